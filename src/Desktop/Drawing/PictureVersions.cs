using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>
/// Gives every picture asked for (a key and the values of its version) a number of its own, and remembers when it
/// was last asked for: the cache and the frame record compare these numbers, never the values.
/// </summary>
/// <remarks>
/// Versions are compared as values: two versions share a number only when they are equal, so no hash collision can
/// show one picture for another. Numbers are never handed out twice, so a forgotten version that comes back gets a
/// new one and its old picture simply goes unused until the cache lets it go.
/// </remarks>
internal sealed class PictureVersions
{
    /// <summary>A version not asked for in this many frames is forgotten (the cache lets go of its picture as soon).</summary>
    public const int KeptFrames = 300;

    private readonly Dictionary<Type, Table> tables = new();
    private long next;

    /// <summary>What a call tells of a picture: its number, and whether it was asked for in the frame before as well.</summary>
    public readonly record struct Asked(long Id, bool Steady);

    private abstract class Table
    {
        public abstract void Forget(int before);
    }

    private sealed class Table<T> : Table
        where T : IEquatable<T>
    {
        private readonly Dictionary<(string Key, T Version), (long Id, int Frame)> seen = new();
        private readonly List<(string, T)> old = new();

        public Asked Ask(string key, T version, int frame, ref long next)
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, (key, version), out var known);
            var steady = known && entry.Frame >= frame - 1;
            if (!known)
            {
                entry.Id = ++next;
            }
            entry.Frame = frame;
            return new Asked(entry.Id, steady);
        }

        public override void Forget(int before)
        {
            foreach (var (id, entry) in seen)
            {
                if (entry.Frame < before)
                {
                    old.Add(id);
                }
            }
            foreach (var id in old)
            {
                seen.Remove(id);
            }
            old.Clear();
        }
    }

    /// <summary>The number of that version of the key, asked for in frame <paramref name="frame"/>.</summary>
    public Asked Ask<T>(string key, T version, int frame)
        where T : IEquatable<T>
    {
        if (!tables.TryGetValue(typeof(T), out var table))
        {
            table = new Table<T>();
            tables[typeof(T)] = table;
        }
        return ((Table<T>)table).Ask(key, version, frame, ref next);
    }

    /// <summary>Lets go of the versions last asked for before frame <paramref name="before"/>.</summary>
    public void Forget(int before)
    {
        foreach (var table in tables.Values)
        {
            table.Forget(before);
        }
    }
}
