/*
 * Drives DesktopHost as the game does: requests go in by name through Call, and answers wait as
 * callbacks until TakeCallbacks hands them over and empties the queue. Host, overlay and analytics
 * log share one fake clock, which moves only when a test advances it. The overlay stands between
 * the scripted input and the game, so polling it both moves a bonus clip along and decides what
 * input gets through. The last test runs the same pieces inside a real World.
 */
using System.Numerics;
using Desktop.Bonus;
using Desktop.Platform;
using Desktop.Tests.Storage;
using Engine;
using Engine.Input;
using Engine.Platform;
using Engine.Store;
using Engine.Testing;
using Game.Host;
using Game.State;

namespace Desktop.Tests.Platform;

public sealed class DesktopHostTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly FakeClock clock = new(new DateTime(2026, 3, 14, 9, 30, 0, DateTimeKind.Local));
    private readonly FakePlatform platform = new();
    private readonly ScriptedInput input = new();
    private readonly DesktopHost host;
    private readonly BonusClipOverlay overlay;

    public DesktopHostTests()
    {
        host = new DesktopHost(clock, platform, new HostSettings { StorePage = "https://example.com/store" },
            new AnalyticsLog(folder.Path, clock, new RecordingLog()), "local_de");
        overlay = new BonusClipOverlay(host, input, clock);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void It_offers_the_system_language_first_and_always_has_a_video_ready()
    {
        host.Call("HaveWW", "");
        // SetLanguage was queued when the host was built, SetVideoTrue by the call. The second
        // take finds nothing because the first emptied the queue.
        Assert.Equal([new HostCallback("SetLanguage", "local_de"), new HostCallback("SetVideoTrue", "")], host.TakeCallbacks());
        Assert.Empty(host.TakeCallbacks());
    }

    [Fact]
    public void It_names_each_page_of_the_game_that_has_an_address_after_the_language()
    {
        // The empty YouTube address must produce no SetPage callback. A named page arrives as one
        // argument, its name and address parted by a space.
        var named = new DesktopHost(clock, platform, new HostSettings { PrivacyPage = "https://example.com/privacy", YoutubePage = "" },
            new AnalyticsLog(folder.Path, clock, new RecordingLog()), "local_fr");
        Assert.Equal([new HostCallback("SetLanguage", "local_fr"), new HostCallback("SetPage", "Privacy https://example.com/privacy")],
            named.TakeCallbacks());
        Assert.Equal(7, HostSettings.Shipped.Pages.Count(p => p.Address.StartsWith(HostSettings.DefaultStorePage, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true, "True")]
    [InlineData(false, "False")]
    [InlineData(null, "False")]
    public void Sharing_copies_the_invitation_with_the_store_page_and_says_whether_it_got_there(bool? copies, string answer)
    {
        // Drops the SetLanguage callback left from construction, so that only the answer to Share
        // remains to compare.
        host.TakeCallbacks();
        var copied = new List<string>();
        // With null no clipboard is set at all, and the host must answer False just as it does for
        // a copy that fails.
        if (copies is { } works)
        {
            host.Clipboard = text =>
            {
                copied.Add(text);
                return works;
            };
        }
        host.Call("Share", "Come and play!");
        Assert.Equal([new HostCallback("Shared", answer)], host.TakeCallbacks());
        Assert.Equal(copies is null ? [] : ["Come and play! https://example.com/store"], copied);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(4.9, false)]
    [InlineData(0.5, false)]
    public void The_bonus_clip_pays_only_when_it_ran_to_the_end(double? closeAt, bool paid)
    {
        host.TakeCallbacks();
        host.Call("ShowVideo", "Gift");
        var answers = new List<HostCallback>();
        // At 60 frames a second, 600 frames are 10 seconds. The cap turns a clip that never ends
        // into a failed assertion below instead of an endless loop.
        for (var frame = 0; frame < 600 && host.Clip is not null; frame++)
        {
            // Closing at 4.9 seconds is still too early to be paid; null never presses the button
            // and lets the clip run out.
            if (closeAt is { } at && host.Clip.Elapsed(clock.RealSeconds) >= at)
            {
                input.Press(BonusClipArt.CloseButton.center);
            }
            clock.Advance(TimeSpan.FromSeconds(1.0 / 60.0));
            overlay.Poll();
            answers.AddRange(host.TakeCallbacks());
        }
        Assert.Null(host.Clip);
        // Waits another whole clip length and collects again, so a payment that came late or twice
        // would show up in the answers.
        clock.Advance(TimeSpan.FromSeconds(BonusClip.Length));
        answers.AddRange(host.TakeCallbacks());
        Assert.Equal(paid ? [new HostCallback("VideoEndedGood", "Gift")] : [], answers);
    }

    [Fact]
    public void While_the_clip_plays_the_game_gets_no_input_and_only_the_close_button_or_back_key_end_it()
    {
        host.Call("ShowVideo", "SnakeGame");
        // This point is off the close button, so the press must neither end the clip nor reach the
        // game.
        input.Press(new Vector2(270, 480));
        input.KeyDown(Key.Space);
        var frame = overlay.Poll();
        Assert.Empty(frame.PointerEdges);
        Assert.Empty(frame.KeyEdges);
        Assert.NotNull(host.Clip);

        input.KeyDown(Key.Escape);
        overlay.Poll();
        Assert.Null(host.Clip);

        // With the clip gone the overlay passes input through again, even a press at an arbitrary
        // point.
        input.Press(new Vector2(100, 100));
        Assert.Single(overlay.Poll().PointerEdges);
    }

    [Fact]
    public void A_second_video_asked_for_while_one_plays_is_ignored()
    {
        host.Call("ShowVideo", "Gift");
        host.Call("ShowVideo", "SnakeGame");
        Assert.Equal("Gift", host.Clip!.Video);
    }

    [Fact]
    public void Rating_opens_the_store_page_of_the_settings_and_analytics_stay_in_a_local_file()
    {
        host.Call("Rate", "");
        host.Call("FlurryCall", "Video: Gift");
        host.Call("ShowInterstitial");
        Assert.Equal(["https://example.com/store"], platform.OpenedUrls);
        Assert.Equal(["2026-03-14 09:30:00 Video: Gift"], File.ReadAllLines(folder.File(AnalyticsLog.FileName)));
        // None of the three calls queues an answer, so only the callback from construction is
        // left.
        Assert.Equal([new HostCallback("SetLanguage", "local_de")], host.TakeCallbacks());
    }

    [Fact]
    public void In_the_game_the_language_is_saved_the_video_shows_as_ready_and_a_watched_clip_is_paid_and_logged()
    {
        var store = new MemoryStore();
        // The world gets the overlay as its input source, not the scripted input beneath it, so
        // this test never polls the overlay itself.
        using var world = new World(new WorldServices
        {
            Clock = clock,
            Store = store,
            Platform = platform,
            Host = host,
            InputSource = overlay,
            Log = new RecordingLog(),
        });
        Game.GameSetup.Install(world);
        Game.GameSetup.Start(world);
        Step(world, 2);
        // Reads through a second store built from the committed data, so a language that was set
        // but not committed would fail here.
        Assert.Equal("local_de", new MemoryStore(store.Committed).GetString(PrefKeys.Language));
        Assert.True(Ads.IHaveWW);

        Ads.instance!.ShowVideo("Gift");
        var frames = 0;
        // The analytics file first appears when the watched clip is logged, so its arrival marks
        // the end of the clip and the frames counted until then give its length.
        for (; frames < 600 && !File.Exists(folder.File(AnalyticsLog.FileName)); frames++)
        {
            Step(world, 1);
        }
        Assert.InRange(frames / 60.0, BonusClip.Length, BonusClip.Length + 0.1);
        Assert.Equal(["2026-03-14 09:30:05 Video: Gift"], File.ReadAllLines(folder.File(AnalyticsLog.FileName)));
    }

    private void Step(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The host reads its time from the clock, not from the world's step, so both must
            // advance by the same sixtieth of a second.
            clock.Advance(TimeSpan.FromSeconds(1.0 / 60.0));
            world.Step(1f / 60f);
        }
    }
}
