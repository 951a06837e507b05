using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Physics2D;
using Engine.Rendering;
using Game.Art.MiniPets;
using Game.MiniPets;
using Game.Pet;

namespace Game.Scenes;

/// <summary>
/// The mini pet in the house: its manager, the holder riding on the pet, one template per mini pet (drawing,
/// animation, a touch zone that counts towards the pet's fall and the mini pet's patience) and its thought bubble.
/// </summary>
public static class MiniPetsBuilder
{
    /// <summary>A mini pet's height in house units, beside a pet of about 2.2.</summary>
    public const float Height = 0.95f;

    /// <summary>Drawn just in front of the pet (50).</summary>
    private const int SortingOrder = 52;

    /// <summary>Beside the pet at each of its places, in the pet's own units (its root's scale applies).</summary>
    private static List<ValueSet> Places() =>
    [
        Beside("living room", 1.3f),
        Beside("kitchen", -1.35f),
        Beside("wc", 1.25f),
        Beside("bedroom", 1.25f),
        Beside("layer four", 1.3f),
        Beside("clothes room", 1.2f),
        Beside("bathroom", 1.2f),
        new("on the toilet", new Vector3(1.4f, 0.55f, 0f), Vector3.Zero, Vector3.One),
        Beside("asleep elsewhere", -1.5f),
        Beside("unused", 1.3f),
        Beside("birthday", 1.35f),
    ];

    private static ValueSet Beside(string name, float x) => new(name, new Vector3(x, 0f, 0f), Vector3.Zero, Vector3.One);

    public static PetManager Build(Scene scene, CharacterManager pet)
    {
        var manager = scene.Create(nameof(PetManager)).AddComponent<PetManager>();
        var holder = scene.Create("CaseForPet", pet.Character!.transform);
        manager.CaseForPet = holder.transform;
        manager.PrefsForPet = Places();
        manager.BedroomScale = new Vector3(0.9f, 0.9f, 1f);
        manager.YourPets = Enum.GetValues<MiniPetKind>().Select(Template).ToArray();
        Bubble(scene, pet.Character.transform, manager);
        return manager;
    }

    /// <summary>One mini pet: its drawing from its animation, and the zone on it that takes taps.</summary>
    public static Prefab Template(MiniPetKind kind) => new("MiniPet" + kind, go =>
    {
        go.AddComponent<Animator>().runtimeAnimatorController = MiniPetAnimation.Create();
        var view = go.AddComponent<MiniPetView>();
        view.kind = kind;
        view.height = Height;
        view.sortingOrder = SortingOrder;
        var zone = go.world.CreateObject(HeadTouch.MiniPetZone, go.transform);
        zone.transform.localPosition = new Vector3(0f, -Height / 2f, 0f);
        var box = zone.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(Height * 0.9f, Height);
        zone.AddComponent<HeadTouch>();
        zone.AddComponent<MiniPetTap>();
    });

    // The thought bubble over the mini pet's place, with one small picture per mini pet in it.
    private static void Bubble(Scene scene, Transform pet, PetManager manager)
    {
        var bubble = scene.Create("ThinkMiniGame", pet);
        bubble.transform.localPosition = new Vector3(1.6f, -1.9f, 0f);
        var cloud = bubble.AddComponent<ShapeRenderer>();
        cloud.sortingOrder = SortingOrder + 1;
        cloud.drawing = (p, r) =>
        {
            p.FillCircle(new Vector2(-0.25f, 0.45f), 0.07f, Art.Palette.Cream);
            p.FillEllipse(Vector2.Zero, new Vector2(0.48f, 0.4f), Art.Palette.Cream);
        };
        manager.ThinkChooice = Enum.GetValues<MiniPetKind>().Select(kind =>
        {
            var picture = scene.Create("Think" + kind, bubble.transform);
            var drawing = picture.AddComponent<ShapeRenderer>();
            drawing.sortingOrder = SortingOrder + 2;
            drawing.drawing = (p, r) => MiniPetPainter.Draw(p, kind, default, r.Time.time, 0f, new Rect(-0.3f, -0.3f, 0.6f, 0.6f), Color.White);
            picture.SetActive(false);
            return picture;
        }).ToArray();
        bubble.SetActive(false);
        manager.ThinkMiniGame = bubble;
    }
}
