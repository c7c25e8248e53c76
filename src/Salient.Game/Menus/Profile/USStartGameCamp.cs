/*
 * Leads a new player through three pages: choosing an army, a welcome, and the settings. Init
 * resets to the first page; OnClickCampStart and OnClickTip move forward; OnStartGame closes the
 * form after a short delay and then offers the tutorial. FirstArmyLayout must have filled Pages
 * and Armies before Init runs.
 */
namespace Salient.Game.Menus;

/// <summary>A new player's first steps: an army, the first settings, and the offer of the tutorial.</summary>
public sealed class USStartGameCamp : MenuForm
{
    private const float VoicePause = 4;
    private const float FinishSeconds = 1;
    private const float ToastSeconds = 3;

    internal readonly List<(Image Picture, Widget Description)> Armies = [];

    internal Widget[] Pages = [];
    internal Label Heading = null!;
    internal Widget Help = null!;
    internal Button Finish = null!;
    internal Image ChosenPicture = null!;
    internal Label ChosenText = null!;

    /// <summary>
    /// The time before which no further army voice starts.
    /// </summary>
    private double quietUntil;

    /// <summary>
    /// The values are indexes into Pages, so their order is fixed by the layout.
    /// </summary>
    private enum Page
    {
        Army,
        Welcome,
        Settings,
    }

    public override void Init()
    {
        CancelTimedCalls();
        (Finish.Interactable, Help.Visible) = (true, false);
        // No army has the number -1, so all pictures are dimmed and all descriptions hidden.
        ShowArmy(-1);
        Show(Page.Army);
    }

    public void OnClickCamp(int camp)
    {
        ShowArmy(camp);
        // A click at second 10 plays the voice and blocks others until second 14; the selection
        // still changes in between.
        if (Time.Now > quietUntil)
        {
            quietUntil = Time.Now + VoicePause;
            AudioSystem.PlayAuido($"Camp/Camp{camp}");
        }
    }

    public void OnClickCampStart(int camp)
    {
        ServerSystem.ServerNetSendOfCamp(camp);
        (ChosenPicture.Sprite, ChosenText.Text) = (Armies[camp].Picture.Sprite, $"欢迎加入{ArmyTabs.Names[camp]}，指挥官！");
        Show(Page.Welcome);
    }

    public void OnClickTip() => Show(Page.Settings);

    public void OnStartGame()
    {
        Finish.Interactable = false;
        After(FinishSeconds, Close);
    }

    public override void OnClose()
    {
        // Closing by hand within the delay drops the pending Close, and with it the tutorial
        // question.
        CancelTimedCalls();
        base.OnClose();
    }

    private static void StartTutorial()
    {
        UIControlGameMenu.StarGame();
        // StarGame has just opened the level select, so the form is there to be found.
        UIControlGameMenu.Form<USStartGameLeven>()!.OnClickNewPlayer();
    }

    private static void Decline() => UISystem.GetTipDialogue("新手教程在战役中哦！", ToastSeconds);

    private void Close()
    {
        OnClose();
        UISystem.GetTip2().Init(UISystem.TipHead, "是否进行新手教程！新手教程在【战役】、【教程战役】中。共有4关，教学岚烽2最基础的内容。")
            .OnTipEnter(StartTutorial).OnTipCencel(Decline).OnTipClose(Decline);
    }

    private void ShowArmy(int chosen)
    {
        foreach (var (index, army) in Armies.Index())
        {
            army.Picture.Color = index == chosen ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1);
            army.Description.Visible = index == chosen;
        }
    }

    private void Show(Page page)
    {
        Heading.Text = page == Page.Settings ? "Select your preferred Settings" : "Choose your preferred Army";
        foreach (var (index, shown) in Pages.Index())
        {
            shown.Visible = index == (int)page;
        }
    }
}
