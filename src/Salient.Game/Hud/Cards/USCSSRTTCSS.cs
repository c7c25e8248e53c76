namespace Salient.Game.Hud;

/// <summary>Where the card layer hangs the side labels, such as the goal and the time left.</summary>
public sealed class USCSSRTTCSS : Component
{
    internal Widget ControlToolTip = null!;

    public void SetParentRightTop(SceneObject label) => ControlToolTip.Add(label);
}
