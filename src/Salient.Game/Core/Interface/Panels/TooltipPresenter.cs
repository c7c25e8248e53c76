/*
 * Watches the hovered widget after each frame's updates and shows one bubble once the pointer has
 * rested on the same subject for the delay. A change of subject destroys the bubble and restarts
 * the wait. It serves only subjects on the canvas of its own object.
 */
namespace Salient.Game.Core;

/// <summary>Shows the tooltip of the widget that the pointer rests on.</summary>
internal sealed class TooltipPresenter : Component
{
    private const float Delay = 0.4f;
    private const float Distance = 6;

    private Widget? subject;
    private float since;
    private Widget? bubble;

    protected override void LateFrame()
    {
        // Holding the left button counts as hovering nothing, which hides the bubble and restarts
        // the delay.
        var hovered = Input.IsHeld(Key.MouseLeft) ? null : Pointer.Hovered;
        // A widget without a tooltip passes the question to its parent, so an icon shows its
        // button's text.
        while (hovered is not null && string.IsNullOrEmpty(hovered.Tooltip))
        {
            hovered = hovered.Parent;
        }

        if (hovered != subject)
        {
            (subject, since) = (hovered, Time.Now);
            bubble?.SceneObject.Destroy();
            bubble = null;
        }
        else if (bubble is null && subject?.Canvas?.SceneObject == SceneObject && Time.Now - since >= Delay)
        {
            Show(subject);
        }
    }

    private void Show(Widget target)
    {
        bubble = Ui.Backed(Skins.Hint, Ui.Note(target.Tooltip!).Tint(Theme.Text).Wrapped())
            .Named("Tooltip").Pad(14, 8).MaxWidth(560).At(Anchor.BottomLeft).Above(UiOrder.Tooltip);
        SceneObject.Require<Canvas>().Add(bubble);
        var bounds = target.ScreenRect;
        if (target.SceneObject.GetInParents<TooltipsBeside>() is { } panel)
        {
            bubble.Pivot = new Vector2(1, 0.5f);
            bubble.ScreenPosition = new Vector2(panel.SceneObject.Require<Widget>().ScreenRect.X - Distance, bounds.Center.Y);
        }
        else
        {
            // Refers to the target: one in the upper half gets its bubble below it, where there is
            // more room.
            bool above = bounds.Center.Y < Screen.Height / 2f;
            bubble.Pivot = new Vector2(0.5f, above ? 0 : 1);
            bubble.ScreenPosition = new Vector2(bounds.Center.X, above ? bounds.Max.Y + Distance : bounds.Y - Distance);
        }

        bubble.KeepOnScreen();
    }
}
