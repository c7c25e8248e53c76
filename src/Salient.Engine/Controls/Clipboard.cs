namespace Salient.Engine.Controls;

/// <summary>The system's clipboard once a host has connected it, and a private one before that.</summary>
public static class Clipboard
{
    private static string own = "";
    private static Func<string>? readSystem;
    private static Action<string>? writeSystem;

    public static string Text
    {
        get => readSystem?.Invoke() ?? own;
        set
        {
            own = value;
            writeSystem?.Invoke(value);
        }
    }

    public static void Connect(Func<string> read, Action<string> write) => (readSystem, writeSystem) = (read, write);
}
