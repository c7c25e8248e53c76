/*
 * Arms one operation of the hand when pressed, and shows that it is armed. Layout fixes which
 * operation it is, and Init must supply the hand control before the first press. The control then
 * aims, runs and ends the operation, and calls OnAnimClickCancel to restore the button.
 */
using static Salient.Game.Hud.USCSSRTTSupportControl;

namespace Salient.Game.Hud;

/// <summary>The button that arms an operation. It acts on the press, so that it can be dragged on to the ground like a card.</summary>
public sealed class USCSSRTTOperateItem : Component, IPressHandler
{
    private static readonly Vector2 sizeOld = new(92, 92);

    private RTTOperateType rTTOperateType;
    private USCSSRTTSupportControl control = null!;
    private Button rect = null!;

    public void Init(USCSSRTTSupportControl bar) => control = bar;

    public void OnPress(PointerEvent pointer)
    {
        // Goes first because OnClickOperate starts with a reset, and a cancel after the next two
        // lines would undo the tint and the lift.
        control.OnClickOperate(rTTOperateType);
        rect.Icon!.Color = PickAnimations.PickedTint;
        rect.Lift(sizeOld * 1.1f);
    }

    public void OnAnimClickCancel()
    {
        rect.Icon!.Color = Theme.Text;
        rect.Lower(sizeOld);
    }

    internal static Widget Layout(out USCSSRTTOperateItem item, RTTOperateType operation, string icon, string caption, string purpose)
    {
        item = new USCSSRTTOperateItem { rTTOperateType = operation };
        var button = Ui.TileButton(icon, caption, out item.rect).Size(sizeOld.X, sizeOld.Y).At(Anchor.Center).WithComponent(item);
        button.Icon!.Size(40);
        // The price here and in the tip is the same constant that RunOperation charges.
        button.Add(Ui.Note($"{OperationCost}").Bold().Tint(Theme.Gold).At(Anchor.TopRight, 8, 0));
        return Ui.Box(button.Tip($"{purpose}，消耗{OperationCost}补给")).Size(sizeOld.X, sizeOld.Y);
    }
}
