using System.Collections;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Timing;
using Engine.UI;
using Game.Art.Snake;
using Game.State;

namespace Game.Minigames.Snake;

/// <summary>
/// The snake game's manager on the arcade template: the path built a tile at a time, the checkpoints, and the
/// snake's own start (a hop before the run is handed over), death (the runner stops where it is), game end (back on
/// the last checkpoint) and continue (on the last checkpoint, facing its way, after a frozen 3-2-1).
/// </summary>
/// <remarks>
/// Its class-wide fields keep their values when the scene is loaded again, but a new visit always opens on the start
/// panel, so the run's flags are cleared when the manager wakes.
/// </remarks>
public sealed class SnakeManager : ArcadeGame<SnakeManager>
{
    /// <summary>Seconds of the hop between the play button and the run.</summary>
    public const float StartDelay = 1f;

    /// <summary>The texts of the frozen seconds after a continue.</summary>
    public static readonly string[] CountdownTexts = ["3", "2", "1"];

    /// <summary>One step of the path: every new tile is this far on from the last.</summary>
    public static readonly Vector3 TileStep = new(64f, 0f, 56f);

    private static readonly ArcadeRules SnakeRules = new()
    {
        Scene = SceneNames.SnakeGame,
        TutorialFlag = PrefKeys.SnakeGame,
        VideoName = SceneNames.SnakeGame,
        MusicCap = 1f,
        GameOverDelay = 1f,
        HintOnResume = false,
    };

    private sealed class ClassState
    {
        public bool movedirection;
        public int checkpoint;
    }

    private static ClassState SnakeState => World.Current.Shared<ClassState>();

    /// <summary>The run's score: one point per pickup.</summary>
    public static ref int HowMuchGot => ref Score;

    /// <summary>The heading (a <see cref="SnakeMove.goingRight"/> value) of the last checkpoint.</summary>
    public static ref bool movedirection => ref SnakeState.movedirection;

    /// <summary>Kept from the design; no rule reads it.</summary>
    public static ref int checkpoint => ref SnakeState.checkpoint;

    public override ArcadeRules Rules => SnakeRules;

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
        base.Awake();
        Gameover = false;
        StartGameClick = false;
        IsPaused = false;
    }

    /// <summary>A game left with the world frozen (the 3-2-1 running) would freeze the next scene too.</summary>
    protected override void OnDestroy() => Time.timeScale = 1f;

    /// <summary>A run starts with a hop; only a second later is the runner under the player's taps.</summary>
    public override void StartGame(bool i)
    {
        if (!i)
        {
            base.StartGame(false);
            MainAnim?.CrossFade(RunnerStates.Enter, 0.01f);
            if (MainPlayer is not null)
            {
                MainPlayer.transform.rotation = SnakeMove.Heading(false);
            }
            return;
        }
        StartPanel?.SetActive(false);
        OnStartGame();
        StartCoroutine(BeginRun());
    }

    protected override void OnStartGame()
    {
        SnakeMove.Fall = false;
        MainAnim?.CrossFade(RunnerStates.StartGame, 0.01f);
    }

    private IEnumerator BeginRun()
    {
        yield return new WaitForSeconds(StartDelay);
        uiSounds.ClickPlay(0);
        MainUI?.SetActive(true);
        StartGameClick = true;
        HowMuchGot = 0;
        if (CountDisplay is not null)
        {
            CountDisplay.text = "0";
        }
        // The hint comes with the run, not with the start panel, which has no room for it, and goes at the first turn.
        Tutorial?.SetActive(world.Store.GetInt(Rules.TutorialFlag, 0) == 0);
    }

    /// <summary>A death stops the runner where it is, and the countdown starts at once.</summary>
    public override void GameOver(bool i)
    {
        if (i)
        {
            Gameover = true;
            SnakeMove.instance?.Hold(true);
        }
        base.GameOver(i);
    }

    /// <summary>The game has ended: the runner waits on the last checkpoint for the next run, heading as it was.</summary>
    protected override void OnReset()
    {
        SnakeMove.instance?.Hold(false);
        PutBack();
    }

    /// <summary>Back on the last checkpoint, facing its way, then three seconds of frozen world.</summary>
    protected override void OnContinue()
    {
        SnakeMove.instance?.Hold(false);
        PutBack();
        MainAnim?.CrossFade(RunnerStates.Move, 0.01f);
        SnakeMove.Fall = false;
        SnakeMove.goingRight = movedirection;
        StartCoroutine(Freeze());
    }

    private IEnumerator Freeze()
    {
        yield return new WaitForSecondsRealtime(0.05f);
        Time.timeScale = 0f;
        Countertreesec?.gameObject.SetActive(true);
        foreach (var count in CountdownTexts)
        {
            if (Countertreesec is not null)
            {
                Countertreesec.text = count;
            }
            yield return new WaitForSecondsRealtime(1f);
        }
        Countertreesec?.gameObject.SetActive(false);
        Time.timeScale = 1f;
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

    /// <summary>The runner back on the last checkpoint, at the path's height.</summary>
    private void PutBack()
    {
        if (MainPlayer is not null)
        {
            MainPlayer.transform.position = new Vector3(PositionCheckPoint.X, SnakeMove.PathHeight, PositionCheckPoint.Z);
        }
    }
}
