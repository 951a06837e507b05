using Desktop.Platform;
using Desktop.Storage;
using Desktop.Tests.Storage;
using Engine.Testing;
using Game.Home;
using Game.State;
using static Desktop.Tests.EndToEnd.GameScreens;

namespace Desktop.Tests.EndToEnd;

/// <summary>
/// The program as a desktop program: every tap on its window counts once, however the X server delivers it, and
/// it saves and ends well however it is ended.
/// </summary>
public sealed class DesktopShellTests
{
    private const int Taps = 30;

    [Fact]
    public void Clicks_in_one_call_and_taps_with_a_pause_each_switch_the_bedroom_lamp_exactly_once()
    {
        using var screen = new VirtualScreen(540, 960);
        using var data = new TempFolder();
        SeedHouse(data.Path);
        using var game = WindowedGame.Start(screen, data.Path, options: ["--scene", SceneNames.Main]);
        game.WaitFor("house", 40, Coin);
        game.Tap(RoomButton(RoomManager.Bedroom));
        game.WaitFor("bedroom", 10, Coin, Curtain);

        // Each tap must flip the light: one lost leaves it as it was, one counted twice flips it back.
        foreach (var (how, tap) in new (string, Action<(int, int)>)[] { ("one-call click", game.Click), ("tap", game.Tap) })
        {
            for (var i = 1; i <= Taps; i++)
            {
                tap(Lamp);
                if (i % 2 == 1)
                {
                    game.WaitFor($"night after {how} {i} of {Taps}", 5, BedInTheDark);
                }
                else
                {
                    game.WaitFor($"light after {how} {i} of {Taps}", 5, Curtain);
                }
            }
        }
        game.Close();
        game.WaitForExit("on closing its window", 20);
    }

    [Fact]
    public void A_window_covered_stops_drawing_and_shows_the_whole_house_again_when_uncovered()
    {
        using var screen = new VirtualScreen(540, 960);
        using var data = new TempFolder();
        SeedHouse(data.Path);
        using var game = WindowedGame.Start(screen, data.Path, options: ["--scene", SceneNames.Main]);
        game.WaitFor("house", 40, Coin, LivingFloor, Sofa);
        using (X11.Cover(screen.Display, 0, 0, 540, 960))
        {
            game.WaitForLog("the window noticed it is covered", 10, "window: hidden, drawing stops");
        }
        // Nothing of the house changed while covered; the black the cover left is painted over all the same.
        game.WaitFor("house uncovered", 10, Coin, LivingFloor, Sofa);
        game.WaitForLog("the window noticed it is shown", 10, "window: shown again");
    }

    [Theory]
    [InlineData("destroyed outright")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Ended_from_outside_the_game_saves_and_exits_0(string how)
    {
        using var screen = new VirtualScreen(540, 960);
        using var data = new TempFolder();
        SeedHouse(data.Path);
        using (var game = WindowedGame.Start(screen, data.Path, options: ["--scene", SceneNames.Main]))
        {
            game.WaitFor("house", 40, Coin);
            if (how == "destroyed outright")
            {
                game.Destroy();
            }
            else
            {
                game.Signal(how);
            }
            game.WaitForExit($"when {how}", 20);
            Assert.DoesNotContain("X Error", game.Errors, StringComparison.Ordinal);
        }
        using var store = new SqliteStore(data.Path, new RecordingLog());
        // Quitting writes when the game was left, which the next start needs for the time away.
        Assert.NotEqual("", store.GetString(PrefKeys.SysString));
        Assert.Equal(1, store.GetInt(PrefKeys.FirstLaunch));
        Assert.Empty(data.SetAside());
    }

    /// <summary>A save past the tutorial with today's gift taken and the needs half met: the house opens with nothing on it.</summary>
    private static void SeedHouse(string folder)
    {
        using var store = new SqliteStore(folder, new RecordingLog());
        store.SetInt(PrefKeys.FirstLaunch, 1);
        store.SetInt(PrefKeys.FirstTimeEnter, 1);
        var clock = new SystemClock();
        store.SetString(PrefKeys.RewardDate, clock.ShortDate(clock.LocalNow));
        store.SetInt(PrefKeys.ListenAgreed, 1);
        foreach (var need in new[] { PrefKeys.HappyValue, PrefKeys.KitchenValue, PrefKeys.WcValue, PrefKeys.SleepValue })
        {
            store.SetFloat(need, 60f);
        }
        store.Flush();
    }
}
