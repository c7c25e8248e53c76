/*
 * Owns the one SQLite connection, open from construction to Dispose, and lends it to one piece of
 * work at a time. RunAsync waits for its turn, wraps the work in a Transaction, through which the
 * tables issue their SQL, and then commits. The constructor creates the folder and schema before
 * it runs the first transaction itself.
 */
using Microsoft.Data.Sqlite;

namespace Salient.Server.Storage;

/// <summary>The SQLite file that holds accounts, mail and shared maps. Transactions run one at a time.</summary>
public sealed class Database : IDisposable
{
    /// <summary>
    /// Runs at each start, so every statement must tolerate an existing database. A column added to
    /// a CREATE TABLE here does not reach a table that already exists. FULL makes a commit wait for
    /// the disk, on which the promise of AfterCommit rests.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS accounts (
            uid TEXT PRIMARY KEY, name TEXT NOT NULL UNIQUE COLLATE NOCASE, password_hash TEXT NOT NULL,
            user TEXT NOT NULL, account TEXT NOT NULL, active TEXT NOT NULL, day INTEGER NOT NULL, rating INTEGER NOT NULL,
            muted_until INTEGER NOT NULL DEFAULT 0, in_ranked_match INTEGER NOT NULL DEFAULT 0, applicant INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS accounts_by_rating ON accounts (rating DESC);
        CREATE TABLE IF NOT EXISTS mail (
            id INTEGER PRIMARY KEY AUTOINCREMENT, uid TEXT NOT NULL,
            title TEXT NOT NULL, body TEXT NOT NULL, award TEXT NOT NULL, sent TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS mail_by_uid ON mail (uid);
        CREATE TABLE IF NOT EXISTS maps (
            id INTEGER PRIMARY KEY AUTOINCREMENT, local_id TEXT NOT NULL COLLATE NOCASE, name TEXT NOT NULL,
            author TEXT NOT NULL, author_uid TEXT NOT NULL, state INTEGER NOT NULL, remix TEXT NOT NULL, type INTEGER NOT NULL,
            map_size TEXT NOT NULL, price INTEGER NOT NULL, info TEXT NOT NULL, length INTEGER NOT NULL DEFAULT 0,
            downloads INTEGER NOT NULL DEFAULT 0, good INTEGER NOT NULL DEFAULT 0, bad INTEGER NOT NULL DEFAULT 0,
            earned INTEGER NOT NULL DEFAULT 0, file TEXT NOT NULL DEFAULT '');
        CREATE TABLE IF NOT EXISTS map_votes (map INTEGER NOT NULL, uid TEXT NOT NULL, PRIMARY KEY (map, uid));
        CREATE TABLE IF NOT EXISTS events (id INTEGER PRIMARY KEY, due INTEGER NOT NULL, uid TEXT NOT NULL, notice TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS login_addresses (
            uid TEXT NOT NULL, address TEXT NOT NULL, last INTEGER NOT NULL, PRIMARY KEY (uid, address));
        CREATE TABLE IF NOT EXISTS name_skeletons (uid TEXT PRIMARY KEY, skeleton TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS name_skeletons_by_skeleton ON name_skeletons (skeleton);
        """;

    private readonly SqliteConnection connection;
    /// <summary>
    /// Not reentrant: work that blocks on another RunAsync would wait forever for the turn it
    /// holds.
    /// </summary>
    private readonly SemaphoreSlim turn = new(1);

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "server.db"), Pooling = false };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        using var command = new SqliteCommand(Schema, connection);
        command.ExecuteNonQuery();

        // A database from before the skeletons gains those of its names, once.
        RunAsync(work => work.Accounts.AddMissingSkeletons()).GetAwaiter().GetResult();
    }

    /// <summary>Runs the work and commits it. If it throws, nothing is changed and nothing is told to anyone.</summary>
    public async Task RunAsync(Action<Transaction> work)
    {
        // Stays outside the try, so that a failed wait does not release a turn that was never
        // taken.
        await turn.WaitAsync();
        try
        {
            // Disposing it without a commit rolls back, which undoes the statements of work that
            // throws.
            using var sqlite = connection.BeginTransaction();
            var transaction = new Transaction(sqlite);
            // The work must finish synchronously: an async lambda would return at its first real
            // wait, and the commit would come too early.
            work(transaction);
            // Writes back changed accounts, commits, then runs the AfterCommit actions while the
            // turn is still held, so a slow action delays the next transaction.
            transaction.Commit();
        }
        finally
        {
            turn.Release();
        }
    }

    public void Dispose() => connection.Dispose();
}
