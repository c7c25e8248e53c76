/*
 * Builds fences, walls, hedges and gates along x, mostly as stretches about 4 long and centred on
 * the origin, so that copies can be set end to end. Corner takes a stretch as a callback and draws
 * it twice at a right angle. Pier is the shared post of Railings, Wall and Gateway, which mirror
 * or turn it to get the second one. Small differences in lean, size and shade come from the
 * MeshBuilder.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>Fences and walls, all running along x.</summary>
public static class Enclosures
{
    /// <summary>Two stretches that meet at a right angle at the origin and run towards -x and -z.</summary>
    public static void Corner(MeshBuilder m, float length, Action<MeshBuilder> stretch)
    {
        // A stretch is centred on its own origin, so it is moved by half its length, less 0.3 of
        // overlap: length 4 covers -3.7 to 0.3. This scope must close before the second opens, or
        // the two shifts would add up.
        using (m.At(new(-length / 2 + 0.3f, 0, 0)))
        {
            stretch(m);
        }

        using var other = m.At(new(0, 0.01f, -length / 2 + 0.3f), 90);
        stretch(m);
    }

    public static void RailFence(MeshBuilder m, Color wood, bool broken = false)
    {
        for (var x = -2f; x <= 2; x += 2)
        {
            m.Beam(new(x * 0.96f, 0, 0), new(x * 0.96f + m.Spread(0.06f), 1.15f, m.Spread(broken ? 0.4f : 0.05f)), 0.17f,
                wood.Shade(0.85f));
            for (var y = 0.45f; y < 1 && x < 2; y += 0.45f)
            {
                var end = broken && m.Chance(0.6f) ? 0.05f : y + m.Spread(0.05f);
                m.Beam(new(x, y, 0.1f), new(x + 2, end, 0.1f), 0.09f, 0.15f, wood);
            }
        }
    }

    /// <summary>Upright boards on two rails.</summary>
    public static void Palings(MeshBuilder m, float height, float boardWidth, float gap, Color paint)
    {
        m.Box(new(0, height * 0.3f, -0.06f), new(4, 0.1f, 0.08f), paint.Shade(0.8f));
        m.Box(new(0, height * 0.72f, -0.06f), new(4, 0.1f, 0.08f), paint.Shade(0.8f));
        // Starting half a board in puts the first edge at -2; board and gap together must be above
        // zero for the loop to advance.
        for (var x = -2 + boardWidth / 2; x < 2; x += boardWidth + gap)
        {
            m.TaperedBox(new(x, 0, 0), new(boardWidth, 0.08f), new(boardWidth * 0.85f, 0.06f), height + m.Spread(0.06f),
                paint.Shade(m.Between(0.88f, 1.05f)));
        }
    }

    public static void Wattle(MeshBuilder m)
    {
        for (var i = 0; i <= 4; i++)
        {
            m.Post(new(i - 2, 0, 0), 0.07f, 1.25f, Bark, 4);
            for (var row = 0; row < 4 && i < 4; row++)
            {
                // A rod changes side between posts, and the next panel starts on the side where it
                // ended, so each row weaves through; the rows above and below run opposite.
                var weave = (i + row) % 2 == 0 ? 0.09f : -0.09f;
                m.Cylinder(new(i - 2, 0.2f + row * 0.25f, weave), new(i - 1, 0.2f + row * 0.25f, -weave), 0.12f, Plank, 3);
            }
        }
    }

    public static void FieldGate(MeshBuilder m)
    {
        m.Mirrored(() =>
            m.Block(new(1.8f, 0, 0), new(0.32f, 1.5f, 0.32f), Stone).Beam(new(0, 1.15f, 0.06f), new(1.6f, 0.25f, 0.06f), 0.08f, Plank));
        for (var y = 0.25f; y < 1.2f; y += 0.3f)
        {
            m.Box(new(0, y, 0), new(3.3f, 0.12f, 0.08f), Plank.Shade(1.1f));
        }
    }

    public static void Railings(MeshBuilder m)
    {
        m.Block(Vector3.Zero, new(4, 0.4f, 0.4f), Stone).Box(new(0, 1.2f, 0), new(3.6f, 0.07f, 0.07f), Iron);
        m.Mirrored(() => Pier(m, 1.8f, 1.4f, Stone));
        // The bound lies half a step past the last bar at 1.35, so rounding in the sum cannot
        // change the count of ten.
        for (var x = -1.35f; x < 1.5f; x += 0.3f)
        {
            m.Post(new(x, 0.4f, 0), 0.05f, 1.05f, Iron, 3, 0.025f);
        }
    }

    public static void DryStone(MeshBuilder m, float length, Color stone)
    {
        for (var course = 0; course < 3; course++)
        {
            // The body advances x by the width of each stone. Cutting the last stone keeps the
            // course within length, and skipping remainders of 0.15 or less keeps its top, which
            // is 0.1 narrower, from shrinking to nothing.
            for (var x = -length / 2; x < length / 2 - 0.15f;)
            {
                var width = Math.Min(m.Between(0.55f, 1.1f), length / 2 - x);
                var depth = 0.75f - course * 0.1f + m.Spread(0.05f);
                // Courses rise by 0.3 and stones are at least that tall, so no daylight shows
                // between the courses.
                m.TaperedBox(new(x + width / 2, course * 0.3f, m.Spread(0.03f)), new(width, depth), new(width - 0.1f, depth - 0.12f),
                    m.Between(0.3f, 0.4f), stone.Shade(m.Between(0.82f, 1.12f)));
                x += width;
            }
        }
    }

    /// <summary>A built wall with a coping and a pier at each end.</summary>
    public static void Wall(MeshBuilder m, float height, Color wall, Color coping, Walling walling)
    {
        m.Block(Vector3.Zero, new(4, height, 0.45f), wall);
        m.Extrude([new(-0.36f, height), new(0.36f, height), new(0, height + 0.24f)], 4, coping);
        m.Around(2, () =>
        {
            Pier(m, 1.8f, height + 0.2f, wall);
            using var face = m.At(new(0, 0, 0.225f));
            // The surface is 3.2 wide and so ends just inside the piers, whose inner faces are at
            // 1.525.
            Facades.Surface(m, walling, 3.2f, 0, height, wall);
        });
    }

    public static void Gateway(MeshBuilder m) => m.Mirrored(() =>
    {
        Pier(m, 1.7f, 2.1f, Limestone);
        m.Ball(new(1.7f, 2.55f, 0), new(0.24f), Limestone, 5, 3).Beam(new(0, 1.6f, 0), new(1.45f, 1.3f, 0), 0.08f, Iron);
        for (var x = 0.1f; x < 1.4f; x += 0.28f)
        {
            m.Post(new(x, 0.1f, 0), 0.05f, 1.8f - x * 0.25f, Iron, 3);
        }
    });

    public static void ClippedHedge(MeshBuilder m)
    {
        m.BevelledBox(new(0, 0.55f, 0), new(4, 1.1f, 0.95f), 0.2f, DarkLeaf.Shade(1.1f));
        m.Mirrored(() => m.Blob(new(1.55f, 1.3f, 0), new(0.48f), Leaf));
    }

    private static void Pier(MeshBuilder m, float x, float height, Color wall) =>
        m.Block(new(x, 0, 0), new(0.55f, height, 0.62f), wall.Shade(0.94f))
            .TaperedBox(new(x, height, 0), new(0.72f), new(0.25f), 0.24f, Limestone);
}
