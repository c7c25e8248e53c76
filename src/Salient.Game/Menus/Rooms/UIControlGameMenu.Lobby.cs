/*
 * Carries the room lobby's traffic: requests go out through ServerSetState as a type and a string,
 * and the server's texts come back to the Refresh methods, which rebuild the rows of the two room
 * forms. roomList and userList hold the rows on show, and each refresh hands the old ones back to
 * UISystem before it takes new ones. RefreshUserList also finds the player's own row and copies
 * host, camp and team into GameControl and PlayerControl. ServerStartGame relies on that, since it
 * reads the host flag and the ready states of the rows.
 */
namespace Salient.Game.Menus;

// The room lobby: what the server says about rooms, and the requests of the two room forms.
public sealed partial class UIControlGameMenu
{
    public const string RoomScene = "P001";

    private readonly List<USCombatRoomItem> roomList = [];
    private readonly List<USCombatRoomNewPlayer> userList = [];

    public static void ServerRefreshRoomList() => ServerSetState(NetProtBRoomType.List, "0");

    public static void ServerRefreshRoomState(string str) => ServerSetState(NetProtBRoomType.Info, str);

    public static void ServerSetState(NetProtBRoomType type, string str) => ServerSystem.Send(new(type, 0, str));

    public static void RefreshRoomInfo(string str) => Form<USStartGameMultiRoomPlayer>()?.RefreshRoomMapSet(str);

    public static void ServerStartMultiGame() => MapSystem.LoadScene(RoomScene, LoadSceneType.PVP);

    /// <summary>The server has seated the player in a room.</summary>
    public static void EnterRoom()
    {
        ShowForm(FormType.SGM, false, false);
        StartGameMultiPlayer();
    }

    /// <summary>Goes back to the room list, if a room is on show.</summary>
    public static void LeaveRoom()
    {
        // The pattern fails for a form that is missing as well as for one that is hidden, so a
        // late call does not pull the player from another screen to the room list.
        if (Form<USStartGameMultiRoomPlayer>() is { SceneObject.ActiveSelf: true })
        {
            UISystem.PushAll(Instance.userList, USCombatRoomNewPlayer.Path);
            ShowForm(FormType.SGMP, false, true);
            StartGameMulti();
        }
    }

    public void RefreshRoomList(string str)
    {
        if (Form<USStartGameMultiRoom>() is not { } form)
        {
            return;
        }

        UISystem.PushAll(roomList, USCombatRoomItem.Path);
        HashSet<int> listed = [];
        foreach (string row in str.Split(';', StringSplitOptions.TrimEntries))
        {
            // "3,Abc" lists room 3, while "3,", "x,Abc" and a second row for room 3 are skipped.
            // The number is claimed last, so a row without a name does not block a good one. An
            // empty text gives one empty row, which fails here and leaves the note visible.
            if (row.Split(',') is [var key, { Length: > 0 } name, ..] && int.TryParse(key, out int number) && listed.Add(number))
            {
                roomList.Add(UISystem.GetUI<USCombatRoomItem>(USCombatRoomItem.Path, form.RoomControlTF).Init(number, name, true));
            }
        }

        form.EmptyNote.Visible = roomList.Count == 0;
    }

    public void RefreshUserList(string str)
    {
        if (Form<USStartGameMultiRoomPlayer>() is not { } form)
        {
            return;
        }

        UISystem.PushAll(userList, USCombatRoomNewPlayer.Path);
        GameControl.IscGameNet = true;
        MapSystem.UserListString = str;
        foreach (var (index, player) in RoomPlayer.ParseList(str).Index())
        {
            bool isSelf = player.Uid == ServerSystem.GetUserID();
            var row = UISystem.GetUI<USCombatRoomNewPlayer>(USCombatRoomNewPlayer.Path, form.UserControlTF);
            userList.Add(row.Init(player, isSelf, isHost: index == 0));
            if (isSelf)
            {
                // The host is whoever comes first among the readable rows. These values are set
                // before RefreshRoomState, which chooses the controls by GameControl's state.
                GameControl.IscGameMain = index == 0;
                // Rows count camps and teams from 0 and the enums are used from 1, so camp 0
                // becomes value 1.
                PlayerControl.ControlCamp = (EntityCampType)(player.Camp + 1);
                PlayerControl.ControlCampTeam = (EntityTeamType)(player.Team + 1);
                form.RefreshRoomState();
            }
        }
    }

    /// <summary>The host's start button, which for a guest is the ready button.</summary>
    public void ServerStartGame()
    {
        // Only the host is held back by players who are not ready; a guest's press sends the same
        // request at once.
        if (GameControl.IscGameMain && !GetUserPrepare())
        {
            UISystem.GetTip("还有其他玩家没有准备好！");
            return;
        }

        ServerSetState(NetProtBRoomType.GameStart, "0");
    }

    /// <summary>
    /// Skips the host's own row, which is first. With no other rows the answer is true.
    /// </summary>
    public bool GetUserPrepare() => userList.Skip(1).All(row => row.State);
}
