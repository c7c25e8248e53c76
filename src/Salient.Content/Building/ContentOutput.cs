using System.Text;

namespace Salient.Content.Building;

/// <summary>Collects the files of the read-only data folder, by their paths inside it.</summary>
public sealed class ContentOutput(string cipherKey)
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, byte[]> Files => files;

    /// <summary>The folder in which baked pictures are kept from build to build. Without one, none are baked.</summary>
    public string? PictureCache { get; init; }

    public static string TablePath(string name) => $"Data/{name}.txt";

    public void Plain(string path, string text) => Binary(path, Encoding.UTF8.GetBytes(text));

    public void Binary(string path, byte[] bytes)
    {
        if (!files.TryAdd(DataFolders.Normalize(path), bytes))
        {
            throw new InvalidDataException($"{path} is written twice.");
        }
    }

    public void Enciphered(string path, string text) => Plain(path, StringEncryption.Encrypt(text, cipherKey));

    /// <summary>Writes one of the client's tables: a line for each row, made of its id, a tab and "field,value;" pieces.</summary>
    public void Table(string name, IEnumerable<TableRow> rows)
    {
        var text = new StringBuilder();
        foreach (var row in rows)
        {
            text.Append(row.Id).Append('\t');
            foreach (var (field, value) in row.Fields)
            {
                if (value.AsSpan().ContainsAny(",;\t\n"))
                {
                    throw new InvalidDataException($"{name}: {field} of row {row.Id} holds a separator; use the full-width form.");
                }

                text.Append($"{field},{value};");
            }

            text.Append('\n');
        }

        Enciphered(TablePath(name), text.ToString());
    }
}
