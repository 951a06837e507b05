/*
 * Checks SqliteStore against a real file: a write is visible at once in the same store, reaches
 * the file on Flush and is lost when the store closes without one. To see what was really saved, a
 * test disposes its store and opens a second one on the same folder. Write and Read pass a
 * StoreValue to the setter or getter for its kind. The log is shared by the stores of a test, so
 * its line counts cover them all.
 */
using Desktop.Storage;
using Engine.Store;
using Engine.Testing;
using Microsoft.Data.Sqlite;

namespace Desktop.Tests.Storage;

public sealed class SqliteStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The caller owns the store and must dispose it.
    /// </summary>
    private SqliteStore Open() => new(folder.Path, log);

    [Fact]
    public void MissingKeysAndKeysOfAnotherKindReadAsTheDefault()
    {
        using (var store = Open())
        {
            Assert.Equal(7, store.GetInt("missing", 7));
            Assert.Equal("none", store.GetString("missing", "none"));
            Assert.False(store.HasKey("missing"));
            store.SetInt("number", 3);
            store.SetString("text", "3");
            store.Flush();
        }
        using var reopened = Open();
        // Kinds are not converted: the int 3 read as a float gives the default 1.5, and the text
        // "3" is not parsed as an int.
        Assert.Equal(1.5f, reopened.GetFloat("number", 1.5f));
        Assert.Equal("d", reopened.GetString("number", "d"));
        Assert.Equal(9, reopened.GetInt("text", 9));
        // HasKey asks only whether the key has a value, whatever its kind.
        Assert.True(reopened.HasKey("text"));
    }

    [Fact]
    public void WritesAreVisibleBeforeAnyFlush()
    {
        using var store = Open();
        store.SetInt("Coins", 120);
        store.SetFloat("happyvalue", 42.5f);
        store.SetString("Name", "Rex");
        Assert.Equal((120, 42.5f, "Rex"), (store.GetInt("Coins"), store.GetFloat("happyvalue"), store.GetString("Name")));
    }

    /// <summary>
    /// These are edge cases of each kind. NaN needs care because SQLite does not store it as a
    /// real, and 0.1f must come back as the same float after being held as a double.
    /// </summary>
    public static TheoryData<StoreValue> Values => new()
    {
        StoreValue.Of(int.MinValue),
        StoreValue.Of(int.MaxValue),
        StoreValue.Of(0.1f),
        StoreValue.Of(-0f),
        StoreValue.Of(float.MaxValue),
        StoreValue.Of(float.NegativeInfinity),
        StoreValue.Of(float.NaN),
        StoreValue.Of(""),
        StoreValue.Of("Brumsik 'ü' \"😀\"\n"),
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void AFlushedValueReadsBackAfterAReopen(StoreValue value)
    {
        using (var store = Open())
        {
            // The key held another kind before: the row's kind must follow the last write.
            store.SetString("key", "old");
            // This puts the old text in the file, so the second flush has to change an existing
            // row rather than add one.
            store.Flush();
            Write(store, "key", value);
            store.Flush();
        }
        using var reopened = Open();
        // The NaN row needs an equality that takes two NaNs as the same, as float.Equals does and
        // the == operator does not.
        Assert.Equal(value, Read(reopened, "key", value.Kind));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void UnflushedWritesDoNotSurviveAReopen()
    {
        using (var store = Open())
        {
            store.SetInt("kept", 1);
            store.Flush();
            // One pending write changes a saved key and the other adds a new one. After the reopen
            // the first must be back at 1 and the second absent, as disposing does not flush.
            store.SetInt("kept", 2);
            store.SetInt("lost", 3);
        }
        using var reopened = Open();
        Assert.Equal(1, reopened.GetInt("kept"));
        Assert.False(reopened.HasKey("lost"));
    }

    [Fact]
    public void AFlushWithNothingPendingTouchesNoFile()
    {
        using var store = Open();
        store.SetInt("Coins", 50);
        store.Flush();
        var before = Snapshot();
        store.Flush();
        // Setting the value already held counts as no change, so the flush after it must leave the
        // files alone too.
        store.SetInt("Coins", 50);
        store.Flush();
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Name, length and write time show a change without opening the files. The names are sorted
    /// because GetFiles promises no order.
    /// </summary>
    private string Snapshot() => string.Join("; ", Directory.GetFiles(folder.Path).Order()
        .Select(f => new FileInfo(f)).Select(f => $"{f.Name} {f.Length} {f.LastWriteTimeUtc.Ticks}"));

    [Fact]
    public void AFailedCommitIsLoggedAndRetriedByTheNextFlush()
    {
        using (var store = Open())
        {
            store.SetInt("Coins", 1);
            store.Flush();
            using (var other = new SqliteConnection($"Data Source={folder.File(SqliteStore.FileName)};Pooling=False"))
            {
                // Another writer holds the file's write lock, so our commit cannot happen.
                other.Open();
                // It is never committed, so leaving the block rolls back the 'other' row and frees
                // the lock for the retry.
                using var hold = other.BeginTransaction();
                using var write = other.CreateCommand();
                write.CommandText = "INSERT INTO prefs VALUES ('other', 1, 1)";
                write.ExecuteNonQuery();
                store.SetInt("Coins", 2);
                store.Flush();
                Assert.Single(log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
                // The failed commit does not cost the game its value: the store still answers 2
                // while the file holds 1.
                Assert.Equal(2, store.GetInt("Coins"));
            }
            // Nothing was set since the failure, so this flush commits 2 only if the failed one
            // left it pending.
            store.Flush();
        }
        using var reopened = Open();
        Assert.Equal(2, reopened.GetInt("Coins"));
        // The one error is still the only line, so neither the retry nor the reopen logged
        // anything.
        Assert.Single(log.Lines);
    }

    private static void Write(IStore store, string key, StoreValue value)
    {
        switch (value.Kind)
        {
            case StoreValueKind.Int: store.SetInt(key, value.Int); break;
            case StoreValueKind.Float: store.SetFloat(key, value.Float); break;
            default: store.SetString(key, value.Text!); break;
        }
    }

    /// <summary>
    /// The defaults differ from every entry in Values, so a lost row cannot pass for a value read
    /// back.
    /// </summary>
    private static StoreValue Read(IStore store, string key, StoreValueKind kind) => kind switch
    {
        StoreValueKind.Int => StoreValue.Of(store.GetInt(key, -1)),
        StoreValueKind.Float => StoreValue.Of(store.GetFloat(key, -1f)),
        _ => StoreValue.Of(store.GetString(key, "default")),
    };
}
