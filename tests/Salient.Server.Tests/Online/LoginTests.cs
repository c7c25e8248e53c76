/*
 * Checks registration and login message by message: what a player is sent, which names are
 * refused, and that names which read alike cannot both be registered. The tests send Sign and
 * Login messages whose text holds a version, then the uid (for Sign only), the name and the
 * password, separated by commas. In the replies ProtC is 1 for success and 0 for a refusal, whose
 * text gives the reason. Tests about older data write accounts straight into the database, past
 * the checks a registration goes through. Where many names are tried in turn, the number of
 * replies so far makes a new uid for each, so that a refusal is due to the name.
 */
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;
using Salient.Server.Players;
using Salient.Server.Storage;

namespace Salient.Server.Tests.Online;

public class LoginTests : ServerTest
{
    [Fact]
    public async Task A_player_registers_and_gets_every_record_at_login_and_the_password_is_not_stored()
    {
        var anna = Connect("Anna");
        Assert.Equal(new(AccountCommand.Sign, 1, "uidAnna,uidAnna,Anna,pass1234"), await anna.RegisterAsync());

        var replies = await anna.LogInAsync();

        // The order counts as well: the login reply comes first and the other records follow it.
        Assert.Equal([(1, 1), (1, 3), (4, 0), (1, 14), (4, 7)], replies.Select(reply => (reply.ProtA, reply.ProtB)));
        Assert.Equal(new(AccountCommand.Login, 1, "uidAnna,Anna,pass1234,False,0,0"), replies[0]);
        var stored = string.Concat(Directory.GetFiles(Folder).Select(ReadWhileOpen));
        // Finding the uid proves that the account is in the text that was read; without that, the
        // password's absence would prove nothing.
        Assert.Contains("uidAnna", stored);
        Assert.DoesNotContain(TestClient.Password, stored);
    }

    [Fact]
    public async Task Taken_or_malformed_names_and_wrong_passwords_are_refused()
    {
        await PlayerAsync("Anna");
        var stranger = Connect();
        // In turn: a taken uid, a taken name in other case, a forbidden sign in the name, a path
        // as uid, a password that is too short, a wrong password, and SQL in place of a name.
        NetModel[] attempts =
        [
            new(AccountCommand.Sign, 0, "v,uidAnna,Other,pass1234"),
            new(AccountCommand.Sign, 0, "v,uidOther,ANNA,pass1234"),
            new(AccountCommand.Sign, 0, "v,uidOther,A;B,pass1234"),
            new(AccountCommand.Sign, 0, "v,../uid,Other,pass1234"),
            new(AccountCommand.Sign, 0, "v,uidOther,Other,short"),
            new(AccountCommand.Login, 0, "v,Anna,pass12345"),
            new(AccountCommand.Login, 0, "v,' OR ''=',pass1234"),
        ];
        foreach (var attempt in attempts)
        {
            // Nothing else is answered before a login, so the refusal is the very next message.
            stranger.Send(new(AccountCommand.Info));
            stranger.Send(new(RoomCommand.Create, 0, "room"));
            stranger.Send(attempt);
            var reply = await stranger.NextAsync();
            Assert.True(reply is { ProtC: 0 } && reply.IsLike(attempt), attempt.ProtD);
        }
    }

    [Fact]
    public async Task A_new_name_may_be_written_in_any_script_but_may_hide_nothing_nor_pass_for_another()
    {
        const string Hidden = "昵称须为2-12个字，且不能包含特殊符号！";
        (await PlayerAsync("Admin")).Dispose();
        (await PlayerAsync("Victim")).Dispose();
        var stranger = Connect();
        // Each is a plain name with an invisible or blank character in it, or one that turns the
        // writing direction. On screen it could pass for the plain name, so it is refused as
        // malformed, not as taken.
        string[] lookalikes =
        [
            "Victim\u200B", "\uFEFFVictim", "Vic\u2060tim", "Vic\u200Dtim", "Vic\u00ADtim", "\u202EmitciV", "Victim\U000E0041",
            "Admin\u3164", "Admin\uFFA0", "Admin\u034F", "Admin\uFE00", "Admin\U000E0100", "Admin\u180B", "Admin\u2800", "Ad\u115Fmin",
            "小明\u3164", "小明\uFE0F", "Victim\u17B4", "Vic\uFE00tim",
        ];
        // The last name is 12 emoji, which are 24 UTF-16 units. It must pass the limit of 12, so
        // length cannot be counted in chars.
        string[] others =
        [
            "小明", "Виктор", "ضحية", "피해자", "Ärger", "ヴィクティム", "Victim2", "李雷", "Zoë", "Иван",
            string.Concat(Enumerable.Repeat("😀", 12)),
        ];
        var refusals = new List<string>();
        // The last two are a Cyrillic letter among Latin ones, which has a refusal of its own, and
        // a full-width spelling, which counts as the taken name.
        foreach (var name in lookalikes.Concat(others).Append("\u0410dmin").Append("Ｖｉｃｔｉｍ"))
        {
            stranger.Send(new(AccountCommand.Sign, 0, $"v,uid{refusals.Count:D3}abc,{name},{TestClient.Password}"));
            // An empty text stands for a name that was accepted.
            refusals.Add((await stranger.ExpectAsync(new(AccountCommand.Sign))) is { ProtC: 0 } refusal ? refusal.ProtD : "");
        }

        Assert.Equal(
            [.. lookalikes.Select(_ => Hidden), .. others.Select(_ => ""), "昵称不能把拉丁字母和西里尔字母或希腊字母混在一起！", "该昵称已被使用！"],
            refusals);
        // Logging in shows that the emoji name was stored whole and can be found again.
        var emoji = Connect();
        emoji.Send(new(AccountCommand.Login, 0, $"v,{others[^1]},{TestClient.Password}"));
        Assert.Equal(1, (await emoji.ExpectAsync(new(AccountCommand.Login))).ProtC);
    }

    [Fact]
    public async Task A_new_name_whose_skeleton_is_an_accounts_is_taken_and_one_in_any_script_that_reads_as_none_goes()
    {
        const string Taken = "该昵称已被使用！", Fault = "昵称须为2-12个字，且不能包含特殊符号！";
        (await PlayerAsync("coca")).Dispose();
        (await PlayerAsync("Victor")).Dispose();
        // Letters from other scripts, mathematical and full-width forms, and plain capitals: each
        // reads as coca or Victor and must be taken, although no character sequence here equals a
        // registered name.
        string[] taken = ["соса", "Victօr", "Ꮩictor", "𝐕ictor", "Ⅴictor", "ᴠictor", "Vıctor", "Ｖｉｃｔｏｒ", "VICTOR"];
        // Malformed in themselves, whatever they resemble: a pile of 40 combining marks, a
        // private-use character and the replacement character.
        string[] faulty = ["Ab" + new string('\u0301', 40), "Ab\uE000", "Ab\uFFFD"];
        string[] fine = ["Nguyễn", "张伟", "محمد", "Ｈａｎａ", "さくら", "김민준", "สมชาย", "अर्जुन"];
        var stranger = Connect();
        var replies = new List<string>();
        foreach (var name in taken.Concat(faulty).Concat(fine))
        {
            stranger.Send(new(AccountCommand.Sign, 0, $"v,uid{replies.Count:D3}abc,{name},{TestClient.Password}"));
            var reply = await stranger.ExpectAsync(new(AccountCommand.Sign));
            // The name goes with its outcome, so a mismatch tells which spelling was judged
            // wrongly.
            replies.Add($"{Spelled.Out(name)} {(reply.ProtC == 0 ? reply.ProtD : "registered")}");
        }

        Assert.Equal(
            [.. taken.Select(name => $"{Spelled.Out(name)} {Taken}"), .. faulty.Select(name => $"{Spelled.Out(name)} {Fault}"),
                .. fine.Select(name => $"{Spelled.Out(name)} registered")],
            replies);

        // The full-width name is the one now, and its plain twin is taken.
        stranger.Send(new(AccountCommand.Sign, 0, $"v,uidHana01,Hana,{TestClient.Password}"));
        Assert.Equal(Taken, (await stranger.ExpectAsync(new(AccountCommand.Sign))).ProtD);
    }

    [Fact]
    public async Task Of_two_names_that_read_alike_registered_at_once_only_one_goes()
    {
        // The two names of a pair differ as text but read alike, so a rule that only compares
        // spellings would let both in.
        string[][] pairs = [["Victor", "𝐕ictor"], ["coca", "соса"], ["Anna", "Ａｎｎａ"], ["Olga", "0lga"], ["Ivan", "Ⅰvan"], ["Hana", "ℍana"]];
        var outcomes = await Task.WhenAll(pairs.Select(async (pair, index) =>
        {
            var clients = pair.Select((name, which) => Connect(from: IPAddress.Parse($"127.0.{index + 1}.{which + 1}"))).ToArray();
            for (var which = 0; which < 2; which++)
            {
                // Both messages go out before either reply is awaited, so the two registrations
                // overlap. The uids differ (uid0x0abc, uid0x1abc), which leaves only the names to
                // collide.
                clients[which].Send(new(AccountCommand.Sign, 0, $"v,uid{index}x{which}abc,{pair[which]},{TestClient.Password}"));
            }

            var replies = await Task.WhenAll(clients.Select(client => client.ExpectAsync(new(AccountCommand.Sign))));
            // Counting both outcomes also catches a pair where neither got in or where one was
            // refused for another reason.
            return $"{pair[0]}: {replies.Count(reply => reply.ProtC == 1)} registered, {replies.Count(reply => reply.ProtD == "该昵称已被使用！")} taken";
        }));

        Assert.Equal([.. pairs.Select(pair => $"{pair[0]}: 1 registered, 1 taken")], outcomes);
    }

    [Fact]
    public async Task An_older_database_gains_the_skeletons_of_its_names_and_they_all_still_log_in()
    {
        // Kept from before skeletons: two names that read alike both stand, and stay.
        using (var database = new Database(Folder))
        {
            // Added directly, because a registration would refuse the second name as taken by the
            // first.
            foreach (var (uid, name) in new[] { ("uidCoca01", "coca"), ("uidCoca02", "соса"), ("uidVic001", "Victor") })
            {
                var older = AccountRecords.Fresh(uid, name, password: "", day: 4);
                await database.RunAsync(work => work.Accounts.Add(older, Passwords.Hash(TestClient.Password, rounds: 10)));
            }
        }

        // Dropping the table while the server is stopped leaves a database that knows only the
        // names, so the skeletons must be worked out again from them at the start.
        await RestartAsync(whileStopped: () =>
        {
            // Without pooling the file is closed when the connection is disposed, so nothing holds
            // it when the server starts again.
            using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
            connection.Open();
            using var drop = new SqliteCommand("DROP TABLE name_skeletons", connection);
            drop.ExecuteNonQuery();
        });

        var stranger = Connect();
        var replies = new List<string>();
        // The first two read like names stored before the restart; Viktor reads like none of them
        // and must still go through.
        foreach (var name in new[] { "𝐕ictor", "СОСА", "Viktor" })
        {
            stranger.Send(new(AccountCommand.Sign, 0, $"v,uid{replies.Count:D3}abc,{name},{TestClient.Password}"));
            replies.Add((await stranger.ExpectAsync(new(AccountCommand.Sign))).ProtD);
        }

        Assert.Equal(["该昵称已被使用！", "该昵称已被使用！", "uid002abc,uid002abc,Viktor,pass1234"], replies);
        var uids = new List<string>();
        foreach (var name in new[] { "coca", "соса", "Victor" })
        {
            stranger.Send(new(AccountCommand.Login, 0, $"v,{name},{TestClient.Password}"));
            // The first field is the uid, which tells which account was entered. Two of these
            // names share a skeleton, so a login that went by skeleton alone could not tell them
            // apart.
            uids.Add((await stranger.ExpectAsync(new(AccountCommand.Login))).ProtD.Split(',')[0]);
        }

        Assert.Equal(["uidCoca01", "uidCoca02", "uidVic001"], uids);
    }

    [Fact]
    public async Task A_name_is_one_whichever_way_its_accents_are_typed_and_an_older_one_keeps_its_own()
    {
        const string Composed = "José", Decomposed = "Jose\u0301";
        using (var database = new Database(Folder))
        {
            // Kept from when names were stored as they were typed.
            var older = AccountRecords.Fresh("uidRene01", "Rene\u0301", password: "", day: 4);
            await database.RunAsync(work => work.Accounts.Add(older, Passwords.Hash(TestClient.Password, rounds: 10)));
        }

        var stranger = Connect();
        // The first is new, the second is the same name composed, the third matches the older
        // account stored with a separate accent, and the fourth is new again. Hence the uids 000
        // and 003 among the replies.
        string[] names = [Decomposed, Composed, "René", "Zoe\u0308"];
        var replies = new List<string>();
        foreach (var name in names)
        {
            stranger.Send(new(AccountCommand.Sign, 0, $"v,uid{replies.Count:D3}abc,{name},{TestClient.Password}"));
            replies.Add((await stranger.ExpectAsync(new(AccountCommand.Sign))).ProtD);
        }

        string[] registered = ["uid000abc,uid000abc,José,pass1234", "该昵称已被使用！", "该昵称已被使用！", "uid003abc,uid003abc,Zoë,pass1234"];
        Assert.Equal(registered.Select(Spelled.Out), replies.Select(Spelled.Out));
        // Both spellings must lead to the same account, whether it was registered just now or
        // stored in the decomposed form long ago.
        string[] logins = [Composed, Decomposed, "Rene\u0301", "René"];
        var uids = new List<string>();
        foreach (var name in logins)
        {
            stranger.Send(new(AccountCommand.Login, 0, $"v,{name},{TestClient.Password}"));
            uids.Add((await stranger.ExpectAsync(new(AccountCommand.Login))).ProtD.Split(',')[0]);
        }

        Assert.Equal(["uid000abc", "uid000abc", "uidRene01", "uidRene01"], uids);

        // Guesses spread over both ways of writing the name count as guesses at one name.
        var guesser = Connect(from: IPAddress.Parse("127.0.0.5"));
        // Alternates the spellings: three guesses composed and two decomposed. Counted apart, the
        // sixth guess would be only the third at its spelling and be answered like the others;
        // counted together, it is one too many.
        foreach (var name in Enumerable.Range(0, 5).Select(guess => guess % 2 == 0 ? Composed : Decomposed))
        {
            guesser.Send(new(AccountCommand.Login, 0, $"v,{name},wrong123"));
            Assert.Equal("昵称或密码错误！", (await guesser.ExpectAsync(new(AccountCommand.Login))).ProtD);
        }

        guesser.Send(new(AccountCommand.Login, 0, $"v,{Decomposed},wrong123"));
        Assert.StartsWith("登录失败次数过多", (await guesser.ExpectAsync(new(AccountCommand.Login))).ProtD);
    }

    [Fact]
    public async Task Any_version_text_is_taken_even_with_commas_in_it()
    {
        var eve = Connect();
        // The version here is "2.0,beta", so the fields have to be taken from the end: the last
        // three are uid, name and password.
        eve.Send(new(AccountCommand.Sign, 0, "2.0,beta,uidEve01,Eve,pass1234"));
        Assert.Equal(new(AccountCommand.Sign, 1, "uidEve01,uidEve01,Eve,pass1234"), await eve.ExpectAsync(new(AccountCommand.Sign)));

        // Only the last two fields matter at login, which leaves a lone comma as the version.
        eve.Send(new(AccountCommand.Login, 0, ",,Eve,pass1234"));
        Assert.Equal(new(AccountCommand.Login, 1, "uidEve01,Eve,pass1234,False,0,0"), await eve.ExpectAsync(new(AccountCommand.Login)));
    }

    [Fact]
    public async Task A_second_login_sends_the_first_away()
    {
        var first = await PlayerAsync("Anna");
        var second = Connect("Anna");
        await second.LogInAsync();

        Assert.Equal(new(SystemCommand.Out), await first.NextAsync());
        // Nothing follows the Out message: the first client is cut off, not merely told.
        Assert.Null(await first.NextAsync());
        // A notice without text is refused as wrong usage. The next one reaches the second client,
        // which shows that the newer login is the one that stays.
        await Assert.ThrowsAsync<UsageException>(() => OperateAsync("notice", ""));
        await OperateAsync("notice", "维护");
        Assert.Equal("维护", (await second.ExpectAsync(new(SystemCommand.Notice))).ProtD);
    }

    private static string ReadWhileOpen(string file)
    {
        // The server keeps its database open, so the file must be opened with sharing for writers.
        // Latin1 turns every byte into one character, so plain ASCII text can be found amid binary
        // data.
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }
}
