using System.Numerics;
using Engine;
using Engine.Animation;

namespace Game.Promotion;

/// <summary>An offer card waits unseen until it plays "EnterPromo", in which it springs up to its size.</summary>
public sealed class OfferEntrance : Component
{
    public const string Hidden = "Hidden";
    public const string Shown = "Shown";
    public const float Seconds = 0.35f;

    public static AnimatorController Controller() => new AnimatorController().Layer("Base", l => l
        .State(Hidden, 1f, loop: true).Default()
        .State(PromotionMenager.EnterPromo, Seconds).Then(Shown, duration: 0f)
        .State(Shown, 1f, loop: true));

    protected override void LateUpdate()
    {
        if (gameObject.GetComponent<Animator>() is not { } animator)
        {
            return;
        }
        var state = animator.GetCurrentStateName(0);
        var t = Math.Clamp(animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 0f, 1f);
        // A little overshoot, as the house's panels pop in.
        var size = state == Hidden ? 0f : state == Shown ? 1f : 1f + 0.12f * MathF.Sin(t * MathF.PI) - (1f - t) * (1f - t);
        transform.localScale = new Vector3(size, size, 1f);
    }
}
