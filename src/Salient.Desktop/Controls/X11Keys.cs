namespace Salient.Desktop.Controls;

/// <summary>The engine's keys and the typed characters of the X server's key symbols.</summary>
internal static class X11Keys
{
    public const int NoCharacter = -1;

    /// <summary>A key symbol of an older set of another script, which types something that is not told here.</summary>
    public const int UnknownCharacter = -2;

    private const int FirstUnicode = 0x1000100;
    private const int UnicodeOffset = 0x1000000;
    private const int FirstSpecial = 0xfe00;
    private const int KeypadMultiply = 0xffaa;
    private const int KeypadNine = 0xffb9;
    private const string KeypadCharacters = "*+,-./0123456789";

    /// <summary>The key of a keycode's first symbol, on which the keyboard's layout has put it.</summary>
    public static Key? KeyOf(nuint keysym) => keysym switch
    {
        >= 'a' and <= 'z' => Key.A + (int)(keysym - 'a'),
        >= '0' and <= '9' => Key.Digit0 + (int)(keysym - '0'),
        >= 0xffbe and <= 0xffc9 => Key.F1 + (int)(keysym - 0xffbe),
        ' ' => Key.Space,
        0xff50 => Key.Home,
        0xff51 => Key.Left,
        0xff52 => Key.Up,
        0xff53 => Key.Right,
        0xff54 => Key.Down,
        0xff55 => Key.PageUp,
        0xff56 => Key.PageDown,
        0xff57 => Key.End,
        0xff0d or 0xff8d => Key.Enter,
        0xff1b => Key.Escape,
        0xff09 => Key.Tab,
        0xff08 => Key.Backspace,
        0xffff => Key.Delete,
        0xffe1 => Key.LeftShift,
        0xffe2 => Key.RightShift,
        0xffe3 => Key.LeftCtrl,
        0xffe4 => Key.RightCtrl,
        0xffe9 => Key.LeftAlt,
        0xffea => Key.RightAlt,
        _ => null,
    };

    /// <summary>The code point that a symbol types, as the window library takes it: no control characters.</summary>
    public static int CharacterOf(nuint keysym) => keysym switch
    {
        (>= 0x20 and <= 0x7e) or (>= 0xa0 and <= 0xff) => (int)keysym,
        >= FirstUnicode and <= UnicodeOffset + 0x10ffff => (int)(keysym - UnicodeOffset),
        0xff80 => ' ',
        >= KeypadMultiply and <= KeypadNine => KeypadCharacters[(int)(keysym - KeypadMultiply)],
        0xffbd => '=',
        0 or >= FirstSpecial => NoCharacter,
        _ => UnknownCharacter,
    };
}
