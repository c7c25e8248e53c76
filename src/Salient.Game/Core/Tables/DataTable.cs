namespace Salient.Game.Core;

/// <summary>A loaded table: the text of each row, and the same row parsed once for all readers to share.</summary>
public sealed class DataTable
{
    private readonly Dictionary<string, DataPacket> rows;

    /// <summary>Throws when the text breaks the table format or repeats an id.</summary>
    public DataTable(string text)
    {
        Packet = new DataPacket(text);
        rows = Packet.DataDict.ToDictionary(row => row.Key, row => ParseRow(row.Value));
    }

    /// <summary>Row id to row text.</summary>
    public DataPacket Packet { get; }

    /// <summary>The row ids in file order.</summary>
    public string[] Ids => [.. Packet.DataDict.Keys];

    /// <summary>The shared row, which nobody may change. Throws for an unknown id.</summary>
    public DataPacket this[string id] => rows[id];

    public bool Contains(string id) => rows.ContainsKey(id);

    /// <summary>The row's text, or "" for an unknown id.</summary>
    public string Text(string id) => Packet.GetData(id);

    /// <summary>A row of the caller's own; empty for an unknown id.</summary>
    public DataPacket Fresh(string id) => ParseRow(Text(id));

    private static DataPacket ParseRow(string text) => new(text, ';', ',');
}
