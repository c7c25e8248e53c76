/*
 * Composes small scenes of units and scenery and offers them as menu pictures. Pictures is the one
 * list of names, scenes and sizes: Register makes an asset of each entry, and Bake writes the same
 * entries out as finished images. When a sprite is asked for, ToSprite prefers the baked image and
 * photographs the scene only if there is none. A changed scene therefore stays unseen, where a
 * baked image exists, until it is baked again.
 */
using Salient.Content.Scenery;
using static Salient.Content.Scenery.GroundMaterial;

namespace Salient.Content.Interface;

/// <summary>The scenes on the store's offers and packs, the research lines, the army choice and the notice.</summary>
public static class MenuArt
{
    /// <summary>
    /// Applies to catalog paths only; the baked images go by the bare picture name.
    /// </summary>
    private const string Folder = "UI/Sprite/";

    /// <summary>By army: a tank and its infantry before their own country, to be seen upright or wide.</summary>
    private static Tableau[] Armies =>
    [
        Army(Autumn, "ID0114", "ID0101", "ID0001", "ID0002", Buildings.ThatchedCottage, Trees.AutumnBirch),
        Army(Meadow, "ID1122", "ID1115", "ID1001", "ID1002", Buildings.TimberCottage, Trees.Fir),
        Army(Snow, "ID2115", "ID2122", "ID2001", "ID2002", Buildings.SnowCabin, Trees.SnowFir),
        Army(Steppe, "ID3115", "ID3103", "ID3001", "ID3002", Buildings.RedBarn, Trees.Poplar),
        Army(Desert, "ID4114", "ID4101", "ID4001", "ID4002", Buildings.DomedHouse, Trees.DatePalm),
    ];

    /// <summary>
    /// Serves twice, as a banner and, from a distance of 12 instead of 17, as one of the research
    /// pictures, so moving a unit here changes both.
    /// </summary>
    private static Tableau Depot => new(Meadow, 17)
    {
        Pitch = 20,
        Units = [("ID1203", 0.4f, 1, 205), ("ID1103", -4.6f, 4, 150), ("ID1006", -2, -2.4f, 150), ("ID1001", 3.4f, -2, 200)],
        Scenery =
        [
            (Barriers.Drums, 4.6f, 1.5f, 0), (Barriers.CrateStack, -4, -1, 20), (Buildings.Warehouse, 3, 15, 190),
            (Trees.Oak, -8, 13, 0), (Sundries.Tent, 8.5f, 7, 210),
        ],
    };

    private static Tableau Bunkerbuster => new(Snow, 14)
    {
        Focus = 1.4f,
        Units = [("ID2123", 0, 0.5f, 218), ("ID2001", 3.2f, -0.6f, 210), ("ID2002", -3.4f, 1.5f, 215)],
        Scenery =
        [
            (Ruins.SnowTownhouse, 6, 14, 190), (Ruins.SnowCottage, -6, 13, 160), (Trees.SnowFir, 0, 20, 0),
            (Trees.SnowPine, -11, 18, 0),
        ],
    };

    /// <summary>
    /// Five vehicles form a wedge around the first: their places go 6 sideways and 3 or 4 back at
    /// each step, with the same turn of 215. The width suits a banner of 1120 by 320.
    /// </summary>
    private static Tableau Parade => new(Meadow, 12)
    {
        Units =
        [
            ("ID3115", 1, 0, 215), ("ID2115", -5, 3, 215), ("ID4115", 7, 3, 215), ("ID1115", -11, 7, 215), ("ID0114", 13, 7, 215),
            ("ID3001", -2.4f, -1.6f, 210), ("ID2002", -7.6f, 0.5f, 210), ("ID4001", 4.6f, -1, 210),
        ],
        Scenery =
        [
            (Buildings.Inn, -3, 20, 180), (Buildings.Church, 10, 26, 200), (Buildings.Farmhouse, -16, 22, 160),
            (Buildings.Windmill, 23, 24, 200),
            (Trees.Poplar, 3.5f, 16, 0), (Trees.Oak, -10, 17, 0), (Trees.AutumnOak, 17, 18, 0), (Trees.GreatOak, -25, 22, 0),
        ],
    };

    /// <summary>
    /// The first three vehicles stand in a slanting column, 6 across and 3 back from one to the
    /// next, and share one turn so that they seem to follow each other.
    /// </summary>
    private static Tableau Convoy => new(Desert, 12)
    {
        Units =
        [
            ("ID3103", 1, 0, 245), ("ID2103", 7, 3, 245), ("ID0103", 13, 6, 245), ("ID3102", -4, -1.5f, 245),
            ("ID4102", -9.5f, 2, 235),
        ],
        Scenery =
        [
            (Buildings.DomedHouse, -4, 12, 170), (Buildings.AdobeHouse, 8, 15, 190), (Buildings.NomadTent, -16, 12, 160),
            (Trees.DatePalm, 2, 9, 0), (Trees.LeaningPalm, -10, 8, 0), (Trees.DatePalm, 17, 13, 90),
        ],
    };

    /// <summary>
    /// Tanks and infantry share a turn of 235, which makes scattered units read as one advance.
    /// </summary>
    private static Tableau Assault => new(Snow, 12)
    {
        Units =
        [
            ("ID2122", 2, 0.5f, 235), ("ID2115", -5.5f, 3, 235), ("ID2116", 10, 4, 235), ("ID2002", -1.6f, -1.4f, 235),
            ("ID2001", 5.6f, -1.2f, 235), ("ID2003", 7.4f, -0.4f, 235), ("ID2001", -9.5f, 1.5f, 235),
        ],
        Scenery =
        [
            (Buildings.SnowCottage, -2, 14, 170), (Ruins.SnowCottage, 11, 15, 190), (Ruins.SnowTank, -14, 9, 120),
            (Trees.SnowFir, 4.5f, 13, 0), (Trees.SnowPine, -9, 12, 0), (Trees.SnowFir, 18, 12, 90),
        ],
    };

    /// <summary>
    /// The picture is 320 by 704, so the units are lined up in depth, from -4.6 to 5, and stay
    /// within 1.3 of the middle, where a narrow view still holds them.
    /// </summary>
    private static Tableau Quartermaster => new(Meadow, 22)
    {
        Pitch = 24,
        Focus = 1,
        Units = [("ID3203", 0.4f, 5, 195), ("ID3102", -0.4f, -1.4f, 205), ("ID3006", 1.3f, -3.8f, 215), ("ID3004", -1.3f, -4.6f, 160)],
        Scenery = [(Sundries.Tent, -1.5f, 13, 170), (Trees.Oak, 3.5f, 16, 0), (Barriers.Drums, 2.8f, 0.5f, 0)],
    };

    /// <summary>
    /// Also an upright picture, 512 by 800: the units keep close to the middle, and the flagpoles
    /// frame them and the hall behind.
    /// </summary>
    private static Tableau Honours => new(Town, 17)
    {
        Focus = 2.2f,
        Units = [("ID4115", 0, 1, 198), ("ID4002", -1.3f, -3.4f, 185), ("ID4010", 1.2f, -3.2f, 190)],
        Scenery = [(Buildings.TownHall, 0, 24, 180), (Props.Flagpole, -2.6f, 8, 0), (Props.Flagpole, 2.8f, 8, 0)],
    };

    /// <summary>
    /// The nearest view of the banners, at 8.5, so small spacings count for much here.
    /// </summary>
    private static Tableau Elite => new(Autumn, 8.5f)
    {
        Pitch = 10,
        Focus = 0.9f,
        Units =
        [
            ("ID1010", 0, 0, 205), ("ID3010", -1.8f, 0.8f, 195), ("ID2009", 1.9f, 1, 215), ("ID0010", -3.9f, 4, 205),
            ("ID4010", 3.8f, 2.5f, 205),
            ("ID2117", 1, 8, 235),
        ],
        Scenery =
        [
            (Ruins.StoneCottage, -5, 14, 160), (Trees.AutumnOak, 8, 14, 0), (Trees.Maple, 1, 20, 0),
            (Trees.AutumnBirch, -11, 16, 0),
        ],
    };

    /// <summary>
    /// The outer two are turned to 200 and 225 against 215 for the one in front, so the group fans
    /// out a little.
    /// </summary>
    private static Tableau Heavy => new(Mud, 14)
    {
        Units = [("ID1122", 0, 0, 215), ("ID2122", -5.6f, 4, 200), ("ID3122", 6, 4, 225), ("ID4122", 1.5f, 10, 210)],
        Scenery =
        [
            (Ruins.Factory, -7, 21, 170), (Ruins.Church, 10, 22, 200), (Barriers.Hedgehog, -4.4f, -2, 20),
            (Trees.DeadTree, 1, 17, 0),
        ],
    };

    /// <summary>In the order of the research lines.</summary>
    private static Tableau[] Research =>
    [
        Outskirts(6.5f, ("ID3001", 0, 0, 215), ("ID3002", -1.6f, 1, 205), ("ID3003", 1.8f, 1, 220), ("ID3005", 3.6f, 3, 215))
            with { Focus = 1 },
        Outskirts(9, ("ID1118", 0, 0.5f, 230), ("ID1101", -5, 6, 215)),
        Outskirts(11, ("ID4202", 1, 1, 215), ("ID4201", -4.6f, 4, 200)),
        Depot with { Distance = 12 },
        Outskirts(12, ("ID3204", 1, 4, 200), ("ID3001", -2, -1, 200), ("ID3002", 0, -1.4f, 200), ("ID3003", 2, -1, 200)),
        Outskirts(10, ("ID2103", 0, 0.5f, 240), ("ID0103", 5.5f, 5, 240), ("ID2203", -6, 8, 200)),
    ];

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        foreach (var picture in Pictures())
        {
            // Passes the method itself, so that registering draws and loads nothing.
            catalog.AddAsset(Folder + picture.Name, picture.ToSprite);
        }
    }

    [ContentFiles]
    private static void Bake(ContentOutput output)
    {
        // The scene function runs twice, for the objects and for the view. The scenes are computed
        // properties that make a new Tableau at each call, so the two calls share no state.
        foreach (var (name, scene, width, height) in Pictures())
        {
            BakedPictures.Bake(output, name, () => (scene().Build(), scene().View(width, height), Tableau.Setting));
        }
    }

    /// <summary>
    /// Scenes are wrapped in functions so that listing the pictures composes none of them. The
    /// research and army entries index their arrays by enum value and by tab: a research line
    /// beyond the six scenes, or a tab beyond the five armies, would fail with an index error once
    /// its picture is made.
    /// </summary>
    private static Picture[] Pictures() =>
    [
        new("Banner/Parade", () => Parade, 1120, 320),
        new("Banner/Convoy", () => Convoy, 1120, 320),
        new("Banner/Assault", () => Assault, 1120, 320),
        .. Enum.GetValues<ResearchLine>().Select(line => new Picture($"Research/{line}", () => Research[(int)line], 512, 256)),
        new("Banner/Depot", () => Depot, 640, 512),
        new("Banner/Bunkerbuster", () => Bunkerbuster, 640, 512),
        .. Enumerable.Range(0, ArmyTabs.Names.Length).Select(army => new Picture($"ActiveLottery/{army}", () => Armies[army], 640, 640)),
        new("Banner/Quartermaster", () => Quartermaster, 320, 704),
        new("Banner/Honours", () => Honours, 512, 800),
        new("Banner/Elite", () => Elite, 896, 512),
        new("Banner/Heavy", () => Heavy, 896, 512),
    ];

    /// <summary>
    /// The lead stands near the middle with the infantry close by, so that an upright and a wide
    /// crop both keep them. One tree model is used three times, turned by 0, 70 and 140 degrees so
    /// that the copies look different.
    /// </summary>
    private static Tableau Army(
        GroundMaterial ground, string lead, string second, string rifleman, string raider, Piece house, Piece tree) =>
        new(ground, 17)
        {
            Pitch = 17,
            Focus = 1.6f,
            Units =
            [
                (lead, 0, 0.5f, 200), (rifleman, -1.1f, -4, 195), (raider, 1.2f, -3.6f, 200), (second, 3, 7.5f, 200),
                (rifleman, -3.2f, 1, 195),
            ],
            Scenery = [(house, -2.5f, 16, 165), (tree, 4.5f, 18, 0), (tree, -6.5f, 10, 70), (tree, 9, 15, 140)],
        };

    /// <summary>
    /// A common backdrop for the research pictures, which differ in their units and distance. The
    /// scenery starts at a depth of 12 and the units passed in go no further than 8, so they stay
    /// in front of it.
    /// </summary>
    private static Tableau Outskirts(float distance, params (string, float, float, float)[] units) => new(Meadow, distance)
    {
        Units = units,
        Scenery =
        [
            (Buildings.StoneCottage, -8, 18, 160), (Trees.Oak, 7, 15, 0), (Trees.Poplar, 0, 20, 0), (Trees.Apple, 13, 18, 0),
            (Barriers.LongHedge, 4, 12, 0),
        ],
    };

    private sealed record Picture(string Name, Func<Tableau> Scene, int Width, int Height)
    {
        /// <summary>
        /// Load gives null when there is no baked image, and only then is the scene built. The view
        /// depends on width and height, so both ways must use the same size, which they get from
        /// this record.
        /// </summary>
        public Sprite ToSprite() => BakedPictures.Load(Name) ?? Photographer.Sprite(Scene().Build, Scene().View(Width, Height));
    }
}
