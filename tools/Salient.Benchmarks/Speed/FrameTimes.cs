/*
 * Collects frame durations through Time and computes the statistics from the whole list on
 * request; Average and Worst throw while it is empty.
 */
using System.Diagnostics;

namespace Salient.Benchmarks;

/// <summary>How long each of a run of frames took, in milliseconds.</summary>
internal sealed class FrameTimes(int capacity = 0)
{
    private readonly List<double> times = new(capacity);

    public double Total => times.Sum();

    public double Average => times.Average();

    public double Worst => times.Max();

    /// <summary>
    /// Rounds the rank down: of 300 times, percent 99 picks index 299 * 99 / 100 = 296 in ascending
    /// order.
    /// </summary>
    public double Percentile(int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);

    public void Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
