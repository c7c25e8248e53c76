namespace Salient.Engine.Widgets;

/// <summary>A window onto content that is longer than it, moved by wheel, drag or bar. Rows go into <see cref="Content"/>.</summary>
public sealed class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float WheelStep = 120;
    private const float BarThickness = 12;

    /// <summary>The strip beside the content that the bar takes while there is something to scroll.</summary>
    private const float Gutter = 20;

    private Widget sheet = null!;
    private float offset;
    private float range;

    public Axis Axis { get; private set; }

    public Scrollbar Bar { get; private set; } = null!;

    public override Widget Content => sheet;

    /// <summary>How far the content has moved from its start, in units.</summary>
    public float Offset
    {
        get
        {
            Settle();
            return offset;
        }

        set
        {
            Settle();
            MoveTo(value);
        }
    }

    /// <summary>0 at the start (top or left), 1 at the end.</summary>
    public float Progress
    {
        get => Offset > 0 ? offset / range : 0;
        set
        {
            Settle();
            MoveTo(value * range);
        }
    }

    public bool TakesDrag => range > 0;

    internal float ShareInView => range > 0 ? 1 - range / sheet.ArrangedSize[(int)Axis] : 1;

    public static ScrollView Around(Widget content, Axis axis)
    {
        var view = Create<ScrollView>();
        view.sheet = content;
        view.Axis = axis;
        view.BlocksPointer = view.ClipsChildren = true;
        view.Bar = Create<Scrollbar>();
        view.Bar.View = view;
        view.SceneObject.With(content, view.Bar);
        return view;
    }

    /// <summary>Scrolls by as little as it takes to show a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        var bounds = widget.ScreenRect;
        var (min, max) = (ScreenToLocal(bounds.Min), ScreenToLocal(bounds.Max));
        Reveal(new Area(min, max));
    }

    public void OnDrag(PointerEvent pointer)
    {
        var way = ScreenToLocal(pointer.Position) - ScreenToLocal(pointer.Position - pointer.Delta);
        Offset += Axis == Axis.Vertical ? way.Y : -way.X;
    }

    public bool OnWheel(float notches)
    {
        Offset -= notches * WheelStep;
        return range > 0;
    }

    /// <summary>Shows an area given in the view's own units; of one too long for it, the start.</summary>
    internal void Reveal(Area area)
    {
        var (start, end) = Axis == Axis.Vertical ? (Size.Y - area.Max.Y, Size.Y - area.Min.Y) : (area.Min.X, area.Max.X);
        Offset += Math.Min(start, Math.Max(0, end - Size[(int)Axis]));
    }

    private protected override bool Expands(Axis axis) => true;

    private protected override float MeasureWidth() => sheet.PreferredWidth;

    private protected override float MeasureHeight(float width) => Axis == Axis.Vertical
        ? sheet.PreferredHeight(width)
        : sheet.PreferredHeight(sheet.PreferredWidth) + (sheet.PreferredWidth > width ? Gutter : 0);

    private protected override bool PlacesChildrenApart => false;

    private protected override void ArrangeChildren()
    {
        const float RoundingSlack = 0.5f;
        var size = ArrangedSize;
        bool vertical = Axis == Axis.Vertical;
        bool overflows = (vertical ? sheet.PreferredHeight(size.X) - size.Y : sheet.PreferredWidth - size.X) > RoundingSlack;
        var sheetSize = (overflows, vertical) switch
        {
            (false, _) => size,
            (true, true) => new Vector2(size.X - Gutter, sheet.PreferredHeight(size.X - Gutter)),
            (true, false) => new Vector2(sheet.PreferredWidth, size.Y - Gutter),
        };
        range = Math.Max(0, (sheetSize - size)[(int)Axis]);
        sheet.Place(new Vector2(0, size.Y - sheetSize.Y), sheetSize);
        (Bar.Alpha, Bar.IgnoresPointer) = (overflows ? 1 : 0, !overflows);
        Bar.Place(
            new Vector2(vertical ? size.X - BarThickness : 0, 0),
            vertical ? size with { X = BarThickness } : size with { Y = BarThickness });
        MoveTo(offset);
    }

    private void MoveTo(float wanted)
    {
        offset = Math.Clamp(wanted, 0, range);
        sheet.AnchoredPosition = Axis == Axis.Vertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
        Bar.PlaceHandle(range > 0 ? offset / range : 0);
    }
}
