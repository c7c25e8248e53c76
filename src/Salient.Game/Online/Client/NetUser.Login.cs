namespace Salient.Game.Online;

public sealed partial class NetUser
{
    private const float SecondsToQuitWhenSentAway = 5;

    private static void ReceiveSign(bool isAccepted, string text)
    {
        if (!USControlUserLogin.IsInitialized)
        {
            return;
        }

        if (!isAccepted)
        {
            UISystem.GetTip(text, "注册失败！", USTipType.Enter);
            return;
        }

        USControlUserLogin.Instance.ServerNetSign(text, true);
        if (text.Split(',') is [var first, var uid, var name, ..])
        {
            RememberLogin(first, uid, name);
        }
    }

    private void ReceiveLogin(bool isAccepted, string text)
    {
        var isAtLoginScreen = USControlUserLogin.IsInitialized;
        if (!isAccepted)
        {
            if (isAtLoginScreen)
            {
                UISystem.GetTip(text, "登录失败！", USTipType.Enter);
            }

            return;
        }

        silentTicks = 0;
        EndReconnecting();
        var isReconnect = UserData is not null;
        UserData = new NetUserData(text);
        RememberLogin(UserData.UID, UserData.UID, UserData.UserName);
        if (isAtLoginScreen)
        {
            USControlUserLogin.Instance.ServerNetLogin();
        }
        else if (isReconnect)
        {
            UISystem.GetTip("重新连接服务器成功！", "重新连接成功！", USTipType.Enter);
            GiveUpRoom();
        }

        ReLoadNetChatList(0);
        ReLoadNetChatListRoom();
    }

    // A seat in a room ends with its connection, and a battle that has missed orders cannot go on.
    private static void GiveUpRoom()
    {
        UIControlGameMenu.LeaveRoom();
        if (MapSystem.SceneType == LoadSceneType.PVP)
        {
            MapSystem.StartGame();
        }
    }

    private void LeaveForOtherLogin()
    {
        // Reconnecting in the seconds that are left would send the new login away in its turn.
        EndReconnecting();
        ServerConnect_Close();
        After(SecondsToQuitWhenSentAway, GameLoop.Quit);
        var dialog = UISystem.GetTip2();
        dialog.Init("用户异地登录！", "其他玩家用此账号登录了游戏，如果并非本人授权，请联系墨舟修改密码。", FormTipType.Enter);
        dialog.OnTipEnter(GameLoop.Quit);
    }

    // The fourth field is the password's, and stays empty.
    private static void RememberLogin(string first, string uid, string name) => SaveFileSystem.SavePrefsVault($"{first},{uid},{name},");
}
