using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Salient.Desktop.Tests.RealWindow;

/// <summary>A program in a process and on a virtual screen of its own, handled from outside as a player would.</summary>
internal sealed class WindowedProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("salient-").FullName;
    private readonly VirtualScreen screen;
    private readonly Process process;

    /// <param name="setUp">A shell command that readies the screen before the program starts, such as a keyboard's layout.</param>
    public WindowedProcess(Type inProgram, string? display = null, string? setUp = null, params string[] arguments)
    {
        screen = new VirtualScreen("-noreset", "-fbdir", folder);
        if (setUp is not null)
        {
            Run(setUp);
        }

        var start = new ProcessStartInfo("dotnet", [inProgram.Assembly.Location, "--data-dir", folder, .. arguments])
        {
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display ?? screen.Display;
        process = Process.Start(start)!;
    }

    /// <summary>How many lines of the log hold the text.</summary>
    public int CountInLog(string text) => LogLines.Count(line => line.Contains(text));

    public string[] LogLines => File.Exists(LogPath) ? File.ReadAllLines(LogPath) : [];

    /// <summary>How long ago the program last wrote to its log.</summary>
    public TimeSpan SinceLastLog => DateTime.UtcNow - File.GetLastWriteTimeUtc(LogPath);

    private string LogPath => Path.Combine(folder, "salient.log");

    /// <summary>The number of different pixel values on the screen, which the X server keeps in a file.</summary>
    public int CountColours()
    {
        const int PastHeader = 8192;
        var pixels = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0")).AsSpan(PastHeader);
        return MemoryMarshal.Cast<byte, int>(pixels).ToArray().Distinct().Count();
    }

    /// <summary>The number of different pixel values in a rectangle of the screen, given by its corners from the top left.</summary>
    public int CountColours(int left, int top, int right, int bottom)
    {
        var file = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Field(int index) => (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(index * 4));
        const int HeaderSize = 0, BytesPerLine = 12, ColourCount = 19, ColourBytes = 12;
        var pixels = file.AsSpan()[(Field(HeaderSize) + (Field(ColourCount) * ColourBytes))..];
        var seen = new HashSet<int>();
        for (int y = top; y < bottom; y++)
        {
            var row = MemoryMarshal.Cast<byte, int>(pixels.Slice(y * Field(BytesPerLine), Field(BytesPerLine)));
            foreach (var pixel in row[left..right])
            {
                seen.Add(pixel);
            }
        }

        return seen.Count;
    }

    /// <summary>Runs a shell command on the program's screen, such as one that changes the keyboard's layout.</summary>
    public void Run(string command)
    {
        using var shell = Process.Start(new ProcessStartInfo("sh", ["-c", command]) { Environment = { ["DISPLAY"] = screen.Display } })!;
        shell.WaitForExit();
        Assert.True(shell.ExitCode == 0, $"'{command}' failed.");
    }

    /// <summary>Waits for a line of the log that holds the text, and returns what follows it.</summary>
    public string WaitForLog(string text)
    {
        WaitUntil(() => LogLines.Any(line => line.Contains(text)), $"\"{text}\" in the log");
        return LogLines.First(line => line.Contains(text)).Split(text)[1];
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience && !process.HasExited, $"No {what}. The log:\n{string.Join('\n', LogLines)}");
            Thread.Sleep(100);
        }
    }

    /// <summary>Sends real events by an xdotool command.</summary>
    public void Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = screen.Display } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void AskToQuit() => Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();

    public (int Code, string Complaint) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd().Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        screen.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>A test that needs an X server of its own.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
