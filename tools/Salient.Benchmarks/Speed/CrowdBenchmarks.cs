/*
 * Builds a walled map, musters 200 units on it, sends them off with one click and times the frames
 * that follow. The two benchmarks differ in their walls: one leaves a gap, the other closes a
 * square around the goal. March does the common work and returns the final positions, from which
 * each benchmark counts who got where.
 */
using Salient.Content.Maps;
using Salient.Content.Scenery;

namespace Salient.Benchmarks;

/// <summary>One click that sends 200 selected units across the largest map, without a window.</summary>
internal static class CrowdBenchmarks
{
    private const int Units = 200;
    private const int Columns = 20;
    private const int EveryNthIsVehicle = 5;
    private const float Spacing = 3;
    private const float WallStretch = 4;
    private const int MeasuredSeconds = 150;
    private const int SecondsForWallsToBlock = 4;
    private const int Side = (int)MapSettings.LargestSide;

    private static readonly Vector3 Start = new(60, 0, 50);
    private static readonly Vector3 Goal = new(80, 0, 150);

    [Benchmark]
    private static void ThroughAGap(Report report)
    {
        const float Line = 100;
        // The gap runs from x = 104 to x = 116, away from the straight way to the goal at x = 80.
        var army = March(report, [.. Wall(new(0, 0, Line), new(104, 0, Line)), .. Wall(new(116, 0, Line), new(Side, 0, Line))]);
        report.Note("units beyond the wall", army.Count(point => point.Z > Line), "");
    }

    [Benchmark]
    private static void ToAWalledInGoal(Report report)
    {
        const float Reach = 32;
        Vector3[] corners = [new(-Reach, 0, -Reach), new(Reach, 0, -Reach), new(Reach, 0, Reach), new(-Reach, 0, Reach)];
        // The remainder leads from the last corner back to the first, which closes the square.
        var army = March(report, corners.SelectMany((corner, index) => Wall(Goal + corner, Goal + corners[(index + 1) % corners.Length])));
        // The corners lie about 45 from the goal and the radius is 48, so units waiting outside a
        // corner count as well.
        report.Note("units that have come to the wall", army.Count(point => Vector3.Distance(point, Goal) < Reach * 1.5f), "");
        // Inside means less than 31 from the goal on each axis. The margin of 1 leaves out units
        // that merely touch the wall's line at 32.
        report.AtMost("units jostled through the wall", army.Count(point => Vector3.LessThanAll(Vector3.Abs(point - Goal), new(Reach - 1))), 0, "");
    }

    /// <summary>Returns where the units stand in the end.</summary>
    private static List<Vector3> March(Report report, IEnumerable<MapObject> walls)
    {
        var map = new TestCardBattle().Map();
        (map.Settings.Size, map.Sides.IsCardBattle) = (new Vector3(Side, 1, Side), false);
        map.Objects.Single(entry => entry.Adds[0] == "base2").Point = new Vector3(Side - 10, 0, 10);
        map.Objects.AddRange(walls);
        using var game = Playtest.InBattle(map).WaitForCards();
        var army = Enumerable.Range(0, Units).Select(Muster).ToList();
        CameraControl.SetCameraTarget(Goal);
        // The walls get their time before the order, so that the routes are planned around them.
        // The pointer already rests on the goal when the timed click comes.
        game.Wait(SecondsForWallsToBlock).Click("全选").Wait(1).MovePointer(game.OnScreen(Goal));
        report.AtLeast("units selected", PlayerControl.ControlUnitNumber, Units, "");

        var frames = new FrameTimes();
        // Press and release are timed by themselves, because the order's cost would otherwise be
        // missing from the worst frame.
        frames.Time(() => game.Hold(Key.MouseLeft));
        frames.Time(() => game.Release(Key.MouseLeft));
        for (var frame = 0; frame < MeasuredSeconds * Playtest.FramesPerSecond; frame++)
        {
            frames.Time(() => game.Step());
        }

        report.AtMost("worst frame, the order's own included", frames.Worst, 16, "ms");
        // The ten rows start at z = 50 and the last stands at 77, so a unit beyond 80 must have
        // moved.
        report.AtLeast("units that set out", army.Count(unit => unit.Position.Z > Start.Z + (Units / Columns * Spacing)), 1, "");
        return army.ConvertAll(unit => unit.Position);
    }

    private static EntityBase Muster(int index)
    {
        // Unit 45 stands in row 2, column 5, at x = 75 and z = 56. As 20 is a multiple of 5, the
        // vehicles fill columns 0, 5, 10 and 15, 40 in all.
        var (row, column) = Math.DivRem(index, Columns);
        var id = index % EveryNthIsVehicle == 0 ? "ID1115" : "ID1001";
        var place = Start + (new Vector3(column, 0, row) * Spacing);
        return EntitySystem.CreateEntity($"crowd{index}", id, place, Vector3.Zero, PlayerControl.ControlCamp, isAI: false, isBuilding: false);
    }

    private static IEnumerable<MapObject> Wall(Vector3 from, Vector3 to)
    {
        // A wall of 104 gets 26 pieces, centred at 2, 6 and so on up to 102. A length that is no
        // multiple of 4 is rounded down, and the pieces then stand slightly further apart.
        var stretches = (int)(Vector3.Distance(from, to) / WallStretch);
        return Enumerable.Range(0, stretches)
            .Select(stretch => Vector3.Lerp(from, to, (stretch + 0.5f) / stretches))
            .Select(point => Unbreakable(MapDraft.Entry(Barriers.ConcreteWall, (point.X, point.Z), yaw: from.X == to.X ? 90 : 0)));
    }

    // Tanks flatten an ordinary wall that they brush against.
    private static MapObject Unbreakable(MapObject wall)
    {
        wall.Adds = [$"{int.MaxValue}", "", "", ""];
        return wall;
    }
}
