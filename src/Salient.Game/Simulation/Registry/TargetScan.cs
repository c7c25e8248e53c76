using System.Runtime.InteropServices;

namespace Salient.Game.Simulation;

/// <summary>
/// Offers every weapon the visible enemies within its search radius. A pass over all pairs is spread over several steps: each step
/// examines a budget of defenders and the next resumes where it stopped. A step first lists whom each attacker meets, then the
/// attackers are shared among the cores: each only touches its own weapons, so the outcome is the same as on one core.
/// </summary>
public sealed class TargetScan
{
    /// <summary>Keeps the cost of a step flat in a big battle, where a pass then takes about half a second.</summary>
    public const int LargestBudget = 40_000;

    private const float PassSecondsPerUnit = 0.005f;
    private const int FirstCamp = 1;

    private readonly List<CampTargets> targets = [];

    // This step's meetings, attacker by attacker.
    private readonly List<EntityBase> attackers = [];
    private readonly List<int> firstMeetings = [];
    private readonly List<List<Target>> meetings = [];
    private readonly Action<int> offerAll;
    private int CampIndexAtter = FirstCamp;
    private int CampIndexDefer = FirstCamp;
    private int EntityIndexAtter;

    /// <summary>Defenders examined since the scan last yielded.</summary>
    private int thinkHashrateTimer;

    public TargetScan() => offerAll = OfferAll;

    /// <summary>How many defenders a step may examine, for the unit counts of the camps.</summary>
    public static int GetThinkHashrate(ReadOnlySpan<int> campSizes)
    {
        int units = 0;
        double pairs = 1;
        foreach (int size in campSizes)
        {
            units += size;
            pairs *= Math.Max(size, 1);
        }

        float stepsPerPass = Math.Max(units, 1) * PassSecondsPerUnit / Time.FixedStep;
        return (int)Math.Clamp(pairs / stepsPerPass, 1, LargestBudget);
    }

    public void Step(List<EntityBase>[] camps, EntityTeamType[] teams)
    {
        Plan(camps, teams);
        firstMeetings.Add(meetings.Count);
        Cores.Share(attackers.Count, offerAll, leastShare: 4);
    }

    private void Plan(List<EntityBase>[] camps, EntityTeamType[] teams)
    {
        int budget = BeginStep(camps);
        for (; CampIndexAtter < camps.Length; CampIndexAtter++)
        {
            for (; EntityIndexAtter < camps[CampIndexAtter].Count; EntityIndexAtter++)
            {
                EntityBase attacker = camps[CampIndexAtter][EntityIndexAtter];
                if (!attacker.IscDie && !ScanFor(attacker, camps, teams, budget))
                {
                    return;
                }
            }

            EntityIndexAtter = 0;
        }

        CampIndexAtter = FirstCamp;
    }

    private void OfferAll(int attacker)
    {
        for (int meeting = firstMeetings[attacker]; meeting < firstMeetings[attacker + 1]; meeting++)
        {
            Offer(attackers[attacker], meetings[meeting]);
        }
    }

    private static void Offer(EntityBase attacker, List<Target> defenders)
    {
        foreach (EntityATTBase weapon in attacker.EABs)
        {
            if (weapon.IscPControl)
            {
                continue;
            }

            Vector2 from = weapon.Position.XZ;
            float reach = weapon.DataSearchRange * weapon.DataSearchRange;
            foreach (ref readonly Target defender in CollectionsMarshal.AsSpan(defenders))
            {
                if (Vector2.DistanceSquared(from, defender.Point) <= reach)
                {
                    weapon.WAC.TriggerEnter(defender.Unit);
                }
            }
        }
    }

    private int BeginStep(List<EntityBase>[] camps)
    {
        attackers.Clear();
        firstMeetings.Clear();
        meetings.Clear();
        while (targets.Count < camps.Length)
        {
            targets.Add(new CampTargets());
        }

        Span<int> sizes = stackalloc int[camps.Length];
        for (int camp = FirstCamp; camp < camps.Length; camp++)
        {
            sizes[camp] = camps[camp].Count;
            targets[camp].Forget();
        }

        return GetThinkHashrate(sizes);
    }

    /// <summary>False when the budget ran out before the attacker had met every camp.</summary>
    private bool ScanFor(EntityBase attacker, List<EntityBase>[] camps, EntityTeamType[] teams, int budget)
    {
        Meet(attacker);
        for (; CampIndexDefer < camps.Length; CampIndexDefer++)
        {
            if (thinkHashrateTimer >= budget)
            {
                thinkHashrateTimer = 0;
                return false;
            }

            if (teams[CampIndexAtter] != teams[CampIndexDefer])
            {
                meetings.Add(targets[CampIndexDefer].Among(camps[CampIndexDefer]));
                thinkHashrateTimer += camps[CampIndexDefer].Count;
            }
        }

        CampIndexDefer = FirstCamp;
        return true;
    }

    // A weapon keeps its placement for whoever asks next, so the placements are worked out here, in turn.
    private void Meet(EntityBase attacker)
    {
        attackers.Add(attacker);
        firstMeetings.Add(meetings.Count);
        foreach (EntityATTBase weapon in attacker.EABs)
        {
            _ = weapon.Position;
        }
    }

    private readonly record struct Target(Vector2 Point, EntityBase Unit);

    /// <summary>The units of one camp that can be targeted, gathered at most once a step.</summary>
    private sealed class CampTargets
    {
        private readonly List<Target> found = [];
        private bool isGathered;

        public void Forget() => isGathered = false;

        public List<Target> Among(List<EntityBase> units)
        {
            if (isGathered)
            {
                return found;
            }

            isGathered = true;
            found.Clear();
            foreach (EntityBase unit in units)
            {
                if (unit.IscView && !unit.IscDie && unit.SceneObject.IsActive)
                {
                    found.Add(new Target(unit.Position.XZ, unit));
                }
            }

            return found;
        }
    }
}
