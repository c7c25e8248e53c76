using System.Diagnostics;
using System.Net;
using Salient.Server.Network;

namespace Salient.Server.Tests.Online;

/// <summary>
/// The real server, allowed few open files, with a shared map of 4 MB that players on slow lines download three times each from
/// many addresses, reading 16 kB a second, while another player goes on with his requests; or that slower players hold for an
/// hour, while a newcomer downloads it.
/// </summary>
public class SlowReaderTests
{
    private const int OpenFiles = 600;
    private const int Addresses = 24;
    private const int ReadersPerAddress = 3;
    private const int DownloadsEach = 3;
    private const int MapBytes = 4_000_000;
    private const int SliceBytes = 4096;
    private static readonly TimeSpan SliceInterval = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(12);

    // Beside readers who take next to nothing, as many times as his download takes alone on this machine now.
    private const int NewcomersShare = 20;
    private static readonly NetModel Info = new(AccountCommand.Info);

    [Fact]
    public async Task Slow_readers_of_large_downloads_keep_the_servers_memory_bounded_and_hold_up_nobody()
    {
        using var server = new ServerProcess(OpenFiles);
        using var other = await PlayerAsync(server, "Other", IPAddress.Parse("127.0.0.7"));
        await ShareMapAsync(server);
        var before = server.ResidentMegabytes;

        var readers = new List<TestClient>();
        using var stop = new CancellationTokenSource();
        var reading = new List<Task>();
        try
        {
            for (var number = 0; number < Addresses * ReadersPerAddress; number++)
            {
                readers.Add(await PlayerAsync(server, $"Slow{number}", new IPAddress([127, 9, 0, (byte)((number % Addresses) + 1)]), 16 * 1024));
            }

            // All at once.
            foreach (var reader in readers)
            {
                for (var download = 0; download < DownloadsEach; download++)
                {
                    reader.Send(new(WorkshopCommand.Down, 1, "1"));
                }

                reading.Add(ReadSlowlyAsync(reader, SliceBytes, SliceInterval, stop.Token));
            }

            var (peak, slowest) = (before, TimeSpan.Zero);
            for (var watched = Stopwatch.StartNew(); watched.Elapsed < Watch;)
            {
                var asked = Stopwatch.StartNew();
                await other.AskAsync(Info);
                slowest = asked.Elapsed > slowest ? asked.Elapsed : slowest;
                peak = Math.Max(peak, server.ResidentMegabytes);
                await Task.Delay(250);
            }

            await stop.CancelAsync();
            readers.ForEach(reader => reader.Dispose());
            await Task.WhenAll(reading);
            await Task.Delay(TimeSpan.FromSeconds(3));
            var after = server.ResidentMegabytes;
            Tally.Report($"resident memory {before:0} MB before, {peak:0} MB at most, {after:0} MB after they left; slowest other request {slowest.TotalSeconds:0.00} s");

            var queuedBound = (Backlog.MostWaiting + ((long)Backlog.MostSlices * Backlog.SliceBytes)) / (1024.0 * 1024);
            Assert.True(peak - before < queuedBound + 100, $"The server grew from {before:0} MB to {peak:0} MB.");
            Assert.True(after - before < queuedBound + 100, $"The server kept {after:0} MB after the readers left, from {before:0} MB.");
            Assert.True(slowest < TimeSpan.FromSeconds(1), $"Another player's request took {slowest.TotalSeconds:0.0} s.");
        }
        finally
        {
            await stop.CancelAsync();
            readers.ForEach(reader => reader.Dispose());
        }
    }

    [Fact]
    public async Task A_newcomers_download_goes_within_seconds_while_slow_readers_from_many_addresses_hold_theirs()
    {
        using var server = new ServerProcess(OpenFiles);
        using var newcomer = await PlayerAsync(server, "Newcomer", IPAddress.Parse("127.0.0.7"));
        var file = await ShareMapAsync(server);
        var alone = TimeSpan.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var clock = Stopwatch.StartNew();
            await newcomer.AskAsync(new NetModel(WorkshopCommand.Down, 1, "1"));
            alone = clock.Elapsed < alone ? clock.Elapsed : alone;
        }

        var patience = alone * NewcomersShare;

        // Reading 16 kB every 20 s, each of them would take an hour for the map.
        var readers = new List<TestClient>();
        using var stop = new CancellationTokenSource();
        var reading = new List<Task>();
        try
        {
            for (var number = 0; number < Addresses * 2; number++)
            {
                readers.Add(await PlayerAsync(server, $"Slow{number}", new IPAddress([127, 10, 0, (byte)((number % Addresses) + 1)]), 16 * 1024));
            }

            foreach (var reader in readers)
            {
                reader.Send(new(WorkshopCommand.Down, 1, "1"));
                reader.Send(new(WorkshopCommand.Down, 1, "1"));
                reading.Add(ReadSlowlyAsync(reader, 16 * 1024, TimeSpan.FromSeconds(20), stop.Token));
            }

            await Task.Delay(TimeSpan.FromSeconds(2));
            var waited = Stopwatch.StartNew();
            var download = newcomer.AskAsync(new NetModel(WorkshopCommand.Down, 1, "1"));
            var finished = await Task.WhenAny(download, Task.Delay(patience * 4)) == download;
            Tally.Report(
                $"the newcomer's download took {waited.Elapsed.TotalSeconds:0.00} s beside {readers.Count} slow readers from {Addresses} "
                    + $"addresses, {alone.TotalSeconds:0.00} s alone");
            Assert.True(
                finished && waited.Elapsed < patience,
                $"The newcomer's download {(finished ? "took" : "had not gone after")} {waited.Elapsed.TotalSeconds:0.00} s while "
                    + $"{readers.Count} slow readers from {Addresses} addresses held theirs, {NewcomersShare} times what it took alone "
                    + $"just before being {patience.TotalSeconds:0.00} s.");
            Assert.True((await download).Text(new(WorkshopCommand.Down)) == file, "The newcomer was sent another map than the one shared.");
        }
        finally
        {
            await stop.CancelAsync();
            readers.ForEach(reader => reader.Dispose());
            await Task.WhenAll(reading);
        }
    }

    private static async Task<TestClient> PlayerAsync(ServerProcess server, string name, IPAddress from, int? receiveBuffer = null)
    {
        var player = new TestClient(server.EndPoint, name, from, receiveBuffer);
        Assert.Equal(1, (await player.RegisterAsync()).ProtC);
        Assert.Equal(1, (await player.LogInAsync()).Single(reply => reply.IsLike(new(AccountCommand.Login))).ProtC);
        return player;
    }

    // Uploaded after a video's diamonds and approved by its author, made staff.
    private static async Task<string> ShareMapAsync(ServerProcess server)
    {
        using var author = await PlayerAsync(server, "Author", IPAddress.Parse("127.0.0.8"));
        server.Operate("staff", "Author", "99");
        var file = $$"""{"Base":"Map1,山谷,说明,1,Author,{{author.Uid}},","Cretae":"{{new string('x', MapBytes)}}"}""";
        var replies = await author.AskAsync(
            new(ActiveCommand.OnLine, 1, "1"),
            new(WorkshopCommand.UpLoadInfo, 0, $",Map1,山谷,Anyone,{author.Uid}, ,1,2,100x100,0.1,120,,,,,说明,0"));
        Assert.Equal("1,Map1", replies.Text(new(WorkshopCommand.UpLoad)));
        Assert.Equal("地图上传成功，请等待审核！", (await author.AskAsync(new NetModel(WorkshopCommand.UpLoad, 1, file))).Tip());
        await author.AskAsync(new NetModel(WorkshopCommand.Audit, 1, "1,"));
        Assert.Equal(file, (await author.AskAsync(new NetModel(WorkshopCommand.Down, 1, "1"))).Text(new(WorkshopCommand.Down)));
        return file;
    }

    private static async Task ReadSlowlyAsync(TestClient reader, int sliceBytes, TimeSpan interval, CancellationToken stop)
    {
        var slice = new byte[sliceBytes];
        try
        {
            while (await reader.Stream.ReadAsync(slice, stop) > 0)
            {
                await Task.Delay(interval, stop);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or IOException or ObjectDisposedException)
        {
        }
    }
}
