using Raylib_cs;

namespace Salient.Desktop.Controls;

/// <summary>Hands the window's keys, text, pointer and clipboard to the engine.</summary>
internal sealed class InputPump
{
    private readonly Action pump;

    public InputPump()
    {
        Clipboard.Connect(() => Raylib.GetClipboardText_() ?? "", Raylib.SetClipboardText);
        pump = X11Input.TryConnect() is { } heard ? heard.Pump : new PolledInput().Pump;
    }

    /// <summary>The engine's point for the middle of a window pixel, counted from the window's top left.</summary>
    public static Vector2 FromTopLeft(Vector2 pixel) => new(pixel.X + 0.5f, Screen.Height - pixel.Y - 0.5f);

    /// <summary>Feeds the engine what has happened since the last frame; called right after the window library's poll.</summary>
    public void Pump() => pump();
}
