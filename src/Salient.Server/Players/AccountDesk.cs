namespace Salient.Server.Players;

/// <summary>
/// Serves a player's request in one transaction. The account is read afresh each time, so an operator's command and the server
/// never overwrite each other.
/// </summary>
public sealed class AccountDesk(Database database, RuleTables tables, Roster roster, TimeProvider clock)
{
    /// <param name="isLogin">The request sends all records itself, and nothing may come before its first reply.</param>
    public Task ServeAsync(Session session, Action<Visit> request, bool isLogin = false) => database.RunAsync(work =>
    {
        var player = work.Accounts.Find(session.Uid) ?? throw new InvalidOperationException($"The account {session.Uid} is gone.");
        var rules = new NetServerUser(player.Records, tables, Random.Shared.Next);
        var visit = new Visit(work, session, player, rules, roster, clock.GetLocalNow());
        player.User.ShutUp = player.MutedUntil > visit.Now;
        if (rules.RefreshDay(visit.Now.Day) is [_, ..] newDay)
        {
            player.User.AdmON = 0;
            visit.Reply(isLogin ? [] : [visit.UserInfo, .. newDay]);
        }

        request(visit);
        session.Name = player.User.UserName;
        session.Tier = rules.Tier;
    });
}

/// <summary>One request being served. Whatever is sent through it leaves only after the commit.</summary>
public sealed class Visit(Transaction work, Session session, StoredAccount player, NetServerUser rules, Roster roster, DateTimeOffset now)
{
    public Transaction Work => work;

    public Session Session => session;

    public StoredAccount Player => player;

    public NetServerUser Rules => rules;

    public DateTimeOffset Now => now;

    public NetModel UserInfo => new(NetProtBAccountType.User, 1, rules.GetUserString(session.Password));

    public void Reply(params NetModel[] replies) => work.AfterCommit(() => Array.ForEach(replies, session.Send));

    /// <summary>Sends a message to another player, if they are online.</summary>
    public void Tell(string uid, NetModel message) => work.AfterCommit(() => roster.Find(uid)?.Send(message));
}
