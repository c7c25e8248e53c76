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
    /// vehicle is in range nothing else is considered.
    /// </summary>
    EntityBase? Pick()
    {
        DropLostCandidates();
        var forward = weapon.SceneObject.Forward;
        EntityBase? best = null;
        var bestScore = WorstScore;
        var isLocked = false;
        foreach (var entry in collidList)
        {
            var candidate = entry.Unit!;
            var isPreferred = candidate.Type == weapon.Type;
            if ((isLocked && !isPreferred) || (attackableClasses & 1 << (int)candidate.Type) == 0)
            {
                continue;
            }

            var score = Score(candidate, forward);
            var displaces = isPreferred && !isLocked && best?.Type != weapon.Type && score < bestScore + attackRadio2 * 0.5f;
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

        return best;
    }

    /// <summary>The distance; for all but infantry it counts 0.7 dead ahead, 1.7 abeam and 2.7 astern.</summary>
    float Score(EntityBase candidate, Vector3 forward)
    {
        var distance = weapon.GetDist(candidate);
        if (weapon.Entity.Type == EntityType.Walk)
        {
            return distance;
        }

        return distance * (Angles.Between(forward, candidate.Position - weapon.Position) / 90 + 0.7f);
    }

    void DropLostCandidates()
    {
        var from = weapon.Position;
        var team = weapon.Entity.TeamType;
        var kept = 0;
        for (var i = 0; i < collidList.Count; i++)
        {
            var entry = collidList[i];
            if (entry.Unit is { IscDie: false, IscView: true } unit
                && unit.TeamType != team
                && Mathc.DistanceV2M(from, unit.Position) <= searchRadio2)
            {
                collidList[kept++] = entry;
            }
            else
            {
                listedLives.Remove(entry.Life);
            }
        }

        collidList.RemoveRange(kept, collidList.Count - kept);
    }
}
