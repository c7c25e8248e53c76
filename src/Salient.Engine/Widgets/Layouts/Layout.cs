namespace Salient.Engine.Widgets;

/// <summary>Places those children of a widget that are visible and not floating.</summary>
public abstract record Layout
{
    public float Spacing { get; init; }

    /// <summary>Where the children go along the direction of flow when they leave room.</summary>
    public Align Justify { get; init; }

    /// <summary>The direction in which a child's <see cref="Widget.Grow"/> counts.</summary>
    internal abstract Axis Flow { get; }

    internal abstract float MeasureWidth(List<Widget> children);

    internal abstract float MeasureHeight(List<Widget> children, float width);

    internal abstract void Arrange(List<Widget> children, Vector2 corner, Vector2 size);

    private protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;
}
