/*
 * Drives the login screen over the widgets that LoginLayout fills in. Refresh switches the single
 * panel between login and registration; the buttons lead to OnLogin and OnSign, which check the
 * inputs, then pass their message through Connect so that it leaves only over a connection.
 * ServerNetSign and ServerNetLogin take up the server's replies, the first by refilling the inputs
 * and perhaps logging in, the second by loading the main menu. When GlobalSystem.IsZarvo is set,
 * the inputs are skipped and FirstFrame sends the login once the loading bar is full.
 */
namespace Salient.Game.Online;

public enum UserLoginStateType
{
    Login,

    /// <summary>Registration with only a uid to choose.</summary>
    Sign,
    SignCustom,

    /// <summary>One-click registration.</summary>
    Auto,
}

/// <summary>The login screen. Stand-alone it logs in by itself; online the player logs in or registers.</summary>
public sealed class USControlUserLogin : Singleton<USControlUserLogin>
{
    private const float AutoLoginSeconds = 2;

    internal Widget SignPanel = null!;
    internal Widget LoadingPanel = null!;
    internal Slider LoadingBar = null!;
    internal Label Heading = null!;
    internal Widget UidRow = null!;
    internal Widget NameRow = null!;
    internal Widget PasswordRow = null!;
    internal TextField Uid = null!;
    internal TextField Nickname = null!;
    internal TextField Password = null!;
    internal Button LogIn = null!;
    internal Button Register = null!;
    internal Button ToRegistration = null!;
    internal Button ToLogin = null!;
    internal Button ToCustomRegistration = null!;
    internal Button OneClick = null!;

    public void Refresh(UserLoginStateType state)
    {
        // Auto does not count as registering, so the login inputs stay in view behind the
        // question.
        bool registering = state is UserLoginStateType.Sign or UserLoginStateType.SignCustom;
        Heading.Text = registering ? "注册账号" : "账号登录";
        UidRow.Visible = Register.Visible = ToLogin.Visible = registering;
        LogIn.Visible = ToRegistration.Visible = OneClick.Visible = !registering;
        ToCustomRegistration.Visible = state == UserLoginStateType.Sign;
        // Sign hides these two rows but their inputs still count: SuggestCredentials fills them
        // below, and OnSign checks and sends them.
        NameRow.Visible = PasswordRow.Visible = state != UserLoginStateType.Sign;
        if (registering)
        {
            SuggestCredentials();
        }
        else if (state == UserLoginStateType.Auto)
        {
            UISystem.GetTip2().Init("一键注册！", "一键注册会重新注册账号，如果已有账号，请记住昵称密码！").OnTipEnter(() =>
            {
                Uid.Text = RandomIdentity.GetRandUID();
                SuggestCredentials();
                OnSign();
            });
        }
    }

    public void OnLogin()
    {
        if (Accept(LoginRules.CheckLogin(Nickname.Text, Password.Text)))
        {
            // Copied now because the connection may come later, when the player may have changed
            // the inputs.
            var (name, password) = (Nickname.Text.Trim(), Password.Text.Trim());
            Connect(() => SendLogin(name, password));
        }
    }

    public void OnSign()
    {
        if (Accept(LoginRules.CheckRegistration(Uid.Text, Nickname.Text, Password.Text)))
        {
            string account = $"{Uid.Text.Trim()},{Nickname.Text.Trim()},{Password.Text.Trim()}";
            Connect(() =>
            {
                ServerSystem.Send(new(NetProtBAccountType.Sign, 0, $"{NetUser.Game_Versions},{account}"));
                // Emptied only once the request is out; ServerNetSign fills the inputs again from
                // the server's answer.
                Clear(LoginInputs.All);
            });
        }
    }

    /// <summary>The server has registered the account; its text names the uid, nickname and password after a first field.</summary>
    public void ServerNetSign(string text, bool isLogin)
    {
        // Skip drops the first field and Zip pairs the rest in order: "1,abc123,Tom,secret" puts
        // abc123 in Uid, Tom in Nickname and secret in Password. A shorter text leaves the later
        // inputs as they are.
        foreach (var (input, value) in new[] { Uid, Nickname, Password }.Zip(text.Split(',').Skip(1)))
        {
            input.Text = value;
        }

        if (isLogin)
        {
            OnLogin();
        }
    }

    public void ServerNetLogin() => MapSystem.LoadScene(MapSystem.MainMenu, LoadSceneType.UI);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        LogIn.Clicked = OnLogin;
        Register.Clicked = OnSign;
        ToRegistration.Clicked = () => Refresh(UserLoginStateType.Sign);
        ToLogin.Clicked = () => Refresh(UserLoginStateType.Login);
        ToCustomRegistration.Clicked = () => Refresh(UserLoginStateType.SignCustom);
        OneClick.Clicked = () => Refresh(UserLoginStateType.Auto);
        // Looked up at the moment of submitting, so the key follows whichever of the two buttons
        // Refresh has left visible.
        Password.Submitted = _ => (LogIn.Visible ? LogIn : Register).Clicked?.Invoke();
    }

    protected override void FirstFrame()
    {
        (SignPanel.Visible, LoadingPanel.Visible) = (!GlobalSystem.IsZarvo, GlobalSystem.IsZarvo);
        Refresh(UserLoginStateType.Login);
        After(0, ExampleMaps.CopyOncePerVersion);
        if (!GlobalSystem.IsZarvo)
        {
            // Connects ahead of time, with nothing to send yet.
            Connect(then: null);
            return;
        }

        NetUser.Instance.StartGameInternetZarvo();
        RandomIdentity.FillInWhatIsMissing();
        // The login needs the name that FillInWhatIsMissing has just settled, and goes out when
        // the bar is full, after two seconds.
        LoadingBar.ValueTo(1, AutoLoginSeconds).Then(() => SendLogin(GlobalSystem.ZarvoName, LaunchSettings.Current.AutoLoginPassword));
    }

    private static void SendLogin(string name, string password) =>
        ServerSystem.Send(new(NetProtBAccountType.Login, 0, $"{NetUser.Game_Versions},{name},{password}"));

    /// <summary>
    /// Makes sure of a connection before a request goes out, and tells the player when there is none to be had. While it is being
    /// made, the screen goes on answering; a later request starts a new attempt in place of this one, and only its own goes out.
    /// </summary>
    private void Connect(Action? then)
    {
        var client = NetUser.Instance;
        if (client.IsConnected)
        {
            then?.Invoke();
            return;
        }

        client.ServerConnect(this, isConnected =>
        {
            if (!isConnected)
            {
                UISystem.GetTip("无法连接服务器，请检查网络后重试！");
                return;
            }

            // A fresh connection is started up before the waiting request uses it; the early
            // return above skips this for one that already stands.
            client.StartGameInternet();
            then?.Invoke();
        });
    }

    /// <summary>
    /// A drawn name just fits the limit of 12: two characters, six letters and four digits of the
    /// date.
    /// </summary>
    private void SuggestCredentials() =>
        (Nickname.Text, Password.Text) = (RandomIdentity.GetRandName(), LaunchSettings.Current.OneClickPassword);

    private bool Accept(LoginRefusal? refusal)
    {
        if (refusal is not null)
        {
            UISystem.GetTip(refusal.Message, "提示");
            Clear(refusal.Inputs);
        }

        return refusal is null;
    }

    private void Clear(LoginInputs inputs)
    {
        Uid.Text = inputs.HasFlag(LoginInputs.Uid) ? "" : Uid.Text;
        Nickname.Text = inputs.HasFlag(LoginInputs.Nickname) ? "" : Nickname.Text;
        Password.Text = inputs.HasFlag(LoginInputs.Password) ? "" : Password.Text;
    }
}
