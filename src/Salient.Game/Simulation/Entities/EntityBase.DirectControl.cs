namespace Salient.Game.Simulation;

// Carries out the texts of direct driving. Only the one unit that the player drives ever has any.
public partial class EntityBase
{
    /// <summary>Steering arrives with the frames; holding it this long keeps the ride even when frames are slower than ticks.</summary>
    const int DriveHoldTicks = 3;

    const float LookAhead = 1.5f;

    readonly List<string> VSOrderList = [];
    Vector3 driveDirection;
    int driveTicksLeft;

    public bool IsDirectlyControlled { get; private set; }

    /// <summary>The player's hand is moving the unit right now.</summary>
    public bool IsBeingSteered => driveTicksLeft > 0;

    /// <summary>Hands the unit to the player's own hands, or back to orders and automatic targeting.</summary>
    public void SetDirectControl(bool driven)
    {
        if (driven == IsDirectlyControlled)
        {
            return;
        }

        IsDirectlyControlled = driven;
        driveTicksLeft = 0;
        VSOrderList.Clear();
        OrderMoveStop();
        foreach (var weapon in EABs)
        {
            weapon.IscPControl = driven;
            weapon.WAC.TriggerClear();
        }
    }

    /// <summary>Queues a direct-control text for the next tick.</summary>
    public void OrderVS(string text)
    {
        // Texts keep coming while the battle is paused; they must not pile up.
        if (IsControl && !IscBuild && GameControl.IscGameStart)
        {
            VSOrderList.Add(text);
        }
    }

    void VSMoveDirectControl()
    {
        foreach (var text in VSOrderList)
        {
            CarryOut(text);
        }

        VSOrderList.Clear();
        if (driveTicksLeft > 0)
        {
            driveTicksLeft--;
            Drive();
        }
    }

    void CarryOut(string text)
    {
        var words = text.Split(' ');
        switch (Enum.Parse<VSOrderType>(words[0]))
        {
            case VSOrderType.Move:
                driveDirection = Mathc.ToVector3(words[1]);
                driveTicksLeft = DriveHoldTicks;
                break;
            case VSOrderType.Rotate:
                // Soldiers are given a ground point to face, vehicles their Euler angles.
                var facing = Mathc.ToVector3(words[1]);
                OrderRotate(Type == EntityType.Walk ? YawTo(facing) : facing.Y);
                break;
            case VSOrderType.RotateTurret:
                AimByHand(Mathc.ToVector3(words[1]));
                break;
            case VSOrderType.Attack or VSOrderType.AttackApple:
                EABs.ElementAtOrDefault(int.Parse(words[1]))?.PullTrigger();
                break;
        }
    }

    void AimByHand(Vector3 point)
    {
        foreach (var weapon in EABs)
        {
            weapon.OrderFollowPoint(point);
        }
    }

    void Drive()
    {
        if (IscFreeze || Type == EntityType.Build || driveDirection == Vector3.Zero)
        {
            return;
        }

        ClearObstacle();
        var ahead = Position + Vector3.Normalize(driveDirection) * LookAhead;
        if (!IsOpenGround(ahead) && IsOpenGround(Position))
        {
            return;
        }

        TransMove = Position + driveDirection * (DataSpeed * Time.FixedStep);
        MoveTrans();
        animState = animState == EntityAnimStateType.Attack ? EntityAnimStateType.RunAttack : EntityAnimStateType.Run;
    }

    static bool IsOpenGround(Vector3 point) => WayFindSystem.GetWFPState(GridFootprint.GridPoint(point));
}
