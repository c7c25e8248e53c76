namespace Salient.Content.Building;

/// <summary>The files of the Tables and Texts folders, which are compiled into this assembly under their relative paths.</summary>
public static class ContentText
{
    private static readonly System.Reflection.Assembly Holder = typeof(ContentText).Assembly;

    public static IEnumerable<string> Names => Holder.GetManifestResourceNames().Order(StringComparer.Ordinal);

    public static string Read(string path)
    {
        using var reader = new StreamReader(Holder.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"No {path}."));
        return reader.ReadToEnd().ReplaceLineEndings("\n");
    }
}
