/*
 * Checks that a ServerProcess whose start fails leaves neither a running server nor its folder
 * behind, and reports why. The test points TMPDIR at an empty folder of its own, lets the start
 * fail, then compares the child servers found in /proc with those seen before and looks for
 * leftover folders. Whatever the outcome, it then restores the variable, kills leaked servers and
 * deletes the folder.
 */
using System.Diagnostics;

namespace Salient.Server.Tests.Hosting;

/// <summary>
/// Alone, since it looks for the servers that this process has started and moves its temporary folder for a moment. It reads
/// the processes from /proc, as on Linux.
/// </summary>
[CollectionDefinition(nameof(ServerProcessTests), DisableParallelization = true)]
[Collection(nameof(ServerProcessTests))]
public class ServerProcessTests
{
    public static TheoryData<string, int?, double, string> FailedStarts => new()
    {
        { "takes too long", null, 0.001, "The server did not say where it listens within 0.001 s of its start." },
        { "cannot even open its libraries", 3, 60, "The server ended with code 127 before it said where it listens." },
    };

    [Theory]
    [MemberData(nameof(FailedStarts))]
    public void A_server_that_does_not_start_is_ended_and_its_folder_removed(string start, int? openFiles, double seconds, string reason)
    {
        var temporary = Directory.CreateTempSubdirectory("salient-start-").FullName;
        // Servers already running under this process are left out of the comparison and, more
        // importantly, of the killing below.
        var earlier = Servers();
        var usualTemporary = Environment.GetEnvironmentVariable("TMPDIR");
        Environment.SetEnvironmentVariable("TMPDIR", temporary);
        try
        {
            // The exception is recorded rather than asserted here, so that leaks are reported
            // first. A start that succeeds is disposed and leaves no error, which fails the last
            // assertion.
            var error = Record.Exception(() => new ServerProcess(openFiles, TimeSpan.FromSeconds(seconds)).Dispose());

            var running = Servers().Except(earlier).ToList();
            Assert.True(running.Count == 0, $"A start that {start} left the server running, process {string.Join(", ", running)}.");
            var folders = Directory.GetDirectories(temporary, "salient-server-*");
            Assert.True(folders.Length == 0, $"A start that {start} left the server's folder {string.Join(", ", folders)}.");
            Assert.Equal(reason, error?.Message);
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", usualTemporary);
            foreach (var leak in Servers().Except(earlier))
            {
                using var server = Process.GetProcessById(leak);
                server.Kill();
                server.WaitForExit();
            }

            Directory.Delete(temporary, recursive: true);
        }
    }

    // The servers that this process has started and that still run.
    private static List<int> Servers() => [.. Directory.EnumerateDirectories("/proc")
        .Select(Path.GetFileName)
        .Where(name => name!.All(char.IsAsciiDigit))
        .Select(int.Parse!)
        .Where(IsOwnServer)];

    private static bool IsOwnServer(int id)
    {
        try
        {
            var status = File.ReadAllText($"/proc/{id}/stat");
            // The program name stands in parentheses and may itself hold spaces or parentheses, so
            // fields are counted from the last one: in "12 (a b) S 7" the rest is "S 7", and item
            // 1 is the parent, 7.
            var parent = int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[1]);
            return parent == Environment.ProcessId && File.ReadAllText($"/proc/{id}/cmdline").Contains("Salient.Server.dll");
        }
        catch (IOException)
        {
            // A process can end between the listing and the reading of its files, and then it no
            // longer counts as running.
            return false;
        }
    }
}
