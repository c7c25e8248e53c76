/*
 * Builds the editor's window and, while doing so, fills the control's widget fields through out
 * arguments, so the control's methods can use them only once Panel has run. Lists makes the left
 * side and Forms the right, whose four pages come from ThemeFormsLayout. The control itself calls
 * FileRow and EventRow whenever it rebuilds a list, and passes in what a press or a deletion does.
 */
namespace Salient.Game.Campaign;

/// <summary>The look of the theme-pack editor: its lists on the left, its forms on the right.</summary>
internal static class ThemeEditorLayout
{
    [Template("UI/" + USMapEditWarRoadThemeControl.Path)]
    private static SceneObject Panel() => Ui.For<USMapEditWarRoadThemeControl>(editor =>
        Ui.Frame(Ui.Title("主题包编辑器"), out var close, Ui.Row(Lists(editor).Width(560), Forms(editor).Fill())).Apply(_ =>
        {
            // Lists and Forms run as arguments of the frame, before Apply is called, so the tab
            // bars and NameInput are assigned by now.
            close.Clicked = USMapEditWarRoadThemeControl.OnClose;
            editor.ListTabs.Chosen = editor.OnClickPage;
            editor.FormTabs.Chosen = editor.OnClickPageLeft;
            editor.NameInput.EditEnded = editor.OnEndEditOfTheme;
        }));

    internal static Button FileRow(string fileName, Action picked, Action deleted) => Ui.ListRow(
        Ui.Icon("book").Tint(Theme.Brass),
        Ui.Text(fileName).Plain().Fill(),
        Ui.IconButton("trash", "删除主题包", deleted).Quiet().Size(48)).OnClick(picked);

    internal static Button EventRow(WarRoadEventData shown, Action picked, Action deleted)
    {
        // Kind is null when the type field is no number; RefreshEvent still lists such an event,
        // so a row is built for it too.
        var look = EventLook.Of(shown.Kind);
        return Ui.ListRow(
            look.Badge(56),
            Ui.Column(
                Ui.Row(
                    Ui.Text($"名称:{shown.Name}").Bold().Plain().Fill(),
                    Ui.Note($"类型:{ResourceTexts.Tinted(look.Label, Color.Lerp(look.Color, Color.White, 0.5f))}")).Gap(8),
                Ui.Note($"ID:{shown.ID}").Plain()).Gap(0).Fill(),
            Ui.IconButton("trash", "删除事件", deleted).Quiet().Size(48)).Gap(12).OnClick(picked);
    }

    private static Widget Lists(USMapEditWarRoadThemeControl editor) => Ui.Panel(
        Ui.Tabs(out editor.ListTabs, "主题包文件", "事件列表"),
        editor.ListTabs.Pages(
            Ui.Box(Ui.ScrollList(out editor.FileList), Ui.Empty("folder", "还没有保存过主题包").As(out editor.NoFileHint)),
            Ui.Column(
                Ui.Box(Ui.ScrollList(out editor.EventList), Ui.Empty("route", "还没有事件").As(out editor.NoEventHint)).Fill(),
                Ui.Button("新建事件", editor.OnClickEventCreate).WithIcon("plus"))),
        Ui.Divider(),
        Ui.Field("文件名", Ui.Input(out editor.FileNameInput, "3 到 12 个字").Named("FileName"), captionWidth: 88),
        Ui.Row(
            Ui.Button("新建", editor.OnClickThemeCreate).Fill(),
            Ui.Button("读取", editor.OnClickThemeLoad).Fill(),
            Ui.Button("保存", editor.OnClickThemeSave).Primary().Fill())).Pad(Theme.Gap);

    /// <summary>
    /// The event page must stay second here and in Lists: the control's EventTab is 1 and serves
    /// both tab bars.
    /// </summary>
    private static Widget Forms(USMapEditWarRoadThemeControl editor) => Ui.Panel(
        Ui.Tabs(out editor.FormTabs, "基本信息", "编辑事件", "资源与规则", "商店设置"),
        Ui.Divider(),
        editor.FormTabs.Pages(
            ThemeFormsLayout.Facts(editor),
            ThemeFormsLayout.Event(out editor.TEC),
            ThemeFormsLayout.Resources(out editor.TCDC),
            ThemeFormsLayout.Stores(out editor.TCSC))).Pad(Theme.Margin, Theme.Gap);
}
