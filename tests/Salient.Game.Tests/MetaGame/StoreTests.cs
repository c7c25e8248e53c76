/*
 * Buys goods and draws prizes through the store's visible buttons, then compares the answer on
 * screen with the balances and cards that ServerSystem reports. The starting balance is planted as
 * an award text such as "rmb1=380" before the game reaches the main menu. The descriptions of
 * unarmed units are checked without opening the store.
 */
namespace Salient.Game.Tests.MetaGame;

public class StoreTests
{
    /// <summary>
    /// 380 buys the 步枪兵 and 379 does not, which pins the price. The tank is refused at 569 rmb2
    /// despite 9999 rmb1, so one currency does not stand in for another.
    /// </summary>
    [Theory]
    [InlineData("rmb1=380", "卡牌商店", "步枪兵", "恭喜获得")]
    [InlineData("rmb1=379", "卡牌商店", "步枪兵", "金条不够！无法购买。")]
    [InlineData("rmb1=9999,rmb2=569", "卡牌商店", "黑豹坦克", "钻石不够！无法购买。")]
    [InlineData("rmb3=9999", "精锐兑换", "狙击手", "恭喜获得")]
    [InlineData("rmb3=9999", "重装兑换", "虎式坦克", "碎片不够！无法兑换。")]
    public void Goods_cost_their_discounted_price_in_their_own_currency(string balance, string tab, string goods, string answer)
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithAward(balance));
        game.Click("商店").Click(tab).Click(goods).Click("购买").Click("确定").Expect(answer);
        Assert.Equal(answer == "恭喜获得" ? 1 : 0, ServerSystem.GetUserOfUnitCard().Length);
    }

    [Fact]
    public void Another_page_drops_the_selection_and_the_empty_page_has_no_button()
    {
        using var game = Playtest.AtMainMenu().Click("商店").Click("卡牌商店").Click("黑豹坦克").Expect("护甲：重型");
        Assert.DoesNotContain("指挥官", game.Texts);
        game.Click("重装兑换").ExpectGone("购买").ExpectGone("黑豹坦克");
    }

    [Fact]
    public void A_fragment_draw_locks_its_buttons_while_it_plays()
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithAward("rmb2=600")).Click("商店").Click("重装夺宝");
        // Taken before the draw, because the lock is read from the button itself while the draw
        // plays.
        var button = game.Reach("广告夺宝").SceneObject.GetInParents<Button>()!;
        game.Click("钻石夺宝").Expect("恭喜你！").Click("确定");
        Assert.False(button.Interactable);
        Assert.Contains(ServerSystem.GetUserOfRmb4(), game.Texts);
        // The 600 pays for exactly one draw, so the next 钻石夺宝 after the wait must be refused,
        // while the advert draw still works at zero.
        Assert.Equal(("0", "0"), (ServerSystem.GetUserOfRmb2(), ServerSystem.GetUserOfRmb3()));
        game.Wait(3).Click("钻石夺宝").Expect("需要的钻石货币不足，无法购买！").Click("确定").Click("广告夺宝").Expect("恭喜你！");
    }

    [Fact]
    public void A_luck_draw_is_paid_by_its_second_button_and_not_by_closing()
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithAward("rmb2=600")).Click("商店").Click("活动B").Wait(0.3f).Click("关闭").Wait(0.5f);
        // Opening and closing the draw has cost nothing; the paid draw below then takes the whole
        // 600.
        Assert.Equal("600", ServerSystem.GetUserOfRmb2());
        game.Click("活动B").Click("钻石抽取").Expect("幸运值+").Click("确定");
        Assert.Equal("0", ServerSystem.GetUserOfRmb2());
        game.Click("活动A").Click("广告抽取").Expect("幸运值+");
    }

    [Fact]
    public void A_skipped_video_opens_no_pack()
    {
        // The advert outcome is fixed at launch, so the free pack meets a skipped video.
        using var game = Playtest.AtMainMenu(settings: new LaunchSettings { AdOutcome = AdOutcome.Skipped });
        game.Click("抽奖").Click("免费开启").Expect("视频被跳过，播放失败！").Wait(0.5f);
        Assert.Empty(ServerSystem.GetUserOfUnitCard());
    }

    [Theory]
    [InlineData("ID1004", "\n治疗类型：步兵\t\t最大数量 ")]
    [InlineData("ID1204", "\n生产单位：")]
    [InlineData("ID1203", "弹药数量生产：")]
    public void An_unarmed_unit_is_described_by_its_work(string unit, string line)
    {
        using var game = Playtest.LoggedIn();
        Assert.Contains(line, GoodsDescription.Of(unit));
    }
}
