/*
 * Checks the upper bound of the three waiting options through ServerCommandLine.Parse: 86400
 * seconds passes, and more is refused with a message naming the option.
 */
namespace Salient.Server.Tests.Hosting;

public class ServerCommandLineTests
{
    /// <summary>
    /// 86401 sits just past the bound, while 1e12 and Infinity must get the same message, not one
    /// about malformed numbers.
    /// </summary>
    [Theory]
    [InlineData("--login-wait-seconds", "1e12")]
    [InlineData("--longest-login-wait-seconds", "86401")]
    [InlineData("--idle-seconds", "1e12")]
    [InlineData("--login-wait-seconds", "Infinity")]
    public void A_wait_beyond_a_day_is_refused_with_its_option_named(string option, string value)
    {
        var error = Assert.Throws<UsageException>(() => ServerCommandLine.Parse([option, value]));
        Assert.Equal($"{option} may be 86400 at most (a day).", error.Message);
    }

    [Fact]
    public void Waits_of_a_day_are_accepted()
    {
        var (settings, _) = ServerCommandLine.Parse(["--login-wait-seconds", "86400", "--longest-login-wait-seconds=86400", "--idle-seconds", "86400"]);
        Assert.Equal((86_400, 86_400, 86_400), (settings.LoginWaitSeconds, settings.LongestLoginWaitSeconds, settings.IdleSeconds));
    }
}
