using Silk.NET.OpenGL;
using static Salient.Desktop.Rendering.Gpu;

namespace Salient.Desktop.Rendering;

/// <summary>
/// Draws the sun's depth map. Static casters go into a map of their own, which is redrawn only when they or the area change;
/// each frame starts from a copy of it and adds what moves.
/// </summary>
internal sealed class ShadowPass(GpuAssets assets)
{
    // Flatter things lie on the ground, and smaller ones throw no shadow worth its triangles.
    private const float LowestCaster = 0.12f;
    private const float SmallestCasterInTexels = 6;

    private readonly ShaderProgram shader = new("shadow");
    private readonly RenderTarget staticMap = new(RenderTarget.Use.ShadowMap);
    private readonly RenderTarget map = new(RenderTarget.Use.ShadowMap);
    private readonly MeshQueue queue = new(assets);
    private readonly MeshQueue staticQueue = new(assets);
    private readonly List<MeshRenderer> staticCasters = [];
    private ShadowArea area;
    private Frustum frustum;
    private Vector3 sunDirection;
    private long staticFingerprint;
    private (ShadowArea Area, long Fingerprint) kept;

    public void Begin(in View view, Quaternion sunRotation, ref FrameUniforms uniforms)
    {
        area = area.Covering(ShadowArea.GroundInView(view, sunRotation), sunRotation);
        frustum = area.Frustum;
        sunDirection = -uniforms.ToSun;
        uniforms.WorldToShadow = area.WorldToMap;
        uniforms.ShadowOffset = area.TexelSize * 1.6f;
        uniforms.ShadowTexel = 1f / ShadowArea.Texels;
        queue.Clear();
        staticCasters.Clear();
        staticFingerprint = 0;
    }

    public void Offer(MeshRenderer renderer, in Matrix4x4 placement, in Bounds bounds, in View view)
    {
        if (bounds.Max.Y < LowestCaster || bounds.Size.Length() < area.TexelSize * SmallestCasterInTexels || !frustum.Touches(bounds))
        {
            return;
        }

        if (renderer.IsStatic)
        {
            // A sum, because the order of the drawables changes whenever any of them leaves.
            staticFingerprint += HashCode.Combine(renderer.Mesh, placement.X, placement.Z, placement.W, placement.M22);
            staticCasters.Add(renderer);
        }
        else if (view.Frustum.Touches(WithShadow(bounds)))
        {
            queue.Add(renderer, placement);
        }
    }

    public void Arrange() => queue.Arrange();

    public void Draw()
    {
        shader.Use();
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 3);
        if (kept != (area, staticFingerprint))
        {
            kept = (area, staticFingerprint);
            DrawStaticCasters();
        }

        staticMap.CopyTo(map);
        queue.Draw(shaders: null);
        Gl.Disable(EnableCap.PolygonOffsetFill);
        BindTexture(TextureSlot.Shadows, map.Texture);
    }

    private Bounds WithShadow(in Bounds bounds)
    {
        var cast = sunDirection * (bounds.Max.Y / MathF.Max(-sunDirection.Y, 0.1f));
        return bounds.Including(new Bounds(bounds.Min + cast, bounds.Max + cast));
    }

    private void DrawStaticCasters()
    {
        staticMap.Bind(ShadowArea.Texels, ShadowArea.Texels);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var caster in staticCasters)
        {
            staticQueue.Add(caster, caster.SceneObject.WorldMatrix);
        }

        staticQueue.Arrange();
        staticQueue.Draw(shaders: null);
        staticQueue.Clear();
    }
}
