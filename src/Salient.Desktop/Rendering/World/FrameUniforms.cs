using System.Runtime.InteropServices;

namespace Salient.Desktop.Rendering;

/// <summary>What every world shader knows about the frame; laid out as the block in <c>common.glsl</c>. Light is linear.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector3 ToSun;
    public float ShadowOffset;
    public Vector3 SunLight;
    public float ShadowTexel;
    public Vector3 AmbientLight;
    public float HazeStart;
    public Vector3 Horizon;
    public float HazeRate;
    public Vector2 FogOrigin;
    public Vector2 FogScale;

    private const float SunStrength = 1.08f;
    private const float AmbientStrength = 1.12f;

    // A low camera is the one that looks far; a high one must still see the ground beneath it clearly.
    private const float ClearDistance = 12;
    private const float ClearDistancePerAltitude = 1.5f;
    private const float HazeDepth = 230;
    private const float HazeDepthPerAltitude = 6;

    public FrameUniforms(in View view, Lighting lighting, FogOfWar? fog)
    {
        ViewProjection = view.ViewProjection;
        ToSun = -lighting.SceneObject.Forward;
        SunLight = Rgb(lighting.Sun * lighting.Sun) * lighting.Intensity * SunStrength;
        AmbientLight = Rgb(lighting.Ambient * lighting.Ambient) * AmbientStrength;
        Horizon = Rgb(lighting.Horizon);
        HazeStart = MathF.Min(ClearDistance + (ClearDistancePerAltitude * view.Altitude), view.Far * 0.8f);
        HazeRate = 1 / MathF.Min(HazeDepth + (HazeDepthPerAltitude * view.Altitude), view.Far - HazeStart);
        if (fog is not null)
        {
            (FogOrigin, FogScale) = (fog.Area.Min, Vector2.One / fog.Area.Size);
        }
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
