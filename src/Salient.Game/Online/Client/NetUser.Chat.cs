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
        RefreshNetChat();
        ServerNetSend(new(NetProtBRoomType.Chat, 0, "0"));
    }

    /// <summary>Has the chat panel, if there is one, show the lines of its channel anew.</summary>
    public void RefreshNetChat()
    {
        if (USNetChatControl.IsInitialized)
        {
            USNetChatControl.Instance.RefreshChatList(USNetChatControl.Instance.Type == NetChatType.Room ? NetChatRoomList : NetChatLists);
        }
    }

    private static void ServerChatAdd(List<string> lines, string line)
    {
        if (lines.Count >= ChatLinesKept)
        {
            lines.RemoveAt(0);
        }

        lines.Add(line);
        if (USNetChatControl.IsInitialized)
        {
            USNetChatControl.Instance.AddChat(line);
        }
    }
}
