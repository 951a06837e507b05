using System.Collections;
using Engine;
using Engine.Platform;
using Engine.Timing;
using Game.Home;
using Game.State;

namespace Game.Host;

/// <summary>
/// The bridge to the host application, on the object named "Ads" that the host's answers are sent to:
/// rewarded videos, interstitials, analytics, rating, sharing, saving pictures and the microphone permission.
/// Outgoing calls are skipped when the game runs without a host.
/// </summary>
/// <remarks>
/// From its creation on it asks every 10 s of real time whether a rewarded video is ready, so a paused game
/// (time scale 0, as on a game-over panel) still learns when its watch-video button may show.
/// </remarks>
public sealed class Ads : Component, IInterstitials
{
    public const string ObjectName = HostBridge.ReceiverName;

    /// <summary>Seconds of real time between two questions whether a rewarded video is ready.</summary>
    public const float VideoPollSeconds = 10f;

    private sealed class ClassState
    {
        public Ads? instance;
        public bool IHaveWW;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static Ads? instance => InstanceSlot.Live(State.instance);

    /// <summary>A rewarded video is ready: watch-video buttons show and act only while this is true.</summary>
    public static ref bool IHaveWW => ref State.IHaveWW;

    protected override void Awake()
    {
        InstanceSlot.Claim(ref State.instance, this);
        StartCoroutine(PollVideo());
    }

    private IEnumerator PollVideo()
    {
        while (true)
        {
            IHaveWW = false;
            CallHost("HaveWW", "");
            yield return new WaitForSecondsRealtime(VideoPollSeconds);
        }
    }

    /// <summary>Asks the host to play the rewarded video <paramref name="video"/>; nothing unless one is ready.</summary>
    public void ShowVideo(string video)
    {
        if (!IHaveWW)
        {
            return;
        }
        IHaveWW = false;
        CallHost("ShowVideo", video);
    }

    /// <summary>Asks the host for an interstitial (game starts, menus, some rooms).</summary>
    public void ShowInterstitial() => CallHost("ShowInterstitial");

    /// <summary>Asks the host for the interstitial shown when the player continues from the splash screen.</summary>
    public void ShowStartInterstital() => CallHost("ShowStartInterstital");

    /// <summary>The rating prompt was accepted: the host opens the store page.</summary>
    public void Rate() => CallHost("Rate", "");

    /// <summary>
    /// The settings' share button: the host shares the game. The invitation, in the player's language, goes with
    /// the call; a phone's share sheet composes its own and ignores it, a desktop copies it with the game's address.
    /// </summary>
    public void Share(string invitation) => CallHost("Share", invitation);

    /// <summary>Shares the last screenshot, named by the stored "filenamee".</summary>
    public void ShareMore() => CallHost("ShareMore", world.Store.GetString(PrefKeys.FileName, ""));

    /// <summary>
    /// Hands a screenshot to the host's gallery. The host takes text only, so the PNG travels as base64;
    /// a phone host decodes it into a bitmap.
    /// </summary>
    public void CreateDirectoryAndSaveFile(byte[] png, string fileName) =>
        CallHost("createDirectoryAndSaveFile", Convert.ToBase64String(png), fileName);

    /// <summary>Asks whether the host holds the microphone permission; the answer comes back as a callback of the same name.</summary>
    public void AskHasAudioRecordingPremission() => CallHost("HasAudioRecordingPremission");

    /// <summary>Asks the host for the microphone; the answer comes back to the permission manager.</summary>
    public void RequestAudioRecordingPremission() => CallHost("RequestAudioRecordingPremission");

    /// <summary>Host callback: a rewarded video is ready.</summary>
    public void SetVideoTrue() => IHaveWW = true;

    /// <summary>Host callback: <paramref name="video"/> was watched to the end; its reward is paid and counted.</summary>
    public void VideoEndedGood(string video)
    {
        IHaveWW = false;
        VideoRewards.Pay(world, video);
        CallHost("FlurryCall", "Video: " + video);
    }

    /// <summary>
    /// Host callback: the device's language, kept unless the player chose one in the settings. It shows at once:
    /// the host answers on the splash screen, whose texts would otherwise stay in the language loaded before.
    /// </summary>
    public void SetLanguage(string lang)
    {
        if (world.Store.GetInt(PrefKeys.IsSelectLang, 0) != 0)
        {
            return;
        }
        world.Store.SetString(PrefKeys.Language, lang);
        world.Store.Flush();
        TextManager.SetLanguage(lang);
    }

    /// <summary>Host callback: the address of a page the settings link to, as "name address".</summary>
    public void SetPage(string nameAndAddress) => HostPages.Set(nameAndAddress);

    /// <summary>Host callback: how sharing went, "True" or "False"; the settings say so on screen.</summary>
    public void Shared(string done) => SettingsManager.instance?.ShowShared(bool.TryParse(done.Trim(), out var yes) && yes);

    private void CallHost(string method, params string[] args)
    {
        if (world.Host.IsPresent)
        {
            world.Host.Call(method, args);
        }
    }
}
