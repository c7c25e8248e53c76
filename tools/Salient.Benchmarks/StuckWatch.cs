namespace Salient.Benchmarks;

/// <summary>Finds the longest time for which a unit that has a route, and is neither guarding nor frozen, stays in one place.</summary>
internal sealed class StuckWatch
{
    /// <summary>A unit that is only jostled about has not got anywhere.</summary>
    private const float SamePlace = 2;
    private const int LongestHalt = 60;

    private readonly Dictionary<UnitRef, (Vector3 Place, int Since)> halts = [];
    private readonly HashSet<UnitRef> watched = [];
    private int longestSeconds;
    private string culprit = "";

    public void AddTo(Report report, string map) => report.Under($"{map}: halt {culprit}", longestSeconds, LongestHalt, "s");

    /// <summary>To be called every few seconds of a battle.</summary>
    public void Look()
    {
        var now = (int)Mathc.GetTimeOfGameVSOfSeconds();
        foreach (var unit in Units().Where(IsGoing))
        {
            if (watched.Add(unit))
            {
                unit.EventVSMove += () => ForgetHaltUnlessGoing(unit);
            }

            var hasStayed = halts.TryGetValue(unit, out var halt) && Vector3.Distance(halt.Place, unit.Position) < SamePlace;
            halts[unit] = hasStayed ? halt : (unit.Position, now);
            if (hasStayed && now - halt.Since > longestSeconds)
            {
                (longestSeconds, culprit) = (now - halt.Since, $"{unit.ID} at {unit.Position.X:0}, {unit.Position.Z:0}");
            }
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

    private static bool IsGoing(EntityBase unit) => unit is { IsUnderWay: true, IscFreeze: false, IscDie: false };

    private static IEnumerable<EntityBase> Units() =>
        Enumerable.Range(1, UnitSystem.PlayerNumber - 1).SelectMany(camp => UnitSystem.GetUnits((EntityCampType)camp));
}
