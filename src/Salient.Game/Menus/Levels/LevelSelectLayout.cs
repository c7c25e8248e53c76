/*
 * Builds the widget trees of the level select form, its tiles and its award tiles. The created
 * widgets are handed to the fields of USStartGameLeven and USStartGameLevenItem through out
 * arguments and As, and those classes then set texts, pictures and visibility through the fields.
 * Form joins Briefing, Orders and the deck preview; Tile is registered under the same path
 * constant with which the form asks for its tiles.
 */
namespace Salient.Game.Menus;

/// <summary>The looks of the level select, its tiles and its small award tiles.</summary>
internal static class LevelSelectLayout
{
    /// <summary>
    /// Also the height of the row that holds the award tiles, so the row keeps its place while it
    /// is empty.
    /// </summary>
    private const float RewardSize = 88;

    /// <summary>
    /// The position decides the difficulty: the form turns index 0 into difficulty 1. A further
    /// name makes a further button, which also needs its own entry in each level's awards.
    /// </summary>
    private static readonly string[] DifficultyNames = ["简单", "普通", "困难", "地狱"];

    public static Widget Reward(AwardItem item) => Ui.Box(
        item.IsCard ? CardPicture(item) : Ui.Backed(Skins.Well, Ui.Picture(item.Picture).Fill()).Pad(new Insets(12, 6, 12, 22)),
        Ui.Chip(Ui.Note($"{item.Count}").Tint(Theme.Text).Bold()).At(Anchor.BottomRight, 3, 3)).Size(RewardSize).Blocking().Tip(item.Name);

    /// <summary>
    /// Looks the key up as a unit to get its rarity, so it is for cards only. The padding of 3
    /// leaves the rarity colour showing as a rim around the picture.
    /// </summary>
    private static Widget CardPicture(AwardItem card) => Ui.Picture(Skins.Bar)
        .Tint(Theme.Rarity(EntitySystem.GetUnitDataRefer(card.Key).GetDataInt(EntityDataType.Rarity)))
        .Pad(3).Holding(Ui.Picture(card.Picture).Cover());

    [Template("UI/StartGame/USStartGameLeven")]
    private static SceneObject Form() => Ui.Form<USStartGameLeven>("战役", form => Ui.Row(
        Ui.Panel(Ui.Button("", out form.BackButton).WithIcon("back"), Ui.ScrollList(out form.Tiles)).Pad(Theme.Gap).Width(480),
        Ui.Column(
            Ui.Row(Briefing(form).Fill(), Orders(form).Width(540)).Fill(),
            DeckPreview.Block(out form.Deck).Holding(DeckLock().As(out form.GroupLock))).Fill()));

    /// <summary>
    /// Serves sections and levels alike: LevenTitle keeps the section's name, while LevelName is
    /// emptied whenever no level is described.
    /// </summary>
    private static Widget Briefing(USStartGameLeven form) => Ui.Panel(
        Ui.Portrait(out form.LevenMap).Fill(),
        Ui.Row(Ui.Heading(out form.LevenTitle), Ui.Heading(out form.LevelName).Tint(Theme.Text)),
        Ui.Paragraph(out form.LevenText).FontSize(24).Height(104).Fill(0)).Pad(Theme.Gap).Gap(8);

    private static Widget Orders(USStartGameLeven form)
    {
        // The buttons must exist before the row below takes them in; the form attaches their
        // clicks later.
        form.DifficultyButtons = [.. DifficultyNames.Select(name => Ui.Tab(name).MinWidth(0))];
        // SectionHint and LevelFacts take turns, as the form shows one and hides the other.
        // ButtonPlay and LockedNote do the same for a chosen level, and both are hidden in the
        // list of sections.
        return Ui.Panel(
            Ui.Empty("map", "在左侧选择一场战役")
                .Holding(Ui.Button("如何开始？", USStartGameLeven.ShowTip).WithIcon("help").Small().AlignSelf(Align.Center))
                .As(out form.SectionHint),
            Ui.Column(
                Ui.SectionHeading(Ui.Heading("敌情")),
                Ui.Row(
                    Strength("research", out form.LevenTexts[0], out form.LevenTexts[1]),
                    Strength("cards", out form.LevenTexts[2], out form.LevenTexts[3])),
                Ui.SectionHeading(Ui.Heading("难度与奖励").Fill(), Ui.IconButton("gift", "关卡奖励", out form.AwardButton).Quiet().Size(44)),
                Ui.Row(form.DifficultyButtons).Gap(8),
                Ui.Row().Gap(12).Height(RewardSize).As(out form.Rewards)).Gap(12).Fill().As(out form.LevelFacts),
            Ui.Field("游戏风格", Ui.Dropdown(out form.DropLevel, USStartGameLeven.StyleNames).Small().Fill(), captionWidth: 128),
            Ui.Row(
                Ui.Row(Ui.Icon("lock").Tint(Theme.Brass), Ui.Text("通过前面的关卡后解锁")).Justify(Align.Center).Fill().As(out form.LockedNote),
                Ui.Button("经典模式", out form.ButtonPlayScene).Tip("亲自指挥每个单位").Height(72),
                Ui.Button("开始战斗", out form.ButtonPlay).Primary().Large().Height(72).MinWidth(0).Fill()).Height(72))
            .Pad(Theme.Margin, Theme.Gap).Gap(12);
    }

    /// <summary>
    /// For a value of 3, the heading gets the bare "3" and the note the phrase built around it,
    /// such as "3级科技".
    /// </summary>
    private static Widget Strength(string icon, out Label level, out Label caption) => Ui.Strip(
        Ui.Icon(icon).Tint(Theme.Bad),
        Ui.Heading(out level).Tint(Theme.Bad),
        Ui.Spacer(),
        Ui.Note(out caption)).Gap(8).Fill();

    /// <summary>
    /// Covers the deck preview while no difficulty of the level has been passed, the same condition
    /// under which PlayLevel sets levelRTTPrefCardUnitCard.
    /// </summary>
    private static Widget DeckLock() => Ui.Fill(Theme.Charcoal).Stretch(4).Blocking()
        .Holding(Ui.Icon("lock", 56).Tint(Theme.Brass), Ui.Text("首次挑战由本关配发部队和指挥官，通关后可以使用自己的卡组").Centered())
        .Vertical().Justify(Align.Center);

    /// <summary>
    /// The bar's maximum is the number of the hell difficulty, so a passed difficulty can be used
    /// directly as its value.
    /// </summary>
    [Template("UI/" + USStartGameLevenItem.Path)]
    private static SceneObject Tile() => Ui.For<USStartGameLevenItem>(tile => Ui.Card(
        out tile.Button,
        Ui.Box(
            Ui.Picture(out tile.LevenImage).Cover(),
            Ui.Fill(Theme.Ink.WithAlpha(0.6f)).Holding(Ui.Icon("lock", 52).At(Anchor.Center, 0, 20)).As(out tile.LockMark),
            Ui.Chip(Ui.Note(out tile.LevenTextUnLock).Tint(Theme.Gold).Bold()).At(Anchor.TopLeft, 6, 6).As(out tile.NoteChip),
            Ui.Fill(Theme.Ink.WithAlpha(0.78f)).Height(48).Dock(Edge.Bottom).Horizontal().Pad(12, 0).Holding(
                Ui.Text(out tile.LevenText).Bold().Fill(),
                Ui.Row().Gap(2).As(out tile.StarGroup),
                Ui.Progress(out tile.Star).Size(64, 12).Apply(bar => bar.MaxValue = (int)LevelDifficultyType.hell)))
            .Fill())
        .Pad(5).Height(192));
}
