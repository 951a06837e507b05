using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.UI;

namespace Game.Home;

/// <summary>
/// Slides a panel after its animator: in place by default, off to the left while the state is
/// <see cref="OutState"/> ("Outside" for the need panel; the settings slide their main card out for a sub-panel).
/// The animator says where the panel belongs; this only eases it there.
/// </summary>
public sealed class HudCaseSlide : Component
{
    public const string Inside = "Inside";
    public const string Outside = "Outside";

    /// <summary>How far left the tucked-away panel sits, in screen pixels.</summary>
    public float OutsideOffset = 330f;

    /// <summary>The animator state in which the panel is away.</summary>
    public string OutState = Outside;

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
        var x = rect.anchoredPosition.X;
        var step = Math.Clamp(Speed * Time.unscaledDeltaTime, 0f, 1f);
        rect.anchoredPosition = new Vector2(x + (Target(animator) - x) * step, rect.anchoredPosition.Y);
    }

    /// <summary>Puts the panel where its animator says at once, without easing.</summary>
    public void Snap()
    {
        var animator = GetComponent<Animator>();
        var at = GetComponent<RectTransform>();
        if (animator is not null && at is not null)
        {
            at.anchoredPosition = new Vector2(Target(animator), at.anchoredPosition.Y);
        }
    }

    private float Target(Animator state) => state.GetCurrentStateName(0) == OutState ? -OutsideOffset : 0f;
}
