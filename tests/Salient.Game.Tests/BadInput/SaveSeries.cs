namespace Salient.Game.Tests.BadInput;

/// <summary>
/// One kind of save that the game makes, as a series of versions: what the game writes for a version, and what the game reads
/// back. Version -1 is the state before the first save. Neighbouring versions read differently, so a lost save shows.
/// </summary>
internal sealed record SaveSeries(string Name, Action<int> Save, Func<string> Read, Func<int, string> Expected)
{
    private const string None = "none";
    private const int DeckIndex = 0;

    private static readonly DateTime Today = new(2025, 6, 4, 10, 0, 0);

    private static readonly string[] Commanders = ["ID301", "ID101", "ID102", "ID201", "ID202", "ID401", "ID001"];

    // The saving program's account, as the local server holds it between saves.
    private static LocalAccount? account;

    /// <summary>Settings, a deck with its name and commander, and the stand-alone account.</summary>
    public static readonly SaveSeries[] All =
    [
        new("settings", SaveSettings, ReadSettings, version => string.Join(' ', Settings(version))),
        new("deck", SaveDeck, ReadDeck, version => string.Join(' ', Deck(version))),
        new("deck name", SaveDeckName, ReadDeckName, DeckName),
        new("commander", SaveCommander, ReadCommander, version => version < 0 ? None : Commanders[version % Commanders.Length]),
        new("account", SaveAccount, ReadAccount, version => version < 0 ? None : $"{Account(version).ToTexts()}"),
    ];

    /// <summary>The player whose account it is; the loader sets aside the account of anybody else.</summary>
    public static void BePlayer()
    {
        (GlobalSystem.ZarvoUID, GlobalSystem.ZarvoName) = ("KILLED1", "指挥官");
        Calendar.Set(Today);
    }

    private static string[] Settings(int version)
    {
        var settings = GameSetSlots.Defaults();
        if (version >= 0)
        {
            settings[(int)GameSetType.Voice] = $"{version % GameSetSlots.Options(GameSetType.Voice)}";
        }

        return settings;
    }

    private static void SaveSettings(int version) =>
        GlobalSystem.SetGameSets(GameSetType.Voice, Settings(version)[(int)GameSetType.Voice]);

    private static string ReadSettings()
    {
        GlobalSystem.LoadStored();
        return string.Join(' ', GlobalSystem.GameSets);
    }

    private static IEnumerable<string> Deck(int version) =>
        SavedGames.StarterCards.Take(version < 0 ? 0 : 1 + (version % SavedGames.StarterCards.Length));

    private static void SaveDeck(int version) => SavedGames.SaveDeck(Deck(version), DeckIndex);

    // The game's own loader drops a deck of cards that the account lacks, and no account is logged in here.
    private static string ReadDeck()
    {
        var file = new SaveFile(SaveFileType.FileNameArmyDeckLoadoutLedgerData, SaveKeyType.FileNameArmyDeckKey);
        var key = $"{SaveFileType.FileNameArmyDeckLoadoutLedger}{DeckIndex}";
        return file.TryLoad<List<string>>(key, out var ids) ? string.Join(' ', ids) : "";
    }

    private static string DeckName(int version) => version < 0 ? "卡组1" : $"第{version}队";

    private static void SaveDeckName(int version) => SaveFileSystem.SaveUnitCardGroupNameConfig([DeckName(version)]);

    private static string ReadDeckName()
    {
        List<string>? names = null;
        SaveFileSystem.LoadUnitCardGroupNameConfig(ref names);
        return names[DeckIndex];
    }

    private static void SaveCommander(int version) =>
        SaveFileSystem.SaveCommanderConfig(Commanders[version % Commanders.Length], DeckIndex);

    private static string ReadCommander()
    {
        var commander = None;
        SaveFileSystem.LoadUnitCardCommanderConfig(ref commander, DeckIndex);
        return commander;
    }

    // The first version is the new account itself; every later one holds one more gold bar.
    private static AccountRecords Account(int version)
    {
        var records = AccountRecords.Fresh(GlobalSystem.ZarvoUID, GlobalSystem.ZarvoName, password: GlobalSystem.ZarvoUID, Today.Day);
        records.Account[Currency.Gold] = version;
        return records;
    }

    private static void SaveAccount(int version)
    {
        if (version == 0)
        {
            account = LocalAccount.CreateFresh();
            return;
        }

        account ??= LocalAccount.LoadOrCreate();
        account.Records.Account[Currency.Gold] = version;
        account.SaveChanges();
    }

    private static string ReadAccount() => SaveFileSystem.UserFile.Exists ? $"{LocalAccount.LoadOrCreate().Records.ToTexts()}" : None;
}
