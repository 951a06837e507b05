using System.Numerics;
using Desktop.Shell;
using Desktop.Shell.X11;
using Engine.Input;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>
/// Turns raylib's polled input into the World's ordered edges.
/// </summary>
/// <remarks>
/// raylib keeps only the button state of the last poll, so a press and release that arrive in the same poll
/// (xdotool's one-call click, many touchpads' tap-to-click) leave no trace there, and the native library hides
/// GLFW's own callbacks. On X the left button's edges therefore come from the shell's own connection instead
/// (<see cref="XWindowWatch"/>: the X input extension's raw events, each with where the pointer was), and raylib
/// gives only the pointer's position between them: one source for the edges, so no tap counts twice. Without
/// that connection the shell polls raylib about every millisecond while it waits for the next frame and every
/// change of button state seen becomes an edge, which keeps all but the batched taps. Keys are read from raylib's
/// state, and a key pressed and let go within one poll still counts from raylib's queue of pressed keys.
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
    private bool fullScreenAsked;
    private Vector3 tilt = new(0, 0, -1);

    /// <summary>The letterbox of the current window size, to map the mouse into screen coordinates.</summary>
    public Letterbox Box { get; set; } = Letterbox.For(540, 960);

    /// <summary>Where the left button's edges come from when the shell hears them itself.</summary>
    internal XWindowWatch? Buttons { get; set; }

    /// <summary>Reads raylib's state after a poll and records what changed since the last sample.</summary>
    public void Sample()
    {
        var position = Box.ToScreen(Raylib.GetMousePosition());
        collecting.PointerPosition = position;
        if (Buttons is { HearsButtons: true } watch)
        {
            while (watch.TakeButton(out var raw))
            {
                collecting.PointerEdges.Add(new PointerEdge(raw.Down, Box.ToScreen(new Vector2(raw.X, raw.Y))));
                buttonDown = raw.Down;
            }
        }
        else
        {
            var down = Raylib.IsMouseButtonDown(MouseButton.Left);
            if (down != buttonDown)
            {
                collecting.PointerEdges.Add(new PointerEdge(down, position));
                buttonDown = down;
            }
        }
        SampleKeys();
        for (var ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
        {
            collecting.Typed.Add((char)ch);
        }
    }

    private void SampleKeys()
    {
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            fullScreenAsked |= pressed == (int)KeyboardKey.F11;
            // Down and up again before this poll: the key's state missed it, the queue did not.
            foreach (var (rl, game) in Keys)
            {
                if ((int)rl == pressed && !Raylib.IsKeyDown(rl) && !held.Contains(game))
                {
                    collecting.KeyEdges.Add(new KeyEdge(game, true));
                    collecting.KeyEdges.Add(new KeyEdge(game, false));
                }
            }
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
    }

    /// <summary>Whether F11 was pressed since the last ask: the window's key for full screen, never the game's.</summary>
    public bool TakeFullScreenAsked()
    {
        var asked = fullScreenAsked;
        fullScreenAsked = false;
        return asked;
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
