namespace Salient.Game.Battle;

// The free camera: dragging the map, the selection box, the wheel and the arrow keys.
public sealed partial class CameraControl
{
    // Negative, since the view moves against the drag. At this speed the ground stays under the pointer.
    private const float GrabSpeed = -50;
    private const float PanDelay = 0.1f;
    private const float ShortestBoxDrag = 0.25f;
    private const float ZoomPerNotch = 2;

    // In heights per second, so that the keys cross the screen in the same time at every zoom.
    private const float speedInput = 2.2f;

    private static readonly float[] MoveSpeeds = [-30, -50, -70, -90];

    private float CameraMoveSpeed = GrabSpeed;
    private bool IscMove;
    private bool IscChoose;
    private float moveTime;
    private FieldPress? boxPress;
    private Vector2 boxStartPoint;
    private Vector2 boxEndPoint;

    private static bool InEditor => MapSystem.SceneType == LoadSceneType.MapEdit;

    private static bool MayDrawBox =>
        USControlStateSystem.LayerType == USControlStateSystem.HomeLayer && PlayerControl.CommandsByClick && !PlayerControl.IsEntityControl;

    public static void SetCameraMoveSpeed() => Instance.CameraMoveSpeed = MoveSpeeds[GlobalSystem.GetGameSetsInt(GameSetType.CameraMove)];

    /// <summary>Shows the box between two screen points, for the map editor's own box tool.</summary>
    public static void DrawCameraEntity(Vector2 start, Vector2 end) =>
        (Instance.IscChoose, Instance.boxStartPoint, Instance.boxEndPoint) = (true, start, end);

    public static void OrderDrawEnd() => Instance.IscChoose = false;

    private void MoveFreely()
    {
        DragMap();
        if (!InEditor)
        {
            DragBox();
        }

        Zoom();
        var keys = new Vector3(InputSystem.Axis(Key.Right, Key.Left), 0, InputSystem.Axis(Key.Up, Key.Down));
        Pan(keys * speedInput * height * Time.Delta);
    }

    private void DragMap()
    {
        if (Input.WasPressed(InputSystem.cameraMove))
        {
            // The way that the pointer came before the press is no part of the drag; its way up to the release is.
            IscMove = !PlayerControl.GetIsUI();
            return;
        }

        if (IscMove || Input.IsHeld(InputSystem.cameraMove))
        {
            moveTime = IscMove ? moveTime + Time.Delta : 0;
        }

        if (IscMove && moveTime > PanDelay)
        {
            Pan((GroundAt(Input.Pointer - Input.PointerDelta) - GroundAt(Input.Pointer)) * CameraMoveSpeed / GrabSpeed);
        }

        IscMove &= Input.IsHeld(InputSystem.cameraMove);
    }

    private void DragBox()
    {
        if (Input.WasPressed(InputSystem.cameraXk))
        {
            boxPress = FieldPress.Begin();
            (IscChoose, boxStartPoint) = (boxPress is not null, Input.Pointer);
        }

        IscChoose &= MayDrawBox;
        if (!IscChoose)
        {
            return;
        }

        boxEndPoint = Input.Pointer;
        IscChoose = Input.IsHeld(InputSystem.cameraXk);
        if (!IscChoose && boxPress?.Seconds > ShortestBoxDrag)
        {
            PlayerControl.ClickUnit(boxStartPoint, boxEndPoint);
        }
    }

    private void Zoom()
    {
        if (Input.Wheel != 0 && !Pointer.IsOverWidget)
        {
            var notches = MathF.CopySign(MathF.Ceiling(MathF.Abs(Input.Wheel)), Input.Wheel);
            var wanted = height - (notches * ZoomPerNotch);
            if (InEditor)
            {
                SetHeight(wanted);
            }
            else
            {
                height = Math.Clamp(wanted, heightMin, heightMax);
            }
        }

        Position = Position.WithY(float.Lerp(Position.Y, height, Approach(15)));
    }

    private void Pan(Vector3 offset) => SetCameraPoint3(Position + offset.Flat);

    private void ShowBox()
    {
        entity.Hide();
        if (IscChoose && followMode == CameraFollowMode.Null)
        {
            var (start, end) = (boxStartPoint, boxEndPoint);
            entity.Show(GroundAt(start), GroundAt(new(start.X, end.Y)), GroundAt(end), GroundAt(new(end.X, start.Y)));
        }
    }

    // The ground is flat and goes on beyond the map, so no collider is needed; a pixel above the horizon counts as far away.
    private Vector3 GroundAt(Vector2 pixel)
    {
        var ray = mainCamera.ScreenToRay(pixel);
        return ray.At(ray.Origin.Y / MathF.Max(-ray.Direction.Y, 0.05f)).Flat;
    }
}
