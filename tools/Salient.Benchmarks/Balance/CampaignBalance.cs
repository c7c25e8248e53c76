/*
 * Plays the card levels that the filter asks for and judges whether a beginner wins each in a fair
 * time while an idler does not. Levels lists the attempts, has Workers play them, and groups the
 * outcomes by the position of the level. Judge then reports each attempt, and the longest halts
 * are added for each level.
 */
using Salient.Content.Levels;

namespace Salient.Benchmarks;

/// <summary>Every card level on easy, played by a beginner who has bought nothing and by a player who does nothing.</summary>
internal static class CampaignBalance
{
    private const int ShortestWin = 3 * 60;
    private const int LongestWin = 10 * 60;
    private const int LongestIdleGame = 15 * 60;

    /// <summary>Five games a level, or as many as <c>SALIENT_BENCH_SEEDS</c> asks for, to look closer at what a miss tells.</summary>
    private static readonly int[] Seeds =
        [.. Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("SALIENT_BENCH_SEEDS"), out var seeds) ? seeds : 5)];

    /// <summary>The positions of levels may be named after the filter: <c>./run bench campaign 4 5</c>.</summary>
    [Benchmark]
    private static void Levels(Report report)
    {
        var levels = LevelCatalog.All.Where(level => report.IsWanted($"{level.Position}")).ToList();
        var attempts = levels.SelectMany(AttemptsAt).ToList();
        // Outcomes are matched with attempts by position, so Workers.Run has to return them in the
        // order of the attempts.
        var played = attempts.Zip(Workers.Run(Play, attempts), (attempt, outcome) => (Attempt: attempt, Outcome: outcome))
            .ToLookup(each => each.Attempt.Position);
        foreach (var level in levels)
        {
            var name = $"{level.Position} {level.Map().Settings.Id}";
            foreach (var (attempt, outcome) in played[level.Position])
            {
                // A tutorial may be won as quickly as one likes: a win after 150 s is within its
                // bounds of 0 to 600, but below the 180 of other levels.
                Judge(report, name, attempt, outcome, shortestWin: level.Section == Section.Tutorial ? 0 : ShortestWin);
            }

            Halt.AddLongest(report, name, played[level.Position].Select(each => each.Outcome.Halt));
        }
    }

    /// <summary>
    /// With five seeds a level gets six attempts: beginners with seeds 1 to 5, then one idler with
    /// seed 1. The idler takes the first seed, so there must be at least one.
    /// </summary>
    private static IEnumerable<Attempt> AttemptsAt(Level level) =>
        Seeds.Select(seed => new Attempt(level.Position, seed, IsIdle: false)).Append(new Attempt(level.Position, Seeds[0], IsIdle: true));

    private static void Judge(Report report, string level, Attempt attempt, Outcome outcome, int shortestWin)
    {
        var who = attempt.IsIdle ? "idler" : $"beginner {attempt.Seed}";
        var what = $"{level}: {who} {(outcome.HasWon ? "wins" : "has not won")} after";
        switch (attempt.IsIdle, outcome.HasWon)
        {
            case (false, true):
                report.Between(what, outcome.Seconds, shortestWin, LongestWin, "s");
                break;
            case (true, false):
                report.Note(what, outcome.Seconds, "s");
                break;
            // What remains is a beginner without a win or an idler with one, and both are misses
            // whatever the time.
            default:
                report.Miss(what, outcome.Seconds, "s");
                break;
        }
    }

    private static Outcome Play(Attempt attempt)
    {
        var setup = new PlaytestSetup { Prepare = SavedGames.WithEarnedDeck(attempt.Position), Seed = attempt.Seed };
        using var game = Playtest.Launch(setup).ToMainMenu().StartLevel(attempt.Position);
        var watch = StuckWatch.Start();
        if (attempt.IsIdle)
        {
            // The idler only lets time pass, until the game is decided or 15 minutes of game time
            // are over; a game still open then counts as not won.
            while (!CardPlayer.IsDecided && Mathc.GetTimeOfGameVSOfSeconds() < LongestIdleGame)
            {
                game.Wait(1);
            }
        }
        else
        {
            new CardPlayer(game).Play(LongestWin);
        }

        // The result and the time are read here while the game is still open; it is disposed of
        // only after the outcome has been made.
        return new Outcome(CardPlayer.HasWon, Mathc.GetTimeOfGameVSOfSeconds(), watch.Longest);
    }

    private sealed record Attempt(int Position, int Seed, bool IsIdle);

    private sealed record Outcome(bool HasWon, int Seconds, Halt Halt);
}
