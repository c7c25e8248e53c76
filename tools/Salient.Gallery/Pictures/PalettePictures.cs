using Salient.Content.Scenery;

namespace Salient.Gallery.Pictures;

/// <summary>The icons of the map palette, one sheet to a folder, with the names by which maps are written in code.</summary>
internal static class PalettePictures
{
    [Pictures]
    private static void Palette(Album album)
    {
        foreach (var folder in PaletteCatalog.All.GroupBy(entry => entry.Piece.Folder))
        {
            var icons = folder.Select(entry => ($"{entry.Piece.Number} {entry.Name}", PaletteCatalog.Icon(entry.Piece).Texture));
            var sheet = ContactSheet.Of(icons, columns: Math.Min(folder.Count(), 12));
            album.Add($"palette/{folder.Key.Path.Split('/')[^2].ToLowerInvariant()}", sheet);
        }
    }
}
