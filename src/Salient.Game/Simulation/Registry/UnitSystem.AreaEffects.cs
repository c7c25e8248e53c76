namespace Salient.Game.Simulation;

// Damage and healing around a point. A death can set off another blast in the middle of one, so each call keeps its own lists.
public sealed partial class UnitSystem
{
    private const float WeakestCraterBlow = 50;
    private const float FarthestSquaredPatient = 999;

    /// <summary>Hurts barriers and every unit outside the attacker's team. Camp Null spares nobody.</summary>
    public static void OrderAOEAttack(Vector3 point, float attack, float radius, EntityCampType attackerCamp)
    {
        if (attack > WeakestCraterBlow)
        {
            EntitySystem.CreareBulletHole(point, radius);
        }

        EntityTeamType sparedTeam = GetTeam(attackerCamp);
        List<Collider> caught = Physics.OverlapSphere(point, radius, LayerEnum.Barrier.Mask() | LayerEnum.Entity.Mask());
        List<UnitRef> victims = caught.Lives();
        for (int i = 0; i < caught.Count; i++)
        {
            if (caught[i].SceneObject.IsOn(LayerEnum.Barrier))
            {
                caught[i].SceneObject.GetInParents<EntityBarrier>()?.OrderHurt(attack);
            }
            else if (victims[i].TryGet(out EntityBase? unit) && unit.TeamType != sparedTeam)
            {
                unit.OrderHurt(attack, HitKind.Plain);
            }
        }
    }

    /// <summary>Heals up to <paramref name="cureMax"/> wounded units of the healer's team.</summary>
    public static void OrderAOECure(Vector3 point, float amount, float radius, int cureMax, EntityType targetType, EntityCampType camp)
    {
        EntityTeamType team = GetTeam(camp);
        foreach (Collider collider in Physics.OverlapSphere(point, radius, LayerEnum.Entity.Mask()))
        {
            if (collider.Unit() is not { } unit || !NeedsCure(unit, targetType, team))
            {
                continue;
            }

            unit.OrderHurt(-amount, HitKind.Plain);
            if (--cureMax <= 0)
            {
                return;
            }
        }
    }

    /// <summary>Looks for the nearest unit that a healer at a point could heal, and moves the point to it.</summary>
    public static bool GetTargetOfCure(ref Vector3 point, float radius, EntityType targetType, EntityTeamType team)
    {
        EntityBase? patient = null;
        float nearest = FarthestSquaredPatient;
        foreach (Collider collider in Physics.OverlapSphere(point, radius, LayerEnum.Entity.Mask()))
        {
            float distance = Mathc.DistanceV2M(point, collider.Position);
            if (distance < nearest && collider.Unit() is { } unit && NeedsCure(unit, targetType, team))
            {
                patient = unit;
                nearest = distance;
            }
        }

        point = patient?.Position ?? point;
        return patient is not null;
    }

    /// <summary>Whether a unit or blocking scenery stands in the way of a building site.</summary>
    public static bool ClickPointBuilding(Vector3 point, float radius) =>
        Physics.OverlapSphere(point, radius, LayerEnum.Entity.Mask() | LayerEnum.BuildStatic.Mask()).Count > 0;

    // Medics heal infantry; mechanics heal whatever is not infantry.
    private static bool NeedsCure(EntityBase unit, EntityType targetType, EntityTeamType team) =>
        unit.TeamType == team && !unit.IscDie && unit.GetDataHPRatio < 1
        && (targetType == EntityType.All || targetType == EntityType.Walk == (unit.Type == EntityType.Walk));
}
