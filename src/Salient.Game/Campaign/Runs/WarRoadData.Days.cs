namespace Salient.Game.Campaign;

// Days, resources, their daily accounting, and the diary that records it.
public sealed partial class WarRoadData
{
    public const int DayMax = 15;

    /// <summary>What <see cref="OrderConsumeRes"/> returns in place of the amount left.</summary>
    public const float NotEnough = -1;
    public const float NoSuchResource = -2;

    public const string DiaryRule = "___________________________\n";

    // The campaign's calendar has twelve months of 31 days, and a run starts in the last week of the year.
    private const int DaysPerMonth = 31;
    private const int DaysPerYear = 12 * DaysPerMonth;
    private const int EarliestStart = 365;
    private const int LatestStart = 369;

    /// <summary>The resources by name, main ones first.</summary>
    public OrderedDictionary<string, WarRoadCustomData> CustomVar1 { get; } = [];

    /// <summary>The rules of daily upkeep.</summary>
    public List<WarRoadCustomDataOfUnit> CustomVar3 { get; } = [];

    /// <summary>The loss rules, which are checked but never applied.</summary>
    public List<WarRoadCustomDataOfUnit> CustomVar4 { get; } = [];

    public List<string> DiaryList { get; } = [];

    /// <summary>The days left.</summary>
    public int Day { get; set; }

    /// <summary>The day of the year on which the run began, from 0.</summary>
    public int DayStart { get; set; }

    /// <summary>Reads a pack's resources and rules.</summary>
    public void InitData(WarRoadThemeData themeData)
    {
        CustomVar1.Clear();
        CustomVar3.Clear();
        CustomVar4.Clear();
        themeData.ReadItems(CustomDataPart.MainResources, item => Declare(new(item) { IsMain = true }));
        themeData.ReadItems(CustomDataPart.SecondaryResources, item => Declare(new(item)));
        themeData.ReadItems(CustomDataPart.UpkeepRules, item => CustomVar3.Add(new(item)));
        themeData.ReadItems(CustomDataPart.LossRules, item => CustomVar4.Add(new(item)));
    }

    public void AddDiary(string text) => DiaryList.Add(text);

    public string GetDayInfo()
    {
        // An event may give days back, even to before the year's first.
        int day = ((DayMax + DayStart - Day) % DaysPerYear + DaysPerYear) % DaysPerYear;
        return $"{day / DaysPerMonth + 1}月{day % DaysPerMonth + 1}日";
    }

    public void AddResource(string key, float value)
    {
        if (!CustomVar1.TryGetValue(key, out var resource))
        {
            AddDiary($"资源 {key} 不存在！已忽略");
            return;
        }

        AddDiary($"获得：{key}： {MapText.Of(value)}");
        resource.Value += value;
    }

    /// <summary>Pays a price and returns what is left. Holding exactly the price is not enough.</summary>
    public float OrderConsumeRes(string name, float value)
    {
        if (!CustomVar1.TryGetValue(name, out var resource))
        {
            return NoSuchResource;
        }

        return resource.Value > value ? resource.Value -= value : NotEnough;
    }

    /// <summary>What the next accounting will add to a resource.</summary>
    public float DailyChange(WarRoadCustomData resource) =>
        resource.Add - CustomVar3.Where(rule => rule.Name == resource.Name).Sum(rule => (float)GetUnitRes(rule));

    /// <summary>Takes an event's days and adds its resources, then does the accounting: once, however many days it took.</summary>
    public void SpendDay(WarRoadEventData chosen)
    {
        try
        {
            Day -= chosen.Day;
            foreach (var (name, change) in chosen.ResDict)
            {
                AddResource(name, change);
            }
        }
        catch (FormatException)
        {
            Day--;
            PackText.Notice($"主题包事件ID：{chosen.ID} 的事件。天数填写错误,已经默认消耗1天。");
        }

        SpendDay();
    }

    public void SpendDay()
    {
        if ((PayUpkeep() ?? ApplyDailyChanges()) is { } usedUp)
        {
            Fail($"{usedUp.Name} 不足，游戏失败！");
        }
        else if (EntityList.Count == 0)
        {
            Fail("全灭，游戏失败！");
        }
        else
        {
            AddDiary(DiaryRule);
        }
    }

    /// <summary>Stops at the first main resource that runs out, and returns it.</summary>
    private WarRoadCustomData? PayUpkeep()
    {
        foreach (var rule in CustomVar3)
        {
            if (!CustomVar1.TryGetValue(rule.Name, out var resource))
            {
                UISystem.GetTip($"变量:{rule.Name} 不存在！请检查");
                continue;
            }

            int cost = GetUnitRes(rule);
            AddDiary($"{rule.Name} {Mathc.GetEntityName(rule.Type)} 消耗：{cost}");
            resource.Value -= cost;
            if (resource is { IsMain: true, Value: 0 })
            {
                return resource;
            }
        }

        return null;
    }

    /// <inheritdoc cref="PayUpkeep"/>
    private WarRoadCustomData? ApplyDailyChanges()
    {
        foreach (var resource in CustomVar1.Values)
        {
            AddDiary($"{resource.Name} 基础消耗：{MapText.Of(resource.Add)}");
            resource.Value += resource.Add;
            if (resource is { IsMain: true, Value: 0 })
            {
                return resource;
            }

            if (resource.Value == 0)
            {
                RemoveUnit(resource.Type, resource.Die, resource.Name);
            }
        }

        return null;
    }

    private void Declare(WarRoadCustomData resource)
    {
        if (!CustomVar1.TryAdd(resource.Name, resource))
        {
            throw new FormatException($"资源 {resource.Name} 重复。");
        }
    }

    private void Fail(string diaryLine)
    {
        AddDiary(diaryLine);
        IsFailure = true;
    }
}
