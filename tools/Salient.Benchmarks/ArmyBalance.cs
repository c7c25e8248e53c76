/*
 * Plays armies run by the computer against each other and reports how often each side wins. Both
 * benchmarks list their pairings, pass each to Play with its index as the seed, drop the games
 * without a result and turn the rest into percentages. The games run one after another, since Play
 * reads the standing of both sides from the static CombatControl.
 */
using static Salient.Game.Core.EntityUnitCardCampType;

namespace Salient.Benchmarks;

/// <summary>Computers of every army against each other, from both ends of an open field with three resource points.</summary>
internal static class ArmyBalance
{
    private const int LongestGameSeconds = 20 * 60;
    private const int FieldSize = 130;

    private static readonly EntityUnitCardCampType[] Armies = [Pol, Gem, Sov, Usa, Eng];
    private static readonly int[] Levels = [2, 3, 4, 5, 6, 7];

    [Benchmark]
    private static void BalanceOfArmies(Report report)
    {
        // Ordered pairs, so two armies meet from both ends: 6 levels times 20 pairs make 120
        // games, 48 of them with any one army.
        var pairings = from level in Levels from first in Armies from second in Armies where first != second select (level, first, second);
        // The list plays each game once; left as a query, it would play them all again for every
        // army counted below.
        var decided = pairings
            .Select((game, seed) => Play(new(game.first, game.level), new(game.second, game.level), seed))
            .OfType<Result>()
            .ToList();
        foreach (var army in Armies)
        {
            var played = decided.FindAll(result => result.Winner.Army == army || result.Loser.Army == army);
            var share = 100.0 * played.Count(result => result.Winner.Army == army) / played.Count;
            report.Between($"{army} wins, of {played.Count} games", share, 30, 70, "%");
        }
    }

    [Benchmark]
    private static void BalanceOfLevels(Report report)
    {
        var pairings = from first in Armies from second in Armies select (Strong: new TestCamp(first, 6), Weak: new TestCamp(second, 2));
        // Ends alternate with the seed, so that neither level gains from its place: of 25 games
        // the strong side is first in 13.
        var decided = pairings
            .Select((game, seed) => seed % 2 == 0 ? Play(game.Strong, game.Weak, seed) : Play(game.Weak, game.Strong, seed))
            .OfType<Result>()
            .ToList();
        var share = 100.0 * decided.Count(result => result.Winner.Level > result.Loser.Level) / decided.Count;
        report.AtLeast($"level 6 beats level 2, of {decided.Count} games", share, 80, "%");
    }

    /// <summary>A game still open at the end goes to the side with more resource points; an equal count has no result.</summary>
    private static Result? Play(TestCamp first, TestCamp second, int seed)
    {
        const float Middle = FieldSize / 2f;
        Vector3[] points = [new(Middle, 0, 30), new(Middle, 0, Middle), new(Middle, 0, FieldSize - 30)];
        using var game = new TestSkirmish(first, second) { Size = FieldSize, Seed = seed, ResourcePoints = points }.Start();
        var (one, other) = (CombatControl.CPVECs[0], CombatControl.CPVECs[1]);
        for (var seconds = 0; seconds < LongestGameSeconds && one.IsControlCore && other.IsControlCore; seconds++)
        {
            game.Wait(1);
        }

        // Tuples compare from left to right and false is below true, so a base outweighs any
        // points: (true, 0) beats (false, 3). Points decide only when both sides still have their
        // base or both have lost it.
        return Standing(one).CompareTo(Standing(other)) switch
        {
            > 0 => new Result(first, second),
            < 0 => new Result(second, first),
            _ => null,
        };

        static (bool HasBase, int Points) Standing(CombatPVEAIControl computer) =>
            (computer.IsControlCore, CombatControl.ResList.Count(point => point.TeamType == UnitSystem.GetTeam(computer.AICampType)));
    }

    private sealed record Result(TestCamp Winner, TestCamp Loser);
}
