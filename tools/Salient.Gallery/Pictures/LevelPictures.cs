using Salient.Content.Levels;

namespace Salient.Gallery.Pictures;

/// <summary>The level select, and every level in the thick of its battle.</summary>
internal static class LevelPictures
{
    private const int BusyFight = 14;
    private const float ViewRadius = 14;
    private const float LatestPicture = 100;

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

            // The longer the battle runs, the smaller the fight that will do.
            player.Play(LatestPicture, until: () => ThickestFight().Count >= BusyFight - Mathc.GetTimeOfGameVSOfSeconds() / 12);
            if (ThickestFight() is { Count: > 0 } fighters)
            {
                player.LookAt(fighters.Aggregate(Vector3.Zero, (sum, unit) => sum + unit.Position) / fighters.Count);
            }

            album.Add($"levels/{level.Position + 1:00}-battle", game.Wait(0.5f));
        }
    }

    /// <summary>The first level at its best: tanks force the bridge while the dive bomber strikes the far bank.</summary>
    [Pictures]
    private static void BridgeAssault(Album album)
    {
        using var game = Playtest.InLevel(0);
        game.WaitUntil(() => Mathc.GetTimeOfGameVSOfSeconds() >= 37, seconds: 60);
        TestCardBattle.SetPurse(command: 130, oil: 30);
        new CardPlayer(game).LookAt(new(52, 0, 37));
        game.Click("步枪兵").Click("步枪兵").Click("步枪兵").Click("步枪兵").Click(new Vector3(47, 0, 30)).Wait(0.5f);
        game.Click("突击兵").Click("突击兵").Click("突击兵").Click(new Vector3(50, 0, 40)).Wait(0.5f);
        game.Click("装甲预备队").Click(new Vector3(50, 0, 34)).Wait(0.5f).Drag("二号坦克", new Vector3(55, 0, 30)).Wait(2.8f);
        game.Click("俯冲轰炸").Click(new Vector3(51, 0, 47));
        album.Add("levels/01-bridge", game.Wait(2.25f));
    }

    /// <summary>The largest group of units, with at least two of either side, that fits in one view.</summary>
    private static List<EntityBase> ThickestFight()
    {
        List<EntityBase> enemies = [.. CardPlayer.Enemies().Where(unit => unit.IscView)];
        List<EntityBase> units = [.. UnitSystem.GetUnits(PlayerControl.ControlCamp), .. enemies];
        return units.Where(unit => unit.IsTarget)
            .Select(middle => units.FindAll(unit => Vector3.Distance(unit.Position, middle.Position) < ViewRadius))
            .Where(group => group.Count(enemies.Contains) is var foes && Math.Min(foes, group.Count - foes) >= 2)
            .MaxBy(group => group.Count) ?? [];
    }
}
