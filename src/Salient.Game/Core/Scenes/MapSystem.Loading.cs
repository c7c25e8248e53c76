using System.Runtime;

namespace Salient.Game.Core;

// The loading routine.
public sealed partial class MapSystem
{
    private const string Loader = "Scenes/UI/Load";
    private const string BattleLoader = "Scenes/UI/LoadCombat";
    private const float ProgressShownAsFull = 0.91f;
    private const float ProgressInterval = 0.06f;
    private const float PauseWhenComplete = 0.1f;

    // How far the heap may grow in a battle before full collections are let back in.
    private const long HeapGrowthHeldBack = 32 << 20;

    // If the room's "all loaded" is lost, going on is better than a loading screen with no way out. The server must have given
    // up on a stuck loader by then, for until it has, it drops every order.
    private const float LongestWaitForRoom = 150;

    private static long heapAtBattleStart;

    /// <summary>The progress so far, 0 to 1.</summary>
    public static float ProgressValue { get; private set; }

    private static bool IsRoomBattle => SceneType == LoadSceneType.PVP;

    // These loading screens list the players, so their bar creeps to leave time for reading.
    private static bool ShowsPlayers => SceneType is LoadSceneType.PVP or LoadSceneType.PVE;

    protected override void EachFrame()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.LowLatency
            && GC.GetTotalMemory(forceFullCollection: false) > heapAtBattleStart + HeapGrowthHeldBack)
        {
            GCSettings.LatencyMode = GCLatencyMode.Interactive;
        }
    }

    /// <summary>The set-up just before a scene activates.</summary>
    private static void LoadSceneBefor()
    {
        GameControl.Instance.Recycle();
        if (IsBattle)
        {
            GameControl.Instance.InitCombat();
            Log.Info("GameControl.Instance.InitCombat");
        }

        if (!IsRoomBattle)
        {
            GameControl.Instance.StartGame();
            return;
        }

        // Faster machines may have sent orders and key frames already; they wait until the scene is set up.
        GameControl.HoldsOrders = true;
        GameControl.IscGameStart = true;
    }

    private static void LeaveOldScene()
    {
        // A battle can also be left without the result screen: by the room's end message, or for the editor's test run.
        GameControl.Instance.RecycleCombat();
        GameControl.Instance.EndGame();
        GlobalSystem.GameType = GamePMType.RTS;
        if (IsBattle)
        {
            GameControl.IscGameNet = IsRoomBattle;
        }

        if (SceneType is LoadSceneType.Leven or LoadSceneType.PVE or LoadSceneType.MapRun)
        {
            GameControl.IscGameMain = true;
        }
    }

    private static void RefreshProgress(float progress)
    {
        ProgressValue = progress;
        var shown = Math.Clamp(progress / ProgressShownAsFull, 0, 1);
        if (IsRoomBattle)
        {
            var percent = $"{(int)(shown * 100)}";
            Log.Info(percent);
            ServerSystem.Send(new NetModel(NetProtBRoomType.Progress, 0, percent));
        }
        else
        {
            USLoadCombatControl.RefreshProgress(shown);
        }
    }

    private static void LoadComplete()
    {
        if (IsRoomBattle)
        {
            ServerSystem.Send(new NetModel(NetProtBRoomType.LoadComplete, 0, "0"));
            return;
        }

        USLoadCombatControl.RefreshLoadTip("加载完成！请按任意键继续……");
        IscLoadComplere = true;
    }

    private IEnumerable<Wait> Load()
    {
        ProgressValue = 0;
        cameraRig = null;
        IscLoadComplere = false;
        Scene.Load(ShowsPlayers ? BattleLoader : Loader);
        yield return Wait.NextFrame;

        LeaveOldScene();
        var load = Scene.LoadInBackground(GetScenePath(LoadName, SceneType));
        load.AllowActivation = false;
        while (ProgressValue < SceneLoad.Ready)
        {
            RefreshProgress(ShowsPlayers ? Math.Min(ProgressValue + Rng.Range(0.006f, 0.012f), load.Progress) : load.Progress);
            yield return Wait.Seconds(ProgressInterval);
            yield return Wait.NextFrame;
        }

        if (IsBattle)
        {
            // Behind the loading screen, a full collection costs nothing. It hands memory back, and the battle then needs none.
            Resources.Catalog.ReleasePictures();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        // A full collection in the middle of a battle stops it for a frame or two, so the old objects wait for the next loading
        // screen, and only the young ones are collected on the way, as long as the heap does not grow too far.
        heapAtBattleStart = GC.GetTotalMemory(forceFullCollection: false);
        GCSettings.LatencyMode = IsBattle ? GCLatencyMode.LowLatency : GCLatencyMode.Interactive;

        RefreshProgress(1);
        LoadComplete();
        yield return Wait.Seconds(PauseWhenComplete);

        var patienceEnds = Time.Now + LongestWaitForRoom;
        yield return Wait.Until(() => IscLoadComplere || Time.Now > patienceEnds);

        LoadSceneBefor();
        load.AllowActivation = true;
    }
}
