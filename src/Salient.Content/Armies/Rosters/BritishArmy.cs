/*
 * Describes one army as data, with a striped paint scheme. Style is made first and handed to Army,
 * which maps unit ids to models and is listed in Army.All. Nothing is built here: a model gets the
 * style when its Build is called, and meshes that pass through ArmyStyle.Finish then receive the
 * stripes.
 */
using static Salient.Content.Armies.TurretShape;

namespace Salient.Content.Armies;

/// <summary>Slow, thickly armoured and long in reach; desert paint with slate stripes, and arched iron huts.</summary>
static class BritishArmy
{
    /// <summary>
    /// The armour colour is also the key by which Camouflage picks the faces to band. It compares
    /// ratios between channels, so Trim, a darker shade of the same paint, is banded as well. Style
    /// must stay above Army, since static fields are set in written order.
    /// </summary>
    static readonly ArmyStyle Style = new(
        Color.Hex(0xC7AE79),
        Emblem.Diamond,
        new Uniform(
            Tunic: Color.Hex(0x8C6C44), Trousers: Color.Hex(0x80633F), Gaiters: Color.Hex(0xBDB086), Webbing: Color.Hex(0xBDB086),
            Headgear.Brimmed, Color.Hex(0xB39F6C)),
        new BritishArchitecture())
    {
        // Even bands keep the armour paint and odd ones take these in turn: band 1 gets the first,
        // band 3 the second, band 5 the first again. Below zero the turn goes on, with band -1 in
        // the second. Each band is 0.95 wide, measured along the slant.
        Stripes = [Color.Hex(0x6C7468), Color.Hex(0xD6C595)],
        Sky = Color.Hex(0x9DB9C4),
        Land = Color.Hex(0x9C8055),
    };

    /// <summary>
    /// ID4002 and ID4010 carry the same weapon, and their packs tell their cards apart: grenades
    /// give the Assault trade, the radio gives Veteran. ID4007 is marked as kneeling, yet
    /// Soldier.Build tests for the mortar first and uses the serving pose; for him the mark only
    /// lowers the weapon's pivot from 1.3 to 0.95. The berets differ by colour: ID4006 names none
    /// and wears the army's 0xB39F6C, while ID4010 and ID4099 bring their own.
    /// </summary>
    public static readonly Army Army = new("British", Style, new()
    {
        ["ID4001"] = new Soldier(Arm.BayonetRifle),
        ["ID4002"] = new Soldier(Arm.SideFedSubmachine, Pack.Grenades),
        ["ID4003"] = new Soldier(Arm.TopFedGun, Pack.Ammunition, Kneels: true),
        ["ID4004"] = new Soldier(Arm.MedicalBag, Pack.Medical) { HeadgearColor = Paints.Chalk },
        ["ID4005"] = new Soldier(Arm.SpigotLauncher, Pack.Rockets, Kneels: true),
        ["ID4006"] = new Soldier(Arm.Spanner, Pack.Tools) { Headgear = Headgear.Beret },
        ["ID4007"] = new Soldier(Arm.Mortar, Pack.Ammunition, Kneels: true) { Greatcoat = true },
        ["ID4010"] = new Soldier(Arm.SideFedSubmachine, Pack.Radio) { Headgear = Headgear.Beret, HeadgearColor = Color.Hex(0x2F5A3C) },
        ["ID4099"] = new Soldier(Arm.Pistol, Pack.None) { Headgear = Headgear.Beret, HeadgearColor = Paints.Rubber },

        ["ID4101"] = new Tank(
            new(4.2f, 2.25f, Deck: 1.1f, Glacis: 0.5f, Stepped: true),
            new(5, Height: 0.8f, TrackWidth: 0.4f),
            new Turret(Wedge, new(1.7f, 0.55f, 1.8f), new(1.4f, 0.078f)) { Forward = 0.2f }),
        ["ID4102"] = new ArmouredCar(3.5f, Deck: 1.5f, Bulge: 0.2f, new(Wedge, new(1.25f, 0.6f, 1.35f), Gun.MachineGun, RoofGun: false)),
        ["ID4103"] = new TroopCarrier(3.6f, new(3, Height: 0.66f, TrackWidth: 0.36f), HalfTrack: false),
        ["ID4114"] = new Tank(
            new(4.3f, 2.5f, Deck: 1.35f, Glacis: 0.6f, Sides: 0.15f, Stepped: true),
            new(8, Bogies: true, Skirts: true, Height: 0.95f),
            new Turret(Cast, new(1.55f, 0.8f, 1.65f), new(1.5f, 0.085f)) { Forward = 0.05f },
            Stowage.Bundles),
        ["ID4115"] = new Tank(
            new(4.7f, 2.6f, Deck: 1.3f, Glacis: 0.08f, Stepped: true),
            new(5, Height: 0.92f),
            new Turret(Box, new(1.75f, 0.75f, 1.85f), new(2.3f, 0.09f, MuzzleBrake: true), Bustle: true) { Forward = 0.25f }),
        ["ID4116"] = new Tank(
            new(4.7f, 2.5f, Deck: 1.55f, Glacis: 0.85f),
            new(6, Bogies: true, Height: 0.9f, TrackWidth: 0.46f),
            new Turret(Cast, new(1.7f, 0.78f, 1.9f), new(3.4f, 0.1f, MuzzleBrake: true), RoofGun: false, Bustle: true) { Forward = 0.1f },
            Stowage.SpareTrack),
        ["ID4122"] = new Tank(
            new(5.7f, 2.8f, Deck: 1.42f, Glacis: 0.08f, Stepped: true),
            new(11, Bogies: true, Skirts: true, Height: 1.2f, TrackWidth: 0.62f),
            new Turret(Box, new(1.85f, 0.8f, 2), new(2.1f, 0.11f, MuzzleBrake: true), Bustle: true) { Forward = 0.1f }),
        ["ID4123"] = new Tank(
            new(5.2f, 2.8f, Deck: 1.42f, Glacis: 0.08f, Stepped: true),
            new(10, Bogies: true, Height: 1.2f, TrackWidth: 0.62f),
            new Turret(Cast, new(1.9f, 0.82f, 2), new(1.1f, 0.13f, MuzzleBrake: true), RoofGun: false) { Forward = 0.2f },
            Stowage.FuelTank),
        ["ID4501"] = new TowedGun(new ShieldedGun(new(2.1f, 0.12f, MuzzleBrake: true), new(1.6f, 1.3f), Sweep: 0), 0.54f,
            SplitTrail: false),
        ["ID4504"] = new TowedGun(new ShieldedGun(new(2.3f, 0.085f, MuzzleBrake: true), new(1.75f, 0.85f), Sweep: 0.4f), 0.44f),

        ["ID4200"] = new Headquarters(),
        ["ID4201"] = new Bunker(Fortification.Brick),
        ["ID4202"] = new GunPost(Fortification.Brick, new ShieldedGun(new(2.9f, 0.19f), new(2.1f, 1.2f), 0.5f, Pedestal: 0.6f)),
        ["ID4203"] = new Depot(),
        ["ID4204"] = new Barracks(),
    });
}
