/*
 * Builds the login scene's widget tree and, while doing so, fills the widget fields of
 * USControlUserLogin through out arguments, so that its handlers have real widgets to work on.
 * Build stacks the sign panel and the loading panel in one column; that screen's FirstFrame then
 * shows one and hides the other.
 */
namespace Salient.Game.Online;

/// <summary>The canvas of the login scene.</summary>
public static class LoginLayout
{
    private const float PanelWidth = 640;
    private const float CaptionWidth = 72;

    public static Widget Build() => Ui.For<USControlUserLogin>(login => Ui.Canvas(
        Ui.Picture(Patterns.FadeRight).Stretched().Tint(Theme.Ink.WithAlpha(0.86f)).Width(1100).Dock(Edge.Left),
        Ui.Column(Brand.Logo().Justify(Align.Center), SignPanel(login), LoadingPanel(login)).Gap(40).Width(PanelWidth).At(Anchor.Left, 96),
        Ui.Note($"版本 {NetUser.Game_Versions}").Outlined().At(Anchor.BottomLeft, 32, 24)));

    /// <summary>
    /// Login and registration share this panel, and USControlUserLogin.Refresh picks what is seen
    /// by visibility. Of the four buttons in the row, plain login shows the first two, Sign the
    /// last two, and SignCustom only ToLogin.
    /// </summary>
    private static Widget SignPanel(USControlUserLogin login) => Ui.Backed(
        Skins.Ornate,
        Ui.SectionHeading(Ui.Heading(out login.Heading)),
        Ui.Field("UID", Ui.Input(out login.Uid, "6-14位字母或数字"), CaptionWidth).As(out login.UidRow),
        Ui.Field("昵称", Ui.Input(out login.Nickname, "请输入昵称").WithComponent(new FunctionPBC()), CaptionWidth).As(out login.NameRow),
        Ui.Field("密码", Ui.Input(out login.Password, "请输入密码", TextKind.Password), CaptionWidth).As(out login.PasswordRow),
        Ui.Button("登录", out login.LogIn).Primary().Large(),
        Ui.Button("注册", out login.Register).Primary().Large(),
        Ui.Row(
            Ui.Button("注册账号", out login.ToRegistration).Fill(),
            Ui.Button("一键注册", out login.OneClick).Fill(),
            Ui.Button("返回登录", out login.ToLogin).Fill(),
            Ui.Button("自定义注册", out login.ToCustomRegistration).Fill())).Gap(Theme.Margin).Pad(40).Blocking().As(out login.SignPanel);

    private static Widget LoadingPanel(USControlUserLogin login) =>
        Ui.Column(Ui.Progress(out login.LoadingBar), Ui.Text("正在集结部队……").Outlined().Centered()).Pad(48, 0).As(out login.LoadingPanel);
}
