namespace Game.Audio.Voice;

/// <summary>
/// A mouth shape: the three resonances (formants) that make a vowel, with how strongly the upper two ring. The
/// frequencies sit about a quarter above a child's, so the pet sounds small without sounding sped up.
/// </summary>
public readonly record struct Vowel(float F1, float F2, float F3, float Level2, float Level3)
{
    public static readonly Vowel A = new(1050f, 1700f, 3400f, 0.7f, 0.3f);
    public static readonly Vowel E = new(650f, 2500f, 3500f, 0.6f, 0.3f);
    public static readonly Vowel I = new(420f, 3000f, 3900f, 0.5f, 0.35f);
    public static readonly Vowel O = new(620f, 1050f, 3100f, 0.55f, 0.15f);
    public static readonly Vowel U = new(440f, 1150f, 3000f, 0.35f, 0.1f);

    /// <summary>A closed-mouth hum ("mm", "nn"): one low resonance, the rest held back.</summary>
    public static readonly Vowel M = new(300f, 1250f, 2600f, 0.12f, 0.04f);

    /// <summary>The shape a fraction <paramref name="x"/> (0..1) of the way from this one to <paramref name="to"/>.</summary>
    public Vowel Toward(Vowel to, float x) => new(
        F1 + (to.F1 - F1) * x, F2 + (to.F2 - F2) * x, F3 + (to.F3 - F3) * x,
        Level2 + (to.Level2 - Level2) * x, Level3 + (to.Level3 - Level3) * x);
}
