using Salient.Content.Armies;

namespace Salient.Desktop.Hosting;

/// <summary>Uses the wait of the login to make, on other threads, what the menus and the first battle would otherwise stall for.</summary>
public static class WarmUp
{
    private const string Sprites = "UI/Sprite/";

    // Only an author needs the palette's icons.
    private const string PaletteIcons = Sprites + "MapEdit/";

    public static Task Start(ResourceCatalog catalog) =>
        Task.WhenAll(Task.Run(() => PaintSprites(catalog)), Task.Run(PaintBackdrops), Task.Run(UnitArt.PrepareModels));

    private static void PaintSprites(ResourceCatalog catalog)
    {
        foreach (var path in catalog.AssetPaths.Where(path => path.StartsWith(Sprites) && !path.StartsWith(PaletteIcons)))
        {
            _ = catalog.Load<Sprite>(path)!.Texture.Pixels;
        }
    }

    private static void PaintBackdrops() => _ = MapPaper.Sheet.Texture.Pixels;
}
