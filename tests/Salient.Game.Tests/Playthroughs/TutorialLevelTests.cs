/*
 * Plays each of the level positions 0 to 3 in two ways: deploying cards must win by second 300,
 * and giving no input must lose.
 */
namespace Salient.Game.Tests.Playthroughs;

public class TutorialLevelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_beginner_who_only_deploys_cards_wins_within_five_minutes(int position)
    {
        using var game = Playtest.InLevel(position);

        new CardPlayer(game).Play(untilSecond: 300);

        Assert.True(CardPlayer.HasWon);
        game.Expect("胜利");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Doing_nothing_loses(int position)
    {
        using var game = Playtest.InLevel(position);

        // HasWon is also false while a battle is still running, so the test waits for a decision
        // first.
        game.WaitUntil(() => CardPlayer.IsDecided, seconds: 1000);

        Assert.False(CardPlayer.HasWon);
    }
}
