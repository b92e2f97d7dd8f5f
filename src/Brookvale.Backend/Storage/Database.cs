/*
 * Opens one SQLite connection, brings the tables up to the current schema, and shares the
 * connection among threads. InTransaction takes the lock and keeps its transaction in a field,
 * from which Command attaches it to each statement, so callers pass only SQL and values. The
 * constructor migrates last, and a failure from opening onwards closes the connection.
 */
using Microsoft.Data.Sqlite;

namespace Brookvale.Backend;

/// <summary>The SQLite file. Every query runs inside <see cref="InTransaction"/>, one transaction at a time.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Lock _turn = new();
    private SqliteTransaction? _transaction;

    public Database(string path, bool durable)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Left to SQLite, a missing file would get default permissions; one that exists keeps its
        // content.
        OwnerOnly.Open(path, FileMode.OpenOrCreate).Dispose();
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true, DefaultTimeout = 3 }.ToString());
        try
        {
            _connection.Open();
            // A deleted account must not linger in the file's free pages.
            Execute("PRAGMA secure_delete = ON");
            if (!durable)
            {
                // SQLite cannot change synchronous inside a transaction, so this comes before
                // Migrate.
                Execute("PRAGMA synchronous = OFF; PRAGMA journal_mode = MEMORY");
            }

            InTransaction(Migrate);
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    public void InTransaction(Action work) => InTransaction(() =>
    {
        work();
        return 0;
    });

    /// <summary>
    /// If the work throws, the commit is skipped and disposing the transaction rolls it back. Calls
    /// must not nest: the lock admits its own thread again, but the connection refuses a second
    /// transaction.
    /// </summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (_turn)
        {
            using var transaction = _connection.BeginTransaction();
            _transaction = transaction;
            try
            {
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                _transaction = null;
            }
        }
    }

    /// <summary>Runs statements whose parameters are written <c>$1</c>, <c>$2</c> and so on.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>
    /// Null means that no row matched, where Number gives 0.
    /// </summary>
    public string? Text(string sql, params object[] values) => Query(sql, row => row.GetString(0), values).FirstOrDefault();

    public int Number(string sql, params object[] values) => Query(sql, row => row.GetInt32(0), values).FirstOrDefault();

    public void Dispose()
    {
        lock (_turn)
        {
            _connection.Dispose();
        }
    }

    private void Migrate()
    {
        Execute(Schema.Tables);
        // A file at 1 skips Changes[0], runs Changes[1] and records 2. The count commits together
        // with the changes, so a failure undoes both. Add new changes at the end only, since a
        // file never repeats those it has counted.
        for (var done = Number("PRAGMA user_version"); done < Schema.Changes.Length; done++)
        {
            Execute(Schema.Changes[done]);
            Execute($"PRAGMA user_version = {done + 1}");
        }
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = new SqliteCommand(sql, _connection, _transaction);
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command;
    }
}
