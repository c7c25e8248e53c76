using System.Runtime.InteropServices;

namespace Salient.Desktop.Controls;

/// <summary>
/// Every button event of the X server, with the place where it happened. The window library only keeps the buttons' latest state,
/// so a click that is quicker than a frame (a tap on a touchpad, or any click on a software renderer) would be lost.
/// </summary>
internal sealed unsafe partial class X11Mouse : IMouse
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static readonly Queue<ButtonEvent> Events = [];
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    private enum XButton : uint
    {
        Left = 1,
        Middle,
        Right,
        WheelUp,
        WheelDown,
    }

    public static X11Mouse? TryConnect()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || GetCurrentDisplay() is not (var display and not 0))
        {
            return null;
        }

        // Presses and releases share one decoder.
        decode = SetDecoder(display, ButtonPress, &Overhear);
        SetDecoder(display, ButtonRelease, &Overhear);
        return new X11Mouse();
    }

    // One button a frame, so that each is seen with the pointer where it was.
    public void Pump()
    {
        while (Events.TryDequeue(out var next))
        {
            var down = next.Type == ButtonPress;
            if (down && next.Button is XButton.WheelUp or XButton.WheelDown)
            {
                Input.FeedWheel(next.Button == XButton.WheelUp ? 1 : -1);
            }
            else if (next.Button <= XButton.Right)
            {
                Input.FeedPointer(IMouse.FromTopLeft(new Vector2(next.X, next.Y)));
                Input.FeedKey(ToKey(next.Button), down);
                return;
            }
        }
    }

    private static Key ToKey(XButton button) => button switch
    {
        XButton.Left => Key.MouseLeft,
        XButton.Right => Key.MouseRight,
        _ => Key.MouseMiddle,
    };

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, ButtonEvent* decoded, nint wire)
    {
        var isKept = decode(display, decoded, wire);
        Events.Enqueue(*decoded);
        return isKept;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint GetCurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> SetDecoder(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    /// <summary>The fields of XButtonEvent that matter here, where a 64-bit system has them.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ButtonEvent
    {
        [FieldOffset(0)]
        public readonly int Type;

        [FieldOffset(64)]
        public readonly int X;

        [FieldOffset(68)]
        public readonly int Y;

        [FieldOffset(84)]
        public readonly XButton Button;
    }
}
