namespace Salient.Game.Online;

/// <summary>Uids and nicknames for players who bring none.</summary>
public static class RandomIdentity
{
    private const string UidKey = "DrawnUid";
    private const string NameKey = "DrawnName";
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static string GetRandUID() => $"{Rng.Source.GetString("0123456789", 9)}{Calendar.Now:MMdd}";

    public static string GetRandName() => $"萌新{Rng.Source.GetString(Letters, 6)}{Calendar.Now:MMdd}";

    /// <summary>The stand-alone account belongs to its identity, so one that was drawn is kept for every later launch.</summary>
    public static void FillInWhatIsMissing()
    {
        GlobalSystem.ZarvoUID = GlobalSystem.ZarvoUID.Length > 0 ? GlobalSystem.ZarvoUID : StoredOrDrawn(UidKey, GetRandUID);
        GlobalSystem.ZarvoName = GlobalSystem.ZarvoName.Length > 0 ? GlobalSystem.ZarvoName : StoredOrDrawn(NameKey, GetRandName);
    }

    private static string StoredOrDrawn(string key, Func<string> draw)
    {
        string value = SaveFileSystem.LoadPrefsVault(key);
        if (value.Length == 0)
        {
            value = draw();
            SaveFileSystem.SavePrefsVault(key, value);
        }

        return value;
    }
}
