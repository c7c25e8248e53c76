/*
 * Supplies the texts from which SettingRows builds a row: caption, hint and one label for each
 * choice. The labels' positions are what gets stored and what SettingEffects uses as an index, so
 * moving a label changes the meaning of choices already stored, and adding one may need a new
 * entry in a table there.
 */
namespace Salient.Game.Hud;

/// <summary>How a setting is put to the player. Option j stands for the stored value j.</summary>
internal sealed record SettingOptions(string Caption, string Hint, params string[] Options)
{
    private const string Off = "关闭";
    private const string On = "开启";

    /// <summary>
    /// Off has no fixed value: it is 0 for HP, 1 for Shadow and 4 for Hurt. The last arm serves the
    /// shortcut buttons, numbered by their distance from CutsomShortcutNumber, so the first one
    /// after it gets 1. They carry no labels because SettingRows makes their buttons from the
    /// commands. A setting without an arm of its own would land there too and get a row without
    /// buttons.
    /// </summary>
    public static SettingOptions Of(GameSetType type) => type switch
    {
        GameSetType.Screen => new("渲染精度", "战场画面的分辨率，越低越流畅", "40%", "60%", "80%", "90%", "100%"),
        GameSetType.FPS => new("帧率上限", "每秒最多绘制的画面数", "30", "45", "60", "90", "120"),
        GameSetType.Shadow => new("阴影", "关闭后更流畅", "柔和", Off),
        GameSetType.Filter => new("画面滤镜", "战场的色调", "无", "自然", "鲜艳", "老胶片"),
        GameSetType.View => new("镜头高度", "战斗中也可以用滚轮调整", "最近", "近", "标准", "远"),
        GameSetType.CameraMove => new("镜头速度", "按住右键拖动战场的快慢", "慢", "标准", "快", "最快"),
        GameSetType.HP => new("生命条", "单位头顶的生命值", Off, On),
        GameSetType.UnitName => new("单位名称", "在单位头顶显示名称", Off, "所选单位", "全部单位"),
        GameSetType.Hurt => new("伤害数字", "只显示不低于此值的伤害", "全部", "15", "30", "50", Off),
        GameSetType.PathLine => new("行军路线", "下令移动时画出路线", Off, On),
        GameSetType.PathPoint => new("目的地标记", "标出每个单位要去的位置", Off, On),
        GameSetType.Voice => new("语音音量", "单位应答的音量", "静音", "低", "中", "高"),
        GameSetType.VoiceType => new("语音类型", "目前两种类型的声音相同", "类型一", "类型二"),
        GameSetType.Click => new("单击单位", "已有选择时，单击另一个己方单位", "保持选择", "改选该单位"),
        GameSetType.ClickDouble => new("双击单位", "点击穿透：有选择时，点到单位也算点地面", "同型号", "同兵种", "全部单位", "点击穿透"),
        GameSetType.BoxClick => new("框选范围", "拖出选框时选中哪些单位", "全部", "排除支援", "排除载具"),
        GameSetType.CEnemyAssign => new("点击敌人攻击", "点击敌方单位即下令攻击", Off, On),
        GameSetType.AttAssign => new("攻击之后", "下达攻击命令后的选择", "保持选择", "取消选择"),
        GameSetType.AI => new("增援自动作战", "开战时「增援AI」开关的状态", Off, On),
        GameSetType.AICancel => new("选择即接管", "选中单位时关闭它的自动作战", Off, On),
        GameSetType.MinMap => new("小地图点击", "点击小地图移动镜头", Off, On),
        GameSetType.Select => new("指令栏信息", "指令栏旁显示的内容", Off, "快速选择", "单位信息"),
        GameSetType.LeftShortcut => new("编队栏", "屏幕左侧的编队列表", "展开", "收起"),
        GameSetType.CutsomShortcutNumber => new("快捷按钮数量", "部署栏旁的自定义按钮", "0", "1", "2", "3", "4"),
        _ => new($"快捷按钮{type - GameSetType.CutsomShortcutNumber}", ""),
    };
}
