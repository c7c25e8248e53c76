/*
 * Plays card battles to check deployment from the hand, along with rallying, demolishing, the
 * population limit, income and the base gauges. Each test acts by clicks and drags, then reads the
 * outcome through Hand, Purse and Own, which look up the running battle at each call. SetPurse
 * fixes the money just before the step under test, because the base keeps paying in.
 */
using static Salient.Playtesting.TestCardBattle;

namespace Salient.Game.Tests.Hud;

public class CardHandTests
{
    private const string Rifleman = "ID1001";
    private const string Tank = "ID1101";
    private const string Pillbox = "ID1201";

    private static USCSSRTTSupportControl Hand => USCSSRTTControl.Instance.SControl;

    private static CombatData Purse => ServerCombatSystem.CombatData;

    [Fact]
    public void Stacked_infantry_is_paid_at_once_and_enters_one_by_one_at_the_support_point()
    {
        using var game = new TestCardBattle().Start();
        // Each further click on the same card stacks one more soldier, and one click on the ground
        // sends them all.
        game.Click(Name(Rifleman)).Click(Name(Rifleman)).Click(Name(Rifleman)).Expect("点击地面部署！");
        var before = Purse.ResCom;
        game.Click(Field).Wait(0.15f);

        Assert.Equal(before - (3 * Cost(Rifleman)), Purse.ResCom);
        // So soon after the click only the first soldier is out, still within 2 of the entry. The
        // other two follow within the next second.
        Assert.InRange(Vector3.Distance(Assert.Single(Own(Rifleman)).Position, Entry), 0, 2);
        Assert.False(game.Shows("点击地面部署！"));
        game.Wait(1);
        Assert.Equal(3, Own(Rifleman).Count);
        game.WaitUntil(() => Own(Rifleman).All(unit => Vector3.Distance(unit.Position, Field) < 5), 15);
    }

    [Fact]
    public void A_dragged_card_is_deployed_where_it_is_let_go_unless_the_ground_is_taken()
    {
        using var game = new TestCardBattle().Start();
        // The bunker's ground is taken, so nothing is deployed and the placing ends.
        game.Drag(Name(Tank), Bunker).Wait(0.5f);
        Assert.Empty(Own(Tank));
        Assert.False(USCSSRTTControl.IsBuild);

        // Let go on a button instead of the ground, the card stays in hand and the placing goes
        // on.
        game.Drag(Name(Tank), "集结");
        Assert.True(USCSSRTTControl.IsBuild);

        game.Click(Name(Tank)).Click(Field).Drag(Name(Pillbox), Field + new Vector3(-6, 0, 2)).Wait(1);
        // A single tank also shows that the two failed drags left nothing stacked.
        Assert.Single(Own(Tank));
        // The bunker on the map is a pillbox of the player's own too, so the new one has to be
        // told apart by its position.
        Assert.Single(Own(Pillbox), built => Vector3.Distance(built.Position, Field + new Vector3(-6, 0, 2)) < 1.5f);
    }

    [Fact]
    public void What_cannot_be_paid_for_stays_on_the_card()
    {
        using var game = new TestCardBattle().Start();
        game.Click(Name(Rifleman)).Click(Name(Rifleman)).Click(Name(Rifleman)).Click(Name(Rifleman));
        // The money covers two of the four stacked soldiers: two enter, and two remain in
        // Hand.number.
        SetPurse(2 * Cost(Rifleman), 0);
        game.Click(Field).Expect("补给不足").Wait(1);
        Assert.Equal((2, 2), (Own(Rifleman).Count, Hand.number));

        // Plenty of supplies but no fuel, so the refusal has to name the fuel.
        SetPurse(100, 0);
        game.Drag(Name(Tank), Field).Expect("油料不足");
        Assert.Empty(Own(Tank));
    }

    [Fact]
    public void A_card_picked_with_an_empty_purse_deploys_once_the_money_is_there()
    {
        using var game = new TestCardBattle().Start();
        // This soldier is paid for as usual and is the first of the two counted at the end.
        game.Drag(Name(Rifleman), Field);
        SetPurse(0, 0);
        game.Click(Name(Rifleman));
        SetPurse(10, 0);
        // The purse is judged at this click and not when the card was picked.
        game.Click(Field).Wait(1);
        Assert.Equal(2, Own(Rifleman).Count);
    }

    [Fact]
    public void Bad_entries_of_a_maps_hand_are_dropped_and_the_decks_first_card_leads()
    {
        // Cards and counts pair up by position. The first card is no unit and the tank's count is
        // no number, so both are dropped, while the pillbox has no count at all and stays.
        var battle = new TestCardBattle { Cards = ["nonsense", Tank, Pillbox], CardCounts = ["1", "many"], SavedGame = SavedGames.WithStarterDeck };
        using var game = Playtest.InBattle(battle.Map(), battle.SavedGame);
        game.Expect("初始卡组ID错误，该单位ID：nonsense，不存在！").Expect("数量错误，初始卡组数量：many，不为数字！");
        Assert.Equal([SavedGames.StarterCards[0], Pillbox], Hand.Cards.Select(card => card.ID));
    }

    [Fact]
    public void The_population_limit_stops_a_card_and_a_video_doubles_it()
    {
        using var game = new TestCardBattle().Start().Wait(0.5f);
        // Fills the population up to 100 without using cards. The soldiers stand in rows of ten,
        // two apart: number 57 goes to x 24, z 60.
        for (var i = Hand.pop; i < 100; i++)
        {
            TransferControl.SupportUnit(Rifleman, new(10 + (i % 10 * 2), 0, 50 + (i / 10 * 2)), Vector3.Zero, PlayerControl.ControlCamp, false, false);
        }

        // Confirming the offer raises the limit to 200, but the refused tank is not deployed
        // afterwards.
        game.Wait(1).Drag(Name(Tank), Field).Expect("人口不足").Expect("100/100").Click("确定").Expect("100/200", 40);
        Assert.Empty(Own(Tank));
    }

    [Fact]
    public void Rallying_and_demolishing_cost_three_and_only_when_something_happens()
    {
        using var game = new TestCardBattle().Start();
        game.Drag(Name(Tank), Entry).Wait(1);
        // One short of the three that a rally costs.
        SetPurse(2, 0);
        game.Click("集结").Expect("点击地面集结单位！").Click(Field).Expect("补给不足");

        Assert.Equal(3, Spent(() => game.Click("集结").Click(Field)));
        game.WaitUntil(() => Vector3.Distance(Own(Tank)[0].Position, Field) < 4, 15);
        // The tank has left the entry by now, so there is nothing to demolish and nothing to pay.
        Assert.Equal(0, Spent(() => game.Click("拆除").Click(Entry)));
        Assert.Equal(3, Spent(() => game.Click("拆除").Click(Bunker + Vector3.Up)));
        game.WaitUntil(() => Own(Pillbox).Count == 0);

        // Tech points count what was spent, whatever the base has paid in meanwhile.
        static float Spent(Action act)
        {
            // Refilled for each act, so a result of zero cannot come from an empty purse.
            SetPurse(10, 0);
            var before = Purse.ResKJS;
            act();
            return Purse.ResKJS - before;
        }
    }

    [Fact]
    public void Under_direct_control_a_placement_is_no_order_to_the_selection()
    {
        using var game = new TestCardBattle().Start();
        // Ten seconds let the tank arrive and come to rest, because its position is compared
        // below.
        game.Click("RTS模式").Click("确定").Expect("双指框选单位，点击地面!", 40).Drag(Name(Tank), Field).Wait(10);
        var tank = Own(Tank)[0];
        game.Click(tank.TargetPoint);
        Assert.Same(tank, PlayerControl.Lead);

        var stand = tank.Position;
        // The tank is still selected, so this click on the ground could also pass for a move
        // order.
        game.Click(Name(Rifleman)).Click(Entry).Wait(4);
        Assert.InRange(Vector3.Distance(stand, tank.Position), 0, 1);
        // With the placement done, a click on the ground commands the tank again.
        game.Click(Field + (Vector3.Forward * 8)).WaitUntil(() => Vector3.Distance(stand, tank.Position) > 3);
    }

    [Fact]
    public void Income_rises_a_phase_at_a_time_and_never_falls()
    {
        using var game = new TestCardBattle().Start();
        var layer = USCSSRTTControl.Instance;
        int PhaseAt(int seconds)
        {
            game.WaitUntil(() => Mathc.GetTimeOfGameVSOfSeconds() >= seconds, seconds).Wait(0.4f);
            return layer.ResAdds;
        }

        // The elements are evaluated from left to right, which matters because the battle clock
        // only runs forward. The pairs lie on either side of 180 and 360 seconds.
        Assert.Equal([1, 2, 2, 3], [PhaseAt(179), PhaseAt(180), PhaseAt(359), PhaseAt(360)]);
        game.Click("全面进攻").Click("确定").WaitUntil(() => layer.ResAdds == 5, 40).ExpectGone("全面进攻");
        // The clock alone had only brought phase 3 by second 360, so a later recalculation from
        // time must not undo the 5.
        Assert.Equal(5, PhaseAt(420));
    }

    [Fact]
    public void Each_gauge_follows_its_own_sides_base_down_to_nothing()
    {
        using var game = new TestCardBattle().Start();
        float Gauge(string name) => game.Reach(name).SceneObject.Children[0].Require<Image>().FillAmount;
        UnitSystem.GetUnit("base2")!.OrderHurt(999_999f, HitKind.Plain);
        game.Wait(2);
        // Both gauges are compared, so a mix-up of the two sides would fail as well.
        Assert.Equal((1, 0), (Gauge("我方基地"), Gauge("敌方基地")));
    }

    private static string Name(string id) => EntitySystem.GetUnitDataRefer(id).GetData(EntityDataType.Name);

    private static int Cost(string id) => CombatSystem.GetKJSofRes1(id);

    private static List<EntityBase> Own(string id) => UnitSystem.GetUnits(PlayerControl.ControlCamp).FindAll(unit => unit.ID == id);
}
