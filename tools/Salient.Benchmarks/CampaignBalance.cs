/*
 * Plays each wanted level once per seed as a beginner and once without giving any orders, and
 * checks who wins and when. A beginner has to win within the time limits, while an idler must not
 * win at all. Each run launches a game of its own through Start, but one watch is handed through
 * all runs of a level and reported after the last.
 */
using Salient.Content.Levels;

namespace Salient.Benchmarks;

/// <summary>Every card level on easy, played by a beginner who has bought nothing and by a player who does nothing.</summary>
internal static class CampaignBalance
{
    private const int ShortestWin = 3 * 60;
    private const int LongestWin = 10 * 60;
    private const int LongestIdleGame = 15 * 60;

    private static readonly int[] Seeds = [1, 2, 3, 4, 5];

    /// <summary>The positions of levels may be named after the filter: <c>./run bench campaign 4 5</c>.</summary>
    [Benchmark]
    private static void Levels(Report report)
    {
        foreach (var level in LevelCatalog.All.Where(level => report.IsWanted($"{level.Position}")))
        {
            var name = $"{level.Position} {level.Map().Settings.Id}";
            var watch = new StuckWatch();
            foreach (var seed in Seeds)
            {
                PlayAsBeginner(level, seed, watch, report, $"{name}: beginner {seed}");
            }

            DoNothing(level, watch, report, $"{name}: idler");
            watch.AddTo(report, name);
        }
    }

    private static void PlayAsBeginner(Level level, int seed, StuckWatch watch, Report report, string who)
    {
        using var game = Start(level, seed);
        // The condition never ends the game. It is there to let the watch look on while the player
        // is at work.
        new CardPlayer(game).Play(LongestWin, until: () =>
        {
            watch.Look();
            return false;
        });

        var seconds = Mathc.GetTimeOfGameVSOfSeconds();
        if (!CardPlayer.HasWon)
        {
            report.Miss($"{who} has not won after", seconds, "s");
            return;
        }

        // A win after 150 s is too early for an ordinary level but passes in the tutorial, which
        // has no lower limit.
        report.Between($"{who} wins after", seconds, level.Section == Section.Tutorial ? 0 : ShortestWin, LongestWin, "s");
    }

    private static void DoNothing(Level level, StuckWatch watch, Report report, string who)
    {
        using var game = Start(level, Seeds[0]);
        // The state is checked every two seconds, so the time reported for an idler's win can be
        // that much late.
        while (!CardPlayer.IsDecided && Mathc.GetTimeOfGameVSOfSeconds() < LongestIdleGame)
        {
            watch.Look();
            game.Wait(2);
        }

        if (CardPlayer.HasWon)
        {
            report.Miss($"{who} wins after", Mathc.GetTimeOfGameVSOfSeconds(), "s");
            return;
        }

        report.Note($"{who} has not won after", Mathc.GetTimeOfGameVSOfSeconds(), "s");
    }

    private static Playtest Start(Level level, int seed) => Playtest
        .Launch(new PlaytestSetup { Prepare = SavedGames.WithEarnedDeck(level.Position), Seed = seed })
        .ToMainMenu()
        .StartLevel(level.Position);
}
