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
/// store starts; a row that cannot be read as a value (<see cref="StoredRow"/>) counts as missing and stays as it is.
/// A commit that fails is logged and its values stay pending for the next flush; it never throws. A folder or file
/// this user cannot write is read and left exactly as it is: the game plays on in memory and
/// <see cref="UnwritableFolder"/> says where saving failed.
/// </remarks>
public sealed class SqliteStore : IStore, IDisposable
{
    public const string FileName = "prefs.db";

    // Our only table. A file whose schema differs from this is some other program's.
    private const string Table = "prefs (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value) WITHOUT ROWID";

    private const string UpsertSql =
        "INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) " +
        "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    // SQLite's codes for another connection holding the lock: a failure that passes by itself.
    private const int SQLiteBusy = 5;
    private const int SQLiteLocked = 6;

    private static readonly string[] JournalSuffixes = ["-wal", "-shm", "-journal"];

    private readonly string folder;
    private readonly SqliteConnection? connection;
    private readonly ILog log;
    private readonly View view;
    private string lastFailure = "";

    /// <summary>
    /// Opens or creates <c>prefs.db</c> in <paramref name="folder"/>, setting an unreadable file aside first. It never
    /// throws for what it finds on disk: when nothing can be written there, the store works in memory.
    /// </summary>
    public SqliteStore(string folder, ILog log)
        : this(folder, log, WriteAccess.Allowed)
    {
    }

    /// <summary>As the public constructor, asking <paramref name="mayWrite"/> whether a path may be written (tests run as root, whom no permission stops).</summary>
    internal SqliteStore(string folder, ILog log, Func<string, bool> mayWrite)
    {
        this.folder = folder;
        this.log = log;
        view = new View(this);
        var path = Path.Combine(folder, FileName);
        if (!mayWrite(folder) || !mayWrite(path))
        {
            CannotWrite("this user may not write it");
            LoadReadOnly(path);
            return;
        }
        var journals = ExistingJournals(path);
        var problem = File.Exists(path) ? Check(path) : "";
        connection = problem.Length == 0 ? TryOpen(path, out problem) : null;
        connection ??= OpenAfresh(path, problem, journals);
        if (connection is not null)
        {
            Load(connection);
        }
    }

    /// <summary>The data folder while saving fails for a reason that will not pass by itself; else null.</summary>
    public string? UnwritableFolder { get; private set; }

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
            lastFailure = "";
        }
        catch (SqliteException e)
        {
            // Losing a save is bad, losing the game over it is worse: the values stay pending and the next flush
            // retries. A failure that repeats itself is said once.
            if (e.Message != lastFailure)
            {
                log.Error($"could not save the store, will try again at the next save: {e.Message}");
                lastFailure = e.Message;
            }
            // Another copy of the game holding the lock lets go in a moment; anything else is the disk saying no.
            if (e.SqliteErrorCode is not (SQLiteBusy or SQLiteLocked))
            {
                UnwritableFolder = folder;
            }
        }
    }

    public void Dispose() => connection?.Dispose();

    private void CannotWrite(string why)
    {
        UnwritableFolder = folder;
        log.Error($"{Path.Combine(folder, FileName)} cannot be saved ({why}); the game plays on without saving and leaves the folder as it is");
    }

    /// <summary>Returns why the file is not a store of ours, or "" when it is one.</summary>
    private static string Check(string path)
    {
        using var connection = ConnectReadOnly(path);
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

    /// <summary>Reads a store we may not write, touching nothing; one that is not ours is left alone and the run starts empty.</summary>
    private void LoadReadOnly(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }
        var problem = Check(path);
        if (problem.Length > 0)
        {
            log.Error($"{FileName} could not be read as a store ({problem}); it stays as it is and the game starts afresh");
            return;
        }
        using var reader = ConnectReadOnly(path);
        try
        {
            reader.Open();
            Load(reader);
        }
        catch (SqliteException e)
        {
            log.Error($"{FileName} could not be read ({e.Message}); the game starts afresh");
        }
    }

    /// <summary>
    /// A connection that changes nothing on disk. A read-only connection still makes the -wal and -shm files of a
    /// WAL store, and a writable one deletes a -wal when it closes; a file we reject or may not write must be kept
    /// exactly as we found it. Without journal files beside it, the file is all there is to read, so it is opened as
    /// immutable, which makes none; with them, their commits count, so they are read as they are.
    /// </summary>
    private static SqliteConnection ConnectReadOnly(string path) => ExistingJournals(path).Length == 0
        ? new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = "file:" + UriPath(path) + "?immutable=1",
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString())
        : Connect(path, SqliteOpenMode.ReadOnly);

    // The characters SQLite's URI names give a meaning to; the rest of a path stands for itself.
    private static string UriPath(string path) => path.Replace("%", "%25").Replace("?", "%3f").Replace("#", "%23");

    private static string[] ExistingJournals(string path) => JournalSuffixes.Where(s => File.Exists(path + s)).ToArray();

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

    /// <summary>Sets the file aside and starts a fresh store; null (and the store in memory) when the folder will not let it.</summary>
    private SqliteConnection? OpenAfresh(string path, string problem, string[] journals)
    {
        string aside;
        try
        {
            aside = File.Exists(path) ? SetAside(path, journals) : "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CannotWrite($"it could not be read as a store ({problem}) nor set aside ({e.Message})");
            return null;
        }
        if (aside.Length > 0)
        {
            log.Error($"{FileName} could not be read as a store ({problem}); kept it as {Path.GetFileName(aside)} and started afresh");
        }
        var fresh = TryOpen(path, out var again);
        if (fresh is null)
        {
            CannotWrite($"a fresh store could not be made: {again}");
        }
        return fresh;
    }

    /// <summary>
    /// Renames the file and the journal files that were there before we looked (<paramref name="journals"/>) to a dated
    /// name that is not taken yet; journal files our own check made are empty and go.
    /// </summary>
    private static string SetAside(string path, string[] journals)
    {
        var stem = $"{path}.unreadable-{DateTime.Now:yyyyMMdd-HHmmss}";
        var aside = stem;
        for (var n = 2; File.Exists(aside) || File.Exists(aside + "-wal"); n++)
        {
            aside = $"{stem}-{n}";
        }
        foreach (var suffix in JournalSuffixes)
        {
            if (journals.Contains(suffix))
            {
                File.Move(path + suffix, aside + suffix);
            }
            else
            {
                File.Delete(path + suffix);
            }
        }
        File.Move(path, aside);
        return aside;
    }

    private void Load(SqliteConnection from)
    {
        using var command = from.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // A row we cannot read stays in the file as it is, until the game writes that key itself.
            if (reader.GetValue(0) is not string key)
            {
                log.Error($"{FileName}: skipped a row whose key is not a text");
            }
            else if (StoredRow.Read(reader.GetValue(1), reader.GetValue(2), out var why) is { } value)
            {
                view.Load(key, value);
            }
            else
            {
                log.Error($"{FileName}: \"{key}\" could not be read ({why}); it counts as missing");
            }
        }
    }

    private void Write(IReadOnlyDictionary<string, StoreValue> changes)
    {
        if (connection is null)
        {
            // Nothing can be written here (said once at the start); the run's values live in memory.
            return;
        }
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
