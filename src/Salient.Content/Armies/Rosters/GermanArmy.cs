/*
 * Describes one army as data: a style, a second cloth colour for some of its infantry, and the
 * table from unit id to model. The static fields build on one another from top to bottom, ending
 * in Army, which Army.All lists. Models here are only descriptions, turned into meshes when Build
 * is called with the style.
 */
using static Salient.Content.Armies.TurretShape;

namespace Salient.Content.Armies;

/// <summary>Costly and accurate, with the best tanks; grey slab-sided armour and poured concrete.</summary>
static class GermanArmy
{
    /// <summary>
    /// The headgear and its colour are passed without names, so the named arguments before them
    /// must keep the record's order or the call will not compile. Hatches and wheels need no colour
    /// of their own: Trim takes 0.8 of the armour's shade and follows any change to it.
    /// </summary>
    static readonly ArmyStyle Style = new(
        Color.Hex(0x737B82),
        Emblem.Bars,
        new Uniform(
            Tunic: Color.Hex(0x6C776C), Trousers: Color.Hex(0x62696B), Gaiters: Color.Hex(0x2F2C2A), Webbing: Color.Hex(0x302B28),
            Headgear.Flared, Color.Hex(0x565E63)),
        new GermanArchitecture())
    {
        // Neither colour is asked for by the constructor, so leaving one out would still compile
        // and give the portraits a default colour.
        Sky = Color.Hex(0xC5C9C2),
        Land = Color.Hex(0x6C7350),
    };

    /// <summary>
    /// Shared by the tunics and headgear of ID1008 and ID1010, so that each man matches himself. It
    /// has to be set before Army, whose soldiers copy it while the table is being filled.
    /// </summary>
    static readonly Color Smock = Color.Hex(0x7D7748);

    /// <summary>
    /// ID1010 names colours but no headgear, so he keeps the army's flared helmet in smock colour,
    /// while ID1008 changes the shape as well. A cape is not a pack that Trade.Of looks for, so the
    /// scoped rifle decides and ID1008 is a Marksman. He kneels, which gives him the kneeling aim
    /// and puts his weapon's pivot at 0.95 instead of 1.3. ID1099 changes cap and tunic, but the
    /// cap stays in the army's 0x565E63.
    /// </summary>
    public static readonly Army Army = new("German", Style, new()
    {
        ["ID1001"] = new Soldier(Arm.Rifle),
        ["ID1002"] = new Soldier(Arm.Submachine, Pack.Grenades),
        ["ID1003"] = new Soldier(Arm.BeltGun, Pack.Ammunition, Kneels: true) { Greatcoat = true },
        ["ID1004"] = new Soldier(Arm.MedicalBag, Pack.Medical) { HeadgearColor = Paints.Chalk },
        ["ID1005"] = new Soldier(Arm.ShieldedRocketTube, Pack.Rockets, Kneels: true),
        ["ID1006"] = new Soldier(Arm.Spanner, Pack.Tools) { Headgear = Headgear.PeakedCap },
        ["ID1008"] = new Soldier(Arm.ScopedRifle, Pack.Cape, Kneels: true)
        {
            Headgear = Headgear.Hood,
            HeadgearColor = Smock,
            Tunic = Smock,
        },
        ["ID1010"] = new Soldier(Arm.AssaultRifle, Pack.Radio) { HeadgearColor = Smock, Tunic = Smock },
        ["ID1099"] = new Soldier(Arm.Pistol, Pack.None) { Headgear = Headgear.PeakedCap, Tunic = Paints.Gunmetal },

        ["ID1101"] = new Tank(
            new(3.7f, 2.2f, Deck: 1.2f, Stepped: true),
            new(5, Height: 0.76f, TrackWidth: 0.42f),
            new Turret(Wedge, new(1.35f, 0.55f, 1.35f), new(1.6f, 0.065f, MuzzleBrake: true)) { Forward = 0.15f }),
        ["ID1102"] = new ArmouredCar(3.8f, Deck: 1.45f, Bulge: 0.26f, new(Open, new(1.3f, 0.42f, 1.4f), new(1.3f, 0.06f), RoofGun: false)),
        ["ID1103"] = new TroopCarrier(5, new(6, Height: 0.78f, TrackWidth: 0.4f), Slope: 0.45f),
        ["ID1115"] = new Tank(
            new(4.6f, 2.55f, Deck: 1.35f, Glacis: 0.1f, Stepped: true),
            new(8, Bogies: true, Skirts: true),
            new Turret(Wedge, new(1.75f, 0.66f, 1.8f), new(2.3f, 0.095f, MuzzleBrake: true), Bustle: true) { Forward = 0.2f },
            Stowage.SpareTrack),
        ["ID1116"] = new Tank(
            new(4.4f, 2.55f, Deck: 1.05f, Glacis: 0.35f, Stepped: true),
            new(6, Bogies: true, Height: 0.8f),
            new Casemate(new(2.2f, 0.55f, 1.8f), new(2.4f, 0.1f, MuzzleBrake: true), Slope: 0.3f) { Forward = 0.25f },
            Stowage.Bundles),
        ["ID1118"] = new Tank(
            new(5.2f, 2.85f, Deck: 1.55f, Glacis: 1.05f, Sides: 0.3f),
            new(7, Height: 0.92f, TrackWidth: 0.6f),
            new Turret(Wedge, new(1.9f, 0.75f, 2.15f), new(3.2f, 0.1f, MuzzleBrake: true))),
        ["ID1122"] = new Tank(
            new(5.3f, 3.15f, Deck: 1.55f, Glacis: 0.1f, Stepped: true),
            new(8, Height: 0.95f, TrackWidth: 0.7f),
            new Turret(Drum, new(2.15f, 0.78f, 2.3f), new(3, 0.13f, MuzzleBrake: true), Bustle: true) { Forward = 0.15f },
            Stowage.SpareTrack),
        ["ID1501"] = new TowedGun(new ShieldedGun(new(2.2f, 0.14f, MuzzleBrake: true), new(1.6f, 1.15f)), 0.62f),
        ["ID1502"] = new TowedGun(new RocketRack(6, 1.7f, Tubes: true), 0.42f),
        ["ID1504"] = new TowedGun(new ShieldedGun(new(2.9f, 0.09f, MuzzleBrake: true), new(1.7f, 0.9f), Sweep: 0.5f)),

        ["ID1200"] = new Headquarters(),
        ["ID1201"] = new Bunker(Fortification.Concrete),
        ["ID1202"] = new GunPost(Fortification.Concrete, new ShieldedGun(new(3.6f, 0.12f), new(2, 1.4f), 0.4f, Pedestal: 0.7f)),
        ["ID1203"] = new Depot(),
        ["ID1204"] = new Barracks(),
    });
}
