/*
 * Sets up the third tutorial in two steps. Compose places a barricade and three belts across a
 * straight stretch of track; Course later looks them up in the built scene by position and hands
 * them to a CourseControlX3 with the lesson's rings and texts. Both read the same spots from the
 * fields at the top, which is what keeps the lookup in step with the map.
 */
using Salient.Content.Battles;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;
using static Salient.Content.Maps.Training;

namespace Salient.Content.Maps;

/// <summary>The third tutorial's scene: a desert track that a barricade and three belts of obstacles close.</summary>
internal static class ObstacleCourse
{
    /// <summary>
    /// Held as text because it goes into the first entry of the barricade's Adds.
    /// </summary>
    private const string BarricadeHitPoints = "60";

    private static readonly Spot Start = (42, 26);
    private static readonly Spot FiringPoint = (50, 35);
    private static readonly Spot Barricade = (50, 45);
    private static readonly Spot[] Obstacles = [(50, 50), (50, 53.5f), (50, 57)];

    [BattleScenes]
    private static IEnumerable<BattleScene> Scenes() => [Training.Scene(3, Compose, Course)];

    private static CourseControlX3 Course(SceneObject scene)
    {
        // As the barricade's child, its ring goes when it does.
        Ring(BarrierAt(Barricade).SceneObject, new Spot(), Red, radius: 3.2f);
        // Text must stay ahead of TextPlate, since Board sets plate. Target2 is one short of the
        // barricade on the trainee's side, at (50, 44).
        return new()
        {
            Text = Board(scene, out var plate),
            TextPlate = plate,
            Entity = BattleScene.UnitOf(scene, Trainee),
            Target = FiringPoint.Point,
            TargetText = Ring(scene, FiringPoint, Yellow, radius: 3.2f),
            Target2 = Barricade.Offset(0, -1).Point,
            Enemy = BarrierAt(Barricade),
            EnemyList = [.. Obstacles.Select(BarrierAt)],
        };

        // Picks the barrier nearest to the spot, so a small shift in the built scene does no harm.
        // Belts lie 3.5 apart and the barricade 5 before the first, which keeps the four lookups
        // distinct. With no barrier at all MinBy gives null.
        EntityBarrier BarrierAt(Spot spot) =>
            scene.GetAllInChildren<EntityBarrier>().MinBy(each => Spot.Of(each.Position).DistanceTo(spot))!;
    }

    private static MapFile Compose()
    {
        var map = new MapDraft("Course3", "障碍场", 100, 100, Climate.Desert);
        var track = map.Road((30, -20), (36, 16), (48, 30), (50, 38), (50, 70), (58, 120));
        map.Sides("ID1115", Start);
        map.KeepClear(FiringPoint, 6);
        map.Lane(9, FiringPoint, (50, 66));
        map.Place(Barriers.Barricade, Barricade, South).Adds = [BarricadeHitPoints, "", "", ""];
        // Pairs by position: wire at 50, sandbags at 53.5, wire at 57. Zip stops at the shorter
        // list, so a new spot needs a piece too, or BarrierAt would return a neighbour for it.
        foreach (var (spot, piece) in Obstacles.Zip([Barriers.WireCoil, Barriers.DesertSandbags, Barriers.WireCoil]))
        {
            map.Place(piece, spot, South);
        }

        map.Place(Terrain.SandstoneRocks, (40, 46), 30);
        map.Place(Terrain.SandstonePillar, (59, 46), 80);
        map.Place(Mountains.Mesa, (24, 52), 20);
        map.Place(Mountains.Mesa, (77, 50), 200);
        map.Place(Mountains.Dune, (82, 16), 60);
        map.Place(Buildings.Watchtower, (58, 56), South);
        map.Place(Buildings.AdobeHouse, (39, 59), South - 10);
        map.Place(Buildings.DesertFort, (38, 78), South);
        map.Place(Terrain.Oasis, (64, 31));
        map.Place(Buildings.NomadTent, (30, 34), 150);
        map.Place(Ruins.DesertTruck, (38, 37), 70);
        map.Place(Sundries.Barrels, (33, 26));
        map.Village(track.Between((50, 64), (55, 98)), ruined: 0.2f);
        map.Scatter((66, 33), 9, 6, Trees.DatePalm, Trees.LeaningPalm);
        map.Row(Sundries.TelegraphPole, track, offset: 3.8f, spacing: 14);
        map.Orchard((78, 78), across: 4, deep: 3, Trees.DatePalm);
        return map.Finish();
    }
}
