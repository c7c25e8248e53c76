/*
 * Builds the widgets of the custom-map launcher and ties them to a USStartGameCustomMapRun, which
 * holds the behaviour. Form puts the map list beside two tabbed pages made by Details and Code,
 * and the out arguments fill the form's widget fields on the way. The form itself later calls Row
 * for each listed map and PictureOf for the selected one.
 */
namespace Salient.Game.MapEditor;

/// <summary>The custom-map launcher: the list on the left; on the right the selected map, or the map code.</summary>
internal static class LauncherLayout
{
    /// <summary>
    /// A map without a readable header still gets a row, under its file name, so that it can be
    /// selected and deleted. The caller adds the click handler.
    /// </summary>
    public static Button Row(StoredMap map) => Ui.ListRow(
        map.Header is null ? Ui.Icon("warning").Tint(Theme.Bad) : Ui.Icon("map").Tint(Theme.Brass),
        Ui.Text(map.Header?.Name ?? $"地图错误：{map.FileName}").Plain().Fill());

    /// <summary>A level's map has the level's picture; all others share a banner.</summary>
    public static Sprite? PictureOf(string mapId) => UISystem.GetLevelPicture(mapId) ?? UISystem.GetUISprite("Banner/Parade");

    /// <summary>
    /// The tab captions and the pages are matched by order, and the tabs must be created first
    /// because they supply the pages variable.
    /// </summary>
    [Template("UI/StartGame/USStartGameCustomMapRun")]
    private static SceneObject Form() => Ui.Form<USStartGameCustomMapRun>("自定义地图", form => Ui.Row(
        Ui.Section("我的地图",
            Ui.Box(Ui.ScrollList(out form.Rows), Ui.Empty("map", "还没有地图").As(out form.NoMaps)).Fill(),
            Ui.Button("去创意工坊找地图", form.OnWorkshop).WithIcon("download")).Width(520),
        Ui.Panel(
            Ui.Row(Ui.Tabs(out var pages, "地图详情", "地图代码"), Ui.Spacer(), Ui.Button("创意工坊", form.OnWorkshop).Quiet().WithIcon("globe")),
            pages.Pages(Details(form), Code(form))).Fill()));

    private static Widget Details(USStartGameCustomMapRun form) => Ui.Column(
        Ui.Portrait(out form.Picture).Fill(),
        Ui.Row(
            Ui.Well(Ui.Scroll(Ui.Paragraph(out form.TextHeader).Plain())).Fill(),
            Ui.Well(Ui.Paragraph(out form.TextDetails).Plain().Tint(Theme.Muted)).Width(480)).Height(264),
        Ui.Row(
            Ui.Button("删除地图", form.OnDelete).Danger().WithIcon("trash"),
            Ui.Spacer(),
            Ui.Button("开始游戏", form.OnStartGame).Primary().Large().WithIcon("play")));

    /// <summary>
    /// The path is for reading only. Pasting merely fills the text area; nothing is checked until
    /// the code is run.
    /// </summary>
    private static Widget Code(USStartGameCustomMapRun form) => Ui.Column(
        Ui.Field("文件位置", Ui.Input(out form.InputPath).Apply(field => field.ReadOnly = true), 120),
        Ui.Note("把地图代码发给朋友即可分享地图。收到代码后粘贴到下面再运行；相同 ID 的地图会被替换。"),
        Ui.TextArea(out form.InputCode, "在这里粘贴地图代码").Fill(),
        Ui.Row(
            Ui.Button("复制代码", form.OnCopyCode).WithIcon("copy"),
            Ui.Button("粘贴代码", () => form.InputCode.Text = Clipboard.Text).WithIcon("edit"),
            Ui.Spacer(),
            Ui.Button("运行代码", form.OnStartGameOfMapCode).Primary().Large().WithIcon("play")));
}
