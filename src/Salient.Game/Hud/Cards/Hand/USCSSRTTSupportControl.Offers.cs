/*
 * Ties three rewards to videos. A press on an offer button, or the first refusal for lack of
 * population, opens a dialog through Offer; accepting it calls PlayAD, whose callback sends the
 * key to the server. OrderADAward applies the reward for the key it is given, and ignores an
 * unknown one. BindOffers runs when the control is created, so Button must be filled by then.
 */
namespace Salient.Game.Hud;

// What a video buys in a card battle. Nothing is granted until the server echoes the offer's key.
public sealed partial class USCSSRTTSupportControl
{
    public const string DirectControlOffer = "RTS";
    public const string PopulationOffer = "Pop";
    public const string AllOutOffer = "God";

    /// <summary>The offers of direct control and of the all-out attack.</summary>
    internal Button[] Button = new Button[2];

    private bool isADPop;

    public static void PlayAD(string key) => ADSystem.LoadExpressRewardAd(() => ServerSystem.ServerNetSendOfAD(key), key);

    public void OrderADAward(string key)
    {
        switch (key)
        {
            case DirectControlOffer:
                Button[0].Interactable = false;
                Button[0].Icon!.Color = PickAnimations.PickedTint;
                GlobalSystem.GameIsRTSOperate = true;
                UISystem.GetTipDialogue("双指框选单位，点击地面!");
                break;
            case PopulationOffer:
                // Doubles the limit but keeps it within 50 to 400: 100 becomes 200, and 250 stops
                // at 400.
                popMax = Math.Clamp(2 * popMax, LeastPopulation, MostPopulation);
                break;
            case AllOutOffer:
                Button[1].Visible = false;
                break;
        }
    }

    private static void Offer(string key, string head, string body) => UISystem.GetTip2().Init(head, body).OnTipEnter(() => PlayAD(key));

    private void BindOffers()
    {
        Button[0].Clicked = () => Offer(
            DirectControlOffer, "亲自指挥", "是否开启RTS模式，机枪阵地左移五米！操作提示：双指框选单位，点击空地面移动，框选空白地方地方取消选中");
        Button[1].Clicked = () => Offer(AllOutOffer, "全面进攻", "限时关卡增加10分钟时间，并开启5倍资源。（酌情使用）");
    }

    private void OfferPopulationOnce()
    {
        if (!isADPop)
        {
            // Set before the player answers, so a declined offer does not come back at the next
            // refusal.
            isADPop = true;
            Offer(PopulationOffer, "更多增援", "人口上限增加到200%");
        }
    }
}
