using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.State;

/// <summary>
/// What the four needs meters share: a percentage 0..100 that time drains and care fills, its HUD bar with the wave
/// on top, its percentage text, its store key and the experience its gains bring. Each meter says how it differs.
/// </summary>
public abstract class NeedMeter : Component
{
    [Required] protected readonly LevelManager level = null!;

    /// <summary>The wave's height above the bar's middle, in pixels, is fill × this − <see cref="WaveLow"/>.</summary>
    public const float WaveRise = 140f;

    public const float WaveLow = 60f;

    /// <summary>A full bar takes this many seconds to fill or empty.</summary>
    private const float BarSeconds = 3f;

    private int shownTenths = int.MinValue;

    /// <summary>HUD bar; its fill amount 0..1 follows the value.</summary>
    public Image? ImageFill;

    /// <summary>Wave on top of the bar, moved up and down with the fill.</summary>
    public RectTransform? WavePos;

    /// <summary>Percentage text, for example "47.5%".</summary>
    public Text? ValueText;

    /// <summary>Decay in percent per second.</summary>
    public float RemovePerSec;

    /// <summary>Experience points granted per percent gained.</summary>
    public float LevelPerSec;

    /// <summary>The meter's class-wide value, the one every other part of the game reads.</summary>
    public abstract float Value { get; set; }

    /// <summary>The store key of the value.</summary>
    public abstract string StoreKey { get; }

    /// <summary>The value a missing key stands for.</summary>
    protected abstract float StartDefault { get; }

    /// <summary>Decay: the value falls by <see cref="RemovePerSec"/> for each of <paramref name="i"/> seconds, down to 0 (0 s only refreshes the text).</summary>
    /// <remarks>No upper clamp: callers never pass negative seconds.</remarks>
    public void RefreshCalculate(float i)
    {
        Value = MathF.Max(Value - RemovePerSec * i, 0f);
        ShowValue();
    }

    /// <summary>A care action's gain in percent (negative takes away): clamps, experience and the store write of this meter.</summary>
    public void AddCalculate(float i)
    {
        if (Value + i > 100f)
        {
            Value = 100f;
            OnOverflow();
        }
        else if (Value + i < 0f && ClampsAtZero)
        {
            Value = 0f;
        }
        else
        {
            Value += i;
            var experience = Experience(i);
            if (experience is { } xp)
            {
                level.AdXp(xp);
            }
        }
        // Clamped before the write, so a loss past 0 never leaves a negative value in the store.
        RefreshCalculate(0f);
        world.Store.SetFloat(StoreKey, Value);
        if (FlushesOnAdd)
        {
            world.Store.Flush();
        }
    }

    /// <summary>
    /// A stored value as a percentage: the save is the player's file, and a value no care could have made (NaN, an
    /// infinity, past either end) would otherwise never drain or show as a number wider than its bar.
    /// </summary>
    public float InRange(float stored) => float.IsFinite(stored) ? Math.Clamp(stored, 0f, 100f) : StartDefault;

    /// <summary>Shows the text (<paramref name="i"/> nonzero) or hides it (0).</summary>
    public void ShowTime(int i)
    {
        if (ValueText is not null)
        {
            ValueText.color = MeterTuning.ColorForText[i != 0 ? 0 : 1];
        }
    }

    /// <summary>Writes the value to its key and flushes.</summary>
    public virtual void SavePrefs()
    {
        world.Store.SetFloat(StoreKey, Value);
        world.Store.Flush();
    }

    /// <summary>Experience for a gain of <paramref name="i"/> that stayed in range, or null for none.</summary>
    protected virtual float? Experience(float i) => HouseFacts.ISTUTORIAL ? null : LevelPerSec * i;

    /// <summary>True when a loss below 0 stops at 0 without experience; otherwise the next refresh clamps it.</summary>
    protected virtual bool ClampsAtZero => false;

    /// <summary>True when a care action's write is flushed at once.</summary>
    protected virtual bool FlushesOnAdd => false;

    /// <summary>Runs when a gain went above 100 and was cut to 100.</summary>
    protected virtual void OnOverflow()
    {
    }

    /// <summary>Sets the text, rebuilt only when the shown tenth changes.</summary>
    protected void ShowValue()
    {
        var tenths = (int)MathF.Round(Value * 10f, MidpointRounding.AwayFromZero);
        if (ValueText is null || tenths == shownTenths)
        {
            return;
        }
        shownTenths = tenths;
        ValueText.text = (tenths / 10f).ToString("0.0", CultureInfo.InvariantCulture) + "%";
    }

    protected override void Start()
    {
        Value = HouseFacts.ISTUTORIAL ? 0f : InRange(world.Store.GetFloat(StoreKey, StartDefault));
        RefreshCalculate(0f);
    }

    protected override void Update()
    {
        if (ImageFill is null)
        {
            return;
        }
        var target = Value / 100f;
        if (MathF.Abs(ImageFill.fillAmount - target) <= 0.01f)
        {
            return;
        }
        var step = Time.deltaTime / BarSeconds;
        var fill = ImageFill.fillAmount;
        ImageFill.fillAmount = fill < target ? MathF.Min(fill + step, target) : MathF.Max(fill - step, target);
        if (WavePos is not null)
        {
            // The screen's y grows downward, so the wave's rise is taken off.
            var rise = ImageFill.fillAmount * WaveRise - WaveLow;
            WavePos.anchoredPosition = new Vector2(WavePos.anchoredPosition.X, -rise);
        }
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            SavePrefs();
        }
    }

    protected override void OnApplicationQuit() => SavePrefs();
}
