/*
 * Lets the player steer and fire one unit through a ControlACU component on that unit. Init
 * attaches or reuses the component and shows the panel; from then on each fixed step passes the
 * direction of the keys or the joystick to it, while the fire buttons send attack orders. Driving
 * ends through Recyle, called from outside or by the fixed step once the component reports that it
 * is no longer in control.
 */
namespace Salient.Game.Hud;

/// <summary>The panel for driving one unit by hand: a joystick, which the movement keys also push, and the fire buttons.</summary>
public sealed class USAcuControl : Component
{
    private const int FireButtons = 5;

    private readonly Button[] functions = new Button[FireButtons];
    private Joystick joystick = null!;
    private Image sight = null!;
    private ControlACU? acuControl;
    private int count;

    public bool IsDriving => acuControl is not null;

    public void Init(EntityBase unit)
    {
        // A unit that already carries the component keeps it, so driving it again does not add a
        // second one.
        acuControl = unit.SceneObject.Get<ControlACU>() ?? unit.SceneObject.Add<ControlACU>();
        acuControl.Init(unit);
        count = unit.EABs.Length;
        foreach (var (index, button) in functions.Index())
        {
            button.Visible = index < count;
        }

        SetShown(true);
    }

    public void Recyle()
    {
        // The guard matters because callers end driving without asking whether it is on.
        // IsEntityControl is also raised while a commander's skill is being placed, and an
        // unguarded call would lower it in the middle of that.
        if (acuControl is not null)
        {
            acuControl.End();
            acuControl = null;
            SetShown(false);
        }
    }

    /// <summary>Button 0 fires every weapon, any other the weapon before its number.</summary>
    public void OnFunctiorEnter(int index)
    {
        // With 3 weapons, button 0 orders weapons 0, 1 and 2, button 2 orders weapon 1, and button
        // 4 matches nothing.
        for (var weapon = 0; weapon < count; weapon++)
        {
            if (index == 0 || index == weapon + 1)
            {
                acuControl?.OrderAttackApple(weapon);
            }
        }
    }

    internal static Widget Layout(out USAcuControl panel) => Ui.For(out panel, self => Ui.Box(
        Ui.Icon("crosshair", 56).Tint(Theme.Gold).At(Anchor.Center).As(out self.sight),
        Joystick.Layout(out self.joystick).At(Anchor.BottomLeft, 48, 48),
        Ui.Row([.. Enumerable.Range(0, FireButtons).Select(self.FireButton).Reverse()]).Gap(8).At(Anchor.BottomRight, 48, 48),
        Ui.Backed(Skins.Hint, Ui.Note("WASD 行驶　鼠标瞄准　左键 主武器　右键 副武器").Tint(Theme.Gold)).Pad(Theme.Gap, 4).At(Anchor.Top, 0, 20)));

    protected override void EachFixedStep()
    {
        if (acuControl is not { IsControl: true })
        {
            Recyle();
            return;
        }

        var keys = new Vector2(
            InputSystem.Axis(InputSystem.playerRight, InputSystem.playerLeft),
            InputSystem.Axis(InputSystem.playerUp, InputSystem.playerDown));
        // Keys take precedence over the stick. A zero direction is passed on too, so that letting
        // go reaches the unit as well.
        var direction = keys == Vector2.Zero ? joystick.Direction : keys;
        joystick.Show(direction);
        acuControl.OrderMove(direction);
    }

    protected override void LateFrame()
    {
        sight.Visible = !PlayerControl.GetIsUI();
        sight.ScreenPosition = Input.Pointer;
    }

    // While the player drives, a click fires; it must not also be an order to move.
    private void SetShown(bool isShown) => SceneObject.SetActive(PlayerControl.IsEntityControl = isShown);

    private Button FireButton(int index)
    {
        var button = HudTiles.Command("shell", index == 0 ? "齐射" : $"武器{index}", "向瞄准的位置开火", null).Size(index == 0 ? 128 : 96);
        // Stored by index, so the reversal in Layout changes just the order on screen and puts the
        // salvo button last in the row. The button gets no click action, since Trigger would
        // otherwise fire a second time.
        return functions[index] = (index == 0 ? button.Danger() : button).WithComponent(new Trigger(() => OnFunctiorEnter(index)));
    }

    /// <summary>Fires on the press rather than on the click.</summary>
    private sealed class Trigger(Action pull) : Component, IPressHandler
    {
        public void OnPress(PointerEvent pointer) => pull();
    }
}
