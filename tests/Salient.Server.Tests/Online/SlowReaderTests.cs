/*
 * Measures how the server, run as a process of its own, fares when many connections ask for a
 * large shared map and take it very slowly. The tests log players in, share a map, then start
 * background loops that drain raw bytes at a set pace while another client's request is timed.
 * Server limits come from Backlog and Pace, so the bounds follow the server's constants. The loops
 * run until their token is cancelled, so a test cancels, disposes the clients and awaits the
 * loops. The results depend on real time and on the machine.
 */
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
    /// <summary>
    /// With 24 addresses this makes 72 connections, and with three downloads each 216 copies of a 4
    /// MB map, some 864 MB if the server held them all in memory at once.
    /// </summary>
    private const int ReadersPerAddress = 3;
    private const int DownloadsEach = 3;
    private const int MapBytes = 4_000_000;
    private const int SliceBytes = 4096;
    /// <summary>
    /// 4096 bytes every quarter of a second come to 16 kB a second, so within the 12 seconds
    /// watched a reader takes about 200 kB of the 12 MB he asked for.
    /// </summary>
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
        // Taken once the map is shared, so that the upload's own memory is not counted as growth.
        var before = server.ResidentMegabytes;

        var readers = new List<TestClient>();
        using var stop = new CancellationTokenSource();
        var reading = new List<Task>();
        try
        {
            for (var number = 0; number < Addresses * ReadersPerAddress; number++)
            {
                // The remainder deals the readers out over the addresses: numbers 0, 24 and 48 all
                // come from 127.9.0.1. The small receive buffer keeps the client's system from
                // taking in much of the map itself, which would hide the slow reading from the
                // server.
                readers.Add(await PlayerAsync(server, $"Slow{number}", new IPAddress([127, 9, 0, (byte)((number % Addresses) + 1)]), 16 * 1024));
            }

            // All at once.
            foreach (var reader in readers)
            {
                for (var download = 0; download < DownloadsEach; download++)
                {
                    // Sent without awaiting a reply, so that a reader's downloads pile up at the
                    // server.
                    reader.Send(new(WorkshopCommand.Down, 1, "1"));
                }

                reading.Add(ReadSlowlyAsync(reader, SliceBytes, SliceInterval, stop.Token));
            }

            // Starting the peak at the first measurement keeps the growth computed below from
            // being negative.
            var (peak, slowest) = (before, TimeSpan.Zero);
            for (var watched = Stopwatch.StartNew(); watched.Elapsed < Watch;)
            {
                var asked = Stopwatch.StartNew();
                // This request is answered while the readers' downloads stand, so its time shows
                // whether they hold up others. The slowest round counts, not the average.
                await other.AskAsync(Info);
                slowest = asked.Elapsed > slowest ? asked.Elapsed : slowest;
                peak = Math.Max(peak, server.ResidentMegabytes);
                await Task.Delay(250);
            }

            await stop.CancelAsync();
            readers.ForEach(reader => reader.Dispose());
            await Task.WhenAll(reading);
            // Gives the server time to notice the closed connections and let go of what it had
            // queued for them before memory is measured again.
            await Task.Delay(TimeSpan.FromSeconds(3));
            var after = server.ResidentMegabytes;
            Tally.Report($"resident memory {before:0} MB before, {peak:0} MB at most, {after:0} MB after they left; slowest other request {slowest.TotalSeconds:0.00} s");

            // The most the server may queue, in megabytes: the waiting bytes plus all slices at
            // full size. The cast to long keeps the product from overflowing an int.
            // Backlog.SliceBytes is the server's slice, not this class's 4096. The asserts allow
            // 100 MB beyond it for everything else that grows.
            var queuedBound = (Backlog.MostWaiting + ((long)Backlog.MostSlices * Backlog.SliceBytes)) / (1024.0 * 1024);
            Assert.True(peak - before < queuedBound + 100, $"The server grew from {before:0} MB to {peak:0} MB.");
            Assert.True(after - before < queuedBound + 100, $"The server kept {after:0} MB after the readers left, from {before:0} MB.");
            Assert.True(slowest < TimeSpan.FromSeconds(1), $"Another player's request took {slowest.TotalSeconds:0.0} s.");
        }
        finally
        {
            // Reached on success too, after the same two steps above; it matters when an assert or
            // a login throws earlier, since the loops would otherwise go on reading.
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
        // The fastest of three rounds counts, so that one slow round, such as the first, does not
        // stretch the limit. Starting at the largest value lets the first round replace it.
        var alone = TimeSpan.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var clock = Stopwatch.StartNew();
            await newcomer.AskAsync(new NetModel(WorkshopCommand.Down, 1, "1"));
            alone = clock.Elapsed < alone ? clock.Elapsed : alone;
        }

        // Measured rather than fixed, so that the limit suits the machine: 0.05 s alone would
        // allow 1 s beside the readers.
        var patience = alone * NewcomersShare;

        // Reading 16 kB every 20 s, each of them would take an hour for the map.
        var readers = new List<TestClient>();
        using var stop = new CancellationTokenSource();
        var reading = new List<Task>();
        try
        {
            // Two readers per address with two downloads each make 96 downloads held at once.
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

            // Lets the readers' requests reach the server first, as the newcomer would otherwise
            // meet no competition.
            await Task.Delay(TimeSpan.FromSeconds(2));
            var waited = Stopwatch.StartNew();
            var download = newcomer.AskAsync(new NetModel(WorkshopCommand.Down, 1, "1"));
            // Waits four times as long as the assert allows, so that a download which is merely
            // late is still timed and reported with its real duration.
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
            // Awaiting the loops here does not throw for the cancellation or the closed streams,
            // as ReadSlowlyAsync catches both.
            await Task.WhenAll(reading);
        }
    }

    [Fact]
    public async Task Readers_below_the_least_pace_lose_their_places_to_a_newcomer_while_a_reader_on_a_poor_line_finishes()
    {
        using var server = new ServerProcess(OpenFiles);
        var file = await ShareMapAsync(server);
        // Shared second, so its id is 2, the one the honest reader asks for below. At 24 kB a
        // second its 360,000 letters take about 15 seconds.
        var honestFile = await ShareMapAsync(server, "Map2", 360_000);
        using var newcomer = await PlayerAsync(server, "Newcomer", IPAddress.Parse("127.11.0.1"));
        using var honest = await PlayerAsync(server, "Honest", IPAddress.Parse("127.11.0.100"), 16 * 1024);

        // Every place of each of their addresses, the newcomer's among them, reading half the least pace: never so slowly that a
        // write waits long enough to count as a reader who has stopped.
        var readers = new List<TestClient>();
        using var stop = new CancellationTokenSource();
        var reading = new List<Task>();
        try
        {
            for (var number = 0; number < 2 * 6; number++)
            {
                var reader = await PlayerAsync(server, $"Slow{number}", new IPAddress([127, 11, 0, (byte)((number % 6) + 1)]), 16 * 1024);
                readers.Add(reader);
                // Two readers share an address, so half the places each fills them all.
                for (var asked = 0; asked < Backlog.MostDownloadsOfOneAddress / 2; asked++)
                {
                    reader.Send(new(WorkshopCommand.Down, 1, "1"));
                }

                // A slice of 4096 bytes per 8192 / least pace seconds is half the least pace. Were
                // that pace 8192 bytes a second, the reader would take one slice a second. The
                // keep-alives rule out silence as the reason for losing the place.
                reading.Add(ReadSlowlyAsync(reader, 4096, TimeSpan.FromSeconds(4096.0 * 2 / Pace.LeastBytesPerSecond), stop.Token, keepsAlive: true));
            }

            // By then the least pace has cost them their places; without it they would hold them for a quarter of an hour.
            await Task.Delay(TimeSpan.FromSeconds(Pace.AveragedOverSeconds * 4 / 3));
            honest.BytesPerSecond = 24 * 1024;
            // Started before the newcomer's download and awaited after it, so that the two run
            // side by side.
            var honestly = honest.AskAsync(new NetModel(WorkshopCommand.Down, 1, "2"));
            var waited = Stopwatch.StartNew();
            var download = newcomer.AskAsync(new NetModel(WorkshopCommand.Down, 1, "1"));
            var patience = TimeSpan.FromSeconds(3 * Pace.AveragedOverSeconds);
            // A download that failed also ends the wait. Checking for success turns it into the
            // assert's message instead of an exception from the await.
            var finished = await Task.WhenAny(download, Task.Delay(patience)) == download && download.IsCompletedSuccessfully;
            Tally.Report($"the newcomer's download took {waited.Elapsed.TotalSeconds:0.0} s beside {readers.Count} readers below the least pace");
            Assert.True(
                finished && (await download).Text(new(WorkshopCommand.Down)) == file,
                $"The newcomer's download had not come {waited.Elapsed.TotalSeconds:0} s after readers taking half the least pace held every place of his address.");
            var honestReplies = await honestly;
            Assert.True(honestReplies.Text(new(WorkshopCommand.Down)) == honestFile, "The reader at 24 kB a second was sent another map, or none.");
        }
        finally
        {
            await stop.CancelAsync();
            readers.ForEach(reader => reader.Dispose());
            await Task.WhenAll(reading);
        }
    }

    /// <summary>
    /// Connects, registers and logs in, failing the test at once if either is refused. The caller
    /// owns the client and must dispose it. Login may bring other messages as well, so exactly one
    /// login reply is picked out of them.
    /// </summary>
    private static async Task<TestClient> PlayerAsync(ServerProcess server, string name, IPAddress from, int? receiveBuffer = null)
    {
        var player = new TestClient(server.EndPoint, name, from, receiveBuffer);
        Assert.Equal(1, (await player.RegisterAsync()).ProtC);
        Assert.Equal(1, (await player.LogInAsync()).Single(reply => reply.IsLike(new(AccountCommand.Login))).ProtC);
        return player;
    }

    // Uploaded after a video's diamonds and approved by its author, made staff; the first map has the id 1, the next 2.
    private static async Task<string> ShareMapAsync(ServerProcess server, string localId = "Map1", int bytes = MapBytes)
    {
        using var author = await PlayerAsync(server, $"Author{localId}", IPAddress.Parse("127.0.0.8"));
        server.Operate("staff", author.Name, "99");
        // The size counts just the padding, so the whole text is slightly longer. The local id and
        // the author's uid in it repeat those of the announcement.
        var file = $$"""{"Base":"{{localId}},山谷,说明,1,Author,{{author.Uid}},","Cretae":"{{new string('x', bytes)}}"}""";
        var replies = await author.AskAsync(
            new(ActiveCommand.OnLine, 1, "1"),
            new(WorkshopCommand.UpLoadInfo, 0, $",{localId},山谷,Anyone,{author.Uid}, ,1,2,100x100,0.1,120,,,,,说明,0"));
        var id = int.Parse(replies.Text(new(WorkshopCommand.UpLoad)).Split(',')[0]);
        Assert.Equal("地图上传成功，请等待审核！", (await author.AskAsync(new NetModel(WorkshopCommand.UpLoad, id, file))).Tip());
        await author.AskAsync(new NetModel(WorkshopCommand.Audit, 1, $"{id},"));
        // Reading the map back proves that the upload and the approval took effect, so a later
        // mismatch in a test comes from the download under test.
        Assert.Equal(file, (await author.AskAsync(new NetModel(WorkshopCommand.Down, 1, $"{id}"))).Text(new(WorkshopCommand.Down)));
        return file;
    }

    // Sending the game's keep-alive every two seconds when asked to, so as not to fall silent.
    private static async Task ReadSlowlyAsync(TestClient reader, int sliceBytes, TimeSpan interval, CancellationToken stop, bool keepsAlive = false)
    {
        var slice = new byte[sliceBytes];
        var keptAlive = Stopwatch.StartNew();
        try
        {
            while (await reader.Stream.ReadAsync(slice, stop) > 0)
            {
                await Task.Delay(interval, stop);
                // Checked after a pause, so with an interval longer than two seconds the
                // keep-alives come at that interval instead.
                if (keepsAlive && keptAlive.Elapsed > TimeSpan.FromSeconds(2))
                {
                    reader.Send(new(SystemCommand.Oline, 0, "0"));
                    keptAlive.Restart();
                }
            }
        }
        catch (Exception error) when (error is OperationCanceledException or IOException or ObjectDisposedException)
        {
        }
    }
}
