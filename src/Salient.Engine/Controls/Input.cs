using System.Runtime.InteropServices;

namespace Salient.Engine.Controls;

/// <summary>Keys and pointer as they stand in this frame. The host feeds events in; they show from the next frame on.</summary>
public static class Input
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> WentDown = [];
    private static readonly HashSet<Key> WentUp = [];
    private static readonly HashSet<Key> Repeated = [];
    private static readonly List<Stroke> StruckThisFrame = [];

    // Keys, text and the pointer's places in the order they came, since a field must apply a Backspace and the letters around it
    // in that order, and a click must land where it was made.
    private static readonly Queue<Event> Pending = [];

    // The modifiers down after the last key fed, which a stroke carries from the moment it was fed.
    private static Modifiers fedModifiers;
    private static Vector2 fedPointer = new(640, 360);
    private static bool isMoveFed;
    private static float pendingWheel;
    private static bool buttonChanged;
    private static bool pointerMoved;

    /// <summary>In window pixels from the bottom left.</summary>
    public static Vector2 Pointer { get; private set; } = new(640, 360);

    /// <summary>Pixels moved since the last frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned since the last frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>How many seconds later than on a smooth machine this frame's events may have been noticed.</summary>
    public static float Lateness => MathF.Max(Time.Delta - Time.FixedStep, 0);

    /// <summary>The keys that went down or repeated in this frame, and the text typed, in the order they came.</summary>
    public static ReadOnlySpan<Stroke> Strokes => CollectionsMarshal.AsSpan(StruckThisFrame);

    public static bool AnyPressed => WentDown.Count > 0;

    public static bool Ctrl => IsHeld(Key.LeftCtrl) || IsHeld(Key.RightCtrl);

    public static bool Shift => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => WentDown.Contains(key);

    public static bool WasReleased(Key key) => WentUp.Contains(key);

    /// <summary>Pressed, or repeated by being held down, as text editing wants it.</summary>
    public static bool WasStruck(Key key) => WasPressed(key) || Repeated.Contains(key);

    /// <summary>Reports a key or mouse button; a second "down" without an "up" is the keyboard's repeat.</summary>
    public static void FeedKey(Key key, bool down)
    {
        QueueMove();
        Pending.Enqueue(new Event(key, down, null, default, fedModifiers));
        var modifier = ModifierOf(key);
        fedModifiers = down ? fedModifiers | modifier : fedModifiers & ~modifier;
    }

    /// <summary>Reports where the pointer has gone; the keys fed after it are taken as struck there.</summary>
    public static void FeedPointer(Vector2 position) => (fedPointer, isMoveFed) = (position, true);

    public static void FeedWheel(float notches) => pendingWheel += notches;

    public static void FeedText(string text)
    {
        if (text.Length > 0)
        {
            QueueMove();
            Pending.Enqueue(new Event(null, false, text, default, Modifiers.None));
        }
    }

    internal static void BeginFrame()
    {
        QueueMove();
        var lastPointer = Pointer;
        (Wheel, pendingWheel) = (pendingWheel, 0);
        StruckThisFrame.Clear();
        WentDown.Clear();
        WentUp.Clear();
        Repeated.Clear();
        (buttonChanged, pointerMoved) = (false, false);
        while (Pending.TryPeek(out var next) && !Waits(next))
        {
            Take(Pending.Dequeue());
        }

        PointerDelta = Pointer - lastPointer;
    }

    private static Modifiers ModifierOf(Key key) => key switch
    {
        Key.LeftShift => Modifiers.LeftShift,
        Key.RightShift => Modifiers.RightShift,
        Key.LeftCtrl => Modifiers.LeftCtrl,
        Key.RightCtrl => Modifiers.RightCtrl,
        Key.LeftAlt => Modifiers.LeftAlt,
        Key.RightAlt => Modifiers.RightAlt,
        _ => Modifiers.None,
    };

    // Consecutive places make one move, so that a host may report the pointer every frame, or at every event, at no cost.
    private static void QueueMove()
    {
        if (isMoveFed)
        {
            Pending.Enqueue(new Event(null, false, null, fedPointer, Modifiers.None));
            isMoveFed = false;
        }
    }

    // A frame shows one place of the pointer and one state of each key, and the pointer goes to the widgets before the strokes go
    // to the field. So a release waits for the frame after a press, that a click or a chord quicker than a frame is still seen held;
    // a button waits behind the strokes of its frame, which belong to the field that had the focus before it; a move waits behind
    // a button, which is seen where it was made; and a release waits for the frame after a move, that a drag is seen dragging.
    // What came after an event that waits, text included, waits behind it.
    private static bool Waits(Event next)
    {
        if (next.Text is not null)
        {
            return false;
        }

        if (next.Key is not { } key)
        {
            return buttonChanged && next.Place != Pointer;
        }

        bool isButton = key >= Key.MouseLeft;
        return WasPressed(key) || WasReleased(key) || (!next.Down && AnyPressed)
            || (isButton && StruckThisFrame.Count > 0) || (isButton && !next.Down && pointerMoved);
    }

    private static void Take(Event next)
    {
        if (next.Text is not null)
        {
            StruckThisFrame.Add(new Stroke(null, Text: next.Text));
        }
        else if (next.Key is not { } key)
        {
            pointerMoved |= next.Place != Pointer;
            Pointer = next.Place;
        }
        else if (next.Down)
        {
            bool isRepeat = !Held.Add(key);
            (isRepeat ? Repeated : WentDown).Add(key);
            StruckThisFrame.Add(new Stroke(key, isRepeat, Held: next.Modifiers));
            buttonChanged |= key >= Key.MouseLeft;
        }
        else if (Held.Remove(key))
        {
            WentUp.Add(key);
            buttonChanged |= key >= Key.MouseLeft;
        }
    }

    /// <summary>A key with the modifiers held before it, a text or, with neither, a place of the pointer.</summary>
    private readonly record struct Event(Key? Key, bool Down, string? Text, Vector2 Place, Modifiers Modifiers);
}
