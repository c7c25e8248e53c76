namespace Salient.Game.Tests.Online;

public class StandInTests
{
    [Theory]
    [InlineData(AdOutcome.EditorMode, "reward", null)]
    [InlineData(AdOutcome.Watched, "reward", null)]
    [InlineData(AdOutcome.Skipped, "", "视频被跳过，播放失败！")]
    [InlineData(AdOutcome.Failed, "", "广告出错！")]
    public void A_video_has_exactly_one_outcome(AdOutcome outcome, string expected, string? message)
    {
        using var game = Playtest.LoggedIn(settings: new() { AdOutcome = outcome });
        var granted = "";

        ADSystem.LoadExpressRewardAd(() => granted += "reward", "test");

        Assert.Empty(granted);
        game.Wait(2);
        Assert.Equal(expected, granted);
        Assert.Equal(message, game.Texts.SingleOrDefault(text => text.Contains("失败") || text.Contains("出错")));
    }
}
