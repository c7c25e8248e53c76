namespace Salient.Server.Rooms;

public sealed partial class Room
{
    public static readonly NetModel GameEnd = new(NetProtBRoomType.GameEnd, 0, "0");

    private const int FullProgress = 100;

    private static readonly TimeSpan LongestLoad = TimeSpan.FromMinutes(2);

    private Phase phase;
    private DateTimeOffset loadStarted;
    private int keyFrame;

    // The loading screen shows progress by position, so the rows stay as they were at the start even when somebody drops.
    private Member[] lineUp = [];

    private enum Phase
    {
        Waiting,
        Loading,
        Fighting,
    }

    public bool IsWaiting => phase == Phase.Waiting;

    public IEnumerable<Session> StuckLoaders => phase == Phase.Loading && clock.GetUtcNow() - loadStarted > LongestLoad
        ? members.Where(member => !member.HasLoaded).Select(member => member.Session)
        : [];

    /// <summary>Passes an order on to everyone, the sender included, while the battle runs and the sender is within its budget.</summary>
    public void Relay(Session sender, NetModel order)
    {
        if (phase == Phase.Fighting)
        {
            // Orders run in turn, each after its key frame, so one dated ahead would hold up all others on every machine.
            RelayFrom(members.First(member => member.Session == sender), order.ProtB > keyFrame ? order with { ProtB = keyFrame } : order);
        }
    }

    // Dropped for everyone alike, so that all machines still run the same orders.
    private bool RelayFrom(Member sender, NetModel message)
    {
        var encoded = WireFormat.Encode(message);
        if (!sender.Relays.TrySpend(encoded.Length, clock.GetUtcNow()))
        {
            return false;
        }

        foreach (var member in members)
        {
            member.Session.Connection.Send(encoded, member.Unsent);
        }

        // Every sender is within his budget, so whoever falls this far behind is on a slow line, and only he pays for it.
        var mostBehind = RelayBudget.MostBehind(members.Count);
        foreach (var member in members.Where(member => !member.IsCutOff && member.Unsent.Bytes > mostBehind).ToArray())
        {
            CutOff(member, mostBehind);
        }

        return true;
    }

    // As if he had dropped: a guest is out of the battle, and the host's end ends it for all.
    private void CutOff(Member member, long mostBehind)
    {
        member.IsCutOff = true;
        log.LogWarning(
            "{Name} ({Uid}) was cut off from the battle of room {Room}: {Bytes} bytes of orders waited for him, of {MostBehind} allowed",
            member.Session.Name,
            member.Session.Uid,
            number,
            member.Unsent.Bytes,
            mostBehind);
        member.Session.Connection.Abort();
    }

    private void HandleBattle(Member member, bool isHost, NetModel request)
    {
        switch ((NetProtBRoomType)request.ProtB, phase)
        {
            case (NetProtBRoomType.GameStart, Phase.Waiting) when isHost:
                StartLoading();
                break;
            case (NetProtBRoomType.Progress, Phase.Loading) when Choice(request.ProtD, FullProgress + 1) is { } percent:
                ShowProgress(member, percent);
                break;
            case (NetProtBRoomType.LoadComplete, Phase.Loading):
                member.HasLoaded = true;
                ShowProgress(member, FullProgress);
                StartWhenAllHaveLoaded();
                break;
            // Key frames count up from 0. One below, or one whose successor is past the largest number, would date orders before the start.
            case (NetProtBRoomType.GameVS, Phase.Fighting) when isHost && request.ProtC is >= 0 and < int.MaxValue:
                if (RelayFrom(member, request))
                {
                    keyFrame = request.ProtC + 1;
                }

                break;
            case (NetProtBRoomType.GameEnd, not Phase.Waiting) when isHost:
                EndBattle();
                break;
        }
    }

    private void StartLoading()
    {
        if (!members.Skip(1).All(guest => guest.IsReady))
        {
            members[0].Session.Send(Tip("还有其他玩家没有准备好！"));
            return;
        }

        phase = Phase.Loading;
        loadStarted = clock.GetUtcNow();
        keyFrame = 0;
        lineUp = [.. members];
        Session.SendToAll(Everyone, new(NetProtBRoomType.GameStart, 0, "0"));
    }

    private void ShowProgress(Member member, int percent)
    {
        member.Progress = Math.Max(member.Progress, percent);
        var text = string.Concat(lineUp.Select(loader => $"{loader.Session.Uid},{loader.Progress};"));
        Session.SendToAll(Everyone, new(NetProtBRoomType.Progress, 0, text));
    }

    private void StartWhenAllHaveLoaded()
    {
        if (phase == Phase.Loading && members.TrueForAll(member => member.HasLoaded))
        {
            phase = Phase.Fighting;
            Session.SendToAll(Everyone, new(NetProtBRoomType.LoadComplete, 0, "0"));
        }
    }

    private void EndBattle()
    {
        phase = Phase.Waiting;
        lineUp = [];
        foreach (var member in members)
        {
            member.IsReady = false;
            member.HasLoaded = false;
            member.Progress = 0;
        }

        Session.SendToAll(Everyone, GameEnd);
    }
}
