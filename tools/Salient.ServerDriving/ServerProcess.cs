using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;

namespace Salient.ServerDriving;

/// <summary>The real server executable on a free loopback port, with a data folder of its own.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("salient-server-").FullName;
    private readonly int? openFiles;
    private readonly TimeSpan patience;
    private Process? process;
    private TaskCompletionSource<(int, int)> room = new();

    /// <summary>Starts the server. If it does not start, it is ended and its folder removed, and the exception tells why.</summary>
    /// <param name="openFiles">A lower limit of open files and sockets than this process has, where there is `prlimit` (Linux).</param>
    /// <param name="patience">How long the server may take to say that it listens; a minute unless told otherwise.</param>
    public ServerProcess(int? openFiles = null, TimeSpan? patience = null)
    {
        this.openFiles = openFiles;
        this.patience = patience ?? TimeSpan.FromSeconds(60);
        try
        {
            Start();
        }
        catch
        {
            Directory.Delete(folder, recursive: true);
            throw;
        }
    }

    public IPEndPoint EndPoint { get; private set; } = new(IPAddress.Loopback, 0);

    /// <summary>How many connections the server said it keeps open at most, in all and from one address.</summary>
    /// <remarks>Waited for only when asked, so that a server that never says it can still be tried.</remarks>
    public (int Connections, int FromOneAddress) Room
    {
        get
        {
            try
            {
                return room.Task.WaitAsync(patience).GetAwaiter().GetResult();
            }
            catch (TimeoutException)
            {
                throw new TimeoutException($"The server has not said how many connections it keeps within {patience.TotalSeconds} s.");
            }
        }
    }

    /// <summary>The exit code of a server that has ended by itself; null while it runs, or once it is killed.</summary>
    public int? ExitCode => process is { HasExited: true } ? process.ExitCode : null;

    // Every project builds into artifacts/bin/<project>/<configuration>.
    private static string Executable => Path.GetFullPath(
        $"../../Salient.Server/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Salient.Server.dll", AppContext.BaseDirectory);

    /// <summary>Starts the server, after a <see cref="Kill"/> on the same port and data; one that does not start is ended.</summary>
    /// <remarks>All its clients register and log in from one address, hundreds of them at once under load.</remarks>
    public void Start()
    {
        process = Run(
            "--listen", $"{EndPoint}", "--hash-rounds", "10", "--registrations-per-hour", "1000000", "--login-failures-per-address", "1000000");
        try
        {
            EndPoint = IPEndPoint.Parse(Expect(@"Listening on ([\d.:]+)", "where it listens")[1].Value);
        }
        catch
        {
            Kill();
            throw;
        }

        room = new(TaskCreationOptions.RunContinuationsAsynchronously);
        _ = ReadOnAsync(process.StandardOutput, room);
    }

    /// <summary>The server's resident memory in MB, where there is /proc (Linux).</summary>
    public double ResidentMegabytes => File.ReadLines($"/proc/{process!.Id}/status")
        .Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024)
        .Single();

    /// <summary>SIGKILL, where there are signals.</summary>
    public void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    /// <summary>Runs an operator command, such as "staff", NAME, "99", and returns what it printed.</summary>
    public string Operate(params string[] command)
    {
        using var shell = Run(command);
        var report = shell.StandardOutput.ReadToEnd();
        shell.WaitForExit();
        return shell.ExitCode == 0 ? report : throw new InvalidOperationException($"'{string.Join(' ', command)}' failed.");
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(folder, recursive: true);
    }

    // The next line that the server prints as it starts, which has to match the pattern.
    private GroupCollection Expect(string pattern, string what)
    {
        string? line;
        try
        {
            line = process!.StandardOutput.ReadLineAsync().WaitAsync(patience).GetAwaiter().GetResult();
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"The server did not say {what} within {patience.TotalSeconds} s of its start.");
        }

        if (line is null)
        {
            var ending = process.WaitForExit(patience) ? $"ended with code {process.ExitCode}" : "closed its output";
            throw new InvalidOperationException($"The server {ending} before it said {what}.");
        }

        var match = Regex.Match(line, pattern);
        return match.Success ? match.Groups : throw new InvalidOperationException($"The server said \"{line}\" where it should say {what}.");
    }

    // Reads what the server prints, which it would otherwise wait to print, and picks out its room.
    private static async Task ReadOnAsync(StreamReader output, TaskCompletionSource<(int, int)> room)
    {
        try
        {
            while (await output.ReadLineAsync() is { } line)
            {
                if (Regex.Match(line, @"Room for (\d+) connections, (\d+) from one address") is { Success: true } said)
                {
                    room.TrySetResult((int.Parse(said.Groups[1].Value), int.Parse(said.Groups[2].Value)));
                }
            }
        }
        catch (ObjectDisposedException)
        {
            // Killed and let go.
        }

        room.TrySetException(new InvalidOperationException("The server ended without saying how many connections it keeps."));
    }

    private Process Run(params string[] arguments)
    {
        string[] command = ["dotnet", Executable, "--data-dir", folder, .. arguments];
        command = openFiles is { } limit ? ["prlimit", $"--nofile={limit}:{limit}", .. command] : command;
        return Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
    }
}
