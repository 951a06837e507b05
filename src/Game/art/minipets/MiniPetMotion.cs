namespace Game.Art.MiniPets;

/// <summary>
/// What a mini pet's animation state does to its drawing: how it hops, squashes, leans and shakes, and how its
/// eyes and mouth look. Time is the state's normalised time (0..1 in each loop).
/// </summary>
public readonly record struct MiniPetMotion(float Hop, float Squash, float Lean, float Shake, bool EyesShut, bool Sad, bool Happy, bool Sparkle)
{
    public static MiniPetMotion Of(string state, float time)
    {
        var wave = MathF.Sin(time * MathF.PI * 2f);
        var once = MathF.Sin(Math.Clamp(time, 0f, 1f) * MathF.PI);
        return state switch
        {
            "SadIddle" => new(0f, 0.02f * wave - 0.04f, -4f, 0f, false, true, false, false),
            "SleepIddle" or "SleepIddle2" or "Sleep_Iddle" or "Sleep_Funny" => new(0f, 0.03f * wave - 0.06f, 6f, 0f, true, false, false, false),
            "Enter_Anim" => new(0.35f * once, -0.1f * wave, 0f, 0f, false, false, true, false),
            "Enter_Anim2" => new(0.15f * once, 0f, 18f * wave, 0f, false, false, true, false),
            "Iddle_MiniGame" => new(0.12f * MathF.Abs(wave), 0.05f * wave, 8f * wave, 0f, false, false, true, false),
            "Sad_Reaction" => new(0f, -0.08f, 0f, 0.05f * MathF.Sin(time * MathF.PI * 12f), true, true, false, false),
            "Reaction_Main" => new(0.08f * MathF.Abs(MathF.Sin(time * MathF.PI * 6f)), 0.1f * wave, 0f, 0f, true, false, true, false),
            "Buy" => new(0.4f * once, -0.12f * wave, 0f, 0f, false, false, true, true),
            _ => new(0f, 0.025f * wave, 0f, 0f, false, false, false, false),
        };
    }
}
