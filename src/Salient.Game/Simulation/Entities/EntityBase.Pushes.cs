namespace Salient.Game.Simulation;

// Only the grid keeps units out of walls, buildings and rivers, and the bodies that jostle a crowd apart know nothing of it.
// So a push may not carry a unit from ground that it may use onto ground that it may not.
public partial class EntityBase
{
    // Finer than the thinnest wall, which is one cell of the grid.
    const float PushCheckSpacing = WalkGrid.Step / 4f;

    /// <summary>The last grid point that the unit stood on and may use, as its tick found it.</summary>
    Vector2? footing;

    static readonly Vector2[] Sides = [new(WalkGrid.Step, 0), new(-WalkGrid.Step, 0), new(0, WalkGrid.Step), new(0, -WalkGrid.Step)];

    int ObstacleClass => WalkGrid.ObstacleClass(DataHPMax);

    /// <summary>Whether a push could carry the unit straight to a point.</summary>
    bool MayBePushedTo(Vector3 point)
    {
        var steps = (int)MathF.Ceiling(Vector3.Distance(Position, point) / PushCheckSpacing);
        var from = Position;
        for (var step = 1; step <= steps; step++)
        {
            var to = Vector3.Lerp(Position, point, (float)step / steps);
            if (!MayBePushed(from, to))
            {
                return false;
            }

            from = to;
        }

        return true;
    }

    bool MayBePushed(Vector3 from, Vector3 to)
    {
        var start = WayFindSystem.PointNear(from);
        var end = WayFindSystem.PointNear(to);
        if (end == start)
        {
            return true;
        }

        if (start is { } here && MayStandOn(here))
        {
            return end is { } there && MayStandOn(there);
        }

        // A unit that has walked into a wall or a building stays beside where it last stood: the far side of a wall as thin as
        // one cell lies just as near as the side it came from. Deeper in, it may still be pushed back the way it came.
        return footing is not { } before
            || (end is { } next && (IsBeside(next, before) || (!MayStandOn(next) && IsNoFarther(from, to, before))));
    }

    static bool IsNoFarther(Vector3 from, Vector3 to, Vector2 point) =>
        Vector2.DistanceSquared(to.XZ, point) <= Vector2.DistanceSquared(from.XZ, point);

    // A lone usable point inside a building, which a turned footprint may leave, is no ground to stand on: a unit that has
    // walked onto it must be pushed off it again.
    bool MayStandOn(Vector2 point)
    {
        if (!IsOpenTo(point))
        {
            return false;
        }

        foreach (var side in Sides)
        {
            if (IsOpenTo(point + side))
            {
                return true;
            }
        }

        return false;
    }

    // A vehicle's footprint never keeps a push out: it moves on, and the vehicle's body shoves others aside anyway.
    bool IsOpenTo(Vector2 point) => WayFindSystem.IsUsable(point, ObstacleClass) || WayFindSystem.IsHeldByVehicle(point);

    static bool IsBeside(Vector2 point, Vector2 other) => Vector2.LessThanOrEqualAll(Vector2.Abs(point - other), new(WalkGrid.Step));

    void TrackFooting()
    {
        var point = WayFindSystem.PointNear(Position);
        if (point is { } here && MayStandOn(here))
        {
            footing = point;
        }
        else if (point == footing)
        {
            // The ground gave way beneath the unit, where a wreck fell or a building went up: it did not walk in, and may be
            // pushed out wherever the crowd takes it.
            footing = null;
        }
    }

    void KeepPushesToUsableGround()
    {
        if (SceneObject.Get<Body>() is { } body)
        {
            body.MayBePushed = MayBePushed;
        }
    }
}
