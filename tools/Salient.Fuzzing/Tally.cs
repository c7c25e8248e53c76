using System.Runtime.CompilerServices;

namespace Salient.Fuzzing;

/// <summary>
/// The one line that a long test gives about what it did: its rounds, its outcomes, its faults. The test runner shows only passes
/// and failures, so when SALIENT_TALLIES names a folder, the line is also added to a file of this process there, and ./test
/// prints all such lines once the tests are over.
/// </summary>
public static class Tally
{
    private const string FolderSetting = "SALIENT_TALLIES";

    /// <summary>Writes "Class.Test: summary", the class taken to be the name of the caller's file.</summary>
    public static void Report(string summary, [CallerMemberName] string test = "", [CallerFilePath] string source = "")
    {
        string line = $"{Path.GetFileNameWithoutExtension(source)}.{test}: {summary}";
        Console.WriteLine(line);
        if (Environment.GetEnvironmentVariable(FolderSetting) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(Path.Combine(folder, $"{Environment.ProcessId}.txt"), line + "\n");
        }
    }
}
