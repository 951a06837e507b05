using System.Numerics;

namespace Engine.Input;

/// <summary>A press, drag, release or click delivered to the object the press began on.</summary>
public sealed class PointerEvent
{
    /// <summary>Pointer position in screen coordinates (y down).</summary>
    public Vector2 position { get; init; }

    /// <summary>Movement since the last event of this press.</summary>
    public Vector2 delta { get; init; }

    public Vector2 pressPosition { get; init; }

    /// <summary>The object under the pointer when the press began (the receiver of the events).</summary>
    public GameObject? pointerPress { get; init; }

    /// <summary>The object under the pointer now (for a release: where it ended).</summary>
    public GameObject? pointerCurrent { get; init; }

    /// <summary>Where the press hit in world space, when it hit a collider.</summary>
    public Vector3 worldPosition { get; init; }
}
