namespace Salient.Accounts;

/// <summary>The fields of a stored <see cref="Active"/>.</summary>
public enum NetDataActiveType
{
    ID,
    UID,
    Other,
    DayData,
    SevenData,
    SevenDataAward,
    Active1,
    Active2,
    ADData,
    MailData,
    ExploitData,
    PassportData,
    CDKData,
}

/// <summary>How far the player has come in the activities.</summary>
public sealed class Active(string text) : StoredRecord<NetDataActiveType>(text)
{
    public string UID { get => Text(NetDataActiveType.UID); set => Set(NetDataActiveType.UID, value); }

    public string Other { get => Text(NetDataActiveType.Other); set => Set(NetDataActiveType.Other, value); }

    /// <summary>The positions of the tasks claimed today, with nothing between them.</summary>
    public string DayData { get => Text(NetDataActiveType.DayData); set => Set(NetDataActiveType.DayData, value); }

    /// <summary>The current day of the seven, from 0.</summary>
    public int SevenData { get => Number(NetDataActiveType.SevenData); set => Set(NetDataActiveType.SevenData, value); }

    public bool SevenDataAward
    {
        get => Number(NetDataActiveType.SevenDataAward) == 1;
        set => Set(NetDataActiveType.SevenDataAward, value ? 1 : 0);
    }

    /// <summary>The luck meter of the first draw.</summary>
    public int Active1 { get => Number(NetDataActiveType.Active1); set => Set(NetDataActiveType.Active1, value); }

    /// <summary>The luck meter of the second draw.</summary>
    public int Active2 { get => Number(NetDataActiveType.Active2); set => Set(NetDataActiveType.Active2, value); }

    /// <summary>Videos watched today.</summary>
    public int ADData { get => Number(NetDataActiveType.ADData); set => Set(NetDataActiveType.ADData, value); }

    /// <summary>Five blank-separated flags, 1 for an exploit claimed today.</summary>
    public string ExploitData { get => Text(NetDataActiveType.ExploitData); set => Set(NetDataActiveType.ExploitData, value); }

    /// <summary>The last pass level claimed.</summary>
    public int PassportData { get => Number(NetDataActiveType.PassportData); set => Set(NetDataActiveType.PassportData, value); }

    /// <summary>The redeemed gift codes, each after a blank.</summary>
    public string CDKData { get => Text(NetDataActiveType.CDKData); set => Set(NetDataActiveType.CDKData, value); }

    public static Active Fresh(string uid) =>
        new("ID,0;UID,;Other,;SevenData,0;SevenDataAward,0;MailData,;DayData,;ADData,0;Active1,0;Active2,0;"
            + "ExploitData,0 0 0 0 0;PassportData,0;CDKData,;")
        {
            UID = uid,
        };

    /// <summary>Moves on to the next of the seven days and opens the daily claims again.</summary>
    public void BeginDay()
    {
        SevenData = (SevenData + 1) % 7;
        SevenDataAward = false;
        ADData = 0;
        DayData = "";
        ExploitData = "0 0 0 0 0";
    }
}
