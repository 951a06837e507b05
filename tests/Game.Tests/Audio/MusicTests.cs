using Engine.Audio;
using Game.Audio;

namespace Game.Tests.Audio;

/// <summary>The games' music loops cleanly, plays its score in time and sits under the effects.</summary>
public sealed class MusicTests
{
    private static float[] Samples(AudioClip clip)
    {
        var s = new float[clip.samples * clip.channels];
        clip.GetData(s, 0);
        return s;
    }

    [Fact]
    public void A_tune_becomes_a_loop_of_its_bars_that_runs_on_into_its_start_under_the_effects()
    {
        var tune = Tune.Snake;
        var clip = MusicRecipes.Loop(tune);
        var s = Samples(clip);
        var largestStep = s.Zip(s.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

        // Eight bars of eighth notes at the tune's tempo, to the sample.
        var bars = (int)(tune.Lead.Length * 30f / tune.Bpm * SynthBuffer.Rate);
        Assert.InRange(clip.samples, bars - 2, bars + 2);
        // -9 dBFS: three decibels under the quietest effect.
        Assert.Equal(0.355f, s.Max(MathF.Abs), 2);
        Assert.InRange(MathF.Abs(s.Average()), 0f, 0.002f);
        Assert.InRange(MathF.Abs(s[^1] - s[0]), 0f, largestStep);
        Assert.InRange(largestStep, 0f, 0.5f);
    }

    [Fact]
    public void A_run_makes_each_tune_once_and_every_run_the_same()
    {
        var music = new GameMusic();
        Assert.Same(music.Of(Tune.Snake), music.Of(Tune.Snake));
        Assert.Equal(Samples(music.Of(Tune.Snake)), Samples(MusicRecipes.Loop(Tune.Snake)));
    }
}
