/*
 * Feeds the engine button changes and wheel movement once a frame; PolledInput calls it after
 * placing the pointer and before releasing keys, so a click meets the current position and
 * modifiers.
 */
using Raylib_cs;

namespace Salient.Desktop.Controls;

/// <summary>The mouse as the window library sees it once a frame.</summary>
internal sealed class PolledMouse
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
