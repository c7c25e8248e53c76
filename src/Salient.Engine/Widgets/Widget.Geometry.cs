namespace Salient.Engine.Widgets;

// Where a widget is. Lengths are in units of the 1920 x 1080 reference and y points up.
public partial class Widget
{
    private Vector2 stretchDelta;

    /// <summary>The bottom-left corner in the parent's rectangle, before the anchored position is added.</summary>
    private Vector2 corner;

    /// <summary>The lower anchor as a share of the parent. A new widget stretches over its whole parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The point that is positioned, and about which the widget scales and turns.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from its anchor, or from its place in a layout. Changing it lays nothing out.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size as laid out. Setting it fixes both sides.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return ArrangedSize;
        }

        set
        {
            FixedWidth = value.X;
            FixedHeight = value.Y;
        }
    }

    /// <summary>On a stretched axis, what is added to the span of the anchors; on any other, the size.</summary>
    public Vector2 SizeDelta
    {
        get => new(Stretches(Axis.Horizontal) ? stretchDelta.X : Size.X, Stretches(Axis.Vertical) ? stretchDelta.Y : Size.Y);
        set
        {
            Change(ref stretchDelta, value);
            FixedWidth = Stretches(Axis.Horizontal) ? null : value.X;
            FixedHeight = Stretches(Axis.Vertical) ? null : value.Y;
        }
    }

    /// <summary>The pivot in window pixels from the bottom left, as pointer positions and projected world points are.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen(Size * Pivot);
        set
        {
            Settle();
            var inParent = Parent?.Unproject(value) ?? value;
            AnchoredPosition = inParent - corner - ArrangedSize * Pivot;
        }
    }

    /// <summary>The bounds in window pixels from the bottom left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var bounds = Area.Of(Size).Transform(ToScreen());
            return new Rect(bounds.Min.X, bounds.Min.Y, bounds.Size.X, bounds.Size.Y);
        }
    }

    internal Vector2 ArrangedSize { get; private set; }

    /// <summary>From the widget's rectangle to its parent's.</summary>
    internal virtual Matrix3x2 ToParent
    {
        get
        {
            var pivot = ArrangedSize * Pivot;
            var scale = SceneObject.LocalScale;
            var matrix = new Matrix3x2(scale.X, 0, 0, scale.Y, -pivot.X * scale.X, -pivot.Y * scale.Y);
            var turn = SceneObject.LocalRotation;
            if (turn.Z != 0)
            {
                matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
            }

            matrix.Translation += corner + pivot + AnchoredPosition;
            return matrix;
        }
    }

    /// <summary>A window point in the widget's own units, measured from its bottom-left corner.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        Settle();
        return Unproject(point);
    }

    public Vector2 LocalToScreen(Vector2 point)
    {
        Settle();
        return Vector2.Transform(point, ToScreen());
    }

    /// <summary>Moves the widget by as little as it takes to lie wholly inside the window.</summary>
    public void KeepOnScreen()
    {
        var bounds = Area.Of(Size).Transform(ToScreen());
        var window = Screen.Size;
        ScreenPosition += Vector2.Max(-bounds.Min, Vector2.Zero) + Vector2.Min(window - bounds.Max, Vector2.Zero);
    }

    private Vector2 Unproject(Vector2 point) =>
        Matrix3x2.Invert(ToScreen(), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private Matrix3x2 ToScreen() => Parent is { } parent ? ToParent * parent.ToScreen() : ToParent;

    private bool Stretches(Axis axis) =>
        AnchorMin[(int)axis] != AnchorMax[(int)axis]
        && (axis == Axis.Horizontal ? FixedWidth : FixedHeight) is null
        && (Floating || Parent?.Layout is null);
}
