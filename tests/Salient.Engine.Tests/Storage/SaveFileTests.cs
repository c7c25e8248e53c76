/*
 * Tests that saves stay whole through kills, flushes and bad contents. The tests of crashes and
 * folders start this assembly as a second process, EndlessSaver, which prints "saved" after each
 * save; the tests wait for that line, kill the process and look at what it left. Two of them run
 * it under strace, to read its system calls or to make some fail. The remaining tests save and
 * load within this process, in the data folder of the playtest.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Salient.Engine.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_process_killed_while_it_saves_leaves_a_whole_file()
    {
        var temporary = DataFolders.InWritable("Saves/Game.writing");
        // The rounds share one data folder, so each later saver starts with what the killed one
        // before it left behind.
        for (var kill = 0; kill < 6; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, game.DataFolder]);
            start.RedirectStandardOutput = true;
            using var saver = Process.Start(start)!;
            // The first "saved" proves that a whole file exists before the kill; without it, a
            // missing file would say nothing about the kill.
            Assert.Equal("saved", saver.StandardOutput.ReadLine());
            // The temporary file exists while a save is being written, so its appearance is the
            // moment to kill. If it is not seen within a second, the kill comes anyway.
            SpinWait.SpinUntil(() => File.Exists(temporary), TimeSpan.FromSeconds(1));
            saver.Kill();
            saver.WaitForExit();

            var text = EndlessSaver.File.LoadText("Text");
            // Each save repeats a single letter, so the first letter must fill the whole length. A
            // file cut short, or one half "a" and half "b", would count fewer than 2,000,000.
            Assert.Equal(EndlessSaver.Length, text.AsSpan().Count(text[0]));
            // A temporary file that the kill leaves behind must not be listed as a save.
            Assert.Equal(["Game"], SaveStore.ListFiles("Saves"));
        }
    }

    // A power cut cannot be staged, so the saver runs under strace, which lists its calls to the system: the new file's data must reach
    // the disk before it takes the old one's name, and that name before the save returns, by a flush of the folder that holds it.
    [Fact]
    public void A_save_flushes_its_folder_after_the_new_file_takes_the_old_ones_name()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var traces = Directory.CreateTempSubdirectory("salient-trace-").FullName;
        try
        {
            // With -ff, strace writes a file for each thread, so the calls of a save stand in
            // order without those of other threads between them.
            var start = new ProcessStartInfo("strace", ["-ff", "-s", "4096", "-e", "trace=open,openat,fsync,fdatasync,rename,renameat,renameat2",
                "-o", Path.Combine(traces, "calls"), "dotnet", typeof(EndlessSaver).Assembly.Location, game.DataFolder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using (var saver = Process.Start(start)!)
            {
                // ToList forces the four reads to happen before the kill. If the saver ends early,
                // ReadLine gives null and the assertion below shows its errors.
                var told = Enumerable.Range(0, 4).Select(_ => saver.StandardOutput.ReadLine()).ToList();
                // The saver is a child of strace, so killing strace alone could leave it running
                // and saving.
                saver.Kill(entireProcessTree: true);
                saver.WaitForExit();
                Assert.True(told.All(line => line == "saved"), $"The saver did not save under strace: {saver.StandardError.ReadToEnd()}");
            }

            var renames = Directory.GetFiles(traces).Sum(file => FlushedRenames(File.ReadLines(file), game.DataFolder));
            Assert.True(renames >= 3, $"Only {renames} saves were seen whole.");
        }
        finally
        {
            Directory.Delete(traces, recursive: true);
        }
    }

    // Counts the renames of one thread that a later save followed, each checked to have flushed the new file before it and its folder
    // before that save began.
    private static int FlushedRenames(IEnumerable<string> calls, string dataFolder)
    {
        // Maps a descriptor to the path it was last opened for, since the system hands the same
        // numbers out again. A good save reads: open Game.writing as 5, fsync 5, rename to Game,
        // open Saves as 6, fsync 6; only that last flush adds one to the count.
        var opened = new Dictionary<string, string>();
        var synced = new HashSet<string>();
        // The folder whose rename still waits for a flush, or null. A trace that ends while it is
        // set leaves that save uncounted but is no failure.
        string? unflushed = null;
        var renames = 0;
        foreach (var call in calls)
        {
            // Only an open that returned a number matches; a failed one ends in an error name and
            // gives no descriptor.
            if (Regex.Match(call, @"^open(at)?\(.*?""([^""]+)"".*\)\s+=\s+(\d+)$") is { Success: true } open)
            {
                var path = open.Groups[2].Value;
                Assert.False(path.EndsWith(".writing", StringComparison.Ordinal) && unflushed is not null,
                    $"A save began before the folder {unflushed} of the last one was flushed.");
                opened[open.Groups[3].Value] = path;
                // A file opened again may get new data, so an earlier flush under the same
                // temporary name no longer counts.
                synced.Remove(path);
            }
            else if (Regex.Match(call, @"^f(data)?sync\((\d+)\)\s+=\s+0$") is { Success: true } sync
                && opened.GetValueOrDefault(sync.Groups[2].Value) is { } flushed)
            {
                synced.Add(flushed);
                if (flushed == unflushed)
                {
                    unflushed = null;
                    renames++;
                }
            }
            else if (Regex.Match(call, @"^rename.*""([^""]+)\.writing"", .*""\1"".*\)\s+=\s+0$") is { Success: true } rename
                && rename.Groups[1].Value.StartsWith(dataFolder, StringComparison.Ordinal))
            {
                // The pattern takes only a rename that succeeded and just drops ".writing" from
                // the name; other renames and other folders are passed over.
                Assert.Null(unflushed);
                Assert.True(synced.Contains($"{rename.Groups[1].Value}.writing"), $"{rename.Groups[1].Value} took its new name unflushed.");
                unflushed = Path.GetDirectoryName(rename.Groups[1].Value);
            }
        }

        return renames;
    }

    [Fact]
    public void A_folder_that_cannot_be_flushed_is_logged_and_the_save_stands()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // strace fails every opening of the folder itself, and nothing else.
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "Saves")).FullName;
        // The trace goes to /dev/null so that standard error holds the saver's own log, which is
        // searched below.
        var start = new ProcessStartInfo("strace", ["-f", "-o", "/dev/null", "-P", folder, "-e", "inject=open,openat:error=EACCES",
            "dotnet", typeof(EndlessSaver).Assembly.Location, game.DataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var saver = Process.Start(start)!;
        var told = saver.StandardOutput.ReadLine();
        saver.Kill(entireProcessTree: true);
        saver.WaitForExit();

        var log = saver.StandardError.ReadToEnd();
        Assert.True(told == "saved", $"The saver did not save: {log}");
        Assert.Contains($"Warning: The folder {folder} could not be opened to be flushed", log, StringComparison.Ordinal);
        Assert.Equal(EndlessSaver.Length, EndlessSaver.File.LoadText("Text").Length);
    }

    [Fact]
    public void A_save_makes_the_folders_of_a_data_folder_that_is_given_relative_to_the_working_one()
    {
        var working = Directory.CreateTempSubdirectory("salient-relative-").FullName;
        try
        {
            // Neither "new" nor "data" exists yet, so the saver has to make both under its working
            // directory.
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, "new/data"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = working,
            };

            // A search for the folders that never ends fills the memory; a little of it is soon full.
            start.Environment["DOTNET_GCHeapHardLimit"] = "0x10000000";
            // The limit is read as hexadecimal, 256 MiB here, so a runaway search ends the process
            // soon and ReadLine returns null instead of blocking.
            using var saver = Process.Start(start)!;
            var told = saver.StandardOutput.ReadLine();
            saver.Kill(entireProcessTree: true);
            saver.WaitForExit();

            Assert.True(told == "saved", $"The saver did not save: {saver.StandardError.ReadToEnd()}");
            Assert.True(File.Exists(Path.Combine(working, "new/data/Saves/Game")));
        }
        finally
        {
            Directory.Delete(working, recursive: true);
        }
    }

    [Fact]
    public void An_encrypted_file_hides_its_values_and_opens_only_with_its_password()
    {
        new SaveFile("Deck", "right").Save("Cards", new[] { "ID1001", "ID1002" });
        // This save goes through a second SaveFile, so it must read the encrypted file and keep
        // the cards beside the name.
        new SaveFile("Deck", "right").Save("Name", "先锋");

        Assert.DoesNotContain("ID1001", SaveStore.ReadText("Deck"));
        Assert.True(new SaveFile("Deck", "right").TryLoad<List<string>>("Cards", out var cards));
        Assert.Equal(["ID1001", "ID1002"], cards);
        // Even asking whether a name exists needs the password: a wrong one must throw, not answer
        // false.
        Assert.Throws<DamagedSaveException>(() => new SaveFile("Deck", "wrong").Contains("Name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"Name\":\"cut")]
    [InlineData("{\"\\ud800\":1}")]
    public void A_file_that_cannot_be_read_is_never_written_over(string rubbish)
    {
        SaveStore.WriteText("Map", rubbish);

        // A save adds to the values already there, so it has to read them first. When that fails
        // it must throw before writing, or the player's damaged file would be lost.
        Assert.Throws<DamagedSaveException>(() => new SaveFile("Map").Save("Name", "new"));
        Assert.Equal(rubbish, SaveStore.ReadText("Map"));
    }

    [Fact]
    public void A_plain_file_survives_being_pasted()
    {
        const string Story = "第一行\n\"第二行\"\u3000\\";
        new SaveFile("Mine").Save("Info", Story);
        var code = SaveStore.ReadText("Mine");

        // The spaces in front and the line break behind imitate careless copying. The text itself
        // must be one line, with the story's own line break escaped.
        SaveStore.WriteText("Theirs", $"  {code}\r\n");

        Assert.DoesNotContain('\n', code);
        Assert.Equal(Story, new SaveFile("Theirs").LoadText("Info"));
    }
}
