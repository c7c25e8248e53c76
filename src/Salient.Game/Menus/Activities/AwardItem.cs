namespace Salient.Game.Menus;

/// <summary>One item of an award that a table promises: gold, diamonds, or fragments of the card whose unit id is the key.</summary>
public sealed record AwardItem(string Key, string Count, bool IsCard)
{
    public Sprite? Picture => IsCard ? UISystem.GetUISprite($"UnitImage/{Key}") : Icons.Get(IsGold ? "gold" : "diamond");

    public string Name => IsCard ? EntitySystem.GetUnitDataRefer(Key).GetData(EntityDataType.Name) : IsGold ? "金条" : "钻石";

    public string Caption => $"{Name}*{Count}";

    private bool IsGold => Key == "rmb1";

    /// <summary>Items that cannot be read are left out.</summary>
    public static IEnumerable<AwardItem> ParseList(string award, char separator = ' ') => award.Split(separator)
        .Select(item => item.Split('=') switch
        {
            ["card" or "Card", var id, var count] => new AwardItem(id, count, IsCard: true),
            [var key and not ("card" or "Card"), var count] => new AwardItem(key, count, IsCard: false),
            _ => null,
        })
        .OfType<AwardItem>();
}
