namespace Salient.Accounts;

/// <summary>One prize of a lottery pack: "rmb1", "rmb2" or a unit id, how much of it, and its weight.</summary>
public sealed record NetDataLotteryItem(string Type, int Number, int Odds)
{
    public bool IsCurrency => Type.ToLowerInvariant() is "rmb1" or "rmb2";

    public static NetDataLotteryItem Parse(string text)
    {
        var fields = text.Split('=');
        return new(fields[0], fields.Length > 1 ? int.Parse(fields[1]) : 1, fields.Length > 2 ? int.Parse(fields[2]) : 1);
    }

    /// <summary>The prize as an item of an award text.</summary>
    public string GetDataString() => IsCurrency ? $"{Type.ToLowerInvariant()}={Number}" : $"card={Type}={Number}";
}

/// <summary>The prizes of one lottery pack, read from "type=number=odds" items separated by commas.</summary>
public sealed class NetDataLottery(string prizeText)
{
    public IReadOnlyList<NetDataLotteryItem> Prizes { get; } =
        [.. prizeText.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(NetDataLotteryItem.Parse)];

    public int OddsSum => Prizes.Sum(prize => prize.Odds);

    /// <summary>Draws so many times and returns the award text: one item for each kind of prize, in the order first drawn.</summary>
    public string Draw(int draws, Func<int, int, int> random) => string.Concat(
        Enumerable.Range(0, draws)
            .Select(_ => GetGood(random(0, OddsSum)))
            .GroupBy(prize => prize.Type)
            .Select(same => (same.First() with { Number = same.Sum(prize => prize.Number) }).GetDataString() + ","));

    /// <summary>A value on the border goes to the earlier prize: the first has one chance more than its odds, the last one less.</summary>
    public NetDataLotteryItem GetGood(int value)
    {
        foreach (var prize in Prizes)
        {
            if (prize.Odds >= value)
            {
                return prize;
            }

            value -= prize.Odds;
        }

        return Prizes[^1];
    }
}
