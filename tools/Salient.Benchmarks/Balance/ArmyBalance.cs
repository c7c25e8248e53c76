/*
 * Measures the balance of armies and of levels in skirmishes between two computers, on the maps
 * for two players. Each benchmark builds pairs of camps, OnEveryMap turns them into seeded
 * skirmishes, and Play runs these, notes open games, draws and halts, and returns the games that
 * had a winner. The benchmarks then judge the shares of wins among those games alone.
 */
using static Salient.Game.Core.EntityUnitCardCampType;

namespace Salient.Benchmarks;

/// <summary>Computers of every army against each other, from both sides of the skirmish maps for two.</summary>
internal static class ArmyBalance
{
    /// <summary>Two rounds give an army 192 games, so chance moves its share by about four points.</summary>
    private const int Rounds = 2;
    private const int StrongLevel = 6;
    private const int WeakLevel = 2;

    private static readonly EntityUnitCardCampType[] Armies = [Pol, Gem, Sov, Usa, Eng];
    private static readonly int[] Levels = [2, 3, 4, 5, 6, 7];

    private static IEnumerable<string> Maps => ComputerSkirmish.Maps.Where(map => map.Players == 2).Select(map => map.Key);

    /// <summary>Naming armies after the filter plays only their games: <c>./run bench equals Pol</c>.</summary>
    [Benchmark]
    private static void BetweenEquals(Report report)
    {
        // Each round has 6 levels times 20 ordered pairs, 120 games a map, and a later round
        // differs from the first only in its seeds.
        var pairings = from round in Enumerable.Range(0, Rounds)
                       from level in Levels
                       from first in Armies
                       from second in Armies
                       where first != second
                       select new TestCamp[] { new(first, level), new(second, level) };
        var wanted = Armies.Where(army => report.IsWanted($"{army}")).ToList();
        // The filter comes after OnEveryMap has numbered the games, so a game keeps its seed
        // whether one army is asked for or all. Opponents that were not asked for get no share of
        // their own, as they have played only part of their games.
        var results = Play(report, OnEveryMap(pairings).Where(game => game.Camps.Any(camp => wanted.Contains(camp.Army))));
        foreach (var army in wanted)
        {
            var played = results.FindAll(result => result.Winner.Army == army || result.Loser.Army == army);
            report.Between($"{army} wins, of {played.Count} games", Percent(played, result => result.Winner.Army == army), 30, 70, "%");
        }

        foreach (var onMap in results.GroupBy(result => result.Map))
        {
            // Noted without bounds: it shows how far a map favours one side, which the swapped
            // pairs even out in the shares above.
            report.Note($"{onMap.Key}: the first slot wins", Percent([.. onMap], result => result.FirstSlotWon), "%");
        }
    }

    [Benchmark]
    private static void StrongAgainstWeak(Report report)
    {
        var pairings = from first in Armies from second in Armies select new TestCamp[] { new(first, StrongLevel), new(second, WeakLevel) };
        // Each pair is played again with its slots swapped, so 25 pairs give 50 games a map. The
        // cast gives the collection expression the type that SelectMany needs.
        var fromBothSides = pairings.SelectMany(camps => (TestCamp[][])[camps, [camps[1], camps[0]]]);
        var results = Play(report, OnEveryMap(fromBothSides));
        var share = Percent(results, result => result.Winner.Level == StrongLevel);
        report.AtLeast($"level {StrongLevel} beats level {WeakLevel}, of {results.Count} games", share, 80, "%");
    }

    private static IEnumerable<ComputerSkirmish> OnEveryMap(IEnumerable<TestCamp[]> pairings) =>
        Maps.SelectMany(map => pairings.Select(camps => (Map: map, Camps: camps)))
            .Select((game, seed) => new ComputerSkirmish(game.Map, game.Camps, seed));

    /// <summary>The games that had a winner.</summary>
    private static List<Result> Play(Report report, IEnumerable<ComputerSkirmish> skirmishes)
    {
        // The skirmishes are listed first because they are gone through twice, to be played and to
        // be matched with their outcomes by position.
        List<ComputerSkirmish> games = [.. skirmishes];
        var played = games.Zip(ComputerSkirmish.PlayAll(games), (game, outcome) => (Game: game, Outcome: outcome)).ToList();
        // An open game may still have a winner by points, so it can count here and in the results
        // too. The 20 minutes in the text repeat the default of LongestSeconds and must change
        // with it.
        var open = played.Count(each => each.Outcome.Seconds >= each.Game.LongestSeconds);
        report.Note($"of {games.Count} games, open after 20 minutes", open, "");
        report.Note("left out for an equal count of points", played.Count(each => each.Outcome.Winner is null), "");
        foreach (var onMap in played.GroupBy(each => each.Game.Map))
        {
            Halt.AddLongest(report, onMap.Key, onMap.Select(each => each.Outcome.Halt));
        }

        // With two camps the winner is 0 or 1 and is also the index of its camp, so 1 - winner is
        // the loser.
        return
        [
            .. from each in played
               where each.Outcome.Winner is not null
               let winner = each.Outcome.Winner!.Value
               select new Result(each.Game.Map, each.Game.Camps[winner], each.Game.Camps[1 - winner], FirstSlotWon: winner == 0),
        ];
    }

    private static double Percent(List<Result> results, Func<Result, bool> counts) => 100.0 * results.Count(counts) / results.Count;

    private sealed record Result(string Map, TestCamp Winner, TestCamp Loser, bool FirstSlotWon);
}
