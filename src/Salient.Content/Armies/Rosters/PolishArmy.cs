/*
 * Describes one army as static data: a style with colours, emblem, uniform and architecture, and a
 * map from unit ids to model descriptions. UnitKind looks a model up by the id of its unit table
 * row and builds it with the army's style when its rig is first wanted; templates, wrecks and
 * portraits then work from that rig. An id in the table that belongs to this army therefore needs
 * an entry here under exactly the same text.
 */
using static Salient.Content.Armies.TurretShape;

namespace Salient.Content.Armies;

/// <summary>Cheap, quick and lightly armoured, with horsemen; three-colour camouflage and whitewashed manors.</summary>
static class PolishArmy
{
    /// <summary>
    /// Has to stay above Army. Static fields are initialised in textual order, so an Army declared
    /// first would be handed a Style that is not yet set.
    /// </summary>
    static readonly ArmyStyle Style = new(
        Color.Hex(0xA89A68),
        Emblem.Chequer,
        new Uniform(
            Tunic: Color.Hex(0x8A7B4C), Trousers: Color.Hex(0x776A43), Gaiters: Color.Hex(0x5C5236), Webbing: Color.Hex(0x5E4028),
            Headgear.Bowl, Color.Hex(0x666A44)),
        new PolishArchitecture())
    {
        // UnitPortraits mixes Sky and Land into the backdrop of each card, so a change to either
        // also changes the pictures, not just the models.
        Stripes = [Color.Hex(0x5F6B3F), Color.Hex(0x6F4E35)],
        Sky = Color.Hex(0xD9C293),
        Land = Color.Hex(0x7C7A45),
    };

    /// <summary>
    /// The class of a model steers code elsewhere: a TowedGun raises no dust, a Depot gets an
    /// explosion, and a GunPost is pictured with its barrel raised further. Each weapon in a
    /// model's chain uses up one id from the row's Atts, so adding a gun here needs another id in
    /// the table. Gun sizes have thresholds too: the 0.075 radius of ID0504 is just enough for a
    /// barrel in the armour colour, while the 0.06 of ID0101 gives gunmetal.
    /// </summary>
    public static readonly Army Army = new("Polish", Style, new()
    {
        ["ID0001"] = new Soldier(Arm.BayonetRifle),
        ["ID0002"] = new Soldier(Arm.Submachine, Pack.Grenades),
        ["ID0003"] = new Soldier(Arm.AutomaticRifle, Pack.Ammunition, Kneels: true),
        ["ID0004"] = new Soldier(Arm.MedicalBag, Pack.Medical) { HeadgearColor = Paints.Chalk },
        ["ID0005"] = new Soldier(Arm.AntiTankRifle, Pack.Bandolier, Kneels: true) { Greatcoat = true },
        ["ID0006"] = new Soldier(Arm.Spanner, Pack.Tools) { Headgear = Headgear.SquareCap },
        ["ID0007"] = new Soldier(Arm.Mortar, Pack.Rockets, Kneels: true),
        ["ID0010"] = new Soldier(Arm.Sabre, Pack.Bandolier) { Mounted = true, Headgear = Headgear.SquareCap },
        ["ID0011"] = new Soldier(Arm.GrenadeRifle, Pack.Cape) { Headgear = Headgear.Brimmed },
        ["ID0099"] = new Soldier(Arm.Pistol, Pack.None)
        {
            Headgear = Headgear.Beret,
            HeadgearColor = Paints.Rubber,
            Tunic = Paints.Leather,
        },

        ["ID0101"] = new Tank(
            new(2.8f, 1.9f, Deck: 0.85f, Glacis: 0.5f),
            new(4, Bogies: true, Height: 0.62f, TrackWidth: 0.36f),
            new Casemate(new(1.55f, 0.55f, 1.35f), new(1.2f, 0.06f, MuzzleBrake: true), Slope: 0.3f) { Forward = 0.1f }),
        ["ID0102"] = new ArmouredCar(3.4f, Deck: 1.7f, Bulge: 0.1f, new(Box, new(1.05f, 0.55f, 1.05f), Gun.MachineGun, RoofGun: false)),
        ["ID0103"] = new Truck(4.7f, RearAxles: 1),
        ["ID0114"] = new Tank(
            new(3.8f, 2.3f, Deck: 1.3f, Stepped: true),
            new(8, Bogies: true, Height: 0.78f, TrackWidth: 0.42f),
            new Turret(Drum, new(1.25f, 0.62f, 1.25f), new(1.3f, 0.08f), Bustle: true) { Forward = 0.2f }),
        ["ID0115"] = new Tank(
            new(4.4f, 2.4f, Deck: 1.25f, Glacis: 0.9f, Sides: 0.1f),
            new(4, Height: 0.9f, TrackWidth: 0.42f),
            new Turret(Wedge, new(1.55f, 0.62f, 1.6f), new(1.7f, 0.085f), Bustle: true) { Forward = 0.25f }),
        ["ID0116"] = new Tank(
            new(3.3f, 2, Deck: 0.85f, Glacis: 0.6f),
            new(4, Bogies: true, Height: 0.64f, TrackWidth: 0.38f),
            new Casemate(new(1.7f, 0.5f, 1.6f), new(2.1f, 0.08f, MuzzleBrake: true), Slope: 0.15f, Open: true) { Forward = 0.1f }),
        ["ID0122"] = new Tank(
            new(5.2f, 2.8f, Deck: 1.5f, Glacis: 0.45f, Stepped: true),
            new(8, Bogies: true, Skirts: true, Height: 0.95f),
            new Turret(Drum, new(1.9f, 0.85f, 2), new(2.3f, 0.12f), Bustle: true) { Forward = 0.1f },
            Stowage.SpareTrack),
        ["ID0501"] = new TowedGun(new ShieldedGun(new(2.1f, 0.11f), new(1.5f, 1.05f), Sweep: 0), 0.68f, Spoked: true, SplitTrail: false),
        ["ID0504"] = new TowedGun(new ShieldedGun(new(1.7f, 0.075f, MuzzleBrake: true), new(1.4f, 0.85f)), 0.4f),

        ["ID0200"] = new Headquarters(),
        ["ID0201"] = new Bunker(Fortification.Logs),
        ["ID0202"] = new GunPost(Fortification.Concrete, new Turret(Cast, new(2.3f, 0.95f, 2.3f), new(2, 0.13f), RoofGun: false)),
        ["ID0203"] = new Depot(),
        ["ID0204"] = new Barracks(),
    });
}
