using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.State;

/// <summary>
/// Drives the four meters every frame (decay, or recovery on the toilet, under the shower or asleep), charges them
/// for the time the game was closed or in the background, writes the first-start values, runs the free temporary
/// pet's countdown, and saves on focus loss and quit.
/// </summary>
public sealed class TimeManager : Component
{
    private sealed class ClassState
    {
        public TimeManager? instance;
        public float temptimepet;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>The one-hour trial of the temporary pet, in seconds.</summary>
    private const float TempPetSeconds = 3600f;

    // The countdown's expiry is done once per run of the timer, not on every frame after it.
    private bool tempPetExpired;

    public static TimeManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>Seconds left of the temporary pet.</summary>
    public static ref float temptimepet => ref State.temptimepet;

    /// <summary>Temporary-pet countdown, "mm:ss".</summary>
    public Text? CounterText;

    /// <summary>The last catch-up's elapsed time, in seconds.</summary>
    public float DifferenceMinutes;

    /// <summary>False = a catch-up check is due on the next frame.</summary>
    public bool onfocusenter;

    /// <summary>Now, and the stored instant, of the last check.</summary>
    public DateTime currentDate;

    public DateTime oldDate;

    public HappinesManager? happyman;
    public KitchenHangryManager? hangryman;
    public WcValueManager? wcman;
    public BedroomSleepManager? sleepman;

    /// <summary>The countdown split for display.</summary>
    public int min;

    public int sec;

    protected override void Awake()
    {
        InstanceSlot.Claim(ref State.instance, this);
        if (world.Store.GetInt(PrefKeys.FirstTimeEnter) == 0)
        {
            SetStoredMeters(0f);
            HappinesManager.value = 0f;
            KitchenHangryManager.value = 0f;
            WcValueManager.value = 0f;
            world.Store.Flush();
        }
    }

    protected override void Update()
    {
        if (!onfocusenter)
        {
            Check();
            return;
        }
        var dt = Time.deltaTime;
        happyman?.RefreshCalculate(dt);
        hangryman?.RefreshCalculate(dt);
        if (HouseFacts.isintoilet || HouseFacts.isinbathorsink)
        {
            wcman?.AddPerSecValue(dt);
        }
        else
        {
            wcman?.RefreshCalculate(dt);
        }
        if (HouseFacts.Issleeping)
        {
            sleepman?.AddPerSecs(dt);
        }
        else
        {
            sleepman?.RefreshCalculate(dt);
        }
        if (TempPetRuns())
        {
            CountDownTempPet(dt);
        }
    }

    /// <summary>The catch-up on (re)start: the first-start values, or the time away charged to the meters.</summary>
    public void Check()
    {
        var store = world.Store;
        currentDate = world.Clock.LocalNow;
        if (TempPetRuns())
        {
            CheckTempPet();
        }
        else
        {
            temptimepet = store.GetInt(PrefKeys.PetFirstBuy) != 0 ? 0f : TempPetSeconds;
            store.SetFloat(PrefKeys.TempTimeToPet, temptimepet);
            store.Flush();
        }

        if (store.GetInt(PrefKeys.FirstTimeEnter) == 1)
        {
            onfocusenter = true;
            if (StoredInstant.TryParse(store.GetString(PrefKeys.SysString), out oldDate))
            {
                ChargeTimeAway(SecondsSince(oldDate));
            }
            else
            {
                // No usable instant: nothing to charge, only the texts are refreshed.
                RefreshManualValues();
            }
        }
        else if (!HouseFacts.ISTUTORIAL)
        {
            FirstStart();
        }
        TurnOnOffValueText(1, 1, 1, 1, 0);
    }

    /// <summary>Reloads the temporary pet's time left and charges it for the time away.</summary>
    public void CheckTempPet()
    {
        var store = world.Store;
        var stored = store.GetFloat(PrefKeys.TempTimeToPet, PrefKeys.DefaultTempTime);
        tempPetExpired = false;
        if (stored == 0f)
        {
            temptimepet = 0f;
            store.SetFloat(PrefKeys.TempTimeToPet, 0f);
            store.Flush();
            return;
        }
        var away = StoredInstant.TryParse(store.GetString(PrefKeys.SysString), out var saved) ? SecondsSince(saved) : 0f;
        temptimepet = stored - away;
        store.SetFloat(PrefKeys.TempTimeToPet, temptimepet);
        store.Flush();
        if (temptimepet <= 0f)
        {
            temptimepet = 0f;
        }
        ShowCounter();
    }

    /// <summary>Refreshes the four texts without charging any time.</summary>
    public void RefreshManualValues()
    {
        happyman?.RefreshCalculate(0f);
        hangryman?.RefreshCalculate(0f);
        wcman?.RefreshCalculate(0f);
        sleepman?.RefreshCalculate(0f);
    }

    /// <summary>Shows (nonzero) or hides (0) the texts of happiness, hunger, WC and sleep; <paramref name="z"/> has no meter.</summary>
    public void TurnOnOffValueText(int i, int a, int e, int w, int z)
    {
        happyman?.ShowTime(i);
        hangryman?.ShowTime(a);
        wcman?.ShowTime(e);
        sleepman?.ShowTime(w);
    }

    /// <summary>Writes the four live meter values to their keys and flushes.</summary>
    public void SavePrefs()
    {
        var store = world.Store;
        store.SetFloat(PrefKeys.HappyValue, HappinesManager.value);
        store.SetFloat(PrefKeys.KitchenValue, KitchenHangryManager.value);
        store.SetFloat(PrefKeys.WcValue, WcValueManager.value);
        store.SetFloat(PrefKeys.SleepValue, BedroomSleepManager.value);
        store.Flush();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            // The cleared flag already makes the next frame charge the time spent in the background.
            return;
        }
        onfocusenter = false;
        world.Store.SetString(PrefKeys.SysString, StoredInstant.ToText(world.Clock.LocalNow));
        world.Store.SetFloat(PrefKeys.TempTimeToPet, temptimepet);
        SavePrefs();
    }

    protected override void OnApplicationQuit()
    {
        world.Store.SetString(PrefKeys.SysString, StoredInstant.ToText(world.Clock.LocalNow));
        // The trial's time left goes with the instant, or the time played since it was last written would be given back.
        world.Store.SetFloat(PrefKeys.TempTimeToPet, temptimepet);
        SavePrefs();
    }

    private void ChargeTimeAway(float elapsed)
    {
        DifferenceMinutes = elapsed;
        happyman?.RefreshCalculate(elapsed);
        hangryman?.RefreshCalculate(elapsed);
        // The toilet and the shower need the game open: time away always drains WC.
        wcman?.RefreshCalculate(elapsed);
        if (HouseFacts.Issleeping)
        {
            sleepman?.AddPerSecs(elapsed);
        }
        else
        {
            sleepman?.RefreshCalculate(elapsed);
        }
    }

    private void FirstStart()
    {
        // Cleared so that the next frame runs the first real catch-up, from the instant written here.
        onfocusenter = false;
        var store = world.Store;
        store.SetInt(PrefKeys.FirstTimeEnter, 1);
        store.SetInt(PrefKeys.FirstLaunch, 1);
        SetStoredMeters(50f);
        HappinesManager.value = 50f;
        KitchenHangryManager.value = 50f;
        WcValueManager.value = 50f;
        BedroomSleepManager.value = 50f;
        store.SetInt(PrefKeys.IsDirty, 0);
        store.SetFloat(PrefKeys.Xplvl, 100f);
        store.SetString(PrefKeys.SysString, StoredInstant.ToText(currentDate));
        store.Flush();
        RefreshManualValues();
    }

    private void SetStoredMeters(float percent)
    {
        var store = world.Store;
        store.SetFloat(PrefKeys.HappyValue, percent);
        store.SetFloat(PrefKeys.KitchenValue, percent);
        store.SetFloat(PrefKeys.WcValue, percent);
        store.SetFloat(PrefKeys.SleepValue, percent);
    }

    /// <summary>
    /// Seconds from <paramref name="saved"/> to now, never negative: a clock set back since the save charges
    /// nothing rather than giving the time back (which would lift the meters past 100).
    /// </summary>
    private float SecondsSince(DateTime saved) => MathF.Max((float)(currentDate - saved).TotalSeconds, 0f);

    private bool TempPetRuns() =>
        world.Store.GetInt(PrefKeys.PetFirstBuy) == 0 && world.Store.GetInt(PrefKeys.AlreadyTempChar) == 1;

    private void CountDownTempPet(float dt)
    {
        if (temptimepet > 0f)
        {
            temptimepet -= dt;
            ShowCounter();
            return;
        }
        if (tempPetExpired)
        {
            return;
        }
        tempPetExpired = true;
        temptimepet = 0f;
        // The trial is over: its countdown leaves the HUD (the mini pet itself stays).
        CounterText?.gameObject.SetActive(false);
        world.Store.SetFloat(PrefKeys.TempTimeToPet, 0f);
        world.Store.SetInt(PrefKeys.AlreadyTempChar, 1);
        world.Store.Flush();
    }

    private void ShowCounter()
    {
        // The last frame's step can overshoot below 0; the counter stops at 00:00 rather than showing "-1".
        var left = MathF.Max(temptimepet, 0f);
        var shownMin = (int)MathF.Floor(left / 60f);
        var shownSec = (int)MathF.Floor(left % 60f);
        if (shownMin == min && shownSec == sec && CounterText is { text.Length: > 0 })
        {
            return;
        }
        min = shownMin;
        sec = shownSec;
        if (CounterText is not null)
        {
            CounterText.text = min.ToString("00", CultureInfo.InvariantCulture) + ":" + sec.ToString("00", CultureInfo.InvariantCulture);
        }
    }
}
