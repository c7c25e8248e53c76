/*
 * Plays small battles under the Clear, Defense, Move and Kill goals and checks when
 * CombatControl.Outcome leaves null, with true for a win and false for a loss. The maps come from
 * SmallMap.With, which keeps the sides apart, so units die when a test calls SmallMap.Kill. Most
 * checks let time pass through OutcomeAfter and then read the static outcome, so a null result
 * shows that the goal has held its decision back. The last test uses the winning key Y to show
 * whether a keystroke was taken as an order or as text.
 */
using static Salient.Game.MapEditor.CombatCustomVictoryType;

namespace Salient.Game.Tests.Battles;

public sealed class GoalTests
{
    private const string Defeat = "游戏失败！";

    /// <summary>
    /// Looked up on each use, so it gives the control that CombatCustomSystem holds at that moment.
    /// </summary>
    private static CombatCustomControl Goal => CombatCustomSystem.Instance.CCC;

    [Fact]
    public void Clear_is_won_when_the_last_enemy_falls()
    {
        using var game = Playtest.InBattle(SmallMap.With(new MapGoal { Type = Clear, TimeLimit = 600 })).Expect("在10:00内消灭所有敌军");

        SmallMap.Kill("boss");
        // Eight seconds give the goal time to decide wrongly while the guard still lives.
        Assert.Null(OutcomeAfter(game, 8));
        SmallMap.Kill("guard");
        Assert.True(OutcomeAfter(game, 2));
        game.Expect("胜利");
    }

    [Fact]
    public void Defense_is_won_when_its_time_is_up_and_the_video_bonus_does_not_lengthen_it()
    {
        using var game = Playtest.InBattle(SmallMap.With(new MapGoal { Type = Defense, Info = "守住", TimeLimit = 10 })).Expect("坚守00:10！");

        Goal.OrderGod();
        game.Expect("守住(限时:00:03)").WaitUntil(() => CombatControl.IsGameOver);

        Assert.True(CombatControl.Outcome);
        // Ten extra minutes, as a Clear goal gets, would have put the end at 610 seconds.
        Assert.Equal(10, Mathc.GetTimeOfGameVSOfSeconds());
    }

    [Fact]
    public void Move_counts_the_players_own_units_in_the_zone_but_no_buildings()
    {
        var zone = new Vector3(10, 0, 40);
        var map = SmallMap.With(new MapGoal { Type = Move, ZoneCentre = zone, ZoneRadius = 8, UnitsInZone = 2 });
        map.Sides.Players.Add(new MapPlayer(3) { Team = 1 });
        // All three stand inside the radius of 8 around (10, 40): "there" at about 2.8, the bunker
        // at 6.7 and the ally at 5.7. Only "there" counts, hence 1/2; the ally shares team 1 but
        // belongs to camp 3.
        map.Objects.AddRange(
        [
            SmallMap.Unit(SmallMap.Rifleman, "there", 1, 8, 42),
            SmallMap.Unit("ID1201", "bunker", 1, 16, 43),
            SmallMap.Unit(SmallMap.Rifleman, "ally", 3, 6, 44),
        ]);
        using var game = Playtest.InBattle(map).Expect("移动2个单位到目标点！").Expect("(数量:1/2)");
        Assert.Null(OutcomeAfter(game, 2));

        // The hero starts at (10, 10), 30 from the centre, so it must walk 22 to reach the edge of
        // the zone.
        UnitSystem.OrderUnitMove(UnitSystem.GetUnit("hero")!, zone);

        Assert.True(OutcomeAfter(game, 15));
    }

    [Fact]
    public void Kill_ignores_an_unknown_target_and_a_dead_one_stays_dead_when_its_object_is_reused()
    {
        using var game = Playtest.InBattle(SmallMap.With(new MapGoal { Type = Kill, Targets = ["boss", "nobody", "guard"] }));
        game.Expect("击杀目标：nobody 未找到！已忽略。").Expect("T3,击败:");
        // Kept as a reference, because the test follows this very object through death and reuse.
        var boss = UnitSystem.GetUnit("boss");

        // The banner holds the clock, so no check sees the boss dead before its object comes back.
        SmallMap.Kill("boss");
        game.WaitUntil(() => !boss!.SceneObject.IsActive);
        TransferControl.SupportUnit(
            SmallMap.EnemyRifleman, new Vector3(70, 0, 74), default, EntityCampType.Player2, isAI: false, isBuilding: false);
        // Proves that the new soldier took over the boss's object; without that, the checks below
        // would show nothing about reuse.
        Assert.True(boss!.SceneObject.IsActive);
        Assert.Null(OutcomeAfter(game, 8));

        // The guard is the last target left. A goal that took the reused object for a living boss
        // would stay undecided here.
        SmallMap.Kill("guard");
        Assert.True(OutcomeAfter(game, 2));
    }

    [Theory]
    [InlineData(Clear)]
    [InlineData(Move)]
    [InlineData(Kill)]
    public void A_goal_is_lost_when_its_time_runs_out(CombatCustomVictoryType type)
    {
        // One goal serves all three types: Kill reads the target, and Move reads the zone, which
        // lies about 42 from the hero, so nothing is achieved within 5 seconds.
        var goal = new MapGoal { Type = type, TimeLimit = 5, Targets = ["boss"], ZoneCentre = new Vector3(40, 0, 40) };
        using var game = Playtest.InBattle(SmallMap.With(goal)).Expect(Defeat);
        Assert.Equal(5, Mathc.GetTimeOfGameVSOfSeconds());

        game.Click("返回主菜单").Expect("结算");

        Assert.False(CombatControl.Outcome);
    }

    [Fact]
    public void A_defence_is_lost_with_the_last_unit_and_watching_on_cannot_win_it()
    {
        using var game = Playtest.InBattle(SmallMap.With(new MapGoal { Type = Defense, TimeLimit = 5 }));

        SmallMap.Kill("hero");
        game.Expect(Defeat).Click("继续");

        // Ten seconds outlast the limit of 5, at which a defence that still stood would be won.
        Assert.Null(OutcomeAfter(game, 10));
        Assert.True(Goal.IsFailure);
    }

    [Fact]
    public void The_video_bonus_adds_ten_minutes_to_a_limit()
    {
        using var game = Playtest.InBattle(SmallMap.With(new MapGoal { Type = Clear, TimeLimit = 3 }));

        Goal.OrderGod();

        // The limit becomes 3 + 600 = 603 seconds, or 10:03, so 09:55 appears 8 seconds in, well
        // after the old limit would have lost the battle.
        game.Expect("(限时:09:55)");
        Assert.False(Goal.IsFailure);
    }

    [Fact]
    public void Keys_typed_into_a_field_are_text_and_no_orders()
    {
        // The keys are idle while the opening banner holds the clock.
        using var game = Playtest.InBattle(SmallMap.Endless()).WaitUntil(() => Mathc.GetTimeOfGameVSOfSeconds() > 0);
        game.Press(Key.V).Click(DevSystem.Instance.CommandLine);
        var console = DevSystem.Instance;

        // Press sends keys without text, so only the typed "yv" may reach the field, while Y must
        // not win and V must not shut the console.
        game.Press(Key.Y).Press(Key.V).Type("yv").Wait(1);
        Assert.Equal(("yv", true, false), (console.CommandLine.Text, console.SceneObject.ActiveSelf, CombatControl.IsGameOver));

        // The same Y wins once the console is closed, which shows that it was the field that held
        // it back before.
        game.Click("关闭控制台").Press(Key.Y).Wait(1);
        Assert.True(CombatControl.IsGameOver);
    }

    private static bool? OutcomeAfter(Playtest game, float seconds)
    {
        game.Wait(seconds);
        return CombatControl.Outcome;
    }
}
