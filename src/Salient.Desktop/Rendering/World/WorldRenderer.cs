/*
 * Works in two steps: Collect culls the drawables into sorted queues, and Draw sends those to the
 * graphics driver. Collect must come first, because Draw relies on the view, uniforms, fog texture
 * and queues that it leaves in the fields. A mesh goes into one of three queues at most, and may
 * also be offered to the shadow pass.
 */
using Silk.NET.OpenGL;
using static Salient.Desktop.Rendering.Gpu;
using Texture = Salient.Engine.Graphics.Texture;

namespace Salient.Desktop.Rendering;

/// <summary>Draws what a camera sees: shadows, solid meshes, the sky, see-through meshes, and last the quads of effects.</summary>
internal sealed class WorldRenderer(GpuAssets assets)
{
    // Something see-through that is flatter than this is a mark on the ground, and lies under whatever stands there.
    private const float ThickestDecal = 0.2f;
    private const float RanksPerUnit = 200;
    /// <summary>
    /// Flat marks rank below this and upright meshes from here on, so every mark is drawn before
    /// anything upright.
    /// </summary>
    private const uint FirstUprightRank = 1 << 24;

    private readonly uint uniformBuffer = Gl.GenBuffer();
    private readonly ShaderProgram sky = new("sky");
    private readonly MeshShaders shaders = new();
    private readonly ShadowPass shadows = new(assets);
    private readonly MeshQueue solid = new(assets);
    private readonly MeshQueue seeThrough = new(assets);
    private readonly MeshQueue onTop = new(assets);
    private readonly QuadPass quads = new(assets);
    private readonly Lighting defaultLighting = Lighting.Daylight().Require<Lighting>();

    private View view;
    private FrameUniforms uniforms;
    private Texture? fogOfWar;

    private Lighting Light => Lighting.Current ?? defaultLighting;

    /// <summary>Culls and sorts. Nothing here reaches the graphics driver.</summary>
    public void Collect(Camera camera, float aspect)
    {
        view = new View(camera, aspect);
        uniforms = new FrameUniforms(view, Light, FogOfWar.Current);
        fogOfWar = FogOfWar.Current?.Picture;
        (shaders.HasShadows, shaders.HasFogOfWar) = (Light.Shadows, fogOfWar is not null);
        // Needs the finished uniforms for the sun's direction and writes the shadow fields into
        // them. It also sets the area that casters are tested against, so it must precede the
        // loop.
        shadows.Begin(view, Light.SceneObject.Rotation, ref uniforms);
        solid.Clear();
        seeThrough.Clear();
        onTop.Clear();
        quads.Clear();
        for (var index = 0; index < Drawable.All.Count; index++)
        {
            var drawable = Drawable.All[index];
            if ((camera.LayerMask & (1 << drawable.SceneObject.Layer)) == 0)
            {
                continue;
            }

            if (drawable is MeshRenderer mesh)
            {
                Collect(mesh);
            }
            else if (drawable is QuadSource source)
            {
                quads.Add(source, camera.SceneObject, view);
            }
        }

        shadows.Arrange();
        solid.Arrange();
        seeThrough.Arrange();
        onTop.Arrange();
        quads.Arrange(view);
    }

    public void Draw(RenderTarget scene, int width, int height)
    {
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), BufferUsageARB.StreamDraw);
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthFunc(DepthFunction.Lequal);
        // Draw ends with depth writes off, and glClear obeys the depth mask: without this, the
        // next frame could clear neither the shadow map nor the scene's depth.
        Gl.DepthMask(true);
        Gl.Enable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        if (shaders.HasShadows)
        {
            shadows.Draw();
        }

        if (fogOfWar is not null)
        {
            assets.Textures[fogOfWar].Bind(TextureSlot.FogOfWar);
        }

        // Comes after the shadow pass, which binds targets of its own.
        scene.Bind(width, height);
        Gl.ClearColor(Light.Horizon.R, Light.Horizon.G, Light.Horizon.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        solid.Draw(shaders);
        // From here on, surfaces are still tested against the solid meshes' depth but leave none
        // themselves, so see-through ones do not cut each other off.
        Gl.DepthMask(false);
        DrawSky();
        Gl.Enable(EnableCap.Blend);
        seeThrough.Draw(shaders);
        Gl.Disable(EnableCap.CullFace);
        quads.Draw();
        DrawOnTop();
    }

    private void Collect(MeshRenderer renderer)
    {
        // Static meshes use the same matrix with which the shadow pass later draws its static
        // casters.
        var placement = renderer.IsStatic ? renderer.SceneObject.WorldMatrix : renderer.SceneObject.DrawMatrix;
        var bounds = renderer.Mesh.Bounds.Transformed(placement);
        var isSolid = renderer.Blending == Blending.Solid;
        // Offered before the view test, since a caster outside the view can still throw its shadow
        // into it.
        if (isSolid && renderer.CastsShadow && shaders.HasShadows)
        {
            shadows.Offer(renderer, placement, bounds, view);
        }

        if (!view.Frustum.Touches(bounds))
        {
            return;
        }

        var isFlat = bounds.Size.Y < ThickestDecal;
        if (renderer.IsOnTop)
        {
            onTop.Add(renderer, placement);
        }
        else if (isSolid)
        {
            // The ground comes last, so that what is hidden of it need not be shaded.
            solid.Add(renderer, placement, rank: isFlat ? 1u : 0u);
        }
        else if (renderer.Tint.A > 0)
        {
            // Marks are stacked by height: a top at 0 gives rank 200, one at 0.125 gives 225 and
            // is drawn over it. The added 1 keeps marks slightly below ground distinct. Upright
            // meshes go from back to front: with Far at 100, a depth of 40 adds 12000 and a depth
            // of 10 adds 18000, so the nearer one comes later.
            var rank = isFlat ? ToRank(bounds.Max.Y + 1) : FirstUprightRank + ToRank(view.Far - view.DepthOf(bounds.Center));
            seeThrough.Add(renderer, placement, rank);
        }
    }

    /// <summary>
    /// One rank spans 0.005 units. The clamp keeps negative distances at 0 and stops large ones
    /// from spilling into the next band.
    /// </summary>
    private static uint ToRank(float distance) => (uint)Math.Clamp(distance * RanksPerUnit, 0, FirstUprightRank - 1);

    private void DrawOnTop()
    {
        if (!onTop.IsEmpty)
        {
            Gl.DepthMask(true);
            // Forgetting the scene's depth lets these meshes cover all of it, while they still
            // hide one another correctly. The clear works only with depth writes on.
            Gl.Clear(ClearBufferMask.DepthBufferBit);
            onTop.Draw(shaders);
            Gl.DepthMask(false);
        }
    }

    private void DrawSky()
    {
        // If both upper corners of the screen look level or downwards, the full-screen sky pass is
        // skipped.
        if (view.DirectionAt(-1, 1).Y > 0 || view.DirectionAt(1, 1).Y > 0)
        {
            sky.Use();
            sky.Set("screenToDirection", view.ScreenToDirection);
            CoverScreen();
        }
    }
}
