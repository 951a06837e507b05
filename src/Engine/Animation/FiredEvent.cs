namespace Engine.Animation;

/// <summary>An event reached during a frame; <see cref="At"/> is how far into the frame (0..1) it was reached.</summary>
internal readonly record struct FiredEvent(float At, int Order, AnimationEvent Event);
