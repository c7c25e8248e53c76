/*
 * Builds text fields, drop-downs, toggles, sliders and progress bars out of the kit's simpler
 * widgets. Each builder creates the control, places its parts inside it and also assigns them to
 * the control's properties, so a part needs both steps. The control is returned for chaining and
 * handed out for the caller to keep.
 */
namespace Salient.Game.Core;

// Controls that hold a value. In a row they take the spare width unless they are given one.
public static partial class Ui
{
    private const float DropdownListHeight = 480;

    /// <summary>A control with its caption to the left.</summary>
    public static Widget Field(string caption, Widget control, float captionWidth = 176) =>
        Row(Text(caption).Tint(Theme.Muted).Width(captionWidth), control.Fill());

    /// <summary>One line of input. The placeholder is also its name.</summary>
    public static TextField Input(out TextField field, string placeholder = "", TextKind kind = TextKind.Any)
    {
        field = BareField(placeholder, kind).Pad(14, 0).Height(Theme.ControlHeight);
        // Placeholder and text share one box, so they lie over each other. The text may overflow,
        // and the box clips it at the field's edge.
        return field.Holding(Box(field.Placeholder!, field.Caption!).Clipped());
    }

    /// <summary>Input of several lines, which scrolls.</summary>
    public static TextField TextArea(out TextField field, string placeholder = "")
    {
        // Only a minimum height is set, so a layout can make the area taller, while longer text
        // scrolls inside.
        field = BareField(placeholder, TextKind.Any).Pad(14, 10).MinHeight(136);
        return field.Holding(Scroll(Box(field.Placeholder!.Wrapped(), field.Caption!.Wrapped())));
    }

    public static Dropdown Dropdown(out Dropdown dropdown, params string[] options)
    {
        dropdown = Control<Dropdown>(Skins.Field).Horizontal().Gap(8).Pad(14, 0).Height(Theme.ControlHeight).MinWidth(128);
        // The caption takes the spare width, which pushes the arrow to the right end.
        dropdown.Holding(Text(out var caption).Plain().Fill(), Icon("down", 22).Tint(Theme.Brass));
        (dropdown.Caption, dropdown.BuildList) = (caption, DropdownList);
        dropdown.Options = options;
        return dropdown;
    }

    /// <summary>A check box with its caption.</summary>
    public static Toggle Toggle(string caption, out Toggle toggle)
    {
        var mark = Icon("check", 28).Tint(Theme.Gold);
        // The copy of the skin drops its selected look and leaves the shared skin as it was, so
        // the check mark alone shows the state.
        toggle = Control<Toggle>(Skins.Quiet with { Selected = null }).Named(caption).Horizontal().Gap(12).Pad(6, 0).Height(48);
        toggle.Holding(Picture(Skins.Well).Size(36).Holding(mark), Text(out var label, caption));
        (toggle.Mark, toggle.Caption) = (mark, label);
        return toggle;
    }

    public static Slider Slider(out Slider slider, float min = 0, float max = 1, bool wholeNumbers = false)
    {
        var handle = Picture(Skins.Handle).Size(22, 36);
        // The side padding of 12 is more than half the handle's width of 22, so a handle centred
        // on either end of the track stays inside the slider.
        slider = Widget.Create<Slider>().Pad(12, 0).Height(48).MinWidth(120).Blocking();
        slider.Holding(Track(out var fill, Theme.Brass).Height(16), Box(handle));
        (slider.FillImage, slider.Handle) = (fill, handle);
        (slider.MinValue, slider.MaxValue, slider.WholeNumbers) = (min, max, wholeNumbers);
        return slider;
    }

    /// <summary>A bar that only shows its value, from 0 to 1 unless its bounds are changed.</summary>
    public static Slider Progress(out Slider bar, Color? color = null)
    {
        // A slider with no handle that takes no input.
        bar = Widget.Create<Slider>("Progress").Height(20).Holding(Track(out var fill, color ?? Theme.Brass));
        (bar.FillImage, bar.Interactable) = (fill, false);
        return bar;
    }

    /// <summary>A progress bar with a text on it.</summary>
    public static Slider Progress(out Slider bar, out Label text, Color? color = null) =>
        Progress(out bar, color).Height(30).Holding(Note(out text).Tint(Theme.Text).Centered().Outlined().Stretch());

    /// <summary>
    /// Returns the sunken back and hands out the coloured bar inside it, which the slider needs as
    /// its FillImage.
    /// </summary>
    private static Image Track(out Image fill, Color color) => Picture(Skins.Well).Pad(2).Holding(fill = Picture(Skins.Bar).Tint(color));

    /// <summary>
    /// The two labels are created but not yet placed, so the caller must add them to the field.
    /// </summary>
    private static TextField BareField(string placeholder, TextKind kind)
    {
        var field = Widget.Create<TextField>(placeholder).Skinned(Skins.Field).MinWidth(96);
        field.Kind = kind;
        field.Placeholder = Text(placeholder).Tint(Theme.Muted.WithAlpha(0.55f));
        field.Caption = Text("").Plain().Overflowing();
        return field;
    }

    /// <summary>
    /// Runs as the drop-down's BuildList and reads Options at that moment, so the rows match the
    /// options of that time. Ten rows of 48 already make 480, the height limit, before the padding
    /// of 6; longer lists scroll.
    /// </summary>
    private static Widget DropdownList(Dropdown dropdown)
    {
        var rows = dropdown.Options.Select(option => Pressable(Skins.Quiet, Text(option).Plain()).Pad(12, 0).Height(48));
        return Backed(Skins.Hint, Scroll(Column([.. rows]).Gap(0))).Pad(6).MaxHeight(DropdownListHeight).Blocking();
    }
}
