/*
 * Feeds text commands to DevSystem and checks what they leave behind: units, log text, console
 * variables and positions. Order, OrderGet and OrderFromRoom are three ways in, and the last of
 * them obeys fewer commands than the others. Results are read back through UnitSystem or from the
 * units themselves. The final test leaves text aside and gives move orders straight to the combat
 * system, to check how searches queue up, are replaced and are dropped.
 */
using Salient.Game.Tests.Units;

namespace Salient.Game.Tests.Simulation;

public class OrderTests : ProvingGround
{
    [Fact]
    public void Every_create_line_draws_a_uid_whether_it_needs_one_or_not()
    {
        // 205 is kept as given, while the next two lines leave the choice to the game, by "auto"
        // and by 0, and get the consecutive uids 103 and 104. The third also comes back rewritten,
        // its "1 0" head turned into "0 104".
        Assert.Equal("205", DevSystem.Order("0 205 ID1001 10_0_10 0_90_0 2 1 0", isInt: true));
        Assert.Equal("103", DevSystem.OrderGet("CREATE auto ID1201 30_0_30 0_0_0 Player1 true 1"));
        Assert.Equal("0 104 ID1001 50_0_50 0_0_0 2 0 0", DevSystem.Order("1 0 ID1001 50_0_50 0_0_0 2 0 0", isInt: true));

        // The heading is compared as a range because it is read back from a rotation and may not
        // be exactly 90.
        Assert.True(UnitSystem.GetUnit("205", Them) is { IsAI: true, SceneObject.Euler.Y: > 89 and < 91 });
        Assert.True(UnitSystem.GetUnit("103") is { IsAI: false, IscBuild: true, CampType: Us });
        Assert.NotNull(UnitSystem.GetUnit("104"));
        Assert.Null(UnitSystem.GetUnit("205", Us));
    }

    /// <summary>
    /// The rows cover an unknown unit, a camp of 9, a coordinate that parses as a float but is not
    /// a number, a trailing space, missing fields, an unknown uid and 99999999999, which is more
    /// than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("0 7 NoSuchUnit 1_0_1", "创建单位命令出错")]
    [InlineData("0 7 ID1001 1_0_1 0_0_0 9", "创建单位命令出错")]
    [InlineData("0 7 ID1001 NaN_0_1", "创建单位命令出错")]
    [InlineData("0 7 ID1001 1_0_1 0_0_0 1 0 0 ", "创建单位命令出错")]
    [InlineData("4 5 101 1 1_0_1", "创建子弹物命令出错")]
    [InlineData("5 999 20_0_20", "移动命令出错")]
    [InlineData("5 101", "移动命令出错")]
    [InlineData("8 101 99999999999", "设置伤害错误")]
    [InlineData("20 1 77", "kjs，")]
    public void A_bad_line_is_reported_and_changes_nothing(string line, string complaint)
    {
        DevSystem.IscAddLog = true;
        // A valid line goes first so that there is a last result; a bad line has to return that
        // same string and leave this unit the sole entity.
        string before = DevSystem.Order($"21 {Friend(Rifleman, 10, 10).UID} 90", isInt: true);

        Assert.Equal(before, DevSystem.Order(line, isInt: true));
        Assert.Contains(complaint, DevSystem.LogText);
        Assert.Single(Scene.FindAll<EntityBase>());
    }

    [Fact]
    public void The_room_can_hurt_a_unit_but_cannot_teleport_it_or_use_the_console()
    {
        EntityBase soldier = Friend(Rifleman, 10, 10);

        // The permitted damage line comes last, so it also shows that the refused and empty lines
        // before it do not stop later ones.
        string[] lines = [$"7 {soldier.UID} 50_0_50", "18 ", "13 vint p 1", "", "victory now", $"8 {soldier.UID} 20 0"];
        Array.ForEach(lines, DevSystem.OrderFromRoom);

        Assert.Equal(new Vector3(10, 0, 10), soldier.Position);
        // A variable that was never set reads back as its own name, which proves that the "13 vint
        // p 1" line was ignored.
        Assert.Equal("$p", DevSystem.GetVar("$p"));
        Assert.Equal(soldier.DataHPMax - 20, soldier.DataHP);
    }

    [Fact]
    public void Console_variables_carry_a_unit_from_one_line_to_the_next()
    {
        DevSystem.OrderGet("var ventity p");
        DevSystem.OrderGet("get p create auto ID1001 10_0_10 0_0_0 1 0 0");
        DevSystem.OrderGet("moveto $p 40_0_40");

        // No frame has run since the order, so moveto must place the unit at once rather than walk
        // it.
        Assert.Equal(new Vector3(40, 0, 40), UnitSystem.GetUnits(Us).Single().Position);
        // Completion works on the last word and matches anywhere in a command name, which is why
        // "cre" also offers screen and screenc.
        Assert.Equal(
            "create  createofamin  createdrop  createbarrite  createbullet  screen  screenc  ",
            DevSystem.Suggestions("get p cre"));
    }

    [Fact]
    public void Twelve_searches_run_at_once_and_the_last_order_is_the_one_obeyed()
    {
        EntityBase[] squad = [.. Enumerable.Range(0, 14).Select(i => Friend(Rifleman, 4 + i * 4, 4))];
        Array.ForEach(squad, soldier => ServerCombatSystem.OrderMove(soldier, soldier.Position + new Vector3(0, 0, 80)));
        // Fourteen orders were given, so two soldiers are still waiting for a search to come free.
        Assert.Equal(12, squad.Count(soldier => soldier.IscWayfind));

        // By now the first searches are tracing their routes back.
        Game.Step(15);
        // Soldier 0 gets a new goal while his first search is under way, and soldier 13 gets his
        // so late in the list that the old goal must not win afterwards.
        ServerCombatSystem.OrderMove(squad[0], new Vector3(4, 0, 12));
        ServerCombatSystem.OrderMove(squad[13], new Vector3(62, 0, 4));
        squad[1].OrderMoveStop();
        Kill(squad[2]);
        // Spawned right after a death, so a route still being traced for the dead soldier must not
        // move this one from x = 90.
        EntityBase successor = Friend(Rifleman, 90, 4);
        Game.Wait(30);

        AssertNear(new Vector3(4, 0, 12), squad[0], 1.5f);
        AssertNear(new Vector3(8, 0, 4), squad[1], 0.1f);
        AssertNear(new Vector3(90, 0, 4), successor, 0.1f);
        // Soldier 12 keeps his first order, 80 further along z from 4, and must reach it even
        // though he was near the end of the queue.
        AssertNear(new Vector3(52, 0, 84), squad[12], 1.5f);
        AssertNear(new Vector3(62, 0, 4), squad[13], 1.5f);
    }
}
