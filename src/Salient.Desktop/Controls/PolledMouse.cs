using Raylib_cs;

namespace Salient.Desktop.Controls;

/// <summary>A source of mouse buttons and wheel turns.</summary>
internal interface IMouse
{
    /// <summary>The engine's point for the middle of a window pixel.</summary>
    static Vector2 FromTopLeft(Vector2 pixel) => new(pixel.X + 0.5f, Screen.Height - pixel.Y - 0.5f);

    /// <summary>Feeds the engine what has happened since the last frame.</summary>
    void Pump();
}

/// <summary>The mouse as the window library sees it once a frame.</summary>
internal sealed class PolledMouse : IMouse
{
    public void Pump()
    {
        Report(MouseButton.Left, Key.MouseLeft);
        Report(MouseButton.Right, Key.MouseRight);
        Report(MouseButton.Middle, Key.MouseMiddle);
        Input.FeedWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    private static void Report(MouseButton button, Key key)
    {
        if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
        {
            Input.FeedKey(key, Raylib.IsMouseButtonDown(button));
        }
    }
}
