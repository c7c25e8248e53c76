/*
 * Loads maps with damaged or special contents and checks what reaches the battle, from error
 * messages and skipped objects to the grid, camera bounds and craters. The tests share one
 * logged-in playtest and one endless map as fields, and xUnit builds a new instance for each case,
 * so changes to the map stay within a case. A test alters the map first and then loads it, either
 * whole through LoadMap or through LoadWith, which overwrites one stored key with raw text.
 */
using System.Runtime;

namespace Salient.Game.Tests.Battles;

public sealed class MapLoadingTests : IDisposable
{
    private readonly Playtest game = Playtest.LoggedIn();
    private readonly MapFile map = SmallMap.Endless();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row spoils one key of an otherwise sound map, and the message must name the loader of
    /// that key. Some rows put a word where a number belongs, such as "many" where the next row has
    /// 3; the first EventBase row with text gives a count of 3 but lists two players.
    /// </summary>
    [Theory]
    [InlineData("Base", "TestMap,坏图,,0,a,1,abc,80,1,0", "LoadDataOfBase 错误：")]
    [InlineData("Base", "TestMap,坏图,,0,a,1,80,20000,1,0", "LoadDataOfBase 错误：")]
    [InlineData("EventBase", "", "LoadDataOfEventBase 错误：")]
    [InlineData("EventBase", "0;3;1 1 0_0_0 0_0_0,2 2 0_0_0 0_0_0,", "LoadDataOfEventBase 错误：")]
    [InlineData("EventBase", "0;1;1 1 0_0_0 0_0_0 0_0_0  x,", "LoadDataOfEventBase 错误：")]
    [InlineData("EventBase", "0;1;1 1 0_0_0 0_0_0 0_0_0          7,", "LoadDataOfEventBase 错误：")]
    [InlineData("EventTask", "9;;0;0;3;0_0_0;;1;", "LoadDataOfEventTask 错误：")]
    [InlineData("EventTask", "0;", "LoadDataOfEventTask 错误：")]
    [InlineData("EventEnemyList", "0,2,1,,ID2001,1,many,1,0,0,0,1,,;", "LoadDataOfEventEnemyList 错误：")]
    [InlineData("EventEnemyList", "0,2,1,,ID2001,1,3,1,0,0,soon,1,,;", "LoadDataOfEventEnemyList 错误：")]
    [InlineData("EventEnemyP", "0,1_0,5_0_5;", "LoadDataOfEventEnemyP 错误：")]
    [InlineData("EventDialogue", "0,你好,long;;", "LoadDataOfEventDialogue 错误：")]
    public void A_bad_key_shows_its_error_and_the_battle_does_not_start(string key, string text, string error)
    {
        // The four seconds after the message give a battle the chance to start, so that the check
        // below means something.
        LoadWith(key, text).Expect(error).Wait(4);

        Assert.False(TransferControl.Instance.UnitsAreReady);
        game.Click("返回主菜单").WaitUntil(() => Scene.Path == "Scenes/UI/StartGame");
    }

    [Fact]
    public void A_file_of_rubbish_stays_as_it_is_and_the_exit_button_leads_to_the_menu()
    {
        // Stored as raw text, so that the comparison at the end can tell whether loading or
        // leaving wrote anything back.
        SaveFileSystem.SaveMapString("Rubbish", "not a map");

        game.LoadMap("Rubbish").Expect("LoadDataOfBase 错误：").ExpectTidyLayout().Click("返回主菜单");
        game.WaitUntil(() => Scene.Path == "Scenes/UI/StartGame");

        Assert.Equal("not a map", SaveFileSystem.LoadMapString("Rubbish"));
        Assert.False(Screen.IsWorldCovered);
    }

    [Fact]
    public void Bad_objects_are_skipped_and_the_good_ones_still_join_the_battle()
    {
        // Among these are a unit of camp 3, the id ID9999, a coordinate of 1e30, a name that
        // climbs out of its folder with "../", and a row without fields.
        string[] bad =
        [
            "0,4,0,ID1001,5_0_5,0_0_0,stray 0 3 0", "0,4,0,ID9999,5_0_5,0_0_0, 0 1 0", "0,4,0,ID1001,1e30_0_5,0_0_0, 0 1 0",
            "0,1,0,../../../UI/Canvas,5_0_5,0_0_0, 0 1 0", "0,1,0,1,5_0_5,0_0_0, 0 1 0,1e9_1_1e9", "0,9,0,1,5_0_5,0_0_0,", "rubbish",
        ];

        // The bad rows come first, so a loader that stopped at the first fault would lose all
        // three good units.
        LoadWith("Cretae", $"{string.Join(';', bad)};{MapObject.Write(map.Objects)}").WaitForBattle();

        Assert.Equal(["hero", "boss", "guard"], Scene.FindAll<EntityBase>().Select(unit => unit.UID));
        // One log line for each of the seven bad rows, so none is dropped silently or reported
        // twice.
        Assert.Equal(bad.Length, game.LogLines.Count(line => line.Contains("is skipped")));
    }

    [Fact]
    public void A_player_row_that_is_cut_short_does_not_renumber_the_later_camps()
    {
        map.Objects.Add(SmallMap.Unit(SmallMap.Rifleman, "third", 3, 40, 10));

        // The middle row stops after "2 2". If it were dropped and the rest counted by position,
        // the last row would become camp 2; instead camp 3 keeps team 4, its support point (30, 0,
        // 30) and its view (44, 0, 20).
        LoadWith("EventBase", "1;3;1 1 0_0_0 0_0_0,2 2,3 4 30_0_30 34_0_30 44_0_20,").WaitForBattle();

        Assert.Equal((EntityCampType.Player3, EntityTeamType.Team4), (PlayerControl.ControlCamp, PlayerControl.ControlCampTeam));
        Assert.Equal(EntityTeamType.Team4, UnitSystem.GetUnit("third")!.TeamType);
        Assert.Equal(new Vector3(30, 0, 30), TransferControl.GetCampSupportPoint(EntityCampType.Player3));
        Assert.Equal(new Vector3(44, 0, 20), CameraControl.Point.Flat);
    }

    [Fact]
    public void A_battle_holds_full_collections_back_until_its_heap_has_grown_far()
    {
        game.LoadMap(map).WaitForBattle().Step();
        Assert.Equal(GCLatencyMode.LowLatency, GCSettings.LatencyMode);

        // 64 arrays of 1 << 20 bytes make 64 MiB. ToList allocates them at once and holds them, so
        // the heap really grows before the next step checks it.
        var kept = Enumerable.Range(0, 64).Select(_ => new byte[1 << 20]).ToList();
        game.Step();
        Assert.Equal(GCLatencyMode.Interactive, GCSettings.LatencyMode);
        // Without this the runtime may free the list before the step above has run, as nothing
        // else uses it later.
        GC.KeepAlive(kept);
    }

    [Fact]
    public void The_map_sets_the_grid_and_the_bounds_of_the_camera()
    {
        game.LoadMap(map).WaitForBattle();

        // The map is 80 wide: 78 is still on the grid, while 80 itself is already off it.
        Assert.True(WayFindSystem.GetWFPState(new Vector2(78, 0)));
        Assert.False(WayFindSystem.GetWFPState(new Vector2(80, 0)));
        // Each axis is clamped on its own and the height of 16 is kept: here x rises from 0 to 8
        // and z falls from 200 to 60. The next line tests the opposite ends, 72 and -5.
        Assert.Equal(new Vector3(8, 16, 60), TransferControl.GetCameraPoint(new Vector3(0, 16, 200)));
        Assert.Equal(new Vector3(72, 16, -5), TransferControl.GetCameraPoint(new Vector3(150, 16, -30)));
    }

    [Fact]
    public void Placed_pieces_take_their_extra_values_and_houses_block_the_grid()
    {
        // The meaning of the extra values depends on the folder and their order. The mine's "120",
        // "4.5", "2", "1" are read as attack, attHE, camp and target type.
        map.Objects.AddRange(
        [
            Piece(PaletteFolder.Barriers, 1, 20, 60, "777"),
            Piece(PaletteFolder.Mines, 1, 30, 60, "120", "4.5", "2", "1"),
            Piece(PaletteFolder.Functions, 1, 40, 60, "2", "3"),
            Piece(PaletteFolder.Functions, PaletteFolder.Functions.Count, 50, 20, "1", "2", "30"),
            Piece(PaletteFolder.Buildings, 1, 40, 40),
        ]);

        game.LoadMap(map).WaitForBattle();

        // Single also checks that exactly one resource point was made, so the supply box from the
        // same folder list did not become another.
        var (mine, point, box) = (Scene.Find<BulletMine>()!, CombatControl.ResList.Single(), Scene.Find<CombatPropSupplyItem>()!);
        Assert.Equal(777, Scene.Find<EntityBarrier>()!.hp);
        Assert.Equal((120, 4.5f, EntityCampType.Player2, 1), (mine.attack, mine.attHE, mine.CampType, (int)mine.targetType));
        // The level counts from zero, so the value "3" gives level4.
        Assert.Equal((ResType.Res2, ResLevelType.level4), (point.resType, point.resLevelType));
        Assert.Equal((30, 0, EntityCampType.Player2), (box.CommandValue, box.CommandValue2, box.Type));
        Assert.False(WayFindSystem.GetWFPState(new Vector2(40, 40)));
    }

    [Fact]
    public void A_placed_skill_strikes_at_its_second_of_battle_time()
    {
        map.Objects.Add(Piece(PaletteFolder.Skills, 1, 72, 70, "6", "1"));
        game.LoadMap(map).WaitForBattle();

        // A strike may wound or kill. The count is needed as well, because a dead unit can leave
        // the list, and TrueForAll holds for an empty one.
        game.WaitUntil(() => !UnitSystem.GetUnits(EntityCampType.Player2).TrueForAll(unit => unit.GetDataHPRatio == 1)
            || UnitSystem.GetUnitCount(EntityCampType.Player2) < 2, seconds: 30);

        Assert.InRange(Mathc.GetTimeOfGameVSOfSeconds(), 6, 14);
    }

    [Fact]
    public void A_crater_marks_the_ground_where_it_falls_and_ends_at_the_edge_of_the_map()
    {
        game.LoadMap(map).WaitForBattle();

        TransferControl.SetAttackHoleOfPoint(new Vector3(16, 0, 48), 32);
        TransferControl.SetAttackHoleOfPoint(new Vector3(80, 0, 0), 32);

        // The first two places lie just either side of the first crater's centre, the next two
        // just inside and just outside the map's edge at x = 80. The last is about 2.7 from the
        // centre and must stay unmarked.
        Vector3[] places = [new(15.8f, 0, 47.8f), new(16.2f, 0, 48.2f), new(79.8f, 0, 0.2f), new(80.2f, 0, 0.2f), new(17.9f, 0, 49.9f)];
        Assert.Equal([true, true, true, false, false], places.Select(place => TransferControl.Instance.Craters!.ColorAt(place).A > 0));
    }

    private static MapObject Piece(PaletteFolder folder, int number, float x, float z, params string[] values) =>
        new(folder.Page, folder.Index, $"{number}") { Point = new Vector3(x, 0, z), Adds = values };

    /// <summary>
    /// The whole map is saved first and the one key after it; the other way round, the sound text
    /// would replace the damaged one. Changes to the map must be made before this call.
    /// </summary>
    private Playtest LoadWith(string key, string text)
    {
        SaveFileSystem.SaveMapEditData(map.Settings.Id, map.ToKeys());
        SaveFileSystem.SaveMapEditData(key, map.Settings.Id, text);
        return game.LoadMap(map.Settings.Id);
    }
}
