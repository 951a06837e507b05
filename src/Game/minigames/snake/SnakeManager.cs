using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Timing;
using Game.Art.Snake;
using Engine.Animation;
using Engine.Audio;
using Engine.UI;
using Game.Home;
using Game.Host;
using Game.State;

namespace Game.Minigames.Snake;

/// <summary>
/// The snake game's manager: the start panel, the run, pause, the game-over panel with its countdown, the continue
/// for coins or a bonus clip, the payout and quitting; and the snake's own path building, checkpoints and the 3-2-1
/// freeze after a continue.
/// </summary>
/// <remarks>
/// Its class-wide fields keep their values when the scene is loaded again, but a new visit always opens on the start
/// panel, so the run's flags are cleared when the manager wakes.
/// </remarks>
public sealed partial class SnakeManager : Component, IVideoReward, ICoinDisplay
{
    public const string VideoName = "SnakeGame";
    public const int ContinuePrice = 20;
    public const float CountdownSeconds = 10f;
    public const float GameOverDelay = 1f;
    public const float MusicCap = 1f;

    /// <summary>One step of the path: every new tile is this far on from the last.</summary>
    public static readonly Vector3 TileStep = new(64f, 0f, 56f);

    [Required] private readonly IUiSounds sounds = null!;
    [Required] private readonly Ads ads = null!;

    private sealed class ClassState
    {
        public SnakeManager? instance;
        public int HowMuchGot;
        public int Coins;
        public bool Gameover;
        public bool StartGameClick;
        public bool IsPaused;
        public bool movedirection;
        public int checkpoint;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static SnakeManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The run's score: one point per pickup.</summary>
    public static ref int HowMuchGot => ref State.HowMuchGot;

    /// <summary>Working copy of the stored coins.</summary>
    public static ref int Coins => ref State.Coins;

    /// <summary>The game-over panel phase is on (from the moment of death).</summary>
    public static ref bool Gameover => ref State.Gameover;

    /// <summary>A game has been started and not ended.</summary>
    public static ref bool StartGameClick => ref State.StartGameClick;

    public static ref bool IsPaused => ref State.IsPaused;

    /// <summary>The heading (a <see cref="SnakeMove.goingRight"/> value) of the last checkpoint.</summary>
    public static ref bool movedirection => ref State.movedirection;

    /// <summary>Kept for saved layouts; no rule reads it.</summary>
    public static ref int checkpoint => ref State.checkpoint;

    /// <summary>Seconds left on the game-over countdown.</summary>
    public float timerforpanel = CountdownSeconds;

    private bool clickshop;

    public Text? CountDisplay;
    public Text? cointext;
    public GameObject? StartPanel;
    public GameObject? MainUI;
    public GameObject? Tutorial;
    public AudioSource? AudioBG;
    public GameObject? GameOverPanel;
    public GameObject? Gameoverbutton;
    public Text? GameOverValue;
    public Text? TimerValue;
    public GameObject? watchvideobutton;
    public GameObject? PausePanel;
    public Text? PauseScore;

    /// <summary>Where a continued or restarted run is put back.</summary>
    public Vector3 PositionCheckPoint;

    /// <summary>The tile templates, picked from at random.</summary>
    public Prefab[] Prefabs = [];

    /// <summary>Where the last tile was placed.</summary>
    public Vector3 LastPosition;

    /// <summary>The last tile made.</summary>
    public GameObject? Tile;

    /// <summary>Where new tiles go (the scene root when none is set).</summary>
    public Transform? TileParent;

    public GameObject? MainPlayer;
    public Animator? MainAnim;

    /// <summary>The 3-2-1 after a continue.</summary>
    public Text? Countertreesec;

    protected override void Awake()
    {
        InstanceSlot.Claim(ref State.instance, this);
        Gameover = false;
        StartGameClick = false;
        IsPaused = false;
    }

    protected override void Start()
    {
        RefreshCoinDisplay();
        ads.ShowInterstitial();
        Coins = world.Store.GetInt(PrefKeys.Coins, 50);
        ShowScore();
        if (!SoundManager.SoundBool && AudioBG is not null)
        {
            AudioBG.volume = 0f;
            AudioBG.Play();
        }
    }

    protected override void Update()
    {
        if (!SoundManager.SoundBool && AudioBG is not null && AudioBG.volume < MusicCap)
        {
            AudioBG.volume = Math.Min(MusicCap, AudioBG.volume + Time.deltaTime);
        }
        if (!Gameover)
        {
            return;
        }
        if (timerforpanel > 0f)
        {
            timerforpanel -= Time.deltaTime;
            Show(TimerValue, Math.Max(0f, timerforpanel).ToString("F0", CultureInfo.InvariantCulture));
            return;
        }
        GameOver(false);
        StartGame(false);
    }

    /// <summary>A game left with the world frozen would freeze the next scene too.</summary>
    protected override void OnDestroy() => Time.timeScale = 1f;

    /// <summary>Starts a run (<paramref name="i"/> true) or goes back to the start panel.</summary>
    public void StartGame(bool i)
    {
        if (i)
        {
            SnakeMove.Fall = false;
            StartPanel?.SetActive(false);
            MainAnim?.CrossFade(RunnerStates.StartGame, 0.01f);
            StartCoroutine(BeginRun());
            return;
        }
        sounds.ClickPlay(0);
        StartPanel?.SetActive(true);
        MainUI?.SetActive(false);
        StartGameClick = false;
        MainAnim?.CrossFade(RunnerStates.Enter, 0.01f);
        if (MainPlayer is not null)
        {
            MainPlayer.transform.rotation = SnakeMove.Heading(false);
        }
    }

    private IEnumerator BeginRun()
    {
        yield return new WaitForSeconds(1f);
        sounds.ClickPlay(0);
        MainUI?.SetActive(true);
        StartGameClick = true;
        HowMuchGot = 0;
        ShowScore();
        if (HintDone)
        {
            Tutorial?.SetActive(false);
        }
    }

    /// <summary>Pauses (game time stops) or resumes.</summary>
    public void PauseIt(bool i)
    {
        IsPaused = i;
        PausePanel?.SetActive(i);
        if (i)
        {
            sounds.ClickPlay(3);
            Time.timeScale = 0f;
            Show(PauseScore, Number(HowMuchGot));
            Tutorial?.SetActive(false);
            return;
        }
        sounds.ClickPlay(0);
        Time.timeScale = 1f;
        if (HintDone)
        {
            Tutorial?.SetActive(false);
        }
    }

    /// <summary>A pickup: one point more, shown.</summary>
    public void AdCount()
    {
        HowMuchGot++;
        ShowScore();
    }

    /// <summary>Puts the next tile one step on from the last, a template picked at random.</summary>
    public void CreateNewTile()
    {
        if (Prefabs.Length == 0)
        {
            return;
        }
        LastPosition += TileStep;
        var template = Prefabs[Random.IntExclusive(0, Prefabs.Length)];
        Tile = Instantiate(new Prefab(template.Name, template.Build)
        {
            LocalPosition = LastPosition,
            LocalRotation = template.LocalRotation,
            LocalScale = template.LocalScale,
        }, TileParent);
    }

    /// <summary>Opens the game again from its start.</summary>
    public void ReloadScene() => world.Scenes.LoadScene(SceneNames.SnakeGame);

    /// <summary>Back to the mini-game menu; the running score is not paid.</summary>
    public void Quit() => world.Scenes.LoadScene(SceneNames.MiniGames);

    /// <summary>The hint has been dismissed for good by a first turn.</summary>
    private bool HintDone => world.Store.GetInt(PrefKeys.SnakeGame, 0) == 1;

    private void ShowScore() => Show(CountDisplay, Number(HowMuchGot));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Show(Text? label, string value)
    {
        if (label is not null)
        {
            label.text = value;
        }
    }
}
