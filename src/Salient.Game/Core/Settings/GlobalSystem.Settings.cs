using System.Globalization;

namespace Salient.Game.Core;

// The stored part of the global state: the player's settings, the start-up flags and the language.
public static partial class GlobalSystem
{
    public const float AudioMusicValue = 0.7f;
    public const float AudioUIValue = 0.7f;

    private const string GameSetsKey = "GameSets";
    private const string StartUpFlagsKey = "UserInitConfig";
    private const string LanguageKey = "Language";

    /// <summary>The settings as decimal texts, by <see cref="GameSetType"/>.</summary>
    public static string[] GameSets { get; private set; } = GameSetSlots.Defaults();

    /// <summary>The least damage that is shown as a number.</summary>
    public static int GameSetsOfHurt { get; set; }

    /// <summary>The start-up flags, by <see cref="PrefsVaultType"/>.</summary>
    public static string[] PrefsVault { get; private set; } = ["0"];

    public static string LanguageType { get; private set; } = "";

    public static float AudioVoiceValue => GetGameSets(GameSetType.Voice) switch
    {
        "1" => 0.3f,
        "2" => 0.5f,
        "3" => 1,
        _ => 0,
    };

    public static string GetGameSets(GameSetType type) => GameSets[(int)type];

    public static int GetGameSetsInt(GameSetType type) => int.Parse(GetGameSets(type), CultureInfo.InvariantCulture);

    public static void SetGameSets(GameSetType type, string value)
    {
        GameSets[(int)type] = value;
        SaveFileSystem.SavePrefsVault(GameSetsKey, GameSets);
    }

    public static string GetPrefsVaults(PrefsVaultType type) => PrefsVault[(int)type];

    public static void SetPrefsVaults(PrefsVaultType type, string value)
    {
        PrefsVault[(int)type] = value;
        SaveFileSystem.SavePrefsVault(StartUpFlagsKey, PrefsVault);
    }

    public static void LoadLanguage() => LanguageType = SaveFileSystem.LoadPrefsVault(LanguageKey);

    public static void SaveLanguage(string language)
    {
        LanguageType = language;
        SaveFileSystem.SavePrefsVault(LanguageKey, language);
    }

    /// <summary>Reads the settings and the start-up flags. A slot whose stored value is missing or unusable keeps its default.</summary>
    public static void LoadStored()
    {
        string[] settings = [];
        SaveFileSystem.LoadPrefsVault(GameSetsKey, ref settings);
        GameSets = GameSetSlots.Defaults();
        foreach (var (type, text) in Enum.GetValues<GameSetType>().Zip(settings))
        {
            if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value < GameSetSlots.Options(type))
            {
                GameSets[(int)type] = value.ToString(CultureInfo.InvariantCulture);
            }
        }

        string[] flags = [];
        SaveFileSystem.LoadPrefsVault(StartUpFlagsKey, ref flags);
        Array.Copy(flags, PrefsVault, Math.Min(flags.Length, PrefsVault.Length));
    }
}
