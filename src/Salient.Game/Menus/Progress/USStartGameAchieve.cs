/*
 * Rebuilds the whole list from the account's data at opening and after each account change. Init
 * pairs the achievement ids with the server's stages by position, lets each row fill itself, and
 * adds up the merit that the rows return.
 */
namespace Salient.Game.Menus;

/// <summary>The achievements form: each achievement's next stage, and the merit of all stages claimed.</summary>
public sealed class USStartGameAchieve : MenuForm
{
    private Widget rows = null!;
    private Label sum = null!;

    public override void Init()
    {
        rows.DestroyChildren();
        string[] stages = ServerSystem.GetUserOfAchiDatas();
        int merit = 0;
        foreach (var (index, id) in EntitySystem.GetAchievementDataStr().Index())
        {
            // The stage at the same position belongs to this id. An account with fewer stages than
            // there are achievements counts as stage 0 for the rest.
            merit += USStartGameAchieveItem.Create(rows).Init(id, Mathc.ToInt(stages.ElementAtOrDefault(index) ?? "0"));
        }

        sum.Text = $"军功: {merit}";
    }

    public override void WhenAccountChanged() => Init();

    [Template("UI/StartGame/USStartGameAchieve")]
    private static SceneObject Layout() => Ui.Form<USStartGameAchieve>("成就", form => Ui.Row(
        Ui.Backed(
            Skins.Ornate,
            Banner.Of("Banner/Honours").Fill(),
            Ui.Row(Ui.Icon("merit", 72).Tint(Color.White), Ui.Title(out form.sum).Tint(Theme.Gold)).Justify(Align.Center),
            Ui.Note("每达成一个阶段，都可以领取钻石并记下军功。领取之后，下一阶段的目标随即开启。").Wrapped().Fill(0)).Pad(Theme.Margin).Width(480),
        Ui.Panel(Ui.Board(1, 7).Gap(8).As(out form.rows)).Pad(Theme.Gap).Fill()));
}
