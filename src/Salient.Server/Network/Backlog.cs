using System.Collections.Concurrent;

namespace Salient.Server.Network;

/// <summary>
/// The memory of messages that wait to be sent, over all connections. Replies and relays are never held back: when the total
/// passes its bound, the connections that hold the most are closed, the largest first, until it is an eighth below, so that the
/// bound costs only those who read too slowly for what they are sent, never a player with a few kB on its way. A map download
/// goes a slice at a time, each read once the one before has gone out: the downloads under way and the room for their slices are
/// shared out by address, so that no few addresses can take them all, and addresses that wait take their turns.
/// </summary>
/// <param name="mostWaiting">The bound on replies and relays waiting over all connections; lower only in tests.</param>
/// <param name="mostSlices">The room for slices; smaller only in tests, so that a few addresses can fill it.</param>
/// <param name="mostSlicesOfOneAddress">One address's share of that room.</param>
public sealed class Backlog(
    long mostWaiting = Backlog.MostWaiting, int mostSlices = Backlog.MostSlices, int mostSlicesOfOneAddress = Backlog.MostSlicesOfOneAddress)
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

    private readonly ConcurrentDictionary<Connection, byte> holders = [];
    private readonly Lock trimming = new();
    private long queued;
    private int closed;

    /// <summary>Downloads under way, one part each, from the request until the last slice has gone out.</summary>
    public Turns Downloads { get; } = new(MostDownloads, MostDownloadsOfOneAddress);

    /// <summary>The room for slices, one part each.</summary>
    public Turns Slices { get; } = new(mostSlices, mostSlicesOfOneAddress);

    /// <summary>Replies and relays waiting now over all connections.</summary>
    public long Waiting => Interlocked.Read(ref queued);

    /// <summary>The connections closed so far because too much waited in all.</summary>
    public int Closed => Volatile.Read(ref closed);

    internal void Open(Connection connection) => holders.TryAdd(connection, 0);

    internal void Close(Connection connection) => holders.TryRemove(connection, out _);

    /// <summary>Counts bytes in or out; past the bound, closes those who hold the most.</summary>
    internal void Add(long change)
    {
        if (Interlocked.Add(ref queued, change) > mostWaiting && change > 0)
        {
            Trim();
        }
    }

    // Down to an eighth below the bound, so that the next pass, which looks at every connection, is some way off.
    private void Trim()
    {
        lock (trimming)
        {
            var largestFirst = holders.Keys.Select(holder => (Connection: holder, Bytes: holder.BytesWaiting)).OrderByDescending(held => held.Bytes);
            foreach (var (connection, bytes) in largestFirst)
            {
                if (Waiting <= mostWaiting - (mostWaiting / 8) || bytes == 0)
                {
                    return;
                }

                connection.Abort();
                Interlocked.Increment(ref closed);
            }
        }
    }
}

/// <summary>A message too large to hold at once, written a slice at a time, each once the one before has gone out.</summary>
public interface ISlicedMessage : IDisposable
{
    Task WriteAsync(Func<ReadOnlyMemory<byte>, Task> write, CancellationToken cancel);
}
