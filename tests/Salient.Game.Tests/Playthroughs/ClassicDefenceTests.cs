/*
 * Plays the causeway's classic scene at two difficulties, chosen by how many levels the save has
 * passed. Start brings both tests to a running battle with cards. One then buys defenders until
 * the battle ends in victory, and the other does nothing and must lose. Each also checks the
 * opening units that differ: a bunker for the player on easy, a howitzer for the enemy on normal.
 */
namespace Salient.Game.Tests.Playthroughs;

/// <summary>The classic scene of the causeway, whose objective is to outlast the waves with the headquarters standing.</summary>
public sealed class ClassicDefenceTests
{
    private const int MudCauseway = 13;
    private const string Howitzer = "ID2501";
    private const string Bunker = "ID1201";

    [Fact]
    public void On_easy_a_player_who_keeps_buying_defenders_outlasts_the_waves()
    {
        // Passing exactly as many levels as the scene's position gives easy; one more gives
        // normal.
        using var game = Start(levelsPassed: MudCauseway);
        Assert.Contains(game.Texts, text => text.Contains("守住指挥部 (0 / 5 波)", StringComparison.Ordinal));
        Assert.Contains(UnitSystem.GetUnits(PlayerControl.ControlCamp), unit => unit.ID == Bunker);
        Assert.DoesNotContain(CardPlayer.Enemies(), unit => unit.ID == Howitzer);

        string[] shopping = ["步枪兵", "二号坦克", "步枪兵", "75 反坦克炮"];
        // Buys one item every three seconds in rotation. The loop has no limit of its own and
        // relies on the battle ending.
        for (var turn = 0; !CombatControl.IsGameOver; turn++)
        {
            game.Click(shopping[turn % shopping.Length]).Wait(3);
        }

        Assert.True(CombatControl.Outcome);
        game.Expect("胜利");
    }

    [Fact]
    public void On_normal_a_player_who_does_nothing_is_overrun()
    {
        using var game = Start(levelsPassed: MudCauseway + 1);
        Assert.Contains(CardPlayer.Enemies(), unit => unit.ID == Howitzer);
        Assert.DoesNotContain(UnitSystem.GetUnits(PlayerControl.ControlCamp), unit => unit.ID == Bunker);

        // The attackers must first gather, which shows that the defeat comes from an army and not
        // from an early end.
        game.WaitUntil(() => UnitSystem.GetUnitCount(EntityCampType.Player2) > 4, seconds: 90);
        game.WaitUntil(() => CombatControl.IsGameOver, seconds: 600);

        Assert.False(CombatControl.Outcome);
        game.Expect("失败");
    }

    private static Playtest Start(int levelsPassed) =>
        Playtest.AtMainMenu(SavedGames.WithLevelsPassed(levelsPassed))
            .ChooseLevel(MudCauseway).Click("经典模式").WaitForBattle().WaitForCards();
}
