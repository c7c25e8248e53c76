using System.Diagnostics;
using System.Net;

namespace Salient.Server.Tests.Online;

/// <summary>
/// Crowds that ask again the moment they are told that the server is busy, at the real cost of a password hash, beside a player
/// who asks again every half second, as the game does. What a player may wait is his share of the checks, measured from the
/// crowd's own answers in the same run.
/// </summary>
public class RetryingCrowdTests : ServerTest
{
    private const string Busy = "服务器繁忙，请稍后再试！";
    private static readonly TimeSpan Again = TimeSpan.FromSeconds(0.5);

    protected override ServerSettings Settings => base.Settings with { HashRounds = new ServerSettings().HashRounds };

    [Fact]
    public async Task A_newcomer_is_checked_within_his_share_while_a_crowd_at_many_addresses_guesses_and_asks_again_at_once()
    {
        const int Addresses = 128;
        const int Newcomers = 4;
        await PlayerAsync("Nina");
        var alone = await Measured.OneCheckAsync(EndPoint, IPAddress.Parse("127.0.9.200"));
        ClientPatience = Measured.CrowdPatience(alone, 2 * Addresses);
        var crowd = new Tally();
        using var stop = new CancellationTokenSource();
        var guessers = Enumerable.Range(0, 2 * Addresses)
            .Select(number => Task.Run(() => GuessAsync(IPAddress.Parse($"127.0.{40 + (number / 2 / 200)}.{1 + (number / 2 % 200)}"), number, crowd, stop.Token)))
            .ToList();
        List<(TimeSpan Waited, int Busy)> newcomers = [];
        double checksPerSecond;
        try
        {
            // Once every connection of the crowd has had a check, every address of it has had its turn.
            await crowd.Until(2 * Addresses).WithinAsync(Checks(20 * 2 * Addresses, alone), $"the crowd's first {2 * Addresses} checks");
            var (clock, before) = (Stopwatch.StartNew(), crowd.Checked);
            for (var number = 0; number < Newcomers; number++)
            {
                var newcomer = Connect("Nina", IPAddress.Parse($"127.0.9.{10 + number}"));
                newcomers.Add(await LogInAsync(newcomer, giveUp: Checks(10 * Addresses, alone)));
            }

            checksPerSecond = (crowd.Checked - before) / clock.Elapsed.TotalSeconds;
            Assert.True(crowd.Busy > 0, "The crowd was never told busy.");
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(guessers);
        }

        var share = TimeSpan.FromSeconds((Addresses + 1) / checksPerSecond);
        Assert.True(
            newcomers.All(newcomer => newcomer.Waited <= share),
            $"While {2 * Addresses} connections at {Addresses} addresses guessed and asked again at once ({checksPerSecond:0.0} checks a "
                + $"second, a check alone {alone.TotalMilliseconds:0} ms), a newcomer's share of the checks was {share.TotalSeconds:0.00} s, "
                + $"and newcomers waited {string.Join(", ", newcomers.Select(newcomer => $"{newcomer.Waited.TotalSeconds:0.00} s ({newcomer.Busy} busy)"))}.");
    }

    [Fact]
    public async Task An_owner_who_has_just_logged_in_and_logs_in_again_goes_before_regulars_who_log_in_again_and_again()
    {
        const int Addresses = 100;
        const int Owners = 4;

        // Each regular may wait behind all the others.
        var alone = await Measured.OneCheckAsync(EndPoint, IPAddress.Parse("127.0.9.200"));
        ClientPatience = Measured.CrowdPatience(alone, 2 * 2 * Addresses);

        // Two accounts at each address, each at home there, each logging in again as soon as it is answered.
        var regulars = Enumerable.Range(0, 2 * Addresses).Select(number => Connect($"Regular{number}", IPAddress.Parse($"127.0.4.{1 + (number / 2)}"))).ToList();
        await Task.WhenAll(regulars.Select(async regular =>
        {
            while ((await regular.RegisterAsync()).ProtD == Busy)
            {
                await Task.Delay(Again);
            }

            await LogInAsync(regular);
        }));

        // Each at home at an address of his own, since an address's logins count together, since an address's logins count together.
        var owners = Enumerable.Range(0, Owners).Select(number => Connect($"Owen{number}", IPAddress.Parse($"127.0.3.{1 + number}"))).ToList();
        foreach (var owner in owners)
        {
            await owner.RegisterAsync();
            await owner.LogInAsync();
        }

        var crowd = new Tally();
        using var stop = new CancellationTokenSource();
        var loops = regulars.Select(regular => Task.Run(() => LogInAgainAndAgainAsync(regular, crowd, stop.Token))).ToList();
        List<TimeSpan> again = [];
        try
        {
            await crowd.Until(2 * regulars.Count).WithinAsync(Checks(20 * 2 * regulars.Count, alone), $"the regulars' first {2 * regulars.Count} logins");

            // One after another, each logging in and at once again, which is the login measured: one login counts as a turn for
            // some seconds, and more logins in a row would count as a regular's.
            // On a connection of his own, since the one he logged in on may have been idle for longer than the server waits.
            foreach (var owner in owners.Select(owner => Connect(owner.Name, ((IPEndPoint)owner.Stream.Socket.LocalEndPoint!).Address)))
            {
                await LogInAsync(owner, giveUp: Checks(10 * regulars.Count, alone));
                again.Add((await LogInAsync(owner, giveUp: Checks(10 * regulars.Count, alone))).Waited);
            }
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(loops);
        }

        var regular = crowd.MedianWait;
        Assert.True(
            again.All(waited => waited < regular / 3),
            $"While {regulars.Count} regulars at {Addresses} addresses logged in again and again, each waiting {regular.TotalSeconds:0.00} s "
                + $"in the middle, owners logging in again just after they had logged in waited "
                + $"{string.Join(", ", again.Select(waited => $"{waited.TotalSeconds:0.00} s"))}.");
    }

    // As long as so many checks take on the hash threads, each as long as one alone.
    private static TimeSpan Checks(int count, TimeSpan alone) => alone * count / Math.Max(1, Environment.ProcessorCount / 2);

    // Logs in with the right password, asking again every half second while told busy; gives up, and says so, after a while.
    private static async Task<(TimeSpan Waited, int Busy)> LogInAsync(TestClient player, TimeSpan? giveUp = null)
    {
        var login = new NetModel(AccountCommand.Login, 0, $"v,{player.Name},{TestClient.Password}");
        var (clock, busy) = (Stopwatch.StartNew(), 0);
        while (giveUp is null || clock.Elapsed < giveUp)
        {
            player.Send(login);
            var answer = (await player.ExpectAsync(login)).ProtD;
            if (answer != Busy)
            {
                Assert.StartsWith($"uid{player.Name},", answer);
                return (clock.Elapsed, busy);
            }

            busy++;
            await Task.Delay(Again);
        }

        return (clock.Elapsed, busy);
    }

    private static async Task LogInAgainAndAgainAsync(TestClient player, Tally crowd, CancellationToken stop)
    {
        var login = new NetModel(AccountCommand.Login, 0, $"v,{player.Name},{TestClient.Password}");
        while (!stop.IsCancellationRequested)
        {
            var clock = Stopwatch.StartNew();
            player.Send(login);
            var answer = (await player.ExpectAsync(login)).ProtD;
            Assert.True(answer.StartsWith($"uid{player.Name},", StringComparison.Ordinal), $"{player.Name}'s right password was answered '{answer}'.");
            crowd.CountChecked(clock.Elapsed);
        }
    }

    // Wrong passwords at made-up names, a new one after each check, asked again at once on the same connection whenever the server
    // is busy; a new connection when the server closes one for its refusals.
    private async Task GuessAsync(IPAddress from, int number, Tally crowd, CancellationToken stop)
    {
        var guess = 0;
        while (!stop.IsCancellationRequested)
        {
            using var guesser = new TestClient(EndPoint, from: from) { Patience = ClientPatience!.Value };
            try
            {
                while (!stop.IsCancellationRequested)
                {
                    var request = new NetModel(AccountCommand.Login, 0, $"v,g{number}x{guess},wrong999");
                    guesser.Send(request);
                    if ((await guesser.ExpectAsync(request)).ProtD == Busy)
                    {
                        crowd.CountBusy();
                        continue;
                    }

                    crowd.CountChecked(TimeSpan.Zero);
                    guess++;
                }
            }
            catch (IOException)
            {
                // Closed for its refusals.
            }
        }
    }

    private sealed class Tally
    {
        private readonly List<TimeSpan> waits = [];
        private readonly List<(int Count, TaskCompletionSource Reached)> awaited = [];
        private int busy;

        public int Checked
        {
            get
            {
                lock (waits)
                {
                    return waits.Count;
                }
            }
        }

        public int Busy => Volatile.Read(ref busy);

        public TimeSpan MedianWait
        {
            get
            {
                lock (waits)
                {
                    return waits.Order().ElementAt(waits.Count / 2);
                }
            }
        }

        public void CountBusy() => Interlocked.Increment(ref busy);

        public void CountChecked(TimeSpan waited)
        {
            lock (waits)
            {
                waits.Add(waited);
                awaited.RemoveAll(wanted => waits.Count >= wanted.Count && wanted.Reached.TrySetResult());
            }
        }

        public Task Until(int count)
        {
            lock (waits)
            {
                var reached = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                if (waits.Count >= count)
                {
                    reached.SetResult();
                }
                else
                {
                    awaited.Add((count, reached));
                }

                return reached.Task;
            }
        }
    }
}
