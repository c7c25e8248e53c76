namespace Salient.Engine.Visuals;

public enum ParticleShape
{
    /// <summary>A billow of smoke or flame, lit from above.</summary>
    Puff,

    /// <summary>A round glow.</summary>
    Soft,

    /// <summary>A spiked flash.</summary>
    Star,

    /// <summary>A clod or splinter.</summary>
    Chunk,

    Ring,

    /// <summary>Even along its length with smoothed sides, for lines.</summary>
    Band,
}

/// <summary>The white shapes that all particles and lines are cut from, side by side in one texture.</summary>
public static class ParticleAtlas
{
    private const int Cell = 64;
    private const int Cells = 8;

    // The balls that a puff is heaped from, back to front: x, y and radius.
    private static readonly Vector3[] Billows =
    [
        new(0.2f, -0.5f, 0.36f), new(-0.25f, -0.38f, 0.5f), new(0.58f, -0.12f, 0.34f), new(-0.64f, 0.1f, 0.3f), new(0.3f, 0.2f, 0.6f),
        new(-0.3f, 0.36f, 0.5f), new(0.1f, 0.64f, 0.28f), new(-0.05f, -0.05f, 0.62f),
    ];

    public static Texture Texture { get; } = new(Cell * Cells, Cell, Paint);

    public static Rect UvOf(ParticleShape shape) => new((float)shape / Cells, 0, 1f / Cells, 1);

    private static Color32[] Paint()
    {
        var pixels = new Color32[Cell * Cells * Cell];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, Cell * Cells);
            var point = (new Vector2((x % Cell) + 0.5f, y + 0.5f) * 2 / Cell) - Vector2.One;
            var (light, cover) = Sample((ParticleShape)(x / Cell), point);
            pixels[i] = new Color(light, light, light, cover);
        }

        return pixels;
    }

    private static (float Light, float Cover) Sample(ParticleShape shape, Vector2 point)
    {
        var (distance, angle) = (point.Length(), MathF.Atan2(point.Y, point.X));
        return shape switch
        {
            ParticleShape.Puff => Puff(point),
            ParticleShape.Soft => (1, MathF.Pow(Edge(1 - distance, 1), 1.5f)),
            ParticleShape.Star => (1, Edge(StarReach(angle) - distance, 0.6f)),
            ParticleShape.Chunk =>
                (point.X + point.Y < 0 ? 1 : 0.7f, Edge(0.8f - MathF.Abs(point.X * 1.3f) - MathF.Abs(point.Y - (point.X / 2)), 0.1f)),
            ParticleShape.Ring => (1, Edge(0.97f - distance, 0.1f) * Edge(distance - 0.5f, 0.45f)),
            ParticleShape.Band => (1, Edge(0.98f - MathF.Abs(point.X), 0.3f)),
            _ => (1, 0),
        };
    }

    private static float StarReach(float angle) =>
        0.66f + (0.15f * MathF.Sin(angle * 7)) + (0.1f * MathF.Sin(angle * 11)) + (0.08f * MathF.Sin(angle * 3));

    private static (float Light, float Cover) Puff(Vector2 point)
    {
        float light = 0.85f, cover = 0;
        foreach (var billow in Billows)
        {
            var within = (point - new Vector2(billow.X, billow.Y)) / billow.Z;
            var share = Edge(1.1f - within.Length(), 0.8f);
            light = float.Lerp(light, 0.88f - (0.13f * within.Y) - (0.1f * point.Y), share);
            cover += share * (1 - cover);
        }

        return (light, cover);
    }

    private static float Edge(float depth, float softness)
    {
        var t = Math.Clamp(depth / softness, 0, 1);
        return t * t * (3 - (2 * t));
    }
}
