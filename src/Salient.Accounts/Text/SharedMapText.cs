using System.Text.Json;

namespace Salient.Accounts;

/// <summary>The little that the workshop has to know about a map file: a JSON object whose "Base" text is the map's header.</summary>
public static class SharedMapText
{
    /// <summary>Null when the text has no readable header.</summary>
    public static (string Id, string AuthorUid)? ReadHeader(string mapText)
    {
        try
        {
            var header = JsonSerializer.Deserialize<Dictionary<string, string?>>(mapText)?.GetValueOrDefault("Base");
            return header?.Split(',') is [var id, _, _, _, _, var authorUid, ..] ? (id, authorUid) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
