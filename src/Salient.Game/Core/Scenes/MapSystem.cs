namespace Salient.Game.Core;

/// <summary>Takes the game from one scene to the next through a loading screen, and prepares the battle services on the way.</summary>
public sealed partial class MapSystem : Singleton<MapSystem>
{
    public const string MainMenu = "StartGame";
    public const string MapRunScene = "Scenes/MapEdit/MapRun";

    private const string CameraTemplate = "UI/CameraControl";

    private SceneObject? cameraRig;

    /// <summary>The kind of the scene that is shown or being loaded.</summary>
    public static LoadSceneType SceneType { get; private set; }

    public static LoadScenePMethodType ScenePMethodType { get; private set; }

    public static string LoadName { get; private set; } = "";

    /// <summary>The load is complete; in a room battle, on every machine.</summary>
    public static bool IscLoadComplere { get; set; }

    /// <summary>A room battle has ended, and the menu has yet to reopen the room.</summary>
    public static bool IscCombatRoom { get; set; }

    /// <summary>The room's player list, kept for the loading screen.</summary>
    public static string UserListString { get; set; } = "";

    public static bool IsBattle => SceneType is not (LoadSceneType.Null or LoadSceneType.UI);

    /// <summary>The battle was started from the level select.</summary>
    public static bool IsLevel =>
        SceneType == LoadSceneType.Leven || (SceneType == LoadSceneType.MapRun && ScenePMethodType == LoadScenePMethodType.RTT);

    /// <summary>Starts a load, which takes the place of any that is still running.</summary>
    public static void LoadScene(string name, LoadSceneType type, LoadScenePMethodType method = LoadScenePMethodType.Default)
    {
        (LoadName, SceneType, ScenePMethodType) = (name, type, method);
        if (IsBattle && !IsLevel)
        {
            // The level record strengthens the enemy.
            EntitySystem.ClearGameLeven();
        }

        Instance.StopRoutines();
        Instance.StartRoutine(Instance.Load());
    }

    /// <summary>Goes to the main menu, unless that is where the game is.</summary>
    public static void StartGame()
    {
        if (SceneType != LoadSceneType.UI)
        {
            LoadScene(MainMenu, LoadSceneType.UI);
        }
    }

    /// <summary>Leaves the battle for the main menu.</summary>
    public static void EndGame()
    {
        // The battle's objects live on for a frame, and must not tick without the systems.
        GameControl.Instance.RecycleCombat();
        GameControl.Instance.EndGame();
        StartGame();
    }

    /// <summary>Called by a battle scene as it comes alive: gives it its camera.</summary>
    public static void LoadSceneEnd()
    {
        if (IsBattle)
        {
            Instance.CreateCamera();
        }
    }

    public static void ServerRefreshProgress(string progressOfAllPlayers) => USLoadCombatControl.RefreshProgress(progressOfAllPlayers);

    public static void ServerLoadComplete() => IscLoadComplere = true;

    public static void ServerEndGameMulti()
    {
        IscCombatRoom = true;
        StartGame();
    }

    /// <summary>Tells the menu, once, that the player has come back from a room battle.</summary>
    public static LoadCombatStateType GetCombatState()
    {
        var state = IscCombatRoom ? LoadCombatStateType.CombatRoom : LoadCombatStateType.Null;
        IscCombatRoom = false;
        return state;
    }

    public static string GetScenePath(string name, LoadSceneType type) => type switch
    {
        LoadSceneType.Leven => $"Scenes/Leven/{name}",
        LoadSceneType.UI => $"Scenes/UI/{name}",
        LoadSceneType.PVP => $"Scenes/PVP/{name}",
        LoadSceneType.MapRun => MapRunScene,
        _ => $"Scenes/{name}",
    };

    private void CreateCamera()
    {
        cameraRig?.Destroy();
        cameraRig = PoolSystem.GetObj(CameraTemplate);
    }
}
