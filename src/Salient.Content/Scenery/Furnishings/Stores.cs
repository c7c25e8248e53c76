/*
 * Draws storage props into the builder it is given. The single items place themselves from a foot
 * point or two end points, while Huddle and Stack draw nothing: they work out positions and hand
 * each one to a callback. Crates, Woodpile and Tyres are Stack with such a callback, so its
 * spacing has to suit the size of the item drawn.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>Crates, drums, barrels and logs, singly and in stacks.</summary>
public static class Stores
{
    public static void Crate(MeshBuilder m, Vector3 foot, Vector3 size, Color wood, float yaw = 0)
    {
        using var place = m.At(foot, yaw);
        m.Block(Vector3.Zero, size, wood);
        // The battens stand 0.03 proud of the top, front and back, so their faces do not coincide
        // with the crate's. They begin at 0.28 of the width, clear of the label, which ends at
        // 0.15.
        m.Mirrored(() => m.Block(new(size.X * 0.34f, 0, 0), new(size.X * 0.12f, size.Y + 0.03f, size.Z + 0.06f), wood.Shade(0.72f)));
        m.Panel(new(0, size.Y * 0.55f, size.Z / 2 + 0.01f), size.X * 0.3f, size.Y * 0.25f, Cream);
    }

    /// <summary>
    /// Five profile points (radius, height) give spans 0 to 3, so band 4 is what closes the top.
    /// </summary>
    public static void Drum(MeshBuilder m, Vector3 foot, Color paint) => m.Lathe(foot,
        [new(0.4f, 0), new(0.4f, 0.45f), new(0.4f, 0.7f), new(0.4f, 1.1f), new(0.34f, 1.06f)],
        band => band == 1 ? Cream : paint.Shade(band > 3 ? 0.8f : 1), 7);

    public static void Barrel(MeshBuilder m, Vector3 foot) => m.Lathe(foot,
        [new(0.34f, 0), new(0.45f, 0.45f), new(0.45f, 0.6f), new(0.35f, 1.05f)], band => band == 1 ? Iron : band > 2 ? CutWood : Plank, 7);

    public static void Log(MeshBuilder m, Vector3 from, Vector3 to, float radius) => m.Loft(
        band => band == 0 ? Bark.Shade(1.15f) : CutWood, Outline.Circle(from, to - from, radius, 6),
            Outline.Circle(to, to - from, radius, 6));

    /// <summary>Several of one thing standing close together.</summary>
    public static void Huddle(MeshBuilder m, int count, Action<Vector3> item)
    {
        for (var i = 0; i < count; i++)
        {
            // Neighbours alternate front and back. A count of 3 gives x of -0.48, 0 and 0.48 and z
            // of 0.38, -0.38 and 0.38, before the jitter.
            item(new((i - (count - 1) / 2f) * 0.48f + m.Spread(0.04f), 0, (i % 2 == 0 ? 0.38f : -0.38f) + m.Spread(0.06f)));
        }
    }

    /// <summary>A stack that is one item narrower on each level.</summary>
    public static void Stack(MeshBuilder m, int across, Vector2 itemSize, Action<Vector3> item)
    {
        for (var level = 0; level < Math.Min(across, 3); level++)
        {
            for (var i = 0; i < across - level; i++)
            {
                // Centring each row by its own length shifts it half an item from the one below: 3
                // across gives -1, 0, 1, then -0.5, 0.5, times the item's width.
                item(new((i - (across - level - 1) / 2f) * itemSize.X, level * itemSize.Y, m.Spread(0.08f)));
            }
        }
    }

    public static void Crates(MeshBuilder m, int across, Vector3 size, Color wood) =>
        Stack(m, across, new(size.X + 0.1f, size.Y), foot => Crate(m, foot, size, wood.Shade(m.Between(0.9f, 1.15f)), m.Spread(9)));

    /// <summary>
    /// The steps of 0.46 and 0.39 are less than a log's 0.5 diameter, so the logs nest. The cap of
    /// three levels makes 5 + 4 + 3 = 12.
    /// </summary>
    public static void Woodpile(MeshBuilder m) =>
        Stack(m, 5, new(0.46f, 0.39f), foot => Log(m, foot + new Vector3(0, 0.22f, -0.9f), foot + new Vector3(0, 0.22f, 0.9f), 0.25f));

    public static void Tyres(MeshBuilder m) => Stack(m, 3, new(1.05f, 0.36f), foot => m.Lathe(foot,
        [new(0.48f, 0), new(0.56f, 0.18f), new(0.46f, 0.36f), new(0.26f, 0.34f), new(0.24f, 0.1f)],
        band => band > 2 ? Soot : Iron.Shade(0.8f), 7));

    /// <summary>A one-man hut.</summary>
    public static void Booth(MeshBuilder m, Color wall, Color door)
    {
        m.Block(Vector3.Zero, new(1.3f, 2.1f, 1.3f), wall);
        m.Around(4, () =>
        {
            using var face = m.At(new(0, 0, 0.65f));
            Facades.Surface(m, Walling.Boards, 1.5f, 0, 2.1f, wall);
        });
        m.Panel(new(0, 0.95f, 0.68f), 0.8f, 1.8f, door).Disc(new(0, 1.5f, 0.7f), Vector3.UnitZ, 0.1f, Soot, 4);
        Roofs.Draw(m, RoofShape.Gable, new(1.1f, 0.45f, 1.3f), 2.1f, Tin, wall);
    }
}
