namespace Salient.Game.Simulation;

// Orders to a group become order lines; the steps for a single unit are what those lines do when they run.
public sealed partial class UnitSystem
{
    /// <summary>Sends a group to a block of places around a point.</summary>
    public static void OrderUnitMove(IReadOnlyList<EntityBase> units, Vector3 point)
    {
        if (units.Count == 0)
        {
            return;
        }

        AudioSystem.PlayVoiceCallOutsOfMove(units[0]);
        foreach ((EntityBase unit, Vector3 place) in FormationAt(units, point))
        {
            ServerCombatSystem.OrderMove(unit, place);
        }
    }

    /// <summary>Sends a group to a block of places, where it turns to face a heading.</summary>
    public static void OrderUnitMove(IReadOnlyList<EntityBase> units, Vector3 point, int angle)
    {
        foreach ((EntityBase unit, Vector3 place) in FormationAt(units, point))
        {
            ServerCombatSystem.OrderMove(unit, place, angle);
        }
    }

    public static void OrderUnitRotate(IReadOnlyList<EntityBase> units, int angle)
    {
        foreach (EntityBase unit in units.Where(unit => unit.Type != EntityType.Build))
        {
            ServerCombatSystem.OrderRotate(unit, angle);
        }
    }

    /// <summary>Has a group walk to a carrier and board it.</summary>
    public static void OrderUnitTransport(IReadOnlyList<EntityBase> units, EntityBase carrier)
    {
        foreach (EntityBase unit in units)
        {
            unit.OrderBoard(carrier);
        }
    }

    public static void OrderUnitTransportUnLoad(EntityBase unit) => unit.OrderTransportUnLoad();

    /// <summary>Has the unit look for a route to a point.</summary>
    public static void OrderUnitMove(EntityBase unit, Vector3 point) => unit.OrderWayfinding(point);

    /// <summary>Has the unit follow a route, destination first.</summary>
    public static void OrderUnitMove(EntityBase unit, List<Vector3> route)
    {
        if (unit.IscChoose && unit.CampType == PlayerControl.ControlCamp && unit.Type != EntityType.Build)
        {
            PlayerControl.GetMoveLine(route, "UnitMoveLine1");
        }

        unit.OrderMove(route);
    }

    /// <summary>Sends the unit straight to a point, whatever is in the way.</summary>
    public static void OrderUnitMoveLine(EntityBase unit, Vector3 point)
    {
        WayFindSystem.CancelSearch(unit);
        unit.OrderMove([point]);
    }

    public static void OrderUnitRotate(EntityBase unit, int angle) => unit.OrderRotate(angle);

    /// <summary>Puts the unit at a point at once.</summary>
    public static void OrderUnitMoveTo(EntityBase unit, Vector3 point) => unit.Position = point;

    // A unit that stays behind still uses up its place.
    private static IEnumerable<(EntityBase Unit, Vector3 Place)> FormationAt(IReadOnlyList<EntityBase> units, Vector3 point) =>
        units.Zip(WayFindSystem.QueuesPoint(units, point)).Where(pair => pair.First.Type != EntityType.Build && !pair.First.IscStand);
}
