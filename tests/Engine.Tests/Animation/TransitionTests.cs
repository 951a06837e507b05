/*
 * Tests how a layer leaves a state by itself, through exit times, parameter conditions and
 * triggers, and which controllers are refused. Controllers are built inline or by Moods and run in
 * an AnimatorRig; parameters are set on the animator between steps, and the state is read after
 * the next ones. Exit times are fractions of the state's length. Transitions with a duration of 0
 * switch without a fade, so one step is enough to see them.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class TransitionTests
{
    [Fact]
    public void A_one_shot_goes_back_to_idle_at_its_exit_time_holding_its_last_frame_while_fading()
    {
        var controller = new AnimatorController().Layer("Base", l => l
            .State("Idle", 2f, loop: true)
            .State("Eat", 1.2f).Then("Idle", exitTime: 1f, duration: 0.1f));
        using var rig = new AnimatorRig(controller);
        rig.Animator.Play("Eat");

        // Eat lasts 1.2 seconds, so at 1.1 its exit time has not come. The next run reaches 1.25,
        // inside the fade, and the last one 1.35, after it.
        rig.RunFor(1.1f);
        Assert.Equal("Eat", rig.State());
        Assert.False(rig.Animator.IsInTransition(0));

        rig.RunFor(0.15f);
        Assert.True(rig.Animator.IsInTransition(0));
        Assert.True(rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime > 1f);
        // The state's own clock runs on past 1 during the fade, but the pose time of a state that
        // doesn't loop is held at 1.
        Assert.Equal(1f, rig.Animator.GetPose(0).time);

        rig.RunFor(0.1f);
        Assert.Equal("Idle", rig.State());
        Assert.False(rig.Animator.IsInTransition(0));
    }

    [Fact]
    public void A_one_shot_without_a_way_out_stays_on_its_last_frame()
    {
        var controller = new AnimatorController().Layer("Base", l => l.State("Fall", 0.5f));
        using var rig = new AnimatorRig(controller);

        rig.RunFor(2f);

        Assert.Equal(("Fall", 1f), (rig.State(), rig.Animator.GetPose(0).time));
        // Two seconds are four lengths of Fall, so normalized time keeps counting although the
        // pose stands still; 3.9 leaves room for frame rounding.
        Assert.True(rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime >= 3.9f);
    }

    [Fact]
    public void A_finished_one_shot_leaves_as_soon_as_its_exit_transition_is_allowed()
    {
        var controller = new AnimatorController().Bool("NotListen", true).Layer("Base", l => l
            .State("Listen_Start", 0.5f)
            .Then("Listen_Iddle", exitTime: 1f, duration: 0f).When(AnimatorCondition.IfNot("NotListen"))
            .State("Listen_Iddle", 1f, loop: true));
        using var rig = new AnimatorRig(controller);
        // The exit time passes at 0.5 seconds while NotListen is still true, which blocks the
        // transition. Once the flag clears, one step must do: a state that doesn't loop need not
        // reach its exit time again.
        rig.RunFor(1f);
        Assert.Equal("Listen_Start", rig.State());

        rig.Animator.SetBool("NotListen", false);
        rig.Harness.Step();

        Assert.Equal("Listen_Iddle", rig.State());
    }

    [Fact]
    public void A_looping_state_leaves_by_its_exit_time_only_at_that_point_of_a_loop()
    {
        var controller = new AnimatorController().Bool("Tired").Layer("Base", l => l
            .State("Idle", 1f, loop: true)
            .Then("Sit", exitTime: 0.5f, duration: 0f).When(AnimatorCondition.If("Tired"))
            .State("Sit", 1f));
        using var rig = new AnimatorRig(controller);
        // Tired is set at 0.7, after this loop's exit point at 0.5. At 1.2 the next point has not
        // come, so Idle stays; at 1.55 the point at 1.5 has been passed and Sit follows.
        rig.RunFor(0.7f);
        rig.Animator.SetBool("Tired", true);

        rig.RunFor(0.5f);
        Assert.Equal("Idle", rig.State());

        rig.RunFor(0.35f);
        Assert.Equal("Sit", rig.State());
    }

    /// <summary>
    /// With the default values none of the four conditions holds, so Idle stays put. Listening
    /// starts true because its transition waits for false. The four transitions test different
    /// parameters, so changing one can open only one way out.
    /// </summary>
    private static AnimatorController Moods() => new AnimatorController()
        .Bool("Tired").Bool("Listening", true).Float("Speed").Int("Mode")
        .Layer("Base", l => l
            .State("Idle", 2f, loop: true)
            .Then("Walk", exitTime: null, duration: 0f).When(AnimatorCondition.Greater("Speed", 0.5f))
            .Then("Sit", exitTime: null, duration: 0f).When(AnimatorCondition.If("Tired"))
            .Then("Speak", exitTime: null, duration: 0f).When(AnimatorCondition.IfNot("Listening"))
            .Then("Jump", exitTime: null, duration: 0f).When(AnimatorCondition.Equal("Mode", 2))
            .State("Walk", 1f, loop: true).State("Sit", 1f).State("Speak", 1f).State("Jump", 1f));

    [Theory]
    [InlineData("none", "", 0f, "Idle")]
    [InlineData("float", "Speed", 0.4f, "Idle")]
    [InlineData("float", "Speed", 0.6f, "Walk")]
    [InlineData("bool", "Tired", 1f, "Sit")]
    [InlineData("bool", "Listening", 0f, "Speak")]
    [InlineData("int", "Mode", 1f, "Idle")]
    [InlineData("int", "Mode", 2f, "Jump")]
    public void Condition_transitions_fire_in_the_frame_their_conditions_hold(string kind, string parameter, float value, string expected)
    {
        using var rig = new AnimatorRig(Moods());
        // Idle runs one frame with the defaults first, so the move seen below comes from the
        // changed parameter and not from the start.
        rig.Harness.Step();
        switch (kind)
        {
            // The float in the test data stands for every kind of parameter: nonzero means true
            // for a bool, and an int is cast from it.
            case "float": rig.Animator.SetFloat(parameter, value); break;
            case "bool": rig.Animator.SetBool(parameter, value != 0f); break;
            case "int": rig.Animator.SetInteger(parameter, (int)value); break;
        }

        rig.Harness.Step();

        Assert.Equal(expected, rig.State());
    }

    [Fact]
    public void A_trigger_moves_the_layer_once()
    {
        var controller = new AnimatorController().Trigger("Wave").Layer("Base", l => l
            .State("Idle", 1f, loop: true).Then("Wave", exitTime: null, duration: 0f).When(AnimatorCondition.If("Wave"))
            .State("Wave", 0.5f).Event(0f, "Mark", "wave").Then("Idle", exitTime: 1f, duration: 0f));
        using var rig = new AnimatorRig(controller);
        rig.Animator.SetTrigger("Wave");

        rig.Harness.Step();
        Assert.Equal(["wave"], rig.Calls.Calls);
        // Wave ends after half a second and Idle then runs for about 1.5 more. A trigger that
        // stayed set would send the layer into Wave again and record a second label.
        rig.RunFor(2f);

        Assert.Equal(["wave"], rig.Calls.Calls);
        Assert.Equal("Idle", rig.State());
    }

    [Theory]
    [InlineData("Nowhere", "", "no state 'Nowhere'")]
    [InlineData("Idle", "Ghost", "no parameter 'Ghost'")]
    [InlineData("Idle", "Speed", "cannot be tested with If")]
    public void A_controller_with_a_broken_transition_is_refused_when_given(string target, string parameter, string complaint)
    {
        var controller = new AnimatorController().Float("Speed").Layer("Base", l => l
            .State("Idle", 1f, loop: true)
            .State("Run", 1f).Then(target, exitTime: 1f));
        if (parameter != "")
        {
            // Index 1 is Run, the second state declared, and its only transition is the one added
            // above. Ghost is not a declared parameter, and Speed is a float, which If cannot
            // test.
            controller.layers[0].states[1].transitions[0].AddCondition(AnimatorCondition.If(parameter));
        }
        // The rig starts with an empty controller so that its constructor succeeds and the
        // exception can come only from the assignment under test.
        using var rig = new AnimatorRig(new AnimatorController());

        var error = Assert.Throws<InvalidOperationException>(() => rig.Animator.runtimeAnimatorController = controller);

        Assert.Contains(complaint, error.Message);
    }
}
