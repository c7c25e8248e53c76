namespace Salient.Server.Rooms;

/// <summary>All rooms, in memory only. One lock guards them; under it messages are only queued, so it is held for microseconds.</summary>
public sealed class Lobby(TimeProvider clock, ILogger log)
{
    private const int LongestRoomName = 12;
    private const string NotInRoom = "你不在任何房间中，请重新加入！";

    private readonly Lock gate = new();
    private readonly SortedDictionary<int, Room> rooms = [];
    private readonly Dictionary<Session, Room> roomOf = [];
    private readonly HashSet<string> cutOffInBattle = [];
    private int lastNumber;

    /// <summary>A battle order or a room command.</summary>
    public void Handle(Session session, NetModel request)
    {
        lock (gate)
        {
            if (request.Category == NetProtAType.Combat)
            {
                // Battles played alone send their orders and key frames too.
                roomOf.GetValueOrDefault(session)?.Relay(session, request);
            }
            else
            {
                HandleCommand(session, request);
            }
        }
    }

    public void Say(Session session, string line)
    {
        lock (gate)
        {
            if (roomOf.TryGetValue(session, out var room))
            {
                room.Say(line);
            }
            else
            {
                session.Send(Tip(NotInRoom));
            }
        }
    }

    /// <summary>A menu that starts after a battle asks only for the account, and still has to draw its room.</summary>
    public void Remind(Session session)
    {
        lock (gate)
        {
            roomOf.GetValueOrDefault(session)?.Describe(session);
        }
    }

    /// <summary>A player who lost the connection in a battle has missed orders, and is sent back to the menu.</summary>
    public void Arrive(Session session, bool isReconnect)
    {
        lock (gate)
        {
            if (cutOffInBattle.Remove(session.Uid) && isReconnect)
            {
                session.Send(Room.GameEnd);
            }
        }
    }

    /// <summary>The session's connection is gone.</summary>
    public void Drop(Session session)
    {
        lock (gate)
        {
            if (roomOf.GetValueOrDefault(session) is { IsWaiting: false })
            {
                cutOffInBattle.Add(session.Uid);
            }

            Quit(session);
        }
    }

    /// <summary>Nobody can leave the loading screen, so a player who never finishes loading is disconnected.</summary>
    public void DropStuckLoaders()
    {
        lock (gate)
        {
            foreach (var session in rooms.Values.SelectMany(room => room.StuckLoaders).ToList())
            {
                session.Connection.Close();
            }
        }
    }

    private void HandleCommand(Session session, NetModel request)
    {
        switch ((NetProtBRoomType)request.ProtB)
        {
            case NetProtBRoomType.List:
                session.Send(new(NetProtBRoomType.List, 0, string.Concat(OpenRooms().Select(room => $"{room.Number},{room.Name};"))));
                break;
            case NetProtBRoomType.Create:
                // Cut before it is composed too, so that a long name costs no more time under the lock than a short one.
                var name = PlayerNames.Normalize(PlayerText.Clean(request.ProtD, LongestRoomName));
                Create(session, PlayerText.Clean(name, LongestRoomName));
                break;
            case NetProtBRoomType.Join:
                Join(session, rooms.GetValueOrDefault(request.ProtC), "该房间不存在！");
                break;
            case NetProtBRoomType.RandJoin:
                Join(session, OpenRooms().Shuffle().FirstOrDefault(), "暂时没有可以加入的房间！");
                break;
            case NetProtBRoomType.Quit:
                Quit(session);
                break;

            // A reconnect or a restart of the server leaves a client in a room, or a battle, that it is no longer part of.
            case NetProtBRoomType.GameStart when !roomOf.ContainsKey(session):
                session.Send(Tip(NotInRoom));
                break;
            case NetProtBRoomType.GameEnd when !roomOf.ContainsKey(session):
                session.Send(Room.GameEnd);
                break;
            default:
                roomOf.GetValueOrDefault(session)?.Handle(session, request);
                break;
        }
    }

    private IEnumerable<Room> OpenRooms() => rooms.Values.Where(room => room.IsWaiting && !room.IsFull);

    private void Create(Session session, string name)
    {
        // A room's name follows the rule of players' names, so that no room reads as another's. The name that the game gives a
        // room of its host's own name passes, as his name did, even where it was taken before this rule.
        var isOwn = DefaultName(session).StartsWith(name, StringComparison.Ordinal);
        var hides = PlayerNames.HasInvisible(name);
        if (!isOwn && (hides || PlayerNames.MixesLookalikes(name)))
        {
            session.Send(Tip(hides ? "房间名不能包含特殊符号！" : "房间名不能把拉丁字母和西里尔字母或希腊字母混在一起！"));
            return;
        }

        var room = new Room(++lastNumber, name.Length > 0 ? name : DefaultName(session), clock, log);
        rooms.Add(room.Number, room);
        Enter(session, room);
    }

    private static string DefaultName(Session session) => $"{session.Name}的房间";

    private void Join(Session session, Room? room, string whenMissing)
    {
        if (room is null)
        {
            session.Send(Tip(whenMissing));
        }
        else if (!room.IsWaiting)
        {
            session.Send(Tip("该房间已经开始游戏！"));
        }
        else if (roomOf.GetValueOrDefault(session) == room)
        {
            room.Welcome(session);
        }
        else if (room.IsFull)
        {
            session.Send(Tip("该房间已满！"));
        }
        else
        {
            Enter(session, room);
        }
    }

    private void Enter(Session session, Room room)
    {
        Quit(session);
        roomOf.Add(session, room);
        room.Add(session);
    }

    private void Quit(Session session)
    {
        if (!roomOf.Remove(session, out var room))
        {
            return;
        }

        room.Remove(session);
        if (room.IsEmpty)
        {
            rooms.Remove(room.Number);
        }
    }
}
