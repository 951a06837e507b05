/*
 * Plants one bad row in a save file, runs the game on it for 600 frames and checks in every frame
 * that its main values stay in range. The store is opened twice: first to create the file and its
 * table, then by the game after raw SQL has changed it. Clock, platform and host are fakes, so
 * time moves only as the loop advances it.
 */
using Desktop.Storage;
using Engine;
using Engine.Testing;
using Game.State;
using Microsoft.Data.Sqlite;

namespace Desktop.Tests.Storage;

/// <summary>The real game, headless, on a real save file holding one bad value: it starts and plays, and the file stays.</summary>
public sealed class BadSaveGameTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each row is a key, a kind (1 int, 2 float, 3 text) and an SQL literal. 9e999 overflows a
    /// double to infinity, while 1e308 fits a double but not a float.
    /// </summary>
    public static TheoryData<string, long, string> Rows => new()
    {
        { PrefKeys.Coins, 1, "NULL" },
        { PrefKeys.Coins, 1, "'lots'" },
        { PrefKeys.Coins, 1, "10000000000" },
        { PrefKeys.Coins, 1, "-2147483648" },
        { PrefKeys.Coins, 1, "2147483647" },
        { PrefKeys.Level, 1, "2147483647" },
        { PrefKeys.Level, 1, "-2147483648" },
        { PrefKeys.KitchenValue, 2, "NULL" },
        { PrefKeys.KitchenValue, 2, "9e999" },
        { PrefKeys.KitchenValue, 2, "-9e999" },
        { PrefKeys.KitchenValue, 2, "1e308" },
        { PrefKeys.HappyValue, 2, "-1e308" },
        { PrefKeys.Xplvl, 2, "NULL" },
        { PrefKeys.Name, 3, "NULL" },
        { PrefKeys.Name, 3, "''" },
        { PrefKeys.SysString, 3, "''" },
        { PrefKeys.SysString, 3, "x'00ff'" },
        { PrefKeys.Language, 3, "x'00ff'" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_game_starts_and_plays_on_a_save_with_one_bad_value(string key, long kind, string sql)
    {
        using (var store = new SqliteStore(folder.Path, log))
        {
            store.SetInt(PrefKeys.FirstLaunch, 1);
            store.SetInt(PrefKeys.FirstTimeEnter, 1);
            store.SetInt(PrefKeys.CoinsMerged, 1);
            store.Flush();
        }
        // The literal goes in unquoted so that SQLite keeps its own type, be it NULL, text, number
        // or BLOB. REPLACE covers a key that already has a row.
        Sql($"INSERT OR REPLACE INTO prefs VALUES ('{key}', {kind}, {sql})");

        var clock = new FakeClock(new DateTime(2026, 3, 14, 9, 30, 0, DateTimeKind.Local));
        using (var store = new SqliteStore(folder.Path, log))
        using (var world = new World(new WorldServices { Clock = clock, Store = store, Platform = new FakePlatform(), Host = new FakeHost(), Log = log }))
        {
            Game.GameSetup.Install(world);
            Game.GameSetup.Start(world, SceneNames.Main);
            for (var frame = 0; frame < 600; frame++)
            {
                // The clock and the step move together; 600 frames make ten seconds of play.
                clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
                world.Step(1 / 60f);
                // NaN fails this check too, since .NET orders it below every other float.
                Assert.InRange(KitchenHangryManager.value, 0f, 100f);
                Assert.InRange(HappinesManager.value, 0f, 100f);
                Assert.InRange(CoinManager.coins, 0, int.MaxValue);
                Assert.InRange(LevelManager.LevelCurrect, 1, int.MaxValue);
            }
            Assert.Null(store.UnwritableFolder);
            world.Quit();
        }
        // One bad value must not make the store reject the whole file and rename it.
        Assert.Empty(folder.SetAside());
        Assert.True(File.Exists(folder.File(SqliteStore.FileName)));
    }

    private void Sql(string sql)
    {
        // Without pooling, disposing the connection really closes the file before the store opens
        // it again.
        using var connection = new SqliteConnection($"Data Source={folder.File(SqliteStore.FileName)};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
