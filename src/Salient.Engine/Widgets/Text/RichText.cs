using System.Globalization;
using System.Text;

namespace Salient.Engine.Widgets;

/// <summary>One character with its look and, once laid out, its place on its line.</summary>
internal struct Glyph
{
    public int Character;

    /// <summary>Where in the text the character starts.</summary>
    public int Index;
    public float Size;
    public FontStyle Style;

    /// <summary>Null is the label's own colour.</summary>
    public Color? Color;
    public float X;
    public float Advance;
}

/// <summary>Reads the tags color, size and b. Anything else in angle brackets is ordinary text.</summary>
internal static class RichText
{
    private const int LongestTag = 24;
    private const int DeepestNesting = 8;
    private const float LargestSize = 200;

    /// <summary>Named colours, a little softer than the pure ones so that they read on dark panels.</summary>
    private static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xF0664CFF,
        ["green"] = 0x8FD16AFF,
        ["lime"] = 0xA6F06AFF,
        ["blue"] = 0x6FA8F0FF,
        ["lightblue"] = 0xADD8E6FF,
        ["cyan"] = 0x6FE0F0FF,
        ["yellow"] = 0xFFD75EFF,
        ["orange"] = 0xFFA040FF,
        ["purple"] = 0xC08AF0FF,
        ["magenta"] = 0xF07AE0FF,
        ["white"] = 0xFFFFFFFF,
        ["grey"] = 0xA0A090FF,
        ["gray"] = 0xA0A090FF,
        ["black"] = 0x000000FF,
    };

    public static void Parse(string text, bool readTags, float size, FontStyle style, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Span<Glyph> looks = stackalloc Glyph[DeepestNesting];
        looks[0] = new Glyph { Size = size, Style = style };
        int depth = 0;
        for (int i = 0; i < text.Length;)
        {
            if (readTags && text[i] == '<' && ReadTag(text.AsSpan(i + 1), looks, ref depth) is > 0 and var length)
            {
                i += length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int used);
            glyphs.Add(looks[depth] with { Character = rune.Value, Index = i });
            i += used;
        }
    }

    /// <summary>Applies the tag that follows an opening bracket and returns its whole length, or 0 if it is none of ours.</summary>
    private static int ReadTag(ReadOnlySpan<char> rest, Span<Glyph> looks, ref int depth)
    {
        int end = rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>');
        var tag = rest[..Math.Max(0, end)];
        var look = looks[depth];
        if (tag is "/color" or "/size" or "/b")
        {
            depth = Math.Max(0, depth - 1);
            return end + 2;
        }

        if (tag is "b")
        {
            look.Style = FontStyle.Bold;
        }
        else if (tag.StartsWith("color="))
        {
            look.Color = ParseColor(tag["color=".Length..].Trim("\"'")) ?? look.Color;
        }
        else if (tag.StartsWith("size="))
        {
            look.Size = int.TryParse(tag["size=".Length..], out int size) ? Math.Clamp(size, 1, LargestSize) : look.Size;
        }
        else
        {
            return 0;
        }

        depth = Math.Min(depth + 1, looks.Length - 1);
        looks[depth] = look;
        return end + 2;
    }

    private static Color? ParseColor(ReadOnlySpan<char> text)
    {
        if (!NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out uint rgba))
        {
            if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
                || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgba))
            {
                return null;
            }

            rgba = digits.Length == 6 ? rgba << 8 | 0xFF : rgba;
        }

        return new Color((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);
    }
}
