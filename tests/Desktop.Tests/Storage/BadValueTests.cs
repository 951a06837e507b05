/*
 * Checks how SqliteStore reads a row whose value does not fit its kind. Each test lets a store
 * create the table, closes it, adds a row by raw SQL and opens a new store on the same file. An
 * unreadable row yields the caller's default and one log line, and survives the flush of another
 * key; once the game sets that key itself, the new value takes its place.
 */
using Desktop.Storage;
using Engine.Store;
using Engine.Testing;
using Microsoft.Data.Sqlite;

namespace Desktop.Tests.Storage;

/// <summary>A good store file with one value that cannot be read as its kind: the value counts as missing, the rest loads.</summary>
public sealed class BadValueTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();

    public void Dispose() => folder.Dispose();

    /// <summary>The row as SQL sets it, and what the store reads (or null for the caller's default).</summary>
    public static TheoryData<string, long, string, StoreValue?> Rows => new()
    {
        { "NULL in an int", 1, "NULL", null },
        { "text in an int", 1, "'12'", null },
        { "1e10 in an int", 1, "10000000000", null },
        { "a real in an int", 1, "12.5", null },
        { "int min", 1, "-2147483648", StoreValue.Of(int.MinValue) },
        { "int max", 1, "2147483647", StoreValue.Of(int.MaxValue) },
        { "one past int max", 1, "2147483648", null },
        { "NULL in a float is NaN", 2, "NULL", StoreValue.Of(float.NaN) },
        { "infinity", 2, "9e999", StoreValue.Of(float.PositiveInfinity) },
        { "minus infinity", 2, "-9e999", StoreValue.Of(float.NegativeInfinity) },
        { "1e308", 2, "1e308", StoreValue.Of(float.MaxValue) },
        { "-1e308", 2, "-1e308", StoreValue.Of(float.MinValue) },
        { "an integer in a float", 2, "40", StoreValue.Of(40f) },
        { "text in a float", 2, "'40'", null },
        { "a BLOB in a float", 2, "x'00ff'", null },
        { "NULL text", 3, "NULL", null },
        { "a number in a text", 3, "7", null },
        { "a BLOB in a text", 3, "x'4142'", null },
        { "an empty text", 3, "''", StoreValue.Of("") },
        { "a kind we never write", 9, "1", null },
        { "a kind that is a text", 1, "1", null },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void AValueThatCannotBeReadCountsAsMissingAndStaysInTheFileUntilTheGameWritesIt(string row, long kind, string sql, StoreValue? expected)
    {
        using (var store = new SqliteStore(folder.Path, log))
        {
            // These good rows lie beside the odd one, to show that it spoils nothing else.
            store.SetInt("Coins", 80);
            store.SetString("Name", "Rex");
            store.Flush();
        }
        // The kind parameter is a long and cannot carry text, so this one case is recognised by
        // its row name.
        var kindSql = row == "a kind that is a text" ? "'int'" : kind.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Sql($"INSERT INTO prefs VALUES ('odd', {kindSql}, {sql})");
        // quote() writes each value as an SQL literal, so the snapshot tells the text '40' from
        // the number 40. It also turns NULL into a word; a bare NULL would make the whole
        // concatenation NULL.
        var before = Sql("SELECT quote(kind) || ' ' || quote(value) FROM prefs WHERE key = 'odd'");

        using (var store = new SqliteStore(folder.Path, log))
        {
            Assert.Equal((80, "Rex"), (store.GetInt("Coins"), store.GetString("Name")));
            // An expected value names its own kind. Without one, the row's kind picks the getter,
            // clamped into 1 to 3 because a kind such as 9 has none: 9 becomes 3 and is read as
            // text.
            var kindRead = expected?.Kind ?? (StoreValueKind)Math.Clamp(kind, 1, 3);
            var read = kindRead switch
            {
                StoreValueKind.Int => StoreValue.Of(store.GetInt("odd", -7)),
                StoreValueKind.Float => StoreValue.Of(store.GetFloat("odd", -7f)),
                _ => StoreValue.Of(store.GetString("odd", "default")),
            };
            Assert.Equal(expected ?? Default(kindRead), read);
            // An unreadable row counts as absent here as well, although it is still in the table.
            Assert.Equal(expected is not null, store.HasKey("odd"));
            if (expected is null)
            {
                // Both stores share the log, so a single line also means that the first one logged
                // nothing.
                Assert.Contains("\"odd\"", Assert.Single(log.Lines), StringComparison.Ordinal);
            }
            else
            {
                Assert.Empty(log.Lines);
            }
            // Something has to be pending, or the flush would not show that writing one key leaves
            // the odd row alone.
            store.SetInt("Coins", 90);
            store.Flush();
        }
        Assert.Empty(folder.SetAside());
        Assert.Equal(before, Sql("SELECT quote(kind) || ' ' || quote(value) FROM prefs WHERE key = 'odd'"));
        Assert.Equal("90", Sql("SELECT value FROM prefs WHERE key = 'Coins'"));
    }

    [Fact]
    public void TheGameWritingTheKeyReplacesTheBadValue()
    {
        // Opening and closing a store is enough to create the prefs table that the insert needs.
        using (new SqliteStore(folder.Path, log))
        {
        }
        Sql("INSERT INTO prefs VALUES ('Coins', 1, x'00')");
        using (var store = new SqliteStore(folder.Path, log))
        {
            // The BLOB under an int kind reads as the default, 50; the 60 set next must replace
            // that row in the file.
            Assert.Equal(50, store.GetInt("Coins", 50));
            store.SetInt("Coins", 60);
            store.Flush();
        }
        using var reopened = new SqliteStore(folder.Path, log);
        Assert.Equal(60, reopened.GetInt("Coins"));
    }

    /// <summary>
    /// Must match the defaults passed to the getters in the theory. No row stores any of them, so
    /// getting one back proves that the default was used.
    /// </summary>
    private static StoreValue Default(StoreValueKind kind) => kind switch
    {
        StoreValueKind.Int => StoreValue.Of(-7),
        StoreValueKind.Float => StoreValue.Of(-7f),
        _ => StoreValue.Of("default"),
    };

    /// <summary>
    /// Returns the first column of the first row as text, or null when there is no row. The inserts
    /// go through here too: ExecuteScalar runs them and yields null.
    /// </summary>
    private string? Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={folder.File(SqliteStore.FileName)};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString();
    }
}
