using Engine.Animation;
using Engine.Testing;

namespace Engine.Tests.Animation;

/// <summary>A headless world with one object carrying an animator and a component that records the events it gets.</summary>
internal sealed class AnimatorRig : IDisposable
{
    public AnimatorRig(AnimatorController controller)
    {
        var pet = Harness.World.CreateObject("Pet");
        Calls = pet.AddComponent<CallRecorder>();
        Animator = pet.AddComponent<Animator>();
        Animator.runtimeAnimatorController = controller;
    }

    public Harness Harness { get; } = new();
    public Animator Animator { get; }
    public CallRecorder Calls { get; }

    public string State(int layer = 0) => Animator.GetCurrentStateName(layer);

    public void RunFor(float seconds) => Harness.RunFor(seconds);

    public void Dispose() => Harness.Dispose();
}

/// <summary>Receives animation events by name and keeps them, with the game time they arrived at.</summary>
public sealed class CallRecorder : Component
{
    public List<string> Calls { get; } = new();
    public List<float> Times { get; } = new();

    public void Mark(string label)
    {
        Calls.Add(label);
        Times.Add(Time.time);
    }

    public void Ping() => Mark("ping");
}
