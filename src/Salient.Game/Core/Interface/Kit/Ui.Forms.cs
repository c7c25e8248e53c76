namespace Salient.Game.Core;

// Whole screens and dialogs. Their roots stretch over the canvas and block what lies under them.
public static partial class Ui
{
    private const string CloseTooltip = "关闭";

    /// <summary>On a wider window the body of a form stays this wide.</summary>
    private const float WidestBody = 2160;

    /// <summary>A full-screen form whose close button calls <see cref="UIFormBase.OnClose"/>.</summary>
    public static SceneObject Form<T>(string title, Func<T, Widget> body)
        where T : UIFormBase, new() => For<T>(form => Frame(Title(title), out form.buttonClose, body(form)));

    /// <summary>A form as a dialog over the screen it was opened from.</summary>
    public static SceneObject DialogForm<T>(string title, float width, Func<T, Widget> body)
        where T : UIFormBase, new() => For<T>(form => Dialog(Heading(title), out form.buttonClose, width, body(form)));

    /// <summary>The frame of a form: the staff map, a title bar with a close button, and the body in the rest.</summary>
    public static Widget Frame(Widget title, out Button close, Widget body) => Backdrop(
        Box(body).Stretch(new Insets(32, Theme.HeaderHeight + Theme.Margin, 32, 32)).MaxWidth(WidestBody),
        Header(
            Picture(Skins.Handle).Size(10, 48),
            title,
            Spacer(),
            IconButton("close", CloseTooltip, out close).Size(64)));

    /// <summary>The bar along the top of a screen, holding a row.</summary>
    public static Image Header(params Widget[] children) =>
        Backed(Skins.Header, children).Horizontal().Pad(32, 0).Height(Theme.HeaderHeight).Dock(Edge.Top).Blocking();

    /// <summary>The opaque staff map over the whole canvas.</summary>
    public static Image Backdrop(params Widget[] children) => Picture(Patterns.StaffMap).Cover().Blocking().Holding(children);

    /// <summary>A centred window over a dimmed screen, as tall as its body.</summary>
    public static Widget Dialog(Widget title, out Button close, float width, params Widget[] body) =>
        Dialog(width, [SectionHeading(title.Fill(), IconButton("close", CloseTooltip, out close).Quiet().Size(48)), .. body]);

    public static Widget Dialog(float width, params Widget[] body)
    {
        var window = Backed(Skins.Ornate, body).Pad(new Insets(40, 28, 40, 36)).Gap(Theme.Margin).Width(width).MaxHeight(1016);
        window.SceneObject.Add<PopIn>();
        return Dimmer(window.At(Anchor.Center));
    }

    /// <summary>Darkens and blocks all of its parent, behind its children.</summary>
    public static Image Dimmer(params Widget[] children) => Fill(Theme.Ink.WithAlpha(0.72f)).Stretch().Blocking().Holding(children);

    /// <summary>The buttons at the foot of a dialog or panel, at the right; the main one goes last.</summary>
    public static Widget Actions(params Widget[] buttons) => Row(buttons).Justify(Align.End);
}
