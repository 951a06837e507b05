using System.Numerics;
using Engine.Animation;
using Engine.Rendering;

namespace Game.Art.Food;

/// <summary>
/// A food on the strip, drawn in house units centred on its object. Its animation can swallow it: in "Zero" it
/// shrinks to nothing, stays gone a moment while the pet chews, and the next piece grows back on the plate.
/// </summary>
public sealed class FoodPicture : Renderer
{
    public const string Zero = "Zero";

    private Animator? animator;

    public Sprite? sprite { get; set; }

    /// <summary>Width of the picture in house units.</summary>
    public float size { get; set; } = 1f;

    protected override void Awake() => animator = GetComponent<Animator>();

    public override void Draw(IPainter p)
    {
        if (sprite is null)
        {
            return;
        }
        var s = size * Swallowed();
        if (s <= 0.001f)
        {
            return;
        }
        sprite.Paint(p, Rect.FromCenter(Vector2.Zero, new Vector2(s, s)), color);
    }

    private float Swallowed()
    {
        if (animator is null)
        {
            return 1f;
        }
        var pose = animator.GetPose(0);
        var s = ScaleOf(pose.state, pose.time);
        return pose.nextState is { } next ? s + (ScaleOf(next, pose.nextTime) - s) * pose.blend : s;
    }

    private static float ScaleOf(string state, float t) => state != Zero ? 1f
        : t < 0.3f ? 1f - t / 0.3f
        : t < 0.6f ? 0f
        : (t - 0.6f) / 0.4f;

    /// <summary>The food's own controller: at rest, or swallowed and put back.</summary>
    public static AnimatorController Controller() => new AnimatorController()
        .Layer("Base", l => l
            .State("Rest", 1f, loop: true).Default()
            .State(Zero, 1f).Then("Rest", exitTime: 1f, duration: 0f));
}
