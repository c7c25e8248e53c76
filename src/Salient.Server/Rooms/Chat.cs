namespace Salient.Server.Rooms;

/// <summary>World and room chat. Of the line that a client sends only the text is believed; the rest comes from its account.</summary>
public sealed class Chat(Roster roster, Lobby lobby)
{
    private const int LineFields = 7;
    private const int LongestText = 30;
    private const int LevelToSpeak = 5;

    // The game waits this long between two lines. The allowance is for lines that the network has bunched up.
    private static readonly TimeSpan Cooldown = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Allowance = Cooldown * 5;

    private readonly ChatHistory world = new();

    public void SendWorldHistory(Session session) => world.Repeat(session);

    public void SayToWorld(Visit visit, string sent) =>
        Say(visit, sent, line => world.Say(new(NetProtBSystemType.Chat, 0, line), roster.Everyone));

    public void SayToRoom(Visit visit, string sent) => Say(visit, sent, line => lobby.Say(visit.Session, line));

    private static void Say(Visit visit, string sent, Action<string> deliver)
    {
        var (user, account) = (visit.Player.User, visit.Player.Account);
        if (account.Leven < LevelToSpeak)
        {
            visit.Reply(Tip("等级小于5级不能发言哦！"));
        }
        else if (user.ShutUp)
        {
            visit.Reply(Tip("该账户因违规正在被封禁！"));
        }
        else if (visit.Session.ChatCoolsDownAt - visit.Now >= Allowance)
        {
            visit.Reply(Tip("发言太频繁，请稍后再试！"));
        }
        else if (PlayerText.CleanLine(TextOf(sent), LongestText) is { Length: > 0 } text)
        {
            var cooldownStarts = visit.Session.ChatCoolsDownAt > visit.Now ? visit.Session.ChatCoolsDownAt : visit.Now;
            visit.Session.ChatCoolsDownAt = cooldownStarts + Cooldown;
            var rating = Ranking.RatingOf(account);
            var line = string.Join(',', user.UID, user.UserName, user.Adm, account.Leven, visit.Rules.Tier, rating, text);
            visit.Work.AfterCommit(() => deliver(line));
        }
    }

    // The last field and any commas in it; nothing when the line has fewer fields.
    private static string TextOf(string sent)
    {
        var start = 0;
        for (var field = 1; field < LineFields && start > -1; field++)
        {
            start = sent.IndexOf(',', start) is var comma and > -1 ? comma + 1 : -1;
        }

        return start > -1 ? sent[start..] : "";
    }
}
