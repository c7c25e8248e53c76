/*
 * Defines the buildings as static pieces, each pairing a number with an action that draws the
 * model and the same Obstacle.Walls role. Ordinary houses are House values whose Draw method
 * becomes the action; families of them start from a few private templates and change some
 * properties using with, which leaves the template untouched. Winged and Clocked combine a house
 * with a second part, Snowed wraps a finished action, and special structures come from Landmarks,
 * Works and DesertHouses. Static fields initialise in textual order, so a template must stay above
 * the pieces that use it. Numbers run from 1 to 59 without gap or repeat.
 */
using static Salient.Content.Scenery.Paints;
using static Salient.Content.Scenery.Piece;
using static Salient.Content.Scenery.RoofShape;
using static Salient.Content.Scenery.Walling;

namespace Salient.Content.Scenery;

/// <summary>The palette's buildings. All block the way, and all have their front towards +z.</summary>
public static class Buildings
{
    /// <summary>
    /// Templates for the pieces below. Changing a property here also changes it in each variant
    /// that does not set it again. Moved below its users, a template would still hold its default
    /// value when they read it.
    /// </summary>
    private static readonly House Thatch1 =
        new(5.6f, 4.2f, Whitewash, Thatch) { Shape = Thatched, Pitch = 0.5f, Shutters = true, Joinery = ShutterBlue };
    private static readonly House Farm =
        new(7.2f, 4.8f, Limestone, OldTile) { Storeys = 2, Walling = Masonry, Chimneys = 2, Shutters = true };
    private static readonly House Barn1 = new(8, 5.4f, BarnRed, Tin) { IsBarn = true, Walling = Boards, Chimneys = 0, Pitch = 0.5f };
    /// <summary>
    /// Serves as the side wing of the inn, the ochre cottage and the snow cabin, and with another
    /// roof as the shed, so its size affects all four.
    /// </summary>
    private static readonly House Lean =
        new(3.6f, 3.2f, Weathered, OldTile) { IsBarn = true, Walling = Boards, Chimneys = 0, Pitch = 0.3f };
    private static readonly House Town = new(5.6f, 5.2f, Cream, Terracotta) { Storeys = 2, Dormers = 2, Joinery = BottleGreen };
    private static readonly House Cabin = new(5.2f, 4, Plank, Weathered) { Walling = Logs, Shutters = true, Joinery = ShutterBlue };

    public static readonly Piece ThatchedCottage = Add(1, Thatch1.Draw);
    public static readonly Piece StoneCottage =
        Add(2, new House(5.6f, 4.2f, Stone, Slate) { Walling = Masonry, Joinery = BarnRed, Chimneys = 2 }.Draw);
    public static readonly Piece TimberCottage =
        Add(3, new House(5.6f, 4.4f, Whitewash, Terracotta) { Walling = HalfTimber, Pitch = 0.5f, Dormers = 1 }.Draw);
    public static readonly Piece Farmhouse = Add(4, Farm.Draw);
    /// <summary>
    /// Copies Thatch1 and so keeps its thatch, depth of 4.2, pitch and blue joinery. Shutters has
    /// to be switched off explicitly because the template turns it on.
    /// </summary>
    public static readonly Piece Longhouse =
        Add(5, (Thatch1 with { Width = 9, Wall = Cream, Walling = HalfTimber, Shutters = false, Chimneys = 2 }).Draw);
    public static readonly Piece BrickHouse =
        Add(6, new House(5.4f, 4.6f, Brick, Slate) { Storeys = 2, Walling = Masonry, Joinery = BottleGreen }.Draw);
    public static readonly Piece Villa =
        Add(7, new House(6.4f, 5.6f, Rose, Terracotta) { Storeys = 2, Shape = Hip, Pitch = 0.32f, Shutters = true, Joinery = Sage }.Draw);
    /// <summary>
    /// Still two storeys with two chimneys, both inherited from Farm; only the finish, shutters and
    /// dormers differ before the wing is added.
    /// </summary>
    public static readonly Piece Inn =
        Add(8, Winged(Farm with { Wall = Whitewash, Walling = HalfTimber, Roof = Terracotta, Shutters = false, Dormers = 2 }, Lean));
    public static readonly Piece OchreCottage =
        Add(9, Winged(new(5.2f, 4.4f, Ochre, OldTile) { Shutters = true, Joinery = BottleGreen, Dormers = 1 }, Lean));
    public static readonly Piece Manor = Add(10, m =>
    {
        new House(9, 5.4f, Limestone, Slate) { Storeys = 2, Shape = Mansard, Dormers = 3, Chimneys = 2 }.Draw(m);
        // Opened after the house is drawn, because the placement shifts whatever follows it. The
        // house reaches 4.5 to the side and 2.7 to the front, so the point (-4.6, 2) sets the
        // tower on its front left corner.
        using var corner = m.At(new(-4.6f, 0, 2));
        Landmarks.RoundTower(m, 1.5f, 5.6f, Limestone, Slate);
    });

    public static readonly Piece RedBarn = Add(11, Barn1.Draw);
    public static readonly Piece StoneBarn = Add(12, (Barn1 with { Wall = Stone, Walling = Masonry, Roof = OldTile, Width = 8.6f }).Draw);
    /// <summary>
    /// Remains a barn 8 wide with no chimney, since those values come from Barn1; only the depth
    /// shrinks, from 5.4 to 4.
    /// </summary>
    public static readonly Piece Stable =
        Add(13, (Barn1 with { Wall = Cream, Walling = HalfTimber, Roof = Thatch, Shape = Thatched, Depth = 4 }).Draw);
    public static readonly Piece Shed = Add(14, (Lean with { Roof = Rust }).Draw);
    public static readonly Piece Granary = Add(15, Works.Granary);
    public static readonly Piece HayBarn = Add(16, Works.HayBarn);
    public static readonly Piece Windmill = Add(17, Landmarks.Windmill);
    public static readonly Piece Watermill = Add(18, Landmarks.Watermill);
    public static readonly Piece Church = Add(19, m => Landmarks.Church(m, Limestone, Slate));
    public static readonly Piece Chapel = Add(20, Landmarks.Chapel);
    public static readonly Piece Dovecote = Add(21, m => Landmarks.RoundTower(m, 1.7f, 3.6f, Whitewash, Terracotta));
    public static readonly Piece Silo = Add(22, m => Landmarks.RoundTower(m, 1.6f, 5.6f, Brick, Tin));

    public static readonly Piece CreamTownhouse = Add(23, Town.Draw);
    public static readonly Piece BlueTownhouse =
        Add(24, (Town with { Wall = PaleBlue, Roof = Slate, Shape = Mansard, Joinery = Timber }).Draw);
    /// <summary>
    /// Dormers is set to 0 because Town has two; leaving it out would keep them on the lower roof.
    /// </summary>
    public static readonly Piece TallTownhouse =
        Add(25, (Town with { Wall = Brick, Roof = OldTile, Storeys = 3, Width = 5.2f, Pitch = 0.3f, Dormers = 0 }).Draw);
    public static readonly Piece TimberTownhouse =
        Add(26, (Town with { Wall = Ochre, Walling = HalfTimber, Roof = OldTile, Pitch = 0.52f }).Draw);
    public static readonly Piece Bakery =
        Add(27, (Town with { Wall = Whitewash, Awning = SignalRed, Joinery = BarnRed, Dormers = 1 }).Draw);
    public static readonly Piece Cafe =
        Add(28, (Town with { Wall = Rose, Roof = Slate, Awning = BottleGreen, Width = 7, Shutters = true }).Draw);
    public static readonly Piece Grocer =
        Add(29, (Town with { Wall = Sage, Shape = Hip, Awning = ShutterBlue, Joinery = ShutterBlue, Dormers = 0 }).Draw);
    public static readonly Piece Hotel =
        Add(30, (Town with { Width = 7.4f, Storeys = 3, Roof = Slate, Shape = Mansard, Pitch = 0.34f, Awning = Brass }).Draw);
    public static readonly Piece TownHall =
        Add(31, Clocked(new(9, 5.6f, Limestone, Slate) { Storeys = 2, Shape = Hip, Chimneys = 0, Pitch = 0.34f }));
    public static readonly Piece School = Add(32, Clocked(new(8.6f, 4.8f, Brick, Terracotta) { Walling = Masonry, Joinery = ShutterBlue }));
    public static readonly Piece Station = Add(33, m =>
    {
        // The platform spans z 1.8 to 4.2 and the main house reaches 2.3, so the platform runs
        // under the front wall and leaves no gap.
        m.Block(new(0, 0, 3), new(12, 0.25f, 2.4f), Concrete);
        // Each wing covers x 2.4 to 6 on its side. That overlaps the middle house, which ends at
        // 2.6, by 0.2 and ends flush with the 12 wide platform.
        m.Mirrored(() => new House(3.6f, 3.8f, Ochre, Slate) { Chimneys = 0 }.DrawAt(m, new(4.2f, 0, 0)));
        new House(5.2f, 4.6f, Ochre, Slate) { Storeys = 2, Shape = Hip, Awning = BottleGreen, Chimneys = 0 }.Draw(m);
    });

    public static readonly Piece SignalBox =
        Add(34, new House(3.6f, 3, DarkBrick, Slate) { Storeys = 2, Shape = Hip, Walling = Masonry, Joinery = Cream }.Draw);
    public static readonly Piece Warehouse =
        Add(35, (Barn1 with { Width = 10, Depth = 6.4f, Storeys = 2, Wall = DarkBrick, Walling = Masonry, Pitch = 0.22f }).Draw);
    public static readonly Piece Factory = Add(36, Works.Factory);
    public static readonly Piece BoilerHouse = Add(37, Works.Smokestack);
    public static readonly Piece WaterTower = Add(38, Works.WaterTower);
    public static readonly Piece OilTank = Add(39, Works.OilTank);
    public static readonly Piece Hangar = Add(40, m => Works.Vault(m, new(12, 4.8f, 10), Olive, Concrete));
    public static readonly Piece TinHut = Add(41, m => Works.Vault(m, new(4.4f, 2.4f, 7), Tin, Brick));
    public static readonly Piece ArmyHut = Add(42, new House(9, 4, Olive, Iron.Shade(1.3f)) { Walling = Boards, Pitch = 0.24f }.Draw);
    public static readonly Piece Watchtower = Add(43, Works.Watchtower);
    public static readonly Piece Blockhouse = Add(44, Works.Blockhouse);
    public static readonly Piece RadioStation = Add(45, Works.RadioMast);
    public static readonly Piece Keep = Add(46, m => Landmarks.Keep(m, Stone, 6.4f));

    public static readonly Piece LogCabin = Add(47, Cabin.Draw);
    /// <summary>
    /// Snowed goes outermost so that it wraps cabin and wing together; inside Winged it would not
    /// fit, as Winged takes houses and not actions.
    /// </summary>
    public static readonly Piece SnowCabin = Add(48, Snowed(Winged(Cabin, Lean)));
    public static readonly Piece SnowCottage = Add(49, Snowed((Thatch1 with { Wall = Ochre }).Draw));
    public static readonly Piece SnowFarmhouse = Add(50, Snowed((Farm with { Walling = HalfTimber, Wall = Cream, Shutters = false }).Draw));
    public static readonly Piece SnowBarn = Add(51, Snowed(Barn1.Draw));
    public static readonly Piece SnowChurch = Add(52, Snowed(m => Landmarks.Church(m, Cream, Slate, onionDome: true)));
    public static readonly Piece SnowTownhouse = Add(53, Snowed((Town with { Wall = Brick, Walling = Masonry }).Draw));

    public static readonly Piece AdobeHut = Add(54, DesertHouses.Hut);
    public static readonly Piece AdobeHouse = Add(55, DesertHouses.Terraced);
    public static readonly Piece DomedHouse = Add(56, DesertHouses.Domed);
    public static readonly Piece DesertFort = Add(57, m => Landmarks.Keep(m, Adobe, 4.8f));
    public static readonly Piece Bazaar = Add(58, DesertHouses.Bazaar);
    public static readonly Piece NomadTent = Add(59, DesertHouses.NomadTent);

    /// <summary>
    /// Gives each building the same blocking role, so a piece that should behave differently cannot
    /// be added through this helper.
    /// </summary>
    private static Piece Add(int number, Action<MeshBuilder> model) => new(PaletteFolder.Buildings, number, Obstacle.Walls, model);

    private static Action<MeshBuilder> Winged(House main, House wing) => m =>
    {
        // The offsets overlap the two by 0.2 and keep the pair nearly centred. For the inn, the
        // main house (7.2 wide) sits at x 1.6 and covers -2 to 5.2, while the wing (3.6 wide) sits
        // at -3.6 and covers -5.4 to -1.8. The whole runs from -5.4 to 5.2, only 0.1 off centre
        // whatever the widths.
        main.DrawAt(m, new(wing.Width / 2 - 0.2f, 0, 0));
        // Set back by 0.3 in z, away from the front.
        wing.DrawAt(m, new(-main.Width / 2, 0, -0.3f));
    };

    private static Action<MeshBuilder> Clocked(House house) => m =>
    {
        house.Draw(m);
        // The belfry takes its place from the house's own Ridge, so no height has to be repeated
        // here for the town hall and the school.
        Landmarks.Belfry(m, house.Ridge);
    };
}
