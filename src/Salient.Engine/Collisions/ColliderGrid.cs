namespace Salient.Engine.Collisions;

/// <summary>The working colliders sorted into square cells on the ground. The grid repeats, so it has no edge.</summary>
internal static class ColliderGrid
{
    private const float CellSize = 4;
    private const int Side = 64;
    private const int LargestPatch = 12;

    private static readonly List<Collider> Stale = [];

    // The ground and the like would fill every cell; they are offered to every query instead.
    private static readonly List<Collider> Huge = [];
    private static List<Collider>?[]? cells;
    private static long queries;

    public static void MarkStale(Collider collider)
    {
        if (!collider.IsStale && collider.IsWorking)
        {
            collider.IsStale = true;
            Stale.Add(collider);
        }
    }

    public static void Remove(Collider collider) => Place(collider, default);

    /// <summary>Catches up with everything that has moved.</summary>
    public static void Freshen()
    {
        foreach (var collider in Stale)
        {
            collider.IsStale = false;
            if (collider.IsWorking)
            {
                collider.Measure();
                Place(collider, collider.IsTrigger ? default : Patch.Under(collider.Box));
            }
        }

        Stale.Clear();
    }

    /// <summary>Fills a list with the solid colliders on some layers whose bounds touch an area.</summary>
    public static void Gather(in Bounds area, int layerMask, List<Collider> found)
    {
        Freshen();
        found.Clear();
        queries++;
        Offer(Huge, area, layerMask, found);
        var patch = Patch.Under(area);
        for (var z = 0; z < patch.Depth && cells is not null; z++)
        {
            for (var x = 0; x < patch.Width; x++)
            {
                if (cells[patch.Index(x, z)] is { Count: > 0 } cell)
                {
                    Offer(cell, area, layerMask, found);
                }
            }
        }
    }

    private static void Offer(List<Collider> colliders, in Bounds area, int layerMask, List<Collider> found)
    {
        foreach (var collider in colliders)
        {
            if (collider.LastQuery != queries && collider.Box.Overlaps(area) && collider.IsOn(layerMask))
            {
                collider.LastQuery = queries;
                found.Add(collider);
            }
        }
    }

    private static void Place(Collider collider, Patch patch)
    {
        if (patch == collider.Cells)
        {
            return;
        }

        ForEachList(collider, static (list, member) => list.Remove(member));
        collider.Cells = patch;
        ForEachList(collider, static (list, member) => list.Add(member));
    }

    private static void ForEachList(Collider collider, Action<List<Collider>, Collider> action)
    {
        var patch = collider.Cells;
        if (patch.Width > LargestPatch || patch.Depth > LargestPatch)
        {
            action(Huge, collider);
            return;
        }

        cells ??= new List<Collider>?[Side * Side];
        for (var z = 0; z < patch.Depth; z++)
        {
            for (var x = 0; x < patch.Width; x++)
            {
                action(cells[patch.Index(x, z)] ??= [], collider);
            }
        }
    }

    /// <summary>A block of cells; the default is none.</summary>
    internal readonly record struct Patch(int X, int Z, int Width, int Depth)
    {
        public static Patch Under(in Bounds area)
        {
            var (x, z) = (Cell(area.Min.X), Cell(area.Min.Z));
            return new Patch(x, z, Math.Min(Cell(area.Max.X) - x + 1, Side), Math.Min(Cell(area.Max.Z) - z + 1, Side));
        }

        public int Index(int x, int z) => (((Z + z) & (Side - 1)) * Side) + ((X + x) & (Side - 1));

        private static int Cell(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -1e6f, 1e6f);
    }
}
