namespace Engine.Physics;

/// <summary>Where a touching pair is in its life after a physics step.</summary>
internal enum PairPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>
/// Turns the set of pairs touching after each step into enter/stay/exit events by comparing it with the set of
/// the step before. Both physics worlds find their pairs in their own way and share this bookkeeping.
/// </summary>
/// <remarks>
/// Pairs are unordered: (a, b) and (b, a) are one pair, stored with the lower serial first. Events come out
/// sorted by those serials so two runs of the same scene deliver them in the same order. A collider that left the
/// world simply stops being reported, which ends its pairs with an exit.
/// </remarks>
internal sealed class PairTracker<TCollider, TInfo> where TCollider : class, IPhysicsSerial
{
    private Dictionary<(TCollider A, TCollider B), TInfo> previous = new();
    private Dictionary<(TCollider A, TCollider B), TInfo> current = new();

    public readonly record struct PairEvent(PairPhase Phase, TCollider A, TCollider B, TInfo Info);

    /// <summary>Records a pair touching now; the first report of a pair in a step wins.</summary>
    public void Add(TCollider a, TCollider b, TInfo info)
    {
        var key = a.Serial <= b.Serial ? (a, b) : (b, a);
        current.TryAdd(key, info);
    }

    /// <summary>Closes the step: enters and stays of the pairs touching now, then exits of the pairs that stopped.</summary>
    public List<PairEvent> Commit()
    {
        var events = new List<PairEvent>();
        foreach (var (key, info) in current.OrderBy(p => p.Key.A.Serial).ThenBy(p => p.Key.B.Serial))
        {
            events.Add(new PairEvent(previous.ContainsKey(key) ? PairPhase.Stay : PairPhase.Enter, key.A, key.B, info));
        }
        foreach (var (key, info) in previous.OrderBy(p => p.Key.A.Serial).ThenBy(p => p.Key.B.Serial))
        {
            if (!current.ContainsKey(key))
            {
                events.Add(new PairEvent(PairPhase.Exit, key.A, key.B, info));
            }
        }
        (previous, current) = (current, previous);
        current.Clear();
        return events;
    }
}
