using System.Globalization;

namespace Salient.Game.Campaign;

// The army that is carried from battle to battle.
public sealed partial class WarRoadData
{
    /// <summary>More new units than this share one card, or a pack could ask for millions of cards.</summary>
    private const int MostSingleCards = 100;

    public List<UnitCardData> EntityList { get; } = [];

    /// <summary>Whether the unit table holds an id; says so when it does not.</summary>
    public static bool CheckUnit(string id)
    {
        if (!EntitySystem.HasUnit(id))
        {
            PackText.Notice($"主题包事件奖励ID：{id} 不存在。已经自动忽略");
            return false;
        }

        return true;
    }

    public UnitCardData? GetCardData(string id) => EntityList.Find(card => card.ID == id);

    /// <summary>Grants an event's award, a list of unit ids and a list of their counts, and returns what the diary says of it.</summary>
    public string AddUnit(string units, string unitNums)
    {
        var counts = PackText.Items(unitNums);
        string awardInfo = "";
        foreach (var (index, id) in PackText.Items(units).Index().Where(award => CheckUnit(award.Item)))
        {
            string countText = counts.ElementAtOrDefault(index) ?? "1";
            if (!int.TryParse(countText, CultureInfo.InvariantCulture, out int count))
            {
                PackText.Notice($"主题包事件奖励数量：{countText} 不是整数。已经自动忽略");
                continue;
            }

            var card = GetCardData(id) ?? AddCard(id, 0);
            Change(card, count);
            awardInfo += $"获得：{card.Name}*{countText}\n";
        }

        return awardInfo;
    }

    /// <summary>Units join their card if the army has one; otherwise each gets a card of its own.</summary>
    public void AddUnit(string unit, int num = 1)
    {
        if (!CheckUnit(unit))
        {
            return;
        }

        if (GetCardData(unit) is { } card)
        {
            Change(card, num);
        }
        else if (num > MostSingleCards)
        {
            AddCard(unit, num);
        }
        else
        {
            for (int i = 0; i < num; i++)
            {
                AddCard(unit, 1);
            }
        }
    }

    public void RemoveUnit(string unit, int number)
    {
        if (GetCardData(unit) is { } card)
        {
            Change(card, -number);
        }
    }

    /// <summary>Loses units of a kind, first cards first, for want of the resource of that name.</summary>
    public void RemoveUnit(EntityType type, int num, string name)
    {
        foreach (var card in EntityList.FindAll(card => card.TypeUnit == type).TakeWhile(_ => num > 0))
        {
            int lost = Math.Min(num, card.Number);
            AddDiary($"{name} 不足，损失了{card.Name}x{lost}");
            Change(card, -lost);
            num -= lost;
        }
    }

    public void ClearUnit() => EntityList.Clear();

    /// <summary>What a rule charges the army each day.</summary>
    public int GetUnitRes(WarRoadCustomDataOfUnit rule) =>
        (int)EntityList.Where(card => card.TypeUnit == rule.Type).Sum(card => card.Number * rule.Value switch
        {
            WarRoadCustomDataOfUnit.ByCost => card.Res1,
            WarRoadCustomDataOfUnit.ByPopulation => card.Pop,
            var charge => charge,
        });

    private UnitCardData AddCard(string id, int number)
    {
        EntityList.Add(new UnitCardData(id) { Number = number });
        return EntityList[^1];
    }

    private void Change(UnitCardData card, int by)
    {
        card.Number += by;
        if (card.Number <= 0)
        {
            EntityList.Remove(card);
        }
    }
}
