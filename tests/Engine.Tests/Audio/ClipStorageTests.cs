using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class ClipStorageTests
{
    // A clip keeps 16-bit samples: a value reads back within one step of it, and one outside full scale comes back clipped.
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-1f, -1f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-3f, -1f)]
    [InlineData(0.000001f, 0f)]
    public void A_stored_value_reads_back_within_a_step_and_clipped_to_full_scale(float stored, float read)
    {
        var clip = AudioClip.Create("value", 4, 2, 48000);
        Assert.True(clip.SetData([0f, 0f, 0f, stored], 2));

        var back = new float[8];
        Assert.True(clip.GetData(back, 0));
        Assert.Equal(read, back[7], 1f / 32768);
        Assert.All(back[..7], v => Assert.Equal(0f, v));
    }
}
