namespace Salient.Game.Simulation;

// What a weapon aims at, and its tick.
public partial class EntityATTBase
{
    /// <summary>The hull-follow value of a gun that cannot be aimed on the move.</summary>
    const float FixedInHull = 2;

    /// <summary>How long one press of the trigger waits for the gun to bear.</summary>
    const int TriggerHoldTicks = 8;

    UnitRef target;
    Vector3 targetPoint;
    int triggerHeldUntil;

    public enum AimAttackType
    {
        Null = 0,

        /// <summary>At a unit.</summary>
        Transform = 1,

        /// <summary>At a ground point that the player ordered.</summary>
        Point = 2,

        /// <summary>Wherever the player's hand points; it fires only on the trigger.</summary>
        FollowPoint = 4,

        /// <summary>Turning back to rest.</summary>
        Recover = 10,
    }

    public AimAttackType AimType { get; private set; }

    public bool IsAttAssign => AimType == AimAttackType.Point;

    public Vector3 TargetPoint => target.Unit?.Position ?? targetPoint;

    /// <summary>The player has told this weapon to hold its fire.</summary>
    bool GetAttackAplle =>
        Entity.ASType == EntityAttackShortcutType.All || (Entity.ASType == EntityAttackShortcutType.Main && idIndex == 0);

    /// <summary>Shells a ground point, pulled in to range, until the unit moves or is stopped.</summary>
    public void OrderAttackPoint(Vector3 point) => AimAtPoint(point, AimAttackType.Point);

    public void OrderFollowPoint(Vector3 point) => AimAtPoint(point, AimAttackType.FollowPoint);

    public void PullTrigger() => triggerHeldUntil = GameControl.GameVSIndex + TriggerHoldTicks;

    public void OrderAttack(EntityBase unit)
    {
        if (AimType == AimAttackType.Point)
        {
            return;
        }

        target = unit;
        targetPoint = unit.Position;
        AimType = AimAttackType.Transform;
    }

    /// <summary>Lets go of the target and turns back to rest. An ordered point is given up only if asked.</summary>
    public void OrderRecover(bool evenFromPoint)
    {
        if (AimType is AimAttackType.Null or AimAttackType.Recover || (AimType == AimAttackType.Point && !evenFromPoint))
        {
            return;
        }

        Clear();
        AimType = AimAttackType.Recover;
    }

    public void Clear()
    {
        target = default;
        triggerHeldUntil = 0;
        AimType = AimAttackType.Null;
    }

    /// <summary>One tick: turns the turret, counts the reload and fires when on target.</summary>
    public void VSThink()
    {
        // The reload waits too, while the weapon may not aim.
        if (AimType == AimAttackType.Transform && (GetAttackAplle || (Entity.IsUnderWay && angleApple == FixedInHull)))
        {
            return;
        }

        ammTimer += Time.FixedStep;
        switch (AimType)
        {
            case AimAttackType.Transform:
                EngageUnit();
                break;
            case AimAttackType.Point:
                EngagePoint();
                break;
            case AimAttackType.FollowPoint:
                FollowHand();
                break;
            case AimAttackType.Recover when EAC.RecoverTurret():
                Clear();
                break;
        }
    }

    void AimAtPoint(Vector3 point, AimAttackType aim)
    {
        if (!IsControl)
        {
            return;
        }

        target = default;
        targetPoint = Position.Towards(point, DataAttackRange);
        AimType = aim;
    }

    void EngageUnit()
    {
        if (!target.TryGet(out var enemy))
        {
            WAC.UpdateState();
            return;
        }

        if (!EAC.RotateTurret(enemy.TargetPoint))
        {
            return;
        }

        if (!WAC.IsTarget)
        {
            OrderRecover(false);
            return;
        }

        Attack(enemy.TargetPoint, enemy);

        // In a room this waits for the bullet line, which every machine runs at the same point.
        if (Entity.IsAI && !GameControl.IscGameNet)
        {
            Entity.OrderTransportUnLoadAI();
        }
    }

    void EngagePoint()
    {
        if (Entity.IscMove)
        {
            OrderRecover(true);
        }
        else if (EAC.RotateTurret(targetPoint))
        {
            Attack(targetPoint, null);
        }
    }

    void FollowHand()
    {
        var bears = EAC.RotateTurret(targetPoint);
        if (!GetAttackAmmoHaveNow)
        {
            Reload();
        }
        else if (bears && GameControl.GameVSIndex < triggerHeldUntil)
        {
            Attack(targetPoint, TypeAttB == EntityATTBType.Z ? Trace(targetPoint).Unit : null);
        }
    }
}
