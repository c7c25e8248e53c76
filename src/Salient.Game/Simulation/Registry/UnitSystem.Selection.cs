namespace Salient.Game.Simulation;

// What the player's controls ask in order to select units. Every answer is a list of its own.
public sealed partial class UnitSystem
{
    private int tempIndexNext;

    public static List<EntityBase> ClickUnit() => ClickUnit(PlayerControl.ControlCamp);

    public static List<EntityBase> ClickUnit(EntityCampType camp) => [.. GetUnits(camp)];

    public static List<EntityBase> ClickUnit(EntityCampType camp, string unitId) =>
        GetUnits(camp).FindAll(unit => IsSelectable(unit) && unit.ID == unitId);

    /// <summary>The camp's mobile units strictly inside a screen rectangle, less those that the box setting leaves out.</summary>
    public static List<EntityBase> ClickUnit(EntityCampType camp, Vector2 corner1, Vector2 corner2)
    {
        if (Camera.Main is not { } camera)
        {
            return [];
        }

        Rect box = Rect.Between(corner1, corner2);
        return GetUnits(camp).FindAll(unit =>
            IsSelectable(unit) && PassesBoxFilter(unit) && IsInside(box, camera.WorldToScreen(unit.Position)));
    }

    /// <summary>The player's units one after another, round and round.</summary>
    public static EntityBase? ClickUnitNext()
    {
        List<EntityBase> units = GetUnits(PlayerControl.ControlCamp);
        if (units.Count == 0)
        {
            return null;
        }

        Instance.tempIndexNext = Instance.tempIndexNext + 1 < units.Count ? Instance.tempIndexNext + 1 : 0;
        return units[Instance.tempIndexNext];
    }

    private static bool IsSelectable(EntityBase unit) => unit.IsControl && !unit.IscDie;

    private static bool PassesBoxFilter(EntityBase unit) =>
        unit.Type != EntityType.Build && GlobalSystem.GetGameSets(GameSetType.BoxClick) switch
        {
            "1" => unit.DataSP <= 0,
            "2" => unit.Type != EntityType.Car,
            _ => true,
        };

    private static bool IsInside(Rect box, Vector3 projected) =>
        projected.Z > 0 && projected.X > box.Min.X && projected.X < box.Max.X && projected.Y > box.Min.Y && projected.Y < box.Max.Y;
}
