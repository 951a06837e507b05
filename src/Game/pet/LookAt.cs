using Engine;
using Engine.Animation;
using Engine.Rendering;
using Game.Home;
using Game.State;

namespace Game.Pet;

/// <summary>
/// The pet's eyes and head follow a finger held on the room (not on a control or a prop) while it idles calmly:
/// the look layers fade in and "LookX"/"LookY" carry the pointer's place in the camera's view (0..1, y down),
/// and fade out when the finger lifts.
/// </summary>
public sealed class LookAt : Component
{
    [Required] private readonly CharacterManager pet = null!;

    /// <summary>How fast the look layers fade in and out, in weight a second.</summary>
    public const float FadeRate = 5f;

    /// <summary>The house camera the pointer is seen through.</summary>
    public Camera? cam;

    /// <summary>The weight of the look layers now; it may pass 1 or 0 by one frame's step.</summary>
    public float newtime;

    /// <summary>A finger is held on the room itself.</summary>
    public bool drag;

    protected override void Update()
    {
        if (cam is not { isActiveAndEnabled: true } || pet.CharAnim is not { } anim)
        {
            return;
        }
        var input = world.Input;
        if (input.pointerDownThisFrame)
        {
            // Whatever the press landed on (a control, a prop, the pet) takes it; only the bare room is looked at.
            drag = input.PressedObject is null;
        }
        if (!input.pointerHeld)
        {
            drag = false;
        }
        if (RoomManager.RoomCount is 4 or RoomManager.ClothesRoom)
        {
            return;
        }
        var following = drag && Calm(anim.GetCurrentStateName(0));
        if (following && !CharacterManager.canLookat)
        {
            return;
        }
        if (following)
        {
            if (newtime < 1f)
            {
                newtime += FadeRate * Time.deltaTime;
            }
            Weigh(anim);
            var at = cam.ScreenToViewportPoint(input.mousePosition);
            anim.SetFloat("LookX", at.X);
            anim.SetFloat("LookY", at.Y);
        }
        else if (newtime > 0f)
        {
            // Once faded out the look layers are left alone, free for the kitchen's look at the food.
            newtime -= FadeRate * Time.deltaTime;
            Weigh(anim);
        }
    }

    private void Weigh(Animator anim)
    {
        anim.SetLayerWeight(PetAnimation.HeadFollowLayer, newtime);
        anim.SetLayerWeight(PetAnimation.EyeFollowLayer, newtime);
        anim.SetFloat("BlinkEffect", 1f);
    }

    /// <summary>The calm idles (any of their variants) in which the pet has the leisure to watch a finger.</summary>
    private static bool Calm(string state) => CharacterManager.IdleCode(state) is 4 or 6
        || (CharacterManager.IdleCode(state) == 5 && state.StartsWith(PetStateNames.NormalIddle, StringComparison.Ordinal));
}
