namespace Salient.Game.Battle;

// Every unit that joins a running battle comes through here.
public sealed partial class TransferControl
{
    public static Vector3 GetCampSupportPoint(EntityCampType camp) => PointsOf(camp).SupportPoint;

    public static Vector3 GetCampTargetPoint(EntityCampType camp) => PointsOf(camp).TargetPoint;

    /// <summary>From one of the camp's spawn points to one of its target points.</summary>
    public static void SupportUnit(string id, EntityCampType camp, bool isAI) => SupportUnit(id, GetCampTargetPoint(camp), camp, isAI);

    /// <summary>From one of the camp's spawn points to a target.</summary>
    public static void SupportUnit(string id, Vector3 target, EntityCampType camp, bool isAI)
    {
        var spawn = GetCampSupportPoint(camp);
        SupportUnit(id, spawn, Mathc.GetLookAtEuler(spawn, target), camp, isAI, target);
    }

    /// <summary>At a place, where it stays; a building may start under construction.</summary>
    public static void SupportUnit(string id, Vector3 position, Vector3 euler, EntityCampType camp, bool isAI, bool isBuilding) =>
        CreateOrder.Send(id, position, euler, camp, isAI, isBuilding, moveTo: null);

    /// <summary>At a place, from where it moves on.</summary>
    public static void SupportUnit(string id, Vector3 position, Vector3 euler, EntityCampType camp, bool isAI, Vector3 moveTo) =>
        CreateOrder.Send(id, position, euler, camp, isAI, isBuilding: false, moveTo);

    /// <summary>A deployed card: computer-controlled, and facing the enemy's base if one stands.</summary>
    public static void SupportUnit(string id, Vector3 position, EntityCampType camp, Vector3 moveTo) =>
        SupportUnit(id, position, Facing(camp, moveTo, cameFrom: position), camp, isAI: true, moveTo);

    /// <summary>A deployed building card, which starts under construction.</summary>
    public static void SupportUnitOfBuild(string id, EntityCampType camp, Vector3 point) =>
        CreateOrder.Send(id, point, Facing(camp, point, cameFrom: GetCampSupportPoint(camp)), camp, isAI: true, isBuilding: true, point);

    private static CombatCampSupportData PointsOf(EntityCampType camp) =>
        (Instance.ESC ?? throw new InvalidOperationException($"{Scene.Path} has no reinforcement points."))[camp];

    private static Vector3 Facing(EntityCampType camp, Vector3 point, Vector3 cameFrom) =>
        CombatControl.GetEnemyBase(camp) is { } enemyBase
            ? Mathc.GetLookAtEuler(point, enemyBase.Position)
            : Mathc.GetLookAtEuler(cameFrom, point);
}
