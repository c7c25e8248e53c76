/*
 * Gives the bare view one corner button, which Layout builds and WhenCreated wires; HomeLayer is
 * read at the click, so it suits the battle's type.
 */
namespace Salient.Game.Hud;

/// <summary>The bare view, which has only its way back.</summary>
public sealed class USCSSViewControl : Component
{
    private Button ButtonClose = null!;

    internal static Widget Layout() => Ui.For<USCSSViewControl>(view =>
        Ui.Box(HudTiles.Corner("close", "显示界面", null).As(out view.ButtonClose).At(Anchor.TopRight, Theme.Gap, Theme.Gap)));

    protected override void WhenCreated() => ButtonClose.Clicked = () => UISystem.ShowUI(USControlStateSystem.HomeLayer);
}
