using Raylib_cs;

namespace Salient.Desktop.Controls;

/// <summary>The window's keys, text and pointer as the window library sees them once a frame, where the X server cannot be heard.</summary>
internal sealed class PolledInput
{
    private static readonly KeyboardKey[] Modifiers =
    [
        KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftAlt, KeyboardKey.RightAlt, KeyboardKey.LeftSuper,
        KeyboardKey.RightSuper,
    ];

    private readonly Dictionary<KeyboardKey, Key> keys =
        Enum.GetValues<Key>().Where(key => key < Key.MouseLeft).ToDictionary(ToWindowKey, key => key);

    private readonly HashSet<KeyboardKey> held = [];

    /// <summary>The characters of this frame that have yet to go in, as code points.</summary>
    private readonly Queue<int> characters = [];
    private readonly PolledMouse mouse = new();

    public PolledInput()
    {
        keys[KeyboardKey.KpEnter] = Key.Enter;
        if (OperatingSystem.IsMacOS())
        {
            (keys[KeyboardKey.LeftSuper], keys[KeyboardKey.RightSuper]) = (Key.LeftCtrl, Key.RightCtrl);
        }
    }

    public void Pump()
    {
        PumpPresses();

        // Typed without a press of their own: the repeats of a held key, or the words of an input method.
        while (characters.TryDequeue(out var character))
        {
            Input.FeedText(char.ConvertFromUtf32(character));
        }

        Input.FeedPointer(InputPump.FromTopLeft(Raylib.GetMousePosition()));
        mouse.Pump();

        // Releases come last, so that Ctrl still counts for a click in the frame in which it was let go.
        PumpHeldKeys();
    }

    private static KeyboardKey ToWindowKey(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.LeftCtrl => KeyboardKey.LeftControl,
        Key.RightCtrl => KeyboardKey.RightControl,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    // The queue also holds the strokes that came and went within one frame, which the keys' state does not show. The window
    // library queues the characters apart from the keys, so each goes in after the press that typed it: a Backspace and the
    // letters around it must reach a field in the order they were struck. With Ctrl or Alt a key types nothing, so from a press
    // of one on, a key takes a character only if it is the key's own; the characters left over go in at the end.
    private void PumpPresses()
    {
        while (Raylib.GetCharPressed() is var character and not 0)
        {
            characters.Enqueue(character);
        }

        bool modified = IsAnyDown(Modifiers);
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            modified |= Array.IndexOf(Modifiers, pressed) >= 0;
            if (keys.TryGetValue(pressed, out var key))
            {
                if (!held.Add(pressed))
                {
                    Input.FeedKey(key, down: false);
                }

                Input.FeedKey(key, down: true);
            }

            if (characters.TryPeek(out var next) && TypesCharacter(pressed) && (!modified || IsOwnCharacter(pressed, next)))
            {
                Input.FeedText(char.ConvertFromUtf32(characters.Dequeue()));
            }
        }
    }

    private static bool IsOwnCharacter(KeyboardKey key, int character) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => char.ToUpperInvariant((char)character) == (char)key,
        _ => character == (int)key,
    };

    private static bool IsAnyDown(KeyboardKey[] windowKeys)
    {
        foreach (var windowKey in windowKeys)
        {
            if (Raylib.IsKeyDown(windowKey))
            {
                return true;
            }
        }

        return false;
    }

    // The keys of the main block and the number pad that give a character when struck alone or with Shift.
    private static bool TypesCharacter(KeyboardKey key) =>
        key is (>= KeyboardKey.Space and <= KeyboardKey.Grave) or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd) or KeyboardKey.KpEqual;

    private void PumpHeldKeys()
    {
        foreach (var windowKey in held)
        {
            if (!Raylib.IsKeyDown(windowKey))
            {
                held.Remove(windowKey);
                Input.FeedKey(keys[windowKey], down: false);
            }
            else if (Raylib.IsKeyPressedRepeat(windowKey))
            {
                Input.FeedKey(keys[windowKey], down: true);
            }
        }
    }
}
