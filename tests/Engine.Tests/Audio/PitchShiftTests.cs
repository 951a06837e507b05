using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class PitchShiftTests
{
    [Theory]
    [InlineData(1.5f, 22050)]
    [InlineData(1.6f, 44100)]
    [InlineData(0.75f, 16000)]
    public void A_clip_comes_back_as_long_with_its_tone_moved_by_the_factor_and_never_past_full_scale(float factor, int rate)
    {
        var clip = AudioClip.Create("audio", rate * 2, 1, rate);
        var tone = new float[clip.samples];
        for (var i = 0; i < tone.Length; i++)
        {
            tone[i] = 0.99f * MathF.Sin(2 * MathF.PI * 200 * i / rate);
        }
        clip.SetData(tone, 0);

        var shifted = new PitchShift { factor = factor }.Prepare(clip);

        Assert.Equal(clip.samples, shifted.samples);
        Assert.Equal(rate, shifted.frequency);
        var result = new float[shifted.samples];
        shifted.GetData(result, 0);
        Assert.All(result, v => Assert.InRange(v, -1f, 1f));
        // Count rising zero crossings over the steady middle second.
        var crossings = 0;
        for (var i = rate / 2; i < rate * 3 / 2; i++)
        {
            crossings += result[i - 1] < 0 && result[i] >= 0 ? 1 : 0;
        }
        Assert.InRange(crossings / 200f, factor * 0.98f, factor * 1.02f);
    }

    [Fact]
    public void A_factor_of_one_leaves_the_clip_alone()
    {
        var clip = AudioClip.Create("audio", 100, 1, 8000);
        Assert.Same(clip, new PitchShift { factor = 1f }.Prepare(clip));
    }
}
