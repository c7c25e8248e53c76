namespace Salient.Server.Players;

/// <summary>
/// Entries in the order they were last touched. When the table is full, the oldest entry that does not hold goes first, and one
/// that holds (a name or an address that waits) only when every entry holds, so that a stream of fresh keys cannot push out a
/// wait. Each touch costs a few steps, however full the table is.
/// </summary>
/// <param name="holds">Whether an entry still matters beyond its age; it is asked again whenever the entry could go.</param>
internal sealed class RecentTable<TKey, TValue>(int capacity, Func<TValue, bool>? holds = null)
    where TKey : notnull
    where TValue : class, new()
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> entries = [];

    // Entries in the order they were touched; those found holding when the table was full wait in the second list, in the same
    // order, until they are touched again.
    private readonly LinkedList<Entry> order = [];
    private readonly LinkedList<Entry> holding = [];

    public int Count => entries.Count;

    public TValue? Find(TKey key) => entries.GetValueOrDefault(key)?.Value.Value;

    /// <summary>The entry of the key, made when there is none (from the given value, if any), and marked as the newest.</summary>
    public TValue Touch(TKey key, DateTimeOffset now, TValue? fresh = null)
    {
        if (entries.Remove(key, out var node))
        {
            node.List!.Remove(node);
        }
        else
        {
            MakeRoom();
            node = new(new Entry(key, fresh ?? new TValue()));
        }

        node.Value.Touched = now;
        entries[key] = node;
        order.AddLast(node);
        return node.Value.Value;
    }

    public void Remove(TKey key)
    {
        if (entries.Remove(key, out var node))
        {
            node.List!.Remove(node);
        }
    }

    public void ForgetUntouchedSince(DateTimeOffset time)
    {
        foreach (var list in new[] { order, holding })
        {
            while (list.First is { } oldest && oldest.Value.Touched < time)
            {
                Remove(oldest.Value.Key);
            }
        }
    }

    // Each entry is set aside at most once after each touch, so the steps add up to no more than the touches.
    private void MakeRoom()
    {
        while (entries.Count >= capacity)
        {
            if (order.First is not { } oldest)
            {
                Remove(holding.First!.Value.Key);
            }
            else if (holds?.Invoke(oldest.Value.Value) == true)
            {
                order.RemoveFirst();
                holding.AddLast(oldest);
            }
            else
            {
                Remove(oldest.Value.Key);
            }
        }
    }

    private sealed class Entry(TKey key, TValue value)
    {
        public TKey Key { get; } = key;

        public TValue Value { get; } = value;

        public DateTimeOffset Touched { get; set; }
    }
}
