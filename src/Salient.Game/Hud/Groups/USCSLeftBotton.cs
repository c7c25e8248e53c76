namespace Salient.Game.Hud;

/// <summary>The bottom left corner of the classic HUD. This part keeps the unit groups, of which the last is always empty.</summary>
public sealed partial class USCSLeftBotton : Component
{
    private const int FramesBetweenCleanUps = 16;
    private const float DoublePressSeconds = 0.2f;

    // A press on a group shows its buttons, and the selection that the press then makes, even an empty one, does not hide them.
    // A change that comes sooner is held back and made once the moment has passed, so the last of a burst is the one that shows.
    private const float OperationRefreshSeconds = 0.03f;

    private readonly List<USUnitGroupItem> ugList = [];
    private USUnitGroupItem current = null!;
    private bool showsOperations;
    private int timer;
    private float timerClearGroup = float.MinValue;
    private float timerOperation = float.MinValue;
    private bool? heldOperations;

    public IReadOnlyList<USUnitGroupItem> Groups => ugList;

    public void Init()
    {
        current = AddGroup();
        InitCommander(EntitySystem.UnitCardCommander is { Length: > 0 } id ? id : EntitySystem.StartingCommander);
    }

    /// <summary>Unfolds the list of groups, or folds it away.</summary>
    public void OnShowGroup(bool isShown)
    {
        groupList.Visible = isShown;
        fold.Icon!.Sprite = Icons.Get(isShown ? "down" : "up");
        ShowOperations(showsOperations);
    }

    /// <summary>Shows or hides the buttons that act on the current group; when they have just been shown or hidden, a moment later.</summary>
    public void OnShowGroupOfOperation(bool show)
    {
        if (Time.Now - timerOperation < OperationRefreshSeconds)
        {
            heldOperations = show;
            return;
        }

        heldOperations = null;
        timerOperation = Time.Now;
        showsOperations = show;
        ShowOperations(show);
    }

    private void ShowOperations(bool show)
    {
        operations.Visible = show && groupList.Visible;
        automatic.Caption!.Color = current.IsAI ? HudTiles.On : Theme.Text;
        foreach (var group in ugList)
        {
            group.Button.Selected = show && group == current;
        }
    }

    protected override void EachFrame()
    {
        if (++timer >= FramesBetweenCleanUps)
        {
            timer = 0;
            ugList.ForEach(group => group.Refresh());
        }

        if (heldOperations is { } show)
        {
            OnShowGroupOfOperation(show);
        }

        ugList.ForEach(group => group.ugHeadItem.Follow(group));
        UpdateSkills();
    }

    private USUnitGroupItem AddGroup()
    {
        groupList.Add(USUnitGroupItem.Layout(out var group));
        group.IsAI = UISystem.CSS!.IsAI;
        group.ugHeadItem = UISystem.GetUI<USUnitGroupHeadItem>(USUnitGroupHeadItem.Path, ControlToolTip);
        group.Button.Clicked = group.ugHeadItem.Button.Clicked = () => OnClickGroup(group);
        group.Refresh(ugList.Count);
        group.Refresh();
        ugList.Add(group);
        return group;
    }

    private void OnClickGroup(USUnitGroupItem group)
    {
        current = group;
        group.Refresh();
        OnShowGroupOfOperation(true);
        if (group.entityList.Count == 0)
        {
            OnAddGroup();
        }
        else
        {
            PlayerControl.OrderClick(group.Members, isAI: true);
        }
    }

    // A double press empties the group instead.
    private void OnAddGroup()
    {
        if (InputSystem.IsDoubleClick(timerClearGroup, DoublePressSeconds))
        {
            current.entityList.Clear();
        }
        else
        {
            foreach (var unit in PlayerControl.ControlUnitList.Where(unit => unit.Type != EntityType.Build).Except([.. current.Members]))
            {
                ugList.ForEach(group => group.entityList.Remove(unit));
                current.entityList.Add(unit);
                unit.IsAI = current.IsAI;
            }
        }

        timerClearGroup = Time.Now;
        TidyGroups();
    }

    private void OnDeleteUnitGourpItem()
    {
        if (ugList.Count == 1)
        {
            UISystem.GetTipDialogue("最后的编队不能删除！");
            return;
        }

        var place = ugList.IndexOf(current);
        ugList.RemoveAt(place);
        current.ugHeadItem.SceneObject.Destroy();
        current.SceneObject.Destroy();
        current = ugList[Math.Max(place - 1, 0)];
        TidyGroups();
    }

    private void OnUnitGroupAI()
    {
        current.IsAI = !current.IsAI;
        foreach (var unit in current.Members)
        {
            unit.IsAI = current.IsAI;
        }

        TidyGroups();
    }

    private void TidyGroups()
    {
        foreach (var (place, group) in ugList.Index())
        {
            group.Refresh();
            group.Refresh(place);
        }

        if (ugList[^1].entityList.Count > 0)
        {
            AddGroup();
        }

        ShowOperations(showsOperations);
        USCSShortcut.Instance?.Refresh();
    }
}
