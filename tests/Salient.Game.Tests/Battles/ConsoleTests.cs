/*
 * Drives the developer console and the interface toggle through key events, then reads back the
 * static game state those keys change. The tests first let the battle clock start, then either
 * spread the keys over several frames or pack them into one. The single-frame cases check that
 * events act in the order they were struck, not as one merged set of keys.
 */
namespace Salient.Game.Tests.Battles;

public sealed class ConsoleTests
{
    [Fact]
    public void The_console_takes_a_command_as_soon_as_it_opens()
    {
        // The keys are idle while the opening banner holds the clock.
        using var game = Playtest.InBattle(SmallMap.Endless()).WaitUntil(() => Mathc.GetTimeOfGameVSOfSeconds() > 0);
        var before = UnitSystem.GetUnitCount(EntityCampType.Player1);

        // No click on the command line comes between V and the text, so the count rises only if
        // opening the console also gives the line the keys.
        game.Press(Key.V).Type($"create auto {SmallMap.Rifleman} 20_0_10 0_0_0 1 0 0").Press(Key.Enter).Step(2);

        Assert.Equal(before + 1, UnitSystem.GetUnitCount(EntityCampType.Player1));
        Assert.True(DevSystem.Instance.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_line_keeps_the_keys_from_one_command_to_the_next()
    {
        using var game = Playtest.InBattle(SmallMap.Endless()).WaitUntil(() => Mathc.GetTimeOfGameVSOfSeconds() > 0);

        // The second command follows Enter directly. If Enter let go of the line, its text would
        // go nowhere and $v would not read 7.
        game.Press(Key.V).Type("var vint p 205").Press(Key.Enter).Type("var vint v 7").Press(Key.Enter).Step(2);

        Assert.Equal(["205", "7"], new[] { "$p", "$v" }.Select(DevSystem.GetVar));
        Assert.True(DevSystem.Instance.SceneObject.ActiveSelf);
    }

    // Struck at once, a slow frame brings them together; each acts in its turn, and those after V go into the console it opens.
    [Theory]
    [InlineData("abc")]
    [InlineData("y")]
    public void The_keys_struck_in_the_frame_that_opens_the_console_go_into_it(string typed)
    {
        using var game = Playtest.InBattle(SmallMap.Endless()).WaitUntil(() => Mathc.GetTimeOfGameVSOfSeconds() > 0);

        // Every letter becomes a key followed by its text, so "abc" gives V, "v", A, "a", B, "b",
        // C, "c". The sum with Key.A needs lower-case letters. The "v" belongs to the key that
        // opens the console and must not land in the line; a Y that misses the line wins the
        // battle.
        game.InOneFrame([Key.V, "v", .. typed.SelectMany(letter => new object[] { Key.A + (letter - 'a'), $"{letter}" })]);

        var console = DevSystem.Instance;
        Assert.True(
            console.SceneObject.ActiveSelf && console.CommandLine.Text == typed && !CombatControl.IsGameOver,
            $"V{typed} in one frame left the console {(console.SceneObject.ActiveSelf ? "open" : "shut")} with \"{console.CommandLine.Text}\""
            + (CombatControl.IsGameOver ? " and won the battle." : "."));
    }

    [Fact]
    public void Ctrl_h_struck_twice_in_one_frame_hides_the_interface_and_shows_it_again()
    {
        using var game = Playtest.InBattle(SmallMap.Endless()).WaitUntil(() => Mathc.GetTimeOfGameVSOfSeconds() > 0);
        var shown = USControlStateSystem.LayerType;

        for (int chord = 0; chord < 2; chord++)
        {
            // Feeding Input directly runs no frame in between, so all eight events wait for the
            // one Step below.
            Input.FeedKey(Key.LeftCtrl, down: true);
            Input.FeedKey(Key.H, down: true);
            Input.FeedKey(Key.H, down: false);
            Input.FeedKey(Key.LeftCtrl, down: false);
        }

        game.Step();
        var afterTwo = USControlStateSystem.LayerType;
        // Two toggles that cancel out look the same as none at all, so a third chord in its own
        // frame proves that the keys do work.
        game.Step().Press(Key.LeftCtrl, Key.H);
        Assert.True(
            afterTwo == shown && USControlStateSystem.LayerType == USControlStateSystem.LayerBaseType.View,
            $"From {shown}, Ctrl+H twice in one frame gave {afterTwo}, and once more {USControlStateSystem.LayerType}.");
    }
}
