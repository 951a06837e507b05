using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>
/// The proportions of one pet body in its own units: height about 1, feet on y = 0, up is negative y.
/// The face frame is a point and a scale: face features, ears and head items are drawn in that frame.
/// </summary>
public sealed record PetBuild
{
    public required Vector2 TorsoCenter { get; init; }
    public required Vector2 TorsoRadii { get; init; }

    /// <summary>A separate head, or none when the head is the body (the small pet).</summary>
    public Vector2? HeadCenter { get; init; }
    public Vector2 HeadRadii { get; init; }
    public required Vector2 FaceCenter { get; init; }
    public required float FaceScale { get; init; }
    public required Vector2 Shoulder { get; init; }
    public required float UpperArm { get; init; }
    public required float Forearm { get; init; }
    public required float Limb { get; init; }
    public required float Hip { get; init; }
    public required float HipY { get; init; }
    public required float FootSpread { get; init; }
    public required Vector2 BellyCenter { get; init; }
    public required Vector2 BellyRadii { get; init; }

    /// <summary>The garment's outline on the body (shirts, dresses and costumes follow it).</summary>
    public required Vector2 ClothCenter { get; init; }
    public required Vector2 ClothRadii { get; init; }

    /// <summary>Eye spacing and size in face units: the grown-up's eyes sit closer and a little narrower.</summary>
    public required float EyeSpacing { get; init; }
    public required Vector2 EyeSize { get; init; }

    /// <summary>Height of the whole drawing as a share of the box it is drawn in.</summary>
    public required float Height { get; init; }

    public static PetBuild For(PetModel model) => model == PetModel.GrownUp ? GrownUp : Small;

    /// <summary>How many of the box's units one body unit is: the body fills its share of the box's height unless the box is too narrow.</summary>
    public float UnitIn(Rect box) => MathF.Min(box.height * Height, box.width * 0.62f);

    /// <summary>The head's touch zone in body units: the head, or on the small pet the top of the body around the face and ears.</summary>
    public Rect HeadZone => HeadCenter is { } head
        ? Rect.FromCenter(head, HeadRadii * 2f)
        : Rect.FromCenter(FaceCenter - new Vector2(0, 0.1f), new Vector2(0.68f, 0.42f));

    /// <summary>The tummy's touch zone in body units.</summary>
    public Rect BellyZone => Rect.FromCenter(BellyCenter, BellyRadii * 2f + new Vector2(0.06f, 0f));

    /// <summary>A foot's touch zone in body units (side -1 the left foot, on the viewer's left).</summary>
    public Rect FootZone(int side) => Rect.FromCenter(new Vector2(side * (FootSpread + 0.01f), -0.02f), new Vector2(0.2f, 0.1f));

    public static PetBuild Small { get; } = new()
    {
        TorsoCenter = new(0, -0.4f), TorsoRadii = new(0.37f, 0.38f),
        FaceCenter = new(0, -0.5f), FaceScale = 0.3f,
        Shoulder = new(0.31f, -0.34f), UpperArm = 0.11f, Forearm = 0.1f, Limb = 0.085f,
        Hip = 0.15f, HipY = -0.12f, FootSpread = 0.16f,
        BellyCenter = new(0, -0.22f), BellyRadii = new(0.22f, 0.16f),
        ClothCenter = new(0, -0.21f), ClothRadii = new(0.345f, 0.2f),
        EyeSpacing = 0.48f, EyeSize = new(0.27f, 0.33f), Height = 0.74f,
    };

    public static PetBuild GrownUp { get; } = new()
    {
        TorsoCenter = new(0, -0.43f), TorsoRadii = new(0.25f, 0.26f),
        HeadCenter = new(0, -0.81f), HeadRadii = new(0.3f, 0.26f),
        FaceCenter = new(0, -0.83f), FaceScale = 0.26f,
        Shoulder = new(0.2f, -0.57f), UpperArm = 0.16f, Forearm = 0.15f, Limb = 0.09f,
        Hip = 0.11f, HipY = -0.25f, FootSpread = 0.13f,
        BellyCenter = new(0, -0.39f), BellyRadii = new(0.16f, 0.17f),
        ClothCenter = new(0, -0.43f), ClothRadii = new(0.265f, 0.27f),
        EyeSpacing = 0.44f, EyeSize = new(0.23f, 0.28f), Height = 0.66f,
    };
}
