namespace Salient.Game.Menus;

/// <summary>A framed scene that darkens towards its foot, where words go.</summary>
internal static class Banner
{
    public static Image Of(string sprite) => Ui.Picture(Skins.Well).Pad(2).Holding(
        Ui.Picture(UISystem.GetUISprite(sprite)).Cover().Stretch(2),
        Ui.Picture(Patterns.FadeUp).Stretched().Tint(Theme.Ink.WithAlpha(0.92f)).Height(160).Dock(Edge.Bottom));

    /// <summary>The head of the dialogs that greet the player: a wide scene, with a title and a line on it.</summary>
    public static Image Greeting(string scene, string title, string line) => Of($"Banner/{scene}").Holding(
        Ui.Column(Ui.Title(title).Outlined(), Ui.Text(line).Tint(Theme.Gold).Outlined()).Gap(0).At(Anchor.BottomLeft, 24, 12));
}
