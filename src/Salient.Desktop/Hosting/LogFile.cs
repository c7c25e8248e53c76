namespace Salient.Desktop.Hosting;

/// <summary>Writes the game's log into the data folder, and keeps the log of the launch before beside it.</summary>
internal sealed class LogFile : IDisposable
{
    // A fault that recurs in every frame must not fill the disk.
    private const long LargestSize = 16 << 20;

    private readonly StreamWriter writer;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "salient.log");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(Path))
            {
                File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.log"), overwrite: true);
            }

            var file = File.Open(Path, FileMode.Create, FileAccess.Write, FileShare.Read | FileShare.Delete);
            writer = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write to the data folder {folder}. Choose another with --data-dir.");
        }

        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (writer)
        {
            writer.Dispose();
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (writer)
        {
            try
            {
                if (writer.BaseStream is { CanWrite: true, Position: < LargestSize })
                {
                    writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
                }
            }
            catch (IOException)
            {
                // A full disk loses the log, not the battle.
            }
        }
    }
}
