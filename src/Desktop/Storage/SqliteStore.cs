using Engine.Platform;
using Engine.Store;
using Microsoft.Data.Sqlite;

namespace Desktop.Storage;

/// <summary>
/// The game's store on disk: <c>prefs.db</c>, an SQLite file in the data folder, holding one table of key, kind and value.
/// </summary>
/// <remarks>
/// Every row is read into memory when the store opens; reads and writes then work on memory, and <see cref="Flush"/>
/// commits what is pending in one transaction, so a crash keeps either all of a flush or none of it. A flush with
/// nothing pending touches no file. A file that is not one of our stores is renamed aside, never deleted, and a fresh
/// store starts. A commit that fails is logged and its values stay pending for the next flush; it never throws.
/// </remarks>
public sealed class SqliteStore : IStore, IDisposable
{
    public const string FileName = "prefs.db";

    // Our only table. A file whose schema differs from this is some other program's.
    private const string Table = "prefs (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value) WITHOUT ROWID";

    private const string UpsertSql =
        "INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) " +
        "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    private readonly SqliteConnection connection;
    private readonly ILog log;
    private readonly View view;

    /// <summary>Opens or creates <c>prefs.db</c> in <paramref name="folder"/>, setting an unreadable file aside first.</summary>
    /// <exception cref="IOException">The folder allows neither setting a file aside nor starting a fresh store.</exception>
    public SqliteStore(string folder, ILog log)
    {
        this.log = log;
        var path = Path.Combine(folder, FileName);
        var problem = File.Exists(path) ? Check(path) : "";
        connection = (problem.Length == 0 ? TryOpen(path, out problem) : null) ?? OpenAfresh(path, problem);
        view = new View(this);
        Load();
    }

    public int GetInt(string key, int defaultValue = 0) => view.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => view.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => view.GetString(key, defaultValue);

    public void SetInt(string key, int value) => view.SetInt(key, value);

    public void SetFloat(string key, float value) => view.SetFloat(key, value);

    public void SetString(string key, string value) => view.SetString(key, value);

    public bool HasKey(string key) => view.HasKey(key);

    /// <summary>Commits every pending write in one transaction; on failure logs it and keeps the writes pending.</summary>
    public void Flush()
    {
        try
        {
            view.Flush();
        }
        catch (SqliteException e)
        {
            // Losing a save is bad, losing the game over it is worse: the values stay pending and the next flush retries.
            log.Error($"could not save the store, will try again at the next save: {e.Message}");
        }
    }

    public void Dispose() => connection.Dispose();

    /// <summary>Returns why the file is not a store of ours, or "" when it is one.</summary>
    private static string Check(string path)
    {
        // Read-only, because a writable connection deletes a -wal file when it closes, and a file we reject
        // must be kept exactly as we found it.
        using var connection = Connect(path, SqliteOpenMode.ReadOnly);
        try
        {
            connection.Open();
            var check = Scalar(connection, "PRAGMA quick_check");
            if (check != "ok")
            {
                // The check lists every damaged page; the first says enough for a log line.
                return "integrity check failed: " + check?.Split('\n')[0];
            }
            var schema = Scalar(connection, "SELECT group_concat(sql, '; ') FROM sqlite_master WHERE name NOT LIKE 'sqlite_%'");
            return schema is null || schema == "CREATE TABLE " + Table ? "" : "not our table layout: " + schema;
        }
        catch (SqliteException e)
        {
            return e.Message;
        }
    }

    private static SqliteConnection? TryOpen(string path, out string problem)
    {
        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();
            // WAL before the table, so that even creating it is a commit that a crash cannot tear.
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = NORMAL");
            Execute(connection, "CREATE TABLE IF NOT EXISTS " + Table);
            problem = "";
            return connection;
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            problem = e.Message;
            return null;
        }
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode) => new(new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = mode,
        // Without pooling, Dispose really closes the file, so a rejected file can be renamed at once.
        Pooling = false,
        // Only another copy of the game can hold the lock, and only for a moment: a frame should not wait longer.
        DefaultTimeout = 1,
    }.ToString());

    private SqliteConnection OpenAfresh(string path, string problem)
    {
        var aside = SetAside(path);
        log.Error($"{FileName} could not be read as a store ({problem}); kept it as {Path.GetFileName(aside)} and started afresh");
        return TryOpen(path, out var again) ?? throw new IOException($"cannot create a fresh {path}: {again}");
    }

    /// <summary>Renames the file and its journal files to a dated name that is not taken yet.</summary>
    private static string SetAside(string path)
    {
        var stem = $"{path}.unreadable-{DateTime.Now:yyyyMMdd-HHmmss}";
        var aside = stem;
        for (var n = 2; File.Exists(aside) || File.Exists(aside + "-wal"); n++)
        {
            aside = $"{stem}-{n}";
        }
        foreach (var suffix in new[] { "-wal", "-shm", "-journal", "" })
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix);
            }
        }
        return aside;
    }

    private void Load()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            switch ((StoreValueKind)reader.GetInt32(1))
            {
                case StoreValueKind.Int:
                    view.Load(key, StoreValue.Of(reader.GetInt32(2)));
                    break;
                case StoreValueKind.Float:
                    // A NaN is written as NULL.
                    view.Load(key, StoreValue.Of(reader.IsDBNull(2) ? float.NaN : (float)reader.GetDouble(2)));
                    break;
                case StoreValueKind.String:
                    view.Load(key, StoreValue.Of(reader.GetString(2)));
                    break;
                default:
                    // Not written by us; left in the file untouched rather than guessed at.
                    break;
            }
        }
    }

    private void Write(IReadOnlyDictionary<string, StoreValue> changes)
    {
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = UpsertSql;
        var key = command.Parameters.Add("$key", SqliteType.Text);
        var kind = command.Parameters.Add("$kind", SqliteType.Integer);
        // The value column has no type of its own: each value is bound, and kept, as what it is.
        var value = command.Parameters.AddWithValue("$value", DBNull.Value);
        foreach (var (name, stored) in changes)
        {
            key.Value = name;
            kind.Value = (int)stored.Kind;
            value.Value = stored.Kind switch
            {
                StoreValueKind.Int => stored.Int,
                // SQLite has no NaN (the driver refuses it outright), so it is kept as NULL and read back as NaN.
                StoreValueKind.Float => float.IsNaN(stored.Float) ? DBNull.Value : (double)stored.Float,
                _ => stored.Text!,
            };
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() as string;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>The in-memory side: it tracks what is pending, and its commit writes through the connection.</summary>
    private sealed class View(SqliteStore owner) : MemoryStore
    {
        public void Load(string key, StoreValue value) => Preload(key, value);

        protected override void Commit(IReadOnlyDictionary<string, StoreValue> changes) => owner.Write(changes);
    }
}
