using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Salient.Engine.Storage;

/// <summary>
/// Values under text keys in one JSON file of the writable folder, encrypted when a password is given. Every operation on a file
/// that cannot be understood throws <see cref="DamagedSaveException"/> and leaves the file as it is.
/// </summary>
public sealed class SaveFile(string path, string? password = null)
{
    // One line, with Chinese left readable: players pass map files around by copy and paste.
    private static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string Path => path;

    public bool Exists => SaveStore.FileExists(path);

    /// <summary>The text of an unencrypted file that holds these values.</summary>
    public static string ToText(IReadOnlyDictionary<string, string> values) => JsonSerializer.Serialize(values, Format);

    public bool Contains(string key) => Read().ContainsKey(key);

    public bool TryLoad<T>(string key, [NotNullWhen(true)] out T? value)
    {
        if (!Read().TryGetValue(key, out var stored))
        {
            value = default;
            return false;
        }

        try
        {
            value = stored.Deserialize<T>() ?? throw new JsonException($"'{key}' has no value.");
            return value is IEnumerable<string?> texts && texts.Contains(null) ? throw new JsonException($"'{key}' has a gap.") : true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new DamagedSaveException(path, error);
        }
    }

    /// <summary>The text under a key, or an empty text when the key or the file is absent.</summary>
    public string LoadText(string key) => TryLoad<string>(key, out var text) ? text : "";

    public void Save<T>(string key, T value) => SaveAll([KeyValuePair.Create(key, value)]);

    /// <summary>Stores several values in one write, so that a crash cannot keep some and lose the others.</summary>
    public void SaveAll<T>(IEnumerable<KeyValuePair<string, T>> values)
    {
        var entries = Read();
        foreach (var (key, value) in values)
        {
            entries[key] = JsonSerializer.SerializeToElement(value);
        }

        var json = JsonSerializer.SerializeToUtf8Bytes(entries, Format);
        SaveStore.WriteBytes(path, password is null ? json : SaveCipher.Encrypt(json, password));
    }

    public void Delete() => SaveStore.Delete(path);

    /// <inheritdoc cref="SaveStore.SetAside"/>
    public string SetAside() => SaveStore.SetAside(path);

    private Dictionary<string, JsonElement> Read()
    {
        if (!Exists)
        {
            return [];
        }

        try
        {
            var json = password is null
                ? SaveStore.ReadText(path)
                : System.Text.Encoding.UTF8.GetString(SaveCipher.Decrypt(File.ReadAllBytes(DataFolders.InWritable(path)), password));
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("The file holds no keys.");
        }
        catch (Exception error) when (error is JsonException or CryptographicException or InvalidOperationException)
        {
            throw new DamagedSaveException(path, error);
        }
    }
}
