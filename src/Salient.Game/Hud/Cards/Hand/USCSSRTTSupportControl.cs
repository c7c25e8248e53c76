namespace Salient.Game.Hud;

/// <summary>A card battle's hand. This part deals it, and keeps the purse and the population in view.</summary>
public sealed partial class USCSSRTTSupportControl : Component
{
    /// <summary>What the commander and the purse leave free of the narrowest screen.</summary>
    private const float HandWidth = 1488;

    private const float CardGap = 6;
    private const float WidestCard = 136;
    private const float LowCardHeight = 124;
    private const int MostCardsInRow = 12;
    private const int BasePopulation = 100;
    private const int LeastPopulation = 50;
    private const int MostPopulation = 400;
    private const float NearTheLimit = 0.8f;

    internal Widget ContentTF = null!;
    internal ResourceGauge Population = null!;
    internal ResourceGauge CommandPoints = null!;
    internal ResourceGauge Oil = null!;

    private readonly List<USCSSRTTSupportItem> unitSupportList = [];

    public IReadOnlyList<USCSSRTTSupportItem> Cards => unitSupportList;

    public int popMax { get; private set; }

    public int pop { get; private set; }

    /// <summary>Whether the cards show what population they take, as they do near the limit.</summary>
    public bool IsShowPop { get; private set; }

    private static CombatData Purse => ServerCombatSystem.CombatData;

    public void Init()
    {
        Population.SceneObject.SetActive(false);
        TFTip.Visible = false;
        InitPop();
    }

    public void InitPop() => popMax = Math.Clamp(
        BasePopulation + (ResearchLine.Population.StepsResearched() * GlobalSystem.GameCombatEvolvePop), LeastPopulation, MostPopulation);

    /// <summary>Deals the player's own deck.</summary>
    public void InitUnitCard(bool limit, bool res) => Deal(MapCards.WithRules(DeckOrSaved(0), limit, res));

    /// <summary>Deals the first card of the player's deck, and then the map's cards. These never run out, whatever their counts.</summary>
    public void InitUnitCard(string[] cards, string[] numbers) =>
        Deal([.. DeckOrSaved(GlobalSystem.CombatPlayerCardIndex).Take(1), .. MapCards.Read(cards, numbers)]);

    public bool GetPopIsOK(string id) => popMax >= pop + PopulationOf(id);

    /// <summary>Whether so many of a unit fit under the population limit and can be paid for.</summary>
    public bool GetBuildIsOK(string id, bool isTip, int number)
    {
        if (popMax < pop + (number * PopulationOf(id)))
        {
            Population.SceneObject.SetActive(true);
            IsShowPop = true;
            OfferPopulationOnce();
            Refuse(Population, "人口不足", isTip);
            return false;
        }

        return GetOperateIsOK(number * CombatSystem.GetKJSofRes1(id), number * CombatSystem.GetKJSofRes2(id), isTip);
    }

    /// <summary>Whether a cost can be paid. What is short flashes.</summary>
    public bool GetOperateIsOK(int res1, int res2, bool isTip)
    {
        if (Purse.ResCom < res1)
        {
            Refuse(CommandPoints, "补给不足", isTip);
        }

        if (Purse.ResOil < res2)
        {
            Refuse(Oil, "油料不足", isTip);
        }

        return Purse.GetSupportUnit(res1, res2);
    }

    public void RefreshState()
    {
        pop = UnitSystem.PopulationOf(PlayerControl.ControlCamp);
        IsShowPop &= pop >= NearTheLimit * popMax;
        Population.Text = $"{pop}/{popMax}";
        CommandPoints.Show(Purse.ResCom, USCSSRTTControl.Instance.ResAdds);
        Oil.Show(Purse.ResOil, USCSSRTTControl.Instance.ResAdds);
        foreach (var card in unitSupportList)
        {
            var row = EntitySystem.GetUnitDataRefer(card.ID);
            card.RefreshCardCD(MathF.Min(
                ShareOf(row.GetDataF(EntityDataType.Res1), Purse.ResCom),
                ShareOf(row.GetDataF(EntityDataType.Res2), Purse.ResOil)));
        }

        static float ShareOf(float cost, float owned) => cost > 0 ? owned / cost : 1;
    }

    public void RefreshItemState() => unitSupportList.ForEach(card => card.OnAnimClickCancel());

    protected override void WhenCreated()
    {
        Array.ForEach(Operates, button => button.Init(this));
        BindOffers();
    }

    private static List<UnitCardData> DeckOrSaved(int savedDeck) =>
        EntitySystem.UnitCardList is { Count: > 0 } deck ? deck : SaveFileSystem.LoadCardGroupUnitConfig(savedDeck);

    private static int PopulationOf(string id) => EntitySystem.GetUnitDataRefer(id).GetDataInt(EntityDataType.Pop);

    private static void Refuse(ResourceGauge lacking, string message, bool isTip)
    {
        lacking.Alarm();
        if (isTip)
        {
            UISystem.GetTipDialogue(message);
        }
    }

    // The cards of a big deck are lower, and lie in rows of equal length.
    private void Deal(List<UnitCardData> cards)
    {
        var rows = MathF.Max(MathF.Ceiling(cards.Count / (float)MostCardsInRow), 1);
        var columns = MathF.Ceiling(cards.Count / rows);
        var width = MathF.Min(MathF.Floor(HandWidth / columns) - CardGap, WidestCard);
        var size = new Vector2(width, rows > 1 ? LowCardHeight : width + 36);
        ContentTF.FixedWidth = columns * (width + CardGap);
        ContentTF.DestroyChildren();
        ContentTF.Layout = new GridLayout { CellSize = size, Spacing = CardGap, Justify = Align.Center };
        unitSupportList.Clear();
        unitSupportList.AddRange(cards.Select(card => USCSSRTTSupportItem.Deal(card.ID, this, size)));
    }
}
