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
    const float AheadAngle = 75;
    const float BehindAngle = 115;
    const int LongestReverseRoute = 5;
    const int TicksPerFootprint = 61;

    readonly GridFootprint footprint = new();
    bool inReverseGear;
    bool rollsForward;
    int ticksSinceFootprint;
    float pendingJolt;
    Vector3 lastStep;

    public override void Init()
    {
        base.Init();
        inReverseGear = false;
        rollsForward = false;
        ticksSinceFootprint = 0;
        pendingJolt = 0;
        lastStep = Vector3.Zero;
    }

    public override void SetObstacle()
    {
        footprint.Mark(this, extraRows: 0, lastStep * moveSpeedAdd);
        lastStep = Vector3.Zero;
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

        if (PassWaypoints(DataSpeed * unitPres * unitPres * 0.6f))
        {
            SetObstacle();
        }

        ChangeSpeed(Acceleration);
        lastStep = Step();
        var heading = YawTo(movePoint);
        var angle = Angles.Between(SceneObject.Forward, movePoint - Position);
        if (angle < AheadAngle)
        {
            ChangeGear(reverse: false, joltStrength: 1);
            rollsForward = true;
        }
        else if (angle > BehindAngle && moveList.Count <= LongestReverseRoute)
        {
            ChangeGear(reverse: true, joltStrength: 1);
            rollsForward = false;
            heading -= 180;
        }
        else
        {
            ChangeGear(reverse: false, joltStrength: 0);
            ChangeSpeed(-TurnBraking, least: TurnSpeed);
        }

        TransMove = rollsForward ? Position + lastStep : Position - lastStep;
        RotateSub(heading, DataSpeedR * Time.FixedStep);
        if (Arrive())
        {
            SetObstacle();
        }
    }

    protected override void MoveRealizeOfCar()
    {
        if (++ticksSinceFootprint >= TicksPerFootprint)
        {
            ticksSinceFootprint = 0;
            SetObstacle();
        }

        var haltedOnRoute = IscGuard && IscMove && moveList.Count > 0;
        var routeIsOver = !IscGuard && !IscMove && moveList.Count == 0;
        if (moveSpeedAdd >= CruisingSpeed && pendingJolt == 0 && (haltedOnRoute || !IscGuard))
        {
            pendingJolt = DataSpeed * 0.5f;
        }

        if (moveSpeedAdd > 0 && (haltedOnRoute || routeIsOver))
        {
            Coast();
        }
    }

    Vector3 Step() => SceneObject.Forward * (DataSpeed * moveSpeedAdd * Time.FixedStep);

    void Coast()
    {
        if (moveSpeedAdd < JoltSpeed && pendingJolt != 0)
        {
            ECB.OrderMoveStop(rollsForward ? pendingJolt : -pendingJolt);
            pendingJolt = 0;
        }

        // The heavier the vehicle, the longer it rolls.
        ChangeSpeed(-Math.Clamp(15f / DataHPMax, 0.02f, 0.1f));
        TransMove = rollsForward ? Position + Step() : Position - Step();
        MoveTrans();
    }

    void ChangeGear(bool reverse, float joltStrength)
    {
        if (reverse == inReverseGear)
        {
            return;
        }

        if (moveSpeedAdd > JoltSpeed)
        {
            var jolt = DataSpeed * (moveSpeedAdd + 1) * joltStrength;
            ECB.OrderMoveStop(reverse ? jolt : -jolt);
        }

        ChangeSpeed(-GearChangeBraking);
        inReverseGear = reverse;
    }
}
