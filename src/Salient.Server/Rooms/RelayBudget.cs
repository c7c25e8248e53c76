namespace Salient.Server.Rooms;

/// <summary>
/// What one member of a battle may have relayed. Orders are small: a host of four armies of sixteen units each in full fight
/// sends some 12 kB in its busiest second, key frames and shots included. So a member has a budget that refills at
/// <see cref="BytesPerSecond"/> up to <see cref="Burst"/>, and an order beyond it is dropped for everyone alike, before it is
/// queued for anybody. With every sender within his budget, a receiver who still falls behind is on a slow line: what waits for
/// him may grow to <see cref="MostBehind"/>, and past that he alone is cut off. Used only under the lobby's lock.
/// </summary>
public sealed class RelayBudget
{
    public const int BytesPerSecond = 64 * 1024;
    public const int Burst = 256 * 1024;

    /// <summary>
    /// How many seconds of what every member may send may wait for one receiver: a whole burst of each, so that a receiver who reads
    /// as fast as the senders' budgets allow is never cut off however they send. At the pace of a real battle that much would be
    /// twenty seconds of orders, and a client gives up its connection on its own when its keep-alive is answered three seconds late.
    /// </summary>
    public const int SecondsBehind = 4;

    private double bytesLeft = Burst;
    private DateTimeOffset counted;

    /// <summary>The bytes of orders and key frames that may wait to be sent to one member of a battle of so many.</summary>
    public static long MostBehind(int members) => (long)members * SecondsBehind * BytesPerSecond;

    /// <summary>Takes the bytes from the budget, unless it is spent.</summary>
    public bool TrySpend(int bytes, DateTimeOffset now)
    {
        bytesLeft = Math.Min(Burst, bytesLeft + (Math.Max((now - counted).TotalSeconds, 0) * BytesPerSecond));
        counted = now;
        if (bytes > bytesLeft)
        {
            return false;
        }

        bytesLeft -= bytes;
        return true;
    }
}
