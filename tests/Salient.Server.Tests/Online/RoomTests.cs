/*
 * Plays rooms through real client connections, from creating and joining to the battle and back.
 * AskAsync returns what has reached a client up to then, including messages other players caused,
 * so the order in which clients are asked is part of each test. An expected list also shows what
 * was held back, since a message wrongly passed on would appear in it. TestRoom brings players to
 * a shared room or into a running battle where a test starts from there.
 */
using Salient.Server.Players;
using Salient.Server.Storage;

namespace Salient.Server.Tests.Online;

public class RoomTests : ServerTest
{
    /// <summary>
    /// These messages are both sent and expected, which works because NetModel compares by value.
    /// </summary>
    private static readonly NetModel Start = new(RoomCommand.GameStart, 0, "0");
    private static readonly NetModel Loaded = new(RoomCommand.LoadComplete, 0, "0");
    private static readonly NetModel End = new(RoomCommand.GameEnd, 0, "0");
    private static readonly NetModel Players = new(RoomCommand.InfoPlayer, 0, "0");
    private static readonly NetModel Rooms = new(RoomCommand.List, 0, "0");
    /// <summary>
    /// The 7 is ProtC, the key frame's number, against which the room limits the ProtB of orders.
    /// </summary>
    private static readonly NetModel KeyFrame = new(RoomCommand.GameVS, 7, "0");
    private static readonly NetModel Order = new(2, 0, 140, "1 5 3_0_4");

    [Fact]
    public async Task Players_meet_and_only_the_host_decides()
    {
        // A Rank of 7999 comes out as the 6 in the host's entry of the player list below.
        var host = await PlayerAsync("Host", account => account.Account.Rank = 7999);
        var guest = await PlayerAsync("Guest", account => account.Account.Leven = 5);
        // Commas and semicolons separate fields and rooms in the list, so those in a name come
        // back full-width. The second Info is malformed and leaves 0,1,2 standing.
        await host.AskAsync(new(RoomCommand.Create, 0, "a,b;c"), new(RoomCommand.Info, 0, "0,1,2"), new(RoomCommand.Info, 0, "0,-1,x"));
        Assert.Equal("1,a，b；c;", (await guest.AskAsync(Rooms)).Text(Rooms));

        // The guest's Info must change nothing, as he is not the host. Camp 2 and team 3 are
        // taken, while camp 0 and team 8 are ignored, so his entry ends in 3,2.
        var replies = await guest.AskAsync(
            new(RoomCommand.RandJoin, 0, "0"), new(RoomCommand.Info, 0, "1,1,1"),
            new(RoomCommand.SetCamp, 0, "2"), new(RoomCommand.SetCamp, 0, "0"),
            new(RoomCommand.SetTeam, 0, "3"), new(RoomCommand.SetTeam, 0, "8"),
            new(RoomCommand.Chat, 0, ",,,,,,好"));

        Assert.True(replies[0].IsLike(new(RoomCommand.Join)));
        Assert.Equal("uidHost,Host,6,0,0,0;uidGuest,Guest,0,0,3,2;", replies.Text(Players));
        Assert.Equal("0,1,2", replies.Text(new(RoomCommand.Info)));
        Assert.Equal("还有其他玩家没有准备好！", (await host.AskAsync(Start)).Tip());
        // Chat with the text 0 brings back the guest's earlier line instead of adding a new one.
        Assert.EndsWith(",好", Assert.Single(await host.AskAsync(new NetModel(RoomCommand.Chat, 0, "0"))).ProtD);

        await guest.AskAsync(Start);
        // The room outlives a host who quits before the battle, and is gone from the list once the
        // last player quits.
        await host.AskAsync(new NetModel(RoomCommand.Quit, 0, "0"));
        Assert.Equal("uidGuest,Guest,0,0,3,2;", (await guest.AskAsync()).Text(Players));
        Assert.Equal("", (await guest.AskAsync(new(RoomCommand.Quit, 0, "0"), Rooms)).Text(Rooms));
    }

    [Fact]
    public async Task A_room_name_hides_nothing_and_chat_comes_through_without_what_hides_or_turns_it()
    {
        var host = await PlayerAsync("Host", account => account.Account.Leven = 5);
        // In turn: a direction override with a zero-width space, a Cyrillic letter among Latin
        // ones, an invisible filler, and a combining accent, which is allowed.
        string[] names = ["\u202e间房的明小\u200b", "\u0410dmin的房间", "小明\u3164", "Zoe\u0308的房间"];
        var tips = new List<string>();
        foreach (var name in names)
        {
            // A missing tip becomes an empty string, so the tips stay lined up with the names.
            tips.Add((await host.AskAsync(new NetModel(RoomCommand.Create, 0, name))).Find(reply => reply.IsLike(new(SystemCommand.Tip)))?.ProtD ?? "");
        }

        Assert.Equal(["房间名不能包含特殊符号！", "房间名不能把拉丁字母和西里尔字母或希腊字母混在一起！", "房间名不能包含特殊符号！", ""], tips);
        Assert.Equal(Spelled.Out("1,Zoë的房间;"), Spelled.Out((await host.AskAsync(Rooms)).Text(Rooms)));

        // A name taken before the rule still makes the room that the game names after it.
        using (var database = new Database(Folder))
        {
            // Written straight to the database, past registration. The hash is of the password
            // that TestClient logs in with.
            var older = AccountRecords.Fresh("uidHeart1", "小明❤\uFE0F", password: "", day: 4);
            await database.RunAsync(work => work.Accounts.Add(older, Passwords.Hash(TestClient.Password, rounds: 10)));
        }

        var owner = Connect("小明❤\uFE0F");
        await owner.LogInAsync();
        var created = await owner.AskAsync(new NetModel(RoomCommand.Create, 0, "小明❤\uFE0F的房间"));
        Assert.Equal([], created.Where(reply => reply.IsLike(new(SystemCommand.Tip))).Select(tip => tip.ProtD));

        // The six empty fields are filled in by the server, and the direction and zero-width
        // characters are dropped while the visible ones keep their order, in room chat and public
        // chat alike.
        NetModel[] lines = [new(RoomCommand.Chat, 0, ",,,,,,\u202e!了赢我\u200b\u2066x"), new(SystemCommand.Chat, 0, ",,,,,,\u202e!了赢我\u200b\u2066x")];
        var relayed = await host.AskAsync(lines);
        Assert.Equal(["uidHost,Host,0,5,0,15,!了赢我x", "uidHost,Host,0,5,0,15,!了赢我x"], relayed.Select(reply => Spelled.Out(reply.ProtD)));
    }

    [Fact]
    public async Task A_battle_starts_when_all_have_loaded_and_leads_back_to_the_room()
    {
        var (host, guest, outsider) = (await PlayerAsync("Host"), await PlayerAsync("Guest"), await PlayerAsync("Outsider"));
        await TestRoom.MeetAsync(host, guest);
        // The guest hears only Start and the progress from these five: the first Order and
        // KeyFrame come before the battle, and the last Order before everyone has loaded.
        await host.AskAsync(Order, KeyFrame, Start, Loaded, Order);
        Assert.Equal(
            [Start, new(RoomCommand.Progress, 0, "uidHost,100;uidGuest,0;"), new(RoomCommand.Progress, 0, "uidHost,100;uidGuest,40;")],
            await guest.AskAsync(new NetModel(RoomCommand.Progress, 0, "40")));
        // An outsider's Order and KeyFrame go nowhere, and his End is answered to him alone
        // without ending the battle.
        Assert.Equal([Tips.Tip("该房间已经开始游戏！")], await outsider.AskAsync(new(RoomCommand.Join, 1, "0"), Order, KeyFrame));
        Assert.Equal([End], await outsider.AskAsync(End));

        // The guest's Loaded is the last one missing, so it starts the battle. His Order reaches
        // both players, but his KeyFrame and End have no effect, since those are the host's to
        // send.
        Assert.Equal([Loaded, Order], (await guest.AskAsync(Loaded, Order, KeyFrame, End)).Skip(1));
        // The Order sent after End is dropped.
        Assert.Equal([Loaded, Order, KeyFrame, End], (await host.AskAsync(KeyFrame, End, Order)).Skip(2));

        // An unrelated request collects what the host's End set off: the guest is back in the room
        // with its players and settings.
        var back = await guest.AskAsync(new NetModel(AccountCommand.Info));
        Assert.Equal([KeyFrame, End], back[..2]);
        Assert.Equal("uidHost,Host,0,0,0,0;uidGuest,Guest,0,0,1,1;", back.Text(Players));
        Assert.Equal("0,0,0", back.Text(new(RoomCommand.Info)));
    }

    [Fact]
    public async Task No_order_is_dated_after_the_rooms_key_frame()
    {
        var (host, guest) = (await PlayerAsync("Host"), await PlayerAsync("Guest"));
        await TestRoom.FightAsync(host, guest);
        await host.AskAsync(KeyFrame);

        // After key frame 7 an order may carry at most 8, so 7 passes unchanged and int.MaxValue
        // is lowered to 8.
        var heard = await guest.AskAsync(Order with { ProtB = 7 }, Order with { ProtB = int.MaxValue });

        Assert.Equal([KeyFrame, Order with { ProtB = 7 }, Order with { ProtB = 8 }], heard);
    }

    [Fact]
    public async Task A_key_frame_outside_the_battle_is_not_passed_on()
    {
        var (host, guest) = (await PlayerAsync("Host"), await PlayerAsync("Guest"));
        await TestRoom.FightAsync(host, guest);
        // The two impossible key frames must not move the limit either: the order below is still
        // lowered to 8, counted from key frame 7.
        await host.AskAsync(KeyFrame, KeyFrame with { ProtC = int.MaxValue }, KeyFrame with { ProtC = -5 });

        var heard = await guest.AskAsync(Order with { ProtB = int.MaxValue });

        Assert.Equal([KeyFrame, Order with { ProtB = 8 }], heard);
    }

    [Fact]
    public async Task The_battle_outlasts_a_guest_but_not_the_host()
    {
        var (host, guest, leaver) = (await PlayerAsync("Host"), await PlayerAsync("Guest"), await PlayerAsync("Leaver"));
        await TestRoom.FightAsync(host, guest, leaver);

        leaver.Dispose();
        // The leaver learns on reconnecting that the battle is over for him, while the guest's
        // Order still goes through with no End before it.
        Assert.Contains(End, await Connect("Leaver").LogInAsync(isReconnect: true));
        Assert.Equal([Order], await guest.AskAsync(Order));

        // Losing the host's connection ends the battle for the guest, without any End having been
        // sent.
        host.Dispose();
        Assert.Equal(End, await guest.NextAsync());
    }

    [Fact]
    public async Task A_player_who_never_loads_does_not_hold_the_others_for_ever()
    {
        var (host, guest) = (await PlayerAsync("Host"), await PlayerAsync("Guest"));
        await TestRoom.MeetAsync(host, guest);
        await host.AskAsync(Start, Loaded);

        // The guest never sends Loaded. Moving the test clock past the time limit makes the server
        // start the battle without him, with no real waiting.
        Clock.Now += TimeSpan.FromMinutes(3);

        Assert.Equal(Loaded, await host.NextAsync());
    }

    [Fact]
    public async Task A_hundred_and_twenty_five_battles_lose_and_reorder_nothing()
    {
        // The load runs over real connections for two seconds, and a single room with a lost or
        // misplaced message fails the test.
        Assert.Equal(0, (await RelayLoad.RunAsync(EndPoint, roomCount: 125, seconds: 2)).RoomsOutOfOrder);
    }
}
