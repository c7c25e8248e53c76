/*
 * Keeps the choice of army and deck for a ranked match in GlobalSystem.CombatCampType and
 * CombatPvpCampIndex, which the rest of the program reads. Tab and deck presses both end in
 * Choose, which stores the pair and redraws the chooser from it. LoadChoice restores the saved
 * pair at Init, and SaveChoice writes it back together with the toggle. Tabs, button rows and
 * Armies share one index order, so they must be changed together.
 */
namespace Salient.Game.Menus;

// Choosing the army and deck of the next match: one of the ranked decks, or one of the player's own.
public sealed partial class USStartGamePVP
{
    /// <summary>In the order of the chooser's tabs. All stands for the player's own decks.</summary>
    internal static readonly EntityUnitCardCampType[] Armies =
        [EntityUnitCardCampType.Gem, EntityUnitCardCampType.Sov, EntityUnitCardCampType.Usa, EntityUnitCardCampType.All];

    /// <summary>The setting that holds "army,deck,whether the chooser opens before a match".</summary>
    private const string ChoiceKey = "UserPvpUnitCard";

    /// <summary>
    /// Bounds the deck index for the All tab, so 0 to 4 are valid. The other armies are bounded by
    /// their rows in the ranked deck table.
    /// </summary>
    private const int OwnDecks = 5;
    private const float UnchosenAlpha = 0.7f;

    internal Widget Chooser = null!;
    internal TabBar ArmyTabs = null!;
    internal Toggle UCardToggleTip = null!;
    internal DeckPreview Deck = null!;
    internal Image ChosenPicture = null!;
    internal Image ChosenEmblem = null!;
    internal Label ChosenName = null!;

    /// <summary>The deck buttons of each army of <see cref="Armies"/>.</summary>
    internal Button[][] UCardLists = [];

    /// <summary>The next press of the start button opens the chooser instead.</summary>
    private bool isTip = true;

    private static bool UsesOwnDeck => GlobalSystem.CombatCampType == EntityUnitCardCampType.All;

    /// <summary>An army's rows of the ranked deck table, in order.</summary>
    internal static DataPacket[] DecksOf(EntityUnitCardCampType army) =>
    [
        .. EntitySystem.GetPVPCardGroupDataStr()
            .Where(id => id.StartsWith($"ID{(int)army}", StringComparison.Ordinal))
            .Select(EntitySystem.GetPVPCardGroupRefer),
    ];

    public void OnUnitCard()
    {
        Chooser.Visible = true;
        RefreshCampType();
    }

    /// <summary>
    /// Keeps the deck index when the new army has a deck at that position, and otherwise falls back
    /// to deck 0. With index 4 from the own decks, an army of three rows gets deck 0.
    /// </summary>
    public void OnClickCamp(EntityUnitCardCampType camp) =>
        Choose(camp, DeckExists(camp, GlobalSystem.CombatPvpCampIndex) ? GlobalSystem.CombatPvpCampIndex : 0);

    public void OnClickCampButton(int Index)
    {
        Choose(GlobalSystem.CombatCampType, Index);
        SaveChoice();
    }

    /// <summary>
    /// Hooks the tabs, the preview and the toggle to the handlers. A press on a deck in the preview
    /// takes the same path as OnClickCampButton.
    /// </summary>
    protected override void WhenCreated()
    {
        base.WhenCreated();
        ArmyTabs.Chosen = tab => OnClickCamp(Armies[tab]);
        Deck.Chosen = OnClickCampButton;
        UCardToggleTip.Changed = _ => SaveChoice();
    }

    /// <summary>
    /// Rejects an army without a tab, such as Pol, before looking at the index, because
    /// RefreshCampType needs a tab and a button row for the army.
    /// </summary>
    private static bool DeckExists(EntityUnitCardCampType army, int index) =>
        Armies.Contains(army) && index >= 0 && index < (army == EntityUnitCardCampType.All ? OwnDecks : DecksOf(army).Length);

    private void LoadChoice()
    {
        string[] parts = SaveFileSystem.LoadPrefsVault(ChoiceKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        // Only a stored "0" turns the tip off, so a missing third part leaves it on.
        isTip = parts.ElementAtOrDefault(2) != "0";
        // Changed is hooked to SaveChoice, so a notification here would store the selection in
        // GlobalSystem before the loaded one has been applied.
        UCardToggleTip.SetSilently(isTip);
        // A text with only an army means deck 0. An empty text, a part that is no number or a deck
        // that does not exist leads to the first army and its first deck.
        if (int.TryParse(parts.ElementAtOrDefault(0), out int army)
            && int.TryParse(parts.ElementAtOrDefault(1) ?? "0", out int deck)
            && DeckExists((EntityUnitCardCampType)army, deck))
        {
            Choose((EntityUnitCardCampType)army, deck);
        }
        else
        {
            Choose(Armies[0], 0);
        }
    }

    private void SaveChoice() => SaveFileSystem.SavePrefsVault(
        ChoiceKey, $"{(int)GlobalSystem.CombatCampType},{GlobalSystem.CombatPvpCampIndex},{Mathc.BoolToInt(UCardToggleTip.IsOn)}");

    private void Choose(EntityUnitCardCampType army, int deck)
    {
        (GlobalSystem.CombatCampType, GlobalSystem.CombatPvpCampIndex) = (army, deck);
        if (UsesOwnDeck)
        {
            Deck.InitUnitCardGroup(deck);
        }

        RefreshCampType();
    }

    /// <summary>
    /// Draws from GlobalSystem alone, so the selection must be stored before the call.
    /// </summary>
    private void RefreshCampType()
    {
        var (army, deck) = (GlobalSystem.CombatCampType, GlobalSystem.CombatPvpCampIndex);
        ArmyTabs.Show(Array.IndexOf(Armies, army));
        foreach (var (index, button) in UCardLists[ArmyTabs.Current].Index())
        {
            (button.Selected, button.Alpha) = (index == deck, index == deck ? 1 : UnchosenAlpha);
        }

        string[] units = UsesOwnDeck ? [.. UIControlGameMenu.UnitCardList.Select(card => card.ID)] : EntitySystem.GetPVPUnitCardGroup();
        // The unit with the most HP represents the deck, and the first one wins a tie: of 300, 900
        // and 900 it is the second. An empty deck gives null and clears the picture.
        string? pride = units.MaxBy(id => EntitySystem.GetUnitDataRefer(id).GetDataInt(EntityDataType.HP));
        ChosenPicture.Sprite = pride is null ? null : UISystem.GetUISprite($"UnitImageHor/{pride}");
        ChosenEmblem.Sprite = UsesOwnDeck ? Icons.Get("cards") : Icons.Army(army);
        ChosenName.Text = UsesOwnDeck ? UIControlGameMenu.UnitCardNameList[deck] : DecksOf(army)[deck].GetData("Name");
    }
}
