using Desktop.Bonus;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// The desktop stands in for the phone host, and nothing leaves the machine. There is no ad network: a rewarded
/// video is always ready, and showing one plays a <see cref="BonusClip"/> over the game that pays only when it ran
/// to the end. Interstitials are not shown; analytics go to a local <see cref="AnalyticsLog"/>; "Rate" opens the
/// store page of the <see cref="HostSettings"/>. Sharing, saving pictures and the microphone permission are not
/// answered yet. Answers are queued for the "Ads" object like a phone host's, the first being the system language.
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
    }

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
