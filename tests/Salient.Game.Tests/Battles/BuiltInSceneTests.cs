/*
 * Plays small battles from loading to their result and checks the rules that decide them, for
 * skirmishes, ranked battles, levels with objectives and room battles run by the host's orders.
 * Start puts a scene into a catalog of its own and launches a logged-in game with it; StartLevel
 * builds on that, adds the tables for an objective and its wave, and loads the level. The tests
 * then kill units or send orders, let game time pass and read CombatControl.Outcome, which is null
 * while nothing is decided, true for a win and false for a loss.
 */
using Salient.Content;
using Salient.Content.Battles;
using static Salient.Game.Core.EntityUnitCardCampType;

namespace Salient.Game.Tests.Battles;

public sealed class BuiltInSceneTests
{
    private const int Human = 1;
    private const int Idle = 0;

    [Fact]
    public void In_a_skirmish_the_player_commands_the_own_slot_and_wins_when_no_enemy_base_stands()
    {
        using var game = Start(BattleScene.Skirmish("Test", () => SmallMap.WithBases(4)));
        // A slot gives the team, who commands it and the army. The human holds the second slot
        // with team 1, counted from 0, hence Player2 and Team2 below.
        game.LoadSkirmish("Test", (0, Idle, Pol), (1, Human, Sov), (1, Idle, Usa), (2, Idle, Gem)).WaitForBattle();

        Assert.Equal((EntityCampType.Player2, EntityTeamType.Team2), (PlayerControl.ControlCamp, PlayerControl.ControlCampTeam));
        Assert.Equal(Sov, GlobalSystem.CombatCampType);
        // The enemies are base1 of team 0 and base4 of team 2. With base4 still standing, nothing
        // may be decided, even after six seconds.
        SmallMap.Kill("base1");
        game.Wait(6);
        Assert.Null(CombatControl.Outcome);
        Assert.True(WayFindSystem.GetWFPState(new Vector2(40, 40)));

        // The last enemy base falls together with the player's own, while base3 of the same team
        // still stands, so this has to be a win.
        SmallMap.Kill("base4");
        SmallMap.Kill("base2");
        game.Step(3);
        // An order to lose that comes after the win must not overturn it, and the log may name the
        // victory only once.
        CombatControl.OrderGameOver(false);

        Assert.True(CombatControl.Outcome);
        Assert.Single(game.LogLines, line => line.StartsWith("游戏胜利类型"));
    }

    [Fact]
    public void A_skirmish_is_lost_with_the_own_base_and_no_earlier_level_strengthens_its_enemies()
    {
        using var game = Start(BattleScene.Skirmish("Test", () => SmallMap.WithBases(2)));
        // A level is chosen first so that the check for null below shows that loading a skirmish
        // drops its data.
        ChooseLevel();
        game.LoadSkirmish("Test", (0, Human, Pol), (1, Idle, Pol)).WaitForBattle();
        Assert.Null(EntitySystem.GameLevenData);

        SmallMap.Kill("base1");
        // The loss is not declared at once: it is still open after 4 seconds and has to be there
        // after 5.5.
        game.Wait(4);
        Assert.Null(CombatControl.Outcome);
        game.Wait(1.5f);
        Assert.False(CombatControl.Outcome);
    }

    /// <summary>
    /// The two times lie on either side of 240 seconds: at 230 the battle is called too short, at
    /// 241 the same kill gives a win.
    /// </summary>
    [Theory]
    [InlineData(230, "对局过短")]
    [InlineData(241, "胜利")]
    public void A_ranked_battle_counts_only_from_four_minutes_on(int seconds, string result)
    {
        using var game = Start(BattleScene.Skirmish("Test", () => SmallMap.WithBases(2)));
        GlobalSystem.CombatPvpType = GamePVPType.Rank;
        game.LoadSkirmish("Test", (0, Human, Pol), (1, Idle, Pol)).WaitForBattle().Wait(seconds);

        SmallMap.Kill("base2");

        game.Expect(result);
    }

    [Theory]
    [InlineData("Clear 0", true)]
    [InlineData("Clear 3", false)]
    [InlineData("Defense 0", true)]
    [InlineData("Occupy 8 0", false)]
    public void An_objective_runs_its_waves_and_decides_the_level(string target, bool won)
    {
        using var game = StartLevel(target, SmallMap.WithBases(1));
        // The wave row sets Number to 2, so at a count of two the whole wave is on the field and
        // the kills below leave none of it.
        game.WaitUntil(() => UnitSystem.GetUnitCount(EntityCampType.Player2) == 2);

        game.Wait(2);
        // Copied to a list first, because the kills may change the collection being walked.
        UnitSystem.GetUnits(EntityCampType.Player2).ToList().ForEach(unit => SmallMap.Kill(unit.UID));
        game.Expect("结算").Expect(won ? "胜利" : "失败").Wait(1);

        Assert.Equal(won, CombatControl.Outcome);
        // Only a win may enter the level into the player's progress; after a loss the list must
        // not read ["1"].
        Assert.Equal(won, ServerSystem.GetUserData()!.DataLevels is ["1"]);
    }

    [Fact]
    public void Occupy_counts_each_held_point_once_and_must_exceed_its_number()
    {
        using var game = StartLevel("Occupy 0 1", SmallMap.WithBases(1), scene => scene.With(Point(), Point()));
        var points = CombatControl.ResList;

        // The target number is 1, so one held point is not enough and the second, making 2, wins.
        // If a point were counted again as time passes, the six seconds here would already bring
        // the win.
        points[0].TeamType = EntityTeamType.Team1;
        game.Expect("目标(1 个)").Wait(6);
        Assert.Null(CombatControl.Outcome);

        points[1].TeamType = EntityTeamType.Team1;
        game.Step(4);
        Assert.True(CombatControl.Outcome);

        static SceneObject Point() => new SceneObject("Point").With(new ResControl());
    }

    [Fact]
    public void A_room_battle_waits_for_everyone_loses_no_early_order_and_ends_with_the_last_enemy_base()
    {
        using var game = Start(BattleScene.Room("Test", () => SmallMap.WithBases(3)));
        // The second field from the end puts a and c on one side and b on the other. For Player3
        // base2 is therefore the only enemy base, and losing base3 decides nothing while base1
        // stands. The last entry has too few fields and must not stop the loading.
        MapSystem.UserListString = "a,甲,5,1,1,0;b,乙,5,1,0,1;c,丙,5,1,1,2;rubbish;";
        (GameControl.IscGameMain, PlayerControl.ControlCamp) = (false, EntityCampType.Player3);
        MapSystem.LoadScene("Test", LoadSceneType.PVP);
        game.WaitUntil(() => MapSystem.ProgressValue == 1).Wait(3);
        // This client has finished loading, but the battle must not be set up before the server
        // says that everyone has.
        Assert.False(TransferControl.IsInitialized);

        MapSystem.ServerLoadComplete();
        for (var camp = 1; camp <= 3; camp++)
        {
            // These orders arrive before the battle runs and have to be kept until then: all three
            // bases are expected once it has started.
            FromHost($"0 base{camp} ID1200 {camp * 24}_0_10 0_0_0 {camp} 0");
        }

        GameControl.Instance.NextGameVS(new NetModel(NetProtBRoomType.GameVS, 0));
        game.WaitForBattle().Wait(6);
        Assert.Equal(["base1", "base2", "base3"], Scene.FindAll<EntityBase>().Select(unit => unit.UID).Order());

        FromHost($"{(int)DevType.hurt} base3 99999 0");
        game.Wait(1);
        Assert.Null(CombatControl.Outcome);
        FromHost($"{(int)DevType.hurt} base2 99999 0");
        game.Wait(1);
        Assert.True(CombatControl.Outcome);

        static void FromHost(string order) => GameControl.NetOrderDev(new NetModel((int)NetProtAType.Combat, 0, 0, order));
    }

    [Fact]
    public void A_level_keeps_only_the_units_of_the_chosen_difficulty()
    {
        var scene = BattleScene.Level("T", "Test", SmallMap.Endless) with
        {
            DifficultySets = (() => [SmallMap.Unit("ID2001", "easy", 2, 60, 70)], () => [SmallMap.Unit("ID2115", "hard", 2, 60, 70)]),
        };
        using var game = Start(scene);

        // Both difficulties are loaded in the same game, so the second pass also shows that "easy"
        // is not carried over from the first.
        foreach (var (difficulty, uid) in new[] { (LevelDifficultyType.eazy, "easy"), (LevelDifficultyType.hell, "hard") })
        {
            GlobalSystem.LevelDifficulty = difficulty;
            MapSystem.LoadScene("T/Test", LoadSceneType.Leven);
            game.WaitForBattle();
            Assert.Equal(["boss", "guard", uid], UnitSystem.GetUnits(EntityCampType.Player2).Select(unit => unit.UID));
        }
    }

    private static void ChooseLevel()
    {
        // The ID in this row has to match the one given to SetGameLevenID below.
        EntitySystem.LoadTable(TableName.LevenRTTData, "Test\tID,Test;Value,0;level1,0;level2,1;SupprotCardGroup,ID1001;");
        EntitySystem.SetGameLevenID("Test");
        GlobalSystem.LevelDifficulty = LevelDifficultyType.eazy;
    }

    private static Playtest StartLevel(string target, MapFile map, Action<SceneObject>? finish = null)
    {
        // The map made with one base lacks a second player, and the waves here fight for Player2.
        map.Sides.Players.Add(new MapPlayer(2));
        var objective = new Objective("Goal", SpawnPoints: [new(70, 0, 70)], TargetPoints: [new(70, 0, 60)]);
        var game = Start(BattleScene.Level("T", "Test", () => map) with { Objectives = [objective], Finish = finish });
        // The names tie the parts together: the row Goal belongs to the objective of that name,
        // and its IDs entry points to the row Wave in the next table. Both tables have to be in
        // place before LoadScene starts the level.
        EntitySystem.LoadTable(TableName.CombatModeOneData, $"Goal\tID,Goal;Add,0;Target,{target};Main,1;IDs,Wave;Text,目标<END>;");
        EntitySystem.LoadTable(
            TableName.CombatModeOneDefData,
            "Wave\tID,Wave;Units,ID2001;Odds,1;Number,2;Int,1;Wait,1;RPoints,0;NextTime,1;NextText,<TIME>;");
        ChooseLevel();
        MapSystem.LoadScene("T/Test", LoadSceneType.Leven);
        return game.WaitForBattle();
    }

    // The scene joins a catalog of its own, and its grid a read-only folder of its own.
    private static Playtest Start(BattleScene scene)
    {
        var catalog = GameCatalog.Create();
        catalog.AddTemplate(scene.Path, scene.Build);
        var game = Playtest.Empty(new PlaytestSetup { Catalog = catalog }).LogIn();
        // The data folder is known only once the game exists, and the grid has to be saved after
        // the read-only folder has been set to it, so that the battle finds it there.
        DataFolders.ReadOnly = game.DataFolder;
        WebLoad.Save(scene.BuildGrid(), PathData._Edit.GetPath(scene.GridName, ".way"));
        return game;
    }
}
