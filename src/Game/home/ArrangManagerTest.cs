using Game.State;

namespace Game.Home;

/// <summary>The hidden test panel's controls: quick ways to put the pet in any state a tester needs.</summary>
public sealed partial class ArrangManager
{
    private const float FullNeed = 100f;

    /// <summary>Fills the four needs and saves them.</summary>
    public void TestFillMeters() => SetMeters(FullNeed);

    /// <summary>Brings the four needs just below the urgent line (the toilet, the potion and the sad idles open up).</summary>
    public void TestUrgentMeters() => SetMeters(LevelManager.UrgentNeed - 1f);

    public void TestAddCoins() => coinManager.AdCoins(HudSettings.TestCoins);

    private void SetMeters(float value)
    {
        HappinesManager.value = value;
        KitchenHangryManager.value = value;
        WcValueManager.value = value;
        BedroomSleepManager.value = value;
        timeManager.SavePrefs();
    }
}
