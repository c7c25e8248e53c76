/*
 * Sends each request to the one part of the server that answers it, chosen by the pair of category
 * and ProtB. A single switch does this, and its cases are tried from the top: first the size
 * limit, then what a stranger may ask, then a gate that stops strangers, then what needs a login.
 * A request that matches no case is dropped without an answer.
 */
namespace Salient.Server.Network;

/// <summary>Decides who answers a request. Battle and room messages never touch the database.</summary>
public sealed class Router(Entrance entrance, AccountDesk desk, Chat chat, Lobby lobby, WorkshopRequests workshop)
{
    public static readonly NetModel KeepAlive = new(NetProtBSystemType.Oline, 0, "0");

    /// <summary>Whether a stranger's request is one that it waits for, and whose answer its player reads.</summary>
    public static bool IsLoginOrRegistration(NetModel request) =>
        request is { Category: NetProtAType.Account, ProtB: (int)NetProtBAccountType.Sign or (int)NetProtBAccountType.Login };

    public async ValueTask HandleAsync(Session session, NetModel request)
    {
        switch (request.Category, request.ProtB)
        {
            // Announcing a map raises the connection's limit for that file, and not for what is relayed to others.
            case not (NetProtAType.WorkShop, (int)NetProtBWorkShopType.UpLoad) when request.ProtD.Length > Connection.PlayerPayloadLimit:
                // An upload announcement skips this case whatever its length, even from a
                // stranger, whom the login gate below then stops.
                session.Connection.Abort();
                break;
            case (NetProtAType.System, (int)NetProtBSystemType.Oline):
                session.Send(KeepAlive);
                break;
            case (NetProtAType.Account, (int)NetProtBAccountType.Sign):
                await entrance.RegisterAsync(session, request.ProtD);
                break;
            case (NetProtAType.Account, (int)NetProtBAccountType.Login):
                await entrance.LogInAsync(session, request.ProtD, isReconnect: request.ProtC == 1);
                break;
            // Matches whatever is left while Uid is empty, so a case moved above it opens to
            // strangers, and one below may rely on a logged-in session.
            case var _ when !session.IsLoggedIn:
                break;
            case (NetProtAType.System, (int)NetProtBSystemType.ChatList):
                chat.SendWorldHistory(session);
                break;
            case (NetProtAType.System, (int)NetProtBSystemType.Chat):
                await desk.ServeAsync(session, visit => chat.SayToWorld(visit, request.ProtD));
                break;
            // Must stay above the general Room case, which would otherwise take it; a text of
            // exactly "0" fails the guard and goes to the lobby instead.
            case (NetProtAType.Room, (int)NetProtBRoomType.Chat) when request.ProtD != "0":
                await desk.ServeAsync(session, visit => chat.SayToRoom(visit, request.ProtD));
                break;
            case (NetProtAType.Combat or NetProtAType.Room, _):
                lobby.Handle(session, request);
                break;
            case (NetProtAType.Account, (int)NetProtBAccountType.Info):
                await desk.ServeAsync(session, visit => visit.Reply(visit.Rules.AccountInfo, Ranking.Of(visit.Work)));
                // Runs only once the desk's work has been awaited, and not if that throws.
                lobby.Remind(session);
                break;
            case (NetProtAType.Account or NetProtAType.Active, _):
                await desk.ServeAsync(session, visit => AccountRequests.Answer(visit, request));
                break;
            case (NetProtAType.WorkShop, _):
                await workshop.HandleAsync(session, request);
                break;
        }
    }

    public void Leave(Session session) => entrance.LogOut(session);
}
