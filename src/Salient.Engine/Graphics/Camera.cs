namespace Salient.Engine.Graphics;

/// <summary>A view of the scene along its object's +z.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Working = [];

    /// <summary>The camera that fills the window: of the working ones, the last switched on.</summary>
    public static Camera? Main => Working.Count > 0 ? Working[^1] : null;

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 600;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    // Pixels per world unit at a distance of 1.
    private float Focal => Screen.Height / 2f / MathF.Tan(FieldOfView / 2 * Angles.ToRadians);

    /// <summary>Window pixels in x and y, and in z the distance ahead of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = (point - Position).Rotated(Quaternion.Conjugate(SceneObject.Rotation));
        var zoom = Focal / (MathF.Abs(seen.Z) < 1e-4f ? 1e-4f : seen.Z);
        return new Vector3((Screen.Size / 2) + (new Vector2(seen.X, seen.Y) * zoom), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float distanceAhead) =>
        Position + (new Vector3((pixel - (Screen.Size / 2)) / Focal, 1) * distanceAhead).Rotated(SceneObject.Rotation);

    public Ray ScreenToRay(Vector2 pixel) =>
        new(Position, new Vector3(pixel - (Screen.Size / 2), Focal).Rotated(SceneObject.Rotation));

    protected internal override void WhenEnabled() => Working.Add(this);

    protected internal override void WhenDisabled() => Working.Remove(this);
}
