using Engine;

namespace Game.Pet;

/// <summary>The pet's head touch zone: punches and strokes on the head, and whether the pet lies fallen over.</summary>
public sealed class HeadTouch : Component
{
    private sealed class ClassState
    {
        public bool isFalled;
    }

    /// <summary>The pet fell over and has not got up yet: its touch zones wait.</summary>
    public static bool isFalled
    {
        get => World.Current.Shared<ClassState>().isFalled;
        set => World.Current.Shared<ClassState>().isFalled = value;
    }
}
