using Salient.Content.Levels;

namespace Salient.Gallery.Pictures;

/// <summary>The level select, and every level in the thick of its battle.</summary>
internal static class LevelPictures
{
    private const int BusyFight = 7;

    [Pictures]
    private static void LevelSelect(Album album)
    {
        using var game = Playtest.AtMainMenu(() =>
        {
            SavedGames.SaveAccount(player =>
            {
                player.OrderAward(string.Join(',', SavedGames.StarterCards.Select(id => $"card={id}=1")));
                player.Account.SectionData = "4 2";
            });
            SavedGames.SaveDeck(SavedGames.StarterCards);
        });
        album.Add("menus/level-sections", game.Click("战役").Wait(0.5f));
        album.Add("menus/level-passed", game.Click("教程战役").Wait(0.5f));
        album.Add("menus/level-next", game.Click("绿洲要塞").Wait(0.5f));
    }

    [Pictures]
    private static void LevelBattles(Album album)
    {
        foreach (var level in LevelCatalog.All)
        {
            using var game = Playtest.InLevel(level.Position);
            album.Add($"levels/{level.Position + 1:00}-opening", game.Wait(2));
            var player = new CardPlayer(game);
            player.Play(untilSecond: 150, until: () => Fighters().Count >= BusyFight);
            if (Fighters() is { Count: > 0 } fighters)
            {
                player.LookAt(fighters.Aggregate(Vector3.Zero, (sum, unit) => sum + unit.Position) / fighters.Count);
            }

            album.Add($"levels/{level.Position + 1:00}-battle", game.Wait(0.5f));
        }
    }

    private static List<EntityBase> Fighters() =>
        [.. UnitSystem.GetUnits(PlayerControl.ControlCamp).Concat(CardPlayer.Enemies()).Where(unit => unit.IsTarget)];
}
