/*
 * Shows the name, health and weapons of PlayerControl.Lead, along with two order buttons and the
 * drive button that the surrounding layer passes in. The contents are read anew when the panel is
 * enabled and then at short intervals, not by events. The order buttons look up the shortcut bar's
 * Instance when clicked, so it need not exist during layout.
 */
using static Salient.Game.Hud.USCSShortcut;

namespace Salient.Game.Hud;

/// <summary>The follow view's panel on the followed unit: its name, health and weapons, and two orders.</summary>
public sealed class USCSSFPSUnitControl : Component
{
    private const float RefreshSeconds = 0.1f;

    private readonly WeaponBars weapons = new();
    private Label unitName = null!;
    private Image ImageUInfoHP = null!;
    private float timer;

    public void RefreshUnitInfo()
    {
        // Without a lead unit the last contents stay as they are.
        if (PlayerControl.Lead is { } unit)
        {
            unitName.Text = unit.Data.Name;
            ImageUInfoHP.FillAmount = unit.GetDataHPRatio;
            weapons.Show(unit);
        }
    }

    internal static Widget Layout(Button drive) => Ui.For<USCSSFPSUnitControl>(panel => HudTiles.Tray(
        Ui.Column(
            Ui.Text(out panel.unitName).FontSize(Theme.SmallText).Bold().Tint(Theme.Gold),
            Ui.Picture(Skins.Well).Pad(2).Height(18)
                .Holding(Ui.Picture(Skins.Bar).Tint(Theme.Good).Filled(FillDirection.Right).As(out panel.ImageUInfoHP)),
            panel.weapons.Root).Gap(4).Pad(8, 2).Width(360),
        Order(CustomShortcutType.Stop),
        Order(CustomShortcutType.LookAt),
        drive));

    protected override void WhenEnabled() => RefreshUnitInfo();

    protected override void EachFrame()
    {
        timer += Time.Delta;
        // The surplus is dropped on reset: with frames of 0.03 s the refresh comes on the fourth,
        // at 0.12 s.
        if (timer > RefreshSeconds)
        {
            timer = 0;
            RefreshUnitInfo();
        }
    }

    private static Button Order(CustomShortcutType type)
    {
        var (icon, caption, purpose) = ShortcutCommand.Of(type);
        return HudTiles.Command(icon, caption, purpose, () => Instance?.OnClickShortcut(type));
    }
}
