namespace Salient.Game.Core;

// The lock-step clock. The host sends a key frame every 20 steps; an order from the room runs, on every machine, once the key frame
// after the one that it was stamped with has come back.
public sealed partial class GameControl
{
    /// <summary>What one fixed step adds to the step counter.</summary>
    public const int GameSpeed = 1;

    private const int StepsPerKeyFrame = 20;
    private const int OrdersPerStep = 2;

    private readonly Queue<NetModel> netOrderQueue = [];

    public static bool IscGameNet { get; set; }

    /// <summary>This machine is the host, or plays alone.</summary>
    public static bool IscGameMain { get; set; }

    /// <summary>The battle clock runs. Loading, the settings panel, the task banner and dialogues stop it.</summary>
    public static bool IscGameStart { get; set; }

    /// <summary>Orders from the room stay queued while this machine is still setting up its scene.</summary>
    public static bool HoldsOrders { get; set; }

    public static GameControlState GameState => (IscGameNet, IscGameMain) switch
    {
        (false, _) => GameControlState.Solo,
        (true, true) => GameControlState.MultiMain,
        (true, false) => GameControlState.Multi,
    };

    /// <summary>The key frames that have come back from the room.</summary>
    public static int GameVS { get; private set; }

    /// <summary>The steps since the battle began.</summary>
    public static int GameVSIndex { get; private set; }

    public IReadOnlyCollection<NetModel> NetOrderQueue => netOrderQueue;

    /// <summary>Queues a battle order from the room.</summary>
    public static void NetOrderDev(NetModel order)
    {
        Log.Info($"关键帧数：{order.ProtB},帧数:{order.ProtC} 字段{order.ProtD}");
        Instance.netOrderQueue.Enqueue(order);
    }

    public void NextGameVS(NetModel keyFrame) => GameVS = keyFrame.ProtC + 1;

    public void StartGame()
    {
        EndGame();
        IscGameStart = true;
    }

    /// <summary>Stops the clock, puts it back to zero and drops the queued orders.</summary>
    public void EndGame()
    {
        netOrderQueue.Clear();
        IscGameStart = false;
        HoldsOrders = false;
        GameVS = 0;
        GameVSIndex = 0;
    }

    protected override void EachFixedStep()
    {
        if (!IscGameStart)
        {
            return;
        }

        GameVSIndex += GameSpeed;
        UpdateNetOrder();
        if (IscGameMain && GameVSIndex % StepsPerKeyFrame == 0)
        {
            ServerSystem.Send(new NetModel(NetProtBRoomType.GameVS, GameVS, "0"));
        }
    }

    private void UpdateNetOrder()
    {
        for (var run = 0; run < OrdersPerStep && !HoldsOrders && netOrderQueue.TryPeek(out var order) && order.ProtB < GameVS; run++)
        {
            // Taken off first, so that an order which fails cannot block the ones behind it.
            netOrderQueue.Dequeue();
            DevSystem.OrderFromRoom(order.ProtD);
        }
    }
}
