namespace Salient.Accounts;

/// <summary>The fields of a stored <see cref="Account"/>.</summary>
public enum NetDataAccountType
{
    ID,
    UID,
    Leven,
    LevenExp,
    Rank,
    RankV,
    RankD,
    RankWin,
    RMB1,
    RMB2,
    RMB3,
    RMB4,
    RMB5,
    SectionData,
    Camp,
    UnitData,
    Rdev,
    Comd,
    Achi,
}

/// <summary>What the player has reached and owns. Lists are separated by blanks.</summary>
public sealed class Account(string text) : StoredRecord<NetDataAccountType>(text)
{
    public string UID { get => Text(NetDataAccountType.UID); set => Set(NetDataAccountType.UID, value); }

    /// <summary>The account level, from 1.</summary>
    public int Leven { get => Number(NetDataAccountType.Leven); set => Set(NetDataAccountType.Leven, value); }

    public int LevenExp { get => Number(NetDataAccountType.LevenExp); set => Set(NetDataAccountType.LevenExp, value); }

    /// <summary>The ranked rating; a tier is 1000 points.</summary>
    public int Rank { get => Number(NetDataAccountType.Rank); set => Set(NetDataAccountType.Rank, value); }

    /// <summary>Ranked matches won.</summary>
    public int RankV { get => Number(NetDataAccountType.RankV); set => Set(NetDataAccountType.RankV, value); }

    /// <summary>Ranked matches played.</summary>
    public int RankD { get => Number(NetDataAccountType.RankD); set => Set(NetDataAccountType.RankD, value); }

    /// <summary>The current win streak.</summary>
    public int RankWin { get => Number(NetDataAccountType.RankWin); set => Set(NetDataAccountType.RankWin, value); }

    /// <summary>The best difficulty of each passed level, in campaign order.</summary>
    public string SectionData { get => Text(NetDataAccountType.SectionData); set => Set(NetDataAccountType.SectionData, value); }

    public int Camp { get => Number(NetDataAccountType.Camp); set => Set(NetDataAccountType.Camp, value); }

    /// <summary>The owned cards, see <see cref="NetDataOfUnitCard"/>.</summary>
    public string UnitData { get => Text(NetDataAccountType.UnitData); set => Set(NetDataAccountType.UnitData, value); }

    /// <summary>The six research levels, each from 1.</summary>
    public string Rdev { get => Text(NetDataAccountType.Rdev); set => Set(NetDataAccountType.Rdev, value); }

    /// <summary>The owned commanders, see <see cref="LeadDate"/>.</summary>
    public string Comd { get => Text(NetDataAccountType.Comd); set => Set(NetDataAccountType.Comd, value); }

    /// <summary>How often each of the seven achievements was claimed.</summary>
    public string Achi { get => Text(NetDataAccountType.Achi); set => Set(NetDataAccountType.Achi, value); }

    public int this[Currency currency] { get => Number(FieldOf(currency)); set => Set(FieldOf(currency), value); }

    public static Account Fresh(string uid) =>
        new("ID,0;UID,;Leven,1;LevenExp,0;Rank,500;RankV,0;RankD,0;RankWin,0;RMB1,0;RMB2,0;RMB3,0;RMB4,0;RMB5,0;"
            + "UnitData,;Camp,-1;SectionData,;Rdev,1 1 1 1 1 1;Comd,ID301=0=0=0;Achi,0 0 0 0 0 0 0;")
        {
            UID = uid,
        };

    /// <summary>The experience that fills an account level.</summary>
    public static int ExperienceToFill(int level) => level * 50 + 110;

    /// <summary>Stops at the ends of the number range, so that a fortune never wraps into a debt.</summary>
    public void Add(Currency currency, long amount) => this[currency] = int.CreateSaturating(this[currency] + amount);

    /// <summary>Takes the price, or changes nothing and returns false when the balance is below it.</summary>
    public bool TryPay(Currency currency, int price)
    {
        if (this[currency] < price)
        {
            return false;
        }

        this[currency] -= price;
        return true;
    }

    private static NetDataAccountType FieldOf(Currency currency) => NetDataAccountType.RMB1 + (int)currency;
}
