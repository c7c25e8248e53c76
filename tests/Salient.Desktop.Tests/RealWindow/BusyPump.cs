using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Salient.Desktop.Controls;
using Salient.Desktop.Rendering;

namespace Salient.Desktop.Tests.RealWindow;

/// <summary>
/// The host's round of frames with a pause at the top of each pump, as on a busy machine: Xlib reads what has come since the window
/// library's poll, and more keys reach the connection before the pump counts the events that the poll left.
/// </summary>
internal static partial class BusyPump
{
    private const int QueuedAfterReading = 1;
    private const int BeforeReadingMilliseconds = 20;
    private const int AfterReadingMilliseconds = 60;

    public static void Run()
    {
        var display = GetCurrentDisplay();
        var renderer = new Renderer();
        var pump = new InputPump();
        var lastFrame = Stopwatch.GetTimestamp();
        while (!Raylib.WindowShouldClose())
        {
            Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            Thread.Sleep(BeforeReadingMilliseconds);
            EventsQueued(display, QueuedAfterReading);
            Thread.Sleep(AfterReadingMilliseconds);
            pump.Pump();
            var now = Stopwatch.GetTimestamp();
            GameLoop.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            Raylib.BeginDrawing();
            renderer.Draw(target: null);
            Raylib.EndDrawing();
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint GetCurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XEventsQueued")]
    private static partial int EventsQueued(nint display, int mode);
}
