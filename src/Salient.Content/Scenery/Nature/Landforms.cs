/*
 * Builds rocks, heaps, craters and field works on top of flat ground. Uneven outlines are made as
 * rings of points, which are then joined into a surface by Loft or, in Heap, triangle by triangle.
 * Trench and TrenchCorner share Bank for their sides, and GunPit is a Rim with stores and
 * sandbags. Floors lie at 0.08 or a little above, so that the ground does not cover them.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>Rocks, hills and digging. The ground itself is flat, so a hole is a bank round a dark floor.</summary>
public static class Landforms
{
    /// <summary>One large stone with smaller ones about it.</summary>
    public static void Rocks(MeshBuilder m, float size, float height, int stones, Color stone)
    {
        m.Rock(Vector3.Zero, new(size, height, size * 0.85f), stone, 7);
        for (var i = 0; i < stones; i++)
        {
            using var turn = m.Turned(i * 137);
            // Later stones shrink towards half size, and the share scales all three sides alike.
            var share = m.Between(0.25f, 0.7f) * (1 - 0.5f * i / stones);
            m.Rock(new(0, 0, size * m.Between(0.45f, 0.7f)), new Vector3(size, height, size) * share, stone.Shade(m.Between(0.85f, 1.1f)),
                5);
        }
    }

    /// <summary>A low heap whose outline follows (reach, height) shares from its foot to its top.</summary>
    public static void Heap(MeshBuilder m, Vector3 radii, Vector2[] outline, float roughness, Color color)
    {
        const int sides = 16;
        // One factor for each side, used by every ring, so a bulge runs from foot to top. ToArray
        // keeps the random values the same for all rings.
        var lobes = Enumerable.Range(0, sides).Select(_ => 1 + m.Spread(roughness)).ToArray();
        var rings = outline.Select((level, index) =>
            m.RaggedRing(level.Y, level.X, sides, index * 0.12f, roughness * 0.5f, level.X * level.Y * roughness)
            .Select((point, i) => point * new Vector3(lobes[i], 1, lobes[i]) * radii).ToArray()).ToArray();
        for (var band = 0; band + 1 < rings.Length; band++)
        {
            for (var i = 0; i < sides; i++)
            {
                // Wraps round, so the last side joins the first.
                var next = (i + 1) % sides;
                m.Triangle(rings[band][i], rings[band][next], rings[band + 1][i], color)
                    .Triangle(rings[band][next], rings[band + 1][next], rings[band + 1][i], color);
            }
        }
    }

    /// <summary>The earth that a shell has thrown up round its hole.</summary>
    public static void Clods(MeshBuilder m, float radius) => m.Around(9 + (int)(radius * 4), () =>
    {
        using var turn = m.Turned(m.Spread(10));
        var size = m.Between(0.35f, 0.8f) * MathF.Sqrt(radius);
        m.Rock(new(0, 0, radius * m.Between(0.95f, 1.2f)), new(size * 1.3f, size * 0.36f, size), Earth.Shade(m.Between(1, 1.3f)), 4);
    });

    /// <summary>The raised rim of a pit.</summary>
    public static void Rim(MeshBuilder m, float radius, float height, Color earth)
    {
        const int sides = 12;
        // Stays set on the builder after this method, so in GunPit it also holds for the crate and
        // sandbags.
        m.GroundShade = 0.05f;
        Vector3[][] rings =
        [
            m.RaggedRing(0, radius * 1.3f, sides, 0, 0.1f, 0), m.RaggedRing(height, radius, sides, 0.1f, 0.07f, height * 0.3f),
            m.RaggedRing(0.08f, radius * 0.6f, sides, 0.2f, 0.1f, 0), m.RaggedRing(0.08f, 0, sides, 0, 0, 0),
        ];
        // Darkens inwards: the outer slope is plain earth, the inner one a fifth soot and the
        // floor two fifths.
        m.Loft(band => Color.Lerp(earth, Soot, Math.Max(0, band) * 0.2f), rings);
        m.Around(3, () => m.Rock(new(m.Spread(radius * 0.6f), 0, radius * 1.3f), new(m.Between(0.25f, 0.45f)), earth, 4));
    }

    /// <summary>A stretch of trench along x: duckboards between two boarded banks, with sandbags on the one towards +z.</summary>
    public static void Trench(MeshBuilder m, float length)
    {
        m.GroundShade = 0.05f;
        m.Tile(new(0, 0.08f, 0), length, 1.8f, DarkEarth.Shade(0.85f));
        for (var x = -length / 2 + 0.3f; x < length / 2; x += 0.5f)
        {
            m.Tile(new(x, 0.1f, m.Spread(0.06f)), 0.34f, 0.8f, Weathered);
        }

        m.MirroredFrontToBack(() => Bank(m, length));
        using var parapet = m.At(new(0, 0.42f, 1.2f));
        Fortifications.Sandbags(m, length - 1, 1, Burlap);
    }

    public static void TrenchCorner(MeshBuilder m)
    {
        // The second arm lies 0.005 higher, so the two floors do not flicker where they overlap.
        m.Tile(new(0, 0.08f, 0), 4, 1.8f, DarkEarth.Shade(0.85f)).Tile(new(0, 0.085f, -1), 1.8f, 2, DarkEarth.Shade(0.85f));
        m.Tile(new(0, 0.1f, 0), 1.1f, 1.1f, Weathered);
        for (var side = 0; side < 2; side++)
        {
            // The unturned bank closes the +z side and the turned one +x, leaving the arms open
            // towards -x and -z.
            using var turn = m.Turned(90 * side);
            Bank(m, 4);
            using var parapet = m.At(new(0, 0.42f, 1.2f));
            Fortifications.Sandbags(m, 2.7f, 1, Burlap);
        }

        // Fills the inner corner between the two arms.
        m.Rock(new(-1.6f, 0, -1.6f), new(1.6f, 0.5f, 1.6f), Earth);
    }

    public static void GunPit(MeshBuilder m)
    {
        Rim(m, 2.6f, 0.4f, Earth);
        // Stands at 0.08, the height of the floor that Rim makes, and must move with it.
        Stores.Crate(m, new(-0.9f, 0.08f, -0.9f), new(0.9f, 0.4f, 0.5f), Olive, 30);
        using var parapet = m.At(new(0, 0.3f, 0));
        Fortifications.SandbagArc(m, 2.5f, 200, 2, Burlap);
    }

    private static void Bank(MeshBuilder m, float length)
    {
        const int sections = 5;
        // Six cross-sections of five points each, listed in the same order so that Loft joins like
        // with like.
        var rings = Enumerable.Range(0, sections + 1).Select(section =>
        {
            var x = length * ((float)section / sections - 0.5f);
            // Only the ground points of the end sections move out, so the ends slope: at length 4
            // they go from 2 to 2.4.
            var spill = section is 0 or sections ? x * 1.2f : x;
            return new Vector3[]
            {
                new(spill, 0, 0.85f), new(x, 0.5f, 0.9f), new(x, m.Between(0.4f, 0.55f), 1.5f), new(x, 0, m.Between(2.1f, 2.7f)),
                new(spill, 0, 1.6f),
            };
        });
        m.Loft(Color.Lerp(Earth, Turf, 0.22f), [.. rings]).Block(new(0, 0, 0.84f), new(length, 0.52f, 0.08f), Plank.Shade(0.85f));
        for (var x = -length / 2 + 0.6f; x < length / 2; x += 2)
        {
            m.Block(new(x, 0, 0.76f), new(0.13f, 0.72f, 0.13f), Timber);
        }
    }
}
