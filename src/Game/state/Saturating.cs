namespace Game.State;

/// <summary>Counts the player keeps for good (coins, levels) stop at the 32-bit limits instead of wrapping round.</summary>
public static class Saturating
{
    public static int Add(int count, long change) => (int)Math.Clamp(count + change, int.MinValue, int.MaxValue);
}
