/*
 * Builds the table from window keys to engine keys and joins the engine's clipboard to the
 * window's.
 */
using Raylib_cs;

namespace Salient.Desktop.Hosting;

/// <summary>Hands the window's keys, text, pointer and clipboard to the engine.</summary>
internal sealed class InputPump
{
    /// <summary>
    /// Stops before the mouse buttons, which have no keyboard counterpart to parse.
    /// </summary>
    private readonly Dictionary<KeyboardKey, Key> keys =
        Enum.GetValues<Key>().Where(key => key < Key.MouseLeft).ToDictionary(ToWindowKey, key => key);

    private readonly (MouseButton Button, Key Key)[] buttons =
        [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    private readonly HashSet<Key> held = [];

    public InputPump()
    {
        // A second window key for Enter, added afterwards because the table above yields one
        // window key per engine key.
        keys[KeyboardKey.KpEnter] = Key.Enter;
        Clipboard.Connect(() => Raylib.GetClipboardText_() ?? "", Raylib.SetClipboardText);
    }

    public void Pump()
    {
    }

    /// <summary>
    /// Digits are matched by distance from zero, so Digit3 gives Zero + 3. Others need the same
    /// name in both enums, or the parse throws during construction.
    /// </summary>
    private static KeyboardKey ToWindowKey(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.LeftCtrl => KeyboardKey.LeftControl,
        Key.RightCtrl => KeyboardKey.RightControl,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };
}
