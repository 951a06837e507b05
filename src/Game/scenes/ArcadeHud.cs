/*
 * Builds the shared screen controls of an arcade game under one canvas and stores them in the
 * fields of the game's manager, which can then show, hide and update them. The manager must exist
 * before Build runs, because the helpers fill its fields and bind buttons to its methods. Control
 * comes back through those listeners: a tap on a button calls StartGame, PauseIt, EndRun or
 * another manager method. The class keeps no state of its own between calls, just constants and
 * fixed layout slots. The order of creation in Build matters, since a later panel lies over an
 * earlier one.
 */
using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Rendering;
using Game.Art;
using Game.Art.Hud;
using Game.Art.Minigames;
using Game.Minigames;

namespace Game.Scenes;

/// <summary>
/// The panels every arcade game shares, made from the house's HUD art and wired to the game's manager: the coins,
/// the score with the pause button, the first-play hint, the start panel, the pause panel and the game-over panel
/// with its countdown and continues, plus the music and effect players. A game's builder makes its manager and its
/// play area, then calls <see cref="Build"/>.
/// </summary>
public static class ArcadeHud
{
    // The panels' words.
    private const string Play = "mg_play";
    /// <summary>
    /// These are text ids, handed to the label, title, pill and panel helpers. Numbers such as the
    /// score go through HudControls.Text instead, which is given the literal string to show.
    /// </summary>
    private const string Paused = "mg_paused";
    private const string Resume = "mg_resume";
    private const string EndGame = "mg_end_game";
    private const string Score = "mg_score";
    private const string GameOver = "mg_game_over";
    private const string KeepPlaying = "mg_continue";
    private const string NoThanks = "mg_no_thanks";

    /// <summary>Above a game's own canvases.</summary>
    public const int CanvasOrder = 10;

    // Between the coins and the pause button.
    private static readonly Rect ScoreSlot = new(228, 22, 160, 60);
    /// <summary>
    /// Both cards are also passed to PanelFrame.BodySlot, and the rows inside are placed from the
    /// slot it returns. Widths follow the card, but the vertical offsets and row heights are fixed,
    /// so a shorter card needs its rows laid out again.
    /// </summary>
    private static readonly Rect PauseCard = new(0, 0, 420, 440);
    private static readonly Rect GameOverCard = new(0, 0, 440, 540);

    public static void Build(Scene scene, ArcadeGame manager, ArcadeLook look)
    {
        MinigameBasics.Add(scene);
        Players(scene, manager, look.Music);
        // One canvas carries the panels, so their stacking is decided by the order of the calls
        // below.
        var canvas = Ui.Canvas(scene, "ArcadeCanvas", CanvasOrder).transform;
        manager.MainUI = InPlay(canvas, manager);
        manager.Tutorial = Hint(canvas, look.Hint);
        // The in-play and hint roots are switched off by their own builders; the start panel's
        // root is returned still active.
        manager.StartPanel = StartPanel(canvas, manager, look);
        manager.GameOverPanel = GameOverPanel(canvas, manager);
        // A pause can come over the game-over panel (the shop pauses), so it lies above it.
        manager.PausePanel = PausePanel(canvas, manager, look.Tone);
        // The coins stay in sight over every panel: the continue is paid with them.
        manager.cointext = HudControls.CoinPill(canvas, "CoinPill", "CoinsText");
    }

    /// <summary>
    /// Neither source plays when it is created, so sound waits for the manager to start it. The
    /// music loops and its clip may be null when the look names none; the effects source is given
    /// no clip here.
    /// </summary>
    private static void Players(Scene scene, ArcadeGame manager, AudioClip? music)
    {
        var bg = scene.Create("AudioBG").AddComponent<AudioSource>();
        bg.playOnAwake = false;
        bg.loop = true;
        bg.clip = music;
        manager.AudioBG = bg;
        var fx = scene.Create("AudioFX").AddComponent<AudioSource>();
        fx.playOnAwake = false;
        manager.AudioFX = fx;
    }

    private static GameObject InPlay(Transform canvas, ArcadeGame manager)
    {
        // The root fills the canvas, so one SetActive switches the score and the pause button
        // together, and the children can be placed in the coordinates of the 540-wide layout.
        var root = Ui.Rect(canvas, "MainUI", Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill().gameObject;
        HudControls.Picture(root.transform, "ScoreBoard", ScoreSlot, ScoreBoard.Paint);
        manager.CountDisplay = HudControls.Text(root.transform, "ScoreText", "0", ScoreBoard.TextSlot(ScoreSlot), 34f, Palette.Ink, TextAlign.Center);
        // The slot between coins and pause button has a fixed width, so a long score has to shrink
        // to fit.
        manager.CountDisplay.resizeTextForBestFit = true;
        // Counted from the right edge of a 540-wide layout: it spans 444 to 520 and leaves a
        // margin of 20.
        HudControls.Button(root.transform, "PauseButton", new Rect(540 - 96, 16, 76, 76), ButtonTone.Sky, PlayIcons.Pause)
            .onClick.AddListener(() => manager.PauseIt(true));
        root.SetActive(false);
        return root;
    }

    private static GameObject Hint(Transform canvas, string hint)
    {
        var root = Ui.Rect(canvas, "Tutorial", Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill().gameObject;
        HudControls.Picture(root.transform, "HintCard", new Rect(70, 700, 400, 96), HintCard.Paint);
        var words = HudControls.Label(root.transform, "HintText", hint, new Rect(90, 706, 360, 84), 28f, Palette.Ink, TextAlign.Center);
        words.wrap = true;
        // The card above is a plain picture, while the finger is a LiveDrawing because its drawing
        // takes the running time. It is centred on the layout: 230 + 80 / 2 = 270.
        var finger = HudControls.Place(root.transform, "HintFinger", new Rect(230, 800, 80, 100)).gameObject.AddComponent<LiveDrawing>();
        finger.drawing = PointingFinger.Draw;
        root.SetActive(false);
        return root;
    }

    private static GameObject StartPanel(Transform canvas, ArcadeGame manager, ArcadeLook look)
    {
        var root = Ui.Rect(canvas, "StartPanel", Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill().gameObject;
        // The start panel lies over the play area and takes its taps.
        var veil = root.AddComponent<LiveDrawing>();
        // The veil sits on the root itself, so the card and buttons, being children, lie above it
        // and still get their taps.
        veil.drawing = (p, r, tint, time) => StartVeil.Draw(p, r, look.Tone, tint, time);
        veil.raycastTarget = true;
        var card = new Rect(50, 150, 440, 520);
        HudControls.Picture(root.transform, "StartCard", card, (p, r, tint) => PanelFrame.Paint(p, r, look.Tone, tint));
        HudControls.Title(root.transform, "StartTitle", look.Title, card, look.Tone);
        HudControls.Place(root.transform, "StartPicture", new Rect(90, 220, 360, 300)).gameObject.AddComponent<LiveDrawing>().drawing = look.Picture;
        // Centred under the picture: 130 on the left, 280 of button and 130 on the right make 540.
        var play = GameControls.IconPill(root.transform, "PlayButton", Play, PlayIcons.Play, new Rect(130, 550, 280, 96), ButtonTone.Mint, () => manager.StartGame(true));
        play.gameObject.AddComponent<Pulse>();
        // Home and shop mirror each other: home starts at 60, and the shop spans 384 to 480, which
        // leaves 60 on its right.
        HudControls.Button(root.transform, "HomeButton", new Rect(60, 760, 96, 96), ButtonTone.Coral, PlayIcons.Home).onClick.AddListener(manager.Quit);
        HudControls.Button(root.transform, "StartShopButton", new Rect(540 - 156, 760, 96, 96), ButtonTone.Gold, PlaceIcons.Shop).onClick.AddListener(manager.GoToShop);
        return root;
    }

    private static GameObject PausePanel(Transform canvas, ArcadeGame manager, ButtonTone tone)
    {
        var (root, card) = HudControls.Panel(canvas, "PausePanel", Paused, PauseCard, tone);
        var body = PanelFrame.BodySlot(PauseCard);
        // The cross does the same as the resume button, so closing the panel by either way ends
        // the pause.
        HudControls.Close(card, PauseCard, () => manager.PauseIt(false)).gameObject.name = "PauseClose";
        HudControls.Label(card, "PauseScoreLabel", Score, new Rect(body.x, body.y + 10, body.width, 40), 28f, Palette.Ink, TextAlign.Center);
        manager.PauseScore = HudControls.Text(card, "PauseScore", "0", new Rect(body.x, body.y + 50, body.width, 60), 48f, Palette.Ink, TextAlign.Center);
        GameControls.IconPill(card, "ResumeButton", Resume, PlayIcons.Play, new Rect(body.x + 20, body.y + 130, body.width - 40, 84), ButtonTone.Mint,
            () => manager.PauseIt(false));
        // Shares its row with the shop button. The pill ends at body.xMax - 116 and the shop
        // starts at body.xMax - 96, a gap of 20; both keep 20 from the body's sides.
        HudControls.Pill(card, "EndRunButton", EndGame, new Rect(body.x + 20, body.y + 232, body.width - 136, 76), ButtonTone.Coral, manager.QuitPanel);
        HudControls.Button(card, "PauseShopButton", new Rect(body.xMax - 96, body.y + 232, 76, 76), ButtonTone.Gold, PlaceIcons.Shop)
            .onClick.AddListener(manager.GoToShop);
        return root;
    }

    private static GameObject GameOverPanel(Transform canvas, ArcadeGame manager)
    {
        var (root, card) = HudControls.Panel(canvas, "GameOverPanel", GameOver, GameOverCard, ButtonTone.Coral);
        var body = PanelFrame.BodySlot(GameOverCard);
        HudControls.Label(card, "GameOverLabel", Score, new Rect(body.x, body.y + 6, body.width, 36), 26f, Palette.Ink, TextAlign.Center);
        manager.GameOverValue = HudControls.Text(card, "GameOverValue", "0", new Rect(body.x, body.y + 40, body.width, 56), 48f, Palette.Ink, TextAlign.Center);
        HudControls.Label(card, "ContinueLabel", KeepPlaying, new Rect(body.x, body.y + 104, body.width, 36), 28f, Palette.Ink, TextAlign.Center);
        // Centred across the body: half of its 120 width is taken from the centre.
        var ring = new Rect(body.center.X - 60, body.y + 146, 120, 120);
        // The drawing reads manager.timerforpanel each time it paints, so the ring follows the
        // countdown without being told of a change. The number inside is a separate text, which
        // the manager has to update through TimerValue.
        HudControls.Place(card, "Countdown", ring).gameObject.AddComponent<LiveDrawing>().drawing =
            (p, r, tint, _) => CountdownRing.Draw(p, r, tint, manager.timerforpanel, ArcadeGame.CountdownSeconds);
        manager.TimerValue = HudControls.Text(card, "TimerValue", "10", ring with { y = ring.y - 4 }, 48f, Palette.Ink, TextAlign.Center);
        // Two offers side by side with 20 between them; a body 400 wide gives 190 each, the second
        // starting at 210.
        var half = (body.width - 20) / 2f;
        var coins = GameControls.IconNumber(card, "ContinueCoinsButton", ArcadeGame.ContinuePrice, MoneyIcons.Coin,
            new Rect(body.x, body.y + 290, half, 84), ButtonTone.Gold, manager.CoinsContinue);
        // The object is kept rather than the button, as for the video below, so that either offer
        // can be switched on or off by itself.
        manager.Gameoverbutton = coins.gameObject;
        var video = GameControls.IconPill(card, "WatchVideoButton", "mg_free", PlayIcons.Clip, new Rect(body.x + half + 20, body.y + 290, half, 84), ButtonTone.Lilac,
            manager.WatchVideo);
        manager.watchvideobutton = video.gameObject;
        HudControls.Pill(card, "SkipButton", NoThanks, new Rect(body.x + 40, body.y + 394, body.width - 80, 70), ButtonTone.Cream, manager.EndRun);
        return root;
    }
}
