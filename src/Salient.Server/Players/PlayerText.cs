using System.Globalization;
using System.Text;

namespace Salient.Server.Players;

/// <summary>Text that one player writes and others read.</summary>
public static class PlayerText
{
    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;
    private const int TextStyle = 0xFE0E;
    private const int EmojiStyle = 0xFE0F;
    private const int BlackFlag = 0x1F3F4;
    private const int FirstTag = 0xE0020;
    private const int LastTag = 0xE007E;
    private const int CancelTag = 0xE007F;

    // Whatever a line keeps lies within so many times its longest: what comes after it is never looked at.
    private const int UnitsLookedAt = 4;

    // Pictographs, emoji among them: what a joiner binds into one emoji, and what may be drawn as text or as emoji.
    private static readonly (int First, int Last)[] Pictographic =
    [
        (0x00A9, 0x00A9), (0x00AE, 0x00AE), (0x203C, 0x203C), (0x2049, 0x2049), (0x2122, 0x2122), (0x2139, 0x2139),
        (0x2194, 0x2199), (0x21A9, 0x21AA), (0x231A, 0x231B), (0x2328, 0x2328), (0x2388, 0x2388), (0x23CF, 0x23CF),
        (0x23E9, 0x23F3), (0x23F8, 0x23FA), (0x24C2, 0x24C2), (0x25AA, 0x25AB), (0x25B6, 0x25B6), (0x25C0, 0x25C0),
        (0x25FB, 0x25FE), (0x2600, 0x2605), (0x2607, 0x2612), (0x2614, 0x2685), (0x2690, 0x2705), (0x2708, 0x2712),
        (0x2714, 0x2714), (0x2716, 0x2716), (0x271D, 0x271D), (0x2721, 0x2721), (0x2728, 0x2728), (0x2733, 0x2734),
        (0x2744, 0x2744), (0x2747, 0x2747), (0x274C, 0x274C), (0x274E, 0x274E), (0x2753, 0x2755), (0x2757, 0x2757),
        (0x2763, 0x2767), (0x2795, 0x2797), (0x27A1, 0x27A1), (0x27B0, 0x27B0), (0x27BF, 0x27BF), (0x2934, 0x2935),
        (0x2B05, 0x2B07), (0x2B1B, 0x2B1C), (0x2B50, 0x2B50), (0x2B55, 0x2B55), (0x3030, 0x3030), (0x303D, 0x303D),
        (0x3297, 0x3297), (0x3299, 0x3299), (0x1F000, 0x1F0FF), (0x1F10D, 0x1F10F), (0x1F12F, 0x1F12F), (0x1F16C, 0x1F171),
        (0x1F17E, 0x1F17F), (0x1F18E, 0x1F18E), (0x1F191, 0x1F19A), (0x1F1AD, 0x1F1E5), (0x1F201, 0x1F20F), (0x1F21A, 0x1F21A),
        (0x1F22F, 0x1F22F), (0x1F232, 0x1F23A), (0x1F23C, 0x1F23F), (0x1F249, 0x1F3FA), (0x1F400, 0x1F53D), (0x1F546, 0x1F64F),
        (0x1F680, 0x1F6FF), (0x1F774, 0x1F77F), (0x1F7D5, 0x1F7FF), (0x1F80C, 0x1F80F), (0x1F848, 0x1F84F), (0x1F85A, 0x1F85F),
        (0x1F888, 0x1F88F), (0x1F8AE, 0x1F8FF), (0x1F90C, 0x1F93A), (0x1F93C, 0x1F945), (0x1F947, 0x1FAFF), (0x1FC00, 0x1FFFD),
    ];

    // The scripts whose letters join, or make conjuncts, and in which a joiner or a non-joiner between two letters changes the word:
    // Arabic, Syriac, N'Ko and their neighbours, the scripts of India, Myanmar, Mongolian, Phags-pa and the later joining scripts.
    private static readonly (int First, int Last)[] Joining =
    [
        (0x0600, 0x08FF), (0x0900, 0x0DFF), (0x1000, 0x109F), (0x1800, 0x18AF), (0xA840, 0xA87F), (0xA8E0, 0xA8FF), (0xFB50, 0xFDFF),
        (0xFE70, 0xFEFC), (0x10AC0, 0x10AFF), (0x10B80, 0x10BAF), (0x10D00, 0x10D3F), (0x10F30, 0x10F6F),
    ];

    /// <summary>Cuts the text short and takes out what would break a record or be read as markup.</summary>
    public static string Clean(string text, int longest) =>
        Shorten(string.Concat(DecodeClass.Replace(text).Where(character => !char.IsControl(character))), longest)
            .Replace('<', '＜')
            .Replace('>', '＞')
            .Trim();

    /// <summary>
    /// As <see cref="Clean"/>, and without what would turn the line round or draw as nothing, so that it reads as sent: an invisible
    /// character stays only where it belongs to what is drawn, a joiner inside an emoji or between the letters of a script that
    /// joins, an emoji or text style after a character that has both, the tags of a flag. Only the start of a long text is read.
    /// </summary>
    public static string CleanLine(string text, int longest) => Clean(WithoutStrayInvisible(Start(text, longest * UnitsLookedAt)), longest);

    /// <summary>At most so many UTF-16 units, never half of a character.</summary>
    public static string Shorten(string text, int longest)
    {
        int end = 0;
        for (int next; end < text.Length && (next = end + StringInfo.GetNextTextElementLength(text, end)) <= longest;)
        {
            end = next;
        }

        return text[..end];
    }

    private static string Start(string text, int units) =>
        text.Length <= units ? text : text[..(char.IsHighSurrogate(text[units - 1]) ? units - 1 : units)];

    private static string WithoutStrayInvisible(string text)
    {
        if (!PlayerNames.HasInvisible(text))
        {
            return text;
        }

        var runes = text.EnumerateRunes().ToArray();
        var kept = new StringBuilder(text.Length);
        int? last = null;
        for (var at = 0; at < runes.Length; at++)
        {
            if (!IsInvisible(runes[at]) || Belongs(runes, at, last))
            {
                kept.Append(runes[at].ToString());
                last = runes[at].Value;
            }
        }

        return kept.ToString();
    }

    // Whether the invisible character at the position belongs to what the last kept one and the next one draw.
    private static bool Belongs(Rune[] runes, int at, int? last)
    {
        var next = at + 1 < runes.Length ? runes[at + 1].Value : (int?)null;
        return runes[at].Value switch
        {
            ZeroWidthJoiner when IsEmoji(last) && IsIn(next, Pictographic) => true,
            ZeroWidthJoiner or ZeroWidthNonJoiner => IsJoiningLetter(last) && IsJoiningLetter(next),
            TextStyle or EmojiStyle => IsIn(last, Pictographic) || last is '#' or '*' or (>= '0' and <= '9'),
            >= FirstTag and <= LastTag => (last is BlackFlag or (>= FirstTag and <= LastTag)) && EndsFlag(runes, at),
            CancelTag => last is >= FirstTag and <= LastTag,
            _ => false,
        };
    }

    // Whether the tags from the position on are closed by a cancel tag, as those of a flag are.
    private static bool EndsFlag(Rune[] runes, int at)
    {
        while (at < runes.Length && runes[at].Value is >= FirstTag and <= LastTag)
        {
            at++;
        }

        return at < runes.Length && runes[at].Value == CancelTag;
    }

    // What a joiner may follow in an emoji: a pictograph, a skin tone, an emoji style or the end of a flag's tags.
    private static bool IsEmoji(int? last) => IsIn(last, Pictographic) || last is (>= 0x1F3FB and <= 0x1F3FF) or EmojiStyle or CancelTag;

    // A letter, or a mark on one, such as the virama that a joiner follows in a conjunct of the scripts of India.
    private static bool IsJoiningLetter(int? value) =>
        IsIn(value, Joining) && Rune.GetUnicodeCategory(new Rune(value!.Value)) is <= UnicodeCategory.SpacingCombiningMark;

    private static bool IsIn(int? value, (int First, int Last)[] ranges) =>
        value is { } found && Array.Exists(ranges, range => found >= range.First && found <= range.Last);

    private static bool IsInvisible(Rune rune) => rune.Value >= 0xAD && PlayerNames.HasInvisible(rune.ToString());
}
