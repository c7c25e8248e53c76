namespace Salient.Game.Menus;

/// <summary>What the forms that hand out rewards have in common.</summary>
internal static class Claims
{
    /// <summary>The dialogs that open by themselves lie on top of each other, so they share their measures.</summary>
    public const float DialogWidth = 1600;
    public const float BannerHeight = 256;
    public const float BodyHeight = 456;

    /// <summary>Makes a brass button pressable or not, with a caption that is readable either way.</summary>
    public static void ShowClaim(this Button button, bool isOpen, string open, string closed)
    {
        button.Interactable = isOpen;
        (button.Caption!.Text, button.Caption.Color) = isOpen ? (open, Theme.Ink) : (closed, Theme.Text);
        button.Icon?.Visible = isOpen;
    }

    /// <summary>The stamp over a reward that has been taken.</summary>
    public static Image Stamp() => Ui.Fill(Theme.Ink.WithAlpha(0.6f)).Stretch()
        .Holding(Ui.Icon("check", 80).Tint(Theme.Good), Ui.Text("已领取").Bold().Tint(Theme.Good).Outlined().Centered())
        .Vertical().Gap(0).Justify(Align.Center);
}
