namespace Salient.Game.Hud;

/// <summary>The small buttons and panels that the parts of the classic HUD share.</summary>
internal static class HudTiles
{
    public const float CaptionText = 18;
    public const float Margin = 12;

    /// <summary>The colour of a switch that is on.</summary>
    public static readonly Color On = Color.Hex(0x7CE85A);

    /// <summary>An icon over its caption. The tooltip says what it does.</summary>
    public static Button Command(string icon, string caption, string purpose, Action? clicked)
    {
        var button = Ui.TileButton(icon, caption, clicked).Skinned(Skins.Button).Size(80).Pad(2).Gap(0).Tip($"<b>{caption}</b>\n{purpose}");
        button.Icon!.Size(40);
        button.Caption!.FontSize = CaptionText;
        return button;
    }

    public static Button Corner(string icon, string tooltip, Action? clicked) =>
        Ui.IconButton(icon, tooltip, clicked).Skinned(Skins.GlassButton);

    /// <summary>A row of buttons on glass.</summary>
    public static Image Tray(params Widget[] children) => Ui.Glass(children).Horizontal().Pad(6).Gap(4);

    public static Label Small(out Label label) => Ui.Text(out label).FontSize(CaptionText).Bold();
}
