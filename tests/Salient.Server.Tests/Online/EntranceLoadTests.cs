/*
 * Puts a test server under a load of logins from many client connections and checks who gets a
 * password hash, who is refused and who is answered first. SendGuesses sends wrong passwords in a
 * burst and returns tasks that pair a reply's text with the moment it was read, so a test can
 * count the guesses answered after a certain player's login. Loopback addresses play the different
 * homes. In the burst tests the order matters: the guesses go out, a short pause lets them queue,
 * and only then comes the login that must not wait.
 */
using System.Diagnostics;
using System.Net;
using Salient.Server.Players;

namespace Salient.Server.Tests.Online;

/// <summary>Logins whose password checks take a few hundredths of a second, as real ones take a few tenths.</summary>
public class EntranceLoadTests : ServerTest
{
    /// <summary>
    /// The same text answers a wrong password and an unknown name, so counting it counts the
    /// guesses that were checked rather than turned away.
    /// </summary>
    private const string WrongPassword = "昵称或密码错误！";
    private const string Busy = "服务器繁忙，请稍后再试！";

    /// <summary>
    /// Numbers the made-up names across a test's bursts (guess1, guess2, ...), so that no name is
    /// tried twice and no limit on a single name comes into play.
    /// </summary>
    private int guessesSent;

    /// <summary>
    /// Hashes must be slow enough for a queue to build up, and the tests below count on the limit
    /// of 20 failures.
    /// </summary>
    protected override ServerSettings Settings => base.Settings with { HashRounds = 40_000, LoginFailuresPerAddress = 20 };

    [Fact]
    public async Task Guesses_sent_at_once_are_checked_no_more_often_than_the_address_allows()
    {
        // With 40 guesses against a limit of 20, the other 20 must be refused. If a failure
        // counted only once its hash was done, more could slip in while the first were being
        // hashed.
        var replies = await Task.WhenAll(SendGuesses(IPAddress.Parse("127.0.0.7"), 40));

        Assert.Equal(20, replies.Count(reply => reply.Text == WrongPassword));
        Assert.All(replies.Where(reply => reply.Text != WrongPassword), reply => Assert.StartsWith("登录失败次数过多", reply.Text));
    }

    [Fact]
    public async Task A_wrong_password_takes_as_long_at_a_name_without_an_account()
    {
        await PlayerAsync("Anna");
        var (real, madeUp) = (TimeSpan.MaxValue, TimeSpan.MaxValue);
        // Three rounds make six failures at the address, well under the 20 allowed. Keeping the
        // quickest time of each name drops delays that have nothing to do with hashing.
        for (var round = 0; round < 3; round++)
        {
            real = Min(real, await TimeAsync("Anna"));
            madeUp = Min(madeUp, await TimeAsync("Nobody"));
        }

        // With the real name at 40 ms, the made-up one must take more than 20 ms. A quicker answer
        // would give away that no such account exists.
        Assert.True(madeUp > real / 2, $"A made-up name was answered in {madeUp.TotalMilliseconds} ms, a real one in {real.TotalMilliseconds} ms.");
    }

    [Fact]
    public async Task One_address_sending_many_guesses_at_once_does_not_hold_up_another_players_login()
    {
        var bob = await PlayerAsync("Bob");
        var burst = SendGuesses(IPAddress.Parse("127.0.0.10"), 40);
        // Lets the guesses reach the server first; if Bob were ahead of them, the test would prove
        // nothing.
        await Task.Delay(50);
        var bobSent = Stopwatch.GetTimestamp();
        var bobReplies = await bob.LogInAsync();
        var bobAnswered = Stopwatch.GetTimestamp();
        // Only 20 of the 40 guesses get a hash, so 10 answered after Bob mean that he passed at
        // least half of them.
        var checkedLater = (await Task.WhenAll(burst)).Count(reply => reply.Text == WrongPassword && reply.Answered > bobAnswered);

        Assert.Equal("uidBob,Bob,pass1234,False,0,0", bobReplies.Text(new(AccountCommand.Login)));
        Assert.True(
            checkedLater >= 10,
            $"Bob waited {Stopwatch.GetElapsedTime(bobSent, bobAnswered).TotalMilliseconds} ms, and only {checkedLater} of the 20 guesses checked were answered after him.");
    }

    [Fact]
    public async Task Guessers_at_hundreds_of_addresses_hold_up_no_login_from_where_its_name_has_logged_in_before()
    {
        var owner = await PlayerAsync("Owen");

        // Two guesses come from the owner's own address too, when the strangers' queue is half full, and wait in it a while. All the
        // connections are made first, so that the guesses go out together and the owner's login comes while those wait.
        var strangers = Enumerable.Range(0, 300).Select(i => IPAddress.Parse($"127.0.{2 + (i / 250)}.{1 + (i % 250)}")).ToList();
        // 25 addresses make 50 early guesses and the other 275 make 550 late ones; with the two
        // from home that is 602. Two failures per address stay far below 20, so that limit refuses
        // none.
        var early = strangers.Take(25).SelectMany(address => Guessers(address, 2)).ToList();
        var home = Guessers(IPAddress.Loopback, 2);
        var late = strangers.Skip(25).SelectMany(address => Guessers(address, 2)).ToList();
        var burst = SendGuesses(early);
        // Kept out of the burst so that these two can be judged on their own below.
        var atHome = SendGuesses(home);
        burst.AddRange(SendGuesses(late));
        await Task.Delay(50);
        var ownerReplies = await owner.LogInAsync();
        var ownerAnswered = Stopwatch.GetTimestamp();
        var replies = await Task.WhenAll(burst.Concat(atHome));

        // Those beyond the strangers' queue are told at once that the server is busy, and the owner is not among them.
        Assert.Equal("uidOwen,Owen,pass1234,False,0,0", ownerReplies.Text(new(AccountCommand.Login)));
        Assert.All(replies, reply => Assert.Contains(reply.Text, new[] { WrongPassword, Busy }));
        // One busy reply at least shows that the queue did fill up. The upper bound shows that no
        // fewer than MostStrangersWaiting guesses were checked.
        Assert.InRange(replies.Count(reply => reply.Text == Busy), 1, replies.Length - HashLanes.MostStrangersWaiting);
        // The address alone earns no precedence: these guesses share it with the owner but carry
        // names that never logged in from it.
        Assert.All(await Task.WhenAll(atHome), guess => Assert.True(
            guess.Text == Busy || guess.Answered > ownerAnswered, "A guess from the owner's own address was checked before his login."));
        var checkedLater = replies.Count(reply => reply.Text == WrongPassword && reply.Answered > ownerAnswered);
        Assert.True(checkedLater >= 20, $"Only {checkedLater} of the strangers' guesses checked were answered after the owner.");
    }

    [Fact]
    public async Task Twenty_five_players_who_share_an_address_log_in_at_once_with_their_right_passwords()
    {
        var players = new List<TestClient>();
        for (var player = 0; player < 25; player++)
        {
            var newcomer = Connect($"Pupil{player}");
            await newcomer.RegisterAsync();
            players.Add(Connect(newcomer.Name, IPAddress.Parse("127.0.0.12")));
        }

        // 25 logins under way are more than the 20 failures allowed, so a login whose outcome is
        // still open must not end up refused as if it had failed.
        players.ForEach(player => player.Send(new(AccountCommand.Login, 0, $"v,{player.Name},{TestClient.Password}")));
        var replies = await Task.WhenAll(players.Select(async player => (await player.ExpectAsync(new(AccountCommand.Login))).ProtD));

        Assert.All(replies, reply => Assert.EndsWith($",{TestClient.Password},False,0,0", reply));
    }

    [Fact]
    public async Task Regulars_coming_back_after_a_restart_log_in_together()
    {
        var homes = Enumerable.Range(0, 100).Select(regular => IPAddress.Parse($"127.0.8.{1 + regular}")).ToList();
        foreach (var (home, regular) in homes.Select((home, regular) => (home, regular)))
        {
            var player = Connect($"Back{regular}", home);
            await player.RegisterAsync();
            // This login ties the name to its address, and that knowledge has to outlast the
            // restart below.
            await player.LogInAsync();
        }

        await RestartAsync();
        var again = homes.Select((home, regular) => Connect($"Back{regular}", home)).ToList();
        again.ForEach(regular => regular.Send(new(AccountCommand.Login, 0, $"v,{regular.Name},{TestClient.Password}")));
        var answers = await Task.WhenAll(again.Select(async regular => (await regular.ExpectAsync(new(AccountCommand.Login))).ProtD));

        // A reply that starts with the uid is a success. Any other refusal fails the test too,
        // though the message counts only the busy ones.
        Assert.True(answers.All(answer => answer.StartsWith("uidBack", StringComparison.Ordinal)), $"Of 100 regulars, {answers.Count(answer => answer == Busy)} were told busy.");
    }

    private static TimeSpan Min(TimeSpan first, TimeSpan second) => first < second ? first : second;


    /// <summary>Wrong passwords at made-up names, each on a connection of its own, all sent before the first is answered.</summary>
    private List<Task<(string Text, long Answered)>> SendGuesses(IPAddress from, int count) => SendGuesses(Guessers(from, count));

    /// <summary>
    /// The list is filled here and now, so the connections stand before anything is sent on them.
    /// </summary>
    private List<TestClient> Guessers(IPAddress from, int count) => [.. Enumerable.Range(0, count).Select(_ => Connect(from: from))];

    private List<Task<(string Text, long Answered)>> SendGuesses(List<TestClient> guessers)
    {
        guessers.ForEach(guesser => guesser.Send(new(AccountCommand.Login, 0, $"v,guess{++guessesSent},wrong999")));
        // The waits start at once, and each takes its timestamp when its own reply has been read,
        // not when the test gets round to it.
        return guessers.Select(async guesser => ((await guesser.ExpectAsync(new(AccountCommand.Login))).ProtD, Stopwatch.GetTimestamp())).ToList();
    }

    private async Task<TimeSpan> TimeAsync(string name)
    {
        var client = Connect(name, IPAddress.Parse("127.0.0.11"));
        // Started after connecting, so that only the login itself is timed.
        var clock = Stopwatch.StartNew();
        client.Send(new(AccountCommand.Login, 0, $"v,{name},wrong999"));
        Assert.Equal(WrongPassword, (await client.ExpectAsync(new(AccountCommand.Login))).ProtD);
        return clock.Elapsed;
    }
}
