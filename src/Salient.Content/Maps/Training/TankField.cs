/*
 * Builds a snowy map with a trainee and four named groups of enemies, and gives the fourth
 * tutorial's controller the objects it works with. Compose places the units, and Course finds them
 * again by name in the scene built from the map. The names "scout", "infantry", "light" and
 * "heavy" therefore have to match in the two methods.
 */
using Salient.Content.Battles;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;
using static Salient.Content.Maps.Training;

namespace Salient.Content.Maps;

/// <summary>The fourth tutorial's scene: a sandbagged post at the edge of a snowy village, before a field for tanks.</summary>
internal static class TankField
{
    private const string Conscript = "ID2001";
    private const string LightTank = "ID2101";

    private static readonly Spot Start = (36, 16);
    /// <summary>
    /// Also the bend where the two roads meet, which Compose writes out again as (44, 25), so both
    /// have to move together.
    /// </summary>
    private static readonly Spot Corner = (44, 25);
    private static readonly Spot Post = (52, 36);

    [BattleScenes]
    private static IEnumerable<BattleScene> Scenes() => [Training.Scene(4, Compose, Course)];

    private static CourseControlX4 Course(SceneObject scene) => new()
    {
        Text = Board(scene, out var plate),
        TextPlate = plate,
        Entity = BattleScene.UnitOf(scene, Trainee),
        Target = Ring(scene, Corner, Yellow).Position.Flat,
        Target2 = Ring(scene, Post, Blue).Position.Flat,
        EnemyList = Group(scene, "scout"),
        EnemyList2 = Group(scene, "infantry"),
        EnemyList3 = Group(scene, "light"),
        EnemyList4 = Group(scene, "heavy"),
    };

    private static MapFile Compose()
    {
        var map = new MapDraft("Course4", "坦克训练场", 100, 100, Climate.Snow);
        var street = map.Road((30, -20), (35, 12), (44, 25), (62, 28), (120, 24));
        var road = map.Road((44, 25), (40, 42), (44, 70), (36, 120));
        var enemy = map.Sides("ID1010", Start);
        // Units are named by group and index, here scout0 to scout2, and Course collects them by
        // that prefix. No group's name may begin with another's, or the shorter name would pick up
        // both groups.
        map.Group(enemy, "scout", (Conscript, (52, 50)), (Conscript, (47, 49)), (Conscript, (57, 49)));
        map.Group(enemy, "infantry", (Conscript, (49, 55)), ("ID2002", (52, 56)), (Conscript, (55, 55)), (Conscript, (58, 54)));
        map.Group(enemy, "light", (LightTank, (48, 60)), (LightTank, (58, 60)));
        map.Group(enemy, "heavy", ("ID2116", (62, 61)), ("ID2115", (52, 64)), (LightTank, (43, 61)));
        map.KeepClear(Post, 5);
        map.Lane(24, (52, 46), (52, 60));

        // Four away from the post, so the sandbags stand outside the blue ring, whose radius is
        // 2.4.
        map.Place(Barriers.SnowSandbagCurve, Post.Offset(0, 4), North);
        map.Place(Buildings.SnowCottage, (33, 30), South - 15);
        map.Place(Buildings.SnowChurch, (30, 54), South);
        map.Place(Buildings.SnowBarn, (68, 38), South + 10);
        map.Place(Ruins.SnowCottage, (72, 54), South);
        map.Place(Ruins.SnowTruck, (61, 34), 120);
        map.Place(Sundries.Woodpile, (28, 22), 30);
        map.Place(Props.Campfire, (45, 16));
        map.Place(Sundries.Tent, (50, 15), 250);
        map.Place(Terrain.FrozenPond, (20, 40));
        map.Place(Mountains.SnowRidge, (62, 84), 10);
        map.Village(street.Between((70, 27), (100, 25)));
        map.Row(Sundries.TelegraphPole, road, offset: -3.8f, spacing: 14);
        map.Scatter((52, 54), 12, 5, Terrain.SmallCrater, Roads.Scorch);
        map.Wood((20, 72), 12);
        map.Wood((86, 64), 12);
        map.Wood((14, 14), 9);
        map.Scatter((54, 73), 10, 7, Trees.SnowFir, Trees.BareBirch);
        return map.Finish();
    }
}
