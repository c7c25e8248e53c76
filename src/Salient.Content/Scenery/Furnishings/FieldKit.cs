/*
 * Builds field equipment from MeshBuilder primitives, with crates and logs taken from Stores. The
 * net and the flag are made of pieces whose corners come from one function of the grid index,
 * which is why neighbours meet without gaps. Flag hangs from a given point and Flagpole takes only
 * a height, so the caller has to bring the two together.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>What an army leaves about: tents, nets, lamps and signs.</summary>
public static class FieldKit
{
    public static void Tent(MeshBuilder m)
    {
        var rings = Enumerable.Range(0, 5).Select(seam =>
        {
            // Odd seams have a sag of 0.12, which lowers the ridge to 2.08 and draws the sides in,
            // so the cloth dips between the even ones.
            var (z, sag) = (seam - 2f, seam % 2 * 0.12f);
            return new Vector3[] { new(-1.6f, 0, z), new(-1.45f + sag, 0.9f, z), new(0, 2.2f - sag, z), new(1.45f - sag, 0.9f, z),
                new(1.6f, 0, z) };
        });
        m.Loft(Color.Lerp(Khaki, Olive, 0.45f), [.. rings]).Triangle(new(-0.6f, 0, 2.02f), new(0.6f, 0, 2.02f), new(0, 1.9f, 2.02f), Soot);
        m.MirroredFrontToBack(() =>
        {
            m.Post(new(0, 0, 2.05f), 0.05f, 2.45f, Timber, 4);
            m.Mirrored(() => m.Cylinder(new(1.45f, 0.9f, 1.9f), new(2.2f, 0, 2.1f), 0.025f, Cream, 3));
        });
    }

    public static void CamouflageNet(MeshBuilder m)
    {
        const int cells = 6;
        for (var i = 0; i < cells * cells; i++)
        {
            var (x, z) = (i % cells, i / cells);
            // Two triangles split each cell along the same diagonal, and a Knot depends only on
            // its indices, so cells share their corners exactly.
            m.Sheet(m.OneOf(Olive, Olive, Olive.Shade(1.2f)), Knot(x, z), Knot(x, z + 1), Knot(x + 1, z + 1));
            m.Sheet(m.OneOf(Olive, Olive.Shade(0.85f)), Knot(x, z), Knot(x + 1, z + 1), Knot(x + 1, z));
        }

        for (var scrap = 0; scrap < 40; scrap++)
        {
            // The scraps float above the net's waves, which reach 2.34 at most, so they are not
            // buried in it.
            var centre = new Vector3(m.Spread(1.9f), m.Between(2.35f, 2.45f), m.Spread(1.9f));
            m.Disc(centre, new(m.Spread(0.3f), 1, m.Spread(0.3f)), m.Between(0.16f, 0.3f), m.OneOf(DarkLeaf, Leaf, Earth, DustyLeaf), 5);
        }

        m.Around(4, () => m.Post(new(2, 0, 2), 0.06f, 2.2f, Timber, 4));
        Stores.Crates(m, 2, new(1.1f, 0.5f, 0.7f), Olive);

        static Vector3 Knot(int x, int z)
        {
            var (across, along) = (x - cells / 2f, z - cells / 2f);
            // The outer knots, at 3 from the middle, drop to 1.5 to form the hanging edge; the
            // next ones in, at 2, stay up near 2.2.
            return new(across, Math.Max(Math.Abs(across), Math.Abs(along)) > 2.5f ? 1.5f : 2.2f + 0.14f * MathF.Sin(x * 2.1f + z * 4.3f),
                along);
        }
    }

    public static void Searchlight(MeshBuilder m)
    {
        m.Post(Vector3.Zero, 0.9f, 0.3f, FieldGrey, 8).Mirrored(() => m.Block(new(0.72f, 0.3f, 0), new(0.1f, 1.1f, 0.24f), FieldGrey));
        Stores.Crate(m, new(1.5f, 0, -0.5f), new(0.9f, 0.6f, 0.6f), Olive, 20);
        // Everything drawn from here on tilts with the lamp, so base, arms and crate come first.
        using var lamp = m.At(new(0, 1.35f, 0), pitch: -35);
        m.Cylinder(new(0, 0, -0.5f), new(0, 0, 0.45f), 0.5f, FieldGrey, 10, 0.68f).Disc(new(0, 0, 0.47f), Vector3.UnitZ, 0.58f, Snow, 10);
    }

    public static void Campfire(MeshBuilder m)
    {
        m.Around(7, () => m.Rock(new(0, 0, 0.55f), new(0.34f, 0.22f, 0.3f), Granite, 4)).Disc(new(0, 0.09f, 0), Vector3.UnitY, 0.5f, Soot);
        m.Cone(new(0, 0.1f, 0), 0.28f, 0.55f, AmberLeaf.Shade(1.3f), 5).Post(new(0, 0.7f, 0), 0.2f, 0.25f, Iron);
        m.Around(3, () => m.Cylinder(new(0, 0, 0.8f), new(0, 1.45f, -0.08f), 0.04f, Timber, 3));
        m.Around(2, () => Stores.Log(m, new(-0.8f, 0.2f, 1.6f), new(0.8f, 0.2f, 1.4f), 0.22f));
    }

    public static void Flagpole(MeshBuilder m, float height)
    {
        m.TaperedBox(Vector3.Zero, new(1), new(0.6f), 0.4f, Stone).Post(Vector3.Zero, 0.08f, height, Whitewash, 5, 0.05f);
        m.Ball(new(0, height, 0), new(0.13f), Brass, 5, 3);
    }

    /// <summary>A rippling cloth whose upper corner hangs from a point.</summary>
    public static void Flag(MeshBuilder m, Vector3 top, float length, Color cloth)
    {
        const int folds = 5;
        var drop = new Vector3(0, -length * 0.58f, 0.3f);
        for (var i = 0; i < folds; i++)
        {
            // The first lower corner has no z offset, which holds that edge to the pole; the other
            // lower corners swing out by 0.3, alike on both strips that share them.
            m.Sheet(cloth, Hem(i), Hem(i + 1), Hem(i + 1) + drop, Hem(i) + drop with { Z = i == 0 ? 0 : drop.Z });
        }

        Vector3 Hem(int fold) => top + new Vector3(length * fold / folds, -0.04f * fold, 0.16f * MathF.Sin(fold * 1.9f));
    }

    /// <summary>The striped outline by which the editor shows a wall that the battle hides.</summary>
    public static void WallOutline(MeshBuilder m, float length)
    {
        for (var x = -length / 2; x < length / 2; x += 1)
        {
            // Adding length keeps the sum positive. Truncating x alone would turn both -0.5 and
            // 0.5 into 0 and give two neighbouring bars the same colour.
            m.Box(new(x + 0.5f, 2, 0), new(1, 0.2f, 0.2f), (int)(x + length) % 2 == 0 ? Brass : Soot);
        }

        m.Mirrored(() => m.Block(new(length / 2 - 0.1f, 0, 0), new(0.2f, 2, 2), Brass)
            .Beam(new(-length / 2, 0.1f, 0), new(length / 2, 1.9f, 0), 0.1f, SignalRed));
    }
}
