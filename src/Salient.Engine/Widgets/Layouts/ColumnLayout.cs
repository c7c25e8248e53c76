/*
 * Stacks children downwards from the top edge, which is the high end of y. Measuring and arranging
 * both take a child's width from WidthOf, so its height is measured at the width it will get.
 * Arrange first sums weights and spare height, then places the children in a second pass.
 */
namespace Salient.Engine.Widgets;

/// <summary>Top to bottom. Growing children share the spare height; children without a fixed width are as wide as the column.</summary>
public sealed record ColumnLayout : Layout
{
    /// <summary>Where a child of fixed width goes.</summary>
    public Align AlignItems { get; init; } = Align.Center;

    internal override Axis Flow => Axis.Vertical;

    internal override float MeasureWidth(List<Widget> children)
    {
        float width = 0;
        foreach (var child in children)
        {
            width = Math.Max(width, child.PreferredWidth);
        }

        return width;
    }

    internal override float MeasureHeight(List<Widget> children, float width)
    {
        float height = Gaps(children.Count);
        foreach (var child in children)
        {
            height += child.PreferredHeight(WidthOf(child, width));
        }

        return height;
    }

    internal override void Arrange(List<Widget> children, Vector2 corner, Vector2 size)
    {
        float spare = size.Y - Gaps(children.Count);
        float weights = 0;
        foreach (var child in children)
        {
            float weight = child.Appetite(Axis.Vertical);
            weights += weight;
            spare -= weight > 0 ? 0 : child.PreferredHeight(WidthOf(child, size.X));
        }

        // With height 200, spacing 10, one child of 30 and growers of weight 1 and 3, 150 is spare
        // and they get 37.5 and 112.5. Content that is too tall leaves 0, so it starts at the top
        // and runs out below.
        spare = Math.Max(0, spare);
        float top = corner.Y + size.Y - (weights > 0 ? 0 : spare * Justify.Share());
        foreach (var child in children)
        {
            float width = WidthOf(child, size.X);
            float weight = child.Appetite(Axis.Vertical);
            float height = weight > 0 ? child.LimitHeight(spare * weight / weights) : child.PreferredHeight(width);
            float x = corner.X + (size.X - width) * (child.AlignSelf ?? AlignItems).Share();
            child.Place(new Vector2(x, top - height), new Vector2(width, height));
            top -= height + Spacing;
        }
    }

    /// <summary>
    /// A set AlignSelf also stops the stretching: in a column of 200, a child that prefers 80
    /// becomes 80 wide instead of 200.
    /// </summary>
    private static float WidthOf(Widget child, float available) =>
        child.FixedWidth ?? child.LimitWidth(child.AlignSelf is null ? available : Math.Min(available, child.PreferredWidth));
}
