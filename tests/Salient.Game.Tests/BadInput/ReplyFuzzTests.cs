/*
 * Plays the server to a real game client and sends it damaged replies while forms are open.
 * Samples pairs good replies with the action that opens a fitting form; a round opens the form,
 * has Mutate change the reply, and Deliver sends it and waits until the client has worked through
 * its queue. Afterwards the log may show no dropped message, the stored GoodMap must be unchanged,
 * and a control is clicked on the form. The login, account and activity replies go first, because
 * the test needs the main menu before its rounds. A quit or a lost connection ends the rounds
 * early.
 */
using Salient.Game.Tests.Online;
using Account = Salient.Accounts.NetProtBAccountType;
using Room = Salient.Accounts.NetProtBRoomType;

namespace Salient.Game.Tests.BadInput;

public sealed class ReplyFuzzTests
{
    /// <summary>
    /// StartRoomBattle numbers its beats from 0 to 12 and lets the game run for a second after
    /// each.
    /// </summary>
    private const int BeatsToStartBattle = 13;
    private const string User = "anna01,安娜,pass1234,False,99,0";
    private const string Seats = "anna01,安娜,6,0,0,0;boris01,鲍里斯,2,1,1,1;";

    private static readonly NetModel Heartbeat = new(NetProtBSystemType.Oline, 0, "0");

    private static readonly NetModel AccountInfo = new(
        Account.Info, 1, "9,40,1500,3,2,1,9000,9000,50,50,0,1 2 3 1,1,ID1001=2=9 ID1115=1=4,1 2 1 1 1 1,ID301=0=1=0,0 1 0 0 2 0 0");

    private static readonly NetModel ActiveInfo = new(NetProtBActiveType.Info, 1, "0,1 0 2,3,1,0,1 0 2 0 0,2");

    /// <summary>Good replies, each with what opens the form that shows it.</summary>
    private static readonly (NetModel Reply, Action? Open)[] Samples =
    [
        (AccountInfo, null), (AccountInfo, null), (AccountInfo, null), (AccountInfo, null), (ActiveInfo, null), (ActiveInfo, null),
        (new(Account.Login, 1, User), null),
        (new(Account.User, 1, User), null),
        (new(Account.RankInfo, 1, "安娜,1500,90;鲍里斯,700,40;"), UIControlGameMenu.OpenPVP),
        (new(Account.Rank, 1, "exp=100,rmb1=50,card=ID1001=3"), null),
        (new(Account.Award, 1, "rmb1=500,rmb2=20,card=ID1001=3"), null),
        (new(NetProtBSystemType.Chat, 0, "boris01,鲍里斯,1,9,2,1500,你好"), null),
        (new(NetProtBSystemType.Notice, 0, "今晚 维护"), null),
        (new(NetProtBActiveType.Mail, 1, "1|补给|请 查收|rmb1=500,card=ID1001=3|2025-06-04;2|通知|你好||;"), UIControlGameMenu.OpenMail),
        (new(NetProtBWorkShopType.List, 1, "1,Map1,渡口,作者,uid,1,1,2,100x100,9.5,120,4,3,1,0,描述;"), UIControlGameMenu.OpenWShop),
        (new(NetProtBWorkShopType.UpLoad, 1, "1,GoodMap"), UIControlGameMenu.OpenWShop),
        (Download("GoodMap"), UIControlGameMenu.OpenWShop), (Download("GoodMap"), null), (Download("GoodMap"), null),
        (new(Room.List, 0, "3,甲;12,乙;"), UIControlGameMenu.StartGameMulti),
        (new(Room.Info, 0, "0,0,2"), UIControlGameMenu.EnterRoom),
        (new(Room.InfoPlayer, 0, Seats), UIControlGameMenu.EnterRoom),
        (new(Room.Chat, 0, "boris01,鲍里斯,1,9,2,1500,你好"), UIControlGameMenu.EnterRoom),
        (new(Room.Progress, 0, "anna01,50;boris01,100;"), null),
        (new(Room.GameVS, 3, "0"), null),
        (new((int)NetProtAType.Combat, 0, 0, "0 auto ID1001 60_0_60 0_0_0 2 1 0"), null),
    ];

    [Fact]
    public void A_reply_is_shown_or_dropped_whatever_is_open() => new FuzzRun(quick: 100).Play(fuzz =>
    {
        var dice = fuzz.Mutator;
        using var server = new ScriptedServer();
        using var game = Playtest.Launch(new PlaytestSetup { Settings = server.Settings, Seed = fuzz.Seed });
        // The connection is made on the real clock and not in game time, hence the second kind of
        // wait.
        game.WaitUntil(() => USControlUserLogin.IsInitialized).WaitInRealTime(() => NetUser.Instance.IsConnected);
        server.Accept();
        Deliver(new(Account.Login, 1, User), AccountInfo, ActiveInfo);
        // Deliver always returns true, so the wait ends on the menu alone. Calling it inside the
        // condition sends a heartbeat at each check while the menu loads.
        game.WaitUntil(() => Deliver() && UIControlGameMenu.IsInitialized);
        string good = """{"Base":"GoodMap,渡口,,0,安娜,anna01,80,80"}""";
        SaveFileSystem.SaveMapString("GoodMap", good);
        var clicker = game.Clicker(fuzz);
        var folder = MapFuzzTests.WatchMapFolder(game);

        while (!GameLoop.QuitRequested && NetUser.Instance.IsConnected && fuzz.NextRound())
        {
            // AccountInfo is listed four times, the download three times and ActiveInfo twice, so
            // these are drawn more often than the other replies.
            var (reply, open) = dice.Pick(Samples);
            // A sample without a form of its own arrives over a random one, since a reply can come
            // whatever the player has open.
            open ??= dice.Pick(FuzzMoves.Forms);
            OpenIfAtMenu(open);
            reply = Mutate(reply, fuzz, game.DataFolder);
            fuzz.Feed($"{open.Method.Name} {reply} {reply.ProtD}");
            // Counted before sending, so that only lines logged from this reply on are searched.
            int logged = game.LogLines.Count;
            Deliver(reply);

            // The game survives a handler that throws, but with a form half drawn.
            Assert.All(game.LogLines.Skip(logged).Where(line => line.Contains("was dropped")), Assert.Fail);
            // The sample download carries the id GoodMap too but another text, so a download
            // stored straight over the player's map shows here.
            Assert.Equal(good, SaveFileSystem.LoadMapString("GoodMap"));
            folder.Look();

            game.LookAndDismissTips();
            // The form is opened again so that the click meets it with the data that has just
            // arrived.
            OpenIfAtMenu(open);
            clicker.ClickControl();
            // The click may rightly have changed or replaced the map, so the good text is put back
            // for the next round's comparison.
            SaveFileSystem.SaveMapString("GoodMap", good);
            if (MapSystem.IsBattle && dice.OneIn(8))
            {
                MapSystem.StartGame();
            }
            else if (reply is { Category: NetProtAType.Room, ProtB: (int)Room.Info or (int)Room.InfoPlayer } && dice.OneIn(4))
            {
                StartRoomBattle();
            }
        }

        // With whatever the room has just been told about its players and its settings.
        void StartRoomBattle()
        {
            Deliver(new NetModel(Room.GameStart, 0, "0"));
            for (int beat = 0; beat < BeatsToStartBattle && NetUser.Instance.IsConnected; beat++)
            {
                Deliver(new(Room.LoadComplete, 0, "0"), new(Room.GameVS, beat, "0"));
                game.Wait(1);
            }

            // A damaged room need not be able to start a battle, so a failed start is counted and
            // not asserted.
            fuzz.Count(TransferControl.IsInitialized ? "room battles" : "room battles not started");
        }

        // The heartbeat comes last, so when it is there the others are too.
        bool Deliver(params NetModel[] replies)
        {
            var client = NetUser.Instance;
            int waiting = client.WaitingMessages.Count();
            server.SayBytes([.. replies.Append(Heartbeat).SelectMany(WireFormat.Encode)]);
            // With 1 message waiting and 3 replies sent, the queue has to reach 5, which includes
            // the heartbeat. The count holds because the game takes no step during the spin and so
            // removes nothing; the next line then lets it empty the queue. A lost connection ends
            // the spin, as the messages would never arrive.
            SpinWait.SpinUntil(() => !client.IsConnected || client.WaitingMessages.Count() > waiting + replies.Length);
            game.WaitUntil(() => !client.WaitingMessages.Any());
            return true;
        }
    });

    private static void OpenIfAtMenu(Action open)
    {
        if (UIControlGameMenu.IsInitialized && !MapSystem.IsBattle)
        {
            // The other forms are hidden first, so that the wanted one is not covered by what
            // earlier rounds left open.
            UIControlGameMenu.Forms.ToList().ForEach(form => UIControlGameMenu.ShowForm(form.FormType, false, true));
            open();
        }
    }

    // A shared map is stored under the id in its header, which a third of the downloads here make a path.
    private static NetModel Mutate(NetModel reply, FuzzRun fuzz, string home)
    {
        var dice = fuzz.Mutator;
        // Of the values 0 to 11, 0 and 1 change the protocol numbers. For a workshop download 2 to
        // 5 put in a path, four in twelve; for any other reply the guard fails and these fall
        // through to the default, so ten in twelve get garbled text.
        switch (dice.Next(12))
        {
            case 0:
                return reply with { ProtA = dice.Next(-1, 7), ProtB = dice.Number() };
            case 1:
                return reply with { ProtB = dice.Number(), ProtC = dice.Number() };
            case < 6 when reply is { Category: NetProtAType.WorkShop, ProtB: (int)NetProtBWorkShopType.Down }:
                fuzz.Count("path ids");
                return Download(dice.PathName(home));
            default:
                return reply with { ProtD = dice.Text(reply.ProtD) };
        }
    }

    /// <summary>
    /// The id is the first field of the Base header, so a path given here lands where the client
    /// reads the id.
    /// </summary>
    private static NetModel Download(string id) => new(NetProtBWorkShopType.Down, 1,
        SaveFile.ToText(new Dictionary<string, string> { ["Base"] = $"{id},渡口,作者,1,1,someone,100,100" }));
}
