namespace Salient.Game.Simulation;

/// <summary>
/// Writes order lines and routes them: alone they run at once, in a room they go through the server and run on every machine
/// when they come back. Also holds the player's purse.
/// </summary>
public sealed class ServerCombatSystem : Singleton<ServerCombatSystem>
{
    private const int ForTeam = 0;
    private const int ForCamp = 1;

    private CombatData? combatData;

    public static CombatData CombatData => Instance.combatData ??= new CombatData();

    private static bool IsGuest => GameControl.GameState == GameControlState.Multi;

    /// <summary>The first two tokens of a create line. A guest cannot choose uids and asks the host to issue the line.</summary>
    public static string GetOrderCreateHead(string? uid = "") => IsGuest
        ? $"{(int)DevType.createofamin} 0"
        : $"{(int)DevType.create} {(string.IsNullOrEmpty(uid) ? UnitBase.GetUnitIndex() : uid)}";

    public static void OrderCreate(string line) => OrderSendCommand(line);

    public static void OrderCreateBullet(string line) => OrderSendCommand(line);

    public static void OrderMove(EntityBase entity, Vector3 point) => Command(entity, DevType.move, Mathc.ToVector3String(point, 1));

    public static void OrderMove(EntityBase entity, Vector3 point, int rotate) =>
        Command(entity, DevType.move, $"{Mathc.ToVector3String(point, 1)} {rotate}");

    public static void OrderRotate(EntityBase entity, int rotate) => Command(entity, DevType.rotate, $"{rotate}");

    /// <summary>Damage that the simulation worked out.</summary>
    public static void OrderHurt(EntityBase entity, float hurt, int def) => SendSimulated(HurtLine(entity, hurt, def));

    /// <summary>Damage that only this machine knows of, such as the player blowing up a building.</summary>
    public static void OrderOwnHurt(EntityBase entity, float hurt, int def = 0) => OrderSendCommand(HurtLine(entity, hurt, def));

    /// <summary>A change of resources that only this machine knows of, such as the HUD's income. Gains are negative.</summary>
    public static void OrderResource(EntityCampType camp, int res1, int res2) =>
        OrderSendCommandOfMain(ResourceLine((int)camp, res1, res2, ForCamp));

    /// <summary>Income that the simulation worked out for a camp. Gains are negative.</summary>
    public static void OrderFieldIncome(EntityCampType camp, int res1, int res2) =>
        SendSimulated(ResourceLine((int)camp, res1, res2, ForCamp));

    public static void OrderFieldIncome(EntityTeamType team, int res1, int res2) =>
        SendSimulated(ResourceLine((int)team, res1, res2, ForTeam));

    /// <summary>Unlocks a tech. It changes the camp's units, so every machine must hear of it, from a guest too.</summary>
    public static void OrderKJS(EntityCampType camp, string techId) => OrderSendCommand($"{(int)DevType.kjs} {(int)camp} {techId}");

    /// <summary>Runs a line on every machine.</summary>
    public static void OrderSendCommand(string line)
    {
        if (GameControl.GameState == GameControlState.Solo)
        {
            DevSystem.Order(line, isInt: true);
            return;
        }

        ServerSystem.Send(new NetModel((int)NetProtAType.Combat, GameControl.GameVS, GameControl.GameVSIndex, line));
    }

    /// <summary>Runs a line on every machine, except that a guest keeps it to itself.</summary>
    public static void OrderSendCommandOfMain(string line)
    {
        if (IsGuest)
        {
            DevSystem.Order(line, isInt: true);
            return;
        }

        OrderSendCommand(line);
    }

    /// <summary>Applies a team's resource change on this machine: to the player, if of that team, and to its computer camps.</summary>
    public static void ServerCombatResource(EntityTeamType team, float res1, float res2)
    {
        if (team == PlayerControl.ControlCampTeam)
        {
            CombatData.SetRes(res1, res2);
        }

        CombatControl.OrderResource(team, (int)res1, (int)res2);
    }

    /// <summary>Applies a camp's resource change on this machine: to the player, or else to that camp's computer.</summary>
    public static void ServerCombatResource(EntityCampType camp, float res1, float res2)
    {
        if (camp == PlayerControl.ControlCamp)
        {
            CombatData.SetRes(res1, res2);
            return;
        }

        CombatControl.OrderResource(camp, (int)res1, (int)res2);
    }

    public override void Init()
    {
        base.Init();
        combatData = new CombatData();
    }

    // Every machine simulates the same event; only the host's account of it counts.
    private static void SendSimulated(string line)
    {
        if (!IsGuest)
        {
            OrderSendCommand(line);
        }
    }

    private static void Command(EntityBase entity, DevType kind, string arguments)
    {
        if (entity.IsControl && !entity.IscDie)
        {
            OrderSendCommand($"{(int)kind} {entity.UID} {arguments}");
        }
    }

    private static string HurtLine(EntityBase entity, float hurt, int def) => $"{(int)DevType.hurt} {entity.UID} {(int)hurt} {def}";

    private static string ResourceLine(int receiver, int res1, int res2, int target) =>
        $"{(int)DevType.add} {receiver} {res1} {res2} {target}";
}
