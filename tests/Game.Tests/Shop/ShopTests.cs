/*
 * Tests the coin shop as a scene loaded on top of the house: how it opens, what a watched clip
 * pays, and what the player returns to on closing. OpenShop and WatchClip carry most tests through
 * the same path, with the host's answers standing for the video callbacks. Balances are read from
 * the store and from the text displays, since both must agree after a payment. Steps between
 * actions give scene loads and host answers time to take effect.
 */
using Engine.Input;
using Engine.Testing;
using Engine.UI;
using Game.Home;
using Game.Pet;
using Game.Shop;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Shop;

public sealed class ShopTests
{
    private static bool ShopOpen(Harness h) => h.World.Scenes.IsLoaded(SceneNames.Shop);

    private static string Shown(Harness h, string text) => h.Find(text).GetComponent<Text>()!.text;

    /// <summary>
    /// Enters the world before the static Open call and asserts that it accepted, so a refused
    /// opening fails here and not later in a test. The three steps let the scene load.
    /// </summary>
    private static void OpenShop(Harness h)
    {
        h.World.Enter();
        Assert.True(ShopManager.Open("main"));
        h.Step(3);
    }

    /// <summary>A bonus clip that the host reports ready and then watched to its end.</summary>
    private static void WatchClip(Harness h)
    {
        // The order matters: the host reports a clip ready, the button is tapped, and only then
        // does the end of that clip arrive, which is what pays.
        h.Host.Answer("SetVideoTrue");
        h.Step(2);
        h.Tap("WatchClip");
        h.Step(2);
        h.Host.Answer("VideoEndedGood", ShopManager.ClipVideo);
        h.Step(2);
    }

    [Fact]
    public void Too_few_coins_open_the_shop_once_and_take_nothing()
    {
        using var h = HomeHouse.Open(s => s.SetInt(PrefKeys.Coins, 9));
        h.World.Enter();
        CoinManager.instance!.RemoveCoins(10);
        // A second refusal in the same moment must not stack a second shop.
        CoinManager.instance!.RemoveCoins(10);
        h.Step(3);
        Assert.True(ShopOpen(h));
        Assert.Single(h.World.Scenes.LoadedScenes, s => s.name == SceneNames.Shop);
        // The default of -1 tells a missing key from a stored balance.
        Assert.Equal(9, h.Store.GetInt(PrefKeys.Coins, -1));
        Assert.Equal("main", h.Store.GetString(PrefKeys.Scene));
        Assert.Equal("9", Shown(h, "coinstext"));
    }

    [Fact]
    public void A_clip_watched_to_its_end_pays_and_every_loaded_display_shows_it_after_closing()
    {
        using var h = HomeHouse.Open(s => s.SetInt(PrefKeys.Coins, 5));
        OpenShop(h);
        WatchClip(h);
        Assert.Equal(5 + ShopClips.Coins, h.Store.GetInt(PrefKeys.Coins, -1));
        Assert.Equal((5 + ShopClips.Coins).ToString(), Shown(h, "coinstext"));
        h.Tap("CloseShop");
        h.Step(3);
        Assert.False(ShopOpen(h));
        // These displays lie in the house beneath the shop, so they prove that the payment reached
        // scenes loaded before it.
        Assert.Equal((5 + ShopClips.Coins).ToString(), Shown(h, "CoinDisplay"));
        Assert.Equal((5 + ShopClips.Coins).ToString(), Shown(h, "CoinDisplaySuperMarket"));
    }

    [Fact]
    public void A_clip_left_before_its_end_pays_nothing()
    {
        using var h = HomeHouse.Open(s => s.SetInt(PrefKeys.Coins, 5));
        OpenShop(h);
        h.Host.Answer("SetVideoTrue");
        h.Step(2);
        h.Tap("WatchClip");
        h.RunFor(1f);
        // The clip did start, yet without a VideoEndedGood answer the balance stays at 5.
        Assert.Equal(1, h.Host.CountOf("ShowVideo"));
        Assert.Equal(5, h.Store.GetInt(PrefKeys.Coins, -1));
    }

    [Fact]
    public void The_hour_pays_five_clips_and_a_quit_does_not_refill_it()
    {
        using var h = HomeHouse.Open(s => s.SetInt(PrefKeys.Coins, 0));
        // Language texts are read through this fallback, and it is set before the language is
        // chosen; the note below is compared in English.
        h.Platform.ResourceFallback = LanguageFiles.Read;
        TextManager.SetLanguage("local_en");
        OpenShop(h);
        // One round more than the hour allows; the total afterwards equals PerHour payments, so
        // the extra one paid nothing.
        for (var i = 0; i < ShopClips.PerHour + 1; i++)
        {
            WatchClip(h);
        }
        Assert.Equal(ShopClips.PerHour * ShopClips.Coins, h.Store.GetInt(PrefKeys.Coins, -1));
        Assert.False(h.Find("WatchClip").GetComponent<Button>()!.interactable);
        Assert.Equal("More in 60 min", Shown(h, "ClipNote"));

        // Restarts half an hour into the wait. The clip tried afterwards must leave the balance
        // unchanged, which shows that the limit is kept in what survives a restart.
        h.AdvanceClock(TimeSpan.FromMinutes(30));
        h.Restart();
        h.LoadScene(SceneNames.Main);
        h.Step(3);
        OpenShop(h);
        WatchClip(h);
        Assert.Equal(ShopClips.PerHour * ShopClips.Coins, h.Store.GetInt(PrefKeys.Coins, -1));

        // 30 + 31 = 61 minutes since the clips were watched, just past the hour, so exactly one
        // more payment is added.
        h.AdvanceClock(TimeSpan.FromMinutes(31));
        WatchClip(h);
        Assert.Equal((ShopClips.PerHour + 1) * ShopClips.Coins, h.Store.GetInt(PrefKeys.Coins, -1));
    }

    [Fact]
    public void Closing_over_the_clothes_room_returns_there()
    {
        using var h = HomeHouse.Open();
        h.World.Enter();
        RoomManager.instance!.GoToClothRoom();
        h.Step(3);
        OpenShop(h);
        // Escape closes the shop here in place of the close button; the room and its hidden HUD
        // buttons must come back as they were.
        h.PressKey(Key.Escape);
        h.Step(3);
        Assert.False(ShopOpen(h));
        h.World.Enter();
        Assert.Equal(RoomManager.ClothesRoom, RoomManager.RoomCount);
        Assert.True(RoomManager.instance!.Room[RoomManager.ClothesRoom].activeSelf);
        Assert.False(HomeHouse.Shown(h, "HudButtons"));
    }

    [Fact]
    public void Closing_over_a_sleeping_pet_leaves_it_asleep()
    {
        using var h = HomeHouse.Open(s =>
        {
            // Starts in the bedroom with the sleep flag stored, so the pet is asleep before the
            // shop opens.
            s.SetInt(PrefKeys.RoomCount, RoomManager.Bedroom);
            s.SetInt(PrefKeys.IsSleep, 1);
        });
        OpenShop(h);
        h.Tap("CloseShop");
        h.RunFor(1f);
        h.World.Enter();
        Assert.Equal(PetStateNames.Sleep_Iddle, CharacterManager.instance!.CharAnim!.GetCurrentStateName(PetAnimation.BaseLayer));
    }

    [Fact]
    public void The_bath_shows_the_coins_the_shop_paid()
    {
        using var h = HomeHouse.Open(s =>
        {
            s.SetInt(PrefKeys.RoomCount, RoomManager.Wc);
            s.SetFloat(PrefKeys.WcValue, 60f);
            s.SetInt(PrefKeys.Coins, 3);
        });
        // Opens the bath first, so its coin text exists before the payment and has to be
        // refreshed.
        h.Tap("BathTub");
        h.Step(3);
        OpenShop(h);
        WatchClip(h);
        h.Tap("CloseShop");
        h.Step(3);
        Assert.Equal((3 + ShopClips.Coins).ToString(), Shown(h, "BathCoins"));
    }
}
