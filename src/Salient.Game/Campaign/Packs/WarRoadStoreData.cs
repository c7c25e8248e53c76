using Field = Salient.Game.Campaign.WarRoadStoreDataType;

namespace Salient.Game.Campaign;

/// <summary>A store of a theme pack. A malformed record is a <see cref="FormatException"/>.</summary>
public sealed class WarRoadStoreData
{
    public WarRoadStoreData(string record)
    {
        var fields = PackText.Fields(record).AtLeast(Enum.GetValues<Field>().Length);
        var lines = fields[(int)Field.Info].Split(USMapEditSetControl.MapEditSplit4, StringSplitOptions.RemoveEmptyEntries);
        ID = fields[(int)Field.ID];
        Name = fields[(int)Field.Name];
        Info = lines.Length > 0 ? lines : ["你好！"];
        Max = Mathc.ToInt(fields[(int)Field.Max]);
        Items = [.. PackText.Items(fields[(int)Field.Items]).Select(item => new WarRoadStoreItemData(item))];
    }

    public string ID { get; }

    public string Name { get; }

    /// <summary>The greeting and, if there are more lines, the format of an offer and the thanks.</summary>
    public string[] Info { get; }

    public int Max { get; }

    public WarRoadStoreItemData[] Items { get; }
}

/// <summary>One thing for sale, written "type=id=quantity=resource=price".</summary>
public sealed class WarRoadStoreItemData
{
    private const int PieceCount = 5;

    public WarRoadStoreItemData(string item)
    {
        var pieces = item.Split(PackText.PieceSeparator).AtLeast(PieceCount);
        (Type, ID, Value1) = (Mathc.ToInt(pieces[0]), pieces[1], Mathc.ToInt(pieces[2]));
        (Res, Value2) = (pieces[3], Mathc.ToInt(pieces[4]));
    }

    public int Type { get; }

    public bool IsUnit => Type == 0;

    /// <summary>A unit's id or a resource's name.</summary>
    public string ID { get; }

    /// <summary>The quantity.</summary>
    public int Value1 { get; }

    /// <summary>The resource that pays for it.</summary>
    public string Res { get; }

    /// <summary>The price.</summary>
    public int Value2 { get; }

    /// <summary>Not yet bought on this visit.</summary>
    public bool IsOK { get; set; } = true;
}
