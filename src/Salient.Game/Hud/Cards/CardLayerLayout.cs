/*
 * Builds the widget tree of the card battle's screen and wires it to the four components that run
 * it. Build creates the components first, and each section method then writes the widgets it makes
 * into their fields, mostly through out arguments. The components are attached to the root box
 * last, when those fields are filled. The layout holds no state and sets only starting looks; live
 * values are left to the components.
 */
namespace Salient.Game.Hud;

/// <summary>The card layer. Everything keeps to the edges: the commander left, the hand below, the purse right, the bases above.</summary>
internal static class CardLayerLayout
{
    /// <summary>
    /// Shared by the order buttons and the purse below them, which stand in one column.
    /// </summary>
    private const float PurseWidth = 192;

    private static readonly Color OwnSide = Color.Hex(0x5FA3E0);
    private static readonly Color EnemySide = Color.Hex(0xD9553B);

    public static Widget Build()
    {
        // These must exist before any section is built, because the sections write into their
        // fields and Hint binds a method of the layer.
        var (layer, anchor) = (new USCSSRTTControl(), new USCSSRTTCSS());
        var (bar, commander) = (new USCSSRTTSupportControl(), new USCSSRTTCommanderControl());
        return Ui.Box(
                Ui.Picture(Patterns.FadeUp).Stretched().Tint(Theme.Ink.WithAlpha(0.55f)).Height(200).Dock(Edge.Bottom),
                Scoreboard(layer).At(Anchor.Top, 0, 12),
                Offers(bar).At(Anchor.TopLeft, Theme.Gap, 12),
                Corner(anchor).At(Anchor.TopRight, Theme.Gap, 12),
                Commander(commander).At(Anchor.BottomLeft, Theme.Gap, Theme.Gap),
                Ui.Column(Operations(bar), Purse(bar)).Gap(8).Width(PurseWidth).At(Anchor.BottomRight, Theme.Gap, Theme.Gap),
                Ui.Column(Hint(layer, bar).AlignSelf(Align.Center), Ui.Box().Named("Hand").As(out bar.ContentTF))
                    .Gap(64).At(Anchor.Bottom, 0, Theme.Gap))
            .Named("RTT").WithComponent(anchor).WithComponent(bar).WithComponent(commander).WithComponent(layer);
    }

    /// <summary>
    /// Slot 0 of ImageCampHPs is the player's base and slot 1 the enemy's, so the array needs both
    /// slots before this runs. The fixed width of the clock keeps the gauges in place while its
    /// text changes.
    /// </summary>
    private static Widget Scoreboard(USCSSRTTControl layer) => Ui.Column(
        Ui.Glass(
            Ui.Icon("home", 30).Tint(OwnSide),
            Gauge(out layer.ImageCampHPs[0], OwnSide, FillDirection.Left).Tip("我方基地"),
            Ui.Text(out layer.TextTime, "0:00").FontSize(Theme.HeadingText).Bold().Centered().Width(184),
            Gauge(out layer.ImageCampHPs[1], EnemySide, FillDirection.Right).Tip("敌方基地"),
            Ui.Icon("home", 30).Tint(EnemySide)).Horizontal().Pad(Theme.Gap, 0).Height(Theme.ControlHeight),
        Ui.Backed(Skins.Hint, Ui.Icon("swords", 28).Tint(Theme.Gold), Ui.Heading(out layer.TextPhase))
            .Horizontal().Gap(8).Pad(Theme.Gap, 2).AlignSelf(Align.Center).Apply(badge => layer.doubleRes = badge)).Gap(6);

    /// <summary>
    /// Returns the frame for the caller to place, and hands out the coloured bar inside it, which
    /// is the part to fill or empty.
    /// </summary>
    private static Image Gauge(out Image fill, Color color, FillDirection direction) =>
        Ui.Picture(Skins.Well).Size(248, 22).Pad(3).Blocking().Holding(Ui.Picture(Skins.Bar).Tint(color).Filled(direction).As(out fill));

    /// <summary>
    /// The slot decides the offer: Button[0] is for commanding units directly, Button[1] for
    /// fivefold resources. No click action is given here.
    /// </summary>
    private static Widget Offers(USCSSRTTSupportControl bar) => Ui.Row(
        Offer("RTS模式", "观看视频，亲自框选和指挥单位", out bar.Button[0]),
        Offer("全面进攻", "观看视频，获得5倍资源", out bar.Button[1])).Gap(8);

    private static Button Offer(string caption, string tooltip, out Button button) =>
        Ui.Button(caption, out button).Skinned(Skins.GlassButton).WithIcon("video").Small().Tip(tooltip);

    private static Widget Corner(USCSSRTTCSS anchor) => Ui.Column(
        USCSRightTop.CornerButtons(),
        Ui.Column().Gap(8).AlignItems(Align.End).As(out anchor.ControlToolTip)).Gap(12);

    /// <summary>
    /// Starts hidden as a whole, and panel.Panel is the handle for showing it. There are three
    /// skill slots, so changing their number also means changing the skillItems array.
    /// </summary>
    private static Widget Commander(USCSSRTTCommanderControl panel) => Ui.Column(
        USCSSRTTSkillItem.Layout(out panel.skillItems[0]),
        USCSSRTTSkillItem.Layout(out panel.skillItems[1]),
        USCSSRTTSkillItem.Layout(out panel.skillItems[2]),
        Ui.Glass(Ui.Portrait(out panel.ImageCommander).Height(156), Ui.Note(out panel.TextCommander).Tint(Theme.Gold).Centered().Height(26))
            .Pad(5).Gap(2).Width(168)).Gap(8).AlignItems(Align.Start).Hidden().As(out panel.Panel);

    /// <summary>
    /// Slot and operation type are passed separately, so reordering the buttons means moving both:
    /// 0 gathers the whole army at one place, 1 demolishes one of the player's buildings.
    /// </summary>
    private static Widget Operations(USCSSRTTSupportControl bar) => Ui.Row(
        USCSSRTTOperateItem.Layout(out bar.Operates[0], USCSSRTTSupportControl.RTTOperateType.Move, "flag", "集结", "全军向一处集结"),
        USCSSRTTOperateItem.Layout(out bar.Operates[1], USCSSRTTSupportControl.RTTOperateType.Delete, "wrench", "拆除", "拆除一座己方建筑")).Gap(8);

    private static Image Purse(USCSSRTTSupportControl bar) => Ui.Glass(
        ResourceGauge.Layout(out bar.Population, "population", "人口", Theme.Text, Theme.BodyText),
        ResourceGauge.Layout(out bar.CommandPoints, "supply", "补给", Theme.Gold, 40),
        ResourceGauge.Layout(out bar.Oil, "oil", "油料", Theme.Steel, 40)).Pad(6).Gap(4);

    /// <summary>
    /// Serves two components: the bar owns the text and the hint itself, while the close button
    /// cancels the selection through the layer's ResetState. Unlike the commander panel, it is not
    /// hidden here.
    /// </summary>
    private static Image Hint(USCSSRTTControl layer, USCSSRTTSupportControl bar) => Ui.Backed(
            Skins.Hint,
            Ui.Icon("crosshair", 26).Tint(Theme.Gold),
            Ui.Text(out bar.TextTip),
            Ui.IconButton("close", "取消选择", layer.ResetState).Quiet().Size(36))
        .Horizontal().Gap(8).Pad(12, 4).Apply(hint => bar.TFTip = hint);
}
