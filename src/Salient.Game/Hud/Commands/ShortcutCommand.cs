/*
 * Supplies the wording and icon of each command that the bar can offer. Of maps a command type to
 * its record, and both the fixed tiles and the player's custom buttons draw on it, so a command
 * reads the same wherever it stands. What a command does is chosen apart from this, in
 * USCSShortcut.CommandOf; a new type needs an arm in both switches, since each throws on a type it
 * does not know.
 */
using static Salient.Game.Hud.USCSShortcut;

namespace Salient.Game.Hud;

/// <summary>How a command of the command bar is shown.</summary>
internal sealed record ShortcutCommand(string Icon, string Caption, string Purpose)
{
    /// <summary>
    /// Only the custom buttons take this joined text; the fixed tiles hand caption and purpose to
    /// HudTiles.Command separately.
    /// </summary>
    public string Tooltip => $"<b>{Caption}</b>\n{Purpose}";

    public static ShortcutCommand Of(CustomShortcutType type) => type switch
    {
        CustomShortcutType.All => new("select-all", "全选", "选择除建筑外的全部单位"),
        CustomShortcutType.CancelAll => new("deselect", "取消选择", "放开当前选择的单位"),
        CustomShortcutType.Attack => new("crosshair", "攻击", "再点击一处，向那里持续开火"),
        CustomShortcutType.AttackStop => new("shell", "火力", "依次切换：全力开火、主炮禁用、全部禁用"),
        CustomShortcutType.SPoint => new("flag", "集结点", "再点击地面，此后的增援都前往那里"),
        CustomShortcutType.Stop => new("stop", "停止", $"停止移动和攻击　{Key("Z")}\n步兵上车　{Key("F")}　下车　{Key("X")}"),
        CustomShortcutType.Path => new("route", "路径", "依次点击地面，再按一次出发；首尾相接即为巡逻"),
        CustomShortcutType.Next => new("next-unit", "下一个", "轮流选择己方单位，并把镜头移过去"),
        CustomShortcutType.AI => new("auto", "自动作战", "让所选单位自行寻敌，或改回手动指挥"),
        CustomShortcutType.Def => new("shield", "坚守", "留在原地不追击；再按一次解除"),
        CustomShortcutType.Center => new("locate", "定位", "把镜头移到所选单位"),
        CustomShortcutType.Follow => new("camera", "镜头跟随", "镜头在上空跟随所选单位；再按一次解除"),
        CustomShortcutType.LookAt => new("rotate", "转向", "再点击地面，让所选单位朝向那里"),
        CustomShortcutType.View => new("eye", "隐藏界面", $"只看战场　{Key("Ctrl+H")}"),
        CustomShortcutType.FPS => new("binoculars", "近身视角", "紧跟在所选单位身后，还可以亲手驾驶"),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private static string Key(string name) => $"<color=#F0CE7A>[{name}]</color>";
}
