using System.Diagnostics.CodeAnalysis;

namespace Salient.Game.Simulation;

/// <summary>
/// A weapon's automatic targeting. It keeps the enemies that the scan has offered, picks the best twice a second and judges from
/// the distance whether to search, attack or stand guard. Distances here are squared and along the ground.
/// </summary>
public sealed class AIWeaponAutoControl : Component
{
    const float PickSeconds = 0.5f;
    const float HaltingShareOfRange = 0.7f;
    const float WorstScore = 9999;
    const float DeadAhead = 0.7f;

    // In the order offered, which settles ties; the set makes a repeated offer cheap.
    readonly List<UnitRef> collidList = [];
    readonly HashSet<int> listedLives = [];

    EntityATTBase weapon = null!;
    UnitRef target;
    int attackableClasses;
    float searchRadio2;
    float attackRadio2;
    float guardRadio2;
    float attackGuardRadio;
    float attTimer;

    public bool IsControl { get; private set; }

    public EntityBase? Target => target.Unit;

    public WACAIState GetState { get; private set; }

    /// <summary>The target is near enough to halt for.</summary>
    public bool IsGuard { get; private set; }

    /// <summary>A close-combat weapon, whose bearer goes after targets even under manual control.</summary>
    public bool IsCCombat { get; private set; }

    /// <summary>Where a searching unit goes to engage its target.</summary>
    public Vector3 ObservePoint { get; private set; }

    /// <summary>The enemies offered and not yet found lost, in the order offered.</summary>
    internal IReadOnlyList<UnitRef> Candidates => collidList;

    /// <summary>There is a target within range.</summary>
    public bool IsTarget => target.TryGet(out var unit) && weapon.GetDist(unit) <= attackRadio2;

    /// <summary>There is a target within guard range.</summary>
    public bool GetAtttackOfCC => target.TryGet(out var unit) && weapon.GetDist(unit) < guardRadio2;

    public void Init(EntityATTBase owner)
    {
        weapon = owner;
        searchRadio2 = owner.DataSearchRange * owner.DataSearchRange;
        attackRadio2 = owner.DataAttackRange * owner.DataAttackRange;
        guardRadio2 = owner.DataGuardRadio * owner.DataGuardRadio;
        attackGuardRadio = owner.DataAttackRange * HaltingShareOfRange;
        IsCCombat = owner.GetDataF(EntityATTDataType.Trace) > 0;
        attackableClasses = 0;
        for (var type = EntityType.Walk; type <= EntityType.LF; type++)
        {
            attackableClasses |= UnitSystem.GetAttackRelation(type, owner.TypeTarget) ? 1 << (int)type : 0;
        }

        attTimer = 0;
        TriggerClear();
        IsControl = true;
    }

    public void Recycle()
    {
        IsControl = false;
        IsGuard = false;
        GetState = WACAIState.Null;
        target = default;
        TriggerClear();
    }

    public void TriggerEnter(EntityBase unit)
    {
        if (listedLives.Add(unit.Life))
        {
            collidList.Add(unit);
        }
    }

    public void TriggerClear()
    {
        collidList.Clear();
        listedLives.Clear();
    }

    public void UpdateState()
    {
        attTimer += Time.Delta;
        if (attTimer <= PickSeconds)
        {
            return;
        }

        attTimer = 0;
        target = Pick();
        IsGuard = false;
        GetState = WACAIState.Null;
        if (!target.TryGet(out var unit))
        {
            return;
        }

        var distance = weapon.GetDist(unit) - unit.unitPres * unit.unitPres * 0.5f;
        IsGuard = (IsCCombat && distance < guardRadio2) || distance < attackGuardRadio * attackGuardRadio;
        if (distance < searchRadio2)
        {
            ObservePoint = unit.Position + Mathc.RandomVector3NoY(-attackGuardRadio, attackGuardRadio);
            GetState = distance < attackRadio2 ? WACAIState.Attack : WACAIState.Search;
        }
    }

    protected override void EachFrame()
    {
        if (IsControl)
        {
            UpdateState();
        }
    }

    /// <summary>
    /// The nearest candidate wins, but one of the preferred class beats a somewhat nearer one of another, and once a preferred
    /// vehicle is in range nothing else is considered. Candidates that are lost are dropped on the way.
    /// </summary>
    EntityBase? Pick()
    {
        var from = weapon.Position;
        var forward = weapon.SceneObject.Forward;
        var team = weapon.Entity.TeamType;
        EntityBase? best = null;
        var bestScore = WorstScore;
        var isLocked = false;
        var kept = 0;
        for (var i = 0; i < collidList.Count; i++)
        {
            var entry = collidList[i];
            if (!IsStillInSight(entry, from, team, out var candidate, out var distance))
            {
                listedLives.Remove(entry.Life);
                continue;
            }

            collidList[kept++] = entry;
            var isPreferred = candidate.Type == weapon.Type;
            if ((isLocked && !isPreferred) || (attackableClasses & 1 << (int)candidate.Type) == 0)
            {
                continue;
            }

            var mayDisplace = isPreferred && !isLocked && best?.Type != weapon.Type;
            if (CannotReach(distance, mayDisplace ? bestScore + attackRadio2 * 0.5f : bestScore))
            {
                continue;
            }

            var score = Score(candidate, distance, from, forward);
            var displaces = mayDisplace && score < bestScore + attackRadio2 * 0.5f;
            if (score >= bestScore && !displaces)
            {
                continue;
            }

            if (isPreferred && candidate.Type == EntityType.Car && score < attackRadio2)
            {
                isLocked = true;
                score -= weapon.DataAttackRange;
            }

            best = candidate;
            bestScore = score;
        }

        collidList.RemoveRange(kept, collidList.Count - kept);
        return best;
    }

    bool IsStillInSight(UnitRef entry, Vector3 from, EntityTeamType team, [NotNullWhen(true)] out EntityBase? unit, out float distance)
    {
        distance = 0;
        unit = entry.Unit;
        if (unit is not { IscDie: false, IscView: true } || unit.TeamType == team)
        {
            return false;
        }

        distance = Mathc.DistanceV2M(from, unit.Position);
        return distance <= searchRadio2;
    }

    /// <summary>The distance; for all but infantry it counts 0.7 dead ahead, 1.7 abeam and 2.7 astern.</summary>
    float Score(EntityBase candidate, float distance, Vector3 from, Vector3 forward)
    {
        if (weapon.Entity.Type == EntityType.Walk)
        {
            return distance;
        }

        return distance * (Angles.Between(forward, candidate.Position - from) / 90 + DeadAhead);
    }

    // No angle scores below dead ahead, so the angle need not be worked out for a candidate that could not beat the bar.
    bool CannotReach(float distance, float bar) => distance * (weapon.Entity.Type == EntityType.Walk ? 1 : DeadAhead) >= bar;
}
