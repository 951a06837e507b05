using System.Collections.Concurrent;

namespace Engine.Rendering;

/// <summary>
/// The drawings a call site hands to <see cref="IPainter.Cached"/>, one per state drawn: a caller that shows the same
/// states frame after frame makes each delegate once, so drawing allocates nothing while nothing changes.
/// </summary>
/// <remarks>
/// A drawing keeps the state it was made with, so it may run later in the frame (pictures are drawn at its end).
/// States are compared whole, never by hash, so a drawing is never handed out for another state. Past
/// <c>most</c> states (a picture that changes all the time) the kept ones are let go. The drawings are class-wide
/// at their call sites, and headless renders (the tests among them) may ask for them from several threads at once,
/// so the keeping is safe for that; a lookup takes no lock.
/// </remarks>
public sealed class CachedDrawings<TState>(Action<IPainter, TState> draw, int most = 64)
    where TState : IEquatable<TState>
{
    private readonly ConcurrentDictionary<TState, Action<IPainter>> made = new();

    /// <summary>The drawing of <paramref name="state"/>, made the first time it is asked for.</summary>
    public Action<IPainter> For(TState state)
    {
        if (!made.TryGetValue(state, out var drawing))
        {
            if (made.Count >= most)
            {
                made.Clear();
            }
            drawing = Make(state);
            made[state] = drawing;
        }
        return drawing;
    }

    // Apart from For: a lambda there would capture its parameter, and C# makes the closure on entry, every call.
    private Action<IPainter> Make(TState state) => q => draw(q, state);
}
