namespace Salient.Desktop.Tests.RealWindow;

/// <summary>The real host round a button that opens a dialog with a field. It logs where to click and what happens.</summary>
internal static class SampleProgram
{
    private static int Main(string[] arguments) => DesktopHost.Run(arguments, _ => Show());

    private static void Show()
    {
        var dialog = Ui.Dialog(Ui.Heading("对话"), out var close, 800, Ui.Input(out var field));
        var open = Ui.Button("打开", () => dialog.Visible = true).At(Anchor.TopLeft, 40, 40);
        Ui.Canvas(open, dialog).SceneObject.Spawn();
        Log.Info($"open at {PlaceOf(open)}");
        Log.Info($"field at {PlaceOf(field)}");
        Log.Info($"close at {PlaceOf(close)}");
        dialog.Visible = false;
        field.Feedback += () => Log.Info("field has the focus");
        field.Changed = text => Log.Info($"changed to {text}");
        field.Submitted = text => Log.Info($"submitted {text}");
        close.Clicked = () => Log.Info("closed dialog");
    }

    private static string PlaceOf(Widget widget) => $"{widget.ScreenRect.Center.X:F0} {Screen.Height - widget.ScreenRect.Center.Y:F0}";
}
