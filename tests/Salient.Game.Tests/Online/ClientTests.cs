/*
 * Connects the game's NetUser over a real socket to a ScriptedServer that says exactly what a test
 * tells it to. The constructor starts the services and makes the first connection; a test then
 * usually calls LogIn, breaks the stream and lets the reconnect in, which needs the account from
 * that login. Two clocks are at work: the socket runs in real time, while reconnect tries,
 * keep-alives and the quit delay follow game time. Await joins the two by sleeping long and
 * stepping the game briefly.
 */
namespace Salient.Game.Tests.Online;

public sealed class ClientTests : IDisposable
{
    private static readonly NetModel Welcome = new(NetProtBAccountType.Login, 1, "uid123,安娜,secret99,False,0,0");
    private static readonly NetModel KeepAlive = new(NetProtBSystemType.Oline, 0, "0");

    private readonly ScriptedServer server = new();
    private readonly Playtest game;

    /// <summary>
    /// The server field is ready before this runs, since the game is launched with its settings;
    /// the online services are spawned before Connect uses the client.
    /// </summary>
    public ClientTests()
    {
        game = Playtest.Empty(new() { Settings = server.Settings });
        GameLauncher.StartServices(LaunchSettings.Current);
        OnlineServices.Create().Spawn();
        Connect();
    }

    private static NetUser Client => NetUser.Instance;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Messages_cross_a_real_socket_and_the_password_is_neither_logged_nor_stored()
    {
        ServerSystem.ServerNetSendOfComdUP("ID301", 2);
        // Three little-endian 32-bit numbers, 1, 20 and 0, then the byte count 7 and the seven
        // bytes of "ID301,2".
        server.ExpectBytes([1, 0, 0, 0, 20, 0, 0, 0, 0, 0, 0, 0, 7, .. "ID301,2"u8]);

        LogIn();
        // The record that is too short must leave the account as the first one set it. The ranking
        // text comes last as a marker: once it has arrived, the two messages before it have been
        // handled.
        server.Say(
            new(NetProtBAccountType.Info, 1, "3,0,1500,0,0,0,7,0,0,0,0,1 2,-1,A=2=9 B C=x,1 1 1 1 1 1,ID301=1=0=0 ,0"),
            new(NetProtBAccountType.Info, 1, "too,few"),
            new(NetProtBAccountType.RankInfo, 1, "last"));
        Await(() => ServerSystem.GetUserOfRankInfo() == "last");

        Assert.Equal(("安娜", "7", 1500), (ServerSystem.GetUserName(), ServerSystem.GetUserOfRmb1(), ServerSystem.GetUserOfRank()));
        // A card entry without usable numbers falls back to 1 and 1, as B and C=x show; a
        // commander that the record does not list reads as zeros.
        Assert.Equal(["A=2=9", "B=1=1", "C=1=1"], ServerSystem.GetUserOfUnitCard().Select(card => card.GetDataString()));
        Assert.Equal(["ID301=1=0=0", "ID101=0=0=0"], [ServerSystem.GetUserOfComdDatas("ID301"), ServerSystem.GetUserOfComdDatas("ID101")]);
        Assert.Equal("uid123,uid123,安娜,", SaveFileSystem.LoadPrefsVault());
        Assert.DoesNotContain(game.LogLines, line => line.Contains("secret99"));
    }

    [Fact]
    public void A_count_that_is_no_number_reads_as_zero_and_the_rest_of_the_account_is_kept()
    {
        var record = new NetUserData("uid,name,password,False,0.5,0");
        record.UpdateAccount("x,0,1500,0,0,0,7,0,0,0,0,1 NaN 3,-1,,1 1 1 1 1 1,ID301=0=0=0,99999999999 2");

        Assert.Equal(("0", "0", "7"), (record.Adm, record.Level, record.Rmb1));
        // NaN becomes 0 between 1 and 3, and 99999999999, too large for a 32-bit number, becomes 0
        // before the 2. The neighbours keep their places.
        Assert.Equal(["1", "0", "3", "0", "2"], record.DataLevels.Concat(record.AchiDatas));
    }

    [Fact]
    public void An_order_that_comes_outside_a_room_battle_is_dropped()
    {
        NetUser.Instance.TCP_Receive(new((int)NetProtAType.Combat, 0, 0, "0 auto ID1001 60_0_60 0_0_0 2 1 0"));

        Assert.Empty(GameControl.Instance.NetOrderQueue);
    }

    [Fact]
    public void A_broken_stream_is_replaced_and_the_login_ends_the_tries()
    {
        LogIn();
        BreakTheStream();

        game.Expect("重连中…(第1次)", seconds: 3.2f);
        LetTheReconnectIn();
        LogIn();

        // Four beats take eight seconds of game time, longer than the gap of about five between
        // tries, so a try still pending would show up as a caller. The server answers each beat to
        // keep the link alive.
        for (var beat = 0; beat < 4; beat++)
        {
            game.Wait(2);
            server.Expect(KeepAlive);
            server.Say(KeepAlive, new(NetProtBAccountType.RankInfo, 1, $"{beat}"));
            Await(() => ServerSystem.GetUserOfRankInfo() == $"{beat}");
        }

        Assert.False(server.HasCaller);
    }

    [Fact]
    public void A_reconnect_that_is_slow_to_be_let_in_leaves_the_game_running()
    {
        LogIn();
        // Set up after the login, so that it holds back the reconnect and not the first
        // connection.
        var network = new SlowNetwork();
        BreakTheStream();

        game.Expect("重连中…(第1次)", seconds: 3.2f).Wait(1);
        // The game has run on for a second with the try still pending, so connecting does not
        // block its loop.
        Assert.True(Client.IsConnecting);
        Assert.False(server.HasCaller);

        network.LetGo();
        LetTheReconnectIn();
    }

    [Fact]
    public void The_notice_of_a_try_goes_when_the_game_is_back()
    {
        LogIn();
        BreakTheStream();
        game.Expect("重连中…(第1次)", seconds: 3.2f);

        LetTheReconnectIn();
        LogIn();

        Assert.True(game.Shows("重新连接服务器成功！"));
        Assert.False(game.Shows("重连中"));
    }

    [Fact]
    public void An_unexpected_error_while_connecting_is_logged_and_heard_as_no_link()
    {
        ServerLink.BeforeConnecting = _ => throw new InvalidOperationException("planted in the connect");
        game.ExpectError("planted in the connect");
        // Null means that no answer has come yet, which keeps it apart from the false that is
        // expected.
        bool? connected = null;
        Client.ServerConnect(Client, made => connected = made);

        Await(() => connected is not null);
        Assert.False(connected);
        Assert.Contains(game.LogLines, line => line.Contains("InvalidOperationException: planted in the connect", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("a newer attempt")]
    [InlineData("the asker leaving")]
    [InlineData("closing")]
    public void A_connection_given_up_before_the_game_took_it_is_hung_up_and_never_reported(string givenUpBy)
    {
        var asker = new SceneObject("asker").With(new Asker()).Spawn();
        bool heard = false;
        Client.ServerConnect(asker.Require<Asker>(), _ => heard = true);
        // The socket is connected now, but the game has not stepped since and so has not taken the
        // connection; each case below gives it up in that gap.
        server.Accept();

        switch (givenUpBy)
        {
            case "a newer attempt":
                Client.ServerConnect(Client, _ => { });
                break;
            case "the asker leaving":
                asker.DestroyNow();
                break;
            default:
                Client.ServerConnect_Close();
                break;
        }

        game.Step(2);
        server.ExpectClosed();
        Assert.False(heard);
    }

    [Fact]
    public void After_eight_tries_only_the_player_starts_more()
    {
        LogIn();
        server.Dispose();

        // The first try shows within 3.2 seconds and seven more follow at up to 5.1 each, 38.9 in
        // total. The 12 seconds after that would have room for two further tries.
        game.Expect("重连中…(第8次)", seconds: 3.2f + 7 * 5.1f).Wait(4).ExpectGone("重连中", seconds: 0);
        Assert.Throws<PlaytestException>(() => game.Expect("重连中", seconds: 12));

        Client.OrderReConnectServer();
        // The player's order starts at once and counts from one again.
        game.Expect("重连中…(第1次)", seconds: 0.1f);
    }

    [Fact]
    public void A_client_that_was_sent_away_quits_without_taking_the_account_back()
    {
        LogIn();
        server.Say(new NetModel(NetProtBSystemType.Out));
        Await(() => game.Shows("用户异地登录！"));

        // 4.8 and 0.3 seconds bracket a quit about five seconds after the notice, and no reconnect
        // may be tried in between.
        game.Wait(4.8f);
        Assert.False(GameLoop.QuitRequested);
        game.Wait(0.3f);
        Assert.True(GameLoop.QuitRequested);
        Assert.False(server.HasCaller);
    }

    /// <summary>
    /// The id is the first field of Base and becomes the file name. A null marks a map that must be
    /// refused: a path, a blank or dotted id, a missing Base, unreadable text, or the id of a map
    /// that the player made.
    /// </summary>
    [Theory]
    [InlineData("""{"Base":"Map7,名,,0,A,u,"}""", "Map7.cmap")]
    [InlineData("""{"Base":"_Temp_MapCode,名,,0,A,u,"}""", "_Temp_MapCode.cmap")]
    [InlineData("""{"Base":"../../Map7,名,,0,A,u,"}""", null)]
    [InlineData("""{"Base":" =,名,,0,A,u,"}""", null)]
    [InlineData("""{"Base":".Map7,名,,0,A,u,"}""", null)]
    [InlineData("""{"Base":"Mine,名,,0,A,u,"}""", null)]
    [InlineData("""{"Other":"x"}""", null)]
    [InlineData("rubbish", null)]
    public void A_download_is_stored_under_its_own_id_or_not_at_all(string map, string? file)
    {
        const string OwnMap = """{"Base":"Mine,我的,,0,安娜,uid123,"}""";
        LogIn();
        SaveFileSystem.SaveMapString("Mine", OwnMap);

        Client.TCP_Receive(new(NetProtBWorkShopType.Down, 1, map));

        var maps = Directory.GetFiles(game.DataFolder, "*.cmap", SearchOption.AllDirectories).Select(Path.GetFileName);
        // Mine.cmap is there beforehand and left out of the count. SingleOrDefault gives null when
        // nothing was stored and throws if more than one file was.
        Assert.Equal(file, maps.SingleOrDefault(name => name != "Mine.cmap"));
        Assert.Equal(OwnMap, SaveFileSystem.LoadMapString("Mine"));
        Assert.Equal(file is null, game.Step().Shows("地图文件读取失败"));
    }

    private void Connect()
    {
        bool? connected = null;
        Client.ServerConnect(Client, made => connected = made);
        server.Accept();
        Await(() => connected is not null);
        Assert.True(connected);
        Client.StartGameInternet();
    }

    private void BreakTheStream()
    {
        // Twenty bytes of 255 form no readable message, so the client drops the link by itself.
        server.SayBytes([.. Enumerable.Repeat(byte.MaxValue, 20)]);
        Await(() => !Client.IsConnected);
    }

    // The game logs in again by itself, with the account that it had.
    private void LetTheReconnectIn()
    {
        server.Accept();
        Await(() => Client.IsConnected);
        server.Expect(new NetModel(NetProtBAccountType.Login, 1, $"{NetUser.Game_Versions},安娜,secret99"));
    }

    private void LogIn()
    {
        var before = Client.UserData;
        server.Say(Welcome);
        // A login puts a new object in UserData, so the change of reference shows that it was
        // handled. The client then asks for the chat list and the room chat.
        Await(() => Client.UserData != before);
        server.Expect(new(NetProtBSystemType.ChatList, 0, "0"), new(NetProtBRoomType.Chat, 0, "0"));
    }

    /// <summary>
    /// An owner for a connection request that can be destroyed while the request is open.
    /// </summary>
    private sealed class Asker : Component;

    // The socket needs real time, and the game's clock must not run ahead meanwhile, or its keep-alive and watchdog would fire.
    private void Await(Func<bool> condition)
    {
        // Sleeps double from 10 to 2560 milliseconds, about 5.1 seconds in all, while the game
        // advances 0.9 seconds at most.
        for (var tick = 0; tick < 9 && !condition(); tick++)
        {
            Thread.Sleep(10 << tick);
            game.Wait(0.1f);
        }

        Assert.True(condition());
    }
}
