namespace Salient.Playtesting;

/// <summary>
/// A player without a plan, who clicks, drags, scrolls, strikes keys and types, and waits for nothing. Controls that have been
/// pressed least come first, which takes it deep into the screens.
/// </summary>
public sealed class RandomClicker(Playtest game, Random random, Func<string> nextText)
{
    private const int ControlsCompared = 3;
    private const int MovesPerWayOut = 30;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] Buttons = [Key.MouseLeft, Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.MouseRight, Key.MouseMiddle];
    private static readonly Key[] Modifiers = [Key.LeftCtrl, Key.LeftShift, Key.LeftAlt];
    private static readonly Key[] EditingKeys = [Key.A, Key.C, Key.V, Key.X, Key.Z, Key.Left, Key.Right, Key.Digit1];
    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1024, 768), (2560, 1080), (320, 900)];

    // Pressed as often as the others, these would end every battle within seconds.
    private static readonly string[] WaysOut = ["退出", "返回", "放弃", "投降", "暂时离开", "关闭", "拆除"];

    private readonly Dictionary<string, int> presses = [];

    /// <summary>Does one thing, and starts the game again if that has made it quit.</summary>
    public void Act()
    {
        _ = random.Next(100) switch
        {
            < 40 => ClickControl(),
            < 52 => game.ClickAt(AnyPoint(), Pick(Buttons)),
            < 60 => game.ClickAt(AnyUnit(), Pick(Buttons)),
            < 63 => game.Press(Key.MouseLeft).Press(Key.MouseLeft),
            < 69 => Drag(AnyControl(), random.Next(2) == 0 ? AnyControl() : AnyPoint()),
            < 75 => Drag(AnyPoint(), AnyPoint()),
            < 79 => game.MovePointer(AnyPoint()).TurnWheel(random.Next(-8, 9)),
            < 88 => game.Press(Pick(Keys)),
            < 92 => game.Press(Pick(Modifiers), Pick(random.Next(2) == 0 ? Keys : EditingKeys)),
            < 95 => HoldDuringClick(Pick(Keys)),
            < 99 => game.Type(nextText()).Step(random.Next(30)),
            _ => Resize(Pick(WindowSizes)),
        };
        RestartIfQuit();
    }

    /// <summary>Clicks a control, and types into it if it takes text.</summary>
    public Playtest ClickControl()
    {
        game.ClickAt(AnyControl());
        if (TextField.Focused is null)
        {
            return game;
        }

        game.Press(Key.LeftCtrl, Key.A).Type(nextText());
        return random.Next(2) == 0 ? game.Press(Key.Enter) : game;
    }

    private static string NameOf(Widget control) =>
        control.Tooltip is { Length: > 0 } tip ? tip : control.SceneObject.GetInChildren<Label>()?.PlainText ?? control.SceneObject.Name;

    private void RestartIfQuit()
    {
        if (GameLoop.QuitRequested)
        {
            game.Restart();
        }
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Playtest Resize((int Width, int Height) size) => game.Resize(size.Width, size.Height);

    private Playtest HoldDuringClick(Key key) => game.Hold(key).ClickAt(AnyPoint()).Step(random.Next(20)).Release(key);

    // Now and then a key cuts in while the button is down.
    private Playtest Drag(Vector2 from, Vector2 to)
    {
        var button = Pick(Buttons);
        game.MovePointer(from).Hold(button).MovePointer(Vector2.Lerp(from, to, 0.5f)).Step(random.Next(12));
        if (random.Next(5) == 0)
        {
            game.Press(Pick(Keys));
        }

        return game.MovePointer(to).Release(button);
    }

    // A little beyond the window's edges too, where a held pointer can go.
    private Vector2 AnyPoint() => (new Vector2(random.NextSingle(), random.NextSingle()) * 1.04f - new Vector2(0.02f)) * Screen.Size;

    private Vector2 AnyUnit()
    {
        var inView = Scene.FindAll<EntityBase>().Select(unit => unit.SceneObject.Position).Where(game.CanSee).ToList();
        return inView.Count > 0 ? game.OnScreen(Pick(inView)) : AnyPoint();
    }

    private Vector2 AnyControl()
    {
        Widget[] controls = [.. WidgetSearch.Shown().Where(widget => widget.SceneObject.Get<IPressHandler>() is not null)];
        random.Shuffle(controls);
        bool mayLeave = random.Next(MovesPerWayOut) == 0;
        var inReach = controls.Where(control => WidgetSearch.Obstacle(control) is null)
            .Where(control => mayLeave || !WaysOut.Any(NameOf(control).StartsWith))
            .Take(ControlsCompared);
        if (inReach.MinBy(control => presses.GetValueOrDefault(NameOf(control))) is not { } chosen)
        {
            return AnyPoint();
        }

        presses[NameOf(chosen)] = presses.GetValueOrDefault(NameOf(chosen)) + 1;
        return chosen.ScreenRect.Center;
    }
}
