using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.UI;

namespace Game.Care;

/// <summary>
/// A bought food's picture on its way into the bag: it leaps from its place on the page along an arc, shrinking as
/// it drops in. Its animation's state says which place it left (set by <see cref="SuperMarketManager.PlayAnim"/>);
/// the last picture to land clears the bag.
/// </summary>
public sealed class FlyingFood : Component
{
    public const float FlightSeconds = 0.8f;
    private const string Waiting = "Waiting";

    [Required] private readonly SuperMarketManager market = null!;

    /// <summary>The bag's mouth, in the holder's local pixels.</summary>
    public Vector2 Bag;

    private Animator? animator;
    private Vector2 from;
    private bool flying;

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void LateUpdate()
    {
        if (animator is null || GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }
        var pose = animator.GetPose(0);
        if (!flying)
        {
            if (pose.state == Waiting)
            {
                return;
            }
            flying = true;
            from = rect.anchoredPosition;
        }
        var t = Math.Clamp(pose.state == Waiting ? 1f : pose.time, 0f, 1f);
        var arc = -160f * 4f * t * (1f - t);
        rect.anchoredPosition = Vector2.Lerp(from, Bag, t * t) + new Vector2(0f, arc);
        var s = 1.15f - 0.75f * t;
        transform.localScale = new Vector3(s, s, 1f);
        if (pose.state != Waiting)
        {
            return;
        }
        if (market.item == gameObject)
        {
            market.DestroyFromBag();
        }
        else
        {
            gameObject.SetActive(false);
        }
    }

    /// <summary>One flight per place on the page, each ending back in "Waiting".</summary>
    public static AnimatorController Controller(int places) => new AnimatorController()
        .Layer("Base", l =>
        {
            l.State(Waiting, 1f, loop: true).Default();
            for (var k = 0; k < places; k++)
            {
                l.State(k.ToString(System.Globalization.CultureInfo.InvariantCulture), FlightSeconds).Then(Waiting, exitTime: 1f, duration: 0f);
            }
        });
}
