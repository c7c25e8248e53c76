namespace Salient.Content.Maps;

/// <summary>
/// A menu's picture of a map. Painting one takes about a second, so a release build bakes it into the read-only data folder; where
/// that has not been done, it is painted when it is first shown.
/// </summary>
public sealed record MapPicture(string Name, Func<MapFile> Map, Func<MapFile, Shot> View)
{
    public Sprite ToSprite()
    {
        if (BakedPictures.Load(Name) is { } baked)
        {
            return baked;
        }

        var map = Map();
        return MapPreview.Sprite(() => map, View(map));
    }

    public void Bake(ContentOutput output) => BakedPictures.Bake(output, Name, () =>
    {
        var map = Map();
        return (MapPreview.Diorama(map), View(map), SaveFile.ToText(map.ToKeys().ToDictionary()));
    });
}
