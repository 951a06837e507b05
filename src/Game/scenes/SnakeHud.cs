/*
 * Builds the snake game's 2D screen and stores its changing parts in the SnakeManager's fields.
 * Build lays down the tap area first and then adds the coins, run display, hint and panels over
 * it, each made by a helper that returns its root object for the manager to show or hide. Buttons
 * call straight back into the manager, which therefore has to exist before Build runs. Texts that
 * start as "0" or empty are placeholders for values the manager holds.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Art;
using Game.Art.Hud;
using Game.Art.Snake;
using Game.Minigames.Snake;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The snake game's screen over the 3D view: the tap area under everything, the coins, the score and pause button
/// of a run, the start, pause and game-over panels, the hint and the 3-2-1 after a continue.
/// </summary>
public static class SnakeHud
{
    /// <summary>
    /// The panels' contents are placed by hand in card units, so a new width means centring them
    /// again: the start card's play button has 110 + 200 + 110 = 420.
    /// </summary>
    private static readonly Rect StartCard = new(0, 0, 420, 400);
    private static readonly Rect OverCard = new(0, 0, 420, 470);
    private static readonly Rect PauseCard = new(0, 0, 400, 380);

    public static void Build(Scene scene, SnakeManager manager)
    {
        var canvas = Ui.Canvas(scene, "SnakeCanvas", sortingOrder: 10).transform;
        // Made before the other controls so that they lie over it and get their touches first; a
        // tap that meets none of them falls through to SnakeTap.
        var tap = Ui.Rect(canvas, "TapArea", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Fill().gameObject;
        // No drawing is set: this component is here only to make the empty area catch touches.
        tap.AddComponent<LiveDrawing>().raycastTarget = true;
        tap.AddComponent<SnakeTap>();

        manager.cointext = CoinPill(canvas, "SnakeCoinPill", "SnakeCoins");
        manager.MainUI = RunDisplay(canvas, manager);
        manager.Tutorial = Hint(canvas);
        manager.StartPanel = StartPanel(canvas, manager);
        manager.GameOverPanel = GameOverPanel(canvas, manager);
        manager.PausePanel = PausePanel(canvas, manager);
        var count = Text(canvas, "Countertreesec", "", new Rect(120, 330, 300, 220), 170f, Palette.Cream, TextAlign.Center);
        count.outline = true;
        // The digits cover the middle of the play area, so they must let taps through to the tap
        // area below.
        count.raycastTarget = false;
        count.gameObject.SetActive(false);
        manager.Countertreesec = count;
    }

    private static GameObject RunDisplay(Transform canvas, SnakeManager manager)
    {
        // Starts hidden, so the score and the pause button are absent until the manager shows them
        // for a run.
        var run = Place(canvas, "MainUI", new Rect(0, 0, 540, 140)).gameObject;
        var pill = Ui.Image(run.transform, "ScorePill", Vector2.Zero, new Vector2(270, 120), new Vector2(170, 70), SnakeIcons.ScorePill);
        // The pill and its score ignore touches, so a tap on them still reaches the tap area and
        // turns the runner.
        pill.raycastTarget = false;
        Picture(pill.transform, "ScoreGem", new Rect(14, 13, 44, 44), SnakeIcons.Gem);
        var score = Text(pill.transform, "CountDisplay", "0", new Rect(60, 6, 100, 58), 40f, Palette.Ink, TextAlign.Center);
        score.raycastTarget = false;
        manager.CountDisplay = score;
        Button(run.transform, "PauseButton", new Rect(450, 22, 76, 76), ButtonTone.Lilac, SnakeIcons.Pause).onClick.AddListener(() => manager.PauseIt(true));
        run.SetActive(false);
        return run;
    }

    private static GameObject Hint(Transform canvas)
    {
        // Neither the words nor their holder is hidden here, so the hint starts out active, unlike
        // the run display.
        var hint = Place(canvas, "Tutorial", new Rect(120, 700, 300, 200)).gameObject;
        var words = Text(hint.transform, "HintText", SnakeTexts.Hint, new Rect(0, 0, 300, 60), 38f, Palette.Cream, TextAlign.Center);
        words.outline = true;
        words.raycastTarget = false;
        var finger = Place(hint.transform, "HintFinger", new Rect(110, 70, 90, 110));
        finger.gameObject.AddComponent<LiveDrawing>().drawing = PointingFinger.Draw;
        return hint;
    }

    private static GameObject StartPanel(Transform canvas, SnakeManager manager)
    {
        var (root, card) = Panel(canvas, "StartPanel", SnakeTexts.Title, StartCard, ButtonTone.Mint);
        // The start panel is up when the scene opens; the game's view shows through round it.
        root.transform.Find("Backdrop")!.gameObject.SetActive(false);
        Picture(card, "StartRunner", new Rect(150, 90, 120, 120), SnakeIcons.Runner);
        Pill(card, "PlayButton", SnakeTexts.Play, new Rect(110, 230, 200, 76), ButtonTone.Mint, () => manager.StartGame(true));
        Button(card, "ShopButton", new Rect(60, 320, 64, 64), ButtonTone.Gold, MoneyIcons.Coin).onClick.AddListener(manager.GoToShop);
        Button(card, "BackButton", new Rect(296, 320, 64, 64), ButtonTone.Coral, ControlIcons.Back).onClick.AddListener(manager.Quit);
        // Panel's root comes hidden, so this panel alone is switched on; the game-over and pause
        // panels are left as they come.
        root.SetActive(true);
        return root;
    }

    /// <summary>
    /// Offers two ways to go on, by coins or by a clip, beside a countdown, and one way to decline.
    /// </summary>
    private static GameObject GameOverPanel(Transform canvas, SnakeManager manager)
    {
        var (root, card) = Panel(canvas, "GameOverPanel", SnakeTexts.Oops, OverCard, ButtonTone.Coral);
        Picture(card, "OverGem", new Rect(120, 92, 56, 56), SnakeIcons.Gem);
        manager.GameOverValue = Text(card, "GameOverValue", "0", new Rect(180, 88, 120, 64), 52f, Palette.Ink, TextAlign.Left);
        // The function reads the manager's timer whenever it draws, so the ring follows the
        // countdown without being told. A timer equal to CountdownSeconds gives 1, a full share,
        // and a timer at zero gives 0.
        Picture(card, "TimerRing", new Rect(170, 160, 80, 80), (p, r, tint) => SnakeIcons.Ring(p, r, manager.timerforpanel / SnakeManager.CountdownSeconds, tint));
        manager.TimerValue = Text(card, "TimerValue", "10", new Rect(170, 170, 80, 60), 40f, Palette.Ink, TextAlign.Center);
        var coins = Pill(card, "Gameoverbutton", SnakeTexts.Continue, new Rect(70, 256, 280, 72), ButtonTone.Gold, manager.CoinsContinue);
        // Placed in the pill's own units: 18 above and below the 36-unit coin make up the height
        // of 72, and 18 are left at its right.
        Picture(coins.transform, "ContinueCoin", new Rect(226, 18, 36, 36), MoneyIcons.Coin);
        manager.Gameoverbutton = coins.gameObject;
        manager.watchvideobutton = Pill(card, "WatchVideoButton", SnakeTexts.WatchClip, new Rect(70, 338, 280, 64), ButtonTone.Sky, manager.WatchVideo).gameObject;
        // Declining ends the game-over state before it calls StartGame, and passes false where the
        // play button passes true.
        Pill(card, "NoThanksButton", SnakeTexts.NoThanks, new Rect(120, 408, 180, 50), ButtonTone.Cream, () =>
        {
            manager.GameOver(false);
            manager.StartGame(false);
        });
        return root;
    }

    /// <summary>
    /// Opened by the run display's button through PauseIt(true); resuming calls the same method
    /// with false, while ending the run goes through QuitPanel.
    /// </summary>
    private static GameObject PausePanel(Transform canvas, SnakeManager manager)
    {
        var (root, card) = Panel(canvas, "PausePanel", SnakeTexts.Paused, PauseCard, ButtonTone.Lilac);
        Picture(card, "PauseGem", new Rect(130, 96, 56, 56), SnakeIcons.Gem);
        manager.PauseScore = Text(card, "PauseScore", "0", new Rect(190, 92, 120, 64), 52f, Palette.Ink, TextAlign.Left);
        Pill(card, "ResumeButton", SnakeTexts.Resume, new Rect(90, 180, 220, 76), ButtonTone.Mint, () => manager.PauseIt(false));
        Pill(card, "EndRunButton", SnakeTexts.EndRun, new Rect(110, 276, 180, 60), ButtonTone.Coral, manager.QuitPanel);
        return root;
    }
}
