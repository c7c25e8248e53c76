namespace Salient.Game.Online;

public sealed partial class NetUser
{
    private const int ReconnectTries = 8;
    private const float ReconnectSeconds = 5;
    private const float TryNoticeSeconds = 3;

    private int triesMade;
    private TimedCall? nextTry;
    private string? tryNotice;

    /// <summary>Whether a series of reconnect tries is running.</summary>
    public bool IsReContnect { get; private set; }

    /// <summary>The player's reconnect button: starts a new series of tries unless one is running.</summary>
    public void OrderReConnectServer()
    {
        if (GlobalSystem.IsZarvo || IsReContnect)
        {
            return;
        }

        triesMade = 0;
        IsReContnect = true;
        ReConnectServer();
    }

    private void ReConnectServer()
    {
        nextTry?.Kill();
        if (triesMade == ReconnectTries)
        {
            IsReContnect = false;
            return;
        }

        triesMade++;
        tryNotice = $"重连中…(第{triesMade}次)";
        UISystem.GetTipDialogue(tryNotice, TryNoticeSeconds);
        nextTry = After(ReconnectSeconds, ReConnectServer);
        ServerConnect(this, WhenReconnected);
    }

    private void WhenReconnected(bool isConnected)
    {
        if (!isConnected)
        {
            return;
        }

        StartGameInternet();
        if (UserData is null)
        {
            // Still at the login screen: the connection is all there was to restore.
            EndReconnecting();
            return;
        }

        ServerNetSend(new(NetProtBAccountType.Login, 1, $"{Game_Versions},{UserData.UserName},{UserData.UserPW}"));
    }

    private void EndReconnecting()
    {
        nextTry?.Kill();
        IsReContnect = false;
        triesMade = 0;

        // A notice of a try would go on saying that the game is still reconnecting.
        if (tryNotice is not null)
        {
            USTipDialogue.Withdraw(tryNotice);
            tryNotice = null;
        }
    }
}
