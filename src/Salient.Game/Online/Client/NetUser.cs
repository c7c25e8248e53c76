namespace Salient.Game.Online;

/// <summary>
/// The game's end of the server link and the owner of the account record. Online it holds a connection and watches over it;
/// stand-alone it passes the same messages through the local server's queues.
/// </summary>
public sealed partial class NetUser : Singleton<NetUser>
{
    /// <summary>The first field of every login and registration.</summary>
    public const string Game_Versions = "1.0";

    private const float TickSeconds = 0.1f;
    private const float KeepAliveSeconds = 2;
    private const int SilentTicksAllowed = 30;

    private ServerLink? link;
    private LinkAttempt? attempt;
    private TimedCall? dispatch;
    private TimedCall? keepAlive;
    private int silentTicks;

    /// <summary>None until the first login; every login replaces it.</summary>
    public NetUserData? UserData { get; set; }

    public bool IsConnected => link is { IsOpen: true };

    /// <summary>What has come from the online server and waits for the next dispatch.</summary>
    public IEnumerable<NetModel> WaitingMessages => link?.Received ?? Enumerable.Empty<NetModel>();

    /// <summary>Whether a connection is being made in the background. Once it has been, the next frame takes the outcome.</summary>
    public bool IsConnecting => attempt is { IsSettled: false };

    /// <summary>
    /// Starts to connect to the server of the launch settings, in place of any earlier connection or attempt. The caller hears on
    /// the main thread, in a later frame, whether it worked, unless it is gone by then or a newer attempt has replaced this one.
    /// Stand-alone it hears false at once.
    /// </summary>
    public void ServerConnect(Component caller, Action<bool> whenDone)
    {
        if (GlobalSystem.IsZarvo || !LaunchSettings.Current.IsOnline)
        {
            whenDone(false);
            return;
        }

        ServerConnect_Close();
        var (host, port) = LaunchSettings.Current.GetServerAddress();
        attempt = new LinkAttempt(host, port, caller, whenDone);
    }

    public void ServerConnect_Close()
    {
        attempt?.Abandon();
        attempt = null;
        dispatch?.Kill();
        keepAlive?.Kill();
        link?.Dispose();
        link = null;
    }

    /// <summary>Starts to handle the online server's messages, after a successful connect.</summary>
    public void StartGameInternet() => StartDispatch(DispatchOnline);

    /// <summary>Starts to handle the local server's messages.</summary>
    public void StartGameInternetZarvo() => StartDispatch(DispatchLocal);

    public void ServerNetSend(NetModel message)
    {
        if (NetServer.IsInitialized)
        {
            NetServer.Instance.Requests.Enqueue(message);
        }
        else
        {
            link?.Send(message);
        }
    }

    protected override void EachFrame() => TakeSettledAttempt();

    protected override void WhenDestroyed() => ServerConnect_Close();

    // The outcome comes on the main thread at a frame's turn, so what follows a connect happens in the order that it always has.
    private void TakeSettledAttempt()
    {
        if (attempt is null || !(attempt.IsSettled || attempt.Caller.IsDestroyed))
        {
            return;
        }

        var settled = attempt;
        attempt = null;
        if (settled.Fault is { } fault)
        {
            Log.Error(fault);
        }

        if (settled.Caller.IsDestroyed)
        {
            settled.Abandon();
            return;
        }

        link = settled.Link;
        if (link is not null)
        {
            silentTicks = 0;
            keepAlive = Repeat(KeepAliveSeconds, KeepAliveSeconds, () => ServerNetSend(new(NetProtBSystemType.Oline, 0, "0")));
        }

        settled.WhenSettled(link is not null);
    }

    private void StartDispatch(Action tick)
    {
        NetChatRoomList.Clear();
        dispatch?.Kill();
        dispatch = Repeat(TickSeconds, TickSeconds, tick);
    }

    private void DispatchLocal()
    {
        while (NetServer.IsInitialized && NetServer.Instance.Replies.TryDequeue(out var reply))
        {
            Log.Guard(() => TCP_Receive(reply));
        }
    }

    private void DispatchOnline()
    {
        silentTicks++;
        while (link is not null && link.Received.TryDequeue(out var reply))
        {
            try
            {
                TCP_Receive(reply);
            }
            catch (Exception error)
            {
                Log.Warning($"The server's message {reply} was dropped: {error}");
            }
        }

        if (link is not null && silentTicks >= SilentTicksAllowed)
        {
            ServerConnect_Close();
            IsReContnect = true;
            ReConnectServer();
        }
    }
}
