namespace Salient.Game.Battle;

/// <summary>Keeps the battle's objectives, resource points and computer camps, and decides when it is won or lost.</summary>
public sealed partial class CombatControl : Singleton<CombatControl>
{
    private readonly List<CombatPVEAIControl> computers = [];
    private List<CombatEntityControl> objectives = [];
    private List<ResControl> resList = [];

    /// <summary>The computer controls of the scene, the idle one of the player's own camp included.</summary>
    public static List<CombatPVEAIControl> CPVECs => Instance.computers;

    public static List<ResControl> ResList => Instance.resList;

    /// <summary>Gives each computer control of a skirmish scene the room's slot of its camp.</summary>
    public static void InitCombatOfInMap()
    {
        CPVECs.AddRange(Scene.FindAll<CombatPVEAIControl>());
        foreach (var computer in CPVECs)
        {
            var slot = (int)computer.AICampType - 1;
            Log.Info($"ai阵营 :{slot}  总数：{GlobalSystem.PVERoomDataOfNumber}");
            computer.Init(GlobalSystem.PVERoomDataPack[slot]);
        }
    }

    /// <summary>Sets up the computer control of one of a custom map's camps.</summary>
    public static void InitCampCpu(MapComputer setUp)
    {
        var mainBase = setUp.BaseUid.Length > 1 ? UnitSystem.GetUnit(setUp.BaseUid) : null;
        ComputerOf(setUp.Camp)?.InitCampCpu(
            mainBase, setUp.Level, (int)setUp.Army, setUp.CardSource, setUp.Cards, setUp.Res1, setUp.Res2, setUp.RetreatHealth, setUp.Tech,
            setUp.Population);
    }

    /// <summary>How many resource points the player's team holds.</summary>
    public static int GetOccupyResPoint()
    {
        var held = 0;
        foreach (var point in ResList)
        {
            held += point.TeamType == PlayerControl.ControlCampTeam ? 1 : 0;
        }

        return held;
    }

    /// <summary>The nearest resource point that the player's team holds and nobody contests.</summary>
    public static ResControl? GetSupportOfResControl(Vector3 from)
    {
        ResControl? nearest = null;
        foreach (var point in ResList)
        {
            if (point.TeamType == PlayerControl.ControlCampTeam && !point.IsFight
                && (nearest is null || Vector3.DistanceSquared(point.Position, from) < Vector3.DistanceSquared(nearest.Position, from)))
            {
                nearest = point;
            }
        }

        return nearest;
    }

    public static EntityBase? GetEnemyBase(EntityCampType camp) => GetEnemyBase(UnitSystem.GetTeam(camp));

    /// <summary>The first standing main base of another team.</summary>
    public static EntityBase? GetEnemyBase(EntityTeamType team)
    {
        foreach (var computer in CPVECs)
        {
            if (computer.IsControlCore && computer.AIEntityMain is { } mainBase && mainBase.TeamType != team)
            {
                return mainBase;
            }
        }

        return null;
    }

    /// <summary>Lets a team's computer camps share in a change of resources. A gain is negative.</summary>
    public static void OrderResource(EntityTeamType team, int res1, int res2)
    {
        foreach (var computer in CPVECs)
        {
            if (UnitSystem.GetTeam(computer.AICampType) == team)
            {
                computer.AddResource(res1, res2);
            }
        }
    }

    public static void OrderResource(EntityCampType camp, int res1, int res2) => ComputerOf(camp)?.AddResource(res1, res2);

    /// <summary>Whether a camp has room in its population for one more of this unit.</summary>
    public static bool GetPopIsOK(string unitId, EntityCampType camp)
    {
        // The host's machine makes the recruits of every player's barracks.
        if (MapSystem.SceneType == LoadSceneType.PVP && camp != PlayerControl.ControlCamp)
        {
            int wanted = EntitySystem.GetUnitDataRefer(unitId).GetDataInt(EntityDataType.Pop);
            return UnitSystem.PopulationOf(camp) + wanted <= GlobalSystem.PVERoomDataOfPop;
        }

        var answer = camp == PlayerControl.ControlCamp ? UISystem.CSS?.GetPopIsOK(unitId) : ComputerOf(camp)?.GetPopIsOK(unitId);
        return answer ?? true;
    }

    public override void Init()
    {
        base.Init();
        graceLeft = GracePeriod;
        InitCEC();
    }

    /// <summary>Lists the scene's objectives and resource points, each once.</summary>
    public void InitCEC()
    {
        objectives = Scene.FindAll<CombatEntityControl>();
        resList = Scene.FindAll<ResControl>();
        resList.ForEach(point => point.Init());
    }

    private static CombatPVEAIControl? ComputerOf(EntityCampType camp)
    {
        foreach (var computer in CPVECs)
        {
            if (computer.AICampType == camp)
            {
                return computer;
            }
        }

        return null;
    }
}
