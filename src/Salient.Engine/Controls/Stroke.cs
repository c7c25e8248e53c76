namespace Salient.Engine.Controls;

/// <summary>One of a frame's strokes: a key that went down or repeated, or text that was typed, which has no key.</summary>
public readonly record struct Stroke(Key? Key, bool IsRepeat = false, string? Text = null);
