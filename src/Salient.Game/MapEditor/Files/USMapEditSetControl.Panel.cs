/*
 * Lists the maps that the player may edit and handles the panel's buttons. The id box holds the
 * choice: a click on a row or typing fills it, MarkChosenRow shows it in the list, and OnLoad
 * reads it. Creating, saving and copying change the settings of the open map first and then call
 * SaveMap, which writes the file and refreshes this list.
 */
using Field = Salient.Game.MapEditor.USMapEditSaveMapDataType;

namespace Salient.Game.MapEditor;

// The list of files and the five buttons.
public sealed partial class USMapEditSetControl
{
    private const string NoSuchMap = "地图不存在！";
    private const string NoOpenMap = "当前未打开地图！";
    private const int ShortestId = 5;

    // Moderators above this rank see the maps whose authors forbid derived works.
    private const int HighestPlainRank = 90;

    internal TextField InputMapDataName = null!;
    internal Label TextId = null!;
    internal Label TextName = null!;
    internal Label TextDate = null!;
    internal Label TextVersion = null!;
    internal ScrollView FileTF = null!;
    internal Widget NoFiles = null!;

    /// <summary>
    /// Holds the rows now on screen by map id. It is cleared together with FileTF, so that no
    /// removed row is marked later.
    /// </summary>
    private readonly Dictionary<string, Button> FileList = [];

    /// <summary>
    /// An id of four characters or fewer counts as no open map: OnSave then makes a new map, while
    /// saving a copy or running is refused.
    /// </summary>
    private bool HasUsableId => Settings.Id.Length >= ShortestId;

    /// <summary>Rebuilds the list; except after a save, the first map becomes the one to load.</summary>
    public void Refresh(bool isSave)
    {
        FileTF.DestroyChildren();
        FileList.Clear();
        foreach (var map in MapFolder.List())
        {
            // A file that could not be read has no header and is left out, like a map that this
            // player may not edit.
            if (map.Header is { } header && MayEdit(header))
            {
                FileTF.Add(FileList[map.Id] = FilePanelLayout.Row(this, map.Id, header.Name));
            }
        }

        NoFiles.Visible = FileList.Count == 0;
        if (!isSave && FileList.Count > 0)
        {
            UpdateMapFileName(FileList.Keys.First());
        }

        // The rows are new and carry no mark yet, even when the text in the id box has stayed the
        // same.
        MarkChosenRow();
    }

    public void UpdateMapFileName(string name) => InputMapDataName.Text = name;

    /// <summary>
    /// The list is rebuilt whether or not the deletion worked. Passing true keeps the id box as it
    /// is instead of jumping to the first map.
    /// </summary>
    public void DeleteMapFile(string mapId) => Ask("危险操作！", $"你确定删除该地图【{mapId}】吗，将彻底消失！", () =>
    {
        MapFolder.TryDelete(mapId);
        Refresh(isSave: true);
    });

    internal void MarkChosenRow()
    {
        foreach (var (id, row) in FileList)
        {
            row.Selected = id == InputMapDataName.Text;
        }
    }

    internal void OnLoad()
    {
        // Read before the question is asked, so the confirmed action loads the map that was
        // checked here.
        var mapId = InputMapDataName.Text;
        if (!SaveFileSystem.GetMapFileExists(mapId))
        {
            UISystem.GetTip(NoSuchMap);
            return;
        }

        Ask("是否读取新场景！", "在读取新地图前，请确保该文档已经保存，否则会丢失当前场景", () => OnClickMapLoad(mapId));
    }

    internal void OnCreate() => Ask("是否创建新场景！", "在创建新地图前，请确保该文档已经保存，否则会丢失当前场景", () =>
    {
        Editor.MBuild.CreateMapData();
        SaveAsNewMap();
    });

    internal void OnSave()
    {
        if (HasUsableId)
        {
            AskToSave(whenSaved: null);
        }
        else
        {
            SaveAsNewMap();
        }
    }

    // The copy keeps the first author's id and the rule on derived works.
    internal void OnSaveAs() => WithOpenMap(() => Ask("是否另存场景！", "在原有地图基础上进行复制一个地图！", () =>
    {
        // The new id has to be set before SaveMap, which takes the file to write from Settings.Id.
        // The name gets a "2" at the end each time, so "Hill" becomes "Hill2" and then "Hill22".
        Settings[Field.ID] = GetCID("Map");
        Settings[Field.Author] = ServerSystem.GetUserName();
        Settings[Field.Name] += "2";
        Settings[Field.Date] = MapSettings.DateNow;
        Settings[Field.GVer] = NetUser.Game_Versions;
        SaveMap();
    }));

    internal void OnSaveAndRun() => WithOpenMap(() => AskToSave(() => MapFolder.Run(Settings.Id, Settings.Name, isTestRun: true)));

    protected override void WhenEnabled() => ShowInfoTexts();

    /// <summary>
    /// A rank of 91 passes and 90 does not; text that is no number makes no moderator.
    /// </summary>
    private static bool IsModerator => int.TryParse(ServerSystem.GetUserAdm(), out var rank) && rank > HighestPlainRank;

    /// <summary>
    /// A map without an author's uid is refused even to moderators. With "0" as its rule on derived
    /// works, only its author and moderators may edit it; any other value opens it to everyone.
    /// </summary>
    private static bool MayEdit(MapSettings header) => header.Has(Field.AuthorUID)
        && (header[Field.ReCreate] != "0" || IsModerator || header[Field.AuthorUID] == ServerSystem.GetUserID());

    private static void Ask(string head, string body, Action confirmed) => UISystem.GetTip2().Init(head, body).OnTipEnter(confirmed);

    private void WithOpenMap(Action action)
    {
        if (HasUsableId)
        {
            action();
        }
        else
        {
            UISystem.GetTip(NoOpenMap);
        }
    }

    private void AskToSave(Action? whenSaved) => Ask("是否保存场景！", "在保存地图前，请确保该文档已经是否编辑好，否则会丢失当前场景", () =>
    {
        Settings[Field.Author] = ServerSystem.GetUserName();
        // The follow-up, such as starting a test run, happens only if the file was written.
        if (SaveMap())
        {
            whenSaved?.Invoke();
        }
    });

    private void SaveAsNewMap()
    {
        // Replaced first, because both the display and the save read the settings from mapData.
        mapData = MapSettings.CreateNew();
        ShowOpenMap();
        SaveMap();
    }

    private void RefreshSetInfo()
    {
        UpdateMapFileName(Settings.Id);
        ShowInfoTexts();
    }

    private void ShowInfoTexts()
    {
        (TextId.Text, TextName.Text, TextDate.Text) = (Settings.Id, Settings.Name, Settings[Field.Date]);
        TextVersion.Text = $"GVer:{Settings[Field.GVer]}_MVer:{Settings[Field.MVer]}";
    }
}
