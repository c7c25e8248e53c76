namespace Salient.Game.MapEditor;

/// <summary>A file of the player's map folder. It has no <paramref name="Header"/> if it is not a readable map.</summary>
public sealed record StoredMap(string FileName, string Id, MapSettings? Header);

/// <summary>The player's own maps, as the editor and the launcher list, change and start them.</summary>
public static class MapFolder
{
    /// <summary>A map goes by the name of its file, whatever id the file claims.</summary>
    public static List<StoredMap> List() =>
    [
        .. SaveFileSystem.LoadMapFileName().Select(file => file.EndsWith(SaveFileType.MapExtension, StringComparison.Ordinal)
            ? Read(file, file[..^SaveFileType.MapExtension.Length])
            : new StoredMap(file, "", null)),
    ];

    /// <summary>Throws what <see cref="IsFileFault"/> accepts if the file has no header with an id and a name.</summary>
    public static MapSettings ReadHeader(string mapId)
    {
        var header = MapSettings.Parse(SaveFileSystem.LoadMap(nameof(USMapEditSaveDataType.Base), mapId, CombatCustomType.Custom));
        return header.Has(USMapEditSaveMapDataType.Name) ? header : throw new FormatException("缺少地图信息");
    }

    /// <summary>The name under which the player knows a map: the one in its header, or else its id.</summary>
    public static string NameOf(string mapId) => Read(SaveFileType.GetMapFile(mapId), mapId).Header is { Name.Length: > 0 } header
        ? header.Name
        : mapId;

    /// <summary>Whether an error is the fault of a file, its name or the disk.</summary>
    public static bool IsFileFault(Exception error) =>
        error is DamagedSaveException or FormatException or ArgumentException or IOException or UnauthorizedAccessException;

    /// <summary>Changes a file, and tells the player if that fails.</summary>
    public static bool TryChange(string failureText, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            UISystem.GetTip(failureText + error.Message);
            return false;
        }
    }

    public static void TryDelete(string mapId) => TryChange("地图删除失败：", () => SaveFileSystem.DeleteMapData(mapId));

    /// <summary>Makes a map the one to run. It takes the place of the last test run's, which the editor then no longer reopens.</summary>
    public static void Select(string mapId, string name)
    {
        GlobalSystem.CombatCustomOfMapEdit = false;
        GlobalSystem.CombatCustomMapID = mapId;
        GlobalSystem.CombatCustomMapName = name;
        GlobalSystem.CombatCustomType = CombatCustomType.Custom;
    }

    /// <summary>Starts a battle on a map, with the cards that the map names.</summary>
    public static void Run(string mapId, string name, bool isTestRun = false)
    {
        Select(mapId, name);
        GlobalSystem.levelRTTPrefCardUnitCard = true;
        GlobalSystem.CombatCustomSaveUnit = false;
        GlobalSystem.CombatCustomOfMapEdit = isTestRun;
        LoadBattle();
    }

    internal static void LoadBattle() => MapSystem.LoadScene("MapEdit/MapRun", LoadSceneType.MapRun);

    private static StoredMap Read(string fileName, string mapId)
    {
        try
        {
            return new(fileName, mapId, ReadHeader(mapId));
        }
        catch (Exception error) when (IsFileFault(error))
        {
            return new(fileName, mapId, null);
        }
    }
}
