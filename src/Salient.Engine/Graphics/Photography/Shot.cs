namespace Salient.Engine.Graphics;

/// <summary>How a picture is taken: its size in pixels, the viewpoint and the light.</summary>
public sealed record Shot(int Width, int Height)
{
    /// <summary>The way the camera looks, in degrees. The default shows a model's front and right side.</summary>
    public float Yaw { get; init; } = 215;

    public float Pitch { get; init; } = 28;

    public float FieldOfView { get; init; } = 22;

    /// <summary>Where the camera stands. Without it the subject is framed so that it fills the picture.</summary>
    public Vector3? Eye { get; init; }

    /// <summary>The free border round a framed subject, as a share of the picture.</summary>
    public float Margin { get; init; } = 0.06f;

    public Color Background { get; init; } = Color.Clear;

    /// <summary>Whether the subject's shadow shows on the background, as if it stood on a floor at height 0.</summary>
    public bool FloorShadow { get; init; } = true;

    /// <summary>Samples along each side of a pixel.</summary>
    public int Supersampling { get; init; } = 2;
}
