namespace Game.Audio.Voice;

/// <summary>How loud the pet speaks.</summary>
internal static class VoiceLevel
{
    /// <summary>
    /// -5 dBFS: the same peak as the UI sounds, so the pet is heard as clearly as a click but never louder; the
    /// voice mixer and the limiter leave headroom for a line that overlaps one.
    /// </summary>
    public const float Peak = -5f;
}
