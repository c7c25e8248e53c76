namespace Salient.Content.Building;

/// <summary>
/// One of the files in the Tables folder: a header of field names, then a row a line with its id in the first column.
/// Blank lines and lines that start with # are skipped.
/// </summary>
public sealed class Tsv
{
    private const string ResourcePrefix = "Tables/";
    private const string Extension = ".tsv";

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Tsv> Loaded = new();

    private readonly Dictionary<string, TableRow> rowsById = [];

    public Tsv(string name, string text)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n').Where(line => line.Trim().Length > 0 && line[0] != '#').ToList();
        var header = lines[0].Split('\t');
        foreach (var cells in lines.Skip(1).Select(line => line.Split('\t')))
        {
            if (cells.Length > header.Length)
            {
                throw new InvalidDataException($"{name}: row {cells[0]} has {cells.Length} cells under {header.Length} headings.");
            }

            var row = new TableRow(cells[0]);
            foreach (var (field, value) in header.Zip(cells))
            {
                row[field] = value;
            }

            if (!rowsById.TryAdd(row.Id, row))
            {
                throw new InvalidDataException($"{name}: row {row.Id} is there twice.");
            }
        }

        Rows = [.. rowsById.Values];
    }

    /// <summary>The names of all table files, without their extension.</summary>
    public static IEnumerable<string> Names => ContentText.Names
        .Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal))
        .Select(name => name[ResourcePrefix.Length..^Extension.Length]);

    public IReadOnlyList<TableRow> Rows { get; }

    public TableRow this[string id] => rowsById[id];

    public static Tsv Load(string name) => Loaded.GetOrAdd(name, _ => new Tsv(name, ContentText.Read(ResourcePrefix + name + Extension)));
}
