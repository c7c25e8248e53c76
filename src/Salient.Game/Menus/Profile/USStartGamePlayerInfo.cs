/*
 * Shows the account's id, name, level and experience, and sends gift codes to the server. Init
 * copies the account's values from ServerSystem into the widgets that Layout binds, so the layout
 * has to exist first. Submitting the input and clicking the button both end in OnUserCDK, which
 * tests the text, then the cooldown, and sends only when both pass.
 */
namespace Salient.Game.Menus;

/// <summary>The player's profile, where gift codes are redeemed.</summary>
public sealed class USStartGamePlayerInfo : MenuForm
{
    /// <summary>
    /// Both limits are inclusive, so codes of 4 to 20 characters pass the length test.
    /// </summary>
    private const int ShortestCode = 4;
    private const int LongestCode = 20;
    private const float CooldownSeconds = 3;

    private Label uid = null!;
    private Label userName = null!;
    private Label level = null!;
    private Slider experience = null!;
    private TextField code = null!;
    private double readyAt;

    public override void Init()
    {
        int needed = ServerSystem.GetUserLevelEXP2();
        uid.Text = $"玩家UID：{ServerSystem.GetUserID()}";
        userName.Text = $"玩家昵称：{ServerSystem.GetUserName()}";
        level.Text = $"玩家等级：{ServerSystem.GetUserLevel()}（EXP：{ServerSystem.GetUserLevelEXP()}/{needed}）";
        // Converted to float before the division, so 30 of 120 fills a quarter of the bar instead
        // of rounding down to nothing.
        experience.Value = Mathc.ToFloat(ServerSystem.GetUserLevelEXP()) / needed;
    }

    public void OnUserCDK()
    {
        // A true result from GetStringLegalOfFH4 rejects the code. A code refused here leaves
        // readyAt alone, so it costs no cooldown.
        if (code.Text.Length is < ShortestCode or > LongestCode || Mathc.GetStringLegalOfFH4(code.Text))
        {
            UISystem.GetTip("兑换码无效哦。");
        }
        else if (Time.Now <= readyAt)
        {
            // The cast drops the fraction: with 2.7 seconds left the tip says 2.
            UISystem.GetTip($"等待冷却:{(int)(readyAt - Time.Now)} 秒");
        }
        else
        {
            readyAt = Time.Now + CooldownSeconds;
            ServerSystem.ServerNetSendOfCDK(code.Text);
            code.Text = "";
        }
    }

    [Template("UI/StartGame/USStartGamePlayerInfo")]
    private static SceneObject Layout() => Ui.DialogForm<USStartGamePlayerInfo>("个人信息", 1120, form => Ui.Column(
        Ui.Row(
            Ui.Portrait(out var face).Size(224).Apply(_ => face.Sprite = UISystem.GetUISprite("CombatCommanderMinImage/ID101")),
            Ui.Column(
                Ui.Heading(out form.userName).Plain(),
                Ui.Note(out form.uid).Plain(),
                Ui.Text(out form.level),
                Ui.Progress(out form.experience, Theme.Good)).Gap(12).Justify(Align.Center).Fill()).Gap(32),
        Ui.Strip(
            Ui.Icon("gift", 48).Tint(Theme.Gold),
            Ui.Input(out form.code, "输入兑换码").Apply(field => field.Submitted = _ => form.OnUserCDK()),
            Ui.Button("兑换", form.OnUserCDK).Primary().Width(200)).Pad(Theme.Gap)).Gap(Theme.Margin));
}
