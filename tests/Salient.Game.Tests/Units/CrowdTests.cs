/*
 * Presses crowds and single soldiers against blocked ground and checks who ends up inside it. The
 * first two tests block grid points, let soldiers push for a while and look at final positions.
 * The other three ask the body's MayBePushed rule directly about one step, covering soldiers who
 * are already on blocked ground. Wherever a soldier must start on free ground, he is placed before
 * the points around him change.
 */
namespace Salient.Game.Tests.Units;

/// <summary>A crowd that presses on towards a goal it cannot reach jostles its own against whatever is in the way.</summary>
public sealed class CrowdTests : ProvingGround
{
    const int Soldiers = 40;
    /// <summary>
    /// Half the side of the square ring round the goal, and also the radius of the blocked patches
    /// in the later tests.
    /// </summary>
    const int Reach = 10;
    /// <summary>
    /// The two constants are obstacle states of the grid: light units are stopped by both, heavier
    /// ones may cross the lower.
    /// </summary>
    const int LightWall = 1;
    const int Occupied = 2;
    const float WallLine = 60;

    /// <summary>
    /// The ring lies at x = 40 and 60 and at z = 60 and 80. These are coordinates of grid points,
    /// so the exact comparison in IsOnRing finds them.
    /// </summary>
    static readonly Vector3 Goal = new(50, 0, 70);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crowd_pressing_on_a_walled_in_goal_pushes_nobody_through(bool ditch)
    {
        // A wall stops soldiers on grid points that stay; a ditch has no grid points at all.
        if (ditch)
        {
            WayFindSystem.InitMap(WalkGrid.ToText(WalkGrid.Lattice(new Vector3(101)).Where(point => !IsOnRing(point))));
        }
        else
        {
            foreach (var point in WalkGrid.Lattice(new Vector3(101)).Where(IsOnRing))
            {
                WayFindSystem.SetWFPState(point.XZ, LightWall);
            }
        }

        // Four rows of ten, three units apart, from z = 30 to 39, well short of the ring's near
        // side.
        var crowd = Enumerable.Range(0, Soldiers).Select(i => Friend(Rifleman, 35 + i % 10 * 3, 30 + i / 10 * 3)).ToList();
        crowd.ForEach(soldier => soldier.OrderWayfinding(Goal));
        Game.Wait(60);

        var places = crowd.ConvertAll(soldier => soldier.Position);
        // Somebody must have come within two units of the ring, or the next check would pass
        // without any pressure on it.
        Assert.Contains(places, place => Ring(place) < Reach + 2);
        // One unit of overlap is allowed, since bodies may lean into the edge.
        Assert.DoesNotContain(places, place => Ring(place) < Reach - 1);
    }

    [Fact]
    public void Soldiers_sent_straight_into_a_wall_are_not_shoved_on_through_it()
    {
        // The wall runs across the whole map, so nobody can reach the far side by walking round
        // its end.
        for (var x = 0; x <= 100; x += WalkGrid.Step)
        {
            WayFindSystem.SetWFPState(new Vector2(x, WallLine), LightWall);
        }

        var squad = Enumerable.Range(0, Soldiers / 2).Select(i => Friend(Rifleman, 40 + i % 10 * 2, 50 + i / 10 * 2)).ToList();
        Game.Step();
        // A straight move makes no search, so the soldiers really walk into the wall; the goal
        // lies one unit behind it.
        squad.ForEach(soldier => UnitSystem.OrderUnitMoveLine(soldier, new Vector3(50, 0, WallLine + 1)));
        Game.Wait(20);

        var places = squad.ConvertAll(soldier => soldier.Position);
        Assert.Contains(places, place => place.Z > WallLine - 1);
        Assert.DoesNotContain(places, place => place.Z > WallLine + 1);
    }

    [Fact]
    public void A_soldier_on_a_lone_free_point_inside_a_building_may_be_pushed_off_it()
    {
        var pocket = new Vector3(50, 0, 50);
        // The pocket stays free while all points within 10 of it are occupied, so any step off it
        // leads onto blocked ground.
        foreach (var point in WalkGrid.Lattice(new Vector3(101)).Where(point => Vector3.Distance(point, pocket) <= Reach))
        {
            WayFindSystem.SetWFPState(point.XZ, point == pocket ? WalkGrid.Free : Occupied);
        }

        var soldier = Friend(Rifleman, pocket.X, pocket.Z);
        Game.Wait(1);

        // A rule that refused every step onto blocked ground would pin him here for good.
        Assert.True(MayBePushed(soldier, pocket, pocket + new Vector3(WalkGrid.Step, 0, 0)));
    }

    [Fact]
    public void A_soldier_on_whom_a_wreck_falls_may_be_pushed_out_whichever_way_the_crowd_goes()
    {
        var spot = new Vector3(50, 0, 50);
        var soldier = Friend(Rifleman, spot.X, spot.Z);
        Game.Wait(1);
        // The ground is blocked after the soldier has taken his place, so he did not walk in and
        // there is no way he came.
        foreach (var point in WalkGrid.Lattice(new Vector3(101)).Where(point => Vector3.Distance(point, spot) <= Reach))
        {
            WayFindSystem.SetWFPState(point.XZ, Occupied);
        }

        Game.Wait(1);

        var step = new Vector3(WalkGrid.Step, 0, 0);
        // The step asked about leads further from where he stood and both its ends are blocked,
        // yet it is allowed.
        Assert.True(MayBePushed(soldier, spot + step, spot + (2 * step)));
    }

    [Fact]
    public void A_soldier_who_has_walked_deep_into_a_wall_may_be_pushed_back_the_way_he_came_but_not_on()
    {
        // A band 20 units thick, open on both sides.
        foreach (var point in WalkGrid.Lattice(new Vector3(101)).Where(point => point is { X: >= 40 and <= 60 }))
        {
            WayFindSystem.SetWFPState(point.XZ, LightWall);
        }

        var soldier = Friend(Rifleman, 30, 50);
        // A ready-made route skips the search, which would have stopped him at the edge, and takes
        // him to the middle of the band.
        soldier.OrderMove([new Vector3(50, 0, 50)]);
        Game.WaitUntil(() => !soldier.IscMove, seconds: 12);

        var step = new Vector3(WalkGrid.Step, 0, 0);
        // Both edges are 10 units away, so distance cannot decide; what counts is that he entered
        // from the lower x.
        Assert.True(MayBePushed(soldier, soldier.Position, soldier.Position - step));
        Assert.False(MayBePushed(soldier, soldier.Position, soldier.Position + step));
    }

    static bool MayBePushed(EntityBase unit, Vector3 from, Vector3 to) => unit.SceneObject.Get<Body>()!.MayBePushed!(from, to);

    static bool IsOnRing(Vector3 point) => Ring(point) == Reach;

    // How far out a point lies, on the square round the goal.
    static float Ring(Vector3 point) => MathF.Max(MathF.Abs(point.X - Goal.X), MathF.Abs(point.Z - Goal.Z));
}
