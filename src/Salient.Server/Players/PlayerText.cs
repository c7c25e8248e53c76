namespace Salient.Server.Players;

/// <summary>Text that one player writes and others read.</summary>
public static class PlayerText
{
    /// <summary>Cuts the text short and takes out what would break a record or be read as markup.</summary>
    public static string Clean(string text, int longest) =>
        string.Concat(DecodeClass.Replace(text).Where(character => !char.IsControl(character)).Take(longest))
            .Replace('<', '＜')
            .Replace('>', '＞')
            .Trim();
}
