namespace Salient.Game.Core;

/// <summary>Reads and writes whole text files by their full paths.</summary>
public static class WebLoad
{
    /// <summary>Reads a file at once.</summary>
    public static string Load(string path) => File.ReadAllText(DataFolders.Normalize(path));

    /// <summary>A routine that hands over the file's text in a later frame; an empty text when it cannot be read.</summary>
    public static IEnumerable<Wait> Load(string path, Action<string> loaded)
    {
        yield return Wait.NextFrame;
        loaded(LoadOrEmpty(path));
    }

    /// <summary>As the other routine, and passes on the path where the caller means to store the text.</summary>
    public static IEnumerable<Wait> LoadDown(string path, string targetPath, Action<string, string> loaded) =>
        Load(path, text => loaded(text, targetPath));

    public static string LoadOrEmpty(string path)
    {
        try
        {
            return Load(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
            return "";
        }
    }

    public static void Save(string text, string path) => SaveStore.WriteText(path, text);

    public static void CreatePath(string path) => Directory.CreateDirectory(DataFolders.Normalize(path));
}
