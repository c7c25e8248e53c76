/*
 * Shows one lottery pack and offers two ways to open it. Layout builds the widgets and fills the
 * fields, then the store calls Init with the pack's id, which loads the texts and picture and sets
 * both click handlers. Both handlers end in the same server request, whose second argument is 1
 * for a video and 0 for diamonds.
 */
namespace Salient.Game.Menus;

/// <summary>A pack of random cards, opened for diamonds or for a watched video.</summary>
public sealed class LotteryPack : Component
{
    public const string Path = "Active/USActiveStoreLotteryBack";

    /// <summary>
    /// The store collects this after Init and writes the draw price on it at each refresh; Init
    /// itself shows no price.
    /// </summary>
    internal PriceButton Price = null!;

    private Label title = null!;
    private Label info = null!;
    private Image avatar = null!;
    private Button free = null!;

    public void Init(string id)
    {
        var row = EntitySystem.GetStoreDataLotteryRefer(id);
        (title.Text, info.Text) = (row.GetData(USActiveStoreLotteryDataType.Name), row.GetData(USActiveStoreLotteryDataType.Txt));
        avatar.Sprite = UISystem.GetUISprite($"ActiveLottery/{id}");
        free.Clicked = () =>
        {
            Log.Info("看广告抽卡包");
            ADSystem.LoadExpressRewardAd(() => ServerSystem.ServerNetSendOfActiveLottery(id, 1), "钻石夺宝");
        };
        Price.Button.Clicked = () =>
        {
            Log.Info("钻石购买抽卡包");
            ServerSystem.ServerNetSendOfActiveLottery(id, 0);
        };
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<LotteryPack>(pack => Ui.Panel(
        Ui.Title(out pack.title).FontSize(40).Tint(Theme.Gold).Centered(),
        Ui.Portrait(out pack.avatar).Fill(),
        Ui.Note(out pack.info).Tint(Theme.Text).Wrapped().Height(100).Fill(0),
        Ui.Note("5 至 6 份奖励").Centered(),
        Ui.Button("免费开启", out pack.free).Primary().WithIcon("video"),
        Ui.Note("9 至 12 份奖励").Centered(),
        PriceButton.Build("开启", out pack.Price)).Pad(Theme.Gap).Gap(8));
}
