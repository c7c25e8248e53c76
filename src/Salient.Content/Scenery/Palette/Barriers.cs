/*
 * Defines the barriers that can be shot down, as static pieces that pair a number and hit points
 * with an action that builds the mesh. Each field goes through Light or Heavy, which differ only
 * in the kind of Breakable they attach. The actions are stored, not run, when the class
 * initialises; drawing happens when a MeshBuilder is handed to them. Most of the drawing is passed
 * on to Fortifications, Enclosures, Foliage and Stores, with wrappers such as Corner and Snowed
 * taking one action and building a larger model from it. Numbers run from 1 to 58 without gap or
 * repeat.
 */
using static Salient.Content.Scenery.Enclosures;
using static Salient.Content.Scenery.Paints;
using static Salient.Content.Scenery.Piece;

namespace Salient.Content.Scenery;

/// <summary>The palette's destructible barriers. Straight ones run along x and are 4 long, or 8 where they are called long.</summary>
public static class Barriers
{
    public static readonly Piece Sandbags = Light(1, 160, m => Fortifications.Sandbags(m, 4, 3, Burlap));
    /// <summary>
    /// Twice the length of Sandbags but not twice the hit points: 260 against 160. The other long
    /// variants follow the same pattern, such as 320 against 200 for the stone wall.
    /// </summary>
    public static readonly Piece LongSandbags = Light(2, 260, m => Fortifications.Sandbags(m, 8, 3, Burlap));
    public static readonly Piece SandbagCurve = Light(3, 180, m => Fortifications.SandbagArc(m, 2.2f, 150, 3, Burlap));
    /// <summary>
    /// Corner hands its own builder to the callback, so the arm must be drawn with side and not
    /// with the outer m. The length 3 is given twice, to Corner and to the run, and the two have to
    /// agree or the arms will not meet the corner as intended.
    /// </summary>
    public static readonly Piece SandbagCorner = Light(4, 200, m => Corner(m, 3, side => Fortifications.Sandbags(side, 3, 3, Burlap)));
    public static readonly Piece SandbagNest = Light(5, 260, m => Fortifications.SandbagArc(m, 1.8f, 290, 3, Olive.Shade(1.2f)));
    public static readonly Piece HighSandbags = Heavy(6, 360, m => Fortifications.Sandbags(m, 5, 5, Khaki));
    public static readonly Piece DesertSandbags = Light(7, 160, m => Fortifications.Sandbags(m, 4, 3, Cream));
    public static readonly Piece DesertSandbagCurve = Light(8, 180, m => Fortifications.SandbagArc(m, 2.2f, 150, 3, Cream));
    /// <summary>
    /// Snowed takes the whole model action and returns another, so the snowy variant reuses the
    /// plain one's shape and hit points.
    /// </summary>
    public static readonly Piece SnowSandbags = Light(9, 160, Snowed(m => Fortifications.Sandbags(m, 4, 3, Burlap)));
    public static readonly Piece SnowSandbagCurve = Light(10, 180, Snowed(m => Fortifications.SandbagArc(m, 2.2f, 150, 3, Burlap)));

    public static readonly Piece WireFence = Light(11, 50, m => Fortifications.WireFence(m, 4));
    public static readonly Piece WireCoil = Light(12, 60, m => Fortifications.WireCoil(m, 4));
    public static readonly Piece LongWireCoil = Light(13, 90, m => Fortifications.WireCoil(m, 8));
    /// <summary>
    /// Passed as a method group because it needs no settings beyond the builder; pieces with a size
    /// or colour to choose use a lambda.
    /// </summary>
    public static readonly Piece KnifeRest = Light(14, 70, Fortifications.KnifeRest);
    public static readonly Piece Hedgehog = Heavy(15, 400, m => Fortifications.Hedgehog(m, Vector3.Zero));
    /// <summary>
    /// One hedgehog is described and Mirrored supplies its partner. The 1.1 offset in x matters,
    /// since at x 0 the two would stand in the same place. The random z keeps the obstacle from
    /// sitting exactly on the x axis.
    /// </summary>
    public static readonly Piece Hedgehogs =
        Heavy(16, 600, m => m.Mirrored(() => Fortifications.Hedgehog(m, new(1.1f, 0, m.Spread(0.4f)))));
    public static readonly Piece DragonTeeth = Heavy(17, 900, m => Fortifications.DragonTeeth(m, 3));
    public static readonly Piece LongDragonTeeth = Heavy(18, 1400, m => Fortifications.DragonTeeth(m, 5));
    public static readonly Piece RoadBlock = Heavy(19, 800, Fortifications.RoadBlock);
    public static readonly Piece Stakes = Light(20, 90, Fortifications.Stakes);

    public static readonly Piece Fence = Light(21, 30, m => RailFence(m, Plank));
    /// <summary>
    /// Half the hit points of the whole fence, 15 against 30, which is the lowest figure among the
    /// barriers.
    /// </summary>
    public static readonly Piece BrokenFence = Light(22, 15, m => RailFence(m, Weathered, broken: true));
    public static readonly Piece SnowFence = Light(23, 30, Snowed(m => RailFence(m, Timber)));
    public static readonly Piece PicketFence = Light(24, 25, m => Palings(m, 0.95f, 0.18f, 0.18f, Whitewash));
    public static readonly Piece BoardFence = Light(25, 45, m => Palings(m, 1.5f, 0.36f, 0.02f, Weathered));
    public static readonly Piece WattleFence = Light(26, 25, Wattle);
    public static readonly Piece Gate = Light(27, 40, FieldGate);
    public static readonly Piece IronRailings = Light(28, 140, Railings);

    public static readonly Piece StoneWall = Light(29, 200, m => DryStone(m, 4, Stone));
    public static readonly Piece LongStoneWall = Light(30, 320, m => DryStone(m, 8, Stone));
    public static readonly Piece StoneWallCorner = Light(31, 240, m => Corner(m, 3, side => DryStone(side, 3, Stone)));
    public static readonly Piece SnowStoneWall = Light(32, 200, Snowed(m => DryStone(m, 4, Granite)));
    public static readonly Piece BrickWall = Heavy(33, 320, BrickStretch);
    /// <summary>
    /// BrickStretch takes no length, so Corner is told 4, the length of a straight barrier, where
    /// the sandbag, stone and hedge corners use arms of 3.
    /// </summary>
    public static readonly Piece BrickWallCorner = Heavy(34, 400, m => Corner(m, 4, BrickStretch));
    public static readonly Piece GardenWall = Heavy(35, 260, m => Wall(m, 1.4f, Whitewash, Terracotta, Walling.Plaster));
    public static readonly Piece AdobeWall = Light(36, 180, AdobeStretch);
    public static readonly Piece AdobeWallCorner = Light(37, 240, m => Corner(m, 4, AdobeStretch));
    public static readonly Piece ConcreteWall = Heavy(38, 1000, m => Wall(m, 2, Concrete, Granite, Walling.Boards));
    public static readonly Piece IronGate = Light(39, 160, Gateway);

    public static readonly Piece Hedge = Light(40, 70, m => Foliage.Hedge(m, 4, 1.25f, DarkLeaf.Shade(1.1f)));
    public static readonly Piece LongHedge = Light(41, 110, m => Foliage.Hedge(m, 8, 1.3f, DarkLeaf.Shade(1.1f)));
    public static readonly Piece HedgeCorner =
        Light(42, 90, m => Corner(m, 3, side => Foliage.Hedge(side, 3, 1.25f, DarkLeaf.Shade(1.1f))));
    public static readonly Piece BankedHedge = Heavy(43, 380, m =>
    {
        // The bank narrows from 8.2 by 2.2 at the foot to 7.8 by 1.1 at the top, so the 8 long
        // hedge slightly overhangs its upper edge.
        m.TaperedBox(Vector3.Zero, new(8.2f, 2.2f), new(7.8f, 1.1f), 0.6f, Earth);
        // Raises the origin to 0.5, just under the bank's 0.6 height, so the hedge is rooted in
        // the earth with no gap showing. It has to follow the bank, which stands on the ground,
        // and it lasts until the lambda ends.
        using var bank = m.At(new(0, 0.5f, 0));
        Foliage.Hedge(m, 8, 1.8f, Leaf);
    });

    public static readonly Piece AutumnHedge = Light(44, 70, m => Foliage.Hedge(m, 4, 1.25f, AmberLeaf.Shade(0.85f)));
    public static readonly Piece LongAutumnHedge = Light(45, 110, m => Foliage.Hedge(m, 8, 1.3f, Color.Lerp(AmberLeaf, Olive, 0.45f)));
    public static readonly Piece SnowHedge = Light(46, 110, Snowed(m => Foliage.Hedge(m, 8, 1.2f, Needles)));
    public static readonly Piece GardenHedge = Light(47, 60, ClippedHedge);

    public static readonly Piece CrateStack = Light(48, 80, m => Stores.Crates(m, 3, new(0.95f), Plank));
    public static readonly Piece AmmunitionStack = Light(49, 90, m => Stores.Crates(m, 3, new(1.15f, 0.45f, 0.7f), Olive));
    /// <summary>
    /// The paint is picked inside the callback, so each drum gets its own draw from the three
    /// colours instead of the whole huddle sharing one.
    /// </summary>
    public static readonly Piece Drums =
        Light(50, 70, m => Stores.Huddle(m, 6, foot => Stores.Drum(m, foot, m.OneOf(Olive, Rust, FieldGrey))));
    public static readonly Piece Barrels = Light(51, 50, m => Stores.Huddle(m, 6, foot => Stores.Barrel(m, foot)));
    public static readonly Piece Tyres = Light(52, 70, Stores.Tyres);
    public static readonly Piece LogWall = Heavy(53, 300, Fortifications.LogWall);
    public static readonly Piece Gabions = Heavy(54, 420, Fortifications.Gabions);
    public static readonly Piece Barricade = Heavy(55, 280, Fortifications.Barricade);
    public static readonly Piece Checkpoint = Light(56, 40, Fortifications.Checkpoint);
    public static readonly Piece SentryBox = Light(57, 90, m => Stores.Booth(m, FieldGrey, Soot));
    public static readonly Piece Outhouse = Light(58, 50, m => Stores.Booth(m, Plank, BottleGreen));

    /// <summary>
    /// Light and Heavy overlap in hit points (15 to 320 here, 260 to 1400 there), so the class is a
    /// choice made per piece and cannot be worked out from the number.
    /// </summary>
    private static Piece Light(int number, int hitPoints, Action<MeshBuilder> model) =>
        new(PaletteFolder.Barriers, number, Breakable.Light(hitPoints), model);

    private static Piece Heavy(int number, int hitPoints, Action<MeshBuilder> model) =>
        new(PaletteFolder.Barriers, number, Breakable.Heavy(hitPoints), model);

    /// <summary>
    /// Shared by BrickWall and both arms of its corner, so the straight and corner pieces keep the
    /// same height and colours and line up when placed together.
    /// </summary>
    private static void BrickStretch(MeshBuilder m) => Wall(m, 1.5f, Brick, Stone, Walling.Masonry);

    private static void AdobeStretch(MeshBuilder m) => Wall(m, 1.2f, Adobe, Sand, Walling.Masonry);
}
