/*
 * Starts custom maps from a pasted code, from the list of saved maps and from a shortcut, and
 * checks the files left behind and the battle that begins. StoreOwnMap saves a map before the menu
 * opens, under the id that SmallMap.Endless also has, so a code made from that map by CodeOf meets
 * an existing file. The unit "hero" then tells that the map from the code is running and not the
 * stored one.
 */
using Salient.Game.Tests.Battles;
using Field = Salient.Game.MapEditor.USMapEditSaveMapDataType;

namespace Salient.Game.Tests.MapMaking;

public class LauncherTests
{
    private const string CodeField = "在这里粘贴地图代码";
    private const string ReplaceHead = "是否替换地图！";
    private const string OwnMapName = "我的阵地";

    [Fact]
    public void A_bad_code_gives_the_error_text_and_leaves_no_file()
    {
        using var game = Playtest.AtMainMenu().Click("自定义地图").Click("地图代码");
        // Listed only once the code page is open, so that files made during the launch are not
        // taken for leftovers.
        var before = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories);
        string[] badIds = ["", "../Out", "a.b", "_Temp_MapCode", " =", "Map7 "];

        // The ids sit in otherwise well-formed codes, as an id becomes part of a file name. The
        // last four fail as codes: no frame, nothing at all, a bare null, and a number where Base
        // needs text.
        foreach (var code in badIds.Select(id => $"<STA>\"Base\":\"{id},name\"<END>").Concat(["abc", "", "null", "<STA>\"Base\":7<END>"]))
        {
            game.Fill(CodeField, code).Click("运行代码").Expect("地图运行错误,地图损坏,错误原因：");
            Assert.Equal(before, Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories));
        }
    }

    [Fact]
    public void An_import_replaces_the_map_of_its_id_once_agreed_and_runs_with_the_maps_own_cards()
    {
        var map = SmallMap.Endless();
        using var game = Playtest.AtMainMenu(StoreOwnMap);
        // Starts as false, so that the true found after the launch can only have come from running
        // the map.
        GlobalSystem.levelRTTPrefCardUnitCard = false;
        Clipboard.Text = CodeOf(map);

        game.Click("自定义地图").Click("地图代码").Click("粘贴代码").Click("运行代码").Expect(ReplaceHead).Click("确定").WaitForBattle();

        Assert.NotNull(UnitSystem.GetUnit("hero"));
        Assert.True(GlobalSystem.levelRTTPrefCardUnitCard);
        Assert.Equal(CodeOf(map), MapCode.Encode(SaveFileSystem.LoadMapString(map.Settings.Id)));
    }

    [Theory]
    [InlineData("取消")]
    [InlineData(ReplaceHead + "/关闭")]
    public void A_code_that_would_replace_a_map_asks_by_its_name_and_a_no_leaves_everything_as_it_was(string no)
    {
        var map = SmallMap.Endless();
        using var game = Playtest.AtMainMenu(StoreOwnMap).Click("自定义地图").Click("地图代码").Fill(CodeField, CodeOf(map));
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories);
        // The list of names would not show a file overwritten in place, so the bytes are kept as
        // well.
        var file = File.ReadAllBytes(SaveFileSystem.GetMapPath(map.Settings.Id));

        // The question must name the stored map, not the one in the code. The wait gives a battle
        // started in spite of the no time to show up.
        game.Click("运行代码").Expect(ReplaceHead).Expect($"【{OwnMapName}】").Click(no).ExpectGone(ReplaceHead).Wait(3);

        Assert.False(MapSystem.IsBattle);
        Assert.Equal(file, File.ReadAllBytes(SaveFileSystem.GetMapPath(map.Settings.Id)));
        Assert.Equal(files, Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_code_of_a_new_id_runs_without_asking()
    {
        var map = SmallMap.Endless();
        // Must be set before CodeOf runs, as the code carries the id.
        map.Settings[Field.ID] = "NewMap";
        using var game = Playtest.AtMainMenu(StoreOwnMap).Click("自定义地图").Click("地图代码").Fill(CodeField, CodeOf(map));

        // A question would hold the battle back.
        game.Click("运行代码").WaitForBattle();

        Assert.NotNull(UnitSystem.GetUnit("hero"));
        Assert.Equal(CodeOf(map), MapCode.Encode(SaveFileSystem.LoadMapString("NewMap")));
    }

    [Fact]
    public void An_unreadable_file_is_listed_and_can_be_deleted_but_not_run()
    {
        using var game = Playtest.AtMainMenu(() => SaveFileSystem.SaveMapString("0Torn", "{"));

        game.Click("自定义地图").Click("地图错误：0Torn.cmap").Click("开始游戏").Expect("地图已损坏");
        // Running another map afterwards shows that neither the torn file nor its deletion leaves
        // the launcher stuck.
        game.Click("删除地图").Click("确定").ExpectGone("地图错误：").Click("磨坊村").Click("开始游戏").WaitForBattle();

        Assert.False(SaveFileSystem.GetMapFileExists("0Torn"));
    }

    [Fact]
    public void A_shortcut_runs_its_map_with_the_settings_that_it_is_made_for()
    {
        var map = SmallMap.Endless();
        using var game = Playtest.AtMainMenu(() => SaveFileSystem.SaveMapEditData(map.Settings.Id, map.ToKeys()));
        // Differs from the "3" expected at the end, so the test sees the shortcut put its own
        // setting in place.
        GlobalSystem.SetGameSets(GameSetType.Hurt, "0");
        var shortcut = Ui.Button("捷径", out var button).WithComponent(new ShortcutRunMap(map.Settings.Id));
        shortcut.SceneObject.Spawn();

        // No listener is set here: ShortcutRunMap supplies it, so it has to be spawned first. The
        // direct call needs no pointer or layout.
        button.Clicked!();

        game.WaitForBattle();
        Assert.NotNull(UnitSystem.GetUnit("hero"));
        Assert.Equal("3", GlobalSystem.GetGameSets(GameSetType.Hurt));
    }

    // Of the same id as the small maps, but with other units and a name of its own.
    private static void StoreOwnMap()
    {
        var map = SmallMap.WithBases(2);
        map.Settings[Field.Name] = OwnMapName;
        SaveFileSystem.SaveMapEditData(map.Settings.Id, map.ToKeys());
    }

    /// <summary>
    /// Takes the map through the same keys and text as a saved file, so the result can be compared
    /// with the encoded text of a stored map.
    /// </summary>
    private static string CodeOf(MapFile map) => MapCode.Encode(SaveFile.ToText(map.ToKeys().ToDictionary()));
}
