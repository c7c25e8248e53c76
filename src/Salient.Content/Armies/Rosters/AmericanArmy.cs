/*
 * Describes one army as data: Style holds its paint, emblem, dress and architecture, and Army ties
 * that style to a model for each unit id. Army.All picks the result up. The entries only hold
 * measurements and choices; meshes arise later, when a model's Build is given the style. A soldier
 * therefore states just what differs from the uniform.
 */
using static Salient.Content.Armies.TurretShape;

namespace Salient.Content.Armies;

/// <summary>Fast, well supplied and quick-firing; tall olive-drab hulls hung with baggage, and camps of tents.</summary>
static class AmericanArmy
{
    /// <summary>
    /// Must stay above Army, because static fields are set in the order they are written and Army
    /// would otherwise receive null. Of the uniform, a soldier can replace the tunic, the headgear
    /// and its colour; trousers, gaiters and webbing are the same for the whole army.
    /// </summary>
    static readonly ArmyStyle Style = new(
        Color.Hex(0x7A7044),
        Emblem.Chevron,
        new Uniform(
            Tunic: Color.Hex(0xA39C6E), Trousers: Color.Hex(0x76603F), Gaiters: Color.Hex(0xB0A67E), Webbing: Color.Hex(0x6F6C45),
            Headgear.Pot, Color.Hex(0x5E6238)),
        new AmericanArchitecture())
    {
        // Stripes is not set and stays empty, so Finish returns the mesh in plain paint without
        // going through Camouflage.
        Sky = Color.Hex(0xAFC8CF),
        Land = Color.Hex(0x66804A),
    };

    /// <summary>
    /// Entries are set by index, so a repeated id would silently replace the earlier model instead
    /// of failing. What a soldier leaves out falls back singly: ID3006 changes only the shape of
    /// his headgear and keeps the army's 0x5E6238 for it. Trade.Of looks at certain packs before
    /// the weapon, so the radio makes ID3010 a Veteran whatever he carries. A rocket pack is not
    /// among them, and ID3007 is a Bombardier by his mortar.
    /// </summary>
    public static readonly Army Army = new("American", Style, new()
    {
        ["ID3001"] = new Soldier(Arm.Rifle),
        ["ID3002"] = new Soldier(Arm.DrumSubmachine, Pack.Grenades),
        ["ID3003"] = new Soldier(Arm.AutomaticRifle, Pack.Ammunition, Kneels: true),
        ["ID3004"] = new Soldier(Arm.MedicalBag, Pack.Medical) { HeadgearColor = Paints.Chalk },
        ["ID3005"] = new Soldier(Arm.RocketTube, Pack.Rockets, Kneels: true),
        ["ID3006"] = new Soldier(Arm.Spanner, Pack.Tools) { Headgear = Headgear.PeakedCap },
        ["ID3007"] = new Soldier(Arm.Mortar, Pack.Rockets, Kneels: true),
        ["ID3010"] = new Soldier(Arm.AssaultRifle, Pack.Radio) { Tunic = Color.Hex(0x66703F) },
        ["ID3011"] = new Soldier(Arm.GrenadeRifle, Pack.Rockets) { Greatcoat = true },
        ["ID3099"] = new Soldier(Arm.Pistol, Pack.None) { Headgear = Headgear.FurHat, HeadgearColor = Paints.Wood },

        ["ID3101"] = new Tank(
            new(3.6f, 2.2f, Deck: 1.4f, Glacis: 0.7f),
            new(4, Bogies: true, Height: 0.82f, TrackWidth: 0.4f),
            new Turret(Box, new(1.3f, 0.66f, 1.3f), new(1.4f, 0.078f), Bustle: true) { Forward = 0.15f }),
        ["ID3102"] = new FieldCar(),
        ["ID3103"] = new TroopCarrier(5, new(4, Bogies: true, Height: 0.88f, TrackWidth: 0.38f)),
        ["ID3114"] = new Tank(
            new(4.3f, 2.45f, Deck: 1.15f, Glacis: 0.7f, Sides: 0.12f),
            new(5, Height: 0.78f, TrackWidth: 0.44f),
            new Turret(Open, new(2, 0.7f, 1.9f), new(2, 0.07f, MuzzleBrake: true, Barrels: 2), RoofGun: false) { Forward = -0.15f }),
        ["ID3115"] = new Tank(
            new(4.5f, 2.5f, Deck: 1.6f, Glacis: 0.95f, Sides: 0.08f),
            new(6, Bogies: true, Height: 0.9f, TrackWidth: 0.46f),
            new Turret(Cast, new(1.75f, 0.82f, 1.85f), new(1.8f, 0.1f), Bustle: true) { Forward = 0.1f },
            Stowage.Bundles),
        ["ID3116"] = new Tank(
            new(4.4f, 2.5f, Deck: 1.2f, Glacis: 0.8f, Sides: 0.25f),
            new(5, Height: 0.8f, TrackWidth: 0.42f),
            new Turret(Open, new(1.8f, 0.65f, 1.9f), new(2.8f, 0.09f, MuzzleBrake: true), RoofGun: false, Bustle: true)
            {
                Forward = 0.15f,
            }),
        ["ID3117"] = new Tank(
            new(4.6f, 2.55f, Deck: 1.25f, Glacis: 0.5f),
            new(6, Bogies: true, Height: 0.9f, TrackWidth: 0.46f),
            new Casemate(new(2.35f, 0.7f, 2.3f), new(1.8f, 0.14f) { Breech = 0.8f }, Slope: 0.1f, Open: true) { Forward = 0.45f },
            Stowage.Bundles),
        ["ID3122"] = new Tank(
            new(5.1f, 3, Deck: 1.4f, Glacis: 0.8f, Sides: 0.3f),
            new(6, Height: 0.95f, TrackWidth: 0.62f),
            new Turret(Cast, new(2.15f, 0.88f, 2.35f), new(3, 0.125f, MuzzleBrake: true), Bustle: true) { Forward = 0.45f },
            Stowage.Bundles | Stowage.SpareTrack),
        ["ID3504"] = new TowedGun(new ShieldedGun(new(2.6f, 0.085f), new(1.6f, 0.95f), Sweep: 0.3f)),

        ["ID3200"] = new Headquarters(),
        ["ID3201"] = new Bunker(Fortification.Sandbags),
        ["ID3202"] = new GunPost(Fortification.Sandbags, new ShieldedGun(new(3.3f, 0.12f), new(1.7f, 1.1f), Pedestal: 0.8f)),
        ["ID3203"] = new Depot(),
        ["ID3204"] = new Barracks(),
    });
}
