namespace Salient.Game.Core;

/// <summary>Which buttons a message box shows.</summary>
public enum USTipType
{
    Null,
    Enter,
    Cencel,
    EnterAndCencel,
}

/// <summary>The message box: information only, either button closes it.</summary>
public sealed class USTip : Component
{
    public const string Path = "Tip/USTip";

    internal Label Head = null!;
    internal Label Text = null!;
    internal Button Enter = null!;
    internal Button Cancel = null!;

    /// <param name="read">Called when the player closes the box.</param>
    public void Init(string text, string head, USTipType type, Action? read = null)
    {
        Enter.Clicked = Cancel.Clicked = read + Push;
        (Head.Text, Text.Text) = (head, text);
        Enter.Visible = type is USTipType.Enter or USTipType.EnterAndCencel;
        Cancel.Visible = type is USTipType.Cencel or USTipType.EnterAndCencel;
    }

    private void Push() => UISystem.PushUI(SceneObject, Path);
}
