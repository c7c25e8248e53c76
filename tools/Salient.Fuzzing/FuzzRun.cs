using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Salient.Fuzzing;

/// <summary>
/// Many rounds of bad input, played in batches that each have a seed and a fresh subject. A fault ends its batch but not the run,
/// so that one run reports every different fault. SALIENT_FUZZ asks for a percentage of the full run in place of the quick one,
/// and SALIENT_FUZZ_SEED names the first seed.
/// </summary>
public sealed class FuzzRun(int quick, int full = 10_000, int batch = 100)
{
    private const int LongestInputShown = 2500;

    private static readonly TimeSpan LongestRound = TimeSpan.FromMinutes(1);

    private readonly int rounds = Setting("SALIENT_FUZZ") is { } percent ? full * percent / 100 : quick;
    private readonly Dictionary<string, string> faults = [];
    private readonly SortedDictionary<string, int> outcomes = [];
    private Timer? watchdog;
    private int seed = Setting("SALIENT_FUZZ_SEED") ?? 1;
    private int played;
    private int playedBeforeBatch;
    private string input = "";

    public Mutator Mutator { get; private set; } = new(0);

    public int Seed => seed;

    private string Place => $"Seed {seed}, round {played - playedBeforeBatch}: {input[..Math.Min(input.Length, LongestInputShown)]}";

    /// <summary>Calls the body once for each batch. It sets its subject up, and then plays while <see cref="NextRound"/> holds.</summary>
    public void Play(Action<FuzzRun> body)
    {
        var clock = Stopwatch.StartNew();
        using var timer = watchdog = new Timer(_ => Environment.FailFast($"A round hangs. {Place}"));
        for (; played < rounds; seed++)
        {
            (Mutator, playedBeforeBatch) = (new Mutator(seed), played);
            try
            {
                body(this);
            }
            catch (Exception fault) when (played > playedBeforeBatch)
            {
                Report(fault);
            }
        }

        string tally = string.Concat(outcomes.Select(outcome => $", {outcome.Key}: {outcome.Value}"));
        Console.WriteLine($"{played} rounds in {clock.Elapsed.TotalSeconds:0} s, faults: {faults.Count}{tally}");
        if (faults.Count > 0)
        {
            throw new InvalidOperationException(string.Join("\n\n", faults.Values));
        }
    }

    public bool NextRound()
    {
        watchdog!.Change(LongestRound, Timeout.InfiniteTimeSpan);
        if (played == rounds || played - playedBeforeBatch == batch)
        {
            return false;
        }

        played++;
        return true;
    }

    /// <summary>Names what this round feeds in, for the report of a fault.</summary>
    public T Feed<T>(T fed)
    {
        input = $"{fed}";
        return fed;
    }

    /// <summary>Counts how a round ended. The tally shows whether the input still gets anywhere.</summary>
    public void Count(string outcome) => outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;

    private static int? Setting(string name) => int.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : null;

    // Faults are told apart by the first two places in the source that they name.
    private void Report(Exception fault)
    {
        string site = string.Concat(Regex.Matches($"{fault}", @"\S+:line \d+").Take(2));
        if (faults.TryAdd(site, $"{Place}\n{fault}"))
        {
            Console.WriteLine(faults[site]);
        }
    }
}
