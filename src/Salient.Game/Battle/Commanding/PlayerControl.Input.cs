namespace Salient.Game.Battle;

// The hot keys, and what a click on the battlefield does.
public sealed partial class PlayerControl
{
    public const float PickDistance = 200;

    // A longer press is a drag. The extra thousandth keeps a press of exactly 0.2 s a click.
    private const float LongestClick = 0.201f;
    private const float EnemyPickRadius = 0.5f;

    private FieldPress? press;

    /// <summary>Whether clicks command units: always in a classic battle, in a card battle once direct control is won.</summary>
    public static bool CommandsByClick => GlobalSystem.GameType != GamePMType.RTT || GlobalSystem.GameIsRTSOperate;

    private static bool UnitsCountAsGround => ControlUnitNumber > 0 && GlobalSystem.GetGameSets(GameSetType.ClickDouble) == "3";

    /// <summary>Whether the battlefield should ignore the pointer.</summary>
    public static bool GetIsUI() => IsInputControl || Pointer.IsOverWidget;

    /// <summary>The ground that is seen at a pixel.</summary>
    public static Vector3? GroundAt(Vector2 pixel) => Pick(pixel, LayerEnum.Terrain.Mask())?.Point;

    /// <summary>The ground under the pointer, or zero.</summary>
    public static Vector3 GetScreenPoint() => GroundAt(Input.Pointer) ?? Vector3.Zero;

    /// <summary>The ground in the middle of the screen, or zero.</summary>
    public static Vector3 GetScreenPointContent() => GroundAt(Screen.Size / 2) ?? Vector3.Zero;

    /// <summary>The nearest thing of some layers that is seen at a pixel.</summary>
    public static RayHit? Pick(Vector2 pixel, int layerMask) =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenToRay(pixel), out var hit, PickDistance, layerMask) ? hit : null;

    protected override void EachFrame()
    {
        if (!GameControl.IscGameStart || IsInputControl)
        {
            return;
        }

        WatchClicks();
        UpdatePathSet();
    }

    // The hot keys, whatever mode has the pointer. The console opened by the first takes the keys struck after it.
    protected override void WhenKeyStruck(Stroke stroke)
    {
        if (!GameControl.IscGameStart || IsInputControl)
        {
            return;
        }

        if (stroke.IsPressOf(InputSystem.DevSystem))
        {
            UISystem.ShowDevSystem();
        }
        else if (stroke.IsPressOf(Key.F))
        {
            OrderCarLoad();
        }
        else if (stroke.IsPressOf(Key.X))
        {
            OrderCarUnLoad();
        }
        else if (stroke.IsPressOf(Key.Z))
        {
            OrderUnitStop();
        }
    }

    private static EntityBase? EnemyAt(Vector3 point) => Physics.OverlapSphere(point, EnemyPickRadius, LayerEnum.Entity.Mask())
        .Select(collider => collider.Unit())
        .FirstOrDefault(unit => unit is not null && unit.TeamType != ControlCampTeam);

    private static void ClickTerrain()
    {
        RefreshChoose();
        if (Pick(Input.Pointer, LayerEnum.Terrain.Mask() | LayerEnum.Entity.Mask()) is not { } hit)
        {
            return;
        }

        if (IsAttAssign)
        {
            OrderAttackPoint(Mathc.Vector3Round(hit.Point, 1), isClear: false);
        }
        else if (IsLookAngle)
        {
            OrderLookAtRotate(Mathc.Vector3Round(hit.Point, 1));
        }
        else if (IsPathSet)
        {
            OrderPathSetAddPoint(Mathc.Vector3Round(hit.Point, 0));
        }
        else if ((CameraControl.IsPlayerControl || IsCEnemyAssign) && EnemyAt(hit.Point) is { } enemy)
        {
            OrderAttackPoint(Mathc.Vector3Round(enemy.TargetPoint, 1), isClear: CameraControl.IsPlayerControl);
        }
        else if (!hit.SceneObject.IsOn(LayerEnum.Entity) || UnitsCountAsGround)
        {
            ClickGround(hit.Point);
        }
        else if (hit.Collider.Unit() is { } unit)
        {
            OrderClick(unit, isAI: false);
        }
    }

    private static void ClickGround(Vector3 point)
    {
        if (ControlUnitNumber > 0)
        {
            GetMoveF(point + (Vector3.Up * 0.2f), "MoveClick1", 1);
            UnitSystem.OrderUnitMove(ControlUnitList, point);
        }

        if (IsSetGatheringPoint)
        {
            OrderSetGatheredPoint(Mathc.Vector3Round(point, 1));
        }
    }

    // A press that the HUD had any part in, such as the one that places a card, is never also a command.
    private void WatchClicks()
    {
        if (Input.WasPressed(InputSystem.mouseDownLeft))
        {
            press = FieldPress.Begin();
        }

        if (IsEntityControl)
        {
            press = null;
        }

        if (Input.WasReleased(InputSystem.mouseDownLeft) && press?.Seconds <= LongestClick && CommandsByClick && !GetIsUI())
        {
            ClickTerrain();
        }
    }
}
