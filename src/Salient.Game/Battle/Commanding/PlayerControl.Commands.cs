namespace Salient.Game.Battle;

// Commands that act at once on the selection.
public sealed partial class PlayerControl
{
    private const float SelfDestruction = 99999;

    public static void OrderUnitStop()
    {
        ControlUnitList.ForEach(unit => unit.OrderMoveStop());
        CancelAttackAssign();
    }

    /// <summary>Shares the selected infantry out among the selected carriers, each of which they walk to and board.</summary>
    public static void OrderCarLoad()
    {
        var units = ControlUnitList;
        var passengers = units.FindAll(unit => unit is { Types: EntityTypeSP.Null, Type: EntityType.Walk });
        foreach (var carrier in units.Where(unit => unit.Types == EntityTypeSP.Transport))
        {
            var seats = (int)MathF.Ceiling(carrier.DataAdd) - (carrier.ET?.Number ?? 0);
            var group = passengers.Take(seats).ToList();
            passengers.RemoveRange(0, group.Count);
            UnitSystem.OrderUnitTransport(group, carrier);
        }
    }

    public static void OrderCarUnLoad() => ControlUnitList
        .FindAll(unit => unit is { Types: EntityTypeSP.Transport or EntityTypeSP.TransportCar, ET.Number: > 0 })
        .ForEach(UnitSystem.OrderUnitTransportUnLoad);

    /// <summary>Toggles automatic control, going by the first unit.</summary>
    public static void OrderSetAI()
    {
        var units = ControlUnitList;
        var automatic = units is [{ IsAI: false }, ..];
        units.ForEach(unit => unit.IsAI = automatic);
    }

    /// <summary>Toggles holding position, going by the first unit.</summary>
    public static void OrderSetDef()
    {
        var units = ControlUnitList;
        var holds = units is [{ IscStand: false }, ..];
        foreach (var unit in units)
        {
            unit.IscStand = holds;
            unit.OrderMoveStop();
        }
    }

    /// <summary>Blows up the selected buildings.</summary>
    public static void OrderKill() => ControlUnitList.FindAll(unit => unit.Type == EntityType.Build).ForEach(Demolish);

    public static void OrderCenter()
    {
        if (Lead is { } lead)
        {
            CameraControl.SetCameraPointOfLerp(lead.Position, CameraControl.GroundAheadPerHeight);
        }
    }

    public static void OrderFollow()
    {
        if (Lead is { } lead)
        {
            CameraControl.SetFollowTarget(CameraFollowMode.Unit, lead);
        }
    }

    public static void OrderFPS()
    {
        if (Lead is not { } lead)
        {
            return;
        }

        // Any request only ends a running unit follow, which would leave the follow view's HUD over the free camera.
        if (CameraControl.IsPlayerControl)
        {
            CameraControl.SetFollowTarget(CameraFollowMode.Null, null);
        }

        UISystem.ShowUI(USControlStateSystem.LayerBaseType.FPS);
        CameraControl.SetFollowTarget(CameraFollowMode.FPS, lead);
    }

    /// <summary>A card battle's order for the whole army to move.</summary>
    public static void OrderRTTOperateMove(Vector3 point)
    {
        OrderAllClick();
        UnitSystem.OrderUnitMove(ControlUnitList, point);
        OrderUnitClear();
    }

    /// <summary>A card battle's demolition of the player's building at a point; tells whether there was one.</summary>
    public static bool OrderRTTOperateDeleteBuild(Vector3 point)
    {
        var fromAbove = new Ray(point + (Vector3.Up * 10), Vector3.Down);
        if (!Physics.Raycast(fromAbove, out var hit, PickDistance, LayerEnum.Entity.Mask())
            || hit.Collider.Unit() is not { Type: EntityType.Build, IscDie: false } building
            || building.CampType != ControlCamp)
        {
            return false;
        }

        Demolish(building);
        OrderUnitClear();
        return true;
    }

    private static void Demolish(EntityBase building) => ServerCombatSystem.OrderOwnHurt(building, SelfDestruction);
}
