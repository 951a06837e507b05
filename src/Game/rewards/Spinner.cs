using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;
using Game.Art.Food;
using Game.Care;
using Game.Home;
using Game.State;

namespace Game.Rewards;

/// <summary>
/// The three-reel slot spinner of a level-up or a gift video. The spin button starts the reels a moment apart; each
/// eases toward a target a whole number of symbols down, ticking as symbols pass the marker; then the result windows
/// are switched on one after the other, each paying what it touches, and the spinner closes itself.
/// </summary>
public sealed class Spinner : Component
{
    /// <summary>Where every reel strip starts when the spinner opens.</summary>
    public const float StartPosition = -1720f;

    /// <summary>The distance from one symbol to the next on a strip.</summary>
    public const float SymbolPitch = 200f;

    public const int MinSymbols = 5;
    public const int MaxSymbols = 17;

    /// <summary>The result box's shake when a reel pays nothing.</summary>
    public const string NothingAnim = "Xgetanim";

    private const int ClickSound = 0;
    private const int NothingSound = 7;
    private const int FoodSound = 8;
    private const float PaySoundDelay = 0.1f;

    private sealed class ClassState
    {
        public bool Rotate1;
        public bool Rotate2;
        public bool Rotate3;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>Reel 1 is moving.</summary>
    public static ref bool Rotate1 => ref State.Rotate1;

    public static ref bool Rotate2 => ref State.Rotate2;

    public static ref bool Rotate3 => ref State.Rotate3;

    [Required] private readonly CoinManager coins = null!;
    [Required] private readonly FoodManager food = null!;
    [Required] private readonly ArrangManager hud = null!;
    [Required] private readonly UISounds sounds = null!;

    /// <summary>The three reel strips; their vertical anchored position is the reel's position.</summary>
    public RectTransform[] MoveListObj = [];

    /// <summary>The three result windows, one under each reel.</summary>
    public SpinColliderEnter[] Detectors = [];

    public Button? PressSpinButton;

    /// <summary>Each reel's result picture; its parent is the reel's result box.</summary>
    public Image[] ImgToSet = [];

    /// <summary>Each reel's result text.</summary>
    public Text[] ValueToSet = [];

    public Sprite? Coin;
    public Sprite? None;

    /// <summary>The tick of a symbol passing the marker.</summary>
    public AudioSource? AudioSrc;

    /// <summary>The fixed marker the symbols tick past (named "Trigger").</summary>
    public RectTransform? Trigger;

    /// <summary>The reels' targets.</summary>
    public Vector2 RandomPos1;
    public Vector2 RandomPos2;
    public Vector2 RandomPos3;

    /// <summary>Ticks are allowed.</summary>
    public bool issound;

    /// <summary>Run when the spinner has shown its results and closes (the level-up panel's effects come back).</summary>
    public Action? Closed;

    private Coroutine? run;

    // Per reel, the symbol slot under the marker at the last frame, so each slot that passes ticks once.
    private readonly int[] markerSlot = new int[3];

    /// <summary>The spinner opens fresh: reels at their start, nothing moving, the results and windows off.</summary>
    protected override void OnEnable() => Reset();

    public void Reset()
    {
        StopCoroutine(run);
        run = null;
        for (var k = 0; k < MoveListObj.Length; k++)
        {
            var reel = MoveListObj[k];
            reel.anchoredPosition = new Vector2(reel.anchoredPosition.X, StartPosition);
            Wrap(reel);
            markerSlot[k] = MarkerSlot(k);
        }
        Rotate1 = Rotate2 = Rotate3 = false;
        foreach (var image in ImgToSet)
        {
            image.transform.parent?.gameObject.SetActive(false);
        }
        foreach (var detector in Detectors)
        {
            detector.gameObject.SetActive(false);
        }
        issound = false;
        if (PressSpinButton is not null)
        {
            PressSpinButton.interactable = true;
        }
    }

    /// <summary>The spin button: any run still going is dropped and a new one starts from where the reels are.</summary>
    public void StartRotate()
    {
        sounds.ClickPlay(ClickSound);
        if (PressSpinButton is not null)
        {
            PressSpinButton.interactable = false;
        }
        StopCoroutine(run);
        run = StartCoroutine(Run());
    }

    private IEnumerator Run()
    {
        issound = true;
        StartReel(0);
        yield return new WaitForSeconds(0.13f);
        StartReel(1);
        yield return new WaitForSeconds(0.13f);
        StartReel(2);
        yield return new WaitForSeconds(1.5f);
        issound = false;
        yield return new WaitForSeconds(1f);
        Rotate1 = Rotate2 = Rotate3 = false;
        Detector(0, true);
        yield return new WaitForSeconds(1.8f);
        ResultBox(0, false);
        Detector(1, true);
        yield return new WaitForSeconds(1.8f);
        ResultBox(1, false);
        Detector(2, true);
        yield return new WaitForSeconds(1.8f);
        ResultBox(2, false);
        run = null;
        gameObject.SetActive(false);
        Closed?.Invoke();
        sounds.ClickPlay(ClickSound);
    }

    private void StartReel(int k)
    {
        if (k >= MoveListObj.Length)
        {
            return;
        }
        var now = MoveListObj[k].anchoredPosition;
        var target = new Vector2(now.X, now.Y + Random.IntInclusive(MinSymbols, MaxSymbols) * SymbolPitch);
        switch (k)
        {
            case 0:
                RandomPos1 = target;
                Rotate1 = true;
                break;
            case 1:
                RandomPos2 = target;
                Rotate2 = true;
                break;
            default:
                RandomPos3 = target;
                Rotate3 = true;
                break;
        }
    }

    protected override void Update()
    {
        var step = MathF.Min(1f, 2f * Time.deltaTime);
        Move(0, Rotate1, RandomPos1, step);
        Move(1, Rotate2, RandomPos2, step);
        Move(2, Rotate3, RandomPos3, step);
    }

    private void Move(int k, bool moving, Vector2 target, float step)
    {
        if (!moving || k >= MoveListObj.Length)
        {
            return;
        }
        var reel = MoveListObj[k];
        var y = reel.anchoredPosition.Y;
        reel.anchoredPosition = new Vector2(reel.anchoredPosition.X, y + (target.Y - y) * step);
        Wrap(reel);
        var slot = MarkerSlot(k);
        if (slot != markerSlot[k])
        {
            markerSlot[k] = slot;
            Tick();
        }
    }

    /// <summary>
    /// A strip is a loop: each symbol keeps its place on the loop but is put on the lap that lies across the window,
    /// so a reel may roll any distance and still show symbols (a strip of n symbols is n pitches long).
    /// </summary>
    public static void Wrap(RectTransform reel)
    {
        var length = reel.transform.childCount * SymbolPitch;
        if (length == 0f)
        {
            return;
        }
        var offset = reel.anchoredPosition.Y;
        var k = 0;
        foreach (var child in reel.transform.Children)
        {
            if (child.gameObject.GetComponent<RectTransform>() is { } symbol)
            {
                var onLoop = LoopStart + k * SymbolPitch;
                var shown = Mod(onLoop + offset + length / 2f, length) - length / 2f;
                symbol.anchoredPosition = new Vector2(symbol.anchoredPosition.X, shown - offset);
            }
            k++;
        }
    }

    // Symbols sit a whole number of pitches from the start position's window centre, so a stopped reel centres one.
    private const float LoopStart = -StartPosition % SymbolPitch;

    private static float Mod(float x, float m) => ((x % m) + m) % m;

    // Which pitch-wide slot of the strip is under the marker; it changes each time a symbol passes the marker.
    private int MarkerSlot(int k)
    {
        var marker = Trigger?.anchoredPosition.Y ?? 0f;
        return (int)MathF.Floor((marker - MoveListObj[k].anchoredPosition.Y) / SymbolPitch);
    }

    private void Tick()
    {
        if (issound && AudioSrc is { isPlaying: false })
        {
            AudioSrc.Play();
        }
    }

    private void Detector(int k, bool on)
    {
        if (k < Detectors.Length)
        {
            Detectors[k].gameObject.SetActive(on);
        }
    }

    private void ResultBox(int k, bool on)
    {
        if (k < ImgToSet.Length)
        {
            ImgToSet[k].transform.parent?.gameObject.SetActive(on);
        }
    }

    /// <summary>A result window touched a symbol: reel <paramref name="order"/> shows and pays it.</summary>
    public void AddCurrectLevelAssetAndSet(int order, int clas, int what)
    {
        ResultBox(order, true);
        var picture = order < ImgToSet.Length ? ImgToSet[order] : null;
        var text = order < ValueToSet.Length ? ValueToSet[order] : null;
        switch (clas)
        {
            case SpinClasses.CoinClass:
                coins.AdCoins(what);
                Show(picture, text, Coin, what.ToString(CultureInfo.InvariantCulture));
                hud.EnableCoinAnim();
                break;
            case SpinClasses.FoodClass:
                sounds.ClickPlay(FoodSound, PaySoundDelay);
                food.AddFoodDirect(what);
                Show(picture, text, FoodArt.Sprite(what), " ");
                break;
            default:
                picture?.transform.parent?.gameObject.GetComponent<Animator>()?.Play(NothingAnim, 0);
                sounds.ClickPlay(NothingSound, PaySoundDelay);
                Show(picture, text, None, " ");
                break;
        }
    }

    private static void Show(Image? picture, Text? text, Sprite? sprite, string value)
    {
        if (picture is not null)
        {
            picture.sprite = sprite;
        }
        if (text is not null)
        {
            text.text = value;
        }
    }
}
