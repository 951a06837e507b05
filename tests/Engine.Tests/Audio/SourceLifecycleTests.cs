/*
 * Ties a source's playback to the state of its object and component. One test cuts off a looping
 * source in four ways and expects it to stop and to refuse a new Play; the other expects
 * reactivation alone to start the clip.
 */
using Engine.Testing;

namespace Engine.Tests.Audio;

public sealed class SourceLifecycleTests
{
    public enum Cut { DeactivateObject, DeactivateParent, DisableComponent, DestroyObject }

    [Theory]
    [InlineData(Cut.DeactivateObject)]
    [InlineData(Cut.DeactivateParent)]
    [InlineData(Cut.DisableComponent)]
    [InlineData(Cut.DestroyObject)]
    public void A_source_stops_when_it_can_no_longer_be_heard(Cut cut)
    {
        using var harness = new Harness();
        var parent = harness.World.CreateObject("room");
        var source = harness.World.CreateObject("radio", parent.transform).AddComponent<Engine.Audio.AudioSource>();
        source.clip = Sounds.Level(0.1f);
        // Looping rules out the clip simply running out as the reason for the stop.
        source.loop = true;
        source.Play();
        harness.Step();

        switch (cut)
        {
            case Cut.DeactivateObject: source.gameObject.SetActive(false); break;
            case Cut.DeactivateParent: parent.SetActive(false); break;
            case Cut.DisableComponent: source.enabled = false; break;
            case Cut.DestroyObject: harness.World.Destroy(source.gameObject); break;
        }
        // Destroy takes effect during a step, so this step is needed before the destroyed case can
        // be judged like the others.
        harness.Step();

        Assert.False(source.isPlaying);
        source.Play();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_the_clip_each_time_the_object_comes_back()
    {
        using var harness = new Harness();
        var source = Sounds.Speaker(harness, Sounds.Level(0.1f));
        // Speaker assigns the clip only after adding the component, so this off and on cycle
        // enables the source with a clip in place, and no Play call is made.
        source.gameObject.SetActive(false);

        source.gameObject.SetActive(true);

        Assert.True(source.isPlaying);
    }
}
