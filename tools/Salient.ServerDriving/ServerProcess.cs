using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;

namespace Salient.ServerDriving;

/// <summary>The real server executable on a free loopback port, with a data folder of its own.</summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("salient-server-").FullName;
    private readonly int? openFiles;
    private Process? process;

    /// <param name="openFiles">A lower limit of open files and sockets than this process has, where there is `prlimit` (Linux).</param>
    public ServerProcess(int? openFiles = null)
    {
        this.openFiles = openFiles;
        Start();
    }

    public IPEndPoint EndPoint { get; private set; } = new(IPAddress.Loopback, 0);

    /// <summary>How many connections the server said it keeps open at most, in all and from one address.</summary>
    public (int Connections, int FromOneAddress) Room { get; private set; }

    // Every project builds into artifacts/bin/<project>/<configuration>.
    private static string Executable => Path.GetFullPath(
        $"../../Salient.Server/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Salient.Server.dll", AppContext.BaseDirectory);

    /// <summary>Starts the server, after a <see cref="Kill"/> on the same port and data.</summary>
    /// <remarks>All its clients register and log in from one address, hundreds of them at once under load.</remarks>
    public void Start()
    {
        process = Run(
            "--listen", $"{EndPoint}", "--hash-rounds", "10", "--registrations-per-hour", "1000000", "--login-failures-per-address", "1000000");
        var greeting = ReadLine();
        EndPoint = IPEndPoint.Parse(Regex.Match(greeting, @"Listening on ([\d.:]+)").Groups[1].Value);
        var room = Regex.Match(ReadLine(), @"Room for (\d+) connections, (\d+) from one address").Groups;
        Room = (int.Parse(room[1].Value), int.Parse(room[2].Value));
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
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

    private string ReadLine() => process!.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult() ?? "";

    private Process Run(params string[] arguments)
    {
        string[] command = ["dotnet", Executable, "--data-dir", folder, .. arguments];
        command = openFiles is { } limit ? ["prlimit", $"--nofile={limit}:{limit}", .. command] : command;
        return Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
    }
}
