using Engine;
using Game.State;
using Engine.Rendering;

namespace Game.Care;

/// <summary>
/// The glow hints of the house's props: the bath glows while the pet is dirty, the toilet while the pet needs it.
/// </summary>
public sealed class LightControl : Component, IDirtGlow
{
    /// <summary>The material property that switches a prop's glow (1 on, 0 off).</summary>
    public const string GlowProperty = "_CanEnabled";

    private sealed class ClassState
    {
        public LightControl? instance;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static LightControl? instance => InstanceSlot.Live(State.instance);

    /// <summary>The bath's material, set in the scene once the bathroom's props are built.</summary>
    public Material? TubeMaterial;

    /// <summary>The toilet bowl, whose material carries the toilet's glow.</summary>
    public GameObject? ToiletShell;

    /// <summary>The bath glows now.</summary>
    public bool TubeLit { get; private set; }

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    /// <summary>Switches the bath's glow on or off.</summary>
    public void EDLightTube(bool ed)
    {
        TubeLit = ed;
        TubeMaterial?.SetInt(GlowProperty, ed ? 1 : 0);
    }

    /// <summary>Switches the toilet's glow on or off.</summary>
    public void EDLightShell(bool ed) => ToiletShell?.GetComponent<Renderer>()?.material?.SetInt(GlowProperty, ed ? 1 : 0);
}
