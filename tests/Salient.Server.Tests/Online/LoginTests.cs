using System.Text;

namespace Salient.Server.Tests.Online;

public class LoginTests : ServerTest
{
    [Fact]
    public async Task A_player_registers_and_gets_every_record_at_login_and_the_password_is_not_stored()
    {
        var anna = Connect("Anna");
        Assert.Equal(new(AccountCommand.Sign, 1, "uidAnna,uidAnna,Anna,pass1234"), await anna.RegisterAsync());

        var replies = await anna.LogInAsync();

        Assert.Equal([(1, 1), (1, 3), (4, 0), (1, 14), (4, 7)], replies.Select(reply => (reply.ProtA, reply.ProtB)));
        Assert.Equal(new(AccountCommand.Login, 1, "uidAnna,Anna,pass1234,False,0,0"), replies[0]);
        var stored = string.Concat(Directory.GetFiles(Folder).Select(ReadWhileOpen));
        Assert.Contains("uidAnna", stored);
        Assert.DoesNotContain(TestClient.Password, stored);
    }

    [Fact]
    public async Task Taken_or_malformed_names_and_wrong_passwords_are_refused()
    {
        await PlayerAsync("Anna");
        var stranger = Connect();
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
    public async Task A_new_name_may_be_written_in_any_script_but_may_hide_no_invisible_character()
    {
        await PlayerAsync("Victim");
        var stranger = Connect();
        string[] lookalikes = ["Victim\u200B", "\uFEFFVictim", "Vic\u2060tim", "Vic\u200Dtim", "Vic\u00ADtim", "\u202EmitciV", "Victim\U000E0041"];
        string[] others = ["Ｖｉｃｔｉｍ", "Виктор", "ضحية", "피해자", "Ärger", "ヴィクティム", "Victim2"];
        var refusals = new List<string>();
        foreach (var name in lookalikes.Concat(others))
        {
            stranger.Send(new(AccountCommand.Sign, 0, $"v,uid{refusals.Count:D3}abc,{name},{TestClient.Password}"));
            refusals.Add((await stranger.ExpectAsync(new(AccountCommand.Sign))) is { ProtC: 0 } refusal ? refusal.ProtD : "");
        }

        Assert.Equal([.. lookalikes.Select(_ => "昵称须为2-12个字，且不能包含特殊符号！"), .. others.Select(_ => "")], refusals);
    }

    [Fact]
    public async Task Any_version_text_is_taken_even_with_commas_in_it()
    {
        var eve = Connect();
        eve.Send(new(AccountCommand.Sign, 0, "2.0,beta,uidEve01,Eve,pass1234"));
        Assert.Equal(new(AccountCommand.Sign, 1, "uidEve01,uidEve01,Eve,pass1234"), await eve.ExpectAsync(new(AccountCommand.Sign)));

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
        Assert.Null(await first.NextAsync());
        await Assert.ThrowsAsync<UsageException>(() => OperateAsync("notice", ""));
        await OperateAsync("notice", "维护");
        Assert.Equal("维护", (await second.ExpectAsync(new(SystemCommand.Notice))).ProtD);
    }

    private static string ReadWhileOpen(string file)
    {
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }
}
