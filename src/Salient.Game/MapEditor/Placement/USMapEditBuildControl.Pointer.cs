/*
 * Turns the pointer and the keys into actions on the held object. Each frame first loads some
 * waiting map objects, then belongs to the box tool if that is active. Otherwise a press off the
 * interface picks a point, begins a gesture or selects, and UpdateGesture carries the gesture on
 * until the button is released. The gesture, its axis and its grip are kept in fields between
 * frames, and the handles follow the object in LateFrame.
 */
using Item = Salient.Game.MapEditor.USMapEditBuildingItem;

namespace Salient.Game.MapEditor;

// What the pointer and the keys do on the map.
public sealed partial class USMapEditBuildControl
{
    // The editor's camera may stand far higher than a battle's.
    private const float Reach = 1000;

    // A click on the interface ends rotation mode, except the one that began it.
    private const float RotationGrace = 0.5f;

    private const float HeightPerDraggedUnit = 0.5f;
    private const float TiltSpeed = 3;

    private Gesture gesture;
    private AxisType axisType;
    private Vector3 axisPoint;
    /// <summary>
    /// From the gripped ground point to the object, so that it does not jump to the pointer:
    /// gripped at X 12 while standing at X 10, the offset is -2, and a pointer at X 15 puts it at X
    /// 13.
    /// </summary>
    private Vector3 axisOffset;
    private float rotationBegan;
    private Action<Vector3>? pendingPick;

    /// <summary>What the current press began as. One that began on the interface, or that selected or picked, moves nothing.</summary>
    private enum Gesture
    {
        None,
        OnGround,
        OnHandle,
    }

    public bool IsRotating { get; private set; }

    /// <summary>The next press on the ground picks a point for an event page.</summary>
    public bool IsPauseClick => pendingPick is not null;

    private static Ray PointerRay => Camera.Main!.ScreenToRay(Input.Pointer);

    // Handles and turns may reach beyond the map's edge, where scenery can stand too.
    private static Vector3? PointerOnPlain => Hit(PointerRay, LayerEnum.Terrain.Mask() | LayerEnum.SecondGround.Mask())?.Point.Flat;

    public void OnClickRotate() => (IsRotating, rotationBegan) = (Held is not null, Time.Now);

    /// <summary>Waits for a press on the ground, and hands over its point.</summary>
    public void PickPoint(Action<Vector3> picked) => (pendingPick, IsBoxClick) = (picked, false);

    /// <summary>
    /// Delegates are equal when target and method are, so a page can ask by passing the same method
    /// again.
    /// </summary>
    public bool IsPickingFor(Action<Vector3> picked) => pendingPick == picked;

    public void CancelPick() => pendingPick = null;

    protected override void EachFrame()
    {
        LoadSomeObjects();
        // Returning here keeps the press that starts a box from also selecting or moving
        // something.
        if (IsBoxClick)
        {
            UpdateBox();
            return;
        }

        if (Input.WasPressed(InputSystem.mouseDownLeft) && !PlayerControl.GetIsUI())
        {
            Press();
        }

        // Held is read after Press, which may just have selected an object. Select has then reset
        // the gesture, so the same press does not move it.
        if (Held is { } held)
        {
            UpdateGesture(held);
        }
    }

    // What is held answers each key, so that two shortcuts struck within one frame both count.
    protected override void WhenKeyStruck(Stroke stroke)
    {
        if (IsBoxClick || Held is null)
        {
            return;
        }

        if (stroke.IsPressOf(Key.R))
        {
            OnClickRotate();
        }
        else if (Chord(Key.D))
        {
            OnClickCopy();
        }
        else if (Chord(Key.X))
        {
            OnClickDelete();
        }
        else if (Chord(Key.A))
        {
            OnClickStart();
        }
        else if (Chord(Key.Z))
        {
            OnClickCancel();
        }

        bool Chord(Key letter) => stroke.IsPressOf(letter, Modifiers.Ctrl);
    }

    protected override void LateFrame() => handles.Follow(Held?.SceneObject, IsRotating);

    private static RayHit? Hit(Ray ray, int mask) => Physics.Raycast(ray, out var hit, Reach, mask) ? hit : null;

    /// <summary>
    /// Looks for the terrain only, unlike PointerOnPlain, and gives null where the ray misses it.
    /// </summary>
    private static Vector3? GroundAt(Vector2 pixel) => Hit(Camera.Main!.ScreenToRay(pixel), LayerEnum.Terrain.Mask())?.Point.Flat;

    private void Press()
    {
        if (pendingPick is { } picked)
        {
            // A press that misses the ground leaves the pick waiting. The pick is cancelled before
            // the callback runs, so that a callback may ask for another point.
            if (GroundAt(Input.Pointer) is { } point)
            {
                CancelPick();
                picked(Mathc.Vector3Round(point, 1));
            }
        }
        else if (Held is { } held)
        {
            BeginGesture(held);
        }
        else if (!IsView)
        {
            SelectUnderPointer();
        }
    }

    private void BeginGesture(Item held)
    {
        gesture = Gesture.OnGround;
        // A handle needs a point on the plain as well, because the drag is measured there. Without
        // one the press counts as a press on the ground.
        if (Hit(PointerRay, LayerEnum.Axis.Mask()) is { } handle && PointerOnPlain is { } grip)
        {
            gesture = Gesture.OnHandle;
            axisType = Enum.TryParse<AxisType>(handle.SceneObject.Name, out var axis) ? axis : AxisType.All;
            (axisPoint, axisOffset) = (held.Position, held.Position - Mathc.Vector3Round(grip, 1));
        }
    }

    private void UpdateGesture(Item held)
    {
        var isReleased = Input.WasReleased(InputSystem.mouseDownLeft);
        if (PlayerControl.GetIsUI())
        {
            // Over the interface, only a release ends rotation, and only after the grace: 0.2
            // seconds after the start it is ignored, after 0.8 it counts.
            IsRotating &= !isReleased || Time.Now - rotationBegan < RotationGrace;
        }
        else if (gesture == Gesture.OnHandle)
        {
            DragHandle(held);
        }
        else if (gesture == Gesture.OnGround && IsRotating)
        {
            TurnToPointer(held, isFinal: isReleased);
        }
        else if (gesture == Gesture.OnGround && isReleased && GroundAt(Input.Pointer) is { } point)
        {
            // A click on the ground moves the object at the release, and leaves its height alone.
            held.Position = Mathc.Vector3Round(point, 1).WithY(held.Position.Y);
        }

        // Cleared last, since the frame of the release still needs the gesture to finish its move
        // or turn.
        gesture = Input.IsHeld(InputSystem.mouseDownLeft) ? gesture : Gesture.None;
    }

    private void DragHandle(Item held)
    {
        if (PointerOnPlain is not { } ground)
        {
            return;
        }

        var (before, dragged) = (held.Position, Mathc.Vector3Round(ground, 1) + axisOffset);
        var after = axisType switch
        {
            AxisType.X => before with { X = dragged.X },
            AxisType.Z => before with { Z = dragged.Z },
            AxisType.Y => before with { Y = MathF.Round((dragged.Z - axisPoint.Z) * HeightPerDraggedUnit, 1) },
            _ => dragged with { Y = before.Y },
        };
        // The others move by this frame's change and so keep their spacing. The held object is set
        // outright afterwards, which does not move it twice and also serves when the list lacks
        // it.
        UnitClickList.ForEach(item => item.Position += after - before);
        held.Position = after;
    }

    private void TurnToPointer(Item held, bool isFinal)
    {
        if (PointerOnPlain is not { } ground)
        {
            return;
        }

        var toPointer = Mathc.Vector3Round(ground, 1) - held.Position.Flat;
        var (angles, yaw) = (held.SceneObject.Euler, Angles.YawOf(toPointer));
        // The tilt grows with time and with the pointer's distance along X: 4 units for 0.1
        // seconds add 1.2 degrees.
        var tilt = Time.Delta * toPointer.X * TiltSpeed;
        // Key 1 or 3 tilts, and key 2 turns towards the pointer while keeping the tilt. With none
        // of them the object faces the pointer in whole degrees and loses its tilt.
        angles = Input.IsHeld(Key.Digit1) ? angles with { X = angles.X + tilt }
            : Input.IsHeld(Key.Digit2) ? angles with { Y = yaw }
            : Input.IsHeld(Key.Digit3) ? angles with { Z = angles.Z + tilt }
            : new Vector3(0, MathF.Round(yaw), 0);
        angles = isFinal ? Mathc.Vector3Round(angles, 0) : angles;
        held.SceneObject.Euler = angles;
        // The selected objects take the same angles, not the same change, and each turns on its
        // own spot.
        UnitClickList.ForEach(item => item.SceneObject.Euler = angles);
        IsRotating = !isFinal;
    }
}
