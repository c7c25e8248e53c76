/*
 * Follows a new account through rewards, shop, research, deck building and prizes, then restarts
 * and takes the deck into battle. The helpers Shop, Train, BuildDeck and Claim run in that order
 * on one game, each starting from the balances and cards left by the one before. Gold, Diamonds
 * and Tanks read the game's live state, so a value needed later is copied into a local first. The
 * second test restarts on the same day and again a day later to separate daily rewards from
 * lasting progress.
 */
namespace Salient.Game.Tests.Playthroughs;

/// <summary>Everything a new player does between battles, by mouse alone.</summary>
public sealed class BuildingAnArmyTests : IDisposable
{
    /// <summary>
    /// The flag is static and outlives a test, so its value is kept here and put back in Dispose
    /// even when the test fails.
    /// </summary>
    private readonly bool wasWatched = PlaytestWindow.IsWatched;

    private static int Gold => ServerSystem.GetBalance(Currency.Gold);

    private static int Diamonds => ServerSystem.GetBalance(Currency.Diamonds);

    private static int Tanks => UnitSystem.GetUnits(PlayerControl.ControlCamp).Count(unit => unit.ID == "ID1115");

    public void Dispose() => PlaytestWindow.IsWatched = wasWatched;

    [Fact]
    public void What_a_new_player_earns_and_builds_survives_a_restart_and_goes_into_battle()
    {
        // On Linux the menu part runs watched; elsewhere the flag keeps its value. It is put back
        // before the first battle.
        PlaytestWindow.IsWatched |= OperatingSystem.IsLinux();
        using var game = Playtest.Launch().Expect("欢迎来到突出部", seconds: 20).Wait(0.5f).Click("关闭");
        // The second claim on the same day must be refused, which leaves exactly 2000 gold for the
        // sums in Shop.
        game.Click("领取").Expect("2000金币").Click("确定").Click("领取").Expect("今天已经领取过奖励了！").Click("确定");
        game.Click("关闭").Click("关闭");

        Shop(game);
        Train(game);
        BuildDeck(game);
        Claim(game);
        var (gold, diamonds) = (Gold, Diamonds);

        game.Restart().ToMainMenu();
        Assert.Equal((gold, diamonds), (Gold, Diamonds));
        // Two copies were bought and the card was upgraded once, which makes level 2.
        Assert.Equal(2, ServerSystem.GetUserOfUnitCard2("ID1115")!.Level);
        Assert.Equal("ID201=0=1=0", ServerSystem.GetUserOfComdDatas("ID201"));
        game.Click("科研").Expect("载具科技升级到3级!").Click("关闭").Click("任务").Expect("已领取").Click("关闭");
        game.Click("成就").Expect("/6 张单位卡牌").Click("关闭").Click("通行证").Expect("等级：2").Expect("等级不足").Click("关闭");
        // The code was redeemed in Claim, so this also shows that its use survives the restart.
        game.Click("个人信息").Fill("输入兑换码", "SALIENT").Click("兑换").Expect("该CDK已使用").Click("确定").Click("关闭");

        // A level takes the player's own deck once it has been won with the one it hands out.
        PlaytestWindow.IsWatched = wasWatched;
        new CardPlayer(game.StartLevel(0)).Play(untilSecond: 400);
        game.Expect("胜利").Click("返回主菜单").ToMainMenu();
        game.ChooseLevel(0).Click("铁拳").Click("开始战斗").WaitForBattle().WaitForCards().Expect("四号坦克").Expect("火箭炮覆盖");
        // The rifle squad and the tank put into 铁拳 are the whole hand.
        Assert.Equal(2, USCSSRTTControl.Instance.SControl.Cards.Count);
        // Counted before the drag, so that only a tank added by the card satisfies the wait.
        int tanks = Tanks;
        game.Wait(25).Drag("四号坦克", new Vector3(50, 0, 27)).WaitUntil(() => Tanks > tanks);
    }

    [Fact]
    public void The_next_day_opens_the_daily_rewards_again_and_nothing_else()
    {
        using var game = Playtest.AtMainMenu();
        game.Click("七日奖励").Click("双倍领取").Expect("恭喜获得").Click("确定").Click("关闭");
        game.Click("任务").Click("每日点卯/领取").Click("确定").Expect("已领取").Click("关闭");
        game.Click("通行证").Click("免费领取").Click("确定").Click("关闭");
        game.Click("战功");
        for (int slot = 0; slot < 5; slot++)
        {
            game.Click("免费领取").Click("确定");
        }

        game.Restart().Expect("欢迎来到突出部", seconds: 20).Wait(0.5f).Click("关闭");
        // On the same day neither the seven-day reward nor the daily report opens by itself again.
        Assert.False(game.Shows("开拓奖励") || game.Shows("每日报到"));
        int diamonds = Diamonds;

        game.Restart(later: TimeSpan.FromDays(1)).Expect("欢迎来到突出部", seconds: 20).Wait(0.5f).Click("关闭");
        game.Click("领取").Expect("300钻石").Click("确定").Click("关闭").Expect("开拓奖励").ExpectGone("明天再来嗷").Click("关闭");
        // The balance was read after the first restart, so the 300 can come only from the second
        // day's claim.
        Assert.Equal(diamonds + 300, Diamonds);
        // Tasks can be claimed again, while the pass keeps the level reached the day before.
        game.Click("任务").ExpectGone("已领取").Click("关闭").Click("通行证").Expect("等级：2");
    }

    private static void Shop(Playtest game)
    {
        // The first purchase is tried with too little gold on purpose, and must leave the balance
        // untouched for the sum below.
        game.Click("商店").Click("卡牌商店").Click("全部单位").Click("三号突击炮").Click("购买").Click("确定");
        game.Expect("金条不够！无法购买。").Click("确定").Click("今日推荐");
        foreach (string gift in new[] { "金条补给" }.Concat(Enumerable.Repeat("钻石补给", 8)))
        {
            game.Click(gift).Click("确定").Expect("恭喜获得").Click("确定");
        }

        game.Click("卡牌商店").Click("四号坦克");
        for (int purchase = 0; purchase < 2; purchase++)
        {
            game.Click("购买").Expect("需要：1860 金条").Click("确定").Expect("恭喜获得").Click("确定");
        }

        // 2000 from the first reward and 4880 from the supply, less two tanks at 1860, leave 3160
        // gold; eight diamond gifts of 488 make 3904.
        Assert.Equal((2000 + 4880 - (2 * 1860), 8 * 488), (Gold, Diamonds));
        game.Click("关闭");
    }

    private static void Train(Playtest game)
    {
        game.Click("科研").Click("载具/升级").Expect("升级成功！").Click("确定").Click("关闭");
        game.Click("指挥官").Click("韦特罗夫").Click("确定").Expect("解锁成功！").Click("确定");
        game.Click("增援梯队/升级").Expect("升级成功！").Click("确定").Expect("等级1").Expect("增援梯队").Click("关闭");
        // The second research upgrade must find the diamonds spent. Train therefore has to run
        // before Claim, which brings in 100 and 500 more.
        game.Click("科研").Click("载具/升级").Expect("钻石不足!").Click("确定").Click("关闭");
    }

    private static void BuildDeck(Playtest game)
    {
        game.Click("部队").Click("卡组2").Click("德军").Click("步枪兵").Click("上阵");
        game.Click("载具").Click("四号坦克").Expect("1000").Click("升级").Expect("升级成功！").Click("确定");
        game.Click("四号坦克").Click("上阵").Expect("2 / 20").Click("更换指挥官").Click("苏军").Click("出战");
        game.Fill("卡组名称", "铁拳").Click("保存").Expect("保存成功！").Click("确定").Click("关闭");
    }

    private static void Claim(Playtest game)
    {
        game.Click("任务").Click("清点军需/领取").Expect("领取成功！").Click("确定").Click("关闭");
        game.Click("通行证").Click("免费领取").Expect("100钻石").Click("确定").Click("关闭");
        game.Click("成就").Click("收集/领取").Expect("领取成功！").Click("确定").Click("关闭");
        game.Click("个人信息").Fill("输入兑换码", "SALIENT").Click("兑换").Expect("500钻石").Click("确定").Click("关闭");
        // Read after the last gift, so the comparison below covers the draw alone.
        int diamonds = Diamonds;
        game.Click("抽奖").Click("波军卡包/开启").Expect("恭喜获得").Click("确定").Click("关闭");
        Assert.True(Diamonds < diamonds);
        Assert.Contains(ServerSystem.GetUserOfUnitCard(), card => card.ID.StartsWith("ID0", StringComparison.Ordinal));
    }
}
