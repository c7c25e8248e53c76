using System.Globalization;
using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Campaign;

/// <summary>A campaign run. This part holds its road: the events offered at each step, and those chosen.</summary>
public sealed partial class WarRoadData
{
    public const int SlotsPerStep = 3;

    /// <summary>A longer pack is cut to this, so that its last event can still be reached.</summary>
    public const int MostSteps = 200;

    /// <summary>The first event and the last.</summary>
    private const int FewestSteps = 2;

    public WarRoadThemeData ThemeData { get; private set; } = new();

    public List<WarRoadEventData> EventDataList { get; private set; } = [];

    /// <summary>For each step, the one to three events on offer.</summary>
    public List<WarRoadEventData[]> NowDatas { get; private set; } = [];

    /// <summary>The chosen slot of each step played.</summary>
    public List<int> NowChooseList { get; } = [];

    public bool IsGame { get; set; }

    public bool IsFailure { get; set; }

    /// <summary>The message with which the run ended; null while it can be played.</summary>
    public string? Ending { get; set; }

    public int WarRoadCount { get; private set; }

    /// <summary>The step that is open for choice.</summary>
    public int NowIndex { get; set; }

    /// <summary>Why no road can be laid from a pack, or null when one can.</summary>
    public static string? FindFault(WarRoadThemeData pack, List<WarRoadEventData> events)
    {
        if (!int.TryParse(pack.Length, CultureInfo.InvariantCulture, out int length) || length < FewestSteps)
        {
            return $"该主题包的故事长度必须是不小于{FewestSteps}的整数";
        }

        if (events.Find(each => each.Kind is null) is { } untyped)
        {
            return $"主题包事件ID：{untyped.ID} 的事件类型不是数字，请检查！";
        }

        return length > FewestSteps && !events.Exists(IsDrawnOnTheWay) ? "该主题包缺少可以随机出现的事件、商店或战斗" : null;
    }

    /// <summary>Starts a run over a pack in which <see cref="FindFault"/> finds nothing.</summary>
    public void Init(WarRoadThemeData themeData, List<WarRoadEventData> eventDataList)
    {
        (ThemeData, EventDataList) = (themeData, eventDataList);
        (IsGame, IsFailure, Ending) = (true, false, null);
        DiaryList.Clear();
        NowChooseList.Clear();
        ClearUnit();
        WarRoadCount = Math.Min(Mathc.ToInt(themeData.Length), MostSteps);
        NowIndex = 0;
        Day = DayMax;
        DayStart = Mathc.Random(EarliestStart, LatestStart + 1);
        Create();
    }

    public WarRoadEventData? GetEevent(string id) => EventDataList.Find(each => each.ID == id);

    /// <summary>Offers an event's follow-ups at the next step in place of what was drawn. The last step is never replaced.</summary>
    public void OfferFollowUps(WarRoadEventData chosen)
    {
        const int ShortestList = 3;
        int step = chosen.WarIndex1 + 1;
        if (chosen.Events.Length < ShortestList || step + 1 >= WarRoadCount)
        {
            return;
        }

        List<WarRoadEventData> offers = [];
        foreach (string id in PackText.Items(chosen.Events).Take(SlotsPerStep))
        {
            if (GetEevent(id) is { } followUp)
            {
                Log.Info($"名字：{followUp.Name}");
                offers.Add(followUp.At(step, offers.Count));
            }
            else
            {
                PackText.Notice($"主题包后续事件ID：{id} 不存在。已经自动忽略");
            }
        }

        if (offers.Count > 0)
        {
            NowDatas[step] = [.. offers];
        }
    }

    private static bool IsDrawnOnTheWay(WarRoadEventData each) => each.Kind is not (Kind.EventStart or Kind.EventEnd or Kind.EventBehind);

    private static WarRoadEventData Draw(List<WarRoadEventData> events) => events[Mathc.Random(0, events.Count)];

    private void Create()
    {
        var first = GetEevent(Kind.EventStart, whenMissing: "该主题包缺少初始事件包");
        var last = GetEevent(Kind.EventEnd, whenMissing: "该主题包缺少结束事件包");
        var pool = EventDataList.FindAll(IsDrawnOnTheWay);
        NowDatas = [[first.At(0, 0)]];
        for (int step = 1; step < WarRoadCount - 1; step++)
        {
            NowDatas.Add([.. Enumerable.Range(0, Mathc.Random(1, SlotsPerStep + 1)).Select(slot => Draw(pool).At(step, slot))]);
        }

        NowDatas.Add([last.At(WarRoadCount - 1, 0)]);
    }

    private WarRoadEventData GetEevent(Kind kind, string whenMissing)
    {
        if (EventDataList.FindAll(each => each.Kind == kind) is { Count: > 0 } events)
        {
            return Draw(events);
        }

        UISystem.GetTip(whenMissing);
        return new WarRoadEventData("");
    }
}
