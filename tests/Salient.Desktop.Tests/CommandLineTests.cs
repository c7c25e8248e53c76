/*
 * Checks how CommandLine.Parse merges launch settings and how it reports mistakes. The cases write
 * JSON to a temporary file, pass its path with --settings, and look at the settings returned or
 * the LaunchException thrown.
 */
namespace Salient.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no two share this file; it exists on disk from
    /// here until Dispose.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void The_command_line_overrides_the_file_and_the_file_the_defaults()
    {
        File.WriteAllText(file, """{ "Window": "800x600", "Server": "example.org", "Edition": "FirstStore" }""");

        var settings = CommandLine.Parse(["--window=1920x1080", "--settings", file, "--data-dir", "saves"]);

        // Window is given in both places, so 1920x1080 shows the argument winning over 800x600;
        // Server and Edition come from the file alone.
        var expected = new LaunchSettings { Window = "1920x1080", Server = "example.org", Edition = Edition.FirstStore };
        Assert.Equal(expected with { DataDir = Path.GetFullPath("saves") }, settings);
    }

    [Theory]
    [InlineData("{}", "--widow 800x600", "--widow")]
    [InlineData("{}", "stray", "stray")]
    [InlineData("{}", "--data-dir --window 800x600", "--data-dir")]
    [InlineData("{}", "--window big", "big")]
    [InlineData("{}", "--edition Deluxe", "Deluxe")]
    [InlineData("{}", "--server a:b:c", "a:b:c")]
    [InlineData("{}", "--settings absent.json", "absent.json")]
    [InlineData("""{ "Widow": "800x600" }""", "--window 800x600", "Widow")]
    [InlineData("{ broken", "--window 800x600", "launch settings")]
    public void A_mistake_is_named_in_one_line(string json, string arguments, string named)
    {
        File.WriteAllText(file, json);

        // Split at spaces, so no argument in the cases can contain one.
        var failure = Assert.Throws<LaunchException>(() => CommandLine.Parse(["--settings", file, .. arguments.Split(' ')]));

        Assert.Contains(named, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }
}
