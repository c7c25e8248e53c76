/*
 * Builds the widgets of the run panel and its three pages, and stores them in the fields of the
 * components that later fill them. Panel must run before Pages, because it creates the
 * form.Control that Pages is given. The texts and tiles stay blank here: USWarRoadControl and the
 * page components write them from the run. Buttons are wired straight to the methods of the form
 * or the panel.
 */
namespace Salient.Game.Campaign;

/// <summary>The look of the run panel and of the pages that open over it.</summary>
internal static class RunLayout
{
    /// <summary>
    /// Only the bar's maximum is set here; RefreshResouce supplies its value from Run.Day. The
    /// switch button looks up form.SwitchDialog when clicked, since that dialog is built after this
    /// panel. Giving up calls GameOver, which opens the diary, and closing the diary is what
    /// returns to the packs.
    /// </summary>
    public static Widget Panel(USWarRoad form) => Ui.For(out form.Control, panel => Ui.Row(
        Ui.Column(
            Ui.Panel(
                Ui.Icon("calendar", 44).Tint(Theme.Brass),
                Ui.Heading(out panel.DateText).Width(152),
                Ui.Text(out panel.ResourceText).FontSize(30).Bold().Fill(),
                Ui.Progress(out panel.DaysBar).Size(200, 20).Apply(bar => bar.MaxValue = WarRoadData.DayMax))
                .Horizontal().Pad(Theme.Margin, 0).Height(80),
            Map(out panel.Route).Fill(),
            Ui.Row(
                Ui.Button("军队", panel.OnClickArmy).WithIcon("soldier"),
                Ui.Button("日记", panel.OnClickDiary).WithIcon("book"),
                Ui.Spacer(),
                Ui.Button("暂时离开", form.OnClose).Tip("回到主菜单。进度保留到退出游戏为止"),
                Ui.Button("切换主题", () => form.SwitchDialog.Visible = true),
                Ui.Button("放弃", () => panel.GameOver(USWarRoadControl.PlainEnding)).Danger())).Fill(),
        InfoBox(out panel.WarRoadInfo).Width(520)));

    /// <summary>
    /// The pages start hidden, and ShowPage then keeps at most one of them active.
    /// </summary>
    public static Widget[] Pages(USWarRoadControl panel) => [Diary(panel).Hidden(), Army(panel).Hidden(), Store(panel).Hidden()];

    /// <summary>
    /// Paper, trails and markers are stacked in that order inside the scroll view. The progress
    /// chip sits beside the scroll view, not in it, so it keeps its corner while the map moves.
    /// </summary>
    private static Widget Map(out RouteMap route) => Ui.For(out route, map => Ui.Backed(
        Skins.Ornate,
        Ui.Scroll(Ui.Box(Layer(out map.Paper), Layer(out map.Trails), Layer(out map.Markers)), Axis.Horizontal).As(out map.View).Fill(),
        Ui.Chip(Ui.Text(out map.ProgressText).Bold().Plain()).Pad(16, 6).At(Anchor.TopLeft, 24, 24)).Pad(12));

    private static Widget Layer(out Widget layer) => layer = Ui.Box().Clipped().Stretch();

    /// <summary>
    /// Hint and Facts take turns: USWarRoadInfo shows one and hides the other. The start button
    /// belongs to neither, so it is disabled rather than hidden when nothing is picked.
    /// </summary>
    private static Widget InfoBox(out USWarRoadInfo box) => Ui.For(out box, info => Ui.Panel(
        Ui.Empty("route", "在地图上选择下一步").As(out info.Hint),
        Ui.Column(
            Ui.Portrait(out info.Picture).Height(240),
            Ui.SectionHeading(Ui.Heading(out info.NameText).Plain().Fill()),
            Ui.Row(Ui.Text(out info.KindText), Ui.Text(out info.LevelText).Tint(Theme.Gold).RightAligned().Fill()),
            Ui.ScrollList(Ui.Paragraph(out info.StoryText).Plain())).Gap(12).Fill().As(out info.Facts),
        Ui.Button("出发", out info.ButtonStartGame).Primary().Large()));

    private static Widget Diary(USWarRoadControl panel) => Ui.For(out panel.WarRoadDiary, diary => Page(
        panel,
        Ui.Heading("行军日记"),
        1100,
        Ui.Fill(MapPaper.Ground).Pad(new Insets(40, 24, 16, 24)).Height(760).Holding(
            Ui.ScrollList(out diary.Sheet, Ui.Paragraph(out diary.InfoText).Plain().Tint(MapPaper.Ink.Shade(0.6f))))));

    private static Widget Army(USWarRoadControl panel) => Ui.For(out panel.WarRoadArmy, army => Page(
        panel,
        Ui.Heading("军队"),
        1560,
        Ui.Row(
            Ui.Well(
                Ui.Heading(out army.DaysText).Tint(Theme.Text),
                Ui.Divider(),
                Ui.ScrollList(Ui.Paragraph(out army.MainText), Ui.Paragraph(out army.SecondaryText)).Fill(),
                Ui.Note("括号里是每走一步的增减。点击单位可以抛弃它。")).Width(532),
            Ui.Box(Tiles(out army.Cards), Ui.Empty("soldier", "还没有部队").As(out army.NoArmyHint)).Fill()).Height(600)));

    /// <summary>
    /// The stall picture belongs to no field, so the local variable carries it to Apply, which sets
    /// its sprite once the row exists. It is the same for all stores.
    /// </summary>
    private static Widget Store(USWarRoadControl panel) => Ui.For(out panel.WarRoadStore, store => Page(
        panel,
        Ui.Heading(out store.NameText).Plain(),
        1560,
        Ui.Row(
            Ui.Column(
                Ui.Portrait(out var stall).Height(256),
                Ui.Well(Ui.ScrollList(Ui.Paragraph(out store.SpeechText).Plain())).Fill()).Width(532),
            Tiles(out store.Goods).Fill()).Height(520).Apply(_ => stall.Sprite = EventLook.Of(USWarRoadThemeEventType.StoreEvent).Picture),
        Ui.Row(
            Ui.Text(out store.ResourceText).FontSize(30).Bold().Fill(),
            Ui.Button("购买", store.OnClickBuy).Primary().Large().As(out store.ButtonBuy))));

    private static ScrollView Tiles(out ScrollView grid) =>
        Ui.ScrollGrid(out grid, USStartGameUnitCardItem.Width, USStartGameUnitCardItem.Height);

    /// <summary>
    /// The close button of each page goes to OnCloseC instead of merely hiding the dialog, because
    /// closing the diary of an ended run must also drop that run.
    /// </summary>
    private static Widget Page(USWarRoadControl panel, Label title, float width, params Widget[] body) =>
        Ui.Dialog(title, out var close, width, body).Apply(_ => close.Clicked = panel.OnCloseC);
}
