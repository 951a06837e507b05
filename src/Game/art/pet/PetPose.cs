using System.Numerics;
using Game.State;

namespace Game.Art.Pet;

/// <summary>
/// Everything needed to draw the pet for one frame: its body, what it is doing (the animation states and their
/// normalised times), its face, its condition and what it wears. Item indices are 0 for "none".
/// </summary>
public sealed record PetPose
{
    public PetModel Model { get; init; }

    /// <summary>The pet has reached its "bigger" growth stage.</summary>
    public bool Bigger { get; init; }

    /// <summary>Base-layer state name and its time, 0..1 within the current loop.</summary>
    public string State { get; init; } = PetStateNames.NormalIddle;

    public float Time { get; init; }

    /// <summary>The state being cross-faded to, if any, its time and its weight 0..1.</summary>
    public string? NextState { get; init; }

    public float NextTime { get; init; }

    public float Blend { get; init; }

    /// <summary>The clothes-room, toilet or bathroom pose, when one of those layers is active; it wins over the base.</summary>
    public string? OverlayState { get; init; }

    public float OverlayTime { get; init; }

    /// <summary>How far the mouth is open while speaking, 0..1, following the voice's loudness.</summary>
    public float MouthOpen { get; init; }

    /// <summary>How far the pet opens wide for a food held out to it, 0..1.</summary>
    public float Feeding { get; init; }

    /// <summary>How far the pet turns away from a food it will not have, 0..1.</summary>
    public float Refusing { get; init; }

    /// <summary>Where the eyes look, -1..1 on each axis (y down).</summary>
    public Vector2 Look { get; init; }

    /// <summary>Where the head turns, -1..1 on each axis (y down): it tips that way and the face shifts towards it.</summary>
    public Vector2 HeadTurn { get; init; }

    /// <summary>0 eyes open, 1 eyes shut.</summary>
    public float Blink { get; init; }

    public bool Dirty { get; init; }

    public bool Frozen { get; init; }

    /// <summary>Soap foam on the body, 0..1.</summary>
    public float Foam { get; init; }

    public int Eyes { get; init; }

    /// <summary>The fur's colours and markings (<see cref="PetFur"/>); 0 is the pet's own honey fur.</summary>
    public int Fur { get; init; }

    public int FaceMakeup { get; init; }

    public int Clothes { get; init; }

    public int Hat { get; init; }

    public int Glasses { get; init; }

    /// <summary>A whole-body costume; when worn, hat and clothes are not drawn.</summary>
    public int Special { get; init; }

    // The tints the player picks with the hue slider, each a hue shift in degrees (0 leaves the item's own
    // colours). Only the hue-capable items of a catalogue (its HueItems) take their tint; the others ignore it.

    public float EyesHue { get; init; }

    public float FurHue { get; init; }

    public float FaceMakeupHue { get; init; }

    public float ClothesHue { get; init; }

    public float HatHue { get; init; }

    public float GlassesHue { get; init; }

    public float SpecialHue { get; init; }
}
