namespace Salient.Game.Battle;

/// <summary>The camera rig of battles and of the map editor. It runs on frame time and is no part of the lock-step.</summary>
public sealed partial class CameraControl(Camera mainCamera, CameraEntity entity) : Singleton<CameraControl>
{
    /// <summary>How far ahead of the rig the middle of the view lies, as a share of its height.</summary>
    public const float GroundAheadPerHeight = 0.7f;

    private const float heightMin = 7;
    private const float heightMax = 20;
    private const float hideViewUI = 60;
    private const float Pitch = 55;
    private const float GlideSeconds = 1;

    // The camera sits behind the rig on its line of sight, which shows more of the field and flattens the perspective.
    private const float SetBackPerHeight = 0.95f;

    private float height = 16;
    private Vector3 shake;
    private Tween? shaking;
    private Tween? gliding;

    /// <summary>The rig's position; zero outside a battle.</summary>
    public static Vector3 Point => IsInitialized ? Instance.Position : Vector3.Zero;

    /// <summary>The height that the rig has, or is on its way to.</summary>
    public static float Height => Instance.height;

    private Camera MainCamera => mainCamera;

    [Template("UI/CameraControl")]
    public static SceneObject Rig()
    {
        var rig = new SceneObject("CameraControl") { Position = new(0, 16, 0), Euler = new(Pitch, 0, 0) };
        var lens = rig.AddChild("Camera", new(0, 0, -16 * SetBackPerHeight));
        var box = rig.AddChild("SelectionBox");
        var outline = box.Add(new LineRenderer { Width = 0.16f, LiesFlat = true, IsClosed = true, Color = Color.Hex(0xB8F070) });
        return rig.With(new CameraControl(lens.Add<Camera>(), box.Add(new CameraEntity(outline))));
    }

    /// <summary>Puts the rig at a point, inside the map or not.</summary>
    public static void SetCameraPoint(Vector3 point) => Instance.Position = point;

    /// <summary>Puts the rig over a point, within the map.</summary>
    public static void SetCameraPoint2(Vector3 point) => SetCameraPoint3(point.WithY(Instance.height));

    /// <summary>Puts the rig at a point, within the map.</summary>
    public static void SetCameraPoint3(Vector3 point) => Instance.Position = TransferControl.GetCameraPoint(point);

    /// <summary>Jumps to where a point is in view.</summary>
    public static void SetCameraTarget(Vector3 point) => Instance.Position = new(point.X, Instance.height, point.Z - Instance.height);

    /// <summary>Glides to a stand that lies <paramref name="offset"/> times the rig's height before the target.</summary>
    public static void SetCameraPointOfLerp(Vector3 target, float offset) =>
        Instance.Glide(target - (Vector3.Forward * Instance.height * offset), SetCameraPoint2);

    /// <summary>Glides to a dialogue's view of a point: the offset holds the height and a shift along z.</summary>
    public static void SetCameraPointOfLerp(Vector3 target, Vector3 offset, float factor) =>
        Instance.Glide(new Vector3(target.X, offset.Y, target.Z + offset.Z - (offset.Y * factor)), SetCameraPoint3);

    /// <summary>Shakes the view, if the point is in it.</summary>
    public static void CameraSnakeApple(Vector3 point, float strength, float seconds)
    {
        if (!IsInitialized || strength <= 0)
        {
            return;
        }

        var rig = Instance;
        var pixel = rig.MainCamera.WorldToScreen(point);
        if (pixel.Z > 0 && new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel.AsVector2()))
        {
            rig.shaking?.Kill();
            rig.shaking = Tween.Value(rig.SceneObject, strength, 0, seconds, left => rig.shake = Tremor() * left);
        }
    }

    /// <summary>Whether a point is near enough for its health bar to show.</summary>
    public static bool GetUIActive(Vector3 point) => Mathc.DistanceV2M(Point, point) < hideViewUI * hideViewUI;

    /// <summary>The map editor's zoom, which has no upper limit. The colour grade is left out from high up.</summary>
    public static void SetHeight(float value)
    {
        Instance.height = MathF.Max(value, 1);
        Lighting.Current?.SceneObject.GetInChildren<ImageFilter>()?.Enabled = value <= heightMax;
    }

    /// <summary>Tilts the map editor's view.</summary>
    public static void SetRotate(float angle)
    {
        Instance.SceneObject.TurnLocalTo(Angles.Euler(angle, 0, 0), 0.5f);
        Instance.height = angle <= 60 ? 18 : 20;
    }

    /// <summary>Whether the view looks nearly straight down.</summary>
    public static bool GetRotateOrig() => Instance.SceneObject.Euler.X > 60;

    public override void Recycle()
    {
        followMode = CameraFollowMode.Null;
        base.Recycle();
    }

    protected override void LateFrame()
    {
        switch (followMode)
        {
            case CameraFollowMode.Dialogue:
                FollowSpeaker();
                break;
            case CameraFollowMode.FPS:
                FollowFromBehind();
                break;
            case CameraFollowMode.Unit:
                FollowFromAbove();
                break;
            default:
                MoveFreely();
                break;
        }

        PlaceCamera();
        ShowBox();
        UISystem.UpdateOverlays();
    }

    private static Vector3 Tremor() => new(MathF.Sin(Time.Now * 47), MathF.Sin(Time.Now * 61), MathF.Sin(Time.Now * 37));

    // The share of the remaining way to cover in this frame, at a rate per second.
    private static float Approach(float rate) => 1 - MathF.Exp(-rate * Time.Delta);

    private void Glide(Vector3 goal, Action<Vector3> place)
    {
        gliding?.Kill();
        gliding = Tween.To(SceneObject, () => Position, place, goal, GlideSeconds, Vector3.Lerp);
    }

    private void PlaceCamera()
    {
        var setBack = followMode == CameraFollowMode.FPS ? 0 : Math.Clamp(Position.Y, 0, heightMax) * SetBackPerHeight;
        mainCamera.SceneObject.LocalPosition = (shake / 2) - (Vector3.Forward * setBack);
        mainCamera.SceneObject.LocalEuler = shake / 2;
    }
}
