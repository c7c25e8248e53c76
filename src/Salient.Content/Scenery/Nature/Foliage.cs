/*
 * Builds trees, bushes and grass at the origin from cylinders, blobs and sheets, with sizes mostly
 * given as shares of the height or spread. Birch, Orchard and Willow start from Broadleaf and add
 * their own marks, fruit or hanging leaves, while Grove repeats whatever tree it is given. Turns
 * held by a using last for one pass of a loop, so each limb starts from the tree's own axes. Steps
 * of 137 degrees, close to the golden angle, keep successive parts from lining up.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>Trees and bushes. They stay below the camera's lowest height and cheap enough to plant by the hundred.</summary>
public static class Foliage
{
    /// <summary>A trunk that forks into a crown of several lumps.</summary>
    public static void Broadleaf(MeshBuilder m, float height, float spread, Color leaf, int lumps = 4, Color? bark = null)
    {
        var fork = new Vector3(m.Spread(0.12f), height * 0.4f, m.Spread(0.12f));
        // The trunk runs on to 0.6 of the height, so that its end is hidden inside the crown.
        m.Cylinder(Vector3.Zero, fork * 1.5f, height * 0.06f, bark ?? Bark, 5, height * 0.028f);
        m.Blob(new(0, height * 0.77f, 0), new(spread * 0.68f, height * 0.24f, spread * 0.68f), leaf.Shade(1.07f), 7);
        // With no lumps the loop and its division are skipped, leaving the trunk and the top blob.
        // Willow relies on this.
        for (var i = 0; i < lumps; i++)
        {
            using var turn = m.Turned(360f * i / lumps + m.Spread(22));
            var radius = spread * m.Between(0.46f, 0.6f);
            var centre = new Vector3(0, height * m.Between(0.5f, 0.65f), spread * 0.55f);
            m.Blob(centre, new(radius, Math.Max(radius * 0.8f, height * 0.15f), radius), leaf.Shade(m.Between(0.86f, 1.04f)));
        }
    }

    public static void Birch(MeshBuilder m, Color leaf)
    {
        Broadleaf(m, 5.2f, 1.25f, leaf, 3, Whitewash);
        // Gives three dark bands, at 0.4, 0.95 and 1.5, which narrow as the trunk does.
        for (var y = 0.4f; y < 2; y += 0.55f)
        {
            m.Post(new(m.Spread(0.03f), y, m.Spread(0.03f)), 0.3f - y * 0.05f, 0.1f, Iron, 4);
        }
    }

    public static void Orchard(MeshBuilder m, Color leaf, Color fruit)
    {
        Broadleaf(m, 3.3f, 1.5f, leaf, 3);
        for (var i = 0; i < 9; i++)
        {
            using var turn = m.Turned(i * 137);
            // The fruit winds down and outwards with the swell of the crown, from 3.05 high and
            // 0.7 out to 2.25 high and 1.38 out.
            m.Ball(new(0, 3.05f - i * 0.1f, 0.7f + i * 0.085f), new(0.15f), fruit, 4, 2);
        }
    }

    /// <summary>A poplar or cypress.</summary>
    public static void Column(MeshBuilder m, float height, float radius, Color leaf)
    {
        m.Post(Vector3.Zero, 0.2f, height * 0.25f, Bark, 5);
        // This lump spans 0.08 to 0.68 of the height and the next 0.36 to 1, so they overlap and
        // the top lands on the given height.
        m.Blob(new(0, height * 0.38f, 0), new(radius, height * 0.3f, radius), leaf.Shade(0.92f), 7);
        m.Blob(new(0.1f, height * 0.68f, 0), new(radius * 0.75f, height * 0.32f, radius * 0.75f), leaf.Shade(1.05f));
    }

    public static void Willow(MeshBuilder m)
    {
        Broadleaf(m, 4.6f, 2, LightLeaf, 0);
        // The blobs are 1.5 tall each way from centres at 2 to 2.5, so they hang to between 0.5
        // and 1 above the ground.
        m.Around(7, () =>
            m.Blob(new(0, m.Between(2, 2.5f), m.Between(1.3f, 1.7f)), new(0.7f, 1.5f, 0.62f), LightLeaf.Shade(m.Between(0.85f, 1)), 5));
    }

    public static void Spruce(MeshBuilder m, float height, Color needles, bool snowy = false)
    {
        const int tiers = 4;
        m.Post(Vector3.Zero, height * 0.04f, height * 0.25f, Bark, 5);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Tiers start 0.19 of the height apart but are 0.32 tall, so each covers the tip of
            // the one below.
            var (foot, radius) = (height * (0.14f + 0.19f * tier), height * (0.3f - 0.058f * tier));
            var green = needles.Shade(0.88f + 0.08f * tier);
            var twist = m.Spread(3);
            var skirt = m.RaggedRing(foot, radius, 7, twist, 0.12f, 0.1f);
            // A ring of radius 0 puts all its points in one place, so tip[0] can stand for the
            // whole tip.
            var tip = m.RaggedRing(foot + height * 0.32f, 0, 7, 0, 0, 0);
            // Placed 8 to 28 percent of the way up from the skirt. ToArray fixes the random
            // heights, and they are drawn for snowless trees too.
            var snowLine = skirt.Select(point => Vector3.Lerp(point, tip[0], m.Between(0.08f, 0.28f))).ToArray();
            // Band 0 lies below the snow line, so a green fringe shows under the snow.
            m.Loft(band => snowy && band > 0 ? Snow : green, snowy ? [skirt, snowLine, tip] : [skirt, tip]);
        }
    }

    /// <summary>A bare trunk under flat plates of foliage: pines and thorn trees.</summary>
    public static void Umbrella(MeshBuilder m, float height, float spread, Color leaf)
    {
        var fork = new Vector3(0.2f, height * 0.55f, 0);
        m.Cylinder(Vector3.Zero, fork, 0.24f, Rust, 5, 0.15f);
        for (var i = 0; i < 4; i++)
        {
            // The first plate sits over the middle, and the other three stand about 120 degrees
            // apart, each a little lower.
            var crown =
                new Vector3(0, height * (0.93f - 0.08f * i), i == 0 ? 0 : spread * 0.55f).Rotated(Angles.Yaw(i * 120 + m.Spread(20)));
            m.Cylinder(fork, crown, 0.12f, Rust, 3, 0.06f);
            m.Blob(crown, new(spread * 0.58f, 0.5f, spread * 0.58f), leaf.Shade(1.08f - 0.06f * i));
        }
    }

    public static void Bare(MeshBuilder m, float height, Color bark, int limbs = 5)
    {
        m.Cylinder(Vector3.Zero, new(0.1f, height, 0), height * 0.06f, bark, 5, 0.04f);
        for (var i = 0; i < limbs; i++)
        {
            using var turn = m.Turned(i * 137);
            // Roots climb from 0.3 of the height: with five limbs the last is at 0.3 + 0.42 * 4 /
            // 5 = 0.636.
            var root = new Vector3(0, height * (0.3f + 0.42f * i / limbs), 0);
            var elbow = root + new Vector3(0, 0.14f, m.Between(0.16f, 0.24f)) * height;
            m.Cylinder(root, elbow, 0.12f, bark, 3, 0.08f);
            m.Mirrored(() =>
                m.Cylinder(elbow, elbow + new Vector3(m.Between(0.04f, 0.12f), m.Between(0.1f, 0.22f), 0.07f) * height, 0.08f, bark, 3, 0));
        }
    }

    public static void Palm(MeshBuilder m, float height, float lean)
    {
        const int joints = 5;
        for (var i = 0; i < joints; i++)
        {
            // Each joint widens from 0.17 to 0.24 and the next starts narrow again, which gives
            // the trunk its rings.
            m.Cylinder(Trunk(i), Trunk(i + 1), 0.17f, Plank.Shade(i % 2 == 0 ? 1 : 0.85f), 5, 0.24f);
        }

        using var crown = m.At(Trunk(joints));
        for (var frond = 0; frond < 11; frond++)
        {
            using var turn = m.At(Vector3.Zero, frond * 137, pitch: 12 - frond * 4.5f);
            var green = Color.Lerp(DarkLeaf, LightLeaf, frond / 12f);
            m.Mirrored(() => m
                .Sheet(green, Vector3.Zero, new(0, 0.4f, 1.1f), new(0.42f, 0.2f, 1.1f))
                .Sheet(green, new(0, 0.4f, 1.1f), new(0, -0.35f, 2.3f), new(0.42f, 0.2f, 1.1f)));
        }

        // The sideways shift grows with the square of the joint, so the trunk curves. With a lean
        // of 1, joint 1 is at 0.04 and joint 5 at 1.
        Vector3 Trunk(int joint) => new(lean * joint * joint / (joints * joints), height * joint / joints, 0);
    }

    public static void Bush(MeshBuilder m, float size, Color leaf, Color? flowers = null)
    {
        // The shapes below are for a bush of size 1, and this scales them all, flowers included.
        using var scale = m.At(Vector3.Zero, scale: size);
        m.Blob(new(0, 0.5f, 0), new(0.8f, 0.68f, 0.8f), leaf);
        m.Around(3, () => m.Blob(new(m.Spread(0.3f), 0.3f, 0.65f), new(m.Between(0.4f, 0.6f)), leaf.Shade(m.Between(0.85f, 1.1f)), 5));
        if (flowers is { } petal)
        {
            m.Around(8, () => m.Ball(new(0, m.Between(0.75f, 0.95f), m.Between(0.55f, 0.75f)), new(0.1f), petal, 4, 2));
        }
    }

    /// <summary>Clumps of blades, some of them in flower, within a radius.</summary>
    public static void Tufts(MeshBuilder m, float radius, int clumps, float height, Color blade, params Color[] flowers)
    {
        for (var clump = 0; clump < clumps; clump++)
        {
            // The square root spreads clumps evenly over the area instead of crowding the middle.
            // Of four clumps, the first lies within half the radius and the last beyond 0.87 of
            // it.
            var foot =
                new Vector3(0, 0, radius * MathF.Sqrt((clump + m.Between(0, 1)) / clumps)).Rotated(Angles.Yaw(clump * 137 + m.Spread(30)));
            using var place = m.At(foot, m.Spread(180), scale: m.Between(0.7f, 1.2f));
            m.Around(4, () => m.Sheet(
                blade.Shade(m.Between(1, 1.3f)), new(-0.09f, 0, 0.04f), new(0.09f, 0, 0.04f), new(m.Spread(0.1f), height, height * 0.55f)));
            if (flowers.Length > 0)
            {
                // Drawn once for each clump, so its three flowers match.
                var petal = m.OneOf<Color>(flowers);
                m.Around(3, () => m.Disc(new(m.Spread(0.2f), height * m.Between(0.7f, 1), 0.26f), Vector3.UnitY, 0.085f, petal, 4));
            }
        }
    }

    /// <summary>A thicket of several trees over undergrowth, about eight units across.</summary>
    public static void Grove(MeshBuilder m, Action<MeshBuilder> tree, Color undergrowth, int trees = 5)
    {
        for (var i = 0; i < trees; i++)
        {
            // The first tree takes the middle and the rest share the circle: with five trees, four
            // stand about 90 degrees apart.
            var foot = new Vector3(0, 0, i == 0 ? 0 : m.Between(2.3f, 3)).Rotated(Angles.Yaw(i * 360f / (trees - 1) + m.Spread(15)));
            using var place = m.At(foot, m.Spread(180), scale: i == 0 ? 1.1f : m.Between(0.7f, 1));
            tree(m);
        }

        m.Around(3, () => m.Blob(new(m.Spread(1), 0.35f, 3.4f), new(0.9f, 0.7f, 0.8f), undergrowth, 5));
    }

    public static void Hedge(MeshBuilder m, float length, float height, Color leaf)
    {
        // Rounds down, so a length of 3 gives three lumps at -1, 0 and 1, and one below 0.95 gives
        // none.
        var lumps = (int)(length / 0.95f);
        for (var i = 0; i < lumps; i++)
        {
            var top = height * m.Between(0.85f, 1.15f);
            // A centre at 0.44 of the top and a half height of 0.56 make the lump end at the top,
            // with its foot sunk in the ground.
            var centre = new Vector3(length * ((i + 0.5f) / lumps - 0.5f), top * 0.44f, m.Spread(0.12f));
            m.Blob(centre, new(0.92f, top * 0.56f, m.Between(0.62f, 0.8f)), leaf.Shade(m.Between(0.88f, 1.14f)));
        }
    }
}
