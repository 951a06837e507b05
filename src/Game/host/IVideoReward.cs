namespace Game.Host;

/// <summary>
/// A manager that pays the reward of a rewarded video. When the host reports a video watched to the end,
/// <see cref="Ads"/> looks up its receiver in <see cref="VideoRewards"/> and calls this on the loaded component of
/// that class, so a new game only implements this to be paid.
/// </summary>
public interface IVideoReward
{
    /// <summary>Grants what the video promised (a continue, a spinner run, a potion, a promotion).</summary>
    void ContinueVideo();
}
