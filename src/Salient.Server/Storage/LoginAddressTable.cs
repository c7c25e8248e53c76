using System.Net;

namespace Salient.Server.Storage;

/// <summary>The addresses from which each account has logged in lately, so that a restart forgets none of them.</summary>
public readonly struct LoginAddressTable(Transaction work)
{
    /// <summary>Records a login, and keeps only the account's newest addresses of those within the time given.</summary>
    public void Remember(string uid, IPAddress address, DateTimeOffset now, int kept, TimeSpan keptFor)
    {
        var (seconds, oldest) = (now.ToUnixTimeSeconds(), (now - keptFor).ToUnixTimeSeconds());
        work.Execute($"""
            INSERT INTO login_addresses (uid, address, last) VALUES ({uid}, {address.ToString()}, {seconds})
            ON CONFLICT (uid, address) DO UPDATE SET last = excluded.last
            """);
        work.Execute($"""
            DELETE FROM login_addresses WHERE uid = {uid} AND (last < {oldest} OR address NOT IN (
                SELECT address FROM login_addresses WHERE uid = {uid} ORDER BY last DESC, rowid DESC LIMIT {kept}))
            """);
    }

    /// <summary>
    /// The names' logins since the time given, at most as many as asked for, the newest of them, oldest first. Older ones are
    /// forgotten.
    /// </summary>
    public List<(string Name, IPAddress Address, DateTimeOffset Last)> Since(DateTimeOffset since, int most)
    {
        var oldest = since.ToUnixTimeSeconds();
        work.Execute($"DELETE FROM login_addresses WHERE last < {oldest}");
        var rows = work.Query(
            $"""
            SELECT accounts.name, login_addresses.address, login_addresses.last FROM login_addresses JOIN accounts USING (uid)
            ORDER BY login_addresses.last DESC, login_addresses.rowid DESC LIMIT {most}
            """,
            row => (Name: row.GetString(0), Address: row.GetString(1), Last: row.GetInt64(2)));
        rows.Reverse();
        return [.. rows
            .Where(row => IPAddress.TryParse(row.Address, out _))
            .Select(row => (row.Name, IPAddress.Parse(row.Address), DateTimeOffset.FromUnixTimeSeconds(row.Last)))];
    }
}
