/*
 * Fills two palette folders with small models drawn by helpers such as Farmyard, Stores,
 * StreetFurniture and FieldKit. Sundries and Props work alike: each field goes through its class's
 * own Add, which files the piece under that class's folder, so both can number from 1. A piece is
 * mere decoration unless its field names another role, as Fountain, Monument, Tent and the unseen
 * walls do.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>The palette's small things, which make a place look lived in and stop nobody.</summary>
public static class Sundries
{
    public static readonly Piece Haystack = Add(1, Farmyard.Haystack);
    /// <summary>
    /// Bales are the same stacked boxes as Crates below, made longer and given the colour of straw,
    /// so a change to Stores.Crates alters both.
    /// </summary>
    public static readonly Piece HayBales = Add(2, m => Stores.Crates(m, 3, new(1, 0.55f, 0.7f), Straw));
    public static readonly Piece Cart = Add(3, m => Farmyard.Cart(m, loaded: false));
    public static readonly Piece HayWagon = Add(4, m => Farmyard.Cart(m, loaded: true));
    public static readonly Piece Well = Add(5, Farmyard.Well);
    /// <summary>
    /// Huddle chooses where each barrel stands and passes the spot to the lambda, which must draw
    /// at that foot or the barrels would pile up in one place.
    /// </summary>
    public static readonly Piece Barrels = Add(6, m => Stores.Huddle(m, 3, foot => Stores.Barrel(m, foot)));
    public static readonly Piece Crates = Add(7, m => Stores.Crates(m, 2, new(0.8f), CutWood));
    public static readonly Piece Woodpile = Add(8, Stores.Woodpile);
    public static readonly Piece TelegraphPole = Add(9, StreetFurniture.TelegraphPole);
    public static readonly Piece StreetLamp = Add(10, StreetFurniture.Lamp);
    public static readonly Piece Signpost = Add(11, StreetFurniture.Signpost);
    public static readonly Piece Bench = Add(12, StreetFurniture.Bench);
    public static readonly Piece MarketStall = Add(13, StreetFurniture.MarketStall);
    public static readonly Piece Fountain = Add(14, StreetFurniture.Fountain, Obstacle.Mound);
    public static readonly Piece Monument = Add(15, StreetFurniture.Monument, Obstacle.Walls);
    public static readonly Piece Graves = Add(16, StreetFurniture.Graves);
    public static readonly Piece Scarecrow = Add(17, Farmyard.Scarecrow);
    public static readonly Piece Tent = Add(18, FieldKit.Tent, Obstacle.Walls);
    public static readonly Piece Cow = Add(19, Farmyard.Cow);
    public static readonly Piece Sheep = Add(20, Farmyard.Sheep);
    public static readonly Piece Rowboat = Add(21, m => Farmyard.Rowboat(m, BottleGreen));
    public static readonly Piece Laundry = Add(22, Farmyard.Laundry);

    /// <summary>
    /// A default argument must be a compile-time constant, which Role.Decoration can't be, so null
    /// stands for it and is replaced here.
    /// </summary>
    private static Piece Add(int number, Action<MeshBuilder> model, Role? role = null) =>
        new(PaletteFolder.Sundries, number, role ?? Role.Decoration, model);
}

/// <summary>The palette's stage props: walls that only the editor shows, and the trappings of a headquarters.</summary>
public static class Props
{
    /// <summary>
    /// Both unseen walls carry the same role, and only the outline's length, 6 or 20, tells them
    /// apart here.
    /// </summary>
    public static readonly Piece UnseenWall = Add(1, m => FieldKit.WallOutline(m, 6), Obstacle.Unseen);
    public static readonly Piece LongUnseenWall = Add(2, m => FieldKit.WallOutline(m, 20), Obstacle.Unseen);
    public static readonly Piece Flagpole = Add(3, m =>
    {
        FieldKit.Flagpole(m, 5);
        // The flag hangs 0.2 below the top of the pole, which is 5 high, so the two heights have
        // to change together.
        FieldKit.Flag(m, new(0.05f, 4.8f, 0), 1.9f, Brass);
    });

    public static readonly Piece CamouflageNet = Add(4, FieldKit.CamouflageNet);
    public static readonly Piece Searchlight = Add(5, FieldKit.Searchlight);
    public static readonly Piece Campfire = Add(6, FieldKit.Campfire);

    private static Piece Add(int number, Action<MeshBuilder> model, Role? role = null) =>
        new(PaletteFolder.Props, number, role ?? Role.Decoration, model);
}
