namespace Salient.Playtesting;

/// <summary>
/// A skirmish on the most built-up of the shipped maps, with two mixed armies in full fight on the town hall square, all within
/// one view. Nobody falls, so that the count stays.
/// </summary>
public static class CrowdedBattle
{
    public const string MapKey = "Steelworks";
    public const int Camps = 8;

    private const int Spacing = 2;
    private const int Reach = 15;
    private const int EveryNthIsVehicle = 5;
    private const float NoMansLand = 2;

    // Room for the units to jostle and for the camera to move.
    private const float ViewMargin = 3;

    private static readonly string[] Infantry = ["001", "002", "003", "004", "005", "006", "008"];
    private static readonly string[] Vehicles = ["101", "102", "115", "116", "122", "501"];

    public static Vector3 Centre => TransferControl.Instance.MapSize.Flat / 2;

    public static Playtest Start(int units)
    {
        var slots = Enumerable.Range(0, Camps).Select(slot => (slot, slot == 0 ? SkirmishSlot.PlayerLevel : 0, EntityUnitCardCampType.Gem));
        var game = Playtest.AtMainMenu(SavedGames.WithStarterDeck).LoadSkirmish(MapKey, [.. slots])
            .WaitForBattle().WaitForCards().MovePointer(Screen.Size / 2).TurnWheel(-1).TurnWheel(-1).Wait(1);
        CameraControl.SetCameraTarget(Centre);
        game.Wait(1);
        GlobalSystem.DataAttackHurt = 0;
        new SceneObject("Healer").With(new Healer([.. Places().Take(units).Select(Muster)])).Spawn();
        return game.Wait(6);
    }

    public static bool IsInView(Vector3 point) =>
        Camera.Main!.WorldToScreen(point) is var seen && WidgetSearch.WholeScreen.Contains(new Vector2(seen.X, seen.Y));

    private static IEnumerable<Vector3> Places() =>
        from column in Enumerable.Range(-Reach, 2 * Reach)
        from row in Enumerable.Range(-Reach, 2 * Reach)
        let offset = new Vector3(column, 0, row) * Spacing
        let place = Centre + offset
        where MathF.Abs(offset.X) > NoMansLand && WayFindSystem.IsFreeGround(place)
        where IsInView(place + new Vector3(MathF.Sign(column), 0, MathF.Sign(row)) * ViewMargin)
        orderby offset.Length()
        select place;

    private static EntityBase Muster(Vector3 place, int index)
    {
        var (camp, heading) = place.X < Centre.X ? (1, 90) : (2, 270);
        var kinds = index % EveryNthIsVehicle == 0 ? Vehicles : Infantry;
        var id = $"ID{camp}{kinds[index / EveryNthIsVehicle % kinds.Length]}";
        return EntitySystem.CreateEntity($"crowd{index}", id, place, new(0, heading, 0), (EntityCampType)camp, isAI: false, isBuilding: false);
    }

    // Even at a damage factor of 0, a hit takes one point.
    private sealed class Healer(List<EntityBase> units) : Component
    {
        protected override void EachFixedStep() => units.ForEach(unit => unit.Data.HP = unit.DataHPMax - 1);
    }
}
