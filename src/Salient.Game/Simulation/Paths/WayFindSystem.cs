namespace Salient.Game.Simulation;

/// <summary>Holds the battle's walk grid, finds routes over it and lays out formations.</summary>
public sealed partial class WayFindSystem : Singleton<WayFindSystem>
{
    public const int WayFindPrec = WalkGrid.Step;

    private const float MarkerSeconds = 3;

    private WalkGrid grid = new([]);

    // Grid points that vehicles have taken. They come and go with the vehicles, whose bodies shove others out of the way.
    private readonly HashSet<Vector2> vehicleCells = [];

    /// <summary>Builds the grid from the text of a grid file and drops every request made on the one before.</summary>
    public static void InitMap(string text)
    {
        Instance.DropAllRequests();
        Instance.grid = WalkGrid.Parse(text);
        Instance.vehicleCells.Clear();
        IsControl = true;
    }

    public static void SetWFPState(Vector2 point, int state) => Instance.grid.SetState(point, state);

    /// <summary>Whether a point, once snapped, is on the grid and free.</summary>
    public static bool GetWFPState(Vector2 point) => Instance.grid.StateAt(WalkGrid.Snap(point)) == WalkGrid.Free;

    /// <summary>Whether the ground at a world position is free to build or land on.</summary>
    public static bool IsFreeGround(Vector3 position) => GetWFPState(new Vector2((int)position.X, (int)position.Z));

    /// <summary>The grid point nearest to a position, or null where the grid has none.</summary>
    public static Vector2? PointNear(Vector3 position) => Instance.grid.PointNear(position.XZ);

    /// <summary>Notes whether a vehicle has taken a grid point.</summary>
    public static void HoldForVehicle(Vector2 point, bool held)
    {
        if (held)
        {
            Instance.vehicleCells.Add(point);
        }
        else
        {
            Instance.vehicleCells.Remove(point);
        }
    }

    public static bool IsHeldByVehicle(Vector2 point) => Instance.vehicleCells.Contains(point);

    /// <summary>Whether a unit of an obstacle class may walk on a grid point.</summary>
    public static bool IsUsable(Vector2 point, int obstacleClass) => Instance.grid.StateAt(point) <= obstacleClass;

    /// <summary>Formation points for a group, spaced for its bulkiest member.</summary>
    public static List<Vector3> QueuesPoint(IReadOnlyList<EntityBase> units, Vector3 centre)
    {
        int spacing = units.Aggregate(WayFindPrec, (widest, unit) => Math.Max(widest, unit.unitPres));
        return QueuesPoint(units.Count, spacing, centre);
    }

    /// <summary>The places of a square block around a centre, column by column.</summary>
    public static List<Vector3> QueuesPoint(int count, float spacing, Vector3 centre)
    {
        int side = (int)MathF.Ceiling(MathF.Sqrt(count));
        float middle = (side - 1) / 2f;
        var points = new List<Vector3>(count);
        for (int i = 0; i < count; i++)
        {
            points.Add(centre + new Vector3(i / side - middle, 0, i % side - middle) * spacing);
        }

        return points;
    }

    /// <summary>A diagnostic view: flashes a marker on every grid point, coloured by its state.</summary>
    public static void DebugWFPBarrier()
    {
        if (GlobalSystem.GetGameSets(GameSetType.PathPoint) == "0")
        {
            return;
        }

        foreach (Vector2 point in Instance.grid.Points)
        {
            PlayerControl.GetMoveFP(new Vector3(point.X, 0, point.Y), $"UnitMovePoint{Instance.grid.StateAt(point) + 1}", MarkerSeconds);
        }
    }

    /// <summary>Loads the grid that ships with a map. A custom map brings its own through <see cref="InitMap"/>.</summary>
    public void Init(string mapId)
    {
        if (MapSystem.SceneType != LoadSceneType.MapRun)
        {
            StartRoutine(WebLoad.Load(PathData._Edit.GetPath(mapId, ".way"), InitMap));
        }
    }

    public override void Recycle()
    {
        base.Recycle();
        DropAllRequests();
    }
}
