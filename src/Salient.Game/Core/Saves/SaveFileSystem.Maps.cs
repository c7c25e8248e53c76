namespace Salient.Game.Core;

// Custom maps and theme packs. All writing, deleting and listing happens in the Custom folders.
public static partial class SaveFileSystem
{
    private const CombatCustomType Custom = CombatCustomType.Custom;

    public static void SaveMapEditData(string key, string mapName, string text) => MapFile(mapName).Save(key, text);

    /// <summary>Stores several keys of a map in one write.</summary>
    public static void SaveMapEditData(string mapName, IEnumerable<KeyValuePair<string, string>> texts) => MapFile(mapName).SaveAll(texts);

    public static void SaveThemeData(string key, string themeName, string text) => ThemeFile(themeName).Save(key, text);

    /// <summary>Stores several keys of a theme pack in one write.</summary>
    public static void SaveThemeData(string themeName, IEnumerable<KeyValuePair<string, string>> texts) =>
        ThemeFile(themeName).SaveAll(texts);

    public static string LoadMap(string key, string mapName, CombatCustomType type) => MapFile(mapName, type).LoadText(key);

    public static string LoadTheme(string key, string themeName, CombatCustomType type) => ThemeFile(themeName, type).LoadText(key);

    public static string[] LoadMapFileName() => SaveStore.ListFiles(SaveFileType.GetMapDirectoryPath(Custom));

    public static string[] LoadThemeFileName() => SaveStore.ListFiles(SaveFileType.GetThemeDirectoryPath(Custom));

    public static bool GetMapFileExists(string mapName) => DataFolders.IsPlainFileName(mapName) && MapFile(mapName).Exists;

    public static bool GetThemeFileExists(string themeName) => DataFolders.IsPlainFileName(themeName) && ThemeFile(themeName).Exists;

    public static void DeleteMapData(string mapName) => MapFile(mapName).Delete();

    public static void DeleteThemeData(string themeName) => ThemeFile(themeName).Delete();

    /// <summary>Writes a whole map file, as it was downloaded or pasted.</summary>
    public static void SaveMapString(string mapName, string fileText) => SaveStore.WriteText(GetMapPath(mapName), fileText);

    public static string LoadMapString(string mapName) => SaveStore.ReadText(GetMapPath(mapName));

    public static string GetMapPath(string mapName) => PathData.GetPerPath(SaveFileType.GetMapFilePath(mapName, Custom));

    /// <summary>Reads a shipped map in the background; the callback gets its enciphered text and the path of the player's copy.</summary>
    public static void ReLoadLevelMapData(string mapId, Component host, Action<string, string> loaded) =>
        host.StartRoutine(WebLoad.LoadDown(PathData.GetStPath(SaveFileType.GetMapFilePath(mapId, Custom)), GetMapPath(mapId), loaded));

    private static SaveFile MapFile(string name, CombatCustomType type = Custom) => new(SaveFileType.GetMapFilePath(name, type));

    private static SaveFile ThemeFile(string name, CombatCustomType type = Custom) => new(SaveFileType.GetThemeFilePath(name, type));
}
