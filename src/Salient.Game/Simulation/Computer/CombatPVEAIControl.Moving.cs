/*
 * On each think MoveUnits walks the camp's units and hands each free one to a chain of choices:
 * TendWounds first, then FollowPatient for a unit with DataSP above 0, or Advance for the others.
 * A true answer from TendWounds ends the chain for that unit. Supporters and attackers share
 * teamEntity, which outlasts the think. The main base must exist, because Home and Advance read it
 * without a check; Think makes sure of that before it calls.
 */
namespace Salient.Game.Simulation;

// Where the computer sends its units: the hurt go home, supporters follow the wounded, the rest take points and then the base.
public sealed partial class CombatPVEAIControl
{
    private const float HurtRatio = 0.8f;
    private const float HomeAreaShare = 0.9f;
    private const float PatientRatio = 0.9f;
    private const float SupportReachShare = 0.8f;
    private const float GatheringPopulationShare = 0.7f;
    private const int GatheredUnitsPerLevel = 4;
    private const float TargetScatter = 3;
    private const float ReverseStep = 6;
    private const float UnitsHandledPerFps = 0.25f;
    private const float FewestUnitsHandled = 5;

    /// <summary>The share of its hit points below which a unit goes home.</summary>
    private float reHP;

    /// <summary>An army of this many units attacks without gathering further; 0 for no such number.</summary>
    private int popNumber;

    /// <summary>
    /// The patient last picked by a supporter, or the enemy base last picked by Advance. One field
    /// serves the whole camp, so the latest writer decides where idle supporters go.
    /// </summary>
    private UnitRef teamEntity;

    /// <summary>
    /// All three conditions must hold for the army to wait. At level 3 with popMax 100 it waits
    /// while it has fewer than 12 units and less than 70 population; a popNumber of 8 ends the wait
    /// at 8 units.
    /// </summary>
    private bool IsGathering => Units.Count < AILevel * GatheredUnitsPerLevel
        && popMax * GatheringPopulationShare > pop
        && (popNumber < 1 || Units.Count < popNumber);

    private static bool RepairsMachines(EntityBase unit) => (EntityType)unit.DataAdd is EntityType.Car or EntityType.Build;

    private static Vector3 Scattered(Vector3 point, float reach) => point + Mathc.RandomVector3NoY(-reach, reach);

    private void MoveUnits()
    {
        // An FPS of 60 gives a budget of 15; anything below 20 gives 5.
        float budget = Math.Max(GlobalSystem.FPS * UnitsHandledPerFps, FewestUnitsHandled);
        int handled = 0;
        foreach (EntityBase unit in Units)
        {
            if (unit.IscDie || unit.IscWayfind || unit.IscChoose || unit.IscStand || unit.Type == EntityType.Build)
            {
                continue;
            }

            // Units skipped above cost nothing. The count is compared before it grows, so a budget
            // of 5 lets six units through.
            if (budget < handled++)
            {
                return;
            }

            if (TendWounds(unit))
            {
                continue;
            }

            if (unit.DataSP > 0)
            {
                FollowPatient(unit);
            }
            else
            {
                Advance(unit);
            }
        }
    }

    /// <summary>Whether the unit is healing at home or on its way there.</summary>
    private bool TendWounds(EntityBase unit)
    {
        float health = unit.GetDataHPRatio;
        // Two thresholds keep a unit from wavering: it leaves the front below reHP, but is
        // released only at 0.8.
        if (health >= HurtRatio)
        {
            unit.IscCure = false;
        }
        else if (unit.IscCure || Mathc.DistanceV2M(unit.Position, Home) < BuildRange * BuildRange * HomeAreaShare)
        {
            unit.IscCure = true;
        }
        else if (health < reHP && unit.DataSP == 0)
        {
            unit.IscCure = true;
            bool backsOff = unit.Type == EntityType.Car && unit.IsTarget;
            // Sent once per retreat, since IscCure then selects the branch above. A car with a
            // target only backs off 6 towards home.
            ServerCombatSystem.OrderMove(unit, backsOff ? unit.Position.Towards(Home, ReverseStep) : Scattered(Home, BuildRange / 2));
        }

        return unit.IscCure;
    }

    // With nobody to tend, a supporter heads for the last patient or the base under attack, and so stays with the army.
    private void FollowPatient(EntityBase supporter)
    {
        // Repairers pass over walking units and tend the rest; other supporters pass over
        // buildings only.
        EntityType ignored = RepairsMachines(supporter) ? EntityType.Walk : EntityType.Build;
        float nearest = float.MaxValue;
        foreach (EntityBase unit in Units)
        {
            bool needsHelp = unit.IsControl && unit != supporter && !unit.IscDie && unit.GetDataHPRatio <= PatientRatio;
            float distance = Mathc.DistanceV2M(unit.Position, supporter.Position);
            if (needsHelp && unit.Type != ignored && distance < nearest)
            {
                nearest = distance;
                teamEntity = unit;
            }
        }

        // The loop writes teamEntity only on a find, so an older target may be used here.
        // Distances are squared: a DataSP of 10 gives 80, so a supporter within about 8.9 stays
        // put.
        if (teamEntity.TryGet(out EntityBase? patient)
            && Mathc.DistanceV2M(patient.Position, supporter.Position) > supporter.DataSP * supporter.DataSP * SupportReachShare)
        {
            ServerCombatSystem.OrderMove(supporter, patient.Position);
        }
    }

    private void Advance(EntityBase unit)
    {
        if (unit.IscMove || unit.IsTarget || IsGathering)
        {
            return;
        }

        EntityTeamType team = UnitSystem.GetTeam(AICampType);
        // MinBy gives null when the team holds every point, and only then is the enemy base
        // considered.
        Component? goal = CombatControl.ResList
            .Where(point => point.TeamType != team)
            .MinBy(point => Mathc.DistanceV2M(point.Position, unit.Position));
        if (goal is null && CombatControl.GetEnemyBase(AIEntityMain!.TeamType) is { } enemyBase)
        {
            teamEntity = enemyBase;
            goal = enemyBase;
        }

        if (goal is not null)
        {
            ServerCombatSystem.OrderMove(unit, Scattered(goal.Position, TargetScatter));
        }
    }
}
