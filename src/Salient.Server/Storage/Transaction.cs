using Microsoft.Data.Sqlite;

namespace Salient.Server.Storage;

/// <summary>One turn at the database. Every value in an interpolated statement is bound as a parameter, never pasted in.</summary>
public sealed class Transaction
{
    private readonly SqliteTransaction sqlite;
    private readonly List<Action> afterCommit = [];

    internal Transaction(SqliteTransaction sqlite)
    {
        this.sqlite = sqlite;
        Accounts = new AccountTable(this);
    }

    public AccountTable Accounts { get; }

    public MailTable Mail => new(this);

    public MapTable Maps => new(this);

    public EventTable Events => new(this);

    /// <summary>The size of the pages that the database file holds for nothing at the moment.</summary>
    public long UnusedBytes =>
        Query($"PRAGMA freelist_count", row => row.GetInt64(0))[0] * Query($"PRAGMA page_size", row => row.GetInt64(0))[0];

    public LoginAddressTable LoginAddresses => new(this);

    /// <summary>For replies: what a client is told has reached the disk.</summary>
    public void AfterCommit(Action action) => afterCommit.Add(action);

    /// <summary>Returns the number of rows changed.</summary>
    internal int Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteNonQuery();
    }

    /// <summary>Reads a stored value in place, as much of it as is asked for; null when the row is gone.</summary>
    internal SqliteBlob? OpenToRead(string table, string column, long row)
    {
        try
        {
            return new SqliteBlob(sqlite.Connection!, table, column, row, readOnly: true);
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    internal List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(statement);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    internal void Commit()
    {
        Accounts.SaveChanges();
        sqlite.Commit();
        afterCommit.ForEach(action => action());
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var names = Enumerable.Range(0, statement.ArgumentCount).Select(index => $"$p{index}").ToArray();
        var command = new SqliteCommand(string.Format(statement.Format, names), sqlite.Connection, sqlite);
        command.Parameters.AddRange(names.Zip(statement.GetArguments(), (name, value) => new SqliteParameter(name, value)));
        return command;
    }
}

internal static class Columns
{
    public static string Text(this SqliteDataReader row, string column) => row.GetString(row.GetOrdinal(column));

    public static int Int(this SqliteDataReader row, string column) => row.GetInt32(row.GetOrdinal(column));

    public static long Long(this SqliteDataReader row, string column) => row.GetInt64(row.GetOrdinal(column));
}
