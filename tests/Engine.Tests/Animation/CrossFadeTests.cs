/*
 * Tests fades between looping states on one layer: how long they last, what the pose shows midway,
 * and what a second request does to a running fade. The fade length given to CrossFade is a share
 * of the current state's length, so from A, two seconds long, 0.25 means half a second. The other
 * numbers follow from that.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class CrossFadeTests
{
    private static AnimatorController TwoStates() => new AnimatorController()
        .Layer("Base", l => l.State("A", 2f, loop: true).State("B", 1f, loop: true).State("C", 1f, loop: true));

    [Fact]
    public void Cross_fade_lasts_its_share_of_the_current_state_and_ends_in_the_target()
    {
        using var rig = new AnimatorRig(TwoStates());
        rig.RunFor(0.3f);
        rig.Animator.CrossFade("B", 0.25f);

        rig.RunFor(0.25f);
        // Halfway through the fade the blend is 0.25 / 0.5 = 0.5, and B has played a quarter of
        // its one second. A still counts as the current state until the fade ends.
        var pose = rig.Animator.GetPose(0);
        Assert.True(rig.Animator.IsInTransition(0));
        Assert.Equal(("A", "B"), (rig.State(), rig.Animator.GetNextAnimatorStateInfo(0).name));
        Assert.Equal(0.5f, pose.blend, 0.05f);
        Assert.Equal(0.25f, pose.nextTime, 0.02f);

        var frames = rig.Harness.StepUntil(() => !rig.Animator.IsInTransition(0), maxFrames: 60, "the fade to end");
        // The remaining 0.25 seconds are 15 frames at 60 a second, with one frame of slack either
        // way.
        Assert.InRange(frames, 14, 16);
        Assert.Equal("B", rig.State());
        Assert.Equal(0.5f, rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.02f);
    }

    [Fact]
    public void Asking_again_for_the_state_already_fading_in_does_not_restart_the_fade()
    {
        using var rig = new AnimatorRig(TwoStates());
        rig.Animator.CrossFade("B", 0.25f);
        for (var i = 0; i < 20; i++)
        {
            rig.Animator.CrossFade("B", 0.25f);
            rig.Harness.Step();
        }

        // Twenty frames are a third of a second, so the blend should be near 0.67. Had every
        // request restarted the fade, it would still be close to 0.
        Assert.True(rig.Animator.GetPose(0).blend > 0.6f);
        rig.RunFor(0.2f);
        Assert.Equal("B", rig.State());
    }

    /// <summary>
    /// After 0.15 seconds the blend is 0.3 and A shows more; after 0.35 it is 0.7 and B does.
    /// </summary>
    [Theory]
    [InlineData(0.15f, "A")]
    [InlineData(0.35f, "B")]
    public void A_new_fade_mid_fade_fades_out_the_state_that_shows_more(float after, string fadingOut)
    {
        using var rig = new AnimatorRig(TwoStates());
        rig.Animator.CrossFade("B", 0.25f);
        rig.RunFor(after);

        rig.Animator.CrossFade("C", 0.1f);

        Assert.Equal((fadingOut, "C", 0f), (rig.State(), rig.Animator.GetNextAnimatorStateInfo(0).name, rig.Animator.GetPose(0).blend));
    }

    [Fact]
    public void Play_switches_at_once_and_ends_a_fade()
    {
        using var rig = new AnimatorRig(TwoStates());
        rig.Animator.CrossFade("B", 0.25f);
        rig.RunFor(0.1f);

        rig.Animator.Play("B", normalizedTime: 0.5f);

        Assert.False(rig.Animator.IsInTransition(0));
        Assert.Equal(("B", 0.5f), (rig.State(), rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime));
    }
}
