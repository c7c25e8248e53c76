using MapKey = Salient.Game.MapEditor.USMapEditSaveDataType;

namespace Salient.Game.Battle;

/// <summary>
/// Loads a map file into the custom-map scene, key by key, and starts the battle when every step has succeeded. A step that fails
/// shows its error on the loading panel, which then stays up with its exit button.
/// </summary>
public sealed partial class CombatCustomMapGenerateControl : Component
{
    private const int ObjectsPerFrame = 3;
    private const float PauseBeforeGrid = 0.5f;
    private const float PauseBeforeBattle = 1;

    private readonly List<Action> whenLoaded = [];
    private readonly List<Action> whenUnitsAreReady = [];
    private string mapId = "";
    private List<MapObject> objects = [];

    public required MapStage Stage { get; init; }

    public required MapLoadingPanel Panel { get; init; }

    /// <summary>A step has failed, and the battle will not start.</summary>
    public bool HasFailed { get; private set; }

    private static CombatCustomSystem Battle => CombatCustomSystem.Instance;

    public void LoadMap(string id)
    {
        mapId = id;

        // Dialogues, waves and timed skills count from the start of the battle, however long this machine takes to load.
        GameControl.IscGameStart = false;

        Step(MapKey.Base, nameof(LoadDataOfBase), LoadDataOfBase, "地图基本数据加载完成！");
        Step(MapKey.EventEnemyP, nameof(LoadDataOfEventEnemyP), LoadDataOfEventEnemyP, "战斗支援点数据加载完成！");
        Step(MapKey.EventBase, nameof(LoadDataOfEventBase), LoadDataOfEventBase, "地图玩家数据加载完成！");
        Step(MapKey.Cretae, nameof(LoadDataOfCreate), LoadDataOfCreate, doneText: "");
        Step(MapKey.EventTask, nameof(LoadDataOfEventTask), LoadDataOfEventTask, "地图胜利目标数据加载完成！");
        Step(MapKey.EventEnemyList, nameof(LoadDataOfEventEnemyList), LoadDataOfEventEnemyList, "刷怪数据数据加载完成！");
        Step(MapKey.EventDialogue, nameof(LoadDataOfEventDialogue), LoadDataOfEventDialogue, "游戏剧情数据加载完成！");
        if (!HasFailed)
        {
            StartRoutine(BuildBattlefield());
        }
    }

    /// <summary>Starts what needs the map's units: the computer players, the goal and the waves. Then the battle is seen.</summary>
    public void LoadCompleted()
    {
        whenUnitsAreReady.ForEach(Log.Guard);

        // The banner opens the battle, with the map's name and every goal from its first frame; the HUD is never seen before it.
        Panel.Close();
        UISystem.CSS?.RaiseTask();
    }

    private static void Place(MapObject entry)
    {
        try
        {
            MapPiece.Build(entry, camps: UnitSystem.PlayerNumber - 1).Spawn();
        }
        catch (FormatException error)
        {
            Log.Warning($"The map entry \"{entry}\" is skipped: {error.Message}");
        }
    }

    private static void LoadDataOfEventEnemyP(string text) => Battle.CCSC = new CombatCustomSupportControl(MapPointPair.ParseList(text));

    private static void LoadDataOfEventDialogue(string text) => Battle.CCC.InitDialogue(text);

    private void LoadDataOfBase(string text)
    {
        var settings = MapSettings.Parse(text);
        Panel.ShowMapInfo(settings);
        TransferControl.Instance.MapSize = settings.Size;
        GlobalSystem.CombatCustomMapName = settings.Name;
        Stage.Apply(settings);
    }

    private void LoadDataOfCreate(string text) => objects = MapObject.ParseList(text);

    private void LoadDataOfEventTask(string text)
    {
        var goal = BattleGoal.Parse(text);
        whenUnitsAreReady.Add(() => Battle.CCC.Init(goal));
    }

    private void LoadDataOfEventEnemyList(string text)
    {
        Battle.CCEC.InitData(text);
        whenUnitsAreReady.Add(Battle.CCEC.Init);
    }

    private IEnumerable<Wait> BuildBattlefield()
    {
        var placed = 0;
        foreach (var batch in objects.Chunk(ObjectsPerFrame))
        {
            if (!Attempt($"{nameof(LoadDataOfCreate)} 错误：", () => Array.ForEach(batch, Place)))
            {
                yield break;
            }

            placed += batch.Length;
            Panel.ShowProgress((float)placed / objects.Count);
            yield return Wait.NextFrame;
        }

        Panel.ShowProgress(1);
        Panel.LoadProgLog("地图实体数据加载完成！");
        yield return Wait.Seconds(PauseBeforeGrid);

        if (Attempt("CreateWayFindData 生成寻路错误：", CreateWayFindData))
        {
            yield return Wait.Seconds(PauseBeforeBattle);
            LoadComplete();
        }
    }

    private void CreateWayFindData()
    {
        WayFindSystem.InitMap(WalkablePoints.Scan(WayFindSystem.WayFindPrec, TransferControl.Instance.MapSize));
        Panel.LoadProgLog("寻路文件加载成功！");
    }

    private void LoadComplete()
    {
        // The panel stays up until the units are ready, a few frames on, when the goals that name them are known.
        Panel.LoadProgLog("加载完成！正在准备进入游戏……");
        GameControl.IscGameStart = true;
        TransferControl.Instance.Init();
        Battle.CCC.LoadComplete();
        whenLoaded.ForEach(Log.Guard);
    }

    private void Step(MapKey key, string name, Action<string> read, string doneText)
    {
        if (Attempt($"{name} 错误：", () => read(SaveFileSystem.LoadMap($"{key}", mapId, CombatCustomType.Custom))) && doneText != "")
        {
            Panel.LoadProgLog(doneText);
        }
    }

    // Whatever a stranger's file brings about, the player must get a message and a way out.
    private bool Attempt(string errorPrefix, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            HasFailed = true;
            Panel.LogError(errorPrefix + error.Message);
            Log.Warning(errorPrefix + error);
            return false;
        }
    }
}
