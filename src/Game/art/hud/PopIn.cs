using System.Numerics;
using Engine;

namespace Game.Art.Hud;

/// <summary>Makes a panel pop open: each time it is shown it grows from a little smaller, overshoots and settles.</summary>
public sealed class PopIn : Component
{
    public float duration = 0.28f;
    private float age;

    protected override void OnEnable()
    {
        age = 0f;
        Apply();
    }

    protected override void Update()
    {
        // Real time: panels also open while the game is paused.
        age += Time.unscaledDeltaTime;
        Apply();
    }

    private void Apply()
    {
        var t = Math.Clamp(age / duration, 0f, 1f) - 1f;
        const float Overshoot = 1.7f;
        var s = 0.7f + 0.3f * (1f + t * t * ((Overshoot + 1f) * t + Overshoot));
        transform.localScale = new Vector3(s, s, 1f);
    }
}
