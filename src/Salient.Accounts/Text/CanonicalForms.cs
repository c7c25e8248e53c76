using System.Globalization;
using System.Text;

namespace Salient.Accounts;

/// <summary>
/// The composed (NFC) and decomposed (NFD) forms of Unicode text, in which text that reads the same is written the same. The
/// runtime goes without the system's Unicode library, whose normalisation it would need, so the game composes text itself from
/// the Unicode data in Normalization.txt.
/// </summary>
public static class CanonicalForms
{
    // Text below the first combining mark is composed as it stands, and below the first accented letter decomposed too.
    private const char FirstMark = '\u0300';
    private const char FirstAccented = '\u00C0';

    // The syllables of Hangul are composed by arithmetic rather than by table.
    private const int SyllableBase = 0xAC00, LeadBase = 0x1100, VowelBase = 0x1161, TrailBase = 0x11A7;
    private const int Leads = 19, Vowels = 21, Trails = 28, Syllables = Leads * Vowels * Trails;

    private static readonly Lazy<Tables> Data = new(Tables.Read);

    public static string Compose(string text) => text.All(character => character < FirstMark) ? text : Compose(Decomposed(text));

    public static string Decompose(string text) =>
        text.All(character => character < FirstAccented) ? text : string.Concat(Decomposed(text).Select(code => new Rune(code)));

    private static List<int> Decomposed(string text)
    {
        var codes = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            AddDecomposed(rune.Value, codes);
        }

        PutMarksInOrder(codes);
        return codes;
    }

    private static void AddDecomposed(int code, List<int> codes)
    {
        if (code - SyllableBase is >= 0 and < Syllables and var syllable)
        {
            codes.Add(LeadBase + (syllable / (Vowels * Trails)));
            codes.Add(VowelBase + (syllable % (Vowels * Trails) / Trails));
            if (syllable % Trails > 0)
            {
                codes.Add(TrailBase + (syllable % Trails));
            }
        }
        else if (Data.Value.Parts.TryGetValue(code, out var parts))
        {
            Array.ForEach(parts, part => AddDecomposed(part, codes));
        }
        else
        {
            codes.Add(code);
        }
    }

    // Marks that follow one another are sorted by their class, those of one class keeping their order; a stable sort of each run
    // keeps a long run of marks from taking the square of its length.
    private static void PutMarksInOrder(List<int> codes)
    {
        for (var start = 0; start < codes.Count; start++)
        {
            var end = start;
            while (end < codes.Count && ClassOf(codes[end]) > 0)
            {
                end++;
            }

            if (end - start > 1)
            {
                var sorted = codes.GetRange(start, end - start).OrderBy(ClassOf).ToList();
                codes.RemoveRange(start, end - start);
                codes.InsertRange(start, sorted);
            }

            start = end;
        }
    }

    private static string Compose(List<int> codes)
    {
        var composed = new StringBuilder(codes.Count);
        var written = new List<int>(codes.Count);
        var starter = -1;
        var lastClass = 0;
        foreach (var code in codes)
        {
            var codeClass = ClassOf(code);
            bool reachesStarter = starter >= 0 && (lastClass == 0 ? written.Count - 1 == starter : lastClass < codeClass);
            if (reachesStarter && Composite(written[starter], code) is { } composite)
            {
                written[starter] = composite;
                continue;
            }

            (starter, lastClass) = codeClass == 0 ? (written.Count, 0) : (starter, codeClass);
            written.Add(code);
        }

        written.ForEach(code => composed.Append(new Rune(code)));
        return composed.ToString();
    }

    private static int? Composite(int first, int second)
    {
        if (first - LeadBase is >= 0 and < Leads and var lead && second - VowelBase is >= 0 and < Vowels and var vowel)
        {
            return SyllableBase + (((lead * Vowels) + vowel) * Trails);
        }

        if (first - SyllableBase is >= 0 and < Syllables and var syllable && syllable % Trails == 0
            && second - TrailBase is > 0 and < Trails)
        {
            return first + (second - TrailBase);
        }

        return Data.Value.Composites.TryGetValue(((long)first << 21) | (uint)second, out var composite) ? composite : null;
    }

    private static int ClassOf(int code)
    {
        var classes = Data.Value.Classes;
        int low = 0, high = classes.Count - 1;
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var (first, last, value) = classes[middle];
            if (code < first)
            {
                high = middle - 1;
            }
            else if (code > last)
            {
                low = middle + 1;
            }
            else
            {
                return value;
            }
        }

        return 0;
    }

    /// <param name="Parts">Each decomposable character's one or two parts.</param>
    /// <param name="Composites">The character that two parts compose, by the first part in the high bits.</param>
    /// <param name="Classes">Runs of characters of one combining class other than 0, in order.</param>
    private sealed record Tables(Dictionary<int, int[]> Parts, Dictionary<long, int> Composites, List<(int First, int Last, int Class)> Classes)
    {
        public static Tables Read()
        {
            using var stream = typeof(CanonicalForms).Assembly.GetManifestResourceStream("Normalization.txt")!;
            using var reader = new StreamReader(stream);
            var tables = new Tables([], [], []);
            var excluded = new HashSet<int>();
            for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
            {
                if (line.StartsWith('#'))
                {
                    continue;
                }

                var fields = line.Split(' ');
                var numbers = fields.Skip(1).Select(field => int.Parse(field, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToArray();
                switch (fields[0])
                {
                    case "d":
                        tables.Parts.Add(numbers[0], numbers[1..]);
                        break;
                    case "x":
                        excluded.Add(numbers[0]);
                        break;
                    case "c":
                        // The class alone is written in decimal.
                        tables.Classes.Add((numbers[0], numbers[1], int.Parse(fields[3], CultureInfo.InvariantCulture)));
                        break;
                }
            }

            foreach (var (code, parts) in tables.Parts)
            {
                // Singletons, excluded characters and marks that decompose are never composed.
                if (parts is [var first, var second] && !excluded.Contains(code) && tables.ClassOf(code) == 0 && tables.ClassOf(first) == 0)
                {
                    tables.Composites.Add(((long)first << 21) | (uint)second, code);
                }
            }

            return tables;
        }

        private int ClassOf(int code) => Classes.Find(run => code >= run.First && code <= run.Last).Class;
    }
}
