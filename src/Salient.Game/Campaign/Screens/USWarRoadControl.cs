using Field = Salient.Game.Campaign.USWarRoadThemeEventDataType;
using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Campaign;

/// <summary>The panel on which a run is played. It holds nothing of the run itself, so it can be rebuilt after every battle.</summary>
public sealed partial class USWarRoadControl : Component
{
    public const string PlainEnding = "游戏结束！";

    private const float MarchSeconds = 1.2f;
    private const float SecondsBeforeBattle = 1;

    internal RouteMap Route = null!;
    internal USWarRoadInfo WarRoadInfo = null!;
    internal Label DateText = null!;
    internal Label ResourceText = null!;
    internal Slider DaysBar = null!;

    private USWarRoad warRoad = null!;

    /// <summary>The march to a chosen event, or the wait for its battle. No other choice is taken meanwhile.</summary>
    private TimedCall? pending;

    private static WarRoadData Run => GlobalSystem.WarRoadData;

    private static bool IsControl => Run is { IsGame: true, Ending: null };

    public void Init(USWarRoad screen) => (warRoad, Route.Picked) = (screen, OnClickSatrtEvent);

    /// <summary>Lays out the run as it stands.</summary>
    public void InitData()
    {
        Clear();
        RefreshResouce();
        Route.Show(Run);
        Route.JumpToOpenStep();
    }

    /// <summary>Resumes the run, which ends at once if its last battle was lost.</summary>
    public void LoadData()
    {
        // A choice goes on while the form is hidden.
        if (pending is null)
        {
            InitData();
            RefreshState();
        }
    }

    /// <summary>Forgets the event that was picked or under way.</summary>
    public void Clear()
    {
        CancelPending();
        WarRoadInfo.Clear();
        ShowPage(null);
    }

    public void OnClickSatrtEvent(WarRoadEventData picked) => WarRoadInfo.Init(picked, () => OnClickEvent(picked));

    public void OnClickEvent(WarRoadEventData chosen)
    {
        if (pending is not null)
        {
            return;
        }

        if (!IsControl)
        {
            UISystem.GetTip("事件耗尽，游戏结束!");
        }
        else if (chosen.WarIndex1 == 0)
        {
            Apply(chosen);
        }
        else
        {
            Route.March(chosen, MarchSeconds);
            pending = After(MarchSeconds, () => Apply(chosen));
        }
    }

    public void RefreshResouce()
    {
        DateText.Text = Run.GetDayInfo();
        ResourceText.Text = ResourceTexts.Line(Run);
        DaysBar.Value = Run.Day;
    }

    /// <summary>Ends the run and shows its diary; closing that leads back to the packs.</summary>
    public void GameOver(string text)
    {
        Run.Ending = text;
        CancelPending();
        UISystem.GetTip(text);
        OnClickDiary();
    }

    internal void Apply(WarRoadEventData chosen)
    {
        pending = null;
        Run.NowChooseList.Add(chosen.WarIndex2);
        string awardInfo = Run.AddUnit(chosen.GetData(Field.Award), chosen.GetData(Field.AwardNumber));
        Run.AddDiary(Run.GetDayInfo());
        Run.AddDiary(chosen.Info);
        Run.AddDiary(awardInfo);
        if (chosen.Kind is not (Kind.EventEnd or Kind.StoreEvent or Kind.Combat))
        {
            Run.OfferFollowUps(chosen);
        }

        if (chosen.Kind == Kind.EventEnd)
        {
            GameOver(PlainEnding);
        }
        else
        {
            Run.SpendDay(chosen);
            Run.NowIndex = Math.Min(chosen.WarIndex1 + 1, Run.WarRoadCount - 1);
            RefreshResouce();
            RefreshState();
        }

        Route.Show(Run);
        Route.GlideToOpenStep();
        WarRoadInfo.Clear();
        if (IsControl)
        {
            Enter(chosen);
        }
    }

    private void Enter(WarRoadEventData chosen)
    {
        if (chosen.Kind == Kind.StoreEvent)
        {
            OnClickStore(chosen.Map);
        }
        else if (chosen.Kind == Kind.Combat)
        {
            pending = After(SecondsBeforeBattle, () => StartCombat(chosen));
            UISystem.GetTip("进入战斗！");
        }
    }

    private void StartCombat(WarRoadEventData battle)
    {
        pending = null;
        if (!SaveFileSystem.GetMapFileExists(battle.Map))
        {
            PackText.Notice($"主题包事件ID：{battle.ID} 的事件地图不存在，已经忽略……");
            return;
        }

        MapFolder.Select(battle.Map, battle.Name);
        GlobalSystem.CombatCustomSaveUnit = true;
        MapFolder.LoadBattle();
    }

    private void RefreshState()
    {
        string? ending = Run switch
        {
            { Ending: { } earlier } => earlier,
            { Day: <= 0 } => "时间不足，游戏结束！",

            // The army is empty until the first event hands it out.
            { IsFailure: true } or { EntityList.Count: 0, NowChooseList.Count: > 0 } => "全灭！游戏结束！",
            _ when Run.NowChooseList.Count == Run.WarRoadCount => PlainEnding,
            _ => null,
        };
        if (ending is not null)
        {
            GameOver(ending);
        }
    }

    private void CancelPending()
    {
        pending?.Kill();
        pending = null;
    }
}
