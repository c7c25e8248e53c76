/*
 * Measures drawing and game time for a crowded battle while the camera pans over it. RunFrames is
 * called twice: the first run warms up and its result is dropped, the second supplies the figures.
 * The benchmark also checks that the scene stayed comparable, by counting the units in view and by
 * comparing render scale and shadows with their values at the start.
 */
using Salient.Desktop.Rendering;

namespace Salient.Benchmarks;

/// <summary>A battle in the real window at 1280 by 720, with the default settings. The targets are meant for a software renderer.</summary>
internal static class WindowBenchmarks
{
    private const int WarmUpFrames = 100;
    private const int MeasuredFrames = 300;
    private const int TargetRate = 20;
    private const int Units = 200;
    private const float PanWidth = 2;

    [Benchmark]
    private static void TwoHundredUnitsInView(Report report)
    {
        PlaytestWindow.IsOnScreen = true;
        using var game = CrowdedBattle.Start(Units);
        var settings = (Screen.RenderScale, Lighting.Current!.Shadows);

        // The automatic adjustment leaves a rate alone that is near the cap. This window does not wait for the cap.
        GameLoop.FrameCap = TargetRate;
        RunFrames(WarmUpFrames);

        var workBefore = Environment.CpuUsage.TotalTime;
        var (whole, ofGame, costs) = RunFrames(MeasuredFrames);
        var preparation = costs.Average(cost => cost.Preparation.TotalMilliseconds);
        report.AtLeast("units in view", Scene.FindAll<EntityBase>().Count(IsInView), Units, "");
        report.AtLeast("frame rate", 1000 / whole.Average, TargetRate, "a second");
        report.Under("draw calls in the worst frame", costs.Max(cost => cost.DrawCalls), 300, "");
        // The game's step and the preparation of the picture together; the rest of Present is left
        // out.
        report.Under("a frame outside the graphics driver", ofGame.Average + preparation, 5, "ms");
        report.Note("of which preparing the picture", preparation, "ms");
        report.Note("work of all cores in a frame", (Environment.CpuUsage.TotalTime - workBefore).TotalMilliseconds / MeasuredFrames, "ms");
        report.Note("triangles", costs.Average(cost => cost.Triangles), "");
        if (settings != (Screen.RenderScale, Lighting.Current.Shadows))
        {
            report.Miss("the picture was adjusted", Screen.RenderScale, "");
        }
    }

    private static (FrameTimes Whole, FrameTimes OfGame, List<FrameCost> Costs) RunFrames(int count)
    {
        var home = CameraControl.Point;
        var (whole, ofGame, costs) = (new FrameTimes(), new FrameTimes(), new List<FrameCost>());
        for (var frame = 1; frame <= count; frame++)
        {
            // One sine wave over the run: with 300 frames the camera is 2 to one side at frame 75,
            // 2 to the other at 225, and back home at 300, where the next run or the count of
            // units finds it.
            CameraControl.SetCameraPoint(home + (Vector3.Right * PanWidth * MathF.Sin(frame * MathF.Tau / count)));
            whole.Time(() =>
            {
                // The timings are nested: whole covers this step and the presentation after it.
                ofGame.Time(() => GameLoop.Frame(1f / TargetRate));
                costs.Add(PlaytestWindow.Present());
            });
        }

        return (whole, ofGame, costs);
    }

    private static bool IsInView(EntityBase unit) => unit.IscView && CrowdedBattle.IsInView(unit.Position);
}
