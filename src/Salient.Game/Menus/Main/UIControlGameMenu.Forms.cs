/*
 * Makes the menu's forms on demand and keeps them in one list, ordered from back to front. The
 * public Open methods go through the private Open, which sets the currency bar, lets Show find or
 * create the form and bring it forward, and then calls its Init. ShowForm shows or hides a form
 * without calling Init. After each frame's updates, LateFrame reads the list to decide what is
 * drawn. Nearly everything here goes through Instance, so the menu must exist first.
 */
namespace Salient.Game.Menus;

// Making, opening and switching the forms.
public sealed partial class UIControlGameMenu
{
    /// <summary>
    /// Chat, which is built into the menu's canvas, has no entry; looking it up here would throw. A
    /// new form type needs an entry before it can be opened.
    /// </summary>
    private static readonly Dictionary<FormType, string> Templates = new()
    {
        [FormType.SGL] = "StartGame/USStartGameLeven",
        [FormType.SGM] = "StartGame/USStartGameMultiRoom",
        [FormType.SGMP] = "StartGame/USStartGameMultiRoomPlayer",
        [FormType.SGUP] = "StartGame/USStartGameUnitPrepare",
        [FormType.USPVE_1] = "StartGame/USStartGamePVERoom",
        [FormType.PInfo] = "StartGame/USStartGamePlayerInfo",
        [FormType.Task] = "StartGame/USStartGameTask",
        [FormType.Mail] = "StartGame/USStartGameMail",
        [FormType.Seven] = "Active/USActiveSevenDays",
        [FormType.Store] = "Active/USActiveStore",
        [FormType.Adm] = "StartGame/USStartGameAdministrator",
        [FormType.Web] = "StartGame/USStartGameWeb",
        [FormType.WShop] = "StartGame/USStartGameWorkShop",
        [FormType.Camp] = "StartGame/USStartGameCamp",
        [FormType.PVP] = "StartGame/USStartGamePVP",
        [FormType.Evolve] = "StartGame/USStartGameEvolve",
        [FormType.Lead] = "StartGame/USStartGameLead",
        [FormType.Achieve] = "StartGame/USStartGameAchieve",
        [FormType.WarRoad] = "WarRoad/USWarRoad",
        [FormType.MapRun] = "StartGame/USStartGameCustomMapRun",
        [FormType.Exploit] = "Active/USActiveExploit",
        [FormType.Passport] = "Active/USActivePassport",
    };

    /// <summary>From back to front.</summary>
    private readonly List<MenuForm> forms = [];
    /// <summary>
    /// Null until FirstFrame has stored the scene's main camera.
    /// </summary>
    private Camera? backdropCamera;

    /// <summary>Whether a form covers the menu.</summary>
    public static bool IscMainUI => Forms.Any(form => form.SceneObject.ActiveSelf);

    /// <summary>The forms made so far, shown or not.</summary>
    public static IEnumerable<MenuForm> Forms => IsInitialized ? Instance.forms : [];

    /// <summary>The form of a class, if the menu is there and has made it.</summary>
    public static T? Form<T>()
        where T : MenuForm => Forms.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Showing calls WhenShown but not Init, so a form returns with the state it had. Hiding a form
    /// that was never made does nothing beyond setting the currency bar. Chat takes the hiding
    /// branch even when isShow is true, because it has no template.
    /// </summary>
    public static void ShowForm(FormType type, bool isShow, bool isShowCurrency)
    {
        ShowCurrency(isShowCurrency);
        if (isShow && type != FormType.Chat)
        {
            Instance.Show(type);
        }
        else
        {
            Instance.Find(type)?.SceneObject.SetActive(false);
        }
    }

    /// <summary>Opens the level select, and points a player without a deck to the deck editor.</summary>
    public static void StarGame()
    {
        // The form has to be open first: the deck check loads deck 0 through it when no cards are
        // loaded.
        Open(FormType.SGL, showsCurrency: false);
        OfferDeckEditorIfUnarmed();
    }

    public static void StartGameMulti() => Open(FormType.SGM, showsCurrency: false);

    public static void StartGameMultiPlayer() => Open(FormType.SGMP, showsCurrency: false);

    public static void OpenUnitMenu() => Open(FormType.SGUP, showsCurrency: false);

    public static void OpenPVE_1() => Open(FormType.USPVE_1, showsCurrency: false);

    public static void OpenPInfo() => Open(FormType.PInfo, showsCurrency: true);

    public static void OpenTask() => Open(FormType.Task, showsCurrency: true);

    public static void OpenMail() => Open(FormType.Mail, showsCurrency: true);

    public static void OpenSeven() => Open(FormType.Seven, showsCurrency: true);

    public static void OpenStore() => Open(FormType.Store, showsCurrency: true);

    public static void OpenAdm() => Open(FormType.Adm, showsCurrency: true);

    public static void OpenWeb() => Open(FormType.Web, showsCurrency: true);

    public static void OpenWShop() => Open(FormType.WShop, showsCurrency: true);

    public static void OpenCamp() => Open(FormType.Camp, showsCurrency: false);

    public static void OpenPVP() => Open(FormType.PVP, showsCurrency: false);

    public static void OpenEvolve() => Open(FormType.Evolve, showsCurrency: true);

    public static void OpenLead() => Open(FormType.Lead, showsCurrency: true);

    public static void OpenAchieve() => Open(FormType.Achieve, showsCurrency: true);

    public static void OpenWarRoad() => Open(FormType.WarRoad, showsCurrency: false);

    public static void OpenMapRun() => Open(FormType.MapRun, showsCurrency: false);

    public static void OpenExploit() => Open(FormType.Exploit, showsCurrency: false);

    public static void OpenPassport() => Open(FormType.Passport, showsCurrency: true);

    public static void OpenStore(StoreType tab)
    {
        // Opening comes first because it creates the form if needed and runs its Init; only then
        // can the tab be chosen.
        OpenStore();
        Form<USActiveStore>()!.OnClickStore(tab);
    }

    // Nothing of the menu or its 3D scene shows behind a full-screen form, so neither is drawn then. Of dialogs that lie on each
    // other only the front one is, or their shades would add up to black.
    protected override void LateFrame()
    {
        bool isCovered = false;
        bool isFront = true;
        // Walks from front to back. With a full-screen form A at the back and dialogs B and C
        // before it, C gets alpha 1, B gets 0 and A gets 1, and the menu is hidden. Inactive forms
        // are skipped, so they neither cover the menu nor count as the front one.
        for (int i = forms.Count - 1; i >= 0; i--)
        {
            if (forms[i].SceneObject.ActiveSelf)
            {
                isCovered |= forms[i].IsFullScreen;
                forms[i].SceneObject.Require<Widget>().Alpha = isFront || forms[i].IsFullScreen ? 1 : 0;
                isFront = false;
            }
        }

        Home.Visible = !isCovered;
        backdropCamera?.Enabled = !isCovered;
    }

    private static void Open(FormType type, bool showsCurrency)
    {
        ShowCurrency(showsCurrency);
        // WhenShown runs inside Show, so Init can rely on it having finished.
        Instance.Show(type).Init();
    }

    private MenuForm? Find(FormType type) => forms.Find(form => form.FormType == type);

    private MenuForm Show(FormType type)
    {
        // The type is stored on the form because Find searches by it; without it the next opening
        // would create a second copy.
        var form = Find(type) ?? UISystem.Open<MenuForm>(Templates[type]);
        form.FormType = type;
        // Moving the form to the end keeps the list in step with BringToFront, and LateFrame
        // depends on that order. For a new form the removal finds nothing and does no harm.
        forms.Remove(form);
        forms.Add(form);
        form.SceneObject.SetActive(true);
        form.SceneObject.BringToFront();
        form.WhenShown();
        return form;
    }
}
