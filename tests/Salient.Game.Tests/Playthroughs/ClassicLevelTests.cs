/*
 * Plays two classic scenes, one won by holding flags and one by clearing out enemies. On easy,
 * March buys units in rotation and sends them to the place chosen by NextGoal until the battle
 * ends, and the test replays a lost battle. On normal, nothing is bought: the test checks for the
 * garrison's gun and waits for the computer to raise an army.
 */
namespace Salient.Game.Tests.Playthroughs;

public class ClassicLevelTests
{
    private const int RedRockPass = 4;
    private const int CiderCountry = 6;
    private const string AntiTankGun = "ID1504";

    // So plain a plan loses a battle now and then, as the computer's army comes on differently each time; the player plays again.
    private const int TriesAtAScene = 3;

    /// <summary>
    /// Buildings are left out because the list is used for marching orders.
    /// </summary>
    private static List<EntityBase> Army => UnitSystem.GetUnits(PlayerControl.ControlCamp).FindAll(unit => unit.Type != EntityType.Build);

    [Theory]
    [InlineData(RedRockPass, "占领的资源点须多于两处")]
    [InlineData(CiderCountry, "消灭庄园里的敌军")]
    public void A_classic_scene_is_won_on_easy_by_buying_an_army_and_marching_it_at_the_goal(int position, string goal)
    {
        using var game = Start(position, levelsPassed: position);
        Assert.Contains(game.Texts, text => text.Contains(goal, StringComparison.Ordinal));
        Assert.DoesNotContain(CardPlayer.Enemies(), unit => unit.ID == AntiTankGun);

        // March runs before the count is tested, so three battles are fought at most, and after a
        // third defeat the scene is not started again.
        for (var tries = 1; !March(game, position) && tries < TriesAtAScene; tries++)
        {
            game.Click("返回主菜单").ToMainMenu().ChooseLevel(position).Click("经典模式").WaitForBattle().WaitForCards();
        }

        Assert.True(CombatControl.Outcome);
        game.Expect("胜利");
    }

    /// <summary>Plays the battle out and tells whether it was won.</summary>
    private static bool March(Playtest game, int position)
    {
        string[] shopping = ["美军步枪兵", "自动步枪手", "M5 轻型坦克", "美军步枪兵", "M5 轻型坦克"];
        for (var turn = 0; !CombatControl.IsGameOver; turn++)
        {
            game.Click(shopping[turn % shopping.Length]).Wait(3);
            // Orders go out on turns 0, 5, 10 and so on, about every fifteen seconds, and are
            // skipped when no goal is left.
            if (turn % shopping.Length == 0 && NextGoal(position) is { } place)
            {
                // Units that have a target are left to it; the rest are sent on.
                Army.FindAll(unit => !unit.IsTarget).ForEach(unit => ServerCombatSystem.OrderMove(unit, place));
            }
        }

        return CombatControl.Outcome == true;
    }

    [Theory]
    [InlineData(RedRockPass)]
    [InlineData(CiderCountry)]
    public void On_normal_the_garrison_has_a_gun_and_the_computer_raises_an_army(int position)
    {
        // One more level passed than the scene's position selects normal.
        using var game = Start(position, levelsPassed: position + 1);
        Assert.Contains(CardPlayer.Enemies(), unit => unit.ID == AntiTankGun);

        game.WaitUntil(() => UnitSystem.GetUnitCount(EntityCampType.Player2) > 4, seconds: 90);

        Assert.False(CombatControl.IsGameOver);
    }

    private static Playtest Start(int position, int levelsPassed) =>
        Playtest.AtMainMenu(SavedGames.WithLevelsPassed(levelsPassed)).ChooseLevel(position).Click("经典模式").WaitForBattle().WaitForCards();

    /// <summary>The southernmost flag that is not the player's or, where flags do not win, the southernmost enemy.</summary>
    private static Vector3? NextGoal(int position)
    {
        var flags = CombatControl.ResList.Where(flag => flag.TeamType != PlayerControl.ControlCampTeam).Select(flag => flag.Position);
        // At RedRockPass only flags count towards the goal. Elsewhere flags and enemies compete,
        // and the one with the smallest Z is taken.
        var places = position == RedRockPass ? flags : flags.Concat(CardPlayer.Enemies().Select(unit => unit.Position));
        // The cast makes an empty sequence give null; without it the result would be the point (0,
        // 0, 0), and the army would march there.
        return places.OrderBy(place => place.Z).Cast<Vector3?>().FirstOrDefault();
    }
}
