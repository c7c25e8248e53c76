/*
 * Supplies an object's extra values as four strings, with unused slots left empty. OfEntry reads
 * them from a saved map entry and falls back on OfTemplate when the entry does not suffice;
 * OfTemplate reads the components of the object's model or gives fixed values. What a slot means
 * depends on the kind of object.
 */
namespace Salient.Game.MapEditor;

/// <summary>Where the four extra values of an object come from: its template, or a map's entry.</summary>
internal static class ExtraValues
{
    private const int Count = 4;

    public static string[] OfTemplate(USMapEditBuildingItem item)
    {
        var model = item.SceneObject;
        if (item.Folder == PaletteFolder.Barriers)
        {
            return [MapText.Of(model.Require<EntityBarrier>().hp), "", "", ""];
        }

        if (item.Folder == PaletteFolder.Mines)
        {
            var mine = model.Require<BulletMine>();
            return [MapText.Of(mine.attack), MapText.Of(mine.attHE), $"{(int)mine.CampType}", $"{(int)mine.targetType}"];
        }

        if (item.Folder == PaletteFolder.Functions)
        {
            return model.Get<ResControl>() is { } point
                ? [$"{(int)point.resType}", $"{(int)point.resLevelType}", "", ""]
                : OfSupplyBox(model.Require<CombatPropSupplyItem>());
        }

        return item.Folder == PaletteFolder.Skills ? ["0", "1", "", ""] : ["", "0", "1", "0"];
    }

    /// <summary>The entry's values, or the template's where it has too few for the object's kind.</summary>
    public static string[] OfEntry(USMapEditBuildingItem item, MapObject entry)
    {
        var stored = entry[USMapEditSaveDataCretaeType.Adds].Split(USMapEditSetControl.MapEditSplit3);
        var isUnit = item.PageType == USMapEidtToolPageType.Unit;
        // The first number is how many values an entry needs to be accepted, the second how many
        // are kept. A mine with 2 values keeps both and gets two empty ones. In the last case no
        // length reaches int.MaxValue, so the template answers.
        var (fewest, used) = item.Folder switch
        {
            _ when isUnit => (3, 4),
            var folder when folder == PaletteFolder.Barriers => (1, 3),
            var folder when folder == PaletteFolder.Mines => (2, 4),
            var folder when folder == PaletteFolder.Functions => (3, 3),
            var folder when folder == PaletteFolder.Skills => (2, 2),
            _ => (int.MaxValue, 0),
        };
        // Only a unit may have an empty first value.
        return stored.Length >= fewest && (isUnit || stored[0] != "")
            ? [.. stored.Take(used).Concat(Enumerable.Repeat("", Count)).Take(Count)]
            : OfTemplate(item);
    }

    private static string[] OfSupplyBox(CombatPropSupplyItem box)
    {
        // When both amounts are positive, the first one stands for both: 50 and 30 give All with
        // 50, while 0 and 30 give Res2 with 30.
        var (grants, amount) = (box.CommandValue, box.CommandValue2) switch
        {
            ( > 0, > 0) => (ResType.All, box.CommandValue),
            ( > 0, _) => (ResType.Res1, box.CommandValue),
            (_, > 0) => (ResType.Res2, box.CommandValue2),
            _ => (ResType.All, 0),
        };
        return [$"{(int)grants}", $"{(int)box.Type}", MapText.Of(amount), "0"];
    }
}
