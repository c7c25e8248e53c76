namespace Salient.Engine.Widgets;

// How big a widget wants to be and how it places its children. Results are kept until something they depend on changes.
public partial class Widget
{
    private const float Unknown = -1;

    private bool arrangeStale = true;

    /// <summary>Children that changed while this widget did not; without a layout each is placed on its own.</summary>
    private readonly List<Widget> childrenToPlace = [];

    /// <summary>The widget whose <see cref="childrenToPlace"/> holds this one.</summary>
    private Widget? toBePlacedBy;
    private float measuredWidth = Unknown;
    private float measuredHeight = Unknown;
    private float heightMeasuredAt;
    private Vector2 appetite = new(Unknown);

    /// <summary>Places the children; without one they follow their anchors.</summary>
    public Layout? Layout { get; set => Change(ref field, value); }

    /// <summary>Switched off, the layout leaves its children where they are.</summary>
    public bool LayoutEnabled { get; set => Change(ref field, value); } = true;

    /// <summary>The margin inside the widget that children keep, floating ones excepted.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Null leaves the width to the content, the anchors or the parent's layout.</summary>
    public float? FixedWidth { get; set => Change(ref field, value); }

    public float? FixedHeight { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.MaxValue);

    /// <summary>The widget's weight when the spare room of its row or column is shared out.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Keeps the widget at its natural size across its row or column, at this place, instead of stretching it.</summary>
    public Align? AlignSelf { get; set => Change(ref field, value); }

    /// <summary>Follows its anchors even in a layout, and does not count towards its parent's size.</summary>
    public bool Floating
    {
        get;
        set
        {
            field = value;
            Parent?.ChildrenChanged();
        }
    }

    /// <summary>The width the widget takes when nothing presses on it.</summary>
    public float PreferredWidth
    {
        get
        {
            if (measuredWidth == Unknown)
            {
                measuredWidth = Math.Max(0, FixedWidth ?? LimitWidth(MeasureWidth() + Padding.Horizontal));
            }

            return measuredWidth;
        }
    }

    private List<Widget> Flowing
    {
        get
        {
            CollectChildren();
            return flowing;
        }
    }

    public float PreferredHeight(float width)
    {
        if (measuredHeight == Unknown || heightMeasuredAt != width)
        {
            heightMeasuredAt = width;
            measuredHeight = Math.Max(0, FixedHeight ?? LimitHeight(MeasureHeight(width - Padding.Horizontal) + Padding.Vertical));
        }

        return measuredHeight;
    }

    internal float LimitWidth(float width) => Math.Max(MinSize.X, Math.Min(width, MaxSize.X));

    internal float LimitHeight(float height) => Math.Max(MinSize.Y, Math.Min(height, MaxSize.Y));

    /// <summary>The weight with which the widget takes spare room on an axis. A container is as hungry as what it holds.</summary>
    internal float Appetite(Axis axis)
    {
        if ((axis == Axis.Horizontal ? FixedWidth : FixedHeight) is not null)
        {
            return 0;
        }

        if (Grow > 0 && Parent?.Layout?.Flow == axis)
        {
            return Grow;
        }

        if (appetite[(int)axis] == Unknown)
        {
            appetite[(int)axis] = Expands(axis) ? 1 : 0;
        }

        return appetite[(int)axis];
    }

    /// <summary>Brings this widget's rectangle up to date, also while it is hidden or on no canvas.</summary>
    internal virtual void Settle()
    {
        var parent = Parent;
        parent?.Settle();
        if (parent is null || !Visible)
        {
            FollowAnchors(Vector2.Zero, parent?.ArrangedSize ?? Canvas.ReferenceSize);
        }
    }

    internal void Place(Vector2 newCorner, Vector2 size)
    {
        corner = newCorner;
        size = Vector2.Max(size, Vector2.Zero);
        if (!arrangeStale && size == ArrangedSize)
        {
            PlaceChangedChildren();
            return;
        }

        arrangeStale = false;
        ArrangedSize = size;
        ForgetChildrenToPlace();
        ArrangeChildren();
    }

    /// <summary>Whether a child can be placed without its siblings, as it can where it only follows its anchors.</summary>
    private protected virtual bool PlacesChildrenApart => Layout is null;

    private protected virtual bool Expands(Axis axis)
    {
        foreach (var child in Flowing)
        {
            if (child.Appetite(axis) > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The natural width of the content, without padding.</summary>
    private protected virtual float MeasureWidth()
    {
        if (Layout is not null)
        {
            return Layout.MeasureWidth(Flowing);
        }

        float width = 0;
        foreach (var child in Flowing)
        {
            width = Math.Max(width, child.PreferredWidth);
        }

        return width;
    }

    private protected virtual float MeasureHeight(float width)
    {
        if (Layout is not null)
        {
            return Layout.MeasureHeight(Flowing, width);
        }

        float height = 0;
        foreach (var child in Flowing)
        {
            height = Math.Max(height, child.PreferredHeight(child.FixedWidth ?? child.LimitWidth(width)));
        }

        return height;
    }

    // A widget that places its children in a way of its own must also say that it does not place them apart.
    private protected virtual void ArrangeChildren()
    {
        var innerCorner = new Vector2(Padding.Left, Padding.Bottom);
        var innerSize = ArrangedSize - new Vector2(Padding.Horizontal, Padding.Vertical);
        if (LayoutEnabled)
        {
            Layout?.Arrange(Flowing, innerCorner, innerSize);
        }

        foreach (var child in Children)
        {
            if (child.Floating)
            {
                child.FollowAnchors(Vector2.Zero, ArrangedSize);
            }
            else if (Layout is null)
            {
                child.FollowAnchors(innerCorner, innerSize);
            }
            else if (!LayoutEnabled)
            {
                child.Place(child.corner, child.ArrangedSize);
            }
        }
    }

    /// <summary>Forgets the measurements of this widget and of all it lies in.</summary>
    private protected void Invalidate()
    {
        arrangeStale = true;
        Invalidate(from: this);
    }

    /// <summary>
    /// Forgets the measurements of this widget and of all it lies in, after a change inside it. A container that places its
    /// children apart then places only the changed one again, unless its own size changes too.
    /// </summary>
    private void Invalidate(Widget from)
    {
        var changed = from;
        for (var widget = this; widget is not null; changed = widget, widget = widget.Parent)
        {
            widget.measuredWidth = Unknown;
            widget.measuredHeight = Unknown;
            widget.appetite = new Vector2(Unknown);
            if (widget != changed)
            {
                widget.ChildToPlace(changed);
            }
        }
    }

    private void ChildToPlace(Widget child)
    {
        if (!PlacesChildrenApart)
        {
            arrangeStale = true;
        }
        else if (!arrangeStale && child.toBePlacedBy != this)
        {
            child.toBePlacedBy = this;
            childrenToPlace.Add(child);
        }
    }

    private void ForgetChildToPlace(Widget child)
    {
        if (child.toBePlacedBy == this)
        {
            child.toBePlacedBy = null;
            childrenToPlace.Remove(child);
        }
    }

    private void PlaceChangedChildren()
    {
        var innerCorner = new Vector2(Padding.Left, Padding.Bottom);
        var innerSize = ArrangedSize - new Vector2(Padding.Horizontal, Padding.Vertical);
        int count = childrenToPlace.Count; // those that placing these adds wait for the next pass, as a full pass leaves them
        for (int next = 0; next < count; next++)
        {
            var child = childrenToPlace[next];
            if (child.toBePlacedBy != this)
            {
                continue;
            }

            child.toBePlacedBy = null;
            if (child.SceneObject.Parent != SceneObject || !child.SceneObject.ActiveSelf)
            {
                continue;
            }

            if (child.Floating)
            {
                child.FollowAnchors(Vector2.Zero, ArrangedSize);
            }
            else
            {
                child.FollowAnchors(innerCorner, innerSize);
            }
        }

        childrenToPlace.RemoveRange(0, count);
    }

    private void ForgetChildrenToPlace()
    {
        foreach (var child in childrenToPlace)
        {
            if (child.toBePlacedBy == this)
            {
                child.toBePlacedBy = null;
            }
        }

        childrenToPlace.Clear();
    }

    private protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return false;
        }

        setting = value;
        Invalidate();
        return true;
    }

    private void FollowAnchors(Vector2 parentCorner, Vector2 parentSize)
    {
        var span = (AnchorMax - AnchorMin) * parentSize;
        var stretched = span + stretchDelta;
        float width = FixedWidth ?? (AnchorMin.X != AnchorMax.X ? LimitWidth(stretched.X) : PreferredWidth);
        float height = FixedHeight ?? (AnchorMin.Y != AnchorMax.Y ? LimitHeight(stretched.Y) : PreferredHeight(width));
        var size = new Vector2(width, height);
        Place(parentCorner + AnchorMin * parentSize + (span - size) * Pivot, size);
    }
}
