using static Salient.Game.MapEditor.USMapEditSetControl;

namespace Salient.Game.Campaign;

/// <summary>Lists as theme packs spell them: records hold fields, fields hold items, items hold pieces.</summary>
internal static class PackText
{
    public const char PieceSeparator = '=';

    private const float NoticeSeconds = 3;

    public static string[] Records(string text) => text.Split(MapEditSplit1, StringSplitOptions.RemoveEmptyEntries);

    public static string[] Fields(string record) => record.Split(MapEditSplit2);

    public static string[] Items(string field) => field.Split(MapEditSplit3, StringSplitOptions.RemoveEmptyEntries);

    public static string[] Pieces(string item) => item.Split(PieceSeparator, StringSplitOptions.RemoveEmptyEntries);

    public static string OfFields(IEnumerable<string> fields) => string.Concat(fields.Select(field => field + MapEditSplit2));

    /// <exception cref="FormatException">There are fewer parts.</exception>
    public static string[] AtLeast(this string[] parts, int count) =>
        parts.Length >= count ? parts : throw new FormatException($"需要 {count} 项，只有 {parts.Length} 项。");

    /// <exception cref="FormatException">The text is not the number of a kind of unit.</exception>
    public static EntityType UnitKind(string text) =>
        (EntityType)Mathc.ToInt(text) is var kind && kind is >= EntityType.Walk and <= EntityType.LF
            ? kind
            : throw new FormatException($"“{text}”不是单位类型。");

    /// <summary>Tells of a fault in a pack that the run steps over.</summary>
    public static void Notice(string text) => UISystem.GetTipDialogue(text, NoticeSeconds);
}
