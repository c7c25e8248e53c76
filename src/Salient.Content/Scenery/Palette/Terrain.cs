/*
 * Builds the natural ground of the palette from up to two parts: a mesh drawn by a delegate and
 * decals laid at set heights. Small helpers such as Field, Pool, Crossing and Crater fix the role
 * and the decals for one family of pieces, and all of them end in Add. What blocks the way is
 * stated apart from what is seen, so the water obstacles have to be kept in step with the decals
 * by hand. PaletteCatalog reads the public static fields and passes over those that aren't pieces,
 * such as RiverLength.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>The palette's fields, water, rocks, thickets and earthworks.</summary>
public static class Terrain
{
    /// <summary>The length of a straight river piece along z; a crossing is twice as long.</summary>
    public const float RiverLength = 8;
    /// <summary>
    /// The river looks 10 wide but its obstacle is only 6, which leaves 2 of shallow edge open on
    /// each side.
    /// </summary>
    private const float RiverWidth = 10;
    private const float PondWidth = 15;

    public static readonly Piece WheatField = Field(1, Straw, Crops.Wheat);
    /// <summary>
    /// With no crop there is no model, and the furrowed decal is the whole piece.
    /// </summary>
    public static readonly Piece PloughedField = Field(2, Earth.Shade(1.15f), null);
    public static readonly Piece CabbageField = Field(3, Earth, Crops.Cabbages);
    public static readonly Piece StubbleField = Field(4, Thatch.Shade(1.1f), Crops.Stooks);
    public static readonly Piece Vineyard = Field(5, Plank, Crops.Vines);
    public static readonly Piece SunflowerField = Field(6, Olive, Crops.Sunflowers);
    public static readonly Piece FlowerMeadow =
        Add(7, Role.Decoration, m => Foliage.Tufts(m, 5, 34, 0.42f, Turf, Snow, SignalRed.Shade(1.15f), GoldLeaf));

    public static readonly Piece Pond = Pool(8, Surfaces.Pond, m => Shore(m, () => Foliage.Tufts(m, 0.8f, 5, 1.1f, Leaf)));
    public static readonly Piece FrozenPond = Pool(9, Surfaces.Ice, m => Shore(m, () => Foliage.Tufts(m, 0.7f, 4, 0.9f, Thatch)));
    public static readonly Piece Oasis = Pool(10, Surfaces.Pond, m => Shore(m, () => Foliage.Palm(m, m.Between(3.4f, 5), 0.9f), clumps: 3));
    public static readonly Piece River =
        Add(11, Obstacle.Water(new(6, RiverLength), Vector2.Zero), null, Stream(Decal.Straight(RiverLength)));
    /// <summary>
    /// A box of 4.6 stands on each point of the bend but the first and last. A box on an end point
    /// would reach up to 2.3 past the end of the piece, into its neighbour.
    /// </summary>
    public static readonly Piece RiverBend = Add(12, Obstacle.Water(new(4.6f), Decal.Bend(8)[1..^1]), null, Stream(Decal.Bend(8)));
    /// <summary>
    /// The cobbles run along x from -5 to 5, the full width of the river, and lie at DeckHeight so
    /// that they show above the water.
    /// </summary>
    public static readonly Piece StoneBridge = Crossing(13, Crossings.StoneBridge,
        Decal.Ribbon(Surfaces.CobbledRoad, Crossings.DeckWidth + 1, Decal.DeckHeight, [new Vector2(-5, 0), new Vector2(5, 0)]));
    public static readonly Piece TimberBridge = Crossing(14, Crossings.TimberBridge);
    public static readonly Piece Ford =
        Crossing(15, Crossings.Ford, Decal.Patch(Surfaces.Blotch, new(17, 12), Khaki.WithAlpha(0.72f), Decal.DeckHeight));

    public static readonly Piece Boulder = Add(16, Obstacle.Mound, m => Landforms.Rocks(m, 2.4f, 1.5f, 2, Granite));
    public static readonly Piece Stones = Add(17, Role.Decoration, m => Landforms.Rocks(m, 1.1f, 0.55f, 4, Stone));
    public static readonly Piece Outcrop = Add(18, Obstacle.Mound, m => Landforms.Rocks(m, 4.2f, 3.2f, 7, Granite));
    public static readonly Piece SandstonePillar = Add(19, Obstacle.Mound, m => Landforms.Rocks(m, 2.8f, 4.6f, 4, Sandstone));
    public static readonly Piece SandstoneRocks = Add(20, Obstacle.Mound, m => Landforms.Rocks(m, 4.2f, 1.8f, 6, Sandstone));
    public static readonly Piece SnowRocks = Add(21, Obstacle.Mound, Piece.Snowed(m => Landforms.Rocks(m, 3.4f, 2, 5, Granite)));

    /// <summary>
    /// The colour is picked inside the lambda, so trees in one copse can differ. Leaf is listed
    /// twice and so fills two of the four places.
    /// </summary>
    public static readonly Piece OakCopse =
        Grove(22, m => Foliage.Broadleaf(m, 4.8f, 2, m.OneOf(Leaf, DarkLeaf, Leaf, LightLeaf), 2), DarkLeaf);
    public static readonly Piece SpruceGrove = Grove(23, m => Foliage.Spruce(m, 5.6f, Needles.Shade(m.Between(0.9f, 1.15f))), DarkLeaf, 7);
    public static readonly Piece AutumnCopse =
        Grove(24, m => Foliage.Broadleaf(m, 4.8f, 2, m.OneOf(GoldLeaf, AmberLeaf, RedLeaf), 2), Rust);
    public static readonly Piece SnowGrove = Grove(25, m => Foliage.Spruce(m, 5.6f, Needles, snowy: true), Snow);
    public static readonly Piece PalmGrove = Grove(26, m => Foliage.Palm(m, 4.4f, 0.9f), DustyLeaf, 4);

    public static readonly Piece Trench = Dug(27, 13, m => Landforms.Trench(m, 6));
    public static readonly Piece TrenchCorner = Dug(28, 8, Landforms.TrenchCorner);
    public static readonly Piece Foxhole = Dug(29, 6, m =>
    {
        Landforms.Rim(m, 1.2f, 0.35f, Earth);
        // The lift comes after the rim, which stays on the ground, and sets the sandbags at 0.25,
        // a little below the rim's height of 0.35.
        using var parapet = m.At(new(0, 0.25f, 0));
        Fortifications.SandbagArc(m, 1.25f, 130, 1, Burlap);
    });

    public static readonly Piece GunPit = Dug(30, 11, Landforms.GunPit);
    public static readonly Piece SmallCrater = Crater(31, 1.1f);
    public static readonly Piece BombCrater = Crater(32, 2.2f);
    /// <summary>
    /// The hole is 1.9 * 4.2 = 7.98 wide and the water 4.6, so a ring of about 1.7 stays dry all
    /// round.
    /// </summary>
    public static readonly Piece FloodedCrater = Crater(33, 1.9f, Decal.Patch(Surfaces.Pond, new(4.6f), Color.White, Decal.DeckHeight));
    public static readonly Piece SandDrift = Drift(34, Sand);
    public static readonly Piece Snowdrift = Drift(35, Snow);

    private static Piece Add(int number, Role role, Action<MeshBuilder>? model, params Decal[] decals) =>
        new(PaletteFolder.Terrain, number, role, model, decals);

    private static Piece Field(int number, Color soil, Action<MeshBuilder>? crop) =>
        Add(number, Role.Decoration, crop, Decal.Patch(Surfaces.Furrows, new(Crops.FieldSide + 1.2f), soil, Decal.FieldHeight));

    /// <summary>
    /// The obstacle reaches 4.5 from the centre, 0.3 of PondWidth, and Shore plants at 0.31 of it,
    /// 4.65, so the plants stand just outside the blocked water.
    /// </summary>
    private static Piece Pool(int number, Texture water, Action<MeshBuilder> shore) =>
        Add(number, Obstacle.Pool(PondWidth * 0.3f), shore, Decal.Patch(water, new(PondWidth), Color.White, Decal.WaterHeight));

    private static Decal Stream(Vector2[] course) => Decal.Ribbon(Surfaces.River, RiverWidth, Decal.WaterHeight, course);

    private static Piece Crossing(int number, Action<MeshBuilder> model, params Decal[] deck)
    {
        // Water blocks the way on both sides of the deck and leaves a gap as wide as the deck
        // between. If DeckWidth were 4, side would be 6 and middle 5, so one box would cover z
        // from 2 to 8 and the other from -8 to -2, ending where the stream of 16 ends.
        const float side = RiverLength - Crossings.DeckWidth / 2;
        const float middle = RiverLength - side / 2;
        return Add(number, Obstacle.Water(new(6, side), new(0, -middle), new(0, middle)), model,
            [Stream(Decal.Straight(2 * RiverLength)), .. deck]);
    }

    private static Piece Grove(int number, Action<MeshBuilder> tree, Color undergrowth, int trees = 5) =>
        Add(number, Obstacle.Mound, m => Foliage.Grove(m, tree, undergrowth, trees));

    private static Piece Dug(int number, float spoil, Action<MeshBuilder> model) =>
        Add(number, Role.Decoration, model, Decal.Stain(spoil, Earth.Shade(1.05f)));

    /// <summary>
    /// Extra decals follow the hole in the list, and a crater without water passes none.
    /// </summary>
    private static Piece Crater(int number, float radius, params Decal[] water) => Add(number, Role.Decoration,
        m => Landforms.Clods(m, radius), [Decal.Patch(Surfaces.ShellHole, new(radius * 4.2f), Color.White, Decal.WaterHeight), .. water]);

    private static Piece Drift(int number, Color color) => Add(number, Role.Decoration, m =>
    {
        (m.GroundShade, m.Variation) = (0.12f, 0.015f);
        // The profile holds fractions of the size: at 0.68 of the way out the heap stands 0.35 *
        // 0.7, about 0.25, high. The shading is set first because it has to be in force when the
        // heap is drawn.
        Landforms.Heap(m, new(4.2f, 0.7f, 2), [new(1, 0), new(0.68f, 0.35f), new(0.35f, 0.85f), new(0, 1)], 0.16f, color);
    });

    private static void Shore(MeshBuilder m, Action plant, int clumps = 4) => m.Around(clumps, () =>
    {
        // This turn comes before the step outwards, so it moves the clump along the shore and
        // breaks the even spacing. The turn inside the next step only changes which way the clump
        // faces, and so on which side of the plant the stone lies.
        using var turn = m.Turned(m.Spread(28));
        using var place = m.At(new(0, 0, PondWidth * 0.31f), m.Spread(180));
        plant();
        m.Rock(new(1.3f, 0, 0), new(0.8f, 0.4f, 0.7f), Stone, 5);
    });
}
