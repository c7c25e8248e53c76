/*
 * Builds the console's panel from top to bottom: title row, log, suggestions, command line and
 * shortcut buttons. The out arguments fill the view fields of DevSystem, which its WhenCreated and
 * EachFrame rely on, so each must stay bound. The buttons only call into DevSystem or UISystem.
 */
namespace Salient.Game.Simulation;

/// <summary>The developer console's panel.</summary>
internal static class DevSystemLayout
{
    /// <summary>
    /// Each entry becomes a button, in this order. Pressing one fills the command line through Ctrl
    /// but does not run it.
    /// </summary>
    private static readonly (string Caption, DevCtrlType Shortcut)[] Shortcuts =
    [
        ("我方步兵", DevCtrlType.c1),
        ("敌方步兵", DevCtrlType.c2),
        ("弹窗", DevCtrlType.sp),
        ("变量类型", DevCtrlType.cv),
        ("上一条", DevCtrlType.re),
    ];

    [Template("UI/" + DevSystem.TemplateName)]
    private static SceneObject Panel() => Ui.For<DevSystem>(console => Ui.Box(Ui.Panel(
            Ui.Row(
                Ui.Heading("控制台").Fill(),
                Ui.Button("清空", () => DevSystem.OrderGet(nameof(DevType.clear))).Small().Quiet(),
                Ui.IconButton("close", "关闭控制台", UISystem.ShowDevSystem).Small()),
            Ui.Well(Ui.ScrollList(out console.LogScroll, Ui.Paragraph(out console.LogView).FontSize(Theme.SmallText))).Height(440),
            Ui.Note(out console.SuggestionView).Height(Theme.HeadingText),
            Ui.Row(
                Ui.Input(out console.CommandLine, "输入命令，回车执行").Fill(),
                Ui.Button("执行", () => console.Submit(console.CommandLine.Text)).Primary()),
            Ui.Row([.. Shortcuts.Select(entry => Ui.Button(entry.Caption, () => console.Ctrl(entry.Shortcut)).Small().Fill())]))
        .Width(1040).At(Anchor.Left, Theme.Margin, 0)).Above(UiOrder.OverForms));
}
