namespace Salient.Accounts;

/// <summary>Parses table text and record text, and escapes user text that has to sit inside a record.</summary>
public static class DecodeClass
{
    private const int ShortestEntry = 3;

    /// <summary>Adds the lines of a table text (row id, tab, row text). A line without a tab or a repeated id throws.</summary>
    public static void FillDict(Dictionary<string, string> dict, string text) => AddEntries(dict, text, '\n', '\t');

    /// <summary>Replaces the entries with those of a record text. A piece without a value or a repeated key throws.</summary>
    public static void FillDict(Dictionary<string, string> dict, string text, char split1, char split2)
    {
        dict.Clear();
        AddEntries(dict, text, split1, split2);
    }

    /// <summary>Turns the two record separators into their full-width forms. Reading does not undo it.</summary>
    public static string Replace(string text) => text.Replace(',', '，').Replace(';', '；');

    private static void AddEntries(Dictionary<string, string> dict, string text, char entrySeparator, char pairSeparator)
    {
        foreach (var entry in text.Split(entrySeparator))
        {
            if (entry.AsSpan().Trim().Length < ShortestEntry)
            {
                continue;
            }

            var parts = entry.Split(pairSeparator);
            dict.Add(parts[0], parts[1]);
        }
    }
}
