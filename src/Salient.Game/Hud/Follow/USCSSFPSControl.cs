/*
 * Lays out the close follow view and switches hand driving on and off. The drive button is created
 * here but handed to the unit panel, which places it beside its orders; the reference kept here
 * lets each frame update it. OnDrive starts the driving panel on the camera's target or ends it,
 * and leaving the view ends driving before the camera lets go of the target.
 */
namespace Salient.Game.Hud;

/// <summary>The layer of the close follow view: the way back, the eye's height and distance, and the switch for driving by hand.</summary>
public sealed class USCSSFPSControl : Component
{
    private USAcuControl driving = null!;
    private Button drive = null!;

    /// <summary>Driving is no part of the lock-step, so it is for battles played alone.</summary>
    private static bool MayDrive => !GameControl.IscGameNet && CameraControl.Target is { Type: not EntityType.Build };

    public void EndDriving() => driving.Recyle();

    internal static Widget Layout(out USCSSFPSControl layer) => Ui.For(out layer, self => Ui.Box(
        Ui.Glass(
                ViewSlider("高度", 1, 6, CameraControl.UsualFPSHeight, value => CameraControl.FPSHeight = value),
                ViewSlider("距离", 0, 6, CameraControl.UsualFPSForward, value => CameraControl.FPSForward = value))
            .Gap(0).Pad(Theme.Gap, 4).Width(360).At(Anchor.TopLeft, HudTiles.Margin, HudTiles.Margin),
        Ui.Row(HudTiles.Corner("menu", "显示指挥界面", OnMode), HudTiles.Corner("close", "退出近身视角", self.OnExit))
            .Gap(8).At(Anchor.TopRight, HudTiles.Margin, HudTiles.Margin),
        USAcuControl.Layout(out self.driving).Hidden(),
        USCSSFPSUnitControl.Layout(HudTiles.Command("steering", "手动驾驶", "亲手驾驶并开火；再按一次结束", self.OnDrive).As(out self.drive))
            .At(Anchor.Bottom, 0, HudTiles.Margin)));

    protected override void EachFrame()
    {
        // Polled rather than set in OnDrive, because the driving panel can also end by itself when
        // its unit is no longer under control.
        drive.Visible = MayDrive;
        drive.Selected = driving.IsDriving;
        drive.Caption!.Text = driving.IsDriving ? "结束驾驶" : "手动驾驶";
    }

    private static void OnMode() => UISystem.ShowUI(USControlStateSystem.LayerBaseType.Main);

    private static Widget ViewSlider(string caption, float min, float max, float usual, Action<float> changed)
    {
        // The usual value is set silently and before the handler is attached, so building the
        // slider does not write to the camera; moving it does.
        Ui.Slider(out var slider, min, max).Named(caption).SetSilently(usual);
        slider.Changed = changed;
        return Ui.Field(caption, slider, captionWidth: 56);
    }

    private void OnExit()
    {
        EndDriving();
        CameraControl.SetFollowTarget(CameraFollowMode.Null, null);
    }

    private void OnDrive()
    {
        // Ending comes first and does not ask MayDrive, so driving can be stopped even after the
        // target is gone. MayDrive fails on a null target, which is why Init below can take it as
        // present.
        if (driving.IsDriving)
        {
            EndDriving();
        }
        else if (MayDrive)
        {
            driving.Init(CameraControl.Target!);
        }
    }
}
