/*
 * Connects the command bar to PlayerControl, which holds the selection and carries out most of the
 * orders. A press goes to OnClickShortcut, which runs the action from CommandOf and then calls
 * Refresh to show the tiles that suit the new selection. Modes that end outside the bar are polled
 * in EachFrame instead. InitCustonShortcut needs the buttons of the layout and can be run again
 * when the settings change.
 */
namespace Salient.Game.Hud;

/// <summary>The command bar of the classic HUD. It shows the commands that suit the selection, and the player's custom buttons.</summary>
public sealed partial class USCSShortcut : Component
{
    private static readonly Color DrawingPath = new(0, 1, 1);

    /// <summary>
    /// The mode that the tile shows and the next press steps on from; the units' own ASType is
    /// written from it but not read back.
    /// </summary>
    private EntityAttackShortcutType AttType;

    /// <summary>The commands that a custom button can carry. The settings store these numbers.</summary>
    public enum CustomShortcutType
    {
        /// <summary>
        /// Saved settings hold these values, from 0 for All to 14 for FPS, so a new command belongs
        /// at the end: one put in before Stop would turn a saved 5 into another command.
        /// </summary>
        All,
        CancelAll,
        Attack,
        AttackStop,
        SPoint,
        Stop,
        Path,
        Next,
        AI,
        Def,
        Center,
        Follow,
        LookAt,
        View,
        FPS,
    }

    /// <summary>
    /// Null while UISystem.CSS is null, so callers have to allow for a battle without this bar.
    /// </summary>
    public static USCSShortcut? Instance => UISystem.CSS?.sc;

    public void Refresh()
    {
        RequestIcons();
        // The dead stay in the selection until the next click, but there is nothing left to command.
        var any = PlayerControl.ControlUnitList.Count > 0;
        var isBuilding = PlayerControl.ControlUnitType == (int)EntityType.Build;
        selectAll.Visible = next.Visible = !any;
        deselect.Visible = attack.Visible = fireMode.Visible = stop.Visible = automatic.Visible = any;
        demolish.Visible = isBuilding;
        path.Visible = any && !isBuilding;
        automaticMark.Visible = PlayerControl.Lead is { IsAI: true };
        // The caption names what a press will do, not the present state: it offers to turn the AI
        // off while the lead unit has it on.
        automatic.Caption!.Text = automaticMark.Visible ? "关闭AI" : "开启AI";
    }

    public void RefreshEntityAttack(EntityAttackShortcutType type)
    {
        AttType = type;
        imageAttack.Visible = type != EntityAttackShortcutType.None;
        fireMode.Caption!.Text = type switch
        {
            EntityAttackShortcutType.Main => "当前\n主炮禁用",
            EntityAttackShortcutType.All => "当前\n全部禁用",
            _ => "当前\n全力开火",
        };
    }

    public void OnClickChangeAttackType()
    {
        // Adding one relies on the modes having consecutive values with All the highest; from All
        // the cycle goes back to None.
        RefreshEntityAttack(AttType == EntityAttackShortcutType.All ? EntityAttackShortcutType.None : AttType + 1);
        // Every selected unit takes the bar's mode, whatever it had before, so a mixed selection
        // becomes uniform.
        PlayerControl.ControlUnitList.ForEach(unit => unit.ASType = AttType);
    }

    public void OnClickShortcut(CustomShortcutType type)
    {
        // The order comes first, because it may change the selection that Refresh reads.
        CommandOf(type)();
        Refresh();
    }

    /// <summary>Gives the custom buttons the commands that the settings name.</summary>
    public void InitCustonShortcut()
    {
        var count = GlobalSystem.GetGameSetsInt(GameSetType.CutsomShortcutNumber);
        // Every slot is set up, even one that stays hidden: with a count of 2, slots 0 and 1 show
        // while 2 and 3 are filled but invisible.
        foreach (var (slot, button) in button2s.Index())
        {
            // The setting keys of the slots must follow CutsomShortcut1 without a gap. The stored
            // number has to be a defined command, as ShortcutCommand.Of throws on any other.
            var type = (CustomShortcutType)GlobalSystem.GetGameSetsInt(GameSetType.CutsomShortcut1 + slot);
            var command = ShortcutCommand.Of(type);
            button.Visible = slot < count;
            button.Icon!.Sprite = Icons.Get(command.Icon);
            button.Named($"快捷{command.Caption}").Tip(command.Tooltip).Clicked = () => OnClickShortcut(type);
        }
    }

    protected override void EachFrame()
    {
        ShowPointerMode();
        UpdateUnitInfo();
    }

    /// <summary>
    /// Returns the action without running it. The arms have to match those of ShortcutCommand.Of.
    /// </summary>
    private Action CommandOf(CustomShortcutType type) => type switch
    {
        CustomShortcutType.All => PlayerControl.OrderAllClick,
        CustomShortcutType.CancelAll => PlayerControl.OrderUnitClear,
        CustomShortcutType.Attack => PlayerControl.OrderAttackPoint,
        CustomShortcutType.AttackStop => OnClickChangeAttackType,
        CustomShortcutType.SPoint => PlayerControl.OrderSetGatheringPoint,
        CustomShortcutType.Stop => PlayerControl.OrderUnitStop,
        CustomShortcutType.Path => () => PlayerControl.OrderPathSet(isRun: true),
        CustomShortcutType.Next => PlayerControl.OrderRandomClick,
        CustomShortcutType.AI => PlayerControl.OrderSetAI,
        CustomShortcutType.Def => PlayerControl.OrderSetDef,
        CustomShortcutType.Center => PlayerControl.OrderCenter,
        CustomShortcutType.Follow => PlayerControl.OrderFollow,
        CustomShortcutType.LookAt => PlayerControl.OrderLookAt,
        CustomShortcutType.View => () => UISystem.ShowUI(USControlStateSystem.LayerBaseType.View),
        CustomShortcutType.FPS => PlayerControl.OrderFPS,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    // An armed command ends by a click on the battlefield, of which the bar is not told.
    private void ShowPointerMode()
    {
        attack.Selected = PlayerControl.IsAttAssign;
        gather.Selected = PlayerControl.IsSetGatheringPoint;
        path.Selected = PlayerControl.IsPathSet;
        path.Icon!.Color = path.Selected ? DrawingPath : Theme.Text;
        // The first mode that holds decides the text, so attacking wins over turning, then the
        // path, then the gathering point.
        hint.Text = PlayerControl.IsAttAssign ? "点击要攻击的位置"
            : PlayerControl.IsLookAngle ? "点击要朝向的位置"
            : PlayerControl.IsPathSet ? "点击地面添加路点，再按一次「路径」出发"
            : PlayerControl.IsSetGatheringPoint ? "点击地面，设置增援的集结点"
            : "";
        // The parent is the hint's backing, which would otherwise stay on screen with no text in
        // it.
        hint.Parent!.Visible = hint.Text.Length > 0;
    }
}
