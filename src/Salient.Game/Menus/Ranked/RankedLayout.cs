/*
 * Builds the ranked screen as three columns, the player's record, the ranking and the match panel,
 * and lays the dialogs of RankedDialogs over them. The builders write the widgets they create into
 * the fields of USStartGamePVP, which fills them and handles the clicks. Texts and pictures bound
 * this way start without content here.
 */
namespace Salient.Game.Menus;

/// <summary>The looks of the ranked screen.</summary>
internal static class RankedLayout
{
    private const int RankingPlaces = 20;
    /// <summary>
    /// Shared by the ranking's headings and its rows, so that points and ratings line up under
    /// their captions.
    /// </summary>
    private const float ColumnWidth = 120;

    [Template("UI/StartGame/USStartGamePVP")]
    private static SceneObject Form()
    {
        // Carries the form out of the callback. The callback has to run inside Ui.Form, since the
        // dialogs below need the form.
        USStartGamePVP screen = null!;
        var root = Ui.Form<USStartGamePVP>("排位赛", form =>
            Ui.Row(Record(screen = form).Width(480), Ranking().Fill(), Match(form).Width(560)));
        // Added after the columns, because the dialogs bind their widgets to the same form. The
        // handlers in the columns read fields such as InfoPanel only when clicked, by which time
        // they are set.
        root.Require<Widget>().Holding(RankedDialogs.Rules(screen), RankedDialogs.Chooser(screen), RankedDialogs.Streak(screen));
        return root;
    }

    private static Widget Record(USStartGamePVP form) => Ui.Panel(
        Ui.SectionHeading(Ui.Heading("我的战绩").Fill(), Ui.IconButton("help", "排位规则", () => form.InfoPanel.Visible = true).Quiet().Size(44)),
        Ui.Well(
            Ui.Picture(out form.RankIcon).Size(200).AlignSelf(Align.Center),
            Ui.Title(out form.RankName).Tint(Theme.Gold).Centered(),
            Ui.Progress(out form.RankProgress, Theme.Brass).Height(14)).Pad(Theme.Margin).Justify(Align.Center).Fill(),
        Ui.Paragraph(out form.RecordText).Plain().Height(200).Fill(0),
        Ui.Divider(),
        Ui.Paragraph(out form.SummaryText).Tint(Theme.Muted).Height(200).Fill(0)).Pad(Theme.Margin, Theme.Gap).Gap(12);

    /// <summary>
    /// Takes no form: the rows are components of their own, and nothing here stores them in a
    /// field. The offline note is chosen once, when the layout is built.
    /// </summary>
    private static Widget Ranking() => Ui.Panel(
        Ui.SectionHeading(
            Ui.Heading("排行榜"),
            Ui.Note(GlobalSystem.IsZarvo ? "单机模式不记录排名" : "").Fill(),
            Ui.Note("积分").RightAligned().Width(ColumnWidth),
            Ui.Note("实力评级").RightAligned().Width(ColumnWidth),
            Ui.Box().Width(20)),
        Ui.ScrollList([.. Enumerable.Range(1, RankingPlaces).Select(Place)]).Gap(6)).Pad(Theme.Margin, Theme.Gap).Gap(12);

    /// <summary>
    /// Places count from 1 and the first three are gold. The number is fixed to the row, while
    /// icon, name, points and rating are bound for USStartGamePvPItem to fill.
    /// </summary>
    private static Widget Place(int place) => Ui.For<USStartGamePvPItem>(row => Ui.Strip(
        Ui.Heading($"{place}").Tint(place <= 3 ? Theme.Gold : Theme.Muted).Centered().Width(48),
        Ui.Picture(out row.RankIcon).Size(48),
        Ui.Text(out row.NameText).Plain().Fill(),
        Ui.Text(out row.PointsText).Bold().Tint(Theme.Gold).RightAligned().Width(ColumnWidth),
        Ui.Text(out row.RatingText).Plain().RightAligned().Width(ColumnWidth)).Pad(Theme.Gap, 0).Height(64));

    /// <summary>
    /// The chosen army's picture, emblem and name are bound to the form, while the three facts are
    /// fixed text and follow no setting.
    /// </summary>
    private static Widget Match(USStartGamePVP form) => Ui.Panel(
        Ui.SectionHeading(Ui.Heading("出战部队")),
        Ui.Portrait(out form.ChosenPicture).Height(320),
        Ui.Row(
            Ui.Picture(out form.ChosenEmblem).Size(48),
            Ui.Heading(out form.ChosenName).Plain().Tint(Theme.Text).Fill(),
            Ui.Button("更换部队", form.OnUnitCard)).Gap(12),
        Ui.Divider(),
        Fact("dice", "地图随机，最多四对四"),
        Fact("users", "对手和队友随段位与连胜变强"),
        Fact("clock", "不足 4 分钟的对局不计胜负"),
        Ui.Spacer(),
        Ui.Row(Ui.Button("连胜奖励", form.OnRankWin).WithIcon("trophy").Fill(), Ui.Button("前往商店", form.OpenStore).WithIcon("shop").Fill()),
        Ui.Button("开始匹配", form.OnStartGame).Primary().Large().Height(72)).Pad(Theme.Margin, Theme.Gap).Gap(Theme.Gap);

    private static Widget Fact(string icon, string text) =>
        Ui.Row(Ui.Icon(icon, 28).Tint(Theme.Brass), Ui.Text(text).Tint(Theme.Muted)).Gap(12);
}
