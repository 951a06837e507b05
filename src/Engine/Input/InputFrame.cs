using System.Numerics;

namespace Engine.Input;

/// <summary>Keys the game reads. The desktop maps its keyboard onto these.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    S,
    W,
    F1,
    F2,
    F3,
    F12,
}

/// <summary>A pointer button going down or up at a position (screen coordinates, y down).</summary>
public readonly record struct PointerEdge(bool Down, Vector2 Position);

/// <summary>A key going down or up.</summary>
public readonly record struct KeyEdge(Key Key, bool Down);

/// <summary>
/// Everything the input device reported since the last frame, in the order it happened.
/// A press and a release within one frame are two edges, so a quick tap is never lost.
/// </summary>
public sealed class InputFrame
{
    public Vector2 PointerPosition { get; set; }
    public List<PointerEdge> PointerEdges { get; } = new();
    public List<KeyEdge> KeyEdges { get; } = new();
    public HashSet<Key> KeysHeld { get; } = new();
    public List<char> Typed { get; } = new();

    /// <summary>Device tilt as an acceleration in g (x right, y up); the desktop makes it from the arrow keys.</summary>
    public Vector3 Tilt { get; set; } = new(0, 0, -1);

    public void Clear()
    {
        PointerEdges.Clear();
        KeyEdges.Clear();
        Typed.Clear();
    }
}

/// <summary>Where a World's input comes from: the desktop window or the test harness.</summary>
public interface IInputSource
{
    /// <summary>The edges since the last poll; the returned frame is only valid until the next call.</summary>
    InputFrame Poll();
}

/// <summary>No input at all (a World nobody plays).</summary>
public sealed class NoInput : IInputSource
{
    private readonly InputFrame empty = new();

    public InputFrame Poll() => empty;
}
