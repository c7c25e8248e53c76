/*
 * Guards the separation between playtests. One test changes static members of a sample class and
 * has StaticsSnapshot put them back. The others use an empty playtest to see what a restart
 * carries over and when a missing resource raises an error. Sample and its generic base cover a
 * replaced reference, changed collections, a nested array and a shared object.
 */
namespace Salient.Game.Tests.Playtesting;

public class IsolationTests
{
    [Fact]
    public void Restoring_statics_undoes_every_kind_of_change_every_time()
    {
        // Instance is declared on the generic base, so the open Holder<> is listed next to Sample
        // to have Holder<Sample> restored.
        var snapshot = new StaticsSnapshot([typeof(Sample), typeof(Holder<>)]);
        // The second round would fail if the first restore had handed out the snapshot's own array
        // or dictionary, since the changes would then reach the saved values.
        for (var round = 0; round < 2; round++)
        {
            Sample.Instance = new Sample();
            Sample.Slots[0][0] = 9;
            Sample.Registry.Add("unit", 1);
            Sample.Choice = new Sample();

            snapshot.Restore();

            Assert.Null(Sample.Instance);
            Assert.Equal([1, 2], Sample.Slots[0]);
            Assert.Empty(Sample.Registry);
            Assert.Equal([5], Sample.Table);
            // Identity counts here: Choice must point at the very object in Default, not at an
            // equal copy.
            Assert.Same(Sample.Default, Sample.Choice);
        }
    }

    [Fact]
    public void A_restart_keeps_the_files_and_the_date_and_nothing_else()
    {
        using var game = Playtest.Empty();
        // Taken before anything else rolls, so a restart that resets the dice must give the same
        // value again.
        var roll = Rng.Value;
        File.WriteAllText(DataFolders.InWritable("kept"), "");
        new SceneObject("Lost").Spawn().SurviveScenes();
        var before = Calendar.Now;

        game.Wait(2).Restart(later: TimeSpan.FromDays(1));

        Assert.True(File.Exists(DataFolders.InWritable("kept")));
        // The two seconds waited before the restart count as well as the day that is skipped.
        Assert.Equal(before.AddDays(1).AddSeconds(2), Calendar.Now, TimeSpan.FromMilliseconds(10));
        Assert.Null(Scene.Find("Lost"));
        Assert.Equal((0, roll), (Time.FrameCount, Rng.Value));
    }

    [Fact]
    public void A_missing_resource_fails_the_playtest_unless_it_was_announced()
    {
        using var game = Playtest.Empty();
        Resources.Build("No/Such");
        // The error surfaces at the next step, not in the call that asked for the resource.
        Assert.Contains("No/Such", Assert.Throws<PlaytestException>(() => game.Step()).Message);

        game.ExpectError("No/Such");
        Resources.Build("No/Such");
        // Passing this step without an exception is the check.
        game.Step();
    }

    private class Holder<T>
        where T : class
    {
        public static T? Instance { get; set; }
    }

    private sealed class Sample : Holder<Sample>
    {
        public static readonly Sample Default = new();
        public static readonly Dictionary<string, int> Registry = [];
        public static readonly List<int> Table = [5];

        public static Sample Choice { get; set; } = Default;

        public static List<int[]> Slots { get; set; } = [[1, 2]];
    }
}
