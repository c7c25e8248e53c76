/*
 * Takes a pupil through the four scripted tutorial levels, doing what each step asks. Pupil.Enrol
 * enters the level and Study carries out the steps up to a given one, or to the end if none is
 * named, while Course shows where the script stands. One test follows each level to victory, the
 * other kills the trainee on the way and checks its replacement.
 */
namespace Salient.Game.Tests.Playthroughs;

public sealed class ScriptedTutorialTests
{
    private const string Warning = "不要送";

    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 23)]
    [InlineData(3, 8)]
    [InlineData(4, 20)]
    public void A_beginner_who_does_as_told_goes_from_the_first_text_to_victory(int number, int lastStep)
    {
        // Level 1 needs no earlier level passed and level 4 needs three.
        using var game = Playtest.AtMainMenu(SavedGames.WithLevelsPassed(number - 1));
        var pupil = Pupil.Enrol(game, number);
        Assert.Equal(0, pupil.Course.Index);

        for (var step = 1; step <= lastStep; step++)
        {
            // Studying one step at a time lets a failure name the step at which the trainee was
            // lost.
            Assert.NotEmpty(pupil.Study(untilStep: step).Course.Text.Text);
            Assert.False(game.Shows(Warning), $"The trainee was lost before step {step}.");
            Assert.Contains(pupil.Course.Entity.ID, EntitySystem.GameLevenData!.GetData(GameLevenDataType.SupprotCardGroup));
        }

        pupil.Study();
        Assert.Equal(lastStep, pupil.Course.Index);
        game.Expect("胜利");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_fallen_trainee_comes_back_selected_at_its_start_with_a_warning(int number)
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithLevelsPassed(number - 1));
        var pupil = Pupil.Enrol(game, number);
        // Noted before the pupil moves off, as the replacement is expected within 2 of this place.
        var start = pupil.Course.Entity.Position;

        pupil.Study(untilStep: 3).Course.Entity.OrderHurt(9999, HitKind.Plain);
        game.Expect(Warning).Wait(1.2f);

        var trainee = Assert.Single(PlayerControl.ControlUnitList);
        // Course.Entity is read anew after the death: the script must follow the replacement, and
        // the same unit must be the one selected.
        Assert.Same(pupil.Course.Entity, trainee);
        Assert.Equal("ID1010", trainee.ID);
        Assert.InRange(Vector3.Distance(start, trainee.Position), 0, 2);
    }
}
