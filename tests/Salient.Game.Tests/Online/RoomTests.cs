/*
 * Tests rooms and room battles between the game, played as 安娜, and a bare client, 鲍里斯, on one
 * TestCommunity server. The constructor leaves the game on the room page; a test then makes one of
 * them the host and has the other join, leave or drop. The bare client loads nothing, so it must
 * send by hand what a game would report, first that it is ready and then that it has loaded. Some
 * messages are passed straight to the game's receiver to show how it treats malformed lists.
 */
using Salient.ServerDriving;
using static Salient.Playtesting.TestCommunity;

namespace Salient.Game.Tests.Online;

public sealed class RoomTests : IDisposable
{
    private const string Entry = "房间名或房间号";

    private static readonly NetModel Ready = new(NetProtBRoomType.GameStart, 0, "0");
    private static readonly NetModel Loaded = new(NetProtBRoomType.LoadComplete, 0, "0");
    private static readonly NetModel JoinFirstRoom = new(NetProtBRoomType.Join, 1, "0");

    private readonly TestCommunity community = new();
    private readonly Playtest game;
    private readonly TestClient other;

    public RoomTests()
    {
        game = Playtest.Online(community.Address).Register("安娜", "anna01").Click("联机对战");
        other = community.Join("鲍里斯");
    }

    public void Dispose()
    {
        game.Dispose();
        community.Dispose();
    }

    [Fact]
    public void Bad_entries_and_bad_rows_are_refused_and_the_hosts_settings_outlast_a_newcomer()
    {
        game.Click("加入房间").Expect("房间号不能为空！").Click("确定");
        // Covers a letter among the digits, twelve digits, and ten digits that exceed the largest
        // 32-bit number, 2147483647.
        foreach (var (entry, refusal) in new[] { ("12a", "请输入房间号！"), ("123456789012", "房间号超出规范！"), ("9999999999", "房间号超出规范！") })
        {
            game.Fill(Entry, entry).Click("加入房间").Expect(refusal).Click("确定");
        }

        // Rows are refused for a number that is none, an empty name and a repeated id; the extra
        // field after 丁 does no harm.
        NetUser.Instance.TCP_Receive(new(NetProtBRoomType.List, 0, "3,甲;x,乙;7,;3,丙;12,丁,多余;"));
        Assert.Equal(["房间号：3", "房间号：12"], game.Step().Texts.Where(text => text.StartsWith("房间号：", StringComparison.Ordinal)));

        // The field takes as much as a room's name keeps, which is what the room is listed as.
        game.Fill(Entry, "a,b;cdefghijk");
        // Twelve characters fit, so the k is lost. In the room list the comma and semicolon appear
        // full-width, because the plain ones part fields and rows.
        Assert.Equal("a,b;cdefghij", UIControlGameMenu.Form<USStartGameMultiRoom>()!.Entry.Text);
        game.Click("创建房间").Click("人口").Click("10人口").Wait(0.5f);
        Assert.Equal("1,a，b；cdefghij;", Ask(other, new NetModel(NetProtBRoomType.List, 0, "0")).Text(new(NetProtBRoomType.List)));
        Ask(other, JoinFirstRoom);
        // Checked with no waiting time: the 10人口 chosen before the newcomer joined must still
        // stand after the change of seat.
        game.Expect("鲍里斯").Click("位置").Click("玩家3").Wait(0.5f).Expect("10人口", seconds: 0);
        Assert.Equal((EntityCampType.Player3, EntityTeamType.Team1), (PlayerControl.ControlCamp, PlayerControl.ControlCampTeam));
        Assert.Equal("0,0,2", Ask(other).Text(new(NetProtBRoomType.Info)));

        NetUser.Instance.TCP_Receive(new(NetProtBRoomType.Info, 0, "9,-1,x"));
        // The first row is valid and shows its rank, 传奇元帅. The others hold a number out of range,
        // 7, 8 or 4 in different fields, or break off early, and none may be shown.
        NetUser.Instance.TCP_Receive(new(NetProtBRoomType.InfoPlayer, 0, "anna01,安娜,6,0,0,0;b,越界,7,0,0,1;c,越界,0,0,8,1;d,越界,0,0,0,4;e,越界"));
        Assert.False(game.Step().Expect("传奇元帅").Expect("10人口").Shows("越界"));
    }

    [Fact]
    public void A_guest_takes_over_the_room_and_a_lost_connection_gives_it_up()
    {
        Ask(other, new(NetProtBRoomType.Create, 0, "旧房间"), new(NetProtBRoomType.Info, 0, "0,0,1"));
        game.Click("随机加入").Expect("准备游戏").Expect("50人口");
        Ask(other, new NetModel(NetProtBRoomType.Quit, 0, "0"));
        // The start button shows that the guest is now the host, and the former host's 50人口 stays.
        game.Expect("开始游戏").Expect("50人口", seconds: 0);

        // The restarted server no longer has the room, so the game must fall back to the empty
        // list instead of staying in it.
        community.Server.Kill();
        community.Server.Start();
        game.Expect("重连中…(第1次)").Expect("重新连接服务器成功！").Click("确定").Expect("现在没有等待中的房间");
    }

    [Fact]
    public void A_guest_can_leave_a_battle_and_is_on_its_own_afterwards()
    {
        StartAsGuest();
        game.Click("退出战斗").Click("确定").Click("返回主菜单").ToMainMenu();

        Assert.False(game.Shows("对战房间"));
        Assert.DoesNotContain("安娜", Ask(other, new NetModel(NetProtBRoomType.InfoPlayer, 0, "0")).Text(new(NetProtBRoomType.InfoPlayer)));
        game.Click("地图编辑器").WaitForEditor();
        // A room state left behind would make the editor run as part of a room battle.
        Assert.Equal(GameControlState.Solo, GameControl.GameState);
    }

    [Fact]
    public void A_guest_whose_host_drops_while_they_load_is_back_in_the_room()
    {
        GetReadyAsGuest();
        // The host reports ready but not loaded, which holds the guest on the loading screen until
        // the host drops.
        Ask(other, Ready);
        game.Expect("正在加载").Wait(10);

        other.Dispose();
        // As the one left in the room, the former guest can start a battle alone.
        game.WaitInRealTime(() => game.Shows("对战房间")).ToMainMenu().Click("开始游戏").WaitForBattle();
    }

    [Fact]
    public void The_battle_ends_when_its_host_drops_and_no_forged_order_wins_it()
    {
        StartAsGuest();
        // Sends a victory order and a result in the host's name; the battle must still be running
        // eight seconds later.
        Ask(other, new((int)NetProtAType.Combat, 0, 0, $"{(int)DevType.gamevictory} 0"), new(NetProtBRoomType.GameVS, 0, "0"));
        Assert.False(game.Wait(8).Shows("对战房间") || CombatControl.IsGameOver);

        other.Dispose();
        game.WaitInRealTime(() => game.Shows("对战房间")).Expect("开始游戏");
    }

    [Fact]
    public void A_host_alone_has_the_empty_seats_to_fight_and_is_let_go_when_the_server_dies()
    {
        game.Click("创建房间").Click("开始游戏").WaitForBattle().Wait(12);
        // Four headquarters are still standing after twelve seconds, so the empty seats were
        // filled and the battle was not decided at once.
        Assert.All(["HQ1", "HQ2", "HQ3", "HQ4"], uid => Assert.NotNull(UnitSystem.GetUnit(uid)));
        Assert.False(CombatControl.IsGameOver);

        // The host also holds the other camps' barracks to the limit.
        Assert.True(CombatControl.GetPopIsOK("ID1001", EntityCampType.Player2));
        // With the limit at zero, the same unit that was allowed a moment ago is refused to a camp
        // that the host does not play.
        GlobalSystem.PVERoomDataOfPop = 0;
        Assert.False(CombatControl.GetPopIsOK("ID1001", EntityCampType.Player2));

        community.Server.Kill();
        community.Server.Start();
        Assert.False(game.ToMainMenu().Shows("对战房间"));
    }

    private void GetReadyAsGuest()
    {
        // The other client creates the room first, since the game can join it only after a refresh
        // has listed it.
        Ask(other, new NetModel(NetProtBRoomType.Create, 0, "房间"));
        game.Click("刷新").Expect("房间号：1").Click("加入").Click("准备游戏").Expect("准备！");
    }

    private void StartAsGuest()
    {
        GetReadyAsGuest();
        // Both reports are sent together, as the battle begins for the guest only when the host
        // has loaded as well.
        Ask(other, Ready, Loaded);
        game.WaitForBattle();
    }
}
