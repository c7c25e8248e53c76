using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Salient.Fuzzing;

/// <summary>
/// Many rounds of bad input, played in batches that each have a seed and a fresh subject. A fault ends its batch but not the run,
/// so that one run reports every different fault. SALIENT_FUZZ asks for a percentage of the full run in place of the quick one,
/// and SALIENT_FUZZ_SEED names the first seed. The run ends with its <see cref="Tally"/>.
/// </summary>
public sealed class FuzzRun(
    int quick, int full = 10_000, int batch = 100, [CallerMemberName] string test = "", [CallerFilePath] string source = "")
{
    private const int LongestInputShown = 2500;

    private static readonly TimeSpan LongestRound = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, string> faults = [];
    private readonly SortedDictionary<string, int> outcomes = [];
    private Timer? watchdog;
    private int rounds;
    private int seed;
    private int played;
    private int playedBeforeBatch;
    private string input = "";

    public Mutator Mutator { get; private set; } = new(0);

    public int Seed => seed;

    /// <summary>The case of a theory, which the tally names after the test.</summary>
    public string Case { get; init; } = "";

    /// <summary>
    /// Marks a run that tests the run itself by planting faults: it plays its quick rounds from seed 1 whatever SALIENT_FUZZ and
    /// SALIENT_FUZZ_SEED ask, so that each fault falls where it was planted, and its tally counts them as planted faults.
    /// </summary>
    public bool PlantsFaults { get; init; }

    private string Place => $"Seed {seed}, round {played - playedBeforeBatch}: {input[..Math.Min(input.Length, LongestInputShown)]}";

    /// <summary>Calls the body once for each batch. It sets its subject up, and then plays while <see cref="NextRound"/> holds.</summary>
    public void Play(Action<FuzzRun> body)
    {
        (rounds, seed) = PlantsFaults
            ? (quick, 1)
            : (Setting("SALIENT_FUZZ") is { } percent ? full * percent / 100 : quick, Setting("SALIENT_FUZZ_SEED") ?? 1);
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
            catch (Exception fault)
            {
                // A subject that cannot be set up would fail every batch, so the run ends here.
                throw new InvalidOperationException($"Seed {seed}, before the first round: {fault.Message}", fault);
            }
        }

        string counts = string.Concat(outcomes.Select(outcome => $", {outcome.Key}: {outcome.Value}"));
        string name = Case.Length > 0 ? $"{test}({Case})" : test;
        string kind = PlantsFaults ? "planted faults" : "faults";
        Tally.Report($"{played} rounds in {clock.Elapsed.TotalSeconds:0} s, {kind}: {faults.Count}{counts}", name, source);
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
        input = "";
        return true;
    }

    /// <summary>Names what this round feeds in, for the report of a fault.</summary>
    public T Feed<T>(T fed)
    {
        input = $"{fed}";
        return fed;
    }

    /// <summary>Names bytes that this round feeds in, in hexadecimal.</summary>
    public byte[] Feed(byte[] fed)
    {
        input = Convert.ToHexString(fed);
        return fed;
    }

    /// <summary>Counts how a round ended. The tally shows whether the input still gets anywhere, so every outcome has a name.</summary>
    public void Count(string outcome)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(outcome);
        outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
    }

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
