namespace Salient.Game.MapEditor;

// The map as a whole: loading and saving its objects, its ground and light, and the view of it.
public sealed partial class USMapEditBuildControl
{
    private const int ObjectsPerFrame = 3;
    private const int MostSkippedShown = 3;
    private const float SlantedPitch = 55;
    private const float TopDownPitch = 90;
    private const float StartHeight = 20;

    private readonly Queue<MapObject> unloaded = [];
    private readonly List<string> skipped = [];

    public bool IsLoadFile { get; private set; }

    public int ObjectsToLoad => unloaded.Count;

    public bool ShowsBorder => border.ActiveSelf;

    public static void OnClickExit() =>
        UISystem.GetTip2().Init("退出编辑器！", "是否退出地图编辑器，未保存的内容将会丢失！").OnTipEnter(MapSystem.StartGame);

    /// <summary>The text of every object. Those that are still waiting to be loaded are written as they were read.</summary>
    public string GetSaveMapData() => MapObject.Write(UnitLits.Select(item => item.ToEntry()).Concat(unloaded));

    /// <summary>Empties the map and the undo list, and ends a load that is under way.</summary>
    public void CreateMapData()
    {
        Held?.SceneObject.DestroyNow();
        LetGo();
        UnitLits.ForEach(item => item.SceneObject.DestroyNow());
        UnitLits.Clear();
        orders.Clear();
        unloaded.Clear();
        skipped.Clear();
        IsLoadFile = false;
    }

    /// <summary>Replaces the objects by a stored map's, a few in each of the coming frames.</summary>
    public void LoadMapData(string text)
    {
        CreateMapData();
        MapObject.ParseList(text).ForEach(unloaded.Enqueue);
        IsLoadFile = true;
    }

    /// <summary>Shows the ground, size and light of the settings. The editor never has fog of war.</summary>
    public void RefreshStage(MapSettings settings)
    {
        stage.ShowLand(settings);
        border.LocalScale = TransferControl.Instance.MapSize = settings.Size;
    }

    public void OnClickOperMapBorder() => border.SetActive(!border.ActiveSelf);

    /// <summary>Changes between the slanted view and the view from above; true for the latter.</summary>
    public bool OnClickOperViewChange()
    {
        var looksDown = !CameraControl.GetRotateOrig();
        handles.ShowsY = !looksDown;
        CameraControl.SetRotate(looksDown ? TopDownPitch : SlantedPitch);
        return looksDown;
    }

    /// <summary>Brings the middle of the map into the middle of the view.</summary>
    public void OnClickOperViewCenter()
    {
        var ahead = CameraControl.GetRotateOrig() ? 0 : CameraControl.Height * CameraControl.GroundAheadPerHeight;
        CameraControl.SetCameraPoint2((border.LocalScale / 2) - (Vector3.Forward * ahead));
    }

    protected override void FirstFrame() => CameraControl.SetHeight(StartHeight);

    private void LoadSomeObjects()
    {
        if (!IsLoadFile)
        {
            return;
        }

        for (var made = 0; made < ObjectsPerFrame && unloaded.TryDequeue(out var entry); made++)
        {
            try
            {
                Confirm(USMapEditBuildingItem.Create(entry));
            }
            catch (FormatException error)
            {
                Log.Warning($"The map entry \"{entry}\" is skipped: {error.Message}");
                skipped.Add(error.Message);
            }
        }

        if (unloaded.Count == 0)
        {
            FinishLoading();
        }
    }

    private void FinishLoading()
    {
        IsLoadFile = false;
        UISystem.GetTipDialogue("地图加载完成", 3);
        if (skipped.Count > 0)
        {
            UISystem.GetTip($"有 {skipped.Count} 个物件无法读取，已跳过：\n{string.Join('\n', skipped.Distinct().Take(MostSkippedShown))}");
        }
    }
}
