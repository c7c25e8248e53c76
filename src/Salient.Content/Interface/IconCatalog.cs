namespace Salient.Content.Interface;

/// <summary>
/// Every SVG file of the Icons folder is an icon, named as the file is. One-colour icons are white, so that they can be tinted.
/// </summary>
internal static class IconCatalog
{
    private const string ResourcePrefix = "Icons/";
    private const int NaturalSize = 128;

    /// <summary>The SVG text of an icon.</summary>
    public static string Document(string name)
    {
        using var reader = new StreamReader(typeof(IconCatalog).Assembly.GetManifestResourceStream($"{ResourcePrefix}{name}.svg")!);
        return reader.ReadToEnd();
    }

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        var files = typeof(IconCatalog).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal));
        foreach (string name in files.Select(file => Path.GetFileNameWithoutExtension(file)))
        {
            catalog.AddAsset(Icons.Folder + name, () => VectorSprite.FromSvg(NaturalSize, () => Document(name)));
        }
    }
}
