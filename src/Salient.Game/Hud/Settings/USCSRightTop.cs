namespace Salient.Game.Hud;

/// <summary>The top right corner of the classic HUD: the clock and frame rate, the way to the settings and the way out.</summary>
public sealed class USCSRightTop : Component
{
    private const float RepairOfferDelay = 2;

    internal Widget ControlToolTip = null!;

    private readonly BattleClock clock = new(measuringSeconds: 0.2f);
    private readonly FrameRateGuard guard = new();
    private Label FPS_Text = null!;
    private Button ButtonRepairNet = null!;
    private bool isRepairNet;

    public bool IsRepairNetShow => ButtonRepairNet.Visible;

    public static void OnSet() => UISystem.CSS?.OpenSet(true);

    public static void OnExitGame() => UISystem.GetTip2().Init("退出游戏！", "是否退出游戏，奖励收益将视为放弃").OnTipEnter(() =>
    {
        UISystem.CSS?.OpenSet(false);
        CombatControl.LeaveBattle();
    });

    /// <summary>Offers the repair button while a result is on its way to the server, if the answer is slow.</summary>
    public void OnShowRepairNet(bool show)
    {
        isRepairNet = show;
        if (show)
        {
            After(RepairOfferDelay, () => ButtonRepairNet.Visible = isRepairNet);
        }
        else
        {
            ButtonRepairNet.Visible = false;
        }
    }

    internal static Widget Layout(out USCSRightTop corner) => Ui.For(out corner, self => Ui.Column(
            Ui.Row(
                Ui.Glass(Ui.Icon("clock", 26).Tint(Theme.Brass), Ui.Text(out self.FPS_Text, "0:00").Bold().Fill())
                    .Horizontal().Pad(12, 0).Width(220),
                CornerButtons()).Gap(8).Justify(Align.End),
            Ui.Column().Gap(8).AlignItems(Align.End).As(out self.ControlToolTip))
        .Gap(8).At(Anchor.TopRight, HudTiles.Margin, HudTiles.Margin));

    /// <summary>The ways to the settings and out of the battle, which the card layer has too.</summary>
    internal static Widget CornerButtons() => Ui.Row(
        HudTiles.Corner("edit", "返回编辑器", USMapEditControl.Open).Apply(button => button.Visible = USMapEditControl.IsTestRun),
        HudTiles.Corner("settings", "设置", OnSet),
        HudTiles.Corner("exit", "退出战斗", OnExitGame)).Gap(8).Justify(Align.End);

    /// <summary>The repair button lies over the layers, since a card battle needs it as much as a classic one.</summary>
    internal Widget RepairButton() =>
        Ui.Button("修复卡关", OnOrderRepairNet).Danger().WithIcon("wrench").At(Anchor.Top, 0, 144).Hidden().As(out ButtonRepairNet);

    protected override void EachFrame()
    {
        if (clock.CountFrame())
        {
            (GlobalSystem.FPS, FPS_Text.Text) = (clock.FPS, clock.Text);
            guard.Sample(clock.FPS);
        }
    }

    private static void OnOrderRepairNet() => UISystem.GetTip2()
        .Init("修复卡关Bug！", "此按钮会进行重连，并进行结算，请确保所有任务目标已经完成，否则直接会失败！（如果没有反应，说明失败了，重启吧…）")
        .OnTipEnter(CombatControl.OrderGameOverOfReCon);
}
