namespace Salient.Gallery.Pictures;

/// <summary>Each scripted tutorial at its first text and in the middle of its lessons.</summary>
internal static class TutorialPictures
{
    [Pictures]
    private static void Tutorials(Album album)
    {
        foreach (var (number, steps) in ((int, int[])[])[(1, [0, 4]), (2, [0, 14, 21]), (3, [0, 4, 6]), (4, [0, 6, 10, 18])])
        {
            using var game = Playtest.AtMainMenu(SavedGames.WithLevelsPassed(number - 1));
            var pupil = Pupil.Enrol(game, number);
            foreach (var step in steps)
            {
                pupil.Study(untilStep: step);
                album.Add($"tutorials/{number}-step-{step:00}", game.Wait(1.5f));
            }
        }
    }
}
