/*
 * Flattens a shape onto the ground and tells whether two such outlines overlap and how to part
 * them. Of builds the outline, and Overlaps then chooses a test by which radii are zero. A circle
 * counts as a rectangle of no size with a radius, so Repels serves two circles as well.
 */
namespace Salient.Engine.Collisions;

/// <summary>A shape seen from above: a circle, or a rectangle along an axis. On flat ground that is all a contact needs.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    private Vector2 CrossAxis => new(-Axis.Y, Axis.X);

    public static Footprint Of(in Shape shape)
    {
        var right = Vector3.Right.Rotated(shape.Rotation).Flat.Normalized;
        // A right side that points straight up or down leaves no direction on the ground, so a
        // fixed unit axis stands in.
        var axis = right == Vector3.Zero ? Vector2.UnitX : new Vector2(right.X, right.Z);
        return new Footprint(new Vector2(shape.Center.X, shape.Center.Z), axis, new Vector2(shape.Half.X, shape.Half.Z), shape.Radius);
    }

    /// <summary>Whether the two overlap, and the shortest move of this one that would part them.</summary>
    public bool Overlaps(in Footprint other, out Vector2 escape)
    {
        if (Radius > 0)
        {
            return other.Repels(Center, Radius, out escape);
        }

        if (other.Radius == 0)
        {
            return RectanglesOverlap(other, out escape);
        }

        var overlaps = Repels(other.Center, other.Radius, out escape);
        escape = -escape;
        return overlaps;
    }

    private bool Repels(Vector2 point, float radius, out Vector2 escape)
    {
        var local = new Vector2(Vector2.Dot(point - Center, Axis), Vector2.Dot(point - Center, CrossAxis));
        var outward = local - Vector2.Clamp(local, -Half, Half);
        var distance = outward.Length();
        var depth = radius + Radius - distance;
        if (distance > 1e-5f)
        {
            outward *= depth / distance;
        }
        else
        {
            // The point is in the rectangle and leaves by the nearer side. With Half (1, 2), local
            // (0.6, 0) and a radius of 0.5, toEdge is (0.9, 2.5), so X ends at 1.5.
            var toEdge = Half - Vector2.Abs(local) + new Vector2(depth);
            outward = toEdge.X <= toEdge.Y ? new(MathF.CopySign(toEdge.X, local.X), 0) : new(0, MathF.CopySign(toEdge.Y, local.Y));
        }

        escape = (Axis * outward.X) + (CrossAxis * outward.Y);
        return depth > 0;
    }

    private bool RectanglesOverlap(in Footprint other, out Vector2 escape)
    {
        escape = default;
        var least = float.MaxValue;
        // A depth of zero or less on one axis proves the two apart. Otherwise the least depth is
        // the shortest way out, signed to lead away from the other.
        foreach (var axis in (ReadOnlySpan<Vector2>)[Axis, CrossAxis, other.Axis, other.CrossAxis])
        {
            var gap = Vector2.Dot(Center - other.Center, axis);
            var depth = Reach(axis) + other.Reach(axis) - MathF.Abs(gap);
            if (depth < least)
            {
                (least, escape) = (depth, axis * MathF.CopySign(depth, gap));
            }
        }

        return least > 0;
    }

    private float Reach(Vector2 axis) => (Half.X * MathF.Abs(Vector2.Dot(Axis, axis))) + (Half.Y * MathF.Abs(Vector2.Dot(CrossAxis, axis)));
}
