/*
 * Lines children up from left to right. Share turns the row's width into two factors, one for
 * growing children and one for the rest, and Shares.WidthOf applies them to a child. Measuring the
 * height and arranging both go through Share, so heights are measured at the widths the children
 * will get.
 */
namespace Salient.Engine.Widgets;

/// <summary>
/// Left to right. Growing children share the spare width, and when there is too little, all that have no fixed width give way.
/// Children without a fixed height are as tall as the row.
/// </summary>
public sealed record RowLayout : Layout
{
    /// <summary>Where a child of fixed height goes.</summary>
    public Align AlignItems { get; init; } = Align.Center;

    internal override Axis Flow => Axis.Horizontal;

    internal override float MeasureWidth(List<Widget> children)
    {
        float width = Gaps(children.Count);
        foreach (var child in children)
        {
            width += child.PreferredWidth;
        }

        return width;
    }

    internal override float MeasureHeight(List<Widget> children, float width)
    {
        var shares = Share(children, width);
        float height = 0;
        foreach (var child in children)
        {
            height = Math.Max(height, child.PreferredHeight(shares.WidthOf(child)));
        }

        return height;
    }

    internal override void Arrange(List<Widget> children, Vector2 corner, Vector2 size)
    {
        var shares = Share(children, size.X);
        float spare = size.X - Gaps(children.Count);
        foreach (var child in children)
        {
            // Counted again from the final widths, because limits on growing children can leave
            // room that Justify must place.
            spare -= shares.WidthOf(child);
        }

        float x = corner.X + Math.Max(0, spare) * Justify.Share();
        foreach (var child in children)
        {
            float width = shares.WidthOf(child);
            float height = child.FixedHeight ?? child.LimitHeight(child.AlignSelf is null ? size.Y : child.PreferredHeight(width));
            // The share is turned round because y points up: in a row of 100, a child of 40 sits
            // at 60 for Start, 30 for Center and 0 for End.
            float y = corner.Y + (size.Y - height) * (1 - (child.AlignSelf ?? AlignItems).Share());
            child.Place(new Vector2(x, y), new Vector2(width, height));
            x += width + Spacing;
        }
    }

    private Shares Share(List<Widget> children, float width)
    {
        float spare = width - Gaps(children.Count);
        float weights = 0;
        float yielding = 0;
        foreach (var child in children)
        {
            float weight = child.Appetite(Axis.Horizontal);
            weights += weight;
            if (weight == 0)
            {
                spare -= child.PreferredWidth;
                yielding += child.FixedWidth is null ? child.PreferredWidth : 0;
            }
        }

        // Fixed widths stay, and the rest shrink by one factor: in a row of 200 without spacing, a
        // fixed 100 and two that prefer 80 lack 60 of a yielding 160, so the factor is 0.625 and
        // each gets 50. It stops at 0 when the fixed widths alone overflow.
        float squeeze = spare < 0 && yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1;
        return new Shares(weights > 0 ? Math.Max(0, spare) / weights : 0, squeeze);
    }

    private readonly record struct Shares(float PerWeight, float Squeeze)
    {
        public float WidthOf(Widget child)
        {
            float weight = child.Appetite(Axis.Horizontal);
            return child.FixedWidth ?? child.LimitWidth(weight > 0 ? weight * PerWeight : child.PreferredWidth * Squeeze);
        }
    }
}
