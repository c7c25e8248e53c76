namespace Salient.Content.Interface;

/// <summary>
/// Every SVG file of the Icons folder is an icon, named as the file is. One-colour icons are white, so that they can be tinted.
/// </summary>
internal static class IconCatalog
{
    private const string ResourcePrefix = "Icons/";
    private const int NaturalSize = 128;

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        var assembly = typeof(IconCatalog).Assembly;
        var files = assembly.GetManifestResourceNames().Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal));
        foreach (string resource in files)
        {
            catalog.AddAsset(Icons.Folder + Path.GetFileNameWithoutExtension(resource), () => VectorSprite.FromSvg(NaturalSize, () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
                return reader.ReadToEnd();
            }));
        }
    }
}
