using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Salient.Fuzzing;

/// <summary>Spoils good input. Most changes are small, so that the result gets past the first check and into the code behind it.</summary>
public sealed partial class Mutator(int seed) : Random(seed)
{
    private const int MostChanges = 3;

    private static readonly string[] OddNumbers =
    [
        "0", "1", "2", "3", "4", "5", "7", "8", "9", "10", "25", "99", "1000", "8000", "100000", "-1", "-2", "-999", "0.0001", "0.5", "-0",
        "2147483647", "-2147483648", "99999999999", "1e38", "-1e38", "NaN", "Infinity",
    ];

    private static readonly string[] OddTexts =
    [
        "", "", "", "abc", "True", "null", "兵", "😀", "\0", "\n", "\t", "'", "\"", "\\", "{0}", "<size=99999>", "<color=", "</color>", ".",
        "../x", "../../../../x", "..\\..\\..\\..\\x", ",", ";", " ", "_", "=", "|", "ID1001", "ID1115", "ID1200", "ID301", "ID9999",
        new('x', 300),
    ];

    // What a name from outside may be in place of a plain file name.
    private static readonly string[] OddPaths =
    [
        "../x", "..\\x", "../../../../x", "a/b", "a\\b", "a/", "/x", "\\x", "//server/x", "C:x", "C:\\x", "C:/x", ".", "..", "", " ",
    ];

    private static readonly string[] OddJson = ["null", "7", "true", "\"\"", "[]", "{}", "[null]", "[\"\"]", "[[1]]"];

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public bool OneIn(int times) => Next(times) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    public string Oddity() => Pick(OneIn(2) ? OddNumbers : OddTexts);

    /// <summary>
    /// A name that is no plain file name: a path that climbs or goes down, a rooted one, one on a drive, or hardly a name at all.
    /// Rooted paths lie in the home folder, where a test sees what they make.
    /// </summary>
    public string PathName(string home) => OneIn(6) ? Path.Combine(home, Pick(["x", "../x"])) : Pick(OddPaths);

    public int Number() => OneIn(4) ? Pick([int.MinValue, int.MaxValue, 1000]) : Next(-1, 24);

    /// <summary>Changes a text that is made of values and separators. The result always differs from it.</summary>
    public string Text(string text)
    {
        string changed = text;
        for (int changes = OneIn(3) ? MostChanges : 1; changes > 0 || changed == text; changes--)
        {
            changed = ChangeOnce(changed);
        }

        return changed;
    }

    /// <summary>Changes a JSON object: mostly inside one of its texts, sometimes its shape, sometimes its syntax.</summary>
    public string Json(string json)
    {
        if (OneIn(12))
        {
            return Text(json);
        }

        var root = JsonNode.Parse(json)!.AsObject();
        var (key, value) = Pick([.. root]);
        var leaf = value is JsonArray { Count: > 0 } list ? Pick([.. list])! : value!;
        if (!OneIn(12) && leaf.GetValueKind() == JsonValueKind.String)
        {
            leaf.ReplaceWith(Text(leaf.GetValue<string>()));
        }
        else if (OneIn(3))
        {
            root.Remove(key);
        }
        else
        {
            root[key] = JsonNode.Parse(Pick(OddJson));
        }

        return root.ToJsonString(Readable);
    }

    /// <summary>What a bad disk or line does: cuts the bytes short, flips a bit, or writes over a stretch.</summary>
    public byte[] Bytes(byte[] bytes)
    {
        int at = Next(bytes.Length);
        byte[] changed = [.. bytes];
        switch (Next(3))
        {
            case 0:
                return bytes[..at];
            case 1:
                changed[at] ^= (byte)(1 << Next(8));
                return changed;
            default:
                NextBytes(changed.AsSpan(at, Math.Min(16, bytes.Length - at)));
                return changed;
        }
    }

    [GeneratedRegex("([;, _=|\":])")]
    private static partial Regex Separator();

    private string ChangeOnce(string text)
    {
        // Values lie at the even positions, separators at the odd ones.
        var pieces = Separator().Split(text).ToList();
        int AnyValue() => Next(pieces.Count) / 2 * 2;
        int at = AnyValue();
        int stretch = Math.Min(2 * Next(1, OneIn(2) ? 2 : 24), pieces.Count - at);
        switch (Next(12))
        {
            case 0:
                pieces.RemoveRange(at, stretch);
                break;
            case 1:
                pieces.InsertRange(at, Enumerable.Repeat(string.Concat(pieces.GetRange(at, stretch)), OneIn(4) ? 40 : 1));
                break;
            case 2:
                pieces.RemoveRange(at, pieces.Count - at);
                break;
            case 3:
                pieces[at] = pieces[AnyValue()];
                break;
            case 4:
                pieces[Next(pieces.Count)] += Oddity();
                break;
            default:
                pieces[at] = double.TryParse(pieces[at], out _) && !OneIn(4) ? Pick(OddNumbers) : Oddity();
                break;
        }

        return string.Concat(pieces);
    }
}
