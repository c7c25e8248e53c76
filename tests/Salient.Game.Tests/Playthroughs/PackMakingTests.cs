/*
 * Writes a pack of three events in the theme editor, saves it and then travels through those
 * events in a run. The supplies and days expected in the second half follow from the numbers typed
 * in the first, so the two halves must be changed together. The static window switch is set for
 * the test and restored by Dispose.
 */
namespace Salient.Game.Tests.Playthroughs;

/// <summary>A player writes a theme pack and plays it to its end, by mouse and keys and drawn in a window.</summary>
public sealed class PackMakingTests : IDisposable
{
    private readonly bool wasWatched = PlaytestWindow.IsWatched;

    public PackMakingTests() => PlaytestWindow.IsWatched |= OperatingSystem.IsLinux();

    public void Dispose() => PlaytestWindow.IsWatched = wasWatched;

    [Fact]
    public void A_pack_made_in_the_editor_is_played_to_its_diary()
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithStarterDeck).Click("地图编辑器").WaitForEditor().Click("主题");
        game.Fill("PackName", "三天的路").Fill("PackLength", "3");
        // Each entry is a name, a starting amount and an optional daily change, which the run
        // shows as 20(-1) and 9(0).
        game.Click("资源与规则").Fill("MainResources", "口粮=20=-1").Fill("SecondaryResources", "香烟=9").Fill("UpkeepRules", "0=口粮=1");
        game.Click("商店设置").Click("添加商店").Fill("StoreID", "S1").Fill("StoreName", "小卖部").Fill("StoreMax", "1");
        game.Fill("StoreItems", "0=ID1001=2=香烟=5").Click("事件列表");
        game.Click("新建事件").Fill("Name", "启程").Choose("Kind", "初始").Choose("添加单位", "ID1001 步枪兵").Fill("AwardNumber", "3");
        game.Click("新建事件").Fill("Name", "赶集").Choose("Kind", "商店").Choose("从已有的里选择", "S1 小卖部").Fill("Time", "2");
        game.Click("新建事件").Fill("Name", "到家").Choose("Kind", "结局").Fill("Info", "总算到家了。");
        game.Click("FileName/保存").Click("确定").Expect("主题包已保存");
        game.Click("主题包编辑器/关闭").Click("退出").Click("确定").ToMainMenu();

        game.Click("战争之路").Expect("事件数量：3个").StartRun().Expect("口粮：20(-1) \t香烟：9(0) \t剩余天数：15");
        // Three riflemen at one ration each and the basic loss of one make 4 a day, so 20 falls to
        // 16.
        game.Travel("启程").Expect("口粮：16(-4) \t香烟：9(0) \t剩余天数：14");
        // The trip takes two days but costs one deduction of 4, from 16 to 12. The two riflemen
        // bought then raise the loss to 1 + 5 = 6, and their price takes the cigarettes from 9 to
        // 4.
        game.Travel("赶集").Expect("你好！").Click("步枪兵x2").Click("购买").Expect("口粮：12(-6) \t香烟：4(0) \t剩余天数：12");
        game.Click("小卖部/关闭").Travel("到家").Expect("游戏结束！").Click("确定").Expect("获得：步枪兵*3").Expect("总算到家了。");
        game.Click("行军日记/关闭").Expect("踏上征途");
        Assert.Equal((false, 12), (GlobalSystem.WarRoadData.IsGame, GlobalSystem.WarRoadData.Day));
    }
}
