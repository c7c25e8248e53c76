/*
 * Sells units and resources for the resources of the run. Init reads the store record and draws
 * the goods, a click on a tile makes the offer, and OnClickBuy pays, delivers and marks the item
 * as sold. Refresh rebuilds the tiles after each purchase and clears the choice, so itemDataNow is
 * null until the player picks again. The sold marks live in storeData, which each visit creates
 * anew.
 */
using System.Globalization;

namespace Salient.Game.Campaign;

/// <summary>The store page. Each visit offers every item of the store once.</summary>
public sealed class USWarRoadStore : Component
{
    /// <summary>
    /// Placeholders 0 to 3 are the item, its amount, the resource asked and the price. Five of A
    /// for 20 of B reads "Ax5 需要 B x 20，是否确定？".
    /// </summary>
    private const string DefaultOffer = "{0}x{1} 需要 {2} x {3}，是否确定？";
    private const string DefaultThanks = "命令成功，还有什么需要吗？";

    internal Label NameText = null!;
    internal Label ResourceText = null!;
    internal Label SpeechText = null!;
    internal ScrollView Goods = null!;
    internal Button ButtonBuy = null!;

    private readonly List<USStartGameUnitCardItem> itemList = [];
    private USWarRoadControl control = null!;
    private WarRoadStoreData storeData = null!;
    private WarRoadStoreItemData[] items = [];
    private WarRoadStoreItemData? itemDataNow;

    private static WarRoadData Run => GlobalSystem.WarRoadData;

    public void Init(string record, USWarRoadControl panel)
    {
        (control, storeData) = (panel, new WarRoadStoreData(record));
        // Units that fail CheckUnit are left out, so the later lookup of a unit's name meets only
        // units that passed. Resources are kept and checked on payment.
        items = Array.FindAll(storeData.Items, item => !item.IsUnit || WarRoadData.CheckUnit(item.ID));
        (NameText.Text, SpeechText.Text) = (storeData.Name, storeData.Info[0]);
        Refresh();
    }

    /// <summary>
    /// The second line of the store's Info is a format string written by the pack. A placeholder
    /// such as {4} or a stray brace throws FormatException, and the default offer is used instead.
    /// </summary>
    public void OnClickShow(WarRoadStoreItemData item)
    {
        Choose(item);
        string name = item.IsUnit ? EntitySystem.GetUnitDataRefer(item.ID).GetData(EntityDataType.Name) : item.ID;
        try
        {
            SpeechText.Text = Offer(storeData.Info.ElementAtOrDefault(1) ?? DefaultOffer);
        }
        catch (FormatException)
        {
            UISystem.GetTip("自定义商店描述第二句出错，已忽略，使用默认！");
            SpeechText.Text = Offer(DefaultOffer);
        }

        string Offer(string format) =>
            string.Format(CultureInfo.InvariantCulture, format, name, $"{item.Value1}", item.Res, $"{item.Value2}");
    }

    public void OnClickBuy()
    {
        // Pay both checks and charges, so nothing is delivered unless it succeeds.
        if (itemDataNow is not { } item || !Pay(item))
        {
            return;
        }

        if (item.IsUnit)
        {
            Run.AddUnit(item.ID, item.Value1);
        }
        else
        {
            Run.AddResource(item.ID, item.Value1);
        }

        // Must precede Refresh, which passes IsOK to the new tile. Refresh leaves SpeechText
        // alone, so the thanks stay on show.
        item.IsOK = false;
        SpeechText.Text = storeData.Info.ElementAtOrDefault(2) ?? DefaultThanks;
        Refresh();
        control.RefreshResouce();
    }

    private static bool Pay(WarRoadStoreItemData item)
    {
        // The goods are checked before OrderConsumeRes is called, so a resource the run does not
        // know is refused without touching the payment. Results other than the two refusals count
        // as paid.
        string? refusal = !item.IsUnit && !Run.CustomVar1.ContainsKey(item.ID)
            ? Unknown(item.ID)
            : Run.OrderConsumeRes(item.Res, item.Value2) switch
            {
                WarRoadData.NotEnough => $"{item.Res}不够，需要：{item.Res}x{item.Value2}",
                WarRoadData.NoSuchResource => Unknown(item.Res),
                _ => null,
            };
        if (refusal is not null)
        {
            UISystem.GetTip(refusal);
        }

        return refusal is null;

        static string Unknown(string resource) => $"不存在 {resource} 请检查主题自定义资源。";
    }

    private void Refresh()
    {
        ResourceText.Text = ResourceTexts.Line(Run);
        UISystem.PushAll(itemList, USStartGameUnitCardItem.Path);
        foreach (var item in items)
        {
            var tile = USStartGameUnitCardItem.Create(Goods);
            itemList.Add(tile.InitStoreItem(item.ID, item.IsUnit, item.Value1, item.IsOK, () => OnClickShow(item)));
        }

        Choose(null);
    }

    private void Choose(WarRoadStoreItemData? item)
    {
        itemDataNow = item;
        ButtonBuy.Interactable = item is not null;
        // Pairs tiles with items by position, which holds because Refresh creates one tile per
        // item in the order of items. A null choice matches no item and so deselects them all.
        foreach (var (tile, shown) in itemList.Zip(items))
        {
            tile.InfoButton.Selected = shown == item;
        }
    }
}
