/*
 * Pictures the level select, then fights each level in the catalog and keeps its opening and a
 * view of its battle. LevelBattles sends waves of units through SendWholeHand and lets a
 * FightWatcher look once a second, until the battle is decided or its clock reaches LatestPicture.
 * BridgeAssault is staged by hand instead, with cards, places and waits timed for one picture.
 */
using Salient.Content.Levels;

namespace Salient.Gallery.Pictures;

/// <summary>The level select, and every level in the thick of its battle.</summary>
internal static class LevelPictures
{
    private const int LatestPicture = 120;
    /// <summary>
    /// Counted in looks, each followed by a one-second wait, so waves go out at looks 0, 24, 48 and
    /// so on. Sending a wave takes extra time on top.
    /// </summary>
    private const int LooksBetweenWaves = 24;
    private const int SoldiersOfEachCard = 3;

    [Pictures]
    private static void LevelSelect(Album album)
    {
        using var game = Playtest.AtMainMenu(() =>
        {
            // Runs as the menu is being prepared. The account gets each starter card in the form
            // "card=id=1", joined by commas, before the deck made of those cards is saved.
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
            // Each level gets its own game, closed at the end of its turn, so nothing carries over
            // to the next.
            using var game = Playtest.InLevel(level.Position);
            // Positions count from 0 but file names from 1, with two digits: position 0 gives
            // "01-opening".
            album.Add($"levels/{level.Position + 1:00}-opening", game.Wait(2));
            var watcher = new FightWatcher(game);
            for (var look = 0; !CardPlayer.IsDecided && Mathc.GetTimeOfGameVSOfSeconds() < LatestPicture; look++)
            {
                if (look % LooksBetweenWaves == 0)
                {
                    SendWholeHand(game);
                }

                watcher.Look();
                game.Wait(1);
            }

            album.Add($"levels/{level.Position + 1:00}-battle", watcher.Picture);
        }
    }

    /// <summary>The first level at its best: tanks force the bridge while the dive bomber strikes the far bank.</summary>
    [Pictures]
    private static void BridgeAssault(Album album)
    {
        using var game = Playtest.InLevel(0);
        // The scene hangs on the battle's clock: the cards start at 37 seconds, and the waits
        // below add about 6.5 seconds up to the picture.
        game.WaitUntil(() => Mathc.GetTimeOfGameVSOfSeconds() >= 37, seconds: 60);
        TestCardBattle.SetPurse(command: 130, oil: 30);
        new CardPlayer(game).LookAt(new(52, 0, 37));
        game.Click("步枪兵").Click("步枪兵").Click("步枪兵").Click("步枪兵").Click(new Vector3(47, 0, 30)).Wait(0.5f);
        game.Click("突击兵").Click("突击兵").Click("突击兵").Click(new Vector3(50, 0, 40)).Wait(0.5f);
        game.Click("装甲预备队").Click(new Vector3(50, 0, 34)).Wait(0.5f).Drag("二号坦克", new Vector3(55, 0, 30)).Wait(2.8f);
        game.Click("俯冲轰炸").Click(new Vector3(51, 0, 47));
        album.Add("levels/01-bridge", game.Wait(2.25f));
    }

    /// <summary>Cards played one by one arrive one by one, which makes a thin picture.</summary>
    private static void SendWholeHand(Playtest game)
    {
        var goal = CardPlayer.Objective();
        // Leaves out buildings, and sends three soldiers for a Walk card but one unit for another
        // card: two Walk cards and a tank make seven units.
        var wave =
            from card in USCSSRTTControl.Instance.SControl.Cards
            let type = (EntityType)EntitySystem.GetUnitDataRefer(card.ID).GetDataInt(EntityDataType.Type)
            where type != EntityType.Build
            from id in Enumerable.Repeat(card.ID, type == EntityType.Walk ? SoldiersOfEachCard : 1)
            select id;
        // The list is made first, because the game runs on between units and the hand may change
        // meanwhile. TakeWhile asks again before each unit, so a wave stops once the battle is
        // decided.
        foreach (var id in wave.ToList().TakeWhile(_ => !CardPlayer.IsDecided))
        {
            TransferControl.SupportUnit(id, goal + Mathc.RandomVector3NoY(-6, 6), PlayerControl.ControlCamp, isAI: true);
            game.Wait(0.15f);
        }
    }
}
