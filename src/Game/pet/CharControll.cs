using Engine;

namespace Game.Pet;

/// <summary>
/// Sits on each pet model and hands the model's own parts to the character manager when the model is made:
/// its touch zones (in the order of the manager's zones) and its table sign.
/// </summary>
public sealed class CharControll : Component
{
    [Required] private readonly CharacterManager pet = null!;

    private sealed class ClassState
    {
        public CharControll? instance;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static CharControll? instance => InstanceSlot.Live(State.instance);

    public GameObject[] Colliders = [];

    /// <summary>
    /// The model's meshes by their materials, which the pet's catalogues put their textures on: mesh 0 fur, clothes
    /// and costume; mesh 1, the small pet's own, fur and costume again.
    /// </summary>
    public Engine.Rendering.Material[][] MeshForCloth = [];
    public GameObject? TableSign;

    protected override void Awake() => State.instance = this;

    /// <summary>Makes the manager use this model's touch zones and sign; <paramref name="z"/> has no effect.</summary>
    public void SetupCharacterAssets(int z)
    {
        var manager = pet;
        if (manager is null)
        {
            return;
        }
        for (var k = 0; k < Colliders.Length && k < manager.colliderschar.Length; k++)
        {
            manager.colliderschar[k] = Colliders[k];
        }
        manager.TableSign = TableSign;
    }
}
