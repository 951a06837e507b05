using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Art.Rooms;
using Game.Custom;
using Game.Home;
using Game.Rewards;
using Game.State;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The home HUD's controls around the meters and room buttons: the side column, the need panel's slide, the
/// tutorial's skip button, the toilet's close button, the hidden test panel, the panels over the house, the
/// birthday room and the level-up spinner, all wired to the HUD controller.
/// </summary>
public static class HomeHudBuilder
{
    private const float SideX = 492f;

    /// <summary>Side buttons from this slot on stand on the left: on the right they would cover the bedroom lamp.</summary>
    private const int FirstLeftSlot = 3;
    private const float LeftX = 48f;
    private const float SideTop = 228f;
    private const float SideStep = 80f;
    private const float SideSize = 68f;
    private static readonly Rect PetTempSlot = new(376f, 110f, SideSize, SideSize);
    private static readonly Rect PromoSlot = new(LeftX - SideSize / 2f, 274f, SideSize, SideSize);
    private static readonly string[] NeedParts = ["HappinessBar", "HappinessText", "HungerBar", "HungerText", "WcBar", "WcText", "SleepBar", "SleepText"];

    /// <summary>
    /// Builds the HUD's side buttons, panels and the birthday room. Runs after the room buttons and the progress HUD:
    /// it gathers the room buttons and lifts the level-up panel above its own buttons by their names.
    /// </summary>
    public static void Build(Scene scene, Transform hudButtons, ArrangManager hud, RoomManager rooms, (LevelManager Level, LevelControl Rewards) progress)
    {
        var canvas = hudButtons.parent ?? hudButtons;
        hud.RoomButtons = RoomButtonsHud.Names.Select(n => hudButtons.Find(n)?.gameObject).OfType<GameObject>().ToArray();
        var side = SideColumn(hudButtons, hud);
        NeedPanel(hudButtons, side, hud);
        // Wholly on the screen, where the settings button stands once the tutorial is over: the longest word fills it.
        var skip = Pill(hudButtons, "SkipTutorialButton", "hud_skip", new Rect(SideX - 78f, SideTop - 34f, 120f, 60f), ButtonTone.Coral, hud.SkipTutorial);
        hud.SkipTutorialButton = skip.gameObject;
        // The level-up panel shows over the HUD's own buttons.
        if (hudButtons.Find("LevelUpPanel") is { } levelUp)
        {
            levelUp.SetAsLastSibling();
        }
        var closeToilet = Button(canvas, "CloseToiletButton", new Rect(420f, 740f, 84f, 84f), ButtonTone.Coral, ControlIcons.Close);
        closeToilet.onClick.AddListener(() => rooms.GoToToilet(false));
        closeToilet.gameObject.SetActive(false);
        hud.CloseToiletButton = closeToilet.gameObject;

        HomeHudPanels.Build(canvas, hud);
        TestPanel(canvas, hud);
        var coins = Place(canvas, "CoinAnimGet", new Rect(60f, 60f, 150f, 80f)).gameObject;
        coins.AddComponent<LiveDrawing>().drawing = CoinBurst;
        coins.SetActive(false);
        hud.CoinAnimGet = coins;

        progress.Rewards.Spinner = SpinnerPanel.Build(canvas, progress.Rewards).gameObject;
        scene.Create(nameof(ArrangCatalogues)).AddComponent<ArrangCatalogues>();
        progress.Level.BirthDayRoom = BuildBirthdayRoom(scene);
    }

    private static Transform SideColumn(Transform hudButtons, ArrangManager hud)
    {
        var side = Ui.Rect(hudButtons, "SideButtons", Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill();
        var column = side.transform;
        hud.SettingsButton = Side(column, "SettingsButton", 0, ButtonTone.Lilac, ControlIcons.Settings, hud.EnterSettings);
        hud.ScreenshotButton = Side(column, "ScreenshotButton", 1, ButtonTone.Sky, ControlIcons.Photo, () => Unless(hud, () => hud.ScreenshotPaneLOC(true)));
        Side(column, "ShopButton", 2, ButtonTone.Coral, PlaceIcons.Shop, hud.GoToShop);
        // Packed last on the left but made first, so an offer that shows in its place takes the tap until it is packed.
        hud.ArrangEnterButton = ArrangHudBuilder.EnterButton(column, Rect.FromCenter(SlotCentre(FirstLeftSlot), new Vector2(SideSize, SideSize)), hud);
        Side(column, "SupermarketButton", 3, ButtonTone.Mint, PlaceIcons.Supermarket, () => Unless(hud, () => hud.SuperMarketOC(true)));
        hud.PlayRoomButton = Side(column, "PlayRoomButton", 4, ButtonTone.Gold, PlaceIcons.Sport, hud.GoToPlayRoom);
        // The potion offer (coins or a video) takes the next place when the pet is tired; buying it comes with the potion.
        hud.PotionCoin = Side(column, "PotionCoin", 5, ButtonTone.Gold, RewardIcons.Potion, null);
        hud.PotionWatchVideo = Side(column, "PotionWatchVideo", 5, ButtonTone.Sky, RewardIcons.Potion, null);
        hud.PotionCoin.SetActive(false);
        hud.PotionWatchVideo.SetActive(false);
        var cloud = Side(column, "CloudGame", 6, ButtonTone.Sky, PlaceIcons.Cloud, hud.CloudGameStart);
        cloud.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController()
            .Layer("Base", l => l.State("Float", 2f, loop: true).Default().State("revers", 1f));
        cloud.SetActive(false);
        hud.CloudGame = cloud;
        hud.SideButtons = side.gameObject;
        // The mini-pet shop sits by the level map, out of the packed columns.
        hud.PetTempButton = Button(column, "PetTempButton", PetTempSlot, ButtonTone.Lilac, Art.MiniPets.MiniPetIcon.Paint).gameObject;
        hud.PetTempButton.GetComponent<Engine.UI.Button>()!.onClick.AddListener(hud.GoToTempPetShop);
        // The promotion's button waits above the left column, shown after a room visit brought offers.
        var promo = Button(column, "PromoButton", PromoSlot, ButtonTone.Coral, Art.Rewards.OfferIcons.Sale);
        promo.onClick.AddListener(hud.GoToPromo);
        promo.gameObject.SetActive(false);
        hud.PromoButton = promo.gameObject;
        Pack(side.gameObject, 0, ["SettingsButton", "ScreenshotButton", "ShopButton"]);
        Pack(side.gameObject, FirstLeftSlot, ["SupermarketButton", "PlayRoomButton", "PotionCoin", "PotionWatchVideo", "CloudGame", "ArrangEnterButton"]);
        return column;
    }

    // The buttons of one column, packed from the place of its first slot.
    private static void Pack(GameObject side, int firstSlot, string[] names)
    {
        var packed = side.AddComponent<PackedColumn>();
        packed.buttons = names.Select(n => side.transform.Find(n)!.gameObject.GetComponent<RectTransform>()!).ToArray();
        packed.first = SlotCentre(firstSlot);
        packed.step = SideStep;
    }

    private static Vector2 SlotCentre(int slot) => new(slot < FirstLeftSlot ? SideX : LeftX, SideTop + slot * SideStep);

    private static GameObject Side(Transform column, string name, int slot, ButtonTone tone, Action<IPainter, Rect, Color> icon, Action? onClick)
    {
        var at = Rect.FromCenter(SlotCentre(slot), new Vector2(SideSize, SideSize));
        var button = Button(column, name, at, tone, icon);
        if (onClick is not null)
        {
            button.onClick.AddListener(onClick);
        }
        return button.gameObject;
    }

    /// <summary>Most HUD buttons wait while anything is open over the house.</summary>
    private static void Unless(ArrangManager hud, Action open)
    {
        if (!hud.CheckPanels())
        {
            open();
        }
    }

    /// <summary>The four meters gathered on one panel that slides away by the button beside them.</summary>
    private static void NeedPanel(Transform hudButtons, Transform side, ArrangManager hud)
    {
        var panel = Ui.Rect(hudButtons, "HudCaseHider", Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill();
        panel.transform.SetSiblingIndex(0);
        foreach (var part in NeedParts)
        {
            hudButtons.Find(part)?.SetParent(panel.transform, worldPositionStays: false);
        }
        var animator = panel.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = HudCaseSlide.Controller();
        panel.gameObject.AddComponent<HudCaseSlide>();
        hud.HudCaseHider = panel.gameObject;
        hud.hudcs = animator;
        var toggle = Button(side, "HudCaseButton", new Rect(328f, 138f, 48f, 48f), ButtonTone.Sky, PointAtNeedPanel);
        toggle.onClick.AddListener(() => hud.HideUnhideHud(false));
    }

    /// <summary>The need panel's arrow points the way the panel will go: back to hide it, onward to bring it in.</summary>
    private static void PointAtNeedPanel(IPainter p, Rect r, Color tint)
    {
        if (ArrangManager.IsPlayInside)
        {
            ControlIcons.Back(p, r, tint);
            return;
        }
        p.Push();
        p.Translate(r.center.X, 0f);
        p.Scale(-1f, 1f);
        p.Translate(-r.center.X, 0f);
        ControlIcons.Back(p, r, tint);
        p.Pop();
    }

    /// <summary>Shown only to a pet named with the access code: shortcuts that put the game in a state worth testing.</summary>
    private static void TestPanel(Transform canvas, ArrangManager hud)
    {
        var strip = Place(canvas, "TESTUI", new Rect(8f, 300f, 150f, 320f)).gameObject.AddComponent<Image>();
        strip.color = Palette.Ink.WithAlpha(0.55f);
        strip.cornerRadius = 18f;
        (string Name, string Label, Action Do)[] tools =
        [
            ("TestFull", "test_full", hud.TestFillMeters),
            ("TestLow", "test_low", hud.TestUrgentMeters),
            ("TestCoins", "test_coins", hud.TestAddCoins),
            ("TestDaily", "test_daily", hud.ResetDaily),
        ];
        for (var i = 0; i < tools.Length; i++)
        {
            Pill(strip.transform, tools[i].Name, tools[i].Label, new Rect(10f, 12f + i * 76f, 130f, 64f), ButtonTone.Sky, tools[i].Do);
        }
        strip.gameObject.SetActive(false);
        hud.TESTUI = strip.gameObject;
    }

    private static void CoinBurst(IPainter p, Rect r, Color tint, float time)
    {
        for (var i = 0; i < 3; i++)
        {
            var rise = (time * 1.6f + i * 0.33f) % 1f;
            var size = r.height * 0.5f;
            var at = new Rect(r.x + i * r.width / 3f, r.yMax - size - rise * r.height * 0.5f, size, size);
            MoneyIcons.Coin(p, at, tint.WithAlpha(1f - rise * 0.6f));
        }
    }

    /// <summary>The scene's managers of a kind; their class-wide slots are claimed only once the scene is built.</summary>
    private static GameObject BuildBirthdayRoom(Scene scene)
    {
        var room = scene.Create("BirthDayRoom");
        var drawing = room.AddComponent<ShapeRenderer>();
        drawing.sortingOrder = -90;
        drawing.drawing = (p, r) =>
        {
            p.Scale(0.01f, 0.01f);
            BirthdayRoom.Draw(p, new Rect(-270f, -480f, 540f, 960f), new RoomLook(Night: false), r.Time.time);
        };
        room.AddComponent<BlocksHouse>();
        room.SetActive(false);
        return room;
    }
}
