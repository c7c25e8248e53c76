/*
 * Keeps one room's members, chat and settings, and sends them to the clients as text. Requests
 * enter through Handle, which changes the waiting room here and passes the rest to HandleBattle.
 * The host is simply members[0], so the order of the list matters, and when the host leaves the
 * next member takes over. Callers check IsFull before Add, and call Handle and Remove only for a
 * session that is a member.
 */
namespace Salient.Server.Rooms;

/// <summary>The players who arrange a battle together. The first member is the host. Used only under the lobby's lock.</summary>
public sealed partial class Room(int number, string name, TimeProvider clock, ILogger log)
{
    /// <summary>The room battle's map has a base for this many camps.</summary>
    public const int Seats = 4;

    private const int Teams = 8;
    private const int HighestTierShown = 6;
    private const int SettingCount = 3;

    private readonly List<Member> members = [];
    private readonly ChatHistory chat = new();
    /// <summary>
    /// ChangeSettings replaces this whole, with three numbers from 0 to 254.
    /// </summary>
    private string settings = "0,0,0";

    public int Number => number;

    public string Name => name;

    public bool IsFull => members.Count == Seats;

    public bool IsEmpty => members.Count == 0;

    private IEnumerable<Session> Everyone => members.Select(member => member.Session);

    private NetModel Settings => new(NetProtBRoomType.Info, 0, settings);

    private NetModel PlayerList => new(NetProtBRoomType.InfoPlayer, 0, string.Concat(members.Select(member => member.Row)));

    /// <summary>Seats a player in the first free camp; neighbouring camps start in opposite teams.</summary>
    public void Add(Session session)
    {
        // Throws when no camp is free. With camps 0, 1 and 3 taken, the newcomer gets camp 2 and
        // so team 0.
        var camp = Enumerable.Range(0, Seats).First(IsFree);
        members.Add(new Member(session) { Camp = camp, Team = camp % 2 });
        // The newcomer, now last in the list, is skipped: Welcome sends it Join before the player
        // list.
        Session.SendToAll(Everyone.SkipLast(1), PlayerList);
        Welcome(session);
    }

    public void Welcome(Session session)
    {
        session.Send(new(NetProtBRoomType.Join, number, "0"));
        Describe(session);
    }

    /// <summary>The list comes first: a guest's form resets its settings when it gets one.</summary>
    public void Describe(Session session)
    {
        session.Send(PlayerList);
        session.Send(Settings);
    }

    public void Remove(Session session)
    {
        // Must be read before the removal, which moves the next member into position 0.
        var wasHost = members[0].Session == session;
        members.RemoveAll(member => member.Session == session);
        if (IsWaiting)
        {
            // A host does not get ready; the guest who takes over would go on showing as ready.
            if (wasHost && members.Count > 0)
            {
                members[0].IsReady = false;
            }

            DescribeToAll();
        }
        else if (wasHost)
        {
            EndBattle();
        }
        else
        {
            StartWhenAllHaveLoaded();
        }
    }

    public void Say(string line) => chat.Say(new(NetProtBRoomType.Chat, 0, line), Everyone);

    public void Handle(Session session, NetModel request)
    {
        var member = members.First(member => member.Session == session);
        var isHost = member == members[0];
        switch ((NetProtBRoomType)request.ProtB)
        {
            case NetProtBRoomType.Chat:
                chat.Repeat(session);
                break;
            case NetProtBRoomType.InfoPlayer:
                Describe(session);
                break;
            // When a guard fails, as for a guest's settings or any change after the wait, the
            // request falls through to HandleBattle.
            case NetProtBRoomType.Info when IsWaiting && isHost:
                ChangeSettings(request.ProtD);
                break;
            case NetProtBRoomType.SetCamp when IsWaiting:
                ChooseCamp(member, request.ProtD);
                break;
            case NetProtBRoomType.SetTeam when IsWaiting:
                // An invalid team keeps the old one, yet the list still goes out, so the sender
                // sees what the room holds.
                member.Team = Choice(request.ProtD, Teams) ?? member.Team;
                DescribeToAll();
                break;
            case NetProtBRoomType.GameStart when IsWaiting && !isHost:
                member.IsReady = !member.IsReady;
                DescribeToAll();
                break;
            default:
                HandleBattle(member, isHost, request);
                break;
        }
    }

    private void ChangeSettings(string text)
    {
        // All or nothing: "1, 02,3" is stored as "1,2,3", while "1,2", "1,x,3" and "1,2,255"
        // change nothing and send nothing.
        var choices = text.Split(',').Select(choice => Choice(choice, byte.MaxValue)).ToList();
        if (choices.Count == SettingCount && !choices.Contains(null))
        {
            settings = string.Join(',', choices);
            Session.SendToAll(Everyone, Settings);
        }
    }

    private void ChooseCamp(Member member, string text)
    {
        // A member's own camp counts as taken in IsFree, so it is compared first. Camps thus stay
        // distinct, which Add relies on to find a free one.
        if (Choice(text, Seats) is { } camp && (camp == member.Camp || IsFree(camp)))
        {
            member.Camp = camp;
        }
        else
        {
            member.Session.Send(Tip("该位置不可用！"));
        }

        DescribeToAll();
    }

    private void DescribeToAll() => members.ForEach(member => Describe(member.Session));

    private bool IsFree(int camp) => members.TrueForAll(member => member.Camp != camp);

    /// <summary>
    /// Gives null for text that is not a number or lies outside 0 to count - 1: with a count of 4,
    /// "3" passes and "4" does not.
    /// </summary>
    private static int? Choice(string text, int count) =>
        int.TryParse(text, out var choice) && choice >= 0 && choice < count ? choice : null;

    private sealed class Member(Session session)
    {
        public Session Session => session;

        public int Camp { get; set; }

        public int Team { get; set; }

        public bool IsReady { get; set; }

        public int Progress { get; set; }

        public bool HasLoaded { get; set; }

        public RelayBudget Relays { get; } = new();

        /// <summary>The orders and key frames of the battle that wait to be sent to this member, from whoever sent them.</summary>
        public QueuedBytes Unsent { get; } = new();

        public bool IsCutOff { get; set; }

        /// <summary>
        /// The closing semicolon lets PlayerList join rows without a separator. A tier of 9 is
        /// shown as 6.
        /// </summary>
        public string Row => $"{session.Uid},{session.Name},{Math.Min(session.Tier, HighestTierShown)},{(IsReady ? 1 : 0)},{Team},{Camp};";
    }
}
