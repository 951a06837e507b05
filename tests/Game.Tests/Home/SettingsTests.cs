/*
 * Works through the settings panel as a player would: language, community rewards, links, sound
 * and listening. Open prepares the store and the host's answers, and Enter announces the page
 * addresses, loads the house and opens the panel. A test that restarts calls Enter again, which
 * gives the addresses anew but leaves the store as the earlier session left it. Host replies are
 * functions kept by call name, so a test can decide what the platform says to a share or a
 * permission request.
 */
using Engine.Platform;
using Engine.Testing;
using Engine.UI;
using Game.Audio;
using Game.Home;
using Game.Host;
using Game.Pet;
using Game.State;

namespace Game.Tests.Home;

public sealed class SettingsTests
{
    private static readonly string[] AllPages =
        [HostPages.MoreGames, HostPages.Privacy, HostPages.Facebook, HostPages.Instagram, HostPages.Pinterest, HostPages.Youtube];

    /// <summary>A returning player's house with the shipped texts; the host names the pages given and allows listening.</summary>
    private static Harness Open(string[]? pages = null, bool listening = true)
    {
        var h = new Harness(GameSetup.Install);
        // The texts are read from the shipped language files, so the tests compare real
        // translations.
        h.Platform.ResourceFallback = LanguageFiles.Read;
        h.Host.Answers[PremisijeZaTalkinga.HasPermissionCall] = _ => new HostCallback(PremisijeZaTalkinga.HasPermissionCall, listening ? "True" : "False");
        h.Store.SetInt(PrefKeys.FirstLaunch, 1);
        h.Store.SetInt(PrefKeys.FirstTimeEnter, 1);
        h.Store.SetInt(PrefKeys.AskedForPermission, 1);
        // Today's date leaves no daily reward due.
        h.Store.SetString(PrefKeys.RewardDate, HomeHouse.Today(h));
        h.Store.Flush();
        Enter(h, pages ?? AllPages);
        return h;
    }

    /// <summary>
    /// The pages are announced before the scene loads, because a link without an address is hidden.
    /// Each address is built from the page name in lower case, and the tests rebuild it the same
    /// way to compare.
    /// </summary>
    private static void Enter(Harness h, string[] pages)
    {
        foreach (var page in pages)
        {
            h.Host.Answer("SetPage", page + " https://example.com/" + page.ToLowerInvariant());
        }
        h.LoadScene(SceneNames.Main);
        h.Step(3);
        Go(h, "SettingsButton");
    }

    /// <summary>Taps a button that opens or slides a card, and waits until it has come in.</summary>
    private static void Go(Harness h, string button)
    {
        h.Tap(button);
        // Cards slide in, and a tap sent before they arrive could miss its button.
        h.RunFor(0.6f);
    }

    private static string Shown(Harness h, string name) => h.Find(name).GetComponent<Text>()!.text;

    private static bool Active(Harness h, string name) => h.Find(name).activeInHierarchy;

    private static Toggle Switch(Harness h, string name) => h.Find(name).GetComponent<Toggle>()!;

    [Fact]
    public void Choosing_Portuguese_stores_it_changes_every_shown_text_at_once_and_moves_the_mark_to_button_5()
    {
        using var h = Open();
        Assert.Equal("Sound", Shown(h, "SoundLabel"));
        Go(h, "Languages");
        h.Tap("Languagept");

        Assert.Equal("local_pt", h.Store.GetString(PrefKeys.Language));
        Assert.Equal("pt", SettingsManager.Language);
        Assert.Equal(["Idioma", "Som", "Ouvir", "Português"],
            new[] { "LanguagesPanelTitle", "SoundLabel", "ListenLabel" }.Select(n => Shown(h, n)).Append(LanguageButtonLabel(h)));
        // Parses the Portuguese file on its own and looks up each shown text by its key, so a
        // label that kept the old language is caught whichever it is.
        var table = new Dictionary<string, string>();
        LanguageFile.Parse(LanguageFiles.Read("Languages/local_pt")!, table);
        var shown = h.World.FindObjectsOfType<tx_LOC>().Where(t => t.isActiveAndEnabled).ToList();
        // The check below would pass on an empty list; this minimum makes sure that there are
        // texts to compare.
        Assert.True(shown.Count >= 8, $"{shown.Count} texts shown");
        Assert.All(shown, t => Assert.Equal(table[t.STRING], t.GetComponent<Text>()!.text));

        var settings = SettingsManager.instance!;
        // Ties the button's name to its index, so the position of the mark is compared with the
        // right button.
        Assert.Same(h.Find("Languagept").GetComponent<RectTransform>(), settings.LanguagesButtons[5]);
        Assert.Equal(settings.LanguagesButtons[5].anchoredPosition, h.Find("LanguageCheck").GetComponent<RectTransform>()!.anchoredPosition);
    }

    private static string LanguageButtonLabel(Harness h) =>
        h.Find("Languages").GetComponentInChildren<Text>()!.text;

    /// <summary>
    /// The number is the button's index in both MoneyToGet and EarnMoneyCommunity. Sharing has no
    /// page, so its taps are counted as host calls instead.
    /// </summary>
    [Theory]
    [InlineData("FacebookButton", 0, HostPages.Facebook)]
    [InlineData("InstagramButton", 1, HostPages.Instagram)]
    [InlineData("PinterestButton", 2, HostPages.Pinterest)]
    [InlineData("YoutubeButton", 3, HostPages.Youtube)]
    [InlineData("ShareButton", 4, null)]
    public void Each_community_button_pays_its_reward_once_even_across_a_restart(string button, int reward, string? page)
    {
        using var h = Open();
        var amount = SettingsManager.instance!.MoneyToGet[reward];
        var badge = SettingsManager.instance.EarnMoneyCommunity[reward];
        var coins = h.Store.GetInt(PrefKeys.Coins);
        Go(h, "CommunityButton");
        Assert.True(badge.activeSelf);

        h.Tap(button);
        Assert.Equal(coins + amount, h.Store.GetInt(PrefKeys.Coins));
        // The coins are paid at the tap, but the badge goes only after BadgeDelay.
        h.RunFor(SettingsManager.BadgeDelay + 0.1f);
        Assert.False(badge.activeSelf);
        h.Tap(button);
        Assert.Equal(coins + amount, h.Store.GetInt(PrefKeys.Coins));

        h.Restart();
        Enter(h, AllPages);
        Go(h, "CommunityButton");
        Assert.False(SettingsManager.instance!.EarnMoneyCommunity[reward].activeSelf);
        // There are five rewards and one has been claimed, so four badges remain.
        Assert.Equal(4, SettingsManager.instance.EarnMoneyCommunity.Count(b => b.activeSelf));
        h.Tap(button);
        Assert.Equal(coins + amount, h.Store.GetInt(PrefKeys.Coins));

        // The button was tapped three times, twice before the restart and once after. The reward
        // is paid once, yet each tap opens the page or the share call.
        var opened = page is null ? [] : Enumerable.Repeat("https://example.com/" + page.ToLowerInvariant(), 3);
        Assert.Equal(opened, h.Platform.OpenedUrls);
        Assert.Equal(page is null ? 3 : 0, h.Host.CountOf("Share"));
    }

    [Fact]
    public void The_share_button_sends_the_invitation_in_the_players_language_and_says_how_it_went()
    {
        using var h = Open();
        var done = true;
        // The function reads done when it is called, so changing the variable later turns the
        // second share into a failure.
        h.Host.Answers["Share"] = _ => new HostCallback("Shared", done ? "True" : "False");
        Go(h, "Languages");
        h.Tap("Languagefr");
        Go(h, "LanguagesPanelBack");
        Go(h, "CommunityButton");
        Assert.False(Active(h, "ShareNotice"));

        h.Tap("ShareButton");
        h.Step();
        // The French text has a no-break space before the exclamation mark; an ordinary space
        // would fail the comparison.
        Assert.Equal("Viens t'occuper d'un petit animal avec moi dans La maison de Brumsik\u00a0!", h.Host.Calls.Last(c => c.Method == "Share").Args.Single());
        Assert.Equal("Invitation copiée\u00a0! Colle-la dans un message pour un ami.", Shown(h, "ShareNotice"));
        h.RunFor(SettingsManager.instance!.ShareNoticeSeconds + 0.1f);
        Assert.False(Active(h, "ShareNotice"));

        done = false;
        h.Tap("ShareButton");
        h.Step();
        Assert.Equal("Impossible de copier l'invitation.", Shown(h, "ShareNotice"));
    }

    [Theory]
    [InlineData(HostPages.MoreGames, "MoreGamesButton")]
    [InlineData(HostPages.Privacy, "PrivacyButton")]
    [InlineData(HostPages.Facebook, "FacebookButton")]
    [InlineData(HostPages.Youtube, "YoutubeButton")]
    public void A_link_opens_its_page_and_a_page_the_host_gives_no_address_has_no_link(string page, string button)
    {
        // The block disposes the first house before the second one opens, so the two do not run
        // together.
        using (var h = Open())
        {
            if (page is HostPages.Facebook or HostPages.Youtube)
            {
                Go(h, "CommunityButton");
            }
            h.Tap(button);
            Assert.Equal(["https://example.com/" + page.ToLowerInvariant()], h.Platform.OpenedUrls);
        }
        // Opened with one page left out: its button must be hidden while the other five links
        // stay.
        using var without = Open(AllPages.Where(p => p != page).ToArray());
        Assert.False(without.Find(button).activeSelf);
        Assert.Equal(AllPages.Length - 1, new[] { "MoreGamesButton", "PrivacyButton", "FacebookButton", "InstagramButton", "PinterestButton", "YoutubeButton" }
            .Count(b => without.Find(b).activeSelf));
    }

    [Fact]
    public void Switching_sound_off_plays_its_click_and_mutes_a_moment_later_and_on_again_clicks_at_once()
    {
        using var h = Open();
        var manager = SoundManager.Instance!;
        // Gives the sound of the settings button time to finish, so what plays next comes from the
        // switch.
        h.RunFor(1f);

        h.Tap("SoundSwitch");
        Assert.False(Switch(h, "SoundSwitch").isOn);
        Assert.Same(SoundBank.Current.UI[2], manager.UISource!.clip);
        Assert.True(manager.UISource.isPlaying);
        // SoundBool is true when the sound is off, and a stored 1 means the same. It is still
        // false here, because muting at once would cut off the switch's own click.
        Assert.False(SoundManager.SoundBool);
        h.RunFor(SettingsManager.MuteDelay + 0.05f);
        Assert.True(SoundManager.SoundBool);
        Assert.Equal(1, h.Store.GetInt(PrefKeys.SoundOnOff));

        h.RunFor(1f);
        Go(h, "CommunityButton");
        // A second after muting, another button press must leave the UI source silent.
        Assert.False(manager.UISource.isPlaying);
        Go(h, "CommunityPanelBack");

        h.Tap("SoundSwitch");
        // No time passes between this tap and the checks: unmuting has no delay, otherwise the
        // click would not be heard.
        Assert.False(SoundManager.SoundBool);
        Assert.Equal(0, h.Store.GetInt(PrefKeys.SoundOnOff));
        Assert.True(manager.UISource.isPlaying);
    }

    [Fact]
    public void The_language_the_sound_and_the_microphone_chosen_are_kept_across_a_restart()
    {
        using var h = Open();
        Assert.True(Switch(h, "ListenSwitch").isOn);
        h.Tap("SoundSwitch");
        h.Tap("ListenSwitch");
        Assert.False(Switch(h, "ListenSwitch").isOn);
        Go(h, "Languages");
        h.Tap("Languagetr");

        h.Restart();
        // The host proposes German in the new session; the player's stored Turkish must win over
        // it.
        h.Host.Answer("SetLanguage", "local_de");
        Enter(h, AllPages);

        Assert.False(Switch(h, "SoundSwitch").isOn);
        Assert.True(SoundManager.SoundBool);
        Assert.False(Switch(h, "ListenSwitch").isOn);
        // As with the sound, 1 stands for off, so an unset value of 0 leaves listening on.
        Assert.Equal(1, h.Store.GetInt(PrefKeys.MicOnOff));
        Assert.Equal("local_tr", h.Store.GetString(PrefKeys.Language));
        Assert.Equal("Ses", Shown(h, "SoundLabel"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_listening_on_without_the_permission_asks_over_the_settings_and_follows_the_answer(bool yes)
    {
        using var h = Open(listening: false);
        // Plays the host's side of the exchange: the permission request comes back as a call to
        // show the question, and the player's answer is passed on unchanged to the method that
        // grants or refuses recording.
        h.Host.Answers[PremisijeZaTalkinga.RequestPermissionCall] = _ => new HostCallback(nameof(ListenQuestion.ShowListenQuestion), "");
        h.Host.Answers[ListenQuestion.AnswerCall] = args => new HostCallback(nameof(PremisijeZaTalkinga.GivePremissionToRecordAudioFromAS), args[0]);
        h.RunFor(0.5f);
        Assert.False(Switch(h, "ListenSwitch").isOn);

        h.Tap("ListenSwitch");
        h.StepUntil(() => Active(h, "ListenQuestionPanel"), 10, "the question");
        Assert.True(Active(h, "SettingsPanel"));
        // The tap alone does not turn the switch on; it stays off until the answer arrives.
        Assert.False(Switch(h, "ListenSwitch").isOn);
        h.Tap(yes ? "ListenYes" : "ListenNo");
        h.Step(2);

        Assert.Equal(yes, Switch(h, "ListenSwitch").isOn);
        // Yes stores 0, listening on; no stores 1 and the switch stays off.
        Assert.Equal(yes ? 0 : 1, h.Store.GetInt(PrefKeys.MicOnOff));
    }
}
