namespace Salient.Engine.Controls;

/// <summary>
/// One of a frame's strokes: a key that went down or repeated, with the modifiers that were held at that moment, or text that was
/// typed, which has no key.
/// </summary>
public readonly record struct Stroke(Key? Key, bool IsRepeat = false, string? Text = null, Modifiers Held = Modifiers.None)
{
    public bool Ctrl => (Held & Modifiers.Ctrl) != 0;

    public bool Shift => (Held & Modifiers.Shift) != 0;

    /// <summary>Whether this is a press of the key, not its repeat while held down.</summary>
    public bool IsPressOf(Key key) => Key == key && !IsRepeat;

    /// <summary>Whether this is a press of the key while one of the modifiers was held.</summary>
    public bool IsPressOf(Key key, Modifiers with) => IsPressOf(key) && (Held & with) != 0;
}
