using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Salient.Playtesting;

/// <summary>An X server that shows nothing, so that a window can be opened on a machine without a screen.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    /// <param name="options">Further arguments for Xvfb.</param>
    public VirtualScreen(params string[] options)
    {
        // The server picks a free display number and prints it once it is ready.
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp", .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new InvalidOperationException("There is no display, and no Xvfb to stand in for one. Install the package xvfb.");
        }

        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Display { get; }

    /// <summary>Gives this process a screen for the rest of its life, if it has none.</summary>
    public static void EnsureForThisProcess()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }

        var display = new VirtualScreen("-terminate").Display;
        Environment.SetEnvironmentVariable("DISPLAY", display);

        // Native libraries read the C library's environment, which is not the runtime's.
        _ = SetNativeVariable("DISPLAY", display, overwrite: 1);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
