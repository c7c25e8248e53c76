namespace Salient.Desktop.Rendering;

/// <summary>What a camera sees in this frame. This is the one place where the game's left-handed space meets OpenGL's.</summary>
internal readonly struct View
{
    public View(Camera camera, float aspect)
    {
        var (near, far) = (camera.Near, camera.Far);
        var placement = camera.SceneObject.DrawMatrix;
        var halfHeight = MathF.Tan(camera.FieldOfView / 2 * Angles.ToRadians);
        Position = placement.Translation;
        Right = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, placement));
        Up = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, placement));
        Forward = Vector3.Cross(Right, Up);
        Far = far;

        var turn = Matrix4x4.Create(new Vector4(Right, 0), new Vector4(Up, 0), new Vector4(Forward, 0), Vector4.UnitW);
        var projection = new Matrix4x4(
            1 / (halfHeight * aspect), 0, 0, 0,
            0, 1 / halfHeight, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        ViewProjection = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.Transpose(turn) * projection;
        ScreenToDirection = Matrix4x4.CreateScale(halfHeight * aspect, halfHeight, 1) * turn;
        Frustum = new Frustum(ViewProjection);
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public float Far { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>Takes (x, y, 1), with x and y from -1 to 1 across the screen, to a direction that leads one unit ahead.</summary>
    public Matrix4x4 ScreenToDirection { get; }

    public Frustum Frustum { get; }

    /// <summary>The height above the ground, by which haze and shadows reach further.</summary>
    public float Altitude => MathF.Max(Position.Y, 1);

    public Vector3 DirectionAt(float x, float y) => Vector3.TransformNormal(new Vector3(x, y, 1), ScreenToDirection);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);
}
