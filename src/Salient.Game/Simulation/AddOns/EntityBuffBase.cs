namespace Salient.Game.Simulation;

public enum BuffModeType
{
    Gain,
    Bleed,
    Delay,
}

public enum BuffDataType
{
    Name,
    Type,
    Time,
    Interval,
    Attack,
    AttackSpeed,
    AttackDesire,
    AttackSkillDesire,
    Defense,
    Speed,
    HP,
    MP,
    SP,
    AttackR,
    DefenseR,
    SpeedR,
    HPR,
    MPR,
    SPR,
}

/// <summary>A timed effect on a unit: its row and its timers.</summary>
public sealed class EntityBuffBase
{
    readonly DataPacket data;
    readonly float duration;
    readonly float interval;

    public EntityBuffBase(string rowText)
    {
        data = new DataPacket(rowText, ';', ',');
        Type = Enum.Parse<BuffModeType>(data.GetData(BuffDataType.Type));
        duration = data.GetDataF(BuffDataType.Time);
        interval = data.GetDataF(BuffDataType.Interval);
    }

    public BuffModeType Type { get; }

    /// <summary>Seconds since the start or, when bleeding, since the last interval.</summary>
    public float Timer1 { get; private set; }

    /// <summary>Seconds of whole intervals passed.</summary>
    public float Timer2 { get; private set; }

    public string GetData(BuffDataType column) => Has(column) ? data.GetData(column) : "未知";

    public float GetDataF(BuffDataType column) => Has(column) ? data.GetDataF(column) : 0;

    public void UpdateBuff(float seconds)
    {
        if (Type == BuffModeType.Delay)
        {
            UpdateTimerDelay(seconds);
        }
        else if (Type == BuffModeType.Bleed)
        {
            UpdateTimerBleed(seconds);
        }
    }

    /// <summary>True each time an interval has passed.</summary>
    public bool UpdateTimerBleed(float seconds)
    {
        Timer1 += seconds;
        if (Timer1 <= interval)
        {
            return false;
        }

        Timer1 -= interval;
        Timer2 += interval;
        return true;
    }

    /// <summary>True once the effect has run out.</summary>
    public bool UpdateTimerDelay(float seconds)
    {
        Timer1 += seconds;
        return Timer1 > duration;
    }

    bool Has(BuffDataType column) => data.DataDict.ContainsKey(column.ToString());
}
