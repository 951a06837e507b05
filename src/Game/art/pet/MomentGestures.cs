using static Game.Art.Pet.Moves;

namespace Game.Art.Pet;

/// <summary>The other base-layer moments: entrances, gift boxes, going to sleep and waking, listening and speaking, the end of a meal, the potion and the birthday.</summary>
public static class MomentGestures
{
    private static PetGesture R => PetGesture.Rest;

    /// <summary>Between idles: a small thoughtful look up.</summary>
    public static PetGesture Choosing(float t) => Breathe(R with { LookY = -0.7f, LookX = 0.4f, HeadTilt = 7f, MouthShape = MouthMode.Flat, ArmL = 12, ArmR = 12 }, t);

    /// <summary>The neutral pose that overlays return to.</summary>
    public static PetGesture Neutral(float t) => Breathe(R with { ArmL = 8, ArmR = 8, Blush = 0.4f }, t, 1f, 0.012f);

    /// <summary>Sliding in from a side (-1 from the left), skidding to a stop; the plain entrance walks in.</summary>
    public static PetGesture Slide(float t, int from, bool plain)
    {
        var arrive = Ease(t, 0f, 0.6f);
        var skid = Hold(t, 0.45f, 0.55f, 0.7f, 0.95f);
        if (plain)
        {
            var step = Wave(t * 0.6f, 5) * (1f - arrive);
            return R with
            {
                X = from * 1.1f * (1f - arrive), Y = -0.03f * MathF.Abs(step), LiftL = 0.05f * MathF.Max(0, step), LiftR = 0.05f * MathF.Max(0, -step),
                ArmL = 18f + 25f * step, ArmR = 18f - 25f * step, LookX = -from * 0.6f * (1f - arrive), Phase = t,
            };
        }
        return R with
        {
            X = from * 1.3f * (1f - arrive), Tilt = from * 18f * skid - from * 8f * (1f - arrive), Squash = 0.08f * skid,
            ArmL = 90f * (1f - arrive) + 18f, ArmR = 90f * (1f - arrive) + 18f, Tail = from * 40f * (1f - arrive),
            FootL = from * -0.06f * skid, FootR = from * -0.06f * skid, Eyes = arrive < 0.95f ? EyeMode.Wide : EyeMode.Happy,
            MouthShape = MouthMode.Grin, Mouth = 0.6f, Marks = skid > 0.1f ? PetMarks.Dust : PetMarks.None, Phase = t, Blush = 0.8f,
        };
    }

    /// <summary>Peeking out of a gift box (variant 1) or shaking a wrapped present by its ear (variant 2).</summary>
    public static PetGesture Box(float t, int variant) => variant == 1
        ? R with
        {
            Y = 0.26f - 0.2f * Hold(t, 0.1f, 0.3f, 0.75f, 0.95f), Marks = PetMarks.GiftBox, LookX = Wave(t, 2), ArmL = 150, ElbowL = 20, ArmR = 150, ElbowR = 20,
            Eyes = EyeMode.Wide, MouthShape = MouthMode.Cat, Phase = t,
        }
        : Breathe(R with
        {
            ArmL = 60f, ElbowL = 40f, ArmR = 135f + 8f * Wave(t, 8), ElbowR = -30f, X = 0.01f * Wave(t, 8), HeadTilt = 12f, LookX = 0.8f, LookY = -0.6f,
            Marks = PetMarks.GiftHeld, MouthShape = MouthMode.Oh, Mouth = 0.1f, Brows = BrowMode.Raised, EarL = -10,
        }, t);

    /// <summary>What came out of the box: surprise, joy, fright, puzzlement.</summary>
    public static PetGesture BoxReaction(float t, int variant)
    {
        var jump = Hop(Ease(t, 0.05f, 0.45f), 1);
        return variant switch
        {
            2 => R with { Y = -0.2f * Hop(t, 2), ArmL = 160, ArmR = 160, ElbowL = -15f * Wave(t, 6), Eyes = EyeMode.Happy, MouthShape = MouthMode.Laugh, Mouth = 0.6f, Marks = PetMarks.Hearts | PetMarks.Sparkles, Blush = 1f, Phase = t },
            3 => TouchGestures.Scared(t) with { Y = 0.03f, Squash = 0.08f, ArmL = 40, ElbowL = -100, ArmR = 40, ElbowR = -100, Marks = PetMarks.Sweat, Tail = 70, EarL = 60, EarR = 60 },
            4 => Breathe(R with { HeadTilt = 16f, ArmR = 150f, ElbowR = 70f + 15f * Wave(t, 4), LookY = -0.7f, LookX = 0.5f, MouthShape = MouthMode.Wavy, Marks = PetMarks.Question, Brows = BrowMode.Raised }, t),
            _ => R with { Y = -0.22f * jump, Squash = -0.06f * jump, ArmL = 110, ArmR = 110, ElbowL = 30, ElbowR = 30, Eyes = EyeMode.Wide, MouthShape = MouthMode.Oh, Mouth = 0.9f, Brows = BrowMode.Raised, Marks = PetMarks.Exclaim, EarL = -15, EarR = -15, Phase = t },
        };
    }

    /// <summary>A yawn and a stretch, then sinking down asleep.</summary>
    public static PetGesture SleepStart(float t)
    {
        var stretch = Hold(t, 0f, 0.25f, 0.4f, 0.55f);
        var sink = Ease(t, 0.5f, 0.95f);
        return Sleeping(t) with
        {
            Squash = 0.12f * sink - 0.08f * stretch, ArmL = Lerp(18 + 150 * stretch, 25, sink), ArmR = Lerp(18 + 150 * stretch, 25, sink),
            ElbowL = -60f * sink, ElbowR = -60f * sink, Eyes = t < 0.5f ? EyeMode.Sleepy : EyeMode.Closed, MouthShape = stretch > 0.2f ? MouthMode.Oh : MouthMode.Flat,
            Mouth = stretch, HeadTilt = 14f * sink, EarL = 60f * sink, EarR = 60f * sink, Marks = PetMarks.None, Phase = t,
        };
    }

    /// <summary>Curled up asleep: low, eyes closed, slow breaths, a bubble at the nose.</summary>
    public static PetGesture Sleeping(float t) => Breathe(R with
    {
        Squash = 0.12f, Eyes = EyeMode.Closed, MouthShape = MouthMode.Flat, HeadTilt = 14f, EarL = 60, EarR = 60, Tail = 60,
        ArmL = 25, ElbowL = -60, ArmR = 25, ElbowR = -60, FootL = 0.05f, FootR = -0.05f, Marks = PetMarks.Bubble, Blush = 0.5f,
    }, t, 1f, 0.035f);

    public static PetGesture WakeUp(float t)
    {
        var rise = Ease(t, 0.1f, 0.5f);
        var stretch = Hold(t, 0.35f, 0.55f, 0.75f, 0.95f);
        return R with
        {
            Y = -0.06f * stretch, Squash = 0.12f * (1f - rise) - 0.08f * stretch, HeadTilt = 14f * (1f - rise),
            ArmL = Lerp(25, 18, rise) + 150f * stretch, ArmR = Lerp(25, 18, rise) + 150f * stretch, EarL = 60f * (1f - rise), EarR = 60f * (1f - rise),
            Eyes = t < 0.3f ? EyeMode.Closed : t < 0.8f ? EyeMode.Sleepy : EyeMode.Open, MouthShape = stretch > 0.2f ? MouthMode.Oh : MouthMode.Smile,
            Mouth = stretch, Phase = t,
        };
    }

    /// <summary>Hand to the ear, eyes up, one ear pricked (the start raises the hand).</summary>
    public static PetGesture Listen(float t, bool start)
    {
        var hand = start ? Ease(t, 0, 0.8f) : 1f;
        return Breathe(R with
        {
            ArmR = Lerp(18, 125, hand), ElbowR = 65f * hand, EarR = -25f * hand, HeadTilt = 10f * hand + (start ? 0 : 3f * Wave(t, 2)),
            LookX = 0.5f, LookY = -0.8f, Eyes = EyeMode.Open, MouthShape = MouthMode.Oh, Mouth = 0.05f, Brows = BrowMode.Raised, Blush = 0.7f,
        }, t);
    }

    /// <summary>Repeating what it heard: mouth by the voice, hands talking along.</summary>
    public static PetGesture Speak(float t, bool start) => Breathe(R with
    {
        MouthShape = MouthMode.Talk, Y = -0.015f * Hop(t, 4), ArmL = 50f + (start ? 0 : 20f * Wave(t, 2)), ElbowL = 40f,
        ArmR = 60f + (start ? 0 : 25f * Wave(t, 3, 0.3f)), ElbowR = 50f, HeadTilt = 5f * Wave(t, 2), EarL = 10f * Hop(t, 4), Blush = 0.8f,
        Eyes = start ? EyeMode.Wide : EyeMode.Open,
    }, t);

    /// <summary>After a meal: chewing, licking and patting, a happy hop, a full-tummy lean back.</summary>
    public static PetGesture EatEnd(float t, int variant) => variant switch
    {
        2 => Breathe(R with { MouthShape = MouthMode.Tongue, Eyes = EyeMode.Happy, ArmL = 25, ElbowL = -80f + 15f * Wave(t, 4), LookY = -0.5f, Blush = 1f }, t),
        3 => R with { Y = -0.18f * Hop(t, 2), Squash = 0.06f * (1f - 2f * Hop(t, 2)), ArmL = 150, ArmR = 150, Eyes = EyeMode.Happy, MouthShape = MouthMode.Grin, Marks = PetMarks.Hearts, Blush = 1f, Phase = t },
        4 => Breathe(R with { Squash = 0.05f, Tilt = -6f, ArmL = 30, ElbowL = -90, ArmR = 30, ElbowR = -90, Eyes = EyeMode.Closed, MouthShape = MouthMode.Cat, Blush = 1f, HeadTilt = -10f, EarL = 20, EarR = 20 }, t, 1f, 0.04f),
        _ => Breathe(R with { MouthShape = MouthMode.Chew, Eyes = EyeMode.Happy, Blush = 0.9f, Y = -0.01f * Hop(t, 4), ArmL = 30, ArmR = 30 }, t),
    };

    /// <summary>The potion works: a glow of sparkles, floating up, wide shining eyes.</summary>
    public static PetGesture Potion(float t) => R with
    {
        Y = -0.12f * Hold(t, 0.1f, 0.4f, 0.7f, 0.95f), Tilt = 360f * Ease(t, 0.3f, 0.7f), ArmL = 120, ArmR = 120, ElbowL = 20, ElbowR = 20,
        Eyes = t < 0.3f ? EyeMode.Wide : EyeMode.Happy, MouthShape = MouthMode.Oh, Mouth = 0.4f, Marks = PetMarks.Sparkles, Blush = 1f, Phase = t,
        EarL = -20, EarR = -20,
    };

    /// <summary>A party hat, confetti, and cheering hops.</summary>
    public static PetGesture Birthday(float t) => R with
    {
        Y = -0.12f * Hop(t, 3), Squash = 0.05f * (1f - 2f * Hop(t, 3)), ArmL = 150f + 15f * Wave(t, 6), ArmR = 150f - 15f * Wave(t, 6),
        Eyes = EyeMode.Happy, MouthShape = MouthMode.Laugh, Mouth = 0.6f, Blush = 1f, Marks = PetMarks.PartyHat | PetMarks.Confetti, Phase = t,
        Tail = 30f * Wave(t, 3),
    };
}
