namespace Salient.Game.Online;

public sealed partial class NetUser
{
    private const int ChatLinesKept = 51;

    /// <summary>The world chat, oldest line first.</summary>
    public List<string> NetChatLists { get; } = [];

    public List<string> NetChatRoomList { get; } = [];

    /// <summary>A chat line of the logged-in player: uid, name, moderator rank, level, rank tier, rating and the text.</summary>
    public static string GetNetChat(string text) => string.Join(
        ',',
        ServerSystem.GetUserID(),
        ServerSystem.GetUserName(),
        ServerSystem.GetUserAdm(),
        ServerSystem.GetUserLevel(),
        ServerSystem.GetUserOfRank() / 1000,
        Mathc.GetRankAP(),
        text);

    public void ReLoadNetChatList(int index)
    {
        NetChatLists.Clear();
        ServerNetSend(new(NetProtBSystemType.ChatList, index, "0"));
    }

    public void ReLoadNetChatListRoom()
    {
        NetChatRoomList.Clear();
        ServerNetSend(new(NetProtBRoomType.Chat, 0, "0"));
    }

    private static void ServerChatAdd(List<string> lines, string line)
    {
        if (lines.Count >= ChatLinesKept)
        {
            lines.RemoveAt(0);
        }

        lines.Add(line);
        // TODO(USNetChatControl): if (USNetChatControl.IsInitialized) USNetChatControl.Instance.AddChat(line);
    }
}
