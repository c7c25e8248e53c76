/*
 * Describes each kind of hill as a chain of steps on a Relief: Raise gives the ground its height
 * from a function of position, Butte adds steep blocks, and Strew scatters rocks, scrub and trees.
 * Raise comes first in each chain. Summits and Spine each serve a bare and a snowy hill, so a
 * change to either alters both.
 */
using static Salient.Content.Scenery.Paints;
using static Salient.Content.Scenery.Relief;

namespace Salient.Content.Scenery;

/// <summary>The shapes of the hills. Rocks and scrub ring their feet, to show where troops cannot go.</summary>
internal static class Hills
{
    private static readonly Color PaleSandstone = Color.Hex(0xD2AC7E);
    private static readonly Color ColdRock = Color.Hex(0x747880);

    /// <summary>
    /// The two swells are added, not compared, so they blend into one rounded, lopsided top.
    /// </summary>
    public static void Knoll(Relief land) => land
        .Raise(at => 0.85f * Swell(at, new(-0.2f, 0), 0.95f) + 0.45f * Swell(at, new(0.5f, 0.15f), 0.5f), Earth, 0.2f, 0.3f)
        .Strew(7, 0.55f, 0.85f, Scrub(Leaf))
        .Strew(5, 0.2f, 0.8f, Boulder(Stone, 1.7f))
        .Strew(1, 0, 0.2f, m => Foliage.Broadleaf(m, 4, 1.8f, LightLeaf, 3));

    public static void Wooded(Relief land) => land
        .Raise(at => 0.45f * Swell(at, new(0.1f, 0.1f), 1.15f), Earth, 0.3f, 0.2f)
        .Strew(15, 0, 0.8f, Fir(Needles))
        .Strew(4, 0.7f, 0.88f, Boulder(Granite, 1.8f));

    public static void Ridge(Relief land) => land
        .Raise(Spine, Granite, 0.24f, 0.3f)
        .Strew(6, 0.1f, 0.8f, Boulder(Granite, 2.4f))
        .Strew(7, 0.6f, 0.88f, Fir(Needles));

    public static void Crag(Relief land) => land
        .Raise(Summits, Granite, 0.22f, 0.3f)
        .Strew(7, 0.55f, 0.88f, Boulder(Granite, 2.2f))
        .Strew(5, 0.7f, 0.88f, Fir(Needles));

    /// <summary>
    /// The low swell is an apron from which the two buttes stand out.
    /// </summary>
    public static void Bluff(Relief land) => land
        .Raise(at => 0.5f * Swell(at, Vector2.Zero, 1.25f), Granite, 0.3f, 0.25f)
        .Butte(new(-0.22f, 0.08f), new(0.5f, 0.55f), 1, Granite, Stone)
        .Butte(new(0.4f, -0.15f), new(0.34f, 0.42f), 0.68f, Granite, Stone)
        .Strew(5, 0.72f, 0.88f, Boulder(Granite, 1.8f))
        .Strew(5, 0.7f, 0.88f, Scrub(Leaf));

    /// <summary>
    /// Raise is evaluated as the argument, so the land has its shape before Wintry strews anything
    /// on it.
    /// </summary>
    public static void SnowPeak(Relief land) => Wintry(land.Raise(Summits, ColdRock, 0.36f, 0.3f));

    public static void SnowRidge(Relief land) => Wintry(land.Raise(Spine, ColdRock, 0.25f, 0.3f));

    public static void Mesa(Relief land) => land
        .Raise(at => 0.5f * Swell(at, Vector2.Zero, 1.25f), Color.Lerp(Sand, Sandstone, 0.6f).Shade(0.88f), 0.1f, 0.3f)
        .Butte(new(-0.2f, 0.14f), new(0.48f, 0.5f), 1, Sandstone, PaleSandstone)
        .Butte(new(0.3f, -0.24f), new(0.38f, 0.38f), 0.7f, Sandstone, PaleSandstone)
        .Butte(new(0.5f, 0.38f), new(0.15f, 0.17f), 0.86f, Sandstone, PaleSandstone)
        .Strew(4, 0.68f, 0.9f, Boulder(Sandstone, 2));

    public static void Dune(Relief land) => land
        .Raise(at =>
        {
            // The wind leaves a long slope on one side of a winding crest and a short one on the other.
            var across = at.Y + 0.2f - 0.22f * MathF.Sin(at.X * 4.5f);
            // The crest is where across is 0. The long slope reaches the ground 1 away and the
            // short one 1 / 2.2 = 0.45 away, while the last factor brings the crest down to 0 at x
            // = -1 and 1.
            return 1.25f * Math.Max(0, 1 - (across > 0 ? across : -2.2f * across)) * (1 - at.X * at.X);
        }, Color.Lerp(Sand, Sandstone, 0.3f).Shade(0.86f), 0.12f, 0)
        .Strew(2, 0.75f, 0.9f, Scrub(DustyLeaf));

    /// <summary>
    /// Taking the highest peak at each point, not the sum, keeps every summit's own slopes and
    /// leaves sharp valleys between them.
    /// </summary>
    private static float Summits(Vector2 at) => Math.Max(Peak(at, new(-0.14f, 0.1f), 0.9f),
        Math.Max(0.72f * Peak(at, new(0.42f, -0.1f), 0.55f), 0.55f * Peak(at, new(-0.3f, -0.5f), 0.45f)));

    /// <summary>
    /// A crest that winds along x and falls to 0 about 0.87 to either side. The cosine varies it
    /// between 0.63 and 1.07 to make tops and saddles, and the last factor halves it at x = -1 and
    /// 1.
    /// </summary>
    private static float Spine(Vector2 at) =>
        Math.Max(0, 1 - 1.15f * MathF.Abs(at.Y - 0.15f * MathF.Sin(at.X * 5)))
        * (0.85f + 0.22f * MathF.Cos(at.X * 11)) * (1 - 0.5f * at.X * at.X);

    private static void Wintry(Relief land) => land
        .Strew(4, 0.68f, 0.9f, m => Foliage.Spruce(m, 3.8f, Needles, snowy: true))
        .Strew(4, 0.3f, 0.88f, Boulder(ColdRock.Shade(1.15f), 2));

    private static Action<MeshBuilder> Boulder(Color stone, float size) =>
        m => m.Rock(Vector3.Zero, new(size, size * 0.8f, size), stone, 5);

    private static Action<MeshBuilder> Scrub(Color leaf) => m => m.Blob(new(0, 0.6f, 0), new(0.95f, 0.65f, 0.85f), leaf, 5);

    /// <summary>
    /// The shade is drawn inside the returned action, so each tree gets its own. The cones end at
    /// 2.5, 3.3 and 4, each starting well below the tip of the last.
    /// </summary>
    private static Action<MeshBuilder> Fir(Color needles) => m =>
    {
        var shade = needles.Shade(m.Between(0.9f, 1.25f));
        m.Cone(new(0, 0.3f, 0), 1.35f, 2.2f, shade, 6).Cone(new(0, 1.4f, 0), 1, 1.9f, shade.Shade(1.08f), 6)
            .Cone(new(0, 2.4f, 0), 0.65f, 1.6f, shade.Shade(1.16f), 5);
    };
}
