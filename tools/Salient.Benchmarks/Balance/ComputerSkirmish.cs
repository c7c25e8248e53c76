using Salient.Content.Battles;

namespace Salient.Benchmarks;

/// <summary>A skirmish on a shipped map between two teams of computers, who take the slots in turn. The player looks on.</summary>
internal sealed record ComputerSkirmish(string Map, TestCamp[] Camps, int Seed)
{
    private const int Teams = 2;

    public static List<(string Key, int Players)> Maps =>
    [
        .. BattleSceneCatalog.All.Where(scene => scene.Path.Contains("/PVE/", StringComparison.Ordinal))
            .Select(scene => scene.Map())
            .Select(map => (map.Settings.Id, map.Sides.Players.Count)),
    ];

    public int LongestSeconds { get; init; } = 20 * 60;

    public static Outcome[] PlayAll(IReadOnlyList<ComputerSkirmish> games) => Workers.Run(Play, games);

    public override string ToString() => $"{Map}, seed {Seed}: {string.Join(", ", Camps.Select(camp => $"{camp.Army} {camp.Level}"))}";

    /// <summary>A game still open at the end goes to the team with more resource points; an equal count has no winner.</summary>
    private static Outcome Play(ComputerSkirmish skirmish)
    {
        var slots = skirmish.Camps.Select((camp, slot) => (slot % Teams, camp.Level, camp.Army));
        var onlooker = (Teams, SkirmishSlot.PlayerLevel, EntityUnitCardCampType.Pol);
        using var game = Playtest.Empty(new PlaytestSetup { Seed = skirmish.Seed }).LogIn();
        game.LoadSkirmish(skirmish.Map, [.. slots, onlooker]).WaitForBattle();
        var watch = StuckWatch.Start();
        while (Mathc.GetTimeOfGameVSOfSeconds() < skirmish.LongestSeconds && Standing(0).HasBase && Standing(1).HasBase)
        {
            game.Wait(1);
        }

        var lead = Standing(0).CompareTo(Standing(1));
        return new Outcome(lead == 0 ? null : lead > 0 ? 0 : 1, Mathc.GetTimeOfGameVSOfSeconds(), watch.Longest);
    }

    private static (bool HasBase, int Points) Standing(int slot)
    {
        var team = UnitSystem.GetTeam((EntityCampType)(slot + 1));
        return (
            CombatControl.CPVECs.Exists(computer => computer.IsControlCore && UnitSystem.GetTeam(computer.AICampType) == team),
            CombatControl.ResList.Count(point => point.TeamType == team));
    }

    /// <param name="Winner">The first slot of the team that won.</param>
    public sealed record Outcome(int? Winner, int Seconds, Halt Halt);
}
