/*
 * Builds the widgets of the command bar and stores them in the fields that the rest of the class
 * updates. Layout stacks the hint, the displays and the fixed tiles in one column, and keeps the
 * custom buttons in a second one, which PlaceCustomButtons can move by itself. Tiles get their
 * action here, whereas the custom buttons stay blank until InitCustonShortcut assigns their
 * commands.
 */
namespace Salient.Game.Hud;

// The bar lies between the commander and the deployment bar, with the selection's display over it.
public sealed partial class USCSShortcut
{
    /// <summary>
    /// Slots that are built, and so the most custom buttons that the settings can show.
    /// </summary>
    private const int CustomButtons = 4;
    private const float LeftOfCentre = -64;

    private readonly Button[] button2s = new Button[CustomButtons];
    private Widget customColumn = null!;
    private Button selectAll = null!;
    private Button next = null!;
    private Button deselect = null!;
    private Button attack = null!;
    private Button fireMode = null!;
    private Button gather = null!;
    private Button stop = null!;
    private Button demolish = null!;
    private Button path = null!;
    private Button automatic = null!;
    private Image imageAttack = null!;
    private Label automaticMark = null!;
    private Label hint = null!;

    internal static Widget Layout(out USCSShortcut bar) => Ui.For(out bar, self => Ui.Box(
        Ui.Column(
                Ui.Backed(Skins.Hint, Ui.Note(out self.hint).Tint(Theme.Gold)).Pad(Theme.Gap, 4).AlignSelf(Align.Center).Hidden(),
                self.Displays(),
                self.FixedButtons().AlignSelf(Align.Center))
            .Gap(6).Width(DisplayWidth).At(Anchor.Bottom, LeftOfCentre, HudTiles.Margin),
        self.customColumn = self.CustomColumn()));

    /// <summary>Stands the custom buttons beside the deployment bar, or in its corner in a battle that has none.</summary>
    internal void PlaceCustomButtons(bool besideBar) => customColumn.At(
        Anchor.BottomRight, HudTiles.Margin + (besideBar ? USUnitSupportControl.Width + HudTiles.Margin : 0), HudTiles.Margin);

    private Image FixedButtons()
    {
        // Demolish is the one tile without a CustomShortcutType: it calls PlayerControl.OrderKill
        // directly, so it cannot be put on a custom button and does not pass through
        // OnClickShortcut.
        var tray = HudTiles.Tray(
            Tile(CustomShortcutType.All).As(out selectAll),
            Tile(CustomShortcutType.Next).As(out next),
            Tile(CustomShortcutType.CancelAll).As(out deselect),
            Tile(CustomShortcutType.Attack).As(out attack),
            Tile(CustomShortcutType.Stop).As(out stop).Holding(Ui.Note("Z").FontSize(16).Tint(Theme.Gold).At(Anchor.TopRight, 7, 2)),
            Tile(CustomShortcutType.Path).As(out path),
            HudTiles.Command("wrench", "拆除", "炸毁所选的己方建筑", PlayerControl.OrderKill).As(out demolish),
            Tile(CustomShortcutType.AttackStop).As(out fireMode),
            Tile(CustomShortcutType.AI).As(out automatic),
            Tile(CustomShortcutType.SPoint).As(out gather));
        fireMode.Icon!.Size(26);
        fireMode.Caption!.FontSize = 16;
        fireMode.Add(Ui.Icon("ban", 24).Tint(Theme.Bad).At(Anchor.TopRight, 4, 4).As(out imageAttack));
        automatic.Add(Ui.Note(out automaticMark, "AI").FontSize(16).Bold().Tint(HudTiles.On).At(Anchor.TopRight, 5, 0));
        // Gives the tile its first caption and hides the ban mark. It writes to fireMode and
        // imageAttack, so it must follow the lines that assign them.
        RefreshEntityAttack(EntityAttackShortcutType.None);
        return tray;
    }

    private Button Tile(CustomShortcutType type)
    {
        // The press goes through OnClickShortcut, not straight to the order, so that the bar
        // refreshes after it.
        var (icon, caption, purpose) = ShortcutCommand.Of(type);
        return HudTiles.Command(icon, caption, purpose, () => OnClickShortcut(type));
    }

    private Widget CustomColumn()
    {
        for (var slot = 0; slot < CustomButtons; slot++)
        {
            // Only a placeholder: the icon, name, tooltip and action all come from
            // InitCustonShortcut.
            button2s[slot] = HudTiles.Corner("stop", "", null).Size(60);
        }

        return Ui.Column(button2s).Gap(4);
    }
}
