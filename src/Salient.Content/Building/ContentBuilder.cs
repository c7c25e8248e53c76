namespace Salient.Content.Building;

/// <summary>Makes the read-only data folder from the table files and every <see cref="ContentFilesAttribute"/> method.</summary>
public static class ContentBuilder
{
    private const char SourceOnlyMark = '_';

    public static ContentOutput Generate(string cipherKey, string? pictureCache = null)
    {
        var output = new ContentOutput(cipherKey) { PictureCache = pictureCache };
        foreach (var name in Tsv.Names.Where(name => name[0] != SourceOnlyMark))
        {
            output.Table(name, Tsv.Load(name).Rows);
        }

        foreach (var write in MarkedMethods.Of<ContentFilesAttribute, Action<ContentOutput>>())
        {
            write(output);
        }

        // The game loads every table, also those that have no rows.
        foreach (var name in Enum.GetNames<TableName>().Where(name => !output.Files.ContainsKey(ContentOutput.TablePath(name))))
        {
            output.Table(name, []);
        }

        return output;
    }

    /// <summary>Brings a folder in line with the output. Unchanged files are not touched, so a running game is not disturbed.</summary>
    public static void WriteTo(string folder, ContentOutput output)
    {
        Directory.CreateDirectory(folder);
        foreach (var (path, bytes) in output.Files)
        {
            var file = Path.GetFullPath(Path.Combine(folder, path));
            if (!File.Exists(file) || !File.ReadAllBytes(file).SequenceEqual(bytes))
            {
                Replace(file, bytes);
            }
        }

        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (!output.Files.ContainsKey(DataFolders.Normalize(Path.GetRelativePath(folder, file))))
            {
                File.Delete(file);
            }
        }
    }

    /// <summary>Writes a file so that nobody, not even the next build after an interrupted one, sees half of it.</summary>
    internal static void Replace(string file, byte[] bytes)
    {
        var draft = $"{file}.new";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, file, overwrite: true);
    }
}
