namespace Salient.Desktop.Tests.RealWindow;

/// <summary>
/// A new player's first level in the real game, by real mouse events alone. The places are those of the layout at 1280 × 720, so
/// that the test sees the window as a player does; <c>MainRoadTests</c> plays the same road by widget and checks it closely.
/// </summary>
public class MainRoadInTheWindowTests
{
    private const string MainMenu = "Showing Scenes/UI/StartGame";
    private const string Outcome = "RTTLeven 游戏结果:";
    private const int MostWaves = 40;
    private const int SkillCooldownWaves = 8;

    [LinuxFact]
    public void A_new_player_wins_the_first_level_by_mouse_and_is_back_in_the_menu()
    {
        using var game = new WindowedProcess(typeof(DesktopHost), arguments: ["--window", "1280x720"]);
        game.WaitForLog(MainMenu);
        game.WaitUntil(() => game.CountColours() > 5000, "picture");
        game.Do("search --name Salient windowmove --sync 0 0 windowfocus sleep 2");

        // The notice, the daily reward and the exploits greet a new player, one after the other.
        for (var notice = 0; notice < 3; notice++)
        {
            Click(game, 1130, 103, pause: 1.5f);
        }

        Click(game, 220, 280, pause: 2);
        Click(game, 180, 200);
        Assert.Equal("rmb1=500 rmb2=60 Card=ID1001=2 Card=ID1002=2 Card=ID1003=1", game.WaitForLog("关卡奖励:"));
        Click(game, 1134, 474);
        game.WaitForLog("CombatCustomSystem.Instance.LoadCompleted");

        // Past the opening banner, the view is dragged over the bridge to the village square, and the hand is played there.
        game.Do("sleep 9");
        for (var drag = 0; drag < 2; drag++)
        {
            game.Do("mousemove 640 150 mousedown 3 sleep 0.3 mousemove 640 350 sleep 0.3 mousemove 640 550 sleep 0.3 mouseup 3 sleep 0.5");
        }

        // Once the battle is over, the places of the hand lie on the result screen, so each click first looks for the outcome.
        for (var wave = 0; wave < MostWaves && !IsDecided(game); wave++)
        {
            // The dive bomber goes first, once it is ready and while the purse still holds the opening supply.
            if (wave % SkillCooldownWaves == 0)
            {
                Play(game, "mousemove 48 375 click 1 sleep 0.5", "mousemove 640 300 click 1 sleep 0.5");
            }

            Play(game, "mousemove 783 650 click 1 sleep 0.4", "mousemove 600 470 click 1 sleep 0.8");
            Play(game, "mousemove 593 650 click 1 sleep 0.3 click 1 sleep 0.3 click 1 sleep 0.4", "mousemove 680 480 click 1 sleep 0.8");

            game.Do("mousemove 640 719 sleep 3");
        }

        Assert.Equal("胜利", game.WaitForLog(Outcome));
        Assert.StartsWith("exp=100,", game.WaitForLog("数据："));

        // A card of the rewards opens its unit's page, which a late click may have done.
        game.Do("sleep 2");
        Click(game, 1010, 155, pause: 1);
        Click(game, 640, 590);
        game.WaitUntil(() => game.CountInLog(MainMenu) == 2, "way back to the menu");

        // The level is passed once on easy, so the level select offers it next on normal.
        Click(game, 1130, 103, pause: 1.5f);
        Click(game, 1130, 103, pause: 1.5f);
        Click(game, 220, 280, pause: 2);
        Click(game, 682, 424, pause: 1);
        Click(game, 180, 200);
        game.WaitUntil(() => game.CountInLog("关卡奖励:rmb1=750 rmb2=90") == 1, "award of the second difficulty");
        Assert.DoesNotContain(game.LogLines, line => line.Contains(" Error "));
    }

    private static bool IsDecided(WindowedProcess game) => game.CountInLog(Outcome) > 0;

    private static void Play(WindowedProcess game, params string[] steps)
    {
        foreach (var step in steps.TakeWhile(_ => !IsDecided(game)))
        {
            game.Do(step);
        }
    }

    private static void Click(WindowedProcess game, int x, int y, float pause = 0) =>
        game.Do(FormattableString.Invariant($"mousemove {x} {y} click 1 sleep {pause}"));
}
