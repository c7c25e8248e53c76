/*
 * Runs EightCamps battles in the visible window and reports the memory used. One benchmark looks
 * at the peak of a single large battle, the other plays battle after battle and checks that the
 * managed heap stays level. Both start through Launch and let game time pass through Watch.
 */
using System.Diagnostics;
using Salient.Content;
using Salient.Desktop.Hosting;

namespace Salient.Benchmarks;

/// <summary>What the game holds on to, in the window and after an ordinary launch.</summary>
internal static class MemoryBenchmarks
{
    private const int Battles = 20;
    private const double Megabyte = 1e6;

    [Benchmark]
    private static void InAFullBattle(Report report)
    {
        using var game = Launch();
        Watch(EightCamps.Enter(game, units: 800), seconds: 120);
        report.Note("managed heap", GC.GetTotalMemory(forceFullCollection: false) / Megabyte, "MB");
        report.Under("peak of the process, with 800 units", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 700, "MB");
    }

    [Benchmark]
    private static void AfterTwentyBattles(Report report)
    {
        using var game = Launch();
        var heaps = new List<double>();
        while (heaps.Count < Battles)
        {
            Watch(EightCamps.Enter(game, units: 400), seconds: 10);
            game.Click("设置").Click("退出战斗").Click("确定").Click("返回主菜单").ToMainMenu();
            Watch(game, seconds: 1);
            // A full collection comes first, so that the figure holds what is still reachable and
            // not garbage waiting to be freed.
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        }

        report.Note("managed heap after the second battle", heaps[1], "MB");
        report.Note("managed heap after the twentieth", heaps[^1], "MB");
        // The second battle is the baseline, so what the first one loads for good does not count
        // as growth. 100 MB then and 105 MB at the end give 5%.
        report.Between("the difference", ((heaps[^1] / heaps[1]) - 1) * 100, -10, 10, "%");
        report.Under("peak of the process", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 700, "MB");
    }

    private static Playtest Launch()
    {
        PlaytestWindow.IsOnScreen = true;
        var game = Playtest.AtMainMenu(SavedGames.WithStarterDeck);
        WarmUp.Start(GameCatalog.Shared);
        return Watch(game, seconds: 1);
    }

    // One picture a second brings everything onto the graphics card, in a fraction of the time.
    private static Playtest Watch(Playtest game, int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            // The recorded sounds are dropped each second; kept, they would add to the heap being
            // measured.
            game.Wait(1).Sounds.Clear();
            PlaytestWindow.Present();
        }

        return game;
    }
}
