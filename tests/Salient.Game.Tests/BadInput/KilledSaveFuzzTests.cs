using System.Diagnostics;

namespace Salient.Game.Tests.BadInput;

public sealed class KilledSaveFuzzTests
{
    // The saver's first saves are slow while its code is compiled; the kills come once it saves at full speed.
    private const int ShortestLifeInMilliseconds = 100;
    private const int LongestLifeInMilliseconds = 200;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // This assembly is also the saving program.
    private static string Saver => typeof(RestlessSaver).Assembly.Location;

    [Fact]
    public void Every_save_that_the_game_made_outlives_a_kill_whole() => new FuzzRun(quick: 20, full: 2_000, batch: 20).Play(fuzz =>
    {
        using var game = Playtest.Empty();
        GameLauncher.StartServices(LaunchSettings.Current);
        SaveSeries.BePlayer();
        var versions = SaveSeries.All.Select(_ => -1).ToArray();
        while (fuzz.NextRound())
        {
            var life = fuzz.Mutator.Next(ShortestLifeInMilliseconds, LongestLifeInMilliseconds);
            fuzz.Feed($"killed {life} ms after its first save, from versions {string.Join(' ', versions)}");
            var made = SaveAndKill(game.DataFolder, versions, life);
            fuzz.Count("kills");
            for (var save = versions.Sum(); save < made.Sum(); save++)
            {
                fuzz.Count("saves");
            }

            versions = [.. SaveSeries.All.Select((series, turn) => Survivor(fuzz, series, made[turn]))];
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
        }
    });

    // Returns the last version of each series that the saver reported as made.
    private static int[] SaveAndKill(string folder, int[] versions, int life)
    {
        var made = versions.ToArray();
        using var firstSave = new ManualResetEventSlim();
        var start = new ProcessStartInfo("dotnet", [Saver, folder, .. versions.Select(version => $"{version}")])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var saver = new Process { StartInfo = start };
        saver.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(": ") is [var name, var version])
            {
                made[Array.FindIndex(SaveSeries.All, series => series.Name == name)] = int.Parse(version);
                firstSave.Set();
            }
        };
        saver.Start();
        try
        {
            saver.BeginOutputReadLine();
            Assert.True(firstSave.Wait(Patience), "The saver made no save.");
            Thread.Sleep(life);
            Assert.False(saver.HasExited, "The saver stopped by itself.");
        }
        finally
        {
            saver.Kill();
            saver.WaitForExit();
        }

        return made;
    }

    // What is on the disk is the last version made, or the one that was being made when the kill came.
    private static int Survivor(FuzzRun fuzz, SaveSeries series, int made)
    {
        var read = series.Read();
        if (read == series.Expected(made + 1))
        {
            fuzz.Count("unreported saves kept");
            return made + 1;
        }

        Assert.True(read == series.Expected(made), $"The {series.Name} reads \"{read}\" after version {made} was made.");
        return made;
    }
}
