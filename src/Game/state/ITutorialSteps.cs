namespace Game.State;

/// <summary>The first-launch tutorial's steps, as the meters send them (the full-happiness moment).</summary>
public interface ITutorialSteps
{
    void Step(int i);
}
