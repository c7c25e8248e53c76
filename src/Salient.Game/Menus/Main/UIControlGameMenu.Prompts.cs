/*
 * Handles the menu buttons that answer with a tip or a question. Those that ask first pass the
 * action to OnTipEnter, so nothing is sent, deleted or reconnected before the player agrees.
 */
namespace Salient.Game.Menus;

// The buttons that ask or tell something instead of opening a form.
public sealed partial class UIControlGameMenu
{
    /// <summary>
    /// These amounts only appear in the offer's text; the request sends the currency's number and
    /// 1, not the amount.
    /// </summary>
    private const int GoldGift = 4880;
    private const int DiamondGift = 488;

    public static void OnAwardGift1() => OfferGift(Currency.Gold, "金条补给", $"<color=yellow> 金条*{GoldGift}</color>");

    public static void OnAwardGift2() => OfferGift(Currency.Diamonds, "钻石补给", $"<color=cyan> 钻石*{DiamondGift}</color>");

    public static void OnCreation() => UISystem.GetTip(
        "NO1:<color=red>定制涂装单位</color>\n其他，1200、900、300钻石\n全参与者可获NO1定制的涂装。"
        + "规则：创作游戏视频，播放超五百参该活动，需联墨舟记视频链接和UID。");

    public static void OnOther() => UISystem.GetTip(
        "如果喜欢这款游戏，请到下载它的商店页面留下一条评价，这是对我们最大的支持！\n玩家交流群：1号群，即联机时的世界频道。", "用爱发电！");

    internal static void OpenMapEditor() => USMapEditControl.Open();

    internal static void AskToDeleteSave() => UISystem.GetTip2()
        .Init("删档！", "是否确认删档，此操作只适用于坏档情况备用，所有东西全部清空！请仔细考虑！")
        .OnTipEnter(DeleteSave);

    internal void AskToReconnect() => UISystem.GetTip2()
        .Init("短线重连！", "是否遇到奖励一场，看广告不给钱的情况，尝试修复，断线重连下！")
        .OnTipEnter(() =>
        {
            NetUser.Instance.OrderReConnectServer();
            // Hidden after one use; WhenCreated sets its visibility anew.
            ReconnectButton.Visible = false;
        });

    /// <summary>
    /// The gift is requested in the callback handed to the advertisement loader, not at the moment
    /// the player agrees.
    /// </summary>
    private static void OfferGift(Currency currency, string head, string contents) => UISystem.GetTip2()
        .Init(head, $"礼包内容：\n{contents}！！!\n观看广告即可领取QvQ！\n求求了，快看吧！")
        .OnTipEnter(() => ADSystem.LoadExpressRewardAd(() => ServerSystem.ServerNetSendOfOnline($"{(int)currency}", 1), "在线奖励"));

    private static void DeleteSave()
    {
        try
        {
            NetServer.Instance.DeleteData();
            // Reached only if the deletion succeeded. A file or access error ends the game instead
            // of restarting it; other exceptions pass through.
            Scene.Load(GameLauncher.StartUpScene);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save could not be deleted: {error.Message}");
            GameLoop.Quit();
        }
    }
}
