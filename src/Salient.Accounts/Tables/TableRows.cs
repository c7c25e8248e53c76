namespace Salient.Accounts;

/// <summary>What an award row is granted for.</summary>
public enum ActiveAwardType
{
    SevenDay,
    DayTask,
    GameSection,
    OnLine,
    Active,
    RankWin,
    RTTAward,
    Lottery,
    Exploit,
    Passport,
}

/// <summary>One granted award. <paramref name="Level"/> is its index within its type; lottery rows list prizes instead.</summary>
public sealed record AwardData(string ID, ActiveAwardType Type, string Award, int Level);

/// <summary>A unit whose fragments are for sale: the list price, the discount factor and the number of the currency.</summary>
public sealed record Goods(string ID, int Value, double ValueAdd, int ValueType)
{
    public int Price => (int)(ValueAdd * Value);

    public Currency Currency => Enum.IsDefined((Currency)ValueType) ? (Currency)ValueType : Currency.Gold;
}

/// <summary>A gift code and its award text.</summary>
public sealed record CDK(string ID, string Value);
