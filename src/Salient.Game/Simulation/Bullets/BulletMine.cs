namespace Salient.Game.Simulation;

/// <summary>A land mine. Whoever sets it off takes the blow twice: on contact, and again in the blast.</summary>
public sealed class BulletMine : UnitBase
{
    const float Loudness = 0.8f;

    public MineTargetType targetType;

    /// <summary>The camp whose team it hurts; with none, it hurts everybody.</summary>
    public EntityCampType CampType;

    /// <summary>Units set it off.</summary>
    public bool IsTrigger = true;

    public float attack = 300;

    /// <summary>Blast radius; 0 for none.</summary>
    public float attHE = 3;

    public float snakeValue = 1;
    public float snakeTime = 2;
    public string idHitB = "IDB001";
    public string idAudio = "ID001";

    public enum MineTargetType
    {
        All,
        Tank,
        Walk,
    }

    /// <summary>Whether the object sets the mine off. It is hurt if the mine is meant for it.</summary>
    public bool ClickAttack(SceneObject touched)
    {
        if (touched.IsOn(LayerEnum.Barrier))
        {
            var barrier = touched.GetInParents<EntityBarrier>();
            barrier?.OrderHurt(attack);
            return barrier is not { IsEdit: true };
        }

        return Strike(touched.Unit());
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        var touched = other.SceneObject;
        if (SceneObject.IsDoomed || (touched.IsOn(LayerEnum.Entity) && !IsTrigger) || !ClickAttack(touched))
        {
            return;
        }

        SceneObject.Destroy();
        if (attHE > 0)
        {
            Blast();
        }

        BulletSystem.PlayFX(CombatFxType.HitBarrier, idHitB, Position);
        if (idAudio.Length > 0)
        {
            AudioSystem.PlayBullet(Position, idAudio, Loudness);
        }

        CameraControl.CameraSnakeApple(Position, snakeValue, snakeTime);
    }

    bool Strike(EntityBase? unit)
    {
        if (unit is null || !Accepts(unit.Type))
        {
            return false;
        }

        if (CampType == EntityCampType.Null || unit.TeamType == UnitSystem.GetTeam(CampType))
        {
            unit.OrderHurt(attack, HitKind.Plain);
        }

        return true;
    }

    bool Accepts(EntityType type) => type switch
    {
        EntityType.Walk => targetType != MineTargetType.Tank,
        EntityType.Car => targetType != MineTargetType.Walk,
        _ => false,
    };

    void Blast()
    {
        foreach (var victim in Physics.OverlapSphere(Position, attHE, LayerEnum.Entity.Mask()).Lives())
        {
            Strike(victim.Unit);
        }
    }
}
