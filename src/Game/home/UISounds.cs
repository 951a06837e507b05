using Engine;

namespace Game.Home;

/// <summary>The home scene's UI and scene sounds, played by index.</summary>
public sealed class UISounds : Component
{
    private sealed class ClassState
    {
        public UISounds? instance;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static UISounds? instance => InstanceSlot.Live(State.instance);

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    /// <summary>Plays UI sound <paramref name="index"/>.</summary>
    public void ClickPlay(int index)
    {
    }

    /// <summary>Plays scene sound <paramref name="index"/>.</summary>
    public void PlaySceneSound(int index)
    {
    }
}
