/*
 * Builds the spinner's object tree once and hands the parts to a Spinner component, which runs the
 * game from then on. Build adds that component first, because the detectors, the spin button and
 * the drawing callbacks refer to it. It then makes three reels in one loop, with ResultBox
 * supplying the box below each. Arrays filled in the loop share the reel index, so entry k of the
 * strips, detectors, pictures and values belongs to the same reel and must stay in step. The
 * drawing callbacks read live state, so the cabinet and boxes change without being rebuilt.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Art.Rewards;
using Game.Audio;
using Game.Custom;
using Game.Rewards;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The slot spinner over the house: a cabinet of three masked reel windows with their strips of symbols, the marker
/// the symbols tick past, a result window and a result box under each reel, and the spin button.
/// </summary>
public static class SpinnerPanel
{
    public static readonly Rect Card = new(0, 0, 480, 640);
    private const float ReelWidth = 124f;
    private const float WindowHeight = 240f;
    /// <summary>
    /// Measured from the card's top. The cabinet starts 36 above it and is 72 taller than the
    /// window, so it spans 60 to 372, and the result boxes begin at 380.
    /// </summary>
    private const float WindowTop = 96f;

    /// <summary>Coins (class 0 with the amount), a food (class 1 with its number) or nothing (class 2), in strip order.</summary>
    private static readonly (int Clas, int What)[] Symbols =
    [
        (0, 10), (1, 27), (2, 0), (0, 50), (1, 30), (0, 20), (2, 0), (0, 100),
    ];

    public static Spinner Build(Transform canvas, LevelControl rewards)
    {
        var (root, card) = Panel(canvas, "Spinner", "spinner_title", Card, ButtonTone.Gold);
        var spinner = root.AddComponent<Spinner>();
        var body = PanelFrame.BodySlot(Card);
        var cabinet = new Rect(body.x + 6f, WindowTop - 36f, body.width - 12f, WindowHeight + 72f);
        // The three static flags are read at each drawing, so the cabinet shows a spin while at
        // least one reel still turns.
        Place(card, "Cabinet", cabinet).gameObject.AddComponent<LiveDrawing>().drawing =
            (p, r, tint, time) => SpinnerArt.Cabinet(p, r, time, Spinner.Rotate1 || Spinner.Rotate2 || Spinner.Rotate3, tint);

        var reels = new RectTransform[3];
        var detectors = new SpinColliderEnter[3];
        var pictures = new Image[3];
        var values = new Text[3];
        // Three reels leave four equal gaps, two outside and two between. A cabinet 432 wide gives
        // (432 - 372) / 4 = 15, placing the reels at 15, 154 and 293 from its left edge.
        var gap = (cabinet.width - 3 * ReelWidth) / 4f;
        for (var k = 0; k < 3; k++)
        {
            var x = cabinet.x + gap + k * (ReelWidth + gap);
            var window = Place(card, "ReelWindow" + k, new Rect(x, WindowTop, ReelWidth, WindowHeight));
            window.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) => SpinnerArt.ReelWindow(p, r, tint);
            // Clips the strip to the window, which only works because the strip is the window's
            // child.
            window.gameObject.AddComponent<RectMask>();
            var strip = Ui.Rect(window.transform, "Reel" + k, new Vector2(0.5f, 0.5f), new Vector2(0, Spinner.StartPosition),
                new Vector2(ReelWidth, Spinner.SymbolPitch));
            var symbols = new SpinClasses[Symbols.Length];
            for (var s = 0; s < Symbols.Length; s++)
            {
                // Each reel starts its strip at another place, so the three never read alike.
                var (clas, what) = Symbols[(s + k * 3) % Symbols.Length];
                // All symbols are created at the strip's centre; nothing in this method spaces
                // them out. The shift above starts reel 0 at entry 0, reel 1 at entry 3 and reel 2
                // at entry 6, wrapping round after entry 7.
                var symbol = Ui.Rect(strip.transform, "Symbol" + s, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ReelWidth - 14f, 184f));
                // clas and what are declared inside the loop, so each callback keeps its own pair
                // and draws the same symbol that SpinClasses stores.
                symbol.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) => SpinnerArt.Symbol(p, r, clas, what, tint);
                symbols[s] = symbol.gameObject.AddComponent<SpinClasses>();
                (symbols[s].order, symbols[s].clas, symbols[s].what) = (k, clas, what);
            }
            reels[k] = strip;
            var detector = Ui.Rect(window.transform, "Detector" + k, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ReelWidth - 30f, 40f));
            detectors[k] = detector.gameObject.AddComponent<SpinColliderEnter>();
            detectors[k].spinner = spinner;
            // A detector gets its own reel's symbols only, in strip order, so reels cannot be
            // matched against each other's symbols.
            detectors[k].symbols = symbols;
            (pictures[k], values[k]) = ResultBox(card, k, new Rect(x, WindowTop + WindowHeight + 44f, ReelWidth, 112f));
        }
        // A child of the card rather than of a window, so no mask cuts it, and it can stand out 6
        // beyond the cabinet on both sides.
        var marker = Place(card, "Trigger", new Rect(cabinet.x - 6f, WindowTop, cabinet.width + 12f, WindowHeight));
        marker.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) => SpinnerArt.Marker(p, r, tint);
        // The marker has the windows' top and height, so this line lies at their middle, level
        // with the detectors' centres.
        spinner.Trigger = Ui.Rect(marker.transform, "TriggerLine", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(cabinet.width, 2f));

        var tick = root.AddComponent<AudioSource>();
        tick.playOnAwake = false;
        tick.clip = SoundBank.Current.UI[0];
        tick.pitch = 1.6f;
        spinner.AudioSrc = tick;
        spinner.MoveListObj = reels;
        spinner.Detectors = detectors;
        spinner.ImgToSet = pictures;
        spinner.ValueToSet = values;
        spinner.Coin = new Sprite("spin-coin", new Vector2(64, 64), MoneyIcons.Coin);
        spinner.None = new Sprite("spin-none", new Vector2(64, 64), SpinnerArt.Nothing);
        spinner.PressSpinButton = Pill(card, "SpinButton", "spin_button", new Rect(body.center.X - 110f, body.yMax - 84f, 220f, 76f),
            ButtonTone.Coral, spinner.StartRotate);
        spinner.Closed = () => rewards.EDEffectsOnSpinner(true);
        return spinner;
    }

    /// <summary>The box under a reel that shows what it paid; it shakes when the reel paid nothing.</summary>
    private static (Image Picture, Text Value) ResultBox(Transform card, int k, Rect at)
    {
        // Only the picture and text are returned, so a caller reaches the box itself through their
        // parent.
        var box = Place(card, "Result" + k, at);
        var animator = box.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = new AnimatorController()
            .Layer("Base", l => l.State("Shown", 1f, loop: true).Default().State(Spinner.NothingAnim, 0.5f));
        box.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, time) =>
        {
            // The shake is only drawn: the background slides up to 6 either way while the box's
            // rect, picture and text stay still. It follows the animator's current state, so it
            // ends when that state is left.
            var shake = animator.GetCurrentStateName(0) == Spinner.NothingAnim ? MathF.Sin(time * 60f) * 6f : 0f;
            p.FillRoundedRect(new Rect(r.x + shake, r.y, r.width, r.height), 18f, Palette.Cream.Multiply(tint));
        };
        var picture = Ui.Image(box.transform, "ResultImage" + k, new Vector2(0.5f, 0.38f), Vector2.Zero, new Vector2(66, 66));
        picture.raycastTarget = false;
        var value = Ui.Text(box.transform, "ResultText" + k, "", new Vector2(0.5f, 0.85f), Vector2.Zero, new Vector2(110, 34), 26f, Palette.Ink);
        // The box starts hidden, and the picture and text stay hidden with it until it is
        // activated.
        box.gameObject.SetActive(false);
        return (picture, value);
    }
}
