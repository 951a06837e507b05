/*
 * Computes poses for dressing up, sitting on the toilet, being soaped, showering and freezing, as
 * pure functions of the normalised time t and a small selector. Each pose starts from
 * PetGesture.Rest, directly or through a shared base such as seated or stiff. Calm poses go
 * through Breathe, which adds breathing and sets Phase; the others set Phase = t themselves,
 * because MarkPainter.Draw animates the marks from it. Selectors without an arm of their own fall
 * to the default pose.
 */
using static Game.Art.Pet.Moves;

namespace Game.Art.Pet;

/// <summary>Poses of the clothes room, the toilet seat and the bath.</summary>
public static class OverlayGestures
{
    /// <summary>
    /// Starting point for the with expressions, which make a changed copy and leave Rest as it is.
    /// </summary>
    private static PetGesture R => PetGesture.Rest;

    /// <summary>Showing off what it wears (0 standing, 1 just bought, 2 looking at the browse arrows).</summary>
    public static PetGesture Clothes(float t, int variant) => variant switch
    {
        1 => R with { Y = -0.1f * Hop(t, 2), ArmL = 140f, ElbowL = 30, ArmR = 140f, ElbowR = 30, Tilt = 8f * Wave(t, 2), Eyes = EyeMode.Happy, MouthShape = MouthMode.Grin, Mouth = 0.5f, Marks = PetMarks.Sparkles, Blush = 1f, Phase = t },
        2 => Breathe(R with { ArmR = 95f, ElbowR = -5f + 8f * Wave(t, 4), LookX = 1f, HeadTilt = 8f, MouthShape = MouthMode.Cat, Brows = BrowMode.Raised }, t),
        _ => Breathe(R with { ArmL = 35, ArmR = 35, ElbowL = -30, ElbowR = -30, Squash = -0.02f, MouthShape = MouthMode.Smile, Blush = 0.8f }, t, 1f, 0.01f),
    };

    /// <summary>Sitting on the toilet, feet dangling: 0 calm, 1 pushing, 2 hopping off, 3/4 a tap on the head, 5/6 a kick of a leg.</summary>
    public static PetGesture Toilet(float t, int variant)
    {
        // Base for the seated variants: the body is raised by 0.14 and the negative lifts let the
        // feet hang. Marks is replaced as a whole by a with expression, so a variant that adds
        // marks must name Seated again or lose it.
        var seated = R with { Y = -0.14f, LiftL = -0.09f, LiftR = -0.09f, FootL = -0.03f, FootR = 0.03f, ArmL = 35, ArmR = 35, Squash = 0.03f, Phase = t, Marks = PetMarks.Seated };
        // Rises to 1 by t = 0.2, holds until 0.5 and is back to 0 at 0.9. It drives the squash of
        // variant 3 and the leg of variants 5 and 6, whose lift goes from -0.09 to 0.05 and back.
        var kick = Hold(t, 0, 0.2f, 0.5f, 0.9f);
        // Variant 2 leaves the seat, so it builds on R without the Seated mark. Its Y starts at
        // the seated -0.14 to avoid a jump, then joins a slide to the floor with a single hop: at
        // t = 0.5 that is about -0.02 - 0.15 = -0.17, and from 0.8 on it is 0.
        return variant switch
        {
            1 => seated with { Squash = 0.03f + 0.05f * Hop(t, 2), Eyes = EyeMode.Squint, MouthShape = MouthMode.Flat, Brows = BrowMode.Angry, Blush = 1.3f, ArmL = 20, ElbowL = -70, ArmR = 20, ElbowR = -70, Marks = PetMarks.Seated | PetMarks.Sweat | PetMarks.Flushed, X = 0.01f * Wave(t, 8) },
            2 => R with { Y = Lerp(-0.14f, 0, Ease(t, 0.2f, 0.6f)) - 0.15f * Hop(Ease(t, 0.2f, 0.8f), 1), ArmL = 150, ArmR = 150, Eyes = EyeMode.Happy, MouthShape = MouthMode.Grin, Marks = PetMarks.Sparkles, Phase = t },
            3 => seated with { ArmR = 150, ElbowR = 60, Eyes = EyeMode.Squint, MouthShape = MouthMode.Frown, Brows = BrowMode.Angry, Marks = PetMarks.Seated | PetMarks.Stars, Squash = 0.08f * kick },
            4 => seated with { ArmL = 140, ElbowL = 80, ArmR = 140, ElbowR = 80, Eyes = EyeMode.Closed, MouthShape = MouthMode.Wavy, Blush = 1.4f, Marks = PetMarks.Seated | PetMarks.Flushed },
            5 => seated with { LiftL = -0.09f + 0.14f * kick, FootL = -0.1f * kick, Eyes = EyeMode.Squint, MouthShape = MouthMode.Oh, Mouth = 0.5f, Marks = PetMarks.Seated | PetMarks.Stars },
            6 => seated with { LiftR = -0.09f + 0.14f * kick, FootR = 0.1f * kick, Eyes = EyeMode.Squint, MouthShape = MouthMode.Oh, Mouth = 0.5f, Marks = PetMarks.Seated | PetMarks.Stars },
            _ => Breathe(seated with { MouthShape = MouthMode.Cat, LookX = 0.4f, Tail = 15f * Wave(t, 1) }, t),
        };
    }

    /// <summary>Being soaped: 0 the first bubbles, 1 enjoying the foam, 2 a bubble popped, 3 a tap on the wet head.</summary>
    public static PetGesture Soap(float t, int variant) => variant switch
    {
        0 => R with { Eyes = EyeMode.Squint, MouthShape = MouthMode.Laugh, Mouth = 0.4f, Tilt = 6f * Wave(t, 3), ArmL = 60, ArmR = 60, ElbowL = -40, ElbowR = -40, Marks = PetMarks.Giggle, Phase = t, Blush = 1f },
        2 => R with { Y = -0.06f * Hop(Ease(t, 0, 0.4f), 1), Eyes = EyeMode.Wide, MouthShape = MouthMode.Oh, Mouth = 0.7f, ArmL = 100, ArmR = 100, Brows = BrowMode.Raised, Marks = PetMarks.Exclaim, Phase = t },
        3 => R with { HeadTilt = 18f * Wave(t, 4) * (1f - t), Eyes = EyeMode.Squint, MouthShape = MouthMode.Wavy, EarL = 40, EarR = 40, Marks = PetMarks.Drops, Phase = t, ArmL = 30, ArmR = 30 },
        _ => Breathe(R with { Eyes = EyeMode.Closed, MouthShape = MouthMode.Cat, Blush = 1f, Tilt = 5f * Wave(t, 1), EarL = 20, EarR = 20, ArmL = 40, ElbowL = -60 + 20f * Wave(t, 2), ArmR = 40, ElbowR = -60 - 20f * Wave(t, 2) }, t),
    };

    /// <summary>In the shower: warm bliss, too hot, too cold; the end shakes the water off.</summary>
    public static PetGesture Bath(float t, int heat, bool end)
    {
        // The ending is handled before the heat poses, so here heat only changes the face, the
        // blush and the extra mark.
        if (end)
        {
            // An envelope for the shaking: full strength from 0.1 to 0.7 and zero from 0.95, so
            // body, head, tail and ears come to rest before the state ends.
            var shake = Hold(t, 0, 0.1f, 0.7f, 0.95f);
            // The ears get opposite signs and so swing against each other. Drops is always set;
            // Steam is added for positive heat, Chill for negative, and nothing for 0.
            return R with
            {
                X = 0.03f * Wave(t, 8) * shake, HeadTilt = 20f * Wave(t, 8) * shake, Tail = 60f * Wave(t, 8) * shake, EarL = 30f * Wave(t, 8) * shake, EarR = -30f * Wave(t, 8) * shake,
                Eyes = heat < 0 ? EyeMode.Wide : EyeMode.Squint, MouthShape = heat > 0 ? MouthMode.Oh : MouthMode.Grin, Mouth = 0.4f,
                Marks = PetMarks.Drops | (heat > 0 ? PetMarks.Steam : heat < 0 ? PetMarks.Chill : PetMarks.None), Blush = heat > 0 ? 1.4f : 0.6f, Phase = t,
            };
        }
        // Only the sign of heat counts, so 1 and 5 give the same pose. When hot, the arms flap in
        // opposition between 90 and 150. When cold, a quick sideways wave of 0.012 makes the
        // shiver. Just the comfortable pose at 0 goes through Breathe.
        return heat switch
        {
            > 0 => R with { Y = -0.1f * Hop(t, 4), ArmL = 120f + 30f * Wave(t, 8), ElbowL = 40, ArmR = 120f - 30f * Wave(t, 8), ElbowR = 40, Eyes = EyeMode.Squint, MouthShape = MouthMode.Oh, Mouth = 0.8f, Blush = 1.6f, Marks = PetMarks.Steam | PetMarks.Sweat | PetMarks.Flushed, EarL = -20, EarR = -20, Phase = t },
            < 0 => R with { X = 0.012f * Wave(t, 12), Squash = 0.05f, ArmL = 30, ElbowL = -100, ArmR = 30, ElbowR = -100, Eyes = EyeMode.Wide, MouthShape = MouthMode.Wavy, Brows = BrowMode.Worried, EarL = 55, EarR = 55, Marks = PetMarks.Chill, Blush = 0.1f, Phase = t, FootL = 0.05f, FootR = -0.05f },
            _ => Breathe(R with { Eyes = EyeMode.Closed, MouthShape = MouthMode.Cat, Blush = 1.1f, Marks = PetMarks.Hearts | PetMarks.Drops, Tilt = 4f * Wave(t, 1), ArmL = 130, ElbowL = 80, ArmR = 130, ElbowR = 80 }, t, 1f, 0.03f),
        };
    }

    /// <summary>Freezing in the ice: 0 frost creeping up, 1 frozen stiff in the block, 2 breaking free.</summary>
    public static PetGesture Ice(float t, int stage)
    {
        // Breathe is left out on purpose of the pose: its values are constant, so the body holds
        // still while Phase still moves the marks.
        var stiff = R with { Squash = 0.03f, ArmL = 30, ElbowL = -100, ArmR = 30, ElbowR = -100, Eyes = EyeMode.Wide, MouthShape = MouthMode.Wavy, Brows = BrowMode.Worried, EarL = 40, EarR = 40, FootL = 0.05f, FootR = -0.05f, Blush = 0f, Phase = t };
        // Stage 0 stiffens gradually: the shiver fades with 1 - t while Squash grows, so t = 0.5
        // gives a swing of 0.006 and a Squash of 0.025. Stage 2 drops the stiff base and starts
        // from R; the arms are fully up by 0.3 and the hop peaks at t = 0.35 with Y = -0.14. Stage
        // 1 and other values give the ice block.
        return stage switch
        {
            0 => stiff with { X = 0.012f * Wave(t, 10) * (1f - t), Marks = PetMarks.Chill, Squash = 0.05f * t },
            2 => R with { Y = -0.14f * Hop(Ease(t, 0.1f, 0.6f), 1), ArmL = 150f * Ease(t, 0.05f, 0.3f), ArmR = 150f * Ease(t, 0.05f, 0.3f), Eyes = EyeMode.Wide, MouthShape = MouthMode.Grin, Mouth = 0.8f, Marks = PetMarks.Shards | PetMarks.Chill, Phase = t },
            _ => stiff with { Marks = PetMarks.IceBlock, Eyes = EyeMode.Open },
        };
    }
}
