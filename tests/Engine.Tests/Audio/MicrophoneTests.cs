/*
 * Tests recording through the fake microphone, whose capture moves on as the harness steps its
 * frames, and the refusal to start without a matching device. Positions are sample counts, so at
 * 16000 a second half a second of game time is 8000.
 */
using Engine.Audio;
using Engine.Testing;

namespace Engine.Tests.Audio;

public sealed class MicrophoneTests
{
    [Fact]
    public void Capture_advances_with_the_frames_and_keeps_what_was_said_where_it_was_said()
    {
        var mic = new FakeMicrophone();
        using var harness = new Harness(microphone: mic);
        var clip = mic.Start(null, loop: false, lengthSeconds: 2, frequency: 16000)!;

        harness.RunFor(0.5f);
        Assert.Equal(8000, mic.GetPosition(null));
        // These 1600 samples are spoken at position 8000, so they must fill 8000 to 9599 and leave
        // the rest of the clip at zero.
        mic.Say(Enumerable.Repeat(0.7f, 1600).ToArray());
        harness.RunFor(0.5f);

        Assert.Equal(16000, mic.GetPosition(null));
        var heard = new float[clip.samples];
        clip.GetData(heard, 0);
        Assert.Equal(Enumerable.Range(8000, 1600), Enumerable.Range(0, heard.Length).Where(i => heard[i] != 0f));
    }

    /// <summary>
    /// 2.5 seconds are 40000 samples and the clip holds 32000. A looping capture wraps to 8000; one
    /// that doesn't loop stops and reports position 0.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5f, false, 0)]
    [InlineData(true, 2.5f, true, 8000)]
    public void A_full_clip_stops_a_capture_unless_it_loops(bool loop, float seconds, bool recording, int position)
    {
        var mic = new FakeMicrophone();
        using var harness = new Harness(microphone: mic);
        mic.Start("Fake Microphone", loop, lengthSeconds: 2, frequency: 16000);

        harness.RunFor(seconds);

        Assert.Equal(recording, mic.IsRecording(null));
        Assert.Equal(position, mic.GetPosition(null));
    }

    [Fact]
    public void Without_a_microphone_capture_never_starts()
    {
        IMicrophone none = new NoMicrophone();
        Assert.Empty(none.Devices);
        Assert.Null(none.Start(null, false, 10, 44100));
        // A microphone that exists still refuses a device name it doesn't have, with null and not
        // an exception.
        Assert.Null(new FakeMicrophone().Start("USB headset", false, 10, 44100));
    }
}
