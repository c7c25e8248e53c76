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

    private static readonly (GameSetType Setting, string Icon, string Title, string Info, string[] Options)[] Settings =
    [
        (GameSetType.AI, "radio", "电脑协助", "开启后，新到场的单位会自动寻找敌人。n关闭后，单位只听从你的命令。", ["开启", "关闭"]),
        (GameSetType.UnitName, "eye", "单位名称", "是否在单位的血条上方显示名称。n可以只显示被选中的单位。", ["不显示", "选中时", "全部"]),
        (GameSetType.Select, "cards", "选择模式", "经典模式下，选中单位之后屏幕下方显示的内容。n快捷选择列出所有被选中的单位。", ["不显示", "快捷选择", "单位信息"]),
        (GameSetType.Filter, "camera", "画面滤镜", "战场画面的色调。n不影响游戏规则。", ["无", "自然", "鲜艳", "冷峻"]),
    ];

    [Template("UI/StartGame/USStartGameCamp")]
    private static SceneObject Form() => Ui.For<USStartGameCamp>(form =>
    {
        form.Pages = [Ui.Board(Stories.Length, 1, [.. Stories.Select((_, army) => Army(form, army))]), Welcome(form), SettingsPage(form)];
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
        form.Armies.Add((picture, description));
        return Ui.Pressable(
            Skins.Card,
            picture,
            Ui.Picture(Patterns.FadeDown).Stretched().Tint(Theme.Ink.WithAlpha(0.85f)).Height(220).Dock(Edge.Top),
            Ui.Row(Ui.Icon($"army-{army}", 104).Tint(Color.White), Ui.Title(ArmyTabs.Names[army]).FontSize(64).Outlined()).At(Anchor.Top, 0, 24),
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

    private static Widget SettingsPage(USStartGameCamp form) => Ui.Column(
        Banner.Greeting("Parade", "指挥习惯", "点击问号查看每一项的说明").Fill(),
        Ui.Panel([.. Settings.Select(row => SettingRow(form, row)), Ui.Actions(Ui.Button("完成", form.OnStartGame).Primary().Large().As(out form.Finish))])
            .Gap(12));

    private static Image SettingRow(USStartGameCamp form, (GameSetType Setting, string Icon, string Title, string Info, string[] Options) row)
    {
        var options = Ui.Tabs(out var bar, row.Options).Gap(8).Width(880);
        bar.Chosen = option => GlobalSystem.SetGameSets(row.Setting, $"{option}");
        form.Settings.Add((row.Setting, bar));
        foreach (var tab in bar.Tabs)
        {
            tab.Fill();
        }

        return Ui.Strip(
            Ui.Icon(row.Icon, 48).Tint(Theme.Gold),
            Ui.Heading(row.Title).Tint(Theme.Text),
            Ui.IconButton("help", $"{row.Title}说明").Quiet().WithComponent(new UIButtonSetInfo { Text = row.Info }),
            Ui.Spacer(),
            options).Height(88);
    }
}
