namespace Salient.Game.Battle;

/// <summary>Sends the order that creates a unit. All chance is settled before, so every machine creates the same unit.</summary>
internal static class CreateOrder
{
    public static void Send(string id, Vector3 position, Vector3 euler, EntityCampType camp, bool isAI, bool isBuilding, Vector3? moveTo)
    {
        var place = $"{Mathc.ToVector3String(position)} {Mathc.ToVector3String(euler)}";
        var flags = $"{Mathc.BoolToInt(isAI)} {Mathc.BoolToInt(isBuilding)}";
        var destination = moveTo is { } point ? $" {Mathc.ToVector3String(point)}" : "";
        ServerCombatSystem.OrderCreate($"{ServerCombatSystem.GetOrderCreateHead("")} {id} {place} {(int)camp} {flags}{destination}");
    }
}
