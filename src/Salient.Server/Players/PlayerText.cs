using System.Globalization;

namespace Salient.Server.Players;

/// <summary>Text that one player writes and others read.</summary>
public static class PlayerText
{
    /// <summary>Cuts the text short and takes out what would break a record or be read as markup.</summary>
    public static string Clean(string text, int longest) =>
        Shorten(string.Concat(DecodeClass.Replace(text).Where(character => !char.IsControl(character))), longest)
            .Replace('<', '＜')
            .Replace('>', '＞')
            .Trim();

    /// <summary>As <see cref="Clean"/>, and without what would draw as nothing or turn the line round, so that it reads as sent.</summary>
    public static string CleanLine(string text, int longest) => Clean(PlayerNames.WithoutInvisible(text), longest);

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
}
