/*
 * Sets up the second tutorial in two steps. Compose makes the map with the trainee's start, five
 * named enemy groups and the scenery; Course then takes the built scene and finds those units
 * again to fill the CourseControlX2 that gets the lesson's targets. Scenes hands both to
 * Training.Scene as delegates. The steps share the group names and the spots declared at the top,
 * so a change in one must be matched in the other.
 */
using Salient.Content.Battles;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;
using static Salient.Content.Maps.Training;

namespace Salient.Content.Maps;

/// <summary>The second tutorial's scene: a firing range behind a farm, where each group stands as far off as its lesson needs.</summary>
internal static class FiringRange
{
    private const string Conscript = "ID2001";

    private static readonly Spot Start = (34, 14);
    private static readonly Spot Approach = (42, 22);
    private static readonly Spot FiringPoint = (50, 34);

    [BattleScenes]
    private static IEnumerable<BattleScene> Scenes() => [Training.Scene(2, Compose, Course)];

    /// <summary>
    /// Initializers run in the order written, so Board must come first: it sets plate, which the
    /// next line reads. The group names must match those in Compose, and the sentry group needs at
    /// least one unit for its [0].
    /// </summary>
    private static CourseControlX2 Course(SceneObject scene) => new()
    {
        Text = Board(scene, out var plate),
        TextPlate = plate,
        Entity = BattleScene.UnitOf(scene, Trainee),
        Target = Ring(scene, Approach, Yellow).Position.Flat,
        Target2 = Ring(scene, FiringPoint, Blue).Position.Flat,
        Enemy = Group(scene, "sentry")[0],
        EnemyList = Group(scene, "patrol"),
        EnemyList2 = Group(scene, "armour"),
        EnemyList3 = Group(scene, "trench"),
        EnemyList4 = Group(scene, "crowd"),
    };

    private static MapFile Compose()
    {
        var map = new MapDraft("Course2", "靶场", 100, 100, Climate.Autumn);
        var road = map.Road((28, -20), (33, 10), (42, 22), (50, 32), (42, 48), (30, 62), (24, 120));
        // Takes the trainee's unit and start, and returns the opposing side that the groups below
        // join.
        var enemy = map.Sides("ID1010", Start);
        map.Group(enemy, "sentry", (Conscript, (56, 47)));
        map.Group(enemy, "patrol", (Conscript, (33, 58)), (Conscript, (29, 59)));
        map.Group(enemy, "armour", ("ID2101", (44, 51)), ("ID2115", (54, 59)));
        map.Group(enemy, "trench", (Conscript, (50, 66)), (Conscript, (48, 66)), (Conscript, (52, 66)));
        // Two rows of four: i = 5 gives column 5 % 4 = 1 and row 5 / 4 = 1 in whole numbers, so x
        // 49.2 and depth 60.4.
        map.Group(enemy, "crowd", [.. Enumerable.Range(0, 8).Select(i => (Conscript, new Spot(47 + i % 4 * 2.2f, 58 + i / 4 * 2.4f)))]);
        map.KeepClear(FiringPoint, 6);
        map.Lane(20, (50, 42), (51, 62));

        // The foxhole shares the sentry's spot, and the trench below is centred on the trench
        // group. Move a piece and its units together.
        map.Place(Terrain.Foxhole, (56, 47), South);
        map.Place(Terrain.Trench, (50, 66), South);
        map.Place(Buildings.Watchtower, (63, 36), South);
        map.Place(Buildings.Windmill, (30, 42), 160);
        map.Place(Props.CamouflageNet, (60, 27), 20);
        map.Place(Barriers.AmmunitionStack, (56, 30.5f), 200);
        map.Place(Sundries.Tent, (26, 17), 100);
        map.Place(Sundries.Tent, (26, 11.5f), 85);
        map.Place(Props.Campfire, (29.5f, 8));
        map.Line(Barriers.Fence, (39, 4), (41, 14), (46, 20));
        map.Place(Sundries.HayWagon, (36, 28), 40);
        map.Place(Ruins.Barn, (67, 58), South + 15);
        map.Place(Ruins.GreenTruck, (39, 66), 60);
        map.Place(Mountains.Ridge, (54, 82));
        map.Farm((20, 30));
        map.Field((56, 13), across: 2, crop: Terrain.StubbleField, hedged: false);
        map.Field((78, 38), across: 1, deep: 2, crop: Terrain.Vineyard);
        map.Row(Sundries.TelegraphPole, road, offset: -3.8f, spacing: 15);
        map.Scatter((51, 56), 13, 7, Terrain.SmallCrater, Roads.Scorch, Terrain.BombCrater);
        map.Scatter((37, 36), 6, 4, Sundries.Haystack, Trees.AutumnBush, Trees.Maple);
        map.Wood((14, 66), 11);
        map.Wood((84, 72), 12);
        map.Wood((86, 10), 8);
        return map.Finish();
    }
}
