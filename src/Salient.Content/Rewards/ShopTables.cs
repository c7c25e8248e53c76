namespace Salient.Content.Rewards;

/// <summary>Puts every card on sale in one of the three shops, at a price that follows from its rarity and its cost in battle.</summary>
public static class ShopTables
{
    private const int NewPage = 0;
    private const int UnitPage = 1;
    private const int LowestRarityForDiamonds = 2;

    // Prices are multiples of this, so that a discount of a quarter still gives a whole number.
    private const int PriceStep = 20;

    /// <summary>The units that can be bought: all but the hidden ones (bases, crews) and the prizes of the luck draws.</summary>
    public static IEnumerable<TableRow> CardsForSale =>
        Tsv.Load("UnitData").Rows.Where(unit => unit["EF"] != "1").ExceptBy(AwardTables.LuckDrawPrizes, unit => unit.Id);

    [ContentFiles]
    private static void Write(ContentOutput output)
    {
        var offers = CardsForSale.Select(OfferOf).ToList();
        var store = offers.Where(offer => offer.Currency is Currency.Gold or Currency.Diamonds).ToList();
        output.Table("ActiveStoreData",
        [
            .. store.Where(offer => offer.Discount < 1).Select(offer => StoreRow(offer, NewPage)),
            .. store.Select(offer => StoreRow(offer, UnitPage)),
        ]);
        output.Table("ActiveStoreDBData", offers.Where(offer => offer.Currency == Currency.FirstFragments).Select(ExchangeRow));
        output.Table("ActiveStoreTDBData", offers.Where(offer => offer.Currency == Currency.SecondFragments).Select(ExchangeRow));
        output.Enciphered(RuleTables.GoodsFile, string.Join('\n', offers.Select(GoodsLine)));
    }

    private static Offer OfferOf(TableRow unit)
    {
        var rarity = unit.Int("Rarity");
        var special = Tsv.Load("_Shops").Rows.FirstOrDefault(row => row.Id == unit.Id);
        var usualCurrency = rarity < LowestRarityForDiamonds ? Currency.Gold : Currency.Diamonds;
        var currency = special is null ? usualCurrency : Enum.Parse<Currency>(special["Currency"]);
        var gold = 600 + rarity * 600 + unit.Int("Res1") * 80;
        var price = currency == Currency.Gold ? gold : gold / 5;
        return new Offer(unit, currency, price / PriceStep * PriceStep, special?.Float("Discount") ?? 1);
    }

    private static TableRow StoreRow(Offer offer, int page) => new($"{offer.Unit.Id}_{page}")
    {
        ["ID"] = $"{offer.Unit.Id}_{page}",
        ["Name"] = offer.Unit["Name"],
        ["ValueType"] = $"{(int)offer.Currency}",
        ["Value"] = $"{offer.Price}",
        ["ValueDis"] = $"{offer.Discount}",
        ["GoodsID"] = offer.Unit.Id,
        ["GoodsType"] = "0",
        ["StoreType"] = $"{page}",
    };

    private static TableRow ExchangeRow(Offer offer) => new(offer.Unit.Id)
    {
        ["ID"] = offer.Unit.Id,
        ["Name"] = offer.Unit["Name"],
        ["Value"] = $"{offer.Price}",
        ["Award"] = offer.Unit.Id,
    };

    private static string GoodsLine(Offer offer) => $"{offer.Unit.Id}\t{offer.Price}\t{offer.Discount}\t{(int)offer.Currency}";

    private sealed record Offer(TableRow Unit, Currency Currency, int Price, float Discount);
}
