using Field = Salient.Game.MapEditor.USMapEditSaveMapDataType;
using MapKey = Salient.Game.MapEditor.USMapEditSaveDataType;

namespace Salient.Game.MapEditor;

/// <summary>The editor's file panel. It owns the settings of the open map, and reads and writes whole map files.</summary>
public sealed partial class USMapEditSetControl : Component
{
    private MapSettings? mapData;

    /// <summary>The open map's settings. Until a map is loaded or created they are a new map's, which has no file yet.</summary>
    public MapSettings Settings => mapData ??= MapSettings.CreateNew();

    private static USMapEditControl Editor => USMapEditControl.Instance;

    public string GetMapData(Field field) => Settings[field];

    /// <summary>Stores a setting and shows its effect on the ground and the light.</summary>
    public void SetMapData(Field field, string text)
    {
        Settings[field] = text;
        Editor.MBuild.RefreshStage(Settings);
    }

    /// <summary>Opens a map. One that is missing, unreadable or of an impossible size leaves the open map as it is.</summary>
    public void OnClickMapLoad(string mapId)
    {
        if (!SaveFileSystem.GetMapFileExists(mapId))
        {
            UISystem.GetTip(NoSuchMap);
            return;
        }

        Dictionary<MapKey, string> keys;
        try
        {
            keys = Enum.GetValues<MapKey>()
                .ToDictionary(key => key, key => SaveFileSystem.LoadMap($"{key}", mapId, CombatCustomType.Custom));
            mapData = MapSettings.Open(keys[MapKey.Base], mapId);
        }
        catch (Exception error) when (MapFolder.IsFileFault(error))
        {
            UISystem.GetTip($"地图无法打开：{error.Message}");
            return;
        }

        Editor.MBuild.LoadMapData(keys[MapKey.Cretae]);
        Editor.MEEC.Init(keys);
        ShowOpenMap();
        RefreshSetInfo();
    }

    /// <summary>Writes the open map under its id, all keys in one step. False, after a message, if that failed.</summary>
    public bool SaveMap()
    {
        (MapKey Key, string Text)[] keys =
            [(MapKey.Base, Settings.ToString()), (MapKey.Cretae, Editor.MBuild.GetSaveMapData()), .. Editor.MEEC.GetKeys()];
        if (!MapFolder.TryChange("地图保存失败：", () =>
            SaveFileSystem.SaveMapEditData(Settings.Id, keys.Select(entry => KeyValuePair.Create($"{entry.Key}", entry.Text)))))
        {
            return false;
        }

        Refresh(isSave: true);
        RefreshSetInfo();
        UISystem.GetTipDialogue("地图已保存", 2);
        return true;
    }

    /// <summary>Brings the scene and the settings page in line with the open map.</summary>
    internal void ShowOpenMap()
    {
        Editor.MBuild.RefreshStage(Settings);
        Editor.MBuild.OnClickOperViewCenter();
        Editor.METC.Refresh();
    }
}
