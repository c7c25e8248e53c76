namespace Salient.Game.Campaign;

/// <summary>A resource, written "name=value[=add[=type[=die]]]". A malformed one is a <see cref="FormatException"/>.</summary>
public sealed class WarRoadCustomData
{
    public WarRoadCustomData(string item)
    {
        var pieces = PackText.Pieces(item).AtLeast(2);
        Name = pieces[0];
        Value = Mathc.ToFloat(pieces[1]);
        Add = Mathc.ToFloat(pieces.ElementAtOrDefault(2) ?? "0");
        Type = PackText.UnitKind(pieces.ElementAtOrDefault(3) ?? "0");
        Die = Mathc.ToInt(pieces.ElementAtOrDefault(4) ?? "0");
    }

    public string Name { get; }

    public float Value { get; set => field = value > 0 ? value : 0; }

    /// <summary>The change at each day's accounting.</summary>
    public float Add { get; }

    /// <summary>The kind of unit that is lost while a secondary resource is used up.</summary>
    public EntityType Type { get; }

    /// <summary>How many of them are lost each time.</summary>
    public int Die { get; }

    /// <summary>The run is lost when a main resource is used up.</summary>
    public bool IsMain { get; init; }
}

/// <summary>A charge on each unit of a kind, written "type=resource=charge".</summary>
public sealed class WarRoadCustomDataOfUnit
{
    /// <summary>In place of a charge: each unit pays its own cost in command points.</summary>
    public const float ByCost = -1;

    /// <summary>In place of a charge: each unit pays its population.</summary>
    public const float ByPopulation = -2;

    public WarRoadCustomDataOfUnit(string item)
    {
        var pieces = PackText.Pieces(item).AtLeast(3);
        (Type, Name, Value) = (PackText.UnitKind(pieces[0]), pieces[1], Mathc.ToFloat(pieces[2]));
    }

    public EntityType Type { get; }

    public string Name { get; }

    public float Value { get; }
}
