namespace Salient.Game.Core;

/// <summary>One card of a deck: the unit it deploys, how many of it there are, and what each costs.</summary>
public sealed class UnitCardData
{
    public UnitCardData(DataPacket row, UnitCardType type = UnitCardType.Common)
    {
        ID = row.GetData(EntityDataType.ID);
        Name = row.GetData(EntityDataType.Name);
        TypeUnit = (EntityType)row.GetDataInt(EntityDataType.Type);
        Res1 = row.GetDataF(EntityDataType.Res1);
        Res2 = row.GetDataF(EntityDataType.Res2);
        Pop = row.GetDataF(EntityDataType.Pop);
        Group = row.GetDataF(EntityDataType.Group);
        Type = type;
    }

    public UnitCardData(string unitId)
        : this(EntitySystem.GetUnitDataRefer(unitId))
    {
    }

    /// <summary>The card as a campaign army carries it into battle: the same unit and count, but free and without population.</summary>
    public UnitCardData(UnitCardData carried)
    {
        ID = carried.ID;
        Name = carried.Name;
        TypeUnit = carried.TypeUnit;
        Number = carried.Number;
    }

    public string ID { get; }

    public string Name { get; }

    public EntityType TypeUnit { get; }

    public UnitCardType Type { get; private set; }

    public int Number { get; set; } = 1;

    public float Res1 { get; private set; }

    public float Res2 { get; private set; }

    public float Pop { get; }

    public float Group { get; }

    public float PopSum => Pop * Number;

    /// <summary>The count as the card shows it; a level's own cards never run out.</summary>
    public string GetNumber() => Type == UnitCardType.Leven ? "oo" : $"{Number}";

    /// <summary>Makes the card free.</summary>
    public void SetCarRes() => (Res1, Res2) = (0, 0);

    public void SetCardType(UnitCardType type) => Type = type;

    /// <summary>An exact copy, for a battle that must not use up the deck itself.</summary>
    public UnitCardData Clone() => (UnitCardData)MemberwiseClone();
}
