using Game.Audio;
using Game.Audio.Voice;

namespace Benchmarks;

/// <summary>
/// The start-up cost of the game's sounds and the pet's voice: synthesising every clip, once cold (as at launch)
/// and warm; and a game's music, played into its loop as the game's scene is first built.
/// </summary>
public static class SoundBenchmarks
{
    public static void Run(Bench bench)
    {
        // The first run pays for compiling the synthesis code too, which is what a player's launch pays.
        var cold = bench.Measure("sound: synthesise every clip, first time", () => _ = new SoundBank(), rounds: 1, warmup: 0);
        bench.Goal("synthesising every clip at launch", cold / 1000, 150, "ms");
        var warm = bench.Measure("sound: synthesise every clip, warm", () => _ = new SoundBank(), rounds: 20, warmup: 3);
        bench.Goal("synthesising every clip, warm", warm / 1000, 50, "ms");

        var voiceCold = bench.Measure("voice: synthesise every line, first time", () => _ = new VoiceBank(), rounds: 1, warmup: 0);
        bench.Goal("synthesising the pet's voice when the house opens", voiceCold / 1000, 250, "ms");
        var voiceWarm = bench.Measure("voice: synthesise every line, warm", () => _ = new VoiceBank(), rounds: 10, warmup: 2);
        var lines = new VoiceBank().Lists.Values.Sum(l => l.Length);
        bench.Goal("synthesising one voice line, warm", voiceWarm / 1000 / lines, 3, "ms");

        var musicCold = bench.Measure("music: the snake's loop, first time", () => _ = MusicRecipes.Loop(Tune.Snake), rounds: 1, warmup: 0);
        bench.Goal("a game's music as its scene first opens", musicCold / 1000, 150, "ms");
        bench.Measure("music: the snake's loop, warm", () => _ = MusicRecipes.Loop(Tune.Snake), rounds: 10, warmup: 2);
    }
}
