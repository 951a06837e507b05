using System.Numerics;
using Desktop.Shell;
using Engine.Input;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>
/// Turns raylib's polled input into the World's ordered edges.
/// </summary>
/// <remarks>
/// raylib keeps only the button state of the last poll, so a press and release that arrive in the same poll
/// leave no trace, and the native library hides GLFW's own callbacks. The shell therefore polls many times
/// while it waits for the next frame (about every millisecond) and <see cref="Sample"/> records every change of
/// button state it sees as an edge. Presses and releases that come at least a millisecond apart (a mouse click,
/// xdotool mousedown/mouseup with a short pause) are all kept, several per frame if need be; the only taps still
/// lost are those whose press and release the X server delivers in one batch (xdotool's one-call click, some
/// touchpads' tap-to-click). Catching those needs the X input extension's raw events beside GLFW.
/// </remarks>
public sealed class RaylibInput : IInputSource
{
    private static readonly (KeyboardKey Raylib, Key Game)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.A, Key.A), (KeyboardKey.D, Key.D),
        (KeyboardKey.S, Key.S), (KeyboardKey.W, Key.W), (KeyboardKey.F1, Key.F1), (KeyboardKey.F2, Key.F2),
        (KeyboardKey.F3, Key.F3), (KeyboardKey.F12, Key.F12),
    ];

    private readonly InputFrame collecting = new();
    private readonly InputFrame delivered = new();
    private readonly HashSet<Key> held = new();
    private bool buttonDown;
    private Vector3 tilt = new(0, 0, -1);

    /// <summary>The letterbox of the current window size, to map the mouse into screen coordinates.</summary>
    public Letterbox Box { get; set; } = Letterbox.For(540, 960);

    /// <summary>Reads raylib's state after a poll and records what changed since the last sample.</summary>
    public void Sample()
    {
        var position = Box.ToScreen(Raylib.GetMousePosition());
        collecting.PointerPosition = position;
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down != buttonDown)
        {
            collecting.PointerEdges.Add(new PointerEdge(down, position));
            buttonDown = down;
        }
        foreach (var (rl, game) in Keys)
        {
            var isDown = Raylib.IsKeyDown(rl);
            if (isDown && held.Add(game))
            {
                collecting.KeyEdges.Add(new KeyEdge(game, true));
            }
            else if (!isDown && held.Remove(game))
            {
                collecting.KeyEdges.Add(new KeyEdge(game, false));
            }
        }
        for (var ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
        {
            collecting.Typed.Add((char)ch);
        }
    }

    public InputFrame Poll()
    {
        delivered.Clear();
        delivered.PointerPosition = collecting.PointerPosition;
        delivered.PointerEdges.AddRange(collecting.PointerEdges);
        delivered.KeyEdges.AddRange(collecting.KeyEdges);
        delivered.Typed.AddRange(collecting.Typed);
        delivered.KeysHeld.Clear();
        delivered.KeysHeld.UnionWith(held);
        delivered.Tilt = UpdateTilt();
        collecting.Clear();
        return delivered;
    }

    /// <summary>The arrow keys (or A and D) tip the phone that the desktop doesn't have; it levels out when let go.</summary>
    private Vector3 UpdateTilt()
    {
        var target = 0f;
        if (held.Contains(Key.Left) || held.Contains(Key.A))
        {
            target -= 0.6f;
        }
        if (held.Contains(Key.Right) || held.Contains(Key.D))
        {
            target += 0.6f;
        }
        tilt = tilt with { X = tilt.X + (target - tilt.X) * 0.25f };
        return tilt;
    }
}
