namespace Salient.Accounts;

public sealed partial class NetServerUser
{
    private static readonly string[] CurrencyKeys = ["rmb1", "rmb2", "rmb3", "rmb4", "rmb5"];

    /// <summary>
    /// Grants an award text such as "rmb1=500,card=ID1001=3" <paramref name="add"/> times. A card without a count is one
    /// fragment; items that cannot be read grant nothing.
    /// </summary>
    public void OrderAward(string award, int add = 1)
    {
        foreach (var item in award.Split(','))
        {
            switch (item.Split('='))
            {
                case [var key, var id] when IsCardKey(key):
                    OrderAwardOfUnitCard(id, add);
                    break;
                case [var key, var id, var count, ..] when IsCardKey(key) && int.TryParse(count, out var fragments):
                    OrderAwardOfUnitCard(id, add * fragments);
                    break;
                case [var key, var amount, ..] when CurrencyOf(key) is { } currency && int.TryParse(amount, out var units):
                    Account.Add(currency, (long)add * units);
                    break;
            }
        }
    }

    public void OrderAwardOfUnitCard(string id, int count)
    {
        var cards = ReadCards();
        if (cards.Find(card => card.ID == id) is { } owned)
        {
            owned.AddNumber(count);
        }
        else
        {
            cards.Add(new NetDataOfUnitCard(id, count, level: 1));
        }

        WriteCards(cards);
    }

    /// <summary>One gain raises the level once at most; what is left over stays as experience.</summary>
    public void UserUpExp(int experience)
    {
        Account.LevenExp += experience;
        var needed = Account.ExperienceToFill(Account.Leven);
        if (Account.LevenExp >= needed)
        {
            Account.LevenExp -= needed;
            Account.Leven++;
        }
    }

    /// <summary>Grants an award and returns the message that shows it. A doubled award is shown twice over.</summary>
    public NetModel Grant(string award, bool doubled = false)
    {
        OrderAward(award, doubled ? 2 : 1);
        return new NetModel(NetProtBAccountType.Award, 1, doubled ? $"{award},{award}" : award);
    }

    private List<NetDataOfUnitCard> ReadCards() => [.. Pieces(Account.UnitData).Select(text => new NetDataOfUnitCard(text))];

    private void WriteCards(List<NetDataOfUnitCard> cards) =>
        Account.UnitData = string.Join(' ', cards.Select(card => card.GetDataString()));

    private static bool IsCardKey(string key) => key.Equals("card", StringComparison.OrdinalIgnoreCase);

    private static Currency? CurrencyOf(string key) =>
        Array.IndexOf(CurrencyKeys, key.ToLowerInvariant()) is >= 0 and var index ? (Currency)index : null;
}
