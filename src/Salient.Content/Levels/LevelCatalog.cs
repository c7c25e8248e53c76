/*
 * Calls the methods marked as levels, sorts the results by position, and derives table rows and
 * pictures from them. RegisterPictures offers the pictures as assets and BakePictures writes them
 * to the content output; both go through PictureOf, so that they agree on name and view.
 * WriteTables checks the positions before it writes a row.
 */
using Salient.Content.Maps;

namespace Salient.Content.Levels;

/// <summary>Collects the declared levels, and makes the section table, the level table and the level pictures from them.</summary>
public static class LevelCatalog
{
    private const int Difficulties = 4;

    /// <summary>In the order of the campaign.</summary>
    public static IEnumerable<Level> All =>
        MarkedMethods.Of<LevelAttribute, Func<Level>>().Select(define => define()).OrderBy(level => level.Position);

    [Registers]
    private static void RegisterPictures(ResourceCatalog catalog)
    {
        foreach (var level in All)
        {
            // One picture serves both the briefing and the tile, which shows a band across its middle.
            var picture = new Lazy<Sprite>(PictureOf(level).ToSprite);
            // Asset numbers start at 1 and positions at 0, so position 8 answers to LevelImage/9.
            // The sprite is made at the first request and then shared by both paths.
            catalog.AddAsset($"UI/Sprite/LevelImage/{level.Position + 1}", () => picture.Value);
            catalog.AddAsset($"UI/Sprite/LevelImageHor/{level.Position + 1}", () => picture.Value);
        }
    }

    [ContentFiles]
    private static void BakePictures(ContentOutput output) => All.Select(PictureOf).ToList().ForEach(picture => picture.Bake(output));

    private static MapPicture PictureOf(Level level) =>
        new($"Level{level.Position + 1}", level.Map, _ => MapPreview.ViewOf(level.Showpiece, 1024, 576, distance: 62, level.PictureYaw));

    [ContentFiles]
    private static void WriteTables(ContentOutput output)
    {
        Level[] levels = [.. All];
        // The list is sorted, so each position must equal its index: 0, 1, 3 fails at the 3, and
        // 0, 1, 1 at the second 1.
        if (levels.Where((level, index) => level.Position != index).FirstOrDefault() is { } misplaced)
        {
            throw new InvalidDataException($"The level at position {misplaced.Position} follows a gap or shares its position.");
        }

        // DistinctBy keeps the first level of a section, which the sorting makes its lowest
        // position; SectionRow writes that as the section's Value.
        output.Table(nameof(TableName.SectionRTTData), levels.DistinctBy(level => level.Section).Select(SectionRow));
        output.Table(nameof(TableName.LevenRTTData), levels.Select(LevelRow));
    }

    private static TableRow SectionRow(Level first) => new(first.Section.Id)
    {
        ["ID"] = first.Section.Id,
        ["Name"] = first.Section.Name,
        ["Value"] = $"{first.Position}",
        ["Txt"] = first.Section.Story,
    };

    /// <summary>
    /// Composes the whole map to read its settings. The award keys run over the difficulties:
    /// position 8 gives Level8_1 to Level8_4.
    /// </summary>
    private static TableRow LevelRow(Level level)
    {
        var map = level.Map().Settings;
        var row = new TableRow(map.Id)
        {
            ["ID"] = map.Id,
            ["Name"] = map.Name,
            ["Section"] = level.Section.Id,
            ["Value"] = $"{level.Position}",
            ["Awards"] = string.Join(' ', Enumerable.Range(1, Difficulties).Select(difficulty => $"Level{level.Position}_{difficulty}")),
            ["MapID"] = map.Id,
            ["level1"] = $"{level.EnemyTech}",
            ["level2"] = $"{level.EnemyDeck}",
            ["Txt"] = map.Info,
        };
        foreach (var (field, value) in level.ClassicFields)
        {
            row[$"{field}"] = value;
        }

        return row;
    }
}
