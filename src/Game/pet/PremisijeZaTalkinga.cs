using Engine;
using Game.Host;
using Game.Home;
using Game.State;

namespace Game.Pet;

/// <summary>
/// The microphone permission, held by the host, and the stored switch "MicOnOff" (0 = the pet listens). It sits on the
/// "Ads" object, where the host's answers arrive.
/// </summary>
/// <remarks>
/// The host answers "HasAudioRecordingPremission" with a callback of the same name ("True" or "False"), and
/// "RequestAudioRecordingPremission" with "GivePremissionToRecordAudioFromAS". Until the first answer arrives the
/// permission counts as not held, so the microphone stays closed. The request made on the very first start is
/// skipped while the tutorial runs and is not made again; the host may still ask the player on its own.
/// </remarks>
public sealed class PremisijeZaTalkinga : Component
{
    [Required] private readonly ScenexManager listening = null!;

    public const string HasPermissionCall = "HasAudioRecordingPremission";
    public const string RequestPermissionCall = "RequestAudioRecordingPremission";

    /// <summary>Seconds after the first start before the permission is asked for.</summary>
    public const float FirstRequestDelay = 3f;

    private sealed class ClassState
    {
        public PremisijeZaTalkinga? instance;
        public bool hasRecPremission;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static PremisijeZaTalkinga? instance => InstanceSlot.Live(State.instance);

    /// <summary>The player allowed the game to listen (as far as the host has answered).</summary>
    public static ref bool hasRecPremission => ref State.hasRecPremission;

    protected override void Awake()
    {
        InstanceSlot.Claim(ref State.instance, this);
        hasRecPremission = false;
        if (world.Host.IsPresent)
        {
            GetComponent<Ads>()?.AskHasAudioRecordingPremission();
        }
        else
        {
            world.Store.SetInt(PrefKeys.MicOnOff, 1);
            world.Store.Flush();
        }
        if (!world.Store.HasKey(PrefKeys.AskedForPermission))
        {
            world.Store.SetInt(PrefKeys.AskedForPermission, 1);
            world.Store.Flush();
            Invoke(AskForRecordingPremission, FirstRequestDelay);
        }
    }

    /// <summary>The host's answer to whether the permission is held.</summary>
    public void HasAudioRecordingPremission(string answer)
    {
        hasRecPremission = IsTrue(answer);
        var off = !hasRecPremission || world.Store.GetInt(PrefKeys.MicOnOff) != 0;
        world.Store.SetInt(PrefKeys.MicOnOff, off ? 1 : 0);
        world.Store.Flush();
    }

    /// <summary>Asks the host for the permission, unless it is held, there is no host, or the tutorial runs.</summary>
    public void AskForRecordingPremission()
    {
        if (hasRecPremission || !world.Host.IsPresent || ArrangManager.ISTUTORIAL)
        {
            return;
        }
        try
        {
            GetComponent<Ads>()?.RequestAudioRecordingPremission();
        }
        catch (Exception e)
        {
            // A host that cannot ask leaves the pet deaf rather than the game broken.
            world.Log.Info($"permission request failed: {e.Message}");
            hasRecPremission = false;
        }
    }

    /// <summary>The host's answer to the request: "True" or "False", in any letter case.</summary>
    public void GivePremissionToRecordAudioFromAS(string itsBool)
    {
        if (IsTrue(itsBool))
        {
            hasRecPremission = true;
            EnableRecorder();
            return;
        }
        hasRecPremission = false;
        world.Store.SetInt(PrefKeys.MicOnOff, 1);
        world.Store.Flush();
    }

    /// <summary>With the permission, flips the stored switch; without it, asks for the permission.</summary>
    public void EnableRecorder()
    {
        if (!hasRecPremission)
        {
            AskForRecordingPremission();
            return;
        }
        var now = world.Store.GetInt(PrefKeys.MicOnOff);
        world.Store.SetInt(PrefKeys.MicOnOff, now == 1 ? 0 : 1);
        world.Store.Flush();
    }

    /// <summary>
    /// The settings' microphone switch: 0 lets the pet listen, 1 stops it. Switching on without the permission asks
    /// for it instead, and the answer switches it on.
    /// </summary>
    public void SwitchMicrophone(int micOnOff)
    {
        if (micOnOff == 0 && !hasRecPremission)
        {
            world.Store.SetInt(PrefKeys.MicOnOff, 1);
            world.Store.Flush();
            GetComponent<ListenQuestion>()?.AskedByPlayer();
            AskForRecordingPremission();
            return;
        }
        world.Store.SetInt(PrefKeys.MicOnOff, micOnOff == 0 ? 0 : 1);
        world.Store.Flush();
        if (micOnOff != 0)
        {
            CharacterControllSound.isRecord = false;
            listening.ClickButtonStop();
        }
    }

    private static bool IsTrue(string text) => bool.TryParse(text.Trim(), out var yes) && yes;
}
