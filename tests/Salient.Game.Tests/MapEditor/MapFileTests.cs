/*
 * Plays the map editor in a test session and checks that loading, saving, listing, creating and
 * test-running maps neither lose nor damage data. A test usually prepares a map in memory or
 * writes raw keys to storage, opens it through the session, then reads the stored text back and
 * compares it with the source. Object lists are parsed again where numbers may shift slightly, and
 * compared as text where they must match exactly. Each test starts its own session and disposes of
 * it at the end, while the helpers for storing and reading come from the shared editing class.
 */
using System.Text.RegularExpressions;
using Salient.Content.Maps;
using Salient.Game.Tests.Battles;
using static Salient.Game.Tests.MapMaking.Editing;
using MapKey = Salient.Game.MapEditor.USMapEditSaveDataType;
using Setting = Salient.Game.MapEditor.USMapEditSaveMapDataType;

namespace Salient.Game.Tests.MapMaking;

public class MapFileTests
{
    [Fact]
    public void Loading_and_saving_a_shipped_map_changes_nothing_that_the_battle_reads()
    {
        using var game = Playtest.InEditor();
        foreach (var map in ShippedMaps.Files.Concat(ExampleCampaign.Maps))
        {
            game.OpenInEditor(map).Save();

            // A save writes the current user as author, so the expected settings take that name
            // first; otherwise a map by anyone else would differ in its base record.
            map.Settings[Setting.Author] = ServerSystem.GetUserName();
            // The object list is left out of the exact comparison because positions and rotations
            // come back only nearly equal. It is parsed and checked with tolerances below.
            Assert.All(
                map.ToKeys().Where(pair => pair.Key != nameof(MapKey.Cretae)),
                pair => Assert.Equal(pair.Value, Stored(Enum.Parse<MapKey>(pair.Key))));
            var saved = MapObject.ParseList(Stored(MapKey.Cretae));
            Assert.Equal(map.Objects.Select(KindAndValues), saved.Select(KindAndValues));
            // Zip stops at the shorter list, but the comparison above has already proved that both
            // have the same length and order.
            foreach (var (before, after) in map.Objects.Zip(saved))
            {
                AssertNear(before.Point, after.Point, within: 0.09f);
                // Measures the angle between the two orientations instead of comparing Euler
                // numbers, since different triples can describe one orientation.
                Assert.InRange(Angles.Between(Angles.Euler(before.Rotate), Angles.Euler(after.Rotate)), 0, 0.2f);
            }
        }

        // Only a mine has a fourth value that the battle reads.
        static string KindAndValues(MapObject entry) =>
            $"{entry.PageType} {entry.PageIndex} {entry.Id} {entry.Scale} "
            + string.Join(' ', entry.Adds.Take(entry.Folder == PaletteFolder.Mines ? 4 : 3));
    }

    [Fact]
    public void A_save_during_a_load_writes_the_whole_map_and_a_new_load_ends_the_old_one()
    {
        // Lays 900 trees out in a grid 30 wide: number 31 stands at x 1, z 1, and number 899 at x
        // 29, z 29.
        var wood = MapWith([.. Enumerable.Range(0, 900).Select(i => Piece(PaletteFolder.Trees, 1, i % 30, i / 30))]);
        using var game = Playtest.InEditor();
        SaveFileSystem.SaveMapEditData("Woodland", wood.ToKeys());

        game.OpenInEditor("Woodland").Save();
        // Proves that the save came in the middle of the load. With 0 or 900 objects built, the
        // next assertion would not show that the text covers objects still waiting to be built.
        Assert.InRange(Tool.UnitLits.Count, 1, 899);
        Assert.Equal(MapObject.Write(wood.Objects), Stored(MapKey.Cretae, "Woodland"));
        // The map was stored and opened as Woodland, so the save must go there and not create a
        // file under the ID inside its settings.
        Assert.False(SaveFileSystem.GetMapFileExists(wood.Settings.Id));

        // The second load begins while trees are still due. Only the three objects of the small
        // map may exist a second later; any tree left over or built late would raise the count.
        game.OpenInEditor(SmallMap.Endless()).Wait(1);
        Assert.Equal(3, Scene.FindAll<USMapEditBuildingItem>().Count);
    }

    [Fact]
    public void Bad_entries_are_skipped_and_reported_and_a_bad_size_or_file_keeps_the_open_map()
    {
        using var game = Playtest.InEditor();
        // Three entries are unreadable: a coordinate that is no number, a piece numbered 999 and
        // an ID that is a path. The fourth is valid but has an empty value field, so it loads with
        // the defaults 300, 3, 0 and 0.
        Store("Patchy", MapKey.Cretae, "0,1,0,1,x_0_0,0_0_0;0,1,0,999,0_0_0,0_0_0;0,4,0,../x,0_0_0,0_0_0;0,3,1,1,5_0_5,0_0_0,;");
        // The ID, the ground 77 and the light "bright" are all unusable. The map still opens, with
        // the ID of its file, ground 0 and intensity 1.5.
        SaveFileSystem.SaveMapEditData(nameof(MapKey.Base), "Patchy", "../Out,补丁,,1,a,1,50,50,0,77,,,1,bright");
        Store("Huge", MapKey.Base, "Huge,大,,1,a,1,5000,50");
        SaveFileSystem.SaveMapString("Torn", "{");

        game.OpenInEditor("Patchy").Expect("有 3 个物件无法读取").Click("确定");
        Assert.Equal(["300", "3", "0", "0"], Tool.UnitLits.Single().Adds);
        Assert.Equal(("Patchy", 0, 1.5f), (OpenMap.Id, OpenMap.GroundMaterial, OpenMap.LightIntensity));

        game.OpenInEditor("Huge").Expect("地图尺寸 5000").Click("确定").OpenInEditor("Torn").Expect("地图无法打开").Click("确定");
        game.Fill("地图 ID", "../Patchy").Click("读取").Expect("地图不存在！");
        // Two refused loads and one unknown ID later, Patchy and its single object are still open.
        Assert.Equal(("补丁", 1), (OpenMap.Name, Tool.UnitLits.Count));
    }

    [Fact]
    public void A_map_with_any_one_field_spoilt_can_be_shown_on_every_page_and_saved_or_is_refused()
    {
        string[] junk = ["", "x", "-1", "99999999999", "1e38_1e38_1e38", "0_0_0", "NaN"];
        // The second object gets two blank values, and an empty point and dialogue follow, so
        // sparsely filled records are spoilt and shown as well.
        var map = MapWith(SmallMap.Unit(SmallMap.Rifleman, "hero", 1, 40, 40), Piece(PaletteFolder.Functions, 1, 44, 40));
        (map.Goal.Type, map.Objects[1].Adds) = (CombatCustomVictoryType.Move, ["0", "0", "", ""]);
        map.Points.Add(default);
        map.Dialogues.Add(new MapDialogue());
        using var game = Playtest.InEditor();
        var editor = USMapEditControl.Instance;
        var pages = editor.SceneObject.GetAllInChildren<EditorPage>(includeInactive: true);
        var turn = 0;
        foreach (var (key, text) in map.ToKeys())
        {
            // Splits at commas, semicolons and spaces but not at underscores, so a vector such as
            // 5_0_5 is replaced as a whole.
            foreach (Match field in Regex.Matches(text, "[^,; ]+"))
            {
                // Restores the sound map before each round, so that just one field is bad at a
                // time.
                SaveFileSystem.SaveMapEditData("Spoilt", map.ToKeys());
                // The turn runs on across all keys: the first field becomes empty, the second "x",
                // and the eighth is empty again. Each field thus meets one kind of junk, which
                // depends on its place in the whole map.
                var spoilt = text.Remove(field.Index, field.Length).Insert(field.Index, junk[turn++ % junk.Length]);
                SaveFileSystem.SaveMapEditData(key, "Spoilt", spoilt);
                editor.MESC.OnClickMapLoad("Spoilt");
                USMapEditControl.OnShowMenu(USMapEditControl.USMapEditFormType.Tool, true);
                USMapEditControl.OnShowMenu(USMapEditControl.USMapEditFormType.Event, true);
                // Activating the pages, hidden ones included, makes them display the spoilt values
                // before the save.
                pages.ForEach(page => page.SceneObject.SetActive(true));
                game.Step(2);
                Assert.True(editor.MESC.SaveMap());
                Assert.DoesNotContain("NaN_", Stored(MapKey.Cretae));
            }
        }
    }

    [Fact]
    public void The_list_has_the_maps_that_one_may_edit_and_its_rows_act_on_their_own_files()
    {
        using var game = Playtest.InEditor(() =>
        {
            // The fourth field decides for a map by someone else: 0 keeps it off the list, 1 lets
            // it be edited. Borrowed carries the ID Forbidden in its text, so a row that acted on
            // that ID would hit the wrong file.
            Store("Forbidden", MapKey.Base, "Forbidden,不许改,,0,a,stranger,50,50");
            Store("Borrowed", MapKey.Base, "Forbidden,可以改,,1,a,stranger,50,50");
            SaveFileSystem.SaveMapString("Torn", "{");
        });
        Assert.DoesNotContain(game.Texts, text => text.Contains("不许改") || text.Contains("Torn"));

        game.Click("可以改").Click("读取").Click("确定").Click("另存为").Click("确定").Expect("可以改2");
        var copy = MapSettings.Parse(Stored(MapKey.Base));
        // Saving a copy puts the current user's name on it but leaves the original author's UID in
        // place.
        Assert.Equal((ServerSystem.GetUserName(), "stranger"), (copy[Setting.Author], copy[Setting.AuthorUID]));

        game.Click("删除地图").Expect("【Borrowed】").Click("确定");
        // Only Borrowed is gone. The two files that the list does not show remain in the folder.
        Assert.Equal(["Forbidden", copy.Id, "Torn"], MapFolder.List().Select(map => map.Id));
    }

    [Fact]
    public void A_new_map_drops_the_objects_and_the_ground_but_keeps_the_events()
    {
        var map = SmallMap.Endless();
        map.Settings.GroundMaterial = 5;
        using var game = Playtest.InEditor().OpenInEditor(map).Click("新建").Click("确定");

        // Single also proves that the ground of the old map, material 5, has been removed and not
        // just covered by the new one.
        Assert.Equal((0, new Vector3(100, 1, 100)), Scene.FindAll<MapGround>().Select(ground => (ground.Material, ground.Size)).Single());
        Assert.Equal(("", $"{map.Goal}"), (Stored(MapKey.Cretae), Stored(MapKey.EventTask)));
        // The old map keeps its objects in storage; emptying the scene must not be written back to
        // its ID.
        Assert.NotEqual("", Stored(MapKey.Cretae, map.Settings.Id));
    }

    /// <summary>
    /// Runs with and without card battle, because the way back must exist in both modes and reopen
    /// the same map with its three objects.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_test_run_has_a_button_back_to_the_open_map(bool isCardBattle)
    {
        var map = SmallMap.Endless();
        map.Sides.IsCardBattle = isCardBattle;
        using var game = Playtest.InEditor().OpenInEditor(map).Click("保存并运行").Click("确定").WaitForBattle().Wait(5);

        game.Click("返回编辑器").WaitForEditor().Expect("物件 3");

        Assert.Equal(map.Settings.Id, OpenMap.Id);
    }
}
