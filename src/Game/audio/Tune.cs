namespace Game.Audio;

/// <summary>
/// A game's music as a short score that <see cref="MusicRecipes.Loop"/> plays into a loop: a tempo, a key, eight bars
/// of chords, and a lead line in steps of an eighth note (scale degrees of the major pentatonic above the key, where
/// <see cref="Rest"/> is silence and <see cref="Hold"/> carries the note before on).
/// </summary>
public sealed record Tune(string Name, float Bpm, float RootHz, int[] Chords, int[] Lead, Wave LeadWave, int Seed)
{
    public const int Rest = -1;
    public const int Hold = -2;

    /// <summary>Eighth notes per bar.</summary>
    public const int StepsPerBar = 8;

    /// <summary>The snake's run: bright and bouncy, a lead that skips up and down the scale.</summary>
    public static readonly Tune Snake = new("snake-run", 132f, 261.63f,
        [0, 5, 3, 4, 0, 5, 3, 4],
        [
            0, 2, 4, 2, 5, Hold, 4, 2,
            3, 4, 5, 7, 6, Hold, 5, Rest,
            4, 5, 4, 2, 3, Hold, 2, 0,
            1, 2, 4, Rest, 4, 5, 6, Hold,
            0, 2, 4, 2, 5, Hold, 7, 5,
            6, 5, 4, 5, 7, Hold, 5, Rest,
            4, 2, 3, 4, 5, 4, 2, 1,
            2, Hold, 1, Hold, 0, Hold, Rest, Rest,
        ],
        Wave.Square, 31);
}
