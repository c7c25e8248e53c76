namespace Salient.Engine.Widgets;

/// <summary>
/// The root of an interface. It covers the window and is scaled so that the reference size just fits: a wide window adds units
/// at the sides, a tall one above and below.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private static readonly List<Canvas> Shown = [];

    /// <summary>Window pixels per unit.</summary>
    public static float ScaleFactor => Math.Max(0.01f, Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    /// <summary>The active canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> All => Shown;

    internal override Matrix3x2 ToParent => Matrix3x2.CreateScale(ScaleFactor);

    internal override void Settle() => Place(Vector2.Zero, Screen.Size / ScaleFactor);

    protected internal override void WhenEnabled() => Shown.Insert(Shown.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected internal override void WhenDisabled() => Shown.Remove(this);
}
