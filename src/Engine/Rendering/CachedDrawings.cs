namespace Engine.Rendering;

/// <summary>
/// The drawings a call site hands to <see cref="IPainter.Cached"/>, one per version: a caller that shows the same
/// versions frame after frame makes each delegate once, so drawing allocates nothing while nothing changes.
/// </summary>
/// <remarks>
/// A drawing keeps the state it was made with, so it may run later in the frame (pictures are drawn at its end).
/// Past <c>most</c> versions (a picture whose version changes all the time) the kept ones are let go.
/// </remarks>
public sealed class CachedDrawings<TState>(Action<IPainter, TState> draw, int most = 64)
{
    private readonly Dictionary<int, Action<IPainter>> made = new();

    /// <summary>The drawing of <paramref name="state"/> for that version, made the first time it is asked for.</summary>
    public Action<IPainter> For(int version, TState state)
    {
        if (!made.TryGetValue(version, out var drawing))
        {
            if (made.Count >= most)
            {
                made.Clear();
            }
            drawing = Make(state);
            made[version] = drawing;
        }
        return drawing;
    }

    // Apart from For: a lambda there would capture its parameter, and C# makes the closure on entry, every call.
    private Action<IPainter> Make(TState state) => q => draw(q, state);
}
