namespace Engine.Animation;

/// <summary>
/// Writes a layer in a few lines: each <see cref="State"/> becomes the subject of the calls after it,
/// and <see cref="When"/> adds to the transition written last.
/// </summary>
/// <example><c>l.State("Idle", 2f, loop: true).State("Eat", 1.2f).Then("Idle", exitTime: 1f, duration: 0.1f).Event(0.5f, "FoodThink")</c></example>
public sealed class AnimatorLayerBuilder
{
    private readonly AnimatorLayer layer;
    private AnimatorState? state;
    private AnimatorTransition? transition;

    internal AnimatorLayerBuilder(AnimatorLayer layer) => this.layer = layer;

    private AnimatorState Subject => state ?? throw new InvalidOperationException(
        $"Layer '{layer.name}': write a State before its transitions and events.");

    public AnimatorLayerBuilder State(string name, float length, bool loop = false, float speed = 1f)
    {
        state = layer.AddState(new AnimatorState(name, length, loop, speed));
        transition = null;
        return this;
    }

    /// <summary>Makes the current state the layer's default one.</summary>
    public AnimatorLayerBuilder Default()
    {
        layer.defaultState = Subject;
        return this;
    }

    /// <summary>Adds a transition from the current state; pass <c>exitTime: null</c> for one that waits only on conditions.</summary>
    public AnimatorLayerBuilder Then(string destination, float? exitTime = 1f, float duration = 0.25f)
    {
        transition = new AnimatorTransition(destination, exitTime, duration);
        Subject.AddTransition(transition);
        return this;
    }

    /// <summary>Adds a condition to the transition written last.</summary>
    public AnimatorLayerBuilder When(AnimatorCondition condition)
    {
        var target = transition ?? throw new InvalidOperationException(
            $"Layer '{layer.name}': write Then before its conditions.");
        target.AddCondition(condition);
        return this;
    }

    public AnimatorLayerBuilder Event(float normalizedTime, string method, object? argument = null)
    {
        Subject.AddEvent(new AnimationEvent(normalizedTime, method, argument));
        return this;
    }
}
