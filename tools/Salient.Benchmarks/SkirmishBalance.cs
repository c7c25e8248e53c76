/*
 * Loads each wanted PVE map with a computer in each slot, looks at the units every two seconds of
 * battle and then reports what the watch has seen.
 */
using Salient.Content.Battles;

namespace Salient.Benchmarks;

/// <summary>Computers in every slot of every skirmish map, watched for units that get stuck.</summary>
internal static class SkirmishBalance
{
    private const int GameSeconds = 10 * 60;
    private const int ComputerLevel = 5;
    private const int Armies = 5;

    [Benchmark]
    private static void Maps(Report report)
    {
        foreach (var (key, players) in Listed().Where(map => report.IsWanted(map.Key)))
        {
            using var game = Playtest.LoggedIn();
            // Four players get 0, 1, 0, 1 as their first value and armies 0 to 3; a sixth slot
            // would start again with army 0.
            var slots = Enumerable.Range(0, players).Select(slot => (slot % 2, ComputerLevel, (EntityUnitCardCampType)(slot % Armies)));
            game.LoadSkirmish(key, [.. slots]).WaitForBattle();
            var watch = new StuckWatch();
            // Time alone ends the loop, so a side's defeat does not cut the run short.
            while (Mathc.GetTimeOfGameVSOfSeconds() < GameSeconds)
            {
                watch.Look();
                game.Wait(2);
            }

            watch.AddTo(report, key);
        }
    }

    private static List<(string Key, int Players)> Listed() =>
    [
        .. BattleSceneCatalog.All.Where(scene => scene.Path.Contains("/PVE/", StringComparison.Ordinal))
            .Select(scene => scene.Map())
            .Select(map => (map.Settings.Id, map.Sides.Players.Count)),
    ];
}
