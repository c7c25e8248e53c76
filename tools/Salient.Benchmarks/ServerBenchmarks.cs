/*
 * Starts a server process, puts 125 rooms on it for 15 seconds and reports how long orders took to
 * be relayed.
 */
using Salient.ServerDriving;

namespace Salient.Benchmarks;

/// <summary>The online server under load, measured at the clients' sockets.</summary>
public static class ServerBenchmarks
{
    [Benchmark]
    private static void ServerRelay(Report report)
    {
        using var server = new ServerProcess();
        var load = RelayLoad.RunAsync(server.EndPoint, roomCount: 125, seconds: 15).GetAwaiter().GetResult();
        report.Note("125 battles, median relay", load.DelayOf(percent: 50), "ms");
        report.Under("125 battles, 99% relayed within", load.DelayOf(percent: 99), 20, "ms");
        // The comparison is strict, so a single room out of order is a miss.
        report.Under("rooms with orders out of order", load.RoomsOutOfOrder, 1, "rooms");
    }
}
