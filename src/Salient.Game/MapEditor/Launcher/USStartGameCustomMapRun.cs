/*
 * Lists the stored maps, keeps one selected, and runs, deletes or shares it. Refresh rebuilds the
 * rows and selects the first through OnClick, which sets the selection, tells MapFolder and fills
 * the details; the button handlers then work on that selection. Pasted codes take their own path:
 * MapCode.Read checks the text, the player agrees if the id is taken, and ImportAndRun stores and
 * starts the map. InputCode serves as paste field, import hint, code display and error display at
 * once.
 */
using Field = Salient.Game.MapEditor.USMapEditSaveMapDataType;

namespace Salient.Game.MapEditor;

/// <summary>The main menu's list of the player's maps: it runs and deletes them, and shares them as map codes.</summary>
public sealed class USStartGameCustomMapRun : MenuForm
{
    private const float ToastSeconds = 3;

    internal ScrollView Rows = null!;
    internal Widget NoMaps = null!;
    internal Image Picture = null!;
    internal Label TextHeader = null!;
    internal Label TextDetails = null!;
    internal TextField InputPath = null!;
    internal TextField InputCode = null!;

    private readonly Dictionary<StoredMap, Button> itemList = [];
    /// <summary>
    /// Null while the folder has no maps; its Header is null when the file could not be read as a
    /// map.
    /// </summary>
    private StoredMap? selected;

    private static string ImportHint =>
        $"手动导入提示：\n根目录：\n{PathData.GetPerPath("子目录")}\n子目录：\n{SaveFileType.GetMapFilePath("地图名", CombatCustomType.Custom)}"
        + "\n打开文件目录，找到根目录所在位置，再根据子目录找到存放地图的路径，把下载的地图移动里面即可。\n如有疑问，可以观看地图作者提供的安装教学视频。";

    /// <summary>
    /// Resets the path and the hint as well, whereas showing the form again only refreshes the list
    /// and so keeps a pasted code.
    /// </summary>
    public override void Init()
    {
        Refresh();
        InputPath.Text = SaveFileSystem.GetMapPath("新的地图");
        InputCode.Text = ImportHint;
    }

    public override void WhenShown() => Refresh();

    /// <summary>Lists the folder, and selects its first map.</summary>
    public void Refresh()
    {
        Rows.DestroyChildren();
        itemList.Clear();
        foreach (var map in MapFolder.List())
        {
            Rows.Add(itemList[map] = LauncherLayout.Row(map).OnClick(() => OnClick(map, isUpdateMapCode: true)));
        }

        NoMaps.Visible = itemList.Count == 0;
        // Forgets a map that may no longer be in the folder; with an empty list nothing selects
        // another.
        selected = null;
        (TextHeader.Text, TextDetails.Text, Picture.Sprite) = ("", "", null);
        if (itemList.Count > 0)
        {
            // The automatic selection leaves the code field alone, or it would wipe the hint or a
            // code the player has pasted.
            OnClick(itemList.Keys.First(), isUpdateMapCode: false);
        }
    }

    internal void OnStartGame()
    {
        // A header implies a selection, so only the message below has to tell "none selected" from
        // "damaged".
        if (selected?.Header is { } header)
        {
            MapFolder.Run(selected.Id, header.Name);
            return;
        }

        UISystem.GetTipDialogue(selected is null ? "未选择地图！" : "地图已损坏，无法运行！", ToastSeconds);
    }

    /// <summary>Imports and runs the pasted map. A wrong paste must not cost a map, so one of the same id goes only if agreed.</summary>
    internal void OnStartGameOfMapCode()
    {
        PastedMap pasted;
        try
        {
            pasted = MapCode.Read(InputCode.Text);
        }
        catch (Exception error) when (MapFolder.IsFileFault(error))
        {
            ShowCodeError(error);
            return;
        }

        var id = pasted.Header.Id;
        if (!SaveFileSystem.GetMapFileExists(id))
        {
            ImportAndRun(pasted);
            return;
        }

        var warning = $"地图代码与已有地图【{MapFolder.NameOf(id)}】的 ID 相同，运行将替换该地图，<color=red>原地图将无法恢复！</color>谨慎操作。";
        // Nothing has been stored yet: if the player declines, the existing map stays as it is.
        UISystem.GetTip2().Init("是否替换地图！", warning).OnTipEnter(() => ImportAndRun(pasted));
    }

    internal void OnCopyCode()
    {
        if (selected?.Header is null)
        {
            UISystem.GetTipDialogue("未选择地图！", ToastSeconds);
            return;
        }

        // Loads the selected map's code into the field first, so that the copy is of this map and
        // not of a hint or pasted text.
        OnClick(selected, isUpdateMapCode: true);
        Clipboard.Text = InputCode.Text;
        UISystem.GetTipDialogue("地图代码已复制", ToastSeconds);
    }

    internal void OnDelete()
    {
        // Needs only an id, unlike running and copying, so that damaged maps can be deleted too.
        if (selected is not { Id.Length: > 0 } map)
        {
            UISystem.GetTipDialogue("未选择地图！", ToastSeconds);
            return;
        }

        var warning = $"正在删除地图：{GlobalSystem.CombatCustomMapName}，<color=red>地图销毁将不可逆转！</color>谨慎操作。";
        UISystem.GetTip2().Init("地图销毁！", warning).OnTipEnter(() =>
        {
            // Deletes the map captured when the button was pressed. The selection is emptied
            // before Init, because Refresh selects nothing when no map is left.
            MapFolder.TryDelete(map.Id);
            MapFolder.Select("", "");
            Init();
        });
    }

    internal void OnWorkshop()
    {
        OnClose();
        UIControlGameMenu.OpenWShop();
    }

    private void ImportAndRun(PastedMap pasted)
    {
        try
        {
            // The map is started from its file, so a failed store must end here.
            MapCode.Store(pasted);
        }
        catch (Exception error) when (MapFolder.IsFileFault(error))
        {
            ShowCodeError(error);
            return;
        }

        MapFolder.Run(pasted.Header.Id, pasted.Header.Name);
    }

    private void ShowCodeError(Exception error) => InputCode.Text = $"地图运行错误,地图损坏,错误原因：{error.Message}";

    private void OnClick(StoredMap map, bool isUpdateMapCode)
    {
        selected = map;
        Picture.Sprite = LauncherLayout.PictureOf(map.Id);
        // Comes before the header check, so a damaged map also counts as selected, under its file
        // name.
        MapFolder.Select(map.Id, map.Header?.Name ?? map.FileName);
        foreach (var (listed, row) in itemList)
        {
            row.Selected = listed == map;
        }

        if (map.Header is not { } header)
        {
            (TextHeader.Text, TextDetails.Text) = ($"地图错误：{map.FileName}", "这个文件无法作为地图读取。");
            return;
        }

        TextHeader.Text = $"地图：{header.Name}\n作者：{header[Field.Author]}\n二创：{(header.AllowsDerivedWorks ? "允许" : "禁止")}\n描述：{header.Info}";
        TextDetails.Text =
            $"地图宽：{header[Field.MapX]}\t\t地图长：{header[Field.MapZ]}\n战争迷雾：{header[Field.WarFog]}\n更新日期：{header[Field.Date]}";
        if (isUpdateMapCode)
        {
            InputPath.Text = SaveFileSystem.GetMapPath(map.Id);
            // Encoded the way MapCode.Read expects, so the text can be pasted back unchanged.
            MapFolder.TryChange("地图无法打开：", () => InputCode.Text = MapCode.Encode(SaveFileSystem.LoadMapString(map.Id)));
        }
    }
}
