namespace Salient.Game.Menus;

/// <summary>The form of a recruiting drive. The servers run none, so no menu entry opens it and it sends nothing.</summary>
public sealed class USActiveRecruit : UIFormBase
{
    public const string Path = "Active/USActiveRecruit";

    private static void OfferVideo() =>
        UISystem.GetTip2().Init("领取高级奖励！", "观看广告领取奖励！").OnTipEnter(() => UISystem.GetTip("播放广告中！"));

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.DialogForm<USActiveRecruit>("招募", Claims.DialogWidth, _ => Ui.Column(
        Banner.Greeting("Parade", "新兵招募", "补充连已经抵达集结地").Height(Claims.BannerHeight),
        Ui.Actions(
            Ui.Button("高级奖励", OfferVideo).WithIcon("video").Large(),
            Ui.Button("领取", () => UISystem.GetTip("领取成功！")).Primary().Large())));
}
