namespace Salient.Game.Simulation;

// Orders that change a unit's motion, heading and guard. They act on this machine only; order lines lead here.
public partial class EntityBase
{
    const float GuardBraking = 0.02f;

    /// <summary>How long a move line may be on its way through the room before the unit asks again.</summary>
    const int MoveLinePatienceTicks = 60;

    /// <summary>Moving along <see cref="moveList"/>.</summary>
    public bool IscMove;

    /// <summary>Patrolling a drawn path.</summary>
    public bool IscMovePath;

    /// <summary>The move to the next patrol point has been ordered and has not begun.</summary>
    public bool IscMovePathWait;

    /// <summary>Turning on the spot towards <see cref="RotateAngle"/>.</summary>
    public bool IscRotate;

    /// <summary>Halted to fire; the move goes on afterwards.</summary>
    public bool IscGuard;

    /// <summary>Ordered away while guarding: nothing halts this move.</summary>
    public bool IscGuardFreeze;

    /// <summary>A path search is running for this unit.</summary>
    public bool IscWayfind;

    /// <summary>Waiting for a path search to <see cref="WayFingPoint"/>.</summary>
    public bool IsWayFingPoint;

    public Vector3 WayFingPoint;

    /// <summary>A vehicle's share of its full speed, 0 to 1.</summary>
    public float moveSpeedAdd;

    /// <summary>The world yaw that a turn on the spot aims at.</summary>
    public float RotateAngle;

    /// <summary>The route, destination first: it is used up from its end.</summary>
    public readonly List<Vector3> moveList = [];

    /// <summary>The waypoint being approached.</summary>
    public Vector3 movePoint;

    Vector3[] movePaths = [];
    bool isMovePathLoop;
    int movePathIndex;
    int moveLineDueTick;

    public float MoveSpeedAdd => moveSpeedAdd;

    /// <summary>A move has been asked for and its route has not arrived.</summary>
    public bool IsAwaitingRoute => IsWayFingPoint || IscWayfind || VStimeNow < moveLineDueTick;

    /// <summary>Follows a route given destination first. The route is copied.</summary>
    public void OrderMove(IReadOnlyList<Vector3> route)
    {
        moveList.Clear();
        moveList.AddRange(route);

        // The grid points next to the destination and under the unit would only add a kink at each end.
        if (moveList.Count > 2)
        {
            moveList.RemoveAt(1);
        }

        if (moveList.Count > 2)
        {
            moveList.RemoveAt(moveList.Count - 1);
        }

        movePoint = moveList[^1];
        IscMove = true;
        IscMovePath &= IscMovePathWait;
        IscMovePathWait = false;
        IscGuardFreeze |= IscGuard;
        IscGuard = false;
        if (IscChoose && CampType == PlayerControl.ControlCamp && GlobalSystem.GameSets[(int)GameSetType.PathPoint] != "0")
        {
            PlayerControl.GetMoveFP(moveList[0], "UnitMovePoint1", 1);
        }
    }

    public void OrderMoveStop()
    {
        WayFindSystem.CancelSearch(this);
        moveList.Clear();
        carrier = default;
        IscMove = false;
        IscMovePath = false;
        IscMovePathWait = false;
        IscGuard = false;
        IscGuardFreeze = false;
        foreach (var weapon in EABs)
        {
            weapon.OrderRecover(true);
        }
    }

    /// <summary>Patrols a drawn path, whose first point is where the drawing began.</summary>
    public void OrderMovePath(Vector3[] points, bool loop)
    {
        OrderMoveStop();
        movePaths = points;
        movePathIndex = 1;
        isMovePathLoop = loop;
        IscMovePath = points.Length >= 2;
    }

    /// <summary>Steps aside to a point, then takes up the route again.</summary>
    public void OrderMoveOfAvoid(Vector3 point)
    {
        // A side-step is a push as well. Nothing but the grid keeps units out of rivers, houses and walls, and a crowd on a
        // bridge would shove its own over the side.
        if (!MayBePushedTo(point))
        {
            return;
        }

        if (Mathc.DistanceV2M(Position, movePoint) >= 2 * unitPres)
        {
            moveList.Add(movePoint);
        }

        movePoint = point;
    }

    public void OrderRotate(float angle, bool isMoveEnd = true)
    {
        RotateAngle = angle;
        IscRotate = true;
    }

    /// <summary>Shells a ground point; <paramref name="size"/> is raised to the widest blast among the weapons.</summary>
    public void OrderAttackPoint(Vector3 point, ref float size)
    {
        OrderMoveStop();
        foreach (var weapon in EABs)
        {
            weapon.OrderAttackPoint(point);
            size = MathF.Max(size, weapon.DataAttAoe);
        }
    }

    public void OrderAttack() => IscAttack = true;

    /// <summary>Executes a bullet line.</summary>
    public string ServerAttackShot(int weaponIndex, Vector3 point, string? targetUid, EntityCampType targetCamp)
    {
        var weapon = EABs[weaponIndex];
        if (string.IsNullOrEmpty(targetUid))
        {
            weapon.ServerAttackShots(point, null, CombatFxType.HitBarrier);
        }
        else
        {
            weapon.ServerAttackShots(point, UnitSystem.GetUnit(targetUid, targetCamp), CombatFxType.HitEntity);
        }

        // The machines of a room can disagree on whether a unit is automatic, and must not on who got out.
        if (IsAI || GameControl.IscGameNet)
        {
            OrderTransportUnLoadAI();
        }

        return "AttackBullet";
    }

    public void OrderGuard(bool guard)
    {
        if (!IsAI || IscGuardFreeze)
        {
            return;
        }

        IscGuard = guard && !IsBoarding;
        if (IscGuard)
        {
            ChangeSpeed(-GuardBraking);
        }
    }

    public void OrderCrash(float speedLost, float joltVolume)
    {
        IscCure = false;
        ECB.OrderMoveStop(DataSpeed * joltVolume);
        ChangeSpeed(-speedLost);
    }

    /// <summary>Throws the unit back along the ground.</summary>
    public void OrderRepel(Vector3 offset, float seconds)
    {
        TransMove = Position + offset.Flat;
        SceneObject.MoveTo(TransMove, seconds).Eased(Ease.Out);
    }

    /// <summary>Asks the path finder for a route.</summary>
    public void OrderWayfinding(Vector3 point)
    {
        if (Type == EntityType.Build)
        {
            return;
        }

        moveLineDueTick = 0;
        carrier = default;
        ClearObstacle();
        WayFindSystem.WayFinding(this, point);
    }

    /// <summary>Sends a move that the unit thought of itself, and counts as awaiting a route until the line comes back.</summary>
    public void RequestMove(Vector3 point)
    {
        moveLineDueTick = VStimeNow + MoveLinePatienceTicks;
        ServerCombatSystem.OrderMove(this, point);
    }

    protected void ChangeSpeed(float change, float least = 0) => moveSpeedAdd = Math.Clamp(moveSpeedAdd + change, least, 1);

    /// <summary>Drops the waypoints, other than the last, that lie within a squared distance; true if there were any.</summary>
    protected bool PassWaypoints(float squaredReach)
    {
        var before = moveList.Count;
        while (moveList.Count > 1 && Mathc.DistanceV2M(Position, movePoint) < squaredReach)
        {
            moveList.RemoveAt(moveList.Count - 1);
            movePoint = moveList[^1];
        }

        return moveList.Count < before;
    }

    /// <summary>Ends the move when the last point is reached, and picks the animation either way.</summary>
    protected bool Arrive()
    {
        if (moveList.Count > 1 || Mathc.DistanceV2M(Position, movePoint) > 1)
        {
            animState = EntityAnimStateType.Run;
            return false;
        }

        moveList.Clear();
        IscMove = false;
        IscGuardFreeze = false;
        animState = EntityAnimStateType.Idle;
        return true;
    }
}
