using Engine;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Art.Bath;

namespace Game.Care.Bath;

/// <summary>The frost creeping over the screen, thickening and melting as its animator's states say.</summary>
public sealed class FrostView : Graphic
{
    private Animator? animator;

    public FrostView() => raycastTarget = false;

    protected override void Awake() => animator = GetComponent<Animator>();

    public override void Draw(IPainter p, Rect rect, float alpha)
    {
        if (animator is null)
        {
            return;
        }
        var state = animator.GetCurrentAnimatorStateInfo(0);
        var t = Math.Clamp(state.normalizedTime, 0f, 1f);
        var amount = state.name switch
        {
            DragShower.Frost.Frozen => t,
            DragShower.Frost.UnFrozen => 1f - t,
            _ => 0f,
        };
        IceArt.FrostOver(p, rect, amount * alpha);
    }
}

/// <summary>Water on the screen after a shower, drying as it runs down.</summary>
public sealed class WaterScreenView : Graphic
{
    [Required] private readonly DragShower shower = null!;

    public WaterScreenView() => raycastTarget = false;

    public override void Draw(IPainter p, Rect rect, float alpha) => WaterScreenArt.Draw(p, rect, Time.time - shower.waterShownAt);
}

/// <summary>The ice block bursting into shards, from the moment it is shown.</summary>
public sealed class IceShardsView : Renderer
{
    private float shownAt;

    public float width = 2f;
    public float height = 2.4f;

    protected override void OnEnable() => shownAt = Time.time;

    public override void Draw(IPainter p) => IceArt.Shards(p, width, height, Time.time - shownAt);
}
