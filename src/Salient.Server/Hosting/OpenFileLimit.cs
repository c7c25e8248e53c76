using System.Runtime.InteropServices;

namespace Salient.Server.Hosting;

/// <summary>
/// How many files and sockets the process may hold open at once, as the system says at the time of asking. On Linux the runtime has
/// raised it to the hard limit by the time the server starts.
/// </summary>
public static class OpenFileLimit
{
    /// <summary>Taken where the system sets no such limit (Windows), or does not say.</summary>
    public const int Unknown = 65_536;

    private const int LinuxResource = 7;
    private const int OtherUnixResource = 8;

    public static int Read()
    {
        if (OperatingSystem.IsWindows())
        {
            return Unknown;
        }

        try
        {
            var resource = OperatingSystem.IsLinux() ? LinuxResource : OtherUnixResource;
            return GetLimit(resource, out var limit) == 0 ? (int)Math.Min(limit.Current, int.MaxValue) : Unknown;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return Unknown;
        }
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out ResourceLimit limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Most;
    }
}
