/*
 * Measures how fast large battles run and what they allocate, first with 400 units and then with
 * 800. Each call of Fight starts a new game, lets the battle develop, times its frames and notes
 * figures that explain the result. EightCampsFighting holds the returned figures against targets
 * and compares the two sizes.
 */
using Salient.Desktop.Hosting;

namespace Salient.Benchmarks;

/// <summary>Large battles without a window, HUD included: one fixed step and two frames for each 1/30 s.</summary>
internal static class BattleBenchmarks
{
    private const int WarmUpSeconds = 20;
    private const int MeasuredSeconds = 90;
    private const int StepsPerSecond = 30;

    [Benchmark]
    private static void EightCampsFighting(Report report)
    {
        var small = Fight(report, units: 400);
        report.AtLeast("400 units: speed", small.Speed, 10, "x");
        report.Under("400 units: allocated in a step", small.BytesInStep / 1000, 50, "kB");
        report.AtMost("400 units: full collections", small.FullCollections, 0, "");

        var large = Fight(report, units: 800);
        report.AtLeast("800 units: speed", large.Speed, 4, "x");
        // Speeds of 12 and 4 make a cost of 3, which passes. Cost in proportion to the units would
        // give 2, and cost in proportion to their square 4, which fails.
        report.AtMost("800 units: cost against 400", small.Speed / large.Speed, 3.5, "x");
        report.Under("800 units: 99% of frames", large.Frames.Percentile(99), 16, "ms");
    }

    private static Figures Fight(Report report, int units)
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithStarterDeck);
        WarmUp.Start(Resources.Catalog).Wait();
        EightCamps.Enter(game, units);
        // Counted from before the warm-up, so a full collection in those 20 seconds is a miss too,
        // whereas allocated bytes count only from the measured part.
        var collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        game.Wait(WarmUpSeconds);

        var frames = new FrameTimes(MeasuredSeconds * Playtest.FramesPerSecond);
        // Created once outside the loop, so that the measurement does not add a delegate for each
        // frame to the bytes it counts.
        Action step = () => game.Step();
        var (living, fighting) = (0.0, 0.0);
        var bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (var second = 0; second < MeasuredSeconds; second++)
        {
            for (var frame = 0; frame < Playtest.FramesPerSecond; frame++)
            {
                frames.Time(step);
            }

            (living, fighting) = (living + EightCamps.Living, fighting + EightCamps.Fighting);
            game.Sounds.Clear();
        }

        // The bytes are those of all threads, frames included, spread over 90 * 30 = 2700 fixed
        // steps.
        var bytesInStep = (double)(GC.GetTotalAllocatedBytes(precise: true) - bytesBefore) / (MeasuredSeconds * StepsPerSecond);
        var fullCollections = GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        report.Note($"{units} units: living, on average", living / MeasuredSeconds, "");
        report.Note($"{units} units: with a target, on average", fighting / MeasuredSeconds, "");
        report.Note($"{units} units: worst frame", frames.Worst, "ms");
        // Frames after the end of a battle would flatter the averages, so an early end counts as a
        // miss even if the speed is met.
        if (CombatControl.IsGameOver)
        {
            report.Miss($"{units} units: the battle ended early", Mathc.GetTimeOfGameVSOfSeconds(), "s");
        }

        // 90 s of battle that took 9000 ms to compute give a speed of 10.
        return new Figures(MeasuredSeconds * 1000 / frames.Total, frames, bytesInStep, fullCollections);
    }

    /// <param name="Speed">As a multiple of real time.</param>
    private sealed record Figures(double Speed, FrameTimes Frames, double BytesInStep, int FullCollections);
}
