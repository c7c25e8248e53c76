namespace Salient.Desktop.Tests.RealWindow;

/// <summary>
/// The real host round a button that opens a dialog with three fields, and a pad that tells what the pointer does on it. It logs
/// where to click and what happens, and in which frame a field changed. V and Ctrl+H are its hot keys. With <c>--slow-frames</c> each frame takes a tenth of a
/// second, so that quick strokes share one; with <c>--busy-pumps</c> the pump of each frame starts late, as on a busy machine.
/// </summary>
internal static class SampleProgram
{
    public const string SlowFrames = "--slow-frames";
    public const string BusyPumps = "--busy-pumps";

    private static int Main(string[] arguments) =>
        DesktopHost.Run([.. arguments.Where(argument => argument is not (SlowFrames or BusyPumps))], _ => Show(arguments));

    private static void Show(string[] arguments)
    {
        string[] names = ["field", "second", "third"];
        var fields = names.Select(name => Ui.Input(out _)).ToArray();
        var dialog = Ui.Dialog(Ui.Heading("对话"), out var close, 800, fields);
        var open = Ui.Button("打开", () => dialog.Visible = true).At(Anchor.TopLeft, 40, 40);
        var pad = Ui.Box().Size(400, 300).At(Anchor.BottomRight, -40, 40).WithComponent(new Pad(arguments.Contains(SlowFrames)));
        Ui.Canvas(open, dialog, pad).SceneObject.With(new KeyWatch()).With(new HotKeys(fields[2])).Spawn();
        Log.Info($"open at {PlaceOf(open)}");
        foreach (var (name, widget) in names.Zip(fields))
        {
            Watch(name, widget);
        }

        Log.Info($"close at {PlaceOf(close)}");
        Log.Info($"pad at {PlaceOf(pad)}");
        dialog.Visible = false;
        close.Clicked = () => Log.Info("closed dialog");
        if (arguments.Contains(BusyPumps))
        {
            BusyPump.Run();
        }
    }

    private static void Watch(string name, TextField field)
    {
        Log.Info($"{name} at {PlaceOf(field)}");
        field.Feedback += () => Log.Info($"{name} has the focus");
        field.Changed = text => Log.Info($"frame {Time.FrameCount}: {name} changed to {text}");
        field.Submitted = text => Log.Info($"{name} submitted {text}");
    }

    private static string PlaceOf(Widget widget) => $"{widget.ScreenRect.Center.X:F0} {Screen.Height - widget.ScreenRect.Center.Y:F0}";

    /// <summary>Logs each frame's press, drag and release of the left button, as a selection box would see them.</summary>
    private sealed class Pad(bool slowFrames) : Component
    {
        private const int FrameMilliseconds = 100;

        protected override void EachFrame()
        {
            var place = $"{(int)Input.Pointer.X} {(int)(Screen.Height - Input.Pointer.Y)}";
            if (Input.WasPressed(Key.MouseLeft))
            {
                Log.Info($"pad pressed at {place}");
            }
            else if (Input.WasReleased(Key.MouseLeft))
            {
                Log.Info($"pad released at {place}");
            }
            else if (Input.IsHeld(Key.MouseLeft) && Input.PointerDelta != Vector2.Zero)
            {
                Log.Info($"pad dragged to {place}");
            }

            if (slowFrames)
            {
                Thread.Sleep(FrameMilliseconds);
            }
        }
    }

    /// <summary>Hot keys as a battle has them: V focuses the last field, as it opens the console, and Ctrl+H is counted.</summary>
    private sealed class HotKeys(TextField console) : Component
    {
        protected override void WhenKeyStruck(Stroke stroke)
        {
            if (stroke.IsPressOf(Key.V))
            {
                console.Focus();
            }
            else if (stroke.IsPressOf(Key.H, Modifiers.LeftCtrl))
            {
                Log.Info("hot key ctrl+h");
            }
        }
    }

    /// <summary>Logs each key of the keyboard that went down or up in a frame, as a hot key would see it.</summary>
    private sealed class KeyWatch : Component
    {
        protected override void EachFrame()
        {
            foreach (var key in Enum.GetValues<Key>().Where(key => key < Key.MouseLeft))
            {
                if (Input.WasPressed(key))
                {
                    Log.Info($"key {key} pressed");
                }

                if (Input.WasReleased(key))
                {
                    Log.Info($"key {key} released");
                }
            }
        }
    }
}
