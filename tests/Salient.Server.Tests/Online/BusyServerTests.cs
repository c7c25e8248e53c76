using System.Diagnostics;
using System.Net;
using Salient.Server.Players;

namespace Salient.Server.Tests.Online;

/// <summary>Crowds at the entrance, at the real cost of a password hash.</summary>
public class BusyServerTests : ServerTest
{
    private const string Busy = "服务器繁忙，请稍后再试！";
    private const int Crowd = 300;

    // A single try at a name left counting when it was turned away makes the name wait, and so shows.
    protected override ServerSettings Settings =>
        base.Settings with { HashRounds = new ServerSettings().HashRounds, RegistrationsPerHour = 1, LoginFailuresPerName = 1 };

    [Theory]
    [InlineData(5)]
    [InlineData(24)]
    public async Task Players_who_log_in_again_and_again_where_they_have_before_leave_a_newcomer_his_turn(int addresses)
    {
        // Each regular's login may wait behind all the others', and the newcomers' behind a check for each regular and their own.
        var alone = await Measured.OneCheckAsync(EndPoint, IPAddress.Parse("127.0.9.200"));
        ClientPatience = Measured.CrowdPatience(alone, 4 * addresses);
        var patience = alone * ((2 * addresses) + 2);

        // Two accounts at each address, each made elsewhere, since an address makes one an hour.
        var regulars = Enumerable.Range(0, 2 * addresses).Select(number => Connect($"Regular{number}", IPAddress.Parse($"127.0.4.{1 + (number / 2)}"))).ToList();
        await Task.WhenAll(regulars.Select(async (regular, number) =>
        {
            var maker = Connect(regular.Name, IPAddress.Parse($"127.0.5.{1 + number}"));
            await maker.RegisterAsync();
            await regular.LogInAsync();
        }));
        await PlayerAsync("Nina");
        using var stop = new CancellationTokenSource();
        var loops = regulars.Select(regular => Task.Run(() => LogInUntilAsync(regular, stop.Token))).ToList();
        await Task.Delay(500);
        var login = AnswerAsync(Connect("Nina", IPAddress.Parse("127.0.9.1")), new(AccountCommand.Login, 0, $"v,Nina,{TestClient.Password}"), patience);
        var registration = AnswerAsync(Connect(from: IPAddress.Parse("127.0.9.2")), new(AccountCommand.Sign, 0, $"v,uidNewbie,Newbie,{TestClient.Password}"), patience);
        var (loggedIn, registered) = (await login, await registration);
        await stop.CancelAsync();
        var timesLoggedIn = (await Task.WhenAll(loops)).Sum();

        Assert.True(
            loggedIn.Answer?.StartsWith("uidNina,", StringComparison.Ordinal) == true
                && registered.Answer?.StartsWith("uidNewbie,", StringComparison.Ordinal) == true,
            $"While {regulars.Count} players at {addresses} addresses logged in {timesLoggedIn} times, a newcomer's login was answered "
                + $"{loggedIn} and a registration {registered}, a check alone taking {alone.TotalSeconds:0.00} s.");
    }

    [Fact]
    public async Task Registrations_beyond_those_that_wait_are_told_busy_at_once_count_against_nothing_and_hold_up_no_login()
    {
        await PlayerAsync("Nina");
        var alone = await Measured.OneCheckAsync(EndPoint, IPAddress.Parse("127.0.9.200"));
        var addresses = Enumerable.Range(0, Crowd).Select(i => IPAddress.Parse($"127.0.{10 + (i / 250)}.{1 + (i % 250)}")).ToList();
        var crowd = addresses.Select(address => Connect(from: address)).ToList();
        var newcomer = Connect("Nina", IPAddress.Parse("127.0.9.1"));
        foreach (var (client, number) in crowd.Select((client, number) => (client, number)))
        {
            client.Send(new(AccountCommand.Sign, 0, $"v,uidCrowd{number},Crowd{number},{TestClient.Password}"));
        }

        var clock = Stopwatch.StartNew();
        newcomer.Send(new(AccountCommand.Login, 0, $"v,Nina,{TestClient.Password}"));
        var login = (await newcomer.ExpectAsync(new(AccountCommand.Login))).ProtD;
        var loginTime = clock.Elapsed;
        var answers = await Task.WhenAll(crowd.Select(async client => (await client.ExpectAsync(new(AccountCommand.Sign))).ProtD));

        var busy = Enumerable.Range(0, Crowd).Where(number => answers[number] == Busy).ToList();
        Assert.All(answers.Where(answer => answer != Busy), answer => Assert.StartsWith("uidCrowd", answer));
        Assert.True(
            busy.Count is > 0 and <= Crowd - HashLanes.MostRegistrationsWaiting,
            $"{busy.Count} of {Crowd} registrations sent at once were told busy, and the newcomer's login was answered in {loginTime.TotalSeconds:0.00} s.");
        Assert.StartsWith("uidNina,", login);
        Assert.True(
            loginTime < alone * 20,
            $"The newcomer's login was answered in {loginTime.TotalSeconds:0.00} s, twenty checks alone taking {(alone * 20).TotalSeconds:0.00} s.");

        // Each address may register once an hour, and those told busy have not.
        foreach (var number in busy.Take(5))
        {
            var again = Connect(from: addresses[number]);
            again.Send(new(AccountCommand.Sign, 0, $"v,uidCrowd{number},Crowd{number},{TestClient.Password}"));
            Assert.StartsWith($"uidCrowd{number},", (await again.ExpectAsync(new(AccountCommand.Sign))).ProtD);
        }
    }

    [Fact]
    public async Task A_client_that_tries_again_whenever_it_is_told_that_the_server_is_busy_keeps_its_connection()
    {
        const int Tries = 12;
        await PlayerAsync("Rita");
        var alone = await Measured.OneCheckAsync(EndPoint, IPAddress.Parse("127.0.9.200"));
        ClientPatience = Measured.CrowdPatience(alone, Crowd);
        var login = new NetModel(AccountCommand.Login, 0, $"v,Rita,{TestClient.Password}");
        using var stop = new CancellationTokenSource();
        var full = new TaskCompletionSource();
        var guessers = Enumerable.Range(0, Crowd)
            .Select(number => GuessAsync(Connect(from: IPAddress.Parse($"127.0.{10 + (number / 150)}.{1 + (number % 150)}")), number, full, stop.Token))
            .ToList();
        await full.Task.WithinAsync(alone * Crowd, "the guessers to be told that the server is busy");
        var retrier = Connect("Rita", IPAddress.Parse("127.0.9.1"));
        var answers = new List<string>();
        try
        {
            while (answers.Count < Tries)
            {
                retrier.Send(login);
                answers.Add((await retrier.ExpectAsync(login)).ProtD);
            }
        }
        catch (IOException)
        {
            Assert.Fail($"The connection was closed after the answers {string.Join(", ", answers)}.");
        }

        await stop.CancelAsync();
        await Task.WhenAll(guessers);
        Assert.True(answers.All(answer => answer == Busy), $"The server was not busy throughout: {string.Join(", ", answers)}.");
        Assert.StartsWith("uidRita,", (await retrier.LogInAsync()).Text(login));
    }

    [Fact]
    public async Task Logins_told_that_the_server_is_busy_leave_their_names_count_and_wait_as_they_were()
    {
        const int BusyTries = 3;
        await PlayerAsync("Tara");
        var alone = await Measured.OneCheckAsync(EndPoint, IPAddress.Parse("127.0.9.200"));
        ClientPatience = Measured.CrowdPatience(alone, Crowd);
        using var stop = new CancellationTokenSource();
        var full = new TaskCompletionSource();
        var guessers = Enumerable.Range(0, Crowd)
            .Select(number => GuessAsync(Connect(from: IPAddress.Parse($"127.0.{10 + (number / 150)}.{1 + (number % 150)}")), number, full, stop.Token))
            .ToList();
        var answers = new List<string>();
        try
        {
            await full.Task.WithinAsync(alone * Crowd, "the guessers to be told that the server is busy");

            // Each from an address that asks for the first time, after every address of the crowd, and so stands behind them all and
            // is told busy. With the right password, so that one that finds a place come free meanwhile logs in, which counts for
            // nothing at the name's count either.
            for (var number = 0; answers.Count(answer => answer == Busy) < BusyTries && number < 4 * BusyTries; number++)
            {
                var login = new NetModel(AccountCommand.Login, 0, $"v,Tara,{TestClient.Password}");
                var stranger = Connect("Tara", IPAddress.Parse($"127.0.9.{10 + number}"));
                stranger.Send(login);
                answers.Add((await stranger.ExpectAsync(login)).ProtD);
            }
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(guessers);
        }

        // One wrong password makes the name wait here: the first is answered as wrong, and only the try after it waits.
        var wrong = await AnswerTextAsync(Connect("Tara", IPAddress.Parse("127.0.9.100")), new(AccountCommand.Login, 0, "v,Tara,wrong999"));
        var after = await AnswerTextAsync(Connect("Tara", IPAddress.Parse("127.0.9.101")), new(AccountCommand.Login, 0, $"v,Tara,{TestClient.Password}"));
        Assert.True(
            answers.Count(answer => answer == Busy) == BusyTries
                && answers.All(answer => answer == Busy || answer.StartsWith("uidTara,", StringComparison.Ordinal))
                && wrong == "昵称或密码错误！"
                && after.StartsWith("登录失败次数过多", StringComparison.Ordinal),
            $"Tries told that the server is busy should count for nothing at their name, whose tries while the strangers' queue was full were answered {string.Join(", ", answers.Select(answer => $"'{answer}'"))}; "
                + $"then a wrong password '{wrong}', and the right one after it '{after}'.");
    }

    [Fact]
    public async Task Players_who_keep_the_strangers_queue_full_from_many_addresses_leave_a_newcomer_a_place_every_time()
    {
        const int Players = 120;
        const int Addresses = 40;
        const int Tries = 5;

        // Each player logs in to his own account from five addresses in turn, so that every login of his is a stranger's, and the
        // addresses are shared: about three players log in from each at any moment.
        var accounts = Enumerable.Range(0, Players).Select(number => $"Rover{number}").ToList();
        await Task.WhenAll(accounts.Select(async (name, number) =>
        {
            var maker = Connect(name, IPAddress.Parse($"127.0.{6 + (number / 200)}.{1 + (number % 200)}"));
            while ((await maker.RegisterAsync()).ProtD == Busy)
            {
                await Task.Delay(20);
            }
        }));
        await PlayerAsync("Nina");

        // A newcomer may wait for a check for each address and his own, one after another; one of the crowd behind all the others.
        var alone = await Measured.OneCheckAsync(EndPoint, IPAddress.Parse("127.0.9.200"));
        var patience = alone * (Addresses + 1);
        ClientPatience = Measured.CrowdPatience(alone, Players);
        using var stop = new CancellationTokenSource();
        var crowd = new CrowdCount();
        var loops = accounts.Select((name, number) =>
        {
            var addresses = Enumerable.Range(0, 5)
                .Select(turn => IPAddress.Parse($"127.0.20.{1 + ((number + (8 * turn)) % Addresses)}")).ToArray();
            return Task.Run(() => LogInInTurnAsync(name, addresses, crowd, stop.Token));
        }).ToList();

        List<Answered> answers = [];
        try
        {
            // Once the crowd has settled into its loop.
            await crowd.FullAsync().WithinAsync(ClientPatience.Value, "the crowd to be told that the server is busy");
            await Task.Delay(1000);
            var busyBefore = crowd.Busy;
            for (var number = 0; number < Tries; number++)
            {
                var newcomer = Connect("Nina", IPAddress.Parse($"127.0.9.{10 + number}"));
                var login = new NetModel(AccountCommand.Login, 0, $"v,Nina,{TestClient.Password}");
                answers.Add(await AnswerAsync(newcomer, login, patience));
                await Task.Delay(200);
            }

            Assert.True(crowd.Busy > busyBefore, "The strangers' queue was not full while the newcomer tried.");
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(loops);
        }

        var refused = answers.Count(answer => answer.Answer == Busy);
        Assert.True(
            answers.All(answer => answer.Answer?.StartsWith("uidNina,", StringComparison.Ordinal) == true),
            $"While {Players} players logged in from {Addresses} addresses in turn "
                + $"({crowd.LoggedIn} logins, told busy {crowd.Busy} times), "
                + $"a newcomer from a new address was told busy {refused} times in {Tries} tries, a check alone taking "
                + $"{alone.TotalSeconds:0.00} s: {string.Join("; ", answers)}.");
    }

    private static async Task<int> LogInUntilAsync(TestClient player, CancellationToken stop)
    {
        var times = 0;
        var login = new NetModel(AccountCommand.Login, 0, $"v,{player.Name},{TestClient.Password}");
        while (!stop.IsCancellationRequested)
        {
            player.Send(login);
            await player.ExpectAsync(login);
            times++;
        }

        return times;
    }

    // Logs in again and again with the right password, from the addresses in turn, each time on a connection of its own since the
    // login ends the one before; told busy, it asks again on the same connection a moment later.
    private async Task LogInInTurnAsync(string name, IPAddress[] addresses, CrowdCount crowd, CancellationToken stop)
    {
        var login = new NetModel(AccountCommand.Login, 0, $"v,{name},{TestClient.Password}");
        for (var turn = 0; !stop.IsCancellationRequested; turn++)
        {
            using var player = new TestClient(EndPoint, name, addresses[turn % addresses.Length]) { Patience = ClientPatience!.Value };
            while (!stop.IsCancellationRequested)
            {
                player.Send(login);
                var answer = (await player.ExpectAsync(login)).ProtD;
                if (answer != Busy)
                {
                    Assert.True(
                        answer.StartsWith($"uid{name},", StringComparison.Ordinal), $"{name}'s right password was answered '{answer}'.");
                    crowd.CountLogin();
                    break;
                }

                crowd.CountBusy();
                await Task.Delay(20, CancellationToken.None);
            }
        }
    }

    /// <summary>
    /// The answer to the request if it came within the patience, and when it came; else the answer that came later, if any, so that
    /// a try still under way at a name does not stand in the way of the next.
    /// </summary>
    private static async Task<Answered> AnswerAsync(TestClient client, NetModel request, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        client.Send(request);
        var answer = client.ExpectAsync(request);
        try
        {
            return new((await answer.WaitAsync(patience)).ProtD, clock.Elapsed);
        }
        catch (TimeoutException)
        {
            var waited = clock.Elapsed;
            var late = await answer;
            return new(null, waited, $"{late.ProtD}' after {clock.Elapsed.TotalSeconds:0.00} s");
        }
    }

    private static async Task<string> AnswerTextAsync(TestClient client, NetModel request)
    {
        client.Send(request);
        return (await client.ExpectAsync(request)).ProtD;
    }

    // A wrong guess, sent again whenever the server is busy, until it is checked or stopped: a crowd of them keeps the strangers'
    // queue full once it has been told so.
    private static async Task GuessAsync(TestClient guesser, int number, TaskCompletionSource full, CancellationToken stop)
    {
        var guess = new NetModel(AccountCommand.Login, 0, $"v,guess{number},wrong999");
        try
        {
            while (!stop.IsCancellationRequested)
            {
                guesser.Send(guess);
                if ((await guesser.ExpectAsync(guess)).ProtD != Busy)
                {
                    return;
                }

                full.TrySetResult();
                await Task.Delay(10, CancellationToken.None);
            }
        }
        catch (IOException)
        {
            // Closed for its refusals.
        }
    }

    private sealed class CrowdCount
    {
        private readonly TaskCompletionSource full = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int loggedIn;
        private int busy;

        public int LoggedIn => Volatile.Read(ref loggedIn);

        public int Busy => Volatile.Read(ref busy);

        public void CountLogin() => Interlocked.Increment(ref loggedIn);

        public void CountBusy()
        {
            Interlocked.Increment(ref busy);
            full.TrySetResult();
        }

        /// <summary>Done once the crowd has been told busy: its queue is full.</summary>
        public Task FullAsync() => full.Task;
    }

    private readonly record struct Answered(string? Answer, TimeSpan Time, string? Late = null)
    {
        public override string ToString() =>
            Answer is null ? $"not within {Time.TotalSeconds:0.0} s ('{Late})" : $"in {Time.TotalSeconds:0.00} s with '{Answer}'";
    }
}
