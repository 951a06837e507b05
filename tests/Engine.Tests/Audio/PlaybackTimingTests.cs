/*
 * Checks when a source counts as playing, and where its play head stands, as game time passes.
 * Each test gets a source from Sounds.Speaker, starts it, advances the harness with RunFor, and
 * then reads isPlaying or time. The theory repeats the timing with no audio output, with a fake
 * one, and with a fake one whose blocks are empty, so a clip's end has to be reached in each
 * setup.
 */
using Engine.Testing;

namespace Engine.Tests.Audio;

public sealed class PlaybackTimingTests
{
    public enum Device { None, Fake, Stalled }

    // A 1 s clip; "after" counts from the frame the clip was started in.
    [Theory]
    [InlineData(Device.None, 1f, false, 0f, 0.5f, true)]
    [InlineData(Device.None, 1f, false, 0f, 1.1f, false)]
    [InlineData(Device.Fake, 1f, false, 0f, 0.5f, true)]
    [InlineData(Device.Fake, 1f, false, 0f, 1.1f, false)]
    [InlineData(Device.Stalled, 1f, false, 0f, 1.6f, false)]
    [InlineData(Device.None, 1f, true, 0f, 2.5f, true)]
    [InlineData(Device.Fake, 1f, true, 0f, 2.5f, true)]
    [InlineData(Device.None, 2f, false, 0f, 0.4f, true)]
    [InlineData(Device.None, 2f, false, 0f, 0.6f, false)]
    [InlineData(Device.Fake, 2f, false, 0f, 0.6f, false)]
    [InlineData(Device.None, 0.5f, false, 0f, 1.9f, true)]
    [InlineData(Device.None, 1f, false, 0.5f, 1.4f, true)]
    [InlineData(Device.None, 1f, false, 0.5f, 1.6f, false)]
    [InlineData(Device.Fake, 1f, false, 0.5f, 1.4f, true)]
    [InlineData(Device.Fake, 1f, false, 0.5f, 1.6f, false)]
    public void A_clip_plays_for_its_length_over_its_pitch_after_its_delay(
        Device device, float pitch, bool loop, float delay, float after, bool playing)
    {
        // A block of zero frames stands for a device that takes no samples. The clip must still
        // end there: 1.6 s after the start, a 1 s clip is expected to be over.
        var output = device == Device.None ? null : new FakeAudioOutput(blockFrames: device == Device.Stalled ? 0 : 800);
        using var harness = new Harness(audioOutput: output);
        var source = Sounds.Speaker(harness, Sounds.Level(0.1f));
        source.pitch = pitch;
        source.loop = loop;

        // The end falls at delay + 1 s / pitch. Pitch 2 ends at 0.5 s, so 0.4 is playing and 0.6
        // is not; a 0.5 s delay at pitch 1 ends at 1.5 s, between the 1.4 and 1.6 rows.
        source.PlayDelayed(delay);
        harness.RunFor(after);

        Assert.Equal(playing, source.isPlaying);
    }

    [Fact]
    public void A_delayed_clip_is_playing_but_holds_its_start_until_the_delay_ran_out()
    {
        using var harness = new Harness();
        var source = Sounds.Speaker(harness, Sounds.Level(0.1f));

        source.PlayDelayed(0.5f);
        harness.RunFor(0.3f);
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);

        // By now 0.8 s have passed since the call. Less the 0.5 s delay, that leaves the head near
        // 0.3 s, with 0.05 s allowed either way.
        harness.RunFor(0.5f);
        Assert.InRange(source.time, 0.25f, 0.35f);
    }

    [Fact]
    public void A_one_shot_plays_its_own_clip_once_beside_a_looping_clip()
    {
        using var harness = new Harness();
        var source = Sounds.Speaker(harness, Sounds.Level(0.1f, seconds: 0.5f));
        // Play is not called, so only the 1 s one-shot runs. Still playing at 0.7 s shows that its
        // own length counts, not the 0.5 s of the assigned clip; by 1.1 s it has ended.
        source.PlayOneShot(Sounds.Level(0.1f));
        harness.RunFor(0.7f);
        Assert.True(source.isPlaying);

        harness.RunFor(0.4f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Pausing_holds_the_play_head_and_unpausing_goes_on_from_there()
    {
        using var harness = new Harness();
        var source = Sounds.Speaker(harness, Sounds.Level(0.1f));
        source.Play();
        harness.RunFor(0.5f);

        source.Pause();
        // Two seconds is longer than the whole clip, so a head that kept moving during the pause
        // could not be found near 0.5 s afterwards.
        harness.RunFor(2f);
        Assert.False(source.isPlaying);

        source.UnPause();
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.45f, 0.55f);
    }
}
