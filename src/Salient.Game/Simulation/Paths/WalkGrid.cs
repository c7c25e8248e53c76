namespace Salient.Game.Simulation;

/// <summary>The walkable points of a map, two units apart, each with an occupancy state. Cells are indexes into flat arrays.</summary>
public sealed class WalkGrid
{
    public const int Step = 2;
    public const int NoCell = -1;
    public const int Free = 0;

    private const int Absent = int.MaxValue;
    private const int LongestSkippedLine = 3;
    private const float FarthestCoordinate = 2048;
    private const float FarthestSquaredSnap = 99999;

    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;
    private readonly int[] states;

    // A cell's place in the grid file settles ties between equally near points.
    private readonly int[] fileOrder;

    public WalkGrid(IReadOnlyList<Vector2> points)
    {
        if (points.Count > 0)
        {
            origin = points.Aggregate(Vector2.Min);
            Vector2 extent = (points.Aggregate(Vector2.Max) - origin) / Step;
            columns = (int)extent.X + 1;
            rows = (int)extent.Y + 1;
        }

        states = new int[columns * rows];
        fileOrder = new int[states.Length];
        Array.Fill(states, Absent);
        for (int i = 0; i < points.Count; i++)
        {
            int cell = LatticeCell(points[i]);
            if (cell != NoCell && states[cell] == Absent)
            {
                states[cell] = Free;
                fileOrder[cell] = i;
            }
        }
    }

    public int CellCount => states.Length;

    public IEnumerable<Vector2> Points => Enumerable.Range(0, CellCount).Where(cell => states[cell] != Absent).Select(PointOf);

    /// <summary>Reads a grid file: one "x_y_z" line for each point. Lines that hold no point are skipped.</summary>
    public static WalkGrid Parse(string text)
    {
        var points = new List<Vector2>();
        foreach (string line in text.Split('\n'))
        {
            string[] parts = line.Split('_');
            if (line.Trim().Length > LongestSkippedLine && parts.Length >= 3
                && TryCoordinate(parts[0], out float x) && TryCoordinate(parts[2], out float z))
            {
                points.Add(new Vector2(x, z));
            }
        }

        return new WalkGrid(points);
    }

    /// <summary>The text of a grid file.</summary>
    public static string ToText(IEnumerable<Vector3> points) => string.Concat(points.Select(point => "\n" + Mathc.ToVector3String(point)));

    /// <summary>Every point of a map of some size, in the order of a grid file: column by column.</summary>
    public static IEnumerable<Vector3> Lattice(Vector3 mapSize, float step = Step)
    {
        for (float x = 0; x < mapSize.X; x += step)
        {
            for (float z = 0; z < mapSize.Z; z += step)
            {
                yield return new Vector3(x, 0, z);
            }
        }
    }

    /// <summary>Moves positive odd whole coordinates up to the next even one; anything else stays as it is.</summary>
    public static Vector2 Snap(Vector2 point) => new(Snap(point.X), Snap(point.Y));

    /// <summary>The highest occupancy state that a unit of this many hit points walks through.</summary>
    public static int ObstacleClass(int maxHitPoints) => maxHitPoints switch
    {
        > 1000 => 2,
        > 200 => 1,
        _ => 0,
    };

    public Vector2 PointOf(int cell) => origin + new Vector2(cell / rows, cell % rows) * Step;

    /// <summary>The state of a point, or null when it is not on the grid.</summary>
    public int? StateAt(Vector2 point)
    {
        int cell = LatticeCell(point);
        return cell == NoCell || states[cell] == Absent ? null : states[cell];
    }

    /// <summary>The grid point nearest to a world point, or null where the grid has none.</summary>
    public Vector2? PointNear(Vector2 point)
    {
        Vector2 steps = Vector2.Round((point - origin) / Step);
        int cell = UsableCell((int)steps.X, (int)steps.Y, Absent);
        return cell == NoCell || states[cell] == Absent ? null : PointOf(cell);
    }

    public void SetState(Vector2 point, int state)
    {
        if (StateAt(point) is not null)
        {
            states[LatticeCell(point)] = state;
        }
    }

    public int UsableNeighbour(int cell, int columnStep, int rowStep, int obstacleClass) =>
        UsableCell(cell / rows + columnStep, cell % rows + rowStep, obstacleClass);

    /// <summary>The usable cell nearest to a point, found in growing rings around it.</summary>
    public int GetNodeShort(Vector2 point, int obstacleClass)
    {
        if (states.Length == 0)
        {
            return NoCell;
        }

        Vector2 centre = Vector2.Clamp((point - origin) / Step, Vector2.Zero, new Vector2(columns - 1, rows - 1));
        int best = NoCell;
        float bestDistance = FarthestSquaredSnap;
        for (int ring = 0; ring < Math.Max(columns, rows); ring++)
        {
            float closestPossible = Math.Max(ring - 1, 0) * Step;
            if (closestPossible * closestPossible > bestDistance)
            {
                break;
            }

            for (int dx = -ring; dx <= ring; dx++)
            {
                int rowStride = Math.Abs(dx) == ring ? 1 : 2 * ring;
                for (int dz = -ring; dz <= ring; dz += rowStride)
                {
                    Consider(UsableCell((int)centre.X + dx, (int)centre.Y + dz, obstacleClass));
                }
            }
        }

        return best;

        void Consider(int cell)
        {
            if (cell == NoCell)
            {
                return;
            }

            float distance = Vector2.DistanceSquared(PointOf(cell), point);
            if (distance < bestDistance || (distance == bestDistance && WinsTie(cell, best, distance)))
            {
                best = cell;
                bestDistance = distance;
            }
        }
    }

    private static float Snap(float coordinate) => coordinate % Step == 1 ? coordinate + 1 : coordinate;

    private static bool TryCoordinate(string text, out float value) =>
        float.TryParse(text, out value) && MathF.Abs(value) <= FarthestCoordinate;

    // Of two points right beside the goal the earlier in the file is taken, of two farther ones the later.
    private bool WinsTie(int cell, int rival, float squaredDistance) =>
        rival == NoCell || (squaredDistance < Step ? fileOrder[cell] < fileOrder[rival] : fileOrder[cell] > fileOrder[rival]);

    private int UsableCell(int column, int row, int obstacleClass)
    {
        bool inside = (uint)column < (uint)columns && (uint)row < (uint)rows;
        return inside && states[column * rows + row] <= obstacleClass ? column * rows + row : NoCell;
    }

    private int LatticeCell(Vector2 point)
    {
        Vector2 steps = (point - origin) / Step;
        int column = (int)steps.X;
        int row = (int)steps.Y;
        return column == steps.X && row == steps.Y ? UsableCell(column, row, Absent) : NoCell;
    }
}
