/*
 * Checks what SqliteStore does on opening a file it cannot use: it renames the file, logs that
 * once and starts an empty store under the usual name. Make builds each kind of bad file, from
 * plain bytes to a real store with an overwritten page. The theory then compares the renamed file
 * byte for byte with what was there before.
 */
using Desktop.Storage;
using Engine.Testing;
using Microsoft.Data.Sqlite;

namespace Desktop.Tests.Storage;

/// <summary>A file that is not a store of ours is kept under another name, and the game starts on a fresh store.</summary>
public sealed class SetAsideTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The names must match the cases in Make. An unmatched name would create no file, and reading
    /// the original bytes would throw.
    /// </summary>
    public static TheoryData<string> Files => ["garbage", "zeros", "foreign table", "our table, other columns", "damaged page"];

    [Theory]
    [MemberData(nameof(Files))]
    public void AFileThatIsNotOurStoreIsRenamedAsideAndAFreshStoreStarts(string file)
    {
        var path = folder.File(SqliteStore.FileName);
        Make(file, path);
        // Taken before the store opens, because opening is what moves the file away.
        var original = File.ReadAllBytes(path);

        using (var store = new SqliteStore(folder.Path, log))
        {
            // The file with other columns does hold a Coins row, so this also shows that nothing
            // is carried over from the old file.
            Assert.False(store.HasKey("Coins"));
            store.SetInt("Coins", 75);
            store.Flush();
        }

        var aside = Assert.Single(folder.SetAside());
        Assert.Equal(original, File.ReadAllBytes(aside));
        // Only what was there goes aside: looking at the file made no journal files beside it.
        Assert.False(File.Exists(aside + "-wal") || File.Exists(aside + "-shm"));
        Assert.Contains(Path.GetFileName(aside), Assert.Single(log.Lines), StringComparison.Ordinal);
        using var reopened = new SqliteStore(folder.Path, log);
        Assert.Equal(75, reopened.GetInt("Coins"));
        // Still one line: the fresh file is accepted on the second opening, so nothing more is
        // logged.
        Assert.Single(log.Lines);
    }

    [Fact]
    public void TheJournalFilesMoveWithTheFile()
    {
        var path = folder.File(SqliteStore.FileName);
        File.WriteAllText(path, "not a database at all");
        // SQLite finds a write-ahead log by the database's name plus -wal. Left behind, this one
        // would lie beside the fresh database as if it belonged to it.
        File.WriteAllText(path + "-wal", "its journal");
        using (new SqliteStore(folder.Path, log))
        {
        }
        var aside = Assert.Single(folder.SetAside());
        Assert.Equal("its journal", File.ReadAllText(aside + "-wal"));
        Assert.False(File.Exists(aside + "-shm"));
    }

    private static void Make(string file, string path)
    {
        switch (file)
        {
            case "garbage":
                // A repeatable pattern, 11, 48, 85 and so on, wrapping at 256; it lacks the header
                // a SQLite file starts with.
                File.WriteAllBytes(path, Enumerable.Range(0, 5000).Select(i => (byte)(i * 37 + 11)).ToArray());
                break;
            case "zeros":
                File.WriteAllBytes(path, new byte[4096]);
                break;
            case "foreign table":
                Sql(path, "CREATE TABLE scores (player TEXT, points INTEGER); INSERT INTO scores VALUES ('ann', 3)");
                break;
            case "our table, other columns":
                // The table's name is right but the kind column is missing, so the name alone must
                // not be enough to accept a file.
                Sql(path, "CREATE TABLE prefs (key TEXT PRIMARY KEY, value TEXT); INSERT INTO prefs VALUES ('Coins', '10')");
                break;
            case "damaged page":
                Damage(path);
                break;
        }
    }

    /// <summary>A store of ours whose second page was overwritten, as a failing disk might leave it.</summary>
    private static void Damage(string path)
    {
        // The store takes a folder and chooses the file name itself, so path must end in
        // SqliteStore.FileName. It is closed before the overwrite and so cannot write the page
        // back.
        using (var store = new SqliteStore(Path.GetDirectoryName(path)!, new RecordingLog()))
        {
            for (var i = 0; i < 300; i++)
            {
                // 300 values of 100 characters make 30,000 bytes, enough to fill several pages of
                // 4096.
                store.SetString("key" + i, new string('x', 100));
            }
            store.Flush();
        }
        // Page 2 is the root of the table.
        using var file = File.OpenWrite(path);
        // Page 1, with the header and the schema, stays whole, so the damage shows only when the
        // table itself is read.
        file.Position = 4096;
        file.Write(Enumerable.Repeat((byte)0x55, 4096).ToArray());
    }

    private static void Sql(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
