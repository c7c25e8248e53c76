namespace Salient.Game.Core;

/// <summary>The names of the save files, and the paths of maps and theme packs inside the writable folder.</summary>
public static class SaveFileType
{
    public const string FileNamePrefsVault = "PrefsVault";
    public const string FileNamePrefsVault2 = "PrefsVault2";
    public const string FileNameUserUnitCardGroupConfig = "UserUnitCardGroupConfig";
    public const string FileNameArmyDeckLoadoutLedger = "ArmyDeckLoadoutLedger";
    public const string FileNameArmyDeckLoadoutLedgerData = "ArmyDeckLoadoutLedger.data";
    public const string FileNameArmyDeckCommanderLedgerData = "ArmyDeckCommanderLedger.data";
    public const string MapExtension = ".cmap";
    public const string ThemeExtension = ".theme";

    public static string GetMapDirectoryPath(CombatCustomType type) => $"MapData/Map/{FolderOf(type)}/";

    public static string GetThemeDirectoryPath(CombatCustomType type) => $"MapData/Theme/{FolderOf(type)}/";

    /// <summary>Throws <see cref="ArgumentException"/> for a name that is not a plain file name, as do the two below.</summary>
    public static string GetMapFile(string name) => Checked(name) + MapExtension;

    public static string GetMapFilePath(string name, CombatCustomType type) => GetMapDirectoryPath(type) + GetMapFile(name);

    public static string GetThemeFilePath(string name, CombatCustomType type) =>
        GetThemeDirectoryPath(type) + Checked(name) + ThemeExtension;

    private static CombatCustomType FolderOf(CombatCustomType type) => Enum.IsDefined(type) ? type : CombatCustomType.Custom;

    // Map ids come from pasted codes and from the workshop.
    private static string Checked(string name) =>
        DataFolders.IsPlainFileName(name) ? name : throw new ArgumentException($"“{name}”不能用作文件名。");
}
