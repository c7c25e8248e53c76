/*
 * Lays the flat ground pieces: roads, track, paving and stains. A RoadSet builds its six pieces
 * once, as it is constructed, through a helper that turns paths into a ribbon decal; Roads makes
 * the sets and adds single pieces through Add. Both number within the same folder, so a set that
 * starts at n takes n to n + 5: Winter starts at 31, and Railway follows at 37.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>The six pieces of one kind of road, numbered in a row. They run along z and fit together on a grid of 4.</summary>
public sealed class RoadSet(int firstNumber, Texture surface, float height)
{
    public const float Width = 6;
    public const float ShortLength = 4;
    public const float StraightLength = 8;
    public const float LongLength = 16;

    /// <summary>
    /// The side arm starts at x = 1, inside the main road's half width of 3, so no gap shows where
    /// they meet, and it ends at 4, half of StraightLength.
    /// </summary>
    private static readonly Vector2[] Branch = [new(1, 0), new(4, 0)];

    public Piece Straight { get; } = Piece(firstNumber, surface, height, Decal.Straight(StraightLength));

    public Piece Short { get; } = Piece(firstNumber + 1, surface, height, Decal.Straight(ShortLength));

    public Piece Long { get; } = Piece(firstNumber + 2, surface, height, Decal.Straight(LongLength));

    public Piece Bend { get; } = Piece(firstNumber + 3, surface, height, Decal.Bend(StraightLength));

    public Piece Junction { get; } = Piece(firstNumber + 4, surface, height, Decal.Straight(StraightLength), Branch);

    public Piece Crossroads { get; } =
        Piece(firstNumber + 5, surface, height, Decal.Straight(StraightLength), Branch, [-Branch[0], -Branch[1]]);

    /// <summary>
    /// PaletteCatalog expands a set through this list and gives all six pieces the name of the
    /// set's field, so a piece left out here would be missing from the palette.
    /// </summary>
    public IEnumerable<Piece> All => [Straight, Short, Long, Bend, Junction, Crossroads];

    /// <summary>
    /// The model is null because a road is only a decal. Several paths go into one ribbon, which is
    /// how a junction gets its arm and a crossroads its two.
    /// </summary>
    private static Piece Piece(int number, Texture surface, float height, params Vector2[][] paths) =>
        new(PaletteFolder.Roads, number, Role.Decoration, null, Decal.Ribbon(surface, Width, height, paths));
}

/// <summary>The palette's roads, railway track, paving and stains on the ground.</summary>
public static class Roads
{
    // Paving covers the tracks that lead up to it.
    private const float PavedHeight = Decal.RoadHeight + 0.005f;

    public static readonly RoadSet Dirt = new(1, Surfaces.DirtRoad, Decal.RoadHeight);
    public static readonly RoadSet Gravel = new(7, Surfaces.GravelRoad, Decal.RoadHeight);
    public static readonly RoadSet Cobbled = new(13, Surfaces.CobbledRoad, PavedHeight);
    public static readonly RoadSet Tarred = new(19, Surfaces.TarredRoad, PavedHeight);
    public static readonly RoadSet Desert = new(25, Surfaces.SandTrack, Decal.RoadHeight);
    public static readonly RoadSet Winter = new(31, Surfaces.SnowTrack, Decal.RoadHeight);

    public static readonly Piece Railway = Track(37, Decal.Straight(RoadSet.StraightLength));
    public static readonly Piece RailwayBend = Track(38, Decal.Bend(RoadSet.LongLength));
    public static readonly Piece BufferStop = Add(39, Ballast(Decal.Straight(4)), Crossings.BufferStop);
    public static readonly Piece Footpath =
        Add(40, Decal.Ribbon(Surfaces.DirtRoad, 2, Decal.RoadHeight, Decal.Straight(RoadSet.ShortLength)));
    public static readonly Piece CobbledSquare = Paving(41, Surfaces.Cobbles);
    public static readonly Piece FlaggedSquare = Paving(42, Surfaces.Flagstones);
    public static readonly Piece ConcreteApron = Paving(43, Surfaces.Slabs);
    public static readonly Piece Mud = Add(44, Decal.Stain(9, Earth.Shade(0.95f)));
    public static readonly Piece Yard = Add(45, Decal.Stain(18, Color.Hex(0xC0AA7C)));
    public static readonly Piece DryPatch = Add(46, Decal.Stain(16, Straw.WithAlpha(0.5f)));
    public static readonly Piece LushPatch = Add(47, Decal.Stain(16, DarkLeaf.WithAlpha(0.55f)));
    public static readonly Piece SandPatch = Add(48, Decal.Stain(12, Sand.Shade(1.08f)));
    public static readonly Piece FallenLeaves = Add(49, Decal.Stain(10, AmberLeaf.WithAlpha(0.65f)));
    public static readonly Piece Scorch = Add(50, Decal.Stain(9, Soot.WithAlpha(0.75f)));

    private static Piece Add(int number, Decal decal, Action<MeshBuilder>? model = null) =>
        new(PaletteFolder.Roads, number, Role.Decoration, model, decal);

    private static Decal Ballast(Vector2[] path) => Decal.Ribbon(Surfaces.GravelRoad, 5, Decal.FieldHeight, path);

    /// <summary>
    /// One path feeds both the ballast and the rails, so the rails can't stray from their bed when
    /// the path changes.
    /// </summary>
    private static Piece Track(int number, Vector2[] path) => Add(number, Ballast(path), m => Crossings.Rails(m, path));

    /// <summary>
    /// Squares lie 0.01 above Decal.RoadHeight, cobbled and tarred roads 0.005 above it and the
    /// other sets right on it, so a square covers any road that runs into it.
    /// </summary>
    private static Piece Paving(int number, Texture stones) =>
        Add(number, Decal.Patch(stones, new(13.5f), Color.White, PavedHeight + 0.005f));
}
