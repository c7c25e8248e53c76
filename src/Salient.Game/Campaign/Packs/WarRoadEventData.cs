using System.Globalization;
using Field = Salient.Game.Campaign.USWarRoadThemeEventDataType;

namespace Salient.Game.Campaign;

/// <summary>One event of a theme pack. Its fields stay as they were typed, so an editor can show and mend a faulty one.</summary>
public sealed class WarRoadEventData
{
    private readonly string[] data;

    public WarRoadEventData(string record)
    {
        var fields = PackText.Fields(record);
        data = [.. Enumerable.Range(0, (int)Field.End).Select(index => fields.ElementAtOrDefault(index) ?? "")];
        ReadResources();
    }

    /// <summary>A new event of the editor; the index keeps apart those made in the same second.</summary>
    public WarRoadEventData(int index) => data = [$"{USMapEditSetControl.GetCIDOfTime("Event")}{index}", "0", "新的事件"];

    /// <summary>The step of the run at which the event is offered.</summary>
    public int WarIndex1 { get; private set; }

    /// <summary>Its slot within that step.</summary>
    public int WarIndex2 { get; private set; }

    /// <summary>What the event adds to each resource.</summary>
    public OrderedDictionary<string, float> ResDict { get; } = [];

    public string ID => GetData(Field.ID);

    public string Name => GetData(Field.Name);

    public string Info => GetData(Field.Info);

    /// <summary>The ids of the follow-ups.</summary>
    public string Events => GetData(Field.Events);

    /// <summary>The id of a battle's map, or of a store.</summary>
    public string Map => GetData(Field.Map);

    /// <exception cref="FormatException">The days are no whole number.</exception>
    public int Day => GetDataInt(Field.Time);

    /// <summary>Null when the kind is not a number.</summary>
    public USWarRoadThemeEventType? Kind => (USWarRoadThemeEventType?)Whole(Field.Type);

    public string GetData(Field field) => data.ElementAtOrDefault((int)field) ?? (field == Field.Time ? "1" : "");

    public int GetDataInt(Field field) => GetData(field) is { Length: > 0 } text ? Mathc.ToInt(text) : 0;

    /// <summary>A field as a whole number, or null when it is none.</summary>
    public int? Whole(Field field) => int.TryParse(GetData(field), CultureInfo.InvariantCulture, out int number) ? number : null;

    public string GetDataString() => PackText.OfFields(data);

    /// <summary>A copy for one slot of a run, since an event may be drawn more than once.</summary>
    public WarRoadEventData At(int step, int slot)
    {
        var copy = (WarRoadEventData)MemberwiseClone();
        (copy.WarIndex1, copy.WarIndex2) = (step, slot);
        return copy;
    }

    private void ReadResources()
    {
        try
        {
            foreach (string item in PackText.Items(GetData(Field.Res)))
            {
                if (item.Split(PackText.PieceSeparator) is [var name, var change, ..])
                {
                    ResDict[name] = ResDict.GetValueOrDefault(name) + Mathc.ToFloat(change);
                }
            }
        }
        catch (FormatException)
        {
            UISystem.GetTip($"主题包事件ID：{ID} 的事件,资源耗费出错，请检查！");
        }
    }
}
