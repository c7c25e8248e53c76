namespace Salient.Game.Battle;

public enum CameraFollowMode
{
    /// <summary>The free camera.</summary>
    Null,

    /// <summary>Above a unit.</summary>
    Unit,

    /// <summary>Close behind a unit.</summary>
    FPS,

    Dialogue,
}

public sealed partial class CameraControl
{
    public const float UsualFPSHeight = 2.8f;
    public const float UsualFPSForward = 3.2f;

    private const float FollowRate = 3;
    private const float PeekDelay = 0.4f;
    private const float LookDegreesPerScreen = 140;

    private CameraFollowMode followMode;
    private UnitRef target;
    private float origHeight;
    private Quaternion origRotate;
    private Vector3 followOffset;
    private Vector3 followOffsetDialogue;
    private Vector3 tempLook;
    private float timerDown;
    private Tween? turningBack;
    private float eyeHeight = UsualFPSHeight;
    private float eyeDistance = UsualFPSForward;

    /// <summary>The height of the follow view's eye, in aim heights of the unit.</summary>
    public static float FPSHeight { get => Instance.eyeHeight; set => Instance.eyeHeight = value; }

    /// <summary>How far behind the unit that eye is, in clearances of the unit.</summary>
    public static float FPSForward { get => Instance.eyeDistance; set => Instance.eyeDistance = value; }

    public static CameraFollowMode FollowMode => IsInitialized ? Instance.followMode : CameraFollowMode.Null;

    /// <summary>The unit being followed, while it lives.</summary>
    public static EntityBase? Target => FollowMode == CameraFollowMode.Null ? null : Instance.target.Unit;

    public static bool IsPlayerControl => FollowMode == CameraFollowMode.Unit;

    /// <summary>Changes the mode. While the camera is above a unit, any call frees it; the follow button toggles by that.</summary>
    public static void SetFollowTarget(CameraFollowMode mode, EntityBase? unit) => Instance.ChangeMode(mode, unit);

    /// <summary>As above, with a dialogue's offset: the height and a shift along z.</summary>
    public static void SetFollowTarget(CameraFollowMode mode, EntityBase? unit, Vector3 offset)
    {
        Instance.followOffsetDialogue = offset with { Z = offset.Z - (0.5f * offset.Y) };
        SetFollowTarget(mode, unit);
    }

    private void ChangeMode(CameraFollowMode mode, EntityBase? unit)
    {
        if (followMode == CameraFollowMode.Null)
        {
            // A view taken while the last one is still swinging back must not become the one to return to.
            turningBack?.Complete();
            gliding?.Kill();
            (origHeight, origRotate) = ((int)(Math.Clamp(Position.Y, heightMin, heightMax) + 0.01f), SceneObject.Rotation);
        }
        else if (followMode == CameraFollowMode.Unit)
        {
            mode = CameraFollowMode.Null;
        }
        else if (followMode != mode)
        {
            LeaveCloseView();
        }

        (followMode, target, followOffset) = (mode, unit, Vector3.Zero);
        height = Math.Clamp(height, heightMin, heightMax);
        if (mode == CameraFollowMode.FPS && unit is not null)
        {
            height = (unit.TargetHeight * 3) + 1;
            tempLook = new Vector3(10, unit.SceneObject.Euler.Y, 0);
        }
    }

    private void LeaveCloseView()
    {
        if (followMode == CameraFollowMode.FPS)
        {
            After(GlideSeconds, ShowOwnLayerAgain);
        }

        followMode = CameraFollowMode.Null;
        height = origHeight;
        Glide(Position.WithY(height), point => Position = Position.WithY(point.Y));
        turningBack = SceneObject.TurnLocalTo(origRotate, GlideSeconds);
    }

    private void ShowOwnLayerAgain()
    {
        if (followMode != CameraFollowMode.FPS && USControlStateSystem.LayerType == USControlStateSystem.LayerBaseType.FPS)
        {
            UISystem.ShowUI(USControlStateSystem.HomeLayer);
        }
    }

    private void FollowFromAbove()
    {
        if (!target.TryGet(out var unit) || PlayerControl.ControlUnitNumber == 0)
        {
            followMode = CameraFollowMode.Null;
            return;
        }

        // Holding the button leans the view towards the pointer.
        timerDown = Input.IsHeld(Key.MouseLeft) ? timerDown + Time.Delta : 0;
        if (timerDown > PeekDelay)
        {
            var lean = Vector2.Clamp((Input.Pointer / Screen.Size) - new Vector2(0.5f), new(-0.5f), new(0.5f));
            followOffset = new Vector3(lean.X, 0, lean.Y) * height;
        }

        var goal = unit.SceneObject.DrawPosition + followOffset + new Vector3(0, height, -(GroundAheadPerHeight * height) - 1);
        SetCameraPoint3(Vector3.Lerp(Position, goal, Approach(FollowRate)));
    }

    private void FollowFromBehind()
    {
        if (!target.TryGet(out var unit))
        {
            LeaveCloseView();
            return;
        }

        if (Input.IsHeld(Key.MouseLeft) && !Input.WasPressed(Key.MouseLeft) && !Pointer.IsPressOnWidget)
        {
            var turn = Input.PointerDelta / Screen.Height * LookDegreesPerScreen;
            tempLook = new Vector3(Math.Clamp(tempLook.X - turn.Y, -8, 80), tempLook.Y + turn.X, 0);
        }
        else if (unit is { IsBeingSteered: true } or { IsDirectlyControlled: true, IscRotate: true, Type: EntityType.Car })
        {
            // The driver's view swings in behind the unit.
            tempLook.Y += MathF.IEEERemainder(unit.SceneObject.Euler.Y - tempLook.Y, 360) * Approach(FollowRate);
        }

        SceneObject.LocalEuler = tempLook;
        var eye = unit.SceneObject.DrawPosition + (Vector3.Up * unit.TargetHeight * FPSHeight);
        Position = eye - (SceneObject.Forward * FPSForward * unit.unitPres);
    }

    private void FollowSpeaker()
    {
        if (target.TryGet(out var unit))
        {
            var offset = new Vector3(0, unit.TargetHeight * followOffsetDialogue.Y, followOffsetDialogue.Z);
            var goal = unit.SceneObject.DrawPosition - (SceneObject.Forward * unit.unitPres) + offset;
            Position = Vector3.Lerp(Position, goal, Approach(FollowRate));
        }
    }
}
