using System.Runtime.InteropServices;

namespace Salient.Engine.Collisions;

/// <summary>The working colliders sorted into square cells on the ground. The grid repeats, so it has no edge.</summary>
internal static class ColliderGrid
{
    private const float CellSize = 4;
    private const int Side = 64;
    private const int LargestPatch = 12;

    private static readonly List<Collider> Stale = [];

    // The ground and the like would fill every cell; they are offered to every query instead.
    private static readonly List<int> Huge = [];

    // Cells hold numbers of slots. The slots lie side by side in memory, so a query never touches a collider that it misses.
    private static readonly List<Slot> Slots = [];
    private static readonly List<int> FreeSlots = [];
    private static List<int>?[]? cells;

    public static void MarkStale(Collider collider)
    {
        if (!collider.IsStale && collider.IsWorking)
        {
            collider.IsStale = true;
            Stale.Add(collider);
        }
    }

    public static void Remove(Collider collider) => Place(collider, default);

    /// <summary>Keeps a placed collider's slot on the layer of its object.</summary>
    public static void Relayer(Collider collider)
    {
        if (collider.Cells != default)
        {
            CollectionsMarshal.AsSpan(Slots)[collider.Slot].Layer = collider.SceneObject.Layer;
        }
    }

    /// <summary>Catches up with everything that has moved.</summary>
    public static void Freshen()
    {
        if (Stale.Count == 0)
        {
            return;
        }

        // Measuring is quick beside handing the colliders to other cores and reading them back, so it is done in turn.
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

    /// <summary>
    /// Fills a list with the solid colliders on some layers whose bounds touch an area. Once the grid is fresh, any number of
    /// threads may ask at once.
    /// </summary>
    public static void Gather(in Bounds area, int layerMask, List<Collider> found)
    {
        Freshen();
        found.Clear();
        var (min, max) = (area.Min.AsVector4(), area.Max.AsVector4());
        var patch = Patch.Under(area);
        Offer(Huge, min, max, layerMask, found, patch, patch.X, patch.Z);
        for (var z = 0; z < patch.Depth && cells is not null; z++)
        {
            for (var x = 0; x < patch.Width; x++)
            {
                if (cells[patch.Index(x, z)] is { Count: > 0 } cell)
                {
                    Offer(cell, min, max, layerMask, found, patch, patch.X + x, patch.Z + z);
                }
            }
        }
    }

    private static void Offer(List<int> cell, Vector4 min, Vector4 max, int layerMask, List<Collider> found, Patch area, int x, int z)
    {
        var slots = CollectionsMarshal.AsSpan(Slots);
        foreach (var number in CollectionsMarshal.AsSpan(cell))
        {
            ref var slot = ref slots[number];
            if (Vector4.LessThanOrEqualAll(slot.Min, max) & Vector4.LessThanOrEqualAll(min, slot.Max)
                && (layerMask >> slot.Layer & 1) != 0 && IsFirstMeeting(slot, found, area, x, z))
            {
                found.Add(slot.Collider!);
            }
        }
    }

    // A collider in several cells of the area is taken in the first of them, the corner of the two nearest the area's own.
    // An area as wide as the grid wraps round, so there the list itself is asked.
    private static bool IsFirstMeeting(in Slot slot, List<Collider> found, Patch area, int x, int z) =>
        !slot.Spans || (area.Width == Side || area.Depth == Side
            ? !found.Contains(slot.Collider!)
            : Math.Max(slot.X, area.X) == x && Math.Max(slot.Z, area.Z) == z);

    private static void Place(Collider collider, Patch patch)
    {
        if (patch != collider.Cells)
        {
            Move(collider, patch);
        }

        if (patch != default)
        {
            ref var slot = ref CollectionsMarshal.AsSpan(Slots)[collider.Slot];
            (slot.Min, slot.Max) = (collider.Box.Min.AsVector4(), collider.Box.Max.AsVector4());
            (slot.X, slot.Z, slot.Spans) = (patch.X, patch.Z, !IsHuge(patch) && (patch.Width > 1 || patch.Depth > 1));
            slot.Layer = collider.SceneObject.Layer;
        }
    }

    private static void Move(Collider collider, Patch patch)
    {
        if (collider.Cells == default)
        {
            collider.Slot = TakeSlot(collider);
        }

        ForEachList(collider, static (list, number) => list.Remove(number));
        collider.Cells = patch;
        ForEachList(collider, static (list, number) => list.Add(number));
        if (patch == default)
        {
            Slots[collider.Slot] = default;
            FreeSlots.Add(collider.Slot);
        }
    }

    private static int TakeSlot(Collider collider)
    {
        if (FreeSlots.Count == 0)
        {
            FreeSlots.Add(Slots.Count);
            Slots.Add(default);
        }

        var number = FreeSlots[^1];
        FreeSlots.RemoveAt(FreeSlots.Count - 1);
        Slots[number] = new Slot { Collider = collider };
        return number;
    }

    private static void ForEachList(Collider collider, Action<List<int>, int> action)
    {
        var patch = collider.Cells;
        if (IsHuge(patch))
        {
            action(Huge, collider.Slot);
            return;
        }

        cells ??= new List<int>?[Side * Side];
        for (var z = 0; z < patch.Depth; z++)
        {
            for (var x = 0; x < patch.Width; x++)
            {
                action(cells[patch.Index(x, z)] ??= [], collider.Slot);
            }
        }
    }

    private static bool IsHuge(Patch patch) => patch.Width > LargestPatch || patch.Depth > LargestPatch;

    private struct Slot
    {
        public Vector4 Min;
        public Vector4 Max;
        public Collider? Collider;

        // The layer of the collider's object, so that a query passes over the other layers without a look at the object.
        public int Layer;

        // The first cell, and whether there are more.
        public int X;
        public int Z;
        public bool Spans;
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
