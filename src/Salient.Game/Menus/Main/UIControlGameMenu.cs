/*
 * Holds the widgets that MainMenuLayout fills in and keeps them in line with the account.
 * WhenCreated picks the buttons for this edition, then FirstFrame opens the forms that are due,
 * draws the figures and loads deck 0. Later changes come in through Refresh, which redraws the
 * menu and passes the news on to its forms.
 */
namespace Salient.Game.Menus;

/// <summary>The main menu: its buttons, the account's figures, and the forms that open from it.</summary>
public sealed partial class UIControlGameMenu : Singleton<UIControlGameMenu>
{
    /// <summary>The menu's own buttons and figures, without the currency bar.</summary>
    internal Widget Home = null!;
    internal Widget CurrencyBar = null!;
    internal Label Gold = null!;
    internal Label Diamonds = null!;
    internal Label UserName = null!;
    internal Label Level = null!;
    internal Label Experience = null!;
    internal Slider ExperienceBar = null!;
    internal Widget MailBadge = null!;
    internal Widget PassBadge = null!;
    internal Button MailButton = null!;
    internal Button ReconnectButton = null!;
    internal Button DeleteSaveButton = null!;

    /// <summary>The notice opens by itself only once in a run.</summary>
    private static bool isShowWeb;

    /// <summary>Redraws the menu and its forms from the account record. Does nothing while there is no menu.</summary>
    public static void Refresh()
    {
        if (IsInitialized)
        {
            Instance.ShowAccount();
        }
    }

    public static void ShowCurrency(bool isShow) => Instance.CurrencyBar.Visible = isShow;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Screen.RenderScale = 1;
        MailButton.Visible = ReconnectButton.Visible = !GlobalSystem.IsZarvo;
        DeleteSaveButton.Visible = GlobalSystem.IsZarvo;
    }

    protected override void FirstFrame()
    {
        backdropCamera = Camera.Main;
        // Whatever opens later lies further forward. If all conditions hold on the first visit in
        // a run, the room is at the back, then exploits, then seven days, with the notice in
        // front.
        if (MapSystem.GetCombatState() == LoadCombatStateType.CombatRoom)
        {
            StartGameMultiPlayer();
        }

        var account = ServerSystem.GetUserData();
        if (account?.ExploitData.Contains('0') == true)
        {
            OpenExploit();
        }

        if (account?.SevenDataAward == "0")
        {
            OpenSeven();
        }

        ShowAccount();
        if (isShowWeb)
        {
            ServerSystem.ServerNetSendOfAccountInfo();
        }
        else
        {
            isShowWeb = true;
            OpenWeb();
        }

        UISystem.ShowUnreadTips();
        SetUnitCardGroup(0);
    }

    private void ShowAccount()
    {
        Gold.Text = ServerSystem.GetUserOfRmb1();
        Diamonds.Text = ServerSystem.GetUserOfRmb2();
        MailBadge.Visible = ServerSystem.GetUserOfMail().Length > 0;
        // Shown while the pass lags behind the level: pass 7 at level 9 shows it, pass 9 doesn't.
        PassBadge.Visible = Mathc.ToInt(ServerSystem.GetUserOfPassport()) < Mathc.ToInt(ServerSystem.GetUserLevel());

        int needed = ServerSystem.GetUserLevelEXP2();
        UserName.Text = ServerSystem.GetUserName();
        Level.Text = $"Lv {ServerSystem.GetUserLevel()}";
        Experience.Text = $"{ServerSystem.GetUserLevelEXP()}/{needed}";
        // The float operand keeps the fraction: 150 of 600 gives 0.25, where whole numbers would
        // give 0.
        ExperienceBar.Value = Mathc.ToFloat(ServerSystem.GetUserLevelEXP()) / needed;

        // Works on a copy, because a form that opens another one here would reorder the list
        // during the loop.
        foreach (var form in forms.ToArray())
        {
            form.WhenAccountChanged();
        }
    }
}
