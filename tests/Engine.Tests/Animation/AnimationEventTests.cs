/*
 * Checks when animation events reach a component and in what order. A test builds a small
 * controller, hands it to an AnimatorRig, moves game time on through the harness and then reads
 * the labels and arrival times kept by the rig's CallRecorder. Event times are fractions of states
 * one second long in most tests, so they also read as seconds.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class AnimationEventTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(false, 0.5f, 2f, new[] { 0.5f })]
    [InlineData(false, 0f, 2f, new[] { 0f })]
    [InlineData(true, 0.5f, 3.2f, new[] { 0.5f, 1.5f, 2.5f })]
    [InlineData(true, 0f, 2.5f, new[] { 0f, 1f, 2f })]
    [InlineData(true, 1f, 2.5f, new[] { 1f, 2f })]
    public void An_event_fires_once_when_its_time_is_passed_and_once_per_loop(bool loop, float at, float seconds, float[] expected)
    {
        var controller = new AnimatorController().Layer("Base", l => l.State("Chew", 1f, loop).Event(at, "Mark", "chew"));
        using var rig = new AnimatorRig(controller);

        rig.RunFor(seconds);

        Assert.Equal(expected.Length, rig.Calls.Calls.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            // The window runs from half a frame early to one frame late, since an event can only
            // arrive on a frame: for 0.5 that is about 0.492 to 0.517.
            Assert.InRange(rig.Calls.Times[i], expected[i] - 0.5f * Frame, expected[i] + Frame);
        }
    }

    [Fact]
    public void Events_passed_in_one_frame_are_sent_in_time_order_across_layers_with_their_arguments()
    {
        var controller = new AnimatorController()
            .Layer("Base", l => l.State("Idle", 1f).Event(0.4f, "Mark", "base late").Event(0.1f, "Ping"))
            .Layer("Face", l => l.State("Blink", 1f).Event(0.2f, "Mark", "face"), weight: 0f);
        using var rig = new AnimatorRig(controller);

        // One long frame passes 0.1, 0.2 and 0.4 together. Idle declares its late event first and
        // Face has weight 0, so neither declaration order nor weight may decide what is sent.
        rig.Harness.Step(1, frameSeconds: 0.5f);

        Assert.Equal(["ping", "face", "base late"], rig.Calls.Calls);
    }

    [Fact]
    public void A_state_fading_out_keeps_sending_its_events_once_and_the_new_one_sends_its_start()
    {
        var controller = new AnimatorController().Layer("Base", l => l
            .State("Idle", 1f, loop: true).Event(0.5f, "Mark", "idle")
            .State("Listen", 1f).Event(0f, "Mark", "listen"));
        using var rig = new AnimatorRig(controller);
        rig.RunFor(0.3f);

        // The fade takes half of Idle's one second, from 0.3 to 0.8, so Idle passes its event at
        // 0.5 while fading out, after Listen has sent its start event.
        rig.Animator.CrossFade("Listen", 0.5f);
        rig.RunFor(1f);

        Assert.Equal(["listen", "idle"], rig.Calls.Calls);
        Assert.Equal("Listen", rig.State());
    }

    [Fact]
    public void A_handler_sees_the_frame_already_settled()
    {
        var controller = new AnimatorController().Layer("Base", l => l
            .State("Eat", 0.5f).Event(1f, "Mark", "done").Then("Idle", exitTime: 1f, duration: 0f)
            .State("Idle", 1f, loop: true));
        using var rig = new AnimatorRig(controller);
        var seen = "";

        rig.Harness.StepUntil(() =>
        {
            // The state is read at the first check that finds a recorded call. With a fade of zero
            // length, Idle must already be current by then.
            if (rig.Calls.Calls.Count > 0 && seen == "")
            {
                seen = rig.State();
            }
            return seen != "";
        }, maxFrames: 60, "the event");

        Assert.Equal("Idle", seen);
    }
}
