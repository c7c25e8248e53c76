namespace Salient.Server.Workshop;

/// <summary>Sharing maps: an author announces and uploads, the staff approves, players download and rate.</summary>
/// <param name="backlog">Where the downloads under way and the room for their slices are shared out.</param>
/// <param name="reserve">The free space that uploads may not take.</param>
public sealed class WorkshopRequests(AccountDesk desk, Database database, Backlog backlog, DiskReserve reserve)
{
    /// <summary>Maps of one author that may wait for review at a time, so that no author fills the disk with them.</summary>
    public const int MostAwaitingReview = 5;

    private const int PageSize = 8;
    private const int UploadFee = 300;
    private const int VoteFee = 60;
    private const int AuthorPercent = 40;
    private const int AuthorShareOfVideo = 60;
    private const int HighestRankBelowStaff = 9;
    private const string NoSuchMap = "该地图不存在或尚未通过审核！";
    private const string StaffOnly = "只有审核员可以审核地图！";
    private const string NotYourMap = "你不能上传其他人的作品！";
    private const string UnreadableMap = "地图文件无效，上传失败！";
    private const string DiskFull = "服务器存储空间不足，暂时无法上传地图，请稍后再试！";

    /// <summary>Downloads take turns at the database, so that other requests never queue behind many of them there.</summary>
    private readonly SemaphoreSlim mapTurn = new(1);

    public Task HandleAsync(Session session, NetModel request) => request.ProtB == (int)NetProtBWorkShopType.Down
        ? DownloadAsync(session, request)
        : desk.ServeAsync(session, visit => Answer(visit, request));

    private void Answer(Visit visit, NetModel request) => visit.Reply((NetProtBWorkShopType)request.ProtB switch
    {
        NetProtBWorkShopType.List => List(visit, forAudit: request.ProtC == 0, request.ProtD),
        NetProtBWorkShopType.UpLoadInfo => Announce(visit, request.ProtD),
        NetProtBWorkShopType.UpLoad => Upload(visit, request.ProtC, request.ProtD),
        NetProtBWorkShopType.Score => Vote(visit, Find(visit, request.ProtD), isLike: request.ProtC == 1),
        NetProtBWorkShopType.Audit => Audit(visit, request.ProtD.Split(',', 2), isApproved: request.ProtC == 1),
        _ => [],
    });

    private static NetModel[] List(Visit visit, bool forAudit, string query)
    {
        if (forAudit && !IsStaff(visit))
        {
            return [Tip(StaffOnly)];
        }

        if (query.Split(';') is not [var orderText, var pageText]
            || !int.TryParse(orderText, out var order) || !int.TryParse(pageText, out var page))
        {
            return [Tip(BadRequest)];
        }

        var maps = visit.Work.Maps.Page(forAudit ? MapState.Submitted : MapState.Approved, (MapOrder)order, Math.Max(page, 0), PageSize);
        return [new(NetProtBWorkShopType.List, 1, string.Concat(maps.Select(map => map.ToRow() + ";")))];
    }

    // The reply makes the client send the file. Refused here, a map is not sent at all.
    private NetModel[] Announce(Visit visit, string record)
    {
        if (SharedMap.FromUploadRecord(record) is not { } map)
        {
            return [Tip(UnreadableMap)];
        }

        if (map.AuthorUid != visit.Player.Uid || visit.Work.Maps.IsLocalIdTaken(map))
        {
            return [Tip(NotYourMap)];
        }

        if (RefusalOfUpload(visit) is { } refusal)
        {
            return [refusal];
        }

        if (visit.Player.Account[Currency.Diamonds] < UploadFee)
        {
            return [Tip(LacksDiamonds)];
        }

        // Files on their way take memory, which is shared out by address; a refusal leaves nothing announced.
        if (!visit.Session.Connection.TryAwaitUpload())
        {
            return [Tip(Entrance.Busy)];
        }

        var id = visit.Work.Maps.Announce(map with { Author = visit.Player.User.UserName });
        return [new(NetProtBWorkShopType.UpLoad, 1, $"{id},{map.LocalId}")];
    }

    // The fee is taken with the file, so an upload that breaks off costs nothing. An UpLoad reply here would start it all over.
    // The disk may have filled while the file came.
    // A file whose announcement has lapsed is not taken, as one never announced.
    private NetModel[] Upload(Visit visit, int id, string file)
    {
        if (!visit.Session.Connection.EndUpload() || visit.Work.Maps.Find(id) is not { State: MapState.Announced } map
            || SharedMapText.ReadHeader(file) is not { } header || header.Id != map.LocalId)
        {
            return [Tip(UnreadableMap)];
        }

        if (map.AuthorUid != visit.Player.Uid || header.AuthorUid != visit.Player.Uid || visit.Work.Maps.IsLocalIdTaken(map))
        {
            return [Tip(NotYourMap)];
        }

        if (RefusalOfUpload(visit) is { } refusal)
        {
            return [refusal];
        }

        if (!visit.Player.Account.TryPay(Currency.Diamonds, UploadFee))
        {
            return [Tip(LacksDiamonds)];
        }

        visit.Work.Maps.Submit(map, file);
        return [Tip("地图上传成功，请等待审核！"), visit.Rules.AccountInfo];
    }

    private NetModel? RefusalOfUpload(Visit visit) =>
        visit.Work.Maps.CountAwaitingReview(visit.Player.Uid) >= MostAwaitingReview
            ? Tip($"你已有{MostAwaitingReview}张地图正在等待审核，请等审核结束后再上传！")
            : reserve.IsReached(visit.Work) ? Tip(DiskFull) : null;

    // A download waits for its place among those under way before anything is charged, and keeps it until it has gone out; it is
    // charged in its turn among the downloads at the database, and then sent a slice at a time, the account after it. A connection
    // that ends meanwhile gets nothing. Until the connection has it, the download is this method's to give back.
    private async Task DownloadAsync(Session session, NetModel request)
    {
        var connection = session.Connection;
        if (await backlog.Downloads.TakeAsync(connection.Address, connection.Ended) is not { } underWay)
        {
            return;
        }

        var download = new MapDownload(database, mapTurn, backlog.Slices, connection.Address, underWay);
        var isHandedOver = false;
        try
        {
            if (!await TryTakeTurnAsync(mapTurn, connection.Ended))
            {
                return;
            }

            NetModel? account = null;
            try
            {
                await desk.ServeAsync(session, visit => account = Sell(visit, request, download));
            }
            finally
            {
                mapTurn.Release();
            }

            // Committed: from here the connection disposes of it once sent, or when it ends.
            if (account is not null)
            {
                isHandedOver = true;
                connection.Send(download);
                session.Send(account);
            }
        }
        finally
        {
            if (!isHandedOver)
            {
                download.Dispose();
            }
        }
    }

    private static async Task<bool> TryTakeTurnAsync(SemaphoreSlim turn, CancellationToken ended)
    {
        try
        {
            await turn.WaitAsync(ended);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    // Charges for the map and points the download at it, returning the account to send after it; null, with the reason sent, when
    // refused. A map found here has its file, since both are one row of the same transaction.
    private static NetModel? Sell(Visit visit, NetModel request, MapDownload download)
    {
        var map = Find(visit, request.ProtD);
        if (Refusal(visit, map, afterVideo: request.ProtC == 1) is { } refusal)
        {
            visit.Reply(refusal);
            return null;
        }

        download.Of(new(NetProtBWorkShopType.Down, 1), map!.Id, visit.Work.Maps.FileBytes(map.Id));
        return visit.Rules.AccountInfo;
    }

    // Charges for the map, or says why not.
    private static NetModel? Refusal(Visit visit, SharedMap? map, bool afterVideo)
    {
        if (map is null || map.State == MapState.Announced || (map.State == MapState.Submitted && !IsStaff(visit)))
        {
            return Tip(NoSuchMap);
        }

        // Authors fetch their own maps, and the staff those it has to judge, for nothing.
        if (map.State == MapState.Approved && map.AuthorUid != visit.Player.Uid)
        {
            if (!afterVideo && !visit.Player.Account.TryPay(Currency.Diamonds, map.Price))
            {
                return Tip(LacksDiamonds);
            }

            PayAuthor(visit, map, afterVideo ? AuthorShareOfVideo : map.Price * AuthorPercent / 100);
        }

        return null;
    }

    private static void PayAuthor(Visit visit, SharedMap map, int diamonds)
    {
        visit.Work.Maps.CountDownload(map, diamonds);
        if (visit.Work.Accounts.Find(map.AuthorUid) is { } author)
        {
            author.Account.Add(Currency.Diamonds, diamonds);
            visit.Work.Events.ScheduleRefresh(author.Uid, visit.Now);
        }
    }

    private static NetModel[] Vote(Visit visit, SharedMap? map, bool isLike)
    {
        if (map is not { State: MapState.Approved })
        {
            return [Tip(NoSuchMap)];
        }

        if (visit.Work.Maps.HasVoted(map, visit.Player.Uid))
        {
            return [Tip("你已经评价过该地图了！")];
        }

        if (!visit.Player.Account.TryPay(Currency.Diamonds, VoteFee))
        {
            return [Tip(LacksDiamonds)];
        }

        visit.Work.Maps.Vote(map, visit.Player.Uid, isLike);
        return [visit.Rules.AccountInfo];
    }

    private static NetModel[] Audit(Visit visit, string[] idAndNote, bool isApproved)
    {
        if (!IsStaff(visit))
        {
            return [Tip(StaffOnly)];
        }

        if (Find(visit, idAndNote[0]) is not { State: MapState.Submitted } map)
        {
            return [Tip("该地图不在待审核列表中！")];
        }

        if (isApproved)
        {
            visit.Work.Maps.Approve(map);
        }
        else
        {
            visit.Work.Maps.Remove(map);
        }

        var verdict = isApproved ? "已通过审核" : "未通过审核";
        var note = PlayerText.CleanLine(idAndNote.ElementAtOrDefault(1) ?? "", longest: 200);
        visit.Work.Mail.Add(map.AuthorUid, new Letter($"地图{verdict}", $"你的地图《{map.Name}》{verdict}。\n{note}", ""), visit.Now);
        visit.Work.Events.ScheduleRefresh(map.AuthorUid, visit.Now);
        return [];
    }

    private static SharedMap? Find(Visit visit, string id) => int.TryParse(id, out var number) ? visit.Work.Maps.Find(number) : null;

    private static bool IsStaff(Visit visit) => visit.Player.User.Adm > HighestRankBelowStaff;
}
