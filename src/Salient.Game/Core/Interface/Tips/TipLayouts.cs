/*
 * Builds the objects for messages to the player, each under the path in its Template attribute.
 * Ui.For supplies the component, and the out arguments store the new widgets in its fields, so the
 * component can fill and wire them without searching. Body, SideLabel and Bubble hold what several
 * layouts share.
 */
namespace Salient.Game.Core;

/// <summary>The shared dialogs, toasts and side label.</summary>
internal static class TipLayouts
{
    private const float DialogWidth = 840;

    /// <summary>How far below the top of the window toasts appear; clear of title bars and the battle's top row.</summary>
    private const float ToastDepth = 176;

    [Template("UI/" + UISystem.CanvasPath)]
    private static SceneObject Canvas() => Ui.Canvas();

    [Template("UI/" + USTip.Path)]
    private static SceneObject MessageBox() => Ui.For<USTip>(box => Ui.Dialog(
        DialogWidth,
        Ui.SectionHeading(Ui.Icon("info").Tint(Theme.Gold), Ui.Heading(out box.Head)),
        Body(out box.Text),
        Ui.Actions(Ui.Button("取消", out box.Cancel).Width(200), Ui.Button("确定", out box.Enter).Primary().Width(200)))).Above(UiOrder.Dialog);

    /// <summary>
    /// Unlike MessageBox it has a close button in its title, and its buttons can grow beyond 200
    /// with a longer caption.
    /// </summary>
    [Template("UI/" + USFormTip.Path)]
    private static SceneObject ConfirmDialog() => Ui.For<USFormTip>(dialog => Ui.Dialog(
        Ui.Heading(out dialog.textHead),
        out dialog.buttonClose,
        DialogWidth,
        Body(out dialog.textBody),
        Ui.Actions(
            Ui.Button("取消", out dialog.buttonCancel).MinWidth(200),
            Ui.Button("确定", out dialog.buttonEnter).Primary().MinWidth(200)))).Above(UiOrder.Dialog);

    [Template("UI/" + USTipDialogue.PlainPath)]
    private static SceneObject Toast() => Ui.For<USTipDialogue>(toast =>
        Bubble(toast, Ui.Paragraph(out toast.textDialogue).Centered()).Pad(8, 12));

    [Template("UI/" + USTipDialogue.PortraitPath)]
    private static SceneObject CommanderToast() => Ui.For<USTipDialogue>(toast =>
        Bubble(toast, Ui.Portrait(out toast.imageHead).Size(112), Ui.Paragraph(out toast.textDialogue).Pad(16, 0).AlignSelf(Align.Center)));

    [Template("UI/" + USToolTips.TargetPath)]
    private static SceneObject TargetLabel() => SideLabel("flag");

    [Template("UI/" + USToolTips.CountdownPath)]
    private static SceneObject CountdownLabel() => SideLabel("clock");

    /// <summary>
    /// The two labels differ only in their icon; long text wraps at a width of 480.
    /// </summary>
    private static SceneObject SideLabel(string icon) => Ui.For<USToolTips>(label =>
        Ui.Backed(Skins.Glass, Ui.Icon(icon, 26).Tint(Theme.Gold), Ui.Note(out label.text).Tint(Theme.Text).Wrapped())
            .Horizontal().Gap(8).Pad(12, 8).MaxWidth(480));

    /// <summary>
    /// The text lies in a scroll list, so a long message can scroll; a short one still gets a
    /// height of 96.
    /// </summary>
    private static ScrollView Body(out Label text) => Ui.ScrollList(Ui.Paragraph(out text).FontSize(28)).MinHeight(96);

    /// <summary>
    /// Stores the visible bubble in the toast and returns a box around it. The box carries the
    /// order above other widgets, while the bubble has the place and the PopIn, which fades it in
    /// from 0.3 each time it is enabled.
    /// </summary>
    private static Widget Bubble(USTipDialogue toast, params Widget[] children)
    {
        toast.Bubble = Ui.Backed(Skins.Hint, children).Horizontal().Gap(0).Pad(10).MaxWidth(1040)
            .At(Anchor.Top, 0, ToastDepth).WithComponent(new PopIn());
        return Ui.Box(toast.Bubble).Above(UiOrder.Toast);
    }
}
