namespace Salient.Server.Players;

/// <summary>Entries in the order they were last touched, so that the oldest go first when the table is full.</summary>
internal sealed class RecentTable<TKey, TValue>(int capacity)
    where TKey : notnull
    where TValue : class, new()
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> entries = [];
    private readonly LinkedList<Entry> order = [];

    public int Count => entries.Count;

    public TValue? Find(TKey key) => entries.GetValueOrDefault(key)?.Value.Value;

    /// <summary>The entry of the key, made when there is none (from the given value, if any), and marked as the newest.</summary>
    public TValue Touch(TKey key, DateTimeOffset now, TValue? fresh = null)
    {
        if (entries.Remove(key, out var node))
        {
            order.Remove(node);
        }
        else
        {
            while (entries.Count >= capacity && order.First is { } oldest)
            {
                Remove(oldest.Value.Key);
            }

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
            order.Remove(node);
        }
    }

    public void ForgetUntouchedSince(DateTimeOffset time)
    {
        while (order.First is { } oldest && oldest.Value.Touched < time)
        {
            Remove(oldest.Value.Key);
        }
    }

    private sealed class Entry(TKey key, TValue value)
    {
        public TKey Key { get; } = key;

        public TValue Value { get; } = value;

        public DateTimeOffset Touched { get; set; }
    }
}
