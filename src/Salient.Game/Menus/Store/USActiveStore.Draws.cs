/*
 * Offers the two luck draws in a dialog and fills the lottery tab with its packs. A draw is paid
 * by video or by diamonds, and both ways send the draw's id to the server, with 1 for the video
 * and 0 for diamonds. The packs' prices are gathered in a list that RefreshAccess later updates.
 */
namespace Salient.Game.Menus;

// The two luck draws and the lottery packs.
public sealed partial class USActiveStore
{
    internal const string AwardName1 = "加速资源获得，补给站";
    internal const string AwardName2 = "KV2 重型坦克，艺术就是爆炸！";

    /// <summary>
    /// Emptied together with LotteryContent, so that RefreshAccess does not write to the buttons of
    /// destroyed packs.
    /// </summary>
    private readonly List<PriceButton> packPrices = [];

    internal Widget LotteryContent = null!;

    public static void OnClickActive1() => OfferLuckDraw("0", "活动A", AwardName1, "单次随机10%-60%");

    public static void OnClickActive2() => OfferLuckDraw("1", "活动B", AwardName2, "随机10%-60%");

    public void OnClickLotteryPack()
    {
        LotteryContent.DestroyChildren();
        packPrices.Clear();
        foreach (string id in EntitySystem.GetStoreDataLotteryStr())
        {
            var pack = UISystem.GetUI<LotteryPack>(LotteryPack.Path, LotteryContent);
            pack.Init(id);
            packPrices.Add(pack.Price);
        }
    }

    /// <summary>Whether the account can pay for a draw; tells the player if not.</summary>
    internal static bool CheckDrawPrice()
    {
        // A balance equal to the price is enough.
        bool enough = ServerSystem.GetBalance(Currency.Diamonds) >= NetServerUser.DrawPrice;
        if (!enough)
        {
            UISystem.GetTip("需要的钻石货币不足，无法购买！");
        }

        return enough;
    }

    // Here the dialog's second button pays; only its close button declines.
    private static void OfferLuckDraw(string draw, string title, string prize, string odds) => UISystem.GetTip2()
        .Init(
            title,
            $"<color=red>{prize}</color>\n{NetServerUser.DrawPrice}钻石或者看广告一次抽取，无任何其他奖励，\n幸运值：{NetServerUser.LuckGoal}，{odds}",
            "广告抽取",
            "钻石抽取")
        .OnTipEnter(() => ADSystem.LoadExpressRewardAd(() => ServerSystem.ServerNetSendOfActive(draw, 1), "在线奖励"))
        .OnTipCencel(() =>
        {
            // Checked when the button is pressed, not when the dialog opens, so the balance of
            // that moment counts.
            if (CheckDrawPrice())
            {
                ServerSystem.ServerNetSendOfActive(draw, 0);
            }
        });
}
