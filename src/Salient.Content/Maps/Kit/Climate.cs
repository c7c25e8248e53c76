/*
 * Bundles the ground, light and lists of pieces that a draft falls back on, such as the road set
 * when a road names none. The property initialisers are themselves the summer look, and the other
 * climates state only what differs from it. Changing an initialiser therefore also changes each
 * climate that leaves that property out. The climates are shared static instances and their lists
 * are plain arrays, so writing to an element would alter that climate for every map using it.
 */
using Salient.Content.Scenery;

namespace Salient.Content.Maps;

/// <summary>The ground, the light and the stock of pieces from which a draft draws wherever its author names none.</summary>
public sealed record Climate
{
    /// <summary>
    /// Sets nothing, so it is exactly the defaults below; a change to any of them shows here.
    /// </summary>
    public static readonly Climate Summer = new();

    /// <summary>
    /// Keeps the default roads, houses, barns, ruins, debris and clutter, and changes mainly what
    /// grows.
    /// </summary>
    public static readonly Climate Autumn = new()
    {
        Ground = GroundMaterial.Autumn,
        Sun = new(Color.Hex(0xFFE6BE), 1.5f, Pitch: 40, Yaw: 305),
        SingleTrees = [Trees.AutumnOak, Trees.Maple, Trees.AutumnBirch, Trees.AutumnPoplar, Trees.Fir],
        Groves = [Terrain.AutumnCopse, Terrain.AutumnCopse, Terrain.SpruceGrove],
        Undergrowth = [Trees.AutumnBush, Trees.Scrub, Terrain.Stones],
        Cover = [Trees.DryGrass, Trees.DryGrass, Roads.FallenLeaves, Roads.Mud],
        Crops = [Terrain.StubbleField, Terrain.PloughedField, Terrain.Vineyard],
        Hedge = Barriers.LongAutumnHedge,
    };

    /// <summary>
    /// Replaces nearly everything. Only the yard and the house gap still come from the defaults,
    /// and hedge and fence are the same adobe wall, so a line of either looks alike.
    /// </summary>
    public static readonly Climate Desert = new()
    {
        Ground = GroundMaterial.Desert,
        Sun = new(Color.Hex(0xFFF2DA), 1.5f, Pitch: 54, Yaw: 50),
        Road = Roads.Desert,
        Houses = [Buildings.AdobeHut, Buildings.AdobeHouse, Buildings.DomedHouse, Buildings.AdobeHut, Buildings.Bazaar],
        Barns = [Buildings.NomadTent, Buildings.AdobeHut],
        RuinedHouses = [Ruins.AdobeHut, Ruins.AdobeHouse, Ruins.AdobeWall],
        Debris = [Terrain.SmallCrater, Ruins.AdobeRubble, Roads.Scorch, Ruins.DesertTank, Ruins.DesertTruck],
        Clutter = [Sundries.Barrels, Sundries.Crates, Sundries.Cart, Sundries.MarketStall],
        SingleTrees = [Trees.DatePalm, Trees.LeaningPalm, Trees.ThornTree],
        Groves = [Terrain.SandstoneRocks, Terrain.SandstonePillar, Terrain.PalmGrove],
        Undergrowth = [Trees.Scrub, Terrain.Stones, Terrain.SandDrift],
        Cover = [Trees.DryGrass, Roads.SandPatch],
        Crops = [Terrain.CabbageField, Terrain.Vineyard],
        Hedge = Barriers.AdobeWall,
        Fence = Barriers.AdobeWall,
        Wooded = 0.3f,
    };

    /// <summary>
    /// Yard is set to null on purpose: leaving it out would bring back the default Roads.Yard.
    /// Crops holds nothing but snowdrifts, so a field that takes its crop from here shows no
    /// plants. Trees keep the full default density of 1.
    /// </summary>
    public static readonly Climate Snow = new()
    {
        Ground = GroundMaterial.Snow,
        Sun = new(Color.Hex(0xFFF4E8), 1.45f, Pitch: 36, Yaw: 60),
        Road = Roads.Winter,
        Houses = [Buildings.SnowCabin, Buildings.SnowCottage, Buildings.SnowFarmhouse, Buildings.SnowTownhouse],
        Barns = [Buildings.SnowBarn, Buildings.SnowCabin],
        RuinedHouses = [Ruins.SnowCottage, Ruins.SnowTownhouse, Ruins.LoneChimney],
        Debris = [Terrain.SmallCrater, Ruins.SnowRubble, Roads.Scorch, Ruins.SnowTank, Ruins.SnowTruck],
        Clutter = [Sundries.Woodpile, Sundries.Barrels, Sundries.Cart],
        SingleTrees = [Trees.SnowFir, Trees.SnowFir, Trees.SnowPine, Trees.BareOak, Trees.BareBirch],
        Groves = [Terrain.SnowGrove, Terrain.SnowGrove, Terrain.SnowRocks],
        Undergrowth = [Trees.SnowBush, Terrain.Snowdrift],
        Cover = [Trees.DryGrass],
        Crops = [Terrain.Snowdrift],
        Yard = null,
        Hedge = Barriers.SnowHedge,
        Fence = Barriers.SnowFence,
    };

    /// <summary>
    /// Light, groves, undergrowth, crops and yard stay those of summer. The house gap of 0.2
    /// instead of 1.8 closes up the streets: the nine gaps between ten houses average 1.8 units in
    /// all, where the default would give 16.2.
    /// </summary>
    public static readonly Climate Town = new()
    {
        Ground = GroundMaterial.Town,
        Road = Roads.Cobbled,
        Houses =
        [
            Buildings.CreamTownhouse, Buildings.Bakery, Buildings.BlueTownhouse, Buildings.TimberTownhouse, Buildings.Cafe,
            Buildings.TallTownhouse, Buildings.Grocer, Buildings.BrickHouse, Buildings.Hotel,
        ],
        Barns = [Buildings.Warehouse, Buildings.BoilerHouse, Buildings.Shed],
        RuinedHouses = [Ruins.CreamTownhouse, Ruins.Tenement, Ruins.BlueTownhouse, Ruins.BrickShell, Ruins.Hotel, Ruins.GreenTownhouse],
        Debris = [Ruins.BrickRubble, Ruins.StoneRubble, Terrain.SmallCrater, Roads.Scorch, Ruins.RedCar, Ruins.BrickCorner, Ruins.GreyTank],
        Clutter = [Sundries.StreetLamp, Sundries.Bench, Sundries.Crates, Sundries.Barrels],
        SingleTrees = [Trees.Lime, Trees.Poplar, Trees.Oak],
        Cover = [Roads.LushPatch, Trees.DryGrass, Roads.Mud],
        Hedge = Barriers.BrickWall,
        Fence = Barriers.IronRailings,
        HouseGap = 0.2f,
        Wooded = 0.5f,
    };

    public GroundMaterial Ground { get; init; } = GroundMaterial.Meadow;

    /// <summary>
    /// Also lights Town, which sets no sun of its own.
    /// </summary>
    public Sunshine Sun { get; init; } = new(Color.Hex(0xFFF0D4), 1.5f, Pitch: 46, Yaw: 55);

    /// <summary>
    /// Used by MapDraft.Road when the caller passes only corners. A set supplies a straight and a
    /// short piece, the short one for bends of more than 9 degrees and for the end of a route.
    /// </summary>
    public RoadSet Road { get; init; } = Roads.Dirt;

    /// <summary>
    /// Autumn shares this list and the barns, ruins, debris and clutter below, so a piece added
    /// here must suit both seasons.
    /// </summary>
    public Piece[] Houses { get; init; } =
    [
        Buildings.ThatchedCottage, Buildings.TimberCottage, Buildings.StoneCottage, Buildings.OchreCottage, Buildings.Farmhouse,
        Buildings.Longhouse, Buildings.BrickHouse,
    ];

    public Piece[] Barns { get; init; } = [Buildings.RedBarn, Buildings.Stable, Buildings.HayBarn, Buildings.StoneBarn];

    public Piece[] RuinedHouses { get; init; } =
        [Ruins.WhiteCottage, Ruins.Farmhouse, Ruins.OchreCottage, Ruins.StoneCottage, Ruins.RazedCottage];

    /// <summary>What fighting leaves behind.</summary>
    public Piece[] Debris { get; init; } =
        [Terrain.SmallCrater, Terrain.BombCrater, Roads.Scorch, Terrain.SmallCrater, Ruins.BurntTree, Ruins.GreenTank, Ruins.GreenTruck];

    /// <summary>What stands about houses.</summary>
    public Piece[] Clutter { get; init; } =
        [Sundries.Woodpile, Sundries.Cart, Sundries.Barrels, Trees.RoseBush, Sundries.Laundry, Sundries.HayBales, Sundries.Crates];

    /// <summary>
    /// A piece may be listed more than once to weight it: where slots are drawn evenly, the oak,
    /// with two of six, comes up one time in three. Removing a repeat changes the mix, not the
    /// choice. Only Summer uses this default.
    /// </summary>
    public Piece[] SingleTrees { get; init; } =
        [Trees.Oak, Trees.Lime, Trees.SilverBirch, Trees.Oak, Trees.Fir, Trees.GreatOak];

    /// <summary>The impassable hearts of woods.</summary>
    public Piece[] Groves { get; init; } = [Terrain.OakCopse, Terrain.OakCopse, Terrain.SpruceGrove];

    /// <summary>
    /// Town uses this list too, as it does the groves above and the crops below.
    /// </summary>
    public Piece[] Undergrowth { get; init; } = [Trees.GreenBush, Trees.Scrub, Trees.GreenBush, Terrain.Stones];

    /// <summary>Low, wide pieces that break up open ground.</summary>
    public Piece[] Cover { get; init; } = [Terrain.FlowerMeadow, Terrain.FlowerMeadow, Trees.DryGrass];

    public Piece[] Crops { get; init; } = [Terrain.WheatField, Terrain.CabbageField, Terrain.PloughedField, Terrain.StubbleField];

    /// <summary>The trodden ground before houses and round bases.</summary>
    public Piece? Yard { get; init; } = Roads.Yard;

    /// <summary>
    /// Only Summer keeps this hedge; each other climate names its own.
    /// </summary>
    public Piece Hedge { get; init; } = Barriers.LongHedge;

    /// <summary>
    /// Shared with Autumn, which replaces the hedge but not the fence.
    /// </summary>
    public Piece Fence { get; init; } = Barriers.Fence;

    /// <summary>The average space between two houses of a street.</summary>
    public float HouseGap { get; init; } = 1.8f;

    /// <summary>How thickly trees grow by themselves, from 0 to 1.</summary>
    public float Wooded { get; init; } = 1;
}

/// <summary>A map's light, with the intensity as map files store it: 1.5 is a normal day.</summary>
public sealed record Sunshine(Color Color, float Intensity, float Pitch, float Yaw);
