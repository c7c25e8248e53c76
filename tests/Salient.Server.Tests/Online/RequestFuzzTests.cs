/*
 * Sends damaged requests to a running server and checks that no handler logs an error and that an
 * uninvolved player's account stays as it was. Each batch logs in a bystander and puts a host and
 * a guest in a room. It then plays rounds until NextRound says stop: a stranger's knock, a map
 * upload or a mutated sample. Random choices come from the run's Mutator, and what is sent goes
 * through Feed. The closing checks compare state from before and after the rounds, so the
 * bystander must do nothing in between.
 */
using System.Net.Sockets;

namespace Salient.Server.Tests.Online;

public class RequestFuzzTests : ServerTest
{
    /// <summary>
    /// Starting points for Mutate, which copies one and spoils it. Registration, login and
    /// uploading are absent because KnockAsync and UploadAsync send those.
    /// </summary>
    private static readonly NetModel[] Samples =
    [
        new(SystemCommand.Chat, 0, "uid,名字,0,9,0,0,你好"), new(SystemCommand.ChatList, 0, "0"), new(SystemCommand.ADStart),
        new(AccountCommand.Goods, 0, "ID1002"), new(AccountCommand.Exp, 0, "50"), new(AccountCommand.Level, 0, "0,1"),
        new(AccountCommand.UnitCard, 0, "ID1001"), new(AccountCommand.Warn, 0, "uidNobody"), new(AccountCommand.ShutUp, 0, "uidNobody"),
        new(AccountCommand.Adm), new(AccountCommand.Camp, 1), new(AccountCommand.Rank, 0, "0"), new(AccountCommand.Rank, 1, "1"),
        new(AccountCommand.RankWin), new(AccountCommand.Rdev, 0, "1"), new(AccountCommand.Comd, 1, "ID101"),
        new(AccountCommand.ComdUP, 0, "ID301,1"), new(AccountCommand.Achi, 0, "1"),
        new(ActiveCommand.CDK, 0, "code"), new(ActiveCommand.SevenDay, 0, "0"), new(ActiveCommand.OnLine, 1, "1"),
        new(ActiveCommand.Active, 1, "1"), new(ActiveCommand.Task, 0, "1"), new(ActiveCommand.Mail, 0, "1"),
        new(ActiveCommand.ActiveDB, 1), new(ActiveCommand.ActiveTDB, 1), new(ActiveCommand.Lottery, 0, "1"),
        new(ActiveCommand.Exploit, 0, "1"), new(ActiveCommand.Passport, 1),
        new(WorkshopCommand.List, 1, "0;0"), new(WorkshopCommand.Down, 0, "1"), new(WorkshopCommand.Score, 1, "1"),
        new(WorkshopCommand.Audit, 1, "1,好图"),
        new(RoomCommand.Create, 0, "房间"), new(RoomCommand.Chat, 0, "uid,名字,0,9,0,0,你好"), new(RoomCommand.Info, 0, "0,0,2"),
        new(RoomCommand.Join, 1, "0"), new(RoomCommand.RandJoin, 0, "0"), new(RoomCommand.Quit, 0, "0"), new(RoomCommand.GameVS, 1, "0"),
        new(RoomCommand.GameStart, 0, "0"), new(RoomCommand.Progress, 0, "50"), new(RoomCommand.LoadComplete, 0, "0"),
        new(RoomCommand.GameEnd, 0, "0"), new(RoomCommand.SetCamp, 1, "1"), new(RoomCommand.SetTeam, 1, "1"),
        new((int)NetProtAType.Combat, 0, 0, "5 205 12.5_0_30"),
    ];

    /// <summary>
    /// Play takes a synchronous callback, so the batch is waited for by blocking; Task.Run keeps
    /// that wait on a pool thread, away from the test runner's synchronization context, where
    /// continuations could deadlock.
    /// </summary>
    [Fact]
    public Task No_request_makes_a_handler_fail_or_harms_a_bystander() => Task.Run(() =>
        new FuzzRun(quick: 1000, batch: 250).Play(fuzz => PlayBatchAsync(fuzz).GetAwaiter().GetResult()));

    private async Task PlayBatchAsync(FuzzRun fuzz)
    {
        var dice = fuzz.Mutator;
        // The seed in the names keeps players of differently seeded batches apart.
        using var bystander = await PlayerAsync($"Idle{fuzz.Seed}");
        using TestClient host = await RichStaffAsync($"Host{fuzz.Seed}"), guest = await RichStaffAsync($"Guest{fuzz.Seed}");
        string untouched = await AccountOfAsync(bystander);
        // Half the batches begin in a battle and half in a waiting room, so the same requests meet
        // both states.
        await (dice.OneIn(2) ? TestRoom.FightAsync(host, guest) : TestRoom.MeetAsync(host, guest));
        while (fuzz.NextRound())
        {
            var player = dice.Pick([host, guest]);
            // Of ten draws, 0 knocks, 1 uploads, and 2 to 9 send a mutated sample.
            await (dice.Next(10) switch
            {
                0 => KnockAsync(fuzz),
                1 => UploadAsync(fuzz, player),
                _ => player.AskAsync(Mutate(fuzz, dice.Pick(Samples))),
            });
            // Checked in every round, so an error surfaces beside the request that caused it.
            ThrowLoggedErrors();
        }

        Assert.Equal(untouched, await AccountOfAsync(bystander));
        // The host must still be able to log in on a new connection; a comma that had slipped into
        // a stored value would make more than 17 fields.
        Assert.Equal(17, (await Connect(host.Name).LogInAsync()).Text(new(AccountCommand.Info)).Split(',').Length);
        // A file or folder created from text in a request would show up here under another name.
        Assert.All(Directory.GetFileSystemEntries(Folder), file => Assert.StartsWith("server.db", Path.GetFileName(file)));
    }

    private static async Task<string> AccountOfAsync(TestClient player) =>
        (await player.AskAsync(new NetModel(AccountCommand.Info))).Text(new(AccountCommand.Info));

    /// <summary>
    /// Requests that depend on rank, level or money get further with this account than with a fresh
    /// one.
    /// </summary>
    private Task<TestClient> RichStaffAsync(string name) => PlayerAsync(name, account =>
    {
        account.User.Adm = 99;
        account.Account.Leven = 30;
        account.Account.Add(Currency.Gold, 100_000);
        account.Account.Add(Currency.Diamonds, 100_000);
    });

    // A stranger tries the door, with bad fields or with bad bytes, and must be answered or shown out.
    private async Task KnockAsync(FuzzRun fuzz)
    {
        var dice = fuzz.Mutator;
        // The uid is padded to four digits, so 42 gives uid0042. Draws can repeat, so a
        // registration may meet an account that already exists.
        NetModel request = dice.OneIn(2)
            ? new(AccountCommand.Sign, 0, $"1.0,uid{dice.Next(9999):0000},名{dice.Next(9999)},pass1234")
            : new(AccountCommand.Login, 0, "1.0,Nobody,pass1234");
        using var stranger = new TestClient(EndPoint);
        // Either the encoded bytes are spoiled, which can break the framing, or the fields are,
        // inside a sound frame. Mutate feeds the run itself, so only the first case calls Feed
        // here.
        stranger.Stream.Write(dice.OneIn(2) ? fuzz.Feed(dice.Bytes(WireFormat.Encode(request))) : WireFormat.Encode(Mutate(fuzz, request)));
        try
        {
            // Ending the sending side tells the server that a cut-off message will not be
            // completed; the copy then returns only when the server closes its own side.
            stranger.Stream.Socket.Shutdown(SocketShutdown.Send);
            await stranger.Stream.CopyToAsync(Stream.Null);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            fuzz.Count("shown out");
        }
    }

    private static async Task UploadAsync(FuzzRun fuzz, TestClient author)
    {
        string id = $"Map{fuzz.Mutator.Next(1_000_000)}";
        var record = new NetModel(WorkshopCommand.UpLoadInfo, 0, $",{id},渡口,作者,{author.Uid}, ,1,2,100x100,0.1,120,,,,,说明,0");
        // Only one of the two steps is spoiled: the record, followed by a sound file, or the file,
        // after a sound record.
        bool spoilsRecord = fuzz.Mutator.OneIn(2);
        var replies = await author.AskAsync(spoilsRecord ? Mutate(fuzz, record) : fuzz.Feed(record));
        // The first field of the UpLoad reply is the number the next requests need. A refused
        // record brings no such reply, and the upload ends there.
        if (replies.Find(reply => reply.IsLike(new(WorkshopCommand.UpLoad)))?.ProtD.Split(',')[0] is { } number)
        {
            string file = $$"""{"Base":"{{id}},渡口,作者,1,1,{{author.Uid}}"}""";
            await author.AskAsync(
                new(WorkshopCommand.UpLoad, int.Parse(number), spoilsRecord ? file : fuzz.Feed(fuzz.Mutator.Json(file))),
                new(WorkshopCommand.Audit, 1, $"{number},好图"),
                new(WorkshopCommand.List, 1, "0;0"));
            fuzz.Count("uploads");
        }
    }

    private static NetModel Mutate(FuzzRun fuzz, NetModel good)
    {
        var dice = fuzz.Mutator;
        // One case in eight changes the command, two change ProtC and five the text; the remaining
        // fields stay good.
        var bad = dice.Next(8) switch
        {
            0 => good with { ProtA = dice.Next(-1, 7), ProtB = dice.Number() },
            1 or 2 => good with { ProtC = dice.Number() },
            _ => good with { ProtD = dice.Text(good.ProtD) },
        };

        // Anything longer than a message may be has a test of its own.
        bad = bad with { ProtD = bad.ProtD[..Math.Min(bad.ProtD.Length, 10_000)] };
        // Fed after the cut, so the run holds the request as it is sent.
        fuzz.Feed($"{bad} {bad.ProtD}");
        return bad;
    }
}
