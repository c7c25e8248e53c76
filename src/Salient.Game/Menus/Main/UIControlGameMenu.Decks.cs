namespace Salient.Game.Menus;

// The deck chosen for the next battle. It stays readable after the menu's scene has gone.
public sealed partial class UIControlGameMenu
{
    private static string unitCardCommander = "";
    private static List<string>? unitCardNameList;

    public static string UnitCardCommander => unitCardCommander;

    public static List<UnitCardData> UnitCardList { get; private set; } = [];

    /// <summary>The names of the five decks.</summary>
    public static List<string> UnitCardNameList => unitCardNameList ?? [];

    public static int UnitCardSelectIndex { get; private set; }

    /// <summary>Loads a saved deck and makes it the deck of the next battle.</summary>
    public static void SetUnitCardGroup(int cardGroupIndex)
    {
        GlobalSystem.CombatPlayerCardIndex = UnitCardSelectIndex = cardGroupIndex;
        SetUnitCardGroup();
    }

    /// <summary>Loads the chosen deck anew.</summary>
    public static void SetUnitCardGroup()
    {
        UnitCardList = SaveFileSystem.LoadCardGroupUnitConfig(UnitCardSelectIndex);
        SaveFileSystem.LoadUnitCardCommanderConfig(ref unitCardCommander, UnitCardSelectIndex);
        SaveFileSystem.LoadUnitCardGroupNameConfig(ref unitCardNameList);
        EntitySystem.SetUnitCardGroup(UnitCardList, unitCardCommander, UnitCardSelectIndex);

        // An empty deck has just been given the starting commander.
        unitCardCommander = EntitySystem.UnitCardCommander;
    }

    /// <summary>Takes note of a deck that the deck editor has loaded and made current itself.</summary>
    public static void SetUnitCardGroup(int cardGroupIndex, string commanderName, List<string> names, List<UnitCardData> list)
    {
        GlobalSystem.CombatPlayerCardIndex = UnitCardSelectIndex = cardGroupIndex;
        (unitCardCommander, unitCardNameList, UnitCardList) = (commanderName, names, list);
    }

    private static void OfferDeckEditorIfUnarmed()
    {
        if (UnitCardList.Count == 0)
        {
            Form<USStartGameLeven>()?.Deck.InitUnitCardGroup(0);
        }

        if (UnitCardList.Count > 0 || ServerSystem.GetUserOfUnitCard().Length == 0)
        {
            return;
        }

        UISystem.GetTip2().Init("有可装备的卡片！", "没有配置部队，建议到部队那去配置下。", "前往部队", "不要").OnTipEnter(() =>
        {
            ShowForm(FormType.SGL, false, true);
            OpenUnitMenu();
        });
    }
}
