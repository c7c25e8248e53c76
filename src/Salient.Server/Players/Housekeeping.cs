namespace Salient.Server.Players;

/// <summary>Tells the players who are online what has changed without their asking: mail, ranks, mutes, notices and a new day.</summary>
public sealed class Housekeeping(Database database, AccountDesk desk, Roster roster, TimeProvider clock)
{
    private int day = clock.GetLocalNow().Day;

    public async Task RunAsync()
    {
        var now = clock.GetLocalNow();
        List<(string Uid, string Notice)> due = [];
        await database.RunAsync(work => due = work.Events.TakeDue(now));
        foreach (var (_, notice) in due.Where(happening => happening.Notice.Length > 0))
        {
            Session.SendToAll(roster.Everyone, new(NetProtBSystemType.Notice, 0, notice));
        }

        var outdated = now.Day != day ? roster.Everyone : due.Select(happening => roster.Find(happening.Uid)).OfType<Session>().Distinct();
        day = now.Day;
        foreach (var session in outdated)
        {
            await desk.ServeAsync(session, visit => visit.Reply(visit.UserInfo, visit.Rules.AccountInfo, Mailbox.Of(visit)));
        }
    }
}
