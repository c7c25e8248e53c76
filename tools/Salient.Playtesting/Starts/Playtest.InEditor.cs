namespace Salient.Playtesting;

public sealed partial class Playtest
{
    /// <summary>A logged-in game in the map editor, with the file panel open and the camera over the middle of a new map.</summary>
    public static Playtest InEditor(Action? savedGame = null)
    {
        var game = LoggedIn(savedGame);
        USMapEditControl.Open();
        return game.WaitForEditor();
    }

    public Playtest WaitForEditor() => WaitUntil(() => USMapEditControl.IsInitialized).Wait(0.2f);

    /// <summary>Stores the map as one of the player's own, and opens it from the editor's file panel.</summary>
    public Playtest OpenInEditor(MapFile map)
    {
        SaveFileSystem.SaveMapEditData(map.Settings.Id, map.ToKeys());
        return OpenInEditor(map.Settings.Id).WaitUntil(() => !USMapEditControl.Instance.MBuild.IsLoadFile, LongestLoad);
    }

    /// <summary>Starts opening a stored map from the editor's file panel.</summary>
    public Playtest OpenInEditor(string mapId) => Click("文件").Fill("地图 ID", mapId).Click("读取").Click("确定");
}
