using System.Numerics;
using Engine.Rendering;

namespace Engine.Input;

/// <summary>
/// The input of the current frame, and the routing of the pointer to objects.
/// </summary>
/// <remarks>
/// The pointer behaves as one touch. Each edge of the frame is routed in the order it happened: a press goes
/// to the topmost UI control under it that takes pointer hits, else to the collider under it (2D first, then 3D,
/// cameras of higher depth first). That object receives OnPointerDown, OnPointerDrag as the pointer moves while
/// held, OnPointerUp on release and OnPointerClick when the release is over the same object (or one of its
/// children). A press and release within one frame make a full tap. A press whose pointer leaves the screen, or
/// whose window loses focus, ends there as a release without a click: the release itself may never reach the
/// game, and nothing may stay stuck to a pointer that is gone. Escape is the back key.
/// </remarks>
public sealed class InputState
{
    private readonly HashSet<Key> down = new();
    private readonly HashSet<Key> up = new();
    private readonly HashSet<Key> held = new();
    private readonly List<char> typed = new();
    private InputFrame frame = new();
    private GameObject? pressTarget;
    private Vector2 pressPosition;
    private Vector2 lastPointer;
    private Vector3 pressWorld;

    /// <summary>Pointer position in screen coordinates (y down).</summary>
    public Vector2 mousePosition { get; private set; }
    public bool pointerHeld { get; private set; }
    public bool pointerDownThisFrame { get; private set; }
    public bool pointerUpThisFrame { get; private set; }
    public Vector3 acceleration => frame.Tilt;
    public int touchCount => pointerHeld || pointerDownThisFrame ? 1 : 0;

    /// <summary>Characters typed this frame, for the focused input field.</summary>
    public IReadOnlyList<char> TypedCharacters => typed;

    /// <summary>The back key (Escape on the desktop) went down this frame.</summary>
    public bool BackPressed => down.Contains(Key.Escape);

    /// <summary>The object the current press began on, while the pointer is held.</summary>
    public GameObject? PressedObject => pressTarget;

    public bool GetMouseButton(int button) => button == 0 && pointerHeld;

    public bool GetMouseButtonDown(int button) => button == 0 && pointerDownThisFrame;

    public bool GetMouseButtonUp(int button) => button == 0 && pointerUpThisFrame;

    public bool GetKey(Key key) => held.Contains(key);

    public bool GetKeyDown(Key key) => down.Contains(key);

    public bool GetKeyUp(Key key) => up.Contains(key);

    internal void BeginFrame(InputFrame next)
    {
        frame = next;
        down.Clear();
        up.Clear();
        typed.Clear();
        foreach (var edge in next.KeyEdges)
        {
            (edge.Down ? down : up).Add(edge.Key);
        }
        held.Clear();
        held.UnionWith(next.KeysHeld);
        typed.AddRange(next.Typed);
        pointerDownThisFrame = next.PointerEdges.Exists(e => e.Down);
        pointerUpThisFrame = next.PointerEdges.Exists(e => !e.Down);
    }

    internal void Route(World world)
    {
        foreach (var edge in frame.PointerEdges)
        {
            MoveTo(edge.Position);
            if (edge.Down)
            {
                Press(world, edge.Position);
            }
            else
            {
                Release(world, edge.Position);
            }
        }
        MoveTo(frame.PointerPosition);
    }

    private void MoveTo(Vector2 position)
    {
        mousePosition = position;
        if (pointerHeld && !OnScreen(position))
        {
            EndPress();
        }
        if (pointerHeld && pressTarget is not null && position != lastPointer && !pressTarget.IsDestroyed)
        {
            var e = new PointerEvent
            {
                position = position,
                delta = position - lastPointer,
                pressPosition = pressPosition,
                pointerPress = pressTarget,
                worldPosition = pressWorld,
            };
            Send(pressTarget, e, static (c, ev) => c.OnPointerDrag(ev));
        }
        lastPointer = position;
    }

    private void Press(World world, Vector2 position)
    {
        pointerHeld = true;
        pressPosition = position;
        lastPointer = position;
        var hit = PointerPicker.Pick(world, position);
        pressTarget = hit.Target;
        pressWorld = hit.WorldPoint;
        if (pressTarget is null)
        {
            return;
        }
        Send(pressTarget, new PointerEvent
        {
            position = position,
            pressPosition = position,
            pointerPress = pressTarget,
            pointerCurrent = pressTarget,
            worldPosition = pressWorld,
        }, static (c, ev) => c.OnPointerDown(ev));
    }

    private static bool OnScreen(Vector2 p) => p.X >= 0f && p.Y >= 0f && p.X < Screen.width && p.Y < Screen.height;

    /// <summary>Ends the press where the pointer is, as a release over nothing (no click); nothing when none is held.</summary>
    internal void EndPress()
    {
        if (pointerHeld)
        {
            Release(null, mousePosition);
        }
    }

    /// <summary>The press ends at <paramref name="position"/>; without a world to look in, over nothing.</summary>
    private void Release(World? world, Vector2 position)
    {
        pointerHeld = false;
        var target = pressTarget;
        pressTarget = null;
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        var over = world is null ? null : PointerPicker.Pick(world, position).Target;
        var e = new PointerEvent
        {
            position = position,
            pressPosition = pressPosition,
            pointerPress = target,
            pointerCurrent = over,
            worldPosition = pressWorld,
        };
        Send(target, e, static (c, ev) => c.OnPointerUp(ev));
        if (over is not null && over.transform.IsChildOf(target.transform))
        {
            Send(target, e, static (c, ev) => c.OnPointerClick(ev));
        }
    }

    private static void Send(GameObject target, PointerEvent e, Action<Component, PointerEvent> call)
    {
        foreach (var c in target.components.ToArray())
        {
            if (c.isActiveAndEnabled)
            {
                call(c, e);
            }
        }
    }
}
