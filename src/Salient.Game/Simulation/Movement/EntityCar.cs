namespace Salient.Game.Simulation;

/// <summary>A vehicle: gathers speed, reverses to nearby points behind it, coasts to a stop and takes up grid points.</summary>
public sealed class EntityCar : EntityBase
{
    // Speeds are shares of full speed; changes are per tick.
    const float Acceleration = 0.01f;
    const float TurnBraking = 0.1f;
    const float TurnSpeed = 0.1f;
    const float GearChangeBraking = 0.6f;
    const float JoltSpeed = 0.3f;
    const float CruisingSpeed = 0.7f;
    const float LeastDrag = 0.02f;
    const float MostDrag = 0.1f;
    const float DragHitPoints = 15;
    const float WaypointReach = 0.6f;
    const float AheadAngle = 75;
    const float BehindAngle = 115;
    const int LongestReverseRoute = 5;
    const int TicksPerFootprint = 61;

    readonly GridFootprint footprint = new(movesAbout: true);

    /// <summary>In reverse gear.</summary>
    bool carState;

    /// <summary>The last step went forward.</summary>
    bool isDir;

    /// <summary>Ticks since the footprint was last marked.</summary>
    int timerCheackObstacle;

    /// <summary>The jolt that the hull owes for its next stop.</summary>
    float animStop;

    /// <summary>The last step, by which the footprint leads.</summary>
    Vector3 TransMoveOld;

    public override void Init()
    {
        base.Init();
        carState = false;
        isDir = false;
        timerCheackObstacle = 0;
        animStop = 0;
        TransMoveOld = Vector3.Zero;
    }

    public override void SetObstacle()
    {
        footprint.Mark(this, extraRows: 0, TransMoveOld * moveSpeedAdd);
        TransMoveOld = Vector3.Zero;
    }

    public override void ClearObstacle() => footprint.Clear();

    protected override void EachFixedStep()
    {
        base.EachFixedStep();
        ECB.AnimChange(animState);
    }

    protected override void MoveRealize()
    {
        if (moveList.Count == 0)
        {
            return;
        }

        if (PassWaypoints(DataSpeed * unitPres * unitPres * WaypointReach))
        {
            SetObstacle();
        }

        ChangeSpeed(Acceleration);
        TransMoveOld = Step();
        var heading = YawTo(movePoint);
        var angle = Angles.Between(SceneObject.Forward, movePoint - Position);
        if (angle < AheadAngle)
        {
            MoveState(reverse: false, joltStrength: 1);
            isDir = true;
        }
        else if (angle > BehindAngle && moveList.Count <= LongestReverseRoute)
        {
            MoveState(reverse: true, joltStrength: 1);
            isDir = false;
            heading -= 180;
        }
        else
        {
            MoveState(reverse: false, joltStrength: 0);
            ChangeSpeed(-TurnBraking, least: TurnSpeed);
        }

        TransMove = isDir ? Position + TransMoveOld : Position - TransMoveOld;
        RotateSub(heading, DataSpeedR * Time.FixedStep);
        if (Arrive())
        {
            SetObstacle();
        }
    }

    protected override void MoveRealizeOfCar()
    {
        if (++timerCheackObstacle >= TicksPerFootprint)
        {
            timerCheackObstacle = 0;
            SetObstacle();
        }

        var haltedOnRoute = IscGuard && IscMove && moveList.Count > 0;
        var routeIsOver = !IscGuard && !IscMove && moveList.Count == 0;
        if (moveSpeedAdd >= CruisingSpeed && animStop == 0 && (haltedOnRoute || !IscGuard))
        {
            animStop = DataSpeed * 0.5f;
        }

        if (moveSpeedAdd > 0 && (haltedOnRoute || routeIsOver))
        {
            Coast();
        }
    }

    Vector3 Step() => SceneObject.Forward * (DataSpeed * moveSpeedAdd * Time.FixedStep);

    void Coast()
    {
        if (moveSpeedAdd < JoltSpeed && animStop != 0)
        {
            ECB.OrderMoveStop(isDir ? animStop : -animStop);
            animStop = 0;
        }

        // The heavier the vehicle, the longer it rolls.
        ChangeSpeed(-Math.Clamp(DragHitPoints / DataHPMax, LeastDrag, MostDrag));
        TransMove = isDir ? Position + Step() : Position - Step();
        MoveTrans();
    }

    /// <summary>Changes gear, which costs speed.</summary>
    void MoveState(bool reverse, float joltStrength)
    {
        if (reverse == carState)
        {
            return;
        }

        if (moveSpeedAdd > JoltSpeed)
        {
            var jolt = DataSpeed * (moveSpeedAdd + 1) * joltStrength;
            ECB.OrderMoveStop(reverse ? jolt : -jolt);
        }

        ChangeSpeed(-GearChangeBraking);
        carState = reverse;
    }
}
