namespace Game.Art.Pet;

/// <summary>The little signs drawn around the pet that make a pose readable: tears, stars, hearts and so on.</summary>
[Flags]
public enum PetMarks
{
    None = 0,
    Tear = 1 << 0,
    Sweat = 1 << 1,
    Stars = 1 << 2,
    Sparkles = 1 << 3,
    Hearts = 1 << 4,
    Rumble = 1 << 5,
    Exclaim = 1 << 7,
    Question = 1 << 8,
    Dust = 1 << 9,
    Steam = 1 << 10,
    Drops = 1 << 11,
    Confetti = 1 << 12,
    PartyHat = 1 << 13,
    GiftBox = 1 << 14,
    GiftHeld = 1 << 15,
    IceBlock = 1 << 16,
    Giggle = 1 << 17,
    Bubble = 1 << 18,
    Shards = 1 << 19,
    Flushed = 1 << 20,
    Chill = 1 << 21,
    /// <summary>Mud and flies, as when the pet is dirty.</summary>
    Dirt = 1 << 22,

    /// <summary>Sitting on something (the toilet seat): no shadow on the floor, feet nearer the viewer.</summary>
    Seated = 1 << 23,
}
