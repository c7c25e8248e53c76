using System.Runtime.InteropServices;
using Raylib_cs;
using Salient.Desktop.Rendering;

namespace Salient.Desktop.Hosting;

/// <summary>The one window of the process, with the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    /// <summary>A hidden window serves for pictures that are only captured.</summary>
    public GameWindow(int width, int height, bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (hidden ? ConfigFlags.HiddenWindow : ConfigFlags.VSyncHint));
        Raylib.InitWindow(width, height, "Salient");
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Gpu.Connect();
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    public bool WantsToClose => Raylib.WindowShouldClose();

    public static void SetIcon(Texture picture)
    {
        fixed (Color32* pixels = picture.Pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>Tells the engine the size that the player has given the window.</summary>
    public void ReportSize()
    {
        if (!Raylib.IsWindowMinimized())
        {
            Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        }
    }

    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>Shows a frame, waits as long as the cap asks, and takes in the events that came meanwhile.</summary>
    public void Present(int frameCap = 0)
    {
        Raylib.SetTargetFPS(frameCap);
        WaitForDisplay(frameCap > 0);
        Raylib.BeginDrawing();
        if (!Raylib.IsWindowMinimized())
        {
            Renderer.Draw(target: null);
        }

        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void WaitForDisplay(bool waits)
    {
        if (waits == Raylib.IsWindowState(ConfigFlags.VSyncHint))
        {
            return;
        }

        if (waits)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
        else
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    // The window library crashes right after these two warnings, and no exception can pass through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var advice = Marshal.PtrToStringUTF8((nint)format) switch
        {
            "GLFW: Failed to initialize GLFW" => "There is no display. Start the game from a desktop, or set DISPLAY to an X server.",
            "GLFW: Failed to initialize Window" => "The window needs OpenGL 3.3. Update the graphics driver, or install libgl1-mesa-dri.",
            _ => null,
        };
        if (advice is not null)
        {
            Log.Error(advice);
            Console.Error.WriteLine(advice);
            LeaveAtOnce(1);
        }
    }

    // The content is being loaded on other threads meanwhile, and the native libraries' clean-up that a normal exit runs could
    // pull their code from under them; the log and the standard error are written through, so nothing is lost by leaving at once.
    private static void LeaveAtOnce(int code)
    {
        if (OperatingSystem.IsWindows())
        {
            Environment.Exit(code);
        }

        ExitWithoutCleanUp(code);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void ExitWithoutCleanUp(int code);
}
