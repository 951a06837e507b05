using Engine.Audio;
using Game.Audio;
using Game.Audio.Voice;

namespace Game.Tests.Audio;

/// <summary>Every line of the pet's voice is comfortable, clean at its edges and of a length that fits its moment.</summary>
public sealed class VoiceLineTests
{
    private static readonly VoiceBank Bank = new();

    // -4 to -6 dBFS: as loud as the UI sounds, never louder.
    private const float QuietestPeak = 0.5f;
    private const float LoudestPeak = 0.64f;

    public static TheoryData<string, int> Lines()
    {
        var data = new TheoryData<string, int>();
        foreach (var (name, list) in Bank.Lists)
        {
            for (var i = 0; i < list.Length; i++)
            {
                data.Add(name, i);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_peaks_near_minus_5_dBFS_starts_and_ends_silent_without_offset_or_click(string list, int index)
    {
        var clip = Bank.Lists[list][index];
        var s = Samples(clip);

        Assert.Equal((1, SynthBuffer.Rate), (clip.channels, clip.frequency));
        Assert.InRange(clip.length, 0.3f, 1.5f);
        Assert.InRange(s.Max(MathF.Abs), QuietestPeak, LoudestPeak);
        Assert.InRange(MathF.Abs(s[0]), 0f, 0.001f);
        Assert.InRange(MathF.Abs(s[^1]), 0f, 0.001f);
        // The first 2 ms only begin to rise: the attack is short but not a click.
        Assert.InRange(s.Take(96).Max(MathF.Abs), 0f, 0.1f);
        Assert.InRange(MathF.Abs(s.Average()), 0f, 0.002f);
        Assert.InRange(LargestStep(s), 0f, 0.3f);
    }

    [Fact]
    public void Every_situation_has_at_least_three_lines_and_the_pet_is_never_silent_in_one()
    {
        Assert.Equal(13, Bank.Lists.Count);
        Assert.All(Bank.Lists.Values, list => Assert.True(list.Length >= 3));
        Assert.Equal(Bank.Lists.Values.Sum(l => l.Length), Bank.Lists.Values.SelectMany(l => l).Distinct().Count());
    }

    [Fact]
    public void The_cut_off_is_silence()
    {
        var s = Samples(Bank.Empty);
        Assert.All(s, v => Assert.Equal(0f, v));
    }

    [Fact]
    public void Every_start_makes_the_same_lines()
    {
        var again = new VoiceBank();
        Assert.All(Bank.Lists, pair => Assert.All(pair.Value.Zip(again.Lists[pair.Key]), p => Assert.Equal(Samples(p.First), Samples(p.Second))));
    }

    private static float[] Samples(AudioClip clip)
    {
        var s = new float[clip.samples * clip.channels];
        clip.GetData(s, 0);
        return s;
    }

    // A jump between neighbouring samples this large is heard as a click.
    private static float LargestStep(float[] s) => s.Zip(s.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
