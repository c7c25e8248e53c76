/*
 * Pictures the skirmish room once per map in the table, then plays five named maps. Each battle is
 * started through the room's own controls and photographed at its opening; armies are then sent to
 * the centre while a FightWatcher looks once a second and keeps the thickest fight it sees.
 */
namespace Salient.Gallery.Pictures;

/// <summary>The skirmish room with each map, and each map in the thick of a battle for its central flag.</summary>
internal static class SkirmishPictures
{
    /// <summary>
    /// Serves both as the wait before the first army and as the interval between armies: in 70
    /// watched seconds they leave at second 0 and second 40.
    /// </summary>
    private const int ArmyDelay = 40;
    private const int SecondsWatched = 70;

    private static readonly string[] Army = ["ID1115", "ID1115", "ID1101", "ID1122", .. Enumerable.Repeat("ID1010", 8)];

    [Pictures]
    private static void SkirmishRoom(Album album)
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithStarterDeck).Click("遭遇战");
        foreach (var id in EntitySystem.Table(TableName.PVPData).Ids)
        {
            game.Choose("Map", EntitySystem.Table(TableName.PVPData)[id].GetData(GamePVPDataType.Name));
            album.Add($"menus/skirmish-{id}", game.Wait(0.5f));
        }
    }

    [Pictures]
    private static void SkirmishBattles(Album album)
    {
        foreach (var name in (string[])["树篱田园", "沙海机场", "双湖庄园", "雪原铁路", "钢铁之城"])
        {
            using var game = Playtest.AtMainMenu(SavedGames.WithStarterDeck).Click("遭遇战").Choose("Map", name);
            // Puts every second seat from 3 upwards on team A; with a number of 8 that is seats 3,
            // 5 and 7. The map is chosen first, as the seats belong to the room set up for it.
            for (var ally = 3; ally < GlobalSystem.PVERoomDataOfNumber; ally += 2)
            {
                game.Choose($"Team{ally}", "队伍A");
            }

            game.Click("开始战斗").MovePointer(Screen.Size / 2).WaitForBattle().WaitForCards();
            album.Add($"skirmish/{GlobalSystem.PVERoomDataKey}-opening", game.Wait(6));
            game.Wait(ArmyDelay);
            var watcher = new FightWatcher(game);
            for (var second = 0; second < SecondsWatched; second++)
            {
                if (second % ArmyDelay == 0)
                {
                    SendArmyToCentre(game);
                }

                game.Wait(1);
                watcher.Look();
            }

            // Picture throws if no fight was ever seen, which ends this set before the remaining
            // maps.
            album.Add($"skirmish/{GlobalSystem.PVERoomDataKey}-battle", watcher.Picture);
        }
    }

    /// <summary>
    /// Sends twelve units half a second apart, so an army adds about six seconds of battle that the
    /// caller's count of seconds leaves out.
    /// </summary>
    private static void SendArmyToCentre(Playtest game)
    {
        foreach (var id in Army)
        {
            // Half the map's size is its middle; the random shift keeps the units from sharing one
            // goal.
            var goal = TransferControl.Instance.MapSize.Flat / 2 + Mathc.RandomVector3NoY(-6, 6);
            TransferControl.SupportUnit(id, goal, PlayerControl.ControlCamp, isAI: false);
            game.Wait(0.5f);
        }
    }
}
