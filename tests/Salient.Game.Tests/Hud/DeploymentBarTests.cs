/*
 * Plays the bar from which units and buildings are bought: queues, cooldowns, locked cards and
 * their tech trees, the cards a level brings, and the placing of buildings. Each test starts its
 * own game, clicks cards by unit name and compares three things: the units that stand on the
 * field, the number queued on the card and the purse. Own, CardOf and Purse read the running game
 * at the moment of the call, so they have to come after the click or wait they are meant to check.
 */
using static Salient.Playtesting.TestClassicBattle;

namespace Salient.Game.Tests.Hud;

public sealed class DeploymentBarTests
{
    private const string Rifleman = "ID1001";
    private const string MachineGunner = "ID1003";
    private const string Bunker = "ID1201";

    private static USUnitSupportControl Bar => UISystem.CSS!.USC;

    /// <summary>
    /// ResKJS counts what has been spent: it starts at 0 and a bunker takes it to 10.
    /// </summary>
    private static CombatData Purse => ServerCombatSystem.CombatData;

    [Fact]
    public void A_queue_deploys_one_unit_a_cooldown_and_outlives_a_filter()
    {
        using var game = new TestClassicBattle { CardCount = 3 }.Start();
        QueueRiflemen(game, clicks: 4);
        // The first of the four is deployed at once, which leaves three in the queue.
        Assert.Equal((1, 3), (Own(Rifleman).Count, CardOf(Rifleman).number));

        // Hiding the card must not stop its queue. The second soldier is still missing after 1 s
        // and there after 2.3 s, so the cooldown ends in between.
        game.Click("显示载具").ExpectGone(NameOf(Rifleman)).Wait(1);
        Assert.Single(Own(Rifleman));
        game.Wait(1.3f);
        Assert.Equal(2, Own(Rifleman).Count);

        // The fourth has no card left to come from.
        game.Wait(6).Click("显示全部").Expect("x0");
        // Three soldiers at 2 each make 6. The fourth stays queued and is not paid for.
        Assert.Equal((3, 1, 6f), (Own(Rifleman).Count, CardOf(Rifleman).number, Purse.ResKJS));
        game.Click("清空队列");
        Assert.Equal(0, CardOf(Rifleman).number);
    }

    [Fact]
    public void A_long_queue_grows_in_steps_and_waits_for_money()
    {
        using var game = new TestClassicBattle().Start();
        TestCardBattle.SetPurse(-100, 0);
        // With nothing to spend, no unit leaves the queue and the steps show: one at a time up to
        // 6, then five up to 36, then ten. Thirteen clicks still leave a single warning on screen.
        Assert.Equal([1, 2, 3, 4, 5, 6, 11, 16, 21, 26, 31, 36, 46], QueueRiflemen(game, clicks: 13));
        Assert.Single(game.Texts, text => text.Contains("资源不足"));
        TestCardBattle.SetPurse(2, 0);
        game.WaitUntil(() => Own(Rifleman).Count == 1, seconds: 0.3f);
    }

    [Fact]
    public void A_locked_card_leads_to_the_tech_that_opens_it()
    {
        using var game = new TestClassicBattle().Start();
        game.Click(NameOf(MachineGunner)).Expect("通用科技树").Click("步兵操典").Expect("科技点不足").Click("确定");
        Purse.SetRes(15, 0);
        // The exception is the proof: the question whether to unlock does not appear within half a
        // second, as 步兵操典 has not been taken yet.
        Assert.Throws<PlaytestException>(() => game.Click("班组战术").Expect("是否解锁", seconds: 0.5f));

        game.Click("步兵操典").Click("确定").Expect("已经解锁").Click("关闭").Click(NameOf(MachineGunner));
        Assert.Single(Own(MachineGunner));
        Assert.Equal(4, Purse.ResKJS);
    }

    /// <summary>
    /// Mode 0 leaves the card locked with no way to open it, mode 1 has it open from the start;
    /// neither shows a tech button.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("1", 1)]
    public void Without_a_tech_tree_a_map_either_unlocks_a_card_or_leaves_it_dead(string techMode, int deployed)
    {
        using var game = new TestClassicBattle { TechMode = techMode }.Start().Click(NameOf(MachineGunner));
        Assert.Equal(deployed, Own(MachineGunner).Count);
        Assert.False(game.Shows("科技"));
    }

    [Fact]
    public void One_special_tech_can_be_taken_and_an_allys_cards_join_a_running_queue()
    {
        using var game = Playtest.AtMainMenu(SavedGames.Veteran);
        game.LoadSkirmish("Hedgerows", (0, 1, EntityUnitCardCampType.Sov), (1, 2, EntityUnitCardCampType.Gem));
        game.WaitForBattle().WaitForCards();
        Purse.SetRes(-600, 0);
        Purse.SetRes(500, 0);
        QueueRiflemen(game, clicks: 4);

        game.Click("科技").Expect("苏联科技树").Click("租借物资").Expect("特色科技解锁！").Click("确定");
        // After one special tech has been taken, a click on another brings no question, so the
        // wait has to run out.
        Assert.Throws<PlaytestException>(() => game.Click("全民动员").Expect("是否解锁", seconds: 0.5f));
        Assert.Contains(Bar.UniCardList, card => card is { ID: "ID3115", Type: UnitCardType.Leven });
        Assert.DoesNotContain(Bar.UniCardList, card => card.ID == "ID3200");
        game.Click("关闭").WaitUntil(() => Own(Rifleman).Count == 4).ExpectTidyLayout();
        // The ally's cards join only the bar; the player's own deck keeps its starter cards.
        Assert.Equal(SavedGames.StarterCards, EntitySystem.UnitCardList.Select(card => card.ID));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void A_levels_own_cards_come_first_in_reverse_and_a_later_level_adds_a_copy_of_the_deck(int position, bool bringsDeck)
    {
        using var game = Playtest.AtMainMenu(SavedGames.Veteran).ChooseLevel(position).Click("经典模式").WaitForBattle();
        var own = EntitySystem.GameLevenData!.GetData(GameLevenDataType.SupprotCardGroup).Split(' ');

        Assert.Equal([.. Enumerable.Reverse(own), .. bringsDeck ? SavedGames.StarterCards : []], Bar.UniCardList.Select(card => card.ID));
        // The IDs match those of the deck, yet no card equals one in it, so the bar works on cards
        // of its own.
        Assert.Empty(Bar.UniCardList.Intersect(EntitySystem.UnitCardList));
    }

    [Fact]
    public void A_building_is_placed_on_a_free_site_turned_and_only_then_paid_for()
    {
        using var game = new TestClassicBattle { CardCount = 1 }.Start();
        var site = Field + new Vector3(-8, 0, 6);
        // The second card chosen replaces the first, and the site clicked is too close to the
        // bunker that already stands there.
        game.Click(NameOf("ID1204")).Click(NameOf(Bunker)).Click(TestCardBattle.Bunker + new Vector3(-3, 0, 2));
        game.Click("建造").Expect("当前位置不可放置建筑！").Click("确定");
        Assert.Equal(0, Purse.ResKJS);

        // After 旋转 a click turns the building instead of moving it: a point 8 to the right gives a
        // heading of 90 degrees while the position stays at the first site.
        game.Click(site).Click("旋转").Click(site + new Vector3(8, 0, 0)).Click("建造").Expect("x0");
        var built = Own(Bunker).Single(unit => unit.IscBuild);
        Assert.InRange(Vector3.Distance(built.Position, site), 0, 0.2f);
        Assert.Equal(90, built.SceneObject.Euler.Y, tolerance: 2);
        Assert.Equal((10, false, true), (Purse.ResKJS, PlayerControl.IsEntityControl, CardOf(Bunker).IsUse));
        Assert.DoesNotContain(Scene.FindAll<MeshRenderer>(), model => model.SceneObject.Name == "Ghost");
    }

    [Fact]
    public void A_maps_faulty_cards_are_dropped_and_a_video_pays_once()
    {
        using var game = new TestClassicBattle().Start();
        // Counts go with cards by position: ID9 has 1 but does not exist, the rifleman has "many"
        // and is dropped, and the bunker has none, which shows as xoo. The bunker that remains
        // costs 0.
        Bar.InitUnitCard(["ID9", Rifleman, Bunker], ["1", "many"], limit: true, res: true);
        game.Expect("该单位ID：ID9，不存在！").Expect("初始卡组数量：many，不为数字！").Expect("xoo");
        Assert.Equal([(Bunker, 0f)], Bar.UniCardList.Select(card => (card.ID, card.Res1)));

        var oil = Purse.ResOil;
        game.Click("观看广告：油料点数+32").Expect("太难了补给B").Click("确定").Expect("获得补给！");
        Assert.InRange(Purse.ResOil - oil, 32, 40);
        Assert.Empty(WidgetSearch.Named("观看广告：油料点数+32"));
    }

    /// <summary>The length of the queue after each click.</summary>
    private static List<int> QueueRiflemen(Playtest game, int clicks) => [.. Enumerable.Range(0, clicks).Select(_ =>
    {
        game.Click(NameOf(Rifleman));
        return CardOf(Rifleman).number;
    })];

    private static List<EntityBase> Own(string id) => UnitSystem.ClickUnit().FindAll(unit => unit.ID == id);

    /// <summary>
    /// Single throws unless exactly one item on the bar carries this ID.
    /// </summary>
    private static USUnitSupportItem CardOf(string id) => Bar.Items.Single(item => item.Card.ID == id);
}
