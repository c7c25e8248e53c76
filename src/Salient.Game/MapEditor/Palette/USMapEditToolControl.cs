/*
 * Builds the tool panel from one layout and afterwards only forwards calls: a page change goes to
 * the tab bar, and a newly opened map to the settings page. The palette pages get just their page
 * type and tab titles, and fill themselves when enabled.
 */
using Page = Salient.Game.MapEditor.USMapEidtToolPageType;

namespace Salient.Game.MapEditor;

/// <summary>The tool panel: the map's settings and the four pages of the palette.</summary>
internal sealed class USMapEditToolControl : Component
{
    private TabBar pages = null!;
    private MapSettingsPage settings = null!;

    public static Widget Layout(out USMapEditToolControl control) => Ui.For(out control, tools =>
        EditorKit.Panel("地图工具", USMapEditControl.USMapEditFormType.Tool,
            EditorKit.Tabs(out tools.pages, "地图", "场景", "装饰", "交互", "单位"),
            tools.pages.Pages(
                EditorPage.Layout(out tools.settings),
                USMapEditToolPageControl.Layout(Page.Screen, "建筑", "地形", "残骸", "杂物", "山体"),
                USMapEditToolPageControl.Layout(Page.ScreenZS, "树木", "地面", "杂物", "道具", "特效"),
                USMapEditToolPageControl.Layout(Page.Interaction, "工事", "地雷", "资源", "技能"),
                USMapEditToolPageControl.Layout(Page.Unit, "步兵", "装甲", "建筑"))));

    /// <summary>
    /// The enum's value serves as the tab index, so its numbering has to follow the order of the
    /// tabs.
    /// </summary>
    public void OnChangePage(Page page) => pages.Show((int)page);

    /// <summary>Another map has been opened.</summary>
    public void Refresh() => settings.Refresh();
}
