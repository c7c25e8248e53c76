/*
 * Shows one item for sale and carries out its purchase. Init fills the tile from a row of the card
 * store, InitDB from a row of a fragment exchange, and both use Show for the common part. A click
 * only selects the tile; the store's buy button then opens a confirmation, and confirming it leads
 * to Buy. Tiles can be reused, so filling one must replace whatever its last goods left behind.
 */
namespace Salient.Game.Menus;

/// <summary>A tile of the store: three fragments of a card, for gold, diamonds or draw fragments.</summary>
public sealed class USActiveStoreCardItem : Component
{
    public const string Path = "Active/USActiveStoreCardItem";

    internal Button Button = null!;

    private Label title = null!;
    private Label priceText = null!;
    private Image frame = null!;
    private Image picture = null!;
    private Image currencyIcon = null!;
    private Image discountBadge = null!;
    private Label discountText = null!;
    private Image ownedChip = null!;
    private Label ownedText = null!;

    /// <summary>The unit or commander sold.</summary>
    public string GoodsID { get; private set; } = "";

    public void Init(DataPacket row, USActiveStore store)
    {
        string name = row.GetData(USActiveStoreCardDataType.Name);
        // Gold is the case "0"; other values count as diamonds.
        bool inGold = row.GetData(USActiveStoreCardDataType.ValueType) == "0";
        var currency = inGold ? Currency.Gold : Currency.Diamonds;
        float listPrice = row.GetDataF(USActiveStoreCardDataType.Value);
        float factor = row.GetDataF(USActiveStoreCardDataType.ValueDis);
        // The factor is the share still to be paid: 400 at 0.75 costs 300, and the badge reads "75
        // %", not 25.
        float price = listPrice * factor;
        bool isCommander = row.GetData(USActiveStoreCardDataType.GoodsType) == "1";
        // Writes the plain list price and hides the badge, so it must run before the discount is
        // put on top.
        Show(row.GetData(USActiveStoreCardDataType.GoodsID), name, isCommander, currency, listPrice);
        if (factor != 1)
        {
            discountBadge.Visible = true;
            discountText.Text = $"{(int)(factor * 100)} %";
            priceText.Text = $"<color='#AA9999'>{listPrice}</color> <color='#00FF00'> > {price}</color>";
        }

        string cost = inGold ? $"<color=yellow>{price} </color>金条" : $"<color=cyan>{price} </color>钻石";
        // The outer action runs on a click on the tile, the inner one on the buy button. Assigning
        // the handler, not adding to it, drops that of the tile's former goods.
        Button.Clicked = () => store.Select(this, () => UISystem.GetTip2().Init("购买提示", $"是否购买：{name}！\n需要：{cost}")
            .OnTipEnter(() => Buy(currency, price, inGold ? "金条不够！无法购买。" : "钻石不够！无法购买。")));
    }

    public void InitDB(DataPacket row, USActiveStore store, Currency fragments)
    {
        string name = row.GetData(USActiveStoreDBCardDataType.Name);
        float price = row.GetDataF(USActiveStoreDBCardDataType.Value);
        // Exchange rows are treated as units, so the id in Award is looked up in the unit data for
        // its rarity. The price is shown as it stands, without a discount.
        Show(row.GetData(USActiveStoreDBCardDataType.Award), name, isCommander: false, fragments, price);
        Button.Clicked = () => store.Select(this, () => UISystem.GetTip2()
            .Init("兑换提示", $"是否兑换：{name}！\n需要：<color=cyan>{price} </color>碎片")
            .OnTipEnter(() => Buy(fragments, price, "碎片不够！无法兑换。")));
    }

    /// <summary>Shows how far an owned card is from its next level.</summary>
    internal void ShowOwnership()
    {
        // Null means the player does not own the card. The text is then just "Lv  /", but it sits
        // in the chip, which is hidden.
        var card = ServerSystem.GetUserOfUnitCard2(GoodsID);
        ownedChip.Visible = card is not null;
        ownedText.Text = $"Lv{card?.Level}  {card?.Number}/{card?.GetLevelUpNumber()}";
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USActiveStoreCardItem>(tile => Ui.Card(
        out tile.Button,
        Ui.Picture(Skins.Bar).Pad(new Insets(2, 2, 2, 5)).Fill().As(out tile.frame).Holding(
            Ui.Picture(out tile.picture).Cover(),
            Ui.Chip(Ui.Note(out tile.ownedText).Tint(Theme.Text)).At(Anchor.BottomLeft, 4, 8).As(out tile.ownedChip),
            Ui.Backed(Skins.Bar, Ui.Text(out tile.discountText).Bold()).Tint(Theme.Danger).Pad(10, 0)
                .At(Anchor.TopRight, 4, 4).As(out tile.discountBadge)),
        Ui.Note(out tile.title).Tint(Theme.Text).Bold().Centered().Height(36),
        Ui.Well(Ui.Picture(out tile.currencyIcon).Size(30), Ui.Text(out tile.priceText).Bold().Tint(Theme.Gold))
            .Horizontal().Pad(4, 0).Gap(6).Justify(Align.Center).Height(44)).Pad(8).Gap(2));

    private void Show(string id, string name, bool isCommander, Currency currency, float price)
    {
        GoodsID = id;
        title.Text = $"{(isCommander ? "指挥官：" : "单位：")}{name}*{NetServerUser.FragmentsPerPurchase}";
        picture.Sprite = UISystem.GetUISprite($"{(isCommander ? "CombatCommanderMinImage" : "UnitImage")}/{id}");
        // Commanders take the colour of rarity 0 and skip the lookup in the unit data.
        frame.Color = Theme.Rarity(isCommander ? 0 : EntitySystem.GetUnitDataRefer(id).GetDataInt(EntityDataType.Rarity));
        (currencyIcon.Sprite, priceText.Text) = (Icons.Currency((int)currency), $"{price}");
        // A reused tile may still show the badge and the selection of its former goods.
        discountBadge.Visible = Button.Selected = false;
        // Looks the card up by GoodsID, so the id has to be set before this.
        ShowOwnership();
    }

    /// <summary>
    /// Runs once the player has confirmed, so it tests the balance of that moment; a balance equal
    /// to the price passes. Only the goods id is sent to the server, while price and currency serve
    /// the test here.
    /// </summary>
    private void Buy(Currency currency, float price, string refusal)
    {
        if (price > ServerSystem.GetBalance(currency))
        {
            UISystem.GetTip(refusal);
            return;
        }

        ServerSystem.OnBuyGoods(GoodsID);
    }
}
