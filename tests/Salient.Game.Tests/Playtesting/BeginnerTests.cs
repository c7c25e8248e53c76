namespace Salient.Game.Tests.Playtesting;

/// <summary>The beginner of the card levels plays by what he sees: looking must leave the battle as it is.</summary>
public sealed class BeginnerTests
{
    private const int Dice = 7;

    [Fact]
    public void Finding_the_objective_rolls_none_of_the_battles_dice()
    {
        using var game = Playtest.InLevel(position: 12);
        Rng.Seed(Dice);

        for (var look = 0; look < 3; look++)
        {
            CardPlayer.Objective();
        }

        Assert.Equal(new Random(Dice).NextSingle(), Rng.Value);
    }
}
