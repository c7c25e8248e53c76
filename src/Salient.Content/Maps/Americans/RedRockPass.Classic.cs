/*
 * Offers the RedRockPass map as a battle scene with its own camps, flags, objective and difficulty
 * sets. Classic passes ClassicForces to Compose under an id ending in "Classic", and ClassicForces
 * fills the draft it is given. EasyGarrison and HardGarrison supply extra objects separately, so
 * they rely on positions that ClassicForces keeps clear and on the camp number Garrison.
 */
using Salient.Content.Battles;
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;
using static Salient.Content.Maps.German;

namespace Salient.Content.Maps;

// The classic scene: all three waters must be held at once, against a computer who wants them back and a garrison that patrols.
public static partial class RedRockPass
{
    /// <summary>
    /// Matches the third Camp call in ClassicForces, and is used where only a number can name that
    /// camp.
    /// </summary>
    private const int Garrison = 3;

    private static readonly string[] ClassicCards =
    [
        American.Rifleman, American.Assault, American.MachineGunner, American.Medic, American.TankHunter, American.ScoutCar,
        American.LightTank, American.MediumTank, American.Bunker,
    ];

    [BattleScenes]
    private static IEnumerable<BattleScene> Classic() =>
    [
        BattleScene.Level(Section.Americans.Id, Id, () => Compose($"{Id}Classic", ClassicForces)) with
        {
            Objectives =
            [
                new("RedRockWells", [new(96, 0, 78), new(4, 0, 128)], [new(52, 0, 84), new(60, 0, 112)], (EntityCampType)Garrison),
            ],
            DifficultySets = (EasyGarrison, HardGarrison),
        },
    ];

    private static void ClassicForces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Usa, (40, 10), facing: 50);
        map.Camp(team: 2, EntityUnitCardCampType.Gem, (66, 141), facing: 240).Level = 2;
        var garrison = map.Camp(team: 2, EntityUnitCardCampType.Gem, (56, 68), facing: 195, baseId: Bunker);
        map.OpenOn(player, (50, 22));
        map.Flag(Prizes.MixedPoint, (22, 40), ResLevelType.level3);
        map.Flag(Prizes.MixedPoint, (46, 84), ResLevelType.level2);
        map.Flag(Prizes.SupplyPoint, (48, 124), ResLevelType.level1);
        map.Supplies(Prizes.MixedBox, (31, 35), (16, 54));
        // The strip lies north of the player's start, between it and the waters, and names player
        // as the camp.
        map.Minefield(Mines.AntiTank, (42, 49), (58, 49), player);
        map.Squad(player, (51, 23), North, American.Rifleman, American.Rifleman, American.MachineGunner, American.TankHunter);
        map.Unit(American.LightTank, player, (56, 19));
        map.Squad(garrison, (46, 66), South, Rifleman, MachineGunner, Rifleman);
        map.Unit(Bunker, garrison, (66, 113), 195);
        // Kept free for the difficulty sets, which put a ScoutCar or a GunPost here. The next spot
        // takes the hard set's AntiTankGun, and the third, (96, 78), is the first point in the
        // objective's lists.
        map.KeepClear((52, 115), 4);
        map.KeepClear((49, 75), 3);
        map.KeepClear((96, 78), 3);
    }

    private static IEnumerable<MapObject> EasyGarrison() =>
    [
        MapDraft.Entry(Rifleman, Garrison, (24, 82), 220),
        MapDraft.Entry(Rifleman, Garrison, (26, 81), 220),
        MapDraft.Entry(ScoutCar, Garrison, (52, 115), South),
        MapDraft.Entry(Prizes.SupplyBox, (52, 31)),
    ];

    /// <summary>
    /// Repeats the easy set's positions at (24, 82), (26, 81) and (52, 115) with stronger units,
    /// then adds a gun, a tank and an obstacle. The easy set's supply box is left out.
    /// </summary>
    private static IEnumerable<MapObject> HardGarrison() =>
    [
        MapDraft.Entry(MachineGunner, Garrison, (24, 82), 220),
        MapDraft.Entry(TankHunter, Garrison, (26, 81), 220),
        MapDraft.Entry(AntiTankGun, Garrison, (49, 75), South),
        MapDraft.Entry(GunPost, Garrison, (52, 115), 160),
        MapDraft.Entry(MediumTank, Garrison, Wells, South),
        MapDraft.Entry(Barriers.Hedgehogs, (16, 62)),
    ];
}
