namespace Engine;

/// <summary>
/// The World's seeded random source. Integer ranges say in their name whether the upper bound is included,
/// so "a random integer 0..19" is <c>IntInclusive(0, 19)</c> or <c>IntExclusive(0, 20)</c> and nothing else.
/// </summary>
public sealed class GameRandom
{
    private readonly Random source;

    public GameRandom(int seed) => source = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int IntInclusive(int min, int max)
    {
        if (max < min)
        {
            throw new ArgumentOutOfRangeException(nameof(max), $"IntInclusive({min}, {max}): max is below min.");
        }
        return (int)source.NextInt64(min, (long)max + 1);
    }

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>.</summary>
    public int IntExclusive(int min, int maxExclusive)
    {
        if (maxExclusive <= min)
        {
            throw new ArgumentOutOfRangeException(nameof(maxExclusive), $"IntExclusive({min}, {maxExclusive}): the range is empty.");
        }
        return source.Next(min, maxExclusive);
    }

    /// <summary>A float in [0, 1).</summary>
    public float Value => (float)source.NextDouble();

    /// <summary>A float in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>True with probability <paramref name="p"/>.</summary>
    public bool Chance(float p) => Value < p;
}
