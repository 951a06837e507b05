/*
 * Builds the pet's reactions to touch as pure functions: each takes a time t, and often a side,
 * strength or stage, and returns a fresh PetGesture without keeping any state. Most start from the
 * rest pose or from the shared Ouch face and override fields with "with" expressions, so whatever
 * is not named keeps the starting value. Timing curves from Moves are computed first and then
 * multiply several fields, which keeps body, arms and ears in step. Fall, Lying and GetUp form a
 * sequence whose end and start values are meant to meet.
 */
using static Game.Art.Pet.Moves;

namespace Game.Art.Pet;

/// <summary>Reactions to being touched: taps on the head, legs and stomach, falling over and getting up, cuddles, tickles, a fright.</summary>
public static class TouchGestures
{
    private static PetGesture R => PetGesture.Rest;

    /// <summary>The ouch face every hit shares, fading back as the one-shot ends.</summary>
    private static PetGesture Ouch(float t) => R with
    {
        Eyes = t < 0.75f ? EyeMode.Squint : EyeMode.Open, MouthShape = t < 0.75f ? MouthMode.Oh : MouthMode.Frown, Mouth = 0.6f,
        Brows = BrowMode.Worried, Blush = 0.9f, Phase = t,
    };

    /// <summary>
    /// Strength 0 raises only the right arm to the head, 1 adds the left arm, a tear and a sideways
    /// shake, and 2 is dazed. Other values look like 0.
    /// </summary>
    public static PetGesture HeadPunch(float t, int strength)
    {
        // One envelope drives squash, ears and arm together: at 0 the right arm is at 18 degrees,
        // at 1 it is at 160.
        var hit = Hold(t, 0f, 0.08f, 0.55f, 0.9f);
        var g = Ouch(t) with
        {
            Squash = 0.14f * hit * (1f + 0.3f * Wave(t, 4)), EarL = 60f * hit, EarR = 60f * hit,
            ArmR = Lerp(18, 160, hit), ElbowR = 60f * hit, Marks = PetMarks.Stars,
        };
        // The dazed case sets both arms to 40 and the right elbow to 0 to cancel the head rub
        // inherited from g. It also replaces the eyes and mouth, so the change Ouch makes at 0.75
        // does not show.
        return strength switch
        {
            1 => g with { ArmL = Lerp(18, 160, hit), ElbowL = 60f * hit, Marks = PetMarks.Stars | PetMarks.Tear, X = 0.02f * Wave(t, 5) * hit },
            2 => g with { Eyes = EyeMode.Dizzy, MouthShape = MouthMode.Wavy, Tilt = 12f * Wave(t, 2), HeadTilt = 10f * Wave(t, 2, 0.25f), ArmR = 40, ElbowR = 0, ArmL = 40 },
            _ => g,
        };
    }

    /// <summary>Woken by a tap: one eye open, grumpy, rubbing the bump.</summary>
    public static PetGesture HeadPunchSleep(float t) => R with
    {
        Eyes = EyeMode.Wink, Brows = BrowMode.Angry, MouthShape = MouthMode.Frown, ArmL = 150f, ElbowL = 55f + 15f * Wave(t, 3),
        EarL = 40, EarR = 40, Squash = 0.06f, Y = 0.03f, Marks = PetMarks.Stars, Phase = t, Blush = 0.2f,
    };

    /// <summary>
    /// A fright: one leap with arms thrown up, trembling all the while.
    /// </summary>
    public static PetGesture Scared(float t)
    {
        // The leap is fed only the eased first half of t, so height and stretch belong to that
        // half, while the tremble in X runs on the full t.
        var jump = Hop(Ease(t, 0f, 0.5f), 1);
        return R with
        {
            Y = -0.25f * jump, Squash = -0.08f * jump, X = 0.015f * Wave(t, 9), EarL = -20, EarR = -20, Tail = -60,
            ArmL = 150, ElbowL = -20, ArmR = 150, ElbowR = -20, Eyes = EyeMode.Wide, MouthShape = MouthMode.Oh, Mouth = 1f,
            Brows = BrowMode.Raised, Marks = PetMarks.Exclaim | PetMarks.Sweat, Phase = t, Blush = 0.1f,
        };
    }

    /// <summary>Knocked over to one side (side -1 left, 1 right), lying dazed at the end.</summary>
    public static PetGesture Fall(float t, int side)
    {
        // Progress of the topple. It scales the tilt, and passing 0.9 switches the face from
        // wide-eyed to dizzy and the marks from Exclaim to Stars and Dust.
        var f = Ease(t, 0.1f, 0.45f);
        // The time given to Ouch stops at 0.7, below its 0.75 switch, so the mouth stays Oh to the
        // end; Phase is then set back to the real t so the marks keep moving. Y has a first hop,
        // then a smaller bounce from 0.45, just as the topple ends. With the arm swing over and f
        // at 1, each arm rests at 22 + 20 = 42, the value Lying and GetUp start from.
        return Ouch(MathF.Min(t, 0.7f)) with
        {
            Tilt = side * 85f * f, Y = -0.1f * Hop(Ease(t, 0f, 0.2f), 1) - 0.03f * Hop(Ease(t, 0.45f, 0.6f), 1),
            ArmL = Lerp(22, 150, Hold(t, 0f, 0.15f, 0.3f, 0.5f)) + 20f * f, ArmR = Lerp(22, 150, Hold(t, 0f, 0.15f, 0.3f, 0.5f)) + 20f * f, LiftL = 0.05f * f, LiftR = 0.1f * f, Eyes = f > 0.9f ? EyeMode.Dizzy : EyeMode.Wide,
            Marks = f > 0.9f ? PetMarks.Stars | PetMarks.Dust : PetMarks.Exclaim, EarL = 30, EarR = 30, Phase = t,
        };
    }

    /// <summary>Lying on its side, dazed, waiting to get up.</summary>
    public static PetGesture Lying(float t, int side) => Fall(1f, side) with
    {
        Eyes = EyeMode.Dizzy, MouthShape = MouthMode.Wavy, Marks = PetMarks.Stars, LiftR = 0.1f + 0.03f * Wave(t, 2), Phase = t,
        ArmL = 42f + 10f * Wave(t, 2), ArmR = 42f, Squash = 0.02f * Wave(t, 1),
    };

    /// <summary>
    /// The reverse of Fall; side must be the one the pet fell to, or the tilt jumps at the start.
    /// </summary>
    public static PetGesture GetUp(float t, int side)
    {
        // Tilt goes from side * 85 back to 0 as this rises, and both arms go from 42 to 22.
        var up = Ease(t, 0.15f, 0.7f);
        // Starts at 0.7, where the rise ends, so the head is shaken clear only once the pet is
        // upright.
        var shake = Hold(t, 0.7f, 0.75f, 0.9f, 1f);
        // The extra 60 degrees goes only to the arm on the side lain on, as a push off the ground.
        return R with
        {
            Tilt = side * 85f * (1f - up), Y = -0.08f * Hop(Ease(t, 0.5f, 0.85f), 1), ArmL = Lerp(42, 22, up) + (side < 0 ? 60f : 0f) * Hold(t, 0.1f, 0.3f, 0.5f, 0.7f), ArmR = Lerp(42, 22, up) + (side > 0 ? 60f : 0f) * Hold(t, 0.1f, 0.3f, 0.5f, 0.7f),
            HeadTilt = 15f * Wave(t, 4) * shake, Eyes = up < 0.6f ? EyeMode.Squint : EyeMode.Open, MouthShape = MouthMode.Flat,
            Brows = BrowMode.Worried, Marks = up < 0.4f ? PetMarks.Dust : PetMarks.None, Phase = t,
        };
    }

    /// <summary>A tap on a foot: hopping on the other one, holding the sore one.</summary>
    public static PetGesture LegPunch(float t, int side)
    {
        var hurt = Hold(t, 0f, 0.1f, 0.75f, 1f);
        // Scaling by hurt makes the four hops die away with the pain.
        var hop = Hop(t, 4) * hurt;
        // The lean is opposite in sign to side: a sore left foot (-1) tilts by +6, towards the
        // standing leg.
        var g = Ouch(t) with { Y = -0.07f * hop, Marks = PetMarks.Stars, Tilt = side * -6f * hurt };
        return side < 0
            ? g with { LiftL = 0.13f * hurt, FootL = 0.08f * hurt, ArmL = Lerp(18, 10, hurt), ElbowL = -30f * hurt, ArmR = 60f * hurt + 18 }
            : g with { LiftR = 0.13f * hurt, FootR = -0.08f * hurt, ArmR = Lerp(18, 10, hurt), ElbowR = -30f * hurt, ArmL = 60f * hurt + 18 };
    }

    public static PetGesture StomachPunch(float t)
    {
        var oof = Hold(t, 0f, 0.1f, 0.6f, 0.95f);
        // Mouth shape and opening are set again here, so the mouth does not turn to a frown at
        // 0.75 as Ouch would have it; the eyes still open then.
        return Ouch(t) with
        {
            Squash = 0.1f * oof, Y = 0.02f * oof, ArmL = 25f, ElbowL = -90f * oof, ArmR = 25f, ElbowR = -90f * oof, EarL = 50f * oof, EarR = 50f * oof,
            MouthShape = MouthMode.Oh, Mouth = 0.3f, Marks = PetMarks.Stars, LookY = 0.6f,
        };
    }

    /// <summary>Stroked on the tummy: leaning in, eyes closing, blushing.</summary>
    public static PetGesture Patting(float t, int stage)
    {
        var bliss = R with
        {
            Eyes = EyeMode.Happy, MouthShape = MouthMode.Cat, Blush = 1.2f, EarL = 35, EarR = 35, Tail = 25f * Wave(t, 2),
            Marks = PetMarks.Hearts, HeadTilt = 8f * Wave(t, 1), Tilt = 5f * Wave(t, 1), Phase = t,
        };
        // Stage 0 grows the ears with t, 17.5 at half time and 35 at the end, which is where the
        // loop holds them. Stage 2 starts from rest, not from bliss, so the hearts and the sway
        // are gone. Any other stage is the loop.
        return stage switch
        {
            0 => bliss with { Squash = 0.05f * Ease(t, 0, 0.5f), EarL = 35f * t, EarR = 35f * t, Marks = PetMarks.None, HeadTilt = 10f * t },
            2 => R with { Y = -0.12f * Hop(t, 1), ArmL = 150f * Hop(t, 1), ArmR = 150f * Hop(t, 1), Eyes = EyeMode.Happy, MouthShape = MouthMode.Grin, Blush = 1f, Phase = t },
            _ => Breathe(bliss with { ArmL = 10, ArmR = 10 }, t),
        };
    }

    /// <summary>Tickled with the feather: squeezed eyes, a big laugh, wriggling.</summary>
    public static PetGesture Tickling(float t, int stage)
    {
        // The arms take the same wave with opposite signs, so one is at 90 when the other is at
        // 30.
        var laugh = R with
        {
            Eyes = EyeMode.Squint, MouthShape = MouthMode.Laugh, Mouth = 0.5f + 0.5f * Hop(t, 6), Blush = 1.1f, Marks = PetMarks.Giggle,
            X = 0.025f * Wave(t, 6), Tilt = 10f * Wave(t, 3), ArmL = 60f + 30f * Wave(t, 6), ArmR = 60f - 30f * Wave(t, 6),
            ElbowL = 30, ElbowR = 30, Tail = 40f * Wave(t, 6), Squash = 0.04f * Hop(t, 6), Phase = t,
        };
        // Stage 0 clears the wriggle in Tilt and X and brings the arms from 18 to 78; stage 2
        // drops the laugh and starts again from rest.
        return stage switch
        {
            0 => laugh with { Eyes = EyeMode.Wide, MouthShape = MouthMode.Grin, Mouth = t, Tilt = 0, X = 0, ArmL = 18f + 60f * t, ArmR = 18f + 60f * t, Marks = PetMarks.Exclaim },
            2 => Breathe(R with { Eyes = EyeMode.Happy, MouthShape = MouthMode.Grin, Mouth = 0.3f, Blush = 0.9f, ArmR = 140f, ElbowR = 60f, Marks = PetMarks.Sweat }, t, 3, 0.04f),
            _ => laugh,
        };
    }
}
