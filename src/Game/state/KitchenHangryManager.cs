using Engine;

namespace Game.State;

/// <summary>The hunger meter: high = fed. The live value is class-wide so the level rules and other scenes can read it.</summary>
public sealed class KitchenHangryManager : Component
{
    private sealed class ClassState
    {
        public float value;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>The live meter, a percentage 0..100.</summary>
    public static float value
    {
        get => State.value;
        set => State.value = value;
    }
}
