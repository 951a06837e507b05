using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
using Game.Art.Pet;
using Game.State;

namespace Game.Pet;

/// <summary>
/// Draws the pet from its animator's pose each frame: feet at the object's origin, <see cref="height"/> units tall,
/// blinking now and then, dirty while the pet is dirty, its mouth following the voice while it speaks, its eyes
/// and head turned towards the pointer as far as the look layers are weighted.
/// </summary>
public sealed class PetView : Renderer
{
    private Animator? animator;

    /// <summary>The camera the pointer is seen through, found the first time the pet looks at it.</summary>
    private Camera? viewer;

    public float height { get; set; } = 2.2f;
    public PetModel model { get; set; }

    /// <summary>What the pet wears, where the house dresses it; a pet drawn elsewhere wears nothing.</summary>
    private Custom.PetWardrobe? wardrobe;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        wardrobe = gameObject.GetComponentInParent<Custom.PetWardrobe>();
    }

    public override void Draw(IPainter p)
    {
        if (animator is null)
        {
            return;
        }
        var basePose = animator.GetPose(0);
        var overlay = OverlayPose();
        var (eyes, head) = Gaze(animator);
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
            Look = eyes,
            HeadTurn = head,
            Blink = Blink(Time.time),
            Dirty = WcValueManager.IsDirty,
            Frozen = CharacterManager.FREEZE,
        };
        pose = wardrobe?.Dress(pose) ?? pose;
        pose = KitchenLook.Apply(animator, pose);
        PetPainter.Draw(p, pose, Box, color);
    }

    /// <summary>The box the pet is drawn in, in the model's units: feet on its bottom edge at the origin.</summary>
    public Rect Box => new(-height * 0.45f, -height, height * 0.9f, height);

    /// <summary>
    /// Which way the eyes and the head turn: towards the pointer ("LookX"/"LookY", its place in the camera's view),
    /// fully once it is a pet's height from the head, each by its layer's weight.
    /// </summary>
    private (Vector2 Eyes, Vector2 Head) Gaze(Animator anim)
    {
        var eyes = Math.Clamp(anim.GetLayerWeight(PetAnimation.EyeFollowLayer), 0f, 1f);
        var head = Math.Clamp(anim.GetLayerWeight(PetAnimation.HeadFollowLayer), 0f, 1f);
        if (eyes <= 0f && head <= 0f)
        {
            return default;
        }
        viewer ??= world.FindObjectsOfType<Camera>().FirstOrDefault(c => c.isActiveAndEnabled);
        if (viewer is null)
        {
            return default;
        }
        var pointer = viewer.ViewportToWorldPoint(new Vector2(anim.GetFloat("LookX"), anim.GetFloat("LookY")));
        var build = PetBuild.For(model);
        var scale = transform.lossyScale.Y;
        var headAt = new Vector2(transform.position.X, transform.position.Y) + build.HeadZone.center * build.UnitIn(Box) * scale;
        var offset = (pointer - headAt) / (height * scale);
        var length = offset.Length();
        var way = length > 1f ? offset / length : offset;
        return (way * eyes, way * head);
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
