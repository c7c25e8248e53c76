/*
 * Builds the ruined houses, broken walls, rubble, vehicle wrecks and fallen things of the palette.
 * Fields hold a delegate that draws into a MeshBuilder rather than a finished mesh. Shell and Wall
 * go through Add, which gives a piece Obstacle.Walls and the larger, stronger stain; Litter gives
 * Role.Decoration and a smaller, fainter one. The wrappers Snowed and Tipped take a drawing
 * delegate and hand back another, so they can go round any model here.
 */
using static Salient.Content.Scenery.Paints;
using static Salient.Content.Scenery.Piece;
using static Salient.Content.Scenery.TankWreck.Fate;

namespace Salient.Content.Scenery;

/// <summary>The palette's ruins and wrecks, each on its own stain of soot.</summary>
public static class Ruins
{
    /// <summary>
    /// Values that an initialiser leaves out, such as Damage on Farmhouse or Roof on Shed, keep the
    /// defaults of Ruin.
    /// </summary>
    public static readonly Piece WhiteCottage = Shell(1, new(5.6f, 4.2f, 1, Whitewash) { Roof = Thatch, Damage = 0.3f });
    public static readonly Piece StoneCottage = Shell(2, new(5.6f, 4.2f, 1, Stone) { Roof = Slate, Damage = 0.4f });
    public static readonly Piece OchreCottage = Shell(3, new(5.2f, 4.4f, 1, Ochre) { HasChimney = true });
    public static readonly Piece RazedCottage = Shell(4, new(5, 4, 1, Limestone) { Damage = 0.9f, HasChimney = true });
    public static readonly Piece Farmhouse = Shell(5, new(7.2f, 4.8f, 2, Limestone) { Roof = OldTile });
    public static readonly Piece Longhouse = Shell(6, new(9, 4.2f, 1, Cream) { Roof = Terracotta, HasChimney = true, Damage = 0.35f });
    public static readonly Piece BrickHouse = Shell(7, new(5.4f, 4.6f, 2, Brick) { Roof = Slate });
    public static readonly Piece BrickShell = Shell(8, new(5.4f, 4.6f, 2, DarkBrick) { Damage = 0.15f });
    public static readonly Piece Villa = Shell(9, new(6.4f, 5.6f, 2, Rose) { Damage = 0.6f, HasChimney = true });
    public static readonly Piece Barn = Shell(10, new(8, 5.4f, 1, BarnRed) { Roof = Tin, Damage = 0.45f });
    public static readonly Piece Shed = Shell(11, new(3.6f, 3.2f, 1, Weathered) { Damage = 0.7f });
    public static readonly Piece CreamTownhouse = Shell(12, new(5.6f, 5.2f, 2, Cream) { Roof = Terracotta, Damage = 0.3f });
    public static readonly Piece BlueTownhouse = Shell(13, new(5.6f, 5.2f, 2, PaleBlue) { Damage = 0.65f });
    public static readonly Piece GreenTownhouse = Shell(14, new(5.6f, 5.2f, 2, Sage) { Roof = OldTile, Damage = 0.7f });
    public static readonly Piece Tenement = Shell(15, new(5.2f, 5.2f, 3, Brick) { Damage = 0.6f });
    public static readonly Piece Hotel = Shell(16, new(7.4f, 5.2f, 3, Cream) { Damage = 0.75f });
    public static readonly Piece TownHall = Shell(17, new(9, 5.6f, 2, Limestone) { Damage = 0.55f });
    public static readonly Piece Warehouse = Shell(18, new(10, 6.4f, 1, DarkBrick) { Roof = Tin, Damage = 0.3f });
    public static readonly Piece Factory = Shell(19, new(9, 8, 2, Brick) { Damage = 0.85f, HasChimney = true });
    public static readonly Piece Tower = Shell(20, new(3.2f, 3.2f, 3, Stone) { Damage = 0.3f });
    public static readonly Piece Church = Add(21, m =>
    {
        new Ruin(7, 5, 1, Limestone) { Damage = 0.2f }.Draw(m);
        // The shift applies to whatever is drawn until the lambda ends, so the nave has to be
        // drawn before it. With both parts centred, the nave ends at x = -3.5 and the tower
        // reaches from -5.9 to -3.3, an overlap of 0.2 that leaves no gap between them.
        using var tower = m.At(new(-4.6f, 0, 0));
        new Ruin(2.6f, 3, 3, Limestone) { Damage = 0.35f }.Draw(m);
    });

    public static readonly Piece AdobeHut = Shell(22, new(4.4f, 3.8f, 1, Adobe));
    public static readonly Piece AdobeHouse = Shell(23, new(6.6f, 5, 2, Adobe) { Damage = 0.8f });
    /// <summary>
    /// Snowed needs a delegate, not a Ruin, so the two snowy houses pass Draw to Add themselves
    /// instead of going through Shell.
    /// </summary>
    public static readonly Piece SnowCottage = Add(24, Snowed(new Ruin(5.6f, 4.2f, 1, Ochre) { Roof = Slate, HasChimney = true }.Draw));
    public static readonly Piece SnowTownhouse = Add(25, Snowed(new Ruin(5.6f, 5.2f, 2, Brick).Draw));
    public static readonly Piece Blockhouse = Shell(26, new(6, 4.8f, 1, Concrete) { Damage = 0.6f });

    public static readonly Piece BrickWall = Wall(27, Brick, 3, corner: false);
    public static readonly Piece StoneWall = Wall(28, Stone, 2.4f, corner: false);
    public static readonly Piece Facade = Wall(29, Cream, 5.2f, corner: false);
    public static readonly Piece AdobeWall = Wall(30, Adobe, 2.2f, corner: false);
    public static readonly Piece BrickCorner = Wall(31, DarkBrick, 4.6f, corner: true);
    public static readonly Piece StoneCorner = Wall(32, Limestone, 3, corner: true);
    public static readonly Piece PlasterCorner = Wall(33, Rose, 4.4f, corner: true);
    public static readonly Piece LoneChimney = Add(34, m =>
    {
        Ruin.Rubble(m, new(0.6f, 0, 0.8f), 1.7f, Whitewash, Soot);
        // The parts are stacked by hand: the tapered box starts at 1.7, the height of the block,
        // and rises 1.3 to 3.0, and the chimney is set at 2.9 so that its foot sinks into the
        // brickwork. A new height for the block means moving both of the others.
        m.Block(Vector3.Zero, new(1.8f, 1.7f, 1.3f), Whitewash).TaperedBox(new(0, 1.7f, 0), new(1.3f, 1), new(0.6f), 1.3f, Brick);
        Roofs.Chimney(m, new(0, 2.9f, 0));
    });

    public static readonly Piece BrickRubble = Litter(35, m => Ruin.Rubble(m, Vector3.Zero, 1.5f, Brick, Whitewash));
    public static readonly Piece StoneRubble = Litter(36, m => Ruin.Rubble(m, Vector3.Zero, 1.5f, Stone, Slate));
    public static readonly Piece AdobeRubble = Litter(37, m => Ruin.Rubble(m, Vector3.Zero, 1.7f, Adobe, Timber));
    public static readonly Piece SnowRubble = Litter(38, Snowed(m => Ruin.Rubble(m, Vector3.Zero, 1.7f, Granite, Brick)));
    /// <summary>
    /// The two heaps go through Add, so they count as walls, unlike the smaller piles of rubble
    /// above.
    /// </summary>
    public static readonly Piece BrickHeap = Add(39, m => Ruin.Rubble(m, Vector3.Zero, 3.2f, DarkBrick, Terracotta));
    public static readonly Piece ConcreteHeap = Add(40, m => Ruin.Rubble(m, Vector3.Zero, 3, Concrete, Rust));

    /// <summary>
    /// The tank wrecks state their plot as fixed figures. Nothing here works them out from the
    /// mesh, so a change of id or fate leaves the old plot in place until the figures are changed
    /// too.
    /// </summary>
    public static readonly Piece LightTank =
        Add(41, TankWreck.Of("ID2101", Olive, Askew), PlotAt(0.373f, 0.475f, new(3.097f, 2, 4.421f)));
    public static readonly Piece GreenTank =
        Add(42, TankWreck.Of("ID2115", Olive, BlownOff), PlotAt(-1.045f, 0.593f, new(5.523f, 1.425f, 5.526f)));
    public static readonly Piece GreyTank =
        Add(43, TankWreck.Of("ID1115", FieldGrey, Ditched), PlotAt(0.634f, 0.587f, new(3.793f, 2.522f, 5.519f)));
    public static readonly Piece HeavyTank =
        Add(44, TankWreck.Of("ID1122", FieldGrey, BlownOff), PlotAt(-1.307f, 0.742f, new(6.903f, 1.794f, 6.908f)));
    public static readonly Piece AssaultGun =
        Add(45, TankWreck.Of("ID1116", Khaki, Askew), PlotAt(0.13f, 0.732f, new(3.344f, 2.007f, 6.02f)));
    public static readonly Piece UpturnedTank =
        Add(46, TankWreck.Of("ID3101", Olive, Upturned), PlotAt(-0.213f, 0.533f, new(2.811f, 1.641f, 5.313f)));
    public static readonly Piece DesertTank =
        Add(47, TankWreck.Of("ID4115", Sand, Ditched), PlotAt(0.119f, 0.594f, new(3.408f, 2.485f, 5.537f)));
    /// <summary>
    /// The plot repeats GreenTank's figures under another id, and a change to one doesn't carry
    /// over to the other.
    /// </summary>
    public static readonly Piece SnowTank =
        Add(48, TankWreck.Of("ID1118", Snow, BlownOff), PlotAt(-1.045f, 0.593f, new(5.523f, 1.425f, 5.526f)));
    public static readonly Piece GreenTruck = Add(49, m => Wrecks.Truck(m, Olive, Wrecks.BareHoops));
    public static readonly Piece UpsetTruck = Add(50, m => Wrecks.Truck(m, FieldGrey, Wrecks.BareHoops, roll: 84));
    public static readonly Piece FuelTruck = Add(51, m => Wrecks.Truck(m, FieldGrey, Wrecks.Cistern));
    public static readonly Piece RadioVan = Add(52, m => Wrecks.Truck(m, Olive, Wrecks.BoxBody));
    /// <summary>
    /// The load is drawn through the builder that Truck hands over, not through one of its own, so
    /// it stays with the truck wherever Truck has placed that builder.
    /// </summary>
    public static readonly Piece DesertTruck =
        Add(53, m => Wrecks.Truck(m, Sand, bed => Stores.Huddle(bed, 3, foot => Stores.Drum(bed, foot, Rust))));
    public static readonly Piece SnowTruck = Add(54, Snowed(m => Wrecks.Truck(m, Olive, Wrecks.BoxBody, roll: -9)));
    public static readonly Piece StaffCar = Add(55, m => Wrecks.Car(m, FieldGrey));
    public static readonly Piece RedCar = Add(56, m => Wrecks.Car(m, SignalRed));
    public static readonly Piece BlueCar = Add(57, m => Wrecks.Car(m, PaleBlue));
    public static readonly Piece AntiTankGun = Add(58, m => Wrecks.Gun(m, 0.9f, -8, FieldGrey));
    public static readonly Piece Howitzer = Add(59, m => Wrecks.Gun(m, 1.35f, 24, Olive));
    public static readonly Piece AntiAircraftGun = Add(60, m => Wrecks.Gun(m, 1.2f, 58, Sand));
    public static readonly Piece Fighter = Add(61, m => Wrecks.Aircraft(m, 0.9f, Olive, 1));
    public static readonly Piece NosedFighter = Add(62, m => Wrecks.Aircraft(m, 0.9f, PaleBlue, 1, dive: 34));
    public static readonly Piece Bomber = Add(63, m => Wrecks.Aircraft(m, 1.5f, FieldGrey, 2));
    public static readonly Piece DesertFighter = Add(64, m => Wrecks.Aircraft(m, 1, Sand, 1, dive: 14));
    public static readonly Piece Locomotive = Add(65, m => Wrecks.RailVehicle(m, Wrecks.Boiler));
    public static readonly Piece Boxcar = Add(66, m => Wrecks.RailVehicle(m, Wrecks.Boxcar));
    public static readonly Piece TankWagon = Add(67, m => Wrecks.RailVehicle(m, deck =>
    {
        // The cistern is the one FuelTruck carries, stretched 2.3 times along z and 1.25 times the
        // other ways to suit a wagon. The scale must be in force before Cistern is called, and it
        // ends with the lambda, so the rest of the vehicle keeps its size.
        using var longer = deck.Scaled(new(1.25f, 1.25f, 2.3f));
        Wrecks.Cistern(deck);
    }));

    public static readonly Piece UpsetCart = Litter(68, Tipped(0.85f, 78, m => Farmyard.Cart(m, loaded: false)));
    public static readonly Piece BurntBoat = Litter(69, Tipped(0.15f, 28, m => Farmyard.Rowboat(m, Soot.Shade(1.5f))));
    public static readonly Piece FallenPole = Litter(70, Tipped(0.1f, 76, StreetFurniture.TelegraphPole));
    public static readonly Piece FallenTree = Litter(71, Tipped(0.35f, 86, m => Foliage.Bare(m, 5, Bark)));
    public static readonly Piece BurntTree = Litter(72, m => Foliage.Bare(m, 4.2f, Soot.Shade(1.4f)));
    /// <summary>
    /// The position is worked out inside the lambda, so each of the four stumps gets its own. Every
    /// foot lies ahead along z, from 0.8 to 2, and it is Around that spreads them about the centre.
    /// </summary>
    public static readonly Piece Stumps = Litter(73, m => m.Around(4, () => Stump(m, new(m.Spread(1), 0, m.Between(0.8f, 2)))));
    public static readonly Piece ShatteredWood =
        Litter(74, m => Foliage.Grove(m, tree => Foliage.Bare(tree, tree.Between(2.6f, 4.6f), Timber, 3), DarkEarth));

    /// <summary>
    /// Only the tank wrecks pass a plot; for the other pieces Plot is set to null.
    /// </summary>
    private static Piece Add(int number, Action<MeshBuilder> model, Bounds? plot = null) =>
        new(PaletteFolder.Ruins, number, Obstacle.Walls, model, Decal.Stain(10, Soot.WithAlpha(0.5f))) { Plot = plot };

    private static Piece Litter(int number, Action<MeshBuilder> model) =>
        new(PaletteFolder.Ruins, number, Role.Decoration, model, Decal.Stain(6, Soot.WithAlpha(0.3f)));

    /// <summary>
    /// The delegate is bound to one Ruin, so every build of the piece draws from the same object
    /// and the same settings.
    /// </summary>
    private static Piece Shell(int number, Ruin ruin) => Add(number, ruin.Draw);

    private static Piece Wall(int number, Color wall, float height, bool corner) => Add(number, m =>
    {
        // A plain wall runs along x through the middle. A corner moves it back to z = -1.5 to make
        // room for the second wall, which starts from the same end, (-2.2, -1.5), and comes
        // forward to z = 2. Both are given the full height first, so they meet level at the corner
        // and fall away from it: BrickCorner goes from 4.6 to 2.07 on one arm and to 0.8 on the
        // other.
        Ruin.BrokenWall(m, new(-2.2f, 0, corner ? -1.5f : 0), new(2.2f, 0, corner ? -1.5f : 0), height, height * 0.45f, wall);
        Ruin.Rubble(m, new(0.6f, 0, 0.2f), 1.2f, wall, Brick);
        if (corner)
        {
            Ruin.BrokenWall(m, new(-2.2f, 0, -1.5f), new(-2.2f, 0, 2), height, 0.8f, wall);
        }
    });

    private static Action<MeshBuilder> Tipped(float lift, float roll, Action<MeshBuilder> model) => m =>
    {
        // The model is rolled about its foot and so comes to lie off to one side; the sideways
        // shift makes up for this and grows with the roll, so 78 degrees gives 1.3 and 28 degrees
        // about 0.47. The lift is chosen for each model, to raise the side that the roll pushes
        // down. The placement must be open before the model draws.
        using var tip = m.At(new(roll / 60, lift, 0), roll: roll);
        model(m);
    };

    private static void Stump(MeshBuilder m, Vector3 foot)
    {
        using var place = m.At(foot, scale: m.Between(0.7f, 1.2f));
        // Three rings make two bands of side, 0 and 1, which get bark. Band 2 is the top, which
        // shows the cut wood. The foot ring is the widest, 0.55 against 0.34 just above it, so the
        // stump flares at the ground.
        m.Loft(band => band < 2 ? Bark : CutWood,
            m.RaggedRing(0, 0.55f, 6, 0, 0.3f, 0), m.RaggedRing(0.25f, 0.34f, 6, 0, 0.1f, 0), m.RaggedRing(0.85f, 0.3f, 6, 0, 0.1f, 0.3f));
    }
}
