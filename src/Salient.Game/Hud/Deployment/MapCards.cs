namespace Salient.Game.Hud;

/// <summary>What a map says about the player's cards, for the card hand and the classic bar alike.</summary>
internal static class MapCards
{
    /// <summary>The map's own cards, less those that its author got wrong; the player is told of these.</summary>
    public static List<UnitCardData> Read(string[] ids, string[] counts) =>
        [.. ids.Select((id, place) => Read(id, counts.ElementAtOrDefault(place) ?? "1")).OfType<UnitCardData>()];

    public static List<UnitCardData> WithRules(List<UnitCardData> cards, bool neverRunOut, bool areFree)
    {
        foreach (var card in cards)
        {
            card.SetCardType(neverRunOut ? UnitCardType.Leven : UnitCardType.Common);
            if (areFree)
            {
                card.SetCarRes();
            }
        }

        return cards;
    }

    private static UnitCardData? Read(string id, string count)
    {
        if (!EntitySystem.HasUnit(id))
        {
            UISystem.GetTipDialogue($"初始卡组ID错误，该单位ID：{id}，不存在！");
            return null;
        }

        if (!int.TryParse(count, out var number))
        {
            UISystem.GetTipDialogue($"数量错误，初始卡组数量：{count}，不为数字！");
            return null;
        }

        return new UnitCardData(id) { Number = number };
    }
}
