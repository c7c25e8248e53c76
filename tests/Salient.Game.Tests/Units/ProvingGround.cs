/*
 * Starts a battle for the tests that derive from it and gives them short ways to place, kill and
 * locate units. xUnit makes a new instance for each test, so the constructor brings up the
 * services and battle systems again and Dispose ends the game afterwards. Much of that state is
 * static, so two such tests must not run at the same time.
 */
namespace Salient.Game.Tests.Units;

/// <summary>An open field of 100 by 100 with two hostile camps and the real armies' units.</summary>
public abstract class ProvingGround : IDisposable
{
    protected const EntityCampType Us = EntityCampType.Player1;
    protected const EntityCampType Them = EntityCampType.Player2;
    protected const string Rifleman = "ID1001";
    protected const string Medic = "ID1004";
    protected const string AntiTankRifleman = "ID2005";
    protected const string Transport = "ID1103";
    protected const string Tank = "ID1115";
    protected const string HeavyTank = "ID1122";
    protected const string Howitzer = "ID1501";
    protected const string Bunker = "ID1201";
    protected const string Depot = "ID1203";
    protected const string Barracks = "ID1204";

    protected static readonly Vector3 Middle = new(50, 0, 50);

    protected ProvingGround()
    {
        GameLauncher.StartServices(LaunchSettings.Current);
        GameControl.IscGameMain = true;
        GameControl.Instance.InitCombat();
        GameControl.Instance.StartGame();
        ServerCombatSystem.Instance.Init();
        CombatSystem.Instance.Init();
        ViewSystem.Instance.Init();
        UnitSystem.Instance.Init();
        // Tests write walls into this map, so it is loaded again for each of them.
        WayFindSystem.InitMap(WalkGrid.ToText(WalkGrid.Lattice(new Vector3(101))));
        GlobalSystem.DataAttackHurt = 1;
    }

    /// <summary>
    /// An initialiser runs before the constructor's body, so the empty playtest is there before the
    /// services and systems start.
    /// </summary>
    protected Playtest Game { get; } = Playtest.Empty();

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Units are placed at height 0 and are not automatic unless isAI is passed; Friend and Enemy
    /// leave it false.
    /// </summary>
    protected static EntityBase Spawn(string id, EntityCampType camp, float x, float z, float yaw = 0, bool isAI = false) =>
        EntitySystem.CreateEntity(UnitBase.GetUnitIndex(), id, new Vector3(x, 0, z), new Vector3(0, yaw, 0), camp, isAI, false);

    protected static EntityBase Friend(string id, float x, float z, float yaw = 0) => Spawn(id, Us, x, z, yaw);

    protected static EntityBase Enemy(string id, float x, float z, float yaw = 0) => Spawn(id, Them, x, z, yaw);

    protected static void Kill(EntityBase unit) => unit.OrderHurt(9999f, HitKind.Plain);

    protected static SceneObject PlaceWithTrigger(Component component, float radius = 4) =>
        new SceneObject().At(Middle).With(new SphereCollider { IsTrigger = true, Radius = radius }).With(component).Spawn();

    /// <summary>
    /// Height counts in the distance, and a unit exactly at the limit still passes.
    /// </summary>
    protected static void AssertNear(Vector3 place, EntityBase unit, float within) =>
        Assert.True(Vector3.Distance(place, unit.Position) <= within, $"{unit.UID} is at {unit.Position}, not at {place}.");
}
