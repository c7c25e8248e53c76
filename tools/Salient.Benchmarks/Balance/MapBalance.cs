/*
 * Sends units marching across maps and reports, for each scene, the longest time that one of them
 * stood still on its way. One benchmark lets ComputerSkirmish play the maps for more than two
 * players. The other lists room, level and example scenes as visits, which Workers.Run hands to
 * worker processes, where Play chooses how to enter the scene. Both rely on the halts coming back
 * in the order of the games, because AddHalts pairs them with the names by position before it
 * merges the seeds.
 */
using Salient.Content.Battles;
using Salient.Content.Levels;
using Salient.Content.Maps;

namespace Salient.Benchmarks;

/// <summary>Looks for stuck units on the shipped maps that the card levels and the games between two computers leave out.</summary>
internal static class MapBalance
{
    private const int TeamGameSeconds = 10 * 60;
    private const int ComputerLevel = 5;
    private const int Armies = 5;

    private static readonly int[] Seeds = [1, 2, 3];

    /// <summary>
    /// The names end up in the report, where they keep the easy and the normal run of one map in
    /// separate groups.
    /// </summary>
    private enum Kind
    {
        Room,
        ClassicOnEasy,
        ClassicOnNormal,
        Example,
        Training,
    }

    [Benchmark]
    private static void TeamSkirmishes(Report report)
    {
        // The seed also shifts the armies along the slots: with four players, seed 1 gives armies
        // 1, 2, 3 and 4, and seed 3 gives 3, 4, 0 and 1.
        List<ComputerSkirmish> games =
        [
            .. from map in ComputerSkirmish.Maps
               where map.Players > 2 && report.IsWanted(map.Key)
               from seed in Seeds
               let armies = Enumerable.Range(seed, map.Players).Select(slot => (EntityUnitCardCampType)(slot % Armies))
               let camps = armies.Select(army => new TestCamp(army, ComputerLevel))
               select new ComputerSkirmish(map.Key, [.. camps], seed) { LongestSeconds = TeamGameSeconds },
        ];
        AddHalts(report, games.Select(game => game.Map), ComputerSkirmish.PlayAll(games).Select(outcome => outcome.Halt));
    }

    [Benchmark]
    private static void OtherScenes(Report report)
    {
        // The filter looks at the map alone, so naming the map of a classic level runs it on both
        // difficulties. The list is walked twice, once for the names and once for the jobs, and
        // both walks must see the same order.
        var visits = Visits().Where(visit => report.IsWanted(visit.Map))
            .SelectMany(visit => Seeds.Select(seed => visit with { Seed = seed }))
            .ToList();
        AddHalts(report, visits.Select(visit => $"{visit.Map} {visit.Kind}"), Workers.Run(Play, visits));
    }

    private static void AddHalts(Report report, IEnumerable<string> maps, IEnumerable<Halt> halts)
    {
        // Games with the same name fall into one group, so three seeds give one figure. A group
        // holds at least one halt, without which there would be no longest one to report.
        foreach (var onMap in maps.Zip(halts).GroupBy(each => each.First, each => each.Second))
        {
            Halt.AddLongest(report, onMap.Key, onMap);
        }
    }

    private static IEnumerable<Visit> Visits()
    {
        var scenes = BattleSceneCatalog.All.Select(scene => scene.Path).ToList();
        yield return new Visit(Kind.Room, UIControlGameMenu.RoomScene);
        foreach (var level in LevelCatalog.All)
        {
            var id = level.Map().Settings.Id;
            Kind[] kinds = level.Section == Section.Tutorial ? [Kind.Training] : [Kind.ClassicOnEasy, Kind.ClassicOnNormal];
            // The condition ignores the kind: a level whose scene is not in the catalogue drops
            // out with all its kinds.
            foreach (var kind in kinds.Where(_ => scenes.Contains(MapSystem.GetScenePath($"{level.Section.Id}/{id}", LoadSceneType.Leven))))
            {
                yield return new Visit(kind, id, level.Position);
            }
        }

        foreach (var map in ExampleCampaign.Maps)
        {
            yield return new Visit(Kind.Example, map.Settings.Id);
        }
    }

    /// <summary>
    /// A worker finds this method by name among the non-public static ones, so it has to stay
    /// private, static and without overloads. A lambda in its place would not be found. Visit and
    /// Halt travel as JSON.
    /// </summary>
    private static Halt Play(Visit visit) => visit.Kind switch
    {
        Kind.Room => InRoom(visit),
        Kind.Example => InExampleMap(visit),
        Kind.Training => InTraining(visit),
        _ => InClassicScene(visit),
    };

    // A host who starts alone finds a base in every seat.
    private static Halt InRoom(Visit visit)
    {
        using var community = new TestCommunity();
        using var game = Playtest.Online(community.Address, visit.Seed).Register("安娜", "anna01").ReachLevelFive();
        game.Click("联机对战").Click("创建房间").Click("开始游戏").WaitForBattle().WaitForCards();
        // Seats count from 0 and camps from 1, so the base in the first seat belongs to camp 1.
        return Manoeuvres.Hold(game, [.. TransferControl.Instance.RoomBaseUids.Select((_, seat) => (EntityCampType)(seat + 1))]);
    }

    // These battles can be won within a minute, too soon for anyone to be stuck that long, so they get a goal without an end.
    private static Halt InExampleMap(Visit visit)
    {
        using var game = Playtest.WithExamplePack(visit.Seed).StartRun();
        var map = ExampleCampaign.Maps.Single(map => map.Settings.Id == visit.Map);
        map.Goal = new MapGoal { Type = CombatCustomVictoryType.Defense };
        game.LoadMap(map).WaitForBattle().WaitForCards();
        return Manoeuvres.Hold(game, PlayerControl.ControlCamp);
    }

    private static Halt InTraining(Visit visit)
    {
        using var game = AtMainMenu(visit.Position, visit.Seed);
        var pupil = Pupil.Enrol(game, visit.Position + 1);
        var watch = StuckWatch.Start();
        // The pupil gives the orders here instead of Manoeuvres, so the halt covers just the time
        // that the lesson takes.
        pupil.Study();
        return watch.Longest;
    }

    // A level that has been passed is offered on normal.
    private static Halt InClassicScene(Visit visit)
    {
        // The level at position 3 is entered with three levels passed for easy, and with four for
        // normal.
        using var game = AtMainMenu(visit.Kind == Kind.ClassicOnEasy ? visit.Position : visit.Position + 1, visit.Seed);
        game.ChooseLevel(visit.Position).Click("经典模式").WaitForBattle().WaitForCards();
        return Manoeuvres.Hold(game, PlayerControl.ControlCamp);
    }

    private static Playtest AtMainMenu(int levelsPassed, int seed) =>
        Playtest.Launch(new PlaytestSetup { Prepare = SavedGames.WithLevelsPassed(levelsPassed), Seed = seed }).ToMainMenu();

    /// <param name="Position">Of the level to which the scene belongs, if any.</param>
    private sealed record Visit(Kind Kind, string Map, int Position = 0, int Seed = 0);
}
