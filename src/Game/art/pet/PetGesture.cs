namespace Game.Art.Pet;

/// <summary>
/// One moment of an animation as numbers the painter reads: where the body is, how it squashes and leans, the
/// angles of ears, tail and limbs, and the face and marks to show. Arm angles are degrees from hanging straight
/// down, growing outwards and up; the elbow adds to that (positive bends the hand up and over, negative in front).
/// Two gestures blend number by number; the face and marks come from the stronger one.
/// </summary>
public readonly record struct PetGesture
{
    public float X { get; init; }
    public float Y { get; init; }
    public float Squash { get; init; }
    public float Tilt { get; init; }
    public float HeadTilt { get; init; }
    public float EarL { get; init; }
    public float EarR { get; init; }
    public float Tail { get; init; }
    public float ArmL { get; init; }
    public float ArmR { get; init; }
    public float ElbowL { get; init; }
    public float ElbowR { get; init; }
    public float FootL { get; init; }
    public float FootR { get; init; }
    public float LiftL { get; init; }
    public float LiftR { get; init; }
    public float LookX { get; init; }
    public float LookY { get; init; }
    public float Blush { get; init; }
    public float Mouth { get; init; }
    public EyeMode Eyes { get; init; }
    public MouthMode MouthShape { get; init; }
    public BrowMode Brows { get; init; }
    public PetMarks Marks { get; init; }

    /// <summary>Time of the state, 0..1, for the marks' own motion.</summary>
    public float Phase { get; init; }

    /// <summary>Standing, content, arms relaxed at the sides.</summary>
    public static PetGesture Rest { get; } = new()
    {
        ArmL = 22, ArmR = 22, Blush = 0.6f, Mouth = 0.3f, MouthShape = MouthMode.Smile,
    };

    public static PetGesture Lerp(PetGesture a, PetGesture b, float w)
    {
        float L(float x, float y) => x + (y - x) * w;
        var face = w < 0.5f ? a : b;
        return face with
        {
            X = L(a.X, b.X), Y = L(a.Y, b.Y), Squash = L(a.Squash, b.Squash), Tilt = L(a.Tilt, b.Tilt),
            HeadTilt = L(a.HeadTilt, b.HeadTilt), EarL = L(a.EarL, b.EarL), EarR = L(a.EarR, b.EarR), Tail = L(a.Tail, b.Tail),
            ArmL = L(a.ArmL, b.ArmL), ArmR = L(a.ArmR, b.ArmR), ElbowL = L(a.ElbowL, b.ElbowL), ElbowR = L(a.ElbowR, b.ElbowR),
            FootL = L(a.FootL, b.FootL), FootR = L(a.FootR, b.FootR), LiftL = L(a.LiftL, b.LiftL), LiftR = L(a.LiftR, b.LiftR),
            LookX = L(a.LookX, b.LookX), LookY = L(a.LookY, b.LookY), Blush = L(a.Blush, b.Blush), Mouth = L(a.Mouth, b.Mouth),
        };
    }
}
