using System.Collections.Concurrent;
using System.Globalization;

namespace Salient.Accounts;

/// <summary>
/// Text values by key, in insertion order: a table (row id to row text) or one row (field name to value).
/// Reads by enumeration member allocate nothing, and a number is parsed only once.
/// </summary>
public sealed class DataPacket
{
    private readonly Dictionary<string, string> dataDict = [];
    private Dictionary<string, int>? wholeNumbers;
    private Dictionary<string, float>? realNumbers;

    public DataPacket(string tableText) => DecodeClass.FillDict(dataDict, tableText);

    public DataPacket(string recordText, char split1, char split2) => DecodeClass.FillDict(dataDict, recordText, split1, split2);

    public IReadOnlyDictionary<string, string> DataDict => dataDict;

    /// <summary>The value under the key's text form, or "" when there is none.</summary>
    public string GetData<T>(T key) where T : notnull => dataDict.TryGetValue(NameOf(key), out var value) ? value : "";

    /// <summary>Throws when the key is absent or its value is not a whole number.</summary>
    public int GetDataInt<T>(T key) where T : notnull
    {
        var name = NameOf(key);
        wholeNumbers ??= [];
        if (!wholeNumbers.TryGetValue(name, out var number))
        {
            wholeNumbers[name] = number = int.Parse(dataDict[name], CultureInfo.InvariantCulture);
        }

        return number;
    }

    /// <summary>Throws when the key is absent or its value is not a number.</summary>
    public float GetDataF<T>(T key) where T : notnull
    {
        var name = NameOf(key);
        realNumbers ??= [];
        if (!realNumbers.TryGetValue(name, out var number))
        {
            realNumbers[name] = number = float.Parse(dataDict[name], CultureInfo.InvariantCulture);
        }

        return number;
    }

    public void SetData<T>(T key, string value) where T : notnull
    {
        var name = NameOf(key);
        dataDict[name] = value;
        wholeNumbers?.Remove(name);
        realNumbers?.Remove(name);
    }

    /// <summary>All entries as record text: "key,value;" each.</summary>
    public string GetDataStr() => string.Concat(dataDict.Select(entry => $"{entry.Key},{entry.Value};"));

    private static string NameOf<T>(T key) where T : notnull =>
        typeof(T).IsEnum ? MemberNames<T>.Cache.GetOrAdd(key, static member => member.ToString()!) : key.ToString()!;

    private static class MemberNames<T> where T : notnull
    {
        public static readonly ConcurrentDictionary<T, string> Cache = new();
    }
}
