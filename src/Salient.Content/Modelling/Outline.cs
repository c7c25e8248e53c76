namespace Salient.Content.Modelling;

/// <summary>Closed rings of points, the cross-sections that lofts are made of.</summary>
public static class Outline
{
    /// <summary>A level rectangle of size (x, z).</summary>
    public static Vector3[] Rectangle(Vector3 centre, Vector2 size)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        return Level(centre, [new(-x, -z), new(-x, z), new(x, z), new(x, -z)]);
    }

    /// <summary>A level rectangle with its corners cut off.</summary>
    public static Vector3[] Chamfered(Vector3 centre, Vector2 size, float cut)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        return Level(centre,
        [
            new(-x + cut, -z), new(-x, -z + cut), new(-x, z - cut), new(-x + cut, z),
            new(x - cut, z), new(x, z - cut), new(x, -z + cut), new(x - cut, -z),
        ]);
    }

    /// <summary>A regular polygon that faces along an axis, with a flat side down.</summary>
    public static Vector3[] Circle(Vector3 centre, Vector3 axis, float radius, int sides)
    {
        var (right, up) = Across(axis);
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = centre + (right * sin - up * cos) * radius;
        }

        return ring;
    }

    /// <summary>Plan points (x, z) laid level around a centre.</summary>
    public static Vector3[] Level(Vector3 centre, Vector2[] plan) => [.. plan.Select(point => centre + new Vector3(point.X, 0, point.Y))];

    /// <summary>Two unit vectors square to an axis and to each other, the first of them level.</summary>
    public static (Vector3 Right, Vector3 Up) Across(Vector3 axis)
    {
        axis = Vector3.Normalize(axis);
        var right = MathF.Abs(axis.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, axis));
        return (right, Vector3.Cross(axis, right));
    }

    /// <summary>Six times the volume inside a loft; negative when its rings run the other way round.</summary>
    internal static float EnclosedVolume(Vector3[][] rings)
    {
        var origin = rings[0][0];
        var volume = Vector3.Dot(rings[^1][0] - origin, AreaVector(rings[^1]));
        for (var band = 0; band + 1 < rings.Length; band++)
        {
            var (lower, upper) = (rings[band], rings[band + 1]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                volume += Vector3.Dot(lower[i] - origin, AreaVector([lower[i], lower[next], upper[next], upper[i]]));
            }
        }

        return volume;
    }

    /// <summary>Cuts a simple polygon into triangles by clipping ears.</summary>
    internal static IEnumerable<(Vector3, Vector3, Vector3)> Triangulate(Vector3[] polygon)
    {
        var facing = AreaVector(polygon);
        var left = polygon.ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (Vector3, Vector3, Vector3) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), facing);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Turn(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static Vector3 AreaVector(ReadOnlySpan<Vector3> polygon)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < polygon.Length; i++)
        {
            sum += Vector3.Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);
        }

        return sum;
    }
}
