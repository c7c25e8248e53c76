namespace Salient.Server.Storage;

/// <summary>
/// Things to tell the players who are online at a given time. This is how an operator's command, which runs in another process,
/// reaches the server.
/// </summary>
public readonly struct EventTable(Transaction work)
{
    /// <summary>The player's records and mail are to be sent again.</summary>
    public void ScheduleRefresh(string uid, DateTimeOffset due) => Add(due, uid, "");

    public void ScheduleNotice(string text, DateTimeOffset due) => Add(due, "", text);

    /// <summary>Removes and returns what is due. An event has either a uid or a notice.</summary>
    public List<(string Uid, string Notice)> TakeDue(DateTimeOffset now)
    {
        var seconds = now.ToUnixTimeSeconds();
        var due = work.Query($"SELECT * FROM events WHERE due <= {seconds} ORDER BY id", row => (row.Text("uid"), row.Text("notice")));
        work.Execute($"DELETE FROM events WHERE due <= {seconds}");
        return due;
    }

    private void Add(DateTimeOffset due, string uid, string notice) =>
        work.Execute($"INSERT INTO events (due, uid, notice) VALUES ({due.ToUnixTimeSeconds()}, {uid}, {notice})");
}
