using Microsoft.Data.Sqlite;

namespace Salient.Server.Storage;

/// <summary>An account's records, and what only the online server keeps about it.</summary>
public sealed class StoredAccount(AccountRecords records, string passwordHash)
{
    public AccountRecords Records => records;

    public User User => records.User;

    public Account Account => records.Account;

    public string Uid => User.UID;

    public string PasswordHash => passwordHash;

    public DateTimeOffset MutedUntil { get; set; }

    /// <summary>A ranked match was started and its result has not come yet.</summary>
    public bool IsInRankedMatch { get; set; }

    /// <summary>Waits for the operator's decision on the next moderator grade.</summary>
    public bool IsApplicant { get; set; }

    internal object Snapshot => (records.ToTexts(), MutedUntil, IsInRankedMatch, IsApplicant);
}

/// <summary>The accounts within one transaction. Each is read once, and those that were changed are written back with the commit.</summary>
public sealed class AccountTable(Transaction work)
{
    private readonly Dictionary<string, (StoredAccount Account, object AsRead)> read = [];

    public StoredAccount? Find(string uid) => work.Query($"SELECT * FROM accounts WHERE uid = {uid}", Track).FirstOrDefault();

    /// <summary>
    /// The account of the name as written, or else of a form of it that reads the same: names are stored composed, but older
    /// accounts kept theirs as they were typed.
    /// </summary>
    public StoredAccount? FindByName(string name) =>
        PlayerNames.Forms(name)
            .Select(form => work.Query($"SELECT * FROM accounts WHERE name = {form}", Track).FirstOrDefault())
            .FirstOrDefault(account => account is not null);

    /// <summary>Whether an account's name reads as this one: whether their skeletons are one, as "Victor" and "𝐕ictor" are.</summary>
    public bool HasNameLike(string name) =>
        work.Query($"SELECT 1 FROM name_skeletons WHERE skeleton = {Skeletons.Of(name)} LIMIT 1", row => true).Count > 0;

    public List<StoredAccount> All() => work.Query($"SELECT * FROM accounts ORDER BY name", Track);

    public List<StoredAccount> Best(int count)
    {
        SaveChanges();
        return work.Query($"SELECT * FROM accounts ORDER BY rating DESC, rowid LIMIT {count}", Track);
    }

    public void Add(AccountRecords records, string passwordHash)
    {
        var texts = records.ToTexts();
        work.Execute($"""
            INSERT INTO accounts (uid, name, password_hash, user, account, active, day, rating)
            VALUES ({records.User.UID}, {records.User.UserName}, {passwordHash},
                {texts.User}, {texts.Account}, {texts.Active}, {texts.Day}, {records.Account.Rank})
            """);
        AddSkeleton(records.User.UID, records.User.UserName);
    }

    /// <summary>Gives the skeletons of their names to the accounts that have none yet.</summary>
    internal void AddMissingSkeletons()
    {
        var missing = work.Query(
            $"SELECT uid, name FROM accounts WHERE uid NOT IN (SELECT uid FROM name_skeletons)",
            row => (Uid: row.GetString(0), Name: row.GetString(1)));
        missing.ForEach(account => AddSkeleton(account.Uid, account.Name));
    }

    internal void SaveChanges()
    {
        foreach (var (stored, _) in read.Values.Where(entry => !entry.Account.Snapshot.Equals(entry.AsRead)).ToList())
        {
            var texts = stored.Records.ToTexts();
            work.Execute($"""
                UPDATE accounts SET user = {texts.User}, account = {texts.Account}, active = {texts.Active}, day = {texts.Day},
                    rating = {stored.Account.Rank}, muted_until = {stored.MutedUntil.ToUnixTimeSeconds()},
                    in_ranked_match = {stored.IsInRankedMatch}, applicant = {stored.IsApplicant}
                WHERE uid = {stored.Uid}
                """);
            read[stored.Uid] = (stored, stored.Snapshot);
        }
    }

    private void AddSkeleton(string uid, string name) =>
        work.Execute($"INSERT INTO name_skeletons (uid, skeleton) VALUES ({uid}, {Skeletons.Of(name)})");

    private StoredAccount Track(SqliteDataReader row)
    {
        if (read.TryGetValue(row.Text("uid"), out var known))
        {
            return known.Account;
        }

        var texts = new AccountTexts(row.Text("user"), row.Text("account"), row.Text("active"), row.Int("day"));
        var stored = new StoredAccount(texts.ToRecords(), row.Text("password_hash"))
        {
            MutedUntil = DateTimeOffset.FromUnixTimeSeconds(row.Long("muted_until")),
            IsInRankedMatch = row.Int("in_ranked_match") != 0,
            IsApplicant = row.Int("applicant") != 0,
        };
        read[stored.Uid] = (stored, stored.Snapshot);
        return stored;
    }
}
