using System.Globalization;

namespace Salient.Content.Building;

/// <summary>A row of a table while it is authored: <c>new TableRow("ID7") { ["ID"] = "ID7", ["Name"] = "…" }</c>.</summary>
public sealed class TableRow(string id)
{
    private readonly OrderedDictionary<string, string> fields = [];

    public string Id => id;

    /// <summary>The fields that have a value, in the order they were set.</summary>
    public IEnumerable<KeyValuePair<string, string>> Fields => fields.Where(entry => entry.Value.Length > 0);

    public string this[string field]
    {
        get => fields.GetValueOrDefault(field, "");
        set => fields[field] = value;
    }

    public int Int(string field) => int.Parse(this[field], CultureInfo.InvariantCulture);

    public float Float(string field) => float.Parse(this[field], CultureInfo.InvariantCulture);

    /// <summary>The entries of a blank-separated list.</summary>
    public string[] List(string field) => this[field].Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
