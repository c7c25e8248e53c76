/*
 * Works the map editor's pages as a player would and checks the text that saving leaves under each
 * key. Fields are found by their captions, Save confirms the dialog, and Stored reads the key
 * back, so the expected strings pin down field order, separators and defaults.
 */
using static Salient.Game.Tests.MapMaking.Editing;
using MapKey = Salient.Game.MapEditor.USMapEditSaveDataType;

namespace Salient.Game.Tests.MapMaking;

public class EditorPageTests
{
    [Fact]
    public void Sizes_are_held_within_their_limits_and_a_light_keeps_its_last_good_value()
    {
        using var game = Playtest.InEditor().Click("工具");
        (string, string, int)[] entries = [("10", "地图太小", 20), ("abc", "输入错误", 20), ("180", "地图尺寸过大", 180), ("250", "地图太大", 200)];
        // The entries build on each other: 10 is raised to 20, "abc" leaves that 20, 180 is taken
        // with a warning, and 250 is cut to 200.
        foreach (var (typed, message, width) in entries)
        {
            game.Enter("宽度", typed).Expect(message).Click("确定");
            Assert.Equal(width, TransferControl.Instance.MapSize.X);
        }

        game.Enter("名称", "a,b;c").Enter("强度", "x").Enter("颜色", "1 y").Fill("方位角", "-").Type("45").Save();

        // Commas and semicolons separate stored values, so typed ones become their full-width
        // forms. The bad strength and colour fall back to 1.5 and 1 1 0.87, while a lone "-"
        // survives until 45 is typed after it.
        Assert.Matches("^[^,]+,a，b；c,.*,1.5,1 1 0.87,50,-45$", Stored(MapKey.Base));
    }

    [Fact]
    public void Players_come_and_go_at_the_end_and_the_controlled_one_stays_among_them()
    {
        // Player 4 goes when the count drops to 3, so control has to pass to one of those left.
        using var game = Playtest.InEditor().Click("事件").Choose("玩家数量", "4 名").Choose("控制玩家", "玩家4");
        game.Click("电脑设置").Fill("基地 UID", "my base").Choose("玩家数量", "3 名").Choose("战斗方式", "卡牌部署").Save();

        const string Points = "0_0_0 0_0_0 0_0_0";
        const string Rest = "0 0 0  0 0     ";
        // The space in the typed UID is stored as U+3000, since plain spaces separate the values
        // of a row.
        const string Rows = $"1 1 {Points} my\u3000base {Rest},2 2 {Points}  {Rest},3 2 {Points}  {Rest},";
        Assert.Equal($"1;3;{Rows};0;0;0;;;0;0;;2", Stored(MapKey.EventBase));
    }

    [Fact]
    public void Short_and_malformed_event_keys_open_on_every_page_with_defaults_filled_in()
    {
        using var game = Playtest.InEditor();
        Store("Ragged", MapKey.EventBase, "1;9;;x");
        SaveFileSystem.SaveMapEditData(nameof(MapKey.EventTask), "Ragged", "2;走;0;5;4");
        SaveFileSystem.SaveMapEditData(nameof(MapKey.EventEnemyP), "Ragged", "0,x,1_0_1;1,2_0_2,3_0_3;");

        game.OpenInEditor("Ragged").Click("事件").Expect("玩家3：队伍C").Click("胜利目标").Enter("区域半径", "wide").Enter("单位数量", "");
        game.Click("选取").Click(new Vector3(42.34f, 0, 41)).Click("刷怪点位").Click("删除点位").Save();

        Assert.Matches("^1;3;1 1 .*,3 3 [^,]*,;0;", Stored(MapKey.EventBase));
        // "wide" and the empty number leave the stored 5 and 4 alone. The picked 42.34 is rounded
        // to 42.3, and the missing fields are added empty.
        Assert.Equal("2;走;0;5;4;42.3_0_41;;;", Stored(MapKey.EventTask));
        // Group 0 is deleted, and the one after it moves up from 1 to 0.
        Assert.Equal("0,2_0_2,3_0_3;", Stored(MapKey.EventEnemyP));
    }

    [Fact]
    public void Rows_are_copied_by_number_and_written_as_typed_except_for_a_dialogues_seconds()
    {
        using var game = Playtest.InEditor().Click("事件").Click("刷怪").Click("添加波次").Click("剧情对话").Click("添加对话");
        game.Fill("内容", "你好,世界").Fill("显示秒数", "2s");
        game.Fill("复制编号", "x").Click("复制对话").Expect("复制的编号填写错误！").Click("确定");
        game.Fill("复制编号", "2").Click("复制对话").Expect("复制的编号不存在！").Click("确定");
        game.Fill("复制编号", "1").Click("复制对话").Expect("编号：2").Fill("显示秒数", "2.5").Save();

        // Numbers count from 1 on the page and from 0 in the file. The copy was made while the
        // seconds read "2s", which is no number and ends up as 3.
        Assert.Equal("0,你好，世界,2.5,,,,,0,,,0,;;1,你好，世界,3,,,,,0,,,0,;;", Stored(MapKey.EventDialogue));
        Assert.Equal(("0;1", ",,,,,,,,,,,,,;"), (Stored(MapKey.EventEnemy), Stored(MapKey.EventEnemyList)));
    }

    [Fact]
    public void The_id_helper_counts_clicks_across_kinds_in_the_order_of_the_first()
    {
        using var game = Playtest.InEditor().Click("插件").Click("ID0001").Click("装甲").Click("ID1115").Click("步兵").Click("ID0001");
        game.Expect("ID0001 ID1115").Expect("2 1").Choose("分隔符", "等号分隔（电脑单位）").Click("复制编号列表");
        Assert.Equal("ID0001=ID1115", Clipboard.Text);

        // Removing takes out the whole ID0001 entry, although it was clicked twice.
        game.Click("移除").ExpectGone("ID0001=").Expect("ID1115").Click("重置").ExpectGone("ID1115");
    }
}
