namespace Salient.Game.Simulation;

public enum PathSearchState
{
    Expanding,
    Tracing,
    Found,
    Failed,
}

/// <summary>One best-first search over the walk grid that does a fixed amount of work per frame. Reusable.</summary>
public sealed class PathSearch(WalkGrid grid)
{
    public const int ExpansionsPerFrame = 7;

    private const float FinalStep = 1;

    private static readonly (int X, int Z)[] Neighbours = [(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)];

    // Lowest cost first, and among equal costs the cell that was reached last.
    private readonly PriorityQueue<int, (float Cost, int Age)> open = new();
    private readonly int[] parents = new int[grid.CellCount];

    // A cell counts as reached when it carries the number of the present run, so nothing is cleared between runs.
    private readonly int[] reachedInRun = new int[grid.CellCount];
    private int run;
    private int age;
    private int obstacleClass;
    private int start;
    private int end;
    private int cursor;
    private float cursorDistance;
    private Vector3 destination;

    public PathSearchState State { get; private set; }

    /// <summary>The route, destination first. Every run makes a new list, which the unit may keep.</summary>
    public List<Vector3> Route { get; private set; } = [];

    public void Begin(Vector3 from, Vector3 to, int unitObstacleClass)
    {
        obstacleClass = unitObstacleClass;
        destination = to with { Y = 0 };
        end = grid.GetNodeShort(WholeGroundPoint(to), obstacleClass);
        start = grid.GetNodeShort(WholeGroundPoint(from), obstacleClass);
        if (start == WalkGrid.NoCell || end == WalkGrid.NoCell)
        {
            State = PathSearchState.Failed;
            return;
        }

        run++;
        age = 0;
        cursorDistance = float.MaxValue;
        open.Clear();
        Reach(start, start);
        State = PathSearchState.Expanding;
    }

    /// <summary>Does one frame's work.</summary>
    public void Advance()
    {
        for (int i = 0; i < ExpansionsPerFrame && State == PathSearchState.Expanding; i++)
        {
            Expand();
        }

        if (State == PathSearchState.Tracing)
        {
            TraceOneStep();
        }
    }

    private static Vector2 WholeGroundPoint(Vector3 point) => new(MathF.Truncate(point.X), MathF.Truncate(point.Z));

    private void Expand()
    {
        int cell = open.Dequeue();

        // The cursor keeps the cell nearest to the goal: the route ends there when the goal cannot be reached.
        float distance = Vector2.DistanceSquared(grid.PointOf(cell), grid.PointOf(end));
        if (distance < cursorDistance)
        {
            cursor = cell;
            cursorDistance = distance;
        }

        foreach ((int x, int z) in Neighbours)
        {
            int neighbour = grid.UsableNeighbour(cell, x, z, obstacleClass);
            if (neighbour != WalkGrid.NoCell && reachedInRun[neighbour] != run)
            {
                Reach(neighbour, cell);
            }
        }

        if (cell == end || open.Count == 0)
        {
            Route = [WorldPoint(cursor)];
            State = PathSearchState.Tracing;
        }
    }

    // The cost so far is the straight line from the start, not the way walked: it makes the search head for its goal.
    private void Reach(int cell, int parent)
    {
        reachedInRun[cell] = run;
        parents[cell] = parent;
        Vector2 point = grid.PointOf(cell);
        Vector2 remaining = Vector2.Abs(grid.PointOf(end) - point);
        open.Enqueue(cell, (Vector2.Distance(point, grid.PointOf(start)) + (remaining.X + remaining.Y), age--));
    }

    private void TraceOneStep()
    {
        if (cursor != start)
        {
            cursor = parents[cursor];
            Route.Add(WorldPoint(cursor));
            return;
        }

        Vector3 rest = destination - Route[0];
        Route.Insert(0, rest.Length() <= FinalStep ? destination : Route[0] + Vector3.Normalize(rest) * FinalStep);
        State = PathSearchState.Found;
    }

    private Vector3 WorldPoint(int cell)
    {
        Vector2 point = grid.PointOf(cell);
        return new Vector3(point.X, 0, point.Y);
    }
}
