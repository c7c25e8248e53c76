using System.Globalization;
using System.Text;

namespace Salient.Accounts;

/// <summary>
/// What a player's name may be, so that no name reads as another's, and how names are compared. A name is counted in characters
/// as the player sees them: a letter with its accents, or an emoji, is one.
/// </summary>
public static class PlayerNames
{
    public const int Shortest = 2;
    public const int Longest = 12;

    /// <summary>Twelve flags or emoji with a skin tone fill it; it keeps marks stacked on a letter from filling a line or a record.</summary>
    public const int LongestInUnits = 48;

    /// <summary>Vietnamese puts two marks on a letter, as in "Nguyễn"; more than this only piles accents up over the line.</summary>
    public const int MostMarksOnALetter = 4;

    private const string Barred = "/|\\<:>\"'，,;";

    // Code points that draw as nothing: every default-ignorable one, and the fillers that stand for a blank letter.
    private static readonly (int First, int Last)[] Invisible =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x2800, 0x2800), (0x3164, 0x3164), (0xFE00, 0xFE0F),
        (0xFEFF, 0xFEFF), (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    // The scripts whose letters pass for each other's; letters of other scripts belong to none of these.
    private static readonly (int First, int Last, Script Script)[] Lookalikes =
    [
        ('A', 'Z', Script.Latin), ('a', 'z', Script.Latin), (0x00AA, 0x00AA, Script.Latin), (0x00BA, 0x00BA, Script.Latin),
        (0x00C0, 0x02AF, Script.Latin), (0x0370, 0x03FF, Script.Greek), (0x0400, 0x052F, Script.Cyrillic),
        (0x1C80, 0x1C8F, Script.Cyrillic), (0x1D26, 0x1D2A, Script.Greek), (0x1D2B, 0x1D2B, Script.Cyrillic),
        (0x1D5D, 0x1D61, Script.Greek), (0x1D66, 0x1D6A, Script.Greek), (0x1D78, 0x1D78, Script.Cyrillic),
        (0x1DBF, 0x1DBF, Script.Greek), (0x1D00, 0x1DBE, Script.Latin), (0x1E00, 0x1EFF, Script.Latin),
        (0x1F00, 0x1FFF, Script.Greek), (0x2C60, 0x2C7F, Script.Latin), (0xA640, 0xA69F, Script.Cyrillic),
        (0xA720, 0xA7FF, Script.Latin), (0xAB65, 0xAB65, Script.Greek), (0xAB30, 0xAB6F, Script.Latin),
        (0xFB00, 0xFB06, Script.Latin), (0xFF21, 0xFF3A, Script.Latin), (0xFF41, 0xFF5A, Script.Latin),
        (0x10780, 0x107BF, Script.Latin), (0x1DF00, 0x1DFFF, Script.Latin), (0x1E030, 0x1E08F, Script.Cyrillic),
    ];

    private enum Script
    {
        Other,
        Latin,
        Greek,
        Cyrillic,
    }

    /// <summary>
    /// Why a new name cannot be had, or null. The name is taken as <see cref="Normalize"/> gives it. Whether it reads as an
    /// account's name is for the accounts to tell, by the name's <see cref="Skeletons.Of">skeleton</see>.
    /// </summary>
    public static string? FindFault(string name)
    {
        bool fits = name.Length <= LongestInUnits && Length(name) is >= Shortest and <= Longest;
        if (!fits || HasInvisible(name) || !name.EnumerateRunes().All(IsAllowed) || HasStackedMarks(name))
        {
            return "昵称须为2-12个字，且不能包含特殊符号！";
        }

        return MixesLookalikes(name) ? "昵称不能把拉丁字母和西里尔字母或希腊字母混在一起！" : null;
    }

    /// <summary>The composed form, in which new names are stored and compared: "José" typed either way is one name.</summary>
    public static string Normalize(string name) => CanonicalForms.Compose(name);

    /// <summary>Every way in which an account may have stored the name: as given first, then composed and decomposed.</summary>
    public static IEnumerable<string> Forms(string name) =>
        new[] { name, Normalize(name), CanonicalForms.Decompose(name) }.Distinct(StringComparer.Ordinal);

    /// <summary>The characters of the text as the player counts them.</summary>
    public static int Length(string name) => new StringInfo(name).LengthInTextElements;

    /// <summary>Whether a name of an account may be this long: no account's name is longer, and no check need look at one that is.</summary>
    public static bool MayBeAnyonesName(string name)
    {
        var composed = Normalize(name);
        return composed.Length <= LongestInUnits && Length(composed) <= Longest;
    }

    /// <summary>Whether the text holds what draws as nothing, such as a zero-width space, a filler or a right-to-left override.</summary>
    public static bool HasInvisible(string text) => text.EnumerateRunes().Any(IsInvisible);

    /// <summary>The text without what would draw as nothing, or turn the text round.</summary>
    public static string WithoutInvisible(string text) =>
        HasInvisible(text) ? string.Concat(text.EnumerateRunes().Where(rune => !IsInvisible(rune))) : text;

    /// <summary>
    /// Whether Latin letters stand beside Cyrillic or Greek ones: "Аdmin" with a Cyrillic А reads as "Admin". Latin beside any
    /// other script passes.
    /// </summary>
    public static bool MixesLookalikes(string text)
    {
        var scripts = text.EnumerateRunes().Select(ScriptOf).Where(script => script != Script.Other).Distinct().ToList();
        return scripts.Contains(Script.Latin) && scripts.Count > 1;
    }

    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format
        || Array.Exists(Invisible, range => rune.Value >= range.First && rune.Value <= range.Last);

    // A private character, one that the game's Unicode data does not know as assigned, or the stand-in for a broken one reads
    // as whatever a font makes of it, and its skeleton tells nothing.
    private static bool IsAllowed(Rune rune) =>
        !Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune) && !(rune.IsBmp && Barred.Contains((char)rune.Value))
        && Skeletons.IsKnown(rune) && rune != Rune.ReplacementChar;

    private static bool HasStackedMarks(string name)
    {
        var marks = 0;
        foreach (var rune in CanonicalForms.Decompose(name).EnumerateRunes())
        {
            marks = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark ? marks + 1 : 0;
            if (marks > MostMarksOnALetter)
            {
                return true;
            }
        }

        return false;
    }

    private static Script ScriptOf(Rune rune) =>
        Rune.IsLetter(rune) && Array.Find(Lookalikes, range => rune.Value >= range.First && rune.Value <= range.Last) is { Last: > 0 } found
            ? found.Script
            : Script.Other;
}
