namespace Salient.Content.Scenery;

/// <summary>
/// The fine detail of the ground, multiplied with its vertex colours: one texture read per pixel. These hold nothing larger than
/// a stride or two, so that their repeating does not show.
/// </summary>
internal static class GroundGrain
{
    /// <summary>World units along one side of a texture.</summary>
    public const float Span = 16;

    /// <summary>The average brightness, which leaves room for highlights.</summary>
    public const float Level = 0.8f;

    private const int Size = 512;

    public static readonly Texture Grass = Brushwork.Paint(Size, uv => Mottled(uv, 0.13f), work =>
    {
        Blades(work, 2600, 1.08f, 1.07f, 1.02f);
        Blades(work, 1500, 0.88f, 0.92f, 0.88f);
        work.Scatter(14, patch => work.Scatter(5, offset => work.Dab(patch + offset / 14, 1.1f, new(1.5f, 1.35f, 1.5f))));
    });

    public static readonly Texture LeafLitter = Brushwork.Paint(Size, uv => Mottled(uv, 0.13f), work =>
    {
        Blades(work, 1800, 1.08f, 1.06f, 1.02f);
        Blades(work, 1200, 0.88f, 0.89f, 0.88f);
        work.Scatter(520, at =>
            work.Stroke(at, at + new Vector2(work.Between(-4, 4), 3), 1.7f, new(1.13f, work.Between(0.84f, 1.05f), 0.8f)));
    });

    public static readonly Texture Soil = Brushwork.Paint(Size, uv => Mottled(uv, 0.2f), work =>
    {
        Blades(work, 450, 0.9f, 1, 0.82f);
        work.Pebbles(1100, 2.2f);
    });

    public static readonly Texture Sand = Brushwork.Paint(Size, uv => Rippled(uv, 26, 0.04f), work => work.Pebbles(160, 1.8f));

    public static readonly Texture Snow = Brushwork.Paint(Size, uv => Rippled(uv, 9, 0.018f), work =>
    {
        Blades(work, 50, 0.78f, 0.74f, 0.66f);
        work.Scatter(900, at => work.Dab(at, 0.8f, Color.White.Shade(1.07f)));
    });

    /// <summary>Readies a mesh to wear a grain, laid on from above.</summary>
    public static Mesh Cover(Mesh mesh) => new(Array.ConvertAll(mesh.Vertices, corner =>
        corner with { Color = ((Color)corner.Color).Shade(1 / Level), Uv = corner.Position.XZ / Span }));

    private static Color Mottled(Vector2 uv, float contrast)
    {
        var clumps = Noise.Ramp(Noise.Tiling(uv, 13, 13, 1), 0.3f, 0.7f) - 0.5f;
        var fine = Noise.Tiling(uv, 56, 56, 3) - 0.5f;
        var swing = contrast * (clumps * 0.55f + fine);
        return new Color(1 + swing * 1.2f, 1 + swing, 1 + swing * 0.7f).Shade(Level);
    }

    private static Color Rippled(Vector2 uv, int ripples, float depth)
    {
        var phase = uv.Y * ripples + uv.X * 6 + Noise.Tiling(uv, 5, 5, 5) * 2.6f;
        var swing = MathF.Sin(phase * MathF.Tau) * depth * Noise.Ramp(Noise.Tiling(uv, 4, 4, 7), 0.3f, 0.65f);
        return Mottled(uv, 0.05f).Shade(1 + swing);
    }

    // Tufts lean towards +z, which is "up" for the battle camera.
    private static void Blades(Brushwork work, int tufts, float red, float green, float blue) => work.Scatter(tufts, root =>
    {
        for (var blade = -1; blade <= 1; blade++)
        {
            var tip = new Vector2(blade * 3.5f + work.Between(-1.5f, 1.5f), work.Between(4, 9));
            work.Stroke(root + new Vector2(blade * 1.4f, 0), root + tip, 0.9f, new(red, green, blue));
        }
    });
}
