/*
 * Paints the pictures of roads, water, paving, stains and shell holes, each from a function that
 * turns a picture coordinate into a colour with alpha. Across or Outwards measures how far a point
 * lies from the middle, Tiling noise disturbs that distance, and Ramp turns it into bands of
 * colour and a fading edge. Many ramps get their higher bound first, which makes them fall from 1
 * to 0. Tiling also uses the seed after the one it is given, so the seeds here go up in twos.
 */
using static Salient.Content.Scenery.Noise;

namespace Salient.Content.Scenery;

/// <summary>
/// The pictures of things that lie flat on the ground. Roads and rivers run down their picture and repeat along it; all fade out
/// raggedly at their edges, so that overlapping pieces merge.
/// </summary>
public static class Surfaces
{
    private const int Size = 256;

    public static readonly Texture DirtRoad = Track(0xA6946E, 0x86745A, verge: 0.55f, pebbles: 260);
    public static readonly Texture GravelRoad = Track(0xB3AC98, 0x99917C, verge: 0, pebbles: 1500);
    public static readonly Texture SandTrack = Track(0xAC926A, 0x8E7656, verge: 0.5f, pebbles: 120);
    public static readonly Texture SnowTrack = Track(0xA9AAAA, 0x7C766E, verge: 0.7f, pebbles: 40);
    public static readonly Texture CobbledRoad = Brushwork.Paint(Size, uv => Setts(uv, 16, 24, 0x99938A).WithAlpha(Edge(uv, 0.84f, 0.05f)));
    public static readonly Texture TarredRoad = Brushwork.Paint(Size, Tar, work => work.Pebbles(500, 0.9f));
    public static readonly Texture River = Brushwork.Paint(Size, uv => Water(uv, Across(uv), 0x466C76, 0x73948A, 0x857650));

    /// <summary>
    /// Takes the same three colours as River, so a change to one alone shows where the two meet.
    /// </summary>
    public static readonly Texture Pond = Brushwork.Paint(Size, uv => Water(uv, Outwards(uv), 0x466C76, 0x73948A, 0x857650));
    public static readonly Texture Ice = Brushwork.Paint(Size, uv => Water(uv, Outwards(uv), 0x8FB0C4, 0xB8CCD8, 0xD8DEE4));
    public static readonly Texture Cobbles = Brushwork.Paint(Size * 2, uv => Setts(uv, 36, 42, 0x99938A).WithAlpha(Frame(uv)));
    public static readonly Texture Flagstones = Brushwork.Paint(Size * 2, uv => Setts(uv, 10, 14, 0xB5AC96).WithAlpha(Frame(uv)));
    public static readonly Texture Slabs = Brushwork.Paint(Size * 2, uv => Setts(uv, 4, 4, 0x9E9E94).WithAlpha(Frame(uv)));

    /// <summary>A grey stain to be tinted.</summary>
    public static readonly Texture Blotch = Brushwork.Paint(Size, Stain, work => work.Pebbles(320, 1.5f));

    /// <summary>Grey furrows to be tinted.</summary>
    public static readonly Texture Furrows = Brushwork.Paint(Size, Ploughed, work => work.Pebbles(500, 1.1f));

    /// <summary>What a shell leaves on the ground during a battle.</summary>
    public static readonly Texture ShellHole = Brushwork.Paint(Size, Blast, work => work.Pebbles(300, 2.4f));

    /// <summary>
    /// The catalogue gets a function, so ShellHole is read when that is called, and each call
    /// returns the same texture.
    /// </summary>
    [Registers]
    private static void Register(ResourceCatalog catalog) => catalog.AddAsset("MapEdit/Crater", () => ShellHole);

    // 0 along the middle of a road and 1 at the picture's sides.
    private static float Across(Vector2 uv) => MathF.Abs(uv.X * 2 - 1);

    // 0 in the middle of a picture and about 1 on a wobbly ring that touches its sides.
    private static float Outwards(Vector2 uv) => (uv * 2 - Vector2.One).Length() * (1 + 0.4f * Tiling(uv, 3, 3, 31));

    /// <summary>
    /// Falls from 1 to 0 towards the left and right sides. The noise moves the fade by up to 1.2
    /// times the softness, so at + 2.2 * softness must not pass 1, or the sides would not be clear:
    /// a track has 0.72 + 0.264 = 0.984.
    /// </summary>
    private static float Edge(Vector2 uv, float at, float softness) =>
        Ramp(Across(uv) + (Tiling(uv, 9, 9, 33) - 0.5f) * softness * 2.4f, at + softness, at - softness);

    /// <summary>
    /// Swapping the coordinates applies the same fade to top and bottom, and the smaller alpha wins
    /// in the corners.
    /// </summary>
    private static float Frame(Vector2 uv) => Math.Min(Edge(uv, 0.94f, 0.025f), Edge(new(uv.Y, uv.X), 0.94f, 0.025f));

    private static Texture Track(int dust, int rut, float verge, int pebbles) => Brushwork.Paint(Size, uv =>
    {
        // Bends both ruts and the crown together, by up to 0.05 either way.
        var wander = Across(uv) + (Tiling(uv, 2, 3, 35) - 0.5f) * 0.1f;
        // Across is the same on both sides of the middle, so one band at 0.33 gives two ruts. They
        // are full within 0.02 of it and gone at 0.15.
        var inRut = Ramp(MathF.Abs(wander - 0.33f), 0.15f, 0.02f) * (0.35f + 0.65f * Tiling(uv, 26, 3, 37));
        var color = Color.Lerp(Color.Hex(dust), Color.Hex(rut), inRut).Shade(0.92f + 0.16f * Tiling(uv, 14, 10, 39));
        // The crown is cut out of the alpha in patches, so the ground shows between the ruts. A
        // verge of 0 leaves the road whole.
        var crown = Ramp(wander, 0.16f, 0.02f) * Ramp(Tiling(uv, 16, 12, 41), 0.35f, 0.6f) * verge;
        return color.WithAlpha(Edge(uv, 0.72f, 0.12f) * (1 - crown));
    }, work => work.Pebbles(pebbles, 1.7f));

    /// <summary>
    /// Stones in staggered rows. An even number of rows keeps the stagger going where the picture
    /// repeats, as row 0 is unshifted and the last row is shifted.
    /// </summary>
    private static Color Setts(Vector2 uv, int across, int down, int stone)
    {
        var row = (int)(uv.Y * down);
        var along = uv.X * across + row % 2 * 0.5f;
        // Dividing by the counts turns shares of a stone into shares of the picture, so joints are
        // equally wide both ways. With 16 across, a point 0.1 of a stone from its joint is at 0.1
        // / 16 = 0.00625, just past the dark 0.006.
        var fromJoint = Math.Min((0.5f - MathF.Abs(along % 1 - 0.5f)) / across, (0.5f - MathF.Abs(uv.Y * down % 1 - 0.5f)) / down);
        var face = Color.Lerp(Color.Hex(stone), Paints.Earth, Ramp(Tiling(uv, 4, 4, 43), 0.45f, 0.9f) * 0.4f);
        return face.Shade((0.92f + 0.12f * Cell((int)along, row, 45)) * float.Lerp(0.85f, 1, Ramp(fromJoint, 0, 0.006f)));
    }

    private static Color Tar(Vector2 uv)
    {
        var tar = Color.Hex(0x626260).Shade(0.88f + 0.24f * Tiling(uv, 10, 4, 47));
        // Two dashes to a picture, centred at a quarter and three quarters of its length, so the
        // repeat falls in a gap. The last factor wears the paint.
        var line = Ramp(Across(uv), 0.035f, 0.02f) * Ramp(MathF.Abs(uv.Y * 2 % 1 - 0.5f), 0.24f, 0.22f) * Tiling(uv, 20, 20, 49);
        return Color.Lerp(Color.Lerp(tar, Paints.Stone, 1 - Edge(uv, 0.7f, 0.03f)), Paints.Whitewash, line)
            .WithAlpha(Edge(uv, 0.84f, 0.06f));
    }

    /// <summary>
    /// The caller's distance decides the form: Across gives a river with two banks, Outwards a pond
    /// with one round it. Water turns to shore at about 0.68, under a pale line.
    /// </summary>
    private static Color Water(Vector2 uv, float outwards, int deep, int shallow, int bank)
    {
        // Shifts the distance by at most 0.07, so a side at 1 stays at 0.93 or more, where the
        // alpha below reaches 0.
        outwards += (Tiling(uv, 6, 4, 51) - 0.5f) * 0.14f;
        var water = Color.Lerp(Color.Hex(deep), Color.Hex(shallow), Ramp(outwards, 0.25f, 0.72f));
        var glint = Ramp(Tiling(uv, 22, 8, 53), 0.62f, 0.85f) * 0.12f + Ramp(outwards, 0.63f, 0.68f) * 0.25f;
        var shore = Color.Hex(bank).Shade(float.Lerp(0.72f, 1.05f, Ramp(outwards, 0.68f, 0.8f)) * (0.9f + 0.2f * Tiling(uv, 30, 30, 55)));
        return Color.Lerp(Color.Lerp(water, Color.White, glint), shore, Ramp(outwards, 0.675f, 0.695f))
            .WithAlpha(Ramp(outwards, 0.93f, 0.8f));
    }

    private static Color Stain(Vector2 uv)
    {
        // One grain drives both shade and outline, so the stain frays where it is lightest.
        var grain = Tiling(uv, 18, 18, 57);
        return Color.White.Shade(0.8f + 0.16f * grain).WithAlpha(Ramp(Outwards(uv) + (grain - 0.5f) * 0.45f, 0.92f, 0.42f));
    }

    private static Color Ploughed(Vector2 uv)
    {
        var ridge = MathF.Sin((uv.X * 14 + Tiling(uv, 4, 5, 59) * 0.3f) * MathF.Tau);
        return Color.White.Shade(0.76f + 0.1f * ridge + 0.16f * Tiling(uv, 20, 12, 61)).WithAlpha(Frame(uv));
    }

    private static Color Blast(Vector2 uv)
    {
        var offset = uv * 2 - Vector2.One;
        // The angle becomes 0 to 1 round the centre. Noise that repeats over that range leaves no
        // seam where the angle jumps back.
        var rays = Tiling(new(MathF.Atan2(offset.Y, offset.X) / MathF.Tau + 0.5f, 0), 17, 1, 67);
        var outwards = offset.Length() + (Tiling(uv, 9, 9, 63) - 0.5f) * 0.2f;
        var bowl = Color.Lerp(Paints.Soot.Shade(1.2f), Paints.Earth.Shade(1.1f), Ramp(outwards, 0.1f, 0.5f));
        var earth = Color.Lerp(bowl, Paints.DarkEarth, Ramp(outwards, 0.48f, 0.65f)).Shade(0.85f + 0.3f * Tiling(uv, 24, 24, 65));
        return earth.WithAlpha(Ramp(outwards, 0.66f + rays * 0.3f, 0.5f) * 0.95f);
    }
}
