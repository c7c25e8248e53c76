/*
 * Plays the campaign screens by clicking through them, from choosing a pack to travelling,
 * shopping, disbanding units and giving up a run. TestPack writes a small pack with chosen events,
 * and the tests then compare the texts on screen with the static Run state behind them. A
 * departure takes effect only after a delay, and the last two tests use that gap to close the form
 * or abandon the run in between.
 */
using static Salient.Game.Tests.Campaigns.TestPack;
using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Tests.Campaigns;

public sealed class CampaignScreenTests
{
    private static readonly string Walk = Event(Kind.Evnet, "Walk");

    [Fact]
    public void Without_a_readable_pack_nothing_can_be_started()
    {
        using var game = Playtest.AtMainMenu().Click("战争之路").Expect("还没有主题包").Expect("地图编辑器");
        Assert.False(CanStart());

        SaveStore.WriteText("MapData/Theme/Custom/Bad.theme", "not a pack");
        new TestPack("2", Start, End).Data().Save("Good");
        // The form is closed and reopened so that it lists the two packs saved since it was first
        // shown.
        game.Click("关闭").Click("战争之路").Click("Bad").Expect("无法读取");
        Assert.False(CanStart());
        game.Click("Good").Expect("故事长度：2节");
        Assert.True(CanStart());

        // False both when neither button is shown and when one is shown but cannot be pressed.
        static bool CanStart() =>
            WidgetSearch.Shown().OfType<Button>().Any(button => button is { Interactable: true, Caption.Text: "踏上征途" or "完整性检查" });
    }

    /// <summary>
    /// The first two rows have a bad length, too short or not a number; the third has an event type
    /// that is not a number, and the last leaves no event that may turn up at random.
    /// </summary>
    [Theory]
    [InlineData("1", "E,0,", "故事长度")]
    [InlineData("ten", "E,0,", "故事长度")]
    [InlineData("2", "E,odd,", "类型不是数字")]
    [InlineData("3", "E,4,", "缺少可以随机出现")]
    public void A_pack_that_gives_no_road_is_refused_before_the_run_starts(string length, string third, string tip)
    {
        using var game = new TestPack(length, Start, End, third).Open();

        game.Click("踏上征途").Expect(tip);

        Assert.False(Run.IsGame);
    }

    [Fact]
    public void A_missing_map_store_or_ending_is_reported_and_stepped_over()
    {
        // The pack has no End event on purpose, and the maps and store it names do not exist.
        var pack = new TestPack("4", Start, Event(Kind.Combat, "Fight", map: "M2 M3"), Event(Kind.StoreEvent, "Shop", map: "S9"));
        using var game = pack.Open();
        game.Click("完整性检查").Expect("缺少地图：M2\n缺少地图：M3\n主题包完整性检查完成！\n状态：残缺").Click("确定");
        game.Click("踏上征途").Expect("该主题包缺少结束事件包").Click("确定").Click("确定");
        // The stages are set by hand, so that the road surely leads through Fight and Shop. The
        // index in NowDatas and the first argument of At must agree.
        Run.NowDatas[1] = [Run.GetEevent("Fight")!.At(1, 0)];
        Run.NowDatas[2] = [Run.GetEevent("Shop")!.At(2, 0)];

        game.Travel("Start").Travel("Fight").Click("确定").Expect("Fight 的事件地图不存在");
        game.Travel("Shop").Expect("商店ID为：S9的数据出错").Click("确定").ExpectGone("购买");
        game.Travel("").Expect("游戏结束！");
    }

    [Fact]
    public void The_store_takes_payment_only_for_what_it_hands_over()
    {
        // A ware reads kind, id, amount, currency and price: "0=ID1001=2=Gold=4" is two riflemen
        // for 4 Gold, and kind 1 is a resource. The short "Bad" row must be reported without
        // spoiling S1 after it.
        const string Stores = "Bad,,,,;S1,Market,Hello$Buy {0} x{1}?,1,0=ID1001=2=Gold=4 1=Food=5=Gold=6 1=Wood=1=Gold=1 1=Food=1=Iron=1 "
            + "0=Nobody=1=Gold=1,;";
        using var game = (new TestPack("3", Start, End, Event(Kind.StoreEvent, "Shop", map: "S1")) { Stores = Stores }).Begin();
        game.Click("Shop").Expect("难度：未知").Travel("Shop").Expect("Hello").Expect("Bad 的格式错误").Expect("Nobody 不存在");

        game.Click("步枪兵x2").Expect("Buy 步枪兵 x2?").Click("购买").Expect("命令成功").Expect("暂无");
        game.Click("Foodx5").Click("购买").Expect("Gold不够，需要：Goldx6").Click("确定");
        game.Click("Woodx1").Click("购买").Expect("不存在 Wood").Click("确定");
        game.Click("Foodx1").Click("购买").Expect("不存在 Iron").Click("确定");

        game.Expect("Food：18(-1) \tGold：6(0) \t剩余天数：13");
        // Three riflemen at the start and two bought make five; the refused purchases add nothing.
        Assert.Equal("ID1001x5", Army);
    }

    [Fact]
    public void Discarding_units_lowers_the_upkeep_and_an_empty_army_ends_the_run()
    {
        // Food starts at 20 with an income of 1, and each rifleman eats 2. Three give 1 - 6 = -5
        // and leave 15; with one discarded it is 1 - 4 = -3.
        using var game = (new TestPack("3", Start, End, Walk) { Resources = "Food=20=1;Oil=5=0=1=2;0=Food=2;;" }).Begin();

        game.Click("军队").Expect("Food:15 (-5)").Expect("Oil:5 (0)(不足时:载具 损耗 2 个)");
        game.Click("步枪兵").Expect("步枪兵 x 3").Click("抛弃一个").Expect("Food:15 (-3)").Click("步枪兵").Click("全部抛弃");
        game.Click("必要资源/关闭").Travel("Walk").Expect("全灭！游戏结束！");
    }

    [Fact]
    public void A_battle_on_the_day_that_time_runs_out_is_not_fought()
    {
        using var game = new TestPack("3", Start, End, Event(Kind.Combat, "Fight", map: "Tutorial1", days: "14")).Begin();
        // The map must exist, or the battle could be missing for that reason and not because its
        // 14 days use up the whole run.
        Assert.True(SaveFileSystem.GetMapFileExists("Tutorial1"));

        game.Travel("Fight").Expect("时间不足，游戏结束！").Click("确定").Wait(3);

        Assert.False(MapSystem.IsBattle);
        game.Click("行军日记/关闭").Expect("踏上征途");
    }

    [Fact]
    public void A_choice_under_way_is_applied_once_even_if_the_form_is_reopened()
    {
        using var game = new TestPack("4", Start, End, Walk).Begin();

        game.Click("Walk").Click("出发").Click("暂时离开").Click("战争之路");
        // Only the start is in the list, as the departure has not taken effect yet.
        Assert.Single(Run.NowChooseList);

        game.Wait(3).Expect("剩余天数：13");
        // Start and Walk make two; a choice applied again by the reopened form would make three.
        Assert.Equal((2, 2), (Run.NowChooseList.Count, Run.NowIndex));
    }

    [Fact]
    public void A_choice_of_an_abandoned_run_does_not_reach_the_next()
    {
        using var game = new TestPack("4", Start, End, Walk).Begin();
        game.Click("Walk").Click("切换主题").Click("切换主题/Test").Expect("切换主题将会视为放弃").Click("确定");
        Assert.False(Run.IsGame);

        game.StartRun().ExpectGone("名称：Walk").Travel("Start").Click("Walk").Click("出发").Click("放弃").Click("确定").Wait(2);

        // The run is given up before the departure takes effect. Had it been applied, the list
        // would hold 2 and the day would be 13, as in the test above.
        Assert.Equal((1, 14), (Run.NowChooseList.Count, Run.Day));
    }
}
