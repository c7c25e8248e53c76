namespace Salient.Game.Core;

/// <summary>A label at the side of the battle HUD, whose owner keeps its text up to date.</summary>
public sealed class USToolTips : Component
{
    /// <summary>The label of an objective or a countdown.</summary>
    public const string TargetPath = "Combat/USToolTarget";

    internal Label text = null!;

    public void Refresh(string newText) => text.Text = newText;
}
