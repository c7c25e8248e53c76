/*
 * Builds flat white meshes centred on the origin at height zero. Both public methods start a
 * builder with Flat, lay a faint Wash over the whole area, then draw edges and inner marks in the
 * denser Ink. They share only constants, so neither depends on an earlier call.
 */
namespace Salient.Content.Skills;

/// <summary>The marks on the ground that show what a skill will cover.</summary>
internal static class TargetMarks
{
    private const float Stroke = 0.22f;
    private const int Segments = 48;

    private static readonly Color Ink = Color.White.WithAlpha(0.9f);
    private static readonly Color Wash = Color.White.WithAlpha(0.16f);

    /// <summary>A lane along z, with chevrons that point the way of the attack.</summary>
    public static Mesh Lane(float width, float length)
    {
        const float ChevronSpacing = 4;
        MeshBuilder mesh = Flat().Tile(Vector3.Zero, width, length, Wash);
        mesh.Mirrored(() => mesh.Tile(new(width / 2, 0, 0), Stroke, length, Ink));
        mesh.MirroredFrontToBack(() => mesh.Tile(new(0, 0, length / 2), width, Stroke, Ink));
        // A chevron reaches 0.8 either side of z, so stopping 1 short keeps its tip off the end
        // line: length 10 gives z = -3 and 1, with tips at -2.2 and 1.8.
        for (float z = ChevronSpacing / 2 - length / 2; z < length / 2 - 1; z += ChevronSpacing)
        {
            float tip = z + 0.8f;
            mesh.Mirrored(() => mesh.Quad(new(0, 0, tip), new(1.3f, 0, tip - 1.1f), new(1.3f, 0, tip - 1.6f), new(0, 0, tip - 0.5f), Ink));
        }

        return mesh.Build();
    }

    /// <summary>A ring with a cross in it.</summary>
    public static Mesh Ring(float radius)
    {
        MeshBuilder mesh = Flat().Disc(Vector3.Zero, Vector3.Up, radius, Wash, Segments);
        float chord = MathF.Tau * radius / Segments;
        mesh.Around(Segments, () => mesh.Tile(new(0, 0, radius), chord, Stroke, Ink));
        // Sixteen dashes at half the radius lie 1.5 chords apart and are 0.7 long, which leaves
        // gaps and makes the inner ring broken.
        mesh.Around(Segments / 3, () => mesh.Tile(new(0, 0, radius / 2), chord * 0.7f, Stroke * 0.6f, Ink));
        mesh.Around(4, () => mesh.Tile(new(0, 0, radius * 0.9f), Stroke, radius * 0.2f, Ink).Tile(new(0, 0, 0.9f), Stroke, 1, Ink));
        return mesh.Build();
    }

    private static MeshBuilder Flat() => new() { GroundShade = 0, Variation = 0 };
}
