using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Rendering;
using Game.Art;
using Game.Art.Hud;
using Game.Art.MiniPets;
using Game.MiniPets;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The mini-pet shop over the house: a card with the carousel of mini pets, their names and prices, the try, buy,
/// select, selected and revive buttons, the trial's marker and countdown, and the confetti of a new friend.
/// </summary>
public static class PetTempBuilder
{
    /// <summary>Full prices, multiples of 4, so each quarter paid off is a whole number of coins.</summary>
    public static readonly int[] Prices = [200, 240, 280, 320, 400];

    private static readonly Rect Card = new(0, 0, 480, 720);

    /// <summary>Text ids of the mini pets' names, in the carousel's order.</summary>
    public static readonly string[] NameIds = ["pet_name_chick", "pet_name_bunny", "pet_name_frog", "pet_name_hedgehog", "pet_name_octopus"];

    public static void Build(Scene scene)
    {
        var shop = scene.Create(nameof(PetTempGet)).AddComponent<PetTempGet>();
        (var card, shop.CoinText) = Overlay(scene, "PetTemp", "pet_shop_title", Card, ButtonTone.Lilac, "PetExitButton", shop.Exit);
        var body = PanelFrame.BodySlot(Card);

        var stage = new Rect(body.x + 60f, body.y + 10f, body.width - 120f, 300f);
        shop.Pets = Enum.GetValues<MiniPetKind>().Select((kind, k) => Display(card, kind, k, stage)).ToArray();
        Button(card, "PetLeft", new Rect(body.x, stage.center.Y - 36f, 64f, 72f), ButtonTone.Sky, ControlIcons.Back)
            .onClick.AddListener(() => shop.Move("L"));
        var right = Button(card, "PetRight", new Rect(body.xMax - 64f, stage.center.Y - 36f, 64f, 72f), ButtonTone.Sky, SupermarketPanel.Forward);
        right.onClick.AddListener(() => shop.Move("R"));

        var price = Place(card, "PetPrice", new Rect(body.center.X - 90f, stage.yMax + 58f, 180f, 54f));
        Picture(price.transform, "PetPriceCoin", new Rect(0f, 3f, 48f, 48f), MoneyIcons.Coin);
        shop.PriceText = Text(price.transform, "PetPriceText", "", new Rect(54f, 0f, 126f, 54f), 38f, Palette.Ink, TextAlign.Left);

        var action = new Rect(body.center.X - 130f, body.yMax - 150f, 260f, 80f);
        shop.Buttons =
        [
            Pill(card, "PetTryButton", "pet_try", action, ButtonTone.Mint, shop.TryChar).gameObject,
            Badge(card, "PetTrialMarker", "pet_on_trial", new Rect(body.center.X - 100f, stage.y + 4f, 200f, 44f)),
            Pill(card, "PetBuyButton", "pet_buy", action, ButtonTone.Coral, shop.BuyPet).gameObject,
            Pill(card, "PetReviveButton", "pet_revive", action, ButtonTone.Gold, shop.MakeAlive).gameObject,
            Pill(card, "PetSelectButton", "pet_select", action, ButtonTone.Sky, shop.SelectPet).gameObject,
            Badge(card, "PetSelectedButton", "pet_selected", action),
        ];
        foreach (var button in shop.Buttons)
        {
            button.SetActive(false);
        }
        shop.CountText = Text(card, "PetTrialCount", "", new Rect(body.center.X - 100f, body.yMax - 60f, 200f, 44f), 30f, Palette.Ink, TextAlign.Center);
        shop.PricesForChar = Prices;

        var confetti = Place(card, "PetConfetti", new Rect(0f, 0f, Card.width, Card.height)).gameObject;
        confetti.AddComponent<LiveDrawing>().drawing = (p, r, tint, time) => Confetti.Paint(p, r, time * 2f, tint);
        confetti.SetActive(false);
        shop.ParticlesBuy = [confetti];
    }

    // One mini pet on the carousel's stage with its name under it, drawn from its own animation.
    private static GameObject Display(Transform card, MiniPetKind kind, int k, Rect stage)
    {
        var display = Place(card, "PetDisplay" + k, stage).gameObject;
        var animator = display.AddComponent<Animator>();
        animator.runtimeAnimatorController = MiniPetAnimation.Create();
        display.AddComponent<LiveDrawing>().drawing = (p, r, tint, time) =>
        {
            var (state, t) = MiniPetView.StateOf(animator);
            var box = Rect.FromCenter(new Vector2(r.center.X, r.y + r.height * 0.55f), new Vector2(r.height * 0.72f, r.height * 0.72f));
            MiniPetPainter.Draw(p, kind, MiniPetMotion.Of(state, t), time, MiniPetView.Blink(time), box, tint);
        };
        Label(display.transform, "PetName" + k, NameIds[k], new Rect(0f, stage.height + 4f, stage.width, 44f), 32f, Palette.Ink, TextAlign.Center);
        return display;
    }

    // A pill that only shows a word (the trial marker, the chosen mini pet).
    private static GameObject Badge(Transform card, string name, string id, Rect at)
    {
        var badge = Pill(card, name, id, at, ButtonTone.Cream, () => { });
        badge.interactable = false;
        return badge.gameObject;
    }
}
