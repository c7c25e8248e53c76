using System.Diagnostics;
using Silk.NET.OpenGL;
using static Salient.Desktop.Rendering.Gpu;
using Texture = Salient.Engine.Graphics.Texture;

namespace Salient.Desktop.Rendering;

/// <summary>What a frame took. <paramref name="Preparation"/> is the time spent before the graphics driver was called.</summary>
public readonly record struct FrameCost(int DrawCalls, int Triangles, TimeSpan Preparation);

/// <summary>Draws the game as it stands: the 3D view at its own resolution and through the image filter, then the widgets.</summary>
public sealed class Renderer
{
    private const float SmallestScale = 0.1f;

    private static readonly Color Backdrop = Color.Hex(0x1C201B);

    private readonly GpuAssets assets = new();
    private readonly RenderTarget capture = new(RenderTarget.Use.Picture);
    private readonly WorldPicture worldPicture = new();
    private readonly WorldRenderer world;
    private readonly WidgetPass widgets;

    internal Renderer()
    {
        world = new WorldRenderer(assets);
        widgets = new WidgetPass(assets);
    }

    public FrameCost LastFrame { get; private set; }

    /// <summary>Draws a frame at the size of <see cref="Screen"/>, whatever the window's, and returns it instead of showing it.</summary>
    public Texture Capture()
    {
        Draw(capture);
        var picture = new Texture(Screen.Width, Screen.Height);
        var (width, height) = (picture.Width, picture.Height);
        var bottomUp = new Color32[width * height];
        Gl.ReadPixels<Color32>(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, bottomUp.AsSpan());
        for (var row = 0; row < height; row++)
        {
            Array.Copy(bottomUp, (height - 1 - row) * width, picture.Pixels, row * width, width);
        }

        return picture;
    }

    /// <summary>Draws a frame into the target, or with none into the window.</summary>
    internal void Draw(RenderTarget? target)
    {
        var start = Stopwatch.GetTimestamp();
        var camera = Screen.IsWorldCovered ? null : Camera.Main;
        if (camera is not null)
        {
            world.Collect(camera, (float)Screen.Width / Screen.Height);
        }

        var drawList = WidgetPainter.Paint();
        var preparation = Stopwatch.GetElapsedTime(start);

        Drawn = default;
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (camera is not null)
        {
            var size = Vector2.Max(Vector2.Round(Screen.Size * Math.Clamp(Screen.RenderScale, SmallestScale, 1)), Vector2.One);
            worldPicture.Take(world, (int)size.X, (int)size.Y);
        }

        BeginScreen(target);
        if (camera is null)
        {
            Gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else
        {
            worldPicture.Show(ImageFilter.Current?.Profile ?? FilterProfile.None);
        }

        Gl.Enable(EnableCap.Blend);
        widgets.Draw(drawList);
        assets.EndFrame();
        LastFrame = new FrameCost(Drawn.DrawCalls, Drawn.Triangles, preparation);
    }

    private static void BeginScreen(RenderTarget? target)
    {
        if (target is null)
        {
            RenderTarget.BindWindow(Screen.Width, Screen.Height);
        }
        else
        {
            target.Bind(Screen.Width, Screen.Height);
        }

        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
    }
}
