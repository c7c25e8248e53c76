using System.Globalization;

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

    // The letters and digits of the rows of places "AB" (the lowest row of letters) to "AE" (the digit row), from the left.
    private static readonly Key[][] PlaceRows =
    [
        [Key.Z, Key.X, Key.C, Key.V, Key.B, Key.N, Key.M],
        [Key.A, Key.S, Key.D, Key.F, Key.G, Key.H, Key.J, Key.K, Key.L],
        [Key.Q, Key.W, Key.E, Key.R, Key.T, Key.Y, Key.U, Key.I, Key.O, Key.P],
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0],
    ];

    /// <summary>The key that a symbol names, on whichever keycode the keyboard's layout has put it.</summary>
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

    /// <summary>
    /// The key of a letter or a digit by the name of its place on the keyboard, as it stands on the keyboards whose letters read
    /// Q W E R T Y: "AE01" is the first key of the digit row, "AC01" the first of the middle row of letters.
    /// </summary>
    public static Key? KeyAt(string place)
    {
        int row = place.Length == 4 && place[0] == 'A' ? "BCDE".IndexOf(place[1]) : -1;
        return row >= 0 && int.TryParse(place.AsSpan(2), NumberStyles.None, null, out var column) && column >= 1
            && column <= PlaceRows[row].Length ? PlaceRows[row][column - 1] : null;
    }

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
