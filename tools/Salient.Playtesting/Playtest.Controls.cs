namespace Salient.Playtesting;

// The player's hands. Everything goes through the same queue as the window's events; points are pixels from the bottom left.
public sealed partial class Playtest
{
    private const float DragSeconds = 0.4f;

    // Two clicks on the world are kept this far apart unless they are meant as a double click.
    private const float SecondsBetweenWorldClicks = 0.5f;

    private float lastWorldClick = float.MinValue;

    public Playtest MovePointer(Vector2 point)
    {
        Input.FeedPointer(point);
        return Step();
    }

    public Playtest Hold(Key key)
    {
        Input.FeedKey(key, down: true);
        return Step();
    }

    public Playtest Release(Key key)
    {
        Input.FeedKey(key, down: false);
        return Step();
    }

    /// <summary>Strikes a key, or several as a chord: <c>Press(Key.LeftCtrl, Key.V)</c>.</summary>
    public Playtest Press(params Key[] keys)
    {
        Array.ForEach(keys, key => Hold(key));
        Array.ForEach([.. Enumerable.Reverse(keys)], key => Release(key));
        return Step();
    }

    /// <summary>Types into whatever has the focus.</summary>
    public Playtest Type(string text)
    {
        Input.FeedText(text);
        return Step();
    }

    /// <summary>
    /// Strikes keys and types text, given in order, all within one frame, as fast typing brings them to a slow frame; the keys are
    /// let go after: <c>InOneFrame("ab", Key.Backspace, "c")</c>.
    /// </summary>
    public Playtest InOneFrame(params object[] strokes)
    {
        var keys = strokes.OfType<Key>().ToArray();
        foreach (var stroke in strokes)
        {
            if (stroke is Key key)
            {
                Input.FeedKey(key, down: true);
            }
            else
            {
                Input.FeedText($"{stroke}");
            }
        }

        Array.ForEach(keys, key => Input.FeedKey(key, down: false));
        return Step().Step();
    }

    public Playtest TurnWheel(float notches)
    {
        Input.FeedWheel(notches);
        return Step();
    }

    public Playtest ClickAt(Vector2 point, Key button = Key.MouseLeft) => MovePointer(point).Press(button);

    /// <summary>Clicks a point of the world, which must be in view and not behind the interface.</summary>
    public Playtest Click(Vector3 point, Key button = Key.MouseLeft)
    {
        Wait(Math.Clamp(lastWorldClick + SecondsBetweenWorldClicks - Time.Now, 0, SecondsBetweenWorldClicks));
        ClickAt(OnScreen(point), button);
        lastWorldClick = Time.Now;
        return this;
    }

    public Playtest DoubleClick(Vector3 point) => Click(point).Wait(0.05f).Press(Key.MouseLeft);

    /// <summary>Drags between two points of the world, as for a selection box.</summary>
    public Playtest Drag(Vector3 from, Vector3 to, Key button = Key.MouseLeft) => Drag(OnScreen(from), OnScreen(to), button);

    public Playtest Drag(Vector2 from, Vector2 to, Key button = Key.MouseLeft)
    {
        const int Frames = (int)(DragSeconds * FramesPerSecond);
        MovePointer(from).Hold(button);
        for (var frame = 1; frame <= Frames; frame++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)frame / Frames));
        }

        return Step().Release(button).Step();
    }

    /// <summary>Whether a point of the world is in view and under no widget.</summary>
    public bool CanSee(Vector3 point) => Camera.Main?.WorldToScreen(point) is { Z: > 0 } seen
        && WidgetSearch.WholeScreen.Contains(new Vector2(seen.X, seen.Y))
        && Pointer.HitTest(new Vector2(seen.X, seen.Y)) is null;

    /// <summary>Where the player sees a point of the world; fails if they cannot.</summary>
    public Vector2 OnScreen(Vector3 point)
    {
        var seen = (Camera.Main ?? throw Failure("There is no camera.")).WorldToScreen(point);
        var pixel = new Vector2(seen.X, seen.Y);
        if (seen.Z <= 0 || !WidgetSearch.WholeScreen.Contains(pixel))
        {
            throw Failure($"The point {point} is out of view.");
        }

        return Pointer.HitTest(pixel) is { } cover ? throw Failure($"The point {point} is covered by {cover.SceneObject}.") : pixel;
    }
}
