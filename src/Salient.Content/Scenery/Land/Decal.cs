namespace Salient.Content.Scenery;

/// <summary>
/// A picture laid flat on the ground. Its height decides what it covers: stains lie lowest, then fields, roads, water and bridge decks.
/// </summary>
public sealed record Decal(Texture Picture, Mesh Mesh)
{
    public const float StainHeight = 0.015f;
    public const float FieldHeight = 0.03f;
    public const float RoadHeight = 0.045f;
    public const float WaterHeight = 0.06f;
    public const float DeckHeight = 0.075f;

    /// <summary>How far a ribbon goes on past each end while it fades, to blend into the next.</summary>
    private const float Fade = 1.2f;
    private const float RepeatLength = 8;

    /// <summary>A whole picture over a rectangle of size (x, z).</summary>
    public static Decal Patch(Texture picture, Vector2 size, Color tint, float height = StainHeight)
    {
        var corners = Outline.Rectangle(new(0, height, 0), size)
            .Select(point => new Vertex(point, Vector3.Up, tint, new Vector2(point.X, point.Z) / size + new Vector2(0.5f))).ToArray();
        return new(picture, new Mesh([corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]]));
    }

    public static Decal Stain(float size, Color tint) => Patch(Surfaces.Blotch, new(size), tint);

    /// <summary>A repeating picture along one or more paths of (x, z) points.</summary>
    public static Decal Ribbon(Texture picture, float width, float height, params Vector2[][] paths) =>
        new(picture, new Mesh([.. paths.SelectMany(path => RibbonTriangles(path, width, height))]));

    public static Vector2[] Straight(float length) => [new(0, -length / 2), new(0, length / 2)];

    /// <summary>A quarter circle that enters from -z and leaves towards +x.</summary>
    public static Vector2[] Bend(float radius) =>
        [.. Enumerable.Range(0, 9).Select(i => new Vector2(1 - MathF.Cos(i * MathF.PI / 16), MathF.Sin(i * MathF.PI / 16) - 1) * radius)];

    public MeshRenderer Renderer() =>
        new(Mesh) { Texture = Picture, Blending = Blending.Translucent, CastsShadow = false, IsStatic = true };

    private static IEnumerable<Vertex> RibbonTriangles(Vector2[] path, float width, float height)
    {
        Vector2[] points =
            [path[0] + Vector2.Normalize(path[0] - path[1]) * Fade, .. path, path[^1] + Vector2.Normalize(path[^1] - path[^2]) * Fade];
        var travelled = -Fade;
        var (left, right) = CrossSection(0);
        for (var i = 1; i < points.Length; i++)
        {
            travelled += Vector2.Distance(points[i - 1], points[i]);
            var (nextLeft, nextRight) = CrossSection(i);
            foreach (var corner in new[] { left, nextLeft, nextRight, left, nextRight, right })
            {
                yield return corner;
            }

            (left, right) = (nextLeft, nextRight);
        }

        (Vertex, Vertex) CrossSection(int i)
        {
            var ahead = Vector2.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            var (middle, side) = (new Vector3(points[i].X, height, points[i].Y), new Vector3(ahead.Y, 0, -ahead.X) * width / 2);
            var tint = Color.White.WithAlpha(i == 0 || i == points.Length - 1 ? 0 : 1);
            var v = travelled / RepeatLength;
            return (new(middle - side, Vector3.Up, tint, new(0, v)), new(middle + side, Vector3.Up, tint, new(1, v)));
        }
    }
}
