namespace Salient.Game.Battle;

/// <summary>The start-up object of every battle scene and of the editor: it knows the map and starts the services in order.</summary>
public sealed partial class TransferControl : Singleton<TransferControl>
{
    private const string CraterPicture = "MapEdit/Crater";
    private const float SecondStageDelay = 0.1f;

    // The camera looks ahead, so it may stand a little before the near edge and must stay well short of the far one.
    private const float CameraSideMargin = 8;
    private const float CameraNearMargin = -5;
    private const float CameraFarMargin = 20;

    /// <summary>The name of the scene's ".way" grid.</summary>
    public string MapID { get; init; } = "";

    /// <summary>Where the camera starts, by camp.</summary>
    public Vector3[] CameraPoints { get; set; } = [];

    /// <summary>The map's corner with the lowest x and z.</summary>
    public Vector3 MapStartPoint { get; init; }

    public Vector3 MapSize { get; set; } = new(100, 1, 100);

    /// <summary>Whether the HUD shows the commander's skills.</summary>
    public bool IsCommander { get; set; } = true;

    /// <summary>A level's two sets of units and scenery, both switched off: one for easy and one for every other difficulty.</summary>
    public SceneObject[] LevelDifficultyTFs { get; set; } = [];

    /// <summary>The reinforcement points; a scene without them has no deployment bar.</summary>
    public CombatEntitySupportControl? ESC { get; private set; }

    public bool IsSupportControl => ESC is not null;

    public CraterLayer? Craters { get; private set; }

    /// <summary>The units that stood in the scene have joined the battle.</summary>
    public bool UnitsAreReady { get; private set; }

    /// <summary>Clamps a camera position into the map. The editor's camera goes anywhere.</summary>
    public static Vector3 GetCameraPoint(Vector3 point)
    {
        if (!IsInitialized || MapSystem.SceneType == LoadSceneType.MapEdit)
        {
            return point;
        }

        var (near, far) = (Instance.MapStartPoint, Instance.MapStartPoint + Instance.MapSize);
        point.X = Math.Min(Math.Max(point.X, near.X + CameraSideMargin), far.X - CameraSideMargin);
        point.Z = Math.Min(Math.Max(point.Z, near.Z + CameraNearMargin), far.Z - CameraFarMargin);
        return point;
    }

    /// <inheritdoc cref="CraterLayer.Stamp"/>
    public static void SetAttackHoleOfPoint(Vector3 point, float size)
    {
        if (IsInitialized)
        {
            Instance.Craters?.Stamp(point, size);
        }
    }

    /// <summary>Takes the reinforcement and camera points of a custom map, both by camp.</summary>
    public void InitESC(List<CombatCampSupportData> supportList, IEnumerable<Vector3> cameraPoints)
    {
        ESC!.SupportList = supportList;
        CameraPoints = [.. cameraPoints];
    }

    /// <summary>Starts the battle: on the first frame, or in the custom-map scene once the map is loaded.</summary>
    public override void Init()
    {
        Log.Info("TransferControl Init");
        base.Init();
        PlayerControl.IsInputControl = false;
        if (MapSystem.SceneType == LoadSceneType.MapEdit)
        {
            MoveCameraToStart();
        }
        else
        {
            StartBattleServices();
        }

        InitUnits();
        InitMapTexture();
        UnitSystem.Instance.Init();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        MapSystem.LoadSceneEnd();
        AssignSides();
        ESC = SceneObject.GetInChildren<CombatEntitySupportControl>();
    }

    protected override void FirstFrame()
    {
        if (MapSystem.SceneType == LoadSceneType.MapRun)
        {
            PlayerControl.IsInputControl = true;
            return;
        }

        Init();
    }

    private void StartBattleServices()
    {
        // Only a level has a difficulty of its own, and the opening buffs are about to read it.
        if (GlobalSystem.GameType == GamePMType.RTT && MapSystem.ScenePMethodType == LoadScenePMethodType.Default)
        {
            GlobalSystem.LevelDifficulty = LevelDifficultyType.normal;
            Log.Info($"设置难度为{GlobalSystem.LevelDifficulty}");
        }

        ServerCombatSystem.Instance.Init();
        CombatSystem.Instance.Init();
        UISystem.Instance.Init();
        WayFindSystem.Instance.Init(MapID);

        // A map's view point lies on the ground; the battle opens with the rig at its height above it, not rising from there.
        CameraControl.SetCameraPoint(StartingView.WithY(CameraControl.Height));
        CombatControl.Instance.Init();
        ViewSystem.Instance.Init();
    }

    private Vector3 StartingView => CameraPoints.ElementAtOrDefault((int)PlayerControl.ControlCamp);

    private void MoveCameraToStart() => CameraControl.SetCameraPoint(StartingView);

    private void InitUnits()
    {
        if (MapSystem.SceneType == LoadSceneType.Leven && LevelDifficultyTFs is [var easy, var hard, ..])
        {
            var (kept, dropped) = GlobalSystem.LevelDifficulty == LevelDifficultyType.eazy ? (easy, hard) : (hard, easy);
            kept.SetActive(true);
            dropped.Destroy();
        }

        if (MapSystem.SceneType == LoadSceneType.PVP)
        {
            RemoveUnplayedBases();
        }

        After(SecondStageDelay, InitUnits2);
    }

    private void InitUnits2()
    {
        // A unit that was bought in the first moments is in the battle already.
        foreach (var unit in Scene.FindAll<EntityBase>().Where(unit => !unit.IsControl))
        {
            Log.Guard(unit.InitPre);
        }

        UnitsAreReady = true;
        GameControl.HoldsOrders = false;
        InitCEC();
        if (CombatCustomSystem.IsInitialized)
        {
            Log.Info("CombatCustomSystem.Instance.LoadCompleted");
            CombatCustomSystem.Instance.LoadCompleted();
        }
    }

    private void InitCEC() => SceneObject.GetAllInChildren<CombatEntityControl>().ForEach(objective => objective.Inits());

    private void InitMapTexture()
    {
        if (Resources.Load<Texture>(CraterPicture) is { } stamp)
        {
            var overlay = new SceneObject("Ground marks").At(MapStartPoint).Spawn();
            Craters = overlay.Add(new CraterLayer(MapSize, stamp));
        }
    }
}
