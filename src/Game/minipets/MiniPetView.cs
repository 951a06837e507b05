using Engine.Animation;
using Engine.Rendering;
using Game.Art.MiniPets;

namespace Game.MiniPets;

/// <summary>Draws a mini pet from its animator's state, feet at the object's origin, <see cref="height"/> units tall, blinking now and then.</summary>
public sealed class MiniPetView : Renderer
{
    private Animator? animator;

    public MiniPetKind kind { get; set; }
    public float height { get; set; } = 1f;

    protected override void Awake() => animator = GetComponent<Animator>();

    public override void Draw(IPainter p)
    {
        var (state, time) = StateOf(animator);
        var box = new Rect(-height / 2f, -height, height, height);
        MiniPetPainter.Draw(p, kind, MiniPetMotion.Of(state, time), Time.time, Blink(Time.time + (int)kind), box, color);
    }

    /// <summary>The animator's current state and its time within the loop.</summary>
    public static (string State, float Time) StateOf(Animator? animator)
    {
        if (animator is null)
        {
            return (MiniPetAnimation.NormalIddle, 0f);
        }
        var info = animator.GetCurrentAnimatorStateInfo(0);
        return (animator.GetCurrentStateName(0), info.normalizedTime % 1f);
    }

    /// <summary>Eyes shut for a fifth of a second every three and a half.</summary>
    public static float Blink(float time) => time % 3.5f < 0.2f ? 1f : 0f;
}
