namespace Salient.Game.MapEditor;

// The separators of all map and campaign texts, the sanitisers that keep typed text from breaking them, and new ids.
public sealed partial class USMapEditSetControl
{
    /// <summary>Ends each entry of a list.</summary>
    public const char MapEditSplit1 = ';';

    /// <summary>Between the fields of an entry.</summary>
    public const char MapEditSplit2 = ',';

    /// <summary>Between the items inside one field.</summary>
    public const char MapEditSplit3 = ' ';

    /// <summary>Between the items inside one field of a campaign store.</summary>
    public const char MapEditSplit4 = '$';

    /// <summary>Swaps semicolons and commas for their full-width forms.</summary>
    public static string ReplaceNoSpace(string text) => text.Replace(MapEditSplit1, '；').Replace(MapEditSplit2, '，');

    /// <summary>Swaps semicolons, commas and blanks for their full-width forms.</summary>
    public static string Replace(string text) => ReplaceNoSpace(text).Replace(MapEditSplit3, '\u3000');

    /// <summary>As <see cref="ReplaceNoSpace"/>, and also removes the bar that separates workshop records.</summary>
    public static string ReplaceNoSpaceOfMapFile(string text) => ReplaceNoSpace(text).Replace('|', '-');

    /// <summary>A new id that is unique to this user and second.</summary>
    public static string GetCID(string head) => GetCIDOfTime(head + ServerSystem.GetUserID());

    public static string GetCIDOfTime(string head) => $"{head}{Calendar.Now:yyyyMMddHHmmss}";
}
