using System.Runtime.InteropServices;
using Salient.Engine.Hosting;

namespace Salient.Engine.Storage;

/// <summary>
/// Puts a folder's list of names on the disk. A renamed file is whole after a crash of the game, but only after this does the new
/// name outlive a power cut. Windows offers no such call and needs none.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Some file systems cannot flush a folder, and some systems lack the call. The file stands renamed all the same, so the save
        // has not failed, but it may not outlive a power cut.
        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
            {
                Log.Warning($"The folder {folder} could not be opened to be flushed: error {Marshal.GetLastPInvokeError()}");
                return;
            }

            if (Sync(handle) != 0)
            {
                Log.Warning($"The folder {folder} could not be flushed: error {Marshal.GetLastPInvokeError()}");
            }

            _ = Close(handle);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"The folder {folder} could not be flushed: {error.Message}");
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
