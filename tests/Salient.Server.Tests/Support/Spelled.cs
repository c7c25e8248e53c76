using System.Text;

namespace Salient.Server.Tests.Support;

/// <summary>Text as a failure prints it: whatever is not a plain letter, digit or punctuation mark is spelled as its code point.</summary>
public static class Spelled
{
    public static string Out(string text) =>
        string.Concat(text.EnumerateRunes().Select(rune => IsPlain(rune) ? rune.ToString() : $"<U+{rune.Value:X4}>"));

    // Combining marks and fillers are spelled out, so that "José" composed and decomposed print apart.
    private static bool IsPlain(Rune rune) =>
        (Rune.IsLetterOrDigit(rune) || Rune.IsPunctuation(rune) || rune.Value is > ' ' and < 0x7F) && !PlayerNames.HasInvisible(rune.ToString());
}
