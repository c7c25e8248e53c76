/*
 * Builds the first-army form and fills the fields of USStartGameCamp that its logic works on. The
 * form has three pages stacked in one box: the army cards, a welcome and the settings. Their
 * buttons call the form's OnClick methods, and the form shows one page at a time. The army's
 * number ties everything together, as it indexes the stories, names, pictures and the form's
 * Armies list.
 */
namespace Salient.Game.Menus;

/// <summary>The three pages of the first-army form.</summary>
internal static class FirstArmyLayout
{
    private const string HelpText = "初始阵营只是你的出身，不会限制之后的选择。\n\n"
        + "五支军队的卡牌都可以从战役奖励、商店和抽奖中获得，也可以混编在同一套卡组里。";

    /// <summary>By the army's number.</summary>
    private static readonly string[] Stories =
    [
        "轻装而顽强。便宜的步兵、骑兵和小坦克很快就能铺满战线，适合喜欢抢先手的指挥官。",
        "精良的装甲矛头。单位昂贵，但火力和装甲都属一流，适合稳扎稳打、一击制胜的指挥官。",
        "钢铁洪流。成群的步兵跟着坦克推进，火箭炮在身后开路，适合喜欢正面强攻的指挥官。",
    ];

    /// <summary>
    /// The n in each text is a line break, put in by UIButtonSetInfo. It replaces each lowercase n,
    /// so these texts can't contain the letter for any other purpose.
    /// </summary>
    private static readonly (GameSetType Setting, string Icon, string Info)[] Settings =
    [
        (GameSetType.AI, "radio", "自动作战的单位会自己寻找敌人。n其余的单位只听从你的命令。"),
        (GameSetType.UnitName, "eye", "是否在单位的血条上方显示名称。n也可以只显示被选中的单位。"),
        (GameSetType.Select, "cards", "经典模式下选中单位之后显示的内容。n快速选择会列出所有被选中的单位。"),
        (GameSetType.Filter, "camera", "战场画面的色调。n不影响游戏规则。"),
    ];

    [Template("UI/StartGame/USStartGameCamp")]
    private static SceneObject Form() => Ui.For<USStartGameCamp>(form =>
    {
        // The order must match the Page enum of USStartGameCamp, which picks a page by its index
        // here. One card is made for each story.
        form.Pages = [Ui.Board(Stories.Length, 1, [.. Stories.Select((_, army) => Army(form, army))]), Welcome(form), SettingsPage(form)];
        // The handler reads form.Help when clicked, so it may be written before the next line sets
        // that field.
        var title = Ui.Row(Ui.Title(out form.Heading), Ui.IconButton("help", "帮助", () => form.Help.Visible = true).Quiet());
        var help = Ui.Dialog(Ui.Heading("关于初始阵营"), out var closeHelp, 880, Ui.Paragraph(HelpText)).As(out form.Help);
        closeHelp.Clicked = () => help.Visible = false;
        return Ui.Frame(title, out form.buttonClose, Ui.Box(form.Pages)).Holding(help);
    });

    private static Button Army(USStartGameCamp form, int army)
    {
        var picture = Ui.Picture(UISystem.GetUISprite($"ActiveLottery/{army}")).Cover().Stretch(4);
        var description = Ui.Glass(
            Ui.Paragraph(Stories[army]),
            Ui.Button($"加入{ArmyTabs.Names[army]}", () => form.OnClickCampStart(army)).Primary().Large()).Pad(Theme.Margin).Gap(Theme.Gap);
        // Cards are built in ascending order, so this entry lands at index army, where the form
        // looks it up. Adding cards in another order would show the wrong description.
        form.Armies.Add((picture, description));
        // Two clicks are needed to join: the card itself only selects the army and reveals its
        // description, and the button inside that description confirms the choice.
        return Ui.Pressable(
            Skins.Card,
            picture,
            Ui.Picture(Patterns.FadeDown).Stretched().Tint(Theme.Ink.WithAlpha(0.85f)).Height(220).Dock(Edge.Top),
            Ui.Row(Ui.Icon($"army-{army}", 104).Tint(Color.White), Ui.Title(ArmyTabs.Names[army]).FontSize(64).Outlined())
                .At(Anchor.Top, 0, 24),
            description.Dock(Edge.Bottom)).OnClick(() => form.OnClickCamp(army));
    }

    private static Widget Welcome(USStartGameCamp form) => Ui.Row(
        Ui.Portrait(out form.ChosenPicture).Fill(),
        Ui.Backed(
            Skins.Ornate,
            Ui.Icon("emblem", 200).Tint(Color.White),
            Ui.Title(out form.ChosenText).Tint(Theme.Gold).Centered(),
            Ui.Paragraph("司令部已经记下了你的选择。出发之前，还有几项指挥习惯需要确认；它们随时都可以在战斗的设置里更改。").Fill(0),
            Ui.Button("下一步", form.OnClickTip).Primary().Large()).Pad(64).Gap(32).Justify(Align.Center).Width(800));

    /// <summary>
    /// The finish button is kept in a field so that the form can disable it once pressed.
    /// </summary>
    private static Widget SettingsPage(USStartGameCamp form) => Ui.Row(
        Banner.Greeting("Honours", "指挥习惯", "点击问号查看每一项的说明").Fill(),
        Ui.Panel(
            Ui.Board(1, Settings.Length, [.. Settings.Select(row => SettingRow(row.Setting, row.Icon, row.Info))]),
            Ui.Actions(Ui.Button("完成", form.OnStartGame).Primary().Large().As(out form.Finish))).Width(1376));

    private static Widget SettingRow(GameSetType setting, string icon, string info) => Ui.Row(
        Ui.Picture(Skins.Well).Width(160).Holding(Ui.Icon(icon, 88).Tint(Theme.Gold).At(Anchor.Center)),
        SettingRows.Strip(setting).Pad(Theme.Margin, 0).Fill()
            .Holding(Ui.Spacer(), Ui.IconButton("help", "设置说明").Quiet().WithComponent(new UIButtonSetInfo { Text = info }))).Gap(8);
}
