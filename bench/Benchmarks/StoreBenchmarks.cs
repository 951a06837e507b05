using Desktop.Storage;
using Engine.Testing;
using Microsoft.Data.Sqlite;

namespace Benchmarks;

/// <summary>
/// The cost of a store flush against the least SQLite can do for the same write: one upsert committed in a
/// transaction, on a file set up the same way (WAL, normal sync). The ratio is what the store's own bookkeeping adds.
/// </summary>
public static class StoreBenchmarks
{
    public static void Run(Bench bench)
    {
        var root = Path.Combine(Path.GetTempPath(), "pethouse-bench-" + Guid.NewGuid().ToString("N"));
        var storeFolder = Directory.CreateDirectory(Path.Combine(root, "store")).FullName;
        var rawFolder = Directory.CreateDirectory(Path.Combine(root, "raw")).FullName;
        try
        {
            var flush = MeasureFlush(bench, storeFolder);
            var raw = MeasureRawCommit(bench, Path.Combine(rawFolder, SqliteStore.FileName));
            bench.Goal("flush / raw commit", flush / raw, 3, "x");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static double MeasureFlush(Bench bench, string folder)
    {
        using var store = new SqliteStore(folder, new RecordingLog());
        // A store of a played game's size, so the flush is measured beside other rows.
        for (var i = 0; i < 200; i++)
        {
            store.SetInt("item" + i, i);
        }
        store.Flush();
        var counter = 0;
        return bench.Measure("store: flush of one changed key", () =>
        {
            store.SetInt("Coins", ++counter);
            store.Flush();
        }, rounds: 2000, warmup: 200);
    }

    private static double MeasureRawCommit(Bench bench, string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        Execute(connection, "PRAGMA journal_mode = WAL");
        Execute(connection, "PRAGMA synchronous = NORMAL");
        Execute(connection, "CREATE TABLE prefs (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value) WITHOUT ROWID");
        for (var i = 0; i < 200; i++)
        {
            Execute(connection, $"INSERT INTO prefs VALUES ('item{i}', 1, {i})");
        }
        var counter = 0;
        return bench.Measure("raw SQLite: one upsert committed in a transaction", () =>
        {
            using var transaction = connection.BeginTransaction();
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            command.CommandText = "INSERT INTO prefs VALUES ('Coins', 1, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value";
            command.Parameters.AddWithValue("$value", ++counter);
            command.ExecuteNonQuery();
            transaction.Commit();
        }, rounds: 2000, warmup: 200);
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
