/*
 * Lists the commanders, shows the selected one with its skills and stars, and requests unlocks and
 * skill upgrades. InitLead reloads the owned commanders, rebuilds the avatars and picks a
 * selection; SelectLead then fills the details from the game data and the owned entry. Clicks go
 * through Choose, which also offers an unlock for a commander not owned. Requests leave the form
 * as it is: WhenAccountChanged rebuilds it and keeps the selection.
 */
namespace Salient.Game.Menus;

/// <summary>The commanders form: unlocks commanders and raises their skills.</summary>
public sealed class USStartGameLead : MenuForm
{
    /// <summary>
    /// Three skill levels make a star, so five stars take a sum of 15.
    /// </summary>
    private const int LevelsPerStar = 3;
    private const int MostStars = 5;

    /// <summary>
    /// Holds the buttons shown in avatarList by commander id. The two are cleared and filled
    /// together, so that SelectLead never marks a destroyed button.
    /// </summary>
    private readonly Dictionary<string, Button> avatars = [];
    private ScrollView avatarList = null!;
    private Widget details = null!;
    private Widget skillList = null!;
    private Widget starGroup = null!;
    private Slider star = null!;
    private Image portrait = null!;
    private Label nameText = null!;
    private Label infoText = null!;
    private Label levelText = null!;
    private List<LeadDate> leadDates = [];

    /// <summary>The selected commander; empty when the account owns none.</summary>
    public string LeadId { get; private set; } = "";

    public override void Init() => InitLead(keep: "");

    // Falling back to the first commander would let the next click on the same spot pay for somebody else's skill.
    public override void WhenAccountChanged() => InitLead(keep: LeadId);

    /// <summary>
    /// Works for commanders not owned too: their skills show level 0 and cannot be raised. It
    /// relies on leadDates and avatars being up to date.
    /// </summary>
    public void SelectLead(string id)
    {
        LeadId = id;
        foreach (var (commander, avatar) in avatars)
        {
            avatar.Selected = commander == id;
        }

        var row = EntitySystem.GetCommanderDataRefer(id);
        var owned = leadDates.Find(lead => lead.id == id);
        int sum = 0;
        skillList.DestroyChildren();
        // The position of a skill in this list is its key: it finds the level in the owned entry
        // and tells the server which skill to raise.
        foreach (var (index, skill) in Mathc.SpliteRemoveNull(row.GetData(CombatCommanderType.Skill), ' ', 1).Index())
        {
            // A commander not owned, or an entry with fewer levels than skills, gives 0.
            int level = owned?.skill.ElementAtOrDefault(index) ?? 0;
            UISystem.GetUI<USStartGameLeadSkill>(USStartGameLeadSkill.Path, skillList)
                .Init(skill, level, owned is null ? null : () => ServerSystem.ServerNetSendOfComdUP(id, index));
            sum += level;
        }

        // Integer division keeps whole stars only: skill levels 3, 2 and 2 sum to 7, which shows 2
        // stars.
        ShowStars(sum / LevelsPerStar);
        portrait.Sprite = UISystem.GetUISprite($"CombatCommander/{id}");
        (nameText.Text, infoText.Text) = (row.GetData(CombatCommanderType.Name), row.GetData(CombatCommanderType.Info));
        (levelText.Text, details.Visible) = ($"等级{sum}", true);
    }

    /// <summary>
    /// The unlock request sits in the callback given to the ad loader, so confirming the tip does
    /// not send it directly.
    /// </summary>
    private static void OfferUnlock(string id) => UISystem.GetTip2().Init("解锁指挥官", "观看广告即可解锁指挥官！\n求求了，快看吧！")
        .OnTipEnter(() => ADSystem.LoadExpressRewardAd(() => ServerSystem.ServerNetSendOfComd(id), "解锁指挥官"));

    private static Button Avatar(string id, bool isOwned)
    {
        var row = EntitySystem.GetCommanderDataRefer(id);
        return Ui.ListRow(
            Ui.Portrait(out var face).Size(100).Holding(
                Ui.Fill(Theme.Ink.WithAlpha(0.55f)).Holding(Ui.Icon("lock")).Apply(mark => mark.Visible = !isOwned)),
            Ui.Column(
                Ui.Text(row.GetData(CombatCommanderType.Name)).Bold().Tint(isOwned ? Theme.Text : Theme.Muted),
                Ui.Row(
                    Ui.Picture(Icons.Army((EntityUnitCardCampType)row.GetDataInt(CombatCommanderType.Camp))).Size(30),
                    Ui.Note(row.GetData(CombatCommanderType.Txt))).Gap(6)).Gap(4).Justify(Align.Center).Fill())
            .Pad(8).Gap(12).Named(id).Apply(_ => face.Sprite = UISystem.GetUISprite($"CombatCommanderMinImage/{id}"));
    }

    [Template("UI/StartGame/USStartGameLead")]
    private static SceneObject Layout() => Ui.Form<USStartGameLead>("指挥官", form => Ui.Row(
        Ui.Panel(Ui.ScrollList(out form.avatarList)).Pad(12).Width(432),
        Ui.Row(
            Ui.Backed(
                Skins.Ornate,
                Ui.Portrait(out form.portrait).Fill(),
                Ui.Title(out form.nameText).FontSize(42).Centered(),
                Ui.Row(Ui.Heading(out form.levelText), Ui.Progress(out form.star).Fill(), Ui.Row().Gap(2).As(out form.starGroup)),
                Ui.Paragraph(out form.infoText).FontSize(24).Tint(Theme.Muted).Height(108).Fill(0)).Pad(Theme.Margin).Gap(8).Width(600),
            Ui.Section(
                "指挥技能",
                Ui.Board(1, 3).As(out form.skillList),
                Ui.Actions(Ui.Button("前往卡组编成", form.JumpSGUP).Primary().WithIcon("cards"))).Fill()).Fill().As(out form.details)));

    private void InitLead(string keep)
    {
        // Has to come before the avatars are built, since Owns searches this list for their order
        // and their locks.
        leadDates = [.. ServerSystem.GetUserOfComdDatas().Select(entry => new LeadDate(entry))];
        avatarList.DestroyChildren();
        avatars.Clear();
        string[] commanders = EntitySystem.GetCommanderDataStr();
        // False sorts before true, so owned commanders come first. The sort is stable and keeps
        // the game data's order within both groups.
        foreach (string id in commanders.OrderBy(id => !Owns(id)))
        {
            avatarList.Add(avatars[id] = Avatar(id, Owns(id)).OnClick(() => Choose(id)));
        }

        (LeadId, details.Visible) = ("", false);
        // Keeps the earlier selection if it is still listed, owned or not; otherwise takes the
        // first owned commander in the game data's order. With neither, the result is null and the
        // details stay hidden.
        if ((avatars.ContainsKey(keep) ? keep : commanders.FirstOrDefault(Owns)) is { } selected)
        {
            SelectLead(selected);
        }
    }

    private bool Owns(string id) => leadDates.Exists(lead => lead.id == id);

    private void Choose(string id)
    {
        // Selected before the offer, so the details behind the tip already show the commander to
        // be unlocked.
        SelectLead(id);
        if (!Owns(id))
        {
            OfferUnlock(id);
        }
    }

    private void ShowStars(int stars)
    {
        star.Value = (float)stars / MostStars;
        starGroup.DestroyChildren();
        for (int i = 0; i < MostStars; i++)
        {
            starGroup.Add(Ui.Icon("star").Tint(i < stars ? Theme.Gold : Theme.Ink));
        }
    }

    private void JumpSGUP()
    {
        OnClose();
        UIControlGameMenu.OpenUnitMenu();
    }
}
