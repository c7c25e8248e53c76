namespace Salient.Game.Tests.BadInput;

public sealed class FuzzRunTests
{
    // The run below plants one fault, which ends its batch of three after two rounds, and the run plays on to its nine whatever the
    // settings of a longer run ask. Its line among the tallies of ./test counts the fault as planted, which is no alarm.
    [Fact]
    public void A_planted_fault_is_told_by_its_seed_round_and_input_and_the_run_still_ends_in_its_tally()
    {
        var run = new FuzzRun(quick: 9, batch: 3) { PlantsFaults = true };
        var fault = Assert.Throws<InvalidOperationException>(() => run.Play(fuzz =>
        {
            for (var round = 1; fuzz.NextRound(); round++)
            {
                var fed = fuzz.Feed($"order {fuzz.Seed}.{round}");
                fuzz.Count("fed");
                if (fed == "order 2.2")
                {
                    throw new FormatException("planted");
                }
            }
        }));

        Assert.StartsWith("Seed 2, round 2: order 2.2\n", fault.Message);
        Assert.Contains("planted", fault.Message);

        // ./test names a folder for the tallies of each process and prints them after the tests.
        if (Environment.GetEnvironmentVariable("SALIENT_TALLIES") is { Length: > 0 } folder)
        {
            var tallies = File.ReadAllLines(Path.Combine(folder, $"{Environment.ProcessId}.txt"));
            var name = $"{nameof(FuzzRunTests)}.{nameof(A_planted_fault_is_told_by_its_seed_round_and_input_and_the_run_still_ends_in_its_tally)}";
            Assert.Contains(tallies, line => line.StartsWith($"{name}: 9 rounds in ", StringComparison.Ordinal)
                && line.EndsWith(" s, planted faults: 1, fed: 9", StringComparison.Ordinal));
        }
    }
}
