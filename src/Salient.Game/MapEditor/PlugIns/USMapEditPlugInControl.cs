namespace Salient.Game.MapEditor;

/// <summary>The pages of the plug-in panel.</summary>
internal enum PlugInType { IDs, Commander }

/// <summary>The plug-in panel, whose pages look up the ids that the event pages want. It writes nothing to the map.</summary>
internal sealed class USMapEditPlugInControl : Component
{
    private TabBar pages = null!;

    public static Widget Layout(out USMapEditPlugInControl control) => Ui.For(out control, plugIns =>
        EditorKit.Panel("编号助手", USMapEditControl.USMapEditFormType.PulgIn,
            EditorKit.Tabs(out plugIns.pages, "单位编号", "指挥官编号"),
            plugIns.pages.Pages(USMapEditUnitIDsControl.Layout(), EditorPage.Layout<USMapEditPlugInCommanderControl>(out _))));

    /// <summary>A read-only text with a button that puts it on the clipboard.</summary>
    public static Widget Copyable(string name, out TextField field)
    {
        var shown = field = EditorKit.Input("", placeholder: name).Apply(made => made.ReadOnly = true);
        return Ui.Row(shown, Ui.IconButton("copy", $"复制{name}", () =>
        {
            Clipboard.Text = shown.Text;
            UISystem.GetTipDialogue("已复制", 1);
        }).Small()).Gap(8);
    }

    public void OnShowOfShortcut(PlugInType page)
    {
        USMapEditControl.OnShowMenu(USMapEditControl.USMapEditFormType.PulgIn, true);
        pages.Show((int)page);
    }
}
