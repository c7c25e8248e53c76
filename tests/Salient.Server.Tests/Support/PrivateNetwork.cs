using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Salient.Server.Tests.Support;

/// <summary>
/// A network namespace of this test's own (Linux, as root), whose loopback has the addresses that the test asks for. It belongs to
/// one thread of this process; a socket made there, by <see cref="Make"/>, lives in that network for good, whichever thread uses it.
/// </summary>
public sealed class PrivateNetwork : IDisposable
{
    private const int NewNetwork = 0x40000000;
    private static readonly Lazy<string?> Refusal = new(() => Probe());

    private readonly BlockingCollection<Action> work = [];
    private readonly Thread thread;

    public PrivateNetwork(IEnumerable<IPAddress> addresses)
    {
        var ready = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        thread = new Thread(() =>
        {
            try
            {
                Enter();
                Run("link", "set", "lo", "up");
                foreach (var address in addresses)
                {
                    var bits = address.AddressFamily == AddressFamily.InterNetwork ? 32 : 128;
                    Run("address", "add", $"{address}/{bits}", "dev", "lo", "nodad");
                }

                ready.SetResult();
            }
            catch (Exception error)
            {
                ready.SetException(error);
                return;
            }

            foreach (var job in work.GetConsumingEnumerable())
            {
                job();
            }
        })
        { IsBackground = true, Name = "Private network" };
        thread.Start();
        ready.Task.GetAwaiter().GetResult();
    }

    /// <summary>Why no such network can be made here, or null when it can.</summary>
    public static string? WhyNot => Refusal.Value;

    /// <summary>Runs the maker on the network's thread, so that the sockets it makes are in the network.</summary>
    public T Make<T>(Func<T> make)
    {
        var made = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        work.Add(() =>
        {
            try
            {
                made.SetResult(make());
            }
            catch (Exception error)
            {
                made.SetException(error);
            }
        });
        return made.Task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        work.CompleteAdding();
        thread.Join();
        work.Dispose();
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "Network namespaces are Linux's.";
        }

        try
        {
            using var network = new PrivateNetwork([IPAddress.Parse("fd00::1")]);
            return null;
        }
        catch (Exception error)
        {
            return $"No network namespace of the test's own can be made here: {error.Message}";
        }
    }

    // Only this thread moves; the rest of the process stays where it was.
    private static void Enter()
    {
        if (Unshare(NewNetwork) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw new InvalidOperationException($"unshare failed with error {error}, as it does without CAP_SYS_ADMIN.");
        }
    }

    // Through the thread's own namespace, which a child started by another thread of the runtime would not share.
    private static void Run(params string[] arguments)
    {
        string[] command = [$"--net=/proc/{Environment.ProcessId}/task/{ThreadId()}/ns/net", "ip", .. arguments];
        using var process = Process.Start(new ProcessStartInfo("nsenter", command) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"ip {string.Join(' ', arguments)} failed: {complaint.Trim()}");
        }
    }

    [DllImport("libc", EntryPoint = "unshare", SetLastError = true)]
    private static extern int Unshare(int flags);

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();
}

/// <summary>A test that needs a <see cref="PrivateNetwork"/>, skipped where none can be made.</summary>
public sealed class PrivateNetworkFactAttribute : FactAttribute
{
    public override string? Skip => PrivateNetwork.WhyNot;
}
