namespace Salient.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, and the base of everything that shows in it. An object holds one widget, and the widgets of its
/// children lie on top of it in sibling order. Of the object's transform only the scale and the turn about z count.
/// </summary>
public partial class Widget : Component
{
    /// <summary>The opacity of the widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the pointer stops here instead of reaching what lies beneath, the world included.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through the widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>A hint shown while the pointer rests here. It is also the name of a button that has no caption.</summary>
    public string? Tooltip { get; set; }

    /// <summary>Lifts the widget over siblings of a lower order, whenever they were added.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            Parent?.ChildrenChanged();
        }
    }

    /// <summary>Whether the widget's own object is active.</summary>
    public bool Visible
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public Widget? Parent => SceneObject.Parent?.Get<Widget>();

    /// <summary>The canvas the widget is on, or null while it lies in a pool or is being built.</summary>
    public Canvas? Canvas => this as Canvas ?? Parent?.Canvas;

    /// <summary>The widget that <see cref="Add"/> puts children in: itself, or the moving sheet of a scroll view.</summary>
    public virtual Widget Content => this;

    /// <summary>The visible children in drawing order.</summary>
    internal List<Widget> Children
    {
        get
        {
            CollectChildren();
            return children;
        }
    }

    public static implicit operator SceneObject(Widget widget) => widget.SceneObject;

    /// <summary>Makes a widget on a new object of its own.</summary>
    public static T Create<T>(string? name = null)
        where T : Widget, new() => new SceneObject(name ?? typeof(T).Name).Add<T>();

    public void Add(SceneObject child) => child.SetParent(Content.SceneObject, keepWorldPlace: false);

    /// <summary>Destroys all children, hidden ones too. They leave the layout at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Content.SceneObject.Children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    public void BringToFront() => SceneObject.BringToFront();

    public bool IsInside(Widget other) => this == other || Parent?.IsInside(other) == true;

    /// <summary>Where the widget paints, in its own units: its rectangle, unless its content runs over it.</summary>
    internal virtual Area PaintedArea => Area.Of(ArrangedSize);

    /// <summary>Draws the widget itself, in its own units with the origin at its bottom left.</summary>
    internal virtual void Paint(WidgetPainter painter)
    {
    }

    /// <summary>Draws the children, and whatever lies over them.</summary>
    internal virtual void PaintChildren(WidgetPainter painter)
    {
        foreach (var child in Children)
        {
            painter.Draw(child);
        }
    }
}
