using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Food;
using Game.Art.Hud;
using Game.Art.Rooms;
using Game.Audio;
using Game.Care;
using Game.Custom;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Scenes;

/// <summary>
/// The kitchen's feeding: the food manager with the catalogue, the table in front of the pet with the strip of slots
/// on it and the arrows that scroll it, the mouth the foods are dropped on, the potion sparkle, and the basket on
/// the counter that opens the supermarket.
/// </summary>
public static class KitchenBuilder
{
    private const float UnitsPerPixel = 0.01f;

    /// <summary>Over the pet (50): the table hides its feet, the plates and foods stand on the table.</summary>
    private const int TableOrder = 52;
    private const int PlateOrder = 53;
    private const int FoodOrder = 54;
    private const int BadgeOrder = 55;
    private const int MaskOrder = 57;

    /// <summary>House units of the room drawing's origin (its top left corner).</summary>
    private static readonly Vector2 RoomOrigin = new(-2.7f, -4.8f);

    private static readonly Color Badge = Palette.ButtonBottom;

    private static RoomLook Look => RoomDressing.Look(RoomManager.Kitchen);

    public static FoodManager Build(Scene scene, RoomManager rooms, ArrangManager hud, CharacterManager pet)
    {
        var kitchen = rooms.Room[RoomManager.Kitchen].transform;
        var camera = scene.RootObjects.First(o => o.name == "HomeCamera").GetComponent<Camera>()!;
        var food = scene.Create("FoodManager").AddComponent<FoodManager>();
        food.FoodList_ = FoodCatalogue.Create();
        food.Munch = SoundBank.Current.Munch;
        food.Refusal = SoundBank.Current.Refusal;

        Table(kitchen);
        var strip = scene.Create("CaseForPrefab", kitchen);
        strip.transform.localPosition = House(Kitchen.PlateStripSpot.x + PlateStrip.Places[1].X, Kitchen.PlateStripSpot.y + PlateStrip.Places[1].Y);
        var list = strip.AddComponent<FoodList>();
        food.CaseForPrefab = strip.transform;
        food.FoodSlot = Slot(camera, withFood: true);
        food.PlatePrefab = Slot(camera, withFood: false);
        FoodList.MaskHide = Mask(strip.transform);
        list.Arrows = Arrows(rooms.CanvasRoom[RoomManager.Kitchen].transform, list);
        Mouth(scene, pet.Character!.transform, food);
        Basket(kitchen);
        var coins = scene.RootObjects.Select(o => o.GetComponentInChildren<CoinManager>(includeInactive: true)).First(c => c is not null)!;
        coins.CoinDisplaySuperMarket = hud.Supermarket!.GetComponentsInChildren<Text>(includeInactive: true).First(t => t.name == "CoinDisplaySuperMarket");
        return food;
    }

    /// <summary>A house position from room drawing units (one pixel a unit, top left origin).</summary>
    private static Vector3 House(float x, float y) => new(RoomOrigin.X + x * UnitsPerPixel, RoomOrigin.Y + y * UnitsPerPixel, 0f);

    private static void Table(Transform kitchen)
    {
        var spot = Kitchen.PlateStripSpot;
        var table = kitchen.gameObject.scene.Create("PlateStrip", kitchen);
        table.transform.localPosition = House(spot.center.X, spot.center.Y);
        var renderer = table.AddComponent<ShapeRenderer>();
        renderer.sortingOrder = TableOrder;
        var local = new Rect(-spot.width / 2f, -spot.height / 2f, spot.width, spot.height);
        renderer.drawing = (p, _) =>
        {
            p.Scale(UnitsPerPixel, UnitsPerPixel);
            var look = Look;
            p.Cached("kitchen table", look, local, q => PlateStrip.Draw(q, local, look.Table, look, plates: false));
        };
    }

    /// <summary>A slot of the strip: a plate, and for a food slot the food picture that drags and its count.</summary>
    private static Prefab Slot(Camera camera, bool withFood) => new(withFood ? "FoodSlot" : "Plate", go =>
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = CheckOrderFood.Controller();
        go.AddComponent<CheckOrderFood>().anim = animator;
        go.transform.localScale = Vector3.Zero;
        var plate = go.AddComponent<ShapeRenderer>();
        plate.sortingOrder = PlateOrder;
        plate.drawing = (p, r) =>
        {
            if (r.transform.lossyScale.X < 0.01f)
            {
                return;
            }
            p.Scale(UnitsPerPixel, UnitsPerPixel);
            PlateStrip.Plate(p, Vector2.Zero, PlateStrip.PlateRadius, Look);
        };
        if (!withFood)
        {
            return;
        }
        var slot = go.AddComponent<FoodPrefab>();
        var picture = go.world.CreateObject("Food", go.transform);
        picture.transform.localPosition = new Vector3(0f, -0.3f, 0f);
        picture.AddComponent<Animator>().runtimeAnimatorController = FoodPicture.Controller();
        var image = picture.AddComponent<FoodPicture>();
        image.size = 0.95f;
        image.sortingOrder = FoodOrder;
        slot.img = image;
        var body = picture.AddComponent<Rigidbody2D>();
        body.isKinematic = true;
        var box = picture.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.85f, 0.85f);
        picture.AddComponent<DragFood>().CamMain = camera;

        var badge = go.world.CreateObject("Count", go.transform);
        badge.transform.localPosition = new Vector3(0.36f, 0.08f, 0f);
        var disc = badge.AddComponent<ShapeRenderer>();
        disc.sortingOrder = BadgeOrder;
        disc.drawing = (p, _) =>
        {
            p.FillCircle(new Vector2(0f, 0.015f), 0.19f, Palette.Ink.WithAlpha(0.25f));
            p.FillCircle(Vector2.Zero, 0.18f, Badge);
            p.StrokeCircle(Vector2.Zero, 0.18f, 0.025f, Palette.Cream);
        };
        var count = badge.world.CreateObject("CountDisplay", badge.transform).AddComponent<TextRenderer>();
        count.fontSize = 0.22f;
        count.color = Palette.Cream;
        count.sortingOrder = BadgeOrder + 1;
        slot.CountDisplay = count;
    });

    /// <summary>The table's two end posts, drawn over the strip while it scrolls so slots slide out from under them.</summary>
    private static GameObject Mask(Transform strip)
    {
        var mask = strip.gameObject.scene.Create("MaskHide", strip);
        var renderer = mask.AddComponent<ShapeRenderer>();
        renderer.sortingOrder = MaskOrder;
        renderer.drawing = (p, _) =>
        {
            var wood = Look.Paint(Palette.Cream.Darker(0.12f));
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                p.FillRoundedRect(new Rect(side * 2.42f - 0.16f, -0.55f, 0.32f, 1.1f), 0.12f, wood);
            }
        };
        mask.SetActive(false);
        return mask;
    }

    /// <summary>The scroll arrows at the ends of the strip, shown when there are more foods than places.</summary>
    private static GameObject[] Arrows(Transform canvas, FoodList list)
    {
        var y = Kitchen.PlateStripSpot.y + PlateStrip.Places[0].Y;
        var left = HudControls.Button(canvas, "FoodArrowLeft", new Rect(2f, y - 36f, 58f, 72f), ButtonTone.Gold, ControlIcons.Back);
        left.onClick.AddListener(list.MoveLeft);
        var right = HudControls.Button(canvas, "FoodArrowRight", new Rect(480f, y - 36f, 58f, 72f), ButtonTone.Gold, SupermarketPanel.Forward);
        right.onClick.AddListener(list.MoveRight);
        left.gameObject.SetActive(false);
        right.gameObject.SetActive(false);
        return [left.gameObject, right.gameObject];
    }

    /// <summary>
    /// The mouth on the pet's root, where dropped foods go: the place in front of it and the zone that takes a
    /// food, there only while one is held (it would otherwise catch taps meant for the head).
    /// </summary>
    private static void Mouth(Scene scene, Transform petRoot, FoodManager food)
    {
        var place = scene.Create("EatColl", petRoot);
        place.transform.localPosition = new Vector3(0f, -0.42f, 0f);
        food.EatColl = place.transform;
        var zone = scene.Create("MouthZone", petRoot);
        zone.tag = DragFood.MouthTag;
        zone.transform.localPosition = new Vector3(0f, -0.5f, 0f);
        var box = zone.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(1f, 0.7f);
        zone.SetActive(false);
        food.MouthZone = zone;

        var sparkle = scene.Create("ParticlePotion", place.transform).AddComponent<ParticleSystem>();
        sparkle.loop = false;
        sparkle.rate = 0f;
        sparkle.burst = 26;
        sparkle.lifetime = 0.9f;
        sparkle.speed = 2.6f;
        sparkle.gravity = new Vector2(0f, 1.2f);
        sparkle.startSize = 0.14f;
        sparkle.startColor = Palette.Cream;
        sparkle.endColor = HudPalette.Gold.WithAlpha(0f);
        sparkle.sortingOrder = FoodOrder + 10;
        sparkle.shape = (p, size, colour) => Shapes.Star(p, Vector2.Zero, size, size * 0.45f, colour);
        sparkle.gameObject.SetActive(false);
        food.ParticlePotion = sparkle;
    }

    private static void Basket(Transform kitchen)
    {
        var spot = Kitchen.BasketSpot;
        var basket = kitchen.gameObject.scene.Create("PlateOpenSupermarket", kitchen);
        basket.transform.localPosition = House(spot.center.X, spot.center.Y);
        var renderer = basket.AddComponent<ShapeRenderer>();
        renderer.sortingOrder = -80;
        var local = new Rect(-spot.width / 2f, -spot.height / 2f, spot.width, spot.height);
        renderer.drawing = (p, r) =>
        {
            p.Scale(UnitsPerPixel, UnitsPerPixel);
            RoomShapes.Glow(p, local.center, new Vector2(local.width * 0.6f, local.height * 0.55f), 0.35f + 0.25f * MathF.Sin(r.Time.time * 2.5f), r.Time.time);
            PlaceIcons.Supermarket(p, local, Color.White);
        };
        var box = basket.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(spot.width, spot.height) * UnitsPerPixel;
        basket.AddComponent<PlateOpenSupermarket>();
    }
}
