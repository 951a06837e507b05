using Engine;
using Engine.Audio;

namespace Game.Audio.Voice;

/// <summary>
/// The pet's voice lines by situation, synthesised once per run when the house first needs them and then shared.
/// Each list is indexed the way the pet's animation clips ask for its lines; every list has at least three, so a
/// clip can vary what it says.
/// </summary>
public sealed class VoiceBank
{
    public VoiceBank()
    {
        Sounds = HappyLines.Sounds();
        Birthday = HappyLines.Birthday();
        Cloth = HappyLines.Cloth();
        Box = HappyLines.Box();
        Bored = NeedLines.Bored();
        Hungry = NeedLines.Hungry();
        Sleep = NeedLines.Sleep();
        Toilet = NeedLines.Toilet();
        Dirty = NeedLines.Dirty();
        Eat = CareLines.Eat();
        Potion = CareLines.Potion();
        Punch = CareLines.Punch();
        Bathroom = CareLines.Bathroom();
        // A moment of silence: playing it cuts off whatever line the pet was saying.
        Empty = new SynthBuffer(0.05f).ToClip("voice-empty", VoiceLevel.Peak);
    }

    /// <summary>The bank of the running World, made on first use.</summary>
    public static VoiceBank Current => World.Current.Shared<VoiceBank>();

    /// <summary>0 content, 1 hello, 2 trill, 3 stroked, 4 tickled, 5 squeal at the first tickle, 6 out of breath after it, 7 after a cuddle.</summary>
    public AudioClip[] Sounds { get; }

    /// <summary>0 splash, 1 soap, 2 head in the water, 3 cold water, 4 thawing.</summary>
    public AudioClip[] Bathroom { get; }

    /// <summary>Cheers.</summary>
    public AudioClip[] Birthday { get; }

    /// <summary>Sad whimpers and sighs.</summary>
    public AudioClip[] Bored { get; }

    /// <summary>0 and 1 curious, 2 to 4 surprised.</summary>
    public AudioClip[] Box { get; }

    /// <summary>Showing off an outfit.</summary>
    public AudioClip[] Cloth { get; }

    /// <summary>Disgust at being dirty.</summary>
    public AudioClip[] Dirty { get; }

    /// <summary>Four ways to enjoy a food.</summary>
    public AudioClip[] Eat { get; }

    /// <summary>Hunger hums and rumbles.</summary>
    public AudioClip[] Hungry { get; }

    /// <summary>Fizzy drinks.</summary>
    public AudioClip[] Potion { get; }

    /// <summary>0 to 2 yelps, 3 woken grumpily, 4 a sore foot, 5 a poked tummy, 6 knocked over, 7 getting up.</summary>
    public AudioClip[] Punch { get; }

    /// <summary>0 yawn, 1 snore, 2 waking.</summary>
    public AudioClip[] Sleep { get; }

    /// <summary>0 needing to go, 1 relief, 2 phew.</summary>
    public AudioClip[] Toilet { get; }

    /// <summary>Silence, for cutting a line short.</summary>
    public AudioClip Empty { get; }

    /// <summary>Every list by its name, for checking them all alike.</summary>
    public IReadOnlyDictionary<string, AudioClip[]> Lists => new Dictionary<string, AudioClip[]>
    {
        [nameof(Sounds)] = Sounds, [nameof(Bathroom)] = Bathroom, [nameof(Birthday)] = Birthday, [nameof(Bored)] = Bored,
        [nameof(Box)] = Box, [nameof(Cloth)] = Cloth, [nameof(Dirty)] = Dirty, [nameof(Eat)] = Eat,
        [nameof(Hungry)] = Hungry, [nameof(Potion)] = Potion, [nameof(Punch)] = Punch, [nameof(Sleep)] = Sleep,
        [nameof(Toilet)] = Toilet,
    };
}
