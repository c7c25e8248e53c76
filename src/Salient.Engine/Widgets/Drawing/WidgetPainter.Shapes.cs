namespace Salient.Engine.Widgets;

// Clipping happens here rather than in the renderer, so that a scroll list does not split a batch.
public sealed partial class WidgetPainter
{
    private const int MostCorners = 12;

    internal void Quad(Patch patch, Area area, Color color)
    {
        if (area.IsEmpty)
        {
            return;
        }

        if (!IsUpright)
        {
            Polygon(patch, area, [Vector2.UnitY, Vector2.Zero, Vector2.UnitX, Vector2.One], color);
            return;
        }

        var onScreen = Snap(area.Transform(toScreen));
        ScreenQuad(patch, onScreen with { Max = Vector2.Max(onScreen.Max, onScreen.Min + Vector2.One) }, color);
    }

    /// <summary>Draws a convex piece of a picture that covers an area; the corners are shares of that area.</summary>
    internal void Polygon(Patch patch, Area area, ReadOnlySpan<Vector2> corners, Color color)
    {
        // Each point is a window position followed by its texture position.
        Span<Vector4> points = stackalloc Vector4[MostCorners];
        Span<Vector4> spare = stackalloc Vector4[MostCorners];
        for (int i = 0; i < corners.Length; i++)
        {
            var uv = patch.Uv.At(corners[i]);
            points[i] = new Vector4(Vector2.Transform(area.At(corners[i]), toScreen), uv.X, uv.Y);
        }

        int count = corners.Length;
        for (int axis = 0; axis < 2; axis++)
        {
            count = Cut(points[..count], spare, axis, clip.Min[axis], side: 1);
            count = Cut(spare[..count], points, axis, clip.Max[axis], side: -1);
        }

        Color32 tint = color.WithAlpha(color.A * alpha);
        for (int i = 1; i + 1 < count; i += 2)
        {
            var last = points[Math.Min(i + 2, count - 1)];
            list.Add(patch.Texture, Vertex(points[0], tint), Vertex(points[i], tint), Vertex(points[i + 1], tint), Vertex(last, tint));
        }
    }

    private static DrawVertex Vertex(Vector4 point, Color32 tint) =>
        new(new(point.X, Screen.Height - point.Y), new(point.Z, point.W), tint);

    /// <summary>Keeps the part of a convex polygon on one side of a line, and returns its number of corners.</summary>
    private static int Cut(ReadOnlySpan<Vector4> polygon, Span<Vector4> kept, int axis, float line, int side)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = ((from[axis] - line) * side, (to[axis] - line) * side);
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                kept[count++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return count;
    }

    private void ScreenQuad(Patch patch, Area area, Color color)
    {
        var seen = area.Intersect(clip);
        if (seen.IsEmpty || color.A <= 0)
        {
            return;
        }

        var uv = seen == area ? patch.Uv : area.Map(seen, patch.Uv);
        Color32 tint = color.WithAlpha(color.A * alpha);
        list.Add(
            patch.Texture,
            Vertex(new(seen.Min.X, seen.Max.Y, uv.Min.X, uv.Max.Y), tint),
            Vertex(new(seen.Min.X, seen.Min.Y, uv.Min.X, uv.Min.Y), tint),
            Vertex(new(seen.Max.X, seen.Min.Y, uv.Max.X, uv.Min.Y), tint),
            Vertex(new(seen.Max.X, seen.Max.Y, uv.Max.X, uv.Max.Y), tint));
    }
}
