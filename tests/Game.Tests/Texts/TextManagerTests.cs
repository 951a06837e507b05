/*
 * Exercises TextManager from looking up one id to switching the language of a running scene. Most
 * tests use Start, which registers a small scene with one visible and one hidden text for the same
 * id and supplies two language files as in-memory resources. The last two use the game's real
 * language files instead, one of them through the full start of the game.
 */
using Engine.Testing;
using Engine.UI;
using Game.Home;
using Game.State;

namespace Game.Tests.Texts;

public sealed class TextManagerTests
{
    /// <summary>
    /// The "blank" entry has an id but an empty text, the case in which GetText must give back the
    /// id. The German table leaves it out.
    /// </summary>
    private const string English = "msgid \"hello\"\nmsgstr \"Hello\"\n\nmsgid \"blank\"\nmsgstr \"\"\n\n";
    private const string German = "msgid \"hello\"\nmsgstr \"Hallo\"\n\n";

    private static Harness Start()
    {
        var h = new Harness(world => world.Scenes.Register("Words", scene =>
        {
            var canvas = scene.Create("Canvas");
            canvas.AddComponent<Canvas>();
            var shown = scene.Create("Shown", canvas.transform);
            shown.AddComponent<Text>();
            shown.AddComponent<tx_LOC>().STRING = "hello";
            var hidden = scene.Create("Hidden", canvas.transform);
            hidden.AddComponent<Text>();
            hidden.AddComponent<tx_LOC>().STRING = "hello";
            // Switched off while the scene is being built, so this text is still inactive when a
            // language is first loaded.
            hidden.SetActive(false);
        }));
        h.Platform.Resources["Languages/local_en"] = English;
        h.Platform.Resources["Languages/local_de"] = German;
        h.LoadScene("Words");
        return h;
    }

    private static string Shown(Harness h, string name) => h.Find(name).GetComponent<Text>()!.text;

    [Theory]
    [InlineData(null, null)]
    [InlineData("hello", "Hello")]
    [InlineData("missing", "missing")]
    [InlineData("blank", "blank")]
    public void GetText_gives_the_text_or_else_the_id(string? key, string? expected)
    {
        using var h = Start();
        TextManager.SetLanguage("local_en");
        Assert.Equal(expected, TextManager.GetText(key));
    }

    [Fact]
    public void Before_any_language_and_after_a_null_name_every_id_shows_itself()
    {
        using var h = Start();
        h.World.Enter();
        Assert.Equal("hello", TextManager.GetText("hello"));
        TextManager.SetLanguage("local_en");
        // A null name reports failure and also empties the table: "hello" gave "Hello" before and
        // gives its id afterwards. An unknown name, by contrast, leaves the table alone.
        Assert.False(TextManager.LoadLanguage(null));
        Assert.Equal("hello", TextManager.GetText("hello"));
    }

    [Fact]
    public void Loading_a_language_changes_the_shown_texts_at_once_and_hidden_ones_when_shown()
    {
        using var h = Start();
        TextManager.SetLanguage("local_en");
        Assert.Equal("Hello", Shown(h, "Shown"));
        TextManager.SetLanguage("local_de");
        Assert.Equal("Hallo", Shown(h, "Shown"));
        // The inactive text was passed over by both language changes and is still empty; it takes
        // its words from the current table when it is activated.
        Assert.Equal("", Shown(h, "Hidden"));
        h.Find("Hidden").SetActive(true);
        Assert.Equal("Hallo", Shown(h, "Hidden"));
    }

    [Fact]
    public void A_missing_language_file_falls_back_to_English_and_a_failed_load_keeps_the_table()
    {
        using var h = Start();
        TextManager.SetLanguage("local_de");
        // LoadLanguage only reports the failure and keeps German. SetLanguage with the same
        // unknown name goes on to load English, as the last assertion shows.
        Assert.False(TextManager.LoadLanguage("local_xx"));
        Assert.Equal("Hallo", TextManager.GetText("hello"));
        TextManager.SetLanguage("local_xx");
        Assert.Equal("Hello", Shown(h, "Shown"));
    }

    [Fact]
    public void One_manager_carries_the_texts_across_scene_loads()
    {
        using var h = Start();
        TextManager.SetLanguage("local_de");
        var carrier = TextManager.Instance1!;
        Assert.Equal(TextManager.CarrierName, carrier.gameObject.name);
        // The language is not set again after this load, so "Hallo" in the rebuilt scene can only
        // come from the manager that was carried over.
        h.LoadScene("Words");
        h.World.Enter();
        Assert.Same(carrier, TextManager.Instance1);
        Assert.Equal("Hallo", Shown(h, "Shown"));
        // A second manager gives way to the first: after one step its whole object is gone, and
        // Instance1 is still the carrier.
        h.World.CreateObject("Second").AddComponent<TextManager>();
        h.Step();
        Assert.Null(h.World.FindIncludingInactive("Second"));
        Assert.Same(carrier, TextManager.Instance1);
    }

    [Fact]
    public void On_a_first_launch_the_splash_screen_shows_the_language_the_host_offers_at_once()
    {
        using var h = new Harness(GameSetup.Install);
        h.Platform.ResourceFallback = LanguageFiles.Read;
        // The host's answer must be in place before the game starts, because the language is
        // expected on screen after only two steps. It is also saved as the player's language.
        h.Host.Answer("SetLanguage", "local_fr");
        h.World.Enter();
        GameSetup.Start(h.World);
        h.Step(2);
        Assert.Equal("La maison de Brumsik", Shown(h, "Title"));
        Assert.StartsWith("Chargement", Shown(h, "LoadingText"), StringComparison.Ordinal);
        Assert.Equal("local_fr", h.Store.GetString(PrefKeys.Language));
        h.StepUntil(() => h.Find("ContinueButton").activeInHierarchy, 300, "the continue button");
        Assert.Equal("Continuer", Shown(h, "ContinueLabel"));
    }

    [Fact]
    public void The_shipped_English_file_is_read_from_the_game()
    {
        Assert.Contains("msgid \"splash_continue\"", LanguageFiles.Read(TextManager.Folder + PrefKeys.DefaultLanguage));
        // An unknown name gives null rather than an exception, which lets callers tell a missing
        // file from an empty one.
        Assert.Null(LanguageFiles.Read(TextManager.Folder + "local_xx"));
    }
}
