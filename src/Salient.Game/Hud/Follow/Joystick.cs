namespace Salient.Game.Hud;

/// <summary>An on-screen stick that is pushed with the mouse.</summary>
public sealed class Joystick : Component, IPressHandler, IDragHandler
{
    private const float Diameter = 232;
    private const float Travel = 72;

    // Steering goes by the signs alone, so a stick pushed nearly straight must read as straight.
    private const float DeadZone = 0.35f;

    private Widget pad = null!;
    private Image knob = null!;

    /// <summary>-1, 0 or 1 along each axis; y is forward.</summary>
    public Vector2 Direction { get; private set; }

    public void OnPress(PointerEvent pointer) => Push(pointer.Position);

    public void OnDrag(PointerEvent pointer) => Push(pointer.Position);

    public void OnRelease(PointerEvent pointer) => Direction = Vector2.Zero;

    /// <summary>Leans the knob, be it for the mouse or for the keys.</summary>
    public void Show(Vector2 direction) => knob.AnchoredPosition = direction * Travel / MathF.Max(direction.Length(), 1);

    internal static Widget Layout(out Joystick stick) => Ui.For(out stick, self => self.pad = Ui.Box(
        Ui.Picture(Patterns.Disc).Tint(Theme.Ink.WithAlpha(0.6f)),
        Ui.Picture(Patterns.Ring).Tint(Theme.Line),
        KeyName("W", Anchor.Top, 0, 24),
        KeyName("S", Anchor.Bottom, 0, 24),
        KeyName("A", Anchor.Left, 32, 0),
        KeyName("D", Anchor.Right, 32, 0),
        Ui.Picture(Patterns.Disc).Tint(Theme.Brass).Size(84).At(Anchor.Center).As(out self.knob)).Size(Diameter).Blocking()).Named("Move");

    protected override void WhenDisabled() => Direction = Vector2.Zero;

    private static Label KeyName(string key, Anchor side, float x, float y) => Ui.Note(key).Bold().Tint(Theme.Text).At(side, x, y);

    private static float Sign(float lean) => MathF.Abs(lean) < DeadZone ? 0 : MathF.Sign(lean);

    private void Push(Vector2 pixel)
    {
        var offset = pad.ScreenToLocal(pixel) - new Vector2(Diameter / 2);
        var lean = offset / MathF.Max(offset.Length(), Travel);
        Direction = new Vector2(Sign(lean.X), Sign(lean.Y));
    }
}
