/*
 * Collects the input a test scripts and hands it over one frame at a time. The setters and the
 * press, key and typing calls write to a pending frame; Poll copies that into a second frame,
 * clears the pending one and returns the copy. Calls made after a Poll therefore show up only in
 * the next one.
 */
using System.Numerics;
using Engine.Input;

namespace Engine.Testing;

/// <summary>Input a test writes: what it adds before a frame is what that frame sees.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly InputFrame next = new();
    private readonly InputFrame delivered = new();

    public Vector2 Pointer
    {
        get => next.PointerPosition;
        set => next.PointerPosition = value;
    }

    public void Press(Vector2 at)
    {
        next.PointerPosition = at;
        next.PointerEdges.Add(new PointerEdge(true, at));
    }

    public void Release(Vector2 at)
    {
        next.PointerPosition = at;
        next.PointerEdges.Add(new PointerEdge(false, at));
    }

    public void KeyDown(Key key)
    {
        next.KeyEdges.Add(new KeyEdge(key, true));
        next.KeysHeld.Add(key);
    }

    public void KeyUp(Key key)
    {
        next.KeyEdges.Add(new KeyEdge(key, false));
        next.KeysHeld.Remove(key);
    }

    public void Type(string text) => next.Typed.AddRange(text);

    public Vector3 Tilt
    {
        get => next.Tilt;
        set => next.Tilt = value;
    }

    public InputFrame Poll()
    {
        // The same InputFrame instance is returned each time, so a caller's earlier result is
        // overwritten here.
        delivered.Clear();
        delivered.PointerPosition = next.PointerPosition;
        delivered.PointerEdges.AddRange(next.PointerEdges);
        delivered.KeyEdges.AddRange(next.KeyEdges);
        // UnionWith only adds, so the set has to be empty first for a released key to drop out.
        delivered.KeysHeld.Clear();
        delivered.KeysHeld.UnionWith(next.KeysHeld);
        delivered.Typed.AddRange(next.Typed);
        delivered.Tilt = next.Tilt;
        next.Clear();
        return delivered;
    }
}
