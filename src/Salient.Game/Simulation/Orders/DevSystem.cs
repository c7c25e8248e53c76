namespace Salient.Game.Simulation;

/// <summary>Runs order lines, whether they come from the builders, the room or the developer console, whose panel it also is.</summary>
public sealed partial class DevSystem : Singleton<DevSystem>
{
    /// <summary>The result of the last order that had one.</summary>
    public static string LastResult { get; private set; } = "";

    /// <summary>Runs one line. A failing order is reported in the console; only a kind that cannot be read throws.</summary>
    /// <param name="str">The line.</param>
    /// <param name="isInt">Whether its kind is a number rather than a name.</param>
    public static string Order(string str, bool isInt)
    {
        var line = new OrderLine(str);
        DevType kind = isInt ? (DevType)line.Whole(0) : Enum.Parse<DevType>(line[0].ToLowerInvariant());
        try
        {
            LastResult = Run(kind, line) ?? LastResult;
        }
        catch (Exception failure)
        {
            ReportFailure(kind, failure);
        }

        return LastResult;
    }

    /// <summary>Runs a line typed by kind name.</summary>
    public static string OrderGet(string str) => Order(str, isInt: false);

    /// <summary>Runs a line from another machine, unless it is of a kind that no builder writes, such as a victory or a teleport.</summary>
    public static void OrderFromRoom(string str)
    {
        int kindLength = str.IndexOf(' ');
        if (kindLength > 0 && int.TryParse(str.AsSpan(0, kindLength), out int kind) && IsBuilderKind((DevType)kind))
        {
            Order(str, isInt: true);
            return;
        }

        Log.Warning($"Dropped an order from the room: {str}");
    }

    public static void OrderGameVictory()
    {
        CombatControl.OrderGameOver(true);
    }

    private static bool IsBuilderKind(DevType kind) => kind is DevType.create or DevType.createofamin or DevType.createbullet
        or DevType.move or DevType.hurt or DevType.add or DevType.kjs or DevType.rotate;

    /// <summary>The order's result, or null when its kind has none.</summary>
    private static string? Run(DevType kind, OrderLine line) => kind switch
    {
        DevType.create => Create(line),
        DevType.createofamin => ReissueCreate(line),
        DevType.createdrop => Announce("掉落物", line),
        DevType.createbarrite => Announce("障碍物", line),
        DevType.createbullet => Fire(line),
        DevType.move => Move(line),
        DevType.moveline => MoveStraight(line),
        DevType.moveto => Place(line),
        DevType.hurt => Hurt(line),
        DevType.rotate => Rotate(line),
        DevType.get => StoreResult(line),
        _ => RunWithoutResult(kind, line),
    };

    private static string? RunWithoutResult(DevType kind, OrderLine line)
    {
        Action<OrderLine>? operation = kind switch
        {
            DevType.add => ChangeResources,
            DevType.kjs => UnlockTech,
            DevType.gamevictory => _ => OrderGameVictory(),
            DevType.show => Show,
            DevType.showpopup => ShowPopup,
            DevType.clear => _ => ClearLog(),
            DevType.list => _ => ListVariables(),
            DevType.var => CreateVariable,
            DevType.set => SetVariable,
            DevType.det => DeleteVariable,
            DevType.print => PrintVariable,
            _ => null,
        };
        operation?.Invoke(line);
        return null;
    }

    private static void ReportFailure(DevType kind, Exception failure)
    {
        // A bad line is the sender's fault; anything else is ours, and must not hide in a console that nobody has open.
        if (failure is not (FormatException or OverflowException or ArgumentException or KeyNotFoundException))
        {
            Log.Error(failure);
        }

        (string complaint, string sample) = OrderSamples.For(kind);
        Note($"<color=red>{complaint}，已生成示例！</color>");
        Note($"<color=red>{failure.Message}</color>");
        SetInput(sample);
    }
}
