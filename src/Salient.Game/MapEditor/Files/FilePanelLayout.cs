/*
 * Builds the widgets of the file panel and leaves the logic to USMapEditSetControl. Build makes
 * the fixed frame and fills the control's widget fields through out parameters, so it has to run
 * before the control uses them. The control calls Row for each map whenever it rebuilds the list.
 */
namespace Salient.Game.MapEditor;

/// <summary>The file panel: the open map and what can be done with it, above the list of maps.</summary>
internal static class FilePanelLayout
{
    /// <summary>
    /// The list and the note for an empty list share one box, and the control switches the note's
    /// visibility. Typing an id marks the matching row, if there is one.
    /// </summary>
    public static Widget Build(out USMapEditSetControl control) => Ui.For(out control, files =>
        EditorKit.Panel("地图文件", USMapEditControl.USMapEditFormType.Set,
            EditorKit.Group("当前地图",
                Fact("名称", out files.TextName),
                Fact("ID", out files.TextId),
                Fact("日期", out files.TextDate),
                Fact("版本", out files.TextVersion)),
            Ui.Table(3, Theme.SmallControlHeight,
                EditorKit.Button("新建", "plus", files.OnCreate),
                EditorKit.Button("保存", "save", files.OnSave),
                EditorKit.Button("另存为", "copy", files.OnSaveAs)),
            Ui.Button("保存并运行", files.OnSaveAndRun).Primary().WithIcon("play"),
            EditorKit.Caption("可编辑的地图"),
            Ui.Well(Ui.Box(Ui.ScrollList(out files.FileTF), Ui.Empty("map", "还没有保存过地图").As(out files.NoFiles)).Fill()).Pad(8).Fill(),
            Ui.Row(
                EditorKit.Input("", _ => files.MarkChosenRow(), "地图 ID").As(out files.InputMapDataName),
                EditorKit.Button("读取", "folder", files.OnLoad)).Gap(8)));

    /// <summary>
    /// A click only puts the id into the input box; opening the map still takes the load button.
    /// </summary>
    public static Button Row(USMapEditSetControl files, string mapId, string name) => Ui.ListRow(
        Ui.Icon("map").Tint(Theme.Brass),
        Ui.Note($"{name}\nID：{mapId}").Plain().Tint(Theme.Text).Fill(),
        EditorKit.DeleteButton("删除地图", () => files.DeleteMapFile(mapId))).OnClick(() => files.UpdateMapFileName(mapId));

    private static Widget Fact(string caption, out Label value) =>
        Ui.Row(Ui.Note(caption).Width(56), Ui.Note(out value).Plain().Tint(Theme.Text).Fill());
}
