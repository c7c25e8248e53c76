/*
 * Gives maps named constants for unit ids, which the kit takes as plain strings in calls such as
 * MapDraft.Wave. Nothing here checks the values, so each has to match an id defined elsewhere. For
 * a placed entry that is no palette piece, MapPreview looks the id up with First on UnitKind.All,
 * so an id without a matching kind throws when the picture is drawn. The classes do not share one
 * set of names: Medic, for example, exists for the Germans and Americans but not for the Soviets
 * or British.
 */
namespace Salient.Content.Maps;

/// <summary>The ids of the German units that maps name.</summary>
internal static class German
{
    /// <summary>
    /// Wave stores ids as given, with one share for each mention. Naming Rifleman twice and Assault
    /// once makes three shares of 0.334, so about two thirds of the wave are riflemen.
    /// </summary>
    public const string Rifleman = "ID1001";
    public const string Assault = "ID1002";
    public const string MachineGunner = "ID1003";
    public const string Medic = "ID1004";
    public const string TankHunter = "ID1005";
    public const string Engineer = "ID1006";
    public const string Sniper = "ID1008";
    public const string Grenadier = "ID1010";
    public const string LightTank = "ID1101";
    public const string ScoutCar = "ID1102";
    public const string HalfTrack = "ID1103";
    public const string MediumTank = "ID1115";
    public const string TankDestroyer = "ID1116";
    public const string FastTank = "ID1118";
    public const string HeavyTank = "ID1122";
    public const string Bunker = "ID1201";
    public const string GunPost = "ID1202";
    public const string Barracks = "ID1204";
    public const string Howitzer = "ID1501";
    /// <summary>
    /// An id cannot be had by swapping the nation's digit: this launcher is ID1502, but the Soviet
    /// one is ID2117.
    /// </summary>
    public const string RocketLauncher = "ID1502";
    public const string AntiTankGun = "ID1504";
}

/// <summary>The ids of the Soviet units that maps name.</summary>
internal static class Soviet
{
    public const string Rifleman = "ID2001";
    public const string Assault = "ID2002";
    public const string MachineGunner = "ID2003";
    public const string TankHunter = "ID2005";
    public const string Sniper = "ID2008";
    public const string Flamer = "ID2009";
    public const string LightTank = "ID2101";
    public const string ScoutCar = "ID2102";
    public const string MediumTank = "ID2115";
    public const string TankDestroyer = "ID2116";
    public const string RocketLauncher = "ID2117";
    public const string HeavyTank = "ID2122";
    public const string SiegeTank = "ID2123";
    public const string Bunker = "ID2201";
    public const string GunPost = "ID2202";
    public const string Depot = "ID2203";
    public const string Barracks = "ID2204";
    public const string Howitzer = "ID2501";
    public const string AntiTankGun = "ID2504";
}

/// <summary>The ids of the British units that maps name.</summary>
internal static class British
{
    public const string Rifleman = "ID4001";
    public const string Assault = "ID4002";
    public const string MachineGunner = "ID4003";
    public const string TankHunter = "ID4005";
    public const string Mortar = "ID4007";
    public const string Commando = "ID4010";
    public const string LightTank = "ID4101";
    public const string ScoutCar = "ID4102";
    public const string InfantryTank = "ID4114";
    public const string MediumTank = "ID4115";
    public const string Bunker = "ID4201";
    public const string GunPost = "ID4202";
    public const string Depot = "ID4203";
    public const string Barracks = "ID4204";
    public const string AntiTankGun = "ID4504";
}

/// <summary>The ids of the American units that maps name, and of their commander.</summary>
internal static class American
{
    /// <summary>
    /// Has three digits where the unit ids have four. MapDraft.PlayWithCards stores such an id as
    /// CommanderId, and Speak copies that into each line's PortraitId, so the commander has to be
    /// set before the lines are added.
    /// </summary>
    public const string Colonel = "ID301";
    public const string Rifleman = "ID3001";
    public const string Assault = "ID3002";
    public const string MachineGunner = "ID3003";
    public const string Medic = "ID3004";
    public const string TankHunter = "ID3005";
    public const string Engineer = "ID3006";
    public const string Mortar = "ID3007";
    public const string Paratrooper = "ID3010";
    public const string Ranger = "ID3011";
    public const string LightTank = "ID3101";
    public const string ScoutCar = "ID3102";
    public const string HalfTrack = "ID3103";
    public const string MediumTank = "ID3115";
    public const string TankDestroyer = "ID3116";
    public const string MobileHowitzer = "ID3117";
    public const string HeavyTank = "ID3122";
    public const string Bunker = "ID3201";
    public const string GunPost = "ID3202";
    public const string AntiTankGun = "ID3504";
}
