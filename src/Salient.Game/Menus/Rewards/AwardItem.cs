namespace Salient.Game.Menus;

/// <summary>One item of an award text: an amount of a currency, or fragments of the card whose unit id is the key.</summary>
public sealed record AwardItem(string Key, int Count, bool IsCard)
{
    public Sprite? Picture => IsCard ? UISystem.GetUISprite($"UnitImage/{Key}") : Icons.Get(IsGold ? "gold" : "diamond");

    public string Name => IsCard ? EntitySystem.GetUnitDataRefer(Key).GetData(EntityDataType.Name) : IsGold ? "金条" : "钻石";

    public string Caption => $"{Name}*{Count}";

    private bool IsGold => Key == "rmb1";

    /// <summary>Items that cannot be read are left out. A card without a count is one fragment.</summary>
    public static IEnumerable<AwardItem> ParseList(string award, char separator = ' ') =>
        award.Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(Parse).OfType<AwardItem>();

    private static AwardItem? Parse(string item)
    {
        switch (item.Split('='))
        {
            case ["card" or "Card", var id]:
                return new(id, 1, IsCard: true);
            case ["card" or "Card", var id, var amount, ..] when int.TryParse(amount, out int count):
                return new(id, count, IsCard: true);
            case [var key, var amount, ..] when int.TryParse(amount, out int count):
                return new(key, count, IsCard: false);
            default:
                Log.Warning($"An item of an award cannot be read: {item}");
                return null;
        }
    }
}
