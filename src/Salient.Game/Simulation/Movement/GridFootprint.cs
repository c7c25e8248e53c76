namespace Salient.Game.Simulation;

/// <summary>The grid points that a vehicle or a building has taken, so that it frees only its own.</summary>
/// <param name="movesAbout">A vehicle's: it goes where the vehicle goes.</param>
public sealed class GridFootprint(bool movesAbout)
{
    const int Occupied = 2;

    readonly List<Vector2> ObstacleList = [];

    /// <summary>The grid point under a world position; odd coordinates move up to the next even one.</summary>
    public static Vector2 GridPoint(Vector3 position) => WalkGrid.Snap(new(MathF.Round(position.X), MathF.Round(position.Z)));

    /// <summary>Takes the free points under the unit's box.</summary>
    /// <param name="extraRows">Added on the right and at the front.</param>
    /// <param name="lead">Shifts the first point, ahead of a moving vehicle.</param>
    public void Mark(EntityBase unit, int extraRows, Vector3 lead)
    {
        Clear();
        var sizeX = (int)(unit.CollSizeVector3.X / 2);
        var sizeZ = (int)(unit.CollSizeVector3.Z / 2);
        for (var i = -sizeX; i < sizeX + extraRows; i++)
        {
            for (var j = -sizeZ; j < sizeZ + extraRows; j++)
            {
                var point = GridPoint(unit.SceneObject.ToWorld(new Vector3(i, 0, j) * WalkGrid.Step) + lead);
                lead = Vector3.Zero;
                if (WayFindSystem.GetWFPState(point))
                {
                    WayFindSystem.SetWFPState(point, Occupied);
                    WayFindSystem.HoldForVehicle(point, movesAbout);
                    ObstacleList.Add(point);
                }
            }
        }
    }

    public void Clear()
    {
        foreach (var point in ObstacleList)
        {
            WayFindSystem.SetWFPState(point, WalkGrid.Free);
            WayFindSystem.HoldForVehicle(point, false);
        }

        ObstacleList.Clear();
    }
}
