/*
 * Pins the rules of a campaign run on the run data itself, with no travelling through the campaign
 * form. Most tests put a small TestPack into the shared run with Load, call one operation such as
 * SpendDay or OfferFollowUps, and compare the army, resources or steps that result. The logged-in
 * game must exist first, since the run and the unit tables are reached through static systems.
 */
using static Salient.Game.Tests.Campaigns.TestPack;
using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Tests.Campaigns;

public sealed class RunRulesTests : IDisposable
{
    private readonly Playtest game = Playtest.LoggedIn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_road_runs_from_start_to_end_over_one_to_three_drawn_events_a_step()
    {
        // The huge length is cut to 200 steps: the start, 198 drawn ones and the end. That many
        // draws also lets each step size and each drawable event turn up, while "Later", a
        // follow-up, must not.
        Load(new("999999999", Start, End, Event(Kind.Evnet, "Walk"), Event(Kind.EventBehind, "Later"), Event(Kind.Combat, "Fight")));

        var middle = Run.NowDatas[1..^1];
        Assert.Equal(("Start", "End", 198), (Run.NowDatas[0].Single().ID, Run.NowDatas[^1].Single().ID, middle.Count));
        Assert.Equal([1, 2, 3], middle.Select(step => step.Length).Distinct().Order());
        Assert.Equal(["Fight", "Walk"], middle.SelectMany(step => step).Select(each => each.ID).Distinct().Order());
    }

    [Fact]
    public void An_award_stacks_and_skips_what_is_faulty_while_bought_units_come_singly()
    {
        // Counts pair with ids by position. Nobody uses up the 1, Tank meets "many" and is
        // skipped, and Assault and the second Rifleman lie past the end and count as 1. Rifleman
        // thus reaches 2 + 1 + 2 = 5, while buying two tanks adds two cards of one.
        Run.AddUnit($"{Rifleman} Nobody {Tank} {Assault} {Rifleman}", "2 1 many");
        Run.AddUnit(Rifleman, 2);
        Run.AddUnit(Tank, 2);

        Assert.Equal("ID1001x5 ID1002x1 ID1101x1 ID1101x1", Army);
        game.Expect("Nobody 不存在").Expect("many 不是整数");
    }

    /// <summary>
    /// Upkeep comes before the daily change: in the third row six infantry eat all 6 food, and the
    /// run is lost although 5 more were due. In the fifth row food drops from 1 by 5 but stops at
    /// 0, and three infantry leave in army order, two riflemen and one assault, past the tank. The
    /// sixth row loses the run by emptying the army. In the last, the first of two Food entries
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("Food=20=-1;;0=Food=0.75;;", 15, false, "ID1001x2 ID1101x1 ID1002x4")]
    [InlineData("Food=20;;0=Food=-1 1=Food=-2;;", 1, false, "ID1001x2 ID1101x1 ID1002x4")]
    [InlineData("Food=6=5;;0=Food=1;;", 0, true, "ID1001x2 ID1101x1 ID1002x4")]
    [InlineData("Food=7=-1;;0=Food=1;;", 0, true, "ID1001x2 ID1101x1 ID1002x4")]
    [InlineData(";Food=1=-5=0=3;;;", 0, false, "ID1101x1 ID1002x3")]
    [InlineData(";Food=0=0=0=9 Oil=0=0=1=1;;;", 0, true, "")]
    [InlineData("Food=9 Food=1 Oil=1=0=7;Wood;9=Food=1 0=Iron=1;;", 9, false, "ID1001x2 ID1101x1 ID1002x4")]
    public void A_day_charges_upkeep_and_then_each_resources_own_change(string resources, float food, bool lost, string army)
    {
        Load(new("2", Start, End) { Resources = resources });
        Run.AddUnit($"{Rifleman} {Tank} {Assault}", "2 1 4");

        Run.SpendDay();

        Assert.Equal((food, lost, army), (Run.CustomVar1["Food"].Value, Run.IsFailure, Army));
    }

    /// <summary>
    /// The run starts with 15 days and 10 gold. Empty days take none, and unreadable ones take a
    /// single day and give nothing. In the second row the gold stops at 11, so what follows the
    /// unreadable amount is not given.
    /// </summary>
    [Theory]
    [InlineData("3", "Gold=5 Gold=-2 Gold Iron=1", 12, 13)]
    [InlineData("", "Gold=1 Gold=x Gold=1", 15, 11)]
    [InlineData("soon", "Gold=5", 14, 10)]
    public void An_event_takes_its_days_and_gives_its_resources(string days, string res, int daysLeft, float gold)
    {
        Load(new("2", Start, End));

        Run.SpendDay(new WarRoadEventData(Event(Kind.Evnet, "E", days: days, res: res)));

        Assert.Equal((daysLeft, gold), (Run.Day, Run.CustomVar1["Gold"].Value));
    }

    /// <summary>
    /// Unknown names are passed over, and "Three", fourth in its list, is not offered. With four
    /// steps, step 2 is followed by the last one, which must stay the end.
    /// </summary>
    [Theory]
    [InlineData(0, "Lost Two One Three", "Two One")]
    [InlineData(0, "Lost Gone", "Walk")]
    [InlineData(2, "One Two", "End")]
    public void Follow_ups_replace_the_next_step_unless_none_exists_or_it_is_the_last(int step, string next, string offered)
    {
        string[] later = [Event(Kind.EventBehind, "One"), Event(Kind.EventBehind, "Two"), Event(Kind.EventBehind, "Three")];
        Load(new("4", [Start, End, Event(Kind.Evnet, "Walk"), .. later]));

        Run.OfferFollowUps(new WarRoadEventData(Event(Kind.Evnet, "E", next)).At(step, 0));

        Assert.Equal(offered, string.Join(' ', Run.NowDatas[step + 1].Select(each => each.ID).Distinct()));
        // An event must know its own slot in the step, so replaced events need their index set
        // anew.
        Assert.All(Run.NowDatas[step + 1].Index(), slot => Assert.Equal(slot.Index, slot.Item.WarIndex2));
    }

    /// <summary>
    /// From the first row to the second the start rises by 4 and the days left fall by 3: seven
    /// days on, from 25 December to 1 January.
    /// </summary>
    [Theory]
    [InlineData(365, 15, "12月25日")]
    [InlineData(369, 12, "1月1日")]
    public void The_calendar_turns_the_year(int start, int daysLeft, string date) =>
        Assert.Equal(date, new WarRoadData { DayStart = start, Day = daysLeft }.GetDayInfo());

    /// <summary>
    /// No event is travelled to here, so Start's award of three riflemen is not in the army.
    /// </summary>
    private static void Load(TestPack pack)
    {
        var data = pack.Data();
        Run.Init(data, data.ReadEvents());
        Run.InitData(data);
    }
}
