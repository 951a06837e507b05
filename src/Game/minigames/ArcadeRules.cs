namespace Game.Minigames;

/// <summary>
/// What one arcade game tells the template about itself: its scene, its first-play hint flag, the video that buys
/// a continue, how loud its music gets, how long a death takes to show the game-over panel and with what sound,
/// which button a started video hides, and how its score turns into coins.
/// </summary>
public sealed record ArcadeRules
{
    /// <summary>The game's scene, loaded again when a run is ended from the pause panel.</summary>
    public required string Scene { get; init; }

    /// <summary>The stored int that is 0 while the game's first-play hint is still to be shown.</summary>
    public required string TutorialFlag { get; init; }

    /// <summary>The rewarded video that pays a continue (see <see cref="Host.VideoRewards"/>).</summary>
    public required string VideoName { get; init; }

    /// <summary>The music fades in from silence up to this volume.</summary>
    public float MusicCap { get; init; } = 1f;

    /// <summary>Seconds of game time between a death and the game-over panel.</summary>
    public float GameOverDelay { get; init; }

    /// <summary>The effect a death plays, or null for none.</summary>
    public DeathSound? GameOverSound { get; init; }

    /// <summary>Starting a continue video hides the watch-video button rather than the continue-for-coins one.</summary>
    public bool VideoHidesWatchButton { get; init; }

    /// <summary>Points per coin paid out at the end of a run (a remainder is lost).</summary>
    public int PointsPerCoin { get; init; } = 1;

    /// <summary>
    /// Resuming from the pause panel and continuing a run show the hint again while its flag is 0. A game whose
    /// hint follows its own sequence turns this off; the hint then stays as it is (and still hides once the flag is set).
    /// </summary>
    public bool HintOnResume { get; init; } = true;
}

/// <summary>A death's effect: clip <paramref name="Effect"/> of the game's effects at <paramref name="Volume"/>, at a pitch drawn between the two bounds.</summary>
public sealed record DeathSound(int Effect, float Volume, float PitchLow = 1f, float PitchHigh = 1f);
