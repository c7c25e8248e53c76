using Salient.ServerDriving;

namespace Salient.Desktop.Tests.RealWindow;

/// <summary>
/// A key struck twice in quick succession, a key held down, and a keyboard whose keys bear other symbols than the game's, in the
/// real window. Each is struck at once and at speeds of a hand.
/// </summary>
public class KeyRepeatAndLayoutInTheWindowTests
{
    // French symbols on the digit row, with the digits on the second level; the comma where M stands on other keyboards and the m
    // beside the L, as on French ones; and a Cyrillic letter where W stands.
    private const string FrenchKeysAndCyrillicW =
        "xmodmap -e 'keycode 10 = ampersand 1' -e 'keycode 11 = eacute 2' -e 'keycode 12 = quotedbl 3'"
        + " -e 'keycode 13 = apostrophe 4' -e 'keycode 14 = parenleft 5' -e 'keycode 15 = minus 6' -e 'keycode 16 = egrave 7'"
        + " -e 'keycode 17 = underscore 8' -e 'keycode 18 = ccedilla 9' -e 'keycode 19 = agrave 0'"
        + " -e 'keycode 58 = comma question' -e 'keycode 59 = semicolon period' -e 'keycode 47 = m M'"
        + " -e 'keycode 25 = Cyrillic_tse Cyrillic_TSE'";

    // The symbols struck, what they type, and the keys of the game that they are: the comma is none.
    private const string Struck =
        "ampersand eacute quotedbl apostrophe parenleft minus egrave underscore ccedilla agrave comma m Cyrillic_tse";

    private const string Typed = "&é\"'(-è_çà,mц";

    private static readonly string[] Keys =
        ["Digit1", "Digit2", "Digit3", "Digit4", "Digit5", "Digit6", "Digit7", "Digit8", "Digit9", "Digit0", "M", "W"];

    private static readonly int[] Delays = [0, 12, 80];

    [LinuxFact]
    public void Tab_struck_twice_quickly_moves_on_two_fields_of_the_registration()
    {
        using var server = new ServerProcess();
        foreach (var delay in Delays)
        {
            using var game = new WindowedProcess(
                typeof(DesktopHost), arguments: ["--window", "1280x720", "--server", $"{server.EndPoint}"]);
            game.WaitForLog("Showing Scenes/UI/UserLogin");
            game.WaitUntil(() => game.CountColours() > 5000, "picture");
            game.Do("search --name Salient windowmove --sync 0 0 windowfocus sleep 1");

            // 注册账号, then 自定义注册, shows the uid, the nickname and the password in that order.
            game.Do("mousemove 181 542 click 1 sleep 0.5 mousemove 373 515 click 1 sleep 0.5");
            game.Do($"mousemove 305 339 click 1 sleep 0.3 type tester{delay}");
            game.Do($"mousemove 305 446 click 1 sleep 0.3 type {TestClient.Password}");

            // From the password, two Tabs go round to the nickname.
            var nickname = $"Tabbed{delay}";
            game.Do($"key --delay {delay} Tab Tab");
            game.Do($"type --delay {delay} {nickname}");
            game.Do("sleep 0.3 mousemove 277 507 click 1");
            game.WaitForLog("Showing Scenes/UI/StartGame");

            using var player = new TestClient(server.EndPoint, nickname);
            player.Send(new(NetProtBAccountType.Login, 0, $"any,{nickname},{TestClient.Password}"));
            var login = player.ExpectAsync(new(NetProtBAccountType.Login)).GetAwaiter().GetResult();
            Assert.True(
                login.ProtC == 1, $"At {delay} ms between the Tabs, the name typed next was not registered as the nickname: {login.ProtD}");
        }
    }

    [LinuxFact]
    public void A_held_key_repeats_its_character_and_stays_one_stroke()
    {
        using var sample = Open();
        FocusField(sample);
        var mark = sample.LogLines.Length;
        sample.Do("keydown x sleep 1.5 keyup x");
        sample.WaitUntil(() => KeysSince(sample, mark).Contains("key X released"), "release");

        var text = LastLine(sample, "field changed to ") ?? "";
        Assert.True(text.Length >= 5 && text.All(character => character == 'x'), $"A held x typed \"{text}\".");
        Assert.Equal(["key X pressed", "key X released"], KeysSince(sample, mark));
    }

    [LinuxFact]
    public void Keys_are_the_game_s_by_their_symbol_or_else_by_their_place()
    {
        using var sample = Open(setUp: FrenchKeysAndCyrillicW);
        FocusField(sample);
        foreach (var delay in Delays)
        {
            var mark = sample.LogLines.Length;
            sample.Do($"key --delay {delay} {Struck}");
            sample.WaitUntil(() => LastLine(sample, "field changed to ")?.EndsWith(Typed, StringComparison.Ordinal) == true, Typed);
            sample.Do("sleep 0.3");

            var pressed = KeysSince(sample, mark).Where(line => line.EndsWith(" pressed", StringComparison.Ordinal))
                .Select(line => line.Split(' ')[1]).ToArray();
            Assert.True(
                Keys.Order().SequenceEqual(pressed.Order()), $"At {delay} ms, \"{Struck}\" pressed [{string.Join(", ", pressed)}].");
        }
    }

    // Once the layout is French, the key that bears A is the one of Q on the keyboards of the start, and Ctrl with it selects all.
    [LinuxFact]
    public void A_layout_set_while_the_game_runs_is_followed()
    {
        using var sample = Open();
        FocusField(sample);
        sample.Run("setxkbmap fr");
        foreach (var strokes in (string[])["key --delay 0 ctrl+a BackSpace q", "key --delay 80 ctrl+a BackSpace q",
            "keydown Control_L keydown a keyup Control_L key BackSpace keyup a key q"])
        {
            sample.Do("type --delay 20 Tank");
            sample.Do("sleep 0.3");
            var changes = sample.CountInLog("field changed to ");
            sample.Do(strokes);
            sample.WaitUntil(
                () => LastLine(sample, "field changed to ") == "q" || (sample.CountInLog("field changed to ") > changes
                    && sample.SinceLastLog > TimeSpan.FromSeconds(5)), "the field's last change");
            Assert.True(
                LastLine(sample, "field changed to ") == "q",
                $"After setxkbmap fr, \"Tank\" and \"{strokes}\" left \"{LastLine(sample, "field changed to ")}\", not \"q\".");
        }
    }

    private static WindowedProcess Open(string? setUp = null)
    {
        var sample = new WindowedProcess(typeof(SampleProgram), setUp: setUp, arguments: [SampleProgram.SlowFrames]);
        sample.WaitUntil(() => sample.CountColours() > 20, "picture");
        sample.Do("search --name Salient windowmove --sync 0 0 windowfocus");
        sample.Do($"mousemove {sample.WaitForLog("open at ")} click 1 sleep 0.3");
        return sample;
    }

    private static void FocusField(WindowedProcess sample) =>
        sample.Do($"mousemove {sample.WaitForLog("field at ")} click 1 sleep 0.3");

    // The keys that went down and up since a line of the log, as "key X pressed".
    private static string[] KeysSince(WindowedProcess sample, int mark) =>
        [.. sample.LogLines.Skip(mark).Where(line => line.Contains(" key ")).Select(line => "key " + line.Split(" key ")[^1])];

    private static string? LastLine(WindowedProcess sample, string text) =>
        sample.LogLines.LastOrDefault(line => line.Contains(text))?.Split(text)[1];
}
