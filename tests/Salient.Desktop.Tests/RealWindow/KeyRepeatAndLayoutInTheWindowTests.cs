using Salient.ServerDriving;

namespace Salient.Desktop.Tests.RealWindow;

/// <summary>
/// A key struck twice in quick succession and a key held down, in the real window. Each is struck at once and at speeds of a hand.
/// </summary>
public class KeyRepeatAndLayoutInTheWindowTests
{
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

    private static WindowedProcess Open()
    {
        var sample = new WindowedProcess(typeof(SampleProgram), arguments: [SampleProgram.SlowFrames]);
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
