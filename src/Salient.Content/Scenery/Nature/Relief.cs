namespace Salient.Content.Scenery;

/// <summary>
/// Raises a hill on an oval plot, in the colours of the ground it belongs on. Places are given as (x, z) shares of the oval's
/// radii, from -1 to 1, and heights as shares of the plot's.
/// </summary>
internal sealed class Relief(MeshBuilder m, Bounds plot, GroundMaterial ground, int seed)
{
    private const int Rings = 6;
    private const int Sectors = 6;

    private Func<Vector2, float> shape = _ => 0;

    /// <summary>A rounded rise.</summary>
    public static float Swell(Vector2 at, Vector2 middle, float reach) => Noise.Ramp(1 - Vector2.Distance(at, middle) / reach, 0, 1);

    /// <summary>A pointed rise.</summary>
    public static float Peak(Vector2 at, Vector2 middle, float reach) => Math.Max(0, 1 - Vector2.Distance(at, middle) / reach);

    /// <summary>Lays the land. Faces steeper than <paramref name="steepest"/> (0 is level, 1 upright) show their rock.</summary>
    public Relief Raise(Func<Vector2, float> height, Color rock, float steepest, float roughness)
    {
        (m.GroundShade, m.Variation) = (0, 0.025f);
        shape = at => height(at) * (1 + roughness * (2 * Noise.Rolling(at * 4, seed) - 1)) * Noise.Ramp(1 - at.Length(), 0, 0.2f);
        var rings = Enumerable.Range(0, Rings + 1).Select(Ring).ToArray();
        for (var ring = 1; ring <= Rings; ring++)
        {
            // Each ring has one more point in every sector than the one inside it, so all faces are about one size.
            var (outer, inner) = (rings[ring], rings[ring - 1]);
            for (var i = 0; i < outer.Length; i++)
            {
                var (next, inside) = (outer[(i + 1) % outer.Length], i - i / ring);
                Facet(outer[i], next, inner[inside % inner.Length]);
                if (i % ring < ring - 1)
                {
                    Facet(inner[inside], next, inner[(inside + 1) % inner.Length]);
                }
            }
        }

        m.Variation = 0.06f;
        return this;

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var middle = (a + b + c) / 3;
            var bare = Noise.Ramp(1 - Vector3.Cross(b - a, c - a).Normalized.Y, steepest * 0.85f, steepest * 1.1f);
            m.Triangle(a, b, c, Color.Lerp(Cover(middle), rock.Shade(1 + m.Spread(roughness / 3)), bare));
        }
    }

    /// <summary>A table of rock in layers of two stones, with the ground's own cover on top.</summary>
    public Relief Butte(Vector2 at, Vector2 reach, float height, Color stone, Color seam)
    {
        const int Sides = 7;
        (float Level, float Girth)[] layers =
            [(0, 1.15f), (0.5f, 1), (0.54f, 0.9f), (0.72f, 0.88f), (0.8f, 0.93f), (0.97f, 0.9f), (1, 0.78f)];
        var foot = Spot(at).WithY(0);
        var outline = m.RaggedRing(0, 1, Sides, m.Between(0, MathF.Tau), 0.2f, 0);
        var radii = new Vector3(reach.X, 0, reach.Y) * plot.Size / 2;
        m.Loft(band => band switch { 2 => seam, 3 => stone.Shade(0.8f), >= 5 => Color.Lerp(Cover(foot), stone, 0.35f), _ => stone },
        [
            .. layers.Select(layer => Array.ConvertAll(outline, point =>
                foot + point * radii * (layer.Girth + m.Spread(0.04f)) + Vector3.Up * layer.Level * height * plot.Size.Y)),
        ]);
        var cap = foot + radii * m.Spread(0.3f) + Vector3.Up * height * plot.Size.Y;
        m.Rock(cap, new(radii.X * 0.8f, 0.55f, radii.Z * 0.6f), stone.Shade(1.06f), 5);
        return this;
    }

    /// <summary>Stands things on the land, evenly spread between two distances from the middle.</summary>
    public Relief Strew(int count, float from, float to, Action<MeshBuilder> thing)
    {
        const float GoldenAngle = 2.4f;
        var start = m.Between(0, MathF.Tau);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(start + i * GoldenAngle);
            var spot = Spot(new Vector2(sin, cos) * float.Lerp(from, to, MathF.Sqrt((i + 0.5f) / count)));
            using var place = m.At(spot - Vector3.Up * 0.3f, m.Between(0, 360), scale: m.Between(0.7f, 1.2f));
            thing(m);
        }

        return this;
    }

    private Color Cover(Vector3 point) => ground.ColorAt(point.XZ * 2 + new Vector2(seed * 40)).Shade(0.98f + 0.012f * point.Y);

    private Vector3 Spot(Vector2 at) => plot.Center.WithY(0) + new Vector3(at.X / 2, shape(at), at.Y / 2) * plot.Size;

    private Vector3[] Ring(int ring) =>
    [
        .. Enumerable.Range(0, Math.Max(1, ring * Sectors)).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + m.Spread(0.28f)) / Math.Max(1, ring * Sectors));
            var spot = Spot(new Vector2(sin, cos) * (ring + m.Spread(0.28f)) / Rings);
            return ring == Rings ? spot.WithY(-0.02f) : spot;
        }),
    ];
}
