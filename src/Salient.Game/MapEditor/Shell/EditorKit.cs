namespace Salient.Game.MapEditor;

/// <summary>The dense forms of panels and fields that the editor's pages share.</summary>
internal static class EditorKit
{
    private const float PanelWidth = 608;
    private const float CaptionWidth = 124;

    /// <summary>A panel at an edge of the screen, closed until its menu button opens it.</summary>
    public static Widget Panel(string title, USMapEditControl.USMapEditFormType form, params Widget[] body)
    {
        var close = Ui.IconButton("close", "关闭", () => USMapEditControl.OnShowMenu(form, false)).Quiet().Small();
        return Ui.Panel([Ui.SectionHeading(Ui.Heading(title).Fill(), close), .. body]).Pad(Theme.Gap).Gap(12).Width(PanelWidth).Hidden();
    }

    /// <summary>Tabs that share the panel's width.</summary>
    public static Widget Tabs(out TabBar bar, params string[] captions)
    {
        var row = Ui.Tabs(out bar, captions);
        foreach (var tab in bar.Tabs)
        {
            tab.Small().Fill();
        }

        return row;
    }

    /// <summary>A titled group of fields.</summary>
    public static Widget Group(string title, params Widget[] fields) => Card([Caption(title), .. fields]);

    /// <summary>The back of one record of a list.</summary>
    public static Widget Card(params Widget[] children) => Ui.Backed(Skins.Row, children).Pad(12).Gap(8);

    public static Label Caption(string text) => Ui.Note(text).Bold().Tint(Theme.Gold);

    public static Label Remark(string text) => Ui.Note(text).Wrapped();

    /// <summary>A control after its caption, which is also its name.</summary>
    public static Widget Field(string caption, Widget control) =>
        Ui.Row(Ui.Note(caption).Width(CaptionWidth), control.Named(caption).Fill()).Gap(8);

    /// <summary>Two fields side by side.</summary>
    public static Widget Pair(Widget left, Widget right) => Ui.Table(2, Theme.SmallControlHeight, left, right);

    /// <summary>A field for ids, with a button that opens the page where they can be looked up.</summary>
    public static Widget WithHelper(Widget field, PlugInType page) => Ui.Row(
        field.Fill(),
        Ui.IconButton("search", "查找编号", () => USMapEditControl.Instance.PlugInControl.OnShowOfShortcut(page)).Small()).Gap(8);

    public static Button Button(string caption, string icon, Action clicked) => Ui.Button(caption, clicked).WithIcon(icon).Small().Gap(6);

    public static Button DeleteButton(string tooltip, Action clicked) => Ui.IconButton("trash", tooltip, clicked).Quiet().Small();

    public static TextField Input(string text, Action<string>? changed = null, string placeholder = "")
    {
        Ui.Input(out var field, placeholder).Small().SetSilently(text);
        field.Changed = changed;
        return field;
    }

    /// <summary>A drop-down over a stored option number. Showing it changes nothing, whatever is stored.</summary>
    public static Dropdown Choice(string stored, Action<string> chosen, params string[] options)
    {
        var index = int.TryParse(stored, out var number) ? number : 0;
        var isListed = index >= 0 && index < options.Length;
        Ui.Dropdown(out var dropdown, isListed ? options : [.. options, $"其他（{index}）"]).Small();
        dropdown.SetSilently(isListed ? index : options.Length);
        dropdown.Changed = value => chosen($"{(value < options.Length ? value : index)}");
        return dropdown;
    }

    /// <summary>A check box over a stored "1" or "0".</summary>
    public static Toggle Switch(string caption, string stored, Action<string> changed)
    {
        Ui.Toggle(caption, out var toggle).Small().Pad(0).SetSilently(stored == "1");
        toggle.Changed = isOn => changed(isOn ? "1" : "0");
        return toggle;
    }

    /// <summary>The first option, and then one for each player.</summary>
    public static string[] Players(string first, int count) => [first, .. Enumerable.Range(1, count).Select(number => $"玩家{number}")];

    /// <summary>A heading that folds its body away.</summary>
    public static Widget Foldout(string title, bool isOpen, params Widget[] children)
    {
        var body = Ui.Column(children).Gap(8);
        var arrow = Ui.Icon("down", 22).Tint(Theme.Brass);
        var heading = Ui.Pressable(Skins.Quiet, arrow, Caption(title)).Named(title).Horizontal().Gap(8).Pad(4, 0).Height(40);
        heading.Clicked = () => Show(!body.Visible);
        Show(isOpen);
        return Ui.Column(heading, body).Gap(4);

        void Show(bool open) => (body.Visible, arrow.SceneObject.LocalEuler) = (open, new Vector3(0, 0, open ? 0 : 90));
    }

    /// <summary>A panel over the map that folds, and that can be dragged out of the way.</summary>
    public static Widget Floating(string title, params Widget[] body) =>
        Ui.Glass(Foldout(title, isOpen: true, body)).WithComponent(new Dragged());

    extension<TField>(MapRecord<TField> record)
        where TField : struct, Enum
    {
        /// <summary>A text field that stores what is typed into a field of the record.</summary>
        public Widget TextRow(string caption, TField key, string placeholder = "") =>
            Field(caption, Input(record[key], text => record[key] = text, placeholder));

        public Widget ChoiceRow(string caption, TField key, params string[] options) =>
            Field(caption, Choice(record[key], value => record[key] = value, options));

        public Widget SwitchRow(string caption, TField key) => Switch(caption, record[key], value => record[key] = value);
    }

    private sealed class Dragged : Component, IDragHandler
    {
        public void OnDrag(PointerEvent pointer)
        {
            var panel = SceneObject.Require<Widget>();
            panel.ScreenPosition += pointer.Delta;
            panel.KeepOnScreen();
        }
    }
}
