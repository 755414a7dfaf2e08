/*
 * Wraps the one SQLite connection through which the server reads and writes its tables. The
 * constructor restricts the file's mode, opens it and creates the schema. Callers then hand their
 * work to Transact and call Execute and Query from within it. Those two take no lock of their own
 * and rely on the one that Transact holds; Dispose takes the same lock, so it waits for running
 * work.
 */
using Microsoft.Data.Sqlite;

namespace Tapward.LocalServer;

/// <summary>The server's one database file. Values reach a statement only as its parameters $1, $2 and so on.</summary>
internal sealed class Store : IDisposable
{
    /// <summary>
    /// Runs at every start, so each statement must tolerate what exists; a changed definition does
    /// not reach a database that already has the table. As a view, ranks follows the times at each
    /// read: equal seconds go to the earlier set_at, then to the lower rowid.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS users (id TEXT PRIMARY KEY, nickname TEXT, save TEXT, saved_at INTEGER);
        CREATE TABLE IF NOT EXISTS mail (
            id INTEGER PRIMARY KEY AUTOINCREMENT, user TEXT NOT NULL, text TEXT NOT NULL, item INTEGER NOT NULL,
            amount INTEGER NOT NULL, sent_at INTEGER NOT NULL, claimed INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS used_gifts (user TEXT NOT NULL, gift TEXT NOT NULL, PRIMARY KEY (user, gift));
        CREATE TABLE IF NOT EXISTS times (
            season INTEGER NOT NULL, user TEXT NOT NULL, seconds INTEGER NOT NULL, set_at INTEGER NOT NULL,
            PRIMARY KEY (season, user));
        CREATE VIEW IF NOT EXISTS ranks AS
            SELECT season, user, seconds,
                row_number() OVER (PARTITION BY season ORDER BY seconds, set_at, rowid) AS rank
            FROM times;
        """;

    private readonly SqliteConnection connection;

    public Store(string path)
    {
        KeepPrivate(path);
        // Without pooling, Dispose really closes the file. A locked database is retried for about
        // five seconds before the command fails.
        var file = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 5 };
        connection = new SqliteConnection(file.ToString());
        try
        {
            connection.Open();
            Transact(() => Execute(Schema));
        }
        catch
        {
            // When a constructor throws, its caller has no object to dispose, so the connection
            // must be closed here.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs the work alone, and keeps all of its changes or none.</summary>
    public T Transact<T>(Func<T> work)
    {
        // The lock would let the same thread in again, but a connection cannot nest transactions,
        // so the work must not call Transact itself.
        lock (connection)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            // If the work throws, this is skipped, and disposing the open transaction rolls it
            // back.
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        using var row = command.ExecuteReader();
        var rows = new List<T>();
        while (row.Read())
        {
            rows.Add(read(row));
        }

        return rows;
    }

    public void Dispose()
    {
        lock (connection)
        {
            connection.Dispose();
        }
    }

    // Nicknames and mail are the player's own. SQLite gives its journals the mode of the file that they belong to.
    private static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var created = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            UnixCreateMode = ownerOnly,
        };
        // UnixCreateMode counts only when the file is created; the loop below also narrows a
        // database and journals that were there before.
        new FileStream(path, created).Dispose();
        foreach (var file in (string[])[path, path + "-journal", path + "-wal", path + "-shm"])
        {
            if (File.Exists(file))
            {
                File.SetUnixFileMode(file, ownerOnly);
            }
        }
    }

    private SqliteCommand Prepare(string sql, object[] values)
    {
        // CreateCommand gives the command the connection's open transaction, so callers need not
        // pass it along.
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // The first value becomes $1. A statement may repeat a name, as the upserts do, and still
        // pass the value once.
        command.Parameters.AddRange(values.Select((value, index) => new SqliteParameter($"${index + 1}", value)));
        return command;
    }
}
