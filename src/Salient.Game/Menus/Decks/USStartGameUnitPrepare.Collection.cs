/*
 * Fills the collection side of the deck editor and handles its filters, upgrades and pop-up. A
 * filter change goes through Filter to ShowCollection, which rebuilds the list of ids if needed
 * and starts FillTiles, a routine that makes or refreshes tiles over several frames. The tile at
 * an index shows the id at the same index of the list, so the two are reset together. Which cards
 * count as taken comes from the deck held in the other half of the class.
 */
namespace Salient.Game.Menus;

// The cards to choose from, their filters, and what can be done with a card.
public sealed partial class USStartGameUnitPrepare
{
    /// <summary>
    /// Spreads the work: 14 cards are filled as 6, 6 and 2 over three frames.
    /// </summary>
    private const int TilesPerFrame = 6;

    /// <summary>Armies from this number up are listed only on their own, and whatever the type filter says.</summary>
    private const int FirstSpecialCamp = 10;

    internal ScrollView Collection = null!;
    internal Widget NothingListed = null!;
    internal TabBar CampTabs = null!;
    internal Widget[] ArmyBadges = [];
    internal TabBar TypeTabs = null!;
    internal Toggle ToggleShowUnitCard = null!;
    internal Label GoldText = null!;

    private EntityUnitCardCampType campType;
    private EntityType entityType;
    /// <summary>
    /// Ids in display order, which the tiles of UnitCardItemAllList follow by index.
    /// </summary>
    private List<string> listed = [];
    /// <summary>
    /// Scroll position from before a rebuild, given back once the new tiles are in place.
    /// </summary>
    private float valueOld;
    private USStartGameUnitCardItemOperation? operation;

    /// <summary>The tiles of the collection made so far.</summary>
    public List<USStartGameUnitCardItem> UnitCardItemAllList { get; } = [];

    /// <summary>
    /// Sends the request to the server and changes nothing locally. The state is checked again
    /// here, so a card that cannot rise, or is not owned, sends nothing.
    /// </summary>
    public static void UnitCardLevelUp(string id)
    {
        Log.Info($"卡牌升级[{id}]");
        if (ServerSystem.GetUserOfUnitCard2(id)?.GetLevelUpState() == true)
        {
            Log.Info("卡牌可以升级");
            ServerSystem.ServerNetSendOfUnitCardUP(id);
        }
    }

    public override void WhenAccountChanged() => Refresh();

    /// <summary>
    /// Updates tiles in place after the account changed, keeping the listed cards and their order;
    /// a closed editor does nothing.
    /// </summary>
    public void Refresh()
    {
        Log.Info("Refresh");
        if (SceneObject.IsActive)
        {
            // First throws if a tile's card has left the deck, so any change to UnitEnterList must
            // be followed by RefreshUnitCardEnter, which remakes these tiles.
            UnitCardItemList.ForEach(tile => FillDeckTile(tile, UnitEnterList.First(card => card.ID == tile.ID)));
            if (UnitEnterList is [var first, ..])
            {
                FillDeckTile(CustomeCard, first);
            }

            ShowCollection(rebuild: false);
        }
    }

    public void RefreshUnitCardType(EntityType type) => Filter(campType, type);

    public void RefreshUnitCardCancel(EntityUnitCardCampType camp) => Filter(camp, entityType);

    /// <summary>Opens the pop-up of what can be done with a tile's card, in place of any other.</summary>
    public void CreateOperation(USStartGameUnitCardItem tile, UnitCardItemType type)
    {
        operation?.Close();
        operation = UISystem.GetUI<USStartGameUnitCardItemOperation>(USStartGameUnitCardItemOperation.Path, SceneObject.Require<Widget>());
        operation.Init(this, tile, type);
    }

    private void WireFilters()
    {
        CampTabs.Chosen = tab => RefreshUnitCardCancel((EntityUnitCardCampType)(tab - 1));
        TypeTabs.Chosen = tab => RefreshUnitCardType((EntityType)tab);
        ToggleShowUnitCard.SetSilently(true);
        ToggleShowUnitCard.Changed = _ => ShowCollection(rebuild: true);
    }

    private void ResetFilter()
    {
        (campType, entityType) = (EntityUnitCardCampType.Usa, EntityType.Walk);
        ShowCollection(rebuild: true);
    }

    /// <summary>
    /// Choosing the filter already in force refreshes the tiles without rebuilding them, so the
    /// list stays where it is scrolled.
    /// </summary>
    private void Filter(EntityUnitCardCampType camp, EntityType type)
    {
        bool changed = camp != campType || type != entityType;
        (campType, entityType) = (camp, type);
        ShowCollection(changed);
    }

    private void ShowCollection(bool rebuild)
    {
        CampTabs.Show((int)campType + 1);
        TypeTabs.Show((int)entityType);
        GoldText.Text = ServerSystem.GetUserOfRmb1();
        if (rebuild)
        {
            valueOld = UnitCardItemAllList.Count == 0 ? 0 : Collection.Progress;
            // False sorts before true, so owned cards come first; the sort is stable and keeps the
            // data's order within both groups.
            listed = [.. EntitySystem.GetUnitDataStrs().Where(PassesFilter).OrderBy(id => !ServerSystem.GetUserOfUnitCard(id))];
            Collection.DestroyChildren();
            UnitCardItemAllList.Clear();
            NothingListed.Visible = listed.Count == 0;
        }

        // An earlier fill may still be waiting for its next frame. Left running, it would add
        // tiles to the same list as the new one.
        StopRoutines();
        StartRoutine(FillTiles());
    }

    /// <summary>
    /// Units with EF above 0 are left out even if owned; cards not owned pass while the toggle is
    /// on.
    /// </summary>
    private bool PassesFilter(string id)
    {
        var unit = EntitySystem.GetUnitDataRefer(id);
        if (unit.GetDataF(EntityDataType.EF) > 0 || !(ToggleShowUnitCard.IsOn || ServerSystem.GetUserOfUnitCard(id)))
        {
            return false;
        }

        int camp = unit.GetDataInt(EntityDataType.Camp);
        // All takes camps below 10 of every type. Camp 2 lists just the chosen type, while camp 12
        // lists all of its units.
        return campType == EntityUnitCardCampType.All
            ? camp < FirstSpecialCamp
            : camp == (int)campType && (camp >= FirstSpecialCamp || unit.GetDataInt(EntityDataType.Type) == (int)entityType);
    }

    /// <summary>Refills the tiles there are and makes the missing ones, so it also takes up a fill that was stopped halfway.</summary>
    private IEnumerable<Wait> FillTiles()
    {
        // Taken before the loop, which makes the counts equal. It tells a fill that adds tiles,
        // and must restore the scroll position, from a refresh that should leave it alone.
        bool grows = UnitCardItemAllList.Count < listed.Count;
        foreach (var (index, id) in listed.Index())
        {
            // The index meets the count exactly when no tile exists for it yet, because tiles are
            // appended in order.
            if (index == UnitCardItemAllList.Count)
            {
                UnitCardItemAllList.Add(USStartGameUnitCardItem.Create(Collection));
            }

            var unit = EntitySystem.GetUnitDataRefer(id);
            MarkIfInDeck(UnitCardItemAllList[index].Init(
                id,
                unit.GetData(EntityDataType.Name),
                unit.GetData(EntityDataType.Pop),
                UnitCardItemType.InGoDown,
                tile => CreateOperation(tile, UnitCardItemType.InGoDown)));
            if ((index + 1) % TilesPerFrame == 0)
            {
                yield return Wait.NextFrame;
            }
        }

        if (grows)
        {
            Collection.Progress = valueOld;
        }
    }

    /// <summary>The editor always opens on the same army, so a player with an empty deck is shown where their own cards are.</summary>
    private void PointToOwnedCards()
    {
        // Owned cards without a unit in the data are dropped before their camp is looked up.
        var armies = ServerSystem.GetUserOfUnitCard().Where(card => EntitySystem.HasUnit(card.ID))
            .Select(card => EntitySystem.GetUnitDataRefer(card.ID).GetDataInt(EntityDataType.Camp)).ToHashSet();
        foreach (var (army, badge) in ArmyBadges.Index())
        {
            badge.Visible = UnitEnterList.Count == 0 && armies.Contains(army);
        }
    }

    private void MarkIfInDeck(USStartGameUnitCardItem tile) => tile.InfoButton.Selected = InCardEnter(tile.ID);
}
