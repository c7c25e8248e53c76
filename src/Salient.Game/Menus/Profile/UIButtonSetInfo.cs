namespace Salient.Game.Menus;

/// <summary>Makes a button explain a setting when it is clicked.</summary>
public sealed class UIButtonSetInfo : Component
{
    public string Title { get; init; } = "设置描述";

    /// <summary>Every letter n stands for a line break.</summary>
    public string Text { get; init; } = "";

    protected override void WhenCreated() => SceneObject.Require<Button>().Clicked += () => UISystem.GetTip(Text.Replace('n', '\n'), Title);
}
