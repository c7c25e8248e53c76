/*
 * Shows the days, resources and unit cards of the run, and lets the player abandon units. A click
 * on a card asks how many to drop; Remove then changes the run, redraws the page and updates the
 * panel's resource line. The page keeps no copy of the army, so Refresh rebuilds the tiles from
 * EntityList.
 */
namespace Salient.Game.Campaign;

/// <summary>The army page: what the run has to live on, and its units, which can be left behind to save upkeep.</summary>
public sealed class USWarRoadArmy : Component
{
    private const int WholeCard = 999;

    internal Label DaysText = null!;
    internal Label MainText = null!;
    internal Label SecondaryText = null!;
    internal ScrollView Cards = null!;
    internal Widget NoArmyHint = null!;

    private readonly List<USStartGameUnitCardItem> itemList = [];
    private USWarRoadControl control = null!;

    private static WarRoadData Run => GlobalSystem.WarRoadData;

    public void Init(USWarRoadControl panel)
    {
        control = panel;
        Refresh();
    }

    /// <summary>
    /// Both answers remove something: enter drops the whole card, cancel drops a single unit.
    /// </summary>
    public void OnClickRemove(UnitCardData card) => UISystem.GetTip2()
        .Init(UISystem.TipHead, $"真的要抛弃该单位吗！？\n{card.Name} x {card.Number}", "全部抛弃", "抛弃一个")
        .OnTipEnter(() => Remove(card, WholeCard))
        .OnTipCencel(() => Remove(card, 1));

    /// <summary>
    /// Dropping the last unit does not end the run here. RefreshState judges an empty army when it
    /// next runs, after an event or on resuming.
    /// </summary>
    private void Remove(UnitCardData card, int number)
    {
        Run.RemoveUnit(card.ID, number);
        Refresh();
        control.RefreshResouce();
    }

    private void Refresh()
    {
        DaysText.Text = ResourceTexts.Days(Run);
        MainText.Text = $"必要资源:\n{ResourceTexts.List(Run, main: true)}";
        SecondaryText.Text = $"次要资源:\n{ResourceTexts.List(Run, main: false)}";
        NoArmyHint.Visible = Run.EntityList.Count == 0;
        UISystem.PushAll(itemList, USStartGameUnitCardItem.Path);
        foreach (var card in Run.EntityList)
        {
            itemList.Add(USStartGameUnitCardItem.Create(Cards).Init(card.ID, card.Name, card.Number, () => OnClickRemove(card)));
        }
    }
}
