namespace Salient.Game.Core;

// Things that are pressed. All of them click audibly.
public static partial class Ui
{
    public static Button Button(string caption, Action? clicked = null)
    {
        var button = Pressable(Skins.Button, Text(out var label, caption).Bold().Centered()).Named(caption);
        (button.Caption, button.Clicked) = (label, clicked);
        return button.Horizontal().Justify(Align.Center).Gap(10).Pad(Theme.Margin, 0).Height(Theme.ControlHeight).MinWidth(144);
    }

    public static Button Button(string caption, out Button button) => button = Button(caption);

    /// <summary>A square button whose tooltip is its name.</summary>
    public static Button IconButton(string icon, string tooltip, Action? clicked = null)
    {
        var picture = Picture(Icons.Get(icon)).Tint(Theme.Text).Anchored(new Vector2(0.18f), new Vector2(0.82f));
        var button = Pressable(Skins.Button, picture).Named(tooltip).Tip(tooltip).Size(Theme.ControlHeight);
        (button.Icon, button.Clicked) = (picture, clicked);
        return button;
    }

    public static Button IconButton(string icon, string tooltip, out Button button) => button = IconButton(icon, tooltip);

    /// <summary>An icon over a short caption.</summary>
    public static Button TileButton(string icon, string caption, Action? clicked = null)
    {
        var picture = Icon(icon, 48);
        var button = Pressable(Skins.GlassButton, picture, Note(out var label, caption).Tint(Theme.Text).Centered()).Named(caption);
        (button.Icon, button.Caption, button.Clicked) = (picture, label, clicked);
        return button.Vertical().Justify(Align.Center).Gap(2).Pad(6).Size(112, 104);
    }

    public static Button TileButton(string icon, string caption, out Button button) => button = TileButton(icon, caption);

    /// <summary>A row of a list that is pressed as a whole. <c>Selected</c> marks the chosen one.</summary>
    public static Button ListRow(params Widget[] children) =>
        Pressable(Skins.ListRow, children).Horizontal().Pad(Theme.Gap, 8).MinHeight(64);

    public static Button ListRow(out Button row, params Widget[] children) => row = ListRow(children);

    /// <summary>A tile that is pressed as a whole, holding a column.</summary>
    public static Button Card(params Widget[] children) => Pressable(Skins.Card, children).Vertical().Gap(8).Pad(12);

    public static Button Card(out Button card, params Widget[] children) => card = Card(children);

    /// <summary>One tab, for a bar whose screen marks the current one itself.</summary>
    public static Button Tab(string caption, Action? clicked = null) => Button(caption, clicked).Skinned(Skins.Tab).MinWidth(112);

    /// <summary>A row of tabs of which one is current; <c>.Vertical()</c> makes it a side bar.</summary>
    public static Widget Tabs(out TabBar bar, params string[] captions)
    {
        Button[] tabs = [.. captions.Select(caption => Tab(caption))];
        var row = Row(tabs).Gap(4);
        bar = row.SceneObject.Add(new TabBar(tabs));
        return row;
    }

    /// <summary>A bare button around anything; without a skin it has no back.</summary>
    public static Button Pressable(Skin? skin, params Widget[] children) => Control<Button>(skin).Holding(children);

    private static T Control<T>(Skin? skin)
        where T : Pressable, new()
    {
        var control = Widget.Create<T>().Skinned(skin);
        control.SceneObject.Add<UIAuidoButton>();
        return control;
    }
}
