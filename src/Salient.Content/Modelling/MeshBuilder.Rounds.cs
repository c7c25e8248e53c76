namespace Salient.Content.Modelling;

// Turned and natural shapes.
public sealed partial class MeshBuilder
{
    /// <summary>A tube between two points, closed at both ends; with <paramref name="endRadius"/> it tapers.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null) =>
        Loft(color, Outline.Circle(from, to - from, radius, sides), Outline.Circle(to, to - from, endRadius ?? radius, sides));

    /// <summary>An upright cylinder.</summary>
    public MeshBuilder Post(Vector3 foot, float radius, float height, Color color, int sides = 6, float? topRadius = null) =>
        Cylinder(foot, foot + new Vector3(0, height, 0), radius, color, sides, topRadius);

    /// <summary>A cylinder on an axle along x.</summary>
    public MeshBuilder Wheel(Vector3 centre, float radius, float width, Color color, int sides = 8) =>
        Cylinder(centre - new Vector3(width / 2, 0, 0), centre + new Vector3(width / 2, 0, 0), radius, color, sides);

    public MeshBuilder Cone(Vector3 foot, float radius, float height, Color color, int sides = 8) =>
        Post(foot, radius, height, color, sides, topRadius: 0);

    /// <summary>A one-sided round face.</summary>
    public MeshBuilder Disc(Vector3 centre, Vector3 facing, float radius, Color color, int sides = 8) =>
        Face(color, Outline.Circle(centre, facing, radius, sides));

    /// <summary>A profile of (radius, height) points turned about the vertical axis.</summary>
    public MeshBuilder Lathe(Vector3 foot, Vector2[] profile, Color color, int sides = 8) => Lathe(foot, profile, _ => color, sides);

    public MeshBuilder Lathe(Vector3 foot, Vector2[] profile, Func<int, Color> bandColor, int sides = 8) =>
        Loft(bandColor, [.. profile.Select(point => Outline.Circle(foot + new Vector3(0, point.Y, 0), Vector3.UnitY, point.X, sides))]);

    /// <summary>The upper half of an ellipsoid.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, Color color, int sides = 8, int bands = 2) =>
        Ellipsoid(foot, radii, color, sides, bands, firstLatitude: 0);

    public MeshBuilder Ball(Vector3 centre, Vector3 radii, Color color, int sides = 6, int bands = 4) =>
        Ellipsoid(centre, radii, color, sides, bands, firstLatitude: -MathF.PI / 2);

    /// <summary>An irregular boulder with a flattened top, different on every call.</summary>
    public MeshBuilder Rock(Vector3 foot, Vector3 size, Color color, int sides = 6)
    {
        using var place = At(foot);
        using var stretch = Scaled(size);
        var twist = Between(0, MathF.Tau);
        return Loft(band => color.Shade(1 + 0.06f * band),
            RaggedRing(0, 0.46f, sides, twist, 0.14f, 0),
            RaggedRing(0.5f, 0.5f, sides, twist + 0.2f, 0.18f, 0.14f),
            RaggedRing(0.92f, 0.27f, sides, twist + 0.4f, 0.25f, 0.08f));
    }

    /// <summary>A lumpy ball that is lighter on top: foliage, bushes, heaps.</summary>
    public MeshBuilder Blob(Vector3 centre, Vector3 radii, Color color, int sides = 6)
    {
        using var place = At(centre);
        using var stretch = Scaled(radii);
        var twist = Between(0, MathF.Tau);
        var step = MathF.PI / sides;
        return Loft(band => color.Shade(0.86f + 0.09f * band),
            RaggedRing(-0.8f, 0.55f, sides, twist, 0.1f, 0),
            RaggedRing(-0.15f, 1, sides, twist + step * 0.6f, 0.14f, 0.14f),
            RaggedRing(0.58f, 0.76f, sides, twist + step * 1.2f, 0.16f, 0.12f),
            RaggedRing(1, 0, sides, 0, 0, 0));
    }

    /// <summary>A level ring whose radius strays by a fraction and whose height strays by a distance.</summary>
    public Vector3[] RaggedRing(float height, float radius, int sides, float twist, float radiusSpread, float heightSpread)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(twist + MathF.Tau * i / sides);
            var reach = radius * (1 + Spread(radiusSpread));
            ring[i] = new(sin * reach, height + Spread(heightSpread), cos * reach);
        }

        return ring;
    }

    private MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, Color color, int sides, int bands, float firstLatitude)
    {
        var profile = new Vector2[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(firstLatitude, MathF.PI / 2, (float)i / bands));
            profile[i] = new(Math.Max(0, cos), sin);
        }

        using var place = At(centre);
        using var stretch = Scaled(radii);
        return Lathe(Vector3.Zero, profile, color, sides);
    }
}
