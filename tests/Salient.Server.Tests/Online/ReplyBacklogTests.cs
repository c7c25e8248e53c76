using System.Diagnostics;
using System.Net;
using Salient.Server.Network;

namespace Salient.Server.Tests.Online;

/// <summary>
/// A server whose bound on what waits to be sent over all connections is 1 MB, and players from several addresses who ask for
/// their accounts again and again through a small receive buffer and read nothing, so that the answers wait at the server.
/// </summary>
public class ReplyBacklogTests : ServerTest
{
    private const int Bound = 1024 * 1024;
    private const int SmallReceiveBuffer = 4 * 1024;

    private static readonly NetModel Info = new(AccountCommand.Info);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);

    // Not a pace that anything must keep: how long to wait for the server's queues to stop growing.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    protected override Backlog NewBacklog() => new(mostWaiting: Bound);

    [Fact]
    public async Task Players_who_read_nothing_never_make_more_than_the_bound_wait_in_all()
    {
        const int Readers = 3;
        const int AskedEach = 1024 * 1024;
        var readers = new List<TestClient>();
        for (var reader = 0; reader < Readers; reader++)
        {
            readers.Add(await PlayerAtAsync($"Greedy{reader}", $"127.0.44.{reader + 1}"));
        }

        var asks = AskedEach / await AnswerBytesAsync(readers[0]);
        var peak = 0L;
        var asking = Task.WhenAll(readers.Select(reader => Task.Run(() => Ask(reader, asks))));
        while (!asking.IsCompleted)
        {
            peak = Math.Max(peak, Backlog.Waiting);
            await Task.Delay(1);
        }

        await asking;

        // A busy machine answers slowly: watch until somebody is closed, what waits passes the bound, or it all stands still.
        for (var watch = Stopwatch.StartNew(); Backlog.Closed == 0 && peak <= Bound + (64 * 1024) && watch.Elapsed < Patience;)
        {
            await Task.Delay(Poll);
            peak = Math.Max(peak, Backlog.Waiting);
        }

        Assert.True(
            peak <= Bound + (64 * 1024),
            $"{peak / 1024} kB of answers waited in all for {Readers} players who read nothing, where {Bound / 1024} kB may.");
        var answered = await Task.WhenAll(readers.Select(reader => AnswersAsync(reader, asks)));
        Assert.True(
            Backlog.Closed > 0 && answered.Any(answers => answers < asks),
            $"None of the {Readers} players who read nothing lost his connection within {Patience.TotalSeconds} s, though they asked "
            + $"for {Readers * AskedEach / 1024} kB.");
    }

    [Fact]
    public async Task When_too_much_waits_in_all_the_player_who_holds_the_most_is_closed_and_not_one_with_a_little()
    {
        // Among so many connections, an even share of the bound is 16 kB, as 3.7 kB of 64 MB is among 17,500.
        const int Connections = 64;
        for (var idle = 0; idle < Connections - 2; idle++)
        {
            Connect(from: IPAddress.Parse($"127.0.45.{(idle % 4) + 1}"));
        }

        var little = await PlayerAtAsync("Little", "127.0.45.10");
        var most = await PlayerAtAsync("Most", "127.0.45.11");
        var answerBytes = await AnswerBytesAsync(little);

        // The one who holds the most fills the bound but for 96 kB, a few answers at a time.
        const int LeftFree = 96 * 1024;
        for (var watch = Stopwatch.StartNew(); await SettledAsync() < Bound - LeftFree;)
        {
            Assert.True(watch.Elapsed < Patience, $"Only {Backlog.Waiting / 1024} kB waited after {Patience.TotalSeconds} s of asking.");
            Ask(most, Math.Min(64, (int)((Bound - LeftFree - Backlog.Waiting) / answerBytes) + 1));
        }

        var held = Backlog.Waiting;

        // The other asks a few at a time, holding ever more, until what waits in all passes the bound and somebody goes.
        var asks = 0;
        for (var watch = Stopwatch.StartNew(); await SettledAsync() >= held && Ask(little, 64);)
        {
            Assert.True(watch.Elapsed < Patience, $"Nobody was closed after {Patience.TotalSeconds} s, with {Backlog.Waiting / 1024} kB waiting in all.");
            asks += 64;
        }

        var answers = await AnswersAsync(little, asks);
        Assert.True(
            answers == asks,
            $"The player who held less than {(Bound - held + (64 * 1024)) / 1024} kB got {answers} of his {asks} answers, and lost his "
            + $"connection, while another held {held / 1024} kB.");
        Assert.True(
            await AnswersAsync(most, int.MaxValue) < (held / answerBytes),
            $"The player who held {held / 1024} kB of the {Bound / 1024} kB that may wait in all kept his connection.");
    }

    private async Task<TestClient> PlayerAtAsync(string name, string address)
    {
        var player = Connect(name, IPAddress.Parse(address), SmallReceiveBuffer);
        Assert.Equal(1, (await player.RegisterAsync()).ProtC);
        await player.LogInAsync();
        return player;
    }

    // What the answers to one question count for while they wait: their bytes, and at least 256 bytes each, as a queued message
    // takes so much of the server's memory however short it is.
    private static async Task<int> AnswerBytesAsync(TestClient player) =>
        (await player.AskAsync(Info)).Sum(reply => Math.Max(WireFormat.Encode(reply).Length, 256));

    // False once the server has closed the connection.
    private static bool Ask(TestClient player, int times)
    {
        try
        {
            for (var ask = 0; ask < times; ask++)
            {
                player.Send(Info);
            }

            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    // What waits in all once the server has answered what it was asked: nothing has moved for a while by more than the heartbeats
    // that go to every connection each second.
    private async Task<long> SettledAsync(double quietSeconds = 0.25)
    {
        const int Stillness = 16 * 1024;
        var polls = (int)Math.Ceiling(quietSeconds / Poll.TotalSeconds);
        var recent = new Queue<long>();
        for (var watch = Stopwatch.StartNew(); recent.Count < polls || recent.Max() - recent.Min() > Stillness;)
        {
            await Task.Delay(Poll);
            recent.Enqueue(Backlog.Waiting);
            if (recent.Count > polls)
            {
                recent.Dequeue();
            }

            Assert.True(watch.Elapsed < Patience, $"What waited to be sent was still changing after {Patience.TotalSeconds} s: {recent.Last() / 1024} kB.");
        }

        return recent.Last();
    }

    // Reads what has come, until so many account answers have, or the connection has ended.
    private static async Task<int> AnswersAsync(TestClient player, int asked)
    {
        var answers = 0;
        while (answers < asked && await player.NextAsync() is { } reply)
        {
            answers += reply.IsLike(Info) ? 1 : 0;
        }

        return answers;
    }
}
