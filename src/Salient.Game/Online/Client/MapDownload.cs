namespace Salient.Game.Online;

/// <summary>Stores a map from the workshop under the id in its own header.</summary>
public static class MapDownload
{
    /// <summary>
    /// False, and no file is touched, when the header cannot be read, its id is not a plain name for a new file, or that name is
    /// already another author's map.
    /// </summary>
    public static bool TrySave(string mapText)
    {
        if (SharedMapText.ReadHeader(mapText) is not (var id, var author) || !DataFolders.IsPlainNewFileName(id))
        {
            return false;
        }

        try
        {
            if (SaveFileSystem.GetMapFileExists(id) && SharedMapText.ReadHeader(SaveFileSystem.LoadMapString(id)) is { } stored
                && stored.AuthorUid != author)
            {
                return false;
            }

            SaveFileSystem.SaveMapString(id, mapText);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The map {id} could not be stored: {error.Message}");
            return false;
        }
    }
}
