/*
 * Builds the widget tree of the result screen and hands its parts to USStartGameOver through out
 * arguments. That component fills in the texts, pictures and cards later, so a field it writes to
 * must be bound here. The banner comes first, then the prizes, the level bar, the won cards and
 * the buttons, all inside the ribbon shared with the reward pop-up.
 */
namespace Salient.Game.Menus;

/// <summary>The look of the result screen.</summary>
internal static class ResultLayout
{
    private const float BodyWidth = 1000;

    [Template("UI/" + USStartGameOver.Path)]
    private static SceneObject Screen() => Ui.For<USStartGameOver>(over => Ui.Dimmer(RewardLayouts.Ribbon(
        Banner(over),
        Ui.Row(
            Prize("exp", "经验", out over.ExperienceWon),
            Prize("gold", "金币", out over.GoldWon),
            Prize("diamond", "钻石", out over.DiamondsWon),
            Prize("merit", "功勋", out over.MeritWon)).Width(BodyWidth),
        Ui.Row(
            Ui.Heading(out over.Level),
            Ui.Progress(out over.ExperienceBar, out over.Experience, Theme.Steel.Shade(0.7f)).Height(36)).Width(BodyWidth),
        Ui.ScrollRow(out over.Cards).Justify(Align.Center).Width(BodyWidth),
        Ui.Row(USMapEditControl.ReturnButton().Large(), Ui.Button("返回主菜单", out over.Leave).Primary().Large().Width(360))
            .Justify(Align.Center))).Tint(Theme.Ink.WithAlpha(0.5f))).Above(UiOrder.PopUp);

    /// <summary>
    /// Glow and Emblem get no final look here: USStartGameOver.Init colours the glow like the
    /// result and picks the emblem by army.
    /// </summary>
    private static Widget Banner(USStartGameOver over) => Ui.Row(
        Ui.Picture(Patterns.Glow).Stretched().Size(1100, 300).At(Anchor.Center).As(out over.Glow),
        Ui.Picture(out over.Emblem).Size(184),
        Ui.Column(
            Ui.Text(out over.Title).Bold().Tint(Theme.Muted),
            Ui.Title(out over.Result).FontSize(120).Outlined().Overflowing().Height(136),
            Ui.Text(out over.BattleTime)).Gap(0)).Gap(40).Justify(Align.Center);

    /// <summary>
    /// The amount reads "0" until ShowRewards replaces it.
    /// </summary>
    private static Image Prize(string icon, string caption, out Label amount) => Ui.Strip(
        Ui.Icon(icon, 64).Tint(Color.White),
        Ui.Column(Ui.Note(caption), Ui.Heading(out amount, "0")).Gap(0).Justify(Align.Center)).Height(104).Fill();
}
