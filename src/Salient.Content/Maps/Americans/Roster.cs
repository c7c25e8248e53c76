/*
 * Gives names to the unit ids of the two sides in the American section, so that map code can place
 * units without writing raw ids. Where both classes use the same name, the ids differ in the first
 * digit alone: Rifleman is ID3001 for Ours and ID1001 for Theirs. Both are plain strings, so the
 * compiler does not notice when one side's id is used for the other.
 */
namespace Salient.Content.Maps.Americans;

/// <summary>The player's side in the American section.</summary>
internal static class Ours
{
    /// <summary>
    /// Three digits instead of four: the commander's id does not follow the pattern of the units
    /// below.
    /// </summary>
    public const string Commander = "ID301";
    public const string Rifleman = "ID3001";
    public const string Assault = "ID3002";
    public const string Gunner = "ID3003";
    public const string Medic = "ID3004";
    public const string TankHunter = "ID3005";
    public const string Mechanic = "ID3006";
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
    public const string GunNest = "ID3201";
    public const string GunPost = "ID3202";
    public const string AntiTankGun = "ID3504";
}

/// <summary>The enemy in the American section.</summary>
internal static class Theirs
{
    public const string Rifleman = "ID1001";
    public const string Assault = "ID1002";
    public const string Gunner = "ID1003";
    public const string TankHunter = "ID1005";
    public const string Sniper = "ID1008";
    public const string Grenadier = "ID1010";
    public const string LightTank = "ID1101";
    public const string ScoutCar = "ID1102";
    public const string HalfTrack = "ID1103";
    public const string MediumTank = "ID1115";
    /// <summary>
    /// The same ending does not promise the same name: 116 is TankDestroyer in Ours, and 201 is
    /// GunNest there but Bunker here.
    /// </summary>
    public const string AssaultGun = "ID1116";
    public const string FastHeavyTank = "ID1118";
    public const string HeavyTank = "ID1122";
    public const string Bunker = "ID1201";
    public const string GunPost = "ID1202";
    public const string Depot = "ID1203";
    public const string Howitzer = "ID1501";
    public const string RocketLauncher = "ID1502";
    public const string AntiTankGun = "ID1504";
}
