/*
 * Builds the pose for one instant of an idle loop, from the normalised time t and a variant
 * number. Each method lays changes over PetGesture.Rest, picks the variant's version and returns
 * it through Breathe, which adds the breathing to Squash and stores t in Phase. A variant without
 * an arm of its own gets the method's default pose. Nothing is remembered between calls, so the
 * same t and variant give the same pose.
 */
using static Game.Art.Pet.Moves;

namespace Game.Art.Pet;

/// <summary>The looping idles, chosen from the pet's needs: content, sad, hungry, needing the toilet, sleepy, dirty.</summary>
public static class IdleGestures
{
    private static PetGesture R => PetGesture.Rest;

    /// <summary>
    /// In variant 2 the half-cycle shift makes the ears take turns: one is at 25 while the other is
    /// at 0. In variant 4 Squash runs against the hop, from 0.07 on the ground to -0.07 at the top,
    /// before Breathe adds its own 0.018 either way.
    /// </summary>
    public static PetGesture Normal(float t, int variant) => Breathe(variant switch
    {
        1 => R with { LookX = 0.9f * Wave(t, 1), HeadTilt = 8f * Wave(t, 1), Tail = 10f * Wave(t, 2), MouthShape = MouthMode.Cat },
        2 => R with { EarL = 25f * Hop(t, 4), EarR = 25f * Hop(t, 4, 0.5f), Eyes = EyeMode.Happy, MouthShape = MouthMode.Cat, Blush = 0.8f },
        3 => R with { Tail = 40f * Wave(t, 2), X = 0.02f * Wave(t, 2), Tilt = 4f * Wave(t, 2), LookX = 0.6f, ArmL = 30, ArmR = 10 },
        4 => R with
        {
            Y = -0.1f * Hop(t, 3), Squash = 0.07f * (1f - 2f * Hop(t, 3)), LiftL = 0.02f * Hop(t, 3), LiftR = 0.02f * Hop(t, 3),
            ArmL = 40f + 30f * Hop(t, 3), ArmR = 40f + 30f * Hop(t, 3), MouthShape = MouthMode.Grin, Eyes = EyeMode.Happy,
        },
        5 => R with { ArmR = 150f, ElbowR = 20f * Wave(t, 3), Tilt = -3f, MouthShape = MouthMode.Grin, Mouth = 0.2f, EarR = -10f },
        _ => R with { Tail = 15f * Wave(t, 1), HeadTilt = 3f * Wave(t, 1) },
    }, t);

    public static PetGesture Sad(float t, int variant)
    {
        // The shared base for the variants below. A with expression replaces values rather than
        // adding to them, so variant 2's LookY of 0.8 stands instead of 0.5, while fields it
        // leaves out, such as the ears, carry over.
        var down = R with
        {
            EarL = 70, EarR = 70, Tail = 55, ArmL = 5, ArmR = 5, Y = 0.02f, Squash = 0.04f, Blush = 0.2f,
            Eyes = EyeMode.Sad, MouthShape = MouthMode.Frown, Brows = BrowMode.Worried, LookY = 0.5f,
        };
        // The deeper breath of 0.03 swings around the base Squash of 0.04, so it stays between
        // 0.01 and 0.07 and the pet never stretches above its rest height.
        return Breathe(variant switch
        {
            1 => down with { Marks = PetMarks.Tear, HeadTilt = -6f },
            2 => down with { LookX = -0.6f, LookY = 0.8f, LiftR = 0.04f * Hop(t, 2), FootR = 0.05f * Wave(t, 2), HeadTilt = -10f },
            3 => down with
            {
                ArmR = 150, ElbowR = 55, Eyes = EyeMode.Squint, Marks = PetMarks.Tear, MouthShape = MouthMode.Wavy,
                X = 0.008f * Wave(t, 6), HeadTilt = 6f,
            },
            _ => down,
        }, t, 1.5f, 0.03f);
    }

    /// <summary>
    /// Variant 2 moves the elbows in opposition around -85: when the left is at -65 the right is at
    /// -105. The Rumble mark only sets a flag here; MarkPainter draws the lines beside the belly.
    /// </summary>
    public static PetGesture Hungry(float t, int variant) => Breathe(variant switch
    {
        1 => R with { Eyes = EyeMode.Happy, LookY = -0.8f, MouthShape = MouthMode.Tongue, HeadTilt = 10f * Wave(t, 1), Blush = 0.9f, ArmL = 25, ArmR = 25 },
        2 => R with
        {
            ArmL = 25f, ElbowL = -85f + 20f * Wave(t, 2), ArmR = 25f, ElbowR = -85f - 20f * Wave(t, 2), Marks = PetMarks.Rumble,
            MouthShape = MouthMode.Wavy, Brows = BrowMode.Worried, LookY = 0.6f,
        },
        3 => R with
        {
            Y = -0.05f * Hop(t, 4), ArmR = 125f, ElbowR = 55f, MouthShape = MouthMode.Oh, Mouth = 0.8f, LookY = -0.4f,
            Brows = BrowMode.Raised, ArmL = 30,
        },
        _ => R with
        {
            LookY = 1f, HeadTilt = 6f, ArmL = 20f, ElbowL = -80f, ArmR = 20f, ElbowR = -80f, Marks = PetMarks.Rumble,
            MouthShape = MouthMode.Oh, Mouth = 0.2f, Brows = BrowMode.Worried, EarL = 25, EarR = 25,
        },
    }, t);

    public static PetGesture Toilet(float t, int variant)
    {
        // Base pose for the variants. Whatever one of them does not want, it has to reset itself,
        // as variant 2 does with the feet and elbows.
        var urgent = R with
        {
            FootL = 0.26f, FootR = -0.26f, ArmL = 8f, ElbowL = -60f, ArmR = 8f, ElbowR = -60f, Marks = PetMarks.Sweat,
            MouthShape = MouthMode.Wavy, Brows = BrowMode.Worried, Squash = -0.03f, EarL = 15, EarR = 15,
        };
        // Variant 2 splits one wave into two steps: its positive half lifts the left foot, its
        // negative half the right, so they are never up together. At t = 1/12 LiftL is 0.08 and
        // LiftR 0; at t = 1/4 it is the reverse. Three breaths per loop make it pant faster than
        // the other idles.
        return Breathe(variant switch
        {
            1 => urgent with { X = 0.04f * Wave(t, 4), Tilt = 8f * Wave(t, 4), Eyes = EyeMode.Squint, HeadTilt = -6f * Wave(t, 4) },
            2 => urgent with
            {
                FootL = 0, FootR = 0, LiftL = 0.08f * MathF.Max(0, Wave(t, 3)), LiftR = 0.08f * MathF.Max(0, -Wave(t, 3)),
                Tilt = 6f * Wave(t, 3), ArmL = 35f, ElbowL = 0, ArmR = 35f, ElbowR = 0, Eyes = EyeMode.Wide,
            },
            3 => urgent with { LookX = 1f, HeadTilt = 12f, ArmL = 15f, ElbowL = -95f, ArmR = 15f, ElbowR = -95f, MouthShape = MouthMode.Flat },
            _ => urgent,
        }, t, 3f);
    }

    public static PetGesture Sleepy(float t, int variant)
    {
        // The yawn grows from 0.2 to 0.35, stays full until 0.55 and is gone by 0.7.
        var yawn = Hold(t, 0.2f, 0.35f, 0.55f, 0.7f);
        // Eyes and mouth are chosen by thresholds on the yawn, so they switch while Mouth changes
        // smoothly. The eyes are shut from about t = 0.275 to 0.625, where the yawn is above half.
        var tired = R with
        {
            Eyes = yawn > 0.5f ? EyeMode.Closed : EyeMode.Sleepy, EarL = 45, EarR = 45, Tail = 40, Brows = BrowMode.Worried,
            MouthShape = yawn > 0.1f ? MouthMode.Oh : MouthMode.Flat, Mouth = yawn, Tilt = 4f * Wave(t, 1), ArmL = 8, ArmR = 8,
        };
        // In the default pose the right arm rides on the yawn, from 10 up to 160 and back, so hand
        // and mouth stay in time.
        return Breathe(variant == 1
            ? tired with { ArmL = 150f, ElbowL = 50f, HeadTilt = -14f * Ease(t, 0.3f, 0.6f), Eyes = EyeMode.Closed, MouthShape = MouthMode.Flat, Y = 0.02f }
            : tired with { ArmR = 10f + 150f * yawn, ElbowR = 70f * yawn }, t, 1f, 0.03f);
    }

    public static PetGesture Dirty(float t, int variant)
    {
        var yuck = R with
        {
            Marks = PetMarks.Dirt, Eyes = EyeMode.Squint, MouthShape = MouthMode.Wavy, Brows = BrowMode.Angry,
            EarL = 30, EarR = 30, Blush = 0.2f,
        };
        // Only variant 2 scrubs, with the elbow swinging between 45 and 95; other values hold an
        // arm out and replace the squint with open eyes.
        return Breathe(variant == 2
            ? yuck with { ArmR = 140f, ElbowR = 70f + 25f * Wave(t, 6), HeadTilt = 10f, Tilt = 4f, LookX = -0.5f }
            : yuck with { ArmL = 70f, ElbowL = -40f, HeadTilt = -12f, LookX = -1f, LookY = 0.4f, MouthShape = MouthMode.Tongue, Eyes = EyeMode.Open }, t);
    }
}
