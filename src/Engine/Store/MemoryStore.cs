namespace Engine.Store;

/// <summary>
/// A store held in memory: the tests' store, and the base of the file-backed one.
/// <see cref="Committed"/> is what a restart would find; <see cref="Flush"/> moves pending writes there.
/// </summary>
public class MemoryStore : IStore
{
    private readonly Dictionary<string, StoreValue> live = new();
    private readonly Dictionary<string, StoreValue> pending = new();

    public MemoryStore()
    {
    }

    /// <summary>A store that starts with what was committed before (a restart on the same data).</summary>
    public MemoryStore(IReadOnlyDictionary<string, StoreValue> committed)
    {
        foreach (var (key, value) in committed)
        {
            live[key] = value;
            Committed[key] = value;
        }
    }

    /// <summary>Values a restart would see.</summary>
    public Dictionary<string, StoreValue> Committed { get; } = new();

    /// <summary>Number of flushes that wrote something.</summary>
    public int FlushCount { get; private set; }

    public int PendingCount => pending.Count;

    /// <summary>Set by a test to play a store whose folder cannot be written.</summary>
    public string? UnwritableFolder { get; set; }

    public int GetInt(string key, int defaultValue = 0) =>
        live.TryGetValue(key, out var v) && v.Kind == StoreValueKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        live.TryGetValue(key, out var v) && v.Kind == StoreValueKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        live.TryGetValue(key, out var v) && v.Kind == StoreValueKind.String ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, StoreValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, StoreValue.Of(value));

    public void SetString(string key, string value) => Set(key, StoreValue.Of(value ?? ""));

    public bool HasKey(string key) => live.ContainsKey(key);

    public void Flush()
    {
        if (pending.Count == 0)
        {
            return;
        }
        Commit(pending);
        foreach (var (key, value) in pending)
        {
            Committed[key] = value;
        }
        pending.Clear();
        FlushCount++;
    }

    /// <summary>Writes the pending values to the backing storage; a failure keeps them pending.</summary>
    protected virtual void Commit(IReadOnlyDictionary<string, StoreValue> changes)
    {
    }

    /// <summary>Loads values found in the backing storage at start.</summary>
    protected void Preload(string key, StoreValue value)
    {
        live[key] = value;
        Committed[key] = value;
    }

    private void Set(string key, StoreValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (live.TryGetValue(key, out var old) && old == value && !pending.ContainsKey(key))
        {
            return;
        }
        live[key] = value;
        pending[key] = value;
    }
}
