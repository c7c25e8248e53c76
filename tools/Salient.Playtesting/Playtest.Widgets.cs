namespace Salient.Playtesting;

// Acting on the interface. A name is a caption, a tooltip or an object's name: see WidgetSearch.Named.
public sealed partial class Playtest
{
    // How long a widget gets to appear, to come to rest and to be uncovered, in seconds of game time.
    private const float WidgetPatience = 6;
    private const int FramesBetweenLooks = 3;

    /// <summary>Every text on screen.</summary>
    public List<string> Texts => [.. WidgetSearch.Texts()];

    /// <summary>Whether a text on screen contains this.</summary>
    public bool Shows(string text) => WidgetSearch.Texts().Any(shown => shown.Contains(text));

    /// <summary>Waits until a text on screen contains this.</summary>
    public Playtest Expect(string text, float seconds = DefaultPatience) =>
        TryWaitUntil(() => Shows(text), seconds, FramesBetweenLooks) ? this : throw Failure($"\"{text}\" is not shown.");

    /// <summary>Waits until no text on screen contains this.</summary>
    public Playtest ExpectGone(string text, float seconds = DefaultPatience) =>
        TryWaitUntil(() => !Shows(text), seconds, FramesBetweenLooks) ? this : throw Failure($"\"{text}\" is still shown.");

    /// <summary>Fails if any text or control is cut short, clipped or off screen.</summary>
    public Playtest ExpectTidyLayout() => LayoutCheck.Flaws() is { Count: > 0 } flaws ? throw Failure(string.Join('\n', flaws)) : this;

    /// <summary>Clicks the first widget of that name that the pointer can reach, or a later one by its index among those.</summary>
    public Playtest Click(string name, int index = 0) => ClickAt(Reach(name, index).ScreenRect.Center);

    public Playtest Click(Widget widget) => ClickAt(Reach(widget).ScreenRect.Center);

    public Playtest Hover(string name) => MovePointer(Reach(name).ScreenRect.Center);

    /// <summary>Clicks a field and replaces what it holds.</summary>
    public Playtest Fill(string field, string text) => Click(field).ReplaceText(text);

    public Playtest Fill(TextField field, string text) => Click(field).ReplaceText(text);

    /// <summary>Drags one widget onto another.</summary>
    public Playtest Drag(string from, string to) => Drag(Reach(from).ScreenRect.Center, Reach(to).ScreenRect.Center);

    /// <summary>Drags a widget, such as a card, onto a point of the world.</summary>
    public Playtest Drag(string from, Vector3 to) => Drag(Reach(from).ScreenRect.Center, OnScreen(to));

    /// <summary>Waits for the widget that <see cref="Click(string, int)"/> would click, and scrolls it into view.</summary>
    public Widget Reach(string name, int index = 0) => Reach($"\"{name}\"", () => WidgetSearch.Named(name), index);

    private Widget Reach(Widget widget) => Reach(widget.SceneObject.ToString(), () => [.. WidgetSearch.Shown().Where(widget.Equals)], 0);

    private Widget Reach(string description, Func<List<Widget>> search, int index)
    {
        (Widget? Widget, Rect Rect) last = default;
        if (TryWaitUntil(IsAtRest, WidgetPatience))
        {
            return last.Widget!;
        }

        var reasons = search().Select(widget => $"{widget.SceneObject} {WidgetSearch.Obstacle(widget) ?? "can be reached"}").ToList();
        throw Failure($"Cannot click {description}: {(reasons.Count > 0 ? string.Join("; ", reasons) : "nothing of that name is shown")}.");

        bool IsAtRest()
        {
            var before = last;
            var found = PreferControls(search()).Where(ScrollIntoReach).ElementAtOrDefault(index);
            last = (found, found?.ScreenRect ?? default);
            return found is not null && last == before;
        }
    }

    // A heading often has the same words as a button.
    private static List<Widget> PreferControls(List<Widget> widgets) =>
        widgets.FindAll(WidgetSearch.IsControl) is { Count: > 0 } controls ? controls : widgets;

    private static bool ScrollIntoReach(Widget widget)
    {
        if (WidgetSearch.Obstacle(widget) is null)
        {
            return true;
        }

        foreach (var list in WidgetSearch.Ancestors(widget).OfType<ScrollView>())
        {
            list.Reveal(widget);
        }

        return WidgetSearch.Obstacle(widget) is null;
    }

    private Playtest ReplaceText(string text) => TextField.Focused is null
        ? throw Failure("The click gave no text field the focus.")
        : Press(Key.LeftCtrl, Key.A).Press(Key.Backspace).Type(text);
}
