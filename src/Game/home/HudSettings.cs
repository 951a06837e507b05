namespace Game.Home;

/// <summary>Tuning of the home HUD that testers and designers change, kept out of the controller's logic.</summary>
public static class HudSettings
{
    /// <summary>Naming the pet this shows the hidden test panel: a code no player types by chance.</summary>
    public const string AccessCode = "quorblanthimezzix";

    /// <summary>What the name field shows while the pet has no name yet.</summary>
    public const string EmptyName = "Nuk";

    /// <summary>Starts of the home scene between two rating prompts: it opens when the counter has reached this.</summary>
    public const int RateEvery = 3;

    /// <summary>The daily reward is 10 times a draw from this range, so 50 to 90 coins shown; collecting pays double.</summary>
    public const int DailyDrawMin = 5;
    public const int DailyDrawMax = 9;
    public const int DailyStep = 10;
    public const int DailyFactor = 2;

    /// <summary>Coins the test panel adds per tap.</summary>
    public const int TestCoins = 1000;
}
