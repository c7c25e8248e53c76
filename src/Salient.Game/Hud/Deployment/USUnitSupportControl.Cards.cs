namespace Salient.Game.Hud;

// Which cards the bar holds. They are the battle's own copies, so that nothing here uses up the player's deck.
public sealed partial class USUnitSupportControl
{
    private const int MapPopulation = 100;
    private const int LastLevelWithoutDeck = 4;
    private const int ShortestUnitId = 2;
    private const float UnchosenFilterAlpha = 0.6f;

    private readonly List<USUnitSupportItem> unitSupportList = [];
    private EntityType UnitCardGroupType = EntityType.All;
    private int kjs = -1;

    public IReadOnlyList<USUnitSupportItem> Items => unitSupportList;

    public IEnumerable<UnitCardData> UniCardList => unitSupportList.Select(item => item.Card);

    /// <summary>Deals the player's first saved deck.</summary>
    /// <param name="limit">The cards never run out.</param>
    /// <param name="res">The cards are free.</param>
    public void InitUnitCard(bool limit, bool res) => Deal(MapCards.WithRules(SaveFileSystem.LoadCardGroupUnitConfig(0), limit, res));

    /// <summary>Deals a map's own cards, less those that its author got wrong.</summary>
    public void InitUnitCard(string[] cards, string[] numbers, bool limit, bool res) =>
        Deal(MapCards.WithRules(MapCards.Read(cards, numbers), limit, res));

    /// <summary>A custom map's tech option: "1" unlocks every card, "2" offers the tech tree.</summary>
    public void InitKJS(string key)
    {
        if (key == "1")
        {
            UnlockEveryCard();
        }
        else if (key == "2")
        {
            UISystem.CreateKJS(isDefault: false);
            buttonKJS.Visible = true;
        }
    }

    /// <summary>Adds the player's cards of an army that a tech has opened.</summary>
    public void InitUnitKJS()
    {
        var army = CombatSystem.GetKJSofUnit(Camp);
        if (army < 0 || army == kjs)
        {
            return;
        }

        kjs = army;
        Add(EntitySystem.GetUnitDataStrs().Where(ServerSystem.GetUserOfUnitCard).Select(EntitySystem.GetUnitDataRefer)
            .Where(row => row.GetDataInt(EntityDataType.EF) != 1 && row.GetDataInt(EntityDataType.Camp) == army)
            .Select(row => new UnitCardData(row, UnitCardType.Leven)));
    }

    /// <summary>Shows every card's cost, count and lock anew.</summary>
    public void RefreshQX() => unitSupportList.ForEach(item => item.Refresh());

    private static void UnlockEveryCard() => CombatSystem.AddBuff(Camp, "QX=999=0 QX=999=1 QX=999=2");

    private static IEnumerable<UnitCardData> StartingCards()
    {
        var deck = EntitySystem.UnitCardList.Select(card => card.Clone());
        switch (MapSystem.SceneType)
        {
            case LoadSceneType.MapRun when GlobalSystem.CombatCustomSaveUnit:
                return GlobalSystem.WarRoadData.EntityList.Select(card => new UnitCardData(card));
            case LoadSceneType.MapRun:
                return [];
            case LoadSceneType.PVE when GlobalSystem.CombatPvpType == GamePVPType.Rank && GlobalSystem.CombatCampType >= 0:
                return EntitySystem.GetPVPUnitCardGroup().Select(id => new UnitCardData(id));
            case LoadSceneType.Leven when EntitySystem.GameLevenData is { } level:
                var support = level.GetData(GameLevenDataType.SupprotCardGroup).Split(' ').Where(id => id.Length > ShortestUnitId).Reverse()
                    .Select(id => new UnitCardData(EntitySystem.GetUnitDataRefer(id), UnitCardType.Leven));
                return level.GetDataInt(GameLevenDataType.Value) <= LastLevelWithoutDeck ? support : support.Concat(deck);
            default:
                return deck;
        }
    }

    private void Deal(IEnumerable<UnitCardData> cards)
    {
        UISystem.PushAll(unitSupportList, USUnitSupportItem.Path);
        Add(cards);
    }

    private void Add(IEnumerable<UnitCardData> cards)
    {
        foreach (var card in cards)
        {
            unitSupportList.Add(UISystem.GetUI<USUnitSupportItem>(USUnitSupportItem.Path, UnitCardTF));
            unitSupportList[^1].Init(card, this);
        }

        OnGroupUnitCard(UnitCardGroupType);
    }

    // A filter only hides cards, whose queues and cooldowns go on.
    private void OnGroupUnitCard(EntityType type)
    {
        UnitCardGroupType = type;
        foreach (var (kind, button) in buttonUnitCardGroup)
        {
            (button.Selected, button.Alpha) = (kind == type, kind == type ? 1 : UnchosenFilterAlpha);
        }

        unitSupportList.ForEach(item => item.SceneObject.SetActive(type == EntityType.All || item.Card.TypeUnit == type));
        var shown = unitSupportList.Count(item => item.SceneObject.Require<Widget>().Visible);
        noCards.Visible = shown == 0;
        FitCards(unitSupportList.Count);
    }
}
