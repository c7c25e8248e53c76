using System.Net;

namespace Salient.Server.Network;

/// <summary>
/// Room that players share, in equal parts: so many parts in all, and so many for one address, so that no few addresses can take
/// it all. Addresses that wait take their turns, one part each, as parts come free.
/// </summary>
public sealed class FairShare(int parts, int partsOfOneAddress)
{
    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, Turn> turns = [];
    private readonly LinkedList<Turn> waiting = new();
    private int taken;

    /// <summary>A part at once, or null when there is none for the address or others of it wait.</summary>
    public Part? TryTake(IPAddress address)
    {
        lock (gate)
        {
            var turn = TurnOf(address);
            if (turn.Waiters.Count == 0 && HasRoom(turn))
            {
                return Grant(turn);
            }

            ForgetIfIdle(turn);
            return null;
        }
    }

    /// <summary>Waits for a part for the address; null if the wait is called off.</summary>
    public async Task<Part?> TakeAsync(IPAddress address, CancellationToken cancel)
    {
        TaskCompletionSource<Part?> promise;
        lock (gate)
        {
            var turn = TurnOf(address);
            if (turn.Waiters.Count == 0 && HasRoom(turn))
            {
                return Grant(turn);
            }

            promise = new(TaskCreationOptions.RunContinuationsAsynchronously);
            turn.Waiters.Enqueue(promise);
            turn.InLine ??= waiting.AddLast(turn);
        }

        await using (cancel.Register(() => CallOff(address, promise)))
        {
            return await promise.Task;
        }
    }

    private void CallOff(IPAddress address, TaskCompletionSource<Part?> promise)
    {
        lock (gate)
        {
            // A part granted a moment before is the waiter's to give back.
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

    private bool HasRoom(Turn turn) => taken < parts && turn.Held < partsOfOneAddress;

    private Part Grant(Turn turn)
    {
        taken++;
        turn.Held++;
        return new Part(this, turn);
    }

    private void GiveBack(Turn turn)
    {
        lock (gate)
        {
            taken--;
            turn.Held--;
            LetWaitersIn();
            ForgetIfIdle(turn);
        }
    }

    // The first address in line with room goes, and then to the back of the line.
    private void LetWaitersIn()
    {
        for (var node = waiting.First; node is not null && taken < parts;)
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

    /// <summary>One part, given back once when disposed.</summary>
    public sealed class Part : IDisposable
    {
        private readonly FairShare share;
        private readonly Turn turn;
        private int isGivenBack;

        internal Part(FairShare share, Turn turn)
        {
            this.share = share;
            this.turn = turn;
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isGivenBack, 1) == 0)
            {
                share.GiveBack(turn);
            }
        }
    }

    /// <summary>An address's parts, and its line of those that wait.</summary>
    internal sealed class Turn(IPAddress address)
    {
        public IPAddress Address => address;

        public int Held { get; set; }

        public Queue<TaskCompletionSource<Part?>> Waiters { get; } = [];

        public LinkedListNode<Turn>? InLine { get; set; }
    }
}
