using System.Numerics;
using Engine.Animation;
using Game.Art.Pet;

namespace Game.Pet;

/// <summary>
/// The kitchen blend read from the pet's animator for its drawing: the weight of "BlendNormal" opens its mouth, of
/// "BlendNoEat" turns it away, and while either carries weight its eyes follow the food ("LookAtKitchenX/Y", the
/// pointer in the viewport, whose middle is about where its face is).
/// </summary>
public static class KitchenLook
{
    private const float Reach = 3f;

    public static PetPose Apply(Animator animator, PetPose pose)
    {
        var weight = animator.GetLayerWeight(PetAnimation.KitchenLayer);
        if (weight <= 0f)
        {
            return pose;
        }
        var state = animator.GetCurrentStateName(PetAnimation.KitchenLayer);
        var food = new Vector2(animator.GetFloat("LookAtKitchenX") - 0.5f, animator.GetFloat("LookAtKitchenY") - 0.5f) * Reach;
        return pose with
        {
            Feeding = state == "BlendNormal" ? weight : 0f,
            Refusing = state == "BlendNoEat" ? weight : 0f,
            Look = Vector2.Clamp(food, -Vector2.One, Vector2.One) * (state == "BlendNoEat" ? 0.3f : 1f),
        };
    }
}
