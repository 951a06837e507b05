/*
 * Checks the bridge between the game and its host app in both directions: calls on Ads must arrive
 * in h.Host.Calls with the right arguments, and h.Host.Answer plays the host's replies, which are
 * followed by a step before the result is read. The static flag Ads.IHaveWW links the two: the
 * host's SetVideoTrue raises it, and showing a video, finishing one or polling again lowers it.
 * Two small reward components in the scene count the payouts.
 */
using Engine;
using Engine.Testing;
using Game.Host;
using Game.State;

namespace Game.Tests.Host;

public sealed class AdsTests
{
    private const string Scene = "Bridge";

    private static Harness Start(bool hostPresent = true)
    {
        var h = new Harness(world => world.Scenes.Register(Scene, s =>
        {
            s.Create(Ads.ObjectName).AddComponent<Ads>();
            s.Create("Snake").AddComponent<SnakeManager>();
            s.Create("Sports").AddComponent<SportManager>();
        }));
        // Presence is set before the scene loads, because Ads already asks the host for a video
        // when it is created.
        h.Host.IsPresent = hostPresent;
        h.LoadScene(Scene);
        return h;
    }

    private static Harness StartWithVideoReady()
    {
        var h = Start();
        h.Host.Answer("SetVideoTrue");
        h.Step();
        return h;
    }

    [Fact]
    public void A_ready_video_is_shown_once_and_showing_it_clears_the_flag()
    {
        using var h = Start();
        Assert.False(Ads.IHaveWW);
        h.Host.Answer("SetVideoTrue");
        h.Step();
        Assert.True(Ads.IHaveWW);

        // The first call uses up the ready flag, so the second must not reach the host;
        // Single-argument comparison below expects exactly one entry.
        Ads.instance!.ShowVideo("SnakeGame");
        Ads.instance!.ShowVideo("SnakeGame");

        Assert.False(Ads.IHaveWW);
        Assert.Equal(["SnakeGame"], h.Host.Calls.Where(c => c.Method == "ShowVideo").Select(c => c.Args.Single()));
    }

    [Fact]
    public void The_hosts_answer_about_the_microphone_does_not_ask_it_again()
    {
        using var h = Start();
        // The host's answer and the game's question share this name. If the answer were routed to
        // the asking method, each reply would trigger a new question and the count would rise
        // above 0.
        h.Host.Answer("HasAudioRecordingPremission", "True");
        h.Step(3);
        Assert.Equal(0, h.Host.CountOf("HasAudioRecordingPremission"));
    }

    /// <summary>
    /// The first two videos each pay one receiver and leave the other at 0. "Gift" and the unknown
    /// name pay neither of them, yet all four must be reported once through FlurryCall.
    /// </summary>
    [Theory]
    [InlineData("SnakeGame", 1, 0)]
    [InlineData("Footballwatchvideosportscene", 0, 1)]
    [InlineData("Gift", 0, 0)]
    [InlineData("NoSuchVideo", 0, 0)]
    public void A_video_watched_to_the_end_pays_its_receiver_and_is_counted(string video, int snakeContinues, int sportContinues)
    {
        using var h = StartWithVideoReady();
        h.Host.Answer("VideoEndedGood", video);
        h.Step();

        Assert.False(Ads.IHaveWW);
        Assert.Equal(snakeContinues, h.Find("Snake").GetComponent<SnakeManager>()!.continued);
        Assert.Equal(sportContinues, h.Find("Sports").GetComponent<SportManager>()!.continued);
        Assert.Equal(["Video: " + video], h.Host.Calls.Where(c => c.Method == "FlurryCall").Select(c => c.Args.Single()));
    }

    [Theory]
    [InlineData(0, "local_de")]
    [InlineData(1, "local_fr")]
    public void The_hosts_language_is_saved_unless_the_player_chose_one(int isSelectLang, string saved)
    {
        using var h = Start();
        h.Store.SetString(PrefKeys.Language, "local_fr");
        h.Store.SetInt(PrefKeys.IsSelectLang, isSelectLang);
        // Only the set-up is flushed by the test. After the host's answer it goes straight to
        // Restart, so a new language has to survive without the test's help.
        h.Store.Flush();
        h.Host.Answer("SetLanguage", "local_de");
        h.Step();

        h.Restart();
        Assert.Equal(saved, h.Store.GetString(PrefKeys.Language, PrefKeys.DefaultLanguage));
    }

    /// <summary>
    /// A time scale of 0 freezes game time, so that case passes only if the poll counts real time.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_host_is_asked_for_a_video_at_creation_and_every_ten_seconds_of_real_time(float timeScale)
    {
        using var h = Start();
        h.World.Time.timeScale = timeScale;
        Assert.Equal(1, h.Host.CountOf("HaveWW"));
        Assert.Equal([""], h.Host.Calls.First(c => c.Method == "HaveWW").Args);

        h.Host.Answer("SetVideoTrue");
        // The readings fall 0.1 s before the first poll and 0.05 s after it. The new poll also
        // drops IHaveWW until the host answers again, so an old answer does not carry over.
        h.RunFor(Ads.VideoPollSeconds - 0.1f);
        Assert.Equal(1, h.Host.CountOf("HaveWW"));
        Assert.True(Ads.IHaveWW);

        h.RunFor(0.15f);
        Assert.Equal(2, h.Host.CountOf("HaveWW"));
        Assert.False(Ads.IHaveWW);

        h.RunFor(Ads.VideoPollSeconds);
        Assert.Equal(3, h.Host.CountOf("HaveWW"));
    }

    /// <summary>
    /// The arguments are those the host receives, not those given to Ads: Rate() takes none but
    /// sends one empty string, and the bytes for createDirectoryAndSaveFile arrive as text.
    /// </summary>
    [Theory]
    [InlineData("ShowVideo", new[] { "SnakeGame" })]
    [InlineData("ShowInterstitial", new string[0])]
    [InlineData("ShowStartInterstital", new string[0])]
    [InlineData("Rate", new[] { "" })]
    [InlineData("Share", new[] { "Come and play with my pet!" })]
    [InlineData("ShareMore", new[] { "2026-03-14-093000.png" })]
    [InlineData("createDirectoryAndSaveFile", new[] { "iVBORw==", "2026-03-14-093000.png" })]
    [InlineData("HasAudioRecordingPremission", new string[0])]
    [InlineData("RequestAudioRecordingPremission", new string[0])]
    public void Each_call_reaches_the_host_with_its_arguments_and_is_skipped_without_one(string method, string[] args)
    {
        foreach (var present in new[] { true, false })
        {
            using var h = StartWithVideoReady();
            // The video is made ready while the host is still present, so in the second round only
            // its absence can hold ShowVideo back.
            h.Host.IsPresent = present;
            // ShareMore takes no argument and gets the file name from this key.
            h.Store.SetString(PrefKeys.FileName, "2026-03-14-093000.png");
            // Calls made during start-up, such as the first HaveWW, are left out by skipping this
            // many.
            var before = h.Host.Calls.Count;

            Make(Ads.instance!, method);

            var made = h.Host.Calls.Skip(before).ToList();
            Assert.Equal(present ? [(method, args)] : [], made.Select(c => (c.Method, c.Args)));
        }
    }

    [Fact]
    public void Without_a_host_nothing_is_asked_and_no_video_is_ever_ready()
    {
        using var h = Start(hostPresent: false);
        // Long enough for two polls, neither of which may be recorded; the video answer after it
        // must not produce a FlurryCall either.
        h.RunFor(Ads.VideoPollSeconds * 2);
        h.Host.Answer("VideoEndedGood", "SnakeGame");
        h.Step();
        Assert.Empty(h.Host.Calls);
        Assert.False(Ads.IHaveWW);
    }


    /// <summary>
    /// Turns a host method name from the test rows into the matching Ads call. An unknown name
    /// throws, so a new row without a case fails instead of testing nothing.
    /// </summary>
    private static void Make(Ads ads, string method)
    {
        switch (method)
        {
            case "ShowVideo": ads.ShowVideo("SnakeGame"); break;
            case "ShowInterstitial": ads.ShowInterstitial(); break;
            case "ShowStartInterstital": ads.ShowStartInterstital(); break;
            case "Rate": ads.Rate(); break;
            case "Share": ads.Share("Come and play with my pet!"); break;
            case "ShareMore": ads.ShareMore(); break;
            case "createDirectoryAndSaveFile": ads.CreateDirectoryAndSaveFile([0x89, 0x50, 0x4E, 0x47], "2026-03-14-093000.png"); break;
            case "HasAudioRecordingPremission": ads.AskHasAudioRecordingPremission(); break;
            case "RequestAudioRecordingPremission": ads.RequestAudioRecordingPremission(); break;
            default: throw new ArgumentException(method);
        }
    }

    /// <summary>Stands in for the snake game's manager, which pays the "SnakeGame" video.</summary>
    private sealed class SnakeManager : Component, IVideoReward
    {
        /// <summary>
        /// A counter rather than a flag, so paying twice for one video shows up as 2.
        /// </summary>
        public int continued;

        public void ContinueVideo() => continued++;
    }

    /// <summary>Stands in for the sport menu's manager, which pays the three sport-scene videos.</summary>
    private sealed class SportManager : Component, IVideoReward
    {
        public int continued;

        public void ContinueVideo() => continued++;
    }
}
