namespace Engine.Store;

/// <summary>
/// The persistent key/value store: a flat map from text keys to one int, float or string each.
/// </summary>
/// <remarks>
/// A read of a missing key returns the caller's default. Writes are visible at once to reads in the same run;
/// <see cref="Flush"/> commits every pending write together, and nothing unflushed survives a crash.
/// A flush with nothing pending does no I/O. Keys are never deleted.
/// </remarks>
public interface IStore
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void Flush();

    /// <summary>
    /// Null while writes reach the disk; otherwise the folder that cannot be written, so the game can tell the player
    /// where. A store that cannot save keeps working in memory: reads see every write of the run.
    /// </summary>
    string? UnwritableFolder => null;
}
