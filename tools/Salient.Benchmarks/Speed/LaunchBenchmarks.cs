/*
 * Starts the desktop game as a separate process several times and reports the slowest start. The
 * launched game is watched from outside through its log, which is polled until the line about the
 * start scene appears or LongestLaunch has passed.
 */
using System.Diagnostics;
using Salient.Desktop.Hosting;

namespace Salient.Benchmarks;

/// <summary>The built game, from the start of its process to the first drawn frame of the main menu.</summary>
internal static class LaunchBenchmarks
{
    private const int Launches = 3;

    private static readonly TimeSpan LongestLaunch = TimeSpan.FromSeconds(30);

    [Benchmark]
    private static void ToTheMainMenu(Report report)
    {
        var slowest = Enumerable.Range(0, Launches).Max(_ => Launch());
        report.Under($"slowest of {Launches} first launches", slowest.TotalSeconds, 5, "s");
    }

    private static TimeSpan Launch()
    {
        using var screen = OperatingSystem.IsLinux() ? new VirtualScreen() : null;
        // A new, empty data folder for each run makes it a first launch and keeps an older log
        // from ending the wait early.
        var folder = Directory.CreateTempSubdirectory("salient-");
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location, "--data-dir", folder.FullName]);
        start.Environment["DISPLAY"] = screen?.Display;

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var log = Path.Combine(folder.FullName, "salient.log");
        while (!(File.Exists(log) && ReadShared(log).Contains("Showing Scenes/UI/StartGame")) && watch.Elapsed < LongestLaunch)
        {
            Thread.Sleep(20);
        }

        watch.Stop();
        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
        return watch.Elapsed;
    }

    private static string ReadShared(string path)
    {
        // The game still has the log open for writing, so the reader has to share write access.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
