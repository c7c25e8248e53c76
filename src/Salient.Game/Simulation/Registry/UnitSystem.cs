namespace Salient.Game.Simulation;

/// <summary>The registry of living units: who is in which camp, which camps are allied, and who has which uid.</summary>
public sealed partial class UnitSystem : Singleton<UnitSystem>
{
    private static readonly EntityTeamType[] DefaultTeams =
        [EntityTeamType.Null, EntityTeamType.Team1, EntityTeamType.Team2, EntityTeamType.Team1, EntityTeamType.Team2];

    // A map may give several units one uid; each list is in camp order, then joining order.
    private readonly Dictionary<string, List<EntityBase>> unitsByUid = [];
    private readonly Dictionary<EntityBase, (string Uid, EntityCampType Camp)> members = [];
    private List<EntityBase>[] unitLists = [];
    private EntityTeamType[] teams = [];
    private TargetScan scan = new();

    /// <summary>The number of camps, the empty camp 0 included.</summary>
    public static int PlayerNumber => Instance.unitLists.Length;

    /// <summary>Starts over with empty camps and the given team for each camp number.</summary>
    public static void InitUnitList(IEnumerable<EntityTeamType> campTeams)
    {
        Instance.teams = [.. campTeams];
        Instance.unitLists = [.. Instance.teams.Select(_ => new List<EntityBase>())];
        Instance.unitsByUid.Clear();
        Instance.members.Clear();
    }

    public static void JoinCamp(EntityBase entity, EntityCampType camp)
    {
        RemoveCamp(entity);
        GetUnits(camp).Add(entity);
        Instance.Index(entity, camp);
        entity.TeamType = GetTeam(entity.CampType);
        if (!entity.IscBuild)
        {
            JoinFogView(entity, camp);
        }

        RefreshCommandBar(camp);
    }

    public static void RemoveCamp(EntityBase entity)
    {
        if (!Instance.members.Remove(entity, out (string Uid, EntityCampType Camp) member))
        {
            return;
        }

        LeaveFogView(entity);
        GetUnits(member.Camp).Remove(entity);
        List<EntityBase> namesakes = Instance.unitsByUid[member.Uid];
        namesakes.Remove(entity);
        if (namesakes.Count == 0)
        {
            Instance.unitsByUid.Remove(member.Uid);
        }

        RefreshCommandBar(member.Camp);
    }

    /// <summary>Whether two camps are allied; a camp is allied with itself.</summary>
    public static bool GetCampRelation(EntityCampType camp1, EntityCampType camp2) =>
        Instance.teams[(int)camp1] == Instance.teams[(int)camp2];

    public static EntityTeamType GetTeam(EntityCampType camp) =>
        (uint)camp < PlayerNumber ? Instance.teams[(int)camp] : EntityTeamType.Null;

    public static EntityBase? GetUnit(string uid) => Instance.unitsByUid.GetValueOrDefault(uid)?[0];

    public static EntityBase? GetUnit(string uid, EntityCampType camp) =>
        Instance.unitsByUid.GetValueOrDefault(uid)?.Find(unit => Instance.members[unit].Camp == camp);

    /// <summary>The camp's own list, in joining order. Copy it before doing anything that can create or kill units.</summary>
    public static List<EntityBase> GetUnits(EntityCampType camp) => Instance.unitLists[(int)camp];

    public static int GetUnitCount(EntityCampType camp) => GetUnits(camp).Count;

    /// <summary>The population that a camp's units take up.</summary>
    public static int PopulationOf(EntityCampType camp)
    {
        var population = 0;
        foreach (var unit in GetUnits(camp))
        {
            population += unit.DataPop;
        }

        return population;
    }

    /// <summary>Whether the player has no unit left.</summary>
    public static bool GetUnitOfEnemyClearOfSelf() => GetUnitCount(PlayerControl.ControlCamp) == 0;

    /// <summary>Whether no camp outside the player's team has a unit left.</summary>
    public static bool GetUnitOfEnemyClear()
    {
        for (var camp = EntityCampType.Player1; (int)camp < PlayerNumber; camp++)
        {
            if (GetTeam(camp) != PlayerControl.ControlCampTeam && GetUnitCount(camp) > 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a weapon's target text, a run of class digits such as "01", lists a class.</summary>
    public static bool GetAttackRelation(EntityType type, string targetTypes) => type >= 0 && targetTypes.Contains((char)('0' + type));

    public override void Init()
    {
        base.Init();
        scan = new TargetScan();
    }

    public override void Recycle()
    {
        base.Recycle();
        foreach (EntityBase unit in members.Keys)
        {
            unit.IsControl = false;
            LeaveFogView(unit);
        }

        InitUnitList(teams);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        InitUnitList(DefaultTeams);
    }

    protected override void EachFixedStep()
    {
        if (IsControl)
        {
            scan.Step(unitLists, teams);
        }
    }

    private static void RefreshCommandBar(EntityCampType camp)
    {
        if (camp == PlayerControl.ControlCamp)
        {
            USCSShortcut.Instance?.Refresh();
        }
    }

    private void Index(EntityBase entity, EntityCampType camp)
    {
        members[entity] = (entity.UID, camp);
        if (unitsByUid.TryGetValue(entity.UID, out List<EntityBase>? namesakes))
        {
            namesakes.Insert(namesakes.Count(other => members[other].Camp <= camp), entity);
            return;
        }

        unitsByUid[entity.UID] = [entity];
    }
}
