/*
 * Reads the samples of the sounds in a SoundBank and measures their peak, average, edges and
 * largest step. OneShots lists the short sounds as pairs of list name and index, and List turns
 * such a pair back into a clip, so the two must agree. The water loops have a test of their own,
 * because they are judged by how the end meets the start rather than by silent edges. The last
 * test builds a second bank and expects equal samples.
 */
using Engine.Audio;
using Game.Audio;

namespace Game.Tests.Audio;

/// <summary>Every synthesised sound is comfortable at normal volume and clean at its edges.</summary>
public sealed class ClipLevelTests
{
    /// <summary>
    /// Shared by the test data and the tests, which only read from it.
    /// </summary>
    private static readonly SoundBank Bank = new();

    // -6.5 dBFS: the quietest peak a sound may have and still be heard over the others.
    private const float QuietestPeak = 0.47f;

    public static TheoryData<string, int> OneShots()
    {
        var data = new TheoryData<string, int>();
        for (var i = 0; i < Bank.UI.Length; i++)
        {
            data.Add("ui", i);
        }
        for (var i = 0; i < Bank.Scene.Length; i++)
        {
            data.Add("scene", i);
        }
        // These two lists are put together in List with two clips each, so a clip added there
        // needs a line here to be tested.
        data.Add("kitchen", 0);
        data.Add("kitchen", 1);
        data.Add("bath", 0);
        data.Add("bath", 1);
        return data;
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_peaks_at_a_comfortable_level_starts_and_ends_silent_without_offset_or_click(string list, int index)
    {
        var clip = List(Bank, list)[index];
        var s = Samples(clip);

        Assert.Equal((1, SynthBuffer.Rate), (clip.channels, clip.frequency));
        Assert.InRange(clip.length, 0.05f, 1.5f);
        Assert.InRange(s.Max(MathF.Abs), QuietestPeak, 0.9f);
        Assert.InRange(MathF.Abs(s[0]), 0f, 0.001f);
        Assert.InRange(MathF.Abs(s[^1]), 0f, 0.001f);
        // An average away from zero means the whole wave sits off centre.
        Assert.InRange(MathF.Abs(s.Average()), 0f, 0.002f);
        Assert.InRange(LargestStep(s), 0f, 0.5f);
    }

    [Theory]
    [InlineData("toilet")]
    [InlineData("shower")]
    public void A_water_loop_runs_on_into_its_start_without_a_jump(string loop)
    {
        var clip = loop == "toilet" ? Bank.ToiletLoop : Bank.ShowerLoop;
        var s = Samples(clip);

        Assert.InRange(clip.length, 1f, 4f);
        Assert.InRange(s.Max(MathF.Abs), QuietestPeak, 0.9f);
        Assert.InRange(MathF.Abs(s.Average()), 0f, 0.002f);
        // The jump from the last sample back to the first may be no larger than the largest step
        // inside the clip. If it ends at 0.02 and starts at 0.05, some inner step must be at least
        // 0.03.
        Assert.InRange(MathF.Abs(s[^1] - s[0]), 0f, LargestStep(s));
        Assert.InRange(LargestStep(s), 0f, 0.5f);
    }

    [Fact]
    public void Every_start_makes_the_same_sounds()
    {
        var again = new SoundBank();
        Assert.All(Bank.UI.Zip(again.UI).Concat(Bank.Scene.Zip(again.Scene)).Concat(List(Bank, "kitchen").Zip(List(again, "kitchen"))).Concat(List(Bank, "bath").Zip(List(again, "bath"))), pair => Assert.Equal(Samples(pair.First), Samples(pair.Second)));
    }

    /// <summary>
    /// Any name not listed falls to the last arm, which is how "kitchen" gets Munch at 0 and
    /// Refusal at 1.
    /// </summary>
    private static AudioClip[] List(SoundBank bank, string list) => list switch
    {
        "ui" => bank.UI,
        "scene" => bank.Scene,
        "bath" => [bank.SoapSqueak, bank.IceCrack],
        _ => [bank.Munch, bank.Refusal],
    };

    /// <summary>
    /// The buffer has room for the samples of every channel, and reading starts at offset 0, so the
    /// whole clip is returned.
    /// </summary>
    private static float[] Samples(AudioClip clip)
    {
        var s = new float[clip.samples * clip.channels];
        clip.GetData(s, 0);
        return s;
    }

    // A jump between neighbouring samples this large is heard as a click.
    private static float LargestStep(float[] s) => s.Zip(s.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
