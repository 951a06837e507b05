namespace Game.Pet;

/// <summary>The modes of <see cref="CharacterManager.EnableDisableColliders"/>: which of the pet's touch zones answer taps.</summary>
public static class ColliderModes
{
    /// <summary>Only the head: a sleeping pet can still be patted awake.</summary>
    public const string Head = "head";

    /// <summary>Only the stomach.</summary>
    public const string Stomach = "stomach";

    public const string All = "all";

    /// <summary>None: the pet ignores taps.</summary>
    public const string Disable = "disable";
}
