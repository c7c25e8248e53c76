using System.Security.Cryptography;
using Salient.Content.Armies;
using Salient.Content.Interface;

namespace Salient.Desktop.Hosting;

/// <summary>
/// Makes on other threads, while the window opens and the login waits, what the game would otherwise stall for. Nothing here is
/// needed: whatever is not ready in time is made on first use.
/// </summary>
public static class WarmUp
{
    private const string Sprites = "UI/Sprite/";

    private const string AnyDrawing = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0h8v8z" fill="#fff"/></svg>""";

    // Only an author needs the palette's icons, and a screen shows only a few of the units' wide pictures.
    private static readonly string[] LeftUntilNeeded = [Sprites + "MapEdit/", Sprites + "UnitImageHor/"];

    /// <summary>The libraries behind saves, drawings and text each take long over their first job, however small.</summary>
    public static void StartFirstScreen() => InBackground(
        () => SaveFile.ToText(new Dictionary<string, string> { [""] = "" }),
        () => SHA256.HashData([]),
        () => Paint(VectorSprite.FromSvg(size: 8, () => AnyDrawing)),
        () => Array.ForEach(Enum.GetValues<FontStyle>(), style => Fonts.Typeface(style)),
        () => Paint(Patterns.StaffMap));

    /// <summary>The scene behind the login comes first, then what the menus and the first battle show.</summary>
    public static async Task Start(ResourceCatalog catalog)
    {
        await InBackground(MenuDiorama.Prepare);
        await InBackground(() => PaintSprites(catalog), () => Paint(MapPaper.Sheet), UnitArt.PrepareModels);
    }

    private static Task InBackground(params Action[] jobs) => Task.WhenAll(jobs.Select(job => Task.Run(job)));

    private static void PaintSprites(ResourceCatalog catalog)
    {
        foreach (var path in catalog.AssetPaths.Where(path => path.StartsWith(Sprites) && !LeftUntilNeeded.Any(path.StartsWith)))
        {
            Paint(catalog.Load<Sprite>(path)!);
        }
    }

    private static void Paint(Sprite sprite) => _ = sprite.Texture.Pixels;
}
