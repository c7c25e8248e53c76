/*
 * Holds the data of one army: its style, two cloth colours shared between soldiers, and the models
 * of its units by id. UnitKind picks the army by the Camp column of a table row, takes the model
 * under the row's id and builds it with this style on first use. The fields depend on their order,
 * because Army reads the three above it while the class is being initialised.
 */
using static Salient.Content.Armies.TurretShape;

namespace Salient.Content.Armies;

/// <summary>Hardy masses and huge, wild guns; green sloped armour, fuel drums and log cabins.</summary>
static class SovietArmy
{
    /// <summary>
    /// The uniform is given once for the whole army; soldiers that differ, such as ID2008 with its
    /// hood and pale tunic, say so in their own entries.
    /// </summary>
    static readonly ArmyStyle Style = new(
        Color.Hex(0x4F6647),
        Emblem.Triangle,
        new Uniform(
            Tunic: Color.Hex(0xA08F58), Trousers: Color.Hex(0x8A7A4A), Gaiters: Color.Hex(0x2F2C2A), Webbing: Color.Hex(0x6A4529),
            Headgear.Domed, Color.Hex(0x48684A)),
        new SovietArchitecture())
    {
        // Portraits fade the far hills 60 percent of the way from Land to Sky, so the two colours
        // need enough contrast for the hill lines to show.
        Sky = Color.Hex(0xD5B9A0),
        Land = Color.Hex(0x8C8F8C),
    };

    /// <summary>
    /// Shared by the fur hats of ID2002 and ID2006 and the tunics of ID2003 and ID2005, so that the
    /// cloth matches. It has to be initialised before Army, which copies it into those entries.
    /// </summary>
    static readonly Color Wool = Color.Hex(0x80776B);
    /// <summary>
    /// Colours both the hood and the tunic of ID2008, which keeps the suit in one piece; it too
    /// must precede Army.
    /// </summary>
    static readonly Color Snowsuit = Color.Hex(0xD4D6CE);

    /// <summary>
    /// Stowage values combine with the bar operator, as on ID2116, which carries drums and spare
    /// track. The length and radius of a gun also set its recoil, the lesser of four radii and a
    /// fifth of the length: for ID2123 that is the smaller of 0.8 and 0.34, so length decides,
    /// while the long, thin gun of ID2504 is held to 0.32 by its radius.
    /// </summary>
    public static readonly Army Army = new("Soviet", Style, new()
    {
        ["ID2001"] = new Soldier(Arm.BayonetRifle, Pack.Bandolier),
        ["ID2002"] = new Soldier(Arm.DrumSubmachine, Pack.Grenades) { Headgear = Headgear.FurHat, HeadgearColor = Wool },
        ["ID2003"] = new Soldier(Arm.PanGun, Pack.Ammunition, Kneels: true) { Greatcoat = true, Tunic = Wool },
        ["ID2004"] = new Soldier(Arm.MedicalBag, Pack.Medical) { HeadgearColor = Paints.Chalk },
        ["ID2005"] = new Soldier(Arm.AntiTankRifle, Kneels: true) { Greatcoat = true, Tunic = Wool },
        ["ID2006"] = new Soldier(Arm.Spanner, Pack.Tools) { Headgear = Headgear.FurHat, HeadgearColor = Wool },
        ["ID2008"] = new Soldier(Arm.ScopedRifle, Pack.Cape, Kneels: true)
        {
            Headgear = Headgear.Hood,
            HeadgearColor = Snowsuit,
            Tunic = Snowsuit,
        },
        ["ID2009"] = new Soldier(Arm.Flamer, Pack.FuelTanks) { Tunic = Color.Hex(0x56634E) },
        ["ID2099"] = new Soldier(Arm.Pistol, Pack.None) { Headgear = Headgear.FurHat, HeadgearColor = Paints.Rubber, Tunic = Paints.Glass },

        ["ID2101"] = new Tank(
            new(3.7f, 2.25f, Deck: 1.22f, Glacis: 0.1f, Stepped: true),
            new(8, Bogies: true, Height: 0.78f, TrackWidth: 0.4f),
            new Turret(Drum, new(1.3f, 0.68f, 1.3f), new(1.5f, 0.08f), Bustle: true) { Forward = 0.25f }),
        ["ID2102"] = new ArmouredCar(3.2f, Deck: 1.7f, Bulge: 0.34f, new(Open, new(1.05f, 0.36f, 1.05f), Gun.MachineGun, RoofGun: false)),
        ["ID2103"] = new Truck(5.3f, RearAxles: 2),
        ["ID2115"] = new Tank(
            new(4.7f, 2.6f, Deck: 1.4f, Glacis: 1, Sides: 0.38f),
            new(5, Height: 0.88f),
            new Turret(Wedge, new(1.75f, 0.72f, 1.9f), new(1.9f, 0.1f)) { Forward = 0.4f },
            Stowage.FuelDrums),
        ["ID2116"] = new Tank(
            new(4.7f, 2.6f, Deck: 1.25f, Glacis: 0.6f, Sides: 0.25f),
            new(5, Height: 0.88f),
            new Casemate(new(2.05f, 0.65f, 2.2f), new(2.9f, 0.105f), Slope: 0.7f) { Forward = 0.55f },
            Stowage.FuelDrums | Stowage.SpareTrack),
        ["ID2117"] = new Truck(5.1f, RearAxles: 2, new RocketRack(6, 3.6f)),
        ["ID2122"] = new Tank(
            new(5.4f, 2.9f, Deck: 1.45f, Glacis: 1.1f, Sides: 0.28f),
            new(6, Bogies: true, Height: 0.92f, TrackWidth: 0.62f),
            new Turret(Cast, new(2.1f, 0.9f, 2.6f), new(3.2f, 0.14f, MuzzleBrake: true)) { Forward = 0.45f },
            Stowage.FuelDrums),
        ["ID2123"] = new Tank(
            new(5.3f, 3, Deck: 1.4f, Glacis: 0.25f, Stepped: true),
            new(6, Bogies: true, Height: 0.98f, TrackWidth: 0.68f),
            new Turret(Box, new(2, 1.6f, 2.4f), new(1.7f, 0.2f)) { Forward = 0.3f },
            Stowage.SpareTrack),
        ["ID2501"] = new TowedGun(new ShieldedGun(new(2.2f, 0.16f), new(1.7f, 1.25f), Sweep: 0.1f), 0.6f, Spoked: true),
        ["ID2504"] = new TowedGun(new ShieldedGun(new(3.2f, 0.08f), new(1.6f, 1.05f), Sweep: 0.05f)),

        ["ID2200"] = new Headquarters(),
        ["ID2201"] = new Bunker(Fortification.Earth),
        ["ID2202"] = new GunPost(Fortification.Earth, new Turret(Wedge, new(2.1f, 0.85f, 2.4f), new(2.6f, 0.11f), RoofGun: false)),
        ["ID2203"] = new Depot(),
        ["ID2204"] = new Barracks(),
    });
}
