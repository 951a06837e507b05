/*
 * Tests PitchShift.Prepare on generated sines: the result must keep its length and rate, stay
 * within full scale and have its tone moved by the factor. Tones builds the clip, Samples reads
 * the result back, and Cycles measures its frequency by counting.
 */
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
        var clip = Tones(rate * 2, rate, 200);

        var shifted = new PitchShift { factor = factor }.Prepare(clip);

        Assert.Equal(clip.samples, shifted.samples);
        Assert.Equal(rate, shifted.frequency);
        var result = Samples(shifted);
        Assert.All(result, v => Assert.InRange(v, -1f, 1f));
        // Cycles covers one second, so its count is the frequency in hertz: 200 at a factor of 1.5
        // should give about 300, within two percent.
        Assert.InRange(Cycles(result, 0, 1, rate) / 200f, factor * 0.98f, factor * 1.02f);
    }

    [Fact]
    public void Each_channel_of_a_stereo_clip_is_moved_on_its_own()
    {
        const int Rate = 22050;
        // Different tones per channel show up any mixing between them: 200 must become 300 and 300
        // must become 450.
        var clip = Tones(Rate * 2, Rate, 200, 300);

        var result = Samples(new PitchShift { factor = 1.5f }.Prepare(clip));

        Assert.InRange(Cycles(result, 0, 2, Rate) / 300f, 0.98f, 1.02f);
        Assert.InRange(Cycles(result, 1, 2, Rate) / 450f, 0.98f, 1.02f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    [InlineData(1500)]
    public void A_clip_shorter_than_the_window_comes_back_as_long_and_within_full_scale(int samples)
    {
        var shifted = new PitchShift { factor = 1.5f }.Prepare(Tones(samples, 22050, 200));

        Assert.Equal(samples, shifted.samples);
        Assert.All(Samples(shifted), v => Assert.InRange(v, -1f, 1f));
    }

    [Fact]
    public void A_factor_of_one_leaves_the_clip_alone()
    {
        var clip = AudioClip.Create("audio", 100, 1, 8000);
        // The same instance is expected back, not merely an equal copy.
        Assert.Same(clip, new PitchShift { factor = 1f }.Prepare(clip));
    }

    // A clip with a loud sine of its own frequency in each channel.
    private static AudioClip Tones(int samples, int rate, params int[] hertz)
    {
        var clip = AudioClip.Create("audio", samples, hertz.Length, rate);
        var values = new float[samples * hertz.Length];
        for (var i = 0; i < values.Length; i++)
        {
            // Samples are interleaved: the remainder picks the channel and the whole-number
            // division gives the time step. The level of 0.99 leaves little headroom, so any
            // overshoot from shifting shows in the range checks.
            values[i] = 0.99f * MathF.Sin(2 * MathF.PI * hertz[i % hertz.Length] * (i / hertz.Length) / rate);
        }
        clip.SetData(values, 0);
        return clip;
    }

    private static float[] Samples(AudioClip clip)
    {
        var values = new float[clip.samples * clip.channels];
        clip.GetData(values, 0);
        return values;
    }

    // Rising zero crossings of one channel over the steady middle second.
    private static int Cycles(float[] values, int channel, int channels, int rate)
    {
        var crossings = 0;
        // Counting starts half a second in and ends at one and a half, away from both ends of the
        // clip. The clip must therefore last at least 1.5 seconds; the callers pass two.
        for (var i = rate / 2; i < rate * 3 / 2; i++)
        {
            var before = values[(i - 1) * channels + channel];
            var now = values[i * channels + channel];
            // Zero counts only as the upper side, so a sample that lands exactly on it is not
            // counted twice.
            crossings += before < 0 && now >= 0 ? 1 : 0;
        }
        return crossings;
    }
}
