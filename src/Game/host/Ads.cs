using Engine;

namespace Game.Host;

/// <summary>
/// The bridge to the host application, on the object named "Ads" that the host's answers are sent to.
/// Outgoing calls are skipped when the game runs without a host.
/// </summary>
public sealed class Ads : Component
{
    public const string ObjectName = "Ads";

    private sealed class ClassState
    {
        public Ads? instance;
        public bool IHaveWW;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static Ads? instance => InstanceSlot.Live(State.instance);

    /// <summary>A rewarded video is ready to be shown.</summary>
    public static bool IHaveWW
    {
        get => State.IHaveWW;
        set => State.IHaveWW = value;
    }

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    /// <summary>Asks the host for the interstitial shown when the player continues from the splash screen.</summary>
    public void ShowStartInterstital() => CallHost("ShowStartInterstital");

    /// <summary>Asks the host for an interstitial between two parts of play.</summary>
    public void ShowInterstitial() => CallHost("ShowInterstitial");

    private void CallHost(string method, params string[] args)
    {
        if (world.Host.IsPresent)
        {
            world.Host.Call(method, args);
        }
    }
}
