/*
 * Builds the skirmish room from Ui parts: the map on the left, a row for each camp in the middle,
 * the rules on the right and the deck below. The out arguments fill the fields of
 * USStartGamePVERoom and USStartGamePVERoomItem, whose code then sets options and handlers. The
 * order of options is part of the contract, since those classes use a dropdown's position as the
 * value itself.
 */
namespace Salient.Game.Menus;

/// <summary>The looks of the skirmish room.</summary>
internal static class SkirmishLayout
{
    private const float PictureWidth = 608;
    private const float PictureHeight = 456;

    /// <summary>
    /// The position is the level in SkirmishSlot: 0 is nobody, 1 the player and 2 to 7 the
    /// computers. A change of order must be matched by the constants there.
    /// </summary>
    public static readonly string[] LevelNames = ["无人指挥", "玩家操作", "电脑·新兵", "电脑·老兵", "电脑·精锐", "电脑·王牌", "电脑·名将", "电脑·传奇"];

    /// <summary>
    /// Camp numbers run from 1 to the largest count of slots; the room hides what a smaller map
    /// does not use.
    /// </summary>
    private static IEnumerable<int> Camps => Enumerable.Range(1, GlobalSystem.MaxSkirmishSlots);

    [Template("UI/StartGame/USStartGamePVERoom")]
    private static SceneObject Form() => Ui.Form<USStartGamePVERoom>("遭遇战", form => Ui.Column(
        Ui.Row(Map(form), Slots().Fill(), Rules(form).Width(400)).Fill(),
        DeckPreview.Block(out form.Deck)));

    private static Widget Map(USStartGamePVERoom form)
    {
        // Position 0 holds the mark of camp 1. The marks start at the centre, and MarkBases moves
        // them when a map is chosen.
        form.BaseMarks = [.. Camps.Select(camp => CampMark(camp).At(Anchor.Center))];
        // The panel is wider than the picture by its padding on both sides, which leaves the
        // picture its full 608.
        return Ui.Panel(
            Ui.Box(Ui.Portrait(out form.MapImage)).Holding(form.BaseMarks).Size(PictureWidth, PictureHeight),
            Ui.Row(Ui.Heading(out form.MapName).Fill(), Ui.Icon("users", 28).Tint(Theme.Muted), Ui.Note(out form.MapPlayers)).Gap(8),
            Ui.Paragraph(out form.MapStory).FontSize(24).Fill()).Pad(Theme.Gap).Gap(8).Width(PictureWidth + 2 * Theme.Gap);
    }

    /// <summary>
    /// Each slot lies over a vacancy of the same place, so hiding the slot uncovers the well and
    /// the other rows do not move.
    /// </summary>
    private static Widget Slots() => Ui.Panel(
        Ui.SectionHeading(Ui.Heading("参战各方").Fill(), Ui.Note("摧毁所有敌对队伍的指挥部即获胜")),
        Ui.Column([.. Camps.Select(camp => Ui.Box(Vacancy(), Slot(camp)).Height(60))]).Gap(6))
        .Pad(Theme.Margin, Theme.Gap).Gap(12);

    /// <summary>
    /// The names carry the camp's number, as in Team3, to keep the dropdowns of different rows
    /// apart.
    /// </summary>
    private static Widget Slot(int camp) => Ui.For<USStartGamePVERoomItem>(row => Ui.Strip(
        CampMark(camp),
        Ui.Text(out row.TextIndex).Width(80),
        Ui.Dropdown(out row.TeamDrop).Small().MinWidth(0).Fill(3).Named($"Team{camp}"),
        Ui.Dropdown(out row.LevelDrop, LevelNames).Small().MinWidth(0).Fill(4).Named($"Level{camp}"),
        Ui.Dropdown(out row.ArmyDrop, ArmyTabs.Names).Small().MinWidth(0).Fill(3).Named($"Army{camp}"),
        Ui.Picture(out row.Emblem).Size(40)).Pad(12, 0).Gap(10));

    /// <summary>What shows where a map has no such slot.</summary>
    private static Widget Vacancy() => Ui.Picture(Skins.Well).Apply(well => well.Alpha = 0.3f);

    private static Widget CampMark(int camp) => Ui.Picture(Skins.Bar).Tint(Theme.Ink).Size(38).Pad(2).Holding(
        Ui.Picture(Skins.Bar).Tint(Mathc.GetCampColor((EntityCampType)camp)).Holding(Ui.Text($"{camp}").Bold().Centered().Outlined()));

    /// <summary>
    /// The population options are made from Pops, so a position in the dropdown is also one in that
    /// array. The command options put "off" before the computer levels, so choice 1 is level 2 and
    /// choice n is level n + 1.
    /// </summary>
    private static Widget Rules(USStartGamePVERoom form) => Ui.Panel(
        Ui.SectionHeading(Ui.Heading("战场规则")),
        Rule("map", "地图", Ui.Dropdown(out form.MapDrop).Named("Map")),
        Rule("supply", "资源点产量", Ui.Dropdown(out form.ResDrop, "标准", "两倍", "三倍", "四倍").Named("Resources")),
        Rule("population", "人口上限", Ui.Dropdown(out form.PopDrop, [.. USStartGamePVERoom.Pops.Select(pop => $"{pop}")]).Named("Population")),
        Rule("commander", "电脑代为指挥（包括你的阵营）", Ui.Dropdown(out form.CommandDrop, ["不启用", .. LevelNames[2..]]).Named("Command")),
        Ui.Spacer(),
        Ui.Button("开始战斗", out form.StartButton).Primary().Large().Height(72).MinWidth(0)).Pad(Theme.Margin, Theme.Gap).Gap(12);

    private static Widget Rule(string icon, string caption, Dropdown choice) =>
        Ui.Column(Ui.Row(Ui.Icon(icon, 26).Tint(Theme.Brass), Ui.Note(caption)).Gap(8), choice.Small()).Gap(6).Height(92);
}
