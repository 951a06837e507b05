using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Game.Home.Tutorial;

/// <summary>
/// One of the tutorial's hints: a hand whose fingertip rests on the middle of its target, wherever that is on the
/// screen this frame, and the line that says what to do there. The hand points up from below, or down from above
/// where below would leave the screen (the room buttons along the bottom); the line stands on the far side of the
/// hand, or over the target where that would cover the room buttons, and always on the screen. A target that is
/// not shown hides the hint.
/// </summary>
public sealed class TutorialFinger : Component
{
    /// <summary>From the hand's middle to its fingertip, in pixels.</summary>
    public const float TipReach = 40f;

    private const float Margin = 6f;


    /// <summary>What the finger points at now (a control, or a house object with its touch box).</summary>
    public Func<GameObject?>? Target;

    /// <summary>The camera house objects are seen through.</summary>
    public Camera? cam;

    public RectTransform? Hand;
    public RectTransform? Line;

    /// <summary>What the line keeps clear above the target when it stands over it (the pet's head above its tummy).</summary>
    public float Clearance = Margin;

    /// <summary>The strip along the bottom of the screen the line never covers (the house's room buttons).</summary>
    public float BottomStrip = Margin;

    /// <summary>The hand points down at its target from above.</summary>
    public bool PointsDown { get; private set; }

    /// <summary>Where the fingertip rests, in screen pixels.</summary>
    public Vector2 Tip { get; private set; }

    protected override void OnEnable() => Place();

    protected override void LateUpdate() => Place();

    private void Place()
    {
        var target = Target?.Invoke();
        var shown = target is { activeInHierarchy: true };
        Hand?.gameObject.SetActive(shown);
        Line?.gameObject.SetActive(shown);
        if (!shown || Hand is null)
        {
            return;
        }
        var aim = ScreenRects.Of(target!, cam);
        Tip = aim.center;
        var hand = Hand.sizeDelta;
        PointsDown = Tip.Y + TipReach + hand.Y / 2f > Screen.height - Margin;
        var handAt = Tip + new Vector2(0f, PointsDown ? -TipReach : TipReach);
        Hand.anchoredPosition = handAt;
        if (Line is null)
        {
            return;
        }
        var line = Line.sizeDelta;
        var y = PointsDown ? handAt.Y - hand.Y / 2f - line.Y / 2f : handAt.Y + hand.Y / 2f + line.Y / 2f;
        if (!PointsDown && y + line.Y / 2f > Screen.height - BottomStrip)
        {
            // No room under the hand: the line goes over the target instead.
            y = aim.y - line.Y / 2f - Clearance;
        }
        var x = Math.Clamp(Tip.X, line.X / 2f + Margin, Screen.width - line.X / 2f - Margin);
        Line.anchoredPosition = new Vector2(x, Math.Clamp(y, line.Y / 2f + Margin, Screen.height - line.Y / 2f - Margin));
    }
}
