/*
 * Runs the store: it switches tabs, fills the shelf with tiles and describes the selected goods.
 * Tab clicks go to OnClickStore, which shows the tab's panel, lists its goods and ends with
 * RefreshAccess for balances and prices. The tabs that sell cards share one panel and one list of
 * tiles, so the shelf is cleared before it is filled again. A clicked tile calls Select, which
 * hands its purchase action to the buy button.
 */
namespace Salient.Game.Menus;

/// <summary>The tabs of the store.</summary>
public enum StoreType
{
    /// <summary>
    /// The numbers serve as positions in the tab bar and in Panels, so a value may be added or
    /// moved only together with both.
    /// </summary>
    Main,
    UnitCard,
    DB,
    DBStore,
    TDB,
    TDBStore,
    Lotter,
}

/// <summary>The pages of the card store.</summary>
public enum StorePageType
{
    /// <summary>
    /// The numbers are positions in PageTabs and are also compared with the StoreType column of the
    /// goods data.
    /// </summary>
    New,
    Unit,
    Commander,
}

/// <summary>The store: cards for gold, diamonds or fragments, the draws, and the lottery packs.</summary>
public sealed partial class USActiveStore : USActiveBase
{
    internal readonly List<USActiveStoreCardItem> CardList = [];

    /// <summary>The panel of each tab. The three tabs that sell cards share one.</summary>
    internal Widget[] Panels = [];
    internal TabBar StoreTabs = null!;
    internal TabBar PageTabs = null!;
    internal Widget PageBar = null!;
    internal Widget ExchangeBar = null!;
    internal Image ExchangeIcon = null!;
    internal Label ExchangeBalance = null!;
    internal ScrollView Goods = null!;
    internal Widget GoodInfo = null!;
    internal Widget GoodHint = null!;
    internal Image ImageGoodInfo = null!;
    internal Label TextGoodInfo = null!;
    internal Button ButtonBuy = null!;
    internal FragmentDraw FirstDraw = null!;
    internal FragmentDraw SecondDraw = null!;

    private StoreType storeType;

    /// <summary>
    /// Tabs other than TDBStore get the first fragments. That matters only on DBStore, as the
    /// exchange bar is hidden on UnitCard and the remaining tabs do not show the shelf.
    /// </summary>
    private Currency ExchangeCurrency => storeType == StoreType.TDBStore ? Currency.SecondFragments : Currency.FirstFragments;

    public override void Refresh() => RefreshAccess();

    /// <summary>Shows the balances, and which prices they cover.</summary>
    public void RefreshAccess()
    {
        FirstDraw.Refresh();
        SecondDraw.Refresh();
        ExchangeIcon.Sprite = Icons.Currency((int)ExchangeCurrency);
        ExchangeBalance.Text = $"{ServerSystem.GetBalance(ExchangeCurrency)}";
        CardList.ForEach(tile => tile.ShowOwnership());
        // Does nothing until the lottery tab has been opened, since the list is empty before that.
        packPrices.ForEach(price => price.Show(Currency.Diamonds, NetServerUser.DrawPrice));
    }

    public void OnClickGoUnitStore() => OnClickStore(StoreType.UnitCard);

    public void OnClickStore(StoreType tab)
    {
        // Set first, because ExchangeCurrency depends on it and is read below for the exchange
        // tiles and the balance.
        storeType = tab;
        StoreTabs.Show((int)tab);
        foreach (var panel in Panels)
        {
            // Compares widgets, not positions, because the shelves stand at 1, 3 and 5. Comparing
            // positions would show them at 1 for UnitCard and hide the same widget again at 3.
            panel.Visible = panel == Panels[(int)tab];
        }

        (PageBar.Visible, ExchangeBar.Visible) = (tab == StoreType.UnitCard, tab != StoreType.UnitCard);
        // Main, DB and TDB have no case, as their panels are complete once the layout is built and
        // need just the refresh below.
        switch (tab)
        {
            case StoreType.UnitCard:
                OnClickGroup(StorePageType.New);
                break;
            case StoreType.DBStore:
                ShowExchange(EntitySystem.GetStoreDataDBStr().Select(EntitySystem.GetStoreDataDBRefer));
                break;
            case StoreType.TDBStore:
                ShowExchange(EntitySystem.GetStoreDataTDBStr().Select(EntitySystem.GetStoreDataTDBRefer));
                break;
            case StoreType.Lotter:
                Log.Info("抽奖卡包被点击");
                OnClickLotteryPack();
                break;
        }

        // Comes last so that it reaches the packs just created, which get their price here.
        RefreshAccess();
    }

    public void OnClickGroup(StorePageType page)
    {
        ClearGoods();
        PageTabs.Show((int)page);
        foreach (var row in GoodsOn(page))
        {
            AddTile().Init(row, this);
        }
    }

    /// <summary>Turns to the shelf of a card and selects it. The prizes of the luck draws are on the front page.</summary>
    public void ShowCard(string id)
    {
        // Fragment shelves come first, so a card also sold for gold or diamonds opens where
        // fragments buy it. The tab is really switched on each try, because the search looks
        // through the tiles on the shelf.
        foreach (var tab in (StoreType[])[StoreType.DBStore, StoreType.TDBStore, StoreType.UnitCard])
        {
            OnClickStore(tab);
            if (tab == StoreType.UnitCard)
            {
                // OnClickStore has just opened the New page, and the search wants the Unit page.
                OnClickGroup(StorePageType.Unit);
            }

            if (CardList.Find(tile => tile.GoodsID == id) is { } wanted)
            {
                // Runs the tile's own handler, so the result is the same as a click by the player.
                // Init or InitDB has set it by now.
                wanted.Button.Clicked!();
                Goods.Reveal(wanted.Button);
                return;
            }
        }

        OnClickStore(StoreType.Main);
    }

    /// <summary>Describes the goods of a tile, and lets the buy button ask for them.</summary>
    internal void Select(USActiveStoreCardItem chosen, Action askToBuy)
    {
        CardList.ForEach(tile => tile.Button.Selected = tile == chosen);
        ShowGoodInfo(chosen.GoodsID);
        (GoodInfo.Visible, GoodHint.Visible, ButtonBuy.Clicked) = (true, false, askToBuy);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        StoreTabs.Chosen = tab => OnClickStore((StoreType)tab);
        PageTabs.Chosen = page => OnClickGroup((StorePageType)page);
        foreach (var (page, tab) in PageTabs.Tabs.Index())
        {
            // Decided once, at creation: a page without goods gets no visible tab.
            tab.Visible = GoodsOn((StorePageType)page).Any();
        }

        OnClickStore(StoreType.Main);
    }

    /// <summary>
    /// The column called StoreType holds a page number, so a row with 1 belongs to the Unit page.
    /// </summary>
    private static IEnumerable<DataPacket> GoodsOn(StorePageType page) => EntitySystem.GetStoreDataStr()
        .Select(EntitySystem.GetStoreDataRefer)
        .Where(row => row.GetDataInt(USActiveStoreCardDataType.StoreType) == (int)page);

    private void ShowGoodInfo(string id)
    {
        // An id that is not a unit's is taken for a commander's, which changes both the picture
        // folder and the source of the text.
        bool isUnit = EntitySystem.HasUnit(id);
        ImageGoodInfo.Sprite = UISystem.GetUISprite(isUnit ? $"UnitImageHor/{id}" : $"CombatCommanderMinImage/{id}");
        TextGoodInfo.Text = isUnit ? GoodsDescription.Of(id) : EntitySystem.GetCommanderDataRefer(id).GetData(CombatCommanderType.Info);
    }

    private void ShowExchange(IEnumerable<DataPacket> rows)
    {
        ClearGoods();
        foreach (var row in rows)
        {
            AddTile().InitDB(row, this, ExchangeCurrency);
        }
    }

    // The selection goes too: its tile is about to show other goods.
    private void ClearGoods()
    {
        // Uses the same path by which AddTile asks for tiles, so a tile may come back with other
        // goods.
        UISystem.PushAll(CardList, USActiveStoreCardItem.Path);
        (GoodInfo.Visible, GoodHint.Visible, Goods.Offset) = (false, true, 0);
    }

    /// <summary>
    /// The tile may still carry its former goods; the caller must follow with Init or InitDB.
    /// </summary>
    private USActiveStoreCardItem AddTile()
    {
        CardList.Add(UISystem.GetUI<USActiveStoreCardItem>(USActiveStoreCardItem.Path, Goods));
        return CardList[^1];
    }
}
