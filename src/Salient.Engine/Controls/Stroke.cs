namespace Salient.Engine.Controls;

/// <summary>
/// One of a frame's strokes: a key that went down or repeated, with the modifiers that were held at that moment, or text that was
/// typed, which has no key.
/// </summary>
public readonly record struct Stroke(Key? Key, bool IsRepeat = false, string? Text = null, Modifiers Held = Modifiers.None)
{
    public bool Ctrl => (Held & Modifiers.Ctrl) != 0;

    public bool Shift => (Held & Modifiers.Shift) != 0;
}
