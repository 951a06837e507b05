using System.Collections;
using System.Globalization;
using Engine;
using Engine.Audio;
using Engine.Timing;
using Engine.UI;
using Game.Home;
using Game.Host;
using Game.State;

namespace Game.Minigames;

/// <summary>
/// What every arcade game's manager shares: the start panel, the run with its score and coins on screen, pause
/// (game time stops), death and the game-over panel with its 10 s countdown, the continue for 20 coins or a bonus
/// clip, the payout of the score as coins, the quit back to the mini-game menu, the shop with its guard, the music
/// and the effects. A game derives from <see cref="ArcadeGame{TSelf}"/>, says how it differs in <see cref="Rules"/>
/// and fills the hooks: what its own start, continue and reset do. What scores and what kills stays in the game.
/// </summary>
public abstract class ArcadeGame : Component, ICoinDisplay, IVideoReward
{
    /// <summary>What a continue costs.</summary>
    public const int ContinuePrice = 20;

    /// <summary>Seconds the game-over panel waits for a continue.</summary>
    public const float CountdownSeconds = 10f;

    private const int ClickSound = 0;
    private const int PauseSound = 3;

    [Required] protected readonly IUiSounds uiSounds = null!;
    [Required] protected readonly Ads ads = null!;

    /// <summary>Seconds left on the game-over countdown.</summary>
    public float timerforpanel = CountdownSeconds;

    private readonly ShopGuard shop = new();

    /// <summary>The shop button was pressed within its guard.</summary>
    public bool clickshop => shop.Shut;

    public Text? CountDisplay;
    public Text? cointext;
    public GameObject? StartPanel;

    /// <summary>What shows only while a run is on (the score, the pause button).</summary>
    public GameObject? MainUI;

    /// <summary>The play area, for the games that hide it on the start panel.</summary>
    public GameObject? SceneMain;

    /// <summary>The first-play hint.</summary>
    public GameObject? Tutorial;

    public AudioSource? AudioBG;
    public AudioSource? AudioFX;

    /// <summary>The game's effect clips, played by number through <see cref="PlaySound"/>.</summary>
    public AudioClip[] sounds = [];

    public GameObject? GameOverPanel;

    /// <summary>The continue-for-coins button.</summary>
    public GameObject? Gameoverbutton;

    public Text? GameOverValue;
    public Text? TimerValue;
    public GameObject? watchvideobutton;
    public GameObject? PausePanel;
    public Text? PauseScore;

    /// <summary>The game's table row.</summary>
    public abstract ArcadeRules Rules { get; }

    /// <summary>The class-wide fields of the game's own class.</summary>
    protected abstract ArcadeState Shared { get; }

    private int Score
    {
        get => Shared.score;
        set => Shared.score = value;
    }

    private bool HintDue => world.Store.GetInt(Rules.TutorialFlag, 0) == 0;

    /// <summary>The coins the current score is worth.</summary>
    public int Payout => Score / Rules.PointsPerCoin;

    protected override void Awake() => InstanceSlot.Claim(ref Shared.instance, this);

    protected override void Start()
    {
        RefreshCoinDisplay();
        ads.ShowInterstitial();
        ShowScore();
        if (!SoundManager.SoundBool && AudioBG is not null)
        {
            AudioBG.volume = 0f;
            AudioBG.Play();
        }
    }

    protected override void Update()
    {
        if (!SoundManager.SoundBool && AudioBG is not null && AudioBG.volume < Rules.MusicCap)
        {
            AudioBG.volume = MathF.Min(AudioBG.volume + Time.deltaTime, Rules.MusicCap);
        }
        if (!Shared.Gameover)
        {
            return;
        }
        if (timerforpanel > 0f)
        {
            timerforpanel -= Time.deltaTime;
            Show(TimerValue, MathF.Max(timerforpanel, 0f).ToString("F0", CultureInfo.InvariantCulture));
        }
        else
        {
            EndRun();
        }
    }

    // The hooks: each game's own part of the template's steps.

    /// <summary>A run starts: lay out the play area, place the player.</summary>
    protected abstract void OnStartGame();

    /// <summary>A continue was paid for: bring the player back into play.</summary>
    protected abstract void OnContinue();

    /// <summary>The run has ended and been paid out: clear what it left behind.</summary>
    protected abstract void OnReset();

    /// <summary>Starts a run (<paramref name="i"/> true) or leaves it for the start panel.</summary>
    public virtual void StartGame(bool i)
    {
        uiSounds.ClickPlay(ClickSound);
        StartPanel?.SetActive(!i);
        MainUI?.SetActive(i);
        SceneMain?.SetActive(i);
        Shared.StartGameClick = i;
        if (!i)
        {
            return;
        }
        Score = 0;
        ShowScore();
        OnStartGame();
        Tutorial?.SetActive(HintDue);
    }

    /// <summary>Pauses (game time stops) or resumes.</summary>
    public void PauseIt(bool i)
    {
        Shared.IsPaused = i;
        PausePanel?.SetActive(i);
        uiSounds.ClickPlay(i ? PauseSound : ClickSound);
        Time.timeScale = i ? 0f : 1f;
        if (i)
        {
            Show(PauseScore, Payout);
            Tutorial?.SetActive(false);
        }
        else
        {
            ShowHintAgain();
        }
    }

    /// <summary><paramref name="i"/> true: the run died, the game-over panel follows after the game's delay. False: the run ends now.</summary>
    public virtual void GameOver(bool i)
    {
        if (!i)
        {
            uiSounds.ClickPlay(ClickSound);
            GameOverStep(i);
            return;
        }
        if (Rules.GameOverSound is { } death)
        {
            if (AudioFX is not null)
            {
                AudioFX.pitch = death.PitchLow == death.PitchHigh ? death.PitchLow : Random.Range(death.PitchLow, death.PitchHigh);
            }
            PlaySound(death.Effect, death.Volume);
        }
        Gameoverbutton?.SetActive(Shared.Coins - ContinuePrice >= 0);
        CheckWatchVideoButton();
        WaitForGameOver(i, Rules.GameOverDelay);
    }

    /// <summary>The game-over step after <paramref name="time"/> seconds of game time (at once for none).</summary>
    public void WaitForGameOver(bool i, float time)
    {
        if (time <= 0f)
        {
            GameOverStep(i);
            return;
        }
        StartCoroutine(GameOverAfter(i, time));
    }

    private IEnumerator GameOverAfter(bool i, float time)
    {
        yield return new WaitForSeconds(time);
        GameOverStep(i);
    }

    private void GameOverStep(bool i)
    {
        GameOverPanel?.SetActive(i);
        Shared.Gameover = i;
        Show(GameOverValue, Payout);
        if (!i)
        {
            AddCoins();
            OnReset();
        }
        Tutorial?.SetActive(false);
        timerforpanel = CountdownSeconds;
    }

    /// <summary>The countdown ran out (or the player gave up the continue): pay out and go back to the start panel.</summary>
    public void EndRun()
    {
        GameOver(false);
        StartGame(false);
    }

    /// <summary>The watch-video button shows exactly when a bonus clip is ready.</summary>
    public void CheckWatchVideoButton() => watchvideobutton?.SetActive(Ads.IHaveWW);

    /// <summary>Continues the run for <see cref="ContinuePrice"/> coins; nothing when they do not reach.</summary>
    public void CoinsContinue()
    {
        if (Shared.Coins - ContinuePrice < 0)
        {
            return;
        }
        uiSounds.ClickPlay(ClickSound);
        Shared.Coins -= ContinuePrice;
        SaveCoins();
        Continue();
    }

    /// <summary>Asks the host for the continue video when one is ready; the button goes either way.</summary>
    public void WatchVideo()
    {
        if (Ads.IHaveWW)
        {
            ads.ShowVideo(Rules.VideoName);
        }
        (Rules.VideoHidesWatchButton ? watchvideobutton : Gameoverbutton)?.SetActive(false);
    }

    /// <summary>The host says the continue video was watched: the run goes on without payment.</summary>
    public void ContinueVideo()
    {
        uiSounds.ClickPlay(ClickSound);
        Continue();
    }

    private void Continue()
    {
        GameOverPanel?.SetActive(false);
        Shared.Gameover = false;
        Shared.StartGameClick = true;
        ShowHintAgain();
        OnContinue();
    }

    /// <summary>One point more.</summary>
    public virtual void AdCount()
    {
        Score++;
        ShowScore();
    }

    /// <summary>The payout: the score's worth in coins is added to the stored balance.</summary>
    public void AddCoins()
    {
        Shared.Coins = Saturating.Add(Shared.Coins, Payout);
        SaveCoins();
    }

    /// <summary>Back to the mini-game menu; the running score is not paid.</summary>
    public void Quit()
    {
        // A quit from a paused screen must not carry the stopped clock into the menu.
        Time.timeScale = 1f;
        world.Scenes.LoadScene(SceneNames.MiniGames);
    }

    /// <summary>Ends the run from the pause panel: the score is paid once and the game starts afresh.</summary>
    public void QuitPanel()
    {
        StartGame(false);
        GameOver(false);
        PauseIt(false);
        world.Scenes.LoadScene(Rules.Scene);
    }

    /// <summary>Opens the shop over the game, pausing a run first; taps within the guard only pause.</summary>
    public void GoToShop()
    {
        if (Shared.StartGameClick)
        {
            PauseIt(true);
        }
        // The guard waits in game time: while the shop's pause lasts, it holds.
        shop.Open(this, Rules.Scene);
    }

    /// <summary>Re-reads the stored coins; the shop calls it as it closes.</summary>
    public void RefreshCoinDisplay()
    {
        Shared.Coins = world.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins);
        world.Store.Flush();
        Show(cointext, Shared.Coins);
    }

    /// <summary>Effect <paramref name="i"/> at <paramref name="volume"/>, unless sound is off.</summary>
    public void PlaySound(int i, float volume)
    {
        if (SoundManager.SoundBool || AudioFX is null || i < 0 || i >= sounds.Length)
        {
            return;
        }
        AudioFX.PlayOneShot(sounds[i], volume);
    }

    private void ShowHintAgain()
    {
        if (Rules.HintOnResume || !HintDue)
        {
            Tutorial?.SetActive(HintDue);
        }
    }

    private void SaveCoins()
    {
        world.Store.SetInt(PrefKeys.Coins, Shared.Coins);
        world.Store.Flush();
        Show(cointext, Shared.Coins);
    }

    private void ShowScore() => Show(CountDisplay, Score);

    private static void Show(Text? text, int value) => Show(text, value.ToString(CultureInfo.InvariantCulture));

    private static void Show(Text? text, string value)
    {
        if (text is not null)
        {
            text.text = value;
        }
    }
}
