namespace Salient.Server.Network;

/// <summary>
/// The least pace at which a map on its way has to move to keep its room, an upload or a download, averaged over some seconds:
/// it starts with that many seconds' worth of bytes in hand, which waiting for the other end spends at the least pace and the
/// bytes that move earn back, never beyond the start. A map whose credit runs out moves too slowly. Only the time in which the
/// other end is waited for counts, never the server's own.
/// </summary>
public sealed class Pace
{
    /// <summary>Far below a poor line of a few tens of kB a second, and it takes 8 MB a second to hold a thousand places.</summary>
    public const int LeastBytesPerSecond = 8 * 1024;

    /// <summary>What the least pace is averaged over: a line may stall this long once it is ahead, and no longer.</summary>
    public const int AveragedOverSeconds = 15;

    private const double MostCredit = (double)LeastBytesPerSecond * AveragedOverSeconds;

    private double credit = MostCredit;

    /// <summary>How long the other end may now take without moving a byte before the map is too slow.</summary>
    public TimeSpan Left => TimeSpan.FromSeconds(Math.Max(credit, 0) / LeastBytesPerSecond);

    /// <summary>So many bytes moved while the other end was waited for so long; false once the map is too slow.</summary>
    public bool Moved(long bytes, TimeSpan waited)
    {
        credit = Math.Min(MostCredit, credit - (waited.TotalSeconds * LeastBytesPerSecond) + bytes);
        return credit > 0;
    }
}
