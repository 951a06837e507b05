using Engine.Animation;
using Engine.Rendering;
using Game.Art.Pet;
using Game.State;

namespace Game.Pet;

/// <summary>
/// Draws the pet from its animator's pose each frame: feet at the object's origin, <see cref="height"/> units tall,
/// blinking now and then, dirty while the pet is dirty, its mouth following the voice while it speaks.
/// </summary>
public sealed class PetView : Renderer
{
    private Animator? animator;

    public float height { get; set; } = 2.2f;
    public PetModel model { get; set; }

    protected override void Awake() => animator = GetComponent<Animator>();

    public override void Draw(IPainter p)
    {
        if (animator is null)
        {
            return;
        }
        var basePose = animator.GetPose(0);
        var overlay = OverlayPose();
        var pose = new PetPose
        {
            Model = model,
            Bigger = animator.GetLayerWeight(PetAnimation.BiggerLayer) > 0f,
            State = basePose.state,
            Time = basePose.time,
            NextState = basePose.nextState,
            NextTime = basePose.nextTime,
            Blend = basePose.blend,
            OverlayState = overlay?.state,
            OverlayTime = overlay?.time ?? 0f,
            // The mouth follows the loudness of the phrase the pet is repeating.
            MouthOpen = ScenexManager.Instance?.player?.mouthOpen ?? 0f,
            Blink = Blink(Time.time),
            Dirty = WcValueManager.IsDirty,
            Frozen = CharacterManager.FREEZE,
        };
        pose = KitchenLook.Apply(animator, pose);
        var width = height * 0.9f;
        PetPainter.Draw(p, pose, new Rect(-width / 2f, -height, width, height), color);
    }

    /// <summary>The clothes-room or toilet pose when one of those layers carries weight.</summary>
    private LayerPose? OverlayPose()
    {
        foreach (var layer in new[] { PetAnimation.ClothesLayer, PetAnimation.ToiletLayer })
        {
            if (animator!.GetLayerWeight(layer) > 0f)
            {
                var pose = animator.GetPose(layer);
                if (pose.state is not (PetStateNames.NormalState or PetStateNames.JustState))
                {
                    return pose;
                }
            }
        }
        return null;
    }

    /// <summary>A quick blink every few seconds, at irregular moments so it never looks mechanical.</summary>
    private static float Blink(float time)
    {
        var cycle = time % 4.3f;
        var second = (time + 1.7f) % 7.1f;
        return cycle < 0.12f || second < 0.1f ? 1f : 0f;
    }
}
