/*
 * Checks how the server slows down password guessing and mass registration: by name, by address,
 * and with an exception for addresses where a name has logged in before. TryAsync and
 * RegisterAsync each open a new connection from a chosen loopback address and return the text of
 * the answer, which tells a checked try from one turned away. Time is moved by hand through
 * Clock.Now, so waits of minutes pass at once and the order of tries and clock steps decides each
 * result. Sql changes the server's database directly, for states that no client could bring about.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Salient.Server.Tests.Online;

/// <summary>Every try comes on a connection of its own, as a client that is shown out simply connects again.</summary>
public class EntranceLimitTests : ServerTest
{
    /// <summary>
    /// The same text for a wrong password and for a name without an account, so the answer does not
    /// tell which names exist.
    /// </summary>
    private const string WrongPassword = "昵称或密码错误！";
    private const string Wrong = "wrong999";

    /// <summary>
    /// The default address of TryAsync, and one where the players made by PlayerAsync count as
    /// having logged in.
    /// </summary>
    private static readonly IPAddress Home = IPAddress.Loopback;
    /// <summary>
    /// An address new to the players, where the wait at a name applies to its owner too.
    /// </summary>
    private static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");

    /// <summary>
    /// Small enough to reach in a few tries. The wait starts at 60 s and doubles to 120 s, and the
    /// next doubling to 240 s is cut to 150 s. A name reaches its limit well before its address
    /// does, so tests of names stay under the 6 failures of the address.
    /// </summary>
    protected override ServerSettings Settings => base.Settings with
    {
        LoginFailuresPerName = 3,
        LoginFailuresPerAddress = 6,
        LoginWaitSeconds = 60,
        LongestLoginWaitSeconds = 150,
        RegistrationsPerHour = 3,
    };

    /// <summary>
    /// An account and a name without one must go through the same waits; they differ in the last
    /// answer, when the right password is checked at last.
    /// </summary>
    [Theory]
    [InlineData("Anna", "uidAnna,Anna,pass1234,False,0,0")]
    [InlineData("Nobody", WrongPassword)]
    public async Task Past_three_failures_a_name_waits_ever_longer_and_is_turned_away_unchecked_until_then(string name, string last)
    {
        await PlayerAsync("Anna");
        for (var failure = 0; failure < 3; failure++)
        {
            Assert.Equal(WrongPassword, await TryAsync(name, Wrong));
        }

        Assert.Equal("登录失败次数过多，请1分钟后再试！", await TryAsync(name, TestClient.Password));
        // The wait belongs to the name in any case of its letters, and reaches other addresses.
        Assert.Equal("登录失败次数过多，请1分钟后再试！", await TryAsync(name.ToUpperInvariant(), TestClient.Password, Elsewhere));
        Clock.Now += TimeSpan.FromSeconds(59.5);
        // Half a second is left and is rounded up to 1. The two tries turned away above have not
        // lengthened the wait.
        Assert.Equal("登录失败次数过多，请1秒后再试！", await TryAsync(name, TestClient.Password));

        Clock.Now += TimeSpan.FromSeconds(0.5);
        // The wait is over at exactly 60 s, so this try is checked again. One more failure is
        // enough for the next wait, twice as long.
        Assert.Equal(WrongPassword, await TryAsync(name, Wrong));
        Assert.Equal("登录失败次数过多，请2分钟后再试！", await TryAsync(name, TestClient.Password));
        Clock.Now += TimeSpan.FromMinutes(2);
        Assert.Equal(WrongPassword, await TryAsync(name, Wrong));
        // The wait is 150 s by now, told as 3 minutes because 2.5 is rounded up.
        Assert.Equal("登录失败次数过多，请3分钟后再试！", await TryAsync(name, TestClient.Password));

        Clock.Now += TimeSpan.FromSeconds(150);
        Assert.Equal(last, await TryAsync(name, TestClient.Password));
    }

    [Fact]
    public async Task A_login_clears_the_failures_of_its_name_and_address()
    {
        await PlayerAsync("Anna");
        await TryAsync("Anna", Wrong);
        await TryAsync("Anna", Wrong);
        // Had this login not cleared the two failures before it, the first failure below would be
        // the third and the second would be turned away.
        await TryAsync("Anna", TestClient.Password);

        var replies = new List<string>();
        for (var failure = 0; failure < 3; failure++)
        {
            replies.Add(await TryAsync("Anna", Wrong));
        }

        Assert.Equal([WrongPassword, WrongPassword, WrongPassword], replies);
    }

    [Fact]
    public async Task A_name_that_waits_slows_neither_other_names_nor_a_quiet_address_nor_those_who_log_in_there()
    {
        await PlayerAsync("Anna");
        await PlayerAsync("Bob");
        // Cleo registers at this address but does not log in, so it is not yet one where she is
        // known. That sets her apart from Bob below.
        Assert.StartsWith("uidCleo,", await RegisterAsync($"v,uidCleo,Cleo,{TestClient.Password}", Home));
        // Three failures start the wait at the name, and the fourth try is turned away.
        for (var failure = 0; failure < 4; failure++)
        {
            await TryAsync("Anna", Wrong);
        }

        Assert.Equal("uidBob,Bob,pass1234,False,0,0", await TryAsync("Bob", TestClient.Password));

        // Six names tried once each are within each name's allowance, but not within the address's. Anna's failures are not the
        // address's, since she has logged in from there, nor does the address's count hold Bob, who has too.
        foreach (var name in new[] { "甲", "乙", "丙", "丁", "戊", "己" })
        {
            Assert.Equal(WrongPassword, await TryAsync(name, Wrong));
        }

        // The six names have used up the address's allowance, which holds Cleo there even with the
        // right password; from another address she gets in.
        Assert.Equal("登录失败次数过多，请1分钟后再试！", await TryAsync("Cleo", TestClient.Password));
        Assert.Equal("uidBob,Bob,pass1234,False,0,0", await TryAsync("Bob", TestClient.Password));
        Assert.Equal("uidCleo,Cleo,pass1234,False,0,0", await TryAsync("Cleo", TestClient.Password, Elsewhere));
    }

    [Fact]
    public async Task Strangers_guessing_at_a_name_keep_its_owner_out_nowhere_that_he_has_logged_in_before()
    {
        var (stranger, newcomer) = (Elsewhere, IPAddress.Parse("127.0.0.5"));
        await PlayerAsync("Anna");
        for (var wait = 0; wait < 3; wait++)
        {
            // Guesses until the answer is no longer that of a wrong password, which means that the
            // wait at the name has begun.
            while (await TryAsync("Anna", Wrong, stranger) == WrongPassword)
            {
            }

            Assert.Equal("uidAnna,Anna,pass1234,False,0,0", await TryAsync("Anna", TestClient.Password));
            Assert.Equal("uidAnna,Anna,pass1234,False,0,0", await TryAsync("Anna", TestClient.Password, reconnect: true));
            // Anna's logins just above have not ended the strangers' wait: an address new to her
            // is still turned away, and so is the stranger's, even with the right password and as
            // a reconnection.
            Assert.StartsWith("登录失败次数过多", await TryAsync("Anna", TestClient.Password, newcomer));
            Assert.StartsWith("登录失败次数过多", await TryAsync("Anna", TestClient.Password, stranger, reconnect: true));
            // As long as the longest wait, so that each round starts with the name open to guesses
            // again.
            Clock.Now += TimeSpan.FromSeconds(150);
        }
    }

    // Between a stranger's wait at Anna and the next try at her: one from an address that has spent its allowance, turned away
    // unchecked, or her own login from an address new to her name.
    [Theory]
    [InlineData("127.0.0.6", Wrong, "登录失败次数过多，请30秒后再试！")]
    [InlineData("127.0.0.7", TestClient.Password, "uidAnna,Anna,pass1234,False,0,0")]
    public async Task A_try_that_fails_no_password_leaves_the_strangers_wait_at_the_name_as_it_was(string from, string password, string answer)
    {
        var spent = IPAddress.Parse("127.0.0.6");
        await PlayerAsync("Anna");
        for (var failure = 0; failure < 3; failure++)
        {
            Assert.Equal(WrongPassword, await TryAsync("Anna", Wrong, Elsewhere));
        }

        // Anna's wait runs from 0 to 60 s. The six failures below come at 30 s, so the wait of
        // their address runs to 90 s.
        Clock.Now += TimeSpan.FromSeconds(30);
        foreach (var name in new[] { "甲", "乙", "丙", "丁", "戊", "己" })
        {
            Assert.Equal(WrongPassword, await TryAsync(name, Wrong, spent));
        }

        // At 60 s Anna's wait has just ended while the spent address has 30 s left, which is the
        // first case's answer.
        Clock.Now += TimeSpan.FromSeconds(30);
        Assert.Equal(answer, await TryAsync("Anna", password, IPAddress.Parse(from)));
        Clock.Now += TimeSpan.FromSeconds(0.2);
        // Had the try between counted as a fourth failure at Anna, a wait of 2 minutes would turn
        // this login away.
        Assert.Equal("uidAnna,Anna,pass1234,False,0,0", await TryAsync("Anna", TestClient.Password, IPAddress.Parse("127.0.0.8")));
    }

    [Fact]
    public async Task A_restart_forgets_no_address_where_a_name_has_logged_in_on_a_database_from_before_they_were_kept_too()
    {
        await PlayerAsync("Anna");
        // Dropping the table while the server is stopped leaves a database without any record of
        // login addresses.
        await RestartAsync(whileStopped: () => Sql("DROP TABLE IF EXISTS login_addresses"));
        // This login must be recorded in spite of the dropped table, and must outlast the second
        // restart, for the last assertion to hold.
        Assert.Equal("uidAnna,Anna,pass1234,False,0,0", await TryAsync("Anna", TestClient.Password));
        await RestartAsync();
        for (var failure = 0; failure < 3; failure++)
        {
            Assert.Equal(WrongPassword, await TryAsync("Anna", Wrong, Elsewhere));
        }

        // Shows that the name does wait, so that the login from Home below succeeds because the
        // address is remembered.
        Assert.StartsWith("登录失败次数过多", await TryAsync("Anna", TestClient.Password, IPAddress.Parse("127.0.0.5")));
        Assert.Equal("uidAnna,Anna,pass1234,False,0,0", await TryAsync("Anna", TestClient.Password));
    }

    [Fact]
    public async Task An_address_counts_its_failures_of_the_last_hour_whoever_logs_in_between()
    {
        var shared = IPAddress.Parse("127.0.0.6");
        await PlayerAsync("Anna");
        var replies = new List<string>();
        foreach (var name in new[] { "甲", "乙", "丙", "Anna", "丁", "戊", "己", "庚" })
        {
            replies.Add(await TryAsync(name, name == "Anna" ? TestClient.Password : Wrong, shared));
        }

        // Anna's login in the middle does not reset the address: 3 failures before it and 3 after
        // make 6, and the eighth try is turned away.
        Assert.Equal([.. Enumerable.Repeat(WrongPassword, 3), "uidAnna,Anna,pass1234,False,0,0", .. Enumerable.Repeat(WrongPassword, 3), "登录失败次数过多，请1分钟后再试！"], replies);
        Clock.Now += TimeSpan.FromMinutes(30);
        // The wait has passed but the six failures are just 30 minutes old, so this seventh one
        // starts another wait.
        Assert.Equal(WrongPassword, await TryAsync("辛", Wrong, shared));
        Clock.Now += TimeSpan.FromMinutes(30);
        // The first six are now an hour old and no longer count, so these are the second and third
        // of 6. If they still counted, the second of these two tries would be turned away.
        Assert.Equal([WrongPassword, WrongPassword], [await TryAsync("壬", Wrong, shared), await TryAsync("癸", Wrong, shared)]);
    }

    [Fact]
    public async Task A_name_too_long_for_any_account_is_refused_without_counting()
    {
        await PlayerAsync("Anna");
        var longName = new string('x', 500);
        // Eight guesses exceed both the 3 of a name and the 6 of an address, so counting at either
        // would change one of the answers.
        for (var guess = 0; guess < 8; guess++)
        {
            Assert.Equal(WrongPassword, await TryAsync(longName, Wrong));
        }

        Assert.Equal("uidAnna,Anna,pass1234,False,0,0", await TryAsync("Anna", TestClient.Password));
    }

    [Fact]
    public async Task Names_differ_in_case_only_by_their_ascii_letters_as_the_accounts_do()
    {
        Assert.StartsWith("uidArger1,", await RegisterAsync($"v,uidArger1,Ärger1,{TestClient.Password}", Home));
        for (var failure = 0; failure < 3; failure++)
        {
            // The name differs from the account's in its first letter, which is not ASCII, so
            // these failures belong to another name.
            Assert.Equal(WrongPassword, await TryAsync("ärger1", Wrong, Elsewhere));
        }

        // The ASCII letters are folded, so this is the name that failed three times.
        Assert.StartsWith("登录失败次数过多", await TryAsync("äRGER1", TestClient.Password, Elsewhere));
        // From an address where the account has not logged in, so that a wait at its name would
        // have applied.
        Assert.StartsWith("uidArger1,", await TryAsync("Ärger1", TestClient.Password, IPAddress.Parse("127.0.0.9")));
    }

    [Fact]
    public async Task An_address_tries_three_registrations_an_hour_one_click_ones_and_taken_names_included()
    {
        // The first address uses up its allowance; the second shows that the limit is not shared
        // between addresses.
        var (busy, other) = (IPAddress.Parse("127.0.0.3"), IPAddress.Parse("127.0.0.4"));
        await PlayerAsync("Anna");

        // A malformed field is not counted; a taken name is, since it tells something.
        Assert.Equal(["该昵称已被使用！", "UID须为6-14位数字或英文字母！", "uidBobby", "1234567890604"], new[]
        {
            await RegisterAsync($"v,uidOther,Anna,{TestClient.Password}", busy),
            await RegisterAsync($"v,uid,Cleo,{TestClient.Password}", busy),
            await RegisterAsync($"v,uidBobby,Bob,{TestClient.Password}", busy),
            await RegisterAsync("v,1234567890604,萌新AbcDef0604,708394", busy),
        }.Select(reply => reply.Split(',')[0]));
        Assert.Equal("注册过于频繁，请60分钟后再试！", await RegisterAsync($"v,uidDora1,Dora,{TestClient.Password}", busy));

        // Past the limit a taken name or uid is not told either; a malformed field still is, since it tells nothing.
        Assert.Equal("注册过于频繁，请60分钟后再试！", await RegisterAsync($"v,uidOther,Anna,{TestClient.Password}", busy));
        Assert.Equal("昵称须为2-12个字，且不能包含特殊符号！", await RegisterAsync($"v,uidOther,A;na,{TestClient.Password}", busy));
        Assert.Equal("注册过于频繁，请60分钟后再试！", await RegisterAsync($"v,uidAnna,Dora,{TestClient.Password}", busy));
        Assert.StartsWith("uidEmil1,", await RegisterAsync($"v,uidEmil1,Emil,{TestClient.Password}", other));

        // Nor does asking for taken names alone go on for ever.
        var prober = IPAddress.Parse("127.0.0.5");
        var probes = new List<string>();
        for (var probe = 0; probe < 4; probe++)
        {
            probes.Add(await RegisterAsync($"v,uidOther,Anna,{TestClient.Password}", prober));
        }

        Assert.Equal([.. Enumerable.Repeat("该昵称已被使用！", 3), "注册过于频繁，请60分钟后再试！"], probes);

        // The three tries that counted were made without moving the clock, so they run out
        // together, 60 minutes after they were made.
        Clock.Now += TimeSpan.FromMinutes(59);
        Assert.Equal("注册过于频繁，请1分钟后再试！", await RegisterAsync($"v,uidDora1,Dora,{TestClient.Password}", busy));
        Clock.Now += TimeSpan.FromMinutes(1);
        Assert.StartsWith("uidDora1,", await RegisterAsync($"v,uidDora1,Dora,{TestClient.Password}", busy));
    }

    [Fact]
    public async Task A_check_that_fails_with_an_error_counts_as_no_wrong_password_at_the_name()
    {
        await PlayerAsync("Bert");
        await PlayerAsync("Cara");
        // A stored hash that cannot be read makes the check itself fail, which is neither a right
        // nor a wrong password.
        Sql("UPDATE accounts SET password_hash = 'spoilt' WHERE name = 'Bert'");
        // As many checks as a name may have failures. Each error is awaited before the next, so
        // all three have failed before the hash is replaced.
        for (var check = 0; check < 3; check++)
        {
            // Sent without TryAsync, which would wait for an answer to the login; the logged error
            // is the sign awaited here.
            Connect("Bert", Elsewhere).Send(new(AccountCommand.Login, 0, $"v,Bert,{TestClient.Password}"));
            await UntilLoggedErrorAsync($"check {check} of a spoilt hash to fail");
        }

        // The same password as Cara's.
        Sql("UPDATE accounts SET password_hash = (SELECT password_hash FROM accounts WHERE name = 'Cara') WHERE name = 'Bert'");
        // If the errors had counted as failures, the name would now be waiting and this address,
        // new to Bert, would be turned away.
        var answer = await TryAsync("Bert", TestClient.Password, Elsewhere);
        Assert.True(
            answer.StartsWith("uidBert,", StringComparison.Ordinal),
            $"After three checks that failed with an error, the right password was answered '{answer}'.");
    }

    // The server logs the error of a check that fails; the test forgets it once seen.
    private async Task UntilLoggedErrorAsync(string waitedFor)
    {
        // Real time and not the test's clock, which does not move by itself while the server
        // works.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (DateTime.UtcNow < deadline)
        {
            try
            {
                // Throws once the server has logged an error, so the exception is the success
                // awaited here.
                ThrowLoggedErrors();
            }
            catch (InvalidOperationException)
            {
                return;
            }

            await Task.Delay(10);
        }

        Assert.Fail($"Waited 30 s for {waitedFor}, in vain.");
    }

    private void Sql(string statement)
    {
        // Without pooling, disposing of the connection really closes the file, so no handle is
        // left on the database that the server uses.
        using var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(statement, database);
        command.ExecuteNonQuery();
    }

    /// <summary>The user text of the login, or the reason for its refusal.</summary>
    private async Task<string> TryAsync(string name, string password, IPAddress? from = null, bool reconnect = false)
    {
        // A new client for each call, so that the address and the name alone link one try to the
        // next.
        var client = Connect(name, from ?? Home);
        // The number 1 marks the login as a reconnection, and 0 as an ordinary one.
        client.Send(new(AccountCommand.Login, reconnect ? 1 : 0, $"v,{name},{password}"));
        return (await client.ExpectAsync(new(AccountCommand.Login))).ProtD;
    }

    private async Task<string> RegisterAsync(string request, IPAddress from)
    {
        // The request is sent as given, so tests can pass malformed fields and one-click
        // registrations. The address has no default, because it is what the limit counts by.
        var client = Connect(from: from);
        client.Send(new(AccountCommand.Sign, 0, request));
        return (await client.ExpectAsync(new(AccountCommand.Sign))).ProtD;
    }
}
