/*
 * Builds the debug panel and the map-edit panel as templates under the paths that UIGameMain
 * declares. UIGameMain looks the labels and bars up by the names given here, so a name changed on
 * one side must change on the other.
 */
namespace Salient.Game.Core;

/// <summary>The debug panel, whose widgets are found by name.</summary>
internal static class DebugPanelLayout
{
    private const float BarWidth = 320;
    private const float BarHeight = 16;

    [Template("UI/" + UIGameMain.Path)]
    private static SceneObject Panel() => Ui.For<UIGameMain>(_ => Ui.Box(Ui.Glass(
        Ui.Heading("当前选中").Named("ClickNowName"),
        Ui.Note("防御").Named("ClickNowDF"),
        Ui.Note("闪避").Named("ClickNowEva"),
        Bar("HPMax", Theme.Ink).Holding(Bar("HPOffset", Theme.Text).At(Anchor.Left), Bar("HPNow", Theme.Good).At(Anchor.Left)))
        .At(Anchor.BottomLeft, Theme.Gap, Theme.Gap)));

    [Template("UI/" + UIGameMain.MapEditPath)]
    private static SceneObject MapEditPanel() => Ui.Section(
        "地图编辑",
        Ui.Button("打开地图编辑器", USMapEditControl.Open)).At(Anchor.Center);

    /// <summary>
    /// HPOffset and HPNow hang from the left edge of HPMax, so a change of width moves only their
    /// right end.
    /// </summary>
    private static Image Bar(string name, Color color) => Ui.Fill(color).Named(name).Size(BarWidth, BarHeight);
}
