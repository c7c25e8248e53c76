using System.Diagnostics;
using System.Net;
using Salient.Server.Rooms;

namespace Salient.Server.Tests.Online;

/// <summary>
/// A room battle of three from three addresses: the host sends a hundred orders a second, far within his budget, and then all
/// that his budget allows, while one guest reads slowly through a small receive buffer, or reads nothing. The server's clock
/// goes forward as the host's orders go out, so that the budget sees the pace that the host keeps.
/// </summary>
public class RelaySlowGuestTests : ServerTest
{
    private const int SmallReceiveBuffer = 4 * 1024;
    private const int Members = 3;
    private const int SteadyOrderBytes = 100;
    private const int OrdersAfterTheCut = 200;

    // A hundred orders a second; at the full pace five orders of 600 bytes, 61 kB a second of the 64 that the budget allows, go
    // out every 10 ms of the server's clock, and as quickly as the others read them.
    private const int FullOrderBytes = 600;
    private const int FullOrdersAtOnce = 5;
    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan Steady = TimeSpan.FromSeconds(15);

    // What the system holds for a connection on its way, beside the server's queue: the server's send buffer, which the system
    // doubles, and the guest's own.
    private const int OnTheWay = (2 * 64 * 1024) + (2 * SmallReceiveBuffer);

    // At the full pace, the host runs no further ahead of what the other guest has heard, so that little of what he has sent can
    // be on its way to the server, or not yet relayed, when the test sees the cut.
    private const int MostAhead = 32;
    private const int UnrelayedYet = (MostAhead + FullOrdersAtOnce) * (FullOrderBytes + 16);
    private static readonly TimeSpan CatchingUp = TimeSpan.FromSeconds(2);

    // Not a pace that anything must keep: how long to wait for what must come, before saying that it did not.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // Beyond the host's own pauses in sending, the longest that the other guest may hear nothing: 200 times the gap between orders.
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(2);

    [Theory]
    [InlineData(2048)]
    [InlineData(0)]
    public async Task A_guest_who_falls_behind_is_cut_off_alone_and_the_others_get_every_order_in_order(int slowGuestReads)
    {
        var host = await PlayerAtAsync("Host", "127.0.41.1");
        var other = await PlayerAtAsync("Other", "127.0.41.2");
        var slow = await PlayerAtAsync("Slow", "127.0.41.3", SmallReceiveBuffer);
        await TestRoom.FightAsync(host, other, slow);
        var hostHears = new Hearing(host);
        var otherHears = new Hearing(other);
        var slowReads = new SlowReading(slow, slowGuestReads);

        var watch = Stopwatch.StartNew();
        var (sent, sentBytes, longestPause) = (0, 0L, TimeSpan.Zero);
        void Send(int bytes)
        {
            var order = Order(sent++, bytes);
            host.Send(order);
            sentBytes += WireFormat.Encode(order).Length;
        }

        // Steady, at the pace of the real clock.
        for (var last = TimeSpan.Zero; watch.Elapsed < Steady;)
        {
            Send(SteadyOrderBytes);
            Clock.Now += Step;
            await Task.Delay(Step);
            (longestPause, last) = (Max(longestPause, watch.Elapsed - last), watch.Elapsed);
        }

        var cutEarly = CutOffLines("Slow");
        var steadyOrders = sent;

        // All that the budget allows, until the slow guest is cut off, or long after he should have been.
        var mostBehind = RelayBudget.MostBehind(Members);
        var behindAtCut = -1L;
        while (sentBytes < slowReads.Bytes + (4 * mostBehind) && await otherHears.CatchesUpAsync(sent - MostAhead))
        {
            for (var order = 0; order < FullOrdersAtOnce; order++)
            {
                Send(FullOrderBytes);
            }

            Clock.Now += Step * FullOrdersAtOnce;
            await Task.Delay(Step);
            if (CutOffLines("Slow").Length > 0)
            {
                behindAtCut = sentBytes - slowReads.Bytes;
                break;
            }
        }

        // The battle goes on without him.
        for (var order = 0; order < OrdersAfterTheCut; order++)
        {
            Send(SteadyOrderBytes);
            Clock.Now += Step;
            await Task.Delay(Step / 2);
        }

        Assert.True(cutEarly.Length == 0, $"The slow guest was cut off while the host sent a hundred small orders a second: {cutEarly.FirstOrDefault()}");
        var otherHeard = await otherHears.AllAsync(sent);
        Assert.True(
            otherHeard.Select(heard => heard.Order).SequenceEqual(Enumerable.Range(0, sent)),
            $"The other guest got {otherHeard.Count} of the host's {sent} orders; {FirstAmiss(otherHeard, sent)}.");
        var silence = LongestGap(otherHeard.Take(steadyOrders));
        Tally.Report(
            $"reading {slowGuestReads} B/s: cut off with {behindAtCut / 1024} kB unread of {mostBehind / 1024} kB allowed; the other guest's "
            + $"longest silence {silence.TotalSeconds:0.00} s, the host's longest pause {longestPause.TotalSeconds:0.00} s");
        Assert.True(
            silence < longestPause + LongestSilence,
            $"The other guest heard no order for {silence.TotalSeconds:0.0} s while the host sent one every {Step.TotalMilliseconds} ms, "
            + $"pausing {longestPause.TotalSeconds:0.00} s at most.");
        var hostHeard = await hostHears.AllAsync(sent);
        Assert.True(
            hostHeard.Select(heard => heard.Order).SequenceEqual(Enumerable.Range(0, sent)),
            $"The host got {hostHeard.Count} of his {sent} orders back; {FirstAmiss(hostHeard, sent)}.");

        Assert.True(
            behindAtCut >= 0,
            $"The slow guest was never cut off, though {(sentBytes - slowReads.Bytes) / 1024} kB of orders were sent to him that he did not "
            + $"read, and {mostBehind / 1024} kB may wait.");
        Assert.True(
            behindAtCut > mostBehind && behindAtCut < mostBehind + OnTheWay + UnrelayedYet,
            $"The slow guest was cut off when he had {behindAtCut / 1024} kB of orders unread, where {mostBehind / 1024} kB may wait for "
            + $"him beside what the system holds on the way.");
        Assert.True(await slowReads.EndsAsync(Patience), $"The slow guest's connection was still open {Patience.TotalSeconds} s after the log said he was cut off.");
        Assert.Contains("Slow (uidSlow)", CutOffLines("Slow")[0]);

        // As a guest who drops, he is out of the battle, and his game goes back to the menu when it connects again.
        var back = Connect("Slow", IPAddress.Parse("127.0.41.3"));
        Assert.Contains(Room.GameEnd, await back.LogInAsync(isReconnect: true));
    }

    private async Task<TestClient> PlayerAtAsync(string name, string address, int? receiveBuffer = null)
    {
        var player = Connect(name, IPAddress.Parse(address), receiveBuffer);
        Assert.Equal(1, (await player.RegisterAsync()).ProtC);
        await player.LogInAsync();
        return player;
    }

    private string[] CutOffLines(string name) => [.. Warnings.Where(line => line.Contains(name, StringComparison.Ordinal) && line.Contains("cut off", StringComparison.Ordinal))];

    // The order's number is its argument; the line is padded to the size asked for, as a long order of many units would be.
    private static NetModel Order(int number, int bytes) => new(2, 0, number, $"1 5 3_0_4 {new string('0', bytes - 10)}");

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private static TimeSpan LongestGap(IEnumerable<(int Order, TimeSpan At)> heard) =>
        heard.Zip(heard.Skip(1), (before, after) => after.At - before.At).DefaultIfEmpty().Max();

    private static string FirstAmiss(List<(int Order, TimeSpan At)> heard, int sent) =>
        Enumerable.Range(0, sent).Zip(heard.Select(one => one.Order).Append(-1)).FirstOrDefault(pair => pair.First != pair.Second) is var (expected, got)
            ? (got < 0 ? $"none came after number {expected - 1}" : $"number {got} came where {expected} should have")
            : "all came in order";

    /// <summary>Reads a member's orders as they come, each with when it came.</summary>
    private sealed class Hearing
    {
        private readonly List<(int Order, TimeSpan At)> heard = [];
        private readonly Task reading;

        public Hearing(TestClient client) => reading = Task.Run(async () =>
        {
            var watch = Stopwatch.StartNew();
            while (await client.NextAsync() is { } message)
            {
                if (message.Category == NetProtAType.Combat)
                {
                    lock (heard)
                    {
                        heard.Add((message.ProtC, watch.Elapsed));
                    }
                }
            }
        });

        /// <summary>Whether so many have come, within a while; should they not, what is missing is told later.</summary>
        public async Task<bool> CatchesUpAsync(int count)
        {
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < CatchingUp; await Task.Delay(1))
            {
                lock (heard)
                {
                    if (heard.Count >= count)
                    {
                        return true;
                    }
                }
            }

            return false;
        }

        /// <summary>What has come once the last of so many has, or once it has waited as long as it may.</summary>
        public async Task<List<(int Order, TimeSpan At)>> AllAsync(int count)
        {
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !reading.IsCompleted;)
            {
                lock (heard)
                {
                    if (heard.Count > 0 && heard[^1].Order == count - 1)
                    {
                        break;
                    }
                }

                await Task.Delay(Step);
            }

            lock (heard)
            {
                return [.. heard];
            }
        }
    }

    /// <summary>A guest on a poor line: reads so many bytes a second, or none until he is told to empty his socket.</summary>
    private sealed class SlowReading
    {
        private readonly TestClient client;
        private readonly int pace;
        private readonly Task<bool> reading;
        private readonly TaskCompletionSource drain = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private long bytes;

        public SlowReading(TestClient client, int pace)
        {
            (this.client, this.pace) = (client, pace);
            reading = Task.Run(ReadAsync);
        }

        public long Bytes => Interlocked.Read(ref bytes);

        /// <summary>Whether the server closes his connection once he reads what it still sent him.</summary>
        public async Task<bool> EndsAsync(TimeSpan patience)
        {
            drain.TrySetResult();
            return await Task.WhenAny(reading, Task.Delay(patience)) == reading && await reading;
        }

        private async Task<bool> ReadAsync()
        {
            var buffer = new byte[pace > 0 ? 256 : 64 * 1024];
            if (pace == 0)
            {
                await drain.Task;
            }

            try
            {
                int read;
                while ((read = await client.Stream.ReadAsync(buffer)) > 0)
                {
                    Interlocked.Add(ref bytes, read);
                    if (pace > 0 && !drain.Task.IsCompleted)
                    {
                        await Task.Delay(TimeSpan.FromSeconds((double)read / pace));
                    }
                }
            }
            catch (Exception error) when (error is IOException or ObjectDisposedException)
            {
            }

            return true;
        }
    }
}
