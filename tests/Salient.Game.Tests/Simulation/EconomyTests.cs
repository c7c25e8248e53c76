/*
 * Checks what a camp earns, spends and unlocks in battle: buffs, techs, captured points and supply
 * boxes. The class builds on ProvingGround, whose helpers put units and triggers on the field.
 * Purse reads the player's two resources together, and the timed tests step Game.Wait to just
 * before and just after a limit, so changing a duration means working through those waits again.
 */
using Salient.Content.Building;
using Salient.Game.Tests.Units;

namespace Salient.Game.Tests.Simulation;

public class EconomyTests : ProvingGround
{
    private static (float Command, float Oil) Purse => (ServerCombatSystem.CombatData.ResCom, ServerCombatSystem.CombatData.ResOil);

    [Fact]
    public void Buffs_add_up_rise_or_replace_as_their_kind_demands()
    {
        // The double space must do no harm. QX keeps the higher 12 when 8 follows. The Res1
        // discounts add up to 3, but a card that costs something never drops below 1: 5 gives 2, 3
        // gives 1 and 0 stays 0. ResCD multiplies, 0.9 * 0.9 = 0.81, and HP raises 250 by 8% to
        // 270.
        CombatSystem.AddBuff(Us, "QX=12=1 QX=8=1  Res1=2=0 Res1=1=0 ResCD=0.9 ResCD=0.9 ZJ=0.5=0.2 ZJ=0.1=0.1 Speed=1=0 HP=0.08=0");

        Assert.True(CombatSystem.GetKJSofQX(Us, EntityType.Car, 12));
        Assert.False(CombatSystem.GetKJSofQX(Them, EntityType.Car, 12));
        Assert.Equal([2, 1, 0], new[] { 5, 3, 0 }.Select(cost => CombatSystem.GetKJSofRes1(Us, EntityType.Walk, cost)));
        Assert.Equal(0.81f, CombatSystem.GetKJSofResCD(Us), 0.0001f);
        Assert.Equal(2, CombatSystem.GetKJSofZJ(Us, 0, 10));
        Assert.Equal(270, CombatSystem.GetKJSofHP(Us, EntityType.Walk, 250));
        // Entries are applied one after another and not taken back: HP=1=3 throws, but the Dieb=5
        // before it stays in force.
        Assert.Throws<FormatException>(() => CombatSystem.AddBuff(Us, "Dieb=5 HP=1=3"));
        Assert.Equal(5, CombatSystem.GetKJSofDieB(Us));
    }

    [Fact]
    public void Every_tech_and_passive_skill_applies_and_the_techs_unlock_every_card()
    {
        for (int tech = 1; tech <= 24; tech++)
        {
            CombatSystem.AddBuffs(Us, $"{tech}");
        }

        foreach (var skill in Tsv.Load("CombatSkillData").Rows.Where(row => row["Type"] == "3"))
        {
            // The skills go to the other camp, so they can't help to unlock the cards that the
            // techs alone must open.
            CombatSystem.AddBuff(Them, skill["Other1"]);
        }

        // A buff that can't be applied leaves a log line with this beginning, so the log has to be
        // searched.
        Assert.DoesNotContain(Game.LogLines, line => line.StartsWith("无效Buff"));
        Assert.All(
            Tsv.Load("UnitData").Rows,
            unit => Assert.True(CombatSystem.GetKJSofQX(Us, (EntityType)unit.Int("Type"), unit.Int("Res1"))));
    }

    /// <summary>
    /// From an attack of 100, eazy raises ours to 115 and lowers theirs to 82, while hard leaves
    /// ours and raises theirs to 122.
    /// </summary>
    [Theory]
    [InlineData(LevelDifficultyType.eazy, 115, 82)]
    [InlineData(LevelDifficultyType.hard, 100, 122)]
    public void A_card_battle_opens_with_the_difficultys_buffs(LevelDifficultyType difficulty, float ourAttack, float theirAttack)
    {
        (GlobalSystem.GameType, GlobalSystem.LevelDifficulty) = (GamePMType.RTT, difficulty);

        CombatSystem.Instance.Init();

        Assert.Equal(ourAttack, CombatSystem.GetKJSofAtt(Us, EntityType.Walk, 100), 0.01f);
        Assert.Equal(theirAttack, CombatSystem.GetKJSofAtt(Them, EntityType.Walk, 100), 0.01f);
    }

    [Fact]
    public void Only_spending_earns_tech_points()
    {
        // Amounts are taken away, so negative ones pay in: 40 - 15 = 25 and 40 - 5 = 35. The order
        // for player 2 must not touch this purse.
        DevSystem.OrderGet("add 1 -40 -40 1");
        DevSystem.OrderGet("add 2 -99 -99");
        ServerCombatSystem.CombatData.SetRes(15, 5);

        Assert.Equal((25, 35), Purse);
        // Just the 15 of command spent counts; neither the 40 paid in nor the 5 of oil adds a
        // point.
        Assert.Equal(15, ServerCombatSystem.CombatData.ResKJS);
    }

    [Fact]
    public void A_point_is_captured_in_twelve_undisputed_seconds_and_then_pays()
    {
        // The skirmish room's option must not reach a battle of another kind.
        GlobalSystem.PVERoomDataOfRes = 3;
        var point = new ResControl { TeamType = EntityTeamType.Team2, resLevelType = ResLevelType.level3, textMesh = new WorldText() };
        PlaceWithTrigger(point);
        point.Init();
        Friend(Medic, 48, 50);

        Game.Wait(6.1f);
        // The enemy arrives after 6.1 of the 12 seconds. While both stand there the progress must
        // hold at 50% for the whole 20 seconds.
        EntityBase defender = Enemy(Medic, 52, 50);
        Game.Wait(20);
        Assert.Equal(("50%", true), (point.textMesh.Text, point.IsFight));

        Kill(defender);
        // 6.1 + 5.7 = 11.8 seconds, just short of the capture, so the owner is unchanged and
        // nothing is paid yet.
        Game.Wait(5.7f);
        Assert.Equal((EntityTeamType.Team2, (0f, 0f)), (point.TeamType, Purse));

        // Passes the twelfth second and leaves time for the first payment of 6 and 6.
        Game.Wait(10.5f);
        Assert.Equal((EntityTeamType.Team1, (6f, 6f), "资源+25"), (point.TeamType, Purse, point.textMesh.Text));
    }

    [Fact]
    public void A_unit_that_the_map_placed_on_a_point_captures_it_once_it_has_joined_the_battle()
    {
        var point = new ResControl();
        PlaceWithTrigger(point);
        point.Init();
        EntityBase placed = EntitySystem.GetUnit(Medic);
        placed.Position = Middle;
        placed.Init("placed", Us, isAI: false);
        // Lets the trigger notice the unit before it has joined. Entering happens only once, so
        // the point has to remember the unit until InitPre.
        Game.Wait(0.1f);

        placed.InitPre();
        Game.Wait(12.2f);

        Assert.Equal(EntityTeamType.Team1, point.TeamType);
    }

    [Fact]
    public void A_supply_box_starts_over_for_another_camp_and_pays_once()
    {
        // The box needs 5 seconds from a single camp.
        var box = new CombatPropSupplyItem { CommandValue = 20, CommandValue2 = 7, maxTimer = 5 };
        PlaceWithTrigger(box);
        EntityBase first = Enemy(Medic, 52, 50);
        Game.Wait(1);
        Friend(Medic, 48, 50);
        Game.Wait(3);

        Kill(first);
        // The friend has stood there for 7.5 seconds, but only 4.5 of them alone. Time from the
        // enemy's turn or the dispute must not count, so nothing is paid yet.
        Game.Wait(4.5f);
        Assert.Equal((0, 0), Purse);

        // Long enough for two more rounds of 5 seconds, yet the box may pay its 20 and 7 only
        // once.
        Game.Wait(12);
        Assert.Equal((20, 7), Purse);
    }
}
