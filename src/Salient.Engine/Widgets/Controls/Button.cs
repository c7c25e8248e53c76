namespace Salient.Engine.Widgets;

/// <summary>Does something when clicked.</summary>
public sealed class Button : Pressable
{
    /// <summary>Add a listener with +=, replace them all with =.</summary>
    public Action? Clicked { get; set; }

    private protected override void Activate() => Clicked?.Invoke();
}
