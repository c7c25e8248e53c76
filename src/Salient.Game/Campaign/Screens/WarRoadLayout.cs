/*
 * Builds the campaign form: the page of packs, the run panel, the run's pages and the dialog for
 * switching packs. Only the pack page starts visible, and USWarRoad decides what is shown from
 * then on. The two pack lists are left empty for RefreshTheme to fill.
 */
namespace Salient.Game.Campaign;

/// <summary>The look of the campaign form and of its page of packs.</summary>
internal static class WarRoadLayout
{
    /// <summary>
    /// UpdateThemeName shows this in place of a pack's facts when no pack is listed.
    /// </summary>
    public const string WherePacksComeFrom =
        "战争之路按主题包展开：沿途选择事件，精打细算每一份补给，活下来的部队会跟你走进下一场战斗。\n\n"
        + "主题包在“地图编辑器”的“主题”页里制作。别人做好的主题包，放进存档文件夹的 MapData/Theme/Custom 就能玩。";

    public static Button PackButton(string name) =>
        Ui.ListRow(Ui.Icon("book", 44).Tint(Theme.Brass), Ui.Text(name).Bold().Plain().Fill()).Height(88);

    /// <summary>
    /// The order matters: RunLayout.Panel sets form.Control, which the chained RunLayout.Pages call
    /// then reads.
    /// </summary>
    [Template("UI/WarRoad/USWarRoad")]
    private static SceneObject Form() => Ui.For<USWarRoad>(form =>
        Ui.Frame(Ui.Title("战争之路"), out form.buttonClose, Ui.Box(PackPage(form).As(out form.PackPage), RunLayout.Panel(form).Hidden()))
            .Holding(RunLayout.Pages(form.Control))
            .Holding(SwitchDialog(form).Hidden().As(out form.SwitchDialog)));

    /// <summary>
    /// ContentsWell is kept apart from its label because UpdateThemeName hides the whole well when
    /// no pack could be read, while the buttons below it are only disabled.
    /// </summary>
    private static Widget PackPage(USWarRoad form) => Ui.Row(
        Ui.Section("主题包", Ui.ScrollList(out form.PackList), Ui.Empty("book", "还没有主题包").As(out form.NoPackHint)).Width(440),
        Ui.Panel(
            Ui.Portrait(out var cover).Fill().Holding(
                Ui.Picture(Patterns.FadeUp).Stretched().Tint(Theme.Ink.WithAlpha(0.85f)).Height(176).Dock(Edge.Bottom),
                Ui.Title(out form.NameText).FontSize(64).Plain().Outlined().At(Anchor.BottomLeft, 32, 20)),
            Ui.Row(
                Ui.Well(Ui.ScrollList(Ui.Paragraph(out form.FactsText).Plain())).Fill(),
                Ui.Column(
                    Ui.Well(Ui.ScrollList(Ui.Paragraph(out form.ContentsText).Plain().Tint(Theme.Gold))).Fill()
                        .Apply(well => form.ContentsWell = well),
                    Ui.Row(
                        Ui.Button("完整性检查", form.OnClickPackage).Height(72).As(out form.CheckButton),
                        Ui.Button("踏上征途", form.OnClickStartWarRoad).Primary().Large().Height(72).MinWidth(0).Fill()
                            .As(out form.StartButton))).Justify(Align.End).Width(520)).Height(336))
            .Pad(Theme.Gap).Fill().Apply(_ => cover.Sprite = UISystem.GetUISprite("WarRoadCover")));

    /// <summary>
    /// Closing only hides the dialog and leaves the run alone. Picking a pack goes through
    /// OnUpdateThemeName, which hides it too.
    /// </summary>
    private static Widget SwitchDialog(USWarRoad form) =>
        Ui.Dialog(Ui.Heading("切换主题"), out var close, 640, Ui.ScrollList(out form.SwitchList).Height(400))
            .Apply(dialog => close.Clicked = () => dialog.Visible = false);
}
