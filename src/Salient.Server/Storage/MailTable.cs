namespace Salient.Server.Storage;

/// <summary>What a mail says, and the award text that claiming it grants.</summary>
public sealed record Letter(string Title, string Body, string Award);

/// <summary>A letter in somebody's mailbox.</summary>
public sealed record StoredMail(long Id, Letter Letter, string Sent);

/// <summary>The mail that has not been claimed yet.</summary>
public readonly struct MailTable(Transaction work)
{
    public void Add(string uid, Letter letter, DateTimeOffset now) => work.Execute($"""
        INSERT INTO mail (uid, title, body, award, sent)
        VALUES ({uid}, {letter.Title}, {letter.Body}, {letter.Award}, {now.ToString("yyyy-MM-dd")})
        """);

    /// <summary>Oldest first: the client claims by position, which new mail must not shift.</summary>
    public List<StoredMail> Of(string uid) => work.Query(
        $"SELECT * FROM mail WHERE uid = {uid} ORDER BY id",
        row => new StoredMail(row.Long("id"), new Letter(row.Text("title"), row.Text("body"), row.Text("award")), row.Text("sent")));

    public void Remove(StoredMail mail) => work.Execute($"DELETE FROM mail WHERE id = {mail.Id}");
}
