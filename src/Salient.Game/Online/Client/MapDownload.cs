namespace Salient.Game.Online;

/// <summary>Stores a map from the workshop under the id in its own header.</summary>
public static class MapDownload
{
    /// <summary>False, and no file is touched, when the header cannot be read or its id is not a plain file name.</summary>
    public static bool TrySave(string mapText)
    {
        if (SharedMapText.ReadHeader(mapText) is not (var id, _) || !DataFolders.IsPlainFileName(id))
        {
            return false;
        }

        try
        {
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
