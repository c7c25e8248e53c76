/*
 * Looks up a complaint and a sample line by the kind of the failed order. It keeps no state and
 * only returns text, so nothing here parses or runs a sample.
 */
namespace Salient.Game.Simulation;

/// <summary>What the console says when an order fails, and the example that it offers in its place.</summary>
internal static class OrderSamples
{
    /// <summary>
    /// The kind alone picks the arm: hurt gives 设置伤害错误 with "hurt 1 20". A kind without an arm of
    /// its own falls to the last one, so a new DevType throws nothing here but shows the Print
    /// texts.
    /// </summary>
    public static (string Complaint, string Sample) For(DevType kind) => kind switch
    {
        DevType.create => ("创建单位命令出错", "create auto ID001 121_2_230 0_0_0 1 0 0"),
        DevType.createofamin => ("创建单位命令出错", "createofamin auto ID001 121_2_230 0_0_0 1 0 0"),
        DevType.createdrop => ("创建掉落物命令出错", "createdrop ID1001 121_2_230"),
        DevType.createbarrite => ("创建障碍物物命令出错", "createbarrite ID001 121_2_230"),
        DevType.createbullet => ("创建子弹物命令出错", "createbullet 0 0 0 121_2_230 0_0_0 1"),
        DevType.move => ("移动命令出错", "Move 1 121_2_230"),
        DevType.moveline => ("移动命令出错", "MoveLine 1 121_2_230"),
        DevType.moveto => ("设置坐标命令出错", "MoveTo 1 121_2_230"),
        DevType.hurt => ("设置伤害错误", "hurt 1 20"),
        DevType.show => ("创建右边提示框命令出错", "show 示例 示例内容 ID1001"),
        DevType.showpopup => ("创建弹窗命令出错", "showpopup 示例 示例内容 ID1001 3"),
        DevType.var => ("Var命令错误", "Var 变量类型 变量名 值"),
        DevType.get => ("Get命令错误", "Get 变量名 值"),
        DevType.set => ("Set命令错误", "Get 命令"),
        DevType.det => ("Det命令错误", "Det 变量名"),
        DevType.gamevictory => ("Print命令错误", "gamevictory"),
        DevType.add => ("Print命令错误", "add 1 -999 -999"),
        DevType.kjs => ("kjs", "kjs 1"),
        DevType.rotate => ("旋转命令出错", "Roatet 1 90"),
        _ => ("Print命令错误", "Print 变量名"),
    };
}
