namespace Salient.Server.Rooms;

/// <summary>
/// What one member of a battle may have relayed. Orders are small: a host of four armies of sixteen units each in full fight
/// sends some 12 kB in its busiest second, key frames and shots included. So a member has a budget that refills at
/// <see cref="BytesPerSecond"/> up to <see cref="Burst"/>; an order beyond it, or one sent while a member (the sender too) has
/// <see cref="MostWaitingAtOne"/> of this member's orders still waiting to be sent, is dropped for everyone alike. A receiver who falls behind is thus never cut off for
/// what one sender sends; the sender's orders are dropped instead. Used only under the lobby's lock.
/// </summary>
public sealed class RelayBudget
{
    public const int BytesPerSecond = 64 * 1024;
    public const int Burst = 256 * 1024;
    public const int MostWaitingAtOne = 128 * 1024;

    private readonly Dictionary<Session, QueuedBytes> waiting = [];
    private double bytesLeft = Burst;
    private DateTimeOffset counted;

    /// <summary>The bytes of this member's orders that wait to be sent to a receiver.</summary>
    public QueuedBytes WaitingAt(Session receiver)
    {
        if (!waiting.TryGetValue(receiver, out var tally))
        {
            tally = new QueuedBytes();
            waiting.Add(receiver, tally);
        }

        return tally;
    }

    /// <summary>Takes the bytes from the budget, unless it is spent or a receiver still has too many of this member's orders.</summary>
    public bool TrySpend(int bytes, DateTimeOffset now)
    {
        bytesLeft = Math.Min(Burst, bytesLeft + (Math.Max((now - counted).TotalSeconds, 0) * BytesPerSecond));
        counted = now;
        if (bytes > bytesLeft || waiting.Values.Any(tally => tally.Bytes > MostWaitingAtOne))
        {
            return false;
        }

        bytesLeft -= bytes;
        return true;
    }
}
