/*
 * Applies the map's player rows to the battle and prepares the cards, techs and commander the user
 * gets. LoadDataOfEventBase needs the support points in Battle.CCSC, so their step has to come
 * first. Camps and game type are written at once, but work that needs the HUD or the units is put
 * off: whenLoaded runs in LoadComplete, whenUnitsAreReady later in LoadCompleted. Neither list
 * runs if a loading step has failed.
 */
namespace Salient.Game.Battle;

// The map's players, and what it offers the user: cards, techs and a commander.
public sealed partial class CombatCustomMapGenerateControl
{
    private const string OwnCommander = "1";
    private const string FixedCommander = "2";

    /// <summary>
    /// Reads global state that LoadDataOfEventBase sets, so it holds for this map only after that
    /// assignment.
    /// </summary>
    private static bool IsCardBattle => GlobalSystem.GameType == GamePMType.RTT;

    private void LoadDataOfEventBase(string text)
    {
        var sides = MapSides.Parse(text);
        // Throws on malformed rows before any global is touched.
        var camps = new MapCamps(sides, Battle.CCSC);
        PlayerControl.ControlCamp = camps.ControlCamp;
        // Teams is indexed by camp number, with entry 0 for no camp, so no offset is needed.
        PlayerControl.ControlCampTeam = camps.Teams[(int)camps.ControlCamp];
        TransferControl.Instance.InitESC(camps.Support, camps.CameraPoints);
        UnitSystem.InitUnitList(camps.Teams);
        foreach (var computer in camps.Computers)
        {
            whenUnitsAreReady.Add(() => CombatControl.InitCampCpu(computer));
        }

        // Has to precede OfferCards, which reads IsCardBattle straight away to choose between the
        // decks.
        GlobalSystem.GameType = sides.IsCardBattle ? GamePMType.RTT : GamePMType.RTS;
        OfferCards(sides);
        OfferTechs(sides.TechMode);
        OfferCommander(sides);
    }

    private void OfferCards(MapSides sides)
    {
        var (mode, limited, free) = (sides.CardMode, sides.LimitsCards, sides.FreeCards);

        // A card level lets the player bring a deck in place of the level's own cards.
        var bringsDeck = IsCardBattle && !GlobalSystem.levelRTTPrefCardUnitCard && EntitySystem.UnitCardList.Count > 0;
        // A map with PrefCard in an RTS battle fails this test and deals its own cards below; a
        // mode that is neither SelfCard nor PrefCard deals nothing.
        if (mode == CombatCustomUnitCarType.SelfCard || (mode == CombatCustomUnitCarType.PrefCard && bringsDeck))
        {
            whenLoaded.Add(() => DealOwnDeck(limited, free));
        }
        else if (mode == CombatCustomUnitCarType.PrefCard)
        {
            whenLoaded.Add(() => DealCards(sides.Cards, sides.CardCounts, limited, free));
        }
    }

    private static void DealOwnDeck(bool limited, bool free)
    {
        if (IsCardBattle)
        {
            USCSSRTTControl.Instance.SControl.InitUnitCard(limited, free);
        }
        else
        {
            UISystem.CSS!.USC.InitUnitCard(limited, free);
        }
    }

    private static void DealCards(string[] unitIds, string[] counts, bool limited, bool free)
    {
        if (IsCardBattle)
        {
            USCSSRTTControl.Instance.SControl.InitUnitCard(unitIds, counts);
        }
        else
        {
            UISystem.CSS!.USC.InitUnitCard(unitIds, counts, limited, free);
        }
    }

    private void OfferTechs(string mode)
    {
        // Any other mode queues nothing and leaves the techs as they are.
        if (mode is "1" or "2")
        {
            whenLoaded.Add(() => UISystem.CSS!.USC.InitKJS(mode));
        }
    }

    private void OfferCommander(MapSides sides)
    {
        // A map without this field leaves IsCommander untouched.
        if (!sides.Has(MapSidesField.CommanderMode))
        {
            return;
        }

        // A fixed commander is switched on only once the HUD stands, so that it does not first put up the player's own.
        TransferControl.Instance.IsCommander = sides.CommanderMode == OwnCommander;
        // With an id the game lacks, nothing is queued and IsCommander stays false, so the map
        // loads on without its commander.
        if (sides.CommanderMode == FixedCommander && EntitySystem.HasCommander(sides.CommanderId))
        {
            whenLoaded.Add(() => InstallCommander(sides.CommanderId));
        }
    }

    private static void InstallCommander(string id)
    {
        TransferControl.Instance.IsCommander = true;
        if (IsCardBattle)
        {
            USCSSRTTControl.Instance.CControl.InitCommander(id);
        }
        else
        {
            UISystem.CSS!.LB.InitCommander(id);
        }
    }
}
