using Engine;
using Engine.Animation;
using Engine.UI;

namespace Game.Custom;

/// <summary>
/// Shows the level-up panel by its animation: "Hide" fades it out and lets taps through to what the player went to
/// see, "Unhide" brings it back. A panel shown again while a reward is being looked at (the HUD came back from the
/// clothes room or arrangement mode) plays "Unhide" itself.
/// </summary>
public sealed class LevelPanelShow : Component
{
    /// <summary>Seconds of a fade either way.</summary>
    public const float FadeSeconds = 0.25f;

    public static AnimatorController Controller() => new AnimatorController()
        .Layer("Base", l => l.State(LevelControl.Unhide, FadeSeconds).Default().State(LevelControl.Hide, FadeSeconds));

    protected override void OnEnable()
    {
        if (LevelControl.IsLevelActivate)
        {
            gameObject.GetComponent<Animator>()?.Play(LevelControl.Unhide, 0);
        }
    }

    protected override void LateUpdate()
    {
        if (gameObject.GetComponent<Animator>() is not { } animator || gameObject.GetComponent<CanvasGroup>() is not { } group)
        {
            return;
        }
        var hiding = animator.GetCurrentStateName(0) == LevelControl.Hide;
        var t = Math.Clamp(animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 0f, 1f);
        group.alpha = hiding ? 1f - t : t;
        group.blocksRaycasts = !hiding;
        group.interactable = !hiding;
    }
}
