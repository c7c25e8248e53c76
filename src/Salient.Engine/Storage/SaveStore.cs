using System.Text;

namespace Salient.Engine.Storage;

/// <summary>
/// Whole files in the writable data folder. A write replaces the old file in one step or not at all, and once it returns it outlives a
/// crash of the game or of the machine.
/// </summary>
public static class SaveStore
{
    private const string TemporarySuffix = ".writing";
    private const string SetAsideSuffix = ".damaged";

    public static bool FileExists(string path) => File.Exists(DataFolders.InWritable(path));

    public static bool FolderExists(string path) => Directory.Exists(DataFolders.InWritable(path));

    /// <summary>The file names in a folder, sorted; none when the folder is missing.</summary>
    public static string[] ListFiles(string folder)
    {
        if (!FolderExists(folder))
        {
            return [];
        }

        return
        [
            .. new DirectoryInfo(DataFolders.InWritable(folder)).EnumerateFiles()
                .Select(file => file.Name)
                .Where(name => !name.EndsWith(TemporarySuffix, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
        ];
    }

    public static void Delete(string path)
    {
        if (FileExists(path))
        {
            File.Delete(DataFolders.InWritable(path));
        }
    }

    public static string ReadText(string path) => File.ReadAllText(DataFolders.InWritable(path));

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var target = DataFolders.InWritable(path);
        var temporary = target + TemporarySuffix;
        var folder = Path.GetDirectoryName(target)!;
        MakeFolder(folder);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, target, overwrite: true);
        FolderSync.Flush(folder);
    }

    // A new folder is a new name in its parent, which must reach the disk as well as the file's name in it. The search ends at the
    // root: when not even that is there (a drive or share that has gone), making the folder fails the save.
    private static void MakeFolder(string folder)
    {
        var made = new List<string>();
        for (var missing = Path.GetFullPath(folder); missing is not null && !Directory.Exists(missing); missing = Path.GetDirectoryName(missing))
        {
            made.Add(missing);
        }

        Directory.CreateDirectory(folder);
        made.ForEach(name => FolderSync.Flush(Path.GetDirectoryName(name)!));
    }

    /// <summary>Moves a file out of the way under a name that is still free, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        var source = DataFolders.InWritable(path);
        var kept = source + SetAsideSuffix;
        for (var number = 2; File.Exists(kept); number++)
        {
            kept = $"{source}{SetAsideSuffix}{number}";
        }

        File.Move(source, kept);
        return kept;
    }
}
