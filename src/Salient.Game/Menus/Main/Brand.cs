namespace Salient.Game.Menus;

/// <summary>The game's emblem and name, as the start-up, loading and menu screens show them.</summary>
public static class Brand
{
    public static Widget Logo() => Ui.Row(
        Ui.Icon("emblem", 152).Tint(Color.White),
        Ui.Column(
            Ui.Title("突出部").FontSize(116).Outlined().Overflowing().Height(128),
            Ui.Row(Rule(), Ui.Heading("S A L I E N T").FontSize(Theme.BodyText), Rule())).Gap(0)).Gap(Theme.Margin);

    private static Image Rule() => Ui.Fill(Theme.Brass).Size(72, 2);
}
