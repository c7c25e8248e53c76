/*
 * Offers the CiderCountry map as a battle scene with its own forces, objectives and difficulty
 * sets. Classic hands ClassicForces to the shared Compose, so roads, landmarks and fields match
 * the level while the units, camps and flags come from here. EasyGarrison and HardGarrison list
 * extra objects for that same map, and they name their owner by the number Garrison because they
 * run without the camp object that ClassicForces holds.
 */
using Salient.Content.Battles;
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;
using static Salient.Content.Maps.German;

namespace Salient.Content.Maps;

// The classic scene: the ambushers in the hedges and the computer's camp at the manor must both be cleared.
public static partial class CiderCountry
{
    /// <summary>
    /// Matches the garrison's place as the third Camp call in ClassicForces. The objective and the
    /// difficulty entries refer to that camp by number, so keep the value and the camp order in
    /// step.
    /// </summary>
    private const int Garrison = 3;

    /// <summary>
    /// Define joins these ids with single spaces into one field, so an id must not contain a space.
    /// </summary>
    private static readonly string[] ClassicCards =
    [
        American.Rifleman, American.MachineGunner, American.TankHunter, American.Paratrooper, American.Mortar, American.ScoutCar,
        American.LightTank, American.MediumTank,
    ];

    /// <summary>
    /// Objective points are (x, 0, y) of the map's pairs: (4, 0, 86) and (116, 0, 87) are the road
    /// ends at (4, 86) and (116, 87) where the level's own waves start.
    /// </summary>
    [BattleScenes]
    private static IEnumerable<BattleScene> Classic() =>
    [
        BattleScene.Level(Section.Americans.Id, Id, () => Compose($"{Id}Classic", ClassicForces)) with
        {
            Objectives =
            [
                new("CiderHedges", [new(4, 0, 86), new(116, 0, 87)], [new(60, 0, 60), new(62, 0, 86)], (EntityCampType)Garrison),
                new("CiderManor", [], []),
            ],
            DifficultySets = (EasyGarrison, HardGarrison),
        },
    ];

    private static void ClassicForces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Usa, (50, 10), facing: 50);
        map.Camp(team: 2, EntityUnitCardCampType.Gem, (73, 119), facing: 235).Level = 2;
        // Shares team 2 with the computer but is a separate camp with a Bunker as its base, so the
        // objective can name it alone.
        var garrison = map.Camp(team: 2, EntityUnitCardCampType.Gem, (69, 94), facing: 200, baseId: Bunker);
        map.OpenOn(player, (60, 22));
        map.Flag(Prizes.MixedPoint, (60, 42), ResLevelType.level3);
        map.Flag(Prizes.OilPoint, (27, 64), ResLevelType.level2);
        map.Flag(Prizes.SupplyPoint, (94, 64), ResLevelType.level2);
        map.Supplies(Prizes.MixedBox, (22, 26), (100, 30));
        map.Unit(American.ScoutCar, player, (61, 20));
        map.Squad(player, (57, 24), North, American.Rifleman, American.MachineGunner, American.TankHunter);
        map.Squad(player, (16, 21), 40, American.Paratrooper, American.Paratrooper, American.Medic);
        map.Squad(player, (106, 22), 320, American.Paratrooper, American.TankHunter, American.Paratrooper);
        map.Squad(garrison, (54, 73), South, Rifleman, MachineGunner, Rifleman);
        map.Squad(garrison, (56, 95), South, Rifleman, Assault, TankHunter);
        // Both difficulty sets put a unit on these two spots, such as LightTank or GunPost at (51,
        // 112). Compose calls this method before it lays scenery, so the spots are reserved in
        // time.
        map.KeepClear((66, 73), 3);
        map.KeepClear((51, 112), 4);
    }

    private static IEnumerable<MapObject> EasyGarrison() =>
    [
        MapDraft.Entry(Assault, Garrison, (66, 73), South),
        MapDraft.Entry(LightTank, Garrison, (51, 112), 165),
        MapDraft.Entry(Prizes.SupplyBox, (61, 32)),
    ];

    private static IEnumerable<MapObject> HardGarrison() =>
    [
        MapDraft.Entry(AntiTankGun, Garrison, (66, 73), 195),
        MapDraft.Entry(Sniper, Garrison, (60, 78), South),
        MapDraft.Entry(TankDestroyer, Garrison, (50, 86), 140),
        MapDraft.Entry(GunPost, Garrison, (51, 112), 165),
        MapDraft.Entry(Barriers.KnifeRest, (61, 81)),
    ];
}
