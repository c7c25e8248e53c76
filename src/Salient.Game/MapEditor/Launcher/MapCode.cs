namespace Salient.Game.MapEditor;

/// <summary>A map code that has been read, not yet stored: its header and the whole text of its file.</summary>
public sealed record PastedMap(MapSettings Header, string FileText);

/// <summary>A whole map file as a text that can be pasted into a chat: its braces are spelt out.</summary>
public static class MapCode
{
    private const string TemporaryName = "_Temp_MapCode";

    public static string Encode(string fileText) => fileText.Replace("{", "<STA>").Replace("}", "<END>");

    public static string Decode(string code) => code.Replace("<STA>", "{").Replace("<END>", "}");

    /// <summary>
    /// Reads a pasted map's header without storing the map, so that the player can be asked before a map of that id is replaced.
    /// A bad code leaves no file and throws what <see cref="MapFolder.IsFileFault"/> accepts.
    /// </summary>
    public static PastedMap Read(string code)
    {
        var fileText = Decode(code);
        try
        {
            SaveFileSystem.SaveMapString(TemporaryName, fileText);
            var header = MapFolder.ReadHeader(TemporaryName);
            if (!DataFolders.IsPlainNewFileName(header.Id) || header.Id.Contains('.')
                || header.Id.Equals(TemporaryName, StringComparison.OrdinalIgnoreCase))
            {
                throw new FormatException("地图 ID 不能用作文件名");
            }

            return new PastedMap(header, fileText);
        }
        catch (DamagedSaveException error)
        {
            throw new FormatException("这不是完整的地图代码", error);
        }
        finally
        {
            SaveFileSystem.DeleteMapData(TemporaryName);
        }
    }

    /// <summary>Stores a pasted map under its own id, in place of any map of that id.</summary>
    public static void Store(PastedMap map) => SaveFileSystem.SaveMapString(map.Header.Id, map.FileText);
}
