/*
 * Checks the animator controller that PetAnimation.Create builds, on a bare object in a harness
 * without the game installed. One test looks state names up in the controller's layers and plays
 * nothing. The others play a state on layer 0 by name and step frames until CheckIddleState, where
 * the next idle is chosen, becomes current.
 */
using Engine.Animation;
using Engine.Testing;
using Game.Pet;

namespace Game.Tests.Pet;

public sealed class PetAnimationTests
{
    /// <summary>
    /// Names are matched as written, with their spaces and odd spellings, so a state must be
    /// renamed in the controller and here together.
    /// </summary>
    private static readonly string[] BaseStates =
    [
        "CheckIddleState", "JustState", "NormalIddle", "NormalIddle1", "NormalIddle2", "NormalIddle3", "NormalIddle4", "NormalIddle5",
        "SadIddle", "SadIddle1", "SadIddle2", "SadIddle3", "KithenIddle", "KithenIddle1", "KithenIddle2", "KithenIddle3",
        "WcIddle", "WcIddle1", "WcIddle2", "WcIddle3", "SleepIddle", "SleepIddle1", "DirtyIddle", "DirtyIddle2",
        "SlideEnter", "SlideEnter1", "SlideEnterNormal", "BoxIddle", "BoxIddle2", "BoxReaction", "BoxReaction1", "BoxReaction2",
        "BoxReaction3", "BoxReaction4", "Sleep_Start", "Sleep_Iddle", "Wake_Up", "HeadPunch", "HeadPunch 1", "HeadPunch 2",
        "HeadPunch_Sleep", "Scary_Effect_Game", "Fall", "Fall1", "WaitUp", "WaitUp 0", "uP", "uP 0", "LegPunch L", "LegPunch R",
        "StomachPunch", "Patting_Start", "Patting_Iddle", "Patting_End", "Tickling_Start", "Tickling_Iddle", "Tickling_End",
        "Listen_Start", "Listen_Iddle", "Speak_Start", "Speak_Iddle", "Eat_End", "Eat_End2", "Eat_End3", "Eat_End4",
        "PotionReaction", "Birthday",
    ];

    private static readonly string[] ToiletStates =
    [
        "WcGoStartNormal", "WcGoStart", "WcGoOutStart", "WcGoHead", "WcGoHead2", "WcGoLegL", "WcGoLegR", "NormalState", "Soap_Start",
        "Soap_Iddle", "TouchSoap", "HeadTouchBath", "Bath_Start", "Bath_Start_Hot", "Bath_Start_Cold", "Bath_End", "Bath_End_Hot",
        "Bath_End_Cold", "Ice_Start", "IceIddle", "IceBrake",
    ];

    [Fact]
    public void Every_state_the_game_plays_exists_on_its_layer_and_the_controller_is_accepted()
    {
        using var h = new Harness();
        var animator = Pet(h);
        var layers = animator.runtimeAnimatorController!.layers;
        // The layers below are reached by index, so an added or removed layer could shift them;
        // the exact count makes such a change show.
        Assert.Equal(11, layers.Count);
        Assert.Equal([], Missing(layers[0], BaseStates));
        Assert.Equal([], Missing(layers[PetAnimation.ToiletLayer], ToiletStates));
        Assert.Equal([], Missing(layers[PetAnimation.ClothesLayer], ["NormalState", "Buy_Iddle", "ArrowIddle"]));
        Assert.NotNull(layers[PetAnimation.KitchenLayer].FindState("BlendNoEat"));
    }

    /// <summary>
    /// Returns the missing names instead of a yes or no, so a failed comparison with the empty list
    /// shows which states are absent.
    /// </summary>
    private static string[] Missing(AnimatorLayer layer, string[] names) => names.Where(n => layer.FindState(n) is null).ToArray();

    [Theory]
    [InlineData("HeadPunch")]
    [InlineData("SlideEnter")]
    [InlineData("Eat_End3")]
    [InlineData("Fall")]
    public void A_reaction_hands_back_to_the_idle_choice(string reaction)
    {
        using var h = new Harness();
        var animator = Pet(h);
        animator.Play(reaction, 0);
        h.Step();
        if (reaction == "Fall")
        {
            // It lies dazed a while, then gets up by itself.
            h.RunFor(1.5f);
            Assert.Equal("WaitUp", animator.GetCurrentStateName(0));
            h.StepUntil(() => animator.GetCurrentStateName(0) == "uP", maxFrames: 200, what: "the pet to get up");
        }
        // Fall enters this wait already in uP, the other reactions one frame after they began; the
        // limit covers both.
        h.StepUntil(() => animator.GetCurrentStateName(0) == "CheckIddleState", maxFrames: 400, what: $"{reaction} to end");
    }

    [Theory]
    [InlineData("Listen_Start")]
    [InlineData("Speak_Start")]
    public void Listening_and_speaking_last_until_the_phrase_has_played_then_hand_back_to_the_idle_choice(string start)
    {
        using var h = new Harness();
        var animator = Pet(h);
        // Set before the state is played, since this flag is what keeps the pet listening or
        // speaking.
        animator.SetBool("NotListen", false);
        animator.Play(start, 0);
        h.RunFor(5f);
        // Five seconds outlast the start state, so the pet must be in the state that follows and
        // still held there. The suffix serves both rows: Listen_Iddle and Speak_Iddle.
        Assert.EndsWith("_Iddle", animator.GetCurrentStateName(0));

        // The short limit requires the pet to leave soon after the flag changes.
        animator.SetBool("NotListen", true);
        h.StepUntil(() => animator.GetCurrentStateName(0) == "CheckIddleState", maxFrames: 30, what: "the idle choice");
    }

    private static Animator Pet(Harness h)
    {
        var animator = h.World.CreateObject("pet").AddComponent<Animator>();
        animator.runtimeAnimatorController = PetAnimation.Create();
        return animator;
    }
}
