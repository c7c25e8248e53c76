/*
 * Starts a server process, lets RelayLoad play in its rooms for a fixed time and reports the relay
 * delays, the losses and the order of delivery.
 */
using Salient.ServerDriving;

namespace Salient.Benchmarks;

/// <summary>The online server under load, measured at the clients' sockets.</summary>
public static class ServerBenchmarks
{
    private const int Rooms = 125;
    private const int Seconds = 15;

    [Benchmark]
    private static void ServerRelay(Report report)
    {
        using var server = new ServerProcess();
        var load = RelayLoad.RunAsync(server.EndPoint, Rooms, Seconds).GetAwaiter().GetResult();
        report.Note("125 battles, median relay", load.DelayOf(percent: 50), "ms");
        report.Under("125 battles, 99% relayed within", load.DelayOf(percent: 99), 20, "ms");
        // Expected deliveries, from rooms, seats, seconds and rate, less those that were timed: 0
        // means that none was lost.
        report.AtMost("deliveries lost", (Rooms * RelayLoad.Seats * Seconds * RelayLoad.OrdersPerSecond) - load.Delays.Count, 0, "");
        report.AtMost("rooms with orders out of order", load.RoomsOutOfOrder, 0, "");
    }
}
