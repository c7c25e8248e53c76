namespace Salient.Game.Core;

/// <summary>A label at the side of the battle HUD, whose owner keeps its text up to date.</summary>
public sealed class USToolTips : Component
{
    /// <summary>The label of an objective.</summary>
    public const string TargetPath = "Combat/USToolTarget";

    /// <summary>The label that counts down to the next wave.</summary>
    public const string CountdownPath = "Combat/USToolTips";

    internal Label text = null!;

    public void Refresh(string newText) => text.Text = newText;
}
