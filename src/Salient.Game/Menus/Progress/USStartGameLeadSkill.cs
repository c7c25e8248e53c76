/*
 * Shows one skill of the selected commander at its level, with the cost now and after the next
 * level. The commanders form creates the row and calls Init with the level and the action to run
 * on a raise. The row sends nothing itself and learns of a new level only when the form builds it
 * again.
 */
namespace Salient.Game.Menus;

/// <summary>A skill on the commanders form. Each level takes a second off its cooldown and a point off its cost.</summary>
public sealed class USStartGameLeadSkill : Component
{
    public const string Path = "StartGame/USStartGameLeadSkill";

    /// <summary>
    /// Counted from 0 as stored; the row shows one more, so a full skill reads as level 6.
    /// </summary>
    private const int HighestLevel = 5;

    private Image picture = null!;
    private Label title = null!;
    private Label info = null!;
    private Label levelText = null!;
    private Label cost = null!;
    private Label nextCost = null!;
    private Label state = null!;
    private Widget next = null!;
    private PriceButton up = null!;

    /// <param name="raise">None for a commander whom the account does not own.</param>
    public void Init(string id, int level, Action? raise)
    {
        var skill = EntitySystem.GetSkillDataRefer(id);
        // With a base cost of 8, level 2 costs 6 and the next cost reads 5.
        float points = skill.GetDataF(CombatSkillType.Value) - level;
        picture.Sprite = UISystem.GetUISprite($"CombatSkillImage/{id}");
        (title.Text, levelText.Text) = (skill.GetData(CombatSkillType.Name), $"等级 {level + 1}");
        info.Text = $"{skill.GetData(CombatSkillType.Info)}(冷却:<color=#0BB000>{skill.GetDataF(CombatSkillType.CD) - level}</color>秒)";
        (cost.Text, nextCost.Text) = ($"{points}", $"{points - 1}");
        up.Show(Currency.Diamonds, LeadDate.GetSkillPrice(level));
        up.Button.Clicked = raise;
        // The button and the next cost appear and vanish together, when the commander is not owned
        // or the skill is full. The price above is set in either case.
        up.Button.Visible = next.Visible = raise is not null && level < HighestLevel;
        // Ownership is tested first, so a commander not owned always reads as locked.
        state.Text = raise is null ? "未解锁" : level >= HighestLevel ? "已满级" : "";
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USStartGameLeadSkill>(row => Ui.Strip(
        Ui.Portrait(out row.picture).Size(184),
        Ui.Column(
            Ui.Row(Ui.Heading(out row.title).Fill(), Ui.Text(out row.levelText).Bold()),
            Ui.Paragraph(out row.info).FontSize(24).Height(72).Fill(0),
            Ui.Row(
                Ui.Note("消耗"),
                Ui.Text(out row.cost).Bold(),
                Ui.Row(Ui.Icon("next", 18).Tint(Theme.Good), Ui.Text(out row.nextCost).Bold().Tint(Theme.Good)).Gap(4).As(out row.next),
                Ui.Spacer(),
                Ui.Text(out row.state).Tint(Theme.Muted),
                PriceButton.Build("升级", out row.up)).Gap(8).Height(Theme.ControlHeight))
            .Gap(6).Justify(Align.Center).Fill()).Pad(Theme.Gap));
}
