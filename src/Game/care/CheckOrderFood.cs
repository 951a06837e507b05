using Engine;
using Engine.Animation;

namespace Game.Care;

/// <summary>
/// Shows or hides a slot of the strip by its place: the first three grow onto the table ("PlateScale"), the
/// others shrink away ("PlateZero"). The slot's animation sets its scale.
/// </summary>
public sealed class CheckOrderFood : Component
{
    public const string PlateZero = "PlateZero";
    public const string PlateScale = "PlateScale";
    public const string PlateBackFood = "PlateBackFood";
    private const string Hidden = "Hidden";

    public int IndexIncase;
    public Animator? anim;

    public void CheckIndex()
    {
        IndexIncase = transform.GetSiblingIndex();
        if (IndexIncase >= FoodList.Visible)
        {
            anim?.CrossFade(PlateZero, 0.2f);
        }
        else
        {
            anim?.CrossFade(PlateScale, 0.3f);
        }
    }

    /// <summary>The slot's scale follows its animation: growing in, shrinking away, or the little bounce of a food put back.</summary>
    protected override void LateUpdate()
    {
        if (anim is null)
        {
            return;
        }
        var pose = anim.GetPose(0);
        var s = ScaleOf(pose.state, pose.time);
        if (pose.nextState is { } next)
        {
            s += (ScaleOf(next, pose.nextTime) - s) * pose.blend;
        }
        var scale = new System.Numerics.Vector3(s, s, 1f);
        if (transform.localScale != scale)
        {
            transform.localScale = scale;
        }
        // Off the table and shrunk away, a slot sleeps: a full strip then costs no more a frame than three plates.
        if (IndexIncase >= FoodList.Visible && pose.state == Hidden && pose.nextState is null)
        {
            gameObject.SetActive(false);
        }
    }

    /// <summary>Scale of a slot in state <paramref name="state"/> at normalised time <paramref name="t"/>.</summary>
    private static float ScaleOf(string state, float t) => state switch
    {
        PlateZero => 1f - Math.Clamp(t, 0f, 1f),
        PlateScale => Grow(Math.Clamp(t, 0f, 1f)),
        PlateBackFood => 1f + 0.12f * MathF.Sin(MathF.PI * Math.Clamp(t, 0f, 1f)),
        Hidden => 0f,
        _ => 1f,
    };

    /// <summary>Growing with a small overshoot, settling at 1.</summary>
    private static float Grow(float t) => 1f + 0.1f * MathF.Sin(MathF.PI * t) - (1f - t) * (1f - t) * (1f - t);

    /// <summary>The slot's controller: it starts hidden until its place is known.</summary>
    public static AnimatorController Controller() => new AnimatorController()
        .Layer("Base", l => l
            .State(Hidden, 1f, loop: true).Default()
            .State(PlateZero, 0.25f).Then(Hidden, exitTime: 1f, duration: 0f)
            .State(PlateScale, 0.3f).Then("Shown", exitTime: 1f, duration: 0f)
            .State("Shown", 1f, loop: true)
            .State(PlateBackFood, 0.3f).Then("Shown", exitTime: 1f, duration: 0f));
}
