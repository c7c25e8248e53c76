using static Salient.Playtesting.TestCardBattle;

namespace Salient.Game.Tests.Hud;

/// <summary>The mouse at four frames a second, when a whole gesture is seen as no more than a press and a release.</summary>
public class SlowFrameTests
{
    private const string Rifleman = "ID1001";
    private const float FrameSeconds = 0.26f;
    private const string Left = "the rifleman on the left";
    private const string Right = "the rifleman on the right";

    [Fact]
    public void Clicks_double_clicks_and_boxes_are_told_apart()
    {
        using var game = new TestClassicBattle().Start();
        var (first, second) = (TestClassicBattle.Place(Rifleman, -3, 0), TestClassicBattle.Place(Rifleman, 3, 0));
        var onFirst = game.Wait(0.5f).OnScreen(first.TargetPoint);

        Gesture(onFirst, onFirst);
        Assert.Equal([Left], Selection(first, second));

        Gesture(onFirst, onFirst);
        Assert.Equal([Left, Right], Selection(first, second));

        Gesture(game.OnScreen(Field + new Vector3(1, 0, -2)), game.OnScreen(Field + new Vector3(6, 0, 3)));
        Assert.Equal([Right], Selection(first, second));
    }

    [Fact]
    public void A_pan_goes_from_the_press_to_the_release_and_every_notch_of_the_wheel_counts()
    {
        using var game = new TestClassicBattle().Start();
        var (from, to) = (game.OnScreen(Field), game.OnScreen(Field + new Vector3(4, 0, 0)));

        game.MovePointer(from + new Vector2(200, 100));
        Gesture(from, to, Key.MouseRight);
        Assert.InRange(Vector2.Distance(game.OnScreen(Field), to), 0, 3);

        var height = CameraControl.Height;
        game.TurnWheel(3);
        Assert.Equal(height - 6, CameraControl.Height);
    }

    [Fact]
    public void A_card_or_a_skill_that_is_flung_at_the_ground_lands_there()
    {
        using var game = new TestCardBattle().Start();
        var skill = USCSSRTTControl.Instance.CControl.Skills[0];
        game.WaitUntil(() => skill.IsReady, seconds: 30);

        Gesture(game.Reach(TestClassicBattle.NameOf(Rifleman)).ScreenRect.Center, game.OnScreen(Field));
        game.Wait(0.5f);
        Assert.Contains(UnitSystem.GetUnits(PlayerControl.ControlCamp), unit => unit.ID == Rifleman);

        Gesture(game.Reach(skill.Name).ScreenRect.Center, game.OnScreen(Field));
        Assert.False(skill.IsReady);
    }

    [Fact]
    public void A_box_drawn_within_one_frame_selects_and_one_round_nothing_deselects()
    {
        using var game = new TestClassicBattle().Start();
        var (first, second) = (TestClassicBattle.Place(Rifleman, -3, 0), TestClassicBattle.Place(Rifleman, 3, 0));
        game.Wait(0.5f).Click(first.TargetPoint);

        InOneFrame(game.OnScreen(Field + new Vector3(1, 0, -2)), game.OnScreen(Field + new Vector3(6, 0, 3)));
        Assert.Equal([Right], Selection(first, second));

        InOneFrame(game.OnScreen(Field + new Vector3(-9, 0, 10)), game.OnScreen(Field + new Vector3(-7, 0, 12)));
        Assert.Empty(Selection(first, second));
    }

    // The selected units, told apart by where they stand.
    private static string[] Selection(EntityBase left, EntityBase right) =>
        [.. PlayerControl.ControlUnitList.Select(unit => unit == left ? Left : unit == right ? Right : $"another unit, {unit.ID}")];

    // A release after a move waits for the frame after it, which shows the pointer held at the end of the way.
    private static void Gesture(Vector2 from, Vector2 to, Key button = Key.MouseLeft)
    {
        foreach (var (pixel, down) in new[] { (from, true), (to, false) })
        {
            Input.FeedPointer(pixel);
            Input.FeedKey(button, down);
            GameLoop.Frame(FrameSeconds);
        }

        if (from != to)
        {
            GameLoop.Frame(FrameSeconds);
        }
    }

    // Press, move and release within one frame of a tenth of a second, when a press that is let go in the next frame is a click.
    private static void InOneFrame(Vector2 from, Vector2 to)
    {
        const float QuickFrameSeconds = 0.1f;
        Input.FeedPointer(from);
        Input.FeedKey(Key.MouseLeft, down: true);
        Input.FeedPointer(to);
        Input.FeedKey(Key.MouseLeft, down: false);
        for (var frame = 0; frame < 3; frame++)
        {
            GameLoop.Frame(QuickFrameSeconds);
        }
    }
}
