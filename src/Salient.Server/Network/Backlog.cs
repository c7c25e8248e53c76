namespace Salient.Server.Network;

/// <summary>
/// The memory of messages that wait to be sent, over all connections. Replies and relays are never held back: while the total is
/// above its bound, a connection that holds more than its share of it (the bound shared among all connections) is closed as soon
/// as anything more is sent to it, and everyone is sent a heartbeat each second. A map download goes a slice at a time, each read
/// once the one before has gone out: the downloads under way and the room for their slices are shared out by address, so that no
/// few addresses can take them all, and addresses that wait take their turns.
/// </summary>
/// <param name="mostSlices">The room for slices; smaller only in tests, so that a few addresses can fill it.</param>
/// <param name="mostSlicesOfOneAddress">One address's share of that room.</param>
public sealed class Backlog(int mostSlices = Backlog.MostSlices, int mostSlicesOfOneAddress = Backlog.MostSlicesOfOneAddress)
{
    /// <summary>Replies and relays waiting over all connections.</summary>
    public const long MostWaiting = 64L * 1024 * 1024;

    /// <summary>What a download reads from the database and holds at a time.</summary>
    public const int SliceBytes = 64 * 1024;

    /// <summary>Slices waiting over all connections: 32 MB.</summary>
    public const int MostSlices = 512;

    /// <summary>Slices waiting for the connections of one address.</summary>
    public const int MostSlicesOfOneAddress = 4;

    /// <summary>Downloads under way over all connections, those that wait for their turn to be sent included.</summary>
    public const int MostDownloads = 1024;

    /// <summary>Downloads under way for the connections of one address.</summary>
    public const int MostDownloadsOfOneAddress = 8;

    private long queued;
    private int connections;

    /// <summary>Downloads under way, one part each, from the request until the last slice has gone out.</summary>
    public Turns Downloads { get; } = new(MostDownloads, MostDownloadsOfOneAddress);

    /// <summary>The room for slices, one part each.</summary>
    public Turns Slices { get; } = new(mostSlices, mostSlicesOfOneAddress);

    internal void Open() => Interlocked.Increment(ref connections);

    internal void Close() => Interlocked.Decrement(ref connections);

    /// <summary>Counts bytes in or out; says whether a connection that now holds so many must go.</summary>
    internal bool Add(long change, long held)
    {
        var total = Interlocked.Add(ref queued, change);
        return change > 0 && total > MostWaiting && held > MostWaiting / Math.Max(Volatile.Read(ref connections), 1);
    }
}

/// <summary>A message too large to hold at once, written a slice at a time, each once the one before has gone out.</summary>
public interface ISlicedMessage : IDisposable
{
    Task WriteAsync(Func<ReadOnlyMemory<byte>, Task> write, CancellationToken cancel);
}
