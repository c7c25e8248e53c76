namespace Salient.Game.Online;

/// <summary>The one account of the stand-alone game and its place in the encrypted save file.</summary>
public sealed class LocalAccount
{
    private AccountTexts? saved;

    private LocalAccount(AccountRecords records) => Records = records;

    private enum Key
    {
        User,
        Account,
        Active,
        Day,
    }

    public AccountRecords Records { get; }

    /// <summary>The stored account, or a new one. A save that is damaged or someone else's is set aside, never written over.</summary>
    public static LocalAccount LoadOrCreate()
    {
        if (Load() is not { } records)
        {
            Log.Info("新建存档");
            return CreateFresh();
        }

        if (records.User.UserName != GlobalSystem.ZarvoName && records.User.UID != GlobalSystem.ZarvoUID)
        {
            Log.Warning($"The save belongs to another player; it is kept as {SaveFileSystem.UserFile.SetAside()}.");
            return CreateFresh();
        }

        Log.Info("读取存档");
        return new LocalAccount(records) { saved = records.ToTexts() };
    }

    /// <summary>Stores a new account for the current identity in place of the old one.</summary>
    public static LocalAccount CreateFresh()
    {
        var uid = GlobalSystem.ZarvoUID;
        var account = new LocalAccount(AccountRecords.Fresh(uid, GlobalSystem.ZarvoName, password: uid, Calendar.Now.Day));
        account.SaveChanges();
        return account;
    }

    /// <summary>What the save file holds for an account.</summary>
    public static Dictionary<string, string> ToEntries(AccountTexts texts) => new()
    {
        [nameof(Key.User)] = texts.User,
        [nameof(Key.Account)] = texts.Account,
        [nameof(Key.Active)] = texts.Active,
        [nameof(Key.Day)] = $"{texts.Day}",
    };

    /// <summary>All records go into one write, so that a crash cannot keep a claim's flag and lose its award.</summary>
    public void SaveChanges()
    {
        var texts = Records.ToTexts();
        if (texts != saved)
        {
            SaveFileSystem.SavePrefsVaultOfSave(ToEntries(texts));
            saved = texts;
        }
    }

    private static AccountRecords? Load()
    {
        var file = SaveFileSystem.UserFile;
        if (!file.Exists)
        {
            return null;
        }

        try
        {
            var day = int.TryParse(file.LoadText(nameof(Key.Day)), out var stored) ? stored : Calendar.Now.Day;
            return new AccountTexts(Record(file, Key.User), Record(file, Key.Account), Record(file, Key.Active), day).ToRecords();
        }
        catch (Exception error)
            when (error is DamagedSaveException or InvalidDataException or IndexOutOfRangeException or ArgumentException)
        {
            SaveFileSystem.SetAside(file);
            return null;
        }
    }

    private static string Record(SaveFile file, Key key) =>
        file.LoadText(key.ToString()) is { Length: > 0 } text ? text : throw new InvalidDataException($"The {key} record is missing.");
}
