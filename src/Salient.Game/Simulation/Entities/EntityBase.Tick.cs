namespace Salient.Game.Simulation;

// One lock-step tick of a unit. The order of its steps is the same on every machine.
public partial class EntityBase
{
    const int TicksPerHealingPulse = 61;
    const float TurnDegreesPerSpeed = 10;
    const float TurnTolerance = 3;
    const float SteeringRate = 0.3f;

    /// <summary>A shot has left one of the weapons since the last tick.</summary>
    public bool IscAttack;

    /// <summary>The position that this tick has worked out.</summary>
    protected Vector3 TransMove;

    /// <summary>The rotation that this tick has worked out.</summary>
    protected Quaternion TransRotate = Quaternion.Identity;

    int timerCure;

    /// <summary>Raised at the end of every tick. Listeners last for one life.</summary>
    public event Action? EventVSMove;

    /// <summary>On a route and not halted to fire.</summary>
    public bool IsUnderWay => IscMove && !IscGuard;

    public override void VSMove()
    {
        TrackFooting();
        if (!IscFreeze)
        {
            VSMoveBody();
        }

        VSMoveDuties();
        VSMoveBoarding();
    }

    /// <summary>What every finished unit does, mobile or not: fight, heal and run its add-ons.</summary>
    protected void VSMoveDuties()
    {
        VSMoveDirectControl();
        VSMoveETs();
        VSMoveCure();
        EventVSMove?.Invoke();
    }

    /// <summary>One step along the route.</summary>
    protected virtual void MoveRealize()
    {
    }

    /// <summary>A vehicle's coasting.</summary>
    protected virtual void MoveRealizeOfCar()
    {
    }

    protected void MoveTrans()
    {
        TransMove.Y = 0;
        Position = TransMove;
    }

    /// <summary>Eases the heading towards a yaw while moving.</summary>
    protected void RotateSub(float yaw, float rate) =>
        TransRotate = Angles.Blend(SceneObject.Rotation, Angles.Yaw(yaw), rate * SteeringRate);

    protected float YawTo(Vector3 point) => Angles.YawOf(point - Position);

    void VSMoveBody()
    {
        animState = EntityAnimStateType.Idle;
        VSMovePath();
        if (IsUnderWay)
        {
            MoveRealize();
            MoveTrans();
            RotateTrans();
        }
        else if (IscRotate)
        {
            RotateRealize();
            RotateTrans();
        }

        MoveRealizeOfCar();
        if (IscAttack)
        {
            IscAttack = false;
            animState = IsUnderWay ? EntityAnimStateType.RunAttack : EntityAnimStateType.Attack;
        }
    }

    void RotateTrans() => SceneObject.Rotation = TransRotate;

    void RotateRealize()
    {
        var step = DataSpeedR * Time.FixedStep * TurnDegreesPerSpeed;
        TransRotate = SceneObject.Rotation.Towards(Angles.Yaw(RotateAngle), step);
        if (MathF.Abs(Angles.Delta(SceneObject.Euler.Y, RotateAngle)) < TurnTolerance)
        {
            IscRotate = false;
        }
    }

    void VSMovePath()
    {
        if (!IscMovePath || IscMovePathWait || IscMove)
        {
            return;
        }

        IscMovePathWait = true;
        ServerCombatSystem.OrderMove(this, movePaths[movePathIndex]);
        if (++movePathIndex < movePaths.Length)
        {
            return;
        }

        // Point 0 is only where the path was drawn from.
        movePathIndex = 1;
        IscMovePath = isMovePathLoop;
    }

    void VSMoveETs()
    {
        // In a transport one passenger drives and each further one mans a weapon.
        var manned = ET is null ? EABs.Length : Math.Min(EABs.Length, ET.Number - 1);
        for (var i = 0; i < manned; i++)
        {
            EABs[i].VSThink();
        }
    }

    void VSMoveCure()
    {
        if (Data.SP <= 0 || IscMove)
        {
            return;
        }

        if (Data.SPE > 0 && IsAI && !IscChoose && !IsAwaitingRoute && !IsBoarding && !IsDirectlyControlled)
        {
            ECB.OrderSearchCure();
        }

        if (++timerCure >= TicksPerHealingPulse)
        {
            timerCure = 0;
            UnitSystem.OrderAOECure(Position, Data.SPR, Data.SP, Data.CureCap, (EntityType)(int)Data.Add, CampType);
        }
    }
}
