namespace Salient.Game.Tests.Battles;

public sealed class ConsoleTests
{
    [Fact]
    public void The_console_takes_a_command_as_soon_as_it_opens()
    {
        // The keys are idle while the opening banner holds the clock.
        using var game = Playtest.InBattle(SmallMap.Endless()).WaitUntil(() => Mathc.GetTimeOfGameVSOfSeconds() > 0);
        var before = UnitSystem.GetUnitCount(EntityCampType.Player1);

        game.Press(Key.V).Type($"create auto {SmallMap.Rifleman} 20_0_10 0_0_0 1 0 0").Press(Key.Enter).Step(2);

        Assert.Equal(before + 1, UnitSystem.GetUnitCount(EntityCampType.Player1));
        Assert.True(DevSystem.Instance.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_line_keeps_the_keys_from_one_command_to_the_next()
    {
        using var game = Playtest.InBattle(SmallMap.Endless()).WaitUntil(() => Mathc.GetTimeOfGameVSOfSeconds() > 0);

        game.Press(Key.V).Type("var vint p 205").Press(Key.Enter).Type("var vint v 7").Press(Key.Enter).Step(2);

        Assert.Equal(["205", "7"], new[] { "$p", "$v" }.Select(DevSystem.GetVar));
        Assert.True(DevSystem.Instance.SceneObject.ActiveSelf);
    }
}
