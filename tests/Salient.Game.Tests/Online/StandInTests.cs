/*
 * Each test launches the game with settings that fix how an advertisement or a store answers, then
 * reads the result from the screen and from the game's own state. The advertisement test calls
 * ADSystem directly from a logged-in game. The two store tests start at the launcher and press
 * 开始游戏, one ending in the game menu and the other held at the start-up scene. Games are disposed
 * at the end of each case, so no case inherits the outcome set for another.
 */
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

        // The reward must not arrive inside the call itself, but during the two seconds that
        // follow.
        Assert.Empty(granted);
        game.Wait(2);
        // The callback appends, so a second grant would read "rewardreward" and fail here.
        Assert.Equal(expected, granted);
        // A null message demands that neither word is on screen, and two matching texts make
        // SingleOrDefault throw.
        Assert.Equal(message, game.Texts.SingleOrDefault(text => text.Contains("失败") || text.Contains("出错")));
    }

    [Theory]
    [InlineData(Edition.FirstStore, GamePlatformType.VESK)]
    [InlineData(Edition.SecondStore, GamePlatformType.Zarvo)]
    public void A_store_edition_starts_with_the_devices_account(Edition edition, GamePlatformType platform)
    {
        using var game = Playtest.Launch(new() { Settings = new() { Edition = edition }, Prepare = SavedGames.WithAward("rmb1=77") });

        game.Click("开始游戏").WaitUntil(() => UIControlGameMenu.IsInitialized);

        Assert.Equal((platform, "77"), (GlobalSystem.GamePlatType, ServerSystem.GetUserOfRmb1()));
    }

    [Theory]
    [InlineData(Edition.FirstStore, StoreOutcome.Refused, 2003, null, true)]
    [InlineData(Edition.FirstStore, StoreOutcome.Refused, 2004, "实名认证未通过", false)]
    [InlineData(Edition.FirstStore, StoreOutcome.Unavailable, 0, "初始化实名认证失败", false)]
    [InlineData(Edition.FirstStore, StoreOutcome.NoUser, 0, null, false)]
    [InlineData(Edition.SecondStore, StoreOutcome.Refused, 1030, "时长限制", false)]
    [InlineData(Edition.SecondStore, StoreOutcome.Refused, 1050, "未成年限制", false)]
    [InlineData(Edition.SecondStore, StoreOutcome.Refused, 9002, null, false)]
    [InlineData(Edition.SecondStore, StoreOutcome.Unavailable, 0, null, false)]
    public void A_store_that_does_not_accept_keeps_the_player_out(
        Edition edition, StoreOutcome outcome, int code, string? message, bool quits)
    {
        using var game = Playtest.Launch(new() { Settings = new() { Edition = edition, StoreOutcome = outcome, StoreRefusalCode = code } });

        // Rows without a message expect the start button's caption instead, so the player still
        // sees the start screen.
        game.Click("开始游戏").Wait(1).Expect(message ?? "开始游戏");

        Assert.Equal((GameLauncher.StartUpScene, quits), (Scene.Path, GameLoop.QuitRequested));
    }
}
