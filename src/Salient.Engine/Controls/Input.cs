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

    // Keys and text in the order they came, since a field must apply a Backspace and the letters around it in that order.
    private static readonly Queue<(Key Key, bool Down, string? Text)> Pending = [];
    private static Vector2 pendingPointer = new(640, 360);
    private static float pendingWheel;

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
    public static void FeedKey(Key key, bool down) => Pending.Enqueue((key, down, null));

    public static void FeedPointer(Vector2 position) => pendingPointer = position;

    public static void FeedWheel(float notches) => pendingWheel += notches;

    public static void FeedText(string text)
    {
        if (text.Length > 0)
        {
            Pending.Enqueue((default, false, text));
        }
    }

    internal static void BeginFrame()
    {
        (PointerDelta, Pointer) = (pendingPointer - Pointer, pendingPointer);
        (Wheel, pendingWheel) = (pendingWheel, 0);
        StruckThisFrame.Clear();
        WentDown.Clear();
        WentUp.Clear();
        Repeated.Clear();

        // A release waits for the frame after a press, so that a click or a chord quicker than a frame is still seen held. What
        // came after a key that waits, text included, waits behind it.
        while (Pending.TryPeek(out var next)
            && (next.Text is not null || (!WasPressed(next.Key) && !WasReleased(next.Key) && (next.Down || !AnyPressed))))
        {
            var (key, down, text) = Pending.Dequeue();
            if (text is not null)
            {
                StruckThisFrame.Add(new Stroke(key, Text: text));
            }
            else if (down)
            {
                bool isRepeat = !Held.Add(key);
                (isRepeat ? Repeated : WentDown).Add(key);
                StruckThisFrame.Add(new Stroke(key, isRepeat));
            }
            else if (Held.Remove(key))
            {
                WentUp.Add(key);
            }
        }
    }
}
