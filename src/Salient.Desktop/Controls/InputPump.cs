using Raylib_cs;

namespace Salient.Desktop.Controls;

/// <summary>Hands the window's keys, text, pointer and clipboard to the engine.</summary>
internal sealed class InputPump
{
    private readonly Dictionary<KeyboardKey, Key> keys =
        Enum.GetValues<Key>().Where(key => key < Key.MouseLeft).ToDictionary(ToWindowKey, key => key);

    private readonly HashSet<KeyboardKey> held = [];
    private readonly IMouse mouse = X11Mouse.TryConnect() ?? (IMouse)new PolledMouse();

    public InputPump()
    {
        keys[KeyboardKey.KpEnter] = Key.Enter;
        if (OperatingSystem.IsMacOS())
        {
            (keys[KeyboardKey.LeftSuper], keys[KeyboardKey.RightSuper]) = (Key.LeftCtrl, Key.RightCtrl);
        }

        Clipboard.Connect(() => Raylib.GetClipboardText_() ?? "", Raylib.SetClipboardText);
    }

    public void Pump()
    {
        PumpPresses();
        while (Raylib.GetCharPressed() is var character and not 0)
        {
            Input.FeedText(char.ConvertFromUtf32(character));
        }

        Input.FeedPointer(IMouse.FromTopLeft(Raylib.GetMousePosition()));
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

    // The queue also holds the strokes that came and went within one frame, which the keys' state does not show.
    private void PumpPresses()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (!keys.TryGetValue(pressed, out var key))
            {
                continue;
            }

            if (!held.Add(pressed))
            {
                Input.FeedKey(key, down: false);
            }

            Input.FeedKey(key, down: true);
        }
    }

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
