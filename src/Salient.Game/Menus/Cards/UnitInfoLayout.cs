/*
 * Builds the pop-up that shows one unit in detail: portrait, name and costs on one side, gauges
 * and a page of weapon text on the other. PopUp is the root and hands the same card to Identity,
 * Gauges and WeaponPage, which store the widgets they make in its fields. No unit is read here, so
 * labels without a fixed caption start empty.
 */
using Card = Salient.Game.Menus.USStartGameUnitCardIntroduce;

namespace Salient.Game.Menus;

/// <summary>The look of the unit info card.</summary>
internal static class UnitInfoLayout
{
    private const float PictureSize = 400;

    [Template("UI/" + Card.Path)]
    private static SceneObject PopUp() => Ui.For<Card>(card => Ui.Dialog(
        Ui.Heading(out card.Title),
        out card.Close,
        1240,
        Ui.Row(Identity(card).Width(PictureSize), Ui.Column(Gauges(card), WeaponPage(card)).Fill()).Gap(32))).Above(UiOrder.PopUp);

    private static Widget Identity(Card card) => Ui.Column(
        Ui.Portrait(out card.Picture).Height(PictureSize),
        Ui.Title(out card.NameText).FontSize(40).Centered().Fill(),
        Ui.Row(
            Cost("population", "人口", out card.Population),
            Cost("supply", "补给", out card.Supplies),
            Cost("oil", "油料", out card.Oil)).Gap(8));

    private static Image Cost(string icon, string caption, out Label amount) =>
        Ui.Well(Ui.Stat(icon, out amount).Justify(Align.Center), Ui.Note(caption).Centered()).Gap(0).Pad(8).Fill();

    /// <summary>
    /// The column has to be built first, because the Gauge calls assign card.HitPoints, whose bar
    /// is then extended.
    /// </summary>
    private static Widget Gauges(Card card)
    {
        var gauges = Ui.Column(
            Gauge("heart", Theme.Bad, out card.HitPoints),
            Gauge("heal", Theme.Good, out card.Healing),
            Gauge("shield", Theme.Steel, out card.Defence),
            Gauge("speed", Theme.Gold, out card.Speed),
            Gauge("eye", Theme.Text, out card.View));
        var fill = card.HitPoints.Bar.FillImage!;
        // The bonus bar becomes a sibling of the hit point fill and the fill is then brought in
        // front, so the bonus shows just where it reaches past the fill: with a fill of 60% and a
        // bonus of 75%, the strip from 60 to 75.
        fill.Parent!.Add(card.LevelBonus = Ui.Picture(Skins.Bar).Tint(Color.Hex(0x90FF7C)));
        fill.BringToFront();
        return gauges.Gap(14);
    }

    private static Widget Gauge(string icon, Color color, out Card.Gauge gauge)
    {
        var row = Ui.Row(Ui.Icon(icon, 32).Tint(color), Ui.Text(out var text).Width(272), Ui.Progress(out var bar, color));
        gauge = new Card.Gauge(text, bar);
        return row.Height(44);
    }

    /// <summary>
    /// Writes one label into each of the first PageLines slots of card.Lines, so that array must
    /// exist and be at least that long.
    /// </summary>
    private static Image WeaponPage(Card card) => Ui.Well(
    [
        Ui.SectionHeading(
            Ui.Text(out card.PageTitle).Bold().Tint(Theme.Gold).Fill(),
            Ui.Button(">>", out card.NextWeapon).Small().Tip("下一件武器")),
        .. Enumerable.Range(0, Card.PageLines).Select(line => Ui.Text(out card.Lines[line])),
    ]).Gap(10).Pad(Theme.Margin, Theme.Gap);
}
