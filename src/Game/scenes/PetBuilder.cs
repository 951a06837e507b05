using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Audio;
using Engine.Physics2D;
using Engine.Rendering;
using Game.Art;
using Game.Art.Pet;
using Game.Art.Rooms;
using Game.Audio;
using Game.Audio.Voice;
using Game.Pet;

namespace Game.Scenes;

/// <summary>
/// The pet on the home scene: its root that placements move, the holder of the current model, the two models
/// (small and grown-up) with their animation and touch zones, and the spot of every placement.
/// </summary>
public static class PetBuilder
{
    /// <summary>Where the pet stands in each placement, in house units: on the spot the room's art leaves for it.</summary>
    public static List<ValueSet> Placements() =>
    [
        new("living room", Feet(LivingRoom.PetSpot), Vector3.Zero, Vector3.One),
        new("kitchen", Feet(Kitchen.PetSpot), Vector3.Zero, Vector3.One),
        new("wc", Feet(WcRoom.PetSpot), Vector3.Zero, Vector3.One),
        new("bedroom", Feet(Bedroom.PetSpot), Vector3.Zero, Vector3.One),
        new("layer four", Feet(LivingRoom.PetSpot), Vector3.Zero, Vector3.One),
        new("clothes room", Feet(ClothesRoom.PetSpot), Vector3.Zero, new Vector3(1.15f, 1.15f, 1f)),
        new("bathroom", new Vector3(0f, 2.4f, 0f), Vector3.Zero, new Vector3(1.6f, 1.6f, 1f)),
        new("on the toilet", Feet(WcRoom.ToiletSpot) - new Vector3(0f, 0.55f, 0f), Vector3.Zero, new Vector3(0.9f, 0.9f, 1f)),
        new("asleep elsewhere", new Vector3(1.6f, 3.1f, 0f), Vector3.Zero, new Vector3(0.55f, 0.55f, 1f)),
        new("unused", Feet(LivingRoom.PetSpot), Vector3.Zero, Vector3.One),
        new("birthday", Feet(BirthdayRoom.PetSpot), Vector3.Zero, Vector3.One),
    ];

    /// <summary>The bottom centre of a spot in room pixels, as a house position (100 pixels a unit, origin at the centre).</summary>
    public static Vector3 Feet(Engine.Rendering.Rect spot) =>
        new((spot.x + spot.width / 2f - 270f) / 100f, (spot.yMax - 480f) / 100f, 0f);

    /// <summary>The object layer of everything drawn of the pet, so an overlay's camera can draw the pet and not the house.</summary>
    public const int PetLayer = 8;

    /// <summary>Names of the touch zones in the order the pet's reactions index them (0 head, 3 stomach).</summary>
    public static readonly string[] Zones = ["Head-Collider", "LegL-Collider", "LegR-Collider", FeatherDrag.StomachZone];

    /// <summary>The pet, with its eyes and head following a finger held on the room as seen through <paramref name="camera"/>.</summary>
    public static CharacterManager Build(Scene scene, Camera camera)
    {
        var root = scene.Create("Character");
        Voice(scene, root);
        var holder = scene.Create("CaseForRat", root.transform);
        var managerObject = scene.Create("CharacterManager");
        var manager = managerObject.AddComponent<CharacterManager>();
        managerObject.AddComponent<LookAt>().cam = camera;
        manager.Character = root;
        manager.CaseForRat = holder.transform;
        // Both models wear the same materials, so a look chosen on one is still on after the pet grows.
        var meshes = ArrangItemsBuilder.PetMeshes();
        manager.Characters = [Model("SmallPet", grownUp: false, meshes), Model("BigPet", grownUp: true, meshes)];
        manager.startScale = [Vector3.One, Vector3.One];
        manager.offsetLittleCharYasix = [0.05f, 0.1f];
        manager.PrefsForChar = Placements();
        manager.colliderschar = new GameObject[Zones.Length];
        return manager;
    }

    /// <summary>
    /// The pet's voice on its root: the source (sent through the voice mixer when the scene starts), every list of
    /// lines, the effects (the toilet's running water at 4) and the food thought bubble beside its head.
    /// </summary>
    private static void Voice(Scene scene, GameObject root)
    {
        var source = root.AddComponent<AudioSource>();
        source.playOnAwake = false;
        var voice = root.AddComponent<CharacterControllSound>();
        var lines = VoiceBank.Current;
        var sounds = SoundBank.Current;
        voice.CharAudio = source;
        // The lines are made at the pet's own pitch.
        voice.pitchh = 1f;
        voice.empty = lines.Empty;
        voice.FXs = [sounds.Scene[2], sounds.Scene[3], sounds.UI[9], sounds.UI[15], sounds.ToiletLoop];
        voice.Sounds = lines.Sounds;
        voice.Bathroom = lines.Bathroom;
        voice.Birthday = lines.Birthday;
        voice.Bored = lines.Bored;
        voice.Box = lines.Box;
        voice.Cloth = lines.Cloth;
        voice.Dirty = lines.Dirty;
        voice.Eat = lines.Eat;
        voice.Hungry = lines.Hungry;
        voice.Potion = lines.Potion;
        voice.Punch = lines.Punch;
        voice.Sleep = lines.Sleep;
        voice.Toilet = lines.Toilet;
        var bubble = scene.Create("FoodThink", root.transform);
        bubble.layer = PetLayer;
        bubble.transform.localPosition = new Vector3(0.8f, -1.75f, 0f);
        var view = bubble.AddComponent<FoodThoughtView>();
        view.size = 1.2f;
        view.sortingOrder = 60;
        bubble.SetActive(false);
        voice.FoodThinkImage = [bubble];
    }

    private static Prefab Model(string name, bool grownUp, Material[][] meshes) => new(name, go =>
    {
        go.layer = PetLayer;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = PetAnimation.Create();
        var view = go.AddComponent<PetView>();
        view.model = grownUp ? PetModel.GrownUp : PetModel.Small;
        view.height = grownUp ? 2.6f : 2.2f;
        view.sortingOrder = 50;
        go.AddComponent<PetClipHooks>();
        var control = go.AddComponent<CharControll>();
        control.MeshForCloth = meshes;
        control.Colliders = Zones.Select((zone, k) => Zone(go, zone, k, view)).ToArray();
    });

    /// <summary>A touch zone: a trigger over the part of the drawing it stands for, with the reaction to its touch.</summary>
    private static GameObject Zone(GameObject model, string name, int index, PetView view)
    {
        var zone = model.world.CreateObject(name, model.transform);
        zone.layer = PetLayer;
        var box = zone.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        var build = PetBuild.For(view.model);
        Engine.Rendering.Rect part;
        switch (index)
        {
            case 0:
                zone.AddComponent<HeadTouch>();
                part = build.HeadZone;
                break;
            case 1:
                zone.AddComponent<LegLTouch>();
                part = build.FootZone(-1);
                break;
            case 2:
                zone.AddComponent<LegRTouch>();
                part = build.FootZone(1);
                break;
            default:
                zone.AddComponent<StomachTouch>();
                part = build.BellyZone;
                break;
        }
        // Body units to the model's units, as the view draws it.
        var unit = build.UnitIn(view.Box);
        zone.transform.localPosition = new Vector3(part.center * unit, 0f);
        box.size = new Vector2(part.width, part.height) * unit;
        return zone;
    }
}
