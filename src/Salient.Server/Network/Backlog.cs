using System.Net;

namespace Salient.Server.Network;

/// <summary>
/// The memory of messages that wait to be sent, over all connections. Replies and relays are never held back: while the total is
/// above its bound, a connection that holds more than its share of it (the bound shared among all connections) is closed as soon
/// as anything more is sent to it, and everyone is sent a heartbeat each second. A map download waits for room before the map is
/// even read: downloads have a bound of their own, and one address may have only so much of it, so that no few addresses can take
/// it all; addresses that wait take their turns as room comes free.
/// </summary>
public sealed class Backlog
{
    /// <summary>Replies and relays waiting over all connections.</summary>
    public const long MostWaiting = 64L * 1024 * 1024;

    /// <summary>Map downloads waiting over all connections.</summary>
    public const long MostDownloads = 128L * 1024 * 1024;

    /// <summary>Room for the largest map and its head.</summary>
    public const int DownloadBytes = Connection.UploadPayloadLimit + 32;

    /// <summary>Map downloads waiting for the connections of one address: two of the largest maps.</summary>
    public const long DownloadsFromOneAddress = 2L * DownloadBytes;

    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, Turn> turns = [];
    private readonly LinkedList<Turn> waiting = new();
    private long queued;
    private int connections;
    private long downloads;
    private long downloadsSent;

    /// <summary>Bytes of map downloads waiting or reserved.</summary>
    public long Downloads
    {
        get
        {
            lock (gate)
            {
                return downloads;
            }
        }
    }

    /// <summary>Bytes of downloads sent or given up since the last call.</summary>
    public long TakeDownloadsSent() => Interlocked.Exchange(ref downloadsSent, 0);

    internal void Open() => Interlocked.Increment(ref connections);

    internal void Close() => Interlocked.Decrement(ref connections);

    /// <summary>Counts bytes in or out; says whether a connection that now holds so many must go.</summary>
    internal bool Add(long change, long held)
    {
        var total = Interlocked.Add(ref queued, change);
        return change > 0 && total > MostWaiting && held > MostWaiting / Math.Max(Volatile.Read(ref connections), 1);
    }

    /// <summary>Waits for room for one map download from the address; null if the wait is called off.</summary>
    public async Task<Reserved?> ReserveAsync(IPAddress address, CancellationToken cancel)
    {
        TaskCompletionSource<Reserved?> promise;
        lock (gate)
        {
            var turn = TurnOf(address);
            if (turn.Waiters.Count == 0 && HasRoom(turn))
            {
                return Grant(turn);
            }

            promise = new(TaskCreationOptions.RunContinuationsAsynchronously);
            turn.Waiters.Enqueue(promise);
            if (turn.InLine is null)
            {
                turn.InLine = waiting.AddLast(turn);
            }
        }

        await using (cancel.Register(() => CallOff(address, promise)))
        {
            return await promise.Task;
        }
    }

    private void CallOff(IPAddress address, TaskCompletionSource<Reserved?> promise)
    {
        lock (gate)
        {
            // Room granted a moment before is the waiter's to give back.
            promise.TrySetResult(null);
            if (turns.GetValueOrDefault(address) is { } turn)
            {
                ForgetIfIdle(turn);
            }
        }
    }

    private Turn TurnOf(IPAddress address)
    {
        if (!turns.TryGetValue(address, out var turn))
        {
            turn = new Turn(address);
            turns.Add(address, turn);
        }

        return turn;
    }

    private bool HasRoom(Turn turn) => downloads + DownloadBytes <= MostDownloads && turn.Held + DownloadBytes <= DownloadsFromOneAddress;

    private Reserved Grant(Turn turn)
    {
        downloads += DownloadBytes;
        turn.Held += DownloadBytes;
        return new Reserved(this, turn);
    }

    private void Release(Turn turn, long bytes)
    {
        lock (gate)
        {
            downloads -= bytes;
            turn.Held -= bytes;
            LetWaitersIn();
            ForgetIfIdle(turn);
        }
    }

    // The first address in line with room goes, and then to the back of the line.
    private void LetWaitersIn()
    {
        for (var node = waiting.First; node is not null && downloads + DownloadBytes <= MostDownloads;)
        {
            var turn = node.Value;
            var next = node.Next;
            while (turn.Waiters.TryPeek(out var first) && first.Task.IsCompleted)
            {
                turn.Waiters.Dequeue();
            }

            if (turn.Waiters.Count > 0 && HasRoom(turn))
            {
                turn.Waiters.Dequeue().TrySetResult(Grant(turn));
                waiting.Remove(node);
                turn.InLine = turn.Waiters.Count > 0 ? waiting.AddLast(turn) : null;
                next = waiting.First;
            }
            else if (turn.Waiters.Count == 0)
            {
                waiting.Remove(node);
                turn.InLine = null;
                ForgetIfIdle(turn);
            }

            node = next;
        }
    }

    private void ForgetIfIdle(Turn turn)
    {
        while (turn.Waiters.TryPeek(out var first) && first.Task.IsCompleted)
        {
            turn.Waiters.Dequeue();
        }

        if (turn.Waiters.Count == 0 && turn.InLine is { } node)
        {
            waiting.Remove(node);
            turn.InLine = null;
        }

        if (turn.Held == 0 && turn.InLine is null)
        {
            turns.Remove(turn.Address);
        }
    }

    /// <summary>
    /// Room for one map download. What the map does not need goes back when it is queued, the rest once it is sent; room that no
    /// map was queued in goes back when it is disposed.
    /// </summary>
    public sealed class Reserved : IDisposable
    {
        private readonly Backlog backlog;
        private readonly Turn turn;
        private long bytes = DownloadBytes;
        private bool isQueued;

        internal Reserved(Backlog backlog, Turn turn)
        {
            this.backlog = backlog;
            this.turn = turn;
        }

        public void Dispose()
        {
            if (!Volatile.Read(ref isQueued))
            {
                GiveBack();
            }
        }

        /// <summary>Keeps only as much as the encoded map needs, until <see cref="GiveBack"/>.</summary>
        internal void Queue(int needed)
        {
            Volatile.Write(ref isQueued, true);
            var surplus = Interlocked.Exchange(ref bytes, Math.Min(needed, Interlocked.Read(ref bytes))) - needed;
            if (surplus > 0)
            {
                backlog.Release(turn, surplus);
            }
        }

        internal void GiveBack()
        {
            var rest = Interlocked.Exchange(ref bytes, 0);
            if (rest > 0)
            {
                backlog.Release(turn, rest);
                Interlocked.Add(ref backlog.downloadsSent, rest);
            }
        }
    }

    /// <summary>An address's downloads, and its line of those that wait.</summary>
    internal sealed class Turn(IPAddress address)
    {
        public IPAddress Address => address;

        public long Held { get; set; }

        public Queue<TaskCompletionSource<Reserved?>> Waiters { get; } = [];

        public LinkedListNode<Turn>? InLine { get; set; }
    }
}
