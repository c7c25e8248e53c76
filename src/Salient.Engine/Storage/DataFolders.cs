namespace Salient.Engine.Storage;

/// <summary>The two places where files live: the player's own folder and the content that ships with the game.</summary>
public static class DataFolders
{
    private const string ContentFolderName = "content";

    /// <summary>Saves, maps and the log. Empty until the launcher sets it, so that nothing is written to a guessed place.</summary>
    public static string Writable { get; set; } = "";

    /// <summary>The output of the content build.</summary>
    public static string ReadOnly { get; set; } = FindContent();

    /// <summary>The full path of a file in the writable folder; a path that is already rooted is left alone.</summary>
    public static string InWritable(string path) => Writable.Length > 0 || Path.IsPathRooted(path)
        ? Path.Combine(Writable, Normalize(path))
        : throw new InvalidOperationException("The writable data folder is not set.");

    public static string InReadOnly(string path) => Path.Combine(ReadOnly, Normalize(path));

    /// <summary>Data paths may be spelt with either kind of slash.</summary>
    public static string Normalize(string path) => path.Replace('\\', '/');

    /// <summary>Whether a name from outside can be used as a file name on every platform without leaving its folder.</summary>
    public static bool IsPlainFileName(string? name)
    {
        const int LongestNameInBytes = 200;
        return !string.IsNullOrWhiteSpace(name)
            && name is not ("." or "..")
            && System.Text.Encoding.UTF8.GetByteCount(name) <= LongestNameInBytes
            && !name.Any(character => char.IsControl(character) || "/\\:*?\"<>|".Contains(character));
    }

    /// <summary>
    /// Whether a name from outside may name a new file: a plain file name with no space or dot at either end, since some systems
    /// drop those at the end of a name, and a name that starts with one is hidden or easily misread.
    /// </summary>
    public static bool IsPlainNewFileName(string? name) =>
        IsPlainFileName(name) && name![0] is not (' ' or '.') && name[^1] is not (' ' or '.');

    // A published game has its content beside the executable; a developer's build runs from artifacts/bin/<project>/<configuration>.
    private static string FindContent()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, ContentFolderName);
        return Directory.Exists(beside) ? beside : Path.GetFullPath($"../../../{ContentFolderName}", AppContext.BaseDirectory);
    }
}
