namespace Salient.Game.Battle;

/// <summary>A line of goal text at the right of the HUD.</summary>
public sealed class GoalLabel
{
    private readonly USToolTips label = UISystem.GetUI<USToolTips>(USToolTips.TargetPath);

    /// <param name="name">Tells this label from the others of the battle.</param>
    public GoalLabel(string name, string text)
    {
        UISystem.AddToolTips($"NextTimeUI/VictoryTarget{name}", label, DirectionType.Right);
        Text = text;
    }

    /// <summary>A label without a text is hidden.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            label.Refresh(value);
            label.SceneObject.SetActive(value != "");
        }
    }
}
