using Engine.Rendering;
using Game.Art;

namespace Game.State;

/// <summary>
/// The meters' speeds and text colours, chosen in this one place.
/// </summary>
/// <remarks>
/// The pet should need the player a few times a day without being neglected between two sessions: a full belly
/// lasts 3 hours, a good mood 4, the toilet can wait 5. Sleep drains over a 12-hour day and a night of 8 hours in
/// bed fills it again. A toilet visit runs about 10 s and empties the need in that time. Every percent gained is
/// worth 0.2 experience, so filling a meter from half to full brings a tenth of a level.
/// </remarks>
public static class MeterTuning
{
    private const float Hour = 3600f;
    private const float ExperiencePerPercent = 0.2f;

    public static MeterRates Happiness { get; } = new(100f / (4 * Hour), 0f, ExperiencePerPercent);

    public static MeterRates Hunger { get; } = new(100f / (3 * Hour), 0f, ExperiencePerPercent);

    public static MeterRates Wc { get; } = new(100f / (5 * Hour), 10f, ExperiencePerPercent);

    public static MeterRates Sleep { get; } = new(100f / (12 * Hour), 100f / (8 * Hour), ExperiencePerPercent);

    /// <summary>The need texts' colours: [0] shown, [1] hidden (clear, so the text keeps its place).</summary>
    public static IReadOnlyList<Color> ColorForText { get; } = [Palette.Cream, Color.Clear];
}
