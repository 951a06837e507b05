using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Art.Rooms;
using Game.Care;
using Game.Custom;
using Game.Home;
using Game.Pet;

namespace Game.Scenes;

/// <summary>
/// The props of the house as objects of their own, each at its spot in its room, drawn by its prop drawing and
/// tapped through a trigger over it; the night overlay, the night skies and the Zz; the potion offers and the
/// way back from the bed close-up on the HUD.
/// </summary>
public static class HousePropsBuilder
{
    /// <summary>Where a room drawing lands in house pixels: full screen around the origin.</summary>
    private static readonly Rect Area = new(-270f, -480f, 540f, 960f);

    private const float UnitsPerPixel = 0.01f;
    private const int PropOrder = -90;

    /// <summary>The bed close-up covers the bedroom's own drawing (-100) and lies under the props.</summary>
    private const int CloseUpOrder = -95;

    /// <summary>Above the pet (50): the night veil, and over it the Zz and the thought cloud.</summary>
    private const int NightOrder = 200;

    /// <summary>The look of the room shown: a prop is only drawn while its room is.</summary>
    private static RoomLook Look => RoomDressing.Look(RoomManager.RoomCount);

    /// <summary>Above the pet (50): a gift's burst and the feather while it is held.</summary>
    private const int OverPetOrder = 55;

    public static void Build(Scene scene, RoomManager rooms, ArrangManager hud, CharacterManager pet, Camera camera)
    {
        var glow = scene.Create("LightControl").AddComponent<LightControl>();
        Living(rooms.Room[RoomManager.LivingRoom].transform, rooms, pet);
        Feather(rooms.Room[RoomManager.LivingRoom].transform, camera);
        Wc(rooms.Room[RoomManager.Wc].transform, glow);
        Bedroom(rooms.Room[RoomManager.Bedroom].transform, hud);
        BedroomGift(rooms.Room[RoomManager.Bedroom].transform, rooms, hud);
        Night(scene, hud);
        Hud(hud, rooms.CanvasRoom[RoomManager.Bedroom].transform);
    }

    private static void Living(Transform room, RoomManager rooms, CharacterManager pet)
    {
        var light = Prop(room, "LightLivingRoom", LivingRoom.CeilingLightSpot, PropOrder, (p, r, t) => CeilingLight.Draw(p, r, false, Look, t));
        Tappable(light, LivingRoom.CeilingLightSpot);
        var lit = Prop(light.transform, "Light", LivingRoom.CeilingLightSpot, PropOrder + 1, (p, r, t) => CeilingLight.Draw(p, r, true, Look, t));
        lit.SetActive(false);
        light.AddComponent<LightLivingRoom>().Light = lit;

        Tappable(Prop(room, "MiniGameCollider", LivingRoom.ConsoleSpot, PropOrder, (p, r, t) => GameConsole.Draw(p, r, Look.Console, Look, t)), LivingRoom.ConsoleSpot)
            .AddComponent<MiniGameCollider>();
        var gift = Prop(room, "Gift", LivingRoom.GiftSpot, PropOrder, (p, r, t) => GiftBox.Draw(p, r, Look, t));
        Tappable(gift, LivingRoom.GiftSpot).AddComponent<Gift>().room = RoomManager.LivingRoom;
        gift.SetActive(false);
        rooms.Gift = gift;
        pet.EffectsBox = [Burst(room, "GiftConfetti", GiftBurst.Confetti), Burst(room, "GiftFountain", GiftBurst.Fountain)];
    }

    /// <summary>A gift's burst, over the living room's gift: its pieces start at the box's lid.</summary>
    private static GameObject Burst(Transform room, string name, Action<IPainter, Rect, float, RoomLook> art)
    {
        // The burst is drawn at the gift's own scale, its mouth on the top of the box.
        var box = LivingRoom.GiftSpot;
        var scale = MathF.Min(box.width / GiftBox.Size.X, box.height / GiftBox.Size.Y);
        var size = GiftBurst.Size * scale;
        var mouth = new System.Numerics.Vector2(box.center.X, box.y + (box.height - GiftBox.Size.Y * scale) / 2f + 40f * scale);
        var area = new Rect(mouth.X - size.X / 2f, mouth.Y - size.Y * (250f / GiftBurst.Size.Y), size.X, size.Y);
        GiftEffect? effect = null;
        var go = Prop(room, name, area, OverPetOrder, (p, r, _) => art(p, r, effect!.age, Look));
        effect = go.AddComponent<GiftEffect>();
        effect.Seconds = GiftBurst.Seconds;
        go.SetActive(false);
        return go;
    }

    /// <summary>The feather on the sofa: it tickles the pet when brushed over its tummy and springs back when let go.</summary>
    private static void Feather(Transform room, Camera camera)
    {
        var feather = Prop(room, "Feather", LivingRoom.FeatherSpot, PropOrder + 2, (p, r, _) => Art.Rooms.Feather.Draw(p, r, Look));
        feather.transform.localAngle = LivingRoom.FeatherRestAngle;
        Tappable(feather, LivingRoom.FeatherSpot);
        // Where its tip points while held: the pet's tummy as it stands in the living room.
        var watch = room.gameObject.scene.Create("FeatherWatch", room);
        watch.transform.position = PetBuilder.Feet(LivingRoom.PetSpot) - new System.Numerics.Vector3(0f, 0.66f, 0f);
        watch.transform.localAngle = LivingRoom.FeatherRestAngle;
        var drag = feather.AddComponent<FeatherDrag>();
        drag.Watch = watch.transform;
        drag.ImgOFFeather = feather.GetComponent<ShapeRenderer>();
        drag.cam = camera;
        // Above the HUD's bottom strip, where the room buttons are.
        drag.LimitPos = (Screen.DesignHeight - FeatherDrag.FloorStrip - Area.height / 2f) * UnitsPerPixel;
    }

    /// <summary>The bedroom's gift, shown by lights-out when a bonus clip is ready; a tap on it offers the clip.</summary>
    private static void BedroomGift(Transform room, RoomManager rooms, ArrangManager hud)
    {
        var spot = Art.Rooms.Bedroom.GiftSpot;
        var gift = Prop(room, "GiftBedroom", spot, NightOrder + 5, (p, r, t) => GiftBox.Draw(p, r, Look, t, 200f));
        Tappable(gift, spot).AddComponent<Gift>().room = RoomManager.Bedroom;
        gift.SetActive(false);
        rooms.GiftBedroom = gift;
        hud.GiftBedroom = gift;
    }

    private static void Wc(Transform room, LightControl glow)
    {
        var door = Prop(room, "DoorOpenWC", WcRoom.DoorSpot, PropOrder, null);
        door.tag = RoomManager.DoorTag;
        var animator = door.AddComponent<Animator>();
        animator.runtimeAnimatorController = DoorOpenWC.Controller();
        var swing = door.AddComponent<DoorOpenWC>();
        swing.Door = animator;
        Draw(door, WcRoom.DoorSpot, (p, r, _) => WcDoor.Draw(p, r, swing.Openness(), Look));
        Tappable(door, WcRoom.DoorSpot);

        var toilet = Prop(room, "OpenToilet", WcRoom.ToiletSpot, PropOrder + 1, null);
        var shell = Draw(toilet, WcRoom.ToiletSpot, null);
        shell.material = new Material("ToiletShell", Color.White);
        shell.drawing = Glowing(WcRoom.ToiletSpot, (p, r, g, t) => Toilet.Draw(p, r, Look.Toilet, false, g, Look, t));
        Tappable(toilet, WcRoom.ToiletSpot).AddComponent<OpenToilet>();
        glow.ToiletShell = toilet;

        Tappable(Prop(room, "Sink", WcRoom.SinkSpot, PropOrder + 2, (p, r, t) => Sink.Draw(p, r, Look, t)), WcRoom.SinkSpot)
            .AddComponent<OpenSink>();
        var bath = Prop(room, "BathTub", WcRoom.BathSpot, PropOrder + 3, null);
        Tappable(bath, WcRoom.BathSpot).AddComponent<OpenBath>();
        var tub = Draw(bath, WcRoom.BathSpot, null);
        tub.material = new Material("Tube", Color.White);
        tub.drawing = Glowing(WcRoom.BathSpot, (p, r, g, t) => BathTub.Draw(p, r, Look.Tub, g, Look, t));
        glow.TubeMaterial = tub.material;
    }

    private static void Bedroom(Transform room, ArrangManager hud)
    {
        Tappable(Prop(room, "ClothScriptEnter", Art.Rooms.Bedroom.WardrobeSpot, PropOrder, (p, r, t) => Wardrobe.Draw(p, r, 0f, Look, t)),
            Art.Rooms.Bedroom.WardrobeSpot)
            .AddComponent<ClothScriptEnter>();

        var overview = room.gameObject.scene.Create("BedroomView", room);
        Tappable(Prop(overview.transform, "BedScript", Art.Rooms.Bedroom.BedSpot, PropOrder, BedDrawing), Art.Rooms.Bedroom.BedSpot)
            .AddComponent<BedScript>();
        // The close-up is a view of its own over the room's drawing (the wardrobe and the lamp stand where they stand),
        // a still picture until its look changes, with the view through its window moving over it.
        var closeUp = room.gameObject.scene.Create("BedCloseUp", room);
        Prop(closeUp.transform, "BedNear", new Rect(0, 0, ArtFrame.Screen.X, ArtFrame.Screen.Y), CloseUpOrder, (p, r, t) =>
        {
            p.Cached("bed-close-up", Look, r, q => BedCloseUp.Still(q, r, Look));
            BedCloseUp.Moving(p, r, Look, t);
        });
        closeUp.SetActive(false);
        hud.BedRoomSwitch = [overview, closeUp];

        var spot = Art.Rooms.Bedroom.LampSpot;
        var lamp = Tappable(Prop(room, "LampScript", spot, PropOrder, (p, r, t) => Lamp.Draw(p, r, 0, false, false, Look, t)), spot);
        var on = Prop(lamp.transform, "LampImage", spot, PropOrder + 1, (p, r, t) => Lamp.Draw(p, r, 0, true, false, Look, t));
        var script = lamp.AddComponent<LampScript>();
        script.LampImage = on;
        hud.Lamp = script;

        // The switch hint pulses around the lamp in the close-up: the one place where the lamp answers.
        var controls = room.gameObject.scene.Create("LampControls", room);
        var hint = Prop(controls.transform, "OnOffLamp", spot, PropOrder - 1,
            (p, r, t) => RoomShapes.Glow(p, r.center, new Vector2(r.width * 0.75f, r.height * 0.6f), 0.5f + 0.5f * MathF.Sin(t * 3f), t));
        hud.OnOffLamp = hint;
        controls.SetActive(false);

        var cloud = Prop(room, "GotoWcCloud", new Rect(330, 300, 170, 130), NightOrder + 10, (p, r, _) => WcCloud(p, r));
        cloud.SetActive(false);
        hud.GotoWcCloud = cloud;
    }

    private static void BedDrawing(IPainter p, Rect r, float time) => Bed.Draw(p, r, 0, Look);

    /// <summary>A thought cloud with the toilet sign: the pet must go before it can sleep.</summary>
    private static void WcCloud(IPainter p, Rect r)
    {
        var white = Color.White.WithAlpha(0.95f);
        p.FillCircle(new Vector2(r.x + r.width * 0.12f, r.yMax - r.height * 0.04f), r.height * 0.06f, white);
        p.FillCircle(new Vector2(r.x + r.width * 0.22f, r.yMax - r.height * 0.16f), r.height * 0.09f, white);
        p.FillEllipse(new Vector2(r.center.X + r.width * 0.08f, r.center.Y - r.height * 0.08f), new Vector2(r.width * 0.4f, r.height * 0.36f), white);
        p.FillCircle(new Vector2(r.center.X - r.width * 0.12f, r.y + r.height * 0.22f), r.height * 0.22f, white);
        p.FillCircle(new Vector2(r.center.X + r.width * 0.24f, r.y + r.height * 0.24f), r.height * 0.2f, white);
        var icon = r.height * 0.5f;
        NeedIcons.Wc(p, new Rect(r.center.X + r.width * 0.08f - icon / 2f, r.center.Y - r.height * 0.1f - icon / 2f, icon, icon), Color.White);
    }

    /// <summary>The lights-out veil, with the night skies in the kitchen and WC windows under it, and the Zz.</summary>
    private static void Night(Scene scene, ArrangManager hud)
    {
        var night = scene.Create("NightMode");
        var veil = night.AddComponent<ShapeRenderer>();
        veil.sortingOrder = NightOrder;
        veil.drawing = (p, _) =>
        {
            p.Scale(UnitsPerPixel, UnitsPerPixel);
            NightOverlay.Draw(p, new Rect(-2f * Area.width / 2f, Area.y, Area.width * 2f, Area.height), 1f);
        };
        var kitchenSky = Prop(night.transform, "SkyNight", new Rect(214, 190, 150, 130), PropOrder - 5, (p, r, t) => Skies.Draw(p, r, true, t));
        var wcSky = Prop(night.transform, "SkyNightWc", new Rect(212, 176, 90, 100), PropOrder - 5, (p, r, t) => Skies.Draw(p, r, true, t));
        kitchenSky.SetActive(false);
        wcSky.SetActive(false);
        hud.SkyNight = [kitchenSky, wcSky];
        night.SetActive(false);
        hud.NightMode = night;

        // Over the pet lying in its corner of a room that is not the bedroom.
        var zz = Prop(scene.Create("NightZ").transform, "NightZAnimation", new Rect(400, 630, 110, 110), NightOrder + 10,
            (p, r, t) => SleepZs.Paint(p, r, t, Color.White));
        zz.SetActive(false);
        hud.NightZAnimation = zz;
    }

    private static void Hud(ArrangManager hud, Transform bedroomCanvas)
    {
        // The potion offers are the HUD's side buttons: here they get their purchase and their price.
        hud.PotionCoin!.GetComponent<Button>()!.onClick.AddListener(() => hud.ClickOnPotion(false));
        Ui.Text(hud.PotionCoin.transform, "PotionPrice", ArrangManager.PotionPrice.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(0.5f, 1.1f), Vector2.Zero, new Vector2(100, 34), 26, Palette.Cream).outline = true;
        hud.PotionWatchVideo!.GetComponent<Button>()!.onClick.AddListener(hud.WatchvideoPotion);

        var back = Ui.Rect(bedroomCanvas, "BackToFirstRoom", new Vector2(0.13f, 0.8f), Vector2.Zero, new Vector2(88, 88));
        back.gameObject.AddComponent<HudButton>().icon = ControlIcons.Back;
        back.gameObject.AddComponent<Button>().onClick.AddListener(() =>
        {
            UISounds.instance?.ClickPlay(0);
            hud.SwitchBedroom(false);
        });
        back.gameObject.SetActive(false);
        hud.BackToFirstRoom = back.gameObject;
    }

    /// <summary>An object at the centre of <paramref name="design"/> (room drawing units), drawn by <paramref name="art"/>.</summary>
    private static GameObject Prop(Transform parent, string name, Rect design, int order, Action<IPainter, Rect, float>? art)
    {
        var spot = ArtFrame.Map(Area, ArtFrame.Screen, design);
        var go = parent.gameObject.scene.Create(name, parent);
        go.transform.position = new Vector3(spot.center.X * UnitsPerPixel, spot.center.Y * UnitsPerPixel, 0f);
        var renderer = Draw(go, design, art);
        renderer.sortingOrder = order;
        return go;
    }

    /// <summary>The renderer of a prop: its drawing in a rectangle of the spot's size centred on the object.</summary>
    private static ShapeRenderer Draw(GameObject go, Rect design, Action<IPainter, Rect, float>? art)
    {
        var renderer = go.GetComponent<ShapeRenderer>() ?? go.AddComponent<ShapeRenderer>();
        if (art is not null)
        {
            renderer.drawing = (p, r) =>
            {
                p.Scale(UnitsPerPixel, UnitsPerPixel);
                art(p, Local(design), r.Time.time);
            };
        }
        return renderer;
    }

    /// <summary>A drawing whose glow follows the glow switch of the renderer's material.</summary>
    private static Action<IPainter, ShapeRenderer> Glowing(Rect design, Action<IPainter, Rect, float, float> art) => (p, r) =>
    {
        var lit = r.material?.GetInt(LightControl.GlowProperty) == 1 ? 1f : 0f;
        p.Scale(UnitsPerPixel, UnitsPerPixel);
        art(p, Local(design), lit, r.Time.time);
    };

    /// <summary>The spot's rectangle in the prop's own pixels (the painter is scaled to pixels first).</summary>
    private static Rect Local(Rect design)
    {
        var spot = ArtFrame.Map(Area, ArtFrame.Screen, design);
        return new Rect(-spot.width / 2f, -spot.height / 2f, spot.width, spot.height);
    }

    /// <summary>A trigger over the whole prop, so the house camera's taps find it.</summary>
    private static GameObject Tappable(GameObject go, Rect design)
    {
        var spot = Local(design);
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(spot.width, spot.height) * UnitsPerPixel;
        return go;
    }
}
