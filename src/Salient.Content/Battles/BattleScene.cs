namespace Salient.Content.Battles;

/// <summary>Marks a <c>static IEnumerable&lt;BattleScene&gt;</c> method. Its scenes are registered and get their path grids.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BattleScenesAttribute : Attribute;

/// <summary>An objective of a level scene: its row of CombatModeOneData, and where its waves appear and go.</summary>
public sealed record Objective(
    string Id, Vector3[] SpawnPoints, Vector3[] TargetPoints, EntityCampType Camp = EntityCampType.Player2, bool IsAI = true);

/// <summary>
/// A battle scene that ships with the game, described by a map like any player's. The map gives the ground, light, fog, scenery and
/// units; its player rows give each camp's team, camera, reinforcement points and base. Its goal, waves and dialogues are not used.
/// </summary>
public sealed partial record BattleScene
{
    private readonly LoadSceneType type;
    private readonly Func<MapFile> map;

    private BattleScene(string name, LoadSceneType type, Func<MapFile> map)
    {
        (this.type, this.map) = (type, map);
        Path = MapSystem.GetScenePath(name, type);
    }

    public string Path { get; }

    /// <summary>The name of the scene's ".way" file.</summary>
    public string GridName => Path["Scenes/".Length..].Replace('/', '-');

    /// <summary>Without reinforcement points the HUD has no deployment bar.</summary>
    public bool HasReinforcements { get; init; } = true;

    public bool HasCommander { get; init; } = true;

    public Objective[] Objectives { get; init; } = [];

    /// <summary>The units and scenery that a level adds on easy, and on every other difficulty. They do not block the path grid.</summary>
    public (Func<IEnumerable<MapObject>> Easy, Func<IEnumerable<MapObject>> Hard)? DifficultySets { get; init; }

    /// <summary>Where units may walk, when that is less than the whole map.</summary>
    public MapEditControl? WalkMesh { get; init; }

    /// <summary>Adds to the dormant scene whatever else it needs, such as a tutorial's script; see <see cref="UnitOf"/>.</summary>
    public Action<SceneObject>? Finish { get; init; }

    /// <summary>A map of PVPData. Every player row names a placed base, and the room's slots decide teams and armies.</summary>
    public static BattleScene Skirmish(string mapKey, Func<MapFile> map) => new($"PVE/{mapKey}", LoadSceneType.PVE, map);

    /// <summary>A level's classic scene. A player row with a base and a level of 2 or more is played by the computer.</summary>
    public static BattleScene Level(string section, string levelId, Func<MapFile> map) =>
        new($"{section}/{levelId}", LoadSceneType.Leven, map);

    /// <summary>A multiplayer scene. Every player row names a placed base.</summary>
    public static BattleScene Room(string name, Func<MapFile> map) => new(name, LoadSceneType.PVP, map) { HasCommander = false };

    /// <summary>The unit that the map placed under a uid.</summary>
    public static EntityBase UnitOf(SceneObject scene, string uid) =>
        scene.GetAllInChildren<EntityBase>(includeInactive: true).Find(unit => unit.UID == uid)
        ?? throw new InvalidDataException($"{scene.Name} has no unit \"{uid}\".");

    public MapFile Map() => map();
}
