/*
 * Builds the award pop-up for USShowCards and the single tile for USStartGameLevenReward, binding
 * their fields through out arguments. The pop-up's grid takes its cell size from the tile's
 * constants, so both change together. Ribbon also frames the result screen, where any change to it
 * shows as well.
 */
namespace Salient.Game.Menus;

/// <summary>The looks of the reward pop-up and of its tiles.</summary>
internal static class RewardLayouts
{
    /// <summary>Two and a half lines of tiles, so that it is plain when there are more.</summary>
    private const float TallestList = 620;

    /// <summary>
    /// The grid's width of 1240 holds six tiles of 184 in a line, which take 1104; a seventh would
    /// need 1288.
    /// </summary>
    [Template("UI/" + USShowCards.Path)]
    private static SceneObject PopUp() => Ui.For<USShowCards>(popUp => Ui.Dimmer(
        Ui.Picture(Patterns.Glow).Tint(Theme.Brass.WithAlpha(0.3f)).Stretched().Size(1700, 1000).At(Anchor.Center),
        Ribbon(
            Ui.Row(Flourish(), Ui.Title(out popUp.Title).FontSize(60).Tint(Theme.Gold), Flourish()).Justify(Align.Center).Gap(Theme.Margin),
            Ui.ScrollGrid(out popUp.Tiles, USStartGameLevenReward.Width, USStartGameLevenReward.Height)
                .Justify(Align.Center).Width(1240).MaxHeight(TallestList),
            Ui.Button("确定", out popUp.Close).Primary().Width(280)))).Above(UiOrder.PopUp);

    /// <summary>
    /// One tile serves both kinds of reward. Portrait and Coin share the box, and InitMoney or
    /// InitCard sets one sprite and clears the other. The coin spans 0.125 to 0.875 of the box,
    /// three quarters of each side.
    /// </summary>
    [Template("UI/" + USStartGameLevenReward.Path)]
    private static SceneObject Tile() => Ui.For<USStartGameLevenReward>(tile => Ui.Card(
        out tile.Info,
        Ui.Box(
            Ui.Picture(Patterns.Glow).Stretched().Stretch(-8).As(out tile.Halo),
            Ui.Picture(Skins.Bar).Pad(new Insets(2, 2, 2, 5)).As(out tile.Frame).Holding(Ui.Picture(out tile.Portrait).Cover()),
            Ui.Picture(out tile.Coin).Anchored(new Vector2(0.125f), new Vector2(0.875f)),
            Ui.Chip(Ui.Text(out tile.CountText).Bold()).At(Anchor.BottomRight, 4, 8).As(out tile.CountChip),
            Ui.Tag("新", Theme.Gold).At(Anchor.TopLeft, 4, 4).As(out tile.NewMark)).Fill(),
        Ui.Text(out tile.NameText).Bold().Centered().Height(40))
        .Gap(0).Pad(new Insets(8, 8, 8, 4)).Size(USStartGameLevenReward.Width, USStartGameLevenReward.Height));

    /// <summary>A dark band across the screen between two brass lines, holding a column.</summary>
    internal static Widget Ribbon(params Widget[] children) => Ui.Fill(Theme.Charcoal.WithAlpha(0.95f))
        .Holding([.. children, Line().Dock(Edge.Top), Line().Dock(Edge.Bottom)])
        .Vertical().Gap(Theme.Margin).Pad(0, 40).Anchored(new Vector2(0, 0.5f), new Vector2(1, 0.5f))
        .WithComponent(new PopIn { Seconds = 0.2f });

    /// <summary>
    /// Makes a new image on each call, because Ribbon docks one at the top and another at the
    /// bottom.
    /// </summary>
    private static Image Line() => Ui.Picture(Patterns.Band).Stretched().Tint(Theme.Gold).Height(3);

    private static Image Flourish() => Ui.Icon("star", 32).Tint(Theme.Brass);
}
