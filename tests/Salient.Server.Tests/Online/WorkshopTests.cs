/*
 * Plays authors, buyers and staff against a running server to check the life of a shared map:
 * announcement, file, review, listing, download and rating, with the diamonds each step moves. An
 * upload takes two steps, as the server answers an accepted announcement with an id and the file
 * must then be sent under that id. Later tests fill the server's limits on uploads and downloads,
 * and check that places come back when a file arrives, lapses or loses its connection. Balances
 * are compared at the end of many tests, since a refusal must cost nothing.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Salient.Server.Network;
using Salient.Server.Storage;

namespace Salient.Server.Tests.Online;

/// <summary>
/// Many tests write map ids out as 1, 2 or 3: an accepted announcement takes the next id and a
/// refused one takes none, so an announcement added to a test shifts the ids after it.
/// </summary>
public class WorkshopTests : ServerTest
{
    /// <summary>
    /// Serves both as the request for the first page and as the pattern that picks the list out of
    /// the replies, for other pages and orders too.
    /// </summary>
    private static readonly NetModel PublicList = new(WorkshopCommand.List, 1, "0;0");

    [Fact]
    public async Task A_map_is_uploaded_approved_bought_and_rated_with_the_stated_charges()
    {
        var author = await PlayerAsync("Author", Rich);
        var buyer = await PlayerAsync("Buyer", Rich);
        var staff = await PlayerAsync("Staff", account => account.User.Adm = 99);
        var file = MapFile("Map1", author.Uid, padding: 200_000);

        Assert.Equal([new(WorkshopCommand.UpLoad, 1, "1,Map1")], await author.AskAsync(Announcement("Map1", author.Uid, price: 500)));
        Assert.DoesNotContain(await author.AskAsync(new NetModel(WorkshopCommand.UpLoad, 1, file)), reply => reply.ProtA == 3);

        // Before approval a player who is not staff may neither judge the map, nor list those
        // awaiting review, nor download it; a tip is all he gets for each.
        var early = await buyer.AskAsync(
            new(WorkshopCommand.Audit, 1, "1,ok"), new(WorkshopCommand.List, 0, "0;0"), new(WorkshopCommand.Down, 0, "1"));
        Assert.All(early, reply => Assert.True(reply.IsLike(new(SystemCommand.Tip))));
        Assert.Equal("", (await buyer.AskAsync(PublicList)).Text(PublicList));
        // Staff can fetch the map before it is approved, as they need to in order to judge it.
        Assert.Equal(file, (await staff.AskAsync(new NetModel(WorkshopCommand.Down, 0, "1"))).Text(new(WorkshopCommand.Down)));
        await staff.AskAsync(new NetModel(WorkshopCommand.Audit, 1, "1,很好"));
        Assert.Contains("已通过审核", (await author.ExpectAsync(new(ActiveCommand.Mail))).ProtD);

        // Downloads twice and rates twice, to show below that the repetition is not charged again.
        var replies = await buyer.AskAsync(
            new(WorkshopCommand.Down, 0, "1"), new(WorkshopCommand.Down, 1, "1"),
            new(WorkshopCommand.Score, 1, "1"), new(WorkshopCommand.Score, 0, "1"), PublicList);

        Assert.Equal(file, replies.Text(new(WorkshopCommand.Down)));
        // The size is taken from the file, not from the 0.1 announced: 200,000 letters of padding
        // and 53 characters around them give 200.05.
        Assert.Equal("1,Map1,山谷,Author,uidAuthor,1,1,2,100x100,200.05,500,2,1,0,260,说明;", replies.Text(PublicList));
        // The buyer ends with 4440: the price of 500 went once for two downloads, and 60 more for
        // the rest. The author ends with 4960, having paid 300 for the upload and received 200 and
        // 60.
        Assert.Equal(5000 - 500 - 60, await buyer.BalanceAsync(Currency.Diamonds));
        Assert.Equal(5000 - 300 + 200 + 60, await author.BalanceAsync(Currency.Diamonds));
    }

    [Fact]
    public async Task Nobody_uploads_under_another_authors_name_or_id_and_a_refusal_is_free()
    {
        var author = await PlayerAsync("Author", Rich);
        var thief = await PlayerAsync("Thief", Rich);
        await author.AskAsync(Announcement("Map1", author.Uid), new(WorkshopCommand.UpLoad, 1, MapFile("Map1", author.Uid)));
        await author.AskAsync(Announcement("Map2", author.Uid));

        // Four refusals: an announcement under another's uid, a local id already taken, an id that
        // is a path, and a file for number 2, which the author announced.
        await thief.AskAsync(
            Announcement("Map3", author.Uid), Announcement("Map1", thief.Uid), Announcement("../Map", thief.Uid),
            new(WorkshopCommand.UpLoad, 2, MapFile("Map2", thief.Uid)));
        Assert.Equal([new(WorkshopCommand.UpLoad, 1, "3,Map3")], await thief.AskAsync(Announcement("Map3", thief.Uid)));
        // The thief's own announcement stands, yet each file is refused: the first names another
        // map, the second another author, and the third is no map at all.
        await thief.AskAsync(
            new(WorkshopCommand.UpLoad, 3, MapFile("Map1", thief.Uid)),
            new(WorkshopCommand.UpLoad, 3, MapFile("Map3", author.Uid)),
            new(WorkshopCommand.UpLoad, 3, "rubbish"));

        // Neither the accepted announcement nor the refused files cost anything, so the charge
        // falls due when a file is accepted.
        Assert.Equal(5000, await thief.BalanceAsync(Currency.Diamonds));
    }

    [Fact]
    public async Task An_announced_map_lets_no_other_large_message_in()
    {
        var author = await PlayerAsync("Author", Rich);
        await author.AskAsync(Announcement("Map1", author.Uid));

        // An announcement makes room for a large map file, and this message of 100,000 letters is
        // another command. No next message means that the server closed the connection.
        author.Send(new(AccountCommand.AD, 0, new string('x', 100_000)));

        Assert.Null(await author.NextAsync());
    }

    [Fact]
    public async Task An_author_has_five_maps_awaiting_review_at_most_and_each_verdict_frees_a_place()
    {
        var author = await PlayerAsync("Author", Rich);
        var staff = await PlayerAsync("Staff", account => account.User.Adm = 99);
        for (var map = 1; map <= 5; map++)
        {
            Assert.Contains(Uploaded, await UploadAsync(author, $"Map{map}"));
        }

        // Refused before the file is asked for, so that it is neither sent nor stored, and free of charge.
        Assert.Equal([FiveAwaitingReview], (await author.AskAsync(Announcement("Map6", author.Uid))).Readable());
        // Approving the first map and, further down, rejecting the second both lower the number
        // awaiting review, so one more fits each time.
        await staff.AskAsync(new NetModel(WorkshopCommand.Audit, 1, "1,"));
        Assert.Contains(Uploaded, await UploadAsync(author, "Map6"));
        Assert.Equal([FiveAwaitingReview], (await author.AskAsync(Announcement("Map7", author.Uid))).Readable());
        await staff.AskAsync(new NetModel(WorkshopCommand.Audit, 0, "2,"));
        Assert.Contains(Uploaded, await UploadAsync(author, "Map7"));
        Assert.Equal([FiveAwaitingReview], (await author.AskAsync(Announcement("Map8", author.Uid))).Readable());

        var awaiting = (await staff.AskAsync(new NetModel(WorkshopCommand.List, 0, "0;0"))).Text(PublicList);
        // Maps 1 and 2 have been judged, which leaves five, listed from the newest to the oldest.
        Assert.Equal(
            ["Map7", "Map6", "Map5", "Map4", "Map3"], awaiting.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split(',')[1]));
        // Seven files were accepted at 300 each, leaving 2900. The rejected map is not refunded
        // and the three refused announcements are free.
        Assert.Equal(5000 - (7 * 300), await author.BalanceAsync(Currency.Diamonds));
        // Number 8 would have been next, but its announcement was refused, so the large file finds
        // no room and the connection is closed.
        author.Send(new(WorkshopCommand.UpLoad, 8, MapFile("Map8", author.Uid, padding: 100_000)));
        Assert.Null(await author.NextAsync());
    }

    [Fact]
    public async Task Maps_on_their_way_are_bounded_by_address_and_in_all_and_their_room_comes_back_when_they_end()
    {
        var fromOneAddress = Connection.MostUploadsFromOneAddress;
        // The division must leave no remainder for the addresses to be filled evenly. With limits
        // of 8 in all and 2 per address, four addresses would be full and the newcomer would come
        // from the fifth.
        var addresses = Connection.MostUploads / fromOneAddress;
        var authors = new List<TestClient>();
        for (var number = 0; number < Connection.MostUploads; number++)
        {
            authors.Add(await AuthorAsync($"Author{number}", new IPAddress([127, 0, 3, (byte)((number / fromOneAddress) + 1)])));
        }

        var neighbour = await AuthorAsync("Neighbour", IPAddress.Parse("127.0.3.1"));
        var newcomer = await AuthorAsync("Newcomer", new IPAddress([127, 0, 3, (byte)(addresses + 1)]));

        // The first address's share, and then the whole room.
        for (var number = 0; number < authors.Count; number++)
        {
            Assert.Contains("WorkShop UpLoad 1", Assert.Single((await authors[number].AskAsync(Announcement(authors[number].Name, authors[number].Uid))).Readable()));
            // Checked as soon as the first address has its share, while there is still room in
            // all, so the refusal can come only from the limit per address.
            if (number == fromOneAddress - 1)
            {
                Assert.Equal([Busy], (await neighbour.AskAsync(Announcement(neighbour.Name, neighbour.Uid))).Readable());
            }
        }

        // Nobody else uses the newcomer's address, so here the limit in all refuses him.
        Assert.Equal([Busy], (await newcomer.AskAsync(Announcement(newcomer.Name, newcomer.Uid))).Readable());
        Assert.Equal([Busy], (await neighbour.AskAsync(Announcement(neighbour.Name, neighbour.Uid))).Readable());

        // A file that has come gives its room back, and so does a connection that ends before its file.
        var first = int.Parse((await authors[0].AskAsync(Announcement(authors[0].Name, authors[0].Uid))).Text(new(WorkshopCommand.UpLoad)).Split(',')[0]);
        Assert.Contains(Uploaded, (await authors[0].AskAsync(new NetModel(WorkshopCommand.UpLoad, first, MapFile(authors[0].Name, authors[0].Uid)))).Readable());
        Assert.Contains("WorkShop UpLoad 1", Assert.Single((await neighbour.AskAsync(Announcement(neighbour.Name, neighbour.Uid))).Readable()));
        // The neighbour has taken the place just freed, so the whole room is full again.
        Assert.Equal([Busy], (await newcomer.AskAsync(Announcement(newcomer.Name, newcomer.Uid))).Readable());
        authors[^1].Dispose();
        string[] answer = [];
        // The server notices the closed connection in its own time, so the upload is tried again
        // for up to five seconds. The pattern looks at the first answer alone.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(5) && answer is not [Uploaded, ..];)
        {
            answer = await UploadAsync(newcomer, newcomer.Name);
        }

        Assert.True(answer is [Uploaded, ..], $"The newcomer's upload was answered {string.Join(" ", answer)} after a connection that held room ended.");
        // Charged once, for the upload that went through; the refused attempts before it were
        // free.
        Assert.Equal(5000 - 300, await newcomer.BalanceAsync(Currency.Diamonds));
    }

    [Fact]
    public async Task Announced_maps_that_do_not_come_lose_their_room_while_one_that_comes_slowly_keeps_it()
    {
        var fromOneAddress = Connection.MostUploadsFromOneAddress;
        var authors = new List<TestClient>();
        for (var number = 0; number < Connection.MostUploads; number++)
        {
            authors.Add(await AuthorAsync($"Author{number}", new IPAddress([127, 0, 4, (byte)((number / fromOneAddress) + 1)])));
        }

        // Beside two who will only keep alive, so that only their room lets him in.
        var newcomer = await AuthorAsync("Newcomer", IPAddress.Parse("127.0.4.2"));
        var ids = new List<int>();
        foreach (var author in authors)
        {
            // Kept in the authors' order, so that ids[n] belongs to authors[n].
            ids.Add(int.Parse((await author.AskAsync(Announcement(author.Name, author.Uid))).Text(new(WorkshopCommand.UpLoad)).Split(',')[0]));
        }

        // Started after the last announcement, so the earliest ones are slightly older than this
        // clock says. The lower bound below allows one second for that.
        var announced = Stopwatch.StartNew();
        Assert.Equal([Busy], (await newcomer.AskAsync(Announcement(newcomer.Name, newcomer.Uid))).Readable());

        // One sends his map on a poor line, one stops after its first part, and the others only keep their connections alive.
        var (steady, stopper, idle) = (authors[0], authors[1], authors[2..]);
        var steadyFile = MapFile(steady.Name, steady.Uid, padding: 300_000);
        // 300,000 letters at 24 kB a second take about 12 seconds. Not awaited yet, so that the
        // sending goes on beside the rest of the test.
        var steadily = SendSlowlyAsync(steady, new(WorkshopCommand.UpLoad, ids[0], steadyFile), bytesPerSecond: 24 * 1024);
        var stopped = WireFormat.Encode(new(WorkshopCommand.UpLoad, ids[1], MapFile(stopper.Name, stopper.Uid, padding: 300_000)));
        // The message is encoded whole and cut after 100,000 bytes, so the server knows of more to
        // come and waits for it.
        stopper.Stream.Write(stopped.AsSpan(0, 100_000));
        using var stop = new CancellationTokenSource();
        var keepingAlive = Task.WhenAll(idle.Select(author => KeepAliveAsync(author, stop.Token)));

        string[] answer = [Busy];
        // Three times the time allowed for an upload to begin and for its pace to be judged, which
        // leaves a slow machine some margin.
        var patience = TimeSpan.FromSeconds(3 * (Connection.UploadBeginsWithinSeconds + Pace.AveragedOverSeconds));
        while (answer is [Busy] && announced.Elapsed < patience)
        {
            await Task.Delay(500);
            // An accepted announcement ends the loop and holds the room from then on; a busy
            // answer leaves nothing behind, so asking again is free.
            answer = (await newcomer.AskAsync(Announcement(newcomer.Name, newcomer.Uid))).Readable();
        }

        Assert.True(
            answer is [var accepted] && accepted.StartsWith("WorkShop UpLoad 1", StringComparison.Ordinal),
            $"The newcomer's announcement was answered {string.Join(" ", answer)} {announced.Elapsed.TotalSeconds:0} s after {idle.Count} authors had announced maps and sent only keep-alives, and one had stopped sending his.");
        // The other side of the check: room that came back too early would cut off authors who are
        // still within their time.
        Assert.True(announced.Elapsed.TotalSeconds >= Connection.UploadBeginsWithinSeconds - 1, $"Room came back after {announced.Elapsed.TotalSeconds:0.0} s.");
        Assert.True(await IsClosedAsync(stopper), $"The author who stopped after 100 kB of his map was still connected {announced.Elapsed.TotalSeconds:0} s on.");

        // The steady author's map went through; the idle authors' files, should they come now, are refused as never announced.
        Assert.Contains(Uploaded, (await steadily).Readable());
        await stop.CancelAsync();
        // The loops must have ended before an idle author is used again, since two readers of one
        // connection would take each other's answers.
        await keepingAlive;
        // The idle authors begin at authors[2], so idle[0] goes with ids[2] and idle[1] with
        // ids[3]. A small file passes as an ordinary message and is answered with a refusal.
        var late = (await idle[0].AskAsync(new NetModel(WorkshopCommand.UpLoad, ids[2], MapFile(idle[0].Name, idle[0].Uid)))).Readable();
        Assert.True(late is [UnreadableMap], $"A small file whose announcement had lapsed was answered {string.Join(" ", late)}.");
        // With its announcement gone, a file of this size is too large a message, so the
        // connection is closed instead of answered.
        idle[1].Send(new(WorkshopCommand.UpLoad, ids[3], MapFile(idle[1].Name, idle[1].Uid, padding: 100_000)));
        Assert.True(await IsClosedAsync(idle[1]), "A file of 100 kB whose announcement had lapsed was taken in.");
        Assert.Equal(5000 - 300, await steady.BalanceAsync(Currency.Diamonds));
        Assert.Equal(5000, await idle[0].BalanceAsync(Currency.Diamonds));
    }

    [Fact]
    public async Task Downloads_queued_as_their_connections_end_give_their_places_back()
    {
        var author = await PlayerAsync("Author", Rich);
        await OperateAsync("staff", "Author", "99");
        var file = MapFile("Map1", author.Uid, padding: 1_000_000);
        await author.AskAsync(Announcement("Map1", author.Uid), new(WorkshopCommand.UpLoad, 1, file), new(WorkshopCommand.Audit, 1, "1,"));
        var address = IPAddress.Parse("127.0.5.1");

        // Each time another connection of the address holds all its places, reading nothing, while this one's download waits for
        // one; it leaves, and then the other, so that its download is charged and queued, behind the news of a new day, as it ends.
        var trials = 6 * Backlog.MostDownloadsOfOneAddress;
        for (var trial = 0; trial < trials; trial++)
        {
            var holder = await AuthorAsync($"Holder{trial}", address);
            for (var download = 0; download < Backlog.MostDownloadsOfOneAddress; download++)
            {
                holder.Send(new(WorkshopCommand.Down, 0, "1"));
            }

            var leaver = await AuthorAsync($"Leaver{trial}", address);
            Clock.Now = Clock.Now.AddDays(1);
            // The pauses let the server take in what was sent, so that the holder's requests come
            // before the leaver's and the leaver's before his end.
            await Task.Delay(50);
            leaver.Send(new(WorkshopCommand.Down, 0, "1"));
            await Task.Delay(50);
            // With no time to linger, closing resets the connection at once instead of ending it
            // in order, so data on its way is dropped.
            leaver.Stream.Socket.LingerState = new LingerOption(true, 0);
            leaver.Dispose();
            holder.Dispose();
        }

        var last = await AuthorAsync("Last", address);
        var waited = Stopwatch.StartNew();
        var replies = last.AskAsync(new NetModel(WorkshopCommand.Down, 0, "1"));
        // Succeeds if the places are free again. A failed download ends the wait too and is
        // reported by the assert, as the check for success comes before the await.
        var came = await Task.WhenAny(replies, Task.Delay(TimeSpan.FromSeconds(45))) == replies && replies.IsCompletedSuccessfully;
        Assert.True(
            came && (await replies).Text(new(WorkshopCommand.Down)) == file,
            $"A download from an address whose {trials} connections had ended with a download queued had not come {waited.Elapsed.TotalSeconds:0} s after it was asked for: their places were never given back.");
    }

    [Fact]
    public async Task A_map_replaced_while_it_is_sent_is_never_sent_as_a_mixture_of_the_two()
    {
        var author = await PlayerAsync("Author", Rich);
        await OperateAsync("staff", "Author", "99");
        var old = MapFile("Map1", author.Uid, padding: 4_000_000);
        await author.AskAsync(Announcement("Map1", author.Uid), new(WorkshopCommand.UpLoad, 1, old), new(WorkshopCommand.Audit, 1, "1,"));

        // On a poor line, a few slices in when the new version comes.
        using var player = new TestClient(EndPoint, "Player", receiveBuffer: 16 * 1024);
        await player.RegisterAsync();
        await player.LogInAsync();
        player.BytesPerSecond = 64 * 1024;
        player.Send(new(WorkshopCommand.Down, 1, "1"));
        // Begun but not awaited, so that the download is under way while the author replaces the
        // map.
        var download = player.NextAsync();
        // At 64 kB a second about 64 kB of the 4 MB have come by now, so the greater part is still
        // to be sent.
        await Task.Delay(TimeSpan.FromSeconds(1));
        // The same length with other letters, so a mixture would not show in its size. The text
        // around the padding has no x, so the two letters tell the versions apart.
        var replacement = MapFile("Map1", author.Uid, padding: 4_000_000).Replace('x', 'y');
        await author.AskAsync(Announcement("Map1", author.Uid), new(WorkshopCommand.UpLoad, 2, replacement), new(WorkshopCommand.Audit, 1, "2,"));
        Assert.Equal(replacement, (await author.AskAsync(new NetModel(WorkshopCommand.Down, 1, "2"))).Text(new(WorkshopCommand.Down)));

        // Lifts the limit, as the rest would otherwise take about a minute.
        player.BytesPerSecond = null;
        var sent = await download;
        // Two outcomes are right: the old map whole, or a connection closed before the message was
        // complete.
        Assert.True(
            sent is null || (sent.IsLike(new(WorkshopCommand.Down)) && sent.ProtD == old),
            $"The player was sent {sent?.Command()} of {sent?.ProtD.Length} characters, {sent?.ProtD.Count(letter => letter == 'x')} of the old map's x and {sent?.ProtD.Count(letter => letter == 'y')} of the new one's y.");
    }

    [Fact]
    public async Task A_map_is_listed_and_judged_without_what_would_turn_its_texts_round()
    {
        var author = await PlayerAsync("Author", Rich);
        await OperateAsync("staff", "Author", "99");
        // The name, the description and the verdict carry marks that change the direction of text,
        // which must go. The joiner U+200D inside the family emoji must stay, or it would fall
        // apart into three people.
        await author.AskAsync(
            Announcement("Map1", author.Uid, name: "\u202E谷山\u2066", info: "说\u202D明👨\u200D👩\u200D👧"),
            new(WorkshopCommand.UpLoad, 1, MapFile("Map1", author.Uid)),
            new(WorkshopCommand.Audit, 1, "1,很\u202E好"));

        var row = (await author.AskAsync(PublicList)).Text(PublicList).Split(',');
        var verdict = (await author.ExpectAsync(new(ActiveCommand.Mail))).ProtD;
        // Fields 2 and 15 of the row are the name and the description, which ends with the row's
        // semicolon. The verdict is cut from after the mail's first line break to one character
        // past 好.
        Assert.Equal(
            [Spelled.Out("谷山"), Spelled.Out("说明👨\u200D👩\u200D👧;"), Spelled.Out("很好|")],
            [Spelled.Out(row[2]), Spelled.Out(row[15]), Spelled.Out(verdict[(verdict.IndexOf('\n') + 1)..(verdict.IndexOf("好") + 2)])]);
    }

    [Fact]
    public async Task Pages_hold_eight_maps_in_the_chosen_order()
    {
        var author = await PlayerAsync("Author", Rich);
        await OperateAsync("staff", "Author", "99");
        for (var id = 1; id <= 9; id++)
        {
            await author.AskAsync(
                Announcement($"Map{id}", author.Uid, price: 200 + id),
                new(WorkshopCommand.UpLoad, id, MapFile($"Map{id}", author.Uid)),
                new(WorkshopCommand.Audit, 1, $"{id},"));
        }

        // One good and one bad rating give the order 2 something to sort by: map 2 moves to the
        // front and map 9 drops off the first page.
        await author.AskAsync(new(WorkshopCommand.Score, 1, "2"), new(WorkshopCommand.Score, 0, "9"));
        // The first number chooses the order and the second the page, counted from 0. Nine maps
        // fill one page of eight and leave one for the next, and a page beyond the end is empty.
        foreach (var (query, ids) in new[] { ("0;0", "98765432"), ("0;1", "1"), ("2;0", "28765431"), ("4;1", "9"), ("0;2", "") })
        {
            var rows = (await author.AskAsync(new NetModel(WorkshopCommand.List, 1, query))).Text(PublicList);
            // Ids have one digit here, so a page reads as a string of them. The empty piece after
            // the last semicolon adds nothing.
            Assert.Equal(ids, string.Concat(rows.Split(';').Select(row => row.Split(',')[0])));
        }
    }

    /// <summary>
    /// Compared with the server's texts letter by letter, so a change of wording there must be made
    /// here too.
    /// </summary>
    private const string Uploaded = "地图上传成功，请等待审核！";
    private const string Busy = "服务器繁忙，请稍后再试！";
    private const string UnreadableMap = "地图文件无效，上传失败！";
    private const string FiveAwaitingReview = "你已有5张地图正在等待审核，请等审核结束后再上传！";

    /// <summary>
    /// 5000 pays for the most any test uploads, seven maps at 300, with enough left to read the
    /// charges from the balance.
    /// </summary>
    private static void Rich(StoredAccount account) => account.Account.Add(Currency.Diamonds, 5000);

    /// <summary>
    /// Registers first, so that the account exists to be found, then adds the diamonds straight to
    /// the server's database and logs in last, so that the login meets the new balance. The
    /// database is closed again before that.
    /// </summary>
    private async Task<TestClient> AuthorAsync(string name, IPAddress from)
    {
        var author = Connect(name, from);
        await author.RegisterAsync();
        using (var database = new Database(Settings.DataDir))
        {
            await database.RunAsync(work => Rich(work.Accounts.Find(author.Uid)!));
        }

        await author.LogInAsync();
        return author;
    }

    // As the game does on the menu: a keep-alive every two seconds, its answers read.
    private static async Task KeepAliveAsync(TestClient author, CancellationToken stop)
    {
        // The token is looked at between exchanges and the pause ignores it, so the loop ends
        // without an exception, up to two seconds after the stop and with no answer left half
        // read.
        while (!stop.IsCancellationRequested)
        {
            await author.AskAsync(new NetModel(SystemCommand.Oline, 0, "0"));
            await Task.Delay(TimeSpan.FromSeconds(2), CancellationToken.None);
        }
    }

    // A few kB at a time, as a poor line takes them, and then the answers.
    private static async Task<List<NetModel>> SendSlowlyAsync(TestClient author, NetModel request, int bytesPerSecond)
    {
        const int Piece = 4096;
        var bytes = WireFormat.Encode(request);
        // At 24 kB a second a piece of 4096 bytes is followed by a pause of a sixth of a second.
        // The last piece may be shorter.
        for (var sent = 0; sent < bytes.Length; sent += Piece)
        {
            await author.Stream.WriteAsync(bytes.AsMemory(sent, Math.Min(Piece, bytes.Length - sent)));
            await Task.Delay(TimeSpan.FromSeconds((double)Piece / bytesPerSecond));
        }

        // Asking nothing more just collects the answers to what was sent.
        return await author.AskAsync();
    }

    // Whether the server closes the connection, whatever it sends before, within a client's patience for a message.
    private static async Task<bool> IsClosedAsync(TestClient client)
    {
        try
        {
            // Messages that come first are read and dropped. Null means the end of the connection;
            // a wait that runs out throws instead and counts as still open.
            while (await client.NextAsync() is not null)
            {
            }

            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>
    /// The fields are told apart by their commas, so a comma in the name or the description would
    /// shift those after it.
    /// </summary>
    private static NetModel Announcement(string id, string authorUid, int price = 120, string name = "山谷", string info = "说明") =>
        new(WorkshopCommand.UpLoadInfo, 0, $",{id},{name},Anyone,{authorUid}, ,1,2,100x100,0.1,{price},,,,,{info},0");

    /// <summary>Announces a map and, if the server asks for it, sends its file.</summary>
    private static async Task<string[]> UploadAsync(TestClient author, string id)
    {
        var announced = await author.AskAsync(Announcement(id, author.Uid));
        if (!announced.Any(reply => reply.IsLike(new(WorkshopCommand.UpLoad))))
        {
            return announced.Readable();
        }

        // The answer reads like "3,Map3", and the number before the comma is the id the file must
        // be sent under.
        var serverId = int.Parse(announced.Text(new(WorkshopCommand.UpLoad)).Split(',')[0]);
        return (await author.AskAsync(new NetModel(WorkshopCommand.UpLoad, serverId, MapFile(id, author.Uid)))).Readable();
    }

    /// <summary>
    /// The local id and the uid must repeat the announcement, or the server refuses the file.
    /// Padding makes the file large enough to need the room that an announcement gives.
    /// </summary>
    private static string MapFile(string id, string authorUid, int padding = 0) =>
        $$"""{"Base":"{{id}},山谷,说明,1,Author,{{authorUid}},","Cretae":"{{new string('x', padding)}}"}""";
}
