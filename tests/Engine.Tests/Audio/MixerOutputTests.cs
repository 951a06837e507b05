/*
 * Follows sound from playing sources through mixer groups, group effects and the listener to the
 * block a fake output receives. Sources play a constant level, so the samples of the last block
 * can be compared with one number, and the harness must step after a change before that block
 * shows it. Volumes are in decibels: the factor is 10^(dB / 20), which makes -6.0206 a half.
 */
using Engine.Audio;
using Engine.Testing;

namespace Engine.Tests.Audio;

public sealed class MixerOutputTests
{
    // Below the limiter's knee a mix is a plain sum; above it, it bends towards full scale and never reaches past it.
    [Theory]
    [InlineData(1, 0.25f, 0.25f, 0.25f)]
    [InlineData(3, 0.25f, 0.75f, 0.75f)]
    [InlineData(4, 0.25f, 0.8f, 0.99f)]
    [InlineData(16, 1f, 0.99f, 1f)]
    [InlineData(16, -1f, 0.99f, 1f)]
    public void The_mix_is_the_sum_of_the_sources_kept_within_full_scale(int sources, float level, float min, float max)
    {
        var output = new FakeAudioOutput();
        using var harness = new Harness(audioOutput: output);
        for (var i = 0; i < sources; i++)
        {
            Sounds.Speaker(harness, Sounds.Level(level)).Play();
        }

        harness.Step(3);

        // Multiplying by the sign of the level turns the negative case positive, so one range
        // serves both. Three sources at 0.25 add up to a plain 0.75, while four would reach 1 and
        // are bent to below 0.99.
        Assert.All(Sounds.LastBlock(output), s => Assert.InRange(s * MathF.Sign(level), min, max));
    }

    [Theory]
    [InlineData(0f, 0f, 0.5f)]
    [InlineData(-6.0206f, 0f, 0.25f)]
    [InlineData(-6.0206f, -6.0206f, 0.125f)]
    [InlineData(-80f, 0f, 0f)]
    [InlineData(0f, -80f, 0f)]
    public void A_group_chain_scales_its_sources_by_each_groups_volume(float voiceDb, float masterDb, float expected)
    {
        var output = new FakeAudioOutput();
        using var harness = new Harness(audioOutput: output);
        var mixer = new AudioMixer("pet");
        var voice = mixer.CreateGroup("voice");
        mixer.ExposeVolume("VoiceVolume", voice);
        mixer.ExposeVolume("MasterVolume", mixer.master);
        Sounds.Speaker(harness, Sounds.Level(0.5f), voice).Play();

        // Both groups multiply: with each at -6.0206 the result is 0.5 × 0.5 × 0.5 = 0.125. At -80
        // the factor is 0.0001, which is zero within the tolerance.
        Assert.True(mixer.SetFloat("VoiceVolume", voiceDb));
        Assert.True(mixer.SetFloat("MasterVolume", masterDb));
        harness.Step(2);

        Assert.All(Sounds.LastBlock(output), s => Assert.Equal(expected, s, 0.001f));
    }

    [Fact]
    public void Unknown_parameters_are_refused_and_known_ones_read_back_as_set()
    {
        var mixer = new AudioMixer("pet");
        mixer.ExposeVolume("MasterVolume", mixer.master);
        var shift = 1f;
        mixer.Expose("PitchShifter", 1f, v => shift = v);

        // A name that was not exposed is refused, even one letter short of a known one, and leaves
        // MasterVolume at 0, as read at the end.
        Assert.False(mixer.SetFloat("MasterVolum", -80f));
        Assert.False(mixer.GetFloat("FFTShifter", out _));
        Assert.True(mixer.SetFloat("PitchShifter", 1.5f));
        Assert.True(mixer.GetFloat("PitchShifter", out var read));
        Assert.Equal(1.5f, read);
        // Setting the parameter also ran the callback given to Expose, which is how the value gets
        // to whatever it controls.
        Assert.Equal(1.5f, shift);
        Assert.True(mixer.GetFloat("MasterVolume", out var volume));
        Assert.Equal(0f, volume);
    }

    [Fact]
    public void A_groups_effect_sees_the_groups_sum_before_its_volume_and_can_swap_the_clip_at_start()
    {
        var output = new FakeAudioOutput();
        using var harness = new Harness(audioOutput: output);
        var mixer = new AudioMixer("pet");
        var voice = mixer.CreateGroup("voice");
        var effect = new StretchingProbe();
        voice.effect = effect;
        voice.volumeDecibels = -6.0206f;
        var source = Sounds.Speaker(harness, Sounds.Level(0.4f, seconds: 0.5f), voice);

        source.Play();
        // The clip lasts half a second, so at 0.75 the source can still be playing only if it took
        // the doubled clip from Prepare. The probe sees 0.4, before the group's volume halves it
        // to 0.2.
        harness.RunFor(0.75f);

        Assert.Equal(0.4f, effect.LastPeakIn, 0.001f);
        Assert.All(Sounds.LastBlock(output), s => Assert.Equal(0.2f, s, 0.001f));
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void Listener_volume_scales_the_mix_and_pause_silences_it_without_losing_places()
    {
        var output = new FakeAudioOutput();
        using var harness = new Harness(audioOutput: output);
        var source = Sounds.Speaker(harness, Sounds.Level(0.5f));
        source.Play();

        AudioListener.volume = 0.5f;
        harness.Step();
        Assert.All(Sounds.LastBlock(output), s => Assert.Equal(0.25f, s, 0.001f));

        AudioListener.pause = true;
        harness.RunFor(2f);
        Assert.All(Sounds.LastBlock(output), s => Assert.Equal(0f, s));
        Assert.True(source.isPlaying);
        // Only the single frame before the pause counts, about 0.017 seconds; the two paused
        // seconds must not move the source's place.
        Assert.InRange(source.time, 0.01f, 0.02f);
    }

    /// <summary>Doubles every clip's length on start and records the level it is given.</summary>
    private sealed class StretchingProbe : IAudioEffect
    {
        public float LastPeakIn { get; private set; }

        /// <summary>
        /// Only measures the block and leaves its samples unchanged, so the output level still
        /// depends on the group volume alone.
        /// </summary>
        public void Process(Span<float> stereo, int sampleRate) => LastPeakIn = Sounds.Peak(stereo.ToArray());

        public AudioClip Prepare(AudioClip clip)
        {
            var longer = AudioClip.Create(clip.name, clip.samples * 2, clip.channels, clip.frequency);
            var data = new float[clip.samples * clip.channels];
            clip.GetData(data, 0);
            longer.SetData(data, 0);
            // The offset counts samples per channel while the array holds all channels, so the
            // second copy starts right where the first one ends.
            longer.SetData(data, clip.samples);
            return longer;
        }
    }
}
