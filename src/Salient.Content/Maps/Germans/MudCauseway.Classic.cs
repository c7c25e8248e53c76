/*
 * Defines the classic battle scene on the causeway map. Classic calls Compose with ClassicForces
 * in place of Forces, under the id "Germans4Classic", so both modes share terrain and supplies,
 * while the timed script and the hold-out goal stay out of this one. EasyFront and HardFront
 * supply the extra pieces of the two difficulty sets.
 */
using Salient.Content.Battles;
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

// The classic scene: four waves come down the three dykes, and between them the computer contests the flags of the marsh.
internal static partial class MudCauseway
{
    private const int Defenders = 1;
    /// <summary>
    /// ClassicForces makes its camps in the order player, computer, bunker at (74, 108). Defenders
    /// and Attackers match the first and third places, so keep order and numbers in step.
    /// </summary>
    private const int Attackers = 3;

    /// <summary>
    /// Define joins these with spaces into one field of the level, so the classic deck changes here
    /// and not in Forces.
    /// </summary>
    private static readonly string[] ClassicCards =
    [
        German.Rifleman, German.MachineGunner, German.TankHunter, German.Medic, German.Engineer, German.AntiTankGun, German.LightTank,
        German.Bunker,
    ];

    [BattleScenes]
    private static IEnumerable<BattleScene> Classic() =>
    [
        BattleScene.Level(Section.Germans.Id, Id, () => Compose($"{Id}Classic", ClassicForces)) with
        {
            Objectives =
            [
                new("MudFarm", [NorthRoad.Point, WestRoad.Point, EastRoad.Point], [Yard.Point, new(58, 0, 33)], (EntityCampType)Attackers),
            ],
            DifficultySets = (EasyFront, HardFront),
            Finish = scene => VitalUnit.AddTo(scene, $"HQ{Defenders}"),
        },
    ];

    private static void ClassicForces(MapDraft map)
    {
        var (player, computer) = Camps(map);
        computer.Level = 2;
        map.Camp(team: 2, EntityUnitCardCampType.Sov, (74, 108), West, baseId: Soviet.Bunker);
        map.Flag(Prizes.MixedPoint, (60, 50), ResLevelType.level2);
        map.Flag(Prizes.SupplyPoint, (56, 81), ResLevelType.level2);
        map.Squad(player, (60, 40), North, German.Rifleman, German.MachineGunner, German.TankHunter, German.Rifleman);
        map.Unit(German.Engineer, player, (58, 35));
    }

    /// <summary>
    /// The easy set strengthens the defenders, whereas HardFront adds guns and snipers to the
    /// attackers.
    /// </summary>
    private static IEnumerable<MapObject> EasyFront() =>
    [
        MapDraft.Entry(German.Bunker, Defenders, (52, 40)),
        MapDraft.Entry(German.AntiTankGun, Defenders, (66, 37)),
        MapDraft.Entry(Barriers.SandbagCurve, (67, 41)),
    ];

    private static IEnumerable<MapObject> HardFront() =>
    [
        MapDraft.Entry(Soviet.Howitzer, Attackers, (66, 89), South),
        MapDraft.Entry(Soviet.MachineGunner, Attackers, (61, 76), South),
        MapDraft.Entry(Soviet.Sniper, Attackers, (44, 66), 150),
        MapDraft.Entry(Soviet.Sniper, Attackers, (78, 66), 210),
        MapDraft.Entry(Barriers.Hedgehogs, (64, 73)),
    ];
}
