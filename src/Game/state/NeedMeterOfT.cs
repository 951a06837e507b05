using Engine;

namespace Game.State;

/// <summary>
/// The class-wide half of a needs meter: its live instance slot and its value, one pair per meter class, kept
/// across loads of the home scene.
/// </summary>
public abstract class NeedMeter<TSelf> : NeedMeter where TSelf : NeedMeter<TSelf>
{
    private sealed class ClassState
    {
        public TSelf? instance;
        public float value;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>The live meter of this kind, or null.</summary>
    public static TSelf? instance => InstanceSlot.Live(State.instance);

    /// <summary>The meter's percentage, 0..100, read directly by the rest of the game (20 and below is urgent).</summary>
    public static ref float value => ref State.value;

    public sealed override float Value
    {
        get => State.value;
        set => State.value = value;
    }

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, (TSelf)this);
}
