namespace Salient.Game.Hud;

/// <summary>The top left corner of the classic HUD: the minimap, and the side labels under it.</summary>
public sealed class USCSLeftTop : Component
{
    internal Widget MiniMapSlot = null!;
    internal Widget ControlToolTip = null!;

    internal static Widget Layout(out USCSLeftTop corner) => Ui.For(out corner, self =>
        Ui.Column(Ui.Column().As(out self.MiniMapSlot), Ui.Column().Gap(8).AlignItems(Align.Start).As(out self.ControlToolTip))
            .Gap(8).AlignItems(Align.Start).At(Anchor.TopLeft, HudTiles.Margin, HudTiles.Margin));
}
