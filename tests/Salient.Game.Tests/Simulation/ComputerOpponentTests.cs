/*
 * Lets computer players fight each other in a TestSkirmish and checks the outcome: who loses the
 * base, whether a seed repeats the battle, and whether resource points are taken and built on.
 * Computer number 0 plays for Player1 and is the one under test, number 1 is its opponent. Two
 * more tests check how a map's settings and a wave's definition are read.
 */
using static Salient.Game.Core.EntityUnitCardCampType;

namespace Salient.Game.Tests.Simulation;

public class ComputerOpponentTests
{
    private const EntityCampType First = EntityCampType.Player1;
    private const int Minute = 60;

    /// <summary>
    /// Looked up at each use, so it belongs to the battle that is running now.
    /// </summary>
    private static CombatPVEAIControl Computer => CombatControl.CPVECs[0];

    /// <summary>
    /// The rows form a ring, so each of the five armies is once the stronger side at level 7 and
    /// once the weaker at level 2.
    /// </summary>
    [Theory]
    [InlineData(Pol, Gem)]
    [InlineData(Gem, Sov)]
    [InlineData(Sov, Usa)]
    [InlineData(Usa, Eng)]
    [InlineData(Eng, Pol)]
    public void Every_army_fights_a_weaker_computer_to_the_loss_of_its_base(EntityUnitCardCampType stronger, EntityUnitCardCampType weaker)
    {
        using Playtest game = new TestSkirmish(new(stronger, Level: 7), new(weaker, Level: 2)).Start();

        // Stops as soon as either side has lost its base. The next check then tells which one it
        // was.
        game.WaitUntil(() => CombatControl.CPVECs.Exists(computer => !computer.IsControlCore), 20 * Minute);

        Assert.True(Computer.IsControlCore);
        Assert.Contains(UnitSystem.GetUnits(First), unit => unit.Type == EntityType.Car);
        Assert.DoesNotContain(UnitSystem.GetUnits(First), unit => unit.Type == EntityType.Build && unit != Computer.AIEntityMain);
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle()
    {
        string battle = Fight(seed: 7);

        Assert.Equal(battle, Fight(seed: 7));
        Assert.NotEqual(battle, Fight(seed: 8));

        static string Fight(int seed)
        {
            using Playtest game = new TestSkirmish(new(Sov, Level: 7), new(Gem, Level: 2)) { Seed = seed }.Start();
            // The fight has to run to its end, as a difference in the random draws may take time
            // to show.
            game.WaitUntil(() => CombatControl.CPVECs.Exists(computer => !computer.IsControlCore), 20 * Minute);
            var survivors = Scene.FindAll<EntityBase>().Select(unit => $" {unit.UID}:{unit.DataHP}@{unit.Position}");
            // Joins the length of the battle with the ID, health and position of each entity left,
            // so even a small drift changes the text. Seed 8 shows that the text does depend on
            // the seed.
            return GameControl.GameVSIndex + string.Concat(survivors);
        }
    }

    [Fact]
    public void The_computer_takes_a_resource_point_and_builds_there()
    {
        var place = new Vector3(60, 0, 110);
        using Playtest game = new TestSkirmish(new(Pol, Level: 4), new(Gem, Level: 0)) { Size = 140, ResourcePoints = [place] }.Start();
        // The last check relies on the opponent staying at a single unit, its base, for the whole
        // test.
        CombatControl.CPVECs[1].AIEntityMain!.IscKG = true;

        // The capture comes first and the building after it, each with five minutes of its own.
        game.WaitUntil(() => Scene.Find<ResControl>()!.TeamType == EntityTeamType.Team1, 5 * Minute);
        game.WaitUntil(() => UnitSystem.GetUnits(First).Exists(unit => unit.IscBuild), 5 * Minute);

        Assert.InRange(Vector3.Distance(UnitSystem.GetUnits(First).Find(unit => unit.IscBuild)!.Position, place), 0, 11);
        Assert.Single(UnitSystem.GetUnits(EntityCampType.Player2));
    }

    [Fact]
    public void A_maps_settings_are_taken_as_far_as_they_make_sense()
    {
        using Playtest game = new TestSkirmish(new(Gem, Level: 0), new(Sov, Level: 0)).Start();

        // Each odd value is cut down or skipped by itself. Level 99 becomes 7, the empty name
        // between the "=" signs is passed over, and Nobody is reported. HP=1=0 still doubles 100
        // to 200 although Att=x beside it is unusable.
        Computer.InitCampCpu(null, level: 99, (int)Other, poolMode: 3, "ID2001==Nobody", 30, 0, 0, "Dieb=5&HP=1=0&Att=x", 0);
        game.Expect("未找到该单位：Nobody").Wait(20);

        Assert.Equal(7, Computer.AILevel);
        Assert.Equal(["ID1200", "ID2001"], UnitSystem.GetUnits(First).Select(unit => unit.ID).Distinct());
        Assert.Equal(200, CombatSystem.GetKJSofHP(First, EntityType.Walk, 100));
    }

    [Fact]
    public void A_wave_draws_by_its_odds_and_counts_down_in_whole_seconds()
    {
        // The odds add up: a draw up to 0.5 gives A, up to 0.8 gives B, and 0.9 is past both, so
        // no unit comes. The double space must not count as a unit without a name.
        var wave = WaveDefinition.Parse(
            "ID,W1;Units,A  B;Odds,0.5 0.3;Number,3;Int,1;Wait,0;RPoints,2 5;NextTime,80;NextText,下一波<TIME>;");

        Assert.Equal(["A", "B", null], new[] { 0.5f, 0.7f, 0.9f }.Select(wave.UnitFor));
        // 80 - 4.3 = 75.7 seconds are left, and the fraction is dropped: 75 s reads 01:15.
        Assert.Equal("下一波<color=red>01:15</color>", wave.CountdownText(4.3f));
    }
}
