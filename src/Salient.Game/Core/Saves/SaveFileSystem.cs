using System.Diagnostics.CodeAnalysis;

namespace Salient.Game.Core;

/// <summary>
/// Everything the game stores: settings, the stand-alone account, decks, maps and theme packs. A settings, account or deck file that
/// cannot be read is set aside and then counts as absent; a map or theme pack stays where it is and the reader gets the error.
/// </summary>
public static partial class SaveFileSystem
{
    private const string LoginKey = "PrefsVault";

    /// <summary>The stand-alone account.</summary>
    public static SaveFile UserFile => new(SaveFileType.FileNamePrefsVault2, SaveKeyType.FileNameUserKey);

    private static SaveFile SettingsFile => new(SaveFileType.FileNamePrefsVault);

    /// <summary>Remembers the login record.</summary>
    public static void SavePrefsVault(string login) => Save(SettingsFile, LoginKey, login);

    public static void SavePrefsVault(string key, string[] values) => Save(SettingsFile, key, values);

    public static void SavePrefsVault(string key, string value) => Save(SettingsFile, key, value);

    /// <summary>The remembered login record, or "".</summary>
    public static string LoadPrefsVault() => LoadPrefsVault(LoginKey);

    public static string LoadPrefsVault(string key) => TryLoad<string>(SettingsFile, key, out var text) ? text : "";

    public static void LoadPrefsVault(string key, ref string[] values)
    {
        if (TryLoad<string[]>(SettingsFile, key, out var stored))
        {
            values = stored;
        }
    }

    public static void SavePrefsVaultOfSave(string key, string value) => SavePrefsVaultOfSave([KeyValuePair.Create(key, value)]);

    /// <summary>Stores records of the stand-alone account in one write, and tells the player when that fails.</summary>
    public static void SavePrefsVaultOfSave(IEnumerable<KeyValuePair<string, string>> records)
    {
        try
        {
            UserFile.SaveAll(records);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The account was not saved: {error.Message}");
            ShowFileError();
        }
    }

    public static string LoadPrefsVault2(string key) => TryLoad<string>(UserFile, key, out var text) ? text : "";

    public static bool GetExistsPrefsVault2(string key) => TryLoad<string>(UserFile, key, out _);

    private static void ShowFileError() => ShowTip("文件出错，请卸载重装！");

    private static void ShowTip(string text) => UISystem.GetLastingTip(text);

    private static bool TryLoad<T>(SaveFile file, string key, [NotNullWhen(true)] out T? value)
    {
        try
        {
            return file.TryLoad(key, out value);
        }
        catch (DamagedSaveException)
        {
            SetAside(file);
            value = default;
            return false;
        }
    }

    private static void Save<T>(SaveFile file, string key, T value)
    {
        try
        {
            file.Save(key, value);
        }
        catch (DamagedSaveException)
        {
            SetAside(file);
            file.Save(key, value);
        }
    }

    /// <summary>Keeps a file that cannot be read under another name; for the account's, the player is told.</summary>
    public static void SetAside(SaveFile file)
    {
        Log.Warning($"{file.Path} cannot be read; it is kept as {file.SetAside()}.");
        if (file.Path == SaveFileType.FileNamePrefsVault2)
        {
            ShowFileError();
        }
    }
}
