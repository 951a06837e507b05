using Desktop.Bonus;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// The desktop stands in for the phone host, and nothing leaves the machine. There is no ad network: a rewarded
/// video is always ready, and showing one plays a <see cref="BonusClip"/> over the game that pays only when it ran
/// to the end. Interstitials are not shown; analytics go to a local <see cref="AnalyticsLog"/>; "Rate" opens the
/// store page of the <see cref="HostSettings"/>. Sharing copies the game's invitation with the store page's address to
/// the clipboard and answers "Shared" with whether it worked, so the game can say so. Saving pictures and the
/// microphone permission are not answered here. Answers are queued for the "Ads" object like a phone host's: first
/// the system language, then the address of every page the settings link to.
/// </summary>
public sealed class DesktopHost : IHost
{
    private readonly CallbackQueue queued = new();
    private readonly IClock clock;
    private readonly IPlatform platform;
    private readonly HostSettings settings;
    private readonly AnalyticsLog analytics;

    public DesktopHost(IClock clock, IPlatform platform, HostSettings settings, AnalyticsLog analytics, string language)
    {
        this.clock = clock;
        this.platform = platform;
        this.settings = settings;
        this.analytics = analytics;
        queued.Add(new HostCallback("SetLanguage", language));
        foreach (var (name, address) in settings.Pages.Where(p => p.Address.Length > 0))
        {
            queued.Add(new HostCallback("SetPage", name + " " + address));
        }
    }

    /// <summary>Puts a text on the desktop's clipboard, true when it got there; set by the window once it exists.</summary>
    public Func<string, bool>? Clipboard { get; set; }

    public bool IsPresent => true;

    /// <summary>The bonus clip on screen, or null.</summary>
    public BonusClip? Clip { get; private set; }

    public void Call(string method, params string[] args)
    {
        switch (method)
        {
            case "HaveWW":
                queued.Add(new HostCallback("SetVideoTrue", ""));
                break;
            case "ShowVideo" when Clip is null && args.Length > 0:
                Clip = new BonusClip(args[0], clock.RealSeconds);
                break;
            case "FlurryCall" when args.Length > 0:
                analytics.Write(args[0]);
                break;
            case "Rate":
                platform.OpenUrl(settings.StorePage);
                break;
            case "Share":
                var invitation = ((args.Length > 0 ? args[0] : "") + " " + settings.StorePage).Trim();
                queued.Add(new HostCallback("Shared", Clipboard?.Invoke(invitation) == true ? "True" : "False"));
                break;
        }
    }


    /// <summary>The player closed the clip before its end: it goes away unpaid.</summary>
    public void CloseClip() => Clip = null;

    /// <summary>The queued answers, with the reward of a clip that has run to its end by now.</summary>
    public IReadOnlyList<HostCallback> TakeCallbacks()
    {
        if (Clip is not null && Clip.IsFinished(clock.RealSeconds))
        {
            queued.Add(new HostCallback("VideoEndedGood", Clip.Video));
            Clip = null;
        }
        return queued.TakeAll();
    }
}
