namespace Salient.Game.Tests.Playthroughs;

/// <summary>The campaign from end to end, played by a beginner who never enters a shop.</summary>
public sealed class WholeCampaignTests
{
    private const int Levels = 16;
    private const int LongestBattle = 10 * 60;

    // A beginner now and then loses a battle, as anyone may, and plays the level again: every battle runs differently.
    private const int TriesAtALevel = 2;

    [Fact]
    public void A_new_player_who_buys_nothing_wins_every_level_in_order()
    {
        using var game = Playtest.AtMainMenu();
        for (var position = 0; position < Levels; position++)
        {
            for (var tries = 1; ; tries++)
            {
                new CardPlayer(game.StartLevel(position)).Play(LongestBattle);
                if (CardPlayer.HasWon || tries == TriesAtALevel)
                {
                    break;
                }

                Leave(game);
            }

            Assert.True(CardPlayer.HasWon, $"The level at position {position} is not won after {Mathc.GetTimeOfGameVSOfSeconds()} s.");
            game.Expect("胜利").Click("返回主菜单").ToMainMenu();
        }

        game.Restart().ToMainMenu();
        Assert.Equal(Levels, EntitySystem.GetLevelRTTDataStr().Count());
        Assert.Equal(Enumerable.Repeat("1", Levels), ServerSystem.GetUserOfLevel().Select(stars => $"{stars}"));
        Assert.True(ServerSystem.GetUserOfUnitCard("ID1122"), "The last level awards the heavy tank.");
    }

    private static void Leave(Playtest game)
    {
        if (!CardPlayer.IsDecided)
        {
            game.Click("退出战斗").Click("确定");
        }

        game.Click("返回主菜单").ToMainMenu();
    }
}
