/*
 * Plays the classic battle through its HUD: the command bar, the unit groups, the commander's
 * skills and the minimap. Each test starts a battle of its own and disposes of it at the end, then
 * clicks by the text on screen, at a position, or through USCSShortcut where single frames count.
 * Results are read from two sides, the texts shown and static state such as PlayerControl and the
 * purse. Both are read live, so the order of clicks, waits and asserts matters.
 */
using static Salient.Playtesting.TestClassicBattle;

namespace Salient.Game.Tests.Hud;

public sealed class CommandsAndGroupsTests
{
    /// <summary>
    /// Intersect keeps the order of this array and drops repeats, so the expected lists in the
    /// tests follow this order and not the one on screen.
    /// </summary>
    private static readonly string[] Commands = ["全选", "下一个", "取消选择", "攻击", "停止", "路径", "拆除", "开启AI", "集结点"];

    private static USCSLeftBotton Corner => UISystem.CSS!.LB;

    private static CombatData Purse => ServerCombatSystem.CombatData;

    /// <summary>
    /// Counted anew at each enumeration, so the same property serves before and after a change.
    /// </summary>
    private static IEnumerable<int> GroupSizes => Corner.Groups.Select(group => group.entityList.Count);

    [Fact]
    public void The_bar_offers_what_suits_the_selection()
    {
        using var game = new TestClassicBattle().Start();
        var tank = Place("ID1115", 0, 0);
        Assert.Equal(["全选", "下一个", "集结点"], Commands.Intersect(game.Texts));

        game.Click("全选").Click("火力").Expect("主炮禁用").Click("火力").Expect("全部禁用").Click("开启AI").Expect("关闭AI");
        Assert.Equal((EntityAttackShortcutType.All, true), (tank.ASType, tank.IsAI));
        game.Click("关闭AI").Click("取消选择").Click(TestCardBattle.Bunker).Expect("全力开火");
        Assert.Equal(["取消选择", "攻击", "停止", "拆除", "开启AI", "集结点"], Commands.Intersect(game.Texts));

        game.Click("拆除").WaitUntil(() => UnitSystem.GetUnit("bunker") is null).Click($"选择全部{tank.Data.Name}").Expect("全部禁用");
        Assert.Equal([tank], PlayerControl.ControlUnitList);
    }

    [Theory]
    [InlineData(1, 1, new[] { "全选", "下一个", "集结点" })]
    [InlineData(2, 2, new[] { "全选", "下一个", "集结点" })]
    [InlineData(2, 1, new[] { "取消选择", "攻击", "停止", "路径", "开启AI", "集结点" })]
    public void The_bar_forgets_a_selection_once_all_of_it_has_died(int selected, int killed, string[] offered)
    {
        using var game = new TestClassicBattle().Start();
        var soldiers = Enumerable.Range(0, selected).Select(i => Place("ID1001", -6 + (3 * i), 4)).ToList();
        game.Click("全选").Expect("取消选择");

        soldiers.Take(killed).ToList().ForEach(soldier => soldier.OrderHurt(99999, HitKind.Plain));
        game.Step(2);

        // The count still includes the dead: with one selected and one killed it stays 1. The bar
        // goes back to its unselected commands only when none of the selected is left alive.
        Assert.Equal(selected, PlayerControl.ControlUnitNumber);
        Assert.Equal(offered, Commands.Intersect(game.Texts));
    }

    // A frame is a sixtieth of a second.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_group_buttons_follow_a_second_selection_only_after_a_moment(int framesBetween, bool followed)
    {
        using var game = new TestClassicBattle().Start();
        Place("ID1001", -6, 4);
        game.Click("全选").Expect("编入").Wait(0.1f);

        // Calling the shortcut directly leaves exactly framesBetween frames between the two
        // changes. Two frames, about 0.033 s, are enough for the buttons to follow at once; after
        // one, about 0.017 s, they come only during the wait below.
        USCSShortcut.Instance!.OnClickShortcut(USCSShortcut.CustomShortcutType.CancelAll);
        game.Step(framesBetween);
        USCSShortcut.Instance.OnClickShortcut(USCSShortcut.CustomShortcutType.All);

        Assert.Equal(1, PlayerControl.ControlUnitNumber);
        Assert.Equal(followed, game.Texts.Contains("编入"));
        game.Wait(0.1f);
        Assert.Contains("编入", game.Texts);
    }

    [Fact]
    public void A_click_on_a_unit_shows_the_group_buttons()
    {
        using var game = new TestClassicBattle().Start();
        var soldier = Place("ID1001", -6, 4);
        game.Click(soldier.Position).Wait(0.1f);

        Assert.Equal([soldier], PlayerControl.ControlUnitList);
        Assert.Equal(["编入", "编队AI", "删除"], new[] { "编入", "编队AI", "删除" }.Intersect(game.Texts));
    }

    [Fact]
    public void The_group_buttons_hide_when_a_quick_second_change_empties_the_selection()
    {
        using var game = new TestClassicBattle().Start();
        Place("ID1001", -6, 4);
        game.Step();

        // No frame passes between the two changes, so the delayed refresh has to go by the
        // selection as it stands then, not as it was at the first change.
        USCSShortcut.Instance!.OnClickShortcut(USCSShortcut.CustomShortcutType.All);
        USCSShortcut.Instance.OnClickShortcut(USCSShortcut.CustomShortcutType.CancelAll);
        game.Wait(0.1f);

        Assert.Equal(0, PlayerControl.ControlUnitNumber);
        Assert.DoesNotContain("编入", game.Texts);
    }

    [Fact]
    public void A_unit_is_in_one_group_and_a_dead_ones_object_in_none()
    {
        using var game = new TestClassicBattle().Start();
        var (soldier, tank) = (Place("ID1001", -6, 4), Place("ID1115", 0, 0));
        // The first click on T1 takes in both units; the tank then joins T2 and thereby leaves T1,
        // which gives 1, 1, 0 and not 2, 1, 0.
        game.Click("增援AI").Click("全选").Click("T1").Click("编队AI").Click("编队AI").Click("取消选择").Click(tank.Position).Click("T2");
        Assert.Equal([1, 1, 0], GroupSizes);

        soldier.Recycle(leaveWreck: false);
        // The new soldier is the very object of the dead one, so a group that still held the old
        // reference would count the newcomer.
        Assert.Same(soldier, Place("ID1001", -6, 5));
        game.Click("取消选择").Wait(0.3f).Click("T1");
        Assert.Equal([0, 1, 0], GroupSizes);
        Assert.Empty(PlayerControl.ControlUnitList);

        game.Click("删除").ExpectGone("T3").Click("USUnitGroupHeadItem");
        Assert.Equal([tank], PlayerControl.ControlUnitList);
        game.Wait(0.3f).Click("编入").Press(Key.MouseLeft);
        Assert.Equal([0, 0], GroupSizes);
        // Two groups are left: the first click deletes one, the second is refused because it would
        // delete the last.
        game.Click("删除").Click("删除").Expect("最后的编队不能删除！");
    }

    [Fact]
    public void A_drop_waits_for_its_cooldown_and_needs_free_ground_under_its_preview()
    {
        using var game = new TestClassicBattle().Start().Click("伞兵空降");
        Assert.False(Corner.isSkillMode);

        game.WaitUntil(() => Corner.Skills[2].IsReady, seconds: 65);
        Assert.InRange(GameControl.GameVSIndex, 55 * 33, (55 * 33) + 1);
        // The refusal on the bunker does not end the placing, so the next click can move the
        // preview without choosing the skill again.
        game.Click("伞兵空降").Click(TestCardBattle.Bunker).Click("释放").Expect("请选择可部署的空旷位置。");
        game.Click(Field).Click("释放").WaitUntil(() => UnitSystem.ClickUnit().Count(unit => unit.Type == EntityType.Walk) == 6, seconds: 20);
        Assert.Equal((16, false, false), (Purse.ResKJS, Corner.Skills[2].IsReady, PlayerControl.IsEntityControl));
    }

    [Fact]
    public void A_passive_skill_is_bought_once()
    {
        using var game = new TestClassicBattle { Commander = "ID102" }.Start().WaitUntil(() => Corner.Skills[2].IsReady, seconds: 50);
        TestCardBattle.SetPurse(0, 0);
        game.Click("纵深防御").Expect("指挥点CP不足！").Click("确定");
        TestCardBattle.SetPurse(100, 0);
        // ResKJS rises as things are bought, so the price is the later value minus this one. A
        // second charge would give 44 instead of 22.
        var spent = Purse.ResKJS;

        game.Click("纵深防御").Expect("解锁：纵深防御").Click("纵深防御");
        Assert.Equal(22, Purse.ResKJS - spent);
        game.Click("指挥官").Expect("防线之眼");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_press_on_the_minimap_goes_to_that_place_in_any_window(int width, int height)
    {
        using var game = new TestClassicBattle().Start().Resize(width, height).ExpectTidyLayout();
        SettingEffects.Choose(GameSetType.MinMap, 1);
        var map = UISystem.MinMap!.ScreenRect;

        // A quarter across and three quarters up the map stands for X 25 and Z 75; the point
        // expected lies 16 back from there in Z, at height 16. The rectangle is read after the
        // resize, so the fractions hold in each window.
        game.ClickAt(map.Min + ((map.Max - map.Min) * new Vector2(0.25f, 0.75f)));
        Assert.InRange(Vector3.Distance(CameraControl.Point, new Vector3(25, 16, 75 - 16)), 0, 0.5f);
    }
}
