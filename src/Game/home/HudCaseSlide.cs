using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.UI;

namespace Game.Home;

/// <summary>
/// Slides the need panel after its animator: in place while the state is "Inside", off to the left while it is
/// "Outside". The animator says where the panel belongs; this only eases it there.
/// </summary>
public sealed class HudCaseSlide : Component
{
    public const string Inside = "Inside";
    public const string Outside = "Outside";

    /// <summary>How far left the tucked-away panel sits, in screen pixels.</summary>
    public float OutsideOffset = 330f;

    /// <summary>Fraction of the remaining way covered per second (an ease-out).</summary>
    public float Speed = 14f;

    private Animator? animator;
    private RectTransform? rect;

    /// <summary>The animator's controller: one layer with the two places, in place by default.</summary>
    public static AnimatorController Controller() => new AnimatorController()
        .Layer("Base", l => l.State(Inside, 1f, loop: true).Default().State(Outside, 1f, loop: true));

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        rect = GetComponent<RectTransform>();
    }

    protected override void LateUpdate()
    {
        if (animator is null || rect is null)
        {
            return;
        }
        var target = animator.GetCurrentStateName(0) == Outside ? -OutsideOffset : 0f;
        var x = rect.anchoredPosition.X;
        var step = Math.Clamp(Speed * Time.unscaledDeltaTime, 0f, 1f);
        rect.anchoredPosition = new Vector2(x + (target - x) * step, rect.anchoredPosition.Y);
    }
}
