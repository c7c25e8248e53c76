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
    private static readonly List<Event> Pending = [];

    // Those that a frame could not take, in order, for the next.
    private static readonly List<Event> Left = [];

    // The modifiers down after the last key fed, which a stroke carries from the moment it was fed.
    private static Modifiers fedModifiers;
    private static Vector2 fedPointer = new(640, 360);
    private static bool isMoveFed;
    private static float pendingWheel;
    private static bool buttonChanged;
    private static bool pointerMoved;

    private enum Verdict
    {
        Take,

        /// <summary>Waits for the next frame, alone: what comes after it goes on.</summary>
        Wait,

        /// <summary>Waits for the next frame with everything that comes after it.</summary>
        HoldUp,
    }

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
        Pending.Add(new Event(key, down, null, default, fedModifiers));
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
            Pending.Add(new Event(null, false, text, default, Modifiers.None));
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
        Left.Clear();
        var next = 0;
        for (; next < Pending.Count; next++)
        {
            var verdict = Judge(Pending[next]);
            if (verdict == Verdict.HoldUp)
            {
                break;
            }

            if (verdict == Verdict.Wait)
            {
                Left.Add(Pending[next]);
            }
            else
            {
                Take(Pending[next]);
            }
        }

        Left.AddRange(CollectionsMarshal.AsSpan(Pending)[next..]);
        Pending.Clear();
        Pending.AddRange(Left);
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
            Pending.Add(new Event(null, false, null, fedPointer, Modifiers.None));
            isMoveFed = false;
        }
    }

    // A frame shows one place of the pointer and one state of each key, and the pointer goes to the widgets before the strokes go
    // to the field. Each stroke carries the modifiers of its moment, so the strokes of any burst can share a frame; what the frame
    // cannot show waits. A key let go while something was pressed in the frame waits alone for the next, that a key or a chord
    // quicker than a frame is still seen held; struck again meanwhile, it was pressed anew. A button waits behind the strokes of
    // its frame, which belong to the field that had the focus before it, and behind a press or a release of its own; a move waits
    // behind a button, which is seen where it was made; and a button's release waits for the frame after a move, that a drag is
    // seen dragging. What comes after a button or a move that waits, text included, waits behind it.
    private static Verdict Judge(Event next)
    {
        if (next.Text is not null)
        {
            return Verdict.Take;
        }

        if (next.Key is not { } key)
        {
            return buttonChanged && next.Place != Pointer ? Verdict.HoldUp : Verdict.Take;
        }

        if (key < Key.MouseLeft)
        {
            return !next.Down && AnyPressed ? Verdict.Wait : Verdict.Take;
        }

        return WasPressed(key) || WasReleased(key) || (!next.Down && AnyPressed) || StruckThisFrame.Count > 0
            || (!next.Down && pointerMoved) ? Verdict.HoldUp : Verdict.Take;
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
            bool isRepeat = !Held.Add(key) && !TakeBackWaitingRelease(key);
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

    // A key let go and struck again within a frame stays held in it, and the release that waited is void.
    private static bool TakeBackWaitingRelease(Key key)
    {
        var at = Left.FindLastIndex(waiting => waiting.Key == key && !waiting.Down);
        if (at >= 0)
        {
            Left.RemoveAt(at);
        }

        return at >= 0;
    }

    /// <summary>A key with the modifiers held before it, a text or, with neither, a place of the pointer.</summary>
    private readonly record struct Event(Key? Key, bool Down, string? Text, Vector2 Place, Modifiers Modifiers);
}
