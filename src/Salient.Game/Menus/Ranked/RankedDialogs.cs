/*
 * Builds three hidden dialogs and stores their widgets in the fields of USStartGamePVP, which the
 * form's handlers use later. Rules, Chooser and Streak each pass their content to Dialog, which
 * adds the heading and the close button. RankedLayout calls them once the form exists and puts the
 * results on top of it.
 */
namespace Salient.Game.Menus;

/// <summary>The three dialogs of the ranked screen: its rules, the deck chooser and the win-streak awards.</summary>
internal static class RankedDialogs
{
    private const int Tiers = 8;
    /// <summary>
    /// The numbers are plain text, so a change to the scoring rules has to be repeated here.
    /// </summary>
    private const string RulesText = "每场排位赛在随机地图上进行，人口上限 100，摧毁敌方所有指挥部即获胜。\n"
        + "获胜得 100 积分，连胜另有加分；战败扣 60 积分。每 1000 积分晋升一个段位，段位越高，获胜得到的胜利点数越多。\n"
        + "不足 4 分钟的对局不计胜负。积分、连胜和排行榜只在连接在线服务器时记录。";

    /// <summary>
    /// The order is the tier index used for StreakTiers and StreakAwards, and the length sets the
    /// size of both.
    /// </summary>
    private static readonly string[] StreakSteps = ["3 连胜", "5 连胜", "7 连胜", "10 连胜", "16 连胜且积分 3000"];

    public static Widget Rules(USStartGamePVP form) => Dialog(
        "排位规则",
        1280,
        Ui.Paragraph(RulesText),
        Ui.Row([.. Enumerable.Range(0, Tiers).Select(Tier)]).Gap(8)).As(out form.InfoPanel);

    public static Widget Chooser(USStartGamePVP form)
    {
        // One array of buttons for each army, in the order of Armies. The last entry is left out
        // of the names and pages below, where the player's own decks take its place.
        form.UCardLists = [.. USStartGamePVP.Armies.Select(army => DeckButtons(form, army))];
        var armyNames = USStartGamePVP.Armies[..^1].Select(army => ArmyTabs.Names[(int)army]);
        var ownDecks = Ui.Column(DeckPreview.Block(out form.Deck), Ui.Empty("cards", "用自己编组的卡组出战，卡组可以在主菜单的“部队”里调整").Fill());
        // Arguments are evaluated in order, so Tabs sets form.ArmyTabs before Pages is called on
        // it. Tabs and pages have to be listed in the same order, with the own decks last in both.
        return Dialog(
            "选择出战部队",
            1640,
            Ui.Tabs(out form.ArmyTabs, [.. armyNames, "我的卡组"]),
            form.ArmyTabs.Pages([.. form.UCardLists[..^1].Select(decks => Ui.Column(decks).Gap(12)), ownDecks]).Height(492),
            Ui.Row(
                Ui.Toggle("每次匹配前先显示此窗口", out form.UCardToggleTip),
                Ui.Spacer(),
                Ui.Button("确定", () => form.Chooser.Visible = false).Primary())).As(out form.Chooser);
    }

    public static Widget Streak(USStartGamePVP form)
    {
        (form.StreakTiers, form.StreakAwards) = (new Image[StreakSteps.Length], new Widget[StreakSteps.Length]);
        // The query is lazy and runs when it is spread into the row below. Both arrays must exist
        // by then, because each step writes its widgets into them by tier.
        var steps = StreakSteps.Select((caption, tier) => Ui.Well(
            Ui.Icon("trophy", 72).AlignSelf(Align.Center).As(out form.StreakTiers[tier]),
            Ui.Text(caption).Bold().Centered(),
            Ui.Table(2, 168).Gap(8).As(out form.StreakAwards[tier])).Pad(12).Width(304));
        return Dialog(
            "连胜奖励",
            1664,
            Ui.Row([.. steps]),
            Ui.Row(
                Ui.Note("领取已达到的最高一档奖励，领取后连胜场次清零。").Fill(),
                Ui.Button("领取", form.OnRankWinAward).Primary().As(out form.ClaimButton))).As(out form.StreakPanel);
    }

    /// <summary>
    /// Closing only hides the dialog, so its widgets and the form's references to them stay valid
    /// and it can be shown again.
    /// </summary>
    private static Widget Dialog(string title, float width, params Widget[] body)
    {
        var dialog = Ui.Dialog(Ui.Heading(title), out var close, width, body).Hidden();
        close.Clicked = () => dialog.Visible = false;
        return dialog;
    }

    /// <summary>
    /// A tier starts at its number times PointsPerTier, so tier 0 starts at 0 points.
    /// </summary>
    private static Widget Tier(int tier) => Ui.Well(
        Ui.Picture(Icons.Rank(tier)).Size(80).AlignSelf(Align.Center),
        Ui.Text(Mathc.GetRankName(tier * NetServerUser.PointsPerTier)).Bold().Centered(),
        Ui.Note($"{tier * NetServerUser.PointsPerTier}").Centered()).Pad(8, 12).Gap(4).Fill();

    /// <summary>
    /// The deck's index within its army picks both the units shown and the deck reported on a
    /// click, so the order of DecksOf must match that of the unit groups.
    /// </summary>
    private static Button[] DeckButtons(USStartGamePVP form, EntityUnitCardCampType army) =>
    [
        .. USStartGamePVP.DecksOf(army).Select((deck, index) => Ui.Card(
            Ui.Row(Ui.Picture(Icons.Army(army)).Size(36), Ui.Heading(deck.GetData("Name"))).Gap(8),
            Ui.Row([.. EntitySystem.GetPVPUnitCardGroup(army, index).Select(Unit)]).Gap(6))
            .Pad(Theme.Gap, 10).Gap(6).Height(156).OnClick(() => form.OnClickCampButton(index))),
    ];

    private static Widget Unit(string id) => Ui.Box(
        Ui.Picture(UISystem.GetUISprite($"UnitImage/{id}")),
        Ui.Fill(Theme.Ink.WithAlpha(0.75f)).Height(24).Dock(Edge.Bottom)
            .Holding(Ui.Note(EntitySystem.GetUnitDataRefer(id).GetData(EntityDataType.Name)).FontSize(17).Tint(Theme.Text).Centered()))
        .Size(89);
}
