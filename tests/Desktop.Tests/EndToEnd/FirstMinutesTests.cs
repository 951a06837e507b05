using Desktop.Audio;
using Desktop.Storage;
using Engine.Testing;
using Game.Home;
using Game.State;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;
using static Desktop.Tests.EndToEnd.GameScreens;

namespace Desktop.Tests.EndToEnd;

/// <summary>
/// A new player's first minutes in the real program, and the return an hour later: the meters have drained while
/// the game was closed and the house opens in the room it was left in.
/// </summary>
public sealed class FirstMinutesTests(ITestOutputHelper output)
{
    // An hour: the fastest meter (hunger, a third an hour) falls from about half to a sixth, short of the floor at 0
    // that would hide how far it fell.
    private static readonly TimeSpan Away = TimeSpan.FromHours(1);

    // The house looks for the day's gift 0.7 s after a room is entered and puts it off to the next room when
    // anything is open then. The player takes a moment over each panel, so that look always finds one open.
    private const int Moment = 1500;

    private static readonly (string Key, MeterRates Rates)[] Meters =
    [
        (PrefKeys.HappyValue, MeterTuning.Happiness),
        (PrefKeys.KitchenValue, MeterTuning.Hunger),
        (PrefKeys.WcValue, MeterTuning.Wc),
        (PrefKeys.SleepValue, MeterTuning.Sleep),
    ];

    [Fact]
    public void A_new_player_skips_the_tutorial_visits_each_room_puts_the_pet_to_bed_quits_and_comes_back_an_hour_later()
    {
        using var screen = new VirtualScreen(540, 960);
        var data = Directory.CreateTempSubdirectory("pethouse-e2e-");
        try
        {
            using (var game = WindowedGame.Start(screen, data.FullName))
            {
                FirstVisit(game);
            }
            var left = Meters.ToDictionary(m => m.Key, m => (double)Stored(data.FullName, m.Key));
            var quit = StoredInstant.Parse((string)Stored(data.FullName, PrefKeys.SysString));
            Store(data.FullName, PrefKeys.SysString, StoredInstant.ToText(quit - Away));

            using (var game = WindowedGame.Start(screen, data.FullName))
            {
                game.WaitFor("continue button", 40, Continue);
                game.Tap(ContinueButton);
                game.WaitFor("bedroom, where the pet was left", 40, Coin, Curtain);
                QuitFromTheExitMenu(game);
            }
            foreach (var (key, rates) in Meters)
            {
                var fell = left[key] - (double)Stored(data.FullName, key);
                var drain = rates.RemovePerSec * Away.TotalSeconds;
                var report = $"{key} fell by {fell:0.00} from {left[key]:0.00}; an hour drains {drain:0.00}";
                output.WriteLine(report);
                // Loose: the minute or so the second visit takes drains a little more.
                Assert.True(fell > drain * 0.9 && fell < drain * 1.1 + 1, report);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void FirstVisit(WindowedGame game)
    {
        game.WaitFor("continue button", 40, Continue);
        game.Tap(ContinueButton);
        // The intro plays to its end, as a new player would watch it.
        game.WaitFor("house in tutorial mode", 40, Coin, Skip);
        game.Tap(SkipButton);

        // The house reloads in normal mode with two things to show: the tutorial left the pet just past its first
        // level, which entering the living room with nothing open raises, and on a machine with a microphone the
        // desktop asks whether the pet may listen. Either may come first; the player answers each as it comes.
        Look[] question = [ListenYes, ListenNo];
        Look[] levelUp = [LevelUpCollectLeft, LevelUpCollectRight];
        if (!HasMicrophone())
        {
            CollectTheLevelUp(game, levelUp);
        }
        else if (game.WaitForEither("question whether the pet may listen, or the level-up", 10, question, levelUp) == 0)
        {
            AnswerNo(game);
            // The level-up the question held back comes as soon as it is answered.
            CollectTheLevelUp(game, levelUp);
        }
        else
        {
            CollectTheLevelUp(game, levelUp);
            game.WaitFor("question whether the pet may listen", 10, question);
            AnswerNo(game);
        }
        game.WaitFor("living room", 10, Coin, Sofa);

        // The day's gift was put off while something was open; the next room offers it.
        game.Tap(RoomButton(RoomManager.Kitchen));
        game.WaitFor("daily gift", 10, Collect);
        game.Tap(CollectButton);
        game.WaitFor("kitchen", 10, Coin, Kettle);
        game.Tap(RoomButton(RoomManager.Wc));
        game.WaitFor("WC", 10, Coin, ToiletLid);
        game.Tap(RoomButton(RoomManager.Bedroom));
        game.WaitFor("bedroom", 10, Coin, Curtain);

        // Lights out: the pet falls asleep under a night veil that leaves the HUD lit; lights on wakes it.
        game.Tap(Lamp);
        game.WaitFor("night in the bedroom", 10, Coin, BedInTheDark);
        game.Tap(Lamp);
        game.WaitFor("lit bedroom", 10, Coin, Curtain);

        QuitFromTheExitMenu(game);
    }

    private static void CollectTheLevelUp(WindowedGame game, Look[] levelUp)
    {
        game.WaitFor("level-up", 10, levelUp);
        VirtualScreen.Pause(Moment);
        game.Tap(LevelUpCollectButton);
    }

    private static void AnswerNo(WindowedGame game)
    {
        VirtualScreen.Pause(Moment);
        game.Tap(ListenNoButton);
    }

    /// <summary>Escape, the back key, opens the exit menu; its quit button ends the program.</summary>
    private static void QuitFromTheExitMenu(WindowedGame game)
    {
        game.Key("Escape");
        game.WaitFor("exit menu", 10, Quit, Stay);
        game.Tap(QuitButton);
        game.WaitForExit("from the exit menu", 20);
    }

    // The game asks whether the pet may listen only where OpenAL finds a capture device; this process finds the same.
    private static bool HasMicrophone()
    {
        using var microphone = OpenAlMicrophone.Open(new RecordingLog());
        return microphone.Devices.Count > 0;
    }

    private static object Stored(string folder, string key)
    {
        using var connection = Open(folder);
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT value FROM prefs WHERE key = $key";
        read.Parameters.AddWithValue("$key", key);
        return read.ExecuteScalar() ?? throw new InvalidOperationException($"nothing stored under '{key}'");
    }

    private static void Store(string folder, string key, string value)
    {
        using var connection = Open(folder);
        using var write = connection.CreateCommand();
        write.CommandText = "UPDATE prefs SET value = $value WHERE key = $key";
        write.Parameters.AddWithValue("$key", key);
        write.Parameters.AddWithValue("$value", value);
        Assert.Equal(1, write.ExecuteNonQuery());
    }

    private static SqliteConnection Open(string folder)
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(folder, SqliteStore.FileName)};Pooling=False");
        connection.Open();
        return connection;
    }
}
