using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Campaign;

// The list of the pack's events, of which one at a time is open in the event form.
public sealed partial class USMapEditWarRoadThemeControl
{
    private const int EventTab = 1;

    internal USMapEditWarRoadThemeEventControl TEC = null!;
    internal ScrollView EventList = null!;
    internal Widget NoEventHint = null!;

    /// <summary>The events in order of kind, as they are listed and saved.</summary>
    public List<WarRoadEventData> EventDataList { get; private set; } = [];

    public WarRoadEventData? GetEventData(string id) => EventDataList.Find(each => each.ID == id);

    public void OnClickEventCreate()
    {
        OnClickEventSave();

        // After a deletion the count may repeat within one second.
        var created = Enumerable.InfiniteSequence(EventDataList.Count, 1)
            .Select(index => new WarRoadEventData(index))
            .First(candidate => GetEventData(candidate.ID) is null);
        EventDataList.Add(created);
        Open(created);
    }

    /// <summary>Takes the event form's edits into the list.</summary>
    public void OnClickEventSave()
    {
        if (TEC.Data is { } open)
        {
            EventDataList[EventDataList.IndexOf(open)] = TEC.Commit();
            SaveData();
            RefreshEvent();
        }
    }

    /// <summary>A tab of the form was chosen; the list beside it follows.</summary>
    internal void OnClickPageLeft(int index)
    {
        OnClickEventSave();
        if (index == EventTab)
        {
            ListTabs.Show(EventTab);
            RefreshChoices();
        }
    }

    internal void OnClickPage(int index)
    {
        if (index == EventTab)
        {
            OnClickEventSave();
        }
        else
        {
            RefreshTheme();
        }
    }

    /// <summary>An event whose kind is no number lists as an ordinary one, so that its author can mend it.</summary>
    private static Kind ListedKind(WarRoadEventData each) => each.Kind ?? Kind.Evnet;

    private void OnUpdateEventName(WarRoadEventData pressed)
    {
        bool isOpen = pressed == TEC.Data;
        OnClickEventSave();
        Open(isOpen ? TEC.Data! : pressed);
    }

    private void DeleteEvent(WarRoadEventData doomed) =>
        Confirm(Perilous, $"你确定删除编号为【{doomed.ID}】的事件吗，在保存该主题后将彻底消失！", () =>
        {
            EventDataList.Remove(doomed);
            if (doomed == TEC.Data)
            {
                TEC.Clear();
            }

            SaveData();
            RefreshEvent();
        });

    private void Open(WarRoadEventData opened)
    {
        TEC.Init(opened);
        FormTabs.Show(EventTab);
        RefreshEvent();
        RefreshChoices();
    }

    private void RefreshChoices() => TEC.OfferChoices(EventDataList, TCSC.GetDataString());

    private void RefreshEvent()
    {
        EventDataList = [.. EventDataList.Where(each => Enum.IsDefined(ListedKind(each))).OrderBy(ListedKind)];
        NoEventHint.Visible = EventDataList.Count == 0;
        EventList.DestroyChildren();
        foreach (var listed in EventDataList)
        {
            var row = ThemeEditorLayout.EventRow(listed, () => OnUpdateEventName(listed), () => DeleteEvent(listed));
            row.Selected = listed == TEC.Data;
            EventList.Add(row);
        }
    }
}
