/*
 * Chats through a real TestCommunity server, with the game registered as 安娜 and, where needed, a
 * second client as the other speaker. The test framework builds the class anew for each test, so
 * level, cooldown and moderator rights start fresh.
 */
namespace Salient.Game.Tests.Online;

public sealed class ChatTests : IDisposable
{
    private const string Entry = "说点什么……";

    /// <summary>
    /// Initialised before the constructor body runs, which needs its address.
    /// </summary>
    private readonly TestCommunity community = new();
    private readonly Playtest game;

    public ChatTests() => game = Playtest.Online(community.Address).Register("安娜", "anna01");

    public void Dispose()
    {
        game.Dispose();
        community.Dispose();
    }

    [Fact]
    public void A_line_needs_level_five_and_is_checked_kept_to_what_is_sent_and_followed_by_a_cooldown()
    {
        game.Click("聊天").Expect("等级小于5级不能发言哦！").ReachLevelFive().Click("聊天");
        game.Fill(Entry, "a*b").Click("发送").Expect("聊天内容不能包含特殊符号").Click("确定");

        // The field takes as much as a line carries: what the player sees is what is sent.
        game.Fill(Entry, "你:好," + new string('啊', 26) + "多余");
        // Four characters and 26 repeats make 30, so 多余 falls off. Sending turns the comma, which
        // parts the fields of a chat line, into a full-width one.
        Assert.Equal("你:好," + new string('啊', 26), USNetChatControl.Instance.Entry.Text);
        game.Press(Key.Enter).Wait(0.4f).Expect("聊天冷却中，需要等待：5 秒", seconds: 0);
        Assert.Equal("你:好，" + new string('啊', 26), ChatLine.Parse(Assert.Single(NetUser.Instance.NetChatLists))!.Text);

        // Has too few fields for a chat line and must not turn up in the list.
        NetUser.Instance.TCP_Receive(new(NetProtBSystemType.Chat, 0, "uid,短行,0"));
        game.ExpectGone("聊天冷却中", seconds: 5).Fill(Entry, "又来了").Click("发送").Click("收起").Expect("安娜：又来了");
        Assert.False(game.Click("聊天").Shows("短行"));
    }

    [Fact]
    public void A_moderator_mutes_others_until_the_day_s_commands_are_used_up()
    {
        var rowdy = community.Join("鲍里斯");
        var line = new NetModel(NetProtBSystemType.Chat, 0, "0,0,0,0,0,0,吵吵闹闹");
        TestCommunity.Ask(rowdy, line);
        game.Click("聊天").Expect("吵吵闹闹");
        Assert.Throws<PlaytestException>(() => game.Click("警告"));

        community.Server.Operate("staff", "安娜", "1");
        game.WaitInRealTime(() => ServerSystem.GetUserAdm() == "1").Click("世界频道");
        // The prompt counts the command about to be confirmed: 3, 2, 1, and then 警告 can no longer
        // be clicked.
        foreach (var (command, left) in new[] { ("警告", 3), ("警告", 2), ("禁言", 1) })
        {
            game.Click(command).Expect($"管理员命令次数：{left}。").Click("确定").Expect("提示！").Click("确定");
        }

        Assert.Throws<PlaytestException>(() => game.Click("世界频道").Click("警告"));
        Assert.Contains(TestCommunity.Ask(rowdy, line), reply => reply.ProtD == "该账户因违规正在被封禁！");
    }
}
