namespace Salient.Benchmarks;

/// <summary>How long a unit stayed in one place although it had a route, and which unit where.</summary>
internal sealed record Halt(int Seconds, string Culprit)
{
    private const int Stuck = 60;

    public static void AddLongest(Report report, string map, IEnumerable<Halt> halts)
    {
        var longest = halts.MaxBy(halt => halt.Seconds)!;
        report.Under($"{map}: halt {longest.Culprit}", longest.Seconds, Stuck, "s");
    }
}

/// <summary>Finds the longest time for which a unit that has a route, and is neither guarding nor frozen, stays in one place.</summary>
internal sealed class StuckWatch : Component
{
    /// <summary>A unit that is only jostled about has not got anywhere.</summary>
    private const float SamePlace = 2;

    private readonly Dictionary<UnitRef, (Vector3 Place, int Since)> halts = [];
    private readonly HashSet<UnitRef> watched = [];
    private int now;

    public Halt Longest { get; private set; } = new(0, "");

    /// <summary>Watches the running battle until its end.</summary>
    public static StuckWatch Start() => new SceneObject(nameof(StuckWatch)).Spawn().Add(new StuckWatch());

    protected override void EachFixedStep()
    {
        if (!UnitSystem.IsInitialized || Mathc.GetTimeOfGameVSOfSeconds() == now)
        {
            return;
        }

        now = Mathc.GetTimeOfGameVSOfSeconds();
        foreach (var unit in Units().Where(IsGoing))
        {
            Look(unit);
        }
    }

    private static bool IsGoing(EntityBase unit) => unit is { IsUnderWay: true, IscFreeze: false, IscDie: false };

    private static IEnumerable<EntityBase> Units() =>
        Enumerable.Range(1, UnitSystem.PlayerNumber - 1).SelectMany(camp => UnitSystem.GetUnits((EntityCampType)camp));

    private void Look(EntityBase unit)
    {
        if (watched.Add(unit))
        {
            unit.EventVSMove += () => ForgetHaltUnlessGoing(unit);
        }

        var hasStayed = halts.TryGetValue(unit, out var halt) && Vector3.Distance(halt.Place, unit.Position) < SamePlace;
        halts[unit] = hasStayed ? halt : (unit.Position, now);
        if (hasStayed && now - halt.Since > Longest.Seconds)
        {
            Longest = new Halt(now - halt.Since, $"{unit.ID} at {unit.Position.X:0}, {unit.Position.Z:0}");
        }
    }

    // A unit that arrives between two looks and is sent off again is not stuck.
    private void ForgetHaltUnlessGoing(EntityBase unit)
    {
        if (!IsGoing(unit))
        {
            halts.Remove(unit);
        }
    }
}
