namespace Salient.Game.Core;

/// <summary>Fades its widget in each time it is shown.</summary>
public sealed class PopIn : Component
{
    public float Seconds { get; init; } = 0.1f;

    protected override void WhenEnabled()
    {
        var widget = SceneObject.Require<Widget>();
        widget.Alpha = 0.3f;
        widget.FadeTo(1, Seconds);
    }
}
