/*
 * Assembles landmark buildings from solids and the shared facade and roof helpers. Church and
 * Chapel share Nave; the watermill is a House with a wheel beside it, and Belfry is an addition
 * for a roof whose ridge height the caller supplies. Parts are sunk slightly into one another to
 * hide the joints, so moving one usually means moving its neighbours. Frames opened with `using`
 * nest, and later coordinates are relative to those still open.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>Churches, mills and towers: the buildings by which a place is recognised.</summary>
public static class Landmarks
{
    public static void Church(MeshBuilder m, Color wall, Color roof, bool onionDome = false)
    {
        // The braces end this shift before the apse is drawn. The nave then spans x from -2.8 to
        // 5.2, and the apse is centred on its far end.
        using (m.At(new(1.2f, 0, 0)))
        {
            Nave(m, new(8, 3.6f, 5), wall, roof);
        }

        m.Post(new(5.2f, 0, 0), 1.9f, 3, wall, 8).Cone(new(5.2f, 3, 0), 2.2f, 1.7f, roof, 8);
        // Stays open to the end of the method, so everything below is relative to the tower, whose
        // inner side overlaps the nave by 0.25.
        using var tower = m.At(new(-4.1f, 0, 0));
        m.Block(Vector3.Zero, new(3.1f, 3.8f, 3.1f), wall.Shade(0.95f)).Block(new(0, 3.8f, 0), new(2.75f, 3, 2.75f), wall);
        m.Around(4, () => m.Mirrored(() => Facades.Arch(m, new(0.48f, 5.1f, 1.38f), 0.55f, 1.25f, Soot)));
        Facades.Arch(m, new(0, 0, 1.55f), 1.7f, 2.7f, Limestone.Shade(1.1f));
        Facades.Arch(m, new(0, 0, 1.58f), 1.25f, 2.4f, Timber);
        Facades.Clock(m, new(0, 4.45f, 1.38f), 0.45f);
        if (onionDome)
        {
            m.Lathe(new(0, 6.8f, 0), [new(1.7f, 0), new(0.8f, 0.5f), new(1.3f, 1.2f), new(1.1f, 1.9f), new(0.25f, 2.6f), new(0, 3.3f)],
                Verdigris);
            // The onion dome replaces both the spire and its brass rod.
            return;
        }

        Roofs.Hipped(m, new(3.2f), Vector2.Zero, 6.8f, 3.3f, roof);
        // The spire's tip is at 6.8 + 3.3 = 10.1, so the rod starts 0.1 inside it.
        m.Post(new(0, 10, 0), 0.07f, 0.7f, Brass, 4);
    }

    public static void Chapel(MeshBuilder m)
    {
        using var turn = m.Turned(90);
        Nave(m, new(5.4f, 2.8f, 3.8f), Whitewash, OldTile);
        // The nave's -x end becomes the front after the turn of 90; this yaw cancels that turn, so
        // local z points out of the gable.
        using var front = m.At(new(-2.7f, 0, 0), -90);
        Facades.Arch(m, Vector3.Zero, 1.2f, 2.2f, Timber);
        m.Disc(new(0, 3.3f, 0.04f), Vector3.UnitZ, 0.35f, Glass).Block(new(0, 4.3f, -0.5f), new(0.9f, 1.3f, 0.9f), Whitewash);
        Facades.Arch(m, new(0, 4.9f, -0.05f), 0.45f, 0.6f, Soot);
        m.Cone(new(0, 5.6f, -0.5f), 0.85f, 1.1f, Slate, 4);
    }

    public static void Windmill(MeshBuilder m)
    {
        // Two radii at height 1 form a flat ledge. Bands 0 and 1, the base and ledge, are stone;
        // the tall band above is whitewashed.
        m.Lathe(Vector3.Zero, [new(2.3f, 0), new(2.15f, 1), new(2.05f, 1), new(1.5f, 5.2f)], band => band < 2 ? Stone : Whitewash, 10);
        m.Lathe(new(0, 5.2f, 0), [new(1.8f, 0), new(1.45f, 0.8f), new(0.7f, 1.5f), new(0, 1.9f)], Slate, 10);
        m.Block(new(0, 0, 1.95f), new(1, 1.9f, 0.6f), Timber);
        m.Around(5, () => m.Box(new(0, 3.4f, 1.62f), new(0.5f, 0.7f, 0.2f), Glass));
        // The tilt applies to the axle and the sails alike, as the sails are turned inside this
        // frame.
        using var hub = m.At(new(0, 5.5f, 2.1f), pitch: -12);
        m.Cylinder(new(0, 0, -1), new(0, 0, 0.25f), 0.24f, Timber, 6);
        for (var sail = 0; sail < 4; sail++)
        {
            using var turn = m.At(Vector3.Zero, roll: 35 + 90 * sail);
            m.Beam(Vector3.Zero, new(0, 4.2f, 0), 0.15f, Timber);
            m.Sheet(Cream, new(0.05f, 0.9f, 0), new(1, 0.9f, -0.1f), new(1, 4.1f, -0.1f), new(0.05f, 4.1f, 0));
            // Gives laths at 0.9, 1.7, 2.5, 3.3 and 4.1; the limit just above the cloth's edge
            // keeps the last one.
            for (var y = 0.9f; y < 4.2f; y += 0.8f)
            {
                m.Panel(new(0.5f, y, 0.03f), 1.1f, 0.07f, Timber);
            }
        }
    }

    public static void Watermill(MeshBuilder m)
    {
        new House(6, 4.8f, Stone, OldTile) { Storeys = 2, Walling = Walling.Masonry }.Draw(m);
        using var axle = m.At(new(3.6f, 1.75f, 0));
        m.Wheel(Vector3.Zero, 1.45f, 0.55f, Timber, 10).Wheel(Vector3.Zero, 0.25f, 1.2f, Iron, 6);
        // A paddle passes right through the axle and makes two blades, so five at steps of 36
        // degrees fill the circle with ten. At 3.5 long around a centre 1.75 high, the upright one
        // just reaches the ground.
        for (var paddle = 0; paddle < 5; paddle++)
        {
            using var turn = m.At(Vector3.Zero, pitch: 36 * paddle);
            m.Box(Vector3.Zero, new(0.8f, 3.5f, 0.12f), Plank);
        }
    }

    public static void RoundTower(MeshBuilder m, float radius, float height, Color wall, Color roof)
    {
        // Bands 0, 2 and 3 are the foot and the flared ring. The ring scales with height, from
        // 5.44 to 5.84 on a tower 8 high, but the foot is fixed at 0.6, so very low towers would
        // fold over.
        m.Lathe(Vector3.Zero, [new(radius * 1.08f, 0), new(radius, 0.6f), new(radius, height * 0.68f), new(radius * 1.06f, height * 0.7f),
            new(radius, height * 0.73f), new(radius, height)], band => band is 0 or 2 or 3 ? Stone : wall, 10);
        m.Lathe(new(0, height, 0), [new(radius * 1.22f, 0), new(radius * 0.78f, radius * 0.45f), new(radius * 0.8f, radius * 0.5f),
            new(radius * 0.35f, radius * 1.05f), new(0, radius * 1.6f)], roof, 10);
        m.Around(5, () => m.Box(new(0, height * 0.86f, radius * 0.93f), new(0.34f, 0.42f, 0.14f), Soot));
        m.Block(new(0, 0, radius * 0.92f), new(0.85f, 1.7f, 0.3f), Timber);
    }

    /// <summary>A square tower with battlements.</summary>
    public static void Keep(MeshBuilder m, Color wall, float height)
    {
        m.TaperedBox(Vector3.Zero, new(5.4f), new(4.8f), 1.2f, wall.Shade(0.92f)).Block(Vector3.Zero, new(4.8f, height, 4.8f), wall);
        m.Block(new(0, height, 0), new(5.3f, 0.5f, 5.3f), wall.Shade(1.05f)).Tile(new(0, height + 0.52f, 0), 4.3f, 4.3f, Weathered);
        m.Around(4, () =>
        {
            using var face = m.At(new(0, 0, 2.4f));
            Facades.Surface(m, Walling.Masonry, 4.8f, 1.3f, height, wall);
            m.Mirrored(() => Facades.Arch(m, new(1, height - 2, 0), 0.4f, 1.1f, Soot));
            for (var merlon = 0; merlon < 3; merlon++)
            {
                // Three merlons per face suffice: they start at one corner, and the next face's
                // first one fills the other.
                m.Block(new(-2.3f + merlon * 1.53f, height + 0.5f, -0.05f), new(0.75f, 0.65f, 0.6f), wall);
            }
        });
        Facades.Arch(m, new(0, 0, 2.7f), 1.4f, 2.2f, Timber);
    }

    /// <summary>A little clock tower for the ridge of a public building.</summary>
    public static void Belfry(MeshBuilder m, float ridge)
    {
        // The foot is sunk 0.6 below the ridge to hide it in the slopes, leaving 1.3 of the block
        // above.
        using var place = m.At(new(0, ridge - 0.6f, 0));
        m.Block(Vector3.Zero, new(1.5f, 1.9f, 1.5f), Whitewash);
        m.Around(2, () => Facades.Clock(m, new(0, 1.3f, 0.75f), 0.45f));
        m.Lathe(new(0, 1.9f, 0), [new(1.3f, 0), new(0.55f, 0.6f), new(0, 1.6f)], Verdigris, 4);
    }

    private static void Nave(MeshBuilder m, Vector3 size, Color wall, Color roof)
    {
        m.Block(Vector3.Zero, size, wall);
        Roofs.Draw(m, RoofShape.Gable, size with { Y = size.Z * 0.48f }, size.Y, roof, wall);
        // A length of 8 gives 3 bays and 5.4 gives 2; below 2.4 there are none, so no windows or
        // buttresses.
        var bays = (int)(size.X / 2.4f);
        m.Around(2, () =>
        {
            for (var bay = 0; bay < bays; bay++)
            {
                var x = size.X * ((bay + 0.5f) / bays - 0.5f);
                Facades.Arch(m, new(x, 1, size.Z / 2), 0.75f, size.Y - 1.5f, Glass);
                // Stands near the end of its bay, 0.2 short of it so the last stays within the
                // corner. The top shrinks from 0.6 to 0.1 deep, and the shift of -0.25 keeps its
                // back against the wall.
                m.TaperedBox(new(x + size.X / bays / 2 - 0.2f, 0, size.Z / 2 + 0.3f), new(0.4f, 0.6f), new(0.4f, 0.1f), size.Y - 0.6f,
                    Stone,
                    shift: new(0, -0.25f));
            }
        });
    }
}
