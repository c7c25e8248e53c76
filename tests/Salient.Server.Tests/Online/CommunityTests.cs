/*
 * Plays the social side of the game against a server: account requests, mail, ranking, chat and
 * moderation. Each test registers players through PlayerAsync, some with their account adjusted
 * first, sends requests with AskAsync and compares the replies. Operator commands go through
 * OperateAsync, and waits of seconds or a day are made by moving Clock.Now forward.
 */
namespace Salient.Server.Tests.Online;

public class CommunityTests : ServerTest
{
    /// <summary>
    /// Every field before the text is a false claim about the sender, and the text holds characters
    /// that the server replaces, so a relay of this line as sent would show at once.
    /// </summary>
    private static readonly NetModel Hello = new(SystemCommand.Chat, 0, "forged,Admin,999,99,7,99,你好;<b>");

    [Fact]
    public async Task Experience_and_money_cannot_be_asked_for()
    {
        var anna = await PlayerAsync("Anna");
        var replies = await anna.AskAsync(new(AccountCommand.Exp, 0, "500"), new(AccountCommand.Rmb, 0, "500,500"));
        Assert.Equal([Tips.Tip(Tips.RequestDisabled), Tips.Tip(Tips.RequestDisabled)], replies);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(5, -1)]
    [InlineData(-7, -1)]
    [InlineData(9999, -1)]
    public async Task Only_an_army_that_exists_is_stored_as_the_first_choice(int army, int stored)
    {
        var anna = await PlayerAsync("Anna");
        var replies = await anna.AskAsync(new NetModel(AccountCommand.Camp, army), new NetModel(AccountCommand.Info));

        // An accepted choice brings no tip at all, a refused one exactly one. Item 12 of the
        // account text then shows the army, or -1 when nothing was stored: 4 gives 4, while 5
        // gives -1.
        Assert.Equal(stored == army ? [] : [Tips.Tip(Tips.BadRequest)], replies.Where(reply => reply.IsLike(Tips.Tip(""))));
        Assert.Equal($"{stored}", replies.Text(new(AccountCommand.Info)).Split(',')[12]);
    }

    [Fact]
    public async Task Only_a_level_and_a_commander_that_the_game_has_are_stored()
    {
        var anna = await PlayerAsync("Anna");
        // NaN is tried because it compares false with any number, so a plain range comparison may
        // let it through.
        var refused = await anna.AskAsync(
            new(AccountCommand.Level, 0, "16,1"), new(AccountCommand.Level, 0, "NaN,1"), new(AccountCommand.Comd, 1, "ZZZZ9999"));
        Assert.Equal([.. Enumerable.Repeat(Tips.Tip(Tips.BadRequest), 3)], refused);

        var replies = await anna.AskAsync(new(AccountCommand.Level, 0, "15,1"), new(AccountCommand.Comd, 1, "ID101"));

        var account = replies.Text(new(AccountCommand.Info)).Split(',');
        Assert.Equal(("1", "ID301=0=0=0 ID101=0=0=0 "), (account[11], account[15]));
    }

    [Fact]
    public async Task Mail_arrives_while_online_and_is_claimed_once()
    {
        var anna = await PlayerAsync("Anna");
        // The attachment amount is not a number, so the command must fail; the mail below being
        // number 1 and alone shows that nothing was sent.
        await Assert.ThrowsAsync<UsageException>(() => OperateAsync("mail", "Anna", "t", "b", "rmb1=lots"));
        await OperateAsync("mail", "all", "补偿|一", "抱歉;", "rmb1=500");
        // The bar and semicolon divide fields and mails in this text, so those typed by the
        // operator come back as their full-width forms and cannot break the layout.
        Assert.Equal("1|补偿｜一|抱歉；|rmb1=500|2025-06-04;", (await anna.ExpectAsync(new(ActiveCommand.Mail))).ProtD);

        var replies = await anna.AskAsync(new(ActiveCommand.Mail, 0, "0"), new(ActiveCommand.Mail, 0, "0"));

        Assert.Equal("", replies.Text(new(ActiveCommand.Mail)));
        // Both claims were sent together, and a balance of 500 rather than 1000 shows that one
        // paid.
        Assert.Equal(500, await anna.BalanceAsync(Currency.Gold));
    }

    [Fact]
    public async Task A_ranked_win_counts_once_and_moves_the_ranking()
    {
        await PlayerAsync("Anna");
        var boris = await PlayerAsync("Boris", account => account.Account.RankWin = 2);
        NetModel win = new(AccountCommand.Rank, 1, "1");

        // Entering a ranked match is answered with nothing. The first win follows this entry and
        // is rated; the same win sent again, with no new entry, comes back unrated.
        Assert.Empty(await boris.AskAsync(new NetModel(AccountCommand.Rank, 0)));
        var replies = await boris.AskAsync(win);

        Assert.True(replies[0] is { ProtB: 15, ProtC: 1 } && replies[0].ProtD.StartsWith("exp="));
        Assert.Equal("Boris,620,16.2;Anna,500,15;", replies.Text(new(AccountCommand.RankInfo)));
        Assert.Equal([RankedResult.Unrated(isWin: true)], await boris.AskAsync(win));
        // Two claims are made in a row and only one award may come back.
        var claims = await boris.AskAsync(new(AccountCommand.RankWin), new(AccountCommand.RankWin));
        Assert.Single(claims, reply => reply.IsLike(new(AccountCommand.Award)));
    }

    [Fact]
    public async Task A_chat_line_carries_the_real_sender_and_needs_level_five()
    {
        var anna = await PlayerAsync("Anna", account => account.Account.Leven = 5);
        var novice = await PlayerAsync("Novice", account => account.Account.Leven = 4);
        // Hello as the server should relay it: identity, level and the other figures come from
        // Anna's account, and the semicolon and angle brackets are full-width.
        NetModel line = new(SystemCommand.Chat, 0, "uidAnna,Anna,0,5,0,15,你好；＜b＞");

        Assert.Equal([Tips.Tip("等级小于5级不能发言哦！")], await novice.AskAsync(Hello));
        Assert.Equal([line], await anna.AskAsync(Hello, new(SystemCommand.Chat, 0, "too,short")));
        // The level limits speaking, not reading: the refused novice still receives Anna's line.
        Assert.Equal([line, line], await novice.AskAsync(new NetModel(SystemCommand.ChatList, 0, "0")));
    }

    [Fact]
    public async Task A_chat_line_keeps_its_emoji_whole_and_loses_what_would_turn_it_round()
    {
        var anna = await PlayerAsync("Anna", account => account.Account.Leven = 5);
        // The direction controls U+202E and U+2066 must go, but the joiner U+200D and the selector
        // U+FE0F must stay, since without them the family falls apart into separate emoji.
        NetModel family = new(SystemCommand.Chat, 0, "uidAnna,Anna,0,5,0,15,\u202E👨\u200D👩\u200D👧❤\uFE0F1\uFE0F\u20E3\u2066");

        var relayed = (await anna.AskAsync(family)).Text(family);

        Assert.Equal(Spelled.Out("uidAnna,Anna,0,5,0,15,👨\u200D👩\u200D👧❤\uFE0F1\uFE0F\u20E3"), Spelled.Out(relayed));
    }

    [Fact]
    public async Task A_flood_of_chat_is_held_to_the_cooldown()
    {
        var anna = await PlayerAsync("Anna", account => account.Account.Leven = 5);
        NetModel[] flood = [.. Enumerable.Repeat(Hello, 20)];

        // Of twenty lines at once five pass; five seconds later the same flood gets just one
        // through.
        Assert.Equal(5, (await anna.AskAsync(flood)).Count(Hello.IsLike));
        Clock.Now += TimeSpan.FromSeconds(5);
        Assert.Single(await anna.AskAsync(flood), Hello.IsLike);
    }

    [Fact]
    public async Task A_moderator_mutes_for_a_day_and_within_limits()
    {
        var anna = await PlayerAsync("Anna", account => account.Account.Leven = 5);
        var warden = await PlayerAsync("Warden", account =>
        {
            account.Account.Leven = 10;
            account.Account.Add(Currency.Diamonds, 4000);
        });
        NetModel mute = new(AccountCommand.ShutUp, 0, anna.Uid);
        NetModel warn = new(AccountCommand.Warn, 0, anna.Uid);
        // Asking twice for the post costs 2000 of the 4000 diamonds once, and at rank 0 the
        // applicant cannot mute yet; the operator's staff command below grants the rank.
        Assert.Contains("没有权限", (await warden.AskAsync(new(AccountCommand.Adm), new(AccountCommand.Adm), mute)).Tip());
        Assert.Equal(2000, await warden.BalanceAsync(Currency.Diamonds));
        Assert.Contains("Warden\trank 0\tapplies", await OperateAsync("staff"));
        await OperateAsync("staff", "Warden", "1");

        // The mute still takes effect after two warnings, as Anna's next message shows, but the
        // four commands together exceed the allowance.
        Assert.Equal("管理员命令次数不足！", (await warden.AskAsync(warn, warn, mute, warn)).Tip());
        Assert.Equal("uidAnna,Anna,pass1234,True,0,0", (await anna.ExpectAsync(new(AccountCommand.User))).ProtD);
        Assert.Equal("该账户因违规正在被封禁！", (await anna.AskAsync(Hello)).Tip());

        // A day later the mute has lapsed and the moderator's allowance is renewed, so both a chat
        // line and a warning succeed again.
        Clock.Now += TimeSpan.FromHours(24);
        Assert.Contains(",False,", (await anna.ExpectAsync(new(AccountCommand.User))).ProtD);
        Assert.StartsWith(",,1,0,", (await anna.ExpectAsync(new(ActiveCommand.Info))).ProtD);
        Assert.Contains(await anna.AskAsync(Hello), reply => reply.IsLike(Hello));
        Assert.Equal("已警告该玩家。", (await warden.AskAsync(warn)).Tip());
    }
}
