/*
 * Builds desert dwellings, a market and a tent from simple solids. The houses start from Room,
 * which draws walls, joists, openings and a flat roof, and then add jars, awnings, domes or a
 * second room on top. Heights are plain numbers, so whatever stands on a roof repeats the height
 * given to the room below it and must change with it.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>Mud-brick houses and tents of the desert.</summary>
public static class DesertHouses
{
    /// <summary>One flat-roofed room with its joists sticking out.</summary>
    public static void Room(MeshBuilder m, Vector3 foot, Vector3 size, Color wall)
    {
        using var place = m.At(foot);
        m.TaperedBox(Vector3.Zero, new(size.X + 0.08f, size.Z + 0.08f), new(size.X, size.Z), size.Y, wall);
        // The flat roof uses only x and z of this size; its y is passed again as the eaves height.
        Roofs.Draw(m, RoofShape.Flat, size, size.Y, wall.Shade(0.86f), wall);
        for (var x = -size.X / 2 + 0.5f; x < size.X / 2 - 0.2f; x += 1)
        {
            // The extra 0.7 of length makes the joist stick out 0.35 at the front and the back.
            m.Box(new(x, size.Y - 0.2f, 0), new(0.14f, 0.14f, size.Z + 0.7f), Timber);
        }

        // The walls lean out 0.04 at the foot; this 0.02 and the 0.04 added by Arch keep the door
        // in front of them.
        Facades.Arch(m, new(-size.X * 0.2f, 0, size.Z / 2 + 0.02f), 0.95f, 1.85f, ShutterBlue);
        for (var side = 0; side < 4; side++)
        {
            using var turn = m.Turned(90 * side);
            // Even sides face along z and odd ones along x, hence the alternating distance. The
            // window reaches 1.15 from the middle, so a wall must be longer than 2.3.
            Facades.Arch(m, new(0.9f, 1.1f, (side % 2 == 0 ? size.Z : size.X) / 2 + 0.02f), 0.5f, 0.75f, Soot);
        }
    }

    public static void Hut(MeshBuilder m)
    {
        Room(m, Vector3.Zero, new(4.4f, 2.5f, 3.8f), Adobe);
        Jar(m, new(1.5f, 0, 2.4f));
        Jar(m, new(-1, 2.5f, -0.8f));
        m.Tile(new(0.7f, 2.55f, 0.2f), 1.3f, 1.9f, RedLeaf);
    }

    public static void Terraced(MeshBuilder m)
    {
        Room(m, Vector3.Zero, new(6.6f, 2.6f, 5), Adobe);
        Room(m, new(-1.5f, 2.6f, -0.7f), new(3.4f, 2.3f, 3.4f), Cream);
        // The cloth falls 0.45 over its reach of 2.4, so at z = 0 it is at 4.2, just where the
        // posts, 1.6 tall on a roof at 2.6, end.
        Facades.Awning(m, new(1.7f, 4.5f, -1.6f), 2.6f, 2.4f, AmberLeaf);
        m.MirroredFrontToBack(() => m.Post(new(2.9f, 2.6f, 0), 0.06f, 1.6f, Timber, 4));
        Jar(m, new(2.4f, 2.6f, 1.7f));
    }

    public static void Domed(MeshBuilder m)
    {
        Room(m, Vector3.Zero, new(5.2f, 3, 5.2f), Whitewash);
        m.Post(new(0, 3, 0), 2, 0.55f, Whitewash, 10).Dome(new(0, 3.55f, 0), new(1.9f, 1.8f, 1.9f), Verdigris, 10, 3);
        m.Cone(new(0, 5.3f, 0), 0.14f, 0.7f, Brass, 4);
    }

    public static void Bazaar(MeshBuilder m)
    {
        Room(m, Vector3.Zero, new(9, 3, 4), Cream);
        foreach (var (bay, cloth) in new[] { SignalRed, ShutterBlue, GoldLeaf }.Index())
        {
            // Bays 0, 1 and 2 land at x = -3, 0 and 3, thirds of the 9 wide room.
            using var place = m.At(new(3 * (bay - 1), 0, 2.08f));
            Facades.Arch(m, Vector3.Zero, 1.9f, 2.2f, Timber);
            Facades.Awning(m, new(0, 2.55f, 0), 2.5f, 1.3f, cloth);
            Jar(m, new(1.1f, 0, 1.2f));
            m.Dome(new(0, 3, -2.1f), new(1.15f, 0.9f, 1.15f), Whitewash);
        }
    }

    public static void NomadTent(MeshBuilder m)
    {
        var rings = Enumerable.Range(0, 9).Select(strip =>
        {
            // Strips 2 and 6 peak at 2.6, at x = -1.5 and 1.5, and the ridge sags between and
            // beside them.
            var (x, peak) = (strip * 0.75f - 3, strip % 4 == 2 ? 2.6f : strip % 2 == 1 ? 2.2f : 1.95f);
            // Runs from the back hem over the ridge to the canopy edge at z = 2, then back to a
            // front wall recessed to 1.2. All rings need the same number of points to be joined.
            return new Vector3[] { new(x, 0, -2.3f), new(x, 1.1f, -1.9f), new(x, peak, 0), new(x, 1.6f, 2), new(x, 1.5f, 1.2f),
                new(x, 0, 1.2f) };
        });
        m.Loft(band => band % 2 == 0 ? Timber : Khaki, [.. rings]).Tile(new(0, 0.08f, 2), 2.6f, 1.6f, RedLeaf);
        m.Panel(new(0, 0.75f, 1.24f), 4.4f, 1.4f, Soot).Mirrored(() => m.Post(new(2.9f, 0, 1.95f), 0.06f, 1.7f, Plank, 4));
    }

    private static void Jar(MeshBuilder m, Vector3 foot) =>
        m.Lathe(foot, [new(0.18f, 0), new(0.36f, 0.45f), new(0.16f, 0.8f)], band => band > 1 ? Soot : Terracotta, 6);
}
