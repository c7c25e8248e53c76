/*
 * Plays card battles to check the commander's skills: when they can be used, what they cost, and
 * which commander a map brings in. Commander and Spent read the running battle at each access, so
 * they work only after Start.
 */
using static Salient.Playtesting.TestCardBattle;

namespace Salient.Game.Tests.Hud;

public class CardCommanderTests
{
    private static USCSSRTTCommanderControl Commander => USCSSRTTControl.Instance.CControl;

    // Tech points count what was spent, whatever the base has paid in meanwhile.
    private static float Spent => ServerCombatSystem.CombatData.ResKJS;

    [Fact]
    public void A_drop_needs_readiness_money_and_free_ground_and_then_cools()
    {
        using var game = new TestCardBattle().Start();
        var drop = Commander.Skills[2];
        // The skill is not ready this early, so the click must not arm it.
        game.Click(drop.Name);
        Assert.False(Commander.isSkillMode);

        // The second click on an armed skill puts it down again.
        game.WaitUntil(() => drop.IsReady, 10).Click(drop.Name).Click(drop.Name);
        Assert.False(Commander.isSkillMode);

        // Each refusal ends the attempt, so the skill is clicked anew before the next one.
        game.Click(drop.Name).Click(Bunker).Expect("请选择可部署的空旷位置。");
        SetPurse(0, 0);
        game.Click(drop.Name).Click(Field).Expect("资源CP不足！");

        SetPurse(50, 0);
        var before = Spent;
        game.Drag(drop.Name, Field);
        Assert.Equal(16, Spent - before);
        // The full cooldown is 55 * 33 = 1815 steps, of which up to five may have passed since the
        // drag.
        Assert.InRange(drop.StepsLeft, (55 * 33) - 5, 55 * 33);
        game.WaitUntil(() => UnitSystem.GetUnits(PlayerControl.ControlCamp).Count(unit => unit.Type == EntityType.Walk) == 6, 15);
    }

    [Fact]
    public void A_passive_skill_is_bought_once()
    {
        using var game = new TestCardBattle { Commander = "ID201" }.Start();
        var passive = Commander.Skills[2];
        game.WaitUntil(() => passive.IsReady, 10).Click(passive.Name).Click(Field).Expect($"解锁：{passive.Name}");
        game.Click(passive.Name).Click(Field).Expect("技能不可用！");
        // The second try is refused and adds nothing to the 20 of the first.
        Assert.Equal(20, Spent);
        Assert.Equal(125, CombatSystem.GetKJSofHP(PlayerControl.ControlCamp, EntityType.Walk, 100));
    }

    /// <summary>
    /// Mode 0 brings nobody, whatever the map names, and mode 1 brings ID301 in place of the named
    /// ID201. Mode 2 takes the named commander, and an unknown name leaves the post empty.
    /// </summary>
    [Theory]
    [InlineData("0", "ID201", "")]
    [InlineData("1", "ID201", "ID301")]
    [InlineData("2", "ID201", "ID201")]
    [InlineData("2", "nobody", "")]
    public void The_map_decides_who_commands(string mode, string named, string expected)
    {
        using var game = new TestCardBattle { CommanderMode = mode, Commander = named }.Start();
        Assert.Equal(expected, Commander.commandID);
        Assert.Equal(expected != "", game.Shows("寸土不让") || game.Shows("伞兵空降"));
    }
}
