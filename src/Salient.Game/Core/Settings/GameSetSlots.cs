/*
 * Holds one table of default and option count per setting, from which the settings array gets its
 * starting values and stored values get their upper limit when read back.
 */
namespace Salient.Game.Core;

/// <summary>What each setting may hold: a number from 0 up to its count of options.</summary>
public static class GameSetSlots
{
    /// <summary>
    /// Shared by the four shortcut slots, so each accepts 0 to 14.
    /// </summary>
    private const int ShortcutCommands = 15;

    /// <summary>
    /// The count is an exclusive limit: Screen has 5, so a stored "4" is kept and "5" falls back to
    /// the default "3".
    /// </summary>
    public static int Options(GameSetType type) => Describe(type).Options;

    /// <summary>
    /// Enum.GetValues sorts by value, so each text lands at the index its setting is read by.
    /// </summary>
    public static string[] Defaults() => [.. Enum.GetValues<GameSetType>().Select(type => $"{Describe(type).Default}")];

    /// <summary>
    /// Every setting needs an arm here, since Defaults visits them all and would throw.
    /// </summary>
    private static (int Default, int Options) Describe(GameSetType type) => type switch
    {
        GameSetType.Screen => (3, 5),
        GameSetType.Shadow => (0, 2),
        GameSetType.View => (2, 4),
        GameSetType.Hurt => (1, 5),
        GameSetType.Click => (0, 3),
        GameSetType.ClickDouble => (0, 4),
        GameSetType.MinMap => (0, 2),
        GameSetType.AttAssign => (0, 2),
        GameSetType.Filter => (1, 4),
        GameSetType.VoiceType => (0, 2),
        GameSetType.Voice => (3, 4),
        GameSetType.AI => (1, 2),
        GameSetType.AICancel => (0, 2),
        GameSetType.HP => (1, 2),
        GameSetType.FPS => (2, 5),
        GameSetType.Select => (1, 3),
        GameSetType.UnitName => (0, 3),
        GameSetType.CameraMove => (1, 4),
        GameSetType.CutsomShortcutNumber => (3, 5),
        GameSetType.CutsomShortcut1 => (0, ShortcutCommands),
        GameSetType.CutsomShortcut2 => (5, ShortcutCommands),
        GameSetType.CutsomShortcut3 => (2, ShortcutCommands),
        GameSetType.CutsomShortcut4 => (6, ShortcutCommands),
        GameSetType.CEnemyAssign => (1, 2),
        GameSetType.BoxClick => (1, 3),
        GameSetType.LeftShortcut => (0, 2),
        GameSetType.PathLine => (1, 2),
        GameSetType.PathPoint => (1, 2),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
