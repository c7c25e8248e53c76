namespace Salient.Server.Workshop;

/// <summary>How far a map has come on its way into the workshop.</summary>
public enum MapState
{
    Announced,
    Submitted,
    Approved,
}

/// <summary>The five sort orders, numbered as the client sends them.</summary>
public enum MapOrder
{
    Newest,
    MostDownloaded,
    BestRated,
    MostLiked,
    Cheapest,
}

/// <summary>The workshop's entry for one map.</summary>
public sealed record SharedMap
{
    private const int LowestPrice = 120;
    private const int HighestPrice = 3000;
    private const int LongestLocalId = 64;
    private const int HighestType = 2;

    public int Id { get; init; }

    /// <summary>The id in the map's own header, which is also its file name.</summary>
    public required string LocalId { get; init; }

    public required string Name { get; init; }

    public required string Author { get; init; }

    public required string AuthorUid { get; init; }

    public MapState State { get; init; }

    public required string Remix { get; init; }

    public int Type { get; init; }

    public required string MapSize { get; init; }

    public int Price { get; init; }

    public required string Info { get; init; }

    /// <summary>The characters of the map file.</summary>
    public int Length { get; init; }

    public int Downloads { get; init; }

    public int Good { get; init; }

    public int Bad { get; init; }

    /// <summary>The diamonds that the map has brought its author.</summary>
    public int Earned { get; init; }

    /// <summary>Reads the record that announces an upload; null when it is malformed.</summary>
    public static SharedMap? FromUploadRecord(string record)
    {
        if (record.Split(',') is not [_, var localId, var name, var author, var authorUid, _, var remix, var type,
                var size, _, var price, _, _, _, _, var info, ..]
            || localId.Length is 0 or > LongestLocalId
            || !localId.All(character => char.IsLetterOrDigit(character) || character is '_' or '-'))
        {
            return null;
        }

        return new SharedMap
        {
            LocalId = localId,
            Name = PlayerText.CleanLine(name, longest: 30),
            Author = author,
            AuthorUid = authorUid,
            Remix = remix == "1" ? "1" : "0",
            Type = int.TryParse(type, out var typeNumber) ? Math.Clamp(typeNumber, 0, HighestType) : 0,
            MapSize = PlayerText.CleanLine(size, longest: 12),
            Price = int.TryParse(price, out var diamonds) ? Math.Clamp(diamonds, LowestPrice, HighestPrice) : LowestPrice,
            Info = PlayerText.CleanLine(info, longest: 300),
        };
    }

    /// <summary>The sixteen fields of a list row.</summary>
    public string ToRow() => string.Join(
        ',', Id, LocalId, Name, Author, AuthorUid, State == MapState.Approved ? 1 : 0, Remix, Type, MapSize,
        Math.Round(Length / 1000m, 2, MidpointRounding.AwayFromZero), Price, Downloads, Good, Bad, Earned, Info);
}
