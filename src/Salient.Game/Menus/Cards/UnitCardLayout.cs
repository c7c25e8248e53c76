/*
 * Builds the widget tree of a unit card's tile and stores its parts in the fields of a
 * USStartGameUnitCardItem, which later fills them with data. A screen that embeds a tile calls
 * Tile itself, while PooledTile gives the same tree to the template path, so both kinds look
 * alike. The private helpers make the figures, the cost badges and the lock overlay. Vacancy needs
 * no item, since it draws the place that a missing tile leaves.
 */
namespace Salient.Game.Menus;

/// <summary>The look of a unit card's tile.</summary>
public static class UnitCardLayout
{
    private const float FigureSize = 20;

    /// <summary>A tile that is part of a screen rather than taken from the pool.</summary>
    public static Widget Tile(out USStartGameUnitCardItem item) => Ui.For(out item, tile => Ui.Card(
        out tile.InfoButton,
        Ui.Picture(Skins.Bar).Pad(new Insets(2, 2, 2, 5)).Fill().As(out tile.Frame).Holding(Ui.Fill(Theme.Charcoal).Holding(
            Ui.Picture(out tile.Picture),
            Ui.Chip(Figure(out _, "Lv").Tint(Theme.Muted), Figure(out tile.LevelText)).Pad(5, 0).Gap(2)
                .At(Anchor.TopLeft, 2, 2).As(out tile.LevelChip),
            Ui.Chip(Ui.Icon("population", 20).As(out tile.PopulationIcon), Figure(out tile.CountText))
                .Pad(5, 0).At(Anchor.TopRight, 2, 2).As(out tile.CountChip),
            Ui.Progress(out tile.FragmentBar, out tile.FragmentText).Height(26).Dock(Edge.Bottom),
            UnavailableMark(tile))),
        Ui.Note(out tile.NameText).Tint(Theme.Text).Bold().Plain().Centered().Height(32),
        Ui.Row(Cost("supply", out tile.SupplyText).As(out tile.SupplyBadge), Cost("oil", out tile.OilText).As(out tile.OilBadge))
            .Gap(10).Justify(Align.Center).Height(26))
        .Gap(0).Pad(6).Size(USStartGameUnitCardItem.Width, USStartGameUnitCardItem.Height));

    /// <summary>The place of a tile that is not there.</summary>
    public static Image Vacancy(string icon) =>
        Ui.Picture(Skins.Well).Holding(Ui.Icon(icon, 40).Tint(Theme.Line.WithAlpha(0.5f)).At(Anchor.Center));

    /// <summary>
    /// The item's Path lacks the "UI/" prefix, and pool calls such as UISystem.PushAll take it in
    /// that bare form.
    /// </summary>
    [Template("UI/" + USStartGameUnitCardItem.Path)]
    private static SceneObject PooledTile() => Tile(out _);

    /// <summary>
    /// Fills two fields of the tile: the status label through out, and the finished overlay through
    /// Apply at the end of the chain.
    /// </summary>
    private static Image UnavailableMark(USStartGameUnitCardItem tile) => Ui.Fill(Theme.Ink.WithAlpha(0.66f))
        .Holding(Ui.Icon("lock", 44), Ui.Text(out tile.StatusText).Bold().Centered())
        .Vertical().Gap(0).Justify(Align.Center).Stretch().Apply(mark => tile.UnavailableMark = mark);

    private static Widget Cost(string icon, out Label amount) => Ui.Row(Ui.Icon(icon, 22), Figure(out amount).Tint(Theme.Gold)).Gap(4);

    private static Label Figure(out Label label, string text = "") => Ui.Text(out label, text).FontSize(FigureSize).Bold();
}
