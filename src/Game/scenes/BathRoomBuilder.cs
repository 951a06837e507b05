/*
 * Builds the bathroom's objects in the scene and links them to each other, leaving the washing
 * itself to the components it adds. Build works in order of need: the drain comes before the
 * shower that shares its drops, and the soap and foam spots come before their bubbles are given to
 * the shower. The controls come last, since they are handed the finished parts. Drawings are
 * closures that read live state, such as the shower's slider value or an animator's state, each
 * time they paint. Places are given in pixels of a 540 by 960 screen and turned into world
 * positions by OverlayParts.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Audio;
using Engine.Physics2D;
using Engine.Rendering;
using Game.Art.Bath;
using Game.Audio;
using Game.Care.Bath;

namespace Game.Scenes;

/// <summary>
/// The bathroom overlay over the house: its own camera, which draws only the bathroom and the pet; the tub the pet
/// stands in, the foam spots on the pet, the soap on its dish, the shower on its hose, the ice, and the controls.
/// </summary>
public static class BathRoomBuilder
{
    /// <summary>
    /// Layers from back to front, with offsets used below: foam 63, ice block 64, water 65, splash
    /// 66, steam 67, tub front 70, dish 71, ice shards 72, hose 77, shower head 78, soap 80, soap
    /// bubbles 81. A new drawing has to find its place among these.
    /// </summary>
    private const int BackOrder = -50;
    private const int WaterOrder = 65;
    private const int FrontOrder = 70;
    private const int SoapOrder = 80;

    /// <summary>Where the foam gathers on the pet standing in the tub, in screen pixels; the first is its head.</summary>
    private static readonly Vector2[] SpotPixels =
    [
        new(270, 570), new(214, 556), new(326, 556), new(270, 602), new(222, 640), new(318, 640),
        new(270, 674), new(204, 674), new(336, 674), new(240, 690), new(300, 690),
    ];

    public static void Build(Scene scene)
    {
        var camera = OverlayParts.Camera(scene, "BathCamera");
        var manager = scene.Create("BathRoomManager").AddComponent<BathRoomManager>();
        var drain = Backdrop(scene);
        var watch = OverlayParts.Place(scene, "Watch", new Vector2(270, 590));
        var soap = Soap(scene, camera, watch.transform, manager);
        var shower = Shower(scene, camera, drain);
        var spots = Spots(scene);
        // Takes the foam objects in the order of SpotPixels. Spots has given each bubble its foam
        // by now, which the null-forgiving mark relies on.
        shower.BubblesMesh = spots.Select(s => s.CurrectMesh!).ToArray();
        // Soap and shower share one particle system, so a change made through either is seen by
        // both.
        shower.Bubbles = soap.Bubbles;
        Ice(scene, shower);
        // The first spot is passed by itself because it is the head.
        BathRoomHud.Build(scene, manager, shower, soap, spots[0].gameObject, camera);
    }

    private static DestroyWaterDrops Backdrop(Scene scene)
    {
        // Both pictures are centred on the screen but painted at different orders, so what stands
        // in the tub appears between its back and its front.
        OverlayParts.Drawing(OverlayParts.Place(scene, "BathBack", new Vector2(270, 480)), BackOrder, (p, t) => BathroomArt.Back(p, t));
        OverlayParts.Drawing(OverlayParts.Place(scene, "BathFront", new Vector2(270, 480)), FrontOrder, (p, t) => BathroomArt.Front(p, t));
        var drain = OverlayParts.Place(scene, "Drain", new Vector2(270, BathroomArt.RimY)).AddComponent<DestroyWaterDrops>();
        // The height of the tub's rim in world units; just Y is used, so the 0 for x has no
        // effect. The soap's LimitPos is worked out the same way.
        drain.SurfaceY = OverlayParts.World(new Vector2(0, BathroomArt.RimY)).Y;
        return drain;
    }

    private static DragSoap Soap(Scene scene, Camera camera, Transform watch, BathRoomManager manager)
    {
        var dish = OverlayParts.Place(scene, "SoapDish", new Vector2(96, BathroomArt.RimY - 12));
        var shadow = dish.AddComponent<Animator>();
        // The states move nothing themselves: they serve as timers, and the dish's drawing turns
        // their progress into the strength of the shadow.
        shadow.runtimeAnimatorController = new AnimatorController().Layer("Base", l =>
            l.State("Unhide", 0.4f).Default().State("Hide", 0.2f));
        var dishDrawing = dish.AddComponent<ShapeRenderer>();
        dishDrawing.sortingOrder = FrontOrder + 1;
        dishDrawing.drawing = (p, r) =>
        {
            var state = shadow.GetCurrentAnimatorStateInfo(0);
            // Normalized time can run past 1 once a state has finished, so it is clamped to hold
            // the last look. Halfway through Hide the shade is 0.5, which gives the shadow an
            // alpha of 0.1; in Unhide it grows instead.
            var t = Math.Clamp(state.normalizedTime, 0f, 1f);
            var shade = state.name == "Hide" ? 1f - t : t;
            p.FillEllipse(new Vector2(0f, -0.06f), new Vector2(0.46f, 0.09f), Color.Black.WithAlpha(0.2f * shade));
            p.FillRoundedRect(new Rect(-0.55f, -0.02f, 1.1f, 0.16f), 0.08f, Color.Hex("#dfe7f2"));
            p.FillRoundedRect(new Rect(-0.48f, 0.12f, 0.96f, 0.06f), 0.03f, Color.Hex("#9fb0c8"));
        };

        // The name comes from DragShower's constant, so the two classes agree on it. The soap
        // starts 28 pixels above its dish's position.
        var go = OverlayParts.Place(scene, DragShower.SoapName, new Vector2(96, BathroomArt.RimY - 40));
        var grip = go.AddComponent<CircleCollider2D>();
        grip.radius = 0.42f;
        grip.isTrigger = true;
        var soap = go.AddComponent<DragSoap>();
        soap.cam = camera;
        soap.Watch = watch;
        soap.SoapShadow = shadow;
        soap.LimitPos = OverlayParts.World(new Vector2(0, BathroomArt.RimY)).Y;
        // An empty holder for the soap's model, moving with the soap. DragSoap and the manager
        // both refer to it, and it is made without OverlayParts.Place, so its layer is set by
        // hand.
        var holder = scene.Create("SoapCase", go.transform);
        holder.layer = OverlayParts.Layer;
        soap.SoapCase = holder.transform;
        manager.SoapCase = holder.transform;
        var bubbles = scene.Create("SoapBubbles", go.transform);
        bubbles.layer = OverlayParts.Layer;
        var particles = bubbles.AddComponent<ParticleSystem>();
        particles.sortingOrder = SoapOrder + 1;
        particles.rate = 10f;
        particles.lifetime = 1.2f;
        particles.speed = 0.5f;
        // Positive y is down in this scene, so the negative pull makes the bubbles rise.
        particles.gravity = new Vector2(0f, -0.6f);
        particles.startSize = 0.09f;
        particles.startColor = Color.White;
        particles.shape = FoamArt.Bubble;
        soap.Bubbles = particles;
        for (var i = 0; i < SoapArt.Count; i++)
        {
            // The sprite's closure needs a copy of its own: the loop variable is shared, and
            // pictures painted later would see its final value, SoapArt.Count.
            var index = i;
            // The soap list and the bubble materials grow together, so one index picks the model,
            // price and foam colour of the same soap. SoapPrices must have an entry for each soap,
            // or the lookup throws.
            manager.ListOfSoaps.Add(new Element
            {
                img = SoapModel(index),
                imgtoset = new Sprite("soap-" + index, new Vector2(100, 100), (p, r, _) => SoapArt.Draw(p, r, index)),
                cost = SoapPrices[index],
            });
            manager.MaterialsForSoapBubbles = [.. manager.MaterialsForSoapBubbles, new Material("foam-" + index, SoapArt.Foam(index))];
        }
        return soap;
    }

    /// <summary>The soaps cost more along the list; the first is free.</summary>
    public static readonly int[] SoapPrices = [0, 15, 25, 40, 60, 90];

    /// <summary>
    /// The setup runs on the object made from the prefab, and draws the soap in a square of side 1
    /// around its centre. The index is a parameter here, so each prefab keeps its own.
    /// </summary>
    private static Prefab SoapModel(int index) => new("SoapModel" + index, go =>
    {
        go.layer = OverlayParts.Layer;
        var drawing = go.AddComponent<ShapeRenderer>();
        drawing.sortingOrder = SoapOrder;
        drawing.drawing = (p, _) => SoapArt.Draw(p, new Rect(-0.5f, -0.5f, 1f, 1f), index);
    });

    private static DragShower Shower(Scene scene, Camera camera, DestroyWaterDrops drain)
    {
        var go = OverlayParts.Place(scene, "Shower", new Vector2(420, 290));
        var box = go.AddComponent<BoxCollider2D>();
        // A trigger, so it can be hit without pushing anything. The box is set apart from the
        // drawing, and the swing below turns the picture but not the box.
        box.isTrigger = true;
        box.size = new Vector2(0.9f, 1.2f);
        box.offset = new Vector2(0.1f, -0.45f);
        var shower = go.AddComponent<DragShower>();
        shower.cam = camera;
        var head = go.AddComponent<Animator>();
        head.runtimeAnimatorController = new AnimatorController().Layer("Base", l =>
            l.State("Enter", 0.6f).Default().State("Back", 0.5f));
        shower.ShowerAnim = head;
        var drawing = go.AddComponent<ShapeRenderer>();
        drawing.sortingOrder = SoapOrder - 2;
        drawing.drawing = (p, r) =>
        {
            var state = head.GetCurrentAnimatorStateInfo(0);
            var t = Math.Clamp(state.normalizedTime, 0f, 1f);
            // Swinging in from the wall on entering, a little wobble on coming home.
            var swing = state.name == "Enter" ? (1f - t) * (1f - t) * 40f : MathF.Sin(t * MathF.PI * 2f) * (1f - t) * 8f;
            p.Rotate(swing);
            ShowerArt.Head(p, DragShower.click, shower.valueofslider, r.Time.time);
        };
        // The hose lives at the world's origin, so it draws straight in world units from the wall to the handle.
        var hose = OverlayParts.Place(scene, "Hose", new Vector2(270, 480));
        // The fixed end, 12 pixels inside the right edge. The other end is read from the shower's
        // position at each paint, so the hose follows a drag.
        var hook = OverlayParts.World(new Vector2(528, 340));
        var hoseDrawing = hose.AddComponent<ShapeRenderer>();
        hoseDrawing.sortingOrder = SoapOrder - 3;
        hoseDrawing.drawing = (p, _) =>
        {
            var handle = go.transform.position;
            ShowerArt.HoseTo(p, new Vector2(hook.X, hook.Y), new Vector2(handle.X + 0.2f, handle.Y - 0.6f));
        };

        // A child of the shower, so the stream moves with it. Falling straight down at 4.5 with a
        // pull of 5, a particle covers about 3.2 units in its 0.55 seconds, a little beyond the
        // splash at 2.7.
        shower.Water = Particles(scene, go.transform, "Water", Vector2.Zero, WaterOrder, p =>
        {
            p.directionDegrees = 90f;
            p.spreadDegrees = 18f;
            p.speed = 4.5f;
            p.gravity = new Vector2(0f, 5f);
            p.rate = 70f;
            p.lifetime = 0.55f;
            p.startSize = 0.05f;
            p.startColor = ShowerArt.WaterColor(DragShower.Warm).WithAlpha(0.9f);
            p.shape = ShowerArt.Drop;
        });
        shower.WaterEffects =
        [
            Particles(scene, go.transform, "Splash", new Vector2(0f, 2.7f), WaterOrder + 1, p =>
            {
                // Minus 90 points up, against the stream; the wide spread and the pull of 6 make
                // the droplets leap out and fall back.
                p.directionDegrees = -90f;
                p.spreadDegrees = 150f;
                p.speed = 1.6f;
                p.gravity = new Vector2(0f, 6f);
                p.rate = 30f;
                p.lifetime = 0.5f;
                p.startSize = 0.04f;
                p.startColor = Color.White.WithAlpha(0.9f);
                p.shape = ShowerArt.Drop;
            }),
        ];
        // Rises slowly from near the foot of the stream, painted over water and splash. No gravity
        // is set here, so the component's own default applies.
        shower.HotWater = Particles(scene, go.transform, "Steam", new Vector2(0f, 2.3f), WaterOrder + 2, p =>
        {
            p.directionDegrees = -90f;
            p.spreadDegrees = 40f;
            p.speed = 0.5f;
            p.rate = 8f;
            p.lifetime = 2f;
            p.startSize = 0.25f;
            p.startColor = Color.White.WithAlpha(0.45f);
            p.shape = ShowerArt.Steam;
        });
        // One holder serves both sides: the shower has it as the case for its drops, and the drain
        // uses it to reach them. It stands at the top of the scene, not under the shower, so
        // dragging the shower does not carry it along.
        var drops = scene.Create("WaterDrops");
        drops.layer = OverlayParts.Layer;
        shower.WDropCase = drops.transform;
        drain.Drops = drops.transform;
        shower.WaterDropPrefab = new Prefab("WaterDrop", drop =>
        {
            drop.layer = OverlayParts.Layer;
            drop.tag = WaterDrop.Tag;
            drop.AddComponent<WaterDrop>();
            var look = drop.AddComponent<ShapeRenderer>();
            look.sortingOrder = WaterOrder;
            // The colour is worked out from the slider at each paint, so drops already in the air
            // change with the water's temperature.
            look.drawing = (p, _) => ShowerArt.Drop(p, 0.06f, ShowerArt.WaterColor(shower.valueofslider).WithAlpha(0.85f));
        });
        var sound = go.AddComponent<AudioSource>();
        sound.clip = SoundBank.Current.ShowerLoop;
        sound.loop = true;
        sound.playOnAwake = false;
        shower.ShowerSound = sound;
        return shower;
    }

    private static List<Bubble> Spots(Scene scene)
    {
        var holder = scene.Create("Spots");
        holder.layer = OverlayParts.Layer;
        var spots = new List<Bubble>();
        for (var k = 0; k < SpotPixels.Length; k++)
        {
            // Copied for the drawing's closure, which would otherwise share the loop variable and
            // give the spots one and the same seed.
            var seed = k;
            // The head has a name of its own; the others run from "1 (2)" to "1 (11)".
            var name = k == 0 ? Bubble.HeadSpot : "1 (" + (k + 1) + ")";
            var go = scene.Create(name, holder.transform);
            go.layer = OverlayParts.Layer;
            go.transform.position = OverlayParts.World(SpotPixels[k]);
            // Sizes repeat in threes, 0.8, 0.95 and 1.1, so the foam does not look uniform. The
            // scale is on the spot, so it applies to its collider as well as to its foam.
            var scale = 0.8f + (k % 3) * 0.15f;
            go.transform.localScale = new Vector3(scale, scale, 1f);
            var hit = go.AddComponent<CircleCollider2D>();
            hit.isTrigger = true;
            hit.radius = 0.3f;
            var spot = go.AddComponent<Bubble>();
            var squeak = go.AddComponent<AudioSource>();
            squeak.clip = SoundBank.Current.SoapSqueak;
            squeak.playOnAwake = false;
            // The foam is a child so that it can be hidden while the spot itself stays active and
            // its collider can still be touched.
            var foam = scene.Create("Foam", go.transform);
            foam.layer = OverlayParts.Layer;
            var look = foam.AddComponent<ShapeRenderer>();
            look.sortingOrder = WaterOrder - 2;
            look.material = new Material("foam", SoapArt.Foam(0));
            // Takes the colour from the renderer's present material, so giving it another soap's
            // material recolours the foam; with no material it is white.
            look.drawing = (p, r) => FoamArt.Draw(p, Vector2.Zero, 0.32f, r.material?.color ?? Color.White, seed);
            foam.SetActive(false);
            spot.CurrectMesh = foam;
            spots.Add(spot);
        }
        return spots;
    }

    private static void Ice(Scene scene, DragShower shower)
    {
        // The block and the shards share this point and the size 2.1 by 2.3, so the burst fills
        // the space where the block stood. Change both together.
        var feet = new Vector2(270, 744);
        var block = OverlayParts.Place(scene, "IceShower", feet);
        var look = block.AddComponent<ShapeRenderer>();
        look.sortingOrder = WaterOrder - 1;
        look.drawing = (p, r) => IceArt.Block(p, 2.1f, 2.3f, r.Time.time);
        block.SetActive(false);
        shower.IceShower = block;
        var shards = OverlayParts.Place(scene, "IceBrokeEffect", feet);
        var burst = shards.AddComponent<IceShardsView>();
        burst.sortingOrder = FrontOrder + 2;
        burst.width = 2.1f;
        burst.height = 2.3f;
        var crack = shards.AddComponent<AudioSource>();
        crack.clip = SoundBank.Current.IceCrack;
        crack.playOnAwake = false;
        // The shower gets no separate reference to the shards; the audio source sits on the same
        // object and leads to it. That object starts inactive, like the block.
        shower.IceCrack = crack;
        shards.SetActive(false);
    }

    /// <summary>
    /// Makes a particle system at a local offset from its parent. The tuning runs last, so it could
    /// override the order set here, and whatever it leaves out keeps the component's defaults.
    /// </summary>
    private static ParticleSystem Particles(Scene scene, Transform parent, string name, Vector2 at, int order, Action<ParticleSystem> tune)
    {
        var go = scene.Create(name, parent);
        go.layer = OverlayParts.Layer;
        go.transform.localPosition = new Vector3(at, 0f);
        var particles = go.AddComponent<ParticleSystem>();
        particles.sortingOrder = order;
        tune(particles);
        return particles;
    }
}
