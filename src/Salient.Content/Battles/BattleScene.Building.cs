/*
 * Turns a battle's map description into a dormant scene tree or into the text of its path grid.
 * Build and BuildGrid each call the map function anew and lay the ground through Land, but Build
 * places units too, while BuildGrid leaves them out and tests the ground against spawned copies of
 * colliders. Order matters in Build: ground, units and difficulty sets come first, then the
 * computer players, which look up their bases among those units, and last Finish, which receives
 * the assembled scene.
 */
namespace Salient.Content.Battles;

// From the description to the scene and its path grid.
public sealed partial record BattleScene
{
    private const int LowestComputerLevel = 2;
    private const string HeadquartersRole = "200";

    public SceneObject Build()
    {
        var file = map();
        var camps = new MapCamps(file.Sides, new CombatCustomSupportControl(file.Points));
        var transfer = new TransferControl
        {
            MapID = GridName,
            MapSize = file.Settings.Size,
            CameraPoints = camps.CameraPoints,
            IsCommander = HasCommander,
            ControlCamp = camps.ControlCamp,
            ControlCampTeam = camps.Teams[(int)camps.ControlCamp],
            GameTempPrefList = camps.Teams,
            RoomBaseUids = type == LoadSceneType.PVP ? [.. camps.Computers.Select(computer => computer.BaseUid)] : [],
            LevelDifficultyTFs = DifficultySets is var (easy, hard) ? [DifficultySet("Easy", easy()), DifficultySet("Hard", hard())] : [],
        };
        var startUp = new SceneObject("Start-up").With(transfer).With([.. Objectives.Select(ObjectiveOf)]);
        if (HasReinforcements)
        {
            startUp.Add(new CombatEntitySupportControl { SupportList = camps.Support });
        }

        var scene = new SceneObject(GridName).With(startUp, Land(file, file.Objects.Select(InColoursOfSlot)))
            .With(transfer.LevelDifficultyTFs);
        // ControlOf throws if a base's uid is not in the scene, so this has to follow the
        // statement that lays the land.
        scene.With([.. camps.Computers.Where(NeedsControl).Select(computer => ControlOf(computer, scene))]);
        Finish?.Invoke(scene);
        return scene;
    }

    /// <summary>The text of the ".way" file. Only copies of the colliders are spawned for it, so no game code runs.</summary>
    public string BuildGrid()
    {
        var file = map();
        // Units are left out so that they do not block the grid. InColoursOfSlot is not needed
        // here, as it changes nothing but units.
        var land = Land(file, file.Objects.Where(entry => entry.PageType != USMapEidtToolPageType.Unit));
        var blockers = land.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger && WalkablePoints.Decides(collider));
        var copies = new SceneObject("Colliders").With([.. blockers.Select(CopyOf)]).Spawn();
        var walkMesh = WalkMesh ?? MapEditControl.WholeMap(file.Settings.Size);
        // The copies have to stand while the points are tested. The grid is finished text by the
        // time they are destroyed.
        var grid = walkMesh.InitWayFindingFile(file.Settings.Size, WalkablePoints.IsOpenGround);
        copies.DestroyNow();
        return grid;
    }

    private static SceneObject Land(MapFile file, IEnumerable<MapObject> objects)
    {
        var stage = new MapStage();
        stage.Apply(file.Settings);
        return stage.Root.With(Pieces("Objects", objects));
    }

    private static SceneObject Pieces(string name, IEnumerable<MapObject> objects) =>
        new SceneObject(name).With([.. objects.Select(entry => MapPiece.Build(entry, (int)EntityCampType.Player8))]);

    private static SceneObject DifficultySet(string name, IEnumerable<MapObject> objects) => Pieces(name, objects).SetActive(false);

    private static SceneObject ObjectiveOf(Objective objective) => new SceneObject(objective.Id)
        .With(new CombatEntityControl { ID = objective.Id, CampType = objective.Camp, IsAI = objective.IsAI })
        .With(new AICombatJumpUnit())
        .With(new AICommandUnit())
        .With(Marks(CombatEntityControl.SpawnTag, objective.SpawnPoints))
        .With(Marks(CombatEntityControl.TargetTag, objective.TargetPoints));

    private static SceneObject[] Marks(string tag, Vector3[] points) =>
        [.. points.Select(point => new SceneObject(tag) { Tag = tag }.At(point))];

    private static SceneObject CopyOf(Collider collider)
    {
        var source = collider.SceneObject;
        // The copies hang under a root that is not moved, turned or scaled, so the source's
        // overall scale can serve as the local one.
        var copy = new SceneObject { Position = source.Position, Rotation = source.Rotation, LocalScale = source.Scale };
        copy.Layer = source.Layer;
        // Another kind of collider stops the grid build, rather than being dropped from the
        // blockers unnoticed.
        return copy.With(collider switch
        {
            BoxCollider box => new BoxCollider { Center = box.Center, Size = box.Size },
            CapsuleCollider capsule => new CapsuleCollider { Center = capsule.Center, Radius = capsule.Radius, Height = capsule.Height },
            SphereCollider sphere => new SphereCollider { Center = sphere.Center, Radius = sphere.Radius },
            _ => throw new NotSupportedException(collider.GetType().Name),
        });
    }

    /// <summary>In a skirmish, a camp's headquarters is that of the army chosen for its slot.</summary>
    private MapObject InColoursOfSlot(MapObject entry)
    {
        if (type != LoadSceneType.PVE || entry.PageType != USMapEidtToolPageType.Unit || !IsHeadquarters(entry.Id))
        {
            return entry;
        }

        // The third entry of Adds counts slots from 1, so 1 reads index 0. A number outside the
        // list gives null, which leaves the army out of the id below: "ID200".
        var slot = GlobalSystem.PVERoomDataPack.ElementAtOrDefault(MapText.Whole(entry.Adds[2]) - 1);
        var id = $"ID{slot?.GetData(USStartGamePVERoomItemType.Camp)}{HeadquartersRole}";
        // The entry keeps its own headquarters when no unit has the composed id. Otherwise the
        // copy takes over point, rotation and Adds, so only the unit changes.
        return IsHeadquarters(id)
            ? new MapObject(entry.PageType, entry.PageIndex, id) { Point = entry.Point, Rotate = entry.Rotate, Adds = entry.Adds }
            : entry;

        static bool IsHeadquarters(string id) => id.EndsWith(HeadquartersRole, StringComparison.Ordinal) && EntitySystem.HasUnit(id);
    }

    /// <summary>
    /// In a skirmish each computer gets a control. In a level it takes level 2 or more, so level 1
    /// stands without one, and in a multiplayer scene none gets one.
    /// </summary>
    private bool NeedsControl(MapComputer computer) =>
        type == LoadSceneType.PVE || (type == LoadSceneType.Leven && computer.Level >= LowestComputerLevel);

    private SceneObject ControlOf(MapComputer computer, SceneObject scene) => new SceneObject("Computer").With(new CombatPVEAIControl
    {
        AICampType = computer.Camp,
        AIEntityMain = UnitOf(scene, computer.BaseUid),
        IsPref = type == LoadSceneType.Leven,
        AILevelPref = computer.Level,
        AIUnitCampType = computer.Army,
    });
}
