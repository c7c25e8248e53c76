using System.Text.Json;

namespace Salient.Accounts;

/// <summary>The little that the workshop has to know about a map file: a JSON object whose "Base" text begins with the map's id.</summary>
public static class SharedMapText
{
    /// <summary>The id in the map's header, or null when the text has no readable header.</summary>
    public static string? ReadId(string mapText)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(mapText)?.GetValueOrDefault("Base")?.Split(',')[0];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
