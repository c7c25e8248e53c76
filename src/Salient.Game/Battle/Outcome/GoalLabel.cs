namespace Salient.Game.Battle;

/// <summary>A line of goal text at the right of the HUD.</summary>
public sealed class GoalLabel
{
    private const string Template = "Combat/USToolTarget";

    private readonly string key;

    /// <param name="name">Tells this label from the others of the battle.</param>
    public GoalLabel(string name, string text)
    {
        key = $"NextTimeUI/VictoryTarget{name}";
        UISystem.AddToolTips(key, UISystem.GetUI(Template).Require<USToolTips>(), DirectionType.Right);
        Text = text;
    }

    public string Text
    {
        get;
        set
        {
            field = value;
            UISystem.RefreshToolTips(key, value);
        }
    }
}
