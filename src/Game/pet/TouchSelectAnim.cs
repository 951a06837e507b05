using Engine;
using Engine.Input;
using Game.State;

namespace Game.Pet;

/// <summary>
/// A touch zone that plays one set pose: a tap plays <see cref="AnimName"/> on <see cref="layer"/>. An open panel
/// silences it, except in the sink room, which is an overlay of its own and so always counts as one.
/// </summary>
public sealed class TouchSelectAnim : Component
{
    [Required] private readonly CharacterManager pet = null!;

    public string AnimName = PetStateNames.JustState;
    public int layer;
    public float crossfade;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (HouseFacts.PanelOpen(world) && !world.Scenes.IsLoaded(SceneNames.SinkRoom))
        {
            return;
        }
        pet.PlayAnim(AnimName, crossfade, layer);
    }
}
