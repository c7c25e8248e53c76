namespace Salient.Game.Simulation;

// The kinds that act on the battle. One order can set off another (a death blast hurts), so all working state is local.
public sealed partial class DevSystem
{
    private const int KeepFacing = -999;

    // create uid unit point rotation camp automatic building [destination]
    private static string Create(OrderLine line)
    {
        // Drawn even when the line names its uid, which keeps the counters of all machines alike.
        string uid = line.Text(1, absent: UnitBase.GetUnitIndex());
        if (uid == "auto")
        {
            uid = UnitBase.GetUnitIndex();
        }

        string id = line.Text(2);
        Vector3 point = line.Point(3);
        Vector3 rotation = line.Vector(4);
        EntityCampType camp = line.Camp(5, absent: EntityCampType.Player1);
        bool isAI = line.Flag(6);
        bool isBuilding = line.Flag(7);
        bool moves = line.Has(8);
        Vector3 destination = line.Point(8);
        Note($"<color=cyan>已生成单位:{id}，于坐标:{point}，旋转{rotation}，阵营:{camp}，AI:{isAI}！building:{isBuilding} move:{moves}</color>");
        EntityBase unit = EntitySystem.CreateEntity(uid, id, point, rotation, camp, isAI, isBuilding);
        if (moves)
        {
            UnitSystem.OrderUnitMove(unit, destination);
        }

        return uid;
    }

    // A guest's creation: every machine draws a uid, and the host sends the line again with its own.
    private static string ReissueCreate(OrderLine line)
    {
        string rebuilt = $"{(int)DevType.create} {UnitBase.GetUnitIndex()} {line.From(2)}";
        Note($"<color=cyan>转发指令:{rebuilt}</color>");
        if (GameControl.IscGameMain)
        {
            ServerCombatSystem.OrderCreate(rebuilt);
        }

        return rebuilt;
    }

    private static string Announce(string what, OrderLine line)
    {
        Vector3 point = line.Point(3);
        Note($"<color=cyan>已生成{what}:{line.Text(2)}，于坐标:{point}!</color>");
        return "";
    }

    // createbullet weapon shooter camp point target targetCamp
    private static string Fire(OrderLine line)
    {
        int weapon = line.Whole(1, absent: 0);
        string uid = line.Text(2);
        Vector3 point = line.Point(4);
        EntityCampType targetCamp = line.Camp(6, absent: EntityCampType.Null);
        Note($"<color=cyan>已生成子弹:{weapon}，属于{uid}，于坐标:{point}!</color>");
        EntityBase shooter = UnitSystem.GetUnit(uid, line.Camp(3, absent: EntityCampType.Null)) ?? throw NoSuchUnit(uid);
        if ((uint)weapon >= shooter.EABs.Length)
        {
            throw new FormatException($"Unit {uid} has no weapon {weapon}.");
        }

        shooter.ServerAttackShot(weapon, point, line.Text(5), targetCamp);
        return "AttackBullet";
    }

    // move uid point [angle]
    private static string Move(OrderLine line)
    {
        int angle = line.Whole(3, absent: KeepFacing);
        (EntityBase unit, Vector3 point) = UnitAndPoint(line, "移动单位");
        UnitSystem.OrderUnitMove(unit, point);
        if (angle != KeepFacing)
        {
            UnitSystem.OrderUnitRotate(unit, angle);
        }

        return unit.UID;
    }

    private static string MoveStraight(OrderLine line)
    {
        (EntityBase unit, Vector3 point) = UnitAndPoint(line, "直线移动单位");
        UnitSystem.OrderUnitMoveLine(unit, point);
        return unit.UID;
    }

    private static string Place(OrderLine line)
    {
        (EntityBase unit, Vector3 point) = UnitAndPoint(line, "设置单位");
        UnitSystem.OrderUnitMoveTo(unit, point);
        return unit.UID;
    }

    // hurt uid value hitKind
    private static string Hurt(OrderLine line)
    {
        string uid = GetVar(line[1]);
        int value = line.Whole(2, absent: 0);
        int hitKind = line.Whole(3, absent: 0);
        Note($"<color=cyan>伤害打印:{uid}，数值:{value} def {hitKind}</color>");
        if (UnitSystem.GetUnit(uid) is { } unit)
        {
            unit.ServerHurt(value, hitKind);
        }
        else
        {
            Note($"<color=orange>伤害打印:{uid}，数值:{value} def {hitKind} 未找到！</color>");
        }

        return uid;
    }

    private static string Rotate(OrderLine line)
    {
        string uid = GetVar(line[1]);
        int angle = line.Whole(2, absent: KeepFacing);
        Note($"<color=cyan>旋转单位:{uid}，于角度:{angle}</color>");
        UnitSystem.OrderUnitRotate(UnitSystem.GetUnit(uid) ?? throw NoSuchUnit(uid), angle);
        return uid;
    }

    // add receiver commandPoints oil [1 when the receiver is a camp and not a team]
    private static void ChangeResources(OrderLine line)
    {
        int res1 = line.Whole(2);
        int res2 = line.Whole(3);
        if (line.Flag(4))
        {
            EntityCampType camp = line.Camp(1);
            Note($"<color=yellow>添加资源，Res1:{res1} Res2:{res2} 目标玩家 {camp} </color>");
            ServerCombatSystem.ServerCombatResource(camp, res1, res2);
            return;
        }

        var team = (EntityTeamType)line.Whole(1);
        Note($"<color=yellow>添加资源，Res1:{res1} Res2:{res2} 目标队伍 {team} </color>");
        ServerCombatSystem.ServerCombatResource(team, res1, res2);
    }

    private static void UnlockTech(OrderLine line)
    {
        Note($"<color=yellow>解锁科技树，玩家:{line[1]} 科技树编号:{line[2]}</color>");
        CombatSystem.AddBuffs(line.Camp(1), line[2]);
    }

    private static (EntityBase Unit, Vector3 Point) UnitAndPoint(OrderLine line, string action)
    {
        string uid = GetVar(line[1]);
        Vector3 point = line.Has(2) ? line.Point(2) : throw new FormatException("The point is missing.");
        Note($"<color=cyan>{action}:{uid}，于坐标:{point}</color>");
        return (UnitSystem.GetUnit(uid) ?? throw NoSuchUnit(uid), point);
    }

    private static KeyNotFoundException NoSuchUnit(string uid) => new($"There is no unit {uid}.");
}
