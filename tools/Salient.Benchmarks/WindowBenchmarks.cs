/*
 * Measures the game from two sides: a crowded battle drawn in the window of this process, and the
 * launch of the built game as a process of its own. For the battle, RunFrames pans the camera and
 * returns the game time and drawing cost of every frame; a first run warms up and the second is
 * reported. For the launch, the log of the started game is polled through ReadShared until the
 * start scene shows.
 */
using System.Diagnostics;
using Salient.Desktop.Hosting;
using Salient.Desktop.Rendering;

namespace Salient.Benchmarks;

/// <summary>The real window at 1280 by 720. The targets are meant for a software renderer.</summary>
internal static class WindowBenchmarks
{
    private const int WarmUpFrames = 150;
    private const int MeasuredFrames = 300;
    private const int TargetRate = 20;
    private const float PanWidth = 3;

    private static readonly TimeSpan LongestLaunch = TimeSpan.FromSeconds(30);

    [Benchmark]
    private static void TwoHundredUnitsInView(Report report)
    {
        using var game = CrowdedBattle.Start(units: 200);
        // Taken once and passed to both runs, since a run ends with the camera slightly off this
        // point: its last frame is 299 of 300.
        var home = CameraControl.Point;
        RunFrames(WarmUpFrames, home);

        var watch = Stopwatch.StartNew();
        var workBefore = Environment.CpuUsage.TotalTime;
        var frames = RunFrames(MeasuredFrames, home);

        report.AtLeast("frame rate", MeasuredFrames / watch.Elapsed.TotalSeconds, TargetRate, "a second");
        report.Under("draw calls in the worst frame", frames.Max(frame => frame.Cost.DrawCalls), 300, "");
        report.Under("outside the graphics driver", frames.Average(frame => (frame.Game + frame.Cost.Preparation).TotalMilliseconds), 5, "ms");
        report.Note("of which preparing the picture", frames.Average(frame => frame.Cost.Preparation.TotalMilliseconds), "ms");
        report.Under("memory of the process", Environment.WorkingSet / 1e6, 700, "MB");
        report.Note("work of all cores", (Environment.CpuUsage.TotalTime - workBefore).TotalMilliseconds / MeasuredFrames, "ms");
        report.Note("triangles", frames.Average(frame => frame.Cost.Triangles), "");
        report.Note("units in view", Scene.FindAll<EntityBase>().Count(IsInView), "");
    }

    [Benchmark]
    private static void Launch(Report report)
    {
        using var screen = OperatingSystem.IsLinux() ? new VirtualScreen() : null;
        var folder = Directory.CreateTempSubdirectory("salient-");
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location, "--data-dir", folder.FullName]);
        start.Environment["DISPLAY"] = screen?.Display;

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var log = Path.Combine(folder.FullName, "salient.log");
        // Ends at the log line or after LongestLaunch; a launch that times out is reported with
        // about 30 s and so misses the target of 5.
        while (!(File.Exists(log) && ReadShared(log).Contains("Showing Scenes/UI/StartGame")) && watch.Elapsed < LongestLaunch)
        {
            Thread.Sleep(20);
        }

        report.Under("from launch to the main menu", watch.Elapsed.TotalSeconds, 5, "s");
        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
    }

    private static string ReadShared(string path)
    {
        // Sharing write access is needed because the game still has the log open for writing.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static List<(TimeSpan Game, FrameCost Cost)> RunFrames(int count, Vector3 home)
    {
        var frames = new List<(TimeSpan, FrameCost)>(count);
        for (var frame = 0; frame < count; frame++)
        {
            CameraControl.SetCameraPoint(home + (Vector3.Right * PanWidth * MathF.Sin(frame * MathF.Tau / count)));
            var start = Stopwatch.GetTimestamp();
            GameLoop.Frame(1f / TargetRate);
            // Tuple elements are evaluated from left to right, so the game's time is read before
            // Present begins.
            frames.Add((Stopwatch.GetElapsedTime(start), PlaytestWindow.Present()));
        }

        return frames;
    }

    /// <summary>
    /// Counts a unit whose IscView is set and whose projected position lies inside the screen; at
    /// 1280 by 720, one at x 1300 is out.
    /// </summary>
    private static bool IsInView(EntityBase unit) =>
        unit.IscView
        && Camera.Main!.WorldToScreen(unit.Position) is var seen
        && new Rect(0, 0, Screen.Width, Screen.Height).Contains(new(seen.X, seen.Y));
}
