/*
 * Shows one commander in the picker: portrait, name, story, skills and a button that suits whether
 * the player owns them. Layout builds the widgets once, with a fixed number of skill slots, and
 * Init fills them for a commander. As rows are pooled, Init may run on a row that showed another
 * commander before, so it assigns texts, pictures and click handlers anew.
 */
namespace Salient.Game.Menus;

/// <summary>A row of the commander picker.</summary>
public sealed class USStartGameCommanderMenuItem : Component
{
    public const string Path = "StartGame/USStartGameCommanderMenuItem";

    private const int SkillSlots = 3;

    /// <summary>
    /// Filled by Layout from left to right, so the first skill listed for a commander lands in the
    /// leftmost slot.
    /// </summary>
    private readonly List<Button> skills = [];
    private Image portrait = null!;
    private Label title = null!;
    private Label story = null!;
    private Image currentMark = null!;
    private Button choose = null!;

    public void Init(string id, USStartGameCommanderMenu menu, bool isCurrent)
    {
        var commander = EntitySystem.GetCommanderDataRefer(id);
        title.Text = $"{commander.GetData(CombatCommanderType.Name)}：{commander.GetData(CombatCommanderType.Txt)}";
        story.Text = commander.GetData(CombatCommanderType.Info);
        portrait.Sprite = UISystem.GetUISprite($"CombatCommanderMinImage/{id}");
        currentMark.Visible = isCurrent;
        // Zip stops at the shorter side, so skill ids beyond the three slots are left out.
        foreach (var (slot, skillId) in skills.Zip(Mathc.SpliteRemoveNull(commander.GetData(CombatCommanderType.Skill), ' ', 1)))
        {
            var skill = EntitySystem.GetSkillDataRefer(skillId);
            slot.Caption!.Text = skill.GetData(CombatSkillType.Name);
            slot.Icon!.Sprite = UISystem.GetUISprite($"CombatSkillImage/{skillId}");
            // Assigning replaces the handler of the commander shown before. Each slot captures its
            // own skill, as the variable is declared inside the loop.
            slot.Clicked = () => UISystem.GetTip(skill.GetData(CombatSkillType.Info), "技能介绍");
        }

        // Ownership comes from the account's commander entries, each parsed until one has this id.
        bool owned = ServerSystem.GetUserOfComdDatas().Any(entry => new LeadDate(entry).id == id);
        choose.Skin = owned ? Skins.Primary : Skins.Button;
        (choose.Caption!.Text, choose.Caption.Color) = owned ? ("出战", Theme.Ink) : ("前往解锁", Theme.Text);
        // The button keeps its place and changes its meaning: an owned commander is picked for the
        // deck, any other leads to the screen opened by GoToUnlock.
        choose.Clicked = owned ? () => menu.SetCommander(id) : menu.GoToUnlock;
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USStartGameCommanderMenuItem>(row => Ui.Strip(
        Ui.Portrait(out row.portrait).Size(152).Holding(Ui.Tag("当前", Theme.Gold).At(Anchor.TopLeft, 4, 4).As(out row.currentMark)),
        Ui.Column(Ui.Heading(out row.title), Ui.Note(out row.story).FontSize(24).Wrapped()).Gap(8).Justify(Align.Center).Fill(),
        Ui.Row([.. Enumerable.Range(0, SkillSlots).Select(_ => SkillSlot().Apply(row.skills.Add))]).Gap(8),
        Ui.Button("", out row.choose).Width(176)).Pad(Theme.Gap, 12));

    /// <summary>
    /// Icon and caption are attached to the button by hand, and Init dereferences both without a
    /// null check.
    /// </summary>
    private static Button SkillSlot() => Ui.Card(Ui.Picture(out var icon).Cover().Fill(), Ui.Note(out var name).Tint(Theme.Text).Centered())
        .Pad(6).Gap(2).Size(144, 152).Apply(slot => (slot.Icon, slot.Caption) = (icon, name));
}
