namespace Salient.Game.Core;

// Taking units, wrecks and skills from the pool, and handing them back.
public sealed partial class EntitySystem
{
    private const float CraterPerBlastRadius = 5;

    /// <summary>A unit object from the pool, not yet started.</summary>
    public static EntityBase GetUnit(string id) => GetObj(UnitPath(id)).Require<EntityBase>();

    public static void PushUnit(string id, SceneObject unit) => PushObj(UnitPath(id), unit);

    public static EntityData GetUnitData(string id) => new(GetUnitDataStr(id));

    /// <summary>Makes a unit, ticking and registered with its camp.</summary>
    public static EntityBase CreateEntity(
        string uid, string id, Vector3 position, Vector3 rotation, EntityCampType camp, bool isAI, bool isBuilding)
    {
        if (camp < 0 || (int)camp >= UnitSystem.PlayerNumber)
        {
            throw new ArgumentOutOfRangeException(nameof(camp), camp, "This battle has no such camp.");
        }

        var unit = GetUnit(id);
        unit.SetUnitState(position, rotation);
        unit.SetCamp(camp, isAI);
        unit.Init(uid, id, isBuilding);
        return unit;
    }

    public static SceneObject GetDie(string id, EntityType type) => GetObj(PathData._Unit.GetDiePath(id, type));

    public static void PushDie(string id, EntityType type, SceneObject wreck) => PushObj(PathData._Unit.GetDiePath(id, type), wreck);

    public static SceneObject GetBarrierWreckage(string id) => GetObj(PathData._Attack.GetBarrierWreckagePath(id));

    public static SceneObject GetObj(string path) =>
        PoolSystem.GetObj(path) ?? throw new InvalidOperationException($"There is no template {path}.");

    public static void PushObj(string path, SceneObject pooled) => PoolSystem.PushObj(path, pooled);

    public static void PushUnitMovePoint(SceneObject marker) => PushObj(PathData._UIC.GetPath("UnitMovePoint"), marker);

    /// <summary>Stamps the crater of a blast on the ground.</summary>
    public static void CreareBulletHole(Vector3 point, float size) =>
        TransferControl.SetAttackHoleOfPoint(point, size * CraterPerBlastRadius);

    /// <summary>A skill standing on the ground as a preview, not yet started.</summary>
    public static CombatSkillBase CreateSKill(string id, Vector3 position, Vector3 rotation, EntityCampType camp)
    {
        var skill = BulletSystem.GetSkill(id).Require<CombatSkillBase>();
        skill.Position = position;
        skill.SceneObject.Euler = rotation;
        skill.CampType = camp;
        skill.Init(id);
        return skill;
    }

    private static string UnitPath(string id) =>
        PathData._Unit.GetPath(id, (EntityType)GetUnitDataRefer(id).GetDataInt(EntityDataType.Type));
}
