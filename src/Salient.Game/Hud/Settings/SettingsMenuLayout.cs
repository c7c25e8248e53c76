/*
 * Composes the settings dialog from SettingRows blocks and a page of key help. Tabs and pages are
 * matched by position, so a new page needs its tab caption at the same place. Storing and applying
 * choices is left to the rows; this code only decides which setting stands on which page.
 */
using static Salient.Game.Core.GameSetType;

namespace Salient.Game.Hud;

/// <summary>The settings menu of a battle: four pages of settings, and one that explains the controls.</summary>
internal static class SettingsMenuLayout
{
    /// <summary>
    /// Text for display only: no input is bound here, so a change to the controls must be repeated
    /// in this list by hand.
    /// </summary>
    private static readonly (string Input, string Effect)[] Controls =
    [
        ("左键单击", "选择己方单位；已有选择时，点击地面移动，点击敌人攻击"),
        ("左键双击", "选择同类单位"),
        ("左键拖动", "框选单位；框选空地则取消选择"),
        ("右键拖动 / 方向键", "移动镜头"),
        ("滚轮", "升降镜头"),
        ("Z", "停止"),
        ("F / X", "所选步兵登上所选运兵车 / 下车"),
        ("Ctrl + H", "隐藏或显示界面"),
        ("W A S D", "手动驾驶：先在「快捷栏」页把「近身视角」设为快捷按钮"),
    ];

    /// <summary>
    /// The close button and the continue button both run resume, so the caller decides what leaving
    /// the menu does. The exit button instead asks for confirmation through OnExitGame.
    /// </summary>
    public static Widget Build(Action resume)
    {
        var dialog = Ui.Dialog(
            Ui.Heading("设置"),
            out var close,
            1320,
            Ui.Tabs(out var tabs, "画面", "显示与声音", "操作", "快捷栏", "按键说明"),
            tabs.Pages(
                SettingRows.Of(GameSetType.Screen, FPS, Shadow, Filter, View, CameraMove),
                SettingRows.Of(HP, UnitName, Hurt, PathLine, PathPoint, Voice, VoiceType),
                SettingRows.Of(Click, ClickDouble, BoxClick, CEnemyAssign, AttAssign, AI, AICancel, MinMap),
                SettingRows.Of(
                    Select, LeftShortcut, CutsomShortcutNumber, CutsomShortcut1, CutsomShortcut2, CutsomShortcut3, CutsomShortcut4),
                Ui.Column([.. Controls.Select(Explain)]).Gap(6)).Height(632),
            Ui.Row(
                Ui.Button("退出战斗", USCSRightTop.OnExitGame).Danger().WithIcon("exit"),
                Ui.Spacer(),
                Ui.Button("继续战斗", resume).Primary().WithIcon("play")));
        close.Clicked = resume;
        return dialog.Named("Settings");
    }

    private static Widget Explain((string Input, string Effect) line) =>
        Ui.Strip(Ui.Text(line.Input).Bold().Tint(Theme.Gold).Width(320), Ui.Text(line.Effect));
}
