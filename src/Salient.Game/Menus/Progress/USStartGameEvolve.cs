namespace Salient.Game.Menus;

/// <summary>The research form: a card for each line, which diamonds raise level by level.</summary>
public sealed class USStartGameEvolve : MenuForm
{
    private Widget lines = null!;

    public override void Init()
    {
        lines.DestroyChildren();
        foreach (var type in EvolveType.All)
        {
            UISystem.GetUI<USStartGameEvolveItem>(USStartGameEvolveItem.Path, lines).Init(type, type.Line.StepsResearched() + 1);
        }
    }

    public override void WhenAccountChanged() => Init();

    [Template("UI/StartGame/USStartGameEvolve")]
    private static SceneObject Layout() => Ui.Form<USStartGameEvolve>("科研", form => Ui.Board(3, 2).As(out form.lines));
}
