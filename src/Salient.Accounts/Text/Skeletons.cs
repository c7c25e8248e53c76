using System.Globalization;
using System.Text;

namespace Salient.Accounts;

/// <summary>
/// What a name reads as, so that names that pass for each other are found: "𝐕ictor", "Ꮩictor", "Ｖｉｃｔｏｒ" and "victor" have one
/// skeleton. It is the confusable skeleton of Unicode's security mechanisms (UTS #39) of the name folded for compatibility and
/// case, from the Unicode data in Skeletons.txt, which also tells which characters are assigned at all.
/// </summary>
public static class Skeletons
{
    private static readonly Lazy<Tables> Data = new(Tables.Read);

    /// <summary>The skeleton: the text decomposed, each character replaced by what it stands for, and decomposed again.</summary>
    public static string Of(string text)
    {
        var standsFor = Data.Value.StandsFor;
        var mapped = new StringBuilder(text.Length);
        foreach (var rune in CanonicalForms.Decompose(text).EnumerateRunes())
        {
            if (standsFor.TryGetValue(rune.Value, out var target))
            {
                mapped.Append(target);
            }
            else
            {
                mapped.Append(rune.ToString());
            }
        }

        return CanonicalForms.Decompose(mapped.ToString());
    }

    /// <summary>Whether the character is assigned in the data, and is neither a private one nor half of a pair.</summary>
    public static bool IsKnown(Rune rune)
    {
        var known = Data.Value.Known;
        int low = 0, high = known.Count - 1;
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var (first, last) = known[middle];
            if (rune.Value < first)
            {
                high = middle - 1;
            }
            else if (rune.Value > last)
            {
                low = middle + 1;
            }
            else
            {
                return true;
            }
        }

        return false;
    }

    /// <param name="StandsFor">What each character that is not itself in a skeleton stands for.</param>
    /// <param name="Known">Runs of known characters, in order.</param>
    private sealed record Tables(Dictionary<int, string> StandsFor, List<(int First, int Last)> Known)
    {
        public static Tables Read()
        {
            using var stream = typeof(Skeletons).Assembly.GetManifestResourceStream("Skeletons.txt")!;
            using var reader = new StreamReader(stream);
            var tables = new Tables([], []);
            for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
            {
                var fields = line.Split(' ');
                switch (fields[0])
                {
                    case "s":
                        var run = fields[1].Split('+');
                        var (code, more) = (Hex(run[0]), run.Length > 1 ? Hex(run[1]) : 0);
                        var targets = fields.Skip(2).Select(Hex).ToArray();
                        for (var offset = 0; offset <= more; offset++)
                        {
                            tables.StandsFor.Add(code + offset, string.Concat(targets.Select(target => char.ConvertFromUtf32(target + offset))));
                        }

                        break;
                    case "k":
                        tables.Known.Add((Hex(fields[1]), Hex(fields[2])));
                        break;
                }
            }

            return tables;
        }

        private static int Hex(string field) => int.Parse(field, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}
