namespace Salient.Fuzzing;

/// <summary>
/// Notices what the rounds add to a folder. New files may lie only directly in the places named, under names that every platform
/// takes as they are; a new folder only on the way to such a place. Anything else, such as the folder that a map id with a slash
/// makes, is a fault.
/// </summary>
public sealed class FolderWatch
{
    private static readonly char[] BadInNames = ['\\', '/', ':', '*', '?', '"', '<', '>', '|'];

    // Some systems drop these at the end of a name, and a name that starts with a dot is hidden or has no stem.
    private static readonly char[] BadAtEnds = ['.', ' '];

    private readonly string root;
    private readonly string[] places;
    private HashSet<string> known;

    /// <param name="root">The folder watched.</param>
    /// <param name="places">The folders, relative to the root and spelt with "/", in which new files belong; "" is the root.</param>
    public FolderWatch(string root, params string[] places)
    {
        (this.root, this.places) = (root, [.. places.Select(place => place.TrimEnd('/'))]);
        known = Entries();
    }

    /// <summary>Throws for what has appeared where it does not belong since the last look.</summary>
    public void Look()
    {
        var now = Entries();
        string[] strays = [.. now.Except(known).Where(entry => !Belongs(entry)).Order(StringComparer.Ordinal)];
        known = now;
        if (strays.Length > 0)
        {
            throw new InvalidOperationException($"Made where nothing belongs: {string.Join(", ", strays)}");
        }
    }

    private HashSet<string> Entries() =>
    [
        .. Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
            .Select(entry => Path.GetRelativePath(root, entry).Replace(Path.DirectorySeparatorChar, '/')),
    ];

    private bool Belongs(string entry)
    {
        if (Directory.Exists(Path.Combine(root, entry)))
        {
            return places.Any(place => $"{place}/".StartsWith($"{entry}/", StringComparison.Ordinal));
        }

        string name = Path.GetFileName(entry);
        return places.Contains(Path.GetDirectoryName(entry)?.Replace(Path.DirectorySeparatorChar, '/'))
            && name.IndexOfAny(BadInNames) < 0 && !name.Any(char.IsControl)
            && !BadAtEnds.Contains(name[0]) && !BadAtEnds.Contains(name[^1]);
    }
}
