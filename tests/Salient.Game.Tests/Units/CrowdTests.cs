namespace Salient.Game.Tests.Units;

/// <summary>A crowd that presses on towards a goal it cannot reach jostles its own against whatever is in the way.</summary>
public sealed class CrowdTests : ProvingGround
{
    const int Soldiers = 40;
    const int Reach = 10;
    const int LightWall = 1;
    const float WallLine = 60;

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

        var crowd = Enumerable.Range(0, Soldiers).Select(i => Friend(Rifleman, 35 + i % 10 * 3, 30 + i / 10 * 3)).ToList();
        crowd.ForEach(soldier => soldier.OrderWayfinding(Goal));
        Game.Wait(60);

        var places = crowd.ConvertAll(soldier => soldier.Position);
        Assert.Contains(places, place => Ring(place) < Reach + 2);
        Assert.DoesNotContain(places, place => Ring(place) < Reach - 1);
    }

    [Fact]
    public void Soldiers_sent_straight_into_a_wall_are_not_shoved_on_through_it()
    {
        for (var x = 0; x <= 100; x += WalkGrid.Step)
        {
            WayFindSystem.SetWFPState(new Vector2(x, WallLine), LightWall);
        }

        var squad = Enumerable.Range(0, Soldiers / 2).Select(i => Friend(Rifleman, 40 + i % 10 * 2, 50 + i / 10 * 2)).ToList();
        Game.Step();
        squad.ForEach(soldier => UnitSystem.OrderUnitMoveLine(soldier, new Vector3(50, 0, WallLine + 1)));
        Game.Wait(20);

        var places = squad.ConvertAll(soldier => soldier.Position);
        Assert.Contains(places, place => place.Z > WallLine - 1);
        Assert.DoesNotContain(places, place => place.Z > WallLine + 1);
    }

    static bool IsOnRing(Vector3 point) => Ring(point) == Reach;

    // How far out a point lies, on the square round the goal.
    static float Ring(Vector3 point) => MathF.Max(MathF.Abs(point.X - Goal.X), MathF.Abs(point.Z - Goal.Z));
}
