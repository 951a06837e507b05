/*
 * Covers steering an animator from outside: playing, fading, rebinding, freezing, changing speed
 * and setting layer weights. The tests share the controller built by Pet, wrapped in a new
 * AnimatorRig for every case, so changes to one animator's state stay within that case. They
 * change something, often let time run, and compare state names, normalized time, weights and
 * recorded events with what was there before or with Pet's defaults.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class AnimatorControlTests
{
    /// <summary>
    /// JustState and NormalState exist in both Clothes and Bath, which makes a lookup by name alone
    /// ambiguous, while Eat exists only in Base. The three layers start at weights 1, 0 and 0.5, so
    /// a reset to one common value would be noticed.
    /// </summary>
    private static AnimatorController Pet() => new AnimatorController()
        .Bool("NotListen").Float("BlinkEffect", 0.5f)
        .Layer("Base", l => l
            .State("Idle", 2f, loop: true).Event(0f, "Mark", "idle")
            .State("Eat", 1.2f).Then("Idle", exitTime: 1f, duration: 0.1f))
        .Layer("Clothes", l => l.State("JustState", 1f, loop: true).State("NormalState", 1f), weight: 0f)
        .Layer("Bath", l => l.State("JustState", 1f, loop: true).State("NormalState", 1f).State("Soap_Iddle", 1f), weight: 0.5f);

    [Fact]
    public void Rebind_puts_states_parameters_and_weights_back_to_their_defaults()
    {
        using var rig = new AnimatorRig(Pet());
        rig.Animator.Play("Eat");
        rig.Animator.Play("Soap_Iddle");
        rig.Animator.SetBool("NotListen", true);
        rig.Animator.SetFloat("BlinkEffect", 0.9f);
        rig.Animator.SetLayerWeight(1, 1f);
        rig.RunFor(0.5f);

        rig.Animator.Rebind();

        Assert.Equal(["Idle", "JustState", "JustState"], Enumerable.Range(0, 3).Select(i => rig.State(i)));
        Assert.Equal(0f, rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.Equal((false, 0.5f), (rig.Animator.GetBool("NotListen"), rig.Animator.GetFloat("BlinkEffect")));
        Assert.Equal([1f, 0f, 0.5f], Enumerable.Range(0, 3).Select(rig.Animator.GetLayerWeight));
        // Events sent before the rebind are dropped here, so the single "idle" below proves that
        // Idle starts afresh and sends its event at time 0 again.
        rig.Calls.Calls.Clear();
        rig.Harness.Step();
        Assert.Equal(["idle"], rig.Calls.Calls);
    }

    [Theory]
    [InlineData("speed")]
    [InlineData("disabled")]
    [InlineData("inactive")]
    public void A_frozen_animator_keeps_its_time_state_and_events(string how)
    {
        using var rig = new AnimatorRig(Pet());
        rig.Animator.Play("Eat", normalizedTime: 0.5f);
        rig.Harness.Step();
        // Taken after one step, so the comparison is with a state that was really running. Eat is
        // halfway through and would be back in Idle within the three seconds if time still moved.
        var before = rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime;
        switch (how)
        {
            case "speed": rig.Animator.speed = 0f; break;
            case "disabled": rig.Animator.enabled = false; break;
            case "inactive": rig.Animator.gameObject.SetActive(false); break;
        }
        rig.Calls.Calls.Clear();

        rig.RunFor(3f);

        Assert.Equal(("Eat", before), (rig.State(), rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime));
        Assert.Empty(rig.Calls.Calls);
    }

    [Fact]
    public void Speed_scales_every_state()
    {
        using var rig = new AnimatorRig(Pet());
        rig.Animator.speed = 2f;

        rig.RunFor(0.5f);

        // Half a second at double speed is one second of Idle's two, hence 0.5.
        Assert.Equal(0.5f, rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.01f);
    }

    /// <summary>
    /// Dance is in no layer, Eat is missing from layer 1 although Base has it, and layer 7 lies
    /// beyond the last index, 2.
    /// </summary>
    [Theory]
    [InlineData("play", "Dance", -1)]
    [InlineData("fade", "Dance", -1)]
    [InlineData("play", "Eat", 1)]
    [InlineData("play", "Idle", 7)]
    public void An_unknown_state_or_layer_changes_nothing_and_says_so_once(string call, string state, int layer)
    {
        using var rig = new AnimatorRig(Pet());
        rig.RunFor(0.2f);
        var before = rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime;
        // Lines logged during setup are counted first and skipped later, so only the complaint
        // about the bad call is measured.
        var lines = rig.Harness.Log.Lines.Count;

        if (call == "play")
        {
            rig.Animator.Play(state, layer);
        }
        else
        {
            rig.Animator.CrossFade(state, 0.2f, layer);
        }

        Assert.Single(rig.Harness.Log.Lines.Skip(lines));
        Assert.Equal(("Idle", "JustState", before),
            (rig.State(0), rig.State(1), rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime));
        Assert.False(rig.Animator.IsInTransition(0));
    }

    [Fact]
    public void A_state_name_without_a_layer_finds_the_first_layer_that_has_it()
    {
        using var rig = new AnimatorRig(Pet());

        rig.Animator.Play("NormalState");

        // Clothes comes before Bath, so only layer 1 moves; Bath stays in its default state.
        Assert.Equal(("NormalState", "JustState"), (rig.State(1), rig.State(2)));
    }

    [Fact]
    public void Layer_weights_are_kept_per_layer_and_clamped()
    {
        using var rig = new AnimatorRig(Pet());

        rig.Animator.SetLayerWeight(1, 0.7f);
        rig.Animator.SetLayerWeight(2, 3f);

        // The 3 given to layer 2 comes back as 1, and layer 0, which was not touched, keeps its
        // full weight.
        Assert.Equal([1f, 0.7f, 1f], Enumerable.Range(0, 3).Select(rig.Animator.GetLayerWeight));
        Assert.Equal(0.7f, rig.Animator.GetPose(1).weight);
    }
}
