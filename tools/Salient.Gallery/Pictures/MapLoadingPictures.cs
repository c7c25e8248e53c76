/*
 * Pictures the loading of a custom map and of a level, then target zones and the error for a
 * broken map. Crossing builds the small map that CustomMap loads, plays and then loads again with
 * spoiled data.
 */
namespace Salient.Gallery.Pictures;

internal static class MapLoadingPictures
{
    [Pictures]
    private static void CustomMap(Album album)
    {
        var map = Crossing();
        using var game = Playtest.LoggedIn().LoadMap(map).Expect("寻路文件加载成功！");
        album.Add("battle/map-loading", game);

        game.WaitForBattle().Wait(6);
        foreach (var (x, z, size) in new[] { (31, 40, 24), (47, 39, 32), (44, 33, 14) })
        {
            TransferControl.SetAttackHoleOfPoint(new Vector3(x, 0, z), size);
        }

        album.Add("battle/target-zone", game);

        // Overwrites the map's stored EventTask text and loads the map by its id, so the stored
        // text is read and the error appears.
        SaveFileSystem.SaveMapEditData("EventTask", map.Settings.Id, "2;;0;abc;3;0_0_0;;1;");
        album.Add("battle/map-error", game.LoadMap(map.Settings.Id).Expect("错误"));
    }

    [Pictures]
    private static void Level(Album album)
    {
        using var game = Playtest.Launch(new PlaytestSetup { Prepare = SavedGames.WithLevelsPassed(4) }).ToMainMenu();
        album.Add("battle/level-loading", game.ChooseLevel(4).Click("开始战斗").Expect("寻路文件加载成功！"));
    }

    private static MapFile Crossing()
    {
        // The fields are split at plain commas. Those inside the description are full-width ones,
        // which keeps it in one piece.
        var map = new MapFile(MapSettings.Parse("Crossing,渡口,侦察队必须在天黑之前赶到河边的渡口，为后续部队标出一条安全的路线。,0,,,80,80,0,0"))
        {
            Goal = new()
            {
                Type = CombatCustomVictoryType.Move,
                Info = "赶到渡口",
                TimeLimit = 300,
                ZoneCentre = new(39, 0, 42),
                ZoneRadius = 5
            },
        };
        map.Sides.Players[0].View = new Vector3(40, 0, 26);
        // The vehicle starts about 9.5 from the zone's centre, outside its radius of 5, so it does
        // not stand on the goal from the start.
        map.Objects.Add(new MapObject(USMapEidtToolPageType.Unit, (int)EntityType.Car, "ID1102") { Point = new Vector3(36, 0, 33) });
        (Backdrop.Riverside with { Place = (55, 16) }).Dress(map);
        return map;
    }
}
