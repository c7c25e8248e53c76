/*
 * Builds field defences, from sandbag walls and wire to tank traps and road blocks. The two
 * sandbag walls set out rows of Bag, and the wire pieces string their strands through Wire, so bag
 * shape and wire thickness are each decided in one place. Barricade is put together from parts of
 * Ruin, Stores and Farmyard, and changes there show up in it. Several loops that step along x use
 * a bound beyond the last item, so that rounding does not drop it.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>Sandbags, wire and tank traps. Long pieces run along x.</summary>
public static class Fortifications
{
    /// <summary>
    /// The spacing of bags in a course. A bag is 0.92 long at its middle, so neighbours overlap
    /// slightly and leave no gap.
    /// </summary>
    private const float BagLength = 0.9f;
    private const float BagHeight = 0.3f;

    public static void Sandbags(MeshBuilder m, float length, int courses, Color cloth)
    {
        for (var course = 0; course < courses; course++)
        {
            // Odd courses have one bag fewer and are centred, which shifts them half a bag and
            // staggers the joints. Length 3.6 gives bags at ±0.45 and ±1.35, then at 0 and ±0.9.
            var bags = (int)MathF.Round(length / BagLength) - course % 2;
            for (var i = 0; i < bags; i++)
            {
                Bag(m, new((i - (bags - 1) / 2f) * BagLength, course * BagHeight, 0), cloth);
            }
        }
    }

    /// <summary>A curved wall round the origin that bulges towards +z.</summary>
    public static void SandbagArc(MeshBuilder m, float radius, float degrees, int courses, Color cloth)
    {
        // Arc length over radius is an angle in radians, so bags keep their spacing on any curve.
        // Radius 2 gives steps of about 25.8 degrees, and 180 degrees then takes 6 bags, with 5 in
        // the odd courses.
        var step = BagLength / radius * Angles.ToDegrees;
        for (var course = 0; course < courses; course++)
        {
            var bags = (int)(degrees / step) - course % 2;
            for (var i = 0; i < bags; i++)
            {
                using var turn = m.Turned((i - (bags - 1) / 2f) * step);
                Bag(m, new(0, course * BagHeight, radius), cloth);
            }
        }
    }

    public static void WireFence(MeshBuilder m, float length)
    {
        // The extra 0.1 lets the last post stand at length / 2: length 4 gives posts at -2, 0 and
        // 2. The length must be a multiple of 2 for a post to fall on that end.
        for (var x = -length / 2; x < length / 2 + 0.1f; x += 2)
        {
            var top = new Vector3(x + m.Spread(0.1f), 1.35f, m.Spread(0.1f));
            m.Beam(new(x, 0, 0), top, 0.13f, Weathered).Cylinder(new(x, 0, 0.7f), top * new Vector3(1, 0.7f, 1), 0.05f, Weathered, 3);
        }

        for (var y = 0.35f; y < 1.3f; y += 0.4f)
        {
            Wire(m, new(-length / 2, y, 0), new(length / 2, y + m.Spread(0.08f), 0));
        }

        m.Mirrored(() => Wire(m, new(0, 0.3f, 0), new(length / 2, 1.2f, 0)));
    }

    public static void WireCoil(MeshBuilder m, float length)
    {
        const int stepsPerTurn = 6;
        // The cast comes before the multiplication, so the coil has whole turns: length 4 gives 7
        // turns and 42 segments. A length under 0.55 gives no segments, and Helix, which divides
        // by steps, is then not called.
        var steps = (int)(length / 0.55f) * stepsPerTurn;
        for (var i = 0; i < steps; i++)
        {
            Wire(m, Helix(i), Helix(i + 1));
        }

        m.Mirrored(() => m.Block(new(length / 2 - 0.2f, 0, 0), new(0.12f, 1.25f, 0.12f), Weathered));

        Vector3 Helix(int step) => new(
            length * ((float)step / steps - 0.5f), 0.5f + 0.5f * MathF.Sin(MathF.Tau * step / stepsPerTurn),
                0.55f * MathF.Cos(MathF.Tau * step / stepsPerTurn));
    }

    public static void KnifeRest(MeshBuilder m)
    {
        m.Cylinder(new(-2, 0.65f, 0), new(2, 0.65f, 0), 0.1f, Bark, 5);
        m.MirroredFrontToBack(() =>
        {
            for (var x = -1.6f; x < 2; x += 1.6f)
            {
                m.Beam(new(x, 0, 0.65f), new(x, 1.3f, -0.65f), 0.12f, Plank);
            }

            Wire(m, new(-1.6f, 1.2f, 0.55f), new(1.6f, 1.2f, 0.55f));
            m.Mirrored(() => Wire(m, new(0, 0.15f, 0.55f), new(1.6f, 1.2f, 0.55f)));
        });
    }

    public static void Hedgehog(MeshBuilder m, Vector3 foot)
    {
        using var place = m.At(foot, m.Spread(60));
        // Each beam passes the axis at about 0.62, so all three meet there and the ball covers the
        // joint.
        m.Around(3, () => m.Beam(new(0, 0, -0.85f), new(0, 1.25f, 0.85f), 0.2f, 0.12f, m.OneOf(Iron, Iron, Rust)));
        m.Ball(new(0, 0.62f, 0), new(0.26f), Rust, 4, 2);
    }

    public static void DragonTeeth(MeshBuilder m, int across)
    {
        // Teeth alternate between two rows, across in the +z row and one fewer behind: 3 gives 5
        // teeth, from x = -1.7 to 1.7.
        for (var i = 0; i < across * 2 - 1; i++)
        {
            var foot = new Vector3((i - across + 1) * 0.85f, 0, i % 2 == 0 ? 0.65f : -0.65f);
            m.Block(foot, new(1.25f, 0.12f, 1.25f), Concrete.Shade(0.8f));
            m.TaperedBox(foot, new(1.05f), new(0.35f), m.Between(0.9f, 1.15f), Concrete);
        }
    }

    public static void RoadBlock(MeshBuilder m)
    {
        m.Extrude([new(-0.6f, 0), new(0.6f, 0), new(0.55f, 0.3f), new(0.25f, 1.15f), new(-0.25f, 1.15f), new(-0.55f, 0.3f)], 3.6f,
            Concrete);
        for (var x = -1.35f; x < 1.5f; x += 0.9f)
        {
            // The bars stand at -1.35, -0.45, 0.45 and 1.35, and this test picks the first and
            // third for red.
            m.Box(new(x, 1.02f, 0), new(0.45f, 0.3f, 0.62f), x < -1 || x is > 0 and < 1 ? SignalRed : Whitewash);
        }
    }

    public static void Stakes(MeshBuilder m)
    {
        m.Cylinder(new(-2, 0.45f, 0), new(2, 0.45f, 0), 0.16f, Bark, 5);
        for (var x = -1.7f; x < 2; x += 0.57f)
        {
            var tip = new Vector3(x + m.Spread(0.15f), m.Between(1, 1.2f), 0.5f);
            m.Cylinder(new(x, 0, -0.6f), tip, 0.11f, Bark, 4).Cylinder(tip, tip + new Vector3(0, 0.3f, 0.3f), 0.11f, CutWood, 4, 0);
        }
    }

    public static void LogWall(MeshBuilder m)
    {
        // The first log rests on the ground at its own radius of 0.2, and steps of 0.34, less than
        // the 0.4 thickness, press the logs together.
        for (var y = 0.2f; y < 1.3f; y += 0.34f)
        {
            Stores.Log(m, new(-2 + m.Spread(0.15f), y, 0), new(2 + m.Spread(0.15f), y, 0), 0.2f);
        }

        m.Mirrored(() => m.MirroredFrontToBack(() => m.Post(new(1.5f, 0, 0.3f), 0.11f, 1.55f, Timber, 5)));
    }

    public static void Gabions(MeshBuilder m)
    {
        for (var x = -1.4f; x < 2; x += 1.4f)
        {
            m.Lathe(new(x, 0, 0), [new(0.68f, 0), new(0.72f, 0.4f), new(0.72f, 0.8f), new(0.68f, 1.2f), new(0.55f, 1.2f), new(0, 1.4f)],
                band => band > 3 ? Earth : Plank.Shade(band % 2 == 0 ? 1 : 0.8f));
        }
    }

    public static void Checkpoint(MeshBuilder m)
    {
        m.Block(new(-1.9f, 0, 0), new(0.35f, 1.2f, 0.35f), Whitewash).Block(new(2.2f, 0, 0), new(0.2f, 0.95f, 0.2f), Whitewash);
        m.Box(new(-2.4f, 1.05f, 0), new(0.5f, 0.4f, 0.4f), Iron).Disc(new(0.2f, 1.05f, 0.12f), Vector3.UnitZ, 0.32f, SignalRed);
        for (var i = 0; i < 7; i++)
        {
            m.Cylinder(new(-2.1f + i * 0.65f, 1.05f, 0), new(-1.45f + i * 0.65f, 1.05f, 0), 0.1f, i % 2 == 0 ? SignalRed : Whitewash, 5);
        }
    }

    public static void Barricade(MeshBuilder m)
    {
        Ruin.Rubble(m, Vector3.Zero, 1.3f, Stone, Brick);
        Stores.Crate(m, new(-1.5f, 0, 0.1f), new(1), Plank, 20);
        Stores.Drum(m, new(1.6f, 0, -0.1f), Rust);
        m.Beam(new(-1.2f, 0.3f, 0.7f), new(1.6f, 1.3f, 0.2f), 0.1f, 0.4f, Weathered);
        m.Beam(new(0.2f, 0, -0.9f), new(-0.2f, 1.5f, -0.1f), 0.9f, 0.1f, BottleGreen);
        Farmyard.CartWheel(m, new(0.6f, 0.6f, 0.8f), 0.6f);
    }

    private static void Wire(MeshBuilder m, Vector3 from, Vector3 to) => m.Cylinder(from, to, 0.028f, Iron, 3);

    private static void Bag(MeshBuilder m, Vector3 foot, Color cloth)
    {
        using var place = m.At(foot + new Vector3(0, 0, m.Spread(0.04f)), m.Spread(6));
        // The top lies 0.03 above BagHeight, so each bag sinks into the course above.
        m.Loft(cloth.Shade(m.Between(0.88f, 1.1f)), Outline.Rectangle(Vector3.Zero, new(0.78f, 0.5f)),
            Outline.Rectangle(new(0, 0.16f, 0), new(0.92f, 0.64f)), Outline.Rectangle(new(0, BagHeight + 0.03f, 0), new(0.7f, 0.42f)));
    }
}
