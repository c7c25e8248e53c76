using Salient.Content;

namespace Salient.Playtesting;

/// <summary>One camp of a test skirmish. Each is a team of its own unless one is named.</summary>
public sealed record TestCamp(EntityUnitCardCampType Army, int Level = 2, int? Team = null);

/// <summary>
/// A skirmish between computer camps on open ground, with their bases on a ring. The player looks on from a camp and a team
/// of its own, or, given a camp of level 1, plays that one.
/// </summary>
public sealed class TestSkirmish(params TestCamp[] camps)
{
    private const string SceneName = "PVE/TestField";
    private const float EdgeMargin = 16;
    private const float SpawnFromBase = 8;
    private const float RallyFromBase = 16;

    private static readonly ResourceCatalog Catalog = CreateCatalog();
    private static TestSkirmish? loading;

    /// <summary>The length of the square map's side.</summary>
    public int Size { get; init; } = 100;

    public int Seed { get; init; } = 1;

    public int Population { get; init; } = 100;

    public Vector3[] ResourcePoints { get; init; } = [];

    private Vector3 Middle => new(Size / 2f, 0, Size / 2f);

    /// <summary>Loads the battle and steps until the bases have joined it.</summary>
    public Playtest Start()
    {
        Playtest game = Playtest.Empty(new PlaytestSetup { Seed = Seed, Catalog = Catalog });
        GameLauncher.StartServices(LaunchSettings.Current);
        FillRoom();
        loading = this;
        MapSystem.LoadScene(SceneName, LoadSceneType.PVE);
        game.WaitUntil(() => TransferControl.IsInitialized, seconds: 30);
        if (!Array.Exists(camps, camp => camp.Level == 1))
        {
            PlayerControl.ControlCamp = (EntityCampType)(camps.Length + 1);
            PlayerControl.ControlCampTeam = UnitSystem.GetTeam(PlayerControl.ControlCamp);
        }

        game.WaitUntil(() => WayFindSystem.IsControl);
        WayFindSystem.InitMap(WalkGrid.ToText(WalkGrid.Lattice(new Vector3(Size))));
        return game.WaitUntil(() => TransferControl.Instance.UnitsAreReady);
    }

    private static ResourceCatalog CreateCatalog()
    {
        ResourceCatalog catalog = GameCatalog.Create();
        catalog.AddTemplate(MapSystem.GetScenePath(SceneName, LoadSceneType.PVE), () => loading!.BuildScene());
        return catalog;
    }

    private void FillRoom()
    {
        GlobalSystem.ResetPveData();
        GlobalSystem.PVERoomDataOfPop = Population;
        GlobalSystem.PVERoomDataOfNumber = camps.Length;
        GlobalSystem.FPS = Playtest.FramesPerSecond;
        foreach ((int i, TestCamp camp) in camps.Index())
        {
            string slot = $"ID={i + 1},Team={camp.Team ?? i},Level={camp.Level},Camp={(int)camp.Army},CampIndex=0";
            GlobalSystem.PVERoomDataPack[i] = new DataPacket(slot, ',', '=');
        }
    }

    private SceneObject BuildScene()
    {
        var settings = MapSettings.CreateNew();
        (settings.Size, settings.HasFogOfWar) = (new Vector3(Size, 1, Size), false);
        var stage = new MapStage();
        stage.Apply(settings);
        SceneObject root = stage.Root;
        var reinforcements = root.Add(new CombatEntitySupportControl { SupportList = [new(Middle, Middle)] });
        for (int i = 0; i < camps.Length; i++)
        {
            reinforcements.SupportList.Add(AddCamp(root, i));
        }

        foreach (Vector3 point in ResourcePoints)
        {
            root.AddChild("Resource point", point).With(new SphereCollider { IsTrigger = true, Radius = 5 }).With(new ResControl());
        }

        Vector3[] cameraPoints = [.. Enumerable.Repeat(Middle + new Vector3(0, 16, -11), camps.Length + 2)];
        return root.With(new TransferControl { MapSize = settings.Size, CameraPoints = cameraPoints });
    }

    /// <summary>Places a camp's base and its control, and gives its reinforcement points.</summary>
    private CombatCampSupportData AddCamp(SceneObject root, int index)
    {
        var camp = (EntityCampType)(index + 1);
        float heading = 90 + 360f * index / camps.Length;
        Vector3 inward = Vector3.Forward.Rotated(Angles.Yaw(heading));
        Vector3 home = Middle - inward * (Size / 2f - EdgeMargin);
        SceneObject building = Resources.Build($"Unit/Build/ID{(int)camps[index].Army}200")!.At(home, heading);
        EntityBase mainBase = building.Require<EntityBase>();
        mainBase.Init($"base{index + 1}", camp, isAI: true);
        root.With(building).AddChild("Computer").Add(new CombatPVEAIControl { AICampType = camp, AIEntityMain = mainBase });
        return new CombatCampSupportData(home + inward * SpawnFromBase, home + inward * RallyFromBase);
    }
}
