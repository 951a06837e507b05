/*
 * Checks what a source reports about its own sound through GetSpectrumData and GetOutputData.
 * Clips of known content are played for a few frames, and the arrays the source fills are compared
 * with values worked out from amplitude, volume and pitch. The last test feeds a source from a
 * fake microphone while the output's block size changes.
 */
using Engine.Testing;

namespace Engine.Tests.Audio;

public sealed class SourceOutputDataTests
{
    // 1500 Hz sits exactly on bin 64 of a 1024-bin spectrum at 48 kHz (23.4375 Hz a bin).
    [Theory]
    [InlineData(false, 1f, 64)]
    [InlineData(true, 1f, 64)]
    [InlineData(false, 2f, 128)]
    public void The_spectrum_peaks_at_the_played_tone_with_its_amplitude(bool withDevice, float pitch, int bin)
    {
        using var harness = new Harness(audioOutput: withDevice ? new FakeAudioOutput() : null);
        var source = Sounds.Speaker(harness, Sounds.Sine(1500f, 0.6f));
        // Pitch scales the frequency heard: at pitch 2 the 1500 Hz tone becomes 3000 Hz, which is
        // bin 128.
        source.pitch = pitch;
        source.Play();
        harness.Step(6);

        var spectrum = new float[1024];
        source.GetSpectrumData(spectrum, 0);

        Assert.Equal(bin, Array.IndexOf(spectrum, spectrum.Max()));
        // The spectrum is scaled so that the peak bin reads the tone's amplitude directly, here
        // 0.6.
        Assert.Equal(0.6f, spectrum[bin], 0.01f);
    }

    [Fact]
    public void Output_data_follows_volume_and_is_silent_when_muted_or_stopped()
    {
        using var harness = new Harness();
        var source = Sounds.Speaker(harness, Sounds.Level(0.5f));
        // Clip level 0.5 times volume 0.5 gives the 0.25 expected in the samples.
        source.volume = 0.5f;
        source.Play();
        harness.Step(2);
        var samples = new float[256];

        source.GetOutputData(samples, 1);
        Assert.All(samples, s => Assert.Equal(0.25f, s, 0.0001f));

        // No step runs between the change and the read, so muting must show in the output data at
        // once, as must Stop below.
        source.mute = true;
        source.GetOutputData(samples, 0);
        Assert.All(samples, s => Assert.Equal(0f, s));

        source.mute = false;
        source.Stop();
        source.GetOutputData(samples, 0);
        Assert.All(samples, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_source_playing_a_live_capture_shows_what_was_captured_even_when_the_device_buffers_ahead()
    {
        var output = new FakeAudioOutput();
        var mic = new FakeMicrophone();
        using var harness = new Harness(audioOutput: output, microphone: mic);
        var capture = mic.Start(null, loop: false, lengthSeconds: 10, frequency: 48000)!;
        mic.Say(Enumerable.Repeat(0.5f, 48000).ToArray());
        harness.Step();
        var source = Sounds.Speaker(harness, capture);
        source.Play();

        // 4000 frames is five of the usual 800-frame blocks, so this one step draws far more than
        // a game frame of sound at 48 kHz. Any gap left by reading past the captured samples would
        // show up as a value other than 0.5.
        output.BlockFrames = 4000;
        harness.Step();
        output.BlockFrames = 800;
        harness.Step(5);

        var samples = new float[1024];
        source.GetOutputData(samples, 0);
        Assert.All(samples, s => Assert.Equal(0.5f, s, 0.001f));
    }
}
