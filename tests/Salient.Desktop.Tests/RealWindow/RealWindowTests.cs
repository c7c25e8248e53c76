/*
 * Starts a program in a process and on a virtual screen of its own for each test, then judges it
 * by its log, exit code, error output or picture. The first two tests run the real host, and the
 * third drives the small sample program with xdotool events. Each wait looks for text anywhere in
 * the log, so it proves a new event only if that text has not appeared before.
 */
namespace Salient.Desktop.Tests.RealWindow;

public class RealWindowTests
{
    [LinuxFact]
    public void The_game_draws_its_main_menu_and_quits_in_good_order()
    {
        using var game = new WindowedProcess(typeof(DesktopHost));

        game.WaitForLog("Showing Scenes/UI/StartGame");
        game.WaitUntil(() => game.CountColours() > 5000, "picture");
        game.AskToQuit();

        // The request to quit is a plain kill signal, so code 0 shows that the program caught it
        // and ended by itself.
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(" Error "));
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var game = new WindowedProcess(typeof(DesktopHost), display: "");

        var (code, complaint) = game.WaitForExit();

        Assert.Equal(1, code);
        // Excluding line breaks up to the end makes a stack trace fail here.
        Assert.Matches("^There is no display[^\n]*$", complaint);
    }

    [LinuxFact]
    public void Real_events_press_a_button_type_into_a_field_and_close_a_dialog()
    {
        using var sample = new WindowedProcess(typeof(SampleProgram));
        sample.WaitUntil(() => sample.CountColours() > 20, "picture");
        sample.Do("search --name Salient windowmove --sync 0 0 windowfocus");

        // These clicks last no time at all, and the pointer leaves at once.
        Click(sample, "open");
        Click(sample, "field");
        sample.WaitForLog("field has the focus");
        sample.Do("type Tank7");
        sample.WaitForLog("changed to Tank7");
        // BackSpace leaves "Tank", which is selected and copied; End drops the selection, so the
        // paste appends instead of replacing.
        sample.Do("key BackSpace sleep 0.3 key ctrl+a sleep 0.3 key ctrl+c sleep 0.3 key End sleep 0.3 key ctrl+v");
        sample.WaitForLog("changed to TankTank");

        // Struck at once, these land in one frame, and go in as they were struck.
        sample.Do("key --delay 0 x BackSpace y");
        // Handling BackSpace ahead of the letters would give "TankTanxy" instead.
        sample.WaitForLog("changed to TankTanky");
        sample.Do("key --delay 0 ctrl+a BackSpace z Return");
        Assert.Equal("z", sample.WaitForLog("submitted "));

        Click(sample, "close");
        sample.WaitForLog("closed dialog");
    }

    /// <summary>
    /// The sample logs "open at 120 60", say, and the text after "at " goes straight into the
    /// mousemove command.
    /// </summary>
    private static void Click(WindowedProcess sample, string widget) =>
        sample.Do($"mousemove {sample.WaitForLog($"{widget} at ")} click 1 mousemove 5 700");
}
