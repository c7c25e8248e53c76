/*
 * Each command is armed by one call and completed by a later click, which ClickTerrain routes by
 * testing attack point, then turn, then path; ClickGround handles the gathering point. The state
 * sits on the singleton: three flags, and for the path the line itself, whose presence means that
 * drawing is on. Range ring and path line are borrowed from pools, so ending either mode hands its
 * object back. UpdatePathSet, run from EachFrame, ties the path to its lead.
 */
namespace Salient.Game.Battle;

// Commands that are armed first and then wait for a click on the ground: attack point, turn, gathering point and path.
public sealed partial class PlayerControl
{
    private const float SmallestAttackMark = 0.3f;
    private const float PathClosingDistance = 3;
    private const string PathLineName = "UnitPathLine";
    private const string RangeRingName = "UnitAttackRange";

    private static readonly Color OpenPathColor = Color.Hex(0x40E8F0);
    private static readonly Color ClosedPathColor = Color.Hex(0x50F060);

    private bool isAttAssign;
    private bool isLookAngle;
    private bool isSetGatheringPoint;
    private ShortDrawCircle? attAssign;
    private LineRenderer? pathLine;
    private bool pathLoops;

    public static Vector3 CampGatheringPoint { get; private set; }

    public static bool IsAttAssign => Instance.isAttAssign;

    public static bool IsLookAngle => Instance.isLookAngle;

    public static bool IsSetGatheringPoint => Instance.isSetGatheringPoint;

    public static bool IsPathSet => Instance.pathLine is not null;

    private static EntityBase? PathLead => Lead is { Type: not EntityType.Build } lead ? lead : null;

    /// <summary>Arms the attack point and shows the lead unit's range.</summary>
    public static void OrderAttackPoint()
    {
        // Returns any earlier ring first, because RefreshState calls this again while armed to
        // move the ring to a new lead. A lead without weapons still arms the mode, only without a
        // ring.
        CancelAttackAssign();
        Instance.isAttAssign = true;
        if (Lead is { EABs: [var weapon, ..] } lead)
        {
            Instance.attAssign = PoolSystem.Get<ShortDrawCircle>(PathData._UIC.GetPath(RangeRingName));
            Instance.attAssign.Init(weapon.DataAttackRange, lead);
        }
    }

    /// <summary>Has the selection fire at a point. With <paramref name="isClear"/> it stays selected whatever the settings say.</summary>
    public static void OrderAttackPoint(Vector3 point, bool isClear)
    {
        var units = ControlUnitList;
        if (units.Count == 0)
        {
            return;
        }

        CancelAttackAssign();
        // Passed by reference through the units, which may change it; left alone, the mark has a
        // radius of 0.3.
        var size = SmallestAttackMark;
        units.ForEach(unit => unit.OrderAttackPoint(point.Flat, ref size));
        GetMoveAttR(point.WithY(1), "MoveClick3", 1, size);
        AudioSystem.PlayVoiceCallOutsOfAttack(units[0]);
        if (!isClear && GlobalSystem.GetGameSets(GameSetType.AttAssign) != "0")
        {
            OrderUnitClear();
        }
    }

    public static void CancelAttackAssign()
    {
        Instance.isAttAssign = false;
        if (Instance.attAssign.Exists())
        {
            PoolSystem.PushObj(PathData._UIC.GetPath(RangeRingName), Instance.attAssign.SceneObject);
        }

        // Dropped even if the ring no longer exists, so that a repeated call cannot push it twice.
        Instance.attAssign = null;
    }

    public static void OrderLookAt() => Instance.isLookAngle |= Lead is not null;

    public static void OrderLookAtRotate(Vector3 point)
    {
        Instance.isLookAngle = false;
        GetMoveAttR(point + Vector3.Up, "MoveClick4", 1, 1);
        // Each unit turns from its own position, so headings differ; the cast cuts 47.8 degrees to
        // 47.
        ControlUnitList.ForEach(unit => unit.OrderRotate((int)Mathc.GetLookAtEuler(unit.Position, point).Y, isMoveEnd: false));
    }

    public static void OrderSetGatheringPoint()
    {
        // With nothing selected, the click that sets the point does not also send units there.
        OrderUnitClear();
        Instance.isSetGatheringPoint = true;
    }

    public static void OrderSetGatheredPoint(Vector3 point)
    {
        Instance.isSetGatheringPoint = false;
        CampGatheringPoint = point.WithY(1);
        TransferControl.Instance?.ESC?.UpdateCampGatheringPoint(ControlCamp, CampGatheringPoint);
        GetMoveF(CampGatheringPoint, "MoveClick2", 2);
    }

    /// <summary>Starts drawing a path, or ends it; with <paramref name="isRun"/> the selection then sets off along it.</summary>
    public static void OrderPathSet(bool isRun)
    {
        if (Instance.pathLine is { } line)
        {
            Instance.pathLine = null;
            // Copied before the line returns to its pool, since its next user clears the points.
            Vector3[] points = [.. line.Points];
            PoolSystem.PushObj(PathData._UIC.GetPath(PathLineName), line.SceneObject);
            if (isRun)
            {
                ControlUnitList.ForEach(unit => unit.OrderMovePath(points, Instance.pathLoops));
            }
        }
        else if (PathLead is { } lead)
        {
            Instance.pathLine = PoolSystem.Get<LineRenderer>(PathData._UIC.GetPath(PathLineName));
            Instance.pathLine.Points.Clear();
            OrderPathSetAddPoint(lead.Position);
        }
    }

    /// <summary>Adds a point to the path being drawn. One that falls near an earlier point closes a patrol there.</summary>
    public static void OrderPathSetAddPoint(Vector3 point)
    {
        if (Instance.pathLine is not { } line)
        {
            return;
        }

        // Takes the first point closer than 3, not the nearest. With (0,0,0), (10,0,0) and
        // (10,0,10) drawn, a click at (1,0,1) is about 1.4 from the first, so (0,0,0) is added
        // again and the path loops. A later click away from all points opens it again.
        var earlier = line.Points.FindIndex(other => Vector3.Distance(other, point) < PathClosingDistance);
        Instance.pathLoops = earlier >= 0;
        line.Points.Add(earlier >= 0 ? line.Points[earlier] : point);
        line.Color = earlier >= 0 ? ClosedPathColor : OpenPathColor;
    }

    private void UpdatePathSet()
    {
        if (pathLine is null)
        {
            return;
        }

        if (PathLead is { } lead)
        {
            // The path starts where the lead is now, not where it stood when drawing began. Index
            // 0 exists because OrderPathSet adds it on starting.
            pathLine.Points[0] = lead.Position;
        }
        else
        {
            // A lead that dies, is deselected or gives way to a building abandons the path without
            // an order.
            OrderPathSet(isRun: false);
        }
    }
}
